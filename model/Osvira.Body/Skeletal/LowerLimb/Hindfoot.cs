namespace Osvira.Body.Skeletal;

/// <summary>The talus, and the calcaneus that carries it.</summary>
internal static class Hindfoot
{
    public static readonly Point CalcanealTuberosity = (72, 116, -59);
    public static readonly Point Sustentaculum = (61, 134, -9);

    /// <summary>The pulley of the ankle, with a shallow groove between its two lips.</summary>
    public static readonly Shape Trochlea = Stack(Axis.X,
            (60, 145, -9, 36, 36), (63, 145, -9, 40, 40), (73, 144.5, -10, 40, 39), (85, 145, -12, 36, 40), (88, 145, -12, 31, 36))
        .Within(3, Block((74.5, 154, -10), (33, 30, 50)));

    public static readonly Shape TalarHead = Ellipsoid((70.5, 146, 12), (30, 22, 21)).Turned(Axis.Z, 25);

    /// <summary>The tunnel between the two bones, which opens laterally as the tarsal sinus.</summary>
    private static readonly Tube TarsalSinus = Tube((58, 140.5, -17, 2), (69, 140, -9, 2.8), (80, 138.5, -3, 4.5), (94, 140, -2, 7.5));

    private static readonly Shape PosteriorFacet = Ellipsoid((78, 124, -28), (44, 35, 42));

    public static readonly Shape Talus = SculptTalus();
    public static readonly Shape Calcaneus = SculptCalcaneus();

    private static Shape SculptTalus()
    {
        var body = Ellipsoid((72, 145, -14), (36, 22, 36));
        var neck = Loft((1, 0, 0), (72, 147, -6, 27, 22), (71, 145, 4, 24, 20, 20), (70.5, 145.5, 11, 24, 19, 25));
        var lateralProcess = Hull(2.5, (84, 158, -5), (84, 156, -21), (95, 139, -19), (93, 141, -8), (90, 129, -14), (76, 136, -15));
        var posteriorTubercles = Union(Ellipsoid((73, 143.5, -30), (13, 9, 13)), Ellipsoid((60, 143, -22), (12, 15, 14)));
        var jointSurfaces = Union(
            Trochlea.Grown(1).Within(0, Beyond((0, 153, 0), (0, 1, 0))), Ellipsoid((70.5, 145, 21), (38, 32, 14)), PosteriorFacet.Grown(1.5));
        return Blend(3, Trochlea, body, neck, TalarHead, lateralProcess, posteriorTubercles)
            .Carve(2, TarsalSinus, PosteriorFacet)
            .Articular(jointSurfaces);
    }

    /// <summary>The outlines run from the top down the lateral side, under the sole and up the hollow medial side.</summary>
    private static Shape SculptCalcaneus()
    {
        var body = Skin(
            Contour(Axis.Z, -57, (73, 129), (81, 123), (82, 108), (74, 100), (64, 105), (64, 122)),
            Contour(Axis.Z, -49, (73, 132), (85, 123), (85, 102), (72, 95), (58, 103), (60, 123)),
            Contour(Axis.Z, -36, (77, 137), (89, 125), (88, 103), (73, 96), (60, 104), (64, 124)),
            Contour(Axis.Z, -22, (78, 139), (92, 129), (93, 110), (79, 102), (68, 109), (65, 129)),
            Contour(Axis.Z, -10, (79, 133), (95, 128), (95, 114), (82, 106), (73, 114), (67, 130)),
            Contour(Axis.Z, 2, (86, 136), (100, 132), (99, 117), (87, 110), (78, 117), (75, 130)),
            Contour(Axis.Z, 9, (88, 137), (99, 133), (98, 118), (89, 113), (82, 119), (79, 130)));
        var plantarProcesses = Union(Ellipsoid((66, 100, -39), (23, 17, 25)), Ellipsoid((82, 99, -39), (13, 13, 17)));
        var sustentaculum = Loft((1, 0, 0), (69, 133, -21, 12, 10), (Sustentaculum + (6, 0, 0), 21, 10), (72, 131, 2, 15, 7));
        var fibularTrochlea = Ellipsoid((96, 121, -14), (8, 6, 11));
        var facetCrown = PosteriorFacet.Within(3, Ellipsoid((80, 137, -25), (28, 20, 28)));
        var cuboidJoint = Beyond((92, 124, 9), (0.22, -0.1, 1));
        return Blend(3, body, plantarProcesses, sustentaculum, fibularTrochlea, facetCrown)
            .Carve(2, TarsalSinus, cuboidJoint)
            .Beside(0.4, Talus)
            .Articular(Union(Talus.Grown(1.3), cuboidJoint.Grown(1)));
    }
}
