/*
 * Sculpts the left spinalis, longissimus and iliocostalis from bellies stacked along Y, with slips
 * blended on to reach vertebrae, ribs and skull. Each piece is painted before blending, because
 * Fleshy measures tendon as fractions of one piece's own length. Static fields initialise in
 * textual order, so the bare bellies stay above the shapes built from them, and Mass below all
 * three columns. Nape lays both splenius muscles on Mass.
 */
using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The three long columns of the left side, which share an aponeurosis on the sacrum.</summary>
internal static class ErectorSpinae
{
    private static readonly Shape LongissimusThoracis = Stack(Axis.Y,
        (8, 980, -58, 8, 3), (14, 1025, -47, 24, 6), (18, 1079, -31, 28, 15), (21, 1120, -26, 33, 22), (24, 1160, -28, 37, 24),
        (33, 1200, -37, 38, 21), (40, 1240, -49, 44, 15),
        (43, 1316, -64, 44, 10), (48, 1395, -66, 40, 9), (47, 1440, -59, 31, 9), (43, 1474, -47, 26, 9),
        (39, 1508, -27, 14, 8), (35, 1526, -12, 5, 4));

    /// <summary>
    /// CostalSlip roots its slips on this bare belly while Iliocostalis is being initialised;
    /// declared below that field, it would still be null.
    /// </summary>
    private static readonly Shape IliocostalisLumborumAndThoracis = Stack(Axis.Y,
        (15, 965, -57, 8, 3), (24, 1000, -54, 22, 5), (32, 1051, -42, 28, 11), (47, 1090, -35, 40, 12), (50, 1125, -36, 38, 13),
        (62, 1195, -46, 33, 10, 8), (80, 1267, -58, 32, 10, 12), (83, 1339, -67, 33, 8, 14), (80, 1411, -62, 26, 8, 16),
        (73, 1455, -50, 21, 8, 20), (66, 1484, -37, 17, 8, 25), (52, 1515, -17, 8, 6, 25));

    public static readonly Shape Spinalis = Blend(1.5,
        Stack(Axis.Y, (3, 1116, -27, 4, 4), (6, 1184, -37, 7, 5), (7, 1241, -49, 8, 7), (7, 1297, -60, 9, 8),
            (6, 1353, -66, 10, 7), (6, 1409, -69, 10, 6), (6, 1455, -65, 7, 5), (4, 1489, -56, 4, 4)).Fleshy(0.2, 0.88),
        BackBones.Slip(Thoracic(2).Spinous(0).At, Cervical(2).Spinous(0).At, radius: 3, bow: (3, 0, 5)).Fleshy(0.15, 0.92));

    public static readonly Shape Longissimus = Blend(2,
    [
        // In the loin it lies lateral to the multifidus, which fills the gutter beside the spinous processes.
        LongissimusThoracis.Fleshy(0.17, 1, fade: 0.08)
            .Carve(2, BackBones.Column.Grown(-0.5), Transversospinales.Multifidus.Grown(Transversospinales.Apart)),
        Tube((40, 1480, -41, 2.5), (36, 1520, -17, 4), (32, 1560, 2, 3.6), Cervical(2).Transverse(1.5)).Fleshy(0.1, 0.9),
        Tube(Thoracic(2).Transverse(1.8), (31, 1550, -4, 3.2), (33, 1592, 4, 3.6), (Skull.MastoidProcess + (-4, 4, -3), 2.2))
            .Fleshy(0.15, 0.92),
    ]);

    /// <summary>
    /// The second argument of Range is a count, so the slips reach ribs 2 to 10 and cervical
    /// vertebrae 4 to 6.
    /// </summary>
    public static readonly Shape Iliocostalis = Blend(2.5,
    [
        IliocostalisLumborumAndThoracis.Fleshy(0.17, 1, fade: 0.07),
        .. Enumerable.Range(2, 9).Select(CostalSlip),
        .. Enumerable.Range(4, 3).Select(n =>
            BackBones.Slip((58, 1500, -27), Cervical(n).Transverse(0).At, radius: 2.8).Fleshy(0, 0.7)),
    ]);

    public static readonly Shape Mass = Union(Spinalis, Longissimus, Iliocostalis);

    /// <summary>Leaves the lateral border of iliocostalis and climbs to the angle of a rib.</summary>
    private static Shape CostalSlip(int rib)
    {
        // The distance peaks at rib 7 and falls with the square of the step away: 98 there, 86.3
        // at ribs 4 and 10, 65.5 at rib 2.
        var angle = BackBones.OnRib(rib, fromHead: 98 - 1.3 * (rib - 7) * (rib - 7));
        var root = IliocostalisLumborumAndThoracis.On(angle + (-14, -42, -8), lift: -2.5);
        // With this fade, flesh turns to tendon between 0.40 and 0.70 of the length, before
        // fraying; the 0 keeps the root red where it joins the belly.
        return Tube((root, 3), (root.Toward(angle, 0.5) + (1, 0, -2), 2.8), (angle, 1.6)).Fleshy(0, 0.55, fade: 0.15);
    }
}
