/*
 * Runs the viewer on many screen shapes and checks that its toolbar, language page and help page
 * stay visible, apart and working. The toolbar tests find buttons by their pictures through
 * ToolbarButtons, which checks the layout as it measures, and TapEveryButton then taps the
 * measured places and looks at the effect on the body or window. The tests per language write the
 * language into the preferences before Restart, so the viewer starts in it, and then scroll the
 * page step by step. Languages, Flags and the arrays of Texts share one index, the language
 * number.
 */
using System.Text.RegularExpressions;

namespace Osvira.Journey.Tests;

/// <summary>The viewer on screens of many shapes, sizes and densities, as devices and windows have them.</summary>
public partial class ScreenJourney : RealBodyTest
{
    /// <summary>The toolbar's pictures, by what their buttons do.</summary>
    private static class Icon
    {
        /// <summary>
        /// The picture names mislead easily: trans hides a part, while transhalf only fades it, and
        /// back resets the view instead of leaving it.
        /// </summary>
        public const string Exit = "exit", Reset = "back", Show = "solid", Fade = "transhalf", Hide = "trans";
        public const string Sound = "sound", Help = "help", Language = "english", Search = "search";
        public const string Systems = "layer", Settings = "option", Info = "info", Quiz = "quiz";
    }

    /// <summary>
    /// Phones and tablets either way up, and the logical screens of desktop windows, whose sides the host keeps between
    /// 760 and 1400; "a, b" starts on a and is then turned or resized to b.
    /// </summary>
    public static TheoryData<string> Screens =>
    [
        "480x800@240", "800x480@240", "1080x2340@420", "2340x1080@420", "1280x800@160", "800x1280@160",
        "720x1280@320", "1280x720@320", "1080x1920@480", "1920x1080@480", "1600x2560@320", "2560x1600@320",
        "600x851@160", "851x600@160", "640x360@160", "1024x600@160", "1200x2000@400", "851x360@160", "360x851@160",
        "480x800@240, 800x480@240", "2340x1080@420, 1080x2340@420",
        "760x1100@160, 1400x1100@160", "1400x1100@160, 760x1400@160, 1400x1400@160",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_toolbar_button_lies_apart_and_in_the_open_and_does_what_it_shows(string screens)
    {
        // A single screen gives an array of one; a list gives the sizes to pass through in one
        // session, without a restart between them.
        var sizes = screens.Split(", ").Select(ParseScreen).ToArray();
        Restart(sizes[0]);
        Press("Skeleton");
        foreach (var screen in sizes)
        {
            Host.Screen = screen;
            User.Wait();
            TapEveryButton(screen);
            // The round of taps ends on the home screen, so the body has to be opened again before
            // the next size.
            Press("Skeleton");
        }
    }

    /// <summary>Where a tall screen has room for them, the columns and corners stand where they always have.</summary>
    [Theory]
    [InlineData("1080x2340@420", "search 68,192", "back 1012,192", "quiz 68,832", "sound 1012,832", "exit 68,2019",
        "help 1012,2019", "english 1012,1849")]
    [InlineData("480x800@240", "search 34,88", "back 446,88", "quiz 34,368", "sound 446,368", "exit 34,682",
        "help 446,682", "english 446,614")]
    public void Portrait_screens_keep_their_toolbar(string screen, params string[] centres)
    {
        Restart(ParseScreen(screen));
        Press("Skeleton");
        TapOn("Femur L");
        // The names are taken from the expected strings, so both sides have the same order and a
        // difference can only be in the place. The columns mirror each other: on the screen 1080
        // wide, 68 and 1012 add up to its width.
        Assert.Equal(centres, centres.Select(centre => centre.Split(' ')[0]).Select(At));

        string At(string name)
        {
            var at = User.Image(name).Bounds.Center;
            return FormattableString.Invariant($"{name} {at.X},{at.Y}");
        }
    }

    /// <summary>
    /// Expects the body on show with no window open, and leaves the viewer at home.
    /// </summary>
    private void TapEveryButton(Screen screen)
    {
        TapOn("Femur L");
        var at = ToolbarButtons(screen);
        // One for each name in Icon; the count is taken with a part selected and the window
        // closed.
        Assert.Equal(13, at.Count);

        int sounds = Host.Sounds.Count;
        Tap(Icon.Sound);
        Assert.Equal(sounds + 1, Host.Sounds.Count);
        // The order matters: fading, hiding and showing act on the selected femur, and Reset comes
        // last because it drops the selection. That is why the femur is tapped again afterwards.
        Tap(Icon.Fade);
        Assert.Contains("Femur L: TransSelectMat", Marked);
        Tap(Icon.Hide);
        Assert.DoesNotContain("Femur L", VisibleParts);
        Tap(Icon.Show);
        Assert.Equal(["Femur L: HighlightedMat"], Marked);
        Tap(Icon.Reset);
        Assert.Empty(Marked);

        // The buttons that stay while the window is open must stay in reach of it, wherever they move to.
        TapOn("Femur L");
        TapOpens(Icon.Search, InfoMode.Search);
        // Opening the window moves buttons and takes some away, so the places are measured anew.
        // Tap reads this same variable, and old places would send it to the wrong spot.
        at = ToolbarButtons(screen);
        Assert.Equal(10, at.Count);
        (string, InfoMode)[] pages =
        [
            (Icon.Search, InfoMode.Search), (Icon.Systems, InfoMode.Systems), (Icon.Settings, InfoMode.Settings),
            (Icon.Info, InfoMode.Info), (Icon.Quiz, InfoMode.QuizChoice), (Icon.Search, InfoMode.Search),
        ];
        // The first entry taps Search while its page is already open, which must leave it open and
        // not close it. The last one returns to Search from another page.
        foreach (var (button, page) in pages)
            TapOpens(button, page);
        Tap(Icon.Sound);
        Tap(Icon.Hide);
        Assert.DoesNotContain("Femur L", VisibleParts);
        Tap(Icon.Show);
        Assert.Contains("Femur L", VisibleParts);
        // One sound from the tap before the window opened and one from the tap beside it; the
        // other taps in between must add none.
        Assert.Equal(sounds + 2, Host.Sounds.Count);
        Press("closewide");
        at = ToolbarButtons(screen);

        TapOpens(Icon.Help, InfoMode.Help);
        Press("closewide");
        TapOpens(Icon.Language, InfoMode.Language);
        Press("closewide");
        // Has to be the last tap, as the toolbar's body screen is gone after it.
        Tap(Icon.Exit);
        Assert.True(AtHome, $"Exit does not lead home on {screen}.");

        void Tap(string button)
        {
            // Taps the measured place and not the picture by name, so a button covered by
            // something else shows up as a missing effect.
            User.Tap(screen.Flip(at[button].Center));
            User.Wait();
        }

        void TapOpens(string button, InfoMode page)
        {
            Tap(button);
            Assert.True((true, page) == (Viewer.mShowBox, Viewer.mInfoMode), $"{button} opens no {page} on {screen}.");
        }
    }

    /// <summary>Where each shown button is, by its picture, once it is checked to lie in the open and apart from the others.</summary>
    private Dictionary<string, Rect> ToolbarButtons(Screen screen)
    {
        PanelCommand[] panels = [.. User.Shown<PanelCommand>()];
        Rect[] buttons = [.. panels.Where(panel => panel.Role == SkinRole.ToolButton).Select(panel => panel.Bounds)];
        Rect[] others = [.. panels.Where(panel => panel.Role != SkinRole.ToolButton).Select(panel => panel.Bounds)];
        // Makes sure that the banner is drawn; otherwise the check below that no button lies under
        // it would prove nothing.
        Assert.Contains(panels, panel => panel.Role == SkinRole.Banner);

        // A picture lies in the middle of its button.
        var at = User.Shown<ImageCommand>().Where(image => buttons.Any(button => button.Contains(image.Bounds.Center))).ToDictionary(
            image => image.Name,
            image => buttons.MinBy(button => Vector2.Distance(button.Center, image.Bounds.Center)));
        foreach (var (name, rect) in at)
        {
            Assert.True(screen.Area.Intersect(rect) == rect, $"{name} sticks out of {screen}: {rect}.");
            // The button is itself among those counted and overlaps itself, so 1 means that no
            // other touches it.
            Assert.True(buttons.Count(other => Overlap(other, rect)) == 1, $"{name} lies on another on {screen}.");
            Assert.False(others.Any(other => Overlap(other, rect)), $"{name} is under the bar, window or banner on {screen}.");
        }
        return at;
    }

    /// <summary>The window's frame, while it is open.</summary>
    private Rect WindowFrame => User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Window).Bounds;

    /// <summary>Small and large screens either way up, each in every language of the interface.</summary>
    public static TheoryData<string, int> LanguagePages
    {
        get
        {
            // Five screens in four languages give 20 cases, each with the language as its index in
            // Languages.
            TheoryData<string, int> pages = [];
            string[] screens = ["480x800@240", "800x480@240", "1080x2340@420", "2340x1080@420", "1280x800@160"];
            foreach (string screen in screens)
            {
                foreach (int language in Enumerable.Range(0, Languages.Length))
                    pages.Add(screen, language);
            }
            return pages;
        }
    }

    /// <summary>
    /// The order is fixed: the index is the LANGUAGE value in the preferences, the viewer's mLang
    /// and the place in each array of Texts. Flags must follow the same order.
    /// </summary>
    private static readonly string[] Languages = ["English", "Français", "Español", "Deutsch"];

    /// <summary>
    /// Must stay above HelpLines and HelpProse, since static fields are set in the order they are
    /// written and those two read it; placed below them, it would still be null.
    /// </summary>
    private static readonly LangData Texts = new();

    /// <summary>The help page's texts of one line, and its longer ones, each kind in a style of its own.</summary>
    private static readonly string[][] HelpLines =
    [
        Texts.selectnames, Texts.rotatenames, Texts.zoomames, Texts.pannames,
        Texts.resetnames, Texts.shownames, Texts.fadenames, Texts.hidenames,
    ];

    private static readonly string[][] HelpProse =
    [
        Texts.searchnames, Texts.morenames, Texts.optionnames, Texts.infonames, Texts.quizdesnames,
        Texts.loadsavedesnames, Texts.quizlongnames, Texts.groupdesnames,
    ];
    /// <summary>
    /// The toolbar's language button carries the flag of the current language, so a test started in
    /// German has to press german and not the picture in Icon.Language.
    /// </summary>
    private static readonly string[] Flags = ["english", "french", "spanish", "german"];

    [Theory]
    [MemberData(nameof(LanguagePages))]
    public void Every_row_of_the_language_page_comes_into_sight_clear_of_the_banner_and_chooses_its_language(
        string screen, int language)
    {
        DataFile.Replace((DataPath(Preferences.FileName), $"LANGUAGE={language}\n"));
        Restart(ParseScreen(screen));
        Press("Home/skeleton", Flags[language]);
        var banner = User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Banner).Bounds;

        foreach (var (index, name) in Languages.Index())
        {
            // Each search begins at the top, because the row found before may lie below the next
            // one sought. Up to 40 steps of a quarter notch go 10 notches down, after which the
            // row counts as missing.
            Wheel(1000);
            for (int step = 0; step < 40 && !InSight(name); step++)
                Wheel(-0.25f);
            Assert.True(InSight(name), $"{name} does not come into sight on {screen}.");
            User.TapBeside(name);
            User.Wait();
            // The tap must change the viewer's language as well as the mark beside the name, so
            // neither can lag behind the other.
            Assert.Equal((index, "CheckedIcon"), (Viewer.mLang, User.ImageBeside(name).Name));
        }

        void Wheel(float notches)
        {
            // The row is looked up again at each turn of the wheel, as scrolling moves the rows
            // and the pointer must be over one that shows.
            var row = User.Shown<TextCommand>().First(text => Languages.Contains(text.Layout.Text));
            User.Wheel(User.PointOn(row), notches);
        }

        bool InSight(string name) => User.Texts.Contains(name) && Array.TrueForAll<DrawCommand>(
            [User.Text(name), User.ImageBeside(name)],
            shown => shown.Clip.Intersect(shown.Bounds) == shown.Bounds && shown.Bounds.Intersect(banner).IsEmpty);
    }

    [Theory]
    [MemberData(nameof(LanguagePages))]
    public void Every_help_text_keeps_the_size_of_its_kind_and_clear_of_the_others(string screen, int language)
    {
        DataFile.Replace((DataPath(Preferences.FileName), $"LANGUAGE={language}\n"));
        Restart(ParseScreen(screen));
        Press("Home/skeleton", "help");
        float windowTop = WindowFrame.Y;

        Dictionary<string, float> sizes = [];
        Wheel(1000);
        // The page is measured before it is scrolled, so the last position is measured too. The
        // loop ends when a notch leaves the overlay unchanged.
        for (var before = User.Stage.Frame.Overlay; ; before = User.Stage.Frame.Overlay)
        {
            TextCommand[] page = [.. OnPage()];
            foreach (var text in page)
            {
                // Collects the sizes over all scroll positions, since a short screen shows only
                // some of the texts at a time.
                sizes[text.Layout.Text] = text.Layout.FontSize;
                int touching = page.Count(other => Overlap(other.Bounds, text.Bounds));
                Assert.True(touching == 1, $"\"{text.Layout.Text}\" runs into another.");
            }
            Wheel(-1);
            if (before == User.Stage.Frame.Overlay)
                break;
        }

        foreach (var kind in (string[][][])[HelpLines, HelpProse])
        {
            // Colour tags are taken out because the drawn text does not contain them. Each text
            // must have been met while scrolling, and one distinct size per kind shows that none
            // was shrunk to fit.
            string[] shown = [.. kind.Select(text => Markup().Replace(text[language], ""))];
            Assert.All(shown, text => Assert.Contains(text, sizes.Keys));
            Assert.Single(shown.Select(text => sizes[text]).Distinct());
        }

        // Keeps the texts whose clip begins below the window's top, so those clipped elsewhere
        // neither count as touching nor receive the wheel.
        IEnumerable<TextCommand> OnPage() => User.Shown<TextCommand>().Where(text => text.Clip.Y > windowTop);

        void Wheel(float notches) => User.Wheel(User.PointOn(OnPage().First()), notches);
    }

    /// <summary>
    /// Matches an opening colour tag only with exactly eight lower-case hex digits; a text using
    /// another form would keep its tag and not be found among the drawn ones.
    /// </summary>
    [GeneratedRegex("<color=#[0-9a-f]{8}>|</color>")]
    private static partial Regex Markup();

    private static bool Overlap(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    /// <summary>
    /// Turns 800x480@240 into 800, 480 and 240. It takes one screen only: a list has to be split at
    /// its commas first, or int.Parse throws on the piece between two screens.
    /// </summary>
    private static Screen ParseScreen(string text)
    {
        int[] parts = [.. text.Split('x', '@').Select(int.Parse)];
        return new(parts[0], parts[1], parts[2]);
    }
}
