/*
 * Supplies reference text for a mixed set of parts: leg veins, the pharynx, parts of the brain,
 * kidney, reproductive organs and breast, and the veins of the heart. SupplementRows builds the
 * array on each read and uses two helpers. Prose takes the description as one running text, while
 * Organ, used for the four heart veins at the end, takes a summary and details apart. OpticNerve
 * holds a Prose row of its own, which the list reads by name. Both helpers yield a PartRow, so the
 * two kinds of entry can stand in the same array.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// In the Prose entries "\n\n" puts a blank line between the opening paragraph and the rest;
    /// "superficial metatarsal vein" has a single paragraph and so no break. Keep both characters
    /// when editing, since one "\n" alone would leave no blank line. The latin argument may be left
    /// out, as "indusium griseum" and "fimbriae" do; their texts open with the term itself, and the
    /// second gives its Latin form in brackets. The arguments are all strings, so the compiler
    /// would not notice two in the wrong order; the labels latin, text, summary and details keep
    /// them apart.
    /// </summary>
    private static PartRow[] SupplementRows =>
    [
        Prose("anterior tibial vein", latin: "Venae tibiales anteriores",
            text: "Paired deep veins that continue the dorsalis pedis veins and ascend on the interosseous membrane with the " +
                "anterior tibial artery, draining the muscles at the front of the leg.\n\n" +
                "They pass backward between the tibia and fibula and join the posterior tibial veins to form the popliteal " +
                "vein."),
        Prose("superficial metatarsal vein", latin: "Venae metatarsales dorsales",
            text: "The dorsal metatarsal veins form from the digital veins of the toes and run back under the skin of the " +
                "forefoot to the dorsal venous arch."),
        Prose("pharynx", latin: "Pharynx",
            text: "The throat: a muscular tube about 13 cm long, from the base of the skull to the esophagus at C6, shared by " +
                "air and food. The nasopharynx lies behind the nose, the oropharynx behind the mouth and the laryngopharynx " +
                "behind the larynx.\n\n" +
                "In swallowing, its three constrictor muscles contract in turn to push food down. The vagus supplies all its " +
                "muscles except stylopharyngeus; the glossopharyngeal nerve supplies that muscle and most of its sensation."),
        Prose("cingulate cortex", latin: "Gyrus cinguli",
            text: "The arch of cortex on the medial surface of each hemisphere, directly above the corpus callosum. It belongs " +
                "to the limbic system, and the cingulum bundle links it with the parahippocampal gyrus.\n\n" +
                "Its anterior part is involved in emotion, motivation, attention and the unpleasantness of pain; its posterior " +
                "part in memory and orientation."),
        Prose("hippocampus", latin: "Hippocampus",
            text: "A curved roll of cortex in the medial temporal lobe, in the floor of the temporal horn of the lateral " +
                "ventricle. Its name means seahorse. It receives input from the entorhinal cortex and sends output through the " +
                "fornix.\n\n" +
                "It is essential for forming new memories of facts and events and for finding one's way. It is easily harmed " +
                "by lack of oxygen and is affected early in Alzheimer's disease."),
        Prose("indusium griseum",
            text: "The indusium griseum is a thin veil of gray matter on the upper surface of the corpus callosum. Two pairs " +
                "of fine fiber bundles, the medial and lateral longitudinal striae, run within it.\n\n" +
                "It is regarded as a vestigial part of the hippocampal formation. Behind the splenium it continues toward the " +
                "dentate gyrus, and in front into the paraterminal gyrus."),
        Prose("fornix", latin: "Fornix",
            text: "The arching bundle of white matter that is the main output of the hippocampus. Two crura rise behind the " +
                "thalamus, join as a body beneath the corpus callosum, and part again as columns that descend to the " +
                "mammillary bodies; other fibers reach the septal nuclei.\n\n" +
                "It belongs to the limbic (Papez) circuit, and damage to it impairs the forming of new memories."),
        Prose("medial olfactory stria", latin: "Stria olfactoria medialis",
            text: "The smaller of the two bands into which the olfactory tract divides, in front of the anterior perforated " +
                "substance. It turns medially toward the subcallosal and septal areas.\n\n" +
                "It is poorly developed in humans: most signals of smell travel in the lateral stria to the temporal lobe."),
        Prose("septal nucleus", latin: "Nuclei septales",
            text: "A small group of nuclei below the rostrum of the corpus callosum, in front of the anterior commissure and " +
                "at the base of the septum pellucidum.\n\n" +
                "They are part of the limbic system, connected with the hippocampus through the fornix and with the " +
                "hypothalamus and amygdala, and take part in reward, emotion and memory."),
        OpticNerve,
        Prose("kidney front", latin: "Facies anterior renis",
            text: "The front of the kidney, which covers the pyramids, calyces and renal pelvis. Beneath its fibrous capsule " +
                "lies the cortex, whose glomeruli filter the blood to begin forming urine.\n\n" +
                "On the right this surface touches the adrenal gland, liver, duodenum and right colic flexure; on the left, " +
                "the adrenal gland, stomach, spleen, pancreas, jejunum and left colic flexure."),
        Prose("pyramids", latin: "Pyramides renales",
            text: "The cones of tissue, about 8 to 18 in each kidney, that make up the renal medulla. Each has its base toward " +
                "the cortex and its tip, the papilla, in a minor calyx; the renal columns lie between them.\n\n" +
                "They look striped because of their parallel nephron loops, collecting ducts and straight vessels, which " +
                "together concentrate the urine."),
        Prose("vas deferens", latin: "Ductus deferens",
            text: "The thick-walled muscular tube, 30 to 45 cm long, that propels sperm from the tail of the epididymis during " +
                "ejaculation. It ascends in the spermatic cord, passes through the inguinal canal and crosses above the ureter " +
                "to the back of the bladder.\n\n" +
                "There it widens into an ampulla and joins the duct of the seminal vesicle to form the ejaculatory duct. A " +
                "vasectomy divides it in the upper scrotum."),
        Prose("corpus cavernosum", latin: "Corpus cavernosum penis",
            text: "One of the two columns of erectile tissue that lie side by side in the dorsal part of the penis. Each " +
                "begins as a crus on the ischiopubic ramus and ends under the glans, enclosed in the tough tunica " +
                "albuginea.\n\n" +
                "In erection, parasympathetic nerves relax its smooth muscle, the deep artery of the penis fills its spaces, " +
                "and the swelling compresses the veins that drain it."),
        Prose("fimbriae",
            text: "The fimbriae (fimbriae tubae uterinae) are the finger-like fringes around the open end of the uterine tube. " +
                "The longest, the ovarian fimbria, is attached to the ovary.\n\n" +
                "At ovulation they sweep over the ovary's surface, and their cilia draw the released egg into the tube."),
        Prose("vestibule", latin: "Vestibulum vaginae",
            text: "The space between the labia minora, into which the urethra, the vagina and the ducts of the greater " +
                "vestibular (Bartholin's) glands open.\n\n" +
                "On each side lies a bulb of the vestibule (bulbus vestibuli), a mass of erectile tissue about 3 cm long under " +
                "the bulbospongiosus muscle. The bulbs flank the vaginal opening, meet in front near the clitoris, and swell " +
                "during arousal. They correspond to the bulb of the penis."),
        Prose("mammary glands", latin: "Glandula mammaria",
            text: "The milk-producing gland of the breast, a modified sweat gland of 15 to 20 lobes set in fat. Each lobe is " +
                "made of lobules of secretory alveoli and drains toward the nipple by a lactiferous duct.\n\n" +
                "The ducts grow at puberty and the alveoli mature in pregnancy. After birth, prolactin drives the production " +
                "of milk and oxytocin its release."),
        Organ("coronary sinus", latin: "Sinus coronarius",
            summary: "The wide vein that returns most of the heart's own blood to the right atrium.",
            details: "It lies at the back of the heart between the left atrium and ventricle, receives the great, middle and " +
                "small cardiac veins, and opens between the inferior vena cava and the tricuspid valve."),
        Organ("great cardiac vein", latin: "Vena cardiaca magna",
            summary: "The main tributary of the coronary sinus, draining most of the territory of the left coronary artery.",
            details: "It ascends from the apex in the anterior interventricular groove, then turns left and follows the " +
                "circumflex artery to the back of the heart."),
        Organ("posterior vein of left ventricle", latin: "Vena ventriculi sinistri posterior",
            summary: "A vein that drains the back and underside of the left ventricle.",
            details: "It ascends to the left of the middle cardiac vein and opens into the coronary sinus or the great cardiac " +
                "vein."),
        Organ("middle cardiac vein", latin: "Vena cardiaca media",
            summary: "The vein that drains the underside of both ventricles and the back of the septum.",
            details: "It runs from the apex along the posterior interventricular groove and enters the coronary sinus near its " +
                "end."),
    ];

    /// <summary>
    /// Read by SupplementRows, which places it unchanged between "septal nucleus" and "kidney
    /// front". Any other list in OrganData can use the same text by reading this property, or show
    /// it under another name through a with expression, as SpinalCordAndNervesRows does with its
    /// shared nerves; the copy would leave this row as it is. Every read calls Prose again, so
    /// nothing is cached. The text follows the pattern of the other two-paragraph Prose entries,
    /// with the course of the nerve first and its nature as a brain tract after the blank line.
    /// </summary>
    private static PartRow OpticNerve =>
        Prose("optic nerve", latin: "Nervus opticus",
            text: "The second cranial nerve, which carries vision. About a million axons of retinal ganglion cells leave the " +
                "eye at the optic disc and pass through the optic canal to the optic chiasm, where the fibers from the nasal " +
                "half of each retina cross. The optic tracts continue to the thalamus.\n\n" +
                "It is really a tract of the brain, sheathed in meninges and cerebrospinal fluid, and does not regrow after " +
                "injury.");
}
