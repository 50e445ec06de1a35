namespace Osvira.App.Content;

/// <summary>A row of an English part table. Its name is both the look-up key and the title shown.</summary>
public readonly record struct PartRow(string Name, string Description);

/// <summary>English titles and rich-text descriptions. The first matching row answers, so order is data.</summary>
public abstract class PartTable(PartRow[] rows)
{
    public readonly string[] names = [.. rows.Select(row => row.Name)];
    public readonly string[] deltails = [.. rows.Select(row => row.Description)];
}
