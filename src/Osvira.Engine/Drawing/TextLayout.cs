namespace Osvira.Engine;

/// <summary>A text broken into lines and placed.</summary>
/// <param name="Text">The whole text, without markup.</param>
/// <param name="FontSize">The em size to draw at, in logical pixels: the style's, or less if that did not fit.</param>
/// <param name="Height">The height of all its lines.</param>
public sealed record TextLayout(string Text, float FontSize, float Height, IReadOnlyList<TextRun> Runs);

/// <summary>A piece of one line in one colour.</summary>
/// <param name="Origin">The left end of its baseline, from the top left corner of the command's bounds.</param>
/// <param name="Color">Null for the theme's text colour.</param>
public readonly record struct TextRun(string Text, Vector2 Origin, Color? Color);
