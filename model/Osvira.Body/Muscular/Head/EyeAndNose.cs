using Osvira.Body.Nervous;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles of the eyelids, the brow and the nose.</summary>
internal static class EyeAndNose
{
    private static readonly Colour Lid = Colour.Hex(0xc9695c), AlarCartilage = Colour.Hex(0xd29a8c);

    /// <summary>Each half is spanned by arcs from the inner corner of the eye to the outer, from the lid's margin to the orbit's.</summary>
    private static readonly Sheet UpperLid = Sheet(
        [(17, 1669.5, 102, 2), (23, 1673.5, 105, 2), (30, 1675.5, 106.5, 2), (37, 1674.5, 104, 2), (44, 1670.5, 97, 2)],
        [(15, 1669.5, 104, 2), (20, 1678, 104, 2), (30, 1682, 103.5, 2), (41, 1679, 100, 2), (47, 1670.5, 96, 2)],
        [(13, 1669.5, 107, 2), (16, 1683, 109, 2), (30, 1688, 111, 2.4), (45, 1684, 102, 2.4), (51, 1670.5, 94, 2)],
        [(11, 1669.5, 110, 2), (13, 1689, 115, 2), (31, 1698, 115, 2), (50, 1690, 99, 2), (56, 1670.5, 86, 2)]);

    private static readonly Sheet LowerLid = Sheet(
        [(17, 1669.5, 102, 2), (23, 1666.5, 104, 2), (30, 1665, 105.5, 2), (37, 1666, 103.5, 2), (44, 1670.5, 97, 2)],
        [(15, 1669.5, 104, 2), (21, 1662, 104, 2), (30, 1660, 103.5, 2), (41, 1662, 100, 2), (47, 1670.5, 96, 2)],
        [(13, 1669.5, 107, 2), (18, 1658, 108, 2), (31, 1654, 106, 2.4), (45, 1657, 100, 2.4), (51, 1670.5, 94, 2)],
        [(11, 1669.5, 110, 2), (17, 1654, 111, 2), (33, 1647, 107, 2), (50, 1653, 97, 2), (56, 1670.5, 86, 2)]);

    public static readonly Shape OrbicularisOculi = Blend(0.6,
            new[] { UpperLid, LowerLid }.Select(lid => lid.DrapedOver(Union(Eyeball.Shape, Skull.Outside), (24, 1671, 60), gap: 0.3)))
        .Painted(Lid, Eyeball.Shape.Grown(4), feather: 5);

    public static readonly Shape Corrugator =
        Tube((7, 1686, 112, 1.8), (16, 1692, 112, 2.4), (30, 1698, 110, 1.3)).LyingOn(Skull.Outside, gap: -1);

    public static readonly Shape DepressorSupercilii = Sheet(
        [(8, 1676, 113, 1.6), (8, 1686, 116, 2), (10, 1696, 119, 1.6)],
        [(10, 1676, 112, 1.6), (12, 1686, 116, 2), (16, 1696, 118, 1.6)]).OverSkull(1.5);

    public static readonly Shape Procerus = Sheet(
        [(0, 1671, 123, 1.6), (0, 1685, 117, 2.4), (0, 1703, 119, 1.6)],
        [(4, 1671, 121, 1.6), (4.5, 1685, 116, 2.4), (8, 1701, 118.5, 1.6)]).OverSkull(1.2).Symmetric();

    public static readonly Shape Nasalis = SculptNasalis();

    public static readonly Shape DepressorSepti =
        BothSides(Tube((5, 1625, 121, 1.8), (3, 1631, 122.5, 2.2), (1.2, 1636, 125, 1.6)), blend: 1);

    /// <summary>The transverse part saddles the ridge of the nose; the alar part rounds the nostril.</summary>
    private static Shape SculptNasalis()
    {
        var ridge = Stack(Axis.Y,
            (0, 1683, 109, 17, 12), (0, 1671, 112, 23, 25), (0, 1660, 116, 25, 32), (0, 1650, 119, 26, 34),
            (0, 1642, 121, 21, 32), (0, 1636, 120, 10, 20));
        var tip = Ellipsoid((0, 1644, 132), (15, 14, 15));
        var wing = Ellipsoid((10.5, 1640.5, 118), (13, 14, 19));
        var nostril = Ellipsoid((7, 1635, 123), (6.5, 11, 11)).Turned(Axis.Y, -25);
        return Blend(3, ridge, tip, wing).Carve(1.5, nostril, Skull.Outside.Grown(-0.5), Beyond((0, 0, 107), (0, 0, -1)))
            .Grained(p => new(new(p.Y - 0.5f * p.Z, 0.3f * p.Y), 0.5f))
            .Painted(AlarCartilage, tip, feather: 10).Symmetric();
    }
}
