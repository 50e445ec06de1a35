namespace Osvira.Sculpt;

public abstract partial class Shape
{
    /// <summary>Takes the cutters away, rounding the new edges over the given width.</summary>
    public Shape Carve(double rounding, params Shape[] cutters) => new Carving(this, Kit.Union(cutters), (float)rounding);

    /// <summary>Keeps what lies inside the region, rounding the new edges over the given width.</summary>
    public Shape Within(double rounding, Shape region) => new Intersection(this, region, (float)rounding);

    /// <summary>Gives way to neighbours and leaves a gap, so that parts pack together without overlapping.</summary>
    public Shape Beside(double gap, params Shape[] neighbours) => Carve(2 * gap + 0.5, Kit.Union(neighbours).Grown(gap));

    /// <summary>Thicker all round, or thinner for a negative amount.</summary>
    public Shape Grown(double by)
    {
        var amount = (float)by;
        return Reworked(Math.Max(amount, 0), (p, limit) => Distance(p, limit + amount) - amount);
    }

    /// <summary>Only a wall, just inside the surface.</summary>
    public Shape Hollowed(double wall)
    {
        var thickness = (float)wall;
        return Reworked(0, (p, limit) => Math.Abs(Distance(p, Math.Max(limit, 0)) + thickness / 2) - thickness / 2);
    }

    /// <summary>
    /// The layer that runs midway between the faces of a thin wall, as thick as given: whatever is carved from either
    /// face, this much of the wall stays whole. It is found where stepping inward no longer takes a point deeper.
    /// </summary>
    public Shape Midlayer(double thickness)
    {
        var half = (float)thickness / 2;
        var step = 2 * half;
        return Reworked(0, (p, limit) =>
        {
            var distance = Distance(p, Math.Max(limit, 0) + half);
            if (distance >= -0.01f)
                return distance + half;
            var inward = NormalAt(p, 0.3f, -distance + step + 1);
            var gain = distance - Distance(p - inward * step, -distance + step + 1);
            var toMiddle = Math.Clamp((gain + step) / 2, 0, step);
            return toMiddle - half;
        });
    }

    /// <summary>Raises the surface by the height times a relief, which runs from -1 to 1.</summary>
    public Shape Embossed(double height, Func<Vector3, float> relief)
    {
        var (rise, reach) = ((float)height, (float)Math.Abs(height));
        return Reworked(reach, (p, limit) =>
            Distance(p, limit + reach) is var plain && plain >= limit + reach ? plain - reach : plain - rise * relief(p));
    }

    /// <summary>Pushes the surface about irregularly: gently for an organic look, tightly for a jagged seam.</summary>
    public Shape Rippled(double height, double wavelength) => Embossed(height, p => Noise.At(p / (float)wavelength));

    /// <summary>
    /// Bends space: the result is at a point what this shape is at its image, which is never further off than the reach.
    /// </summary>
    public Shape Warped(double reach, Func<Vector3, Vector3> image) => new Mapped(this, Bounds.Grown((float)reach), image, 1);

    /// <summary>A copy that is quick to measure, at the price of any detail finer than the spacing.</summary>
    public Shape Cast(double spacing) => new Cast(this, (float)spacing);

    public Shape Moved(Point by) => Transformed(Matrix4x4.CreateTranslation(by.Vector));

    /// <summary>Turned counter-clockwise as seen from the positive end of the axis, by default about its own middle.</summary>
    public Shape Turned(Axis axis, double degrees, Point? about = null) => Turned(axis.Unit(), degrees, about);

    /// <inheritdoc cref="Turned(Axis, double, Point?)"/>
    public Shape Turned(Point axis, double degrees, Point? about = null) =>
        About(about, Matrix4x4.CreateFromAxisAngle(axis.Unit.Vector, float.DegreesToRadians((float)degrees)));

    public Shape Scaled(Point factors, Point? about = null) => About(about, Matrix4x4.CreateScale(factors.Vector));

    /// <summary>
    /// Puts a shape that was made around the origin in place: its y goes along one direction, its z as near as can be to
    /// another.
    /// </summary>
    public Shape Placed(Point origin, Point y, Point z)
    {
        var front = z.Vector.SquareTo(y.Unit.Vector);
        return Transformed(Matrix4x4.CreateWorld(origin.Vector, -front, y.Unit.Vector));
    }

    /// <summary>The mirror image in the plane x = 0.</summary>
    public Shape Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>The half with positive x, and its mirror image in place of the other half.</summary>
    public Shape Symmetric() =>
        new Mapped(this, Bounds with { Min = Bounds.Min with { X = -Bounds.Max.X } }, p => p with { X = Math.Abs(p.X) }, 1);

    public Shape Painted(Colour colour) => Painted((_, _) => colour);

    /// <summary>Painted inside a region, fading out over a feathered edge.</summary>
    public Shape Painted(Colour colour, Shape region, double feather) =>
        Painted((p, coat) => coat.Colour.Toward(colour, Noise.Ramp(feather / 2, -feather / 2, region.Distance(p, (float)feather))));

    /// <summary>Painted by a rule that sees the point and the coat so far.</summary>
    public Shape Painted(Func<Vector3, Coat, Colour> paint) =>
        new Recoated(this, (p, coat) => coat with { Colour = paint(p, coat) });

    /// <summary>With the run of its fibres given by a rule, for shapes that have none of their own.</summary>
    public Shape Grained(Func<Vector3, Grain> grain) => new Recoated(this, (p, coat) => coat with { Grain = grain(p) });

    private Rework Reworked(float reach, Func<Vector3, float, float> measure) => new(this, Bounds.Grown(reach), measure);

    private Shape About(Point? about, Matrix4x4 change)
    {
        var pivot = about?.Vector ?? Bounds.Centre;
        return Transformed(Matrix4x4.CreateTranslation(-pivot) * change * Matrix4x4.CreateTranslation(pivot));
    }

    private Mapped Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var leastScale = Enum.GetValues<Axis>().Min(axis => Vector3.TransformNormal(axis.Unit(), matrix).Length());
        return new(this, Bounds.Transformed(matrix), p => Vector3.Transform(p, inverse), leastScale);
    }
}
