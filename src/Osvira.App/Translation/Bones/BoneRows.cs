namespace Osvira.App.Translation;

/// <summary>The skeleton's parts in French, Spanish and German.</summary>
internal static partial class BoneRows
{
    /// <summary>
    /// A name that equals no key takes the first key that follows its ordinal or code, as "3rd Middle phalanx(foot)  L" takes
    /// "middle phalanx(foot)".
    /// </summary>
    public static TranslatedRow[] All =>
    [
        .. Headed(VertebraKinds, LowerLimb, UpperLimb, Skull, Trunk, HandGroups, Larynx, FootGroups, FurtherParts),
        .. Ankle,
        .. Headed(Knee),
        .. ShoulderAndPelvis,
    ];

    private static IEnumerable<TranslatedRow> Headed(params TranslatedRow[][] regions) =>
        regions.SelectMany(rows => rows).Select(row => row.WithHeadings());
}
