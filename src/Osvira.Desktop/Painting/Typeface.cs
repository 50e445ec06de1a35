using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>The one typeface. Its widths scale exactly, so text laid out in logical pixels fits at any size.</summary>
public sealed class Typeface(string assetFolder)
{
    // Measured large, where rounding does not show.
    private const float MeasuringSize = 256;

    private readonly SKFont font = new(Load(Path.Combine(assetFolder, "OpenSans-Regular.ttf")))
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    public float Measure(string text, float size) => Sized(MeasuringSize).MeasureText(text) * size / MeasuringSize;

    public bool CanDraw(string text) => font.ContainsGlyphs(text);

    public void Draw(SKCanvas canvas, string text, Vector2 origin, float size, SKPaint paint) =>
        canvas.DrawText(text, origin.X, origin.Y, SKTextAlign.Left, Sized(size), paint);

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(file) ?? throw new PlatformException($"The font {file} is missing or damaged.");

    private SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }
}
