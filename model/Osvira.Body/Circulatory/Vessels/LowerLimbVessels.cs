using static Osvira.Body.Circulatory.AbdominalVessels;

namespace Osvira.Body.Circulatory;

/// <summary>Everything below the diaphragm.</summary>
internal static class LowerLimbVessels
{
    public static readonly Group Group = new("c. lower limb",
        new Group("artery",
        [
            new Part("abdominal aorta", AbdominalVessels.Aorta, Tissue.Artery),
            new Part("renal artery L", LeftRenalArtery, Tissue.Artery),
            new Part("renal artery R", RightRenalArtery, Tissue.Artery),
            new Part("common iliac artery L", LeftCommonIliacArtery, Tissue.Artery),
            new Part("common iliac artery R", RightCommonIliacArtery, Tissue.Artery),
            .. LegArteries.Parts,
            .. FootVessels.Arteries,
        ]),
        new Group("vein",
        [
            new Part("inferior vena cava vein", VenaCava.Carve(1, Beyond(VenaCava.Start + (0, 1, 0), (0, 1, 0))), Tissue.Vein),
            new Part("renal vein L", LeftRenalVein, Tissue.Vein),
            new Part("renal vein R", RightRenalVein, Tissue.Vein),
            // The catalogue's own spelling.
            new Part("comman iliac vein L", LeftCommonIliacVein, Tissue.Vein),
            new Part("common iliac vein R", RightCommonIliacVein, Tissue.Vein),
            .. LegVeins.Parts,
            .. FootVessels.Veins,
        ]));
}
