using System.Globalization;

namespace Osvira.Engine;

/// <summary>Numbers kept between runs, one "key=value" a line. A store that cannot be read gives the defaults.</summary>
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
        try
        {
            foreach (string? line in DataFile.ReadLines(path) ?? [])
            {
                if (line?.Split('=') is not [var key, var value]
                    || !double.TryParse(value, CultureInfo.InvariantCulture, out _))
                    throw new InvalidDataException("A line is not of the form key=number.");
                values[key] = value;
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            values.Clear();
            host.Log($"Cannot read {path}, so the defaults apply: {fault.Message}");
        }
    }

    public T Get<T>(string key, T fallback) where T : INumber<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Sets a value and writes the store. If that fails, the value still holds for this run.</summary>
    /// <returns>Whether the value will still hold at the next start.</returns>
    public bool Save<T>(string key, T value) where T : INumber<T>
    {
        values[key] = value.ToString(null, CultureInfo.InvariantCulture);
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
}
