namespace Osvira.Engine;

/// <summary>Something to paint inside <paramref name="Clip"/>, in logical pixels with y downward.</summary>
public abstract record DrawCommand(Rect Bounds, Rect Clip);

/// <summary>The background of a control. The role says what it is; how that looks is up to the host.</summary>
/// <param name="Tint">
/// <see cref="Color.White"/> for none. Buttons are yellow when chosen or asking, grey when not chosen, green when
/// ready or right and red when wrong; a box carries its background colour. A theme may use its own shades of these.
/// </param>
public sealed record PanelCommand(Rect Bounds, Rect Clip, SkinRole Role, ControlState State, Color Tint)
    : DrawCommand(Bounds, Clip);

/// <summary>A picture by resource name, as large as fits, centred, in its own proportions. A missing one is left out.</summary>
public sealed record ImageCommand(Rect Bounds, Rect Clip, string Name) : DrawCommand(Bounds, Clip);

/// <summary>Text that is already wrapped, aligned and shrunk to fit <paramref name="Bounds"/>.</summary>
/// <param name="Role">The role of the control that it belongs to.</param>
/// <param name="Tint">That control's tint.</param>
public sealed record TextCommand(Rect Bounds, Rect Clip, TextLayout Layout, SkinRole Role, Color Tint) : DrawCommand(Bounds, Clip);

[Flags]
public enum ControlState { None = 0, Hovered = 1, Pressed = 2, Focused = 4 }

public enum SkinRole
{
    /// <summary>Bare text. It has no panel.</summary>
    Label,
    Button,
    /// <summary>Behind a picture that can be pressed; it shows only when hovered or pressed.</summary>
    IconButton,
    /// <summary>Behind a toolbar picture, over the model.</summary>
    ToolButton,
    /// <summary>A card with a picture and a caption.</summary>
    Tile,
    TextField,
    Caret,
    /// <summary>Behind the selected text of a field.</summary>
    Selection,
    Window,
    /// <summary>A message over the model.</summary>
    Box,
    /// <summary>An opaque box that covers what is behind it.</summary>
    Dialog,
    /// <summary>The band behind a heading.</summary>
    Heading,
    ProgressTrack,
    ProgressFill,
    ScrollTrack,
    ScrollThumb,
    Banner,
}
