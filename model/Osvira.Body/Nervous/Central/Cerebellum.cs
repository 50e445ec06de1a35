namespace Osvira.Body.Nervous;

internal static class Cerebellum
{
    private const float FoliumDegrees = 5.2f, FoliumDepth = 1.5f, FissureDepth = 2.8f;

    /// <summary>
    /// Counted in folia from the horizontal fissure: it, the primary and posterior superior above, two more below.
    /// </summary>
    private static readonly int[] Fissures = [0, 7, 4, -4, -8];

    /// <summary>The point that the folia fan out from.</summary>
    private static readonly Point Hub = (0, 1662, 16);

    /// <summary>The hemispheres cup the back of the pons without reaching into it; the peduncles span the gap.</summary>
    private const double PonsGap = 0.5;

    private static readonly Shape HalfBody = Half();

    /// <summary>Smooth, without folia.</summary>
    public static readonly Shape Solid = HalfBody.Symmetric();

    public static readonly Shape Shape = Blend(1, Foliated(), Flocculus()).Symmetric();

    private static Shape Half()
    {
        var hemisphere = Stack(Axis.X,
            (5, 1666, -20, 40, 34), (12, 1665, -20, 56, 44), (22, 1663.5, -18.5, 61, 42), (33, 1663, -17.5, 54, 33),
            (42, 1663.5, -17, 38, 22),
            (46.5, 1664, -17, 20, 12));
        var anteriorLobe = Ellipsoid((0, 1678, -8), (56, 25, 38));
        var vermis = Blend(4, Ellipsoid((0, 1667, -19), (12, 40, 46)), Ellipsoid((0, 1682, -8), (15, 22, 26)));
        var tonsil = Ellipsoid((10, 1649, -5), (14, 16, 18));
        return Blend(2, Blend(6, hemisphere, anteriorLobe), vermis, tonsil)
            .Carve(3, Cerebrum.Hemisphere.Grown(1), Ellipsoid((0, 1662, 12), (25, 70, 24)))
            .Carve(2, BrainStem.Pons.Grown(PonsGap));
    }

    private static Shape Foliated() => HalfBody.Embossed(FoliumDepth + FissureDepth, p => -Furrow(p) / (FoliumDepth + FissureDepth))
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0x6e3c36), 0.8 * Noise.Ramp(0.2, 2.2, Furrow(p))));

    /// <summary>
    /// How far the surface sinks between two folia. They curve around the brain stem like lines of latitude, measured on
    /// the smooth surface so that a furrow sinks straight in, and fade out near the hub, which faces the fourth ventricle.
    /// </summary>
    private static float Furrow(Vector3 p)
    {
        var onSurface = p - HalfBody.NormalAt(p, step: 1) * HalfBody.Distance(p);
        var folium = Folium(onSurface);
        var nearest = MathF.Round(folium);
        var inward = 1 - 2 * Math.Abs(folium - nearest);
        var fissure = Fissures.Contains((int)nearest) ? FissureDepth * inward * (nearest == 0 ? 1 : FissureShare(onSurface)) : 0;
        return inward * inward * (FoliumDepth + fissure) * Noise.Ramp(22, 32, (onSurface - Hub.Vector).Length());
    }

    /// <summary>
    /// The share of its depth that a fissure other than the horizontal one sinks. It runs deep over the back and the upper
    /// surface; toward the front, at the thin lateral tips and along the paravermian grooves the surface across lies close
    /// behind or folds in, and a full fissure would cut a tunnel through.
    /// </summary>
    private static float FissureShare(Vector3 onSurface)
    {
        var paravermian = Noise.Ramp(4, 7, onSurface.X) * Noise.Ramp(15, 12, onSurface.X);
        return Noise.Ramp(-2, -12, onSurface.Z) * Noise.Ramp(40, 34, onSurface.X) * (1 - paravermian);
    }

    private static float Folium(Vector3 p)
    {
        var from = p - Hub.Vector;
        var latitude = float.RadiansToDegrees(MathF.Atan2(1.45f * from.Y, float.Hypot(0.85f * from.X, from.Z)));
        return latitude / FoliumDegrees + 0.35f * Noise.At(p / 16);
    }

    private static Shape Flocculus() =>
        Blend(0.8, Tube((17, 1658, 7, 2.5), (21, 1660, 13, 2.6)), Sphere((24.5, 1661, 13.5), 3), Sphere((28.5, 1662, 11.5), 2.8));
}
