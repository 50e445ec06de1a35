using Osvira.App.Content;
using Osvira.Engine;

namespace Osvira.App.Viewer;

// Choosing a quiz, and setting the scene for it.
public sealed partial class AppRoot
{
    private const float QuizMargin = 1.2f;
    private const float LargestQuizZoom = 5.5f;

    private static readonly string[] NoRegions = [.. Enumerable.Repeat("empty", 5)];

    private int QuizSystemID = -1;

    /// <summary>Kept when the system changes, even if the new one has no such region.</summary>
    private int QuizRegionID = -1;

    /// <summary>START was pressed, and the quiz waits for its system to load.</summary>
    private bool quizWaiting;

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
        int extra = QuizSizes.Extra, headingTop = 85, rowsTop = extra + 125, regionsX = 4 * extra + 210;
        string[] regions = ChosenQuiz?.Regions ?? NoRegions;
        var start = new Rect(10, 13 * extra + 345, 8 * extra + 440, 50);
        if (start.Bottom <= BannerTop)
        {
            DrawQuizChoices(headingTop, rowsTop, start);
            using (Scrolled(new(regionsX, rowsTop, 4 * extra + 270, 10 * extra + 220), 74 * regions.Length))
                DrawQuizRegions(regions, new(10, 0));
            return;
        }

        // Where START would lie under the banner, the page scrolls, its regions listed in full above START.
        int listed = rowsTop - headingTop + regions.Length * (extra + 55);
        using (ScrolledPage(headingTop, listed + start.Height + headingTop))
        {
            DrawQuizChoices(0, rowsTop - headingTop, start with { Y = listed });
            DrawQuizRegions(regions, new(regionsX + 10, rowsTop - headingTop));
        }
    }

    /// <summary>The headings, the systems and START.</summary>
    private void DrawQuizChoices(int headingTop, int rowsTop, Rect start)
    {
        var (extra, font) = QuizSizes;
        GuiStyle button = Styles.Button(font), heading = Styles.Line(font, Color.Green);
        Gui.Label(new(60, headingTop, 150, extra + 35), langinfo.sysnames[mLang], heading);
        Gui.Label(new(310, headingTop, 200, extra + 35), langinfo.regionnames[mLang], heading);

        if (Gui.TintedButton(start, langinfo.startnames[mLang], button, ReadyQuiz is null ? Color.White : Color.Green)
            && ReadyQuiz is { } ready)
        {
            if (SetSystemQuiz(ready.System.Group))
                quizWaiting = true;
            else
                StartQuiz(ready.System.Group);
        }

        foreach (var (i, quiz) in QuizSystems.Index())
        {
            var row = new Rect(10, rowsTop + i * (extra + 55), 4 * extra + 190, extra + 50);
            if (Gui.Choice(row, quiz.System.Group, button, i == QuizSystemID))
                QuizSystemID = i;
        }
    }

    private void DrawQuizRegions(string[] regions, Vector2 first)
    {
        var (extra, font) = QuizSizes;
        foreach (var (i, region) in regions.Index())
        {
            var row = new Rect(first.X, first.Y + i * (extra + 55), 4 * extra + 230, extra + 50);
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

    private void CompleteQuizChoice()
    {
        if (ReadyQuiz is { } ready && IsTicked(ready.System))
            StartQuiz(ready.System.Group);
    }

    private void StartQuiz(string sytemName)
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
        string[] groups = QuizData.Items(quiz.Groups[QuizRegionID]), hidden = QuizData.Items(quiz.Hidden[QuizRegionID]);
        // By object, not by name: a toe bone shares its name with a finger bone, and would float below the upper limb.
        var region = system.ActiveObjects()
            .Where(item => item.Renderer is null && groups.Contains(item.Name))
            .SelectMany(group => group.VisibleParts())
            .ToHashSet();
        HideParts(system, part => !region.Contains(part) || hidden.Contains(part.Name, StringComparer.OrdinalIgnoreCase));

        FrameRegion(system.VisibleParts());
        BeginQuestions(QuizData.Items(quiz.Questions[QuizRegionID]));
    }

    private void FrameRegion(SceneObject[] parts)
    {
        Bounds box = default;
        foreach (var (i, bounds) in parts.Select(part => part.Renderer!.Bounds).Index())
            box = i == 0 ? Bounds.Around(bounds.Center) : box.Union(bounds);

        var size = Vector2.Abs(OnScreen(box.Max) - OnScreen(box.Min));
        float zoom = Math.Min(Screen.Width / size.X, Screen.Height / size.Y) / QuizMargin;
        mTransform.SetQuizCamera((box.Center - TransformObject.StandardCenter) with { Z = Math.Min(zoom, LargestQuizZoom) });

        Vector2 OnScreen(Vector3 corner) => Stage.Camera.WorldToScreenPoint(corner with { Z = 0 });
    }
}
