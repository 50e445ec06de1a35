using static Osvira.App.Content.Markup;

namespace Osvira.App.Content;

/// <summary>
/// The bones, teeth and ligaments. A numbered part ("3rd Distal phalanx(foot) L", "C02 C03 Intervertebral disk") takes the
/// first row whose name follows its number, so the first of two such names answers.
/// </summary>
public sealed partial class BoneData() : PartTable(
    [.. LowerLimb(), .. UpperLimb(), .. Skull(), .. SpineAndThorax(), .. Ligaments()])
{
    private static PartRow Entry(
        string name,
        string latin,
        string summary,
        string? details = null,
        string? extremity = null,
        string? surfaces = null,
        string? borders = null,
        string? angles = null,
        string? process = null,
        string? articulates = null,
        string? articulations = null) =>
        new(name, Sections(
            Block("Latin", $"{latin} "),
            Block("Short description", summary),
            Block("Details", details is null ? null : string.Concat(
                details,
                RunIn("Extremity", extremity),
                RunIn("Surfaces", surfaces),
                RunIn("Borders", borders),
                RunIn("Angles", angles),
                RunIn("Process", process),
                RunIn("Articulates", articulates))),
            Block("Articulations", articulations)));

    private static PartRow BriefEntry(string name, string latin, string details) =>
        new(name, Sections(Block("Latin", latin), Block("Details", details)));

    private static string? Block(string heading, string? text) => text is null ? null : $"{Heading(heading)}\n{text}";

    private static string? RunIn(string heading, string? text) => text is null ? null : $"\n{Heading(heading)} {text}";
}
