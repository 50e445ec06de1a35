/*
 * Maps a control's role, state and tint to the colours and lengths that it is painted with. LookOf
 * starts from the role's resting look, lets a tint recolour a button, then lays the state over the
 * result, while InkOf picks the colour of text. ShadeOf swaps named colours for the palette's, and
 * Mix blends two colours. Everything here is fixed once initialised, so calls may come in any
 * order.
 */
using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>How a panel is painted. Lengths are in logical pixels; the margin parts it from its neighbours.</summary>
internal readonly record struct Look(SKColor Fill, SKColor Border, float Radius, float Margin = 0);

/// <summary>The one dark theme: slate surfaces, pale text and a teal accent, which the icons share.</summary>
internal static class Theme
{
    public static readonly SKColor BackdropGlow = 0xFF2E3C4B;
    public static readonly SKColor BackdropShade = 0xFF080B10;

    /// <summary>
    /// These are weights from 0 to 1 for the second colour given to Mix. For an icon button, the
    /// hover and press shares set the opacity instead.
    /// </summary>
    private const float HoverShare = 0.14f;
    private const float PressShare = 0.34f;
    private const float TintShare = 0.2f;
    /// <summary>
    /// Painter cuts a radius down to half the shorter side, so this one gives fully rounded ends: a
    /// bar of 8 by 40 pixels gets a radius of 4.
    /// </summary>
    private const float Round = 1000;

    private static readonly SKColor Ink = 0xFFE6EDF3;
    private static readonly SKColor QuietInk = 0xFF8798AA;
    private static readonly SKColor Accent = 0xFF5CCFD6;
    private static readonly SKColor Amber = 0xFFF5CB6B;
    private static readonly SKColor Mint = 0xFF6FDC9A;
    private static readonly SKColor Coral = 0xFFFF8478;
    private static readonly SKColor Well = 0xFF0C1117;
    private static readonly SKColor Sheet = 0xFF141B24;
    private static readonly SKColor Card = 0xFF1B242F;
    private static readonly SKColor Raised = 0xFF263240;
    private static readonly SKColor Line = 0xFF354454;
    private static readonly SKColor None = SKColors.Empty;
    /// <summary>
    /// ShadeOf matches this as well as Color.Yellow, so text coloured exactly (1, 1, 0) becomes
    /// Amber too.
    /// </summary>
    private static readonly Color MarkupYellow = new(1, 1, 0);

    public static Look LookOf(SkinRole role, ControlState state, Color tint)
    {
        var look = RestingLookOf(role);
        // White and grey count as untinted here; grey shows in the text instead, through InkOf.
        if (role == SkinRole.Button && tint != Color.White && tint != Color.Grey)
            look = look with { Fill = Mix(Card, ShadeOf(tint), TintShare), Border = ShadeOf(tint) };

        // The arms are tried from the top, so None must come first: the others treat whatever
        // state reaches them as active. An icon button rests transparent, so its state shows as
        // accent opacity: 255 * 0.14 is cut to 35 for hover, and 255 * 0.34 to 86 for a press.
        return (role, state) switch
        {
            (_, ControlState.None) => look,
            (SkinRole.TextField, _) => look with { Border = state.HasFlag(ControlState.Focused) ? Accent : QuietInk },
            (SkinRole.ScrollThumb, _) => look with { Fill = Accent },
            (SkinRole.IconButton, _) => look with { Fill = Accent.WithAlpha((byte)(byte.MaxValue * ShareOf(state))) },
            _ => look with { Fill = Mix(look.Fill, Accent, ShareOf(state)), Border = Mix(look.Border, Accent, 0.7f) },
        };
    }

    /// <param name="color">The text's own colour, if it has one.</param>
    public static SKColor InkOf(SkinRole role, Color tint, Color? color) =>
        role == SkinRole.Banner ? QuietInk
        : tint == Color.Grey ? Mix(QuietInk, Ink, 0.6f)
        : ShadeOf(tint == Color.White ? color ?? tint : tint);

    /// <summary>
    /// An alpha below 0xFF lets the scene show through: 0xE6 is 230 of 255, about 90 per cent
    /// opaque. A role with no arm gets a transparent look without radius or margin.
    /// </summary>
    private static Look RestingLookOf(SkinRole role) => role switch
    {
        SkinRole.Button => new(Raised, Line, Radius: 10, Margin: 2),
        SkinRole.IconButton => new(None, None, Radius: 14),
        SkinRole.ToolButton => new(Card.WithAlpha(0xE6), Line, Radius: 20, Margin: 2),
        SkinRole.Tile => new(Card.WithAlpha(0xD8), Line, Radius: 20),
        SkinRole.TextField => new(Well, Line, Radius: 10, Margin: 1),
        SkinRole.Caret => new(Accent, None, Radius: 0),
        SkinRole.Selection => new(Accent.WithAlpha(0x58), None, Radius: 3),
        SkinRole.Window => new(Sheet, Line, Radius: 22),
        SkinRole.Box => new(Well.WithAlpha(0xDC), Line, Radius: 14),
        SkinRole.Dialog => new(Card, QuietInk, Radius: 22),
        SkinRole.Heading => new(Raised, None, Radius: 8),
        SkinRole.ProgressTrack => new(Raised, None, Round),
        SkinRole.ProgressFill => new(Accent, None, Round),
        SkinRole.ScrollTrack => new(Card, None, Round),
        SkinRole.ScrollThumb => new(Mix(Line, QuietInk, 0.5f), None, Round),
        SkinRole.Banner => new(Well, Raised, Radius: 12, Margin: 6),
        _ => default,
    };

    /// <summary>
    /// Pressed wins over other flags set with it; any state without it, focus included, gets the
    /// hover share.
    /// </summary>
    private static float ShareOf(ControlState state) => state.HasFlag(ControlState.Pressed) ? PressShare : HoverShare;

    /// <summary>The application names pure colours; these are the theme's softer shades of them.</summary>
    private static SKColor ShadeOf(Color color) =>
        color == Color.White ? Ink
        : color == Color.Yellow || color == MarkupYellow ? Amber
        : color == Color.Green ? Mint
        : color == Color.Red ? Coral
        : (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second, with alpha blended like the rest. Line
    /// and QuietInk at 0.5 have reds 53 and 135, which give 94.
    /// </summary>
    private static SKColor Mix(SKColorF from, SKColorF to, float share) => (SKColor)new SKColorF(
        float.Lerp(from.Red, to.Red, share),
        float.Lerp(from.Green, to.Green, share),
        float.Lerp(from.Blue, to.Blue, share),
        float.Lerp(from.Alpha, to.Alpha, share));
}
