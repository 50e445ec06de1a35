namespace Osvira.App.Content;

/// <summary>The rich text that descriptions are written in.</summary>
internal static class Markup
{
    public static string Heading(string text) => $"<color=#ffff00ff>{text}</color>";

    /// <summary>Joins the sections that are present with an empty line.</summary>
    public static string Sections(params string?[] sections) => string.Join("\n\n", sections.OfType<string>());
}
