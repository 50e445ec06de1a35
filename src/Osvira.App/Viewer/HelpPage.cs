using Osvira.App.Content;
using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

/// <summary>
/// The help page's content, in one language and for one screen. Every text keeps its style's size: a text that needs
/// more room than its row or paragraph has gets it, and pushes what follows down.
/// </summary>
/// <param name="width">The window's.</param>
internal sealed class HelpPage(Gui gui, Screen screen, int width, LangData texts, int language)
{
    private const int GesturePitch = 80;
    private const int RowPitch = 50;
    private const int RowHeight = 45;
    private const int Spacing = 5;

    private readonly Sizes size = screen.IsLarge ? new(Gap: 20, HeadingHeight: 45, HeadingFont: 35, LineFont: 40, TextFont: 35)
        : screen.ShortSide >= 850 ? new(Gap: 10, HeadingHeight: 45, HeadingFont: 30, LineFont: 32, TextFont: 28)
        : new(Gap: 0, HeadingHeight: 35, HeadingFont: 25, LineFont: 28, TextFont: 22);

    /// <summary>How far down the texts above have pushed what comes next.</summary>
    private float pushed;

    private bool painting;

    private readonly record struct Sizes(int Gap, int HeadingHeight, int HeadingFont, int LineFont, int TextFont);

    public int Top => size.Gap + 45;

    /// <summary>As tall as the texts need, and no less than the page's own height.</summary>
    public float Height
    {
        get
        {
            Lay(paint: false);
            return BaseHeight + pushed;
        }
    }

    private int BaseHeight => 1540 + 2 * size.Gap;

    public void Draw() => Lay(paint: true);

    private void Lay(bool paint)
    {
        (painting, pushed) = (paint, 0);
        Heading(5, texts.touchnames);
        if (painting)
            gui.Image(new(10, 45, 150, 360), mHelpTouchIcon);
        Rows(
            55,
            GesturePitch,
            end: 345,
            Styles.Line(size.LineFont),
            (null, texts.selectnames),
            (null, texts.rotatenames),
            (null, texts.zoomames),
            (null, texts.pannames));

        Heading(345, texts.sidenames);
        Rows(
            395,
            RowPitch,
            end: 610,
            Styles.Line(size.LineFont),
            (mBackIcon, texts.resetnames),
            (mSolidIcon, texts.shownames),
            (mTransHalfIcon, texts.fadenames),
            (mTransIcon, texts.hidenames));
        Rows(
            610,
            RowPitch,
            end: 870,
            Styles.Line(size.TextFont),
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
        Paragraph(1400, BaseHeight, texts.groupdesnames);
    }

    private void Heading(int y, string[] text)
    {
        if (painting)
        {
            gui.Box(
                new(10, y + pushed, width - 40, size.HeadingHeight),
                text[language],
                GuiStyle.Box with { Role = SkinRole.Heading, FontSize = size.HeadingFont, Padding = default });
        }
    }

    /// <summary>Fills the room between a heading and the next one, or more if the text needs it.</summary>
    private void Paragraph(int heading, int nextHeading, string[] text)
    {
        int top = heading + size.HeadingHeight + Spacing, room = nextHeading - top - Spacing;
        var style = Styles.Paragraph(size.TextFont);
        var rect = Grown(new(10, top + pushed, width - 40, room), text[language], style);
        if (painting)
            gui.Label(rect, text[language], style);
        pushed += rect.Height - room;
    }

    /// <summary>
    /// Rows a pitch apart, of a text beside its picture, or beside the gesture picture where a row has none. A row
    /// whose text needs more room grows about its middle into the room that the previous row leaves, and moves what
    /// follows down if it reaches the next row or <paramref name="end"/>.
    /// </summary>
    private void Rows(int top, int pitch, int end, GuiStyle style, params (Texture? Icon, string[] Text)[] rows)
    {
        int x = rows[0].Icon is null ? 180 : 80;
        float floor = top + pushed;
        foreach (var (row, (icon, text)) in rows.Index())
        {
            int y = top + row * pitch, next = row < rows.Length - 1 ? y + pitch : end;
            var rect = Grown(new(x, y + pushed, width - x - 20, RowHeight), text[language], style);
            rect = rect with { Y = Math.Max(floor, rect.Y - (rect.Height - RowHeight) / 2) };
            if (painting && icon is { } picture)
                gui.Image(new(10, rect.Center.Y - RowHeight / 2f, RowHeight, RowHeight), picture);
            if (painting)
                gui.Label(rect, text[language], style);
            floor = rect.Bottom + Spacing;
            pushed = Math.Max(pushed, floor - next);
        }
    }

    private Rect Grown(Rect rect, string text, GuiStyle style) =>
        rect with { Height = Math.Max(rect.Height, MathF.Ceiling(gui.MeasureHeight(text, style, rect.Width))) };
}
