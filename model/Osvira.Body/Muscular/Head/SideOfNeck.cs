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
        (57, 1655, -4, 4, 28), (55, 1637, 6, 11, 31), (48, 1612, 19, 14, 29), (39, 1575, 37, 17, 27, 15), (30, 1539, 52, 18, 18),
        (19, 1502, 68, 15, 10), (13, 1482, 79, 10, 6), (10, 1464, 89, 11, 4));

    private static readonly Shape ClavicularHead = Stack(Axis.Y,
        (48, 1620, 12, 7, 14), (42, 1577, 28, 12, 18), (39, 1539, 43, 17, 16), (43, 1504, 60, 24, 10, 20), (44, 1488, 63, 25, 5, 20));

    public static readonly Shape Sternocleidomastoid = Blend(1.5, SternalHead.Fleshy(0.06, 0.87), ClavicularHead.Fleshy(0, 0.95));

    /// <summary>From the jaw to below the clavicle. The two sides part towards the sternum and leave the throat bare.</summary>
    public static readonly Shape Platysma = BothSides(Sheet(
            [(6, 1576, 101, 1.8), (12, 1572, 74, 1.8), (19, 1545, 63, 1.8), (27, 1510, 72, 1.8), (38, 1474, 86, 1.8)],
            [(27, 1582, 88, 1.8), (31, 1572, 65, 1.8), (38, 1543, 60, 1.8), (52, 1510, 64, 1.8), (69, 1475, 73, 1.8)],
            [(41, 1596, 68, 1.8), (44, 1577, 51, 1.8), (51, 1546, 43, 1.8), (72, 1516, 42, 1.8), (100, 1483, 50, 1.8)])
        .DrapedOver(Union(Sternocleidomastoid, Skull.Jaw, Clavicle.Shape, Pectorals.Major, HyoidMuscles.Digastric), (0, 1530, 10), gap: 0.7)
        .Painted(Colour.Hex(0xc25c50)));
}
