/*
 * Builds the muscles round the mouth as static shapes, most of them sheets of knots laid over the
 * skull, the teeth or the masseter. Many courses end at offsets from Modiolus, so moving that
 * point carries those ends along, while ends in the lips are plain coordinates. Field initialisers
 * run from top to bottom, so the colour and Modiolus must stay above the shapes that read them.
 * Only the lip ring is mirrored here; the other muscles are given at positive x. The platysma is
 * draped over several of these shapes and follows their changes.
 */
namespace Osvira.Body.Muscular;

/// <summary>The ring of the lips, and the muscles that radiate from it.</summary>
internal static class LipsAndCheek
{
    private static readonly Colour Vermilion = Colour.Hex(0xd0706a);

    /// <summary>The knot beside the corner of the mouth, where the muscles of the cheek meet.</summary>
    private static readonly Point Modiolus = (30, 1612, 101);

    public static readonly Shape OrbicularisOris = SculptOrbicularis();

    /// <summary>
    /// The middle course stops at (28, 1612, 101), just medial to the knot, while the outer two
    /// pass above and below it towards the lips. The bed is the dental arches, because the cheek
    /// lies against the teeth here.
    /// </summary>
    public static readonly Shape Buccinator = Sheet(
        [(32, 1635, 71, 2), (34, 1636, 84, 3), (32, 1631, 95, 3), (26, 1621, 103, 2)],
        [(33, 1620, 70, 2), (34, 1619, 81, 3.5), (33, 1616, 92, 3.5), (Modiolus + (-2, 0, 0), 2.4)],
        [(36, 1605, 73, 2), (34, 1601, 82, 3), (28, 1600, 92, 3), (22, 1599, 100, 2)])
        .DrapedOver(HeadBones.DentalArches, HeadBones.Core);

    public static readonly Shape LevatorAnguliOris = Sheet(
        [(13, 1638, 110, 2), (17, 1630, 110, 3), (Modiolus + (-4, 8, 4), 2)],
        [(25, 1642, 102, 2), (24, 1631, 104, 3.5), (Modiolus + (-2, 6, 2), 2.4)],
        [(39, 1645, 95, 1.6), (33, 1632, 97, 2.4), (Modiolus + (0, 6, -1), 2)]).OverSkull(0);

    /// <summary>Its innermost slip comes down the side of the nose.</summary>
    public static readonly Shape LevatorLabii = Sheet(
        [(12, 1661, 111, 1.6), (14, 1649, 112, 2.4), (14, 1638, 113, 2.6), (10, 1623, 118.3, 1.6)],
        [(23, 1653, 104, 1.6), (20, 1646, 107, 3), (17, 1637, 111, 3), (14, 1623, 115.8, 1.6)],
        [(37, 1651, 100, 1.6), (28, 1645, 104, 2.4), (21, 1637, 108, 2.6), (18, 1624, 113.5, 1.6)]).OverSkull(0);

    public static readonly Shape ZygomaticusMinor = Sheet(
        [(49, 1656, 93, 1.6), (38, 1649, 102, 2.4), (25, 1643, 108, 2.4), (15, 1627, 116, 1.6)],
        [(51, 1648, 90, 1.6), (40, 1641, 99, 2.4), (28, 1636, 106, 2.4), (20, 1626, 112, 1.6)]).OverSkull(0.5);

    public static readonly Shape ZygomaticusMajor = Sheet(
        [(49, 1652, 91, 1.6), (41, 1640, 96, 2.4), (32, 1629, 101, 2.4), (Modiolus + (-3, 7, 4), 2)],
        [(53, 1657, 86, 1.6), (47, 1638, 91, 5), (37, 1625, 96, 4.5), (Modiolus + (0, 2, 1), 2.6)],
        [(55, 1652, 82, 1.6), (50, 1636, 86, 3), (40, 1623, 90, 3), (Modiolus + (1, -3, -3), 2)]).OverSkull(0).Fleshy(0.04, 1);

    /// <summary>
    /// Draping over the masseter makes this initialiser run Mastication's first, so Mastication
    /// must not read this class in turn, or one of them would meet unset fields.
    /// </summary>
    public static readonly Shape Risorius = Sheet(
        [(47, 1618, 77, 1.4), (40, 1616, 89, 2), (Modiolus + (1, 3, 0), 2)],
        [(47, 1612, 71, 1.4), (39, 1612, 88, 2.6), (Modiolus + (1, 1, 0), 2.4)],
        [(43, 1604, 75, 1.4), (38, 1608, 88, 2), (Modiolus + (1, -1, -1), 2)])
        .DrapedOver(Mastication.Masseter, HeadBones.Core, gap: -0.4);

    public static readonly Shape DepressorAnguliOris = Sheet(
        [(14, 1579, 104, 1.6), (25, 1594, 102, 2.4), (Modiolus + (-1, 2, 1), 2)],
        [(24, 1582, 94, 1.6), (31, 1596, 94, 3.5), (Modiolus + (1, 1, -1), 3)],
        [(32, 1587, 82, 1.6), (35, 1599, 85, 2.4), (Modiolus + (3, 0, -5), 2)]).OverSkull(0.7);

    /// <summary>
    /// The courses slant medially as they rise, the first from x = 13 to x = 2, and end in the
    /// lower lip without touching Modiolus.
    /// </summary>
    public static readonly Shape DepressorLabii = Sheet(
        [(13, 1580, 107, 1.6), (8, 1589, 112, 2.4), (2, 1598, 117, 1.6)],
        [(20, 1583, 99, 1.6), (17, 1592, 106, 2.6), (12, 1600, 115, 1.6)],
        [(29, 1591, 90, 1.6), (28, 1599, 96, 2.2), (25, 1607, 104, 2)]).OverSkull(0);

    public static readonly Shape Mentalis = Sheet(
        [(0.8, 1594, 111, 2), (0.8, 1586, 113, 3), (0.8, 1577, 109, 2.4)],
        [(7, 1594, 109, 2), (7, 1586, 111, 5), (7, 1577, 107, 2.4)],
        [(13, 1592, 106, 2), (13, 1586, 107, 3), (14, 1578, 104, 2)]).OverSkull(-1);

    private static Shape SculptOrbicularis()
    {
        // Each row runs from the midline, x = 0, to the corner. The first row is the edge at the
        // mouth, and both sheets end it on the same Modiolus knot, which closes the ring there.
        var upper = Sheet(
            [(0, 1611, 124, 2.4), (13, 1611, 120.5, 2.4), (22, 1610.5, 112.5, 2.4), (Modiolus, 3)],
            [(0, 1621, 121, 3), (13, 1620, 117, 3), (23, 1617, 109, 3), (Modiolus + (1, 1, -1), 3)],
            [(0, 1636, 117, 2), (13, 1634, 112, 2), (24, 1623, 106, 2), (Modiolus + (1, 2, -2), 2)]).OverSkull(-0.6);
        var lower = Sheet(
            [(0, 1607, 123, 2.4), (13, 1607.5, 120, 2.4), (22, 1609, 112.5, 2.4), (Modiolus, 3)],
            [(0, 1600, 118, 3), (13, 1601, 114, 3), (23, 1605, 107, 3), (Modiolus + (1, -1, -1), 3)],
            [(0, 1592, 112, 2), (13, 1594, 108, 2), (23, 1601, 102, 2), (Modiolus + (1, -2, -2), 2)]).OverSkull(-0.6);
        // The red lips taper together towards the corner: their centres lie 6.9 apart in height at
        // the midline and 0.6 apart at x = 23.
        var upperLip = Tube((0, 1612.2, 125, 3), (5, 1613, 124.5, 3.6), (14, 1612, 121, 2.8), (23, 1610.8, 114, 1.4));
        var lowerLip = Tube((0, 1605.3, 123.3, 4), (6, 1605.5, 122.6, 3.9), (15, 1607.2, 119.3, 2.9), (23, 1610.2, 114, 1.4));
        // Painting before the blend confines the colour to the two lip tubes, and mirroring last
        // completes both sides at once.
        return Blend(1.5, upper, lower, Union(upperLip, lowerLip).Painted(Vermilion)).Symmetric();
    }
}
