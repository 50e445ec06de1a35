/*
 * Drives the application from its home screen through a simulated user and checks what that user
 * sees, along with the host's log, opened links and quit flag. Press waits for the application to
 * rest after each control, while Tap returns at once, so tests use Tap to look at a state in
 * passing. Tests that alter stored preferences or model files call Restart so that the application
 * reads them afresh.
 */
using Osvira.App.Tests.Support;
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App.Tests.Home;

public class HomeTests : BoxBodyTest
{
    [Fact]
    public void The_language_relabels_the_tiles_and_survives_a_restart()
    {
        Assert.Null(User.Stage.Frame.Scene);
        Press("EN");
        // Leaving the language list without a choice must change nothing: the next press finds
        // "EN" only if the label is still there, and throws otherwise.
        Back();
        Press("EN", "german");
        Assert.Contains("Fuß", User.Texts);

        Restart();
        Assert.Contains("DE", User.Texts);
        Press("Beenden");
        Assert.True(Host.HasQuit);
    }

    [Theory]
    [InlineData(760, 1400)]
    [InlineData(1400, 1100)]
    [InlineData(2340, 1080)]
    public void The_tiles_follow_a_resize_and_keep_clear_of_each_other_and_of_the_one_banner(int width, int height)
    {
        Host.Screen = new(width, height, Screen.BaseDpi);
        User.Wait();

        Rect[] panels = [.. User.Shown<PanelCommand>().Select(panel => panel.Bounds)];
        Assert.Equal(12 + 2, panels.Length);
        // The banner is centered: at a width of 1400 it runs from x = 466 to 934.
        Assert.Contains(new Rect(width / 2 - 234, height - 60, 468, 60), panels);
        Assert.All(panels, panel => Assert.True(panel is { X: >= 0, Y: >= 0 } && panel.Right <= width && panel.Bottom <= height));
        // Each panel intersects itself, so exactly one hit means that it overlaps no other.
        Assert.All(panels, panel => Assert.Single(panels, other => !other.Intersect(panel).IsEmpty));
    }

    [Fact]
    public void The_rating_prompt_comes_on_even_presses_from_the_eighth_until_it_is_accepted()
    {
        var store = new Uri("https://example.org/store");
        Restart(settings: new(StorePage: store));
        List<int> prompts = [];
        for (int press = 1; press <= 28; press++)
        {
            Press("Muscles");
            if (User.Images.Contains("yes"))
            {
                prompts.Add(press);
                // The prompt stays up after "yes", so "no" is still needed to close it.
                Press(press == 24 ? ["yes", "no"] : ["no"]);
            }
            Press("closewide", "exit");
        }
        // After 14 the prompt pauses until 24. It is accepted there, so 26 and 28 bring none.
        Assert.Equal([8, 10, 12, 14, 24], prompts);
        Assert.Equal([store], Host.Links);
    }

    [Fact]
    public void An_unset_address_opens_nothing_and_says_why()
    {
        Press("Osvira");
        Assert.Empty(Host.Links);
        Assert.Contains("not set", Assert.Single(Host.Lines), StringComparison.Ordinal);
        Assert.Contains("Femur L", VisibleParts);
    }

    /// <summary>
    /// NaN, 7, -1 and 900 all parse as numbers, so the store logs nothing and the viewer must bring
    /// them into range: the language falls back to 0, NaN to a zoom of 1, and 900 to 3. The cut-off
    /// line has no "=", so it is logged as damaged and the zoom takes its default of 1.
    /// </summary>
    [Theory]
    [InlineData("LANGUAGE=7\nFONTZOOM=NaN\n", 1, 0)]
    [InlineData("LANGUAGE=-1\nFONTZOOM=900\n", 3, 0)]
    [InlineData("LANGUAGE=7\nFONTZ\0\0\0", 1, 1)]
    public void Bad_preferences_give_usable_values(string stored, float zoom, int logLines)
    {
        DataFile.Replace((DataPath(Preferences.FileName), stored));
        Restart();
        Assert.Equal((0, zoom, logLines), (Viewer.mLang, Viewer.mFontZoom, Host.Lines.Count));
    }

    [Fact]
    public void A_preset_loads_its_systems_without_a_close_button_and_then_shows_its_view()
    {
        // Tap takes only two frames, so the checks below see the loading still under way. Press
        // would wait until it was over.
        User.Tap("Female");
        Assert.Contains("Setting", User.Texts);
        Assert.DoesNotContain("closewide", User.Images);
        User.Wait();

        Assert.Equal(["Femur L", "vestibule L"], VisibleParts);
        Assert.Equal(["Femur L: Transparency"], Marked);
        Assert.Equal((false, false), (Viewer.mGender, Viewer.mShowBox));
        AssertNear(new(-0.5f, 1.25f, -3), Camera.Position);
        Assert.Equal(["Files/Female"], Host.Lines);

        Press("exit", "Hand");
        Assert.Equal(["1st Distal phalanx R"], VisibleParts);
        AssertNear(new(-0.3f, 0.9f, 0), Viewer.mTransform.RotCenter);
    }

    [Theory]
    [InlineData(null, "Files/Brain.txt")]
    [InlineData("SCENE_SETTING\n0\n1,5\n", "Files/Brain, line 3")]
    [InlineData("SCENE_SETTING\r\n0\r\n", "Files/Brain, line 1")]
    public void A_preset_that_fails_is_logged_once_and_dropped(string? text, string logged)
    {
        if (text is not null)
            ReplaceAsset("Files/Brain.txt", text);
        Press("Brain");
        // The extra frames would show a failure that was tried and logged again on each step.
        User.Wait(5);

        Assert.Single(Host.Lines, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.Equal((false, false), (Viewer.mShowBox, Viewer.Loading));
    }

    [Fact]
    public void The_ear_shows_alone_through_a_reset_and_is_gone_after_leaving()
    {
        // Visiting the muscles first means that other parts are already loaded and must stay
        // hidden while the ear shows alone, even after "back".
        Press("Muscles", "closewide", "exit", "Ear", "back");
        Assert.Equal(["vestibule"], VisibleParts);

        Press("exit", "Skeleton");
        Assert.DoesNotContain("vestibule", VisibleParts);
        Assert.Contains("eye L", VisibleParts);
    }

    [Fact]
    public void A_damaged_model_is_reported_by_name_and_the_rest_works()
    {
        ReplaceAsset("Eyes.glb", "");
        ReplaceAsset("Muscle/neck.glb", "glTF and then nothing of the kind");
        Restart();
        Press("Muscles");

        // Collection demands exactly these two lines in this order, so a further report or a
        // repeated one fails as well.
        Assert.Collection(
            Host.Lines,
            line => Assert.Contains("Eyes.glb", line, StringComparison.Ordinal),
            line => Assert.Contains("Muscle/neck.glb", line, StringComparison.Ordinal));
        Assert.Equal(7, Viewer.GroupOf(BodySystem.Muscular).Children.Count);
        Press("closewide", "exit");
        Assert.True(AtHome);
    }
}
