/*
 * Gathers the finished shapes of the lower limb into two groups of named parts, "hip" and "leg",
 * and gives each part its tissue and mesh resolution. The hip parts are listed in place, while the
 * leg parts are joined from four methods that run from the loin down to the foot. The shapes come
 * from the muscle classes, and only the psoas major is cut further here. The materials must stay
 * above the groups, since static initialisers run in textual order and the groups read them.
 */
namespace Osvira.Body.Muscular;

/// <summary>
/// Part names are data, tied in at least one case to a catalogue's exact spelling, so odd spacing
/// or capitals should not be tidied without checking what reads them.
/// </summary>
internal static class LowerLimbMuscles
{
    /// <summary>Big bellies need few samples; tendons as thin as string need many.</summary>
    private static readonly Material Bulky = Tissue.Muscle with { Cell = 1.2, Tolerance = 0.2 };
    /// <summary>
    /// Also lends its cell and tolerance to the sacrotuberous ligament, so a change here alters
    /// that mesh too.
    /// </summary>
    private static readonly Material Plain = Tissue.Muscle with { Cell = 0.9, Tolerance = 0.18 };
    /// <summary>
    /// A tendon of radius 1.2 is 2.4 wide, which spans nearly four of these cells but only two
    /// Bulky ones. The price is about six times as many cells in the same volume.
    /// </summary>
    private static readonly Material Stringy = Tissue.Muscle with { Cell = 0.65, Tolerance = 0.19 };

    /// <summary>
    /// The ligament keeps its own tissue and borrows only Plain's mesh settings. Iliococcygeus and
    /// levator ani are entered as single parts, without a mirror name.
    /// </summary>
    public static readonly Group Hip = new("hip",
        Pair("Gluteus maximus", Glutei.GluteusMaximus, Bulky),
        Pair("Gluteus medius", Glutei.GluteusMedius, Bulky),
        Pair("Gluteus minimus", Glutei.GluteusMinimus, Bulky),
        Pair("Piriformis", HipRotators.Piriformis, Plain),
        Pair("Gemellus superior", HipRotators.GemellusSuperior, Plain),
        Pair("Obturator internus", HipRotators.ObturatorInternus, Plain),
        Pair("Gemellus inferior", HipRotators.GemellusInferior, Plain),
        Pair("Obturator externus", HipRotators.ObturatorExternus, Plain),
        Pair("Quadratus femoris", HipRotators.QuadratusFemoris, Plain),
        Pair("Sacrotuberous ligament", HipRotators.SacrotuberousLigament, Tissue.Ligament).Meshed(Plain.Cell, Plain.Tolerance),
        Pair("Coccygeus", PelvicFloor.Coccygeus, Plain),
        new Part("Iliococcygeus", PelvicFloor.Iliococcygeus, Plain),
        new Part("Levator ani", PelvicFloor.LevatorAni, Plain));

    public static readonly Group Leg = new("leg", [.. Loin(), .. Thigh(), .. Shank(), .. Foot()]);

    /// <summary>
    /// The psoas major is entered side by side because the left and right urinary beds are separate
    /// shapes. The right muscle is mirrored before it is cut; cutting first would carry the groove
    /// across with the mirror.
    /// </summary>
    private static Part[] Loin() =>
    [
        new Part("Psoas major L", Iliopsoas.PsoasMajor.Against(Urogenital.UrinaryTract.LeftBed), Bulky),
        new Part("Psoas major R", Iliopsoas.PsoasMajor.Mirrored().Against(Urogenital.UrinaryTract.RightBed), Bulky),
        Pair("Psoas minor", Iliopsoas.PsoasMinor, Plain),
        Pair("Iliacus", Iliopsoas.Iliacus, Bulky),
        Pair("Quadratus lumborum", Iliopsoas.QuadratusLumborum, Bulky),
    ];

    /// <summary>
    /// The vastus intermedius needs an explicit MirrorName because its two names differ in more
    /// than the final letter, which the single name given to Pair cannot express.
    /// </summary>
    private static Part[] Thigh() =>
    [
        Pair("Sartorius", ThighStraps.Sartorius, Plain),
        Pair("Tensor fasciae latae", ThighStraps.TensorFasciaeLatae, Plain),
        Pair("Rectus femoris", Quadriceps.RectusFemoris, Bulky),
        Pair("Vastus lateralis", Quadriceps.VastusLateralis, Bulky),
        Pair("Vastus medialis", Quadriceps.VastusMedialis, Bulky),
        // The catalogue spells the left one with two blanks.
        new("Vastus  intermedius L", Quadriceps.VastusIntermedius, Bulky, MirrorName: "Vastus intermedius R"),
        Pair("Pectineus", Adductors.Pectineus, Bulky),
        Pair("Adductor longus", Adductors.AdductorLongus, Bulky),
        Pair("Adductor brevis", Adductors.AdductorBrevis, Bulky),
        Pair("Adductor magnus", Adductors.AdductorMagnus, Bulky),
        Pair("Gracilis", Adductors.Gracilis, Plain),
        Pair("Biceps femoris", Hamstrings.BicepsFemoris, Bulky),
        Pair("Semitendinosus", Hamstrings.Semitendinosus, Plain),
        Pair("Semimembranosus", Hamstrings.Semimembranosus, Bulky),
    ];

    /// <summary>
    /// The two long toe muscles are Stringy because they divide into thin tendons, while the great
    /// toe's long flexor, with a thicker tendon of about 1.9, makes do with Plain.
    /// </summary>
    private static Part[] Shank() =>
    [
        Pair("Gastrocnemius", Calf.Gastrocnemius, Bulky),
        Pair("Soleus", Calf.Soleus, Bulky),
        Pair("Plantaris", Calf.Plantaris, Plain),
        Pair("Popliteus", Calf.Popliteus, Plain),
        Pair("Tibialis posterior", DeepCalf.TibialisPosterior, Plain),
        Pair("Flexor digitorum longus", DeepCalf.FlexorDigitorumLongus, Stringy),
        Pair("Flexor hallucis longus", DeepCalf.FlexorHallucisLongus, Plain),
        Pair("Tibialis anterior", Shin.TibialisAnterior, Plain),
        Pair("Extensor hallucis longus", Shin.ExtensorHallucisLongus, Plain),
        Pair("Extensor digitorum longus", Shin.ExtensorDigitorumLongus, Stringy),
        Pair("Peroneus longus", Shin.PeroneusLongus, Plain),
        Pair("Peroneus brevis", Shin.PeroneusBrevis, Plain),
    ];

    /// <summary>
    /// The whole list is Stringy, as many of these small muscles taper to a radius of little more
    /// than 1 at the toes.
    /// </summary>
    private static Part[] Foot() =>
    [
        Pair("Extensor hallucis brevis", FootMuscles.ExtensorHallucisBrevis, Stringy),
        Pair("Extensor digitorum brevis", FootMuscles.ExtensorDigitorumBrevis, Stringy),
        Pair("Abductor hallucis", FootMuscles.AbductorHallucis, Stringy),
        Pair("Flexor digitorum brevis", FootMuscles.FlexorDigitorumBrevis, Stringy),
        Pair("Abductor digiti minimi", FootMuscles.AbductorDigitiMinimi, Stringy),
        Pair("Quadratus plantae", FootMuscles.QuadratusPlantae, Stringy),
        Pair("Lumbricals foot", FootMuscles.Lumbricals, Stringy),
        Pair("Flexor hallucis brevis", FootMuscles.FlexorHallucisBrevis, Stringy),
        Pair("plantar interossei", FootMuscles.PlantarInterossei, Stringy),
    ];
}
