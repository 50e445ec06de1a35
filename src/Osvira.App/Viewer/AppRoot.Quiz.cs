using Osvira.Engine;
using static Osvira.App.Content.PartNames;

namespace Osvira.App.Viewer;

// A running quiz: ask, judge, score.
public sealed partial class AppRoot
{
    private static readonly Color TransBoxTex = new(0, 0, 0, 0.5f);

    private readonly Material RedMat = stage.Resources.LoadMaterial("RedMat");

    private string[] QuizNames = [];
    private int QuizCount;
    private int QuizCorrCount;
    private Verdict QuizResult = Verdict.Pending;
    private bool QuizBoxInfo;
    private bool QuizResultBox;

    /// <summary>The quiz system index of the running quiz, whose words its questions keep while the page picks another.</summary>
    private int askedQuizSystem;

    private enum Verdict { Pending = -1, Wrong, Right }

    public bool QuizMode { get; private set; }

    private int QuizNum => QuizNames.Length;

    /// <summary>The question waits for its answer.</summary>
    private bool QuizStep => QuizResult == Verdict.Pending;

    /// <summary>
    /// The pick and the right parts wear the verdict's marks until the next question. Fade and Show then only bring
    /// them back into view, since their highlights would wash out the marks.
    /// </summary>
    private bool AnswerJudged => QuizMode && !QuizStep;

    private bool IsLastQuestion => QuizCount == QuizNum - 1;

    private Color QuestionTint =>
        !QuizMode ? Color.White : QuizStep ? Color.Yellow : QuizResult == Verdict.Right ? Color.Green : Color.Red;

    private string ResultString =>
        QuizStep ? $"Quiz {QuizCount + 1}/{QuizNum}" : QuizResult == Verdict.Right ? "Correct" : "Wrong";

    private string QuizFinalString
    {
        get
        {
            var (color, label) = ((float)QuizCorrCount / QuizNum) switch
            {
                >= 0.8f => ("00ff00ff", langinfo.welldonenames),
                >= 0.6f => ("ffff00ff", langinfo.passnames),
                _ => ("ff0000ff", langinfo.failnames),
            };
            return $"<color=#{color}>{label[mLang]}</color>{langinfo.youscorenames[mLang]}{QuizCorrCount}"
                + $"{langinfo.outofnames[mLang]}{QuizNum}\n {langinfo.leavequiznames[mLang]}";
        }
    }

    private void BeginQuestions(string[] questions, int system)
    {
        (QuizNames, askedQuizSystem) = (questions, system);
        QuizCorrCount = 0;
        QuizMode = mShowName = true;
        mShowUpName1 = mShowUpName2 = mShowBox = QuizResultBox = false;
        Ask(0);
    }

    private void Ask(int question)
    {
        ClearQuizObjects();
        (QuizCount, QuizResult, QuizBoxInfo) = (question, Verdict.Pending, false);
        mObjName = AskedName(question);
    }

    private string AskedName(int question) => InEnglish ? QuizNames[question] : TranslateQuizName(QuizNames[question]);

    private string TranslateQuizName(string testName)
    {
        scrollPosition = default;
        return mTranslate.TranslateQuizName(testName, askedQuizSystem, mLang);
    }

    private void TakeQuizStep()
    {
        if (QuizStep)
            QuizResult = CheckQuizResult();
        else if (!IsLastQuestion)
            Ask(QuizCount + 1);
        else
            QuizResultBox = true;
    }

    /// <summary>After a wrong answer the pick turns red and the right parts light up.</summary>
    private Verdict CheckQuizResult()
    {
        if (mSelectedObject is { } pick && IsAnswer(pick))
        {
            QuizCorrCount++;
            return Verdict.Right;
        }
        mSelectedObject?.Renderer!.Material = RedMat;
        HighlightGroup(Array.FindAll(mGORoot.VisibleParts(), IsAnswer), _ => HighlightedMat);
        return Verdict.Wrong;

        bool IsAnswer(SceneObject part) =>
            getRealString(part.Name).Equals(QuizNames[QuizCount], StringComparison.OrdinalIgnoreCase);
    }

    private void ClearQuizObjects() => Deselect();

    private void LeaveQuiz()
    {
        QuizMode = mShowName = false;
        ResetObject();
        ShowEyes(true);
        // The eyes sit in the skull, so a view without the skeleton, such as the ear's, keeps them out of sight.
        GroupOf(BodySystem.Nervous).Active = GroupOf(BodySystem.Skeletal).Active;
    }

    /// <summary>The size of the font and buttons of the row along the bottom, and where it starts.</summary>
    private (int Font, int ButtonWidth, int Height, int Top) QuizControls
    {
        get
        {
            var (font, bw, bh) = Screen.BySize((60, 220, 120), (45, 150, 80), (30, 120, 50), (20, 70, 50));
            return (font, bw, bh, Screen.Height - bh - SafeBottomGap);
        }
    }

    private void DrawQuizControls()
    {
        var (font, bw, bh, top) = QuizControls;
        var (scoreWidth, hintWidth) = Screen.IsLarge ? (700, 600) : (400, 400);
        int middle = Screen.Width / 2;
        var box = GuiStyle.Box with { FontSize = Screen.BySize(60, 45, 30, 25), RichText = true, Background = TransBoxTex };

        string step = IsLastQuestion ? "Finish" : QuizStep ? "Done" : "Next";
        if (Gui.Button(new(middle - 2 * bw, top, bw, bh), step, Styles.Button(font)))
            TakeQuizStep();
        if (QuizResultBox)
            Gui.Box(Centered(scoreWidth, HalfHeight - 80, 3 * bh), QuizFinalString, box);
        else if (QuizBoxInfo)
            Gui.Box(Centered(hintWidth, HalfHeight - bh - SafeBottomGap, 2 * bh), GoOnHint(step), box);
        Gui.Box(new(middle - bw + 10, top, 2 * bw, bh), ResultString, box);
        if (Gui.Button(new(middle + bw + 20, top, bw, bh), "Leave", Styles.Button(font)))
            LeaveQuiz();

        // The hint names the button as "Next", which the last question labels otherwise.
        string GoOnHint(string label) => langinfo.quizinstrnames[mLang].Replace("Next", label, StringComparison.Ordinal);

        // On a short screen a box rises above the buttons, so that they do not cover its last lines.
        Rect Centered(int width, int y, int height) =>
            new(middle - width / 2, Math.Max(SafeTop + NameBarHeight, Math.Min(y, top - height - 10)), width, height);
    }
}
