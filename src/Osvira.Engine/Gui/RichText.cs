using System.Globalization;
using System.Text;

namespace Osvira.Engine;

/// <summary>A text without its markup, and the places in it where the colour changes. A null colour is the style's.</summary>
internal sealed record RichText(string Text, IReadOnlyList<(int Start, Color? Color)> Spans)
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int Digits = 8;

    public static RichText Plain(string text) => new(text, [(0, null)]);

    /// <summary>Reads &lt;color=#rrggbbaa&gt; and its closing tag. Anything else is text.</summary>
    public static RichText Parse(string markup)
    {
        var text = new StringBuilder();
        List<(int, Color?)> spans = [(0, null)];
        for (var rest = markup.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(Close))
            {
                spans.Add((text.Length, null));
                rest = rest[Close.Length..];
            }
            else if (OpeningColor(rest) is { } color)
            {
                spans.Add((text.Length, color));
                rest = rest[(Open.Length + Digits + 1)..];
            }
            else
            {
                text.Append(rest[0]);
                rest = rest[1..];
            }
        }
        return new(text.ToString(), spans);
    }

    /// <summary>The pieces of a stretch of the text that each have one colour.</summary>
    public IEnumerable<(int Start, int End, Color? Color)> Split(int start, int end)
    {
        for (int i = 0; i < Spans.Count; i++)
        {
            int from = Math.Max(start, Spans[i].Start), to = i + 1 < Spans.Count ? Math.Min(end, Spans[i + 1].Start) : end;
            if (from < to)
                yield return (from, to, Spans[i].Color);
        }
    }

    private static Color? OpeningColor(ReadOnlySpan<char> text) =>
        text.StartsWith(Open) && text.IndexOf('>') == Open.Length + Digits
        && uint.TryParse(text.Slice(Open.Length, Digits), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba)
            ? Color.FromRgba(rgba)
            : null;
}
