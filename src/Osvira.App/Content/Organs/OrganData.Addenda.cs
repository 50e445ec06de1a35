/*
 * Holds the closing group of organ rows, mostly vessels of the leg and liver plus one nerve,
 * written as plain running text. Rows spreads AddendaRows last into the array that the OrganData
 * constructor hands to PartTable. The entries go straight to Prose, not through Organ, so they get
 * no "Short description" or "Details" line.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Since Prose adds no structure to its text, each entry makes its own paragraph break with
    /// "\n\n". The pieces joined by + need a trailing space where a line ends in mid-sentence:
    /// without it, "with the " + "posterior" would read "theposterior". "intermediate hepatic vein"
    /// passes no latin, so Prose hands Sections a null for that part, and the term stands in the
    /// sentence instead. Keep the text: and latin: labels: both are strings, and in Prose the text
    /// comes before the Latin term, so unlabelled arguments in the order used here would compile
    /// and be swapped.
    /// </summary>
    private static PartRow[] AddendaRows =>
    [
        Prose("posterior tibial vein", latin: "Venae tibiales posteriores",
            text: "Paired deep veins that form from the plantar veins behind the medial malleolus and ascend with the " +
                "posterior tibial artery, draining the sole and the calf.\n\n" +
                "They receive the fibular veins and join the anterior tibial veins to form the popliteal vein."),
        Prose("proper hepatic artery", latin: "Arteria hepatica propria",
            text: "The continuation of the common hepatic artery, bringing oxygenated blood to the liver. It ascends in the " +
                "lesser omentum, left of the bile duct and in front of the portal vein.\n\n" +
                "Near the porta hepatis it divides into right and left branches; the right usually gives off the cystic artery."),
        Prose("intermediate hepatic vein",
            text: "The intermediate, or middle, hepatic vein (vena hepatica intermedia) runs in the plane between the " +
                "functional right and left halves of the liver and drains the segments on either side.\n\n" +
                "It usually joins the left hepatic vein just before entering the inferior vena cava."),
        Prose("hepatic vein", latin: "Venae hepaticae",
            text: "The right, intermediate and left hepatic veins carry away the blood that the portal vein and hepatic artery " +
                "bring to the liver.\n\n" +
                "They begin as the central veins of the lobules, run between the segments and open into the inferior vena cava " +
                "just below the diaphragm."),
        Prose("common hepatic artery", latin: "Arteria hepatica communis",
            text: "The branch of the celiac trunk that runs to the right along the upper border of the pancreas.\n\n" +
                "It gives off the gastroduodenal artery, for the stomach, duodenum and head of the pancreas, and continues to " +
                "the liver as the proper hepatic artery."),
        Prose("posterior auricular nerve", latin: "Nervus auricularis posterior",
            text: "A branch that leaves the facial nerve just below the stylomastoid foramen and ascends between the ear canal " +
                "and the mastoid process.\n\n" +
                "It supplies the posterior auricular muscle, small muscles of the auricle and the occipital belly of " +
                "occipitofrontalis."),
    ];
}
