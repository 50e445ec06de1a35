namespace Osvira.App.Content;

/// <summary>The passes that find a name among a table's keys: without regard to case, first row first.</summary>
internal static class RowLookup
{
    public static int? RowEqualTo(this string[] keys, string name) =>
        First(keys, key => name.Equals(key, StringComparison.OrdinalIgnoreCase));

    public static int? RowContainedIn(this string[] keys, string name) =>
        First(keys, key => name.Contains(key, StringComparison.OrdinalIgnoreCase));

    private static int? First(string[] keys, Predicate<string> matches) =>
        Array.FindIndex(keys, matches) is >= 0 and var row ? row : null;
}
