namespace Osvira.Sculpt;

/// <summary>What a part is made of, and how finely that deserves to be meshed.</summary>
/// <param name="Roughness">From about 0.3 for wet to 0.8 for dry.</param>
/// <param name="Cell">The spacing of the samples. A wall or tube must be at least one and a half cells thick.</param>
/// <param name="Tolerance">How far the simplified surface may stray. Halving it about doubles the triangles.</param>
/// <param name="Fibrous">Streaked along the shape's grain.</param>
/// <param name="NeighbourShade">
/// How much nearby parts darken it. That shade stays when they are hidden, so it is kept light.
/// </param>
/// <param name="Crispness">How many times more than usual its paint matters when triangles are spared.</param>
/// <param name="ShadeReach">How far off a thing can be and still shade it.</param>
/// <param name="MostFold">
/// The most, in degrees, that simplifying may fold neighbouring faces apart. A thin tube needs a limit to stay round, as
/// the tolerance alone leaves it a few flat sides.
/// </param>
public sealed record Material(
    string Name, Colour Colour, double Roughness, double Cell, double Tolerance, bool Fibrous = false, double NeighbourShade = 0.3,
    float Crispness = 1, float ShadeReach = 28, double MostFold = 180);

/// <summary>A named node of a model file.</summary>
public abstract record Piece(string Name)
{
    /// <summary>All of it as one shape, mirror images included: something for other parts to lie on or keep clear of.</summary>
    public abstract Shape Solid();
}

public sealed record Group(string Name, params IEnumerable<Piece> Pieces) : Piece(Name)
{
    public IEnumerable<Piece> Pieces { get; private init; } = [.. Pieces];

    public IEnumerable<Part> Parts => Pieces.SelectMany(piece => piece is Group group ? group.Parts : [(Part)piece]);

    public override Shape Solid() => Kit.Union(Pieces.Select(piece => piece.Solid()));

    /// <summary>How deep below a part's surface a groove may reach. Deeper down, a cut would leave a hidden tunnel.</summary>
    private const float OpenDepth = 4;

    /// <summary>How much of a thin part a groove that is not plainly cut leaves whole down its middle.</summary>
    private const double Floor = 2.5;

    /// <summary>
    /// Every part with a groove wherever something else presses into it by more than <paramref name="embedding"/>, to
    /// <see cref="OpenDepth"/> below its surface. What runs deeper inside a part must be led round it. How each part's
    /// grooves are cut is chosen by its name, plainly cut if nothing is said.
    /// </summary>
    public Group GivingWayTo(Shape passing, double embedding, Func<string, Grooving>? grooving = null) => this with
    {
        Pieces = [.. Pieces.Select(piece => piece switch
        {
            Group group => group.GivingWayTo(passing, embedding, grooving),
            Part part => part with
            {
                Shape = part.Shape.Carve(0.5, Groove(part.Shape, passing.Grown(-embedding), grooving?.Invoke(part.Name) ?? Grooving.Cut)),
            },
            _ => piece,
        })],
    };

    /// <summary>What is taken from a part where something presses into it.</summary>
    private static Shape Groove(Shape part, Shape pressing, Grooving grooving)
    {
        if (grooving == Grooving.Cut)
            return pressing.Carve(0, part.Grown(-OpenDepth));
        var opened = Kit.Field(pressing.Bounds, p =>
        {
            var within = pressing.Distance(p, 2 * OpenDepth);
            var depth = -part.Distance(p, OpenDepth + 1);
            if (within >= 2 * OpenDepth || depth <= 0 || depth >= OpenDepth)
                return within;
            var outward = part.NormalAt(p, 0.3f, depth + 1);
            if (grooving == Grooving.Opened)
                return MathF.Max(within, pressing.Distance(p + outward * depth, OpenDepth));
            // Down from here, as far as the groove may reach, without passing the middle of a thin part.
            for (var step = 1f; step <= OpenDepth - depth + 0.5f; step++)
            {
                var below = p - outward * step;
                if (-part.Distance(below, OpenDepth + 1) < depth + step / 2)
                    break;
                within = MathF.Min(within, pressing.Distance(below, 2 * OpenDepth));
            }
            return within;
        });
        return opened.Carve(0, part.Grown(-OpenDepth), part.Midlayer(Floor));
    }

    /// <summary>Only the parts that bear a wanted name or lie in a group that does.</summary>
    public Group Only(Predicate<string> wanted) => wanted(Name) ? this : this with
    {
        Pieces = [.. Pieces.Select(piece => piece is Group group ? group.Only(wanted) : piece).Where(piece => piece switch
        {
            Part part => wanted(part.Name) || part.MirrorName is { } mirror && wanted(mirror),
            _ => ((Group)piece).Pieces.Any(),
        })],
    };
}

/// <param name="MirrorName">If given, the part also stands mirrored in the plane x = 0 under this name.</param>
public sealed record Part(string Name, Shape Shape, Material Material, string? MirrorName = null) : Piece(Name)
{
    public override Shape Solid() => MirrorName is null ? Shape : Kit.BothSides(Shape);

    /// <summary>Meshed more or less finely than its material usually is.</summary>
    public Part Meshed(double? cell = null, double? tolerance = null) =>
        this with { Material = Material with { Cell = cell ?? Material.Cell, Tolerance = tolerance ?? Material.Tolerance } };

    /// <summary>A smooth form whose normals shade the whole part in place of its own; without one, its own shape shades it.</summary>
    public Shape? Shading { get; init; }

    /// <summary>
    /// Shaded as a smooth form that it is cut from, where the cut meets another part that carries the form on: so that the
    /// edge of the cut, and the long faces that sparing triangles leaves beside it, shade as the form does and draw no
    /// line or crease where the two meet.
    /// </summary>
    public Part ShadedAs(Shape smooth) => this with { Shading = smooth };
}

/// <summary>How a part gives way to what presses into it.</summary>
public enum Grooving
{
    /// <summary>Whatever presses in is taken out, to the depth a groove may reach.</summary>
    Cut,

    /// <summary>
    /// Only what lies straight below an opening of the surface is taken out, so that nothing under an unbroken skin is
    /// hollowed into a tunnel, and a thin part keeps a floor: what crosses it does not punch a hole through it.
    /// </summary>
    Opened,

    /// <summary>
    /// As opened, but a trough is opened up to the surface over whatever runs just below it, so that it is not buried.
    /// </summary>
    Trough,
}
