namespace Osvira.App.Translation;

/// <summary>A part's name and plain-text description in one language.</summary>
public sealed record Wording(string Name, string Description)
{
    public Wording Under(string heading) => this with { Description = $"{heading}\n{Description}" };
}

/// <summary>One part in every language, under its English key. A language without a wording has no row for the part.</summary>
public sealed record TranslatedRow(string Key, Wording? French, Wording? Spanish, Wording? German)
{
    /// <summary>The row with the "short description" line above its Spanish and German texts.</summary>
    public TranslatedRow WithHeadings() =>
        this with { Spanish = Spanish?.Under("Descripción corta"), German = German?.Under("Kurzbeschreibung") };
}
