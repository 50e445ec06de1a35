/*
 * Describes, as rough solids, which part of the cranium belongs to which bone. SkullBones claims
 * them in the order they are declared here, so a region may overrun an earlier one, or the bone's
 * own surface, without harm. Most are an outline seen along one axis, cut by an outline along
 * another: the pairs are (z, y) along X, (x, z) along Y and (x, y) along Z. Outlines that start at
 * a negative x cross the midline, so that the mirrored halves leave no gap.
 */
namespace Osvira.Body.Skeletal;

/// <summary>
/// The territory of each bone of the cranium, on the left side. Each is claimed from what the ones above it have left.
/// </summary>
internal static class Sutures
{
    public static readonly Shape Zygomatic = Wavy(
        Prism(Axis.X, (112, 1686), (85, 1686), (80, 1678), (77, 1665), (74, 1661), (62, 1649), (62, 1628), (112, 1628))
            .Within(0, Prism(Axis.Z, (32, 1655), (36, 1646), (45, 1634), (45, 1625), (75, 1625), (75, 1690), (44, 1690),
                (39, 1680), (35, 1664))));

    public static readonly Shape Nasal = Prism(Axis.X, (108.5, 1682.5), (111, 1676), (116, 1665), (120.5, 1651),
        (140, 1651), (140, 1689))
        .Within(0, Block((0, 1668, 120), (24, 50, 50)));

    public static readonly Shape Lacrimal = Hull(2,
        (9.5, 1677, 103), (9.5, 1676, 94), (9.5, 1668, 92), (13, 1656, 93), (10.5, 1655, 102), (8.5, 1668, 104),
        (18, 1677, 103), (18, 1676, 93), (20, 1658, 92), (19, 1656, 101));

    public static readonly Shape Ethmoid = Wavy(Midline.Wedge(1.5,
        (16, 1678, 71), (15, 1678, 95), (8, 1676, 101), (9, 1657, 100), (17, 1658, 93), (20, 1660, 76), (17, 1663, 67),
        (8, 1656, 69)));

    /// <summary>An L of horizontal and perpendicular plates, with a process at the heel and another at the top.</summary>
    public static readonly Shape Palatine = Union(
        Wavy(Prism(Axis.Y, (-2, 89), (8, 87), (15.5, 82), (16, 72), (13, 68.5), (-2, 64)).Within(0, Block((8, 1629, 77),
            (30, 14, 30)))),
        Face.NasalCavity.Grown(2.6).Within(0, Prism(Axis.X, (68, 1632), (85, 1632), (85, 1643), (78, 1649), (74, 1661),
            (64, 1659), (67, 1646))),
        Tube((14, 1634, 72, 3.5), (19, 1632, 69, 3)),
        Tube((14, 1652, 71, 3), (15.5, 1660, 70, 3.8)));

    /// <summary>
    /// The outline also covers the back of the palate, from z = 60, and part of the cheek, out to x
    /// = 52. Both rely on the palatine and the zygomatic having been claimed before.
    /// </summary>
    public static readonly Shape Maxilla = Wavy(
        Prism(Axis.X, (135, 1683), (103, 1683), (101, 1676), (93, 1666), (70, 1664), (68.5, 1658), (69, 1636), (62, 1631), (60, 1628),
            (60, 1600), (135, 1600))
            .Within(0, Prism(Axis.Z, (-5, 1690), (22, 1690), (24, 1665), (36, 1660), (52, 1645), (52, 1600), (-5, 1600))));

    /// <summary>
    /// The first prism is the forehead in front of the coronal suture, and the second adds the
    /// roofs of the orbits, back to z of about 71.
    /// </summary>
    public static readonly Shape Frontal = Serrated(2, Union(
        Prism(Axis.X, (49, 1795), (53, 1778), (57, 1762), (59, 1740), (63, 1720), (68, 1704), (71, 1698), (79, 1692),
            (84, 1685), (84, 1660),
            (140, 1660), (140, 1795)),
        Prism(Axis.Z, (-5, 1670), (18, 1670), (24, 1686), (40, 1689), (44, 1702), (-5, 1702))
            .Within(0, Prism(Axis.Y, (-5, 78), (8, 74), (22, 71), (36, 72), (50, 78), (50, 100), (-5, 100)))));

    /// <summary>
    /// Two gaps are left for later claims: the wedge on the midline, z 27 to 45, for the
    /// occipital's lower block, and the block from x = 52 outward for the temporal, whose outline
    /// reaches forward to it.
    /// </summary>
    public static readonly Shape Sphenoid = Wavy(
        Prism(Axis.Y, (-5, 95), (56, 95), (56, 62), (49, 62), (44, 57), (39, 48), (35, 35), (29, 34), (17, 39), (11, 37),
            (10, 28), (-5, 28))
            .Within(0, Prism(Axis.X, (28, 1669), (33, 1664), (30, 1640), (30, 1620), (95, 1620), (95, 1699), (28, 1699))
                .Carve(0, Midline.Wedge(1, (15, 1670, 27), (15, 1652, 45), (15, 1630, 45), (15, 1630, 27))))
            .Carve(0, Block((60, 1652, 70), (16, 20, 40))));

    public static readonly Shape Temporal = Wavy(Union(
        Silhouette(Axis.X, (80, 1690), (60, 1696), (46, 1701), (32, 1703), (18, 1699), (9, 1690), (5, 1680), (-6, 1676),
            (-19, 1671),
                (-20, 1656), (-13, 1640), (0, 1615), (50, 1615), (82, 1640))
            .Within(0, Prism(Axis.Y, (11.5, 44), (12, 32), (19, 22), (30, 15), (40, 12), (43, 2), (44, -12), (52, -26),
                (90, -26), (90, 85), (40, 85))),
        CranialBase.PetrousPart.Grown(2).Within(0, Block((45, 1668, 15), (54, 36, 40)))));

    /// <summary>
    /// The back block ends at z = -15 and the lower one begins at z = -30, so they overlap and form
    /// one piece.
    /// </summary>
    public static readonly Shape Occipital = Serrated(2.4, Union(
        Prism(Axis.Z, (-5, 1737), (16, 1722), (34, 1710), (46, 1695), (53, 1680), (63, 1668), (75, 1660), (75, 1600), (-5, 1600))
            .Within(0, Block((30, 1680, -50), (100, 170, 70))),
        Block((25, 1645, 10), (70, 50, 80))));

    /// <summary>The one suture that is not the same on both sides, so that its teeth can interlock.</summary>
    public static readonly Shape LeftOfSagittal = Serrated(2.4, Block((50, 1730, 0), (100, 140, 170)));

    private static Shape Wavy(Shape region) => region.Rippled(0.6, 3.5);

    /// <summary>
    /// The teeth of a vault suture are cut in the outer table; inside, and low on the temple, it runs nearly straight.
    /// </summary>
    private static Shape Serrated(double reach, Shape region) => region.Embossed(reach, p =>
    {
        var depth = Vault.Shape.Distance(p);
        // Strength is 0 from 4.5 below the vault's surface inward and full from 1.5 below it
        // outward; forward of z = 62 it drops to 0.3 of that. Halfway in both, at depth -3 and z =
        // 59, it is 0.5 * 0.65 = 0.325.
        var strength = Noise.Ramp(-4.5, -1.5, depth) * float.Lerp(0.3f, 1, Noise.Ramp(62, 56, p.Z));
        // Noise beyond two thirds is clipped, which gives the teeth flat tips: 0.8 becomes 1.2 and
        // is held at 1.
        return strength == 0 ? 0 : strength * Math.Clamp(1.5f * Noise.At(p / 3.2f), -1, 1);
    });
}
