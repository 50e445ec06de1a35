/*
 * Opens the pages of the viewer's window on many screen shapes and proves that their controls can
 * be seen and used. One test walks through the pages in a single session: Reach scrolls until
 * InSight accepts a control, and only then is it pressed, so later steps rest on the slot, ticks
 * and page left by earlier ones. The tests for short screens do not scroll; they count rows with
 * LinesInSight and judge bounds with WholeAboveBanner. All of them start from Restart with a
 * screen read by ParseScreen, and look at what is currently drawn through User, Host and Viewer.
 */
namespace Osvira.Journey.Tests;

// The window's pages on screens of every shape: each control comes into the open, scrolled to if need be, and works.
public partial class ScreenJourney
{
    public static TheoryData<string> PageScreens =>
    [
        "800x480@240", "1024x600@160", "1920x1080@480", "2340x1080@420", "851x600@160", "640x360@160",
        "480x800@240", "1080x2340@420", "1280x800@160", "800x1280@160",
    ];

    private const string Close = "closewide";

    /// <summary>Each page is scrolled to its end first; the other must look as it does when nothing was scrolled before.</summary>
    [Theory]
    [InlineData(Icon.Help, Icon.Language)]
    [InlineData(Icon.Systems, Icon.Help)]
    [InlineData(Icon.Settings, Icon.Systems)]
    [InlineData(Icon.Help, Icon.Settings)]
    public void A_page_opens_at_its_top_whatever_the_last_page_was_scrolled_to(string scrolled, string opened)
    {
        // The opened page is recorded in a new session first, so this reference cannot carry any
        // scroll offset from another page.
        Restart(ParseScreen("800x480@240"));
        Press("Skeleton", opened);
        var fresh = PageTexts();
        Press(Close, scrolled);
        var window = Host.Screen.Flip(WindowFrame.Center);
        var before = PageTexts();
        User.Wheel(window, notches: -1000);
        User.Wait();
        // Proves that the wheel really moved the page. Without this, a page that cannot scroll
        // would let the last comparison pass without testing anything.
        Assert.NotEqual(before, PageTexts());

        Press(Close, opened);
        // The texts are compared with the part of their bounds left after clipping, so a page that
        // kept even a small scroll offset differs although its words are the same.
        Assert.Equal(fresh, PageTexts());

        (string Text, Rect Bounds)[] PageTexts() =>
            [.. User.Shown<TextCommand>().Select(text => (text.Layout.Text, text.Bounds.Intersect(text.Clip)))];
    }

    [Theory]
    [MemberData(nameof(PageScreens))]
    public void Every_control_of_every_page_comes_clear_of_the_banner_and_works(string screen)
    {
        Restart(ParseScreen(screen));
        Press("Skeleton", Icon.Systems);
        string[] systems = [.. BodySystem.Loadable.Select(system => system.Label(Texts)[0])];
        // With beside set, it is the picture next to the label that must come into the open, since
        // that is what gets ticked.
        foreach (string system in systems)
            Reach(system, beside: true);
        TickLungs();
        Assert.True(Viewer.mResSystemLoad, $"The respiratory system is not ticked on {screen}.");
        Reach(Close);

        // Saved with the lungs, the last slot brings them back once they are gone.
        Press(Icon.Settings);
        foreach (string control in (string[])["Male", "Female"])
            Reach(control, beside: true);
        foreach (string control in (string[])["Save", "Load", "Filename", "Privacy Policy", Close])
            Reach(control);
        // The ten slots are numbered 0 to 9 and are all still empty here, which is why this must
        // come before the save.
        foreach (int slot in Enumerable.Range(0, 10))
            Reach($"empty{slot}");
        // Choosing the slot has to come before Save, which writes to the chosen one; the file
        // Slot9 shows that the choice was heeded.
        ReachAndPress("empty9", "Save");
        Assert.True(File.Exists(DataPath("Slot9")), $"Nothing is saved on {screen}.");
        // Another slot is chosen before the saved one is sought under its new name, slot9 instead
        // of empty9. Loading later must therefore choose slot9 again.
        ReachAndPress("empty0");
        Reach("slot9");
        // The policy may show up as an opened link or as a line, so the two counts are added and
        // either one raises the sum.
        int told = Host.Links.Count + Host.Lines.Count;
        ReachAndPress("Privacy Policy");
        Assert.True(Host.Links.Count + Host.Lines.Count > told, $"The privacy policy does not open on {screen}.");
        Press(Icon.Systems);
        // A second tick takes the lungs away again. If they stayed loaded, the check after Load
        // would pass even if loading did nothing.
        TickLungs();
        Assert.False(Viewer.mResSystemLoad);
        Press(Icon.Settings);
        ReachAndPress("slot9", "Load");
        Assert.True(Viewer.mResSystemLoad, $"The slot is not loaded on {screen}.");

        Press(Icon.Search);
        // Selecting all first makes the insertion replace whatever the search field holds.
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert("Femur"));
        Reach("Femur");
        ReachAndPress("go to");
        Assert.StartsWith("Femur ", Assert.Single(VisibleParts), StringComparison.Ordinal);

        Press(Icon.Info);
        foreach (string control in (string[])["increasefont", "decreasefont", Close])
            Reach(control);

        // The region names come from the quiz data itself, so a region added there is also looked
        // for here.
        var quizzes = new QuizData();
        Press(Icon.Quiz);
        ReachAndPress("Muscular");
        foreach (string region in quizzes.muscularName)
            Reach(region);
        ReachAndPress("Skeletal");
        foreach (string region in quizzes.skeletalName)
            Reach(region);
        Reach(Close);
        // The Skeletal list must still be open here, as the region is one of its entries. The arm
        // bone showing and the thigh bone missing prove that the quiz took the chosen region and
        // not the whole skeleton.
        ReachAndPress("upper limb", "START");
        Assert.True(Viewer.QuizMode && !Viewer.mShowBox, $"START starts no quiz on {screen}.");
        Assert.Contains("Humerus L", VisibleParts);
        Assert.DoesNotContain("Femur L", VisibleParts);

        void TickLungs()
        {
            string lungs = BodySystem.Respiratory.Label(Texts)[0];
            Reach(lungs, beside: true);
            Tick(lungs);
        }

        // Each control is reached just before its own press, not all of them up front, because a
        // press can change the page and move the next control.
        void ReachAndPress(params string[] controls)
        {
            foreach (string control in controls)
            {
                Reach(control);
                Press(control);
            }
        }

        // Every scroll bar of the page is run from its top down until the control lies whole in its view and in the open.
        void Reach(string control, bool beside = false)
        {
            if (InSight(control, beside))
                return;
            // The bars are tried one after another, since a page may have several and the control
            // may lie under any of them. A bar that was run to its end in vain stays there while
            // the next is tried.
            foreach (var bar in ScrollBars())
            {
                var at = Host.Screen.Flip(bar.Center);
                User.Wheel(at, 1000);
                // Steps of a quarter notch keep a control from being jumped over between two
                // looks. A step that leaves the overlay equal to the one before means that the bar
                // is at its end, which stops the loop when the control is not found.
                for (var before = User.Stage.Frame.Overlay; !InSight(control, beside); before = User.Stage.Frame.Overlay)
                {
                    User.Wheel(at, -0.25f);
                    if (before == User.Stage.Frame.Overlay)
                        break;
                }
                if (InSight(control, beside))
                    return;
            }
            Assert.Fail($"{control} does not come into the open on {screen}.");
        }

        // The bounds are copied into a list at once, so the scrolling done by Reach does not
        // disturb the loop over them. Tracks that do not start below the window's top edge are
        // left out.
        IEnumerable<Rect> ScrollBars() => [.. User.Shown<PanelCommand>()
            .Where(panel => panel.Role == SkinRole.ScrollTrack && panel.Bounds.Y > WindowFrame.Y)
            .Select(panel => panel.Bounds)];

        // A control that is not drawn at all counts as out of sight and not as a failure, so that
        // Reach goes on scrolling.
        bool InSight(string control, bool beside)
        {
            if (!User.Texts.Contains(control) && !User.Images.Contains(control))
                return false;
            DrawCommand shown = beside ? User.ImageBeside(control) : User.Control(control);
            // Whole means that cutting the bounds to the clip and to the screen changes nothing.
            // The control must also be free of the banner and of the tool buttons, which stay
            // beside the open window.
            var panels = User.Shown<PanelCommand>().ToArray();
            var banner = panels.Single(panel => panel.Role == SkinRole.Banner).Bounds;
            var tools = panels.Where(panel => panel.Role == SkinRole.ToolButton).Select(panel => panel.Bounds);
            var whole = shown.Bounds;
            bool inSight = shown.Clip.Intersect(whole) == whole && Host.Screen.Area.Intersect(whole) == whole
                && !Overlap(whole, banner) && !tools.Any(tool => Overlap(tool, whole));
            // What shows whole lies on its own panel, if it has one, and half on none.
            var across = panels.Select(panel => (panel.Role, Shows: panel.Bounds.Intersect(panel.Clip))).FirstOrDefault(
                panel => Overlap(panel.Shows, whole) && !new[] { whole, panel.Shows }.Contains(panel.Shows.Intersect(whole)));
            // Checked only once the control is in sight, as one still scrolling may well cross an
            // edge. With a control from 10 to 30, a panel from 0 to 50 holds it and passes, while
            // one from 0 to 20 shares just 10 to 20, which is neither of the two whole, and fails.
            // A panel found this way has a non-empty area, so default means that none was found.
            Assert.True(!inSight || across == default, $"{control} {whole} runs onto a {across} on {screen}.");
            return inSight;
        }
    }
}

// Short screens on their side: every page shows some rows at once, without scrolling.
public partial class ScreenJourney
{
    private const int RowsInSight = 4;

    /// <summary>Phones and small windows on their side, and roomier ones, whose pages must stay as usable.</summary>
    public static TheoryData<string> ShortScreens =>
    [
        "851x360@160", "640x360@160", "800x480@240", "1280x720@160", "1280x800@213", "2340x1080@420", "1920x1080@480",
        "1121x950@160", "1280x800@160",
    ];

    [Theory]
    [MemberData(nameof(ShortScreens))]
    public void Every_page_shows_four_rows_of_text_above_the_banner_before_it_is_scrolled(string screen)
    {
        Restart(ParseScreen(screen));
        Press("Skeleton");
        TapOn("Femur L");
        (string Button, Action? Then)[] pages =
        [
            (Icon.Info, null), (Icon.Search, () => User.Edit(new(EditKind.SelectAll), TextEdit.Insert("vertebra"))),
            (Icon.Systems, null), (Icon.Settings, null), (Icon.Quiz, () => Press("Skeletal")),
        ];
        // The follow-up runs after the page is open and before rows are counted, because the
        // search and quiz pages need a query or an unfolded list to have their rows.
        foreach (var (button, then) in pages)
        {
            Press(button);
            then?.Invoke();
            User.Wait();
            int rows = LinesInSight();
            Assert.True(rows >= RowsInSight, $"{button} shows {rows} rows on {screen}.");
        }
        // Relies on the quiz being the last page of the list, so that it is still open here.
        Assert.True(WholeAboveBanner(User.Control("START")), $"START is out of sight on {screen}.");
        Press(Close, Icon.Language);
        Assert.True(LinesInSight() >= RowsInSight, $"The language page shows too few rows on {screen}.");

        // The home screen's chooser too, which covers the whole screen.
        Press(Close, Icon.Exit, "EN");
        Assert.All(Languages, name => Assert.True(WholeAboveBanner(User.Text(name)), $"{name} is out of sight on {screen}."));
    }

    /// <summary>The rating prompt reads whole, and its two answers lie clear of its text and of the banner and work.</summary>
    [Theory]
    [MemberData(nameof(ShortScreens))]
    [InlineData("480x800@240")]
    [InlineData("360x851@160")]
    public void The_rating_prompt_reads_whole_above_its_answers_and_the_banner(string screen)
    {
        // Must be written before Restart, since the viewer that starts there takes its use count
        // from this file and raises the prompt by it.
        DataFile.Replace((DataPath(Preferences.FileName), "USECount=7\n"));
        Restart(ParseScreen(screen), new(StorePage: new("https://example.org/store")));
        Press("Muscles");
        var prompt = User.Shown<TextCommand>().Single(text => text.Layout.Text.StartsWith("Osvira app", StringComparison.Ordinal));
        var (yes, no) = (User.Image("yes").Bounds, User.Image("no").Bounds);
        Assert.All(prompt.Layout.Runs, run =>
        {
            // A line's box is rebuilt from its run, whose origin is taken as the baseline: 0.8 of
            // the font size above it and 0.25 below. At size 20 with the origin at 100 it spans 84
            // to 105. The width of 1 means that the left edge is tested but not the right one.
            var line = new Rect(prompt.Bounds.X + run.Origin.X, prompt.Bounds.Y + run.Origin.Y - 0.8f * prompt.Layout.FontSize,
                1, 1.05f * prompt.Layout.FontSize);
            Assert.True(WholeAboveBanner(line, prompt.Clip) && line.Bottom <= yes.Y, $"{run.Text} {line} is cut or covered on {screen}.");
        });
        Assert.True(WholeAboveBanner(User.Image("yes")) && WholeAboveBanner(User.Image("no")) && !Overlap(yes, no),
            $"The answers {yes} and {no} are out of sight on {screen}.");

        Press("no");
        Assert.DoesNotContain("yes", User.Images);
    }

    /// <summary>The lines of text under the window's title that show whole and above the banner, those side by side as one.</summary>
    private int LinesInSight()
    {
        // The bottom of the close picture stands for the end of the title, so the title is not
        // counted as a row. The lowest float makes the first line count whatever its position.
        float header = User.Image(Close).Bounds.Bottom, last = float.MinValue;
        int rows = 0;
        var tops = User.Shown<TextCommand>()
            .SelectMany(text => text.Layout.Runs.Select(run => (text.Clip, Line: new Rect(
                text.Bounds.X + run.Origin.X, text.Bounds.Y + run.Origin.Y - 0.8f * text.Layout.FontSize, 1, 1.05f * text.Layout.FontSize))))
            .Where(run => run.Line.Y >= header && WholeAboveBanner(run.Line, run.Clip))
            .Select(run => run.Line.Y)
            .Order();
        // Needs the tops in rising order. A top within 20 of the previous one joins its row, and
        // the previous one moves along even then: 100, 110, 125 and 150 give two rows, as 110 and
        // 125 each follow closely and 150 lies 25 further on.
        foreach (float top in tops)
        {
            if (top - last > 20)
                rows++;
            last = Math.Max(last, top);
        }
        return rows;
    }

    private bool WholeAboveBanner(DrawCommand shown) => WholeAboveBanner(shown.Bounds, shown.Clip);

    /// <summary>
    /// The clip is tested as well as the screen, because a line scrolled partly out of its view
    /// still has its full bounds.
    /// </summary>
    private bool WholeAboveBanner(Rect whole, Rect clip)
    {
        var banner = User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Banner).Bounds;
        return Within(clip) && Within(Host.Screen.Area) && whole.Bottom <= banner.Y + 0.5f;

        // To half a pixel, which is what the layout's sums can lose.
        bool Within(Rect outer) => whole.X >= outer.X - 0.5f && whole.Y >= outer.Y - 0.5f
            && whole.Right <= outer.Right + 0.5f && whole.Bottom <= outer.Bottom + 0.5f;
    }
}
