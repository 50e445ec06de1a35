namespace Osvira.Body.Skeletal;

internal static class SkullBones
{
    private const double Seam = 0.1, SeamRounding = 0.9;

    private static readonly Material Thick = Tissue.Bone with { Cell = 0.7, Tolerance = 0.13, NeighbourShade = 0.6 };
    private static readonly Material Thin = Thick with { Cell = 0.5, Tolerance = 0.11 };

    public static readonly Shape Outside = Cranium.Outside.Cast(1.5);
    public static readonly Shape Cavity = Cranium.Cavity.Cast(1.5);
    public static readonly Shape Jaw = Mandible.Outside.Cast(1.5);

    public static readonly Group Group = new("skull",
    [
        .. CranialBones(),
        new Part("Vomer", NasalInterior.Vomer, Thin),
        Pair("Inferior nasal concha", NasalInterior.InferiorConcha, Thin),
        new Part("Mandible", Mandible.Bone, Thick),
        .. Teeth.Parts,
    ]);

    private static IEnumerable<Part> CranialBones()
    {
        var cranium = new Division(Cranium.Bone, Seam, SeamRounding);
        var leftSide = Block((50 + Seam / 2, 1690, 30), (100, 220, 220));
        Shape Take(Shape region) => cranium.Take(region.Symmetric());
        Shape TakeLeft(Shape region) => Take(region).Within(SeamRounding, leftSide);

        yield return Pair("Zygomatic", TakeLeft(Sutures.Zygomatic), Thin);
        yield return Pair("Nasal", TakeLeft(Sutures.Nasal), Thin);
        yield return Pair("Lacrimal", TakeLeft(Sutures.Lacrimal), Thin);
        yield return new("Ethmoid", NasalInterior.Ethmoid(Take(Sutures.Ethmoid)), Thin);
        yield return Pair("Palatine", TakeLeft(Sutures.Palatine), Thin);
        yield return Pair("Maxilla", TakeLeft(Sutures.Maxilla), Thick);
        yield return new("Frontal", Take(Sutures.Frontal), Thick);
        yield return new("Sphenoid", Take(Sutures.Sphenoid), Thick);
        yield return Pair("Temporal", TakeLeft(Sutures.Temporal), Thick);
        yield return new("Occipital", Take(Sutures.Occipital), Thick);
        yield return new("Parietal L", cranium.Take(Sutures.LeftOfSagittal), Thick);
        yield return new("Parietal R", cranium.Rest, Thick);
    }
}
