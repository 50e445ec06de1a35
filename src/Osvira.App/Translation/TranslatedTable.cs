/*
 * Splits translated rows into key, name and description arrays for one language, all filled in the
 * constructor. Each subclass passes the selector for its language and exposes the shared arrays
 * under its own names.
 */
namespace Osvira.App.Translation;

/// <summary>One language of a list of rows, as parallel arrays. The first matching row answers, so order is data.</summary>
public abstract class TranslatedTable
{
    public readonly string[] namesEN;

    protected TranslatedTable(IEnumerable<TranslatedRow> rows, Func<TranslatedRow, Wording?> language)
    {
        // Filtering before the split keeps one index valid across the three arrays: if B of A, B,
        // C lacks a wording, index 1 means C in each.
        TranslatedRow[] present = [.. rows.Where(row => language(row) is not null)];
        // OfType only narrows the nullable type here; nulls are already gone, so no index shifts.
        Wording[] wordings = [.. present.Select(language).OfType<Wording>()];
        namesEN = [.. present.Select(row => row.Key)];
        Names = [.. wordings.Select(wording => wording.Name)];
        Details = [.. wordings.Select(wording => wording.Description)];
    }

    internal string[] Names { get; }

    internal string[] Details { get; }
}

public abstract class FrenchTable(IEnumerable<TranslatedRow> rows) : TranslatedTable(rows, row => row.French)
{
    public string[] namesFR => Names;

    public string[] detailsFR => Details;
}

public abstract class SpanishTable(IEnumerable<TranslatedRow> rows) : TranslatedTable(rows, row => row.Spanish)
{
    public string[] namesES => Names;

    public string[] detailsES => Details;
}

public abstract class GermanTable(IEnumerable<TranslatedRow> rows) : TranslatedTable(rows, row => row.German)
{
    public string[] namesDE => Names;

    public string[] detailsDE => Details;
}
