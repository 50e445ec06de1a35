namespace Osvira.Body.Skeletal;

/// <summary>The five small tarsals, which are wedged together like the stones of an arch.</summary>
internal static class Midfoot
{
    public static readonly Point NavicularTuberosity = (57, 135, 24);

    /// <summary>The sweep of the instep, to which their backs are all trimmed.</summary>
    private static readonly Shape Instep = Stack(Axis.Z,
        (80, 131, 6, 62, 48, -10), (81, 130, 24, 62, 50, -15), (82, 127, 40, 55, 47, -15), (82, 123, 54, 52, 44, -15),
        (82, 119, 68, 48, 41));

    private static readonly Shape NavicularBlock = Blend(4, Sphere(NavicularTuberosity + (1, 0, 0), 5.5), Skin(
        Contour(Axis.Z, 17, (78, 154), (88, 148), (87, 137), (74, 133), (61, 132), (57, 139), (65, 149)),
        Contour(Axis.Z, 25, (78, 155.5), (90, 147), (88, 136), (75, 132), (61, 130), (55, 138), (65, 150)),
        Contour(Axis.Z, 33, (77, 152), (85, 147), (81, 139), (73, 137), (63, 136), (60, 141), (66, 149))));

    // The faces on which the metatarsals stand: the intermediate, shortest of the three, is set back between its
    // neighbours to make a mortise for the second metatarsal's base.
    private static readonly Shape FirstMetatarsalFacet = Beyond((70, 132, 58.5), (0.1, 0.05, 1));
    private static readonly Shape SecondMetatarsalFacet = Beyond((83, 138, 50.5), (0.15, 0.05, 1));
    private static readonly Shape ThirdMetatarsalFacet = Beyond((95, 134, 46.5), (0.3, 0.05, 1));
    private static readonly Shape FourthAndFifthMetatarsalFacet = Beyond((100, 122, 37.8), (0.4, 0, 1));

    private static readonly Shape MedialWedge = Wedge(FirstMetatarsalFacet, 3,
        (68, 147, 37), (77, 150, 40), (81, 142, 61), (69, 141, 60), (60, 137, 33), (58, 125, 34), (60, 122, 53), (64, 116, 50),
        (78, 116, 52), (72, 120, 32), (74, 135, 30), (66, 130, 28));

    private static readonly Shape IntermediateWedge = Wedge(SecondMetatarsalFacet, 1.2,
        (74, 150, 35), (85, 152, 32), (89, 147, 34), (92, 143, 48), (81, 144, 53), (73, 135, 34), (79, 130, 34),
        (83, 126, 45), (79, 127, 46));

    private static readonly Shape LateralWedge = Wedge(ThirdMetatarsalFacet, 1.2,
        (89, 147, 33), (94, 145, 24), (102, 136, 30), (105, 133, 45), (94, 141, 49), (84, 136, 29), (84, 124, 32), (88, 121, 42),
        (92, 122, 40), (86, 129, 45));

    private static readonly Tube FibularisGroove = Tube((114, 113, 20, 2.5), (103, 108, 28, 3), (88, 112, 33, 3));

    private static readonly Shape CuboidBlock = Blend(3,
            Wedge(FourthAndFifthMetatarsalFacet, 4.5, (90, 139, 9), (102, 134, 5), (100, 139, 27), (108, 129, 36), (111, 114, 25),
                (103, 113, 8), (91, 109, 7), (80, 126, 10), (82, 131, 26), (89, 114, 27), (98, 112, 39), (93, 124, 39)),
            Tube((90, 114, 19, 3.5), (104, 113, 20, 4)))
        .Carve(2, FibularisGroove);

    public static readonly Shape Navicular = NavicularBlock.Meeting(Hindfoot.Talus);
    public static readonly Shape MedialCuneiform = MedialWedge.Articular(FirstMetatarsalFacet.Grown(1)).Meeting(NavicularBlock);
    public static readonly Shape IntermediateCuneiform =
        IntermediateWedge.Articular(SecondMetatarsalFacet.Grown(1)).Meeting(NavicularBlock, MedialWedge);
    public static readonly Shape LateralCuneiform =
        LateralWedge.Articular(ThirdMetatarsalFacet.Grown(1)).Meeting(NavicularBlock, IntermediateWedge);
    public static readonly Shape Cuboid = CuboidBlock.Articular(FourthAndFifthMetatarsalFacet.Grown(1))
        .Meeting(Hindfoot.Calcaneus, NavicularBlock, LateralWedge);

    /// <summary>The row on which the metatarsals stand.</summary>
    public static readonly Shape DistalRow = Union(MedialWedge, IntermediateWedge, LateralWedge, CuboidBlock);

    /// <summary>
    /// Cut a little full, so that it presses against its neighbours, with faces that are not quite flat, and trimmed flat
    /// where a metatarsal stands on it.
    /// </summary>
    private static Shape Wedge(Shape metatarsalSide, double rounding, params Point[] corners) =>
        Hull(rounding, corners).Grown(0.9).Within(1.5, Instep).Rippled(0.25, 11).Carve(0.8, metatarsalSide);
}
