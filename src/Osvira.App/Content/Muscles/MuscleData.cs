using static Osvira.App.Content.Markup;

namespace Osvira.App.Content;

/// <summary>The muscles, under their lower-case names: an alphabetical run, then a short supplement.</summary>
public sealed partial class MuscleData() : PartTable([.. AToD(), .. EToG(), .. IToO(), .. PToR(), .. SToZ(), .. Supplement()])
{
    private static PartRow Muscle(string name, string? latin, string origin, string insertion, string nerve, string actions) =>
        new(name, Sections(
            latin is null ? null : RunIn("Latin", latin),
            RunIn("ORIGIN", $"{origin} "),
            RunIn("INSERTION", $"{insertion} "),
            RunIn("NERVE", $"{nerve} "),
            RunIn("ACTIONS", actions)));

    /// <summary>A ligament or fascia that is shown with the muscles.</summary>
    private static PartRow ConnectiveTissue(string name, string latin, string text) =>
        new(name, Sections(RunIn("Latin", latin), text));

    /// <summary>This muscle of the hand is listed under two names.</summary>
    private static PartRow OpponensDigitiMinimi(string name, string latin) =>
        Muscle(name, latin,
            origin: "hook of hamate and flexor retinaculum",
            insertion: "medial border of fifth metacarpal",
            nerve: "deep branch of ulnar nerve (C8, T1)",
            actions: "draws fifth metacarpal forward and rotates it, cupping palm and bringing little finger to face thumb");

    private static string RunIn(string heading, string text) => $"{Heading(heading)}: {text}";
}
