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
        Restart(ParseScreen("800x480@240"));
        Press("Skeleton", opened);
        var fresh = PageTexts();
        Press(Close, scrolled);
        var window = Host.Screen.Flip(WindowFrame.Center);
        var before = PageTexts();
        User.Wheel(window, notches: -1000);
        User.Wait();
        Assert.NotEqual(before, PageTexts());

        Press(Close, opened);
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
        foreach (int slot in Enumerable.Range(0, 10))
            Reach($"empty{slot}");
        ReachAndPress("empty9", "Save");
        Assert.True(File.Exists(DataPath("Slot9")), $"Nothing is saved on {screen}.");
        ReachAndPress("empty0");
        Reach("slot9");
        int told = Host.Links.Count + Host.Lines.Count;
        ReachAndPress("Privacy Policy");
        Assert.True(Host.Links.Count + Host.Lines.Count > told, $"The privacy policy does not open on {screen}.");
        Press(Icon.Systems);
        TickLungs();
        Assert.False(Viewer.mResSystemLoad);
        Press(Icon.Settings);
        ReachAndPress("slot9", "Load");
        Assert.True(Viewer.mResSystemLoad, $"The slot is not loaded on {screen}.");

        Press(Icon.Search);
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert("Femur"));
        Reach("Femur");
        ReachAndPress("go to");
        Assert.StartsWith("Femur ", Assert.Single(VisibleParts), StringComparison.Ordinal);

        Press(Icon.Info);
        foreach (string control in (string[])["increasefont", "decreasefont", Close])
            Reach(control);

        var quizzes = new QuizData();
        Press(Icon.Quiz);
        ReachAndPress("Muscular");
        foreach (string region in quizzes.muscularName)
            Reach(region);
        ReachAndPress("Skeletal");
        foreach (string region in quizzes.skeletalName)
            Reach(region);
        Reach(Close);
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
            foreach (var bar in ScrollBars())
            {
                var at = Host.Screen.Flip(bar.Center);
                User.Wheel(at, 1000);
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

        IEnumerable<Rect> ScrollBars() => [.. User.Shown<PanelCommand>()
            .Where(panel => panel.Role == SkinRole.ScrollTrack && panel.Bounds.Y > WindowFrame.Y)
            .Select(panel => panel.Bounds)];

        bool InSight(string control, bool beside)
        {
            if (!User.Texts.Contains(control) && !User.Images.Contains(control))
                return false;
            DrawCommand shown = beside ? User.ImageBeside(control) : User.Control(control);
            var panels = User.Shown<PanelCommand>().ToArray();
            var banner = panels.Single(panel => panel.Role == SkinRole.Banner).Bounds;
            var tools = panels.Where(panel => panel.Role == SkinRole.ToolButton).Select(panel => panel.Bounds);
            var whole = shown.Bounds;
            bool inSight = shown.Clip.Intersect(whole) == whole && Host.Screen.Area.Intersect(whole) == whole
                && !Overlap(whole, banner) && !tools.Any(tool => Overlap(tool, whole));
            // What shows whole lies on its own panel, if it has one, and half on none.
            var across = panels.Select(panel => (panel.Role, Shows: panel.Bounds.Intersect(panel.Clip))).FirstOrDefault(
                panel => Overlap(panel.Shows, whole) && !new[] { whole, panel.Shows }.Contains(panel.Shows.Intersect(whole)));
            Assert.True(!inSight || across == default, $"{control} {whole} runs onto a {across} on {screen}.");
            return inSight;
        }
    }
}
