namespace Osvira.Body.Muscular;

/// <summary>Where red fibres turn into pale tendon. The border is frayed along the grain, as it is in life.</summary>
internal static class Fibres
{
    private static readonly Colour Sinew = Colour.Hex(0xe9e2d6);

    /// <summary>Fleshy between two fractions of its length and tendon beyond them; 0 or 1 keeps that end fleshy.</summary>
    public static Shape Fleshy(this Shape muscle, double from, double to, double fade = 0.05) => muscle.Painted((_, coat) =>
    {
        var along = coat.Grain.Along + fade * Fray(coat);
        var before = from > 0 ? Noise.Ramp(from + fade, from - fade, along) : 0;
        var after = to < 1 ? Noise.Ramp(to - fade, to + fade, along) : 0;
        return Pale(coat, Math.Max(before, after));
    });

    /// <summary>Tendon or aponeurosis inside a region.</summary>
    public static Shape Tendinous(this Shape muscle, Shape region, double fade = 8) => muscle.Painted((p, coat) =>
        Pale(coat, Noise.Ramp(fade, -fade, region.Distance(p, 2 * (float)fade) + fade * Fray(coat))));

    /// <summary>Tendon throughout.</summary>
    public static Shape Tendon(this Shape shape) => shape.Painted(Sinew);

    /// <summary>A belly moulded to the bones and neighbours that it lies against, with the soft edges of flesh.</summary>
    public static Shape Against(this Shape belly, params Shape[] neighbours) => belly.Carve(2.5, neighbours);

    private static float Fray(Coat coat) => 0.45f * Noise.At(new(coat.Grain.Across / 7, 0.5f));

    /// <summary>Squared, because a little white goes a long way in linear light.</summary>
    private static Colour Pale(Coat coat, float amount) => coat.Colour.Toward(Sinew, amount * amount);
}
