using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The two great sheets that make the form of the back; the left halves.</summary>
internal static class SuperficialBack
{
    /// <summary>Cut short of the armpit, where latissimus dorsi turns under teres major to pass in front of it.</summary>
    private static readonly Shape ScapularMuscles = Shoulder.BehindScapula.Within(4, Beyond((132, 0, 0), (-1, 0, 0)));

    private static readonly Shape Trunk = Union(ScapularMuscles, BackBones.Bed(
        MiddleBack.Mass, BackBones.Girdle.Grown(-1.5), TrunkWall.Surface, Flank.ExternalOblique, SerratusAnterior.Shape));

    private static readonly Shape ThoracolumbarAponeurosis = Silhouette(Axis.Z,
        (-20, 1345), (6, 1340), (14, 1270), (30, 1205), (52, 1150), (70, 1105), (92, 1080), (70, 1000), (-20, 940), (-30, 1150));

    private static readonly Shape TrapezialAponeuroses = Union(
        Silhouette(Axis.Z, (-8, 1580), (3, 1570), (13, 1540), (25, 1512), (14, 1478), (4, 1440), (-8, 1430), (-20, 1510)),
        Block((0, 1440, -50), (3, 480, 120)),
        Ellipsoid(Scapula.RootOfSpine + (38, 6, -4), (48, 20, 50)),
        Sphere(Thoracic(12).SpinousTip, 36), Sphere(Skull.Inion + (10, 22, 0), 36));

    /// <summary>From the highest fibres, which cross the scapula's inferior angle, to those that rise from the iliac crest.</summary>
    private static readonly Sheet LatissimusSheet = Sheet(
        ToHumerus(1408, (1, 1340, -70, 3), (50, 1350, -81, 4), (100, 1362, -85, 5), (140, 1368, -58, 6), (160, 1388, -14, 7)),
        ToHumerus(1410, (1, 1275, -66, 3), (50, 1285, -76, 5), (101, 1308, -71, 7), (142, 1342, -44, 10), (162, 1382, -9, 10)),
        ToHumerus(1413, (1, 1195, -52, 3), (48, 1215, -64, 5), (102, 1258, -59, 8), (144, 1318, -31, 13), (162, 1378, -4, 12)),
        ToHumerus(1416, (1, 1105, -45, 3), (48, 1150, -53, 3.5), (105, 1222, -45, 9), (147, 1305, -18, 14), (161, 1376, 1, 11)),
        ToHumerus(1419, (1, 975, -61, 3), (40, 1078, -49, 3), (98, 1180, -37, 6), (147, 1285, -9, 12), (160, 1374, 5, 9)),
        ToHumerus(1422, (46, 1032, -53, 3), (70, 1098, -34, 3), (106, 1180, -23, 5), (146, 1275, -1, 9), (159, 1372, 8, 7)),
        ToHumerus(1425, (86, 1085, -9, 3), (98, 1135, -13, 4), (124, 1202, -5, 4), (147, 1280, 6, 5), (158, 1370, 11, 5)))
        .Over(Trunk, gap: 0.6);

    public static readonly Shape LatissimusDorsi =
        LatissimusSheet.Fleshy(0, 0.92, fade: 0.03).Tendinous(ThoracolumbarAponeurosis, fade: 10);

    /// <summary>Its fibres descend to the clavicle, run across to the acromion and climb to the scapular spine.</summary>
    public static readonly Shape Trapezius = Sheet(
        [(Nape.Occiput(34, 1664, -53), 2.5), (35, 1625, -22, 3.5), (42, 1575, -2, 5), (58, 1530, 15, 6), (88, 1499, 21, 4)],
        [(Nape.Occiput(1, 1666, -64), 2.5), (17, 1622, -34, 4), (39, 1570, -17, 7), (68, 1526, -2, 9), (115, 1500, 4, 4)],
        [(1, 1605, -28, 3), (20, 1575, -26, 5), (48, 1542, -27, 9), (92, 1510, -15, 9), (144, 1500, -9, 3.5)],
        [(1, 1545, -43, 3), (35, 1531, -46, 9), (75, 1517, -41, 11), (120, 1500, -29, 9), (160, 1492, -20, 3.5)],
        [(1, 1500, -62, 3), (38, 1500, -66, 10), (80, 1497, -60, 12), (120, 1490, -48, 9), (154, 1487, -35, 4)],
        [(1, 1445, -75, 3), (32, 1456, -82, 10), (65, 1466, -78, 11), (95, 1471, -69, 8), (122, 1475, -55, 4)],
        [(1, 1345, -74, 3), (32, 1385, -83, 8), (60, 1418, -85, 9), (85, 1445, -78, 6), (108, 1464, -63, 3.5)],
        [(1, 1205, -55, 3), (31, 1282, -78, 4), (64, 1356, -91, 6), (90, 1418, -85, 6), (108, 1457, -67, 3.5)])
        .Over(Union(Trunk, LatissimusSheet), gap: 0.4)
        .Fleshy(0, 0.97, fade: 0.03).Tendinous(TrapezialAponeuroses, fade: 7).LeftOfMidline();

    /// <summary>The fibres wind round teres major, so that the lowest end highest in the intertubercular groove.</summary>
    private static Knot[] ToHumerus(double level, params Knot[] course) => [.. course, (Humerus.Shape.On((177, level, 16)), 3)];
}
