/*
 * Collects the arteries and veins of the arms, hands, head and neck into two groups, all passed
 * through Vessels, which remeshes any part whose cell is not finer than Tissue.Artery's.
 */
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>Everything beyond the root of the neck.</summary>
internal static class UpperBodyVessels
{
    public static readonly Group UpperLimb = new("upper limb",
        Vessels("artery", [.. ArmArteries.Parts, .. HandVessels.Arteries]),
        Vessels("vein", [.. ArmVeins.Parts, .. HandVessels.Veins]));

    public static readonly Group HeadAndNeck = new("head & neck",
        Vessels("artery", [.. NeckArteries.Parts, .. HeadArteries.Parts]),
        Vessels("vein", [.. HeadVeins.Parts, .. DuralSinuses.Parts]));
}
