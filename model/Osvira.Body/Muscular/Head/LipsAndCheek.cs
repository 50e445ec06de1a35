namespace Osvira.Body.Muscular;

/// <summary>The ring of the lips, and the muscles that radiate from it.</summary>
internal static class LipsAndCheek
{
    private static readonly Colour Vermilion = Colour.Hex(0xc4605c);

    /// <summary>The knot beside the corner of the mouth, where the muscles of the cheek meet.</summary>
    private static readonly Point Modiolus = (29, 1611, 105);

    public static readonly Shape OrbicularisOris = SculptOrbicularis();

    public static readonly Shape Buccinator = Sheet(
        [(29, 1638, 68, 2), (32, 1638, 83, 3), (29, 1631, 97, 3), (23, 1620, 108, 2)],
        [(32, 1622, 64, 2), (35, 1620, 80, 3.5), (33, 1616, 94, 4), (Modiolus + (-2, 0, 0), 2.4)],
        [(33, 1607, 68, 2), (34, 1600, 80, 3), (29, 1599, 93, 3), (22, 1603, 106, 2)])
        .DrapedOver(HeadBones.DentalArches, HeadBones.Core);

    public static readonly Shape LevatorAnguliOris = Sheet(
        [(20, 1642, 104, 2), (22, 1628, 108, 3.5), (Modiolus + (-3, 2, 2), 2.5)],
        [(35, 1641, 98, 2), (32, 1628, 101, 3.5), (Modiolus + (1, 1, -1), 2.5)]).OverSkull();

    /// <summary>Its innermost slip comes down the side of the nose.</summary>
    public static readonly Shape LevatorLabii = Sheet(
        [(10, 1668, 110, 2), (15, 1650, 112, 2.6), (17, 1637, 115, 3), (11, 1623, 121, 2)],
        [(21, 1654, 105, 2), (21, 1645, 109, 3), (20, 1635, 113, 3.5), (15, 1622, 119, 2)],
        [(34, 1651, 102, 2), (30, 1643, 106, 3), (24, 1633, 111, 3), (19, 1621, 116, 2)]).OverSkull();

    public static readonly Shape ZygomaticusMinor = Sheet(
        [(43, 1651, 98, 2), (33, 1639, 107, 3.2), (20, 1621, 116, 2)],
        [(47, 1646, 96, 2), (36, 1635, 105, 3.2), (23, 1619, 113, 2)]).OverSkull(0.6);

    public static readonly Shape ZygomaticusMajor = Sheet(
        [(53, 1653, 89, 2), (44, 1636, 97, 4.5), (34, 1622, 104, 4), (Modiolus + (-2, 3, 4), 2.5)],
        [(57, 1651, 81, 2), (49, 1632, 90, 4.5), (38, 1619, 99, 4), (Modiolus + (1, -1, 0), 2.5)]).OverSkull().Fleshy(0.05, 1);

    public static readonly Shape Risorius = Sheet(
        [(55, 1620, 70, 1.6), (46, 1616, 87, 2.4), (Modiolus + (1, 1, 0), 2.4)],
        [(52, 1609, 70, 1.6), (44, 1609, 87, 2.4), (Modiolus + (1, -2, 0), 2.4)]).DrapedOver(Mastication.Masseter, HeadBones.Core);

    public static readonly Shape DepressorAnguliOris = Sheet(
        [(19, 1580, 102, 2), (26, 1595, 104, 3), (Modiolus + (-2, 0, 2), 2.5)],
        [(28, 1583, 92, 2), (32, 1597, 97, 3.5), (Modiolus, 3)],
        [(34, 1588, 80, 2), (36, 1600, 90, 3), (Modiolus + (2, 0, -3), 2.5)]).OverSkull(1.2);

    public static readonly Shape DepressorLabii = Sheet(
        [(11, 1580, 109, 2), (7, 1590, 115, 3), (2, 1599, 119, 2)],
        [(19, 1581, 102, 2), (16, 1591, 110, 3), (11, 1600, 117, 2)],
        [(27, 1585, 93, 2), (25, 1594, 101, 2.5), (21, 1603, 110, 2)]).OverSkull();

    public static readonly Shape Mentalis = Loft((1, 0, 0),
        (6, 1596, 110, 6, 3), (5.5, 1589, 113, 10, 6), (5.5, 1582, 113, 11, 7), (5, 1576, 109, 8, 3));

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
