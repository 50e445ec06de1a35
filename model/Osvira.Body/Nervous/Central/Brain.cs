namespace Osvira.Body.Nervous;

internal static class Brain
{
    /// <summary>
    /// Cerebrum, cerebellum and stem as one smooth solid that is cheap to measure, for vessels and nerves to lie on or avoid.
    /// </summary>
    public static readonly Shape Solid = Union(Cerebrum.Hemisphere.Symmetric(), Cerebellum.Solid, BrainStem.Solid);
}
