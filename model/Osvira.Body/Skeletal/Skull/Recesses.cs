namespace Osvira.Body.Skeletal;

/// <summary>
/// Baked shade is too short-sighted for an orbit and too coarse for a foramen, so the skull's depths are darkened by hand.
/// </summary>
internal static class Recesses
{
    private static readonly Colour Shadow = Colour.Hex(0x66523a);

    /// <param name="gloom">From 0 in the open to 1 in the deepest shadow.</param>
    public static Shape Darkened(this Shape bone, Func<Vector3, float> gloom) =>
        bone.Painted((p, coat) => coat.Colour.Toward(Shadow, gloom(p)));

    /// <summary>With canals bored into it, which darken as they go in.</summary>
    public static Shape Pierced(this Shape bone, params Shape[] canals)
    {
        var bores = Union(canals);
        return bone.Carve(1, bores).Darkened(p =>
            bores.Distance(p, 1) is < 0.6f and var gap ? Noise.Ramp(0.6, 0.2, gap) * Noise.Ramp(0, -1.8, bone.Distance(p, 1)) : 0);
    }
}
