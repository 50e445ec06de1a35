using Osvira.App.Content;
using Osvira.App.Translation;
using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>The viewer. This file starts it up; each of its concerns has a file of its own, with the fields that it owns.</summary>
public sealed partial class AppRoot(
    Stage stage, SceneObject mainUIObj, SceneObject MenuCanvas, Toolbar toolbar, Material HighlightedMat, AppSettings settings)
    : Component(stage, mainUIObj)
{
    public const string cGONameRoot = "Anatomy";

    /// <summary>Models face away from the camera until they are turned.</summary>
    private static readonly Quaternion originalRotation = EulerAngles.ToRotation(new(0, 180, 0));

    /// <summary>Building the tables takes as long as the rest of start-up, and the home screen needs none of them.</summary>
    private readonly Task<Tables> tables = Task.Run(() => new Tables(new(), new(), new(), new(), new(), new(), new()));

    /// <summary>Slows the orbit down on dense screens.</summary>
    private float screenFactor = 1;

    /// <summary>The screen that the toolbar and the gaps were last laid out for.</summary>
    private Screen laidOutFor;

    /// <summary>Whether the window was open then, which matters where it stands beside the model.</summary>
    private bool laidOutOpen;

    public SceneObject mGORoot { get; } = stage.Root.Child(cGONameRoot);

    public TransformObject mTransform { get; } = new(stage);

    public int SafeTop { get; private set; }

    /// <summary>The room kept free at the bottom, for system bars and the banner.</summary>
    public int SafeBottomGap { get; private set; }

    private Translate mTranslate => tables.Result.Translate;
    private BoneData boneinfo => tables.Result.Bones;
    private MuscleData muscleinfo => tables.Result.Muscles;
    private OrganData organinfo => tables.Result.Organs;
    private SearchData searchinfo => tables.Result.Catalogue;
    private QuizData quizinfo => tables.Result.Quizzes;
    private LangData langinfo => tables.Result.Texts;

    protected override void Start()
    {
        mGORoot.Rotation = originalRotation;
        mTransform.SetTransformRotateAround(mGORoot);
        ReadPreferences();
        screenFactor = Math.Max(Screen.Dpi / 100, 1);
        Owner.Active = false;
        LayOut();
        WireToolbar();
    }

    protected override void OnGui()
    {
        LayOutIfChanged();
        DrawNameBar();
        ShowToolbarButtons();
        if (mShowBox)
            Gui.Window(0, WindowArea, DoMyWindow);
        AdvanceLoad();
        // The quiz waits behind an open page, which its controls would cover; they come back as it closes.
        if (QuizMode && !mShowBox)
            DrawQuizControls();
    }

    private void LayOutIfChanged()
    {
        if (Screen != laidOutFor || (WindowBeside && mShowBox != laidOutOpen))
            LayOut();
    }

    /// <summary>Again whenever the screen changes, as a window does when it is resized or turned.</summary>
    private void LayOut()
    {
        (laidOutFor, laidOutOpen) = (Screen, mShowBox);
        // The model keeps to the middle of what a window beside it leaves.
        Stage.Camera.Shift = mShowBox && WindowBeside ? new(-WindowArea.Width / 2, 0) : default;
        SafeTop = (int)Screen.SafeArea.Y;
        SafeBottomGap = (int)(Screen.Height - Screen.SafeArea.Bottom) + BannerClearance(Screen);
        // Where the window opens beside the model, the columns reach down to the banner, and keep to the window's left.
        if (WindowBeside)
        {
            int bannerTop = (int)AdSize.Standard.AtBottomOf(Screen).Y, right = mShowBox ? (int)WindowArea.X : Screen.Width;
            toolbar.LayOut(Screen, SafeTop, SafeBottomGap, windowTop: bannerTop, right, fewestRows: 5);
        }
        else
            toolbar.LayOut(Screen, SafeTop, SafeBottomGap, windowTop: HalfHeight, right: Screen.Width);
    }

    private static int BannerClearance(Screen screen)
    {
        const int LongScreenDp = 721;
        int clearanceDp = screen.LongSide * Screen.BaseDpi / screen.Dpi < LongScreenDp ? 60 : 95;
        return (int)(screen.Dpi / Screen.BaseDpi * clearanceDp) + (screen.LongSide > 2 * screen.ShortSide ? 10 : 0);
    }

    private void WireToolbar()
    {
        toolbar.ExitBut.Clicked += ExittoMainUI;
        toolbar.ResetBut.Clicked += ResetView;
        toolbar.ShowBut.Clicked += ShowObject;
        toolbar.FadeBut.Clicked += FadeObject;
        toolbar.HideBut.Clicked += HideObject;
        toolbar.SoundBut.Clicked += PlaySound;
        toolbar.HelpBut.Clicked += () => OpenWindow(InfoMode.Help);
        toolbar.LangBut.Clicked += () => OpenWindow(InfoMode.Language);
        toolbar.SearchBut.Clicked += OpenSearch;
        toolbar.LayerBut.Clicked += () => OpenWindow(InfoMode.Systems);
        toolbar.SettingBut.Clicked += () => OpenWindow(InfoMode.Settings);
        toolbar.InfoBut.Clicked += OpenInfo;
        toolbar.QuizBut.Clicked += () => OpenWindow(InfoMode.QuizChoice);
    }

    private void ShowToolbarButtons()
    {
        toolbar.SoundBut.Owner.Active = InEnglish && !QuizMode && BoneSelected();
        toolbar.LangBut.Image = Language.All[mLang].Flag;
        toolbar.LangBut.Owner.Active = !mShowBox;
        toolbar.ExitBut.Owner.Active = toolbar.HelpBut.Owner.Active = !QuizMode && !mShowBox;
    }

    private sealed record Tables(
        Translate Translate, BoneData Bones, MuscleData Muscles, OrganData Organs,
        SearchData Catalogue, QuizData Quizzes, LangData Texts);
}
