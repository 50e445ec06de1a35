using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The scalenes, the sternocleidomastoid that crosses them, and the platysma over all.</summary>
internal static class SideOfNeck
{
    public static readonly Shape ScaleneAnterior = Stack(Axis.Y,
        (24, 1575, 18, 4, 4), (29, 1557, 22, 10, 8), (34, 1541, 23, 15, 11), (41, 1525, 26, 13, 10), (47, 1509, 28, 10, 7),
        (Ribs.Number(1).Shape.On((57, 1489, 27)), 6, 4)).Fleshy(0.06, 0.9);

    public static readonly Shape ScaleneMedius = Stack(Axis.Y,
        (25, 1601, 13, 4, 4), (32, 1580, 15, 10, 8), (35, 1561, 15, 13, 9), (39, 1541, 14, 18, 11), (46, 1522, 13, 13, 12),
        (Ribs.Number(1).Shape.On((56, 1499, 14)), 6, 7)).Fleshy(0.05, 0.93).Beside(0.2, ScaleneAnterior);

    public static readonly Shape ScalenePosterior = Stack(Axis.Y,
        (28, 1557, 11, 4, 3), (35, 1544, 9, 13, 6), (44, 1533, 5, 16, 9), (55, 1521, 1, 14, 10), (65, 1510, -5, 11, 10),
        (Ribs.Number(2).Shape.On((76, 1494, -7)), 6, 6)).Fleshy(0.05, 0.92).Beside(0.2, ScaleneMedius);

    private static readonly Shape SternalHead = Stack(Axis.Y,
        (54, 1628, 8, 8, 28, 5), (47, 1612, 18, 11, 29, 15), (37, 1575, 36, 13, 27, 27),
        (30, 1550, 47, 12, 23, 40),
        (25, 1525, 57, 10, 19, 62), (19, 1502, 68, 7, 15, 80), (13, 1482, 78, 5, 11, 90), (10, 1464, 87, 4, 12, 90));

    private static readonly Shape ClavicularHead = Stack(Axis.Y,
        (48, 1620, 9, 5, 14, 10), (40, 1577, 26, 8, 16, 20), (37, 1550, 36, 8, 19, 32), (40, 1525, 48, 9, 20, 55),
        (42, 1504, 59, 7, 26, 68),
        (44, 1488, 63, 5, 25, 70));

    /// <summary>
    /// The muscle's top, which thins as it climbs the mastoid process's outer face and runs back along the superior nuchal
    /// line, so that its upper border slopes up and back.
    /// </summary>
    private static readonly Shape Insertion = Sheet(
        [(46, 1610, 28, 4), (50.5, 1626, 21, 2.4), (54, 1639, 17, 1.6)],
        [(51, 1612, 13, 6), (55.5, 1631, 5, 3), (58.5, 1647, 0, 1.6)],
        [(50, 1603, 13, 5), (56, 1630, -6, 3.5), (58.5, 1653, -19, 1.4)]);

    /// <summary>The facial vein passes back under the front edge of the muscle to its trunk: a bed open to the deep side.</summary>
    private static readonly Shape FacialBed =
        Tube((35, 1566, 30, 2.6), (31, 1572, 38.5, 2.5), (29.5, 1578, 45, 2.4), (31, 1584, 54, 2.3), (37, 1589, 67, 2.2))
            is var bed ? Union(bed, bed.Moved((-5, 0, 0))) : default!;

    public static readonly Shape Sternocleidomastoid = Blend(0.6,
        Blend(5, SternalHead, Insertion).Fleshy(0.06, 0.87), ClavicularHead.Fleshy(0, 0.95)).Carve(1, FacialBed);

    private static readonly Shape BeneathPlatysma = Union(Sternocleidomastoid, Skull.Jaw, Clavicle.Shape, Pectorals.Major,
        SuperficialBack.Trapezius, Mastication.Masseter, HyoidMuscles.Sternohyoid, HyoidMuscles.Omohyoid, HyoidMuscles.Larynx,
        LipsAndCheek.DepressorAnguliOris, LipsAndCheek.DepressorLabii, LipsAndCheek.Mentalis, LipsAndCheek.Risorius,
        LipsAndCheek.OrbicularisOris);

    /// <summary>
    /// From the skin over the clavicle and the shoulder up across the jaw into the lower face. The front fibres of the two
    /// sides interlace under the chin and part below it, leaving the lower throat bare; the middle ones reach the lower lip
    /// and the hindmost curve forward over the masseter to the corner of the mouth.
    /// </summary>
    private static readonly Sheet PlatysmaSheet = Sheet(
            [(-0.5, 1575, 105, 1.4), (-0.5, 1572, 96, 2), (-0.5, 1571, 86, 2), (4.5, 1568, 71, 2), (6, 1550, 62, 2), (11, 1525, 62, 2),
                (19, 1497, 73, 1.4)],
            [(14, 1594, 111, 1.4), (15, 1585, 107, 2), (16, 1576, 97, 2), (17, 1570, 81, 2), (18, 1565, 66, 2), (20, 1550, 59, 2),
                (26, 1523, 63, 2), (36, 1488, 73, 1.4)],
            [(23, 1604, 107, 1.4), (25, 1594, 101, 2), (28, 1583, 90, 2), (30, 1574, 72, 2), (32, 1566, 58, 2), (35, 1549, 54, 2),
                (42, 1521, 57, 2), (57, 1483, 66, 1.4)],
            [(29, 1611, 101, 1.4), (33, 1602, 93, 2), (37, 1592, 80, 2), (40, 1584, 64, 2), (42, 1572, 48, 2), (46, 1549, 39, 2),
                (55, 1520, 36, 2), (84, 1489, 42, 1.4)],
            [(35, 1611, 93, 1.4), (41, 1605, 80, 2), (45, 1598, 66, 2), (47, 1589, 52, 2), (48, 1574, 38, 2), (50, 1549, 26, 2),
                (66, 1518, 15, 2), (112, 1496, 16, 1.4)],
            [(40, 1611, 86, 1.4), (46, 1606, 72, 2), (49, 1599, 58, 2), (50, 1590, 45, 2), (52, 1574, 30, 2), (55, 1548, 14, 2),
                (77, 1521, -4, 2), (134, 1503, -6, 1.4)])
        .DrapedOver(BeneathPlatysma, (0, 1530, 0), gap: 0.4);

    /// <summary>
    /// Its fibres run in flat bundles a few millimetres broad, parted by shallow furrows, and end on the chest in a free,
    /// scalloped border.
    /// </summary>
    public static readonly Shape Platysma = BothSides(PlatysmaSheet.Embossed(0.4, p =>
        {
            var grain = PlatysmaSheet.CoatAt(p, default).Grain;
            // Past a border that dips between the bundles' ends, the relief sinks the surface below the sheet and trims it.
            var border = 1 - 0.03f * (1 - MathF.Abs(MathF.Cos(grain.Across.X / 4)));
            return MathF.Abs(MathF.Sin(grain.Across.X / 1.5f)) - 6 * Noise.Ramp(border - 0.005, border + 0.005, grain.Along);
        })
        .Painted(Colour.Hex(0xbb5145)).Fleshy(0, 0.99, fade: 0.07));
}
