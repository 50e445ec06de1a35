/*
 * Measures and draws text through one shaper, loaded from the asset folder on construction.
 * Measuring and drawing share it, so drawn glyphs keep the spacing that layout counted on.
 */
using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>The one typeface, drawn glyph by glyph where the shaper that measured it placed them.</summary>
public sealed class Typeface(string assetFolder)
{
    public const string FontFile = "OpenSans-Regular.ttf";

    private readonly TextShaper shaper = Load(Path.Combine(assetFolder, FontFile));

    /// <summary>
    /// Draw sets the typeface and size on this shared font each time, so two draws must not
    /// overlap.
    /// </summary>
    private readonly SKFont font = new()
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    public float Measure(string text, float size) => shaper.Measure(text, size);

    /// <summary>Whether the typeface has a glyph for every letter of the text.</summary>
    public bool CanDraw(string text) => shaper.CanDraw(text);

    public void Draw(SKCanvas canvas, string text, Vector2 origin, float size, SKPaint paint)
    {
        var shaped = shaper.Shape(text, size);
        if (shaped.Codepoints.Length == 0)
            return;
        (font.Typeface, font.Size) = (shaper.Typeface, size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, shaped.Codepoints.Length);
        var glyphs = run.Glyphs;
        // After shaping, these values are glyph indices, not characters, and Skia's are 16 bits
        // wide.
        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i] = (ushort)shaped.Codepoints[i];
        // Positions are relative to the text's start; DrawText adds the origin.
        shaped.Points.CopyTo(run.Positions);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    /// <summary>
    /// Only an IOException becomes a message for the user; other exceptions pass through unchanged.
    /// </summary>
    private static TextShaper Load(string file)
    {
        try
        {
            return new(file);
        }
        catch (IOException problem)
        {
            throw new PlatformException(problem.Message);
        }
    }
}
