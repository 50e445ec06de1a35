namespace Osvira.Body.Respiratory;

/// <summary>The bronchi of the lobes, and those of the segments with their finer branches.</summary>
internal static class BronchialTree
{
    private const double SegmentalRadius = 3.1;
    private const double TipRadius = 0.85;

    /// <summary>How far below the lung's surface a branch must end.</summary>
    private const double Cover = 3;

    /// <summary>Each side branch leaves its parent this much further round than the last, so that they fill the space.</summary>
    private const float GoldenAngle = 2.4f;

    private static readonly Tube LeftUpper =
        Tube((Trachea.LeftBronchus.End, 5.6), (57, 1406, 14, 5.3), (66, 1415, 16, 5), (67, 1425, 17, 4.6));
    private static readonly Tube Lingular = Tube((LeftUpper.At(0.55).At, 4), (74, 1403, 24, 3.8), (83, 1394, 31, 3.4));
    private static readonly Tube LeftLower =
        Tube((Trachea.LeftBronchus.End, 5.8), (57, 1391, 9.5, 5.3), (67, 1380, 11, 4.8), (74, 1366, 13, 4.3));

    private static readonly Tube RightUpper = Tube((-12, 1431, 14, 5.4), (-22, 1432, 14, 5), (-32, 1434, 14, 4.6));
    private static readonly Tube RightLower = Tube(
        (Trachea.RightBronchus.End, 6.6), (-24, 1410, 10, 6.4), (-38, 1387, 7, 5.8), (-47, 1362, 1, 4.8), (-53, 1338, -15, 3.6));
    private static readonly Tube RightMiddle = Tube((RightLower.At(0.33).At, 4.8), (-37, 1390, 21, 4.5), (-42, 1383, 33, 4));

    public static readonly Shape LeftLobar = Blend(2, LeftUpper, Lingular, LeftLower);
    /// <summary>They open out of the short right main bronchus through its wall, not from within its air.</summary>
    public static readonly Shape RightLobar = Blend(2, RightUpper, RightMiddle, RightLower).Carve(0.5, Trachea.Lumen);

    public static readonly Shape LeftSegmental = Segments(Lungs.Left,
    [
        [LeftUpper.End, (64, 1455, 20), (55, 1479, 23), (43, 1498, 24)], // apical
        [LeftUpper.End, (69, 1444, 14), (76, 1459, 1), (74, 1472, -11)], // posterior
        [LeftUpper.End, (73, 1435, 6), (82, 1437, -8), (88, 1436, -24)], // posterior, lower branch
        [LeftUpper.End, (67, 1426, 38), (64, 1420, 62), (55, 1408, 85)], // anterior
        [Lingular.End, (89, 1386, 50), (87, 1376, 76), (73, 1368, 99)], // superior lingular
        [Lingular.End, (95, 1367, 47), (97, 1351, 68), (84, 1335, 103)], // inferior lingular
        [LeftLower.At(0.45).At, (68, 1386, -10), (80, 1386, -24), (86, 1398, -33)], // superior
        [LeftLower.At(0.45).At, (57, 1383, -14), (49, 1389, -28), (43, 1408, -33)], // superior, medial branch
        [LeftLower.End, (90, 1354, 27), (100, 1338, 48), (106, 1321, 72)], // anterior basal
        [LeftLower.End, (88, 1344, 10), (104, 1322, 2), (117, 1298, -2)], // lateral basal
        [LeftLower.End, (82, 1340, 4), (86, 1314, -15), (89, 1282, -34)], // lateral basal, hind branch
        [LeftLower.End, (62, 1350, -14), (55, 1326, -34), (60, 1278, -38)], // posterior basal
        [(55, 1479, 23), (57, 1488, 9), (56, 1493, -1)], // apical, hind branch
        [LeftUpper.End, (63, 1430, 42), (51, 1440, 59), (41, 1447, 72)], // anterior, medial branch
        [LeftUpper.End, (74, 1429, 38), (86, 1426, 43), (96, 1424, 45)], // anterior, lateral branch
        [Lingular.End, (95, 1390, 36), (104, 1391, 26), (110, 1392, 16)], // superior lingular, hind branch
        [LeftLower.At(0.45).At, (68, 1370, -5), (55, 1353, -15), (40, 1330, -26)], // basal, medial and hind branch
        [LeftLower.At(0.45).At, (50, 1372, -14), (58, 1364, -30), (72, 1357, -43)], // superior, hind branch
        [LeftLower.End, (90, 1352, 22), (104, 1330, 38), (116, 1311, 48), (127, 1280, 63)], // anterior basal, lateral branch
        [LeftLower.End, (58, 1340, -25), (48, 1318, -23), (42, 1300, -20)], // posterior basal, medial branch
    ]);

    public static readonly Shape RightSegmental = Segments(Lungs.Right,
    [
        [RightUpper.End, (-37, 1455, 13), (-38, 1480, 10), (-36, 1501, 10)], // apical
        [RightUpper.End, (-39, 1456, 17), (-43, 1474, 24), (-47, 1488, 29)], // apical, front branch
        [RightUpper.End, (-52, 1435, -4), (-65, 1444, -18), (-72, 1466, -18)], // posterior
        [(-52, 1435, -4), (-66, 1432, -6), (-80, 1428, -11), (-96, 1422, -18)], // posterior, lateral branch
        [RightUpper.End, (-42, 1434, 38), (-44, 1430, 67), (-51, 1407, 86)], // anterior
        [RightUpper.End, (-48, 1434, 30), (-68, 1436, 42), (-83, 1443, 46)], // anterior, lateral branch
        [RightMiddle.End, (-60, 1367, 51), (-84, 1355, 62), (-110, 1347, 68)], // lateral
        [RightMiddle.End, (-52, 1368, 56), (-57, 1356, 80), (-66, 1350, 104)], // medial
        [RightLower.At(0.36).At, (-52, 1388, -12), (-60, 1391, -29), (-66, 1410, -37)], // superior
        [RightLower.At(0.4).At, (-60, 1380, -12), (-82, 1377, -28), (-99, 1370, -28)], // superior, lateral branch
        [RightLower.At(0.46).At, (-45, 1362, 9), (-39, 1349, 8), (-30, 1334, 5)], // medial basal
        [RightLower.At(0.66).At, (-72, 1354, 18), (-95, 1346, 27), (-116, 1329, 26)], // anterior basal
        [RightLower.At(0.72).At, (-77, 1342, -5), (-97, 1318, -12), (-110, 1292, -16)], // lateral basal
        [RightLower.End, (-60, 1315, -30), (-66, 1295, -37), (-70, 1272, -39)], // posterior basal
    ]);

    private static Shape Segments(Shape lung, Point[][] courses)
    {
        var stems = courses.Select(course => Tapering(SegmentalRadius, course)).ToArray();
        return Blend(1, stems.SelectMany(stem => SideBranches(stem, lung, [.. stems.Where(other => other != stem)]).Prepend(stem)));
    }

    private static Tube Tapering(double radius, params Point[] course) =>
        Tube([.. course.Select((point, i) => (Knot)(point, double.Lerp(radius, TipRadius, i / (course.Length - 1.0))))]);

    /// <summary>
    /// Branches that fork off along a stem, except where they would leave the lung, or run into another segment's stem:
    /// the segments' airways are a tree, and no branch of one joins another.
    /// </summary>
    private static IEnumerable<Tube> SideBranches(Tube stem, Shape lung, Tube[] others) =>
        from fork in new[] { 0.36, 0.52, 0.68, 0.82 }.Index()
        let root = stem.At(fork.Item)
        let onward = (stem.At(fork.Item + 0.1).At - root.At).Unit
        let twist = Quaternion.CreateFromAxisAngle(onward.Vector, stem.Length + GoldenAngle * fork.Index)
        let aside = new Point(Vector3.Transform(Vector3.Cross(onward.Vector, Vector3.One), twist)).Unit
        let reach = stem.Length * (0.36 - 0.27 * fork.Item)
        let tip = root.At + (onward * 0.8 + aside * 0.6) * reach
        where lung.Distance(tip.Vector) < -Cover
        let branch = Tapering(0.8 * root.Size, root.At, root.At + (onward * 0.36 + aside * 0.35) * reach, tip)
        where others.All(other => Clear(branch, other))
        select branch;

    /// <summary>Whether a branch keeps a gap from another stem all the way, from the fork on.</summary>
    private static bool Clear(Tube branch, Tube other) => Enumerable.Range(0, 11).Select(i => branch.At(i / 10.0))
        .All(knot => other.Distance(knot.At.Vector) > knot.Size + Gap);

    /// <summary>What a branch keeps clear of another segment's stem, over and above the blending between them.</summary>
    private const double Gap = 1.5;
}
