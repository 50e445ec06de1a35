namespace Osvira.Body.Skeletal;

internal static class Sternum
{
    public static readonly Point JugularNotch = (0, 1479, 76);
    public static readonly Point ClavicularNotch = (19, 1477, 72);
    public static readonly Point Angle = (0, 1435, 113);
    public static readonly Point XiphisternalJoint = (0, 1322.5, 133);
    public static readonly Point XiphoidTip = (0, 1301, 133);

    private const double Seam = 0.3;

    private static readonly Shape AboveAngle = Beyond(Angle, (0, 1, -0.2));
    private static readonly Shape BelowBody = Beyond(XiphisternalJoint, (0, -1, 0));

    public static readonly Shape Manubrium = Notched(SculptManubrium().Within(1.5, AboveAngle.Grown(-Seam / 2)));
    public static readonly Shape Body = Notched(SculptBody().Carve(1.5, AboveAngle.Grown(Seam / 2), BelowBody.Grown(Seam / 2)));

    public static readonly Shape Xiphoid = Notched(
        Stack(Axis.Y, (0, 1326, 133, 21, 13), (0, 1318, 133.5, 19, 11), (0, 1310, 133, 15, 8), (XiphoidTip + (0, 1.5, 0), 6, 4))
            .Within(1.5, BelowBody.Grown(-Seam / 2)));

    private static Shape SculptManubrium()
    {
        var profile = Silhouette(Axis.X,
            (66, 1470), (68, 1482), (80, 1483), (91, 1471), (101, 1455), (114, 1436), (110, 1425), (99, 1433), (87, 1447), (73, 1457));
        var face = Prism(Axis.Z, (-9, 1490), (12, 1485), (26, 1475), (29.5, 1460), (22, 1447), (17, 1425), (-9, 1425));
        var jugularNotch = Tube((JugularNotch + (0, 15, -20), 13), (JugularNotch + (0, 11, 20), 13));
        var clavicularNotch = Sphere(ClavicularNotch + (7, 11, -4), 14);
        return profile.Within(8, face).Carve(3, jugularNotch, clavicularNotch).Articular(clavicularNotch.Grown(1));
    }

    private static Shape SculptBody()
    {
        var profile = Silhouette(Axis.X,
            (112, 1442), (115.5, 1424), (123, 1404), (130, 1376), (137.5, 1350), (141, 1326), (134, 1314), (125, 1323), (122, 1348),
            (113, 1378), (106, 1405), (99, 1432));
        var face = Prism(Axis.Z, (-9, 1445), (17, 1445), (18, 1420), (22, 1385), (24.5, 1350), (22, 1333), (12, 1317), (-9, 1317));
        // The four segments of the young bone leave a ridge where they fuse, between each pair of cartilages.
        var ridges = Enumerable.Range(3, 3).Select(CostalCartilages.Line).Select(cartilage =>
        {
            var middle = profile.On((0, cartilage.End.Y + 2, cartilage.End.Z + 10), lift: -1.8);
            return Tube((middle, 2.4), (middle + (16, 0, -0.5), 2.4));
        });
        return Blend(3, [profile.Within(7, face), .. ridges]);
    }

    private static Shape Notched(Shape leftHalf) => leftHalf.Carve(1.2, CostalCartilages.Shape).Symmetric();
}
