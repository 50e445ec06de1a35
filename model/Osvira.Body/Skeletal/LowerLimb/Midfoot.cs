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
    private static readonly Shape SecondMetatarsalFacet = Beyond((83, 138, 47), (0.15, 0.05, 1));
    private static readonly Shape ThirdMetatarsalFacet = Beyond((95, 134, 48.5), (0.3, 0.05, 1));
    private static readonly Shape FourthAndFifthMetatarsalFacet = Beyond((100, 122, 37.8), (0.4, 0, 1));

    /// <summary>The smooth impressions on its plantar end where tibialis anterior and fibularis longus insert.</summary>
    private static readonly Shape Insertions = Union(Ellipsoid((58, 118.5, 47), (6, 6, 11)), Ellipsoid((79.5, 114.5, 47), (7, 5, 9)));

    /// <summary>Its edge up on the dorsum, its broad base down in the sole, its front the kidney-shaped seat of the great toe.</summary>
    private static readonly Shape MedialWedge = Wedge(FirstMetatarsalFacet, 3,
        (71, 148, 37), (77, 150, 40), (78, 143, 60), (72, 142, 60), (64, 136, 58), (60, 137, 33), (58, 125, 34), (60, 122, 53),
        (61, 117, 50), (79, 116, 52), (81, 128, 58), (63, 121, 32), (76, 121, 32), (66, 130, 28), (74, 135, 30))
        .Carve(1.5, Insertions);

    /// <summary>The smallest, wedged the other way: its broad base up on the dorsum, its edge down toward the sole.</summary>
    private static readonly Shape IntermediateWedge = Wedge(SecondMetatarsalFacet, 1.2,
        (76, 149, 34), (86, 150.5, 32), (90.5, 146, 34), (91, 143, 49), (77, 147, 49), (86, 149, 49), (79, 126, 35), (83, 125, 47));

    /// <summary>Wedged as the intermediate is, between it and the cuboid, and longer in front.</summary>
    private static readonly Shape LateralWedge = Wedge(ThirdMetatarsalFacet, 1.2,
        (91.5, 146, 31), (94, 145, 25), (100.5, 143, 29), (91.5, 145, 52), (96, 146, 50), (101.5, 142.5, 48), (103, 137.5, 31),
        (104, 135.5, 48), (86, 128, 31), (87.5, 128, 49), (88.5, 121, 34), (90.5, 121, 46), (105, 132, 40));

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
