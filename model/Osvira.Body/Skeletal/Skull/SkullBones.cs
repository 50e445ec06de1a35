/*
 * Cuts the one-piece cranium into separate bones and gathers them with the vomer, conchae,
 * mandible and teeth into the skull's group. CranialBones takes the territories of Sutures one
 * after another, and what nobody claimed becomes the right parietal. Initialising this class also
 * runs the initialiser of Group, so the materials, Stain and LeftSide must stay above it.
 */
namespace Osvira.Body.Skeletal;

internal static class SkullBones
{
    private const double Seam = 0.05, SeamRounding = 0.7;

    private static readonly Material Thick = Tissue.Bone with
    {
        Cell = 0.55,
        Tolerance = 0.11,
        NeighbourShade = 0.6,
        Crispness = 5
    };
    private static readonly Material Thin = Thick with { Cell = 0.4, Tolerance = 0.09 };

    private static readonly Colour Stain = Colour.Hex(0xa88e66);
    /// <summary>
    /// The block spans x from 0.025 to 100.025, so a left bone stops half a seam short of the
    /// midline and its mirror image completes the gap of 0.05.
    /// </summary>
    private static readonly Shape LeftSide = Block((50 + Seam / 2, 1690, 30), (100, 220, 220));

    public static readonly Shape Outside = Cranium.Outside.Cast(1.5);
    public static readonly Shape Cavity = Cranium.Cavity.Cast(1.5);
    public static readonly Shape Jaw = Mandible.Outside.Cast(1.5);

    public static readonly Group Group = new("skull",
    [
        .. CranialBones(),
        new Part("Vomer", NasalInterior.Vomer, Thin),
        Pair("Inferior nasal concha", NasalInterior.InferiorConcha, Thin),
        new Part("Mandible", Mandible.Bone, Thick).Meshed(tolerance: 0.085),
        .. Teeth.Parts,
    ]);

    private static IEnumerable<Part> CranialBones()
    {
        var cranium = new Division(Cranium.Bone, Seam, SeamRounding);
        // A plain block is divided in step with the bone, without a seam, to give each bone the
        // full territory whose border gets stained. Claim takes from both, so the two never fall
        // out of step.
        var territories = new Division(Block((0, 1690, 30), (400, 400, 400)), seam: 0, rounding: 0);
        Shape Claim(Shape region) => Stained(cranium.Take(region), territories.Take(region));
        Shape Take(Shape region) => Claim(region.Symmetric());
        // Both sides are claimed before the left is cut out, so that no later bone picks up the
        // right half. The second stain darkens the edge along the midline, which is no border of
        // the territory.
        Shape TakeLeft(Shape region) => Stained(Take(region).Within(SeamRounding, LeftSide), LeftSide);

        // The order of these calls decides who gets an overlap: the first claim wins.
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
        yield return new("Parietal L", Claim(Sutures.LeftOfSagittal), Thick);
        yield return new("Parietal R", Stained(cranium.Rest, territories.Rest), Thick);
    }

    /// <summary>
    /// Darker along its sutures. The stain also keeps a row of vertices there, which stops the groove's shade from smearing.
    /// </summary>
    private static Shape Stained(Shape bone, Shape territory) =>
        bone.Painted((p, coat) => coat.Colour.Toward(Stain, 0.4 * Noise.Ramp(-3, 0.3, territory.Distance(p))));
}
