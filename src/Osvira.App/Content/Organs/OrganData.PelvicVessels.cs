/*
 * Supplies the reference text for the blood vessels of the pelvis, buttock and thigh, with one
 * artery of the knee, as an array of PartRow values. PelvicVesselsRows puts the list together:
 * most entries are built in place by Organ, and two come from properties that hold a row of their
 * own, ExternalIliacArtery as it is and LateralCircumflexFemoralArtery under another name. Nothing
 * is stored between reads, since both members here are expression-bodied properties that build
 * their result each time. Both are private, so only code inside OrganData can read them.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Builds a new array on every read, calling Organ again for each entry, so a caller that needs
    /// the rows more than once should keep the result; changing one returned array does not affect
    /// the next. The rows come out in the order written here. The with expression copies a row and
    /// replaces only Name: "external circumflex artery" keeps the Latin, summary and details of
    /// LateralCircumflexFemoralArtery, so an edit to that text shows here too. The gluteal vein
    /// entries pair a singular name with a plural Latin term, and their details say "They" to agree
    /// with the Latin.
    /// </summary>
    private static PartRow[] PelvicVesselsRows =>
    [
        Organ("internal iliac vein", latin: "Vena iliaca interna",
            summary: "The main vein of the pelvic organs, the perineum and the buttock.",
            details: "It forms near the top of the greater sciatic foramen from the gluteal, internal pudendal, obturator and " +
                "lateral sacral veins and from the plexuses around the rectum, bladder and prostate or uterus. It ascends " +
                "behind its artery and joins the external iliac to form the common iliac vein."),
        ExternalIliacArtery,
        Organ("external iliac vein", latin: "Vena iliaca externa",
            summary: "The vein that carries the blood of the lower limb along the pelvic brim.",
            details: "It continues the femoral vein behind the inguinal ligament, medial to its artery, and receives the " +
                "inferior epigastric and deep circumflex iliac veins. In front of the sacroiliac joint it unites with the " +
                "internal iliac to form the common iliac vein."),
        Organ("profunda femoris artery", latin: "Arteria profunda femoris",
            summary: "The deep artery of the thigh: the largest branch of the femoral artery and the chief supply of the thigh " +
                "muscles.",
            details: "It arises about 4 cm below the inguinal ligament and descends behind adductor longus, close to the " +
                "femur. It usually gives off the medial and lateral circumflex femoral arteries, and three or four perforating " +
                "arteries that pierce adductor magnus to reach the hamstrings."),
        Organ("profunda femoris vein", latin: "Vena profunda femoris",
            summary: "The deep vein that drains the muscles of the thigh.",
            details: "It collects the perforating veins, ascends in front of its artery and joins the femoral vein in the " +
                "femoral triangle. Its tributaries connect with the popliteal vein below and the inferior gluteal vein above, " +
                "offering a bypass if the femoral vein is blocked."),
        LateralCircumflexFemoralArtery with { Name = "external circumflex artery" },
        Organ("circumflex artery (descending)", latin: "Ramus descendens arteriae circumflexae femoris lateralis",
            summary: "The long descending branch of the lateral circumflex femoral artery.",
            details: "It runs behind rectus femoris along the front edge of vastus lateralis, supplies the quadriceps and " +
                "joins the arterial network of the knee."),
        Organ("inferior gluteal artery", latin: "Arteria glutea inferior",
            summary: "A branch of the internal iliac artery to the lower buttock and the back of the thigh.",
            details: "It leaves the pelvis through the greater sciatic foramen below piriformis and supplies gluteus maximus, " +
                "the upper hamstrings and the sciatic nerve."),
        Organ("inferior gluteal vein", latin: "Venae gluteae inferiores",
            summary: "The veins that drain gluteus maximus and the upper part of the back of the thigh.",
            details: "They enter the pelvis below piriformis and end in the internal iliac vein, linking it with the " +
                "perforating veins of the thigh."),
        Organ("superior gluteal artery", latin: "Arteria glutea superior",
            summary: "The largest branch of the internal iliac artery.",
            details: "It leaves the pelvis through the greater sciatic foramen above piriformis. A superficial branch supplies " +
                "gluteus maximus; a deep branch supplies gluteus medius and minimus and tensor fasciae latae."),
        Organ("superior gluteal vein", latin: "Venae gluteae superiores",
            summary: "The veins that drain the muscles of the upper buttock.",
            details: "They follow their artery through the greater sciatic foramen above piriformis and open, often as one " +
                "trunk, into the internal iliac vein."),
        Organ("superior medial genicular artery", latin: "Arteria superior medialis genus",
            summary: "A branch of the popliteal artery to the upper inner side of the knee.",
            details: "It curves forward above the medial condyle of the femur, deep to semimembranosus and the tendon of " +
                "adductor magnus. It supplies vastus medialis, the femur and the joint, and anastomoses with the descending " +
                "genicular and inferior medial genicular arteries."),
    ];

    /// <summary>
    /// Holds this row apart from the list so that it can be used by name, as PelvicVesselsRows
    /// does, without a second copy of the text. As a property it also needs no initialization
    /// order: static field initializers spread over several partial declarations have no guaranteed
    /// order, and a list built too early could pick up an unset row. The literals are joined
    /// exactly as typed, so the space that ends each broken line must stay; without it "psoas " and
    /// "major" would run together as "psoasmajor".
    /// </summary>
    private static PartRow ExternalIliacArtery =>
        Organ("external iliac artery", latin: "Arteria iliaca externa",
            summary: "The branch of the common iliac artery that carries blood to the lower limb.",
            details: "From the front of the sacroiliac joint it follows the pelvic brim along the medial border of psoas " +
                "major. It gives the inferior epigastric and deep circumflex iliac arteries to the abdominal wall, then passes " +
                "under the inguinal ligament as the femoral artery.");
}
