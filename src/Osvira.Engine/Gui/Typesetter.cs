/*
 * Turns a text, a style and a room into runs placed from the room's top left corner. Layout
 * answers from the cache or calls Fit, which has BreakLines split the text at ever smaller sizes
 * until it fits, and then Place gives each coloured piece its origin. Widths come from the host at
 * the size being tried, so lines can break differently after each step.
 */
namespace Osvira.Engine;

/// <summary>Wraps, shrinks and aligns text, and remembers the results so that a still frame measures nothing.</summary>
internal sealed class Typesetter(IHost host)
{
    // In ems. The baseline puts capitals in the middle of their line.
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestFont = 4;
    /// <summary>
    /// MeasureHeight adds the padding that Typeset takes off again; this keeps rounding on the way
    /// from shrinking the text.
    /// </summary>
    private const float Tolerance = 0.01f;
    private const int CacheLimit = 2000;

    private readonly Dictionary<(string, GuiStyle, Vector2), TextLayout> cache = [];

    private readonly record struct Line(int Start, int End, float Width);

    public TextLayout Layout(string text, GuiStyle style, Vector2 room)
    {
        if (cache.TryGetValue((text, style, room), out var layout))
            return layout;
        // Texts that keep changing add a new key each time, so the cache is emptied whole once it
        // is full.
        if (cache.Count >= CacheLimit)
            cache.Clear();
        return cache[(text, style, room)] = Fit(style.RichText ? RichText.Parse(text) : RichText.Plain(text), style, room);
    }

    private TextLayout Fit(RichText text, GuiStyle style, Vector2 room)
    {
        for (float size = style.FontSize; ; size *= ShrinkStep)
        {
            var lines = BreakLines(text.Text, size, style.WordWrap ? room.X : float.PositiveInfinity);
            float height = lines.Count * LineHeight * size;
            // Sizes go 20, 19, 18.05 and so on. The first at or below the smallest is accepted
            // even if the text still sticks out, which also ends the loop.
            if (size <= SmallestFont || (height <= room.Y + Tolerance && lines.TrueForAll(line => line.Width <= room.X)))
                return new(text.Text, size, height, [.. Place(text, lines, style, size, room - new Vector2(0, height))]);
        }
    }

    private List<Line> BreakLines(string text, float size, float width)
    {
        List<Line> lines = [];
        // Skips the space or newline that ended the last line. As start may equal the length, an
        // empty text has one line and a final newline adds an empty one.
        for (int start = 0; start <= text.Length; start = lines[^1].End + 1)
        {
            var line = UpToNextBreak(start, start);
            // Takes in another word only across a space, so a newline always ends the line. The
            // first word is kept however wide it is, and Fit then shrinks it.
            while (line.End < text.Length && text[line.End] == ' ' && UpToNextBreak(start, line.End + 1) is var longer
                && longer.Width <= width)
                line = longer;
            lines.Add(line);
        }
        return lines;

        Line UpToNextBreak(int start, int from)
        {
            int end = text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var found ? from + found : text.Length;
            return new(start, end, host.MeasureText(text[start..end].TrimEnd(), size));
        }
    }

    /// <param name="spare">The room's width, and the height that the lines leave over.</param>
    private IEnumerable<TextRun> Place(RichText text, List<Line> lines, GuiStyle style, float size, Vector2 spare)
    {
        bool centered = style.Alignment is TextAlignment.UpperCenter or TextAlignment.MiddleCenter;
        // At size 20 in a room 40 high, one line leaves 40 - 25 = 15, so a middle alignment puts
        // the baseline at 19.6 + 7.5 = 27.1.
        float y = Baseline * size + (style.Alignment is TextAlignment.MiddleLeft or TextAlignment.MiddleCenter ? spare.Y / 2 : 0);
        foreach (var line in lines)
        {
            float x = centered ? (spare.X - line.Width) / 2 : 0;
            foreach (var (start, end, color) in text.Split(line.Start, line.End))
            {
                string piece = text.Text[start..end];
                yield return new(piece, new(x, y), color ?? style.TextColor);
                x += host.MeasureText(piece, size);
            }
            y += LineHeight * size;
        }
    }
}
