namespace Osvira.Body.Muscular;

/// <summary>The ring of the lips, and the muscles that radiate from it.</summary>
internal static class LipsAndCheek
{
    private static readonly Colour Vermilion = Colour.Hex(0xc4605c);

    /// <summary>The knot beside the corner of the mouth, where the muscles of the cheek meet.</summary>
    private static readonly Point Modiolus = (30, 1612, 101);

    public static readonly Shape OrbicularisOris = SculptOrbicularis();

    public static readonly Shape Buccinator = Sheet(
        [(31, 1632, 71, 2), (32, 1630, 82, 3), (31, 1626, 94, 3), (26, 1621, 103, 2)],
        [(33, 1620, 70, 2), (34, 1619, 81, 3.5), (33, 1616, 92, 3.5), (Modiolus + (-2, 0, 0), 2.4)],
        [(33, 1608, 74, 2), (32, 1604, 83, 3), (28, 1600, 92, 3), (22, 1599, 100, 2)])
        .DrapedOver(HeadBones.DentalArches, HeadBones.Core);

    public static readonly Shape LevatorAnguliOris = Sheet(
        [(13, 1638, 110, 2), (17, 1630, 110, 3), (Modiolus + (-4, 8, 4), 2)],
        [(21, 1641, 104, 2), (23, 1631, 105, 3.5), (Modiolus + (-2, 6, 2), 2.4)],
        [(29, 1641, 99, 2), (29, 1631, 100, 3), (Modiolus + (0, 6, -1), 2)]).OverSkull(0);

    /// <summary>Its innermost slip comes down the side of the nose.</summary>
    public static readonly Shape LevatorLabii = Sheet(
        [(12, 1661, 111, 1.6), (14, 1649, 112, 2.4), (14, 1638, 113, 2.6), (12, 1627, 116, 1.6)],
        [(23, 1653, 104, 1.6), (20, 1646, 107, 3), (17, 1637, 111, 3), (15, 1627, 114, 1.6)],
        [(37, 1651, 100, 1.6), (28, 1645, 104, 2.4), (21, 1637, 108, 2.6), (18, 1627, 112, 1.6)]).OverSkull(0);

    public static readonly Shape ZygomaticusMinor = Sheet(
        [(49, 1656, 93, 1.6), (38, 1649, 102, 2.4), (24, 1645, 108, 2.4), (14, 1630, 115, 1.6)],
        [(50, 1651, 92, 1.6), (39, 1644, 100, 2.4), (26, 1640, 107, 2.4), (18, 1628, 113, 1.6)]).OverSkull(0.5);

    public static readonly Shape ZygomaticusMajor = Sheet(
        [(50, 1654, 90, 1.6), (43, 1640, 95, 3), (33, 1629, 100, 3), (Modiolus + (-3, 7, 4), 2)],
        [(53, 1657, 86, 1.6), (47, 1638, 91, 5), (37, 1625, 96, 4.5), (Modiolus + (0, 2, 1), 2.6)],
        [(55, 1652, 82, 1.6), (50, 1636, 86, 3), (40, 1623, 90, 3), (Modiolus + (1, -3, -3), 2)]).OverSkull(0).Fleshy(0.04, 1);

    public static readonly Shape Risorius = Sheet(
        [(46, 1620, 80, 1.4), (39, 1617, 89, 2), (Modiolus + (1, 3, 0), 2)],
        [(47, 1612, 75, 1.4), (39, 1612, 88, 2.6), (Modiolus + (1, 1, 0), 2.4)],
        [(42, 1601, 78, 1.4), (37, 1607, 88, 2), (Modiolus + (1, -1, -1), 2)]).DrapedOver(Mastication.Masseter, HeadBones.Core, gap: -0.4);

    public static readonly Shape DepressorAnguliOris = Sheet(
        [(14, 1579, 104, 1.6), (25, 1594, 102, 2.4), (Modiolus + (-1, 2, 1), 2)],
        [(24, 1582, 94, 1.6), (31, 1596, 94, 3.5), (Modiolus + (1, 1, -1), 3)],
        [(32, 1587, 82, 1.6), (35, 1599, 85, 2.4), (Modiolus + (3, 0, -5), 2)]).OverSkull(0.7);

    public static readonly Shape DepressorLabii = Sheet(
        [(13, 1580, 107, 1.6), (8, 1589, 112, 2.4), (1, 1597, 115, 2)],
        [(20, 1583, 99, 1.6), (17, 1592, 106, 2.6), (12, 1600, 113, 2)],
        [(29, 1591, 90, 1.6), (28, 1599, 96, 2.2), (25, 1607, 104, 2)]).OverSkull(0);

    public static readonly Shape Mentalis = Sheet(
        [(5, 1592, 110, 2), (2, 1586, 112, 3), (0.8, 1579, 111, 2)],
        [(9, 1593, 108, 2), (7.5, 1586, 110, 5), (6, 1578, 109, 2.4)],
        [(13, 1592, 106, 2), (13, 1586, 107, 3), (11, 1579, 107, 2)]).OverSkull(-1);

    private static Shape SculptOrbicularis()
    {
        var upper = Sheet(
            [(0, 1611, 124.5, 3), (13, 1611, 122, 3), (22, 1610.5, 114, 3), (Modiolus, 3)],
            [(0, 1621, 122, 4), (13, 1620, 119, 4), (23, 1617, 112, 4), (Modiolus + (1, 1, -1), 3)],
            [(0, 1633, 117, 2), (14, 1631, 113, 2), (25, 1623, 107, 2), (Modiolus + (2, 2, -2), 2)]).OverSkull();
        var lower = Sheet(
            [(0, 1607, 124, 3), (13, 1607.5, 121, 3), (22, 1609, 114, 3), (Modiolus, 3)],
            [(0, 1600, 120, 4), (13, 1601, 116, 4), (23, 1604, 109, 4), (Modiolus + (1, -1, -1), 3)],
            [(0, 1592, 114, 2), (13, 1594, 111, 2), (24, 1600, 104, 2), (Modiolus + (2, -2, -2), 2)]).OverSkull();
        var upperLip = Tube((0, 1612.3, 126, 3.3), (5.5, 1613, 125.3, 3.9), (15, 1612, 121, 3.2), (24, 1610, 113.5, 1.6));
        var lowerLip = Tube((0, 1605, 124.3, 4.3), (7, 1605.2, 123.4, 4.2), (16, 1606.8, 119.3, 3.2), (24, 1609.6, 113.5, 1.6));
        return Blend(1.5, upper, lower, Union(upperLip, lowerLip).Painted(Vermilion)).Symmetric();
    }
}
