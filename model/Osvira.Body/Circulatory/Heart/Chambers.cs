namespace Osvira.Body.Circulatory;

/// <summary>The four chambers: their outer forms, the blood that fills them, and the walls between the two.</summary>
internal static class Chambers
{
    private const double AtrialWall = 2.6;
    private const double RightVentricularWall = 3.8;
    private const double LeftVentricularWall = 9;

    /// <summary>The mouths of the venae cavae, with their radii.</summary>
    public static readonly Knot SuperiorCavalOpening = (-16, 1429, 47, 11.8);
    public static readonly Knot InferiorCavalOpening = (-18, 1328, 47, 13);

    /// <summary>An egg, flattened along the septum and drawn out into the apex.</summary>
    private static readonly Shape LeftVentricleBody = Blend(5,
            Ellipsoid((0, 0, 0), (68, 92, 73)).Placed((43, 1355, 55), y: (0.5, -0.15, 0.85), z: (0, 1, 0)),
            Ellipsoid((45, 1375, 55), (50, 34, 54)),
            Tube((51, 1352, 65, 28), (62, 1343, 80, 20), (73, 1333, 92, 10)))
        .Within(12, Beyond((30, 1355, 71), (0.68, 0, -0.73)))
        .Within(8, Orifice.Mitral.Past(-9));

    public static readonly Shape LeftVentricleOuter =
        Blend(6, LeftVentricleBody, Tube((27, 1374, 51, 18), (Orifice.Aortic.Downstream(-7), 15)));

    /// <summary>Wrapped round the front of the left one, from the diaphragm up to the cone below the pulmonary trunk.</summary>
    public static readonly Shape RightVentricleOuter = Blend(8,
        Ellipsoid((0, 0, 0), (58, 86, 62)).Placed((19, 1354, 79), y: (0.9, -0.14, 0.4), z: (0, 1, 0)),
        Tube((-2, 1354, 68, 18), (26, 1339, 76, 18), (57, 1332, 88, 11)),
        Tube((27, 1365, 83, 26), (26, 1385, 82, 23), (Orifice.Pulmonary.Centre, 16.8)))
        .Carve(1.5, Orifice.Pulmonary.Past(7))
        .Within(5, Orifice.Tricuspid.Past(-4));

    public static readonly Shape Ventricles = Blend(2, LeftVentricleOuter, RightVentricleOuter);

    private static readonly Shape RightAtriumBody = Blend(7,
        Ellipsoid((-16, 1374, 52), (42, 74, 60)),
        Ellipsoid((-20, 1372, 70), (26, 52, 44)),
        Orifice.Tricuspid.Passage(reach: 12).Grown(AtrialWall),
        Tube(SuperiorCavalOpening, (-16, 1405, 48, 12.5)),
        Tube((-17, 1350, 46, 14), InferiorCavalOpening));

    /// <summary>The ear that laps over the root of the aorta.</summary>
    private static readonly Shape RightAuricle = Auricle(
        Tube((-19, 1388, 68, 12), (-12, 1398, 78, 9.5), (-3, 1403, 81, 7.5), (3, 1406, 81, 5)),
        Tube((-21, 1372, 80, 9), (-13, 1385, 88, 7), (-4, 1397, 89, 5)));

    private static readonly Shape RightAtriumOuter = Blend(4, RightAtriumBody, RightAuricle)
        .Carve(1, Beyond(SuperiorCavalOpening.At, (0, 1, 0)), Beyond(InferiorCavalOpening.At, (0, -1, 0)));

    private static readonly Tube[] PulmonaryVeins =
    [
        PulmonaryVessels.RightSuperiorVein, PulmonaryVessels.RightInferiorVein,
        PulmonaryVessels.LeftSuperiorVein, PulmonaryVessels.LeftInferiorVein,
    ];

    private static readonly Shape LeftAtriumBody = Blend(6,
    [
        Ellipsoid((13, 1387, 21), (62, 48, 39)),
        Ellipsoid((18, 1367, 22), (48, 46, 31)),
        Orifice.Mitral.Passage(reach: 12).Grown(AtrialWall + 1),
        .. PulmonaryVeins.Select(vein => Sphere(vein.At(0.08).At, vein.At(0.08).Size + 0.6)),
    ]);

    /// <summary>The crooked finger that reaches round the left of the pulmonary trunk.</summary>
    private static readonly Shape LeftAuricle = Auricle(
        Tube((30, 1397, 31, 9), (44, 1403, 45, 9.5), (51, 1405, 59, 9), (53, 1400, 72, 6.5), (54, 1393, 82, 3.8)),
        Tube((52, 1398, 46, 5.5), (60, 1396, 58, 5.5), (59, 1394, 71, 4.5)));

    private static readonly Shape LeftAtriumOuter = Blend(4, LeftAtriumBody, LeftAuricle);

    public static readonly Shape AtrialBodies = Union(RightAtriumBody, LeftAtriumBody);

    /// <summary>The heart's bulk without its finer features.</summary>
    public static readonly Shape Bulk = Blend(4, LeftVentricleBody, RightVentricleOuter, RightAtriumBody, LeftAtriumBody,
        Tube((44, 1402, 45, 12), (53, 1399, 70, 10)), Tube((-17, 1374, 76, 13), (-7, 1398, 79, 12)));

    public static readonly Shape LeftBlood = Blend(4,
        Trabeculated(LeftVentricleBody.Grown(-LeftVentricularWall)),
        Tube((36, 1370, 51, 13), (Orifice.Aortic.Downstream(-6), 11), (Orifice.Aortic.Downstream(4), 11.5)),
        Orifice.Mitral.Passage(reach: 12),
        LeftAtriumBody.Grown(-AtrialWall)
            .Carve(3, LeftVentricleOuter.Grown(1), RightAtriumBody.Grown(1), Aorta.Descending.Grown(AtrialWall)),
        Tube((26, 1394, 28, 5), (44, 1403, 45, 4.5), (51, 1405, 59, 3.5)));

    public static readonly Shape RightBlood = Blend(3,
        Trabeculated(RightVentricleOuter.Grown(-RightVentricularWall).Carve(3, LeftVentricleOuter.Grown(-0.6))),
        Tube((26, 1386, 82, 14), (Orifice.Pulmonary.Downstream(6), 13.8)),
        Orifice.Tricuspid.Passage(reach: 12),
        Blend(3, RightAtriumBody.Grown(-AtrialWall), RightAuricle.Grown(-AtrialWall - 1))
            .Carve(3, Ventricles.Grown(1), Aorta.Outer.Grown(2)));

    public static readonly Shape LeftVentricle = Ventricles.Within(0.5, LeftVentricleOuter.Grown(0.6))
        .Carve(1, LeftBlood, RightBlood, Aorta.Outer.Within(0, Orifice.Aortic.Past(-5)));

    public static readonly Shape RightVentricle =
        Ventricles.Carve(0.5, LeftVentricleOuter.Grown(0.7), Aorta.Outer).Carve(1, RightBlood);

    public static readonly Shape RightAtrium = RightAtriumOuter.Carve(2, Ventricles, Aorta.Outer).Carve(1, RightBlood);

    public static readonly Shape LeftAtrium = LeftAtriumOuter
        .Carve(1.5, Ventricles, RightAtriumBody, Aorta.Outer, Aorta.Descending, PulmonaryVessels.Trunk)
        .Carve(1, LeftBlood);

    private static Shape Auricle(Tube body, Tube frill) => Blend(4, body, frill).Rippled(height: 1.1, wavelength: 6.5);

    /// <summary>Roughens a ventricle's cavity with fleshy ridges that run toward the apex.</summary>
    private static Shape Trabeculated(Shape cavity)
    {
        var towardApex = Vector3.Normalize(new(0.6f, -0.4f, 0.7f));
        return cavity.Embossed(0.9, p => Noise.At((p - 0.75f * Vector3.Dot(p, towardApex) * towardApex) / 6));
    }
}
