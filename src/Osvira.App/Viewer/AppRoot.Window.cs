using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

// The window over the bottom half of the screen: its frame, and what its pages share.
public sealed partial class AppRoot
{
    private const int LongestFieldText = 25;
    private const int LanguageRowsTop = 74;

    private string mBoxTitle = "Title";

    /// <summary>One offset for all pages.</summary>
    private Vector2 scrollPosition;

    public bool mShowBox { get; set; }

    public InfoMode mInfoMode { get; private set; }

    /// <summary>The rows or lines of text that every page shows at once, above the banner.</summary>
    private const int RowsInSight = 4;

    private int HalfHeight => Screen.Height / 2;

    private int HeaderHeight => Screen.BySize(80, 70, 50, 40);

    /// <summary>
    /// Over the bottom half of the screen. Where that leaves too little room for four rows above the banner, as on a
    /// phone or a small window on its side, the window takes the whole height under the name bar, at the right, and
    /// the model stays in sight beside it.
    /// </summary>
    private Rect WindowArea
    {
        get
        {
            var (rowPitch, pageWidth) = Screen.IsLarge ? (110, 720) : (70, 480);
            float bannerY = AdSize.Standard.AtBottomOf(Screen).Y;
            if (Screen.Orientation == Orientation.Portrait || bannerY - HalfHeight - PageTop >= RowsInSight * rowPitch)
                return new(0, HalfHeight, Screen.Width, Screen.Height - HalfHeight);
            int top = SafeTop + NameBarHeight, width = Math.Min(Screen.Width, Math.Max(Screen.Width / 2, pageWidth));
            return new(Screen.Width - width, top, width, Screen.Height - top);
        }
    }

    /// <summary>The window stands beside the model rather than under it.</summary>
    private bool WindowBeside => WindowArea.X > 0;

    private int WindowWidth => (int)WindowArea.Width;

    private int WindowHeight => (int)WindowArea.Height;

    /// <summary>Where a page's content starts, right under the title.</summary>
    private int PageTop => HeaderHeight + 5;

    /// <summary>Where the banner starts, from the window's top.</summary>
    private float BannerTop => AdSize.Standard.AtBottomOf(Screen).Y - WindowArea.Y;

    /// <summary>The closest that rows come together, which still leaves a finger a row to hit.</summary>
    private const int SmallestRowPitch = 44;

    /// <summary>The pitch of rows that start at <paramref name="top"/>, closer than usual if four would not fit above the banner.</summary>
    private int PitchFrom(float top, int usual) => Math.Min(usual, (int)(BannerTop - top) / RowsInSight);

    /// <summary>A page that was not open already starts at its top, whatever the last page was scrolled to.</summary>
    public void OpenWindow(InfoMode mode)
    {
        if (!mShowBox || mode != mInfoMode)
            scrollPosition = default;
        (mShowBox, mInfoMode) = (true, mode);
    }

    private void DoMyWindow(int windowID)
    {
        if (!Loading && Gui.Button(new(WindowWidth - CloseWidth, 5, CloseWidth, HeaderHeight), mCloseIcon))
            (mShowBox, mInfoMode) = (false, InfoMode.None);

        // A long title shrinks rather than run under the buttons at either end.
        int margin = mInfoMode == InfoMode.Info ? Math.Max(CloseWidth, 3 * HeaderHeight + 5) : CloseWidth;
        var titleStyle = Styles.Line(Screen.BySize(55, 45, 30, 25), Color.Yellow) with { Alignment = TextAlignment.MiddleCenter };
        Gui.Label(new(margin, 0, WindowWidth - 2 * margin, HeaderHeight), mBoxTitle, titleStyle);

        switch (mInfoMode)
        {
            case InfoMode.Info: DrawInfoPage(); break;
            case InfoMode.Systems: DrawSystemsPage(); break;
            case InfoMode.Settings: DrawSettingsPage(); break;
            case InfoMode.Search: DrawSearchPage(); break;
            case InfoMode.QuizChoice: DrawQuizPage(); break;
            case InfoMode.Help: DrawHelpPage(); break;
            case InfoMode.Language: DrawLanguagePage(); break;
        }
        if (IsLoadRunning && mInfoMode is >= InfoMode.Systems and <= InfoMode.QuizChoice)
            DrawProgressBar(top: mInfoMode == InfoMode.Systems ? HeaderHeight + 5 : 45);
    }

    /// <summary>Begins the page's scrolled content, in a view that keeps clear of the close button and of the banner.</summary>
    private Gui.Scope Scrolled(Rect view, float mInfoHeight)
    {
        float top = Math.Max(view.Y, PageTop);
        float bottom = Math.Min(view.Bottom, BannerTop);
        return Gui.ScrollView(view with { Y = top, Height = bottom - top }, ref scrollPosition, mInfoHeight);
    }

    /// <summary>
    /// Begins a whole page that would run under the banner, in a view from right under the title down to the banner.
    /// Its controls keep their places, moved up by <paramref name="firstRow"/>, and scroll down to <paramref name="bottom"/>.
    /// </summary>
    private Gui.Scope ScrolledPage(float firstRow, float bottom)
    {
        return Scrolled(new(0, PageTop, WindowWidth, BannerTop - PageTop), bottom - firstRow);
    }

    private int CloseWidth => Screen.BySize(220, 200, 120, 90);

    private void DrawHelpPage()
    {
        mBoxTitle = "Help";
        var page = new HelpPage(Gui, Screen, WindowWidth, langinfo, mLang);
        using (Scrolled(new(2, page.Top, WindowWidth, WindowHeight - page.Top), page.Height))
            page.Draw();
    }

    private void DrawLanguagePage()
    {
        mBoxTitle = Language.ChooserTitle;
        var usual = Language.RowSize(Screen);
        int rows = Language.All.Count;
        int? chosen;
        if (LanguageRowsTop + rows * usual.Side + (rows - 1) * usual.Gap <= BannerTop)
        {
            chosen = Language.Choose(Gui, Screen, mLang, LanguageRowsTop, withFlags: false, usual);
            float below = LanguageRowsTop + rows * (usual.Side + usual.Gap);
            DrawPreferenceNotice(new(50, below, WindowWidth - 100, BannerTop - below));
        }
        else
        {
            // Where the rows would run under the banner, they start right under the title, closer together or smaller
            // if that is enough, and else scroll. A notice that a choice was not kept follows them.
            var (side, gap) = Language.RowSize(Screen, BannerTop - PageTop);
            int listed = rows * (side + gap);
            using (Scrolled(new(0, PageTop, WindowWidth, BannerTop - PageTop), listed - gap + (preferenceLostOn == mInfoMode ? side : 0)))
            {
                chosen = Language.Choose(Gui, Screen, mLang, top: 0, withFlags: false, (side, gap));
                DrawPreferenceNotice(new(50, listed, WindowWidth - 100, side));
            }
        }
        if (chosen is { } language)
            NotePreference(SaveLanguage(language));
    }

    /// <summary>Where to tell what became of the action of a control: to its right, as high as it.</summary>
    private Rect NoticeBeside(Rect control) =>
        new(control.Right + 20, control.Y, WindowWidth - control.Right - 40, control.Height);
}
