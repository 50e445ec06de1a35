/*
 * Catalogues the muscles of the shoulder and arm as two static tables, in which each entry ties a
 * name to a shape built in another class and to a material. No geometry is made here: reading a
 * table pulls in the shapes from the shoulder, upper arm, forearm and hand classes. The larger
 * muscles take the common muscle material, the slender ones a copy of it with a smaller Cell.
 */
namespace Osvira.Body.Muscular;

/// <summary>
/// Static fields initialise in textual order, so Fine must stay above Limb, whose entries read it;
/// declared below, it would still hold its default value when they are built.
/// </summary>
internal static class UpperLimbMuscles
{
    /// <summary>For muscles with slender tendons.</summary>
    private static readonly Material Fine = Tissue.Muscle with { Cell = 0.7 };

    /// <summary>
    /// A bare array, without the group name that Limb carries. Coracobrachialis is listed here
    /// although its shape comes from UpperArm.
    /// </summary>
    public static readonly Part[] Girdle =
    [
        Pair("Coracobrachialis", UpperArm.Coracobrachialis, Tissue.Muscle),
        Pair("Deltoid", Shoulder.Deltoid, Tissue.Muscle),
        Pair("Infraspinatus", Shoulder.Infraspinatus, Tissue.Muscle),
        Pair("Subscapularis", Shoulder.Subscapularis, Tissue.Muscle),
        Pair("Supraspinatus", Shoulder.Supraspinatus, Tissue.Muscle),
        Pair("Teres major", Shoulder.TeresMajor, Tissue.Muscle),
        Pair("Teres minor", Shoulder.TeresMinor, Tissue.Muscle),
    ];

    /// <summary>
    /// Entries run from the upper arm down to the hand. Opponens pollicis copies Fine again, so it
    /// keeps Cell at 0.7 and changes only Tolerance, to 0.1. Anconeus and the lumbricals spell out
    /// the names of both sides, which differ in the case of their first letter as well as in L and
    /// R.
    /// </summary>
    public static readonly Group Limb = new("upper limb",
        Pair("Biceps brachii", UpperArm.BicepsBrachii, Tissue.Muscle),
        Pair("Brachialis", UpperArm.Brachialis, Tissue.Muscle),
        Pair("Triceps", UpperArm.Triceps, Tissue.Muscle),
        new Part("Anconeus L", UpperArm.Anconeus, Fine, MirrorName: "anconeus R"),

        Pair("Pronator teres", ForearmFlexors.PronatorTeres, Fine),
        Pair("Pronator quadratus", ForearmFlexors.PronatorQuadratus, Fine),
        Pair("Flexor carpi radialis", ForearmFlexors.FlexorCarpiRadialis, Fine),
        Pair("Flexor carpi ulnaris", ForearmFlexors.FlexorCarpiUlnaris, Fine),
        Pair("Palmaris longus", ForearmFlexors.PalmarisLongus, Fine),
        Pair("Flexor digitorum superficialis", ForearmFlexors.FlexorDigitorumSuperficialis, Fine),
        Pair("Flexor digitorum profundus", ForearmFlexors.FlexorDigitorumProfundus, Fine),
        Pair("Flexor pollicis longus", ForearmFlexors.FlexorPollicisLongus, Fine),

        Pair("Brachioradialis", ForearmExtensors.Brachioradialis, Fine),
        Pair("Supinator", ForearmExtensors.Supinator, Fine),
        Pair("Extensor carpi radialis longus", ForearmExtensors.ExtensorCarpiRadialisLongus, Fine),
        Pair("Extensor carpi radialis brevis", ForearmExtensors.ExtensorCarpiRadialisBrevis, Fine),
        Pair("Extensor carpi ulnaris", ForearmExtensors.ExtensorCarpiUlnaris, Fine),
        Pair("Extensor digitorum", ForearmExtensors.ExtensorDigitorum, Fine),
        Pair("Extensor indicis", ForearmExtensors.ExtensorIndicis, Fine),
        Pair("Abductor pollicis longus", ForearmExtensors.AbductorPollicisLongus, Fine),
        Pair("Extensor pollicis brevis", ForearmExtensors.ExtensorPollicisBrevis, Fine),
        Pair("Extensor pollicis longus", ForearmExtensors.ExtensorPollicisLongus, Fine),

        Pair("Abductor pollicis brevis", HandMuscles.AbductorPollicisBrevis, Fine),
        Pair("Flexor pollicis brevis", HandMuscles.FlexorPollicisBrevis, Fine),
        Pair("Opponens pollicis", HandMuscles.OpponensPollicis, Fine with { Tolerance = 0.1 }),
        Pair("Adductor pollicis", HandMuscles.AdductorPollicis, Fine),
        Pair("Abductor digiti minimi hand", HandMuscles.AbductorDigitiMinimi, Fine),
        Pair("Flexor digiti minimi brevis", HandMuscles.FlexorDigitiMinimiBrevis, Fine),
        Pair("Opponens digiti minimi", HandMuscles.OpponensDigitiMinimi, Fine),
        Pair("Dorsal interossei", HandMuscles.DorsalInterossei, Fine),
        Pair("Palmar interossei", HandMuscles.PalmarInterossei, Fine),
        new Part("lumbricals L", HandMuscles.Lumbricals, Fine, MirrorName: "Lumbricals R"));
}
