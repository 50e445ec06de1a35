/*
 * Gathers the sculpted shapes of the head and neck into named parts with a material for each. Head
 * nests two groups, while Neck is a flat list that its caller must place. Pair takes a left shape
 * and one name for both sides; a part built directly has a shape that already spans the midline,
 * or sides that need separate names or shapes. The properties build new parts at each read, so a
 * caller that needs the same instances should keep the result.
 */
namespace Osvira.Body.Muscular;

/// <summary>The muscles of the head and of the front and side of the neck, under their catalogue names.</summary>
internal static class HeadMuscles
{
    /// <summary>
    /// The copy changes only these two values of Tissue.Muscle. Both are well below the 1.1 and
    /// 0.35 of Deep in BackMuscles, to suit slips as slender as the corrugator.
    /// </summary>
    private static readonly Material Fine = Tissue.Muscle with { Cell = 0.7, Tolerance = 0.09 };

    public static Group Head => new("head", Expression, Chewing);

    /// <summary>
    /// The thyrohyoid is uneven: two parts on the left, to body and to horn, but one on the right,
    /// mirrored from the whole. The two left names differ only in the case of their first letter,
    /// so any lookup must respect case.
    /// </summary>
    public static IEnumerable<Part> Neck =>
    [
        Pair("Digastric", HyoidMuscles.Digastric, Fine),
        Pair("Geniohyoid", HyoidMuscles.Geniohyoid, Fine),
        Pair("mylohyoid", HyoidMuscles.Mylohyoid, Fine),
        Pair("Omohyoid", HyoidMuscles.Omohyoid, Tissue.Muscle),
        Pair("Scalene anterior", SideOfNeck.ScaleneAnterior, Tissue.Muscle),
        Pair("Scalene medius", SideOfNeck.ScaleneMedius, Tissue.Muscle),
        Pair("Scalene posterior", SideOfNeck.ScalenePosterior, Tissue.Muscle),
        Pair("Sternocleidomastoid", SideOfNeck.Sternocleidomastoid, Tissue.Muscle),
        // The straps behind the manubrium are sculpted on each side in place, so that each gives way to its own
        // brachiocephalic vein: the two veins are not mirror images.
        new("Sternohyoid L", HyoidMuscles.Sternohyoid, Fine),
        new("Sternohyoid R", HyoidMuscles.Sternohyoid.Mirrored(), Fine),
        new("Sternothyroid L", HyoidMuscles.Sternothyroid, Fine),
        new("Sternothyroid R", HyoidMuscles.Sternothyroid.Mirrored(), Fine),
        Pair("Stylohyoid", HyoidMuscles.Stylohyoid, Fine),
        new("thyrohyoid L", HyoidMuscles.ThyrohyoidParts.ToBody, Fine),
        new("Thyrohyoid L", HyoidMuscles.ThyrohyoidParts.ToHorn, Fine),
        new("Thyrohyoid R", HyoidMuscles.Thyrohyoid.Mirrored(), Fine),
    ];

    /// <summary>
    /// Nasalis, procerus and depressor septi are made symmetrical where they are sculpted, so
    /// passing them to Pair would double them. Mentalis gives its MirrorName outright because its
    /// two names differ in their capital as well as their side. Platysma changes only Cell, and so
    /// keeps the Tolerance of Tissue.Muscle.
    /// </summary>
    private static Group Expression => new("expression",
        Pair("Auricular anterior", Scalp.AuricularAnterior, Fine),
        Pair("Auricular posterior", Scalp.AuricularPosterior, Fine),
        Pair("Auricular superior", Scalp.AuricularSuperior, Fine),
        Pair("Buccinator", LipsAndCheek.Buccinator, Fine),
        Pair("corrugator supercilii", EyeAndNose.Corrugator, Fine),
        Pair("Depressor anguli oris", LipsAndCheek.DepressorAnguliOris, Fine),
        Pair("Depressor labii inferioris", LipsAndCheek.DepressorLabii, Fine),
        new Part("Depressor septi", EyeAndNose.DepressorSepti, Fine),
        Pair("Depressor supercilii", EyeAndNose.DepressorSupercilii, Fine),
        new Part("Frontalis", Scalp.Frontalis, Tissue.Muscle),
        Pair("Levator anguli oris", LipsAndCheek.LevatorAnguliOris, Fine),
        Pair("Levator labii superioris", LipsAndCheek.LevatorLabii, Fine),
        new Part("Mentalis L", LipsAndCheek.Mentalis, Fine, MirrorName: "mentalis R"),
        new Part("Nasalis", EyeAndNose.Nasalis, Fine),
        Pair("Orbicularis oculi", EyeAndNose.OrbicularisOculi, Fine),
        new Part("Orbicularis oris", LipsAndCheek.OrbicularisOris, Fine),
        new Part("Platysma", SideOfNeck.Platysma, Tissue.Muscle with { Cell = 0.9 }),
        new Part("Procerus", EyeAndNose.Procerus, Fine),
        Pair("Risorius", LipsAndCheek.Risorius, Fine),
        Pair("Zygomaticus major", LipsAndCheek.ZygomaticusMajor, Fine),
        Pair("Zygomaticus minor", LipsAndCheek.ZygomaticusMinor, Fine));

    /// <summary>
    /// All five are left shapes doubled by Pair, and take Tissue.Muscle unaltered rather than Fine.
    /// </summary>
    private static Group Chewing => new("mastication",
        Pair("Lateral pterygoid", Mastication.LateralPterygoid, Tissue.Muscle),
        Pair("Masseter deep", Mastication.DeepMasseter, Tissue.Muscle),
        Pair("Masseter", Mastication.Masseter, Tissue.Muscle),
        Pair("medial pterigoid", Mastication.MedialPterygoid, Tissue.Muscle),
        Pair("Temporalis", Mastication.Temporalis, Tissue.Muscle));
}
