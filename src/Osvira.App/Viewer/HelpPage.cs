using Osvira.App.Content;
using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

/// <summary>The help page's content, in one language and for one screen.</summary>
internal sealed class HelpPage(Gui gui, Screen screen, LangData texts, int language)
{
    private const int GesturePitch = 80;
    private const int RowPitch = 50;
    private const int RowHeight = 45;

    private readonly Sizes size = screen.IsLarge ? new(Gap: 20, HeadingHeight: 45, HeadingFont: 35, LineFont: 40, TextFont: 35)
        : screen.ShortSide >= 850 ? new(Gap: 10, HeadingHeight: 45, HeadingFont: 30, LineFont: 32, TextFont: 28)
        : new(Gap: 0, HeadingHeight: 35, HeadingFont: 25, LineFont: 28, TextFont: 22);

    private readonly record struct Sizes(int Gap, int HeadingHeight, int HeadingFont, int LineFont, int TextFont);

    public int Top => size.Gap + 45;

    public int Height => 1540 + 2 * size.Gap;

    public void Draw()
    {
        Heading(5, texts.touchnames);
        gui.Image(new(10, 45, 150, 360), mHelpTouchIcon);
        foreach (var (row, text) in new[] { texts.selectnames, texts.rotatenames, texts.zoomames, texts.pannames }.Index())
            gui.Label(new(180, 55 + row * GesturePitch, screen.Width - 200, RowHeight), text[language], Styles.Line(size.LineFont));

        Heading(345, texts.sidenames);
        ButtonRows(
            395,
            size.LineFont,
            (mBackIcon, texts.resetnames),
            (mSolidIcon, texts.shownames),
            (mTransHalfIcon, texts.fadenames),
            (mTransIcon, texts.hidenames));
        ButtonRows(
            610,
            size.TextFont,
            (mSearchIcon, texts.searchnames),
            (mMoreIcon, texts.morenames),
            (mOptionIcon, texts.optionnames),
            (mInfoIcon, texts.infonames),
            (mQuizIcon, texts.quizdesnames));

        Heading(870, texts.loadsavenames);
        Paragraph(870, 1090, texts.loadsavedesnames);
        Heading(1090, texts.quiznames);
        Paragraph(1090, 1400, texts.quizlongnames);
        Heading(1400, texts.groupnames);
        Paragraph(1400, Height, texts.groupdesnames);
    }

    private void Heading(int y, string[] text) => gui.Box(
        new(10, y, screen.Width - 40, size.HeadingHeight),
        text[language],
        GuiStyle.Box with { Role = SkinRole.Heading, FontSize = size.HeadingFont, Padding = default });

    /// <summary>Fills the room between a heading and the next one, so that no translation can run into either.</summary>
    private void Paragraph(int heading, int nextHeading, string[] text)
    {
        int top = heading + size.HeadingHeight + 5;
        gui.Label(new(10, top, screen.Width - 40, nextHeading - top - 5), text[language], Styles.Paragraph(size.TextFont));
    }

    private void ButtonRows(int top, int font, params (Texture Icon, string[] Text)[] rows)
    {
        foreach (var (row, (icon, text)) in rows.Index())
        {
            gui.Image(new(10, top + row * RowPitch, RowHeight, RowHeight), icon);
            gui.Label(new(80, top + row * RowPitch, screen.Width - 100, RowHeight), text[language], Styles.Line(font));
        }
    }
}
