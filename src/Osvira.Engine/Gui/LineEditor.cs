/*
 * Applies keyboard edits to a text that it is handed and returns, keeping only the caret and
 * whether everything is selected. Apply first fits the caret to the text through CaretIn, then
 * replaces a range and leaves the caret after the insertion. Indices count UTF-16 units, so
 * SplitsPair guards against cutting a surrogate pair in half.
 */
using System.Text;

namespace Osvira.Engine;

/// <summary>The caret of a one-line field. The text itself belongs to the caller.</summary>
internal sealed class LineEditor
{
    /// <summary>
    /// Lies past the end of any text until it is set; CaretIn cuts it to the length.
    /// </summary>
    private int caret = int.MaxValue;

    public bool AllSelected { get; private set; } = true;

    public int CaretIn(string text)
    {
        int index = Math.Min(caret, text.Length);
        return SplitsPair(text, index) ? index - 1 : index;
    }

    public void PlaceCaret(int index) => (caret, AllSelected) = (index, false);

    public string Apply(TextEdit edit, string text, int maxLength, Func<string, bool> canDraw)
    {
        int at = CaretIn(text);
        var (start, end) = AllSelected ? (0, text.Length) : (at, at);
        // A step covers both halves of a pair: with the caret at 3 after a letter and an emoji,
        // index 2 is a low surrogate, so before is 1.
        int before = Math.Max(0, start - (SplitsPair(text, start - 1) ? 2 : 1));
        int after = Math.Min(text.Length, end + (SplitsPair(text, end + 1) ? 2 : 1));
        // Changes only after the range is taken from the old selection. A selected text counts as
        // room: at most 10, with 8 selected, leaves 10 - 8 + 8 = 10.
        AllSelected = edit.Kind == EditKind.SelectAll;
        return edit.Kind switch
        {
            EditKind.Insert => Replace(start, end, Printable(edit.Text, canDraw, maxLength - text.Length + end - start)),
            EditKind.Backspace => Replace(before, end, ""),
            EditKind.Delete => Replace(start, after, ""),
            EditKind.Left => MoveTo(before),
            EditKind.Right => MoveTo(after),
            EditKind.Home => MoveTo(0),
            _ => MoveTo(text.Length),
        };

        string MoveTo(int index) => Replace(index, index, "");

        string Replace(int from, int to, string inserted)
        {
            caret = from + inserted.Length;
            return text[..from] + inserted + text[to..];
        }
    }

    /// <summary>As much of a text as there is room for, without what could end a line in a file or not show.</summary>
    private static string Printable(string text, Func<string, bool> canDraw, int room)
    {
        string kept = string.Concat(text.EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && letter.Value is not (0x2028 or 0x2029))
            .Select(letter => letter.ToString())
            .Where(canDraw));
        // Room is negative when the caller's text is already over the limit, and then nothing is
        // inserted.
        int length = Math.Clamp(room, 0, kept.Length);
        return kept[..(SplitsPair(kept, length) ? length - 1 : length)];
    }

    private static bool SplitsPair(string text, int index) =>
        index > 0 && index < text.Length && char.IsLowSurrogate(text[index]);
}
