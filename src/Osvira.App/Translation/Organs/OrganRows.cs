namespace Osvira.App.Translation;

/// <summary>Every part that is neither a bone nor a muscle. Where a key stands twice, only its first row answers.</summary>
internal static partial class OrganRows
{
    public static TranslatedRow[] All =>
    [
        .. Headed(
        [
            .. TrunkOrgans, .. MainVessels, .. Heart, .. PelvicVessels, .. AirwayLiverAndKidney, .. GenitalsAndBreast,
            .. BodySurface, .. Nerves, .. BrainAndGlands, .. Fingers, .. EarParts, .. EarDivisions, .. Eye,
            .. MouthNoseAndTeeth, CoronarySinus,
        ]),
        .. FurtherVessels,
        .. FurtherNerves,
        .. Headed(EarParts),
        .. GenitalsAndBronchi,
        .. FurtherEyeParts,
        .. LaterVesselsAndNerve,
        .. Lookalikes,
    ];

    private static IEnumerable<TranslatedRow> Headed(TranslatedRow[] rows) =>
        rows.Select(row => row.Key is "trachea" or "pubis" ? WithGermanHeading(row) : row.WithHeadings());

    private static TranslatedRow WithGermanHeading(TranslatedRow row) => row with { German = row.WithHeadings().German };
}
