using Osvira.App.Content;
using Osvira.Engine;

namespace Osvira.App.Viewer;

// Choosing a quiz, and setting the scene for it.
public sealed partial class AppRoot
{
    private static readonly string[] NoRegions = [.. Enumerable.Repeat("empty", 5)];

    private int QuizSystemID = -1;

    /// <summary>Kept when the system changes, even if the new one has no such region.</summary>
    private int QuizRegionID = -1;

    /// <summary>The quiz that START asked for, which waits for its system to load.</summary>
    private (string System, int Region)? quizWaiting;

    private QuizSystem[] QuizSystems => field ??= QuizSystem.Offered(quizinfo);

    private QuizSystem? ChosenQuiz => QuizSystems.ElementAtOrDefault(QuizSystemID);

    /// <summary>The chosen system, once one of its regions is chosen too.</summary>
    private QuizSystem? ReadyQuiz => QuizRegionID >= 0 && QuizRegionID < ChosenQuiz?.Regions.Length ? ChosenQuiz : null;

    /// <summary>What large screens add to the page's rows, and the size of its texts.</summary>
    private (int Extra, int Font) QuizSizes => Screen.IsLarge ? (20, 35) : (0, 25);

    private QuizSystem QuizOn(string group) => QuizSystems.First(quiz => quiz.System.Group == group);

    private void DrawQuizPage()
    {
        mBoxTitle = langinfo.quizselectnames[mLang];
        int extra = QuizSizes.Extra, headingTop = 85, rowsTop = extra + 125, regionsX = 4 * extra + 210, pitch = extra + 55;
        string[] regions = ChosenQuiz?.Regions ?? NoRegions;
        var start = new Rect(10, 13 * extra + 345, 8 * extra + 440, 50);
        if (start.Bottom <= BannerTop)
        {
            DrawQuizChoices(headingTop, rowsTop, start, pitch);
            using (Scrolled(new(regionsX, rowsTop, 4 * extra + 270, 10 * extra + 220), 74 * regions.Length))
                DrawQuizRegions(regions, new(10, 0), pitch);
            return;
        }

        // Where START would lie under the banner, the page scrolls with its regions listed in full, and START follows
        // the systems, in sight with them and the first regions, which close up if need be.
        int headed = rowsTop - headingTop, rows = QuizSystems.Length + 1;
        pitch = Math.Clamp((int)(BannerTop - PageTop - headed) / rows, SmallestRowPitch, pitch);
        start = new(10, headed + QuizSystems.Length * pitch, 4 * extra + 190, pitch - 5);
        using (ScrolledPage(headingTop, Math.Max(start.Bottom, headed + regions.Length * pitch) + headingTop))
        {
            DrawQuizChoices(0, headed, start, pitch);
            DrawQuizRegions(regions, new(regionsX + 10, headed), pitch);
        }
    }

    /// <summary>The headings, the systems and START.</summary>
    /// <param name="pitch">From one row's top to the next one's, 5 more than a row's height.</param>
    private void DrawQuizChoices(int headingTop, int rowsTop, Rect start, int pitch)
    {
        var (extra, font) = QuizSizes;
        GuiStyle button = Styles.Button(font), heading = Styles.Line(font, Color.Green);
        Gui.Label(new(60, headingTop, 150, extra + 35), langinfo.sysnames[mLang], heading);
        Gui.Label(new(310, headingTop, 200, extra + 35), langinfo.regionnames[mLang], heading);

        if (Gui.TintedButton(start, langinfo.startnames[mLang], button, ReadyQuiz is null ? Color.White : Color.Green)
            && ReadyQuiz is { } ready)
        {
            if (SetSystemQuiz(ready.System.Group))
                quizWaiting = (ready.System.Group, QuizRegionID);
            else
                StartQuiz(ready.System.Group, QuizRegionID);
        }

        foreach (var (i, quiz) in QuizSystems.Index())
        {
            var row = new Rect(10, rowsTop + i * pitch, 4 * extra + 190, pitch - 5);
            if (Gui.Choice(row, quiz.System.Group, button, i == QuizSystemID))
                QuizSystemID = i;
        }
    }

    private void DrawQuizRegions(string[] regions, Vector2 first, int pitch)
    {
        var (extra, font) = QuizSizes;
        foreach (var (i, region) in regions.Index())
        {
            var row = new Rect(first.X, first.Y + i * pitch, 4 * extra + 230, pitch - 5);
            if (Gui.Choice(row, region, Styles.Button(font), i == QuizRegionID))
                QuizRegionID = i;
        }
    }

    /// <returns>Whether the quiz has to wait for its system to load.</returns>
    private bool SetSystemQuiz(string sytemName)
    {
        var system = QuizOn(sytemName).System;
        UnloadAllSystems();
        if (!IsTicked(system))
            StartLoad(system);
        return IsLoadRunning;
    }

    /// <summary>What is chosen on the page meanwhile does not change the quiz that START asked for.</summary>
    private void CompleteQuizChoice((string System, int Region) asked)
    {
        if (IsTicked(QuizOn(asked.System).System))
            StartQuiz(asked.System, asked.Region);
    }

    private void StartQuiz(string sytemName, int region)
    {
        var quiz = QuizOn(sytemName);
        DropWaitingScene();
        // Systems ticked while the quiz waited would cover its region.
        foreach (var other in TickedSystems.Where(system => system != quiz.System).ToArray())
            Unload(other);
        CloseView(ViewGroup.Ear);
        ResetObject();
        ShowEyes(false);

        var system = GroupOf(quiz.System);
        string[] groups = QuizData.Items(quiz.Groups[region]), hidden = QuizData.Items(quiz.Hidden[region]);
        // By object, not by name: a toe bone shares its name with a finger bone, and would float below the upper limb.
        var parts = system.ActiveObjects()
            .Where(item => item.Renderer is null && groups.Contains(item.Name))
            .SelectMany(group => group.VisibleParts())
            .ToHashSet();
        HideParts(system, part => !parts.Contains(part) || hidden.Contains(part.Name, StringComparer.OrdinalIgnoreCase));

        BeginQuestions(QuizData.Items(quiz.Questions[region]), Array.IndexOf(QuizSystems, quiz));
        FrameRegion(system.VisibleParts());
    }

    /// <summary>From the front, in the space that the quiz's controls leave, as the toolbar stands once the window is closed.</summary>
    private void FrameRegion(SceneObject[] parts)
    {
        Bounds box = default;
        foreach (var (i, bounds) in parts.Select(part => part.Renderer!.Bounds).Index())
            box = i == 0 ? bounds : box.Union(bounds);

        LayOutIfChanged();
        var view = ViewFrom(Stage.Camera.Rotation, box, OpenArea(above: QuizControls.Top));
        (Stage.Camera.Position, Stage.Camera.Rotation) = (view.Position, view.Rotation);
        mTransform.SetRotationCenter(box.Center, Default_Center: false);
    }
}
