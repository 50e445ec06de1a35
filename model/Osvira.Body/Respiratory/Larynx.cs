namespace Osvira.Body.Respiratory;

/// <summary>The lesser cartilages of the larynx, and the ligaments that join them. Pairs are given by the left one.</summary>
internal static class Larynx
{
    private static readonly Point VocalProcess = (3.2, 1555.6, 40.8);
    private static readonly Point ArytenoidApex = (3.9, 1560.2, 35);
    private static readonly Point ThyroidAngle = (0.7, 1556, 58.6);

    /// <summary>A signet ring: a slender arch in front, a tall lamina behind.</summary>
    public static readonly Shape Cricoid = Blend(1.5,
            Stack(Axis.Y, (0, 1534, 41, 22, 17), (0, 1542, 41, 24, 18), (0, 1549, 40.3, 22, 17.5), (0, 1557, 40, 19, 15.5)),
            Tube((0, 1542, 32.8, 1.2), (0, 1551, 33, 1.2)))
        .Within(1.2, Prism(Axis.X, (52, 1537), (52, 1541.5), (46, 1543.5), (37.5, 1554.2), (30, 1552.5), (30, 1539.5),
            (42, 1538.2)))
        .Carve(1.2, Stack(Axis.Y, (0, 1530, 41, 17, 12.5), (0, 1560, 41, 15, 11.5)));

    /// <summary>A pyramid, with the vocal process pointing forward and the muscular process outward.</summary>
    public static readonly Shape Arytenoid = Blend(1.6,
        Tube((4.6, 1555.2, 35.8, 1.8), (4.2, 1558, 35.6, 1.3), (ArytenoidApex, 0.9)),
        Tube((4.2, 1555.2, 36.5, 1.4), (VocalProcess, 0.6)),
        Tube((5, 1555.2, 35.5, 1.3), (7.2, 1554.6, 35, 0.9)));

    public static readonly Shape Corniculate =
        Tube((ArytenoidApex + (0, 1, -0.2), 0.85), (3.5, 1562, 34, 0.65), (3, 1562.3, 33.2, 0.4));

    public static readonly Shape VocalLigament = Tube((VocalProcess, 0.65), (2, 1556.2, 49, 0.8), (ThyroidAngle, 0.65));

    /// <summary>A leaf, hollow toward the inlet, whose stalk is tied into the angle of the thyroid cartilage.</summary>
    public static readonly Shape Epiglottis = Blend(1.5,
        Plate(
            [(0, 1564, 55.8, 1.8), (4.5, 1569, 53, 1.3), (7.3, 1577, 50.3, 1.2), (7, 1585, 50, 1.2), (3.6, 1589.3, 51.2, 1.2),
                (-3.6, 1589.3, 51.2, 1.2), (-7, 1585, 50, 1.2), (-7.3, 1577, 50.3, 1.2), (-4.5, 1569, 53, 1.3)],
            (0, 1572, 54.3, 2), (0, 1582, 52.6, 1.7)),
        Tube((0, 1567, 55, 1.3), (0, 1562, 56.6, 1), (0, 1557.5, 58.6, 0.7)));

    public static readonly Shape HyoepiglotticLigament = Sheet(
        [(0, 1580.6, 65, 1.2), (0, 1583.4, 59, 1.2), (0, 1586.5, 52.3, 1.2)],
        [(0, 1579.3, 65, 2.2), (0, 1580.8, 59, 1.8), (0, 1580, 53.4, 2.2)],
        [(0, 1578, 65, 1.2), (0, 1578, 58.5, 1.2), (0, 1572, 54.4, 1.2)]);

    public static readonly Shape CricothyroidLigament = Sheet(
        [(-4.5, 1541.5, 47.8, 1), (-3.4, 1545, 49.8, 1), (-2, 1550, 54, 1)],
        [(0, 1541.3, 48.8, 1.5), (0, 1545.5, 51.4, 1.5), (0, 1552, 56.2, 1.2)],
        [(4.5, 1541.5, 47.8, 1), (3.4, 1545, 49.8, 1), (2, 1550, 54, 1)]);

    /// <summary>Thickened in the middle and at its hind edges, and pierced for the superior laryngeal nerve and vessels.</summary>
    public static readonly Shape ThyrohyoidMembrane = Blend(0.8,
            Sheet(
                [(0, 1558, 59.3, 1.6), (0, 1568, 60.6, 1.6), (0, 1578, 64, 1.6)],
                [(6, 1567.5, 57.8, 0.9), (6.5, 1573, 59.8, 0.9), (7, 1578.5, 63, 0.9)],
                [(13, 1569, 51.8, 0.9), (14, 1574, 53, 0.9), (15.6, 1579, 55, 0.9)],
                [(16.6, 1567.5, 42.5, 0.9), (17.6, 1575, 43, 0.9), (18.6, 1583.5, 43.5, 0.9)],
                [(17.6, 1567, 34.5, 0.9), (19, 1577, 33.5, 0.9), (Hyoid.GreaterHornTip, 0.9)]),
            Tube((ThyroidCartilage.SuperiorHornTip, 0.9), (20, 1582.5, 33, 1.1), (Hyoid.GreaterHornTip, 0.9)))
        .Carve(0.4, Sphere((18.2, 1576, 39.5), 1.6))
        .Symmetric();
}
