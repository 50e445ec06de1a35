using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Osvira.Engine;

/// <summary>How much of a data file could be read at the start.</summary>
public enum FileReading
{
    /// <summary>All of it, or there was no such file.</summary>
    Whole,

    /// <summary>Some of its lines were damaged, and only those were left out.</summary>
    Damaged,

    /// <summary>It is there but could not be read, and is left as it is.</summary>
    Unreadable,
}

/// <summary>
/// Numbers kept between runs, one "key=value" a line. A damaged line costs only itself; a store that is there but
/// cannot be read gives the defaults, and is not written over.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    private readonly IHost host;
    private readonly string path;
    private readonly Dictionary<string, string> values = [];

    public Preferences(IHost host)
    {
        this.host = host;
        path = Path.Combine(host.DataFolder, FileName);
        string?[] lines;
        try
        {
            lines = DataFile.ReadLines(path) ?? [];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            host.Log($"Cannot read {path}, so the defaults apply: {fault.Message}");
            Reading = FileReading.Unreadable;
            return;
        }
        List<int> damaged = [];
        foreach (var (number, line) in lines.Index())
        {
            if (line?.Split('=') is [{ Length: > 0 } key, var value] && !key.Any(char.IsControl) && IsNumber<double>(value))
                values[key] = value;
            else
                damaged.Add(number + 1);
        }
        if (damaged.Count > 0)
        {
            host.Log($"{path}: line {string.Join(", ", damaged)} {(damaged.Count == 1 ? "is" : "are")} not of the form "
                + "key=number, so only the other lines apply.");
            Reading = FileReading.Damaged;
        }
    }

    public FileReading Reading { get; }

    public T Get<T>(string key, T fallback) where T : INumber<T> =>
        values.TryGetValue(key, out string? text) && IsNumber<T>(text, out var value) ? value : fallback;

    /// <summary>
    /// Sets a value and writes the store. If that fails, or the store could not be read, the value still holds for
    /// this run.
    /// </summary>
    /// <returns>Whether the value will still hold at the next start.</returns>
    public bool Save<T>(string key, T value) where T : INumber<T>
    {
        values[key] = value.ToString(null, CultureInfo.InvariantCulture);
        // What could not be read may yet be read; the defaults must not take its place.
        if (Reading == FileReading.Unreadable)
            return false;
        try
        {
            DataFile.Replace((path, DataFile.JoinLines(values.Select(pair => $"{pair.Key}={pair.Value}"))));
            return true;
        }
        catch (IOException fault)
        {
            host.Log(fault.Message);
            return false;
        }
    }

    private static bool IsNumber<T>(string text) where T : INumber<T> => IsNumber<T>(text, out _);

    /// <summary>In the one form in which numbers are written: a point before any fraction, and no group separators.</summary>
    private static bool IsNumber<T>(string text, [MaybeNullWhen(false)] out T value) where T : INumber<T>
    {
        // Only in a type of whole numbers does half of one come out whole.
        bool whole = T.IsInteger(T.One / (T.One + T.One));
        return T.TryParse(text, whole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }
}
