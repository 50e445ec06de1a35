namespace Osvira.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>A screen in logical pixels.</summary>
public readonly record struct Screen(int Width, int Height, float Dpi)
{
    /// <summary>The density at which a pixel is one density-independent pixel.</summary>
    public const float BaseDpi = 160;

    /// <summary>The part that no notch or system bar covers, with y downward. By default, all of it.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);

    public Rect Area => new(0, 0, Width, Height);

    public int LongSide => Math.Max(Width, Height);

    public int ShortSide => Math.Min(Width, Height);

    public Orientation Orientation => Width > Height ? Orientation.Landscape : Orientation.Portrait;

    /// <summary>Converts between input coordinates (y upward) and drawing coordinates (y downward), either way.</summary>
    public Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);
}
