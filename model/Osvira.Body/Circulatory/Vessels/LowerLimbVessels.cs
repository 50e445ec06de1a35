/*
 * Joins the trunk vessels of the abdomen with the part lists of the pelvis, leg and foot into one
 * group, arteries first and then veins, so a vessel added to one of those lists appears here
 * without further change.
 */
using static Osvira.Body.Circulatory.AbdominalVessels;

namespace Osvira.Body.Circulatory;

/// <summary>Everything below the diaphragm.</summary>
internal static class LowerLimbVessels
{
    /// <summary>
    /// The abdominal aorta takes over from the descending aorta at a TrunkSeam rounding and is
    /// shaded as its uncut tube, so that no ring shows at the join. Left and right renal vessels
    /// have shapes of their own, hence the separate L and R parts.
    /// </summary>
    public static readonly Group Group = new("c. lower limb",
        Routing.Vessels("artery",
        [
            Routing.Wide(new Part("abdominal aorta", AbdominalAorta.TakingOver(Aorta.Descending, rounding: Routing.TrunkSeam), Tissue.Artery)
                .ShadedAs(AbdominalAorta)),
            new Part("renal artery L", LeftRenalArtery, Tissue.Artery),
            new Part("renal artery R", RightRenalArtery, Tissue.Artery),
            .. PelvicVessels.Arteries,
            .. LegArteries.Parts,
            .. FootVessels.Arteries,
        ]),
        Routing.Vessels("vein",
        [
            Routing.Wide(new Part("inferior vena cava vein", VenaCava.CutAtHeart(toward: 1), Tissue.Vein)),
            new Part("renal vein L", LeftRenalVein, Tissue.Vein),
            new Part("renal vein R", RightRenalVein, Tissue.Vein),
            .. PelvicVessels.Veins,
            .. LegVeins.Parts,
            .. FootVessels.Veins,
        ]));
}
