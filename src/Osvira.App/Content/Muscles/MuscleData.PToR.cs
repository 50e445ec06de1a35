/*
 * Builds the description rows for muscles whose names run from p to r, plus one sheet of
 * connective tissue. Each row comes from one of two helpers: Muscle takes a name and five labelled
 * facts, while ConnectiveTissue takes a name, the Latin term and a free text. The rows are listed
 * alphabetically by name, which makes a gap or a duplicate easy to spot. The data is plain
 * literals with no state behind it, so the result is the same on each call.
 */
namespace Osvira.App.Content;

public sealed partial class MuscleData
{
    /// <summary>
    /// Returns a new array on each call. The palmar aponeurosis goes through ConnectiveTissue
    /// because it has no origin, insertion or nerve to list, so its text is full sentences; the
    /// muscle facts are short phrases without a final period, with semicolons between separate
    /// points. The arguments are named because they are all strings: by position, a swapped origin
    /// and insertion would still compile. Where a literal is split with +, the blank before the
    /// break must stay, or "upper six costal " and "cartilages" would join as "costalcartilages".
    /// Peroneus rows keep that name and give the fibularis form first in the Latin.
    /// </summary>
    private static PartRow[] PToR() =>
    [
        ConnectiveTissue("palmar aponeurosis",
            latin: "Aponeurosis palmaris",
            text: "The palmar aponeurosis is a tough triangular sheet of fascia in the center of the palm. Its apex joins the "
                + "flexor retinaculum and the palmaris longus tendon, and its base divides into four bands that run to the "
                + "fingers. It anchors the skin for gripping and protects the tendons, vessels and nerves beneath. In "
                + "Dupuytren's contracture it thickens and shortens, bending the fingers."),

        Muscle("palmar interossei",
            latin: "Musculi interossei palmares",
            origin: "palmar sides of second, fourth and fifth metacarpals",
            insertion: "bases of proximal phalanges and extensor expansions of index, ring and little fingers",
            nerve: "deep branch of ulnar nerve (C8, T1)",
            actions: "adduct fingers toward middle finger; flex metacarpophalangeal and extend interphalangeal joints"),

        Muscle("palmaris longus",
            latin: "Musculus palmaris longus",
            origin: "medial epicondyle of humerus (common flexor tendon)",
            insertion: "flexor retinaculum and palmar aponeurosis",
            nerve: "median nerve (C7, C8)",
            actions: "weakly flexes wrist and tenses palmar aponeurosis; absent in about one person in seven"),

        Muscle("pectineus",
            latin: "Musculus pectineus",
            origin: "pecten pubis, on superior ramus of pubis",
            insertion: "pectineal line of femur, below lesser trochanter",
            nerve: "femoral nerve (L2, L3); sometimes also obturator nerve",
            actions: "adducts and flexes thigh"),

        Muscle("pectoralis major",
            latin: "Musculus pectoralis major",
            origin: "clavicular head: medial half of clavicle; sternocostal head: front of sternum, upper six costal "
                + "cartilages and aponeurosis of external oblique",
            insertion: "lateral lip of intertubercular groove of humerus",
            nerve: "lateral and medial pectoral nerves (C5-T1)",
            actions: "adducts and medially rotates arm; clavicular head flexes it, and sternocostal head extends it from "
                + "flexed position; with arms fixed, assists forced inspiration"),

        Muscle("pectoralis minor",
            latin: "Musculus pectoralis minor",
            origin: "ribs 3-5, near their cartilages",
            insertion: "coracoid process of scapula",
            nerve: "medial pectoral nerve (C8, T1), with fibers from lateral pectoral nerve",
            actions: "draws scapula forward and down against chest wall; assists forced inspiration"),

        Muscle("peroneus brevis",
            latin: "Musculus fibularis brevis (musculus peroneus brevis)",
            origin: "lower two thirds of lateral surface of fibula",
            insertion: "tuberosity on base of fifth metatarsal",
            nerve: "superficial fibular (peroneal) nerve (L5, S1)",
            actions: "everts foot; weakly plantar flexes ankle"),

        Muscle("peroneus longus",
            latin: "Musculus fibularis longus (musculus peroneus longus)",
            origin: "head and upper two thirds of lateral surface of fibula",
            insertion: "base of first metatarsal and medial cuneiform, after crossing sole",
            nerve: "superficial fibular (peroneal) nerve (L5, S1)",
            actions: "everts foot; weakly plantar flexes ankle; supports transverse and lateral arches"),

        Muscle("piriformis",
            latin: "Musculus piriformis",
            origin: "pelvic surface of second to fourth sacral segments",
            insertion: "upper border of greater trochanter, after passing through greater sciatic foramen",
            nerve: "nerve to piriformis (S1, S2)",
            actions: "laterally rotates extended thigh; abducts flexed thigh; steadies hip joint"),

        Muscle("plantar interossei",
            latin: "Musculi interossei plantares",
            origin: "medial sides of third to fifth metatarsals",
            insertion: "medial sides of bases of proximal phalanges of third to fifth toes",
            nerve: "lateral plantar nerve (S2, S3)",
            actions: "adduct third to fifth toes toward second toe; flex their metatarsophalangeal joints"),

        Muscle("plantaris",
            latin: "Musculus plantaris",
            origin: "lower end of lateral supracondylar line of femur",
            insertion: "back of calcaneus, by a long thin tendon medial to calcaneal tendon",
            nerve: "tibial nerve (S1, S2)",
            actions: "weakly helps plantar flex ankle and flex knee"),

        Muscle("platysma",
            latin: "Platysma",
            origin: "fascia over upper pectoralis major and deltoid",
            insertion: "lower border of mandible, skin of lower face and angle of mouth",
            nerve: "cervical branch of facial nerve (CN VII)",
            actions: "tenses skin of neck; draws lower lip and angle of mouth down; helps lower mandible"),

        Muscle("popliteus",
            latin: "Musculus popliteus",
            origin: "lateral surface of lateral condyle of femur; lateral meniscus",
            insertion: "posterior surface of tibia, above soleal line",
            nerve: "tibial nerve (L4-S1)",
            actions: "unlocks straight knee by rotating femur laterally on fixed tibia, or free tibia medially; weakly flexes "
                + "knee"),

        Muscle("procerus",
            latin: "Musculus procerus",
            origin: "fascia over lower nasal bone and upper lateral nasal cartilage",
            insertion: "skin between eyebrows",
            nerve: "facial nerve (CN VII)",
            actions: "draws medial ends of eyebrows down, wrinkling bridge of nose"),

        Muscle("pronator quadratus",
            latin: "Musculus pronator quadratus",
            origin: "lowest quarter of anterior surface of ulna",
            insertion: "lowest quarter of anterior surface of radius",
            nerve: "anterior interosseous branch of median nerve (C7-T1)",
            actions: "main pronator of forearm; holds lower ends of radius and ulna together"),

        Muscle("pronator teres",
            latin: "Musculus pronator teres",
            origin: "humeral head: medial epicondyle of humerus; ulnar head: coronoid process of ulna",
            insertion: "middle of lateral surface of radius",
            nerve: "median nerve (C6, C7), which passes between its heads",
            actions: "pronates forearm; weakly flexes elbow"),

        Muscle("psoas major",
            latin: "Musculus psoas major",
            origin: "sides of bodies of T12-L5 and discs between them; lumbar transverse processes",
            insertion: "lesser trochanter of femur, with iliacus",
            nerve: "anterior rami of L1-L3",
            actions: "flexes hip; with thigh fixed, raises trunk; bends lumbar spine to same side"),

        Muscle("psoas minor",
            latin: "Musculus psoas minor",
            origin: "sides of bodies of T12 and L1 and disc between them",
            insertion: "pecten pubis and iliopubic eminence",
            nerve: "anterior ramus of L1",
            actions: "weakly flexes lumbar spine; absent in about half of people"),

        Muscle("quadratus femoris",
            latin: "Musculus quadratus femoris",
            origin: "lateral border of ischial tuberosity",
            insertion: "quadrate tubercle on intertrochanteric crest of femur",
            nerve: "nerve to quadratus femoris (L4-S1)",
            actions: "laterally rotates thigh and helps adduct it; steadies hip joint"),

        Muscle("quadratus lumborum",
            latin: "Musculus quadratus lumborum",
            origin: "back of iliac crest and iliolumbar ligament",
            insertion: "twelfth rib and transverse processes of L1-L4",
            nerve: "anterior rami of T12-L4",
            actions: "bends trunk to same side; helps extend lumbar spine; fixes twelfth rib in inspiration"),

        Muscle("quadratus plantae",
            latin: "Musculus quadratus plantae",
            origin: "by two heads from medial surface and lateral plantar margin of calcaneus",
            insertion: "lateral edge of tendon of flexor digitorum longus",
            nerve: "lateral plantar nerve (S1-S3)",
            actions: "helps flex lateral four toes, straightening oblique pull of flexor digitorum longus"),

        Muscle("rectus abdominis",
            latin: "Musculus rectus abdominis",
            origin: "pubic crest and pubic symphysis",
            insertion: "xiphoid process and costal cartilages 5-7",
            nerve: "intercostal nerves (T7-T11) and subcostal nerve (T12)",
            actions: "flexes trunk; compresses abdomen; controls tilt of pelvis"),

        Muscle("rectus capitis posterior major",
            latin: "Musculus rectus capitis posterior major",
            origin: "spinous process of axis",
            insertion: "lateral part of inferior nuchal line of occipital bone",
            nerve: "suboccipital nerve (posterior ramus of C1)",
            actions: "extends head and turns face to same side"),

        Muscle("rectus capitis posterior minor",
            latin: "Musculus rectus capitis posterior minor",
            origin: "posterior tubercle of atlas",
            insertion: "medial part of inferior nuchal line of occipital bone",
            nerve: "suboccipital nerve (posterior ramus of C1)",
            actions: "extends head and helps balance it on atlas"),

        Muscle("rectus femoris",
            latin: "Musculus rectus femoris",
            origin: "straight head: anterior inferior iliac spine; reflected head: ilium above acetabulum",
            insertion: "base of patella, and tibial tuberosity through patellar ligament",
            nerve: "femoral nerve (L2-L4)",
            actions: "extends knee and flexes hip, as in kicking; the only part of quadriceps that crosses both joints"),

        Muscle("rhomboid major",
            latin: "Musculus rhomboideus major",
            origin: "spinous processes of T2-T5",
            insertion: "medial border of scapula, from root of spine to inferior angle",
            nerve: "dorsal scapular nerve (C4, C5)",
            actions: "retracts scapula, tilts glenoid cavity down and holds scapula against chest wall"),

        Muscle("rhomboid minor",
            latin: "Musculus rhomboideus minor",
            origin: "lower nuchal ligament and spinous processes of C7 and T1",
            insertion: "medial border of scapula, at root of spine",
            nerve: "dorsal scapular nerve (C4, C5)",
            actions: "retracts and raises scapula and helps tilt glenoid cavity down"),

        Muscle("risorius",
            latin: "Musculus risorius",
            origin: "fascia over parotid gland and masseter",
            insertion: "modiolus at angle of mouth",
            nerve: "buccal branches of facial nerve (CN VII)",
            actions: "draws angle of mouth sideways, as in grinning"),

        Muscle("rotatores",
            latin: "Musculi rotatores",
            origin: "transverse processes of vertebrae; best developed in thorax",
            insertion: "lamina and root of spinous process one or two vertebrae higher",
            nerve: "posterior rami of spinal nerves",
            actions: "steady vertebrae and sense their position; help extend column and rotate it to opposite side"),
    ];
}
