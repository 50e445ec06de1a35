/*
 * Supplies the reference text for the nerves of the limbs, face and trunk, and holds the nerve
 * rows that more than one list shares. PeripheralNervesRows builds the list, writing some entries
 * in place through Organ and taking eight from the single-row properties below it.
 * SpinalCordAndNervesRows reads the same eight properties but gives each copy another name, so
 * their wording has to suit both lists. No state is kept: reading a list reads the row properties,
 * and each of those calls Organ anew.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Takes the eight shared rows unchanged, so they appear here under the names given in their
    /// own properties. Some names that look alike stand for different things and must not be
    /// merged. "spinal nerves" covers C4 to C8, while "spinal nerve" at the end covers the lumbar
    /// and sacral ones. "buccal nerve" is the sensory branch of V3, not the buccal branches of the
    /// facial nerve, whereas "temporal nerve" and "zygomatic nerve" are branches of the facial
    /// nerve, as their Latin terms show. A single "\n" inside details starts a new paragraph; the
    /// other line breaks are only in the source.
    /// </summary>
    private static PartRow[] PeripheralNervesRows =>
    [
        Organ("dorsal digital nerves", latin: "Nervi digitales dorsales",
            summary: "The small sensory nerves along the backs of the thumb and fingers.",
            details: "The superficial branch of the radial nerve supplies those of the lateral two and a half or three and a " +
                "half digits, and the dorsal branch of the ulnar nerve supplies the rest. Most fade out before the fingertips: " +
                "the nail beds of the index, middle and ring fingers are served by the palmar digital nerves."),
        Organ("long thoracic nerve", latin: "Nervus thoracicus longus",
            summary: "The motor nerve of serratus anterior, arising from the roots of the brachial plexus (C5-C7).",
            details: "It descends behind the plexus and then down the side of the chest on the outer surface of its muscle, " +
                "where a blow or surgery in the armpit can injure it. The scapula then stands out like a wing, and raising the " +
                "arm above the shoulder becomes difficult."),
        MedianNerve,
        Organ("spinal nerves", latin: "Nervi spinales cervicales",
            summary: "The lower cervical spinal nerves, C4 to C8, which serve the shoulder and upper limb.",
            details: "Each forms from a sensory posterior root and a motor anterior root. C4 to C7 leave above the vertebra of " +
                "the same number, and C8 below the seventh. C4 contributes to the cervical plexus and the phrenic nerve.\n" +
                "The anterior rami of C5-C8 and T1 pass between the anterior and middle scalene muscles and form the brachial " +
                "plexus. Its trunks, divisions and cords end in the musculocutaneous, axillary, radial, median and ulnar " +
                "nerves."),
        UlnarNerve,
        Organ("buccal nerve", latin: "Nervus buccalis",
            summary: "The sensory nerve of the cheek, a branch of the mandibular nerve (V3).",
            details: "It passes between the two heads of the lateral pterygoid, descends deep to temporalis and spreads over "
                + "buccinator. It serves the skin and lining of the cheek and the gum beside the lower molars. It pierces "
                + "buccinator without supplying it: that muscle is moved by the buccal branches of the facial nerve."),
        Organ("facial nerve", latin: "Nervus facialis",
            summary: "The seventh cranial nerve, which moves the muscles of facial expression.",
            details: "It leaves the lower border of the pons, enters the internal acoustic meatus, winds through the temporal " +
                "bone and emerges at the stylomastoid foramen. In the parotid gland it fans out into temporal, zygomatic, " +
                "buccal, marginal mandibular and cervical branches.\n" +
                "It also supplies stapedius, stylohyoid and the posterior belly of digastric, carries taste from the anterior " +
                "two thirds of the tongue, and stimulates the lacrimal, submandibular and sublingual glands. In Bell's palsy " +
                "one whole side of the face droops."),
        Organ("mandibular nerve", latin: "Nervus mandibularis",
            summary: "The third and largest division of the trigeminal nerve (V3), and the only one that carries motor fibers.",
            details: "It leaves the skull through the foramen ovale and divides in the infratemporal fossa. It supplies the "
                + "four muscles of mastication, mylohyoid, the anterior belly of digastric, tensor tympani and tensor veli "
                + "palatini. Its auriculotemporal, buccal and lingual branches carry sensation from the temple, the cheek "
                + "and the front of the tongue. The inferior alveolar nerve runs through the mandible to the lower teeth "
                + "and emerges as the mental nerve of the chin and lower lip."),
        Organ("temporal nerve", latin: "Rami temporales nervi facialis",
            summary: "The temporal branches of the facial nerve, which move the forehead and eyebrow.",
            details: "They leave the top of the parotid gland and cross the zygomatic arch close under the skin. They supply " +
                "frontalis, corrugator supercilii, the upper part of orbicularis oculi and the anterior and superior auricular " +
                "muscles. After injury the eyebrow droops and cannot be raised."),
        Organ("zygomatic nerve", latin: "Rami zygomatici nervi facialis",
            summary: "The zygomatic branches of the facial nerve, which help close the eye and lift the corner of the mouth.",
            details: "They run from the parotid gland across the cheekbone to orbicularis oculi and the zygomatic muscles. " +
                "Injury weakens blinking and leaves the cornea liable to dry. They are distinct from the zygomatic nerve of " +
                "the trigeminal (V2), which carries sensation from the cheek and temple."),
        CommonFibularNerve,
        DeepFibularNerve,
        FemoralNerve,
        Organ("iliohypogastric nerve", latin: "Nervus iliohypogastricus",
            summary: "The highest branch of the lumbar plexus (L1), serving the lower abdominal wall.",
            details: "It emerges from the lateral border of psoas major, crosses quadratus lumborum behind the kidney, and " +
                "runs forward above the iliac crest between transversus abdominis and the internal oblique. It supplies both " +
                "muscles and the skin of the upper outer buttock and above the pubis."),
        Organ("ilioinguinal nerve", latin: "Nervus ilioinguinalis",
            summary: "A branch of the lumbar plexus (L1) that runs just below the iliohypogastric nerve to the groin.",
            details: "It supplies the lowest fibers of the internal oblique and transversus abdominis, enters the inguinal " +
                "canal and leaves by the superficial ring. It serves the skin of the upper inner thigh and of the root of the " +
                "penis and front of the scrotum, or the mons pubis and labium majus. It is at risk in hernia repair."),
        Organ("lateral cutaneous nerve", latin: "Nervus cutaneus femoris lateralis",
            summary: "The lateral cutaneous nerve of the thigh, a sensory branch of the lumbar plexus (L2-L3).",
            details: "It crosses iliacus and passes under the inguinal ligament just medial to the anterior superior iliac " +
                "spine, to serve the skin of the outer thigh down to the knee. Compression at the ligament causes burning and " +
                "numbness there (meralgia paresthetica)."),
        Organ("medial sural cutaneous nerve", latin: "Nervus cutaneus surae medialis",
            summary: "A sensory branch of the tibial nerve, arising in the popliteal fossa.",
            details: "It descends between the heads of gastrocnemius and is usually joined by a branch from the common fibular " +
                "nerve to form the sural nerve. This runs with the small saphenous vein behind the lateral malleolus and " +
                "serves the skin of the lower back of the leg and the outer edge of the foot."),
        Organ("obturator nerve", latin: "Nervus obturatorius",
            summary: "The nerve of the inner thigh, from the lumbar plexus (L2-L4).",
            details: "It emerges from the medial border of psoas major, follows the side wall of the pelvis and leaves through " +
                "the obturator canal. Its two branches supply adductor longus and brevis, gracilis, obturator externus, most " +
                "of adductor magnus and a patch of skin on the inner thigh. It also serves both hip and knee, one reason why " +
                "hip disease may be felt in the knee."),
        SciaticNerve,
        SuperficialFibularNerve,
        ThoracicNerve,
        Organ("spinal nerve", latin: "Nervus spinalis",
            summary: "A mixed nerve formed from a sensory posterior root and a motor anterior root of the spinal cord. The " +
                "lumbar and sacral ones serve the pelvis and lower limb.",
            details: "Their roots descend in the cauda equina before leaving the spine. The anterior rami of L1-L4 form the " +
                "lumbar plexus in psoas major, the source of the femoral and obturator nerves.\n" +
                "Those of L4-S4 form the sacral plexus on piriformis, the source of the sciatic, gluteal and pudendal nerves. " +
                "S2-S4 also send parasympathetic fibers to the bladder, lower bowel and genitals."),
    ];

    /// <summary>
    /// Shared by two lists: PeripheralNervesRows shows it as "median nerve", and
    /// SpinalCordAndNervesRows copies it with the name "median nerves". Only the name changes
    /// there, so the Latin stays the singular "Nervus medianus" and the details still begin with
    /// "It". The text divides the hand with UlnarNerve, and the shares have to add up: three and a
    /// half digits here and one and a half there make five, and two lateral lumbricals here and two
    /// medial ones there make four. Change one row only together with the other.
    /// </summary>
    private static PartRow MedianNerve =>
        Organ("median nerve", latin: "Nervus medianus",
            summary: "The nerve of most forearm flexors and the ball of the thumb, from the lateral and medial cords of the " +
                "brachial plexus (C6-T1).",
            details: "It descends with the brachial artery, passes between the heads of pronator teres and enters the hand " +
                "through the carpal tunnel. It supplies the anterior forearm muscles except flexor carpi ulnaris and the " +
                "medial half of flexor digitorum profundus, and then the thenar muscles and the two lateral lumbricals.\n" +
                "It carries sensation from the palmar side of the lateral three and a half digits, which tingle or go numb in " +
                "carpal tunnel syndrome.");

    /// <summary>
    /// Shown as "ulnar nerve" in PeripheralNervesRows and as "ulnar nerves" in
    /// SpinalCordAndNervesRows, with the same Latin, summary and details in both. It complements
    /// MedianNerve in the forearm as well as in the hand: this row claims flexor carpi ulnaris and
    /// the medial half of flexor digitorum profundus, which are the two exceptions that MedianNerve
    /// lists. The "\n" comes after the course and the forearm muscles and before the supply of the
    /// hand, so "There" at the start of the second paragraph refers to the hand named just before
    /// the break.
    /// </summary>
    private static PartRow UlnarNerve =>
        Organ("ulnar nerve", latin: "Nervus ulnaris",
            summary: "The nerve of most small muscles of the hand, from the medial cord of the brachial plexus (C8-T1).",
            details: "It passes behind the medial epicondyle (the funny bone), supplies flexor carpi ulnaris and the medial " +
                "half of flexor digitorum profundus, and enters the hand beside the pisiform, outside the carpal tunnel.\n" +
                "There it supplies the hypothenar muscles, the interossei, the two medial lumbricals, adductor pollicis and " +
                "the skin of the medial one and a half fingers. Injury leads to clawing of the ring and little fingers.");

    /// <summary>
    /// The summary gives both the fibular and the peroneal name because the row is shown under
    /// either: PeripheralNervesRows keeps "common fibular nerve", while SpinalCordAndNervesRows
    /// renames its copy to "common peroneal nerve". Dropping the second term would leave that copy
    /// with a name its own text never mentions. The details end the nerve's course where
    /// DeepFibularNerve and SuperficialFibularNerve begin theirs, at the neck of the fibula, so the
    /// three rows read as one path and should be edited together.
    /// </summary>
    private static PartRow CommonFibularNerve =>
        Organ("common fibular nerve", latin: "Nervus fibularis communis",
            summary: "The smaller division of the sciatic nerve (L4-S2), also called the common peroneal nerve.",
            details: "It follows the tendon of biceps femoris along the edge of the popliteal fossa, gives off the lateral " +
                "sural cutaneous nerve, and winds around the neck of the fibula to divide into the superficial and deep " +
                "fibular nerves. Lying just under the skin there, it is easily injured; the result is foot drop and numbness " +
                "of the outer leg and the top of the foot.");

    /// <summary>
    /// Appears as "deep fibular nerve" in one list and "deep peroneal nerve" in the other, with
    /// "(peroneal)" in the summary tying the two terms together. The patch of skin it claims, the
    /// web between the first and second toes, is the same one that SuperficialFibularNerve excludes
    /// as the first web space. If either statement is changed alone, the two rows will both claim
    /// that skin or both leave it out.
    /// </summary>
    private static PartRow DeepFibularNerve =>
        Organ("deep fibular nerve", latin: "Nervus fibularis profundus",
            summary: "The branch of the common fibular (peroneal) nerve to the muscles that lift the foot and toes.",
            details: "From the neck of the fibula it descends on the interosseous membrane with the anterior tibial artery. It " +
                "supplies tibialis anterior, the long and short extensors of the toes and fibularis tertius. The only skin it " +
                "serves is the web between the first and second toes. Injury causes foot drop.");

    /// <summary>
    /// Becomes "femoral nerves" in SpinalCordAndNervesRows, while its Latin term and text remain in
    /// the singular. Its root range has to contain that of its branch: the saphenous nerve, which
    /// has an entry of its own in that list, is given as L3-L4, which lies within the L2-L4 stated
    /// here. The details mention that branch only for the skin of the medial leg and leave its
    /// course to the other entry.
    /// </summary>
    private static PartRow FemoralNerve =>
        Organ("femoral nerve", latin: "Nervus femoralis",
            summary: "The largest branch of the lumbar plexus (L2-L4) and the nerve of the front of the thigh.",
            details: "It descends between psoas major and iliacus, passes under the inguinal ligament lateral to the femoral " +
                "artery, and fans out in the femoral triangle. It supplies iliacus, pectineus, sartorius and the quadriceps, " +
                "the skin of the front of the thigh and, through the saphenous nerve, that of the medial leg. The knee jerk " +
                "tests it.");

    /// <summary>
    /// Stands at the head of the leg nerves described in other rows. The root ranges nest: L4-S3
    /// here covers L4-S2 in CommonFibularNerve and L4-S3 in the "tibial nerve" entry, which call
    /// themselves the smaller and the larger division of this nerve. A change to the range, or to
    /// the place of division above the knee, therefore has to be checked against both.
    /// SpinalCordAndNervesRows shows the same text under the name "sciatic nerves".
    /// </summary>
    private static PartRow SciaticNerve =>
        Organ("sciatic nerve", latin: "Nervus ischiadicus",
            summary: "The largest nerve of the body, from the sacral plexus (L4-S3).",
            details: "It leaves the pelvis through the greater sciatic foramen below piriformis, passes midway between the " +
                "ischial tuberosity and the greater trochanter, and descends the back of the thigh. It supplies the hamstrings " +
                "and part of adductor magnus and, above the knee, divides into the tibial and common fibular nerves, which " +
                "serve every muscle of the leg and foot. Pressure on its roots, often from a herniated disc, causes sciatica.");

    /// <summary>
    /// Listed as "superficial fibular nerve" by PeripheralNervesRows and as "superficial peroneal
    /// nerve" by SpinalCordAndNervesRows, so the summary keeps both terms. The two exceptions at
    /// the end of the details hand skin over to other entries: the first web space belongs to
    /// DeepFibularNerve, and the outer edge of the foot to the sural nerve, described under "medial
    /// sural cutaneous nerve". Removing an exception would make this row contradict the one it
    /// points to.
    /// </summary>
    private static PartRow SuperficialFibularNerve =>
        Organ("superficial fibular nerve", latin: "Nervus fibularis superficialis",
            summary: "The branch of the common fibular (peroneal) nerve to the muscles that turn the sole outward.",
            details: "It descends from the neck of the fibula in the lateral compartment and supplies fibularis longus and " +
                "brevis. In the lower third of the leg it pierces the deep fascia to serve the skin of the lower outer leg and " +
                "most of the top of the foot, except the first web space and the outer edge.");

    /// <summary>
    /// Already carries the plural Latin "Nervi thoracici" beside a singular English name, so the
    /// Latin also fits the copy that SpinalCordAndNervesRows names "thoracic nerves". The count in
    /// the summary matches the details: T1 to T11 give eleven intercostal nerves, and T12 as the
    /// subcostal nerve makes twelve. The rule that each leaves below its vertebra starts with this
    /// group, since the cervical entries have C1 to C7 leaving above theirs and C8 below the
    /// seventh.
    /// </summary>
    private static PartRow ThoracicNerve =>
        Organ("thoracic nerve", latin: "Nervi thoracici",
            summary: "One of the twelve pairs of spinal nerves of the chest, each leaving below the vertebra of the same " +
                "number.",
            details: "The anterior rami of T1-T11 are the intercostal nerves, which run in the costal grooves below the " +
                "vessels; that of T12 is the subcostal nerve. They supply the intercostal muscles, the parietal pleura and " +
                "bands of skin: T4 at the nipple, T10 at the navel.\n" +
                "Most of T1 joins the brachial plexus, and T7-T12 continue into the muscles and skin of the abdominal wall. " +
                "The posterior rami serve the back.");
}
