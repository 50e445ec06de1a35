namespace Osvira.App.Content;

/// <summary>The passes that find a name among a table's keys: first row first, and by default without regard to case.</summary>
internal static class RowLookup
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static int? RowEqualTo(this string[] keys, string name, StringComparison comparison = AnyCase) =>
        First(keys, key => name.Equals(key, comparison));

    public static int? RowContainedIn(this string[] keys, string name, StringComparison comparison = AnyCase) =>
        First(keys, key => name.Contains(key, comparison));

    private static int? First(string[] keys, Predicate<string> matches) =>
        Array.FindIndex(keys, matches) is >= 0 and var row ? row : null;
}
