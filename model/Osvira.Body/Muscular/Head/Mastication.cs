using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles that move the lower jaw.</summary>
internal static class Mastication
{
    /// <summary>A fan from the temporal line, whose tendon passes inside the zygomatic arch to the coronoid process.</summary>
    public static readonly Shape TemporalFan = Sheet(
        [(49, 1704, 88, 2), (49, 1688, 81, 6), (47, 1668, 78, 6), (43, 1652, 79, 4), (40, 1634, 77, 3)],
        [(56, 1729, 70, 2), (56, 1704, 66, 6), (52, 1675, 66, 8), (46, 1655, 72, 5), (42, 1640, 74, 3)],
        [(66, 1742, 32, 2), (68, 1712, 41, 4.5), (57, 1679, 55, 7), (48, 1657, 67, 5), (42, 1642, 72, 3)],
        [(68, 1736, -6, 2), (74, 1708, 14, 4), (62, 1679, 43, 5), (50, 1659, 62, 5), (42, 1643, 70, 3)],
        [(69, 1712, -22, 2), (73, 1696, 2, 3.5), (64, 1676, 33, 4), (52, 1661, 56, 4), (42, 1643, 69, 3)],
        [(68, 1687, -12, 2), (69, 1680, 8, 3), (63, 1670, 31, 3), (52, 1661, 51, 3), (42, 1642, 67, 3)])
        .DrapedOver(Vault.Shape, HeadBones.Core, gap: -0.6);

    public static readonly Shape Temporalis =
        TemporalFan.Fleshy(0, 0.66, fade: 0.2).Carve(1, Skull.Outside.Grown(-0.4));

    public static readonly Shape Masseter = Sheet(
        [(51, 1645, 84, 3), (47, 1628, 82, 5), (42, 1610, 77, 5), (36, 1593, 75, 2.5)],
        [(57, 1650, 72, 3), (54, 1631, 69, 7), (46, 1612, 63, 7), (40, 1597, 60, 2.5)],
        [(60, 1654, 57, 3), (54, 1635, 53, 6), (47, 1617, 49, 5), (42, 1603, 47, 2.5)])
        .DrapedOver(Skull.Jaw, HeadBones.Core, gap: -1).Fleshy(0.2, 1, fade: 0.16);

    /// <summary>Its upright fibres show behind the superficial part, just in front of the jaw joint.</summary>
    public static readonly Shape DeepMasseter = Sheet(
        [(54, 1654, 66, 3), (49, 1639, 63, 4), (45, 1622, 62, 3)],
        [(58, 1657, 53, 3), (51, 1641, 52, 5), (44, 1621, 55, 3)],
        [(60, 1659, 42, 3), (53, 1643, 43, 5), (45, 1624, 44, 3)]).Beside(0.2, Masseter);

    public static readonly Shape LateralPterygoid = Blend(1,
        Tube((25, 1661, 59, 3), (31, 1656, 53, 3.6), (37, 1653, 46, 3), (Mandible.Condyle + (-3, 1, 3), 2)),
        Sheet(
            [(27, 1650, 55, 3), (33, 1650, 49, 5), (Mandible.Condyle + (-3, -1, 4), 3)],
            [(29, 1637, 58, 3), (35, 1643, 51, 5), (Mandible.Condyle + (-3, -4, 6), 3)])).Fleshy(0, 0.88);

    /// <summary>A deep head from the pterygoid fossa, and a small superficial one from the tuber of the maxilla.</summary>
    public static readonly Shape MedialPterygoid = Blend(1.5,
            Stack(Axis.Y, (19, 1655, 54, 4, 4), (21, 1641, 56, 12, 13), (29, 1625, 52, 12, 19), (32, 1615, 51, 7, 15),
                (35, 1607, 49, 3, 7)),
            Loft((1, 0, 0), (25, 1633, 70, 3, 7), (28, 1625, 62, 6, 12), (33, 1612, 52, 4, 8)))
        .Fleshy(0.08, 0.92).Beside(0.1, Skull.Jaw, LateralPterygoid);
}
