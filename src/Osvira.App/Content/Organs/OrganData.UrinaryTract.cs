/*
 * Supplies the part table rows for the inner structure of the kidney and the urinary passages,
 * together with two blood vessels. The array property builds its rows through Organ when it is
 * read and takes its last one from CommonIliacVein, a property that the rest of the class can read
 * too. In a PartTable the first row with a matching name answers, so a name used here also
 * competes with equal names in whatever rows it is joined to.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The keys "cortex" and "medulla" do not name their organ, yet their texts are about the
    /// kidney; another row with the same key would be hidden by whichever comes first. Some facts
    /// are told twice and must be changed together: the two or three major calyces stand under both
    /// "calyx" and "renal pelvis", and the narrow start of the ureter under both "renal pelvis" and
    /// "ureter". PartNames.Trimmed cuts any lower-case ending in r, so "ureter" comes out as
    /// "uret", which no longer equals its row, while "urethra" passes unchanged.
    /// </summary>
    private static PartRow[] UrinaryTractRows =>
    [
        Organ("cortex", latin: "Cortex renalis",
            summary: "The outer layer of the kidney, in which the blood is filtered.",
            details: "It contains the renal corpuscles and convoluted tubules, and dips between the pyramids as the renal " +
                "columns."),
        Organ("medulla", latin: "Medulla renalis",
            summary: "The inner part of the kidney, made up of the renal pyramids.",
            details: "Its nephron loops and collecting ducts run through increasingly salty tissue, which lets the kidney " +
                "concentrate urine."),
        Organ("superior mesenteric artery", latin: "Arteria mesenterica superior",
            summary: "The artery of the midgut, leaving the front of the aorta at L1.",
            details: "It passes behind the neck of the pancreas and in front of the horizontal duodenum into the mesentery. It " +
                "supplies the intestine from the lower duodenum to two thirds of the way along the transverse colon."),
        Organ("renal papilla", latin: "Papilla renalis",
            summary: "The tip of a renal pyramid, projecting into a minor calyx.",
            details: "The collecting ducts release their urine through tiny openings on its surface, the cribriform area."),
        Organ("calyx", latin: "Calyx renalis",
            summary: "One of the cup-shaped tubes that collect urine inside the kidney.",
            details: "Each minor calyx clasps one or more papillae. The minor calyces merge into two or three major ones, " +
                "which form the renal pelvis."),
        Organ("renal pelvis", latin: "Pelvis renalis",
            summary: "The flattened funnel that collects a kidney's urine and passes it to the ureter.",
            details: "It forms in the renal sinus from two or three major calyces and leaves the hilum behind the renal vein " +
                "and artery. It is lined by urothelium, and waves of contraction in its smooth muscle drive the urine on. Its " +
                "narrow junction with the ureter is a common place for a stone to lodge."),
        Organ("ureter", latin: "Ureter",
            summary: "The muscular tube, 25 to 30 cm long, that moves urine from the kidney to the bladder by peristalsis.",
            details: "It descends behind the peritoneum on psoas major, crosses the fork of the common iliac artery, and " +
                "passes under the ductus deferens in the male or the uterine artery in the female. Its oblique path through " +
                "the bladder wall prevents backflow. Stones tend to stick at its three narrowings: at the renal pelvis, the " +
                "pelvic brim and the bladder wall."),
        Organ("urethra", latin: "Urethra",
            summary: "The tube that carries urine from the bladder to the outside.",
            details: "In the female it is about 4 cm long, runs in front of the vagina and opens in the vestibule behind the " +
                "clitoris. In the male it is about 20 cm long, passes through the prostate, the perineal membrane and the " +
                "corpus spongiosum, and also carries semen. In both, the external urethral sphincter, supplied by the pudendal " +
                "nerve, gives voluntary control."),
        CommonIliacVein,
    ];

    /// <summary>
    /// Held apart from the array so that this row can be named by itself; being private, it is
    /// still visible throughout the partial class. A read calls Organ again, but PartRow is a
    /// record struct, so two reads with the same strings compare equal and the array holds its own
    /// copy. The name carries no side, and the text speaks of one limb and then contrasts the left
    /// vein, so it has to read correctly for both.
    /// </summary>
    private static PartRow CommonIliacVein =>
        Organ("common iliac vein", latin: "Vena iliaca communis",
            summary: "The vein that collects the blood of one lower limb and one side of the pelvis.",
            details: "It forms in front of the sacroiliac joint from the external and internal iliac veins and joins its " +
                "fellow at L5, right of the midline, to form the inferior vena cava. The left vein is longer and more oblique, " +
                "and passes behind the right common iliac artery, which can compress it.");
}
