/*
 * Supplies the reference text for the spinal cord, the groups of spinal nerves and the main nerves
 * of the arm and leg. SpinalCordAndNervesRows is the only member here and builds the whole array
 * on each read. Entries found only in this list are written in place through Organ; the eight it
 * has in common with PeripheralNervesRows are read from the shared row properties and copied with
 * a new name. A correction to a shared nerve therefore belongs in its property, where it reaches
 * both lists, and only the name shown in this list is set here.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Each with expression copies the row it gets and sets Name on the copy, so
    /// PeripheralNervesRows keeps its own names. Five copies turn a singular name into a plural,
    /// and three replace "fibular" with "peroneal"; for example, DeepFibularNerve becomes "deep
    /// peroneal nerve" but keeps the Latin "Nervus fibularis profundus". The counts in the text
    /// depend on one another: eight cervical, twelve thoracic, five lumbar and five sacral pairs
    /// make 30, and the coccygeal pair, which has no entry here, brings the total to the 31 given
    /// under "spinal cord".
    /// </summary>
    private static PartRow[] SpinalCordAndNervesRows =>
    [
        Organ("cervical nerves", latin: "Nervi cervicales",
            summary: "The eight pairs of spinal nerves of the neck.",
            details: "C1 to C7 leave above their vertebrae and C8 below the seventh. The anterior rami of C1-C4 form the " +
                "cervical plexus, for the neck and diaphragm; those of C5-C8, with T1, form the brachial plexus."),
        Organ("spinal cord", latin: "Medulla spinalis",
            summary: "The part of the central nervous system in the vertebral canal, linking the brain with the body and " +
                "serving as the center of many reflexes.",
            details: "About 45 cm long, it runs from the medulla oblongata to the conus medullaris at L1-L2, wrapped in the " +
                "meninges and cerebrospinal fluid. It gives off 31 pairs of spinal nerves and has cervical and lumbosacral " +
                "enlargements for the limbs. Below its end the nerve roots descend as the cauda equina.\n" +
                "Its H-shaped core of gray matter has sensory posterior horns and motor anterior horns; the surrounding white " +
                "matter carries the ascending and descending tracts."),
        ThoracicNerve with { Name = "thoracic nerves" },
        Organ("radial nerve", latin: "Nervus radialis",
            summary: "The nerve of the extensor muscles of the arm and forearm, from the posterior cord of the brachial plexus " +
                "(C5-T1).",
            details: "It supplies triceps, spirals behind the humerus in the radial groove, and divides in front of the " +
                "lateral epicondyle. The deep branch pierces supinator to supply the extensors in the forearm; the superficial " +
                "branch serves the skin of the lateral back of the hand. Earlier branches go to brachioradialis, extensor " +
                "carpi radialis longus and the skin of the back of the limb. A fracture of the humeral shaft can injure it, " +
                "causing wrist drop."),
        Organ("musculocutaneous nerve", latin: "Nervus musculocutaneus",
            summary: "The nerve of the flexor muscles of the arm, from the lateral cord of the brachial plexus (C5-C7).",
            details: "It pierces coracobrachialis and descends between biceps and brachialis, supplying all three. It emerges " +
                "lateral to the biceps tendon as the lateral cutaneous nerve of the forearm. Injury weakens flexion of the " +
                "elbow and supination."),
        MedianNerve with { Name = "median nerves" },
        UlnarNerve with { Name = "ulnar nerves" },
        Organ("lumbar nerves", latin: "Nervi lumbales",
            summary: "The five pairs of spinal nerves that leave below the lumbar vertebrae.",
            details: "The anterior rami of L1-L4 form the lumbar plexus in psoas major, whose largest branches are the femoral " +
                "and obturator nerves. Part of L4 joins L5 as the lumbosacral trunk, which enters the sacral plexus."),
        FemoralNerve with { Name = "femoral nerves" },
        Organ("sacral nerves", latin: "Nervi sacrales",
            summary: "The five pairs of spinal nerves of the sacrum. The rami of S1-S4 leave through its foramina, those of " +
                "S5 through the sacral hiatus.",
            details: "The anterior rami of S1-S4 join the lumbosacral trunk in the sacral plexus, which serves the buttock, " +
                "the back of the thigh, the leg, foot and perineum. S2-S4 also carry parasympathetic fibers to the pelvic " +
                "organs."),
        Organ("pudendal nerve", latin: "Nervus pudendus",
            summary: "The main nerve of the perineum, from the sacral plexus (S2-S4).",
            details: "It leaves by the greater sciatic foramen, hooks around the ischial spine and passes through the lesser " +
                "sciatic foramen into the pudendal canal. It supplies the external genitals, the perineal muscles and the " +
                "external anal and urethral sphincters."),
        Organ("posterior femoral cutaneous nerve", latin: "Nervus cutaneus femoris posterior",
            summary: "A sensory branch of the sacral plexus (S1-S3).",
            details: "It leaves the pelvis below piriformis and descends under the fascia lata, serving the skin of the lower " +
                "buttock, part of the perineum, and the back of the thigh and knee."),
        Organ("saphenous nerve", latin: "Nervus saphenus",
            summary: "The longest branch of the femoral nerve (L3-L4), and purely sensory.",
            details: "It follows the femoral artery through the adductor canal, surfaces between sartorius and gracilis at the " +
                "inner side of the knee, and descends with the great saphenous vein in front of the medial malleolus. It " +
                "serves the skin below the patella and along the medial side of the leg and foot."),
        DeepFibularNerve with { Name = "deep peroneal nerve" },
        SciaticNerve with { Name = "sciatic nerves" },
        CommonFibularNerve with { Name = "common peroneal nerve" },
        Organ("tibial nerve", latin: "Nervus tibialis",
            summary: "The larger division of the sciatic nerve (L4-S3), serving the back of the leg and the sole.",
            details: "It runs down the middle of the popliteal fossa, passes deep to soleus with the posterior tibial vessels, " +
                "and supplies all the muscles of the back of the leg. Behind the medial malleolus, in the tarsal tunnel, it " +
                "divides into the medial and lateral plantar nerves for the muscles and skin of the sole. After injury the " +
                "person cannot stand on tiptoe."),
        SuperficialFibularNerve with { Name = "superficial peroneal nerve" },
    ];
}
