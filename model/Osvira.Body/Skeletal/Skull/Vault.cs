/*
 * Builds the braincase as one skin over stacked horizontal outlines, then lays thin cords on it
 * for the muscle lines. Level and Pole supply the outlines, and Ridge places each cord by asking
 * Shape for points at a set distance from its surface. Static fields are initialised in the order
 * they are written, so Shape has to stay above the ridges that read it. Every outline, poles
 * included, lists nine points for its left half, and they run in the same order from front to
 * back.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The plain egg of the braincase, and the ridges that muscles raise on it.</summary>
internal static class Vault
{
    /// <summary>Each level runs from the forehead round the temple and the parietal eminence to the occiput.</summary>
    public static readonly Shape Shape = Skin(
        Pole(1785, 17),
        Level(1783.5, (0, 34), (6, 32.5), (11, 28.5), (14.5, 23), (15.5, 16), (14.5, 9), (11, 3), (6, -0.5), (0, -1.5)),
        Level(1779, (0, 53), (11.5, 50.5), (21, 42.5), (28, 29), (31, 13), (29.5, -1), (23, -11.5), (12, -17), (0, -18.5)),
        Level(1773, (0, 70), (15, 66.5), (27, 55), (37, 35), (42.5, 12), (41, -6.5), (31.5, -22), (16, -30), (0, -32)),
        Level(1765, (0, 86), (18, 81.5), (33, 66), (45, 41), (52, 11), (50, -12), (39, -32), (20, -42), (0, -44)),
        Level(1750, (0, 101.5), (23, 96.5), (43, 78), (57, 46), (65, 10), (61, -19), (46, -43), (23, -55), (0, -57.5)),
        Level(1735, (0, 111), (27, 106), (48.5, 85), (63, 48), (71, 10), (66, -22), (49, -49), (24, -62.5), (0, -65.5)),
        Level(1720, (0, 115.5), (29, 111), (51.5, 87.5), (65, 49), (73.8, 10), (67.5, -23), (50, -52), (25, -67), (0, -70.5)),
        Level(1705, (0, 116.5), (29, 111), (51, 87), (64, 49), (73.8, 10), (67.5, -24), (50, -53), (25, -69), (0, -73)),
        Level(1690, (0, 113), (26, 105), (46, 83), (60.5, 49), (71.3, 10), (66, -24), (49, -52), (25, -68), (0, -72)),
        Level(1678, (0, 104), (23, 95), (42, 77), (57, 49), (68, 10), (63.5, -22), (47, -49), (24, -65), (0, -69)),
        Level(1668, (0, 88), (20, 81), (39, 69), (53.5, 46), (64.5, 10), (61, -20), (45, -45), (23, -61), (0, -65)),
        Level(1659, (0, 60), (18, 59), (34, 55), (50, 38), (60.5, 8), (57.5, -18), (42, -40.5), (21, -55), (0, -58)),
        Level(1650, (0, 35), (14, 33), (30, 29), (46, 21), (55, 4), (52.5, -14), (38.5, -34), (20, -46), (0, -48)),
        Level(1640, (0, 24), (11, 22), (22, 18), (34, 12), (42, 1), (40, -12), (30, -26), (15, -33), (0, -34)),
        Level(1635.5, (0, 12), (8, 11), (15, 8), (22, 4), (26, -3), (25, -10), (19, -17), (10, -21), (0, -22)),
        Pole(1634, -5)).Cast(2);

    public static readonly Tube TemporalLine = Ridge(0.45,
        (48, 1698, 89), (50, 1712, 86), (55, 1728, 70), (61, 1739, 45), (68, 1742, 14), (66, 1735, -16), (65, 1717, -29),
            (67, 1696, -21),
        (67, 1680, -4));

    public static readonly Tube SuperiorNuchalLine =
        Ridge(0.7, (0, 1673, -68), (15, 1675, -67), (33, 1673, -57), (49, 1667, -40), (58, 1660, -18));

    public static readonly Tube InferiorNuchalLine = Ridge(0.4, (0, 1652, -50), (16, 1652, -49), (32, 1648, -37), (42, 1644, -20));

    /// <summary>
    /// Keeps to the midline and ties the other two nuchal lines together: it starts 1 below the
    /// first point of the superior line and passes through the start of the inferior one at a
    /// height of 1652.
    /// </summary>
    public static readonly Tube ExternalOccipitalCrest = Ridge(0.6, (0, 1672, -68), (0, 1659, -58), (0, 1646, -43), (0, 1637, -24));

    private static Point[] Level(double y, params (double, double)[] leftHalf) => Midline.Outline(Axis.Y, y, leftHalf);

    /// <summary>A level shrunk almost to a point, which closes the egg without a peak.</summary>
    private static Point[] Pole(double y, double z) =>
        Level(y, [.. Enumerable.Range(0, 9).Select(i => Math.SinCos(Math.PI * i / 8)).Select(a => (a.Sin / 3, z + a.Cos / 3))]);

    /// <summary>A cord sunk into the vault until only the given height of it shows.</summary>
    private static Tube Ridge(double height, params Point[] course)
    {
        // The radius sets how broad the cord is, and the height how much of it shows. For a height
        // of 0.45 the centre goes to 0.45 - 2 = -1.55, under the surface, so the top stands 0.45
        // above it.
        const double Radius = 2;
        // The last offset is the level of the cord's underside, 0.45 - 4 = -3.55 in the same
        // example.
        return Tube([.. course.Select(p => new Knot(Shape.On(p, height - Radius), (float)Radius))])
            .LyingOn(Shape, height - 2 * Radius);
    }
}
