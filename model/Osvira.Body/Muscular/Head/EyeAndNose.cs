using Osvira.Body.Nervous;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles of the eyelids, the brow and the nose.</summary>
internal static class EyeAndNose
{
    private static readonly Colour Lid = Colour.Hex(0xc9695c), AlarCartilage = Colour.Hex(0xd29a8c);

    /// <summary>Arcs from the inner corner of the eye to the outer, from the lid's margin to the orbit's.</summary>
    private static readonly Sheet UpperLid = Sheet(
        [(17, 1669.5, 102, 2), (23, 1673.5, 105, 2), (30, 1675.5, 106.5, 2), (37, 1674.5, 104, 2), (44, 1670.5, 97, 2)],
        [(15, 1669.5, 104, 2), (20, 1678, 104, 2), (30, 1682, 103.5, 2), (41, 1679, 100, 2), (47, 1670.5, 96, 2)],
        [(13, 1669.5, 107, 2), (16, 1683, 109, 2), (30, 1688, 111, 2.4), (44, 1684, 102, 2.4), (49, 1677, 96, 2),
            (50, 1670.5, 94, 2)],
        [(10, 1669.5, 111, 2), (13, 1688, 114, 2), (30, 1697, 114, 1.6), (47, 1691, 101, 1.6), (54, 1678, 89, 2),
            (54.5, 1670.5, 88, 2)]);

    private static readonly Sheet LowerLid = Sheet(
        [(17, 1669.5, 102, 2), (23, 1666.5, 104, 2), (30, 1665, 105.5, 2), (37, 1666, 103.5, 2), (44, 1670.5, 97, 2)],
        [(15, 1669.5, 104, 2), (21, 1662, 104, 2), (30, 1660, 103.5, 2), (41, 1662, 100, 2), (47, 1670.5, 96, 2)],
        [(13, 1669.5, 107, 2), (18, 1658, 108, 2), (31, 1654, 106, 2.4), (44, 1657, 100, 2.4), (49, 1664, 95, 2),
            (50, 1670.5, 94, 2)],
        [(10, 1669.5, 111, 2), (17, 1655, 110, 2), (33, 1648, 106, 1.6), (48, 1653, 97, 1.6), (54, 1664, 89, 2),
            (54.5, 1670.5, 88, 2)]);

    public static readonly Shape OrbicularisOculi = Blend(0.6,
            new[] { UpperLid, LowerLid }.Select(lid => lid.DrapedOver(Union(Eyeball.Shape, Skull.Outside),
                (24, 1671, 60), gap: 0.3)))
        .Painted(Lid, Eyeball.Shape.Grown(4), feather: 5);

    public static readonly Shape Corrugator =
        Tube((7, 1686, 112, 1.8), (16, 1692, 112, 2.4), (30, 1698, 110, 1.3)).LyingOn(Skull.Outside, gap: -2);

    public static readonly Shape DepressorSupercilii = Sheet(
        [(8, 1675, 113, 1.4), (8, 1686, 115, 2), (11, 1697, 116, 1.4)],
        [(10, 1675, 112, 1.4), (12, 1685, 114, 2), (17, 1694, 115, 1.4)]).OverSkull(0.4);

    public static readonly Shape Procerus = Sheet(
        [(0, 1672, 124, 1.4), (0, 1686, 117, 2.6), (0, 1698, 118, 2.2), (0, 1710, 117, 1.4)],
        [(3, 1673, 122, 1.4), (3, 1686, 116, 2.6), (6, 1698, 118, 2.6), (10, 1708, 117, 1.4)],
        [(6, 1675, 118, 1.4), (6, 1686, 115, 2), (10, 1695, 116, 2), (16, 1701, 115, 1.4)]).OverSkull(0.4).Symmetric().Upright();

    private const double LiningGap = 0.4;

    public static readonly Shape Nasalis = SculptNasalis();

    public static readonly Shape DepressorSepti = BothSides(Sheet(
        [(4, 1624, 118, 1.6), (2, 1630, 118, 2.4), (1, 1637, 120, 1.6)],
        [(15, 1624, 113, 1.6), (8, 1629, 116, 2.4), (3, 1637, 119, 1.6)]), blend: 1);

    /// <summary>The transverse part saddles the ridge of the nose; the alar part rounds the nostril.</summary>
    private static Shape SculptNasalis()
    {
        var ridge = Stack(Axis.Y,
            (0, 1685, 109, 13, 12), (0, 1672, 113, 17, 25), (0, 1660, 116, 21, 32), (0, 1650, 118, 21, 34),
            (0, 1643, 119, 18, 31), (0, 1637, 119, 9, 19));
        var flank = Stack(Axis.Y, (0, 1684, 107, 20, 12), (0, 1670, 109, 23, 22), (0, 1657, 110, 28, 28), (0, 1643, 111, 29, 26));
        var overNasalBone = Skull.Outside.Grown(0.9).Within(1, Ellipsoid((0, 1662, 120), (28, 30, 30)));
        var tip = Ellipsoid((0, 1645, 129), (14, 13, 15));
        var wing = Ellipsoid((10.5, 1640.5, 117), (13, 14, 18));
        var nostril = Ellipsoid((6.5, 1636, 122), (6.5, 11, 11)).Turned(Axis.Y, -25);
        return Blend(2.5, ridge, flank, overNasalBone, tip, wing)
            .Carve(1.5, nostril, Skull.Outside.Grown(-0.5), Beyond((0, 0, 108.5), (0, 0, -1)))
            // The skull is open behind the nasal bones, where the upper cavity lies.
            .Carve(1, Skeletal.Face.NasalCavity.Grown(1).Within(1, Beyond((0, 1660, 0), (0, 1, 0)))
                .Within(1, Beyond((0, 0, 126), (0, 0, -1))))
            // It lies on the cartilages of the nose, outside the lining of the vestibule. Higher up, where the lining's
            // roof reaches the bridge between the nasal bones, carving it holed the thin transverse part.
            .Carve(1, Digestive.Throat.LiningToNostrils.Grown(LiningGap).Within(1, Beyond((0, 1655, 0), (0, -1, 0))))
            .Grained(p => new(new(p.Y - 0.5f * p.Z, 0.3f * p.Y), 0.5f))
            .Painted(AlarCartilage, tip, feather: 10).Symmetric();
    }
}
