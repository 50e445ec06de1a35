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
    private const double OpenDepth = 4;

    /// <summary>
    /// Every part with a groove wherever something else presses into it by more than <paramref name="embedding"/>, to
    /// <see cref="OpenDepth"/> below its surface. What runs deeper inside a part must be led round it.
    /// </summary>
    public Group GivingWayTo(Shape passing, double embedding) => this with
    {
        Pieces = [.. Pieces.Select(piece => piece switch
        {
            Group group => group.GivingWayTo(passing, embedding),
            Part part => part with { Shape = part.Shape.Carve(0.5, passing.Grown(-embedding).Carve(0, part.Shape.Grown(-OpenDepth))) },
            _ => piece,
        })],
    };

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
}
