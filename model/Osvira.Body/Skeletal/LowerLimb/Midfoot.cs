namespace Osvira.Body.Skeletal;

/// <summary>The five small tarsals, which are wedged together like the stones of an arch.</summary>
internal static class Midfoot
{
    private const double JointSpace = 0.4;

    public static readonly Point NavicularTuberosity = (57, 135, 24);

    private static readonly Shape NavicularBlock = Blend(4,
        Stack(Axis.X, (59, 138, 25, 15, 17), (68, 141.5, 27, 21, 21), (77, 143.5, 26, 22, 24), (85, 143.5, 25, 18, 20), (90, 141, 23, 10, 11)),
        Sphere(NavicularTuberosity + (1, 0, 0), 5.5));

    private static readonly Shape MedialWedge = Hull(4,
        (66, 148, 37), (77, 149, 43), (81, 142, 61), (69, 141, 60), (58, 135, 33), (57, 124, 33), (58, 122, 53), (64, 115, 50), (78, 115, 52),
        (72, 120, 31), (75, 135, 30), (66, 130, 27));

    private static readonly Shape IntermediateWedge = Hull(2.5,
        (77, 149, 38), (85, 152, 33), (91, 147, 35), (94, 143, 49), (82, 144, 54), (77, 147, 45), (74, 135, 34), (79, 129, 34), (83, 125, 45), (80, 127, 46));

    private static readonly Shape LateralWedge = Hull(2.5,
        (89, 147, 33), (94, 145, 23), (103, 136, 31), (106, 134, 46), (96, 141, 50), (84, 135, 28), (82, 122, 32), (88, 119, 43), (93, 120, 42), (86, 129, 45));

    private static readonly Shape CuboidBlock = Blend(3,
            Hull(3.5, (90, 140, 10), (102, 134, 6), (101, 139, 27), (109, 128, 36), (112, 113, 25), (104, 112, 10), (91, 108, 8), (79, 126, 11),
                (81, 130, 26), (88, 113, 27), (98, 111, 40), (93, 124, 39)),
            Tube((89, 114, 19, 4), (104, 112, 20, 4)))
        .Carve(2, Tube((113, 113, 19, 2.5), (103, 108, 28, 3), (88, 112, 33, 3)));

    public static readonly Shape Navicular = Fitted(NavicularBlock, Hindfoot.TalarHead);
    public static readonly Shape MedialCuneiform = Fitted(MedialWedge, NavicularBlock);
    public static readonly Shape IntermediateCuneiform = Fitted(IntermediateWedge, NavicularBlock, MedialWedge);
    public static readonly Shape LateralCuneiform = Fitted(LateralWedge, NavicularBlock, IntermediateWedge);
    public static readonly Shape Cuboid = Fitted(CuboidBlock, Hindfoot.Calcaneus, NavicularBlock, LateralWedge);

    /// <summary>The row on which the metatarsals stand.</summary>
    public static readonly Shape DistalRow = Union(MedialWedge, IntermediateWedge, LateralWedge, CuboidBlock);

    /// <summary>A bone of the foot with a facet for each of the neighbours that it gives way to.</summary>
    public static Shape Fitted(Shape bone, params Shape[] neighbours) =>
        bone.Beside(JointSpace, neighbours).Articular(Union(neighbours).Grown(JointSpace));
}
