namespace Osvira.Engine;

public enum TextAlignment { UpperLeft, UpperCenter, MiddleLeft, MiddleCenter }

/// <summary>How a control shows its text. Start from one of the skin's styles and change it with <c>with</c>.</summary>
public readonly record struct GuiStyle(SkinRole Role, TextAlignment Alignment, Vector2 Padding)
{
    public static GuiStyle Label => new(SkinRole.Label, TextAlignment.UpperLeft, default);
    public static GuiStyle Button => new(SkinRole.Button, TextAlignment.MiddleCenter, new(8, 3));
    public static GuiStyle Box => new(SkinRole.Box, TextAlignment.MiddleCenter, new(12, 3));
    public static GuiStyle TextField => new(SkinRole.TextField, TextAlignment.MiddleLeft, new(12, 1)) { WordWrap = false };

    /// <summary>The size that the text has if it fits; otherwise it shrinks.</summary>
    public int FontSize { get; init; } = 20;

    public bool WordWrap { get; init; } = true;

    /// <summary>Whether colour tags are obeyed rather than shown.</summary>
    public bool RichText { get; init; }

    /// <summary>Null for the theme's.</summary>
    public Color? TextColor { get; init; }

    /// <summary>The colour behind a box; null for the theme's.</summary>
    public Color? Background { get; init; }
}
