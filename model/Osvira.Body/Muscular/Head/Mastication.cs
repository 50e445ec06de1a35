using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles that move the lower jaw.</summary>
internal static class Mastication
{
    /// <summary>A fan from the temporal line, whose tendon passes inside the zygomatic arch to the coronoid process.</summary>
    public static readonly Shape TemporalFan = Sheet(
        [(49, 1704, 86, 2), (48, 1688, 78, 8), (46, 1668, 75, 9), (43, 1652, 77, 6), (40, 1634, 77, 3)],
        [(56, 1729, 68, 2), (56, 1704, 64, 9), (51, 1675, 66, 14), (46, 1655, 72, 8), (42, 1640, 74, 4)],
        [(66, 1742, 32, 2), (68, 1712, 41, 8), (58, 1679, 55, 13), (48, 1657, 67, 8), (42, 1642, 72, 4)],
        [(68, 1736, -8, 2), (74, 1708, 14, 6), (65, 1679, 43, 9), (50, 1659, 62, 7), (42, 1643, 70, 4)],
        [(69, 1712, -27, 2), (74, 1696, 2, 5), (67, 1675, 33, 6), (52, 1661, 56, 5), (42, 1643, 69, 3)],
        [(68, 1687, -14, 2), (70, 1680, 8, 3), (64, 1670, 31, 3), (52, 1661, 51, 3), (42, 1642, 67, 3)])
        .DrapedOver(Vault.Shape, HeadBones.Core, gap: -0.6);

    public static readonly Shape Temporalis =
        TemporalFan.Fleshy(0, 0.66, fade: 0.2).Carve(1, Skull.Outside.Grown(-0.4));

    public static readonly Shape Masseter = Sheet(
        [(50, 1643, 84, 4), (47, 1628, 80, 8), (43, 1610, 76, 7), (37, 1594, 72, 3)],
        [(57, 1649, 72, 4), (52, 1631, 68, 12), (46, 1612, 62, 10), (41, 1598, 58, 3)],
        [(61, 1654, 57, 3), (53, 1635, 53, 8), (47, 1617, 47, 7), (43, 1604, 45, 3)])
        .DrapedOver(Skull.Jaw, HeadBones.Core, gap: -1).Fleshy(0.2, 1, fade: 0.16);

    /// <summary>Its upright fibres show behind the superficial part, just in front of the jaw joint.</summary>
    public static readonly Shape DeepMasseter = Sheet(
        [(54, 1654, 66, 3), (47, 1639, 66, 5), (43, 1622, 66, 3)],
        [(58, 1657, 53, 3), (50, 1641, 52, 7), (44, 1621, 55, 3)],
        [(60, 1659, 42, 3), (53, 1643, 42, 7), (45, 1624, 44, 3)]).Beside(0.2, Masseter);

    public static readonly Shape LateralPterygoid = Blend(1.5,
        Tube((26, 1661, 61, 4), (33, 1657, 52, 5), (Mandible.Condyle + (-3, -1, 4), 2.5)),
        Loft((0, 1, 0), (22, 1645, 60, 18, 5), (30, 1647, 53, 16, 11), (37, 1648, 45, 10, 8), (41, 1648, 39, 5, 4)))
        .Fleshy(0, 0.88);

    public static readonly Shape MedialPterygoid = Stack(Axis.Y,
        (18, 1653, 54, 4, 5), (21, 1640, 56, 10, 15), (29, 1624, 54, 11, 23), (33, 1612, 52, 7, 19), (36, 1604, 50, 3, 10))
        .Fleshy(0.08, 0.92).Beside(0.1, Skull.Jaw, LateralPterygoid);
}
