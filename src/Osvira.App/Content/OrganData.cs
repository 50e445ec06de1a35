namespace Osvira.App.Content;

/// <summary>
/// The English table of every part that is neither a bone nor a muscle. Row names are look-up keys and keep the model's
/// spelling, however odd. A structure listed twice, or under two names, is written once as a property of its own.
/// </summary>
public sealed partial class OrganData() : PartTable(Rows)
{
    private static PartRow[] Rows =>
    [
        .. TracheaAndLungsRows,
        .. VisceraRows,
        .. MainVesselsRows,
        .. HeartRows,
        .. PelvicVesselsRows,
        .. AirwaysRows,
        .. TongueAndLiverRows,
        .. UrinaryTractRows,
        .. MaleOrgansRows,
        .. FemaleOrgansRows,
        .. BodyRegionsRows,
        .. SpinalCordAndNervesRows,
        .. BrainRows,
        .. GlandsLarynxAndBronchiRows,
        .. LowerLimbVesselsRows,
        .. ThoraxAndUpperLimbVesselsRows,
        .. HeadAndGreatVesselsRows,
        .. SupplementRows,
        .. PeripheralNervesRows,
        .. ThroatAndEarRows,
        .. EyeRows,
        .. AddendaRows,
    ];

    /// <summary>A row with headed sections. Unlike the bone table's, only its "Latin" heading is coloured.</summary>
    private static PartRow Organ(string name, string summary, string? latin = null, string? details = null) =>
        Prose(name, Markup.Sections($"Short description\n{summary}", details is null ? null : $"Details\n{details}"), latin);

    /// <summary>A row whose text follows the Latin term without a heading.</summary>
    private static PartRow Prose(string name, string text, string? latin = null) =>
        new(name, Markup.Sections(latin is null ? null : $"{Markup.Heading("Latin")}\n{latin} ", text));

    private static PartRow EyeMuscle(
        string name, string latin, string nerve, string primary, string? secondary = null, string? tertiary = null)
    {
        var paragraphs = Markup.Sections(
            Labelled("NERVE", nerve),
            Labelled("Primary function", primary),
            Labelled("Secondary function", secondary),
            Labelled("Tertiary function", tertiary));
        return Prose(name, paragraphs.TrimEnd(), latin);

        static string? Labelled(string label, string? text) => text is null ? null : $"{label}: {text} ";
    }

    private static PartRow NameOnly(string name) => new(name, name);
}
