using System.Text;
using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>The names of the save slots, one a line.</summary>
internal static class SlotIndexFile
{
    public static string PathIn(string folder) => Path.Combine(folder, "index.dat");

    public static string DefaultName(int slot) => $"empty{slot}";

    /// <summary>
    /// A slot that the file does not reach has its default name, and so has one whose line is damaged; if the file
    /// cannot be read, they all have. A name is cut to what the name field holds, and loses what cannot be drawn.
    /// </summary>
    public static string[] Read(IHost host, int slots, int longestName)
    {
        string path = PathIn(host.DataFolder);
        string?[]? lines;
        try
        {
            lines = DataFile.ReadLines(path);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            host.Log($"Cannot read {path}, so the slots have their default names: {fault.Message}");
            lines = null;
        }
        if (lines is null)
            return [.. Enumerable.Range(0, slots).Select(DefaultName)];

        int[] damaged = [.. Enumerable.Range(0, Math.Min(slots, lines.Length)).Where(slot => IsDamaged(lines[slot]))];
        List<string> faults = [];
        if (damaged.Length > 0)
        {
            string numbers = string.Join(", ", damaged.Select(slot => slot + 1));
            faults.Add($"line {numbers} {(damaged.Length == 1 ? "is" : "are")} not text");
        }
        if (lines.Length < slots)
            faults.Add(lines.Length == 0 ? "it is empty" : $"it ends after line {lines.Length}");
        if (faults.Count > 0)
            host.Log($"{path}: {string.Join(", and ", faults)}, so those slots have their default names.");

        return [.. Enumerable.Range(0, slots).Select(NameOf)];

        string NameOf(int slot)
        {
            if (slot >= lines.Length || lines[slot] is not { } line || IsDamaged(line))
                return DefaultName(slot);
            string name = Fitting(line, host, longestName);
            // A name that loses all that it had is no name.
            return name.Length > 0 || line.Length == 0 ? name : DefaultName(slot);
        }
    }

    private static bool IsDamaged(string? line) => line is null || line.Any(char.IsControl);

    /// <summary>What a name field would have kept of a text.</summary>
    public static string Fitting(string text, IHost host, int longest)
    {
        var kept = new StringBuilder();
        foreach (var letter in text.EnumerateRunes().Where(letter => host.CanDraw(letter.ToString())))
        {
            if (kept.Length + letter.Utf16SequenceLength > longest)
                break;
            kept.Append(letter.ToString());
        }
        return kept.ToString();
    }
}
