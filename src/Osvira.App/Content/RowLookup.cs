using System.Text.RegularExpressions;

namespace Osvira.App.Content;

/// <summary>The passes that find a name among a table's keys: first row first, and by default without regard to case.</summary>
internal static partial class RowLookup
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Where the catalogue and the tables spell a part differently. Saved views and search keep the catalogue's names, so
    /// both sides are compared in the tables' spelling, with one blank between words.
    /// </summary>
    private static readonly (string Catalogue, string Tables)[] Spellings =
    [
        ("pterigoid", "pterygoid"),
        ("comman iliac", "common iliac"),
        ("internal carotid arteries", "internal carotid artery"),
    ];

    public static int? RowEqualTo(this string[] keys, string name, StringComparison comparison = AnyCase)
    {
        string spelt = Spelt(name);
        return First(keys, key => spelt.Equals(Spelt(key), comparison));
    }

    /// <summary>The first row whose key occurs anywhere in the name, even inside a word.</summary>
    public static int? RowContainedIn(this string[] keys, string name, StringComparison comparison = AnyCase) =>
        First(keys, key => name.Contains(key, comparison));

    /// <summary>
    /// The first row whose key names the part: it may follow only the numbers that tell a part from its fellows ("3rd ",
    /// "C02 C03 "), and be followed only by a plural "s" or by further words ("front", a side, a segment such as "C4-C8").
    /// So "descending aorta" is not taken for the aorta, nor "tracheal cartilages" for the trachea.
    /// </summary>
    public static int? RowNamingPartIn(this string[] keys, string name, StringComparison comparison = AnyCase)
    {
        string spelt = Spelt(name);
        return First(keys, key => KeyAt(spelt, Spelt(key), comparison) >= 0);
    }

    /// <summary>Where the key stands in the name as it names the part, or -1.</summary>
    public static int KeyAt(string name, string key, StringComparison comparison = AnyCase)
    {
        for (int at = name.IndexOf(key, comparison); at >= 0; at = name.IndexOf(key, at + 1, comparison))
        {
            if (NumbersOnly().IsMatch(name[..at]) && Follows(name[(at + key.Length)..]))
                return at;
        }

        return -1;
    }

    private static bool Follows(string rest) => rest is "" or [' ', ..] or "s" or "S" or ['s' or 'S', ' ', ..];

    /// <summary>The name with each run of blanks made one blank, as a reader takes it.</summary>
    public static string OneBlank(string name) =>
        name.Contains("  ", StringComparison.Ordinal) ? Blanks().Replace(name, " ") : name;

    private static string Spelt(string name)
    {
        string spelt = OneBlank(name);
        foreach (var (catalogue, tables) in Spellings)
            spelt = spelt.Replace(catalogue, tables, AnyCase);
        return spelt;
    }

    private static int? First(string[] keys, Predicate<string> matches) =>
        Array.FindIndex(keys, matches) is >= 0 and var row ? row : null;

    [GeneratedRegex("  +")]
    private static partial Regex Blanks();

    /// <summary>Ordinals and vertebra codes, each followed by a blank.</summary>
    [GeneratedRegex(@"^((\d+(st|nd|rd|th)|[CTLS]\d\d) )*$", RegexOptions.IgnoreCase)]
    private static partial Regex NumbersOnly();
}
