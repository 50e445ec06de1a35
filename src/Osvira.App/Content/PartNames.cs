using Osvira.Engine;

namespace Osvira.App.Content;

/// <summary>How the name of a part of the model becomes the key of a table.</summary>
internal static class PartNames
{
    private const string LowerLimb = "lower limb";
    private const string Phalanx = "phalanx";
    private const string Foot = "(foot)";

    /// <summary>The description of a part that has no row.</summary>
    public const string NoInformation = "information is not available!";

    /// <summary>A name without its side (" L" or " R"), or without a final blank.</summary>
    public static string getRealString(string testName) => WithoutEnding(testName, 'L', 'R');

    /// <summary>The same cut for a lower-cased name, where it takes any last two characters that end in l or r.</summary>
    public static string Trimmed(string name) => WithoutEnding(name, 'l', 'r');

    /// <summary>
    /// A bone's name as the bone tables write it. A toe's phalanx is looked up with "(foot)", which the catalogue leaves out
    /// of one of them ("2nd Middle phalanx L"), so that it is not described as a finger.
    /// </summary>
    public static string BoneName(SceneObject part, string name) =>
        part.IsUnder(LowerLimb) && !name.Contains(Foot, StringComparison.OrdinalIgnoreCase)
            ? name.Replace(Phalanx, Phalanx + Foot, StringComparison.OrdinalIgnoreCase)
            : name;

    private static string WithoutEnding(string name, char left, char right) => name switch
    {
        [.., var last] when last == left || last == right => name[..Math.Max(0, name.Length - 2)],
        [.. var rest, ' '] => rest,
        _ => name,
    };
}
