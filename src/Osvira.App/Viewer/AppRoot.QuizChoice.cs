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

    private QuizSystem QuizOn(string group) => QuizSystems.First(quiz => quiz.System.Group == group);

    private void DrawQuizPage()
    {
        mBoxTitle = langinfo.quizselectnames[mLang];
        var (extra, font) = Screen.IsLarge ? (20, 35) : (0, 25);
        int top = extra + 125, pitch = extra + 55, height = extra + 50;
        GuiStyle button = Styles.Button(font), heading = Styles.Line(font, Color.Green);
        Gui.Label(new(60, 85, 150, extra + 35), langinfo.sysnames[mLang], heading);
        Gui.Label(new(310, 85, 200, extra + 35), langinfo.regionnames[mLang], heading);

        var start = new Rect(10, 13 * extra + 345, 8 * extra + 440, 50);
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
            if (Gui.Choice(new(10, top + i * pitch, 4 * extra + 190, height), quiz.System.Group, button, i == QuizSystemID))
                QuizSystemID = i;
        }

        string[] regions = ChosenQuiz?.Regions ?? NoRegions;
        using var _ = Scrolled(new(4 * extra + 210, top, 4 * extra + 270, 10 * extra + 220), 74 * regions.Length);
        foreach (var (i, region) in regions.Index())
        {
            if (Gui.Choice(new(10, i * pitch, 4 * extra + 230, height), region, button, i == QuizRegionID))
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
