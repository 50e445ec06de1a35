/*
 * Checks that text takes the same room when it is laid out without a window and when it is drawn
 * in one. The first test compares the headless host's measure with the typeface's, and the second
 * paints a line through an Overlay and looks for its ink in the bitmap.
 */
using Osvira.Headless;
using SkiaSharp;

namespace Osvira.Desktop.Tests;

public class TextTests
{
    private const float Size = 40;

    private readonly Typeface typeface = new(Product.AssetFolder);
    private readonly HeadlessHost headless = new("no such folder");

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Wa")]
    [InlineData("LT")]
    public void AKernedPairIsNarrowerThanItsLettersAndMeasuresAlikeWithAndWithoutAWindow(string pair)
    {
        float letters = headless.MeasureText(pair[..1], Size) + headless.MeasureText(pair[1..], Size);

        // Kerning must save at least a hundredth of the size, here 0.4 units, so a measure that
        // merely adds up the letters fails.
        Assert.InRange(headless.MeasureText(pair, Size), 0, letters - 0.01f * Size);
        Assert.Equal(headless.MeasureText(pair, Size), typeface.Measure(pair, Size));
    }

    /// <summary>The ink of a line ends where its measure says, at any scale, however much kerning pulled it in.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.7f)]
    public void TextIsDrawnAsWideAsItWasLaidOut(float scale)
    {
        const string Line = "AVATAR WAVY To Vo LT AV";
        var screen = new Screen(900, 100, Screen.BaseDpi);
        var viewport = new Viewport(new((int)(screen.Width * scale), (int)(screen.Height * scale)), screen);
        var origin = new Vector2(10, 60);
        float width = headless.MeasureText(Line, Size);
        var layout = new TextLayout(Line, Size, Size, [new(Line, origin, null)]);
        var overlay = new Overlay(typeface, new Pictures(Product.AssetFolder));

        overlay.Update([new TextCommand(screen.Area, screen.Area, layout, SkinRole.Label, Color.White)], viewport);

        // The last letter is a V, whose strokes reach the ends of its advance.
        var (left, right) = InkedColumns(overlay.Bitmap);
        // Dividing by the scale turns bitmap columns back into screen units. The ink may start up
        // to 2 units after the origin, and end from 2 units before the measured width to 1 after
        // it.
        Assert.InRange(left / scale, origin.X, origin.X + 0.05f * Size);
        Assert.InRange(right / scale, origin.X + width - 0.05f * Size, origin.X + width + 1);
    }

    private static (int Left, int Right) InkedColumns(SKBitmap bitmap)
    {
        // Columns with nothing above a quarter of full alpha are left out, so the faint rim of a
        // smoothed edge does not count as ink.
        var inked = Enumerable.Range(0, bitmap.Width)
            .Where(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 0x40))
            .ToArray();
        // The right end is exclusive: if column 99 is the last with ink, it is 100.
        return (inked[0], inked[^1] + 1);
    }
}
