namespace Osvira.Body.Circulatory;

/// <summary>The heart's own parts stand directly in the root; the vessels follow, in a group for each region.</summary>
internal static class Circulation
{
    public static readonly Group Group = new("heart",
    [
        .. Heart.Parts,
        UpperBodyVessels.HeadAndNeck,
        ThoracicVessels.Group,
        UpperBodyVessels.UpperLimb,
        LowerLimbVessels.Group,
    ]);
}
