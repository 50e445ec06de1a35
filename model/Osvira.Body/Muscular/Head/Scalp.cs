using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The epicranius, and the small muscles of the ear.</summary>
internal static class Scalp
{
    private const double Thickness = 2.2;

    /// <summary>The frontal bellies run into the galea, which covers the crown and ends in the occipital bellies.</summary>
    public static readonly Shape Frontalis = SculptFrontalis();

    public static readonly Shape AuricularAnterior = OverTemple(Sheet(
        [(66, 1691, 58, 1.6), (70, 1682, 44, 2), (68, 1672, 32, 1.8)],
        [(63, 1678, 61, 1.6), (67, 1674, 46, 2), (67, 1669, 33, 1.8)]));

    public static readonly Shape AuricularSuperior = OverTemple(Sheet(
        [(73, 1713, 40, 1.6), (74, 1694, 32, 2), (70, 1674, 25, 1.8)],
        [(76, 1719, 20, 1.6), (77, 1696, 20, 2), (70, 1673, 21, 1.8)],
        [(76, 1712, 0, 1.6), (76, 1693, 9, 2), (70, 1674, 17, 1.8)]));

    public static readonly Shape AuricularPosterior = Sheet(
        [(63, 1668, -15, 1.8), (66, 1666, -2, 2.6), (68, 1663, 11, 2)],
        [(61, 1659, -14, 1.8), (65, 1659, -2, 2.6), (67, 1659, 11, 2)]).OverSkull(0.6).Fleshy(0, 0.88);

    private static Shape OverTemple(Sheet fan) =>
        fan.DrapedOver(Union(Mastication.TemporalFan, Skull.Outside), HeadBones.Core).Fleshy(0.06, 0.88);

    private static Shape SculptFrontalis()
    {
        var aboveTemples = Silhouette(Axis.X,
            (135, 1692), (112, 1692), (96, 1693), (87, 1704), (72, 1727), (45, 1739), (10, 1741), (-17, 1732), (-28, 1712),
            (-27, 1688), (-42, 1676), (-85, 1679), (-90, 1790), (20, 1810), (135, 1790));
        var frontalBelly = Ellipsoid((29, 1708, 100), (66, 100, 90));
        var occipitalBelly = Ellipsoid((40, 1686, -50), (60, 44, 70));
        return Skull.Outside.Grown(Thickness - 0.3).Hollowed(Thickness).Within(1, aboveTemples)
            .Grained(p => new(new(p.X, 0.3f * p.X), 0.5f))
            .Tendinous(Block((0, 1730, 20), (300, 300, 300)).Carve(0, BothSides(Union(frontalBelly, occipitalBelly))), fade: 6);
    }
}
