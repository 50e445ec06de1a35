namespace Osvira.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1: sRGB in the GUI, linear in a material.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Yellow => new(1, 235 / 255f, 4 / 255f);
    public static Color Green => new(0, 1, 0);
    public static Color Red => new(1, 0, 0);

    public static Color FromRgba(uint rgba) =>
        new((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
}
