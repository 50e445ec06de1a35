using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>The names of the save slots, one a line.</summary>
internal static class SlotIndexFile
{
    public static string PathIn(string folder) => Path.Combine(folder, "index.dat");

    public static string DefaultName(int slot) => $"empty{slot}";

    /// <summary>A slot that the file does not reach has its default name; if the file cannot be read, they all have.</summary>
    public static string[] Read(IHost host, int slots)
    {
        string path = PathIn(host.DataFolder);
        string[] stored = [];
        try
        {
            string[] lines = DataFile.ReadLines(path) ?? [];
            if (lines.Any(line => line.Any(char.IsControl)))
                throw new InvalidDataException("It is not a list of names.");
            if (lines.Length < slots && File.Exists(path))
                host.Log($"{path} is cut short, so the slots from {lines.Length} on have their default names.");
            stored = lines;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            host.Log($"Cannot read {path}, so the slots have their default names: {fault.Message}");
        }
        return [.. Enumerable.Range(0, slots).Select(slot => stored.ElementAtOrDefault(slot) ?? DefaultName(slot))];
    }
}
