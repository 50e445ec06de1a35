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

    /// <summary>How far the conus runs on beneath the pulmonary trunk, whose wall takes over from it.</summary>
    private const double ConalSleeve = 8;

    /// <summary>
    /// Where the conus's muscle gives way to the pulmonary trunk's wall, which starts 5 mm past the ring: just beneath the
    /// trunk's rim, so that the rim alone draws the seam.
    /// </summary>
    public static readonly Shape ConalEnd = Orifice.Pulmonary.Past(6).Within(0, Sphere(Orifice.Pulmonary.Centre, 30));

    /// <summary>Wrapped round the front of the left one, from the diaphragm up to the cone below the pulmonary trunk.</summary>
    public static readonly Shape RightVentricleOuter = Blend(8,
        Ellipsoid((0, 0, 0), (58, 86, 62)).Placed((19, 1354, 79), y: (0.9, -0.14, 0.4), z: (0, 1, 0)),
        Tube((-2, 1354, 68, 18), (26, 1339, 76, 18), (57, 1332, 88, 11)),
        Tube((27, 1365, 83, 26), (26, 1385, 82, 23), (Orifice.Pulmonary.Centre, 17), (Orifice.Pulmonary.Downstream(ConalSleeve), 14.2)))
        .Carve(1, Orifice.Pulmonary.Past(ConalSleeve))
        .Within(5, Orifice.Tricuspid.Past(-4));

    public static readonly Shape Ventricles = Blend(2, LeftVentricleOuter, RightVentricleOuter);

    /// <summary>
    /// The smooth sinus venarum narrows into each vena cava and runs a little way on beneath it, so that the cava's wall
    /// takes over from the atrium's without a step. The atrium narrows to a little less than the inferior cava's width
    /// at its mouth, so that it neither overhangs the cava's rim in a lip nor crosses the cava's wall at a glancing angle,
    /// which would draw a ragged line.
    /// </summary>
    private const double CavalSleeve = 5;

    private static readonly Point SuperiorSleeveEnd = (-16, 1429 + CavalSleeve, 46.8);
    private static readonly Point InferiorSleeveEnd = (-18, 1328 - CavalSleeve, 47.2);

    private static readonly Shape RightAtriumSwelling = Blend(7,
        Ellipsoid((-16, 1374, 52), (42, 74, 60)),
        Ellipsoid((-20, 1372, 70), (26, 52, 44)),
        Orifice.Tricuspid.Passage(reach: 12).Grown(AtrialWall),
        Tube((SuperiorSleeveEnd, 9.2), (SuperiorCavalOpening.At, 12.7), (-16, 1419, 47.4, 14.6), (-16, 1406, 48, 18)),
        Tube((-17, 1352, 46, 17), (-18, 1339, 46.6, 14.8), (InferiorCavalOpening.At, InferiorCavalOpening.Size - 0.5),
            (InferiorSleeveEnd, InferiorCavalOpening.Size - 1.2)));

    /// <summary>
    /// The shallow groove down the atrium's right side, from the front of the superior cava's mouth to the front of the
    /// inferior's, between the smooth sinus venarum behind and the auricular part in front; its centre line stands a
    /// little off the wall, so that the groove is shallower than it is wide.
    /// </summary>
    private static readonly Tube SulcusTerminalis = Tube([.. new (Knot Near, double Depth)[]
    {
        ((-27, 1414, 58, 2), 0.3), ((-34, 1401, 60, 3.4), 1.7), ((-38, 1386, 61, 4), 2.2), ((-38, 1370, 61, 4), 2.2),
        ((-36, 1355, 60, 3.4), 1.7), ((-30, 1342, 58, 2), 0.3),
    }.Select(knot => knot.Near with { At = RightAtriumSwelling.On(knot.Near.At, lift: knot.Near.Size - knot.Depth) })]);

    private static readonly Shape RightAtriumBody = RightAtriumSwelling.Carve(3, SulcusTerminalis);

    /// <summary>
    /// Where the atrium's wall turns to the cavae's blue: just within each cava, a little past where the cava's wall comes
    /// out from under the atrium's, so that the meeting of the walls alone draws the seam.
    /// </summary>
    public static readonly Shape CavalEnds = Union(
        Beyond((-16, 1431.5, 47), (0, 1, 0)).Within(0, Sphere(SuperiorCavalOpening.At, 30)),
        Beyond((-18, 1325, 47), (0, -1, 0)).Within(0, Sphere(InferiorCavalOpening.At, 30)));

    /// <summary>
    /// A flattened, triangular ear that hangs forward over the root of the aorta from the right, its free edge notched
    /// into lobes.
    /// </summary>
    private static readonly Shape RightAuricle = Auricle(
        [
            (-25, 1400, 61, 9), (-14, 1408, 69, 6), (-5, 1411, 75, 4.5), (2, 1411, 79, 4), (7, 1407, 83, 3.5),
            (6, 1399, 89, 3.5), (0, 1396, 91, 4), (-2, 1388, 93, 3.5), (-9, 1384, 94, 4), (-11, 1376, 92, 3.5),
            (-17, 1372, 89, 5), (-22, 1366, 81, 8), (-26, 1383, 70, 10),
        ],
        (-15, 1391, 79, 16), (-4, 1399, 84, 11))
        .Carve(1, Sphere((7, 1403, 86), 3.2), Sphere((0, 1392, 93), 3.2), Sphere((-10, 1379, 94), 3.2), Sphere((-20, 1368, 85), 3.2));

    private static readonly Shape RightAtriumOuter = Blend(2.5, RightAtriumBody, RightAuricle)
        .Carve(1, Beyond(SuperiorSleeveEnd, (0, 1, 0)), Beyond(InferiorSleeveEnd, (0, -1, 0)));

    private static readonly Tube[] PulmonaryVeins =
    [
        PulmonaryVessels.RightSuperiorVein, PulmonaryVessels.RightInferiorVein,
        PulmonaryVessels.LeftSuperiorVein, PulmonaryVessels.LeftInferiorVein,
    ];

    /// <summary>
    /// A flattened box at the back of the heart, wider than it is tall, with a veined corner at each side where the
    /// pulmonary veins open in short funnels.
    /// </summary>
    private static readonly Shape LeftAtriumBody = Blend(6,
    [
        Block((14, 1385, 20), (60, 46, 35), rounding: 10),
        Ellipsoid((18, 1368, 24), (44, 36, 28)),
        Orifice.Mitral.Passage(reach: 12).Grown(AtrialWall + 1),
        .. PulmonaryVeins.Select(vein => vein.Stretch(0, 0.2).Grown(-0.6)),
    ]);

    /// <summary>Where the atrium's wall turns to the colour of the veins that open into it.</summary>
    public static readonly Shape VenousMouths = Union(PulmonaryVeins.Select(vein => Sphere(vein.At(0.2).At, vein.At(0.2).Size)));

    /// <summary>
    /// The crooked, scalloped ear that reaches round the left of the pulmonary trunk, its inner edge clear of the trunk's
    /// wall so that the trunk does not cut through it.
    /// </summary>
    private static readonly Shape LeftAuricle = Auricle(
        [
            (33, 1405, 33, 9), (38, 1410, 45, 7), (42, 1409, 56, 6), (45, 1405, 66, 5), (46.5, 1400, 76, 4.5),
            (44, 1394, 84, 4), (52, 1394, 82, 4), (58, 1396, 74, 4.5), (61, 1395, 67, 4), (64, 1396, 58, 4.5),
            (62, 1394, 49, 4), (58, 1395, 41, 5), (50, 1396, 33, 8),
        ],
        (48, 1403, 45, 14), (50, 1401, 62, 12), (48, 1398, 74, 8));

    private static readonly Shape LeftAtriumOuter = Blend(4, LeftAtriumBody, LeftAuricle);

    public static readonly Shape AtrialBodies = Union(RightAtriumSwelling, LeftAtriumBody);

    /// <summary>The heart's bulk without its finer features.</summary>
    public static readonly Shape Bulk = Blend(4, LeftVentricleBody, RightVentricleOuter, RightAtriumSwelling, LeftAtriumBody,
        Tube((44, 1402, 45, 12), (53, 1399, 70, 10)), Tube((-17, 1374, 76, 13), (-7, 1398, 79, 12)));

    public static readonly Shape LeftBlood = Blend(4,
        Trabeculated(LeftVentricleBody.Grown(-LeftVentricularWall)),
        Tube((36, 1370, 51, 13), (Orifice.Aortic.Downstream(-6), 11), (Orifice.Aortic.Downstream(4), 11.5)),
        Orifice.Mitral.Passage(reach: 12),
        LeftAtriumBody.Grown(-AtrialWall)
            .Carve(3, LeftVentricleOuter.Grown(1), RightAtriumBody.Grown(1), Aorta.Descending.Grown(AtrialWall)),
        LeftAuricle.Grown(-AtrialWall - 1));

    public static readonly Shape RightBlood = Blend(3,
        Trabeculated(RightVentricleOuter.Grown(-RightVentricularWall).Carve(3, LeftVentricleOuter.Grown(-0.6))),
        Tube((26, 1386, 82, 14), (Orifice.Pulmonary.Downstream(6), 13.8)),
        Orifice.Tricuspid.Passage(reach: 12),
        Blend(3, RightAtriumBody.Grown(-AtrialWall), RightAuricle.Grown(-AtrialWall - 1))
            .Carve(3, Ventricles.Grown(1), Aorta.Outer.Grown(2)));

    public static readonly Shape LeftVentricle = Ventricles.Within(0.5, LeftVentricleOuter.Grown(0.6))
        .Carve(1, LeftBlood, RightBlood, Aorta.Outer.Within(0, Orifice.Aortic.Past(-5)));

    /// <summary>
    /// The septal margin of the tricuspid ring, which lies on the septum: the free wall does not close round it, so the
    /// ventricle opens into the septum's side and the ring as one, as it opens nowhere but there and at the pulmonary valve.
    /// </summary>
    private static readonly Shape TricuspidSeptalMargin = Tube((5.5, 1364, 49, 3.5), (6.5, 1371, 54.5, 4.5), (4.5, 1378, 59, 3.5));

    public static readonly Shape RightVentricle =
        Ventricles.Carve(0.5, LeftVentricleOuter.Grown(0.7), Aorta.Outer).Carve(1, RightBlood, TricuspidSeptalMargin);

    public static readonly Shape RightAtrium = RightAtriumOuter.Carve(2, Ventricles, Aorta.Outer).Carve(1, RightBlood);

    public static readonly Shape LeftAtrium = LeftAtriumOuter
        .Carve(1.5, Ventricles, RightAtriumBody, Aorta.Outer, Aorta.Descending, PulmonaryVessels.Trunk)
        .Carve(1, LeftBlood);

    /// <summary>A pouch flattened against what it hangs over, its rim drawn in lobes; a knot's size is its thickness.</summary>
    private static Shape Auricle(Knot[] rim, params Knot[] inner) => Plate(rim, inner).Rippled(height: 0.8, wavelength: 6.5);

    /// <summary>Roughens a ventricle's cavity with fleshy ridges that run toward the apex.</summary>
    private static Shape Trabeculated(Shape cavity)
    {
        var towardApex = Vector3.Normalize(new(0.6f, -0.4f, 0.7f));
        return cavity.Embossed(0.9, p => Noise.At((p - 0.75f * Vector3.Dot(p, towardApex) * towardApex) / 6));
    }
}
