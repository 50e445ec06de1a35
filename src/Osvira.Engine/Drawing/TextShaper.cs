using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Osvira.Engine;

/// <summary>
/// Shapes lines of one typeface, with its kerning, by HarfBuzz. Advances are unhinted and so grow exactly with the size:
/// a line measured in logical pixels takes up just as much of the window at any scale. A host that draws text places
/// each glyph where this puts it, so that what it draws is as wide as what was laid out.
/// </summary>
public sealed class TextShaper : IDisposable
{
    private readonly SKTypeface typeface;
    private readonly SKShaper shaper;
    private readonly SKFont font;

    /// <exception cref="IOException">The font is missing or damaged.</exception>
    public TextShaper(string fontFile)
    {
        typeface = SKTypeface.FromFile(fontFile) ?? throw new IOException($"The font {fontFile} is missing or damaged.");
        shaper = new(typeface);
        font = new(typeface) { LinearMetrics = true };
    }

    public SKTypeface Typeface => typeface;

    /// <summary>The advance of a line, in the units of <paramref name="size"/>.</summary>
    public float Measure(string text, float size) => Shape(text, size).Width;

    /// <summary>Whether the typeface has a glyph for every letter of the text.</summary>
    public bool CanDraw(string text) => font.ContainsGlyphs(text);

    /// <summary>The glyphs of a line, each placed from the left end of its baseline.</summary>
    public SKShaper.Result Shape(string text, float size)
    {
        font.Size = size;
        return shaper.Shape(text, font);
    }

    public void Dispose()
    {
        font.Dispose();
        shaper.Dispose();
        typeface.Dispose();
    }
}
