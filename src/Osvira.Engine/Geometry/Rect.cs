/*
 * Does the GUI's hit tests, clipping and shifts from control to screen coordinates, on immutable
 * values.
 */
namespace Osvira.Engine;

/// <summary>A rectangle on the screen, with y downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Corner => new(X, Y);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    /// <summary>
    /// Rectangles that lie apart give a negative width or height, which IsEmpty reports: x from 0
    /// to 10 against 20 to 30 gives 10 - 20 = -10.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        float left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        return new(left, top, Math.Min(Right, other.Right) - left, Math.Min(Bottom, other.Bottom) - top);
    }
}
