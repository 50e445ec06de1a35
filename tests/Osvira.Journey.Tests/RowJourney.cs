using System.Text.RegularExpressions;
using Osvira.App.Translation;

namespace Osvira.Journey.Tests;

/// <summary>Every part, in every language, is described by the row written for it, or says that it has none.</summary>
public partial class RowJourney : RealBodyTest
{
    private const string NoInformation = "information is not available!";

    /// <summary>Catalogue names whose row has another key. Saved views keep these names, so they stay.</summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["medial pterigoid"] = "medial pterygoid", // misspelt
        ["comman iliac vein"] = "common iliac vein", // misspelt
        ["internal carotid artery"] = "internal carotid arteries", // the translations' key is plural
        ["inferior vena cava vein"] = "inferior vena cava", // the word "vein" doubled
        ["kidney front"] = "kidney", // the front half of a kidney, cut open
    };

    /// <summary>Texts of rows that say nothing: not to be shown where another row of the key has a description.</summary>
    private static readonly string[] Placeholders = ["No information is available.", "Keine Informationen verfügbar"];

    private static readonly Translate Names = new();

    private static readonly string[][] LanguageButtons = [["english"], ["french"], ["spanish"], ["german"]];

    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    [InlineData("Ear")]
    public void Every_part_gets_its_own_row_or_none_in_every_language(string view)
    {
        if (view == "Ear")
        {
            Press("Ear");
            Press([.. User.Images.Intersect(["no", "closewide"]).Reverse()]);
        }
        else
        {
            Press("Skeleton", "option");
            Tick(view);
            Press("layer");
            TickEverySystem();
        }

        SceneObject[] parts = Viewer.mGORoot.VisibleParts();
        List<string> problems = [];
        foreach (var (language, rows) in Tables().Index())
        {
            Press([.. User.Images.Intersect(["closewide"]), .. LanguageButtons[Viewer.mLang]]);
            Tick(Language(language));
            Press("info");
            foreach (var part in parts)
            {
                // Selecting the selected part again would deselect it.
                if (Viewer.SelectedObject == part)
                    Viewer.SelectedObject = part;
                Viewer.SelectedObject = part;
                User.Wait();
                if ((Problem(part, rows, Shown) ?? UpNameProblem(part, language)) is { } problem)
                    problems.Add($"{Language(language)}, \"{part.Name}\": {problem}");
            }
        }

        Assert.True(problems is [], string.Join('\n', problems.Distinct()));
    }

    private (string Title, string Text) Shown =>
        (User.Shown<TextCommand>().First(text => text.Layout.Runs[0].Color == Color.Yellow).Layout.Text,
            User.Shown<TextCommand>().Last(text => text.Role == SkinRole.Label).Layout.Text);

    /// <returns>What is wrong, if anything.</returns>
    private static string? Problem(SceneObject part, Row[] rows, (string Title, string Text) shown)
    {
        string[] meant = Meant(part);
        Row[] own = [.. rows.Where(row => meant.Any(name => Means(row.Key, name, part.Name)))];
        if (shown == (part.Name.ToLowerInvariant(), NoInformation))
            return own is [var missed, ..] ? $"shows no description, though the row \"{missed.Key}\" has one" : null;

        Row[] answering = [.. rows.Where(row => (row.Name, row.Text) == shown)];
        if (answering is [])
            return $"shows \"{shown.Title}\", which no row has";
        if (!answering.Any(row => own.Contains(row)))
            return $"gets the row of \"{answering[0].Key}\"";
        return Placeholders.Contains(shown.Text) && own.Any(row => !Placeholders.Contains(row.Text))
            ? $"says \"{shown.Text}\", though another row of its key describes it"
            : null;
    }

    /// <summary>The two groups above the part keep the names first given them, through the passes that hand them back.</summary>
    private string? UpNameProblem(SceneObject part, int language)
    {
        string[] groups = [part.Parent!.Name, part.Parent.Parent!.Name];
        string[] expected = language == 0 ? groups : [.. groups.Select(group => Names.TranslateShowUpName(group, language))];
        return expected.All(User.Texts.Contains) ? null : $"its groups read [{string.Join(", ", User.Texts.Take(2))}]";
    }

    /// <summary>The keys that the part's own row may have: its name without the numbers, side and segments that tell it
    /// from its fellows, and what that name means.</summary>
    private static string[] Meant(SceneObject part)
    {
        string name = Canonical(part.Name);
        if (part.IsUnder("lower limb") && name.Contains("phalanx") && !name.Contains("(foot)"))
            name = name.Replace("phalanx", "phalanx(foot)");
        return [name, Aliases.GetValueOrDefault(name, name)];
    }

    /// <summary>Whether a row's key is the part's. A plural "s" makes no odds; a side in the key must be the part's.</summary>
    private static bool Means(string key, string meant, string partName)
    {
        string keySide = Side().Match(key.ToLowerInvariant()).Value, canonical = Canonical(key);
        bool sameSide = keySide == "" || Side().Match(partName.ToLowerInvariant().Trim()).Value == keySide;
        return sameSide && (canonical == meant || canonical + "s" == meant || canonical == meant + "s");
    }

    private static string Canonical(string name)
    {
        string plain = Blanks().Replace(name.ToLowerInvariant(), " ").Trim();
        plain = Side().Replace(plain, "");
        plain = Numbers().Replace(plain, "");
        return Segments().Replace(plain, "");
    }

    private static string Language(int index) => new[] { "English", "Français", "Español", "Deutsch" }[index];

    /// <summary>For each language, the rows of its bone, muscle and organ tables, with the texts that the screen shows.</summary>
    private static Row[][] Tables()
    {
        PartTable[] english = [new BoneData(), new MuscleData(), new OrganData()];
        TranslatedTable[][] translated =
        [
            [new BoneDataFR(), new MuscleDataFR(), new OrganDataFR()],
            [new BoneDataES(), new MuscleDataES(), new OrganDataES()],
            [new BoneDataDE(), new MuscleDataDE(), new OrganDataDE()],
        ];
        return
        [
            [.. english.SelectMany(table => table.names.Zip(table.deltails, (name, text) => new Row(name, name, Plain(text))))],
            .. translated.Select(language => language.SelectMany(table => Rows(table)).ToArray()),
        ];

        static IEnumerable<Row> Rows(TranslatedTable table) => table switch
        {
            FrenchTable french => Zip(table.namesEN, french.namesFR, french.detailsFR),
            SpanishTable spanish => Zip(table.namesEN, spanish.namesES, spanish.detailsES),
            GermanTable german => Zip(table.namesEN, german.namesDE, german.detailsDE),
            _ => [],
        };

        static IEnumerable<Row> Zip(string[] keys, string[] names, string[] texts) =>
            keys.Select((key, row) => new Row(key, names[row], texts[row]));
    }

    private static string Plain(string richText) => Markup().Replace(richText, "");

    [GeneratedRegex(" +")]
    private static partial Regex Blanks();

    [GeneratedRegex(@" [lr]$")]
    private static partial Regex Side();

    [GeneratedRegex(@"^((\d(st|nd|rd|th)|[ctls]\d\d) )+")]
    private static partial Regex Numbers();

    [GeneratedRegex(@" [ctls]\d+(-[ctls]\d+)?$")]
    private static partial Regex Segments();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Markup();

    private sealed record Row(string Key, string Name, string Text);
}
