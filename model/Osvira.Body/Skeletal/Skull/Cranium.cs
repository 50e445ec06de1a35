namespace Osvira.Body.Skeletal;

/// <summary>The skull without its lower jaw, as one solid that has no sutures yet.</summary>
internal static class Cranium
{
    private const double Wall = 4.2;

    private static readonly Shape Mass = Blend(2.5,
        Blend(4, Blend(6, Blend(1.5, Vault.Shape, Ridges()), Face.Brow), Blend(2, Orbit.Casing, Face.Shape), CranialBase.Floor),
        CranialBase.Processes);

    private static readonly Shape Modelled = Blend(2, Mass.Carve(3, Orbit.Hollow).Carve(1.2, Face.NasalCavity), Face.NasalSpine);

    private static readonly Shape Braincase = Vault.Shape.Grown(-Wall)
        .Carve(5, Orbit.Casing, CranialBase.Floor, AnteriorFloor(), InternalCrests())
        .Carve(1.5, CranialBase.Ledges);

    /// <summary>The outside, with the braincase filled in.</summary>
    public static readonly Shape Outside = Modelled.Symmetric();

    public static readonly Shape Cavity = Braincase.Symmetric();

    public static readonly Shape Bone = Modelled
        .Carve(1, Braincase)
        .Carve(3, Face.MaxillarySinus)
        .Carve(2, CranialBase.Hollows)
        .Carve(1, Orbit.LacrimalFossa, Teeth.Upper.Sockets)
        .Pierced(CranialBase.Canals, Orbit.Openings, FacialForamina())
        .Darkened(p => Math.Max(Math.Max(OrbitalGloom(p), NasalGloom(p)), InnerGloom(p)))
        .Symmetric();

    private static float OrbitalGloom(Vector3 p) =>
        0.65f * Noise.Ramp(3, 0.5, Orbit.Hollow.Distance(p)) * Noise.Ramp(0, 24, 110 - 0.5 * Math.Max(p.X - 18, 0) - p.Z);

    private static float NasalGloom(Vector3 p) =>
        0.55f * Noise.Ramp(2, 0.5, Face.NasalCavity.Distance(p)) * Noise.Ramp(112, 98, p.Z) * Noise.Ramp(62, 76, p.Z);

    /// <summary>The back of the braincase is what shows through the orbital fissures.</summary>
    private static float InnerGloom(Vector3 p) => 0.7f * Noise.Ramp(-1, -Wall, Vault.Shape.Distance(p)) * Noise.Ramp(20, -60, p.Z);

    private static Shape Ridges() => Union(
        Vault.TemporalLine, Vault.SuperiorNuchalLine, Vault.InferiorNuchalLine, Vault.ExternalOccipitalCrest,
        Ellipsoid(Skull.Inion + (0, 0, 3), (20, 12, 6)));

    /// <summary>The roof of the nose and the orbits, with a trough down the middle for the olfactory bulbs.</summary>
    private static Shape AnteriorFloor() =>
        Midline.Wedge(2, (14, 1686, 68), (14, 1691, 120), (44, 1655, 68), (44, 1686, 68), (30, 1655, 120))
            .Carve(5, Ellipsoid((0, 1689, 88), (15, 29, 34)));

    /// <summary>Where the falx and the tentorium take hold.</summary>
    private static Shape InternalCrests() => Union(
        Tube((0, 1688, 105, 3), (0, 1705, 110, 2.5), (0, 1725, 110.5, 1)),
        Tube((0, 1715, -67, 1.5), (0, 1680, -65, 3.5), (0, 1660, -51, 2.5), (0, 1642, -24, 1.5)),
        Tube((0, 1680, -65, 3), (24, 1680, -61, 2), (45, 1679, -46, 2), (59, 1678, -20, 1.5)));

    private static Shape FacialForamina() => Union(
        Tube((Skull.InfraorbitalForamen + (-1, -1.5, 2), 2.2), (Skull.InfraorbitalForamen + (1, 2, -5), 1.5)),
        Tube((Skull.SupraorbitalNotch + (0, 2.5, 3), 1.3), (Skull.SupraorbitalNotch + (0, 2, -4), 1.1)),
        Tube((0, 1621, 108.5, 2.2), (0, 1628, 106, 1.6)),
        Tube((16.5, 1625, 76, 1.6), (16.5, 1632, 75, 1.3)));
}
