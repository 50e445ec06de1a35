using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Home;

// The rating prompt and the language chooser.
public sealed partial class UIControl
{
    private const int FirstPromptAt = 8;
    private const int UseCountWrap = 16;
    private const int SmallestPromptFont = 12;

    private bool mShowRateBox;
    private bool mshowLangBox;

    /// <summary>The language last chosen could not be stored, and the chooser stays to say so.</summary>
    private bool languageNotKept;

    private GuiStyle DialogStyle =>
        new(SkinRole.Dialog, TextAlignment.UpperCenter, Padding: new(24)) { FontSize = Screen.BySize(55, 45, 35, 25) };

    private void CountUseTowardsRating()
    {
        int count = approot.GetUserCount() + 1;
        if (count >= UseCountWrap)
            count = 0;
        approot.SaveUserCount(count);
        // Without a store page there is nothing to rate on, so nobody is asked.
        mShowRateBox |= settings.StorePage is not null && approot.rateStatus == 0 && count >= FirstPromptAt
            && int.IsEvenInteger(count);
    }

    private void DrawRatingPrompt()
    {
        const string Question = "Osvira app needs your support!\nCould you give us a kind review and rating?";
        var (margin, bw, bh) = Screen.BySize((200, 340, 150), (200, 240, 90), (80, 160, 60), (40, 100, 40));
        // From the box's top to the answers' foot the prompt is seven button heights tall. Where that does not fit
        // above the banner, as on a phone on its side, it shrinks and moves up so that it does.
        // The answers narrow as well where they would run off a narrow screen.
        float bannerTop = AdSize.Standard.AtBottomOf(Screen).Y, unit = Math.Min(bh, bannerTop / 7);
        float middleX = Screen.Width / 2, middleY = Math.Max(4 * unit, Math.Min(Screen.Height / 2, bannerTop - 3 * unit));
        float width = Math.Min(bw * unit / bh, middleX - unit);
        var box = new Rect(margin, middleY - 4 * unit, Screen.Width - 2 * margin, 8 * unit);
        var style = DialogStyle;
        while (style.FontSize > SmallestPromptFont && Gui.MeasureHeight(Question, style, box.Width) > 6 * unit)
            style = style with { FontSize = style.FontSize - 1 };
        Gui.Panel(box, Question, style);
        // The answer is kept only once the page is open, so that a user whom nothing reached is asked again.
        if (Gui.Button(new(middleX - width, middleY + 2 * unit, width, unit), mYESIcon)
            && Stage.Host.OpenPage(settings.StorePage, "the store page"))
            approot.SaveUserRate(1);
        if (Gui.Button(new(middleX + unit, middleY + 2 * unit, width, unit), mNOIcon))
            mShowRateBox = false;
    }

    private void FLangClick() => (mshowLangBox, MenuCanvas.Active) = (true, false);

    private void CloseLanguageChooser() => (mshowLangBox, MenuCanvas.Active, languageNotKept) = (false, true, false);

    private void DrawLanguageChooser()
    {
        // Where the rows would run under the banner, they start right under the title, and close up.
        const int Top = 100;
        int count = Language.All.Count, top = Top;
        float bannerTop = AdSize.Standard.AtBottomOf(Screen).Y;
        var rows = Language.RowSize(Screen);
        if (Top + count * rows.Side + (count - 1) * rows.Gap > bannerTop)
        {
            top = (int)(DialogStyle.Padding.Y + 1.5f * DialogStyle.FontSize);
            rows = Language.RowSize(Screen, bannerTop - top);
        }
        Gui.Panel(Screen.Area, Language.ChooserTitle, DialogStyle);
        if (Language.Choose(Gui, Screen, approot.mLang, top, withFlags: true, rows) is { } language)
        {
            languageNotKept = !approot.SaveLanguage(language);
            SetIconText();
            if (!languageNotKept)
                CloseLanguageChooser();
        }
        int below = top + Language.All.Count * (rows.Side + rows.Gap);
        var notice = new Rect(50, below, Screen.Width - 100, 3 * (rows.Side + rows.Gap));
        if (languageNotKept)
            Gui.Label(notice, approot.NotKeptNotice, Styles.Notice(DialogStyle.FontSize));
    }
}
