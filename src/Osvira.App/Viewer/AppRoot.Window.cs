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

    private int HalfHeight => Screen.Height / 2;

    private int HeaderHeight => Screen.BySize(80, 70, 50, 40);

    /// <summary>Where the banner starts, from the window's top.</summary>
    private float BannerTop => AdSize.Standard.AtBottomOf(Screen).Y - HalfHeight;

    /// <summary>A page that was not open already starts at its top, whatever the last page was scrolled to.</summary>
    public void OpenWindow(InfoMode mode)
    {
        if (!mShowBox || mode != mInfoMode)
            scrollPosition = default;
        (mShowBox, mInfoMode) = (true, mode);
    }

    private void DoMyWindow(int windowID)
    {
        int closeWidth = Screen.BySize(220, 200, 120, 90);
        if (!Loading && Gui.Button(new(Screen.Width - closeWidth, 5, closeWidth, HeaderHeight), mCloseIcon))
            (mShowBox, mInfoMode) = (false, InfoMode.None);

        // A long title shrinks rather than run under the buttons at either end.
        int margin = mInfoMode == InfoMode.Info ? Math.Max(closeWidth, 3 * HeaderHeight + 5) : closeWidth;
        var titleStyle = Styles.Line(Screen.BySize(55, 45, 30, 25), Color.Yellow) with { Alignment = TextAlignment.MiddleCenter };
        Gui.Label(new(margin, 0, Screen.Width - 2 * margin, HeaderHeight), mBoxTitle, titleStyle);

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
        float top = Math.Max(view.Y, HeaderHeight + 5);
        float bottom = Math.Min(view.Bottom, BannerTop);
        return Gui.ScrollView(view with { Y = top, Height = bottom - top }, ref scrollPosition, mInfoHeight);
    }

    /// <summary>
    /// Begins a whole page that would run under the banner, in a view from right under the title down to the banner.
    /// Its controls keep their places, moved up by <paramref name="firstRow"/>, and scroll down to <paramref name="bottom"/>.
    /// </summary>
    private Gui.Scope ScrolledPage(float firstRow, float bottom)
    {
        float top = HeaderHeight + 5;
        return Scrolled(new(0, top, Screen.Width, BannerTop - top), bottom - firstRow);
    }

    private void DrawHelpPage()
    {
        mBoxTitle = "Help";
        var page = new HelpPage(Gui, Screen, langinfo, mLang);
        using (Scrolled(new(2, page.Top, Screen.Width, HalfHeight - page.Top - SafeBottomGap), page.Height))
            page.Draw();
    }

    private void DrawLanguagePage()
    {
        mBoxTitle = Language.ChooserTitle;
        var (side, gap) = Language.RowSize(Screen);
        int rows = Language.All.Count;
        int? chosen;
        if (LanguageRowsTop + rows * side + (rows - 1) * gap <= BannerTop)
        {
            chosen = Language.Choose(Gui, Screen, mLang, LanguageRowsTop, withFlags: false);
            float below = LanguageRowsTop + rows * (side + gap);
            DrawPreferenceNotice(new(50, below, Screen.Width - 100, BannerTop - below));
        }
        else
        {
            // Where the rows would run under the banner, they start right under the title, closer together if that
            // is enough, and else scroll. A notice that a choice was not kept follows them.
            float top = HeaderHeight + 5;
            int spare = (int)(BannerTop - top) - rows * side, closer = spare >= 0 ? Math.Min(spare / (rows - 1), gap) : gap;
            int listed = rows * (side + closer);
            using (Scrolled(new(0, top, Screen.Width, BannerTop - top), listed - closer + (preferenceLostOn == mInfoMode ? side : 0)))
            {
                chosen = Language.Choose(Gui, Screen, mLang, top: 0, withFlags: false, closer);
                DrawPreferenceNotice(new(50, listed, Screen.Width - 100, side));
            }
        }
        if (chosen is { } language)
            NotePreference(SaveLanguage(language));
    }

    /// <summary>Where to tell what became of the action of a control: to its right, as high as it.</summary>
    private Rect NoticeBeside(Rect control) =>
        new(control.Right + 20, control.Y, Screen.Width - control.Right - 40, control.Height);
}
