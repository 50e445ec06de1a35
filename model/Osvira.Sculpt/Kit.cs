namespace Osvira.Sculpt;

/// <summary>The shapes that a sculpture starts from. All figures are millimetres.</summary>
public static class Kit
{
    public static Shape Sphere(Point centre, double radius) =>
        new Formula(new Bounds(centre.Vector, centre.Vector).Grown((float)radius),
            p => Vector3.Distance(p, centre.Vector) - (float)radius);

    /// <summary>By its full size along each axis.</summary>
    public static Shape Ellipsoid(Point centre, Point size)
    {
        var radii = size.Vector / 2;
        var least = Math.Min(radii.X, Math.Min(radii.Y, radii.Z));
        return new Formula(new(centre.Vector - radii, centre.Vector + radii), p =>
        {
            var scaled = (p - centre.Vector) / radii;
            var reach = scaled.Length();
            return reach < 1e-4f ? -least : reach * (reach - 1) / (scaled / radii).Length();
        });
    }

    /// <summary>A box by its full size, with edges rounded to a radius.</summary>
    public static Shape Block(Point centre, Point size, double rounding = 0)
    {
        var half = size.Vector / 2;
        return new Formula(new(centre.Vector - half, centre.Vector + half), p =>
        {
            var beyond = Vector3.Abs(p - centre.Vector) - half + new Vector3((float)rounding);
            var deepest = Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0);
            return Vector3.Max(beyond, Vector3.Zero).Length() + deepest - (float)rounding;
        });
    }

    /// <summary>The convex block around some corners, with its edges worn round.</summary>
    public static Shape Hull(double rounding, params Point[] corners) =>
        new Hull([.. corners.Select(p => p.Vector)], (float)rounding);

    /// <summary>A round tube through knots whose size is its radius.</summary>
    public static Tube Tube(params Knot[] knots) => Sculpt.Tube.Through(knots, closed: false);

    /// <summary>A tube that closes on itself.</summary>
    public static Tube Ring(params Knot[] knots) => Sculpt.Tube.Through(knots, closed: true);

    /// <summary>
    /// A solid through ovals that stand square to its curved course. Their width lies as near as can be to one direction,
    /// which the course must never follow. It must not bend tighter than its own half width or depth.
    /// </summary>
    public static Shape Loft(Point widthAlong, params Section[] sections) => Sculpt.Loft.Through(sections, heading =>
    {
        var width = widthAlong.Unit.Vector.SquareTo(heading);
        return (width, Vector3.Cross(heading, width));
    });

    /// <summary>
    /// A solid through parallel ovals, in order along an axis. Width and depth are z and y for X, x and z for Y, x and y for Z.
    /// </summary>
    public static Shape Stack(Axis axis, params Section[] sections) =>
        Sculpt.Loft.Through(sections, _ => (axis.Lift(0, Vector2.UnitX), axis.Lift(0, Vector2.UnitY)));

    /// <summary>
    /// A solid through free outlines. They start at matching places, run the same way round, and are best of one length.
    /// </summary>
    public static Shape Skin(params Point[][] outlines) =>
        Sculpt.Loft.Through([.. outlines.Select(outline => outline.Select(p => p.Vector).ToArray())]);

    /// <summary>An outline for <see cref="Skin"/> at one level of an axis: (z, y) for X, (x, z) for Y, (x, y) for Z.</summary>
    public static Point[] Contour(Axis axis, double level, params (double, double)[] outline) =>
        [.. outline.Select(p => new Point(axis.Lift((float)level, new((float)p.Item1, (float)p.Item2))))];

    /// <summary>
    /// A sheet spanned by fibres, listed from one edge to the other and all running the same way. A knot's size is the
    /// thickness.
    /// </summary>
    public static Sheet Sheet(params Knot[][] fibres) => Sculpt.Sheet.Spanning(fibres);

    /// <summary>
    /// A curved plate inside a smooth outline, which also passes through any inner knots. A knot's size is the thickness.
    /// </summary>
    public static Shape Plate(Knot[] outline, params Knot[] inner) => new Plate(outline, inner);

    /// <summary>Everything within a smooth outline as seen along an axis: (z, y) for X, (x, z) for Y, (x, y) for Z.</summary>
    public static Shape Silhouette(Axis axis, params (double, double)[] outline) =>
        Extrusion(axis, Spline.Sample([.. Contour(axis, 0, outline).Select(p => new Knot(p, 0))], step: 3, closed: true)
            .Select(knot => knot.At));

    /// <summary>A <see cref="Silhouette"/> with straight sides.</summary>
    public static Shape Prism(Axis axis, params (double, double)[] corners) => Extrusion(axis, Contour(axis, 0, corners));

    /// <summary>Everything on the side of a plane that a direction points to.</summary>
    public static Shape Beyond(Point on, Point direction)
    {
        var inward = direction.Unit.Vector;
        return new Formula(Bounds.Everywhere, p => Vector3.Dot(on.Vector - p, inward));
    }

    /// <summary>A solid by its own signed distance, for what no other shape can make.</summary>
    public static Shape Field(Bounds bounds, Func<Vector3, float> distance) => new Formula(bounds, distance);

    /// <summary>Fuses shapes, with fillets of about the given width where they meet.</summary>
    public static Shape Blend(double width, params IEnumerable<Shape> shapes) =>
        shapes.ToArray() is var all && all is [var only] ? only : new Blending(all, (float)width);

    public static Shape Union(params IEnumerable<Shape> shapes) => Blend(0, shapes);

    /// <summary>A shape together with its mirror image.</summary>
    public static Shape BothSides(Shape shape, double blend = 0) => Blend(blend, shape, shape.Mirrored());

    private static Formula Extrusion(Axis axis, IEnumerable<Point> outline)
    {
        var polygon = new Polygon([.. outline.Select(p => axis.Flatten(p.Vector))]);
        var (flat, reach) = (Bounds.Around(outline.Select(p => p.Vector)), axis.Unit() * Bounds.Far);
        return new(new(flat.Min - reach, flat.Max + reach), p => polygon.Distance(axis.Flatten(p)));
    }
}
