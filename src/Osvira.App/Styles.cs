using Osvira.Engine;

namespace Osvira.App;

/// <summary>The styles that several pages share.</summary>
internal static class Styles
{
    /// <summary>Keeps a label off the check box or picture that it follows.</summary>
    private static readonly Vector2 LinePadding = new(8, 0);

    public static GuiStyle Line(int fontSize, Color? color = null) =>
        GuiStyle.Label with { Alignment = TextAlignment.MiddleLeft, Padding = LinePadding, FontSize = fontSize, TextColor = color };

    public static GuiStyle Paragraph(int fontSize) =>
        GuiStyle.Label with { Padding = LinePadding, FontSize = fontSize, RichText = true };

    public static GuiStyle Button(int fontSize) => GuiStyle.Button with { FontSize = fontSize };

    /// <summary>Tells that something the user asked for did not happen.</summary>
    public static GuiStyle Notice(int fontSize) => Paragraph(fontSize) with { TextColor = Color.Red, RichText = false };

    public static GuiStyle Field(int fontSize) => GuiStyle.TextField with { FontSize = fontSize };

    /// <summary>One of a list of buttons to choose from: yellow if it is the chosen one, else grey.</summary>
    public static bool Choice(this Gui gui, Rect rect, string text, GuiStyle style, bool chosen) =>
        gui.TintedButton(rect, text, style, chosen ? Color.Yellow : Color.Grey);

    public static bool TintedButton(this Gui gui, Rect rect, string text, GuiStyle style, Color tint)
    {
        gui.Tint = tint;
        bool pressed = gui.Button(rect, text, style);
        gui.Tint = Color.White;
        return pressed;
    }
}
