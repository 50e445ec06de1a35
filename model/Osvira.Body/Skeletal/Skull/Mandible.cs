/*
 * Builds the lower jaw as a left half, from a skinned body, a plated ramus, a chin and the sleeves
 * of the lower teeth, and mirrors it last. Outside mirrors that half as it is, while Bone first
 * cuts the sockets and two canals into it, so that they appear on both sides. X runs to the left,
 * Y up and Z forward. Static fields initialise in textual order, so the landmarks must stay above
 * LeftHalf, whose Ramus reads them.
 */
namespace Osvira.Body.Skeletal;

internal static class Mandible
{
    public static readonly Point Condyle = (43.5, 1653, 36.5);
    public static readonly Point CoronoidProcess = (42, 1647, 76);
    public static readonly Point Angle = (40.5, 1603, 43.5);
    public static readonly Point MentalForamen = (23, 1591, 97.5);
    public static readonly Point MandibularForamen = (36, 1622, 53);

    private static readonly Shape LeftHalf = Blend(2, Blend(4, Body(), Ramus(), Chin()), Teeth.Lower.Sleeves);

    /// <summary>Without sockets or canals.</summary>
    public static readonly Shape Outside = LeftHalf.Symmetric();

    /// <summary>
    /// The bores are placed from their landmarks and pass through them: the mental one runs from
    /// (25, 1591.7, 98) inward to (19.5, 1590.5, 96.5). Moving a landmark moves its canal too.
    /// </summary>
    public static readonly Shape Bone = LeftHalf.Carve(1, Teeth.Lower.Sockets).Pierced(
        Tube((MentalForamen + (2, 0.7, 0.5), 1.7), (MentalForamen + (-3.5, -0.5, -1), 1.3)),
        Tube((MandibularForamen + (-1, 4, -3), 2.2), (MandibularForamen + (2, -4, 3), 1.5))).Symmetric();

    /// <summary>Each cut runs from the outer lip of the sockets down round the base and up the inner face.</summary>
    private static Shape Body()
    {
        Point[] symphysis = [(0, 1599.5, 114), (0, 1591, 110), (0, 1581, 110.5), (0, 1577, 105), (0, 1586, 99.5),
            (0, 1600.5, 108.5)];
        Point[][] left =
        [
            [(14, 1599.5, 110.5), (15, 1590, 106), (14, 1580, 105.5), (11, 1577.5, 100), (8, 1587, 97), (9, 1601, 104.5)],
            [(23.5, 1602, 97), (24.5, 1592, 95), (24, 1583, 93), (19.5, 1580.5, 90), (14.5, 1591, 90), (16, 1603.5, 94)],
            [(29, 1606, 83), (32.5, 1597, 80), (31.5, 1588, 78), (27, 1586, 77), (21, 1598, 79), (19.5, 1607, 81)],
            [(34, 1611, 67), (38, 1603, 65), (37.5, 1595.5, 63), (34, 1594, 63), (29, 1603, 64), (24.5, 1611.5, 65)],
            [(38, 1614, 56), (40, 1607, 54), (39.5, 1601.5, 53), (37.5, 1600.5, 53), (35.5, 1606, 54), (33.5, 1613, 56)],
        ];
        // The first cut is the mirror image of left[0], at about x = -14, so the skin runs on
        // through the symphysis instead of ending on the midline.
        return Skin([[.. left[0].Select(p => p.Mirrored)], symphysis, .. left]);
    }

    private static Shape Chin() => Blend(3, Ellipsoid((0, 1584, 108), (14, 13, 9)), Tube((0, 1581, 108, 3.6), (9, 1581, 106, 3.4)));

    private static Shape Ramus()
    {
        Knot[] frontBorder = [(31, 1596, 81, 4), (35.5, 1610, 77, 4), (39.5, 1624, 74.5, 3.5), (41, 1636, 77.5, 3),
            (CoronoidProcess, 2.5)];
        Knot[] notch = [(42, 1642, 69, 2.2), (42.5, 1637.5, 61, 2.6), (43, 1641, 49, 3.2), (43, 1650, 41, 3.5)];
        Knot[] backBorder = [(43, 1650, 34, 4.5), (41.5, 1632, 37, 5), (40, 1614, 39, 5.5), (Angle, 4.5),
            (37.3, 1596.5, 55, 4.5), (33, 1590.5, 69, 4)];
        var head = Ellipsoid(Condyle, (18, 9.5, 9)).Turned(Axis.Y, -10).Articular(Sphere(Condyle + (0, 13, 0), 13));
        var neck = Loft((1, 0, 0), (41.5, 1634, 41, 5, 7), (42.5, 1644, 38, 8, 6.5), (Condyle + (0, -2, 0), 13, 6.5));
        var temporalCrest = Tube((41, 1640, 74, 1.4), (37, 1625, 68, 2.2), (31, 1613, 65, 3));
        // The three borders join into one closed outline, up the front, back across the notch and
        // down behind, so their order and direction matter. The neck's last section lies 2 below
        // Condyle, inside the head, which lets the two merge.
        return Blend(2, Plate([.. frontBorder, .. notch, .. backBorder], (39.7, 1620, 57, 7)), neck, head, temporalCrest);
    }
}
