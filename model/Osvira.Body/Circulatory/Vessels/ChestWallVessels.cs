using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The vessels that run up and down inside the chest wall: beside the sternum in front, and on the spine behind.</summary>
internal static class ChestWallVessels
{
    /// <summary>Starts between the two subclavian arteries' courses, so that its mirror image is rooted too.</summary>
    public static readonly Tube InternalThoracicArtery = Tube(
        (41, 1506.5, 33, 2), (40, 1500, 40, 1.9), (31, 1473, 56, 1.8), (22, 1443, 80, 1.7), (18.5, 1413, 100, 1.6),
        (19, 1383, 110, 1.5), (19, 1353, 121, 1.5), (16, 1320, 131, 1.4)).OffBone();

    public static readonly Tube InternalThoracicVein = GreatVessels.LeftBrachiocephalicVein.Branch(
        (22, 1497, 52, 2.1), (25, 1483, 58, 2), (22, 1463, 64, 2), (16, 1442, 80, 1.9), (13.5, 1413, 99, 1.8), (14, 1383, 110, 1.7),
        (13.5, 1353, 120, 1.6), (12, 1320, 129, 1.5)).OffBone();

    /// <summary>Behind the costal margin, where it meets the lower intercostal arteries.</summary>
    public static readonly Tube MusculophrenicArtery = Musculophrenic(InternalThoracicArtery, drop: 0);

    public static readonly Tube MusculophrenicVein = Musculophrenic(InternalThoracicVein, drop: 4);

    /// <summary>Arches over the root of the right lung, then runs down the front of the spine.</summary>
    public static readonly Tube Azygos = GreatVessels.SuperiorVenaCava.Branch(
        (-16, 1445, 46, 3.7), (-10.5, 1444.5, 33, 3.6), (-11, 1442, 20, 3.5), (-12, 1438, 7, 3.5), (-12, 1426, -3, 3.4),
        (-10, 1403, -6, 3.3), (-13, 1368, -5, 3.4), (-18.5, 1330, 0, 3.5), (-15, 1295, 10, 3.4), (-13, 1259, 20, 3.1),
        (-10, 1218, 30, 2.8)).OffBone();

    /// <summary>Crosses behind the aorta and drains the lower left spaces.</summary>
    public static readonly Tube Hemiazygos = Azygos.Branch(
        (-18, 1320, 3, 1.8), (-2, 1320, 6, 1.7), (14, 1318.5, -1, 1.7), (24, 1315, -11, 1.6), (27, 1302, -10, 1.6),
        (25, 1284, -7, 1.5), (26, 1267, -3, 1.5), (25, 1250, 0, 1.4), (26, 1232, 4, 1.4), (26, 1214, 6, 1.3)).OffBone();

    /// <summary>Drains the upper left spaces, and goes on past the arch of the aorta to the brachiocephalic vein.</summary>
    public static readonly Tube AccessoryHemiazygos = Azygos.Link(GreatVessels.LeftBrachiocephalicVein,
        (-15, 1352, -3, 1.7), (0, 1354, 1, 1.7), (14, 1354, -8, 1.6), (19, 1358, -20, 1.6), (18, 1375, -24, 1.5),
        (17, 1396, -25, 1.5), (16, 1418, -21, 1.5), (16, 1439, -19, 1.5), (18, 1451, -16, 1.5), (30, 1460, -8, 1.5),
        (34, 1469, 4, 1.5), (31, 1482, 23, 1.6), (27, 1484, 39, 1.7), (21, 1481, 51, 1.8), (12, 1475, 59, 1.9),
        (2, 1469, 61, 2), (-8, 1469, 54, 2)).OffBone();

    private static Tube Musculophrenic(Tube internalThoracic, double drop)
    {
        Point[] margin = [(29, 1291, 129), (49, 1260, 126), (69, 1221, 118), (88, 1186, 104), (104, 1153, 78)];
        return internalThoracic.Onward([.. margin.Select(Knot (p) => (p - (drop / 2, drop, 0), Fine))]).OffBone();
    }
}
