namespace Osvira.Engine;

public enum EditKind { Insert, Backspace, Delete, Left, Right, Home, End, SelectAll }

/// <summary>A key press or a piece of text for the focused text field.</summary>
public readonly record struct TextEdit(EditKind Kind, string Text = "")
{
    /// <summary>Typed or pasted text. The field drops line breaks and control characters.</summary>
    public static TextEdit Insert(string text) => new(EditKind.Insert, text);
}
