using System.Text;
using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>The names of the save slots, one a line.</summary>
internal static class SlotIndexFile
{
    public static string PathIn(string folder) => Path.Combine(folder, "index.dat");

    public static string DefaultName(int slot) => $"empty{slot}";

    /// <summary>What a slot that was saved under its default name is called from then on.</summary>
    public static string SavedName(int slot) => $"slot{slot}";

    /// <summary>
    /// A slot whose line is damaged has its default name, and so has one that the file does not reach; if the file
    /// cannot be read, they all have. A name is cut to what the name field holds, and loses what cannot be drawn.
    /// </summary>
    public static (string[] Names, FileReading Reading) Read(IHost host, int slots, int longestName)
    {
        string path = PathIn(host.DataFolder);
        string?[]? lines;
        try
        {
            // Names are written one to a line feed: a carriage return alone is damage within its line.
            lines = DataFile.ReadLines(path, returnEndsLine: false);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            host.Log($"Cannot read {path}, so the slots have their default names: {fault.Message}");
            return ([.. Enumerable.Range(0, slots).Select(DefaultName)], FileReading.Unreadable);
        }
        if (lines is null)
            return ([.. Enumerable.Range(0, slots).Select(DefaultName)], FileReading.Whole);

        int?[] lineOfSlot = Matched(lines, slots);
        int[] damaged = [.. lineOfSlot.OfType<int>().Where(line => IsDamaged(lines[line]))];
        string[] unmatched =
        [
            .. lines.Where((line, number) => !lineOfSlot.Contains(number))
                .Select(line => $"\"{line?[..Math.Min(line.Length, longestName)]}\""),
        ];
        List<string> faults = [];
        if (damaged.Length > 0)
        {
            string numbers = string.Join(", ", damaged.Select(line => line + 1));
            faults.Add($"line {numbers} {(damaged.Length == 1 ? "is" : "are")} not text");
        }
        if (lines.Length == 0)
            faults.Add("it is empty");
        else if (lines.Length < slots)
            faults.Add($"it ends after line {lines.Length}");
        else if (lines.Length > slots)
            faults.Add($"it has {lines.Length} lines rather than {slots}");
        if (unmatched.Length > 0)
            faults.Add($"{string.Join(", ", unmatched)} cannot be matched to {(unmatched.Length == 1 ? "its slot" : "their slots")}");
        if (faults.Count > 0)
            host.Log($"{path}: {string.Join(", and ", faults)}, so those slots have their default names.");

        string[] names = [.. Enumerable.Range(0, slots).Select(NameOf)];
        return (names, faults.Count > 0 ? FileReading.Damaged : FileReading.Whole);

        string NameOf(int slot)
        {
            if (lineOfSlot[slot] is not { } number || lines[number] is not { } line || IsDamaged(line))
                return DefaultName(slot);
            string name = Fitting(line, host, longestName);
            // A name that loses all that it had is no name.
            return name.Length > 0 || line.Length == 0 ? name : DefaultName(slot);
        }
    }

    /// <summary>
    /// Which line holds each slot's name, where that can be told. In a file of one line a slot, each line is its slot's.
    /// In a file with lines missing or too many, the lines before the fault count from the start and those after it
    /// from the end. A line that names a slot, as a default or a saved name does, shows on which side of the fault it
    /// is, and so are all lines before it, or after it; the lines between are left out, since they could belong to
    /// either of two slots. A list that is never shifted is the one thing that may be written back.
    /// </summary>
    private static int?[] Matched(string?[] lines, int slots)
    {
        var matched = new int?[slots];
        if (lines.Length == slots)
            return [.. Enumerable.Range(0, slots).Select(slot => (int?)slot)];
        int shift = slots - lines.Length;
        var numbers = Enumerable.Range(0, lines.Length);
        int firstFromEnd = numbers.FirstOrDefault(number => Names(lines[number], number + shift), lines.Length);
        // Where nothing shows a fault before the end, the lines are read from the start, as a file cut short is.
        int lastFromStart = firstFromEnd == lines.Length
            ? lines.Length - 1
            : numbers.LastOrDefault(number => Names(lines[number], number), -1);
        foreach (int number in numbers)
        {
            int slot = number <= lastFromStart ? number : number >= firstFromEnd ? number + shift : -1;
            // Two faults could make the sides overlap; a slot keeps the first line found for it.
            if (slot >= 0 && slot < slots)
                matched[slot] ??= number;
        }
        return matched;

        bool Names(string? line, int slot) => slot >= 0 && slot < slots && (line == DefaultName(slot) || line == SavedName(slot));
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
