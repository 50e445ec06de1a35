namespace Osvira.Sculpt;

/// <summary>A colour in linear light.</summary>
public readonly record struct Colour(Vector3 Linear)
{
    /// <summary>From the usual 0xRRGGBB as a screen shows it.</summary>
    public static Colour Hex(int rgb) => new(new(Decode(rgb >> 16), Decode(rgb >> 8), Decode(rgb)));

    public Colour Toward(Colour other, double fraction) => new(Vector3.Lerp(Linear, other.Linear, (float)fraction));

    private static float Decode(int channel) => MathF.Pow((channel & 255) / 255f, 2.2f);
}

/// <summary>Where a point lies among the fibres that run the length of a tube, loft or sheet.</summary>
/// <param name="Across">Millimetres across the fibres; the same all along one fibre.</param>
/// <param name="Along">0 at the first knot or section, 1 at the last.</param>
public readonly record struct Grain(Vector2 Across, float Along);

/// <summary>What a shape's surface looks like at one point.</summary>
public readonly record struct Coat(Colour Colour, Grain Grain = default);
