namespace Osvira.Body.Circulatory;

/// <summary>The vessels between heart and lungs. Their branches follow the bronchi of the lobes and segments.</summary>
internal static class PulmonaryVessels
{
    private const double Wall = 1.6;

    private static readonly Point Bifurcation = (31, 1435, 54);

    /// <summary>The right main bronchus with its cartilages, which the right artery lies against.</summary>
    private static readonly Shape RightBronchus = Respiratory.Trachea.RightBronchus.Grown(Respiratory.Trachea.RingRelief);

    /// <summary>Its root, swollen by the sinuses, stands a little proud of the conus where it takes over from it.</summary>
    public static readonly Tube Trunk = Tube(
        (Orifice.Pulmonary.Centre, 16.6), (28.5, 1414, 75, 14.8), (30.5, 1427, 65.5, 13.2), (Bifurcation, 12.3));

    public static readonly Shape TrunkLumen = Trunk.Stretch(0, 0.5).Grown(-Wall);

    public static readonly Shape TrunkWall = Trunk
        .Within(0.6, Orifice.Pulmonary.Past(5))
        .Carve(0.6, TrunkLumen);

    /// <summary>
    /// Under the arch, and behind the ascending aorta and the superior vena cava. It crosses in front of and below the
    /// right main bronchus, against its cartilages.
    /// </summary>
    private static readonly Tube RightArteryStem = Tube(
            (Bifurcation, 11), (26, 1436, 43, 11), (15, 1435, 34, 11), (1, 1431, 29, 10.4), (-15, 1426, 27, 9.8),
            (-30, 1422, 24, 9), (-45, 1412, 16, 7.6), (-57, 1396, 6, 6), (-63, 1380, -1, 4.4), (-69, 1362, -9, 2.8));

    /// <summary>Over the left bronchus and down behind it.</summary>
    private static readonly Tube LeftArteryStem = Tube(
        (Bifurcation, 12.1), (37, 1438, 33, 11), (47, 1434, 14, 9.8), (60, 1420, 2, 8), (75, 1400, -4, 5.8), (84, 1384, -6, 4.2),
        (91, 1366, -10, 2.8));

    public static readonly Shape RightArtery = Tree(RightArteryStem,
        upperLobe: Tube((-28, 1423, 24, 6), (-41, 1432, 24, 4.8), (-50, 1444, 21, 3.4), (-53, 1453, 19, 2.5)),
        Tube((-42, 1433, 24, 3.6), (-54, 1436, 32, 2.8), (-66, 1438, 42, 2.1)),
        Tube((-46, 1411, 16, 4.4), (-57, 1404, 28, 3.3), (-68, 1394, 42, 2.2)),
        Tube((-52, 1404, 11, 3.8), (-60, 1405, -3, 2.8), (-66, 1408, -16, 2.1)),
        Tube((-59, 1391, 4, 3.8), (-71, 1381, 7, 2.8), (-82, 1368, 11, 2.1)))
        .Beside(0.3, RightBronchus);

    public static readonly Shape LeftArtery = Tree(LeftArteryStem,
        upperLobe: Tube((45, 1435, 18, 5.5), (53, 1442, 15, 4.2), (57, 1450, 13, 3.2), (59, 1458, 11, 2.4)),
        Tube((49, 1433, 16, 4.2), (58, 1435, 27, 3.2), (67, 1435, 38, 2.3)),
        Tube((63, 1416, 1, 4.2), (77, 1412, 10, 3.1), (87, 1405, 19, 2.3)),
        Tube((58, 1422, 3, 3.8), (64, 1422, -11, 2.8), (69, 1422, -23, 2.1)),
        Tube((77, 1397, -4, 3.6), (89, 1390, 1, 2.7), (100, 1379, 6, 2.1)));

    public static readonly Tube RightSuperiorVein =
        Tube((-12, 1391, 20, 6.6), (-26, 1394, 20, 6), (-39, 1401, 28, 4.4), (-43, 1416, 36, 2.5));
    public static readonly Tube RightInferiorVein =
        Tube((-8, 1375, 14, 6.8), (-24, 1373, 12, 6), (-38, 1366, 10, 4.2), (-47, 1358, 8, 2.6));
    public static readonly Tube LeftSuperiorVein =
        Tube((34, 1398, 21, 6.4), (47, 1404, 21, 5.8), (56, 1413, 24, 4), (59, 1427, 31, 2.3));
    public static readonly Tube LeftInferiorVein =
        Tube((34, 1380, 10, 6.6), (49, 1379, 6, 5.6), (65, 1374, 1, 3.9), (82, 1365, 4, 2.3));

    public static readonly Shape RightVeins = Blend(2.5, RightSuperiorVein, RightInferiorVein,
        Tube((-36, 1399, 26, 3.6), (-44, 1394, 30, 2.9), (-51, 1387, 35, 2.3)),
        Tube((-29, 1371, 11, 3.8), (-35, 1368, 3, 2.9), (-40, 1362, -5, 2.3)));

    public static readonly Shape LeftVeins = Blend(2.5, LeftSuperiorVein, LeftInferiorVein,
        Tube((48, 1405, 21, 4.2), (65, 1398, 24, 3.4), (80, 1386, 30, 2.7), (91, 1373, 38, 2.1)),
        Tube((52, 1378, 5, 3.8), (62, 1368, -7, 2.9), (70, 1353, -14, 2.1)));

    private static Shape Tree(Tube stem, Tube upperLobe, params Tube[] segments) => Blend(3, [stem, upperLobe, .. segments]);
}
