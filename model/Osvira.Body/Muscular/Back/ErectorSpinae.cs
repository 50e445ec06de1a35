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
        // The thoracic part inserts by two rows of slips, tendons to the transverse processes and fleshy slips to the ribs,
        // and arises in the loin from the lumbar transverse processes too. There it lies lateral to the multifidus, which
        // fills the gutter beside the spinous processes.
        Blend(1.5, [LongissimusThoracis.Fleshy(0.17, 1, fade: 0.08), .. Enumerable.Range(1, 12).Select(TransverseSlip),
                .. Enumerable.Range(1, 5).Select(LumbarSlip),
                .. Enumerable.Range(3, 10).Select(RibSlip)])
            .Carve(2, BackBones.Column.Grown(-0.5), Transversospinales.Multifidus.Grown(Transversospinales.Apart)),
        Blend(1.2, [Tube((40, 1480, -41, 2.5), (36, 1520, -17, 4), (32, 1560, 2, 3.6), Cervical(2).Transverse(1.5)).Fleshy(0.1, 0.9),
            .. Enumerable.Range(3, 4).Select(CervicalSlip)]),
        Blend(1.2, [Tube(Thoracic(2).Transverse(1.8), (31, 1550, -4, 3.2), (33, 1592, 4, 3.6), (Skull.MastoidProcess + (-4, 4, -3), 2.2))
            .Fleshy(0.15, 0.92), OriginSlip(Cervical(7), (31, 1556, -3))]),
    ]);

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
        var angle = BackBones.OnRib(rib, fromHead: 98 - 1.3 * (rib - 7) * (rib - 7));
        var root = IliocostalisLumborumAndThoracis.On(angle + (-14, -42, -8), lift: -2.5);
        return Tube((root, 3), (root.Toward(angle, 0.5) + (1, 0, -2), 2.8), (angle, 1.6)).Fleshy(0, 0.55, fade: 0.15);
    }

    /// <summary>A tendinous slip from the medial border of the thoracic part to the tip of a transverse process.</summary>
    private static Shape TransverseSlip(int vertebra)
    {
        var tip = Thoracic(vertebra).Transverse(0).At;
        var root = LongissimusThoracis.On(tip + (3, -26, -4), lift: -2);
        return BackBones.Slip(root, tip, radius: 3.4, bow: (-1, 0, -1.5)).Fleshy(0, 0.7, fade: 0.15);
    }

    /// <summary>A slip of origin from the back of a lumbar transverse process, which joins the front of the column.</summary>
    private static Shape LumbarSlip(int vertebra)
    {
        var tip = Lumbar(vertebra).Transverse(0).At + (-4, 0, -1);
        var root = LongissimusThoracis.On(tip + (-2, 24, -10), lift: -2.5);
        return BackBones.Slip(tip, root, radius: 4, bow: (0, 0, -1.5)).Fleshy(0.15, 1, fade: 0.15);
    }

    /// <summary>
    /// A fleshy slip from the lateral border of the thoracic part to a rib, between its tubercle and its angle, where it
    /// ends medial to the iliocostalis.
    /// </summary>
    private static Shape RibSlip(int rib)
    {
        var fromHead = Math.Min(64, 0.34 * Ribs.Number(rib).Line.Length);
        while (fromHead > 40 && IliocostalisLumborumAndThoracis.Distance(BackBones.OnRib(rib, fromHead).Vector) < 3)
            fromHead -= 2;
        var onRib = BackBones.OnRib(rib, fromHead);
        var root = LongissimusThoracis.On(onRib + (-6, -30, -6), lift: -2.5);
        return BackBones.Slip(root, onRib, radius: 4.2, bow: (2, 0, -4.5)).Fleshy(0, 0.95, fade: 0.15);
    }

    /// <summary>A small tendon from the cervical band to the back of the tip of a transverse process.</summary>
    private static Shape CervicalSlip(int vertebra)
    {
        var tubercle = Cervical(vertebra).Shape.On(Cervical(vertebra).Transverse(0).At + (-2, 1, 1), lift: 0.3);
        return BackBones.Slip(tubercle + (5, -14, -9), tubercle, radius: 2.4).Fleshy(0, 0.4, fade: 0.15);
    }

    /// <summary>A small tendon of origin from the back of a transverse process, which joins a narrow band above it.</summary>
    private static Shape OriginSlip(Vertebra vertebra, Point band) =>
        BackBones.Slip(vertebra.Transverse(0).At, band, radius: 2.6, bow: (1, 0, -1.5)).Fleshy(0.35, 1, fade: 0.15);
}
