using System.Text.RegularExpressions;

namespace Osvira.Journey.Tests;

/// <summary>
/// The pages that every user meets, walked in English and then in another language: nothing of the English walk may show
/// again, and the help calls each button by the label that it has.
/// </summary>
public class TranslatedPagesJourney : RealBodyTest
{
    private const int French = 1;
    private const int Spanish = 2;
    private const int German = 3;

    private const string NervousPart = "frontal lobe L";
    private const string UrogenitalPart = "bladder";
    private const int SkullInside = 1;

    private static readonly LangData Texts = new();

    /// <summary>
    /// What the screen shows in English in every language: titles, the quiz's controls and verdict, its systems and regions,
    /// and the slots.
    /// </summary>
    private static readonly string[] KeptInEnglish =
    [
        "Help", "Filename", "Privacy Policy", "Skeletal", "Muscular", "Osvira", "Done", "Next", "Finish", "Leave", "Wrong",
        .. new QuizData().skeletalName, .. Enumerable.Range(0, 10).Select(slot => $"empty{slot}"),
    ];

    /// <summary>Words that the language writes as English does.</summary>
    private static readonly Dictionary<int, string[]> SameAsEnglish = new()
    {
        [French] = ["Quiz", "central", "vomer"],
        [Spanish] = ["urogenital", "central"],
        [German] = ["Quiz", "System", "Region", "START", "Hand"],
    };

    [Theory]
    [InlineData(French)]
    [InlineData(Spanish)]
    [InlineData(German)]
    public void A_translated_walk_shows_nothing_of_the_English_one(int language)
    {
        var english = Walk(0).SelectMany(page => page.Value).ToHashSet(StringComparer.OrdinalIgnoreCase);
        english.ExceptWith([.. KeptInEnglish, .. SameAsEnglish[language]]);

        string[] untranslated =
        [
            .. Walk(language).SelectMany(page => page.Value.Where(english.Contains).Select(text => $"{page.Key}: \"{text}\"")),
        ];

        Assert.True(untranslated is [], string.Join('\n', untranslated));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(French)]
    [InlineData(Spanish)]
    [InlineData(German)]
    public void The_help_calls_the_buttons_by_their_labels(int language)
    {
        var pages = Walk(language);
        string help = string.Join('\n', pages["help"]);
        // Each of these was found on the screen by that label in the walk.
        string[] labels =
            [Texts.savenames[language], Texts.loadnames[language], Texts.startnames[language], "Done", "Next", "Leave"];

        string[] unnamed =
            [.. labels.Where(label => !Regex.IsMatch(help, $@"\b{Regex.Escape(label)}\b", RegexOptions.IgnoreCase))];

        Assert.True(unnamed is [], $"The help does not name {string.Join(", ", unnamed)}:\n{help}");
    }

    /// <summary>The texts of each page, line by line, as the user meets them in one language from a fresh start.</summary>
    private Dictionary<string, string[]> Walk(int language)
    {
        DataFile.Replace((DataPath(Preferences.FileName), $"LANGUAGE={language}\n"));
        Restart();
        var pages = new Dictionary<string, string[]> { ["home"] = Lines() };

        Press("Home/skeleton", "help");
        pages["help"] = Scrolled();
        Press("closewide", "option");
        Assert.Contains(Texts.savenames[language], User.Texts);
        Assert.Contains(Texts.loadnames[language], User.Texts);
        pages["settings"] = Scrolled();
        Press("closewide", "layer");
        Tick(Texts.nersysnames[language], Texts.urosysnames[language]);
        pages["systems"] = Scrolled();
        Press("closewide");

        foreach (string part in (string[])[NervousPart, UrogenitalPart])
        {
            Viewer.SelectedObject = Part(part);
            User.Wait();
            pages[part] = Lines();
        }

        Press("quiz", "Skeletal");
        pages["quiz choice"] = Scrolled();
        Press(new QuizData().skeletalName[SkullInside], Texts.startnames[language]);
        int questions = QuizData.Items(new QuizData().skeletalNameList[SkullInside]).Length;
        for (int i = 0; i < questions; i++)
            Press(i < questions - 1 ? ["Done", "Next"] : ["Finish", "Finish"]);
        pages["quiz score"] = Lines();
        Press("Leave");
        return pages;

        // The advert is not the application's to translate.
        string[] Lines()
        {
            var banner = User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Banner).Bounds;
            return
            [
                .. User.Shown<TextCommand>().Where(text => text.Bounds.Intersect(text.Clip).Intersect(banner).IsEmpty)
                    .SelectMany(text => text.Layout.Text.Split('\n', StringSplitOptions.TrimEntries))
                    .Where(line => line != ""),
            ];
        }

        // The window's page from its top to its end, and back at its top.
        string[] Scrolled()
        {
            var window = Host.Screen.Flip(new(Host.Screen.Width / 2, Host.Screen.Height * 3 / 4));
            var seen = new List<string>(Lines());
            for (string[] last = [], now = Lines(); !now.SequenceEqual(last); last = now, now = Lines())
            {
                seen.AddRange(now.Except(seen));
                User.Wheel(window, -1);
                User.Wait();
            }
            User.Wheel(window, 1000);
            User.Wait();
            return [.. seen];
        }
    }
}
