/*
 * Describes the lobes, cortical areas, deep nuclei, ventricle, brain stem and glands of the brain
 * as rows for the organ table. Rows spreads BrainRows, after the spinal cord and nerve rows, into
 * the array that the OrganData constructor passes to PartTable. Each entry goes through Organ,
 * which joins summary and details under their headings, and then through Prose, which sets the
 * Latin term before them and creates the PartRow. Nothing here is stored between reads: the
 * property builds its rows again whenever Rows is evaluated.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Each entry here has a Latin term, a summary and details, so its text has three parts. For
    /// "pineal gland", Organ joins "Short description\nA small cone-shaped gland…" and "Details\nIt
    /// secretes melatonin…", and Prose puts the "Latin" heading and "Glandula pinealis " ahead of
    /// them; the key itself appears nowhere in that frame. "coccygeal nerve" is a spinal nerve, yet
    /// its place in this list affects only its position in the combined array. Several texts
    /// overlap, as with the lobes and "cerebrum" or the brain stem and its three parts, so a
    /// changed fact may need changing in more than one entry.
    /// </summary>
    private static PartRow[] BrainRows =>
    [
        Organ("frontal lobe", latin: "Lobus frontalis",
            summary: "The largest lobe of the cerebral hemisphere, concerned with movement, speech, planning and personality.",
            details: "It lies in front of the central sulcus and above the lateral sulcus. From back to front it holds the " +
                "primary motor cortex, the premotor areas, and the prefrontal cortex, which serves judgment, working memory " +
                "and self-control. Broca's area, for producing speech, is in the inferior frontal gyrus, usually on the left. " +
                "The anterior and middle cerebral arteries supply the lobe."),
        Organ("primary motor cortex", latin: "Cortex motorius primarius",
            summary: "The strip of frontal lobe just in front of the central sulcus (Brodmann area 4) that commands voluntary " +
                "movement of the opposite side of the body.",
            details: "The body is mapped on it upside down: the leg on the medial surface, then the trunk, arm, hand and face " +
                "down the lateral surface. The hand, lips and tongue, which move most finely, take the most room. Its fibers " +
                "descend through the internal capsule in the corticospinal and corticonuclear tracts."),
        Organ("primary somatosensory cortex", latin: "Cortex somatosensorius primarius",
            summary: "The strip of parietal lobe just behind the central sulcus (Brodmann areas 3, 1 and 2) that receives " +
                "sensation from the opposite side of the body.",
            details: "Touch, vibration, joint position, pain and temperature reach it through the ventral posterior nuclei of " +
                "the thalamus. Its map of the body, the sensory homunculus, runs from the foot on the medial surface to the " +
                "face low on the side, with the largest areas for the fingers, lips and tongue."),
        Organ("parietal lobe", latin: "Lobus parietalis",
            summary: "The lobe at the upper back of the cerebral hemisphere that interprets bodily sensation and locates the " +
                "body in space.",
            details: "It reaches from the central sulcus to the parieto-occipital sulcus and includes the postcentral gyrus " +
                "and the superior and inferior parietal lobules. It combines touch with vision to guide movement and " +
                "attention. Damage on the dominant side can impair reading, writing and arithmetic; on the other side, usually " +
                "the right, it can cause neglect of the opposite half of space."),
        Organ("occipital lobe", latin: "Lobus occipitalis",
            summary: "The rearmost lobe of the cerebral hemisphere, devoted to vision.",
            details: "It lies behind the parieto-occipital sulcus and rests on the tentorium cerebelli. The primary visual " +
                "cortex lines the calcarine sulcus on its medial surface and receives the opposite half of the visual field " +
                "from both eyes; the surrounding areas analyze form, color and motion. The posterior cerebral artery supplies " +
                "it."),
        Organ("temporal lobe", latin: "Lobus temporalis",
            summary: "The lobe below the lateral sulcus, concerned with hearing, the understanding of language, and memory.",
            details: "It lies in the middle cranial fossa and shows superior, middle and inferior gyri. The primary auditory " +
                "cortex is on its upper surface, with Wernicke's area behind it, usually on the left. Its lower part " +
                "recognizes objects and faces, and its medial part holds the hippocampus, the amygdala and olfactory cortex."),
        Organ("cerebellum", latin: "Cerebellum",
            summary: "The part of the hindbrain that coordinates movement, posture and balance.",
            details: "It lies in the posterior cranial fossa, behind the pons and medulla, and is joined to the brain stem by " +
                "three pairs of peduncles. Two hemispheres flank the midline vermis, and the cortex is folded into narrow " +
                "folia. It compares intended with actual movement, corrects the difference and helps in learning motor skills. " +
                "Damage causes clumsiness (ataxia) and intention tremor on the same side of the body."),
        Organ("brain stem", latin: "Truncus encephali",
            summary: "The stalk of the brain, made up of the midbrain, pons and medulla oblongata.",
            details: "It carries the tracts between the cerebrum and the spinal cord, holds the nuclei of most cranial nerves, " +
                "and regulates breathing, circulation and wakefulness."),
        Organ("olfactory bulb", latin: "Bulbus olfactorius",
            summary: "The first relay of the sense of smell, a small oval swelling beneath each frontal lobe.",
            details: "It rests on the cribriform plate of the ethmoid, through which the olfactory nerve fibers (cranial nerve " +
                "I) rise from the nose. They synapse in its glomeruli on mitral and tufted cells, whose axons run back in the " +
                "olfactory tract. Smell is the only sense that reaches the cortex without first passing through the thalamus."),
        Organ("olfactory tract", latin: "Tractus olfactorius",
            summary: "The band of fibers that runs back from the olfactory bulb under the frontal lobe.",
            details: "It divides into olfactory striae; most fibers take the lateral one to the olfactory cortex and amygdala " +
                "in the temporal lobe."),
        Organ("basal ganglia", latin: "Nuclei basales",
            summary: "Masses of gray matter deep in each cerebral hemisphere that help select and start wanted movements and " +
                "suppress unwanted ones.",
            details: "They comprise the caudate nucleus and putamen (together the striatum) and the globus pallidus, and work " +
                "with the subthalamic nucleus and substantia nigra. They receive input from the cortex and answer it through " +
                "the thalamus, also shaping habits and motivation. Loss of their dopamine supply causes Parkinson's disease; " +
                "degeneration of the striatum causes Huntington's disease."),
        Organ("corpus callosum", latin: "Corpus callosum",
            summary: "The largest bundle of fibers in the brain, joining the two cerebral hemispheres.",
            details: "Some 200 million axons cross in it, at the bottom of the longitudinal fissure and over the lateral " +
                "ventricles. From front to back its parts are the rostrum, genu, trunk and splenium. It mainly links matching " +
                "areas of cortex, so that the hemispheres share what each perceives and learns."),
        Organ("lateral ventricle", latin: "Ventriculus lateralis",
            summary: "The C-shaped cavity within each cerebral hemisphere, filled with cerebrospinal fluid.",
            details: "It has a body and frontal, occipital and temporal horns. The fluid made by its choroid plexus flows " +
                "through the interventricular foramen into the third ventricle."),
        Organ("thalamus", latin: "Thalamus",
            summary: "A pair of egg-shaped masses of gray matter, one on each side of the third ventricle, that relay " +
                "information to the cerebral cortex.",
            details: "Every sense but smell passes through it first: bodily sensation in the ventral posterior nuclei, vision " +
                "in the lateral geniculate body and hearing in the medial. Other nuclei pass signals from the cerebellum and " +
                "basal ganglia to the motor cortex, or take part in memory, attention and sleep. It is the largest part of the " +
                "diencephalon."),
        Organ("pituitary gland", latin: "Hypophysis",
            summary: "A pea-sized endocrine gland that hangs by a stalk from the hypothalamus and sits in the sella turcica of " +
                "the sphenoid bone.",
            details: "The anterior lobe, governed by the hypothalamus through portal vessels, secretes growth hormone, " +
                "prolactin and the hormones that drive the thyroid (TSH), adrenal cortex (ACTH) and gonads (FSH and LH). The " +
                "posterior lobe releases oxytocin and antidiuretic hormone made in the hypothalamus. A tumor of the gland can " +
                "press on the optic chiasm above it."),
        Organ("midbrain", latin: "Mesencephalon",
            summary: "The short upper part of the brain stem, between the diencephalon and the pons.",
            details: "The cerebral peduncles in front carry descending motor fibers. Behind the cerebral aqueduct, the " +
                "superior colliculi serve visual reflexes and the inferior colliculi hearing. It contains the nuclei of the " +
                "oculomotor and trochlear nerves, the red nucleus and the dopamine-producing substantia nigra."),
        Organ("pons", latin: "Pons",
            summary: "The bulging middle part of the brain stem, between the midbrain and the medulla oblongata.",
            details: "Its nuclei relay signals from the cerebral cortex to the cerebellum through the middle cerebellar " +
                "peduncles. The basilar artery grooves its front, and its back forms part of the floor of the fourth " +
                "ventricle. The trigeminal nerve leaves its side, and the abducent, facial and vestibulocochlear nerves its " +
                "lower border. It also helps regulate breathing and sleep."),
        Organ("medulla oblongata", latin: "Medulla oblongata",
            summary: "The lowest part of the brain stem, continuous with the spinal cord at the foramen magnum.",
            details: "It holds the centers that control breathing, heart rate and blood pressure, and those for swallowing, " +
                "coughing and vomiting. The pyramids on its front carry the corticospinal fibers, most of which cross at its " +
                "lower end, so that each hemisphere moves the opposite side of the body. The glossopharyngeal, vagus and " +
                "hypoglossal nerves emerge beside its olives."),
        Organ("cerebrum", latin: "Telencephalon",
            summary: "The largest part of the brain, the seat of perception, voluntary movement, language and thought.",
            details: "Each of its two hemispheres has a folded cortex of gray matter over white matter, the basal ganglia and " +
                "a lateral ventricle. Its main lobes are the frontal, parietal, temporal and occipital."),
        Organ("coccygeal nerve", latin: "Nervus coccygeus",
            summary: "The lowest and smallest spinal nerve.",
            details: "It leaves through the sacral hiatus and joins fibers of S4 and S5 in the coccygeal plexus, which serves " +
                "the skin over the coccyx."),
        Organ("pineal gland", latin: "Glandula pinealis",
            summary: "A small cone-shaped gland behind the third ventricle, above the superior colliculi.",
            details: "It secretes melatonin during darkness, helping to time the daily rhythm of sleep and waking."),
        Organ("hypothalamus", latin: "Hypothalamus",
            summary: "The small region below the thalamus that keeps the body's internal state steady.",
            details: "It forms the floor and lower walls of the third ventricle. Through the autonomic nerves and the " +
                "pituitary gland it regulates temperature, hunger, thirst, daily rhythms and reproduction."),
    ];
}
