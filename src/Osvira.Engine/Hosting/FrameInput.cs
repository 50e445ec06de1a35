namespace Osvira.Engine;

/// <summary>One frame's input. Positions and movements are in logical pixels, with y upward from the bottom edge.</summary>
public sealed record FrameInput
{
    public static FrameInput None { get; } = new();

    /// <summary>
    /// The fingers that are down, oldest first; the left mouse button is one. A finger is in one phase a frame,
    /// so a click shorter than a frame takes two steps.
    /// </summary>
    public IReadOnlyList<Touch> Touches { get; init; } = [];

    /// <summary>The keys that are down. A press shorter than a frame is reported for one step.</summary>
    public Keys HeldKeys { get; init; }

    /// <summary>What was typed or pasted since the last step, in order. It goes to the focused text field.</summary>
    public IReadOnlyList<TextEdit> Edits { get; init; } = [];

    /// <summary>Where the mouse is, if there is one over the screen.</summary>
    public Vector2? Pointer { get; init; }

    /// <summary>
    /// Notches turned away from the user; fractions count. The engine routes them by what is under
    /// <see cref="Pointer"/>: a list scrolls and the model zooms.
    /// </summary>
    public float Wheel { get; init; }

    /// <summary>
    /// The movement of a right or middle drag, the mouse's two-finger pan. Report it for the drags that began
    /// where <see cref="Stage.TargetAt"/> gave <see cref="PointerTarget.Model"/>.
    /// </summary>
    public Vector2 Pan { get; init; }

    internal bool IsQuiet => Touches.Count == 0 && HeldKeys == Keys.None && Edits.Count == 0 && Wheel == 0 && Pan == default;
}

[Flags]
public enum Keys { None = 0, Back = 1, RightControl = 2 }

/// <summary>What lies under a point of the screen.</summary>
public enum PointerTarget { Model, Panel, List, Button, TextField }
