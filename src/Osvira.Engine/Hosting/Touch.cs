namespace Osvira.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger in one frame, with y upward. <paramref name="Delta"/> is its movement since the frame before.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>A finger that travels less than this is tapping, and one that travels more is dragging.</summary>
    public const float Slop = 10;

    /// <summary>The horizontal plus the vertical distance from a point.</summary>
    public float TravelFrom(Vector2 start) => Math.Abs(start.X - Position.X) + Math.Abs(start.Y - Position.Y);
}
