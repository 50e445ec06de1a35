namespace Osvira.Body.Skeletal;

/// <summary>The skull without its lower jaw, as one solid that has no sutures yet.</summary>
internal static class Cranium
{
    private const double Wall = 4.2;

    private static readonly Shape Mass = Blend(2.5,
        Blend(5, Blend(1.5, Vault.Shape, Ridges()), Face.Brow, Blend(2, Orbit.Casing, Face.Shape), CranialBase.Floor),
        CranialBase.Processes);

    private static readonly Shape Modelled = Blend(2, Mass.Carve(2.5, Orbit.Hollow).Carve(1.2, Face.NasalCavity), Face.NasalSpine);

    private static readonly Shape Braincase = Vault.Shape.Grown(-Wall)
        .Carve(5, Orbit.Casing, CranialBase.Floor, AnteriorFloor(), InternalCrests())
        .Carve(1.5, CranialBase.Ledges);

    /// <summary>The outside, with the braincase filled in.</summary>
    public static readonly Shape Outside = Modelled.Symmetric();

    public static readonly Shape Cavity = Braincase.Symmetric();

    public static readonly Shape Bone = Modelled
        .Carve(1, Braincase, Face.MaxillarySinus)
        .Carve(2, CranialBase.Hollows)
        .Carve(1, CranialBase.Canals, Orbit.Openings, Orbit.LacrimalFossa, FacialForamina(), Teeth.Upper.Sockets)
        .Symmetric();

    private static Shape Ridges() => Union(
        Vault.TemporalLine, Vault.SuperiorNuchalLine, Vault.InferiorNuchalLine, Vault.ExternalOccipitalCrest,
        Ellipsoid(Skull.Inion + (0, 0, 3), (16, 10, 7)));

    /// <summary>The roof of the nose and the orbits, with a trough down the middle for the olfactory bulbs.</summary>
    private static Shape AnteriorFloor() =>
        Midline.Wedge(2, (14, 1687, 68), (46, 1693, 69), (46, 1696, 100), (14, 1694, 120), (44, 1655, 68), (30, 1655, 120))
            .Carve(5, Ellipsoid((0, 1690, 88), (15, 31, 34)));

    /// <summary>Where the falx and the tentorium take hold.</summary>
    private static Shape InternalCrests() => Union(
        Tube((0, 1688, 105, 3), (0, 1705, 110, 2.5), (0, 1725, 110.5, 1)),
        Tube((0, 1715, -67, 1.5), (0, 1680, -65, 3.5), (0, 1660, -51, 2.5), (0, 1642, -24, 1.5)),
        Tube((0, 1680, -65, 3), (24, 1680, -61, 2), (45, 1679, -46, 2), (59, 1678, -20, 1.5)));

    private static Shape FacialForamina() => Union(
        Tube((Skull.InfraorbitalForamen + (-1, -1.5, 2), 2.2), (Skull.InfraorbitalForamen + (1, 2, -5), 1.5)),
        Tube((Skull.SupraorbitalNotch + (0, 1, 3), 1.6), (Skull.SupraorbitalNotch + (0, -0.5, -5), 1.4)),
        Tube((52.5, 1655, 91, 0.9), (49, 1656, 88, 0.8)),
        Tube((0, 1621, 108.5, 2.2), (0, 1628, 106, 1.6)),
        Tube((16.5, 1625, 76, 1.6), (16.5, 1632, 75, 1.3)));
}
