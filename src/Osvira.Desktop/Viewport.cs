namespace Osvira.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 AsVector => new(Width, Height);
}

/// <summary>How the application's logical screen lies in the window: scaled evenly, and centred.</summary>
public readonly record struct Viewport(PixelSize Pixels, Screen Screen)
{
    // The application picks its fonts and pages by the screen's size class, so the logical screen stays in one class
    // whatever the window does; the toolbar is laid out again on every change of it. Beyond these limits only the 3D
    // picture grows.
    private const int LongestSide = 1400;
    private const int LeastWidth = 760;
    private const int LeastHeight = 1100;

    /// <summary>Pixels to a logical pixel.</summary>
    public float Scale => Math.Min((float)Pixels.Width / Screen.Width, (float)Pixels.Height / Screen.Height);

    /// <summary>The pixel at the logical screen's top left corner.</summary>
    public Vector2 Origin => (Pixels.AsVector - ScreenPixels) / 2;

    /// <summary>Takes the logical screen's clip space to the window's, so the 3D picture goes on beyond the screen.</summary>
    public Matrix4x4 ScreenToWindow => Matrix4x4.CreateScale(new Vector3(ScreenPixels / Pixels.AsVector, 1));

    private Vector2 ScreenPixels => new Vector2(Screen.Width, Screen.Height) * Scale;

    /// <summary>With a logical screen as near to the window's shape as the limits allow.</summary>
    public static Viewport Fitting(PixelSize pixels)
    {
        float scale = Math.Min((float)pixels.Width / LeastWidth, (float)pixels.Height / LeastHeight);
        return new(pixels, new(Side(pixels.Width), Side(pixels.Height), Screen.BaseDpi));

        int Side(int length) => Math.Min(LongestSide, (int)MathF.Round(length / scale));
    }

    /// <summary>From a pixel (y downward) to input coordinates (logical, y upward).</summary>
    public Vector2 ToInput(Vector2 pixel) => Screen.Flip((pixel - Origin) / Scale);

    /// <summary>A logical rectangle on whole pixels, so that its edges are sharp.</summary>
    public Rect ToPixels(Rect rect)
    {
        var corner = Vector2.Round(Origin + rect.Corner * Scale);
        var size = Vector2.Round(Origin + new Vector2(rect.Right, rect.Bottom) * Scale) - corner;
        return new(corner.X, corner.Y, size.X, size.Y);
    }
}
