namespace Osvira.Body;

/// <summary>What the body is made of, in a textbook's colours.</summary>
internal static class Tissue
{
    public static readonly Material Bone = new("bone", Colour.Hex(0xe6d8bc), Roughness: 0.65, Cell: 0.8, Tolerance: 0.13,
        NeighbourShade: 0.4);
    public static readonly Material Cartilage = new("cartilage", Colour.Hex(0xbfd2d6), Roughness: 0.4, Cell: 0.7, Tolerance: 0.14);
    public static readonly Material Ligament = new("ligament", Colour.Hex(0xe4e2dc), Roughness: 0.45, Cell: 0.6, Tolerance: 0.12,
        Fibrous: true);

    public static readonly Material Muscle =
        new("muscle", Colour.Hex(0xb8483e), Roughness: 0.45, Cell: 1.1, Tolerance: 0.2, Fibrous: true, NeighbourShade: 0.35);

    /// <summary>
    /// However thin, a vessel or nerve keeps eight sides or more around, as its neighbouring faces fold little. That keeps
    /// it round, so the tolerance need only keep its course, and can be loose enough for long straight runs.
    /// </summary>
    public static readonly Material Artery = new("artery", Colour.Hex(0xd2302c), Roughness: 0.35, Cell: 0.8, Tolerance: 0.4,
        NeighbourShade: 0.2, MostFold: 48);
    public static readonly Material Vein = Artery with { Name = "vein", Colour = Colour.Hex(0x3a62bd) };
    public static readonly Material Nerve = Artery with { Name = "nerve", Colour = Colour.Hex(0xf0d04e), Roughness = 0.5 };

    /// <summary>The soft, moist stuff of the viscera, each of which has its own colour.</summary>
    public static Material Organ(int rgb) => new("organ", Colour.Hex(rgb), Roughness: 0.38, Cell: 1, Tolerance: 0.2);

    /// <summary>The smooth coat of a joint surface.</summary>
    public static Shape Articular(this Shape bone, Shape surface) => bone.Painted(Colour.Hex(0xdfe3dc), surface, feather: 2.5);
}
