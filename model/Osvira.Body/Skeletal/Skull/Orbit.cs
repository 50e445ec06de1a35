/*
 * Shapes the left orbit from outlines of eight points that run from front to back, and supplies
 * the cuts that Cranium makes in it. Cranium blends Casing into the skull before it carves Hollow
 * out, and also keeps Casing out of the braincase. The outline arrays must stay above the shapes,
 * whose initialisers read them.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The left eye socket. Each outline starts at the upper inner corner and runs outward over the top.</summary>
internal static class Orbit
{
    /// <summary>
    /// This outline lies in front of Margin, at z 104 to 124, so that Hollow cuts clear through the
    /// rim. Casing leaves it out.
    /// </summary>
    private static readonly Point[] Mouth =
        [(15, 1687, 124), (31, 1691, 124), (52, 1689, 114), (57, 1671, 104), (52, 1654, 106), (33, 1651, 116),
            (18, 1657, 120), (12, 1672, 122)];

    private static readonly Point[] Margin =
    [
        (16, 1685, 110), (29, 1690, 109), (43.5, 1686, 99), (48, 1671, 91),
        (45, 1656.5, 94), (31, 1654.5, 101), (17.5, 1659.5, 105), (12, 1671, 106),
    ];

    /// <summary>
    /// From z of about 98 back to 65 the outlines shrink toward the apex. Points pair up by
    /// position, so a new outline needs eight in the same order.
    /// </summary>
    private static readonly Point[][] Walls =
    [
        [(15, 1686, 98), (29, 1693.5, 97), (43, 1688, 90), (45, 1672, 86), (42, 1657, 88), (30, 1654.5, 92),
            (17, 1659, 95), (12, 1671, 96)],
        [(14, 1684, 82), (24, 1691, 82), (35, 1688, 79), (36, 1675, 78), (34, 1662, 78), (26, 1659.5, 80), (18, 1662, 81),
            (13.5, 1672, 82)],
        [(13, 1681, 70), (18, 1685, 70), (24, 1684, 69), (25, 1676, 69), (24, 1668, 69), (20, 1665, 70), (16, 1667, 70),
            (13.5, 1674, 70)],
        [(13.5, 1679, 65), (15, 1681, 65), (18, 1680, 65), (19, 1676, 65), (18, 1672, 65), (16, 1671, 65), (15, 1672, 65),
            (14, 1675, 65)],
    ];

    public static readonly Shape Hollow = Skin([Mouth, Margin, .. Walls]).Cast(1);

    /// <summary>The bone around the hollow, before that is scooped out.</summary>
    public static readonly Shape Casing = Skin([[.. Margin.Select(p => p + (0, 0, -3.5))], .. Walls]).Grown(2.8).Cast(1.5);

    /// <summary>
    /// The optic bore runs from (14, 1680.5, 69) back and inward to (8.5, 1683, 55), passing near
    /// Skull.OpticCanal.
    /// </summary>
    public static readonly Shape Openings = Union(
        SuperiorFissure(), InferiorFissure(), Tube((Skull.OpticCanal + (2.5, -1, 7), 2.2),
            (Skull.OpticCanal + (-3, 1.5, -7), 2.2)));

    public static readonly Shape LacrimalFossa = Tube((13.6, 1672, 101, 2), (14, 1662, 101, 2.8), (14, 1655, 99.5, 2.4));

    private static Shape SuperiorFissure() =>
        Loft((0.7, 0.7, 0), (21, 1683, 76, 17, 3), (22, 1680, 67, 17, 3), (23, 1677, 56, 17, 4));

    private static Shape InferiorFissure() =>
        Loft((0.8, -0.2, 0.6), (26, 1667, 76, 24, 3), (27, 1661, 74, 24, 3.2), (29, 1654, 69, 24, 4));
}
