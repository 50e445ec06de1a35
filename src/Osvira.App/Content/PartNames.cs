namespace Osvira.App.Content;

/// <summary>How the name of a part of the model becomes the key of a table.</summary>
internal static class PartNames
{
    /// <summary>The description of a part that has no row.</summary>
    public const string NoInformation = "information is not available!";

    /// <summary>A name without its side (" L" or " R"), or without a final blank.</summary>
    public static string getRealString(string testName) => WithoutEnding(testName, 'L', 'R');

    /// <summary>The same cut for a lower-cased name, where it takes any last two characters that end in l or r.</summary>
    public static string Trimmed(string name) => WithoutEnding(name, 'l', 'r');

    private static string WithoutEnding(string name, char left, char right) => name switch
    {
        [.., var last] when last == left || last == right => name[..Math.Max(0, name.Length - 2)],
        [.. var rest, ' '] => rest,
        _ => name,
    };
}
