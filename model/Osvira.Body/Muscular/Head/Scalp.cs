/*
 * Shapes the scalp muscle as a thin shell grown from the skull, and the three ear muscles as
 * separate small pieces whose courses run towards the ear. The front and upper ear muscles share
 * one draping step; the scalp is cut and divided into flesh and tendon in its own method.
 */
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The epicranius, and the small muscles of the ear.</summary>
internal static class Scalp
{
    private const double Thickness = 2.2;

    /// <summary>The frontal bellies run into the galea, which covers the crown and ends in the occipital bellies.</summary>
    public static readonly Shape Frontalis = SculptFrontalis();

    public static readonly Shape AuricularAnterior = OverTemple(Sheet(
        [(64, 1690, 54, 1.4), (67, 1681, 43, 2), (67, 1672, 32, 1.6)],
        [(60, 1686, 62, 1.4), (65, 1678, 46, 2), (67, 1670.5, 32, 1.8)],
        [(60, 1677, 60, 1.4), (64, 1674, 46, 2), (66, 1669, 33, 1.6)]));

    /// <summary>
    /// The four courses fan in from z = 42 to -1 at the top to z = 24 to 18 at the ear.
    /// </summary>
    public static readonly Shape AuricularSuperior = OverTemple(Sheet(
        [(68, 1706, 42, 1.4), (70, 1691, 32, 1.8), (68, 1674, 24, 1.6)],
        [(71, 1717, 32, 1.4), (73, 1695, 26, 2), (69, 1673, 22, 1.8)],
        [(74, 1718, 10, 1.4), (74, 1695, 15, 2), (69, 1673, 20, 1.8)],
        [(74, 1706, -1, 1.4), (73, 1691, 9, 1.8), (68, 1674, 18, 1.6)]));

    /// <summary>
    /// Nothing drapes this one, so its coordinates alone keep it on the skull.
    /// </summary>
    public static readonly Shape AuricularPosterior = Loft((0, 1, 0),
        (61, 1665, -17, 4, 1.6), (64, 1664, -8, 8, 2.6), (66, 1662, 3, 6, 2.8), (66, 1661, 12, 2.5, 1.8)).Fleshy(0, 0.88);

    private static Shape OverTemple(Sheet fan) =>
        fan.DrapedOver(Union(Mastication.TemporalFan, Skull.Outside), HeadBones.Core, gap: -0.2).Fleshy(0, 0.88);

    private static Shape SculptFrontalis()
    {
        // The outline is in (z, y): its lower edge climbs from 1692 at the brow to 1740 above the
        // temple, clearing the temporal fan, then drops behind.
        var aboveTemples = Silhouette(Axis.X,
            (135, 1692), (112, 1692), (95, 1692), (85, 1702), (72, 1727), (45, 1739), (10, 1740), (-13, 1731), (-23, 1712),
            (-24, 1688), (-42, 1676), (-85, 1679), (-90, 1790), (20, 1810), (135, 1790));
        var frontalBelly = Ellipsoid((29, 1708, 100), (66, 100, 90));
        var occipitalBelly = Ellipsoid((40, 1686, -50), (60, 44, 70));
        // Growing by 1.9 and hollowing to 2.2 sinks the inner face 0.3 into the bone, so no gap
        // shows. The block less the bellies marks everything else as tendon.
        return Skull.Outside.Grown(Thickness - 0.3).Hollowed(Thickness).Within(1, aboveTemples)
            .Upright()
            .Tendinous(Block((0, 1730, 20), (300, 300, 300)).Carve(0, BothSides(Union(frontalBelly, occipitalBelly))), fade: 6);
    }
}
