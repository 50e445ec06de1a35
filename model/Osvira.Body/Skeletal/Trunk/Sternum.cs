/*
 * Sculpts the three bones of the breastbone, each run past its joints and then trimmed by cutting
 * planes that neighbours share, so that both sides of a joint follow the same cut. The work is
 * done on the left half, and Notched finishes each bone by cutting the beds of the costal
 * cartilages and mirroring it. Static fields are set in textual order, so the landmarks must come
 * before the planes, and the planes before the bones.
 */
namespace Osvira.Body.Skeletal;

internal static class Sternum
{
    public static readonly Point JugularNotch = (0, 1479, 76);
    public static readonly Point ClavicularNotch = (19, 1477, 72);
    public static readonly Point Angle = (0, 1435, 113);
    public static readonly Point XiphisternalJoint = (0, 1322.5, 133);
    public static readonly Point XiphoidTip = (0, 1301, 133);

    /// <summary>
    /// The gap between neighbouring bones. Each side of a cut gives up half, 0.15: at the lower
    /// joint, y = 1322.5, the body stops at 1322.65 and the xiphoid starts at 1322.35.
    /// </summary>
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
        // Corners are given as z, then y. The outline goes on to y = 1425, below the angle at
        // 1435, so that the cutting plane shapes the lower end.
        var profile = Silhouette(Axis.X,
            (65, 1468), (67, 1482), (79, 1482), (90, 1471), (100.5, 1456), (114.5, 1436), (110, 1425), (99, 1433), (87, 1447),
            (74, 1457));
        var face = Prism(Axis.Z, (-9, 1490), (12, 1486), (25, 1476), (29, 1460), (22, 1447), (17.5, 1437), (17, 1425), (-9, 1425));
        var jugularNotch = Tube((JugularNotch + (0, 13, -20), 12), (JugularNotch + (0, 10.5, 20), 12));
        var clavicularNotch = Ellipsoid(ClavicularNotch + (5, 7, -9), (23, 24, 34));
        return Bowed(profile, setBack: 9).Within(7, face)
            .Within(6, Beyond((0, 1465, 64), (0, 0.1, 1)))
            .Carve(3, jugularNotch, clavicularNotch)
            .Articular(clavicularNotch.Grown(1.5))
            .Meeting(Clavicle.Shape);
    }

    /// <summary>Arched from side to side: 25 mm from the midline it has fallen back by the given amount.</summary>
    private static Shape Bowed(Shape profile, float setBack) =>
        profile.Warped(1.5 * setBack, p => p with { Z = p.Z + setBack * Math.Min(p.X * p.X / (25 * 25), 1.5f) });

    private static Shape SculptBody()
    {
        var profile = Silhouette(Axis.X,
            (112, 1442), (115.5, 1424), (124, 1404), (130, 1376), (137.8, 1350), (141.5, 1326), (134, 1314), (125, 1323),
            (122, 1348),
            (113, 1378), (106, 1405), (99, 1432));
        // The border draws in between one costal notch and the next.
        var face = Silhouette(Axis.Z,
            (-9, 1445), (15, 1445), (18, 1430), (16.5, 1417), (21, 1403), (19.5, 1390), (23.5, 1377), (21.5, 1364), (25, 1350),
            (22.5, 1334), (13, 1318), (-9, 1317), (-20, 1380));
        // The four segments of the young bone leave a ridge where they fuse, between each pair of cartilages.
        var ridges = Enumerable.Range(3, 3).Select(CostalCartilages.Line).Select(cartilage =>
        {
            // Found on the profile before it is bowed, which holds because the bow is zero on the
            // midline. By x = 15 the body has fallen back 2 * 225 / 625 = 0.72, which the ridge
            // follows by dropping 1.
            var middle = profile.On((0, cartilage.End.Y + 2, cartilage.End.Z + 10), lift: -1.6);
            return Tube((middle, 2.4), (middle + (15, 0, -1), 2.4));
        });
        return Blend(3, [Bowed(profile, setBack: 2).Within(7, face), .. ridges]);
    }

    /// <summary>
    /// Carving comes before mirroring, so that one set of cartilages notches both borders.
    /// </summary>
    private static Shape Notched(Shape leftHalf) => leftHalf.Carve(1.2, CostalCartilages.Shape).Symmetric();
}
