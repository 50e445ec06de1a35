/*
 * Supplies the descriptive text for the lower limb: the hip bone's parts, the thigh, knee and leg,
 * and the foot down to the toes. One private static method returns the whole set as an array of
 * rows, each made by a call to Entry with a name and named text sections. The text is constant, so
 * the method reads no input or shared state, and nothing has to run before it. It belongs to the
 * same partial class as the skull rows, so both sets go through the same Entry helper and share
 * its section names.
 */
namespace Osvira.App.Content;

public sealed partial class BoneData
{
    /// <summary>
    /// Builds a new array on each call, in the order written, which is not alphabetical. Every row
    /// gives latin, summary and details; the other sections are named arguments, left out where a
    /// bone has no such text. An articulates text is a fragment starting with a lower-case "with",
    /// whereas Metatarsal uses articulations for full sentences, so the two can't be swapped
    /// without rewording. Long texts are joined from literals with no separator, so each piece but
    /// the last ends in a space: without it, "weight " + "from" would read "weightfrom". Names are
    /// exact strings, such as "Distal phalanx(foot)" with no space before the parenthesis.
    /// </summary>
    private static PartRow[] LowerLimb() =>
    [
        Entry("Femur",
            latin: "Femur; os femoris",
            summary: "The femur, or thigh bone, is the longest and strongest bone of the body. It carries the body's weight "
                + "from the hip to the knee.",
            details: "The shaft slants medially as it descends, bringing the knee under the trunk. It is smooth in front, "
                + "where the vastus intermedius arises; behind runs a rough ridge, the linea aspera, for the adductors, the "
                + "vastus medialis and lateralis and the short head of the biceps femoris.",
            extremity: "The upper end has a ball-shaped head, joined to the shaft by a neck at about 125 degrees. The greater "
                + "trochanter receives the gluteus medius and minimus and the piriformis; the lesser trochanter receives the "
                + "iliopsoas. A fracture of the neck, common in old age, can tear the arteries that feed the head. The lower "
                + "end widens into the medial and lateral condyles, joined in front by the patellar surface and parted behind "
                + "by the intercondylar fossa, which holds the cruciate ligaments. An epicondyle above each condyle anchors a "
                + "collateral ligament.",
            articulates: "with the acetabulum of the hip bone above, and with the tibia and the patella below."),

        Entry("Fibula",
            latin: "Fibula",
            summary: "The fibula is the slender bone on the lateral side of the leg. It bears little weight, but gives origin "
                + "to many muscles and steadies the ankle.",
            details: "An interosseous membrane ties its shaft to the tibia. The peroneus (fibularis) longus and brevis arise "
                + "from its lateral surface, the long extensors of the toes from its medial surface, and the soleus, flexor "
                + "hallucis longus and tibialis posterior from behind. Surgeons can take the middle of the shaft as a bone "
                + "graft with little loss of function.",
            extremity: "The head, felt just below the lateral side of the knee, receives the biceps femoris tendon and the "
                + "fibular collateral ligament. The common fibular nerve winds around the neck, where an injury can cause foot "
                + "drop. The lower end is the lateral malleolus, which reaches about a centimeter lower than the medial "
                + "malleolus and anchors the three lateral ligaments of the ankle.",
            articulates: "with the tibia at both ends and with the talus below. It takes no part in the knee joint."),

        Entry("Distal phalanx(foot)",
            latin: "Phalanx distalis pedis",
            summary: "The distal phalanges are the five small bones at the tips of the toes.",
            details: "Each has a broad base, a very short shaft and a flattened, rough tuberosity that supports the pulp and "
                + "the nail bed. That of the great toe is much the largest: it articulates with the proximal phalanx, and its "
                + "base receives the extensor hallucis longus above and the flexor hallucis longus below. The other four "
                + "articulate with the middle phalanges and receive the extensor expansion above and the flexor digitorum "
                + "longus below."),

        Entry("Metatarsal",
            latin: "Os metatarsi",
            summary: "The metatarsals are the five long bones between the tarsus and the toes, numbered from the medial side.",
            details: "Each has a wedge-shaped base, a shaft that is concave below and a rounded head. The heads form the ball "
                + "of the foot, the front pillar of its longitudinal arches. The first is the shortest and thickest; its base "
                + "receives the tibialis anterior and peroneus longus, and two sesamoid bones lie under its head. The second "
                + "is the longest, is wedged firmly between the cuneiforms and is a common site of stress fracture. The base "
                + "of the fifth has a tuberosity for the peroneus brevis, easily felt on the lateral border of the foot. The "
                + "interossei arise from the sides of the shafts.",
            articulations: "The first meets the medial cuneiform, the second all three cuneiforms, the third the lateral "
                + "cuneiform, the fourth the lateral cuneiform and the cuboid, and the fifth the cuboid. The lateral four "
                + "bases also meet one another, and each head meets a proximal phalanx."),

        Entry("Proximal phalanx(foot)",
            latin: "Phalanx proximalis pedis",
            summary: "The proximal phalanges are the first and longest bones of the five toes.",
            details: "The concave base of each fits the head of a metatarsal. The shaft is pinched from side to side, and the "
                + "pulley-shaped head meets the middle phalanx or, in the great toe, the distal phalanx. The base in the great "
                + "toe receives the abductor, adductor, short flexor and short extensor of the hallux. The other bases receive "
                + "the interossei, and that of the little toe also its abductor and short flexor. The toes bend upward at "
                + "these bases as the heel rises in walking."),

        Entry("Sesamoid",
            latin: "Os sesamoideum",
            summary: "A sesamoid is a small bone that forms inside a tendon where it crosses a joint. It is named for its "
                + "likeness to a sesame seed.",
            details: "The foot has two constant sesamoids, medial and lateral, in the tendons of the flexor hallucis brevis. "
                + "They glide in grooves under the head of the first metatarsal, take weight as the foot pushes off, add "
                + "leverage to the muscle and shelter the flexor hallucis longus tendon, which runs between them. A similar "
                + "pair lies in front of the head of the thumb's metacarpal. The largest sesamoid of the body is the patella."),

        Entry("Middle phalanx(foot)",
            latin: "Phalanx media pedis",
            summary: "The middle phalanges are short bones in the second to fifth toes. The great toe has none.",
            details: "Each forms a hinge joint with the proximal phalanx behind and another with the distal phalanx in front. "
                + "The split tendon of the flexor digitorum brevis inserts on the sides of its plantar surface, and the "
                + "central band of the extensor expansion on the top of its base. They shorten toward the little toe, where "
                + "the middle and distal phalanges are often fused."),

        Entry("Calcaneus",
            latin: "Calcaneus",
            summary: "The calcaneus, or heel bone, is the largest tarsal bone. It passes the body's weight from the talus to "
                + "the ground and is the lever on which the calf muscles pull.",
            details: "It forms the rear pillar of both longitudinal arches of the foot. A thin shell around spongy bone, it "
                + "can be crushed by a fall on to the heels.",
            surfaces: "The superior surface has three facets for the talus, and a groove that forms the floor of the tarsal "
                + "sinus. The posterior surface receives the Achilles tendon. Below, the calcaneal tuberosity rests on the "
                + "heel pad and gives origin to the plantar aponeurosis and the first layer of sole muscles. From the medial "
                + "surface projects a shelf, the sustentaculum tali, which supports the talus and is grooved beneath by the "
                + "flexor hallucis longus tendon. On the lateral surface the fibular trochlea separates the tendons of the "
                + "peroneus brevis and longus.",
            articulates: "with the talus above, where the foot is inverted and everted, and with the cuboid in front."),

        Entry("Cuboid",
            latin: "Os cuboideum",
            summary: "The cuboid is the most lateral bone of the distal row of the tarsus, and the keystone of the lateral "
                + "longitudinal arch.",
            details: "It lies between the heel bone and the two lateral metatarsals. Its joint with the calcaneus is the "
                + "lateral half of the transverse tarsal joint.",
            surfaces: "The dorsal surface is rough for ligaments. The plantar surface has a ridge and tuberosity and, in front "
                + "of them, a deep groove in which the peroneus longus tendon turns into the sole. The long and short plantar "
                + "ligaments attach here, and part of the flexor hallucis brevis arises beside them.",
            articulates: "with the calcaneus behind, the fourth and fifth metatarsals in front, and the lateral cuneiform and "
                + "sometimes the navicular medially."),

        Entry("Intermediate cuneiform",
            latin: "Cuneiforme intermedium",
            summary: "The intermediate cuneiform (2nd cuneiform) is shaped like a wedge, the thin end pointing downwards.",
            details: "It is situated between the other two cuneiform bones (the medial and lateral cuneiforms), and "
                + "articulates with the navicular posteriorly, the second metatarsal anteriorly and with the other cuneiforms "
                + "on either side."),

        Entry("Lateral cuneiform",
            latin: "Os cuneiforme laterale",
            summary: "The lateral cuneiform (3rd cuneiform) is a wedge-shaped tarsal bone between the intermediate cuneiform "
                + "and the cuboid.",
            details: "Its broad side faces up and its edge down, like a stone in an arch, which helps to shape the transverse "
                + "arch of the foot. The plantar edge receives a slip of the tibialis posterior and gives origin to part of "
                + "the flexor hallucis brevis.",
            articulates: "with the navicular behind, the third metatarsal in front, the intermediate cuneiform and second "
                + "metatarsal medially, and the cuboid and fourth metatarsal laterally."),

        Entry("Medial cuneiform",
            latin: "Os cuneiforme mediale",
            summary: "The medial cuneiform (1st cuneiform) is the largest of the three cuneiforms. It lies on the inner border "
                + "of the foot, in line with the great toe.",
            details: "Unlike the other two, it has its broad side below and its edge above. It is part of the medial "
                + "longitudinal arch. The tibialis anterior inserts on its medial side and the peroneus longus on its lateral "
                + "side, so that the two tendons form a stirrup under the foot; a slip of the tibialis posterior reaches its "
                + "plantar surface.",
            articulates: "with the navicular behind, the first metatarsal in front, and the intermediate cuneiform and second "
                + "metatarsal laterally."),

        Entry("Navicular",
            latin: "Os naviculare",
            summary: "The navicular is a boat-shaped tarsal bone on the medial side of the foot, high in the medial "
                + "longitudinal arch.",
            details: "Its tuberosity, felt about 2.5 cm below and in front of the medial malleolus, is the main insertion of "
                + "the tibialis posterior. The plantar calcaneonavicular (spring) ligament runs to it from the sustentaculum "
                + "tali and carries the head of the talus; when this ligament and the tendon fail, the foot flattens.",
            surfaces: "The posterior surface is an oval hollow. The anterior surface is convex and divided into three facets. "
                + "The dorsal and plantar surfaces are rough for ligaments.",
            articulates: "with the head of the talus behind, the three cuneiforms in front and sometimes the cuboid laterally."),

        Entry("Talus",
            latin: "Talus",
            summary: "The talus, or ankle bone, receives the body's weight from the tibia and shares it between the heel and "
                + "the forefoot.",
            details: "It has a body, a neck and a rounded head that points forward and medially. No muscle attaches to it, "
                + "and cartilage covers about three fifths of its surface. Its few arteries enter mostly at the neck, so a "
                + "fracture there can starve the body of blood.",
            surfaces: "On top is the pulley-shaped trochlea, gripped between the two malleoli. It is wider in front than "
                + "behind, which makes the ankle most stable in dorsiflexion. The medial side has a comma-shaped facet for the "
                + "tibia and the lateral side a larger, triangular one for the fibula. Below are three facets for the "
                + "calcaneus and a deep groove, the roof of the tarsal sinus. The posterior process has two tubercles, with "
                + "the flexor hallucis longus tendon running between them.",
            articulates: "with the tibia and fibula at the ankle joint, the calcaneus below and the navicular in front."),

        Entry("Patella",
            latin: "Patella",
            summary: "The patella, or kneecap, is the largest sesamoid bone. It lies in the tendon of the quadriceps femoris, "
                + "in front of the knee.",
            details: "It holds the tendon away from the axis of the joint, which gives the quadriceps more leverage, and it "
                + "shields the joint in kneeling. It is cartilage at birth and begins to ossify between the ages of three and "
                + "six. The lowest fibers of the vastus medialis and the prominent lateral condyle of the femur keep it from "
                + "slipping laterally.",
            surfaces: "The anterior surface is convex and parted from the skin by the prepatellar bursa. The posterior surface "
                + "carries the thickest articular cartilage in the body; a vertical ridge divides it into a larger lateral and "
                + "a smaller medial facet, which glide on the femur.",
            borders: "The broad base, above, receives the rectus femoris and vastus intermedius, and the sides the vastus "
                + "medialis and lateralis. The apex points down and gives rise to the patellar ligament."),

        Entry("Tibia",
            latin: "Tibia",
            summary: "The tibia, or shin bone, is the large medial bone of the leg. It is the second longest bone of the body "
                + "and carries weight from the knee to the ankle.",
            details: "The shaft is triangular in section. Its sharp anterior border and its medial surface lie just under the "
                + "skin, so fractures are often open. The tibialis anterior arises from the lateral surface; the soleus, "
                + "tibialis posterior and flexor digitorum longus arise behind. The sartorius, gracilis and semitendinosus "
                + "insert together high on the medial surface.",
            extremity: "The upper end spreads into medial and lateral condyles, whose flat tops carry the menisci. Between "
                + "them lie the intercondylar eminence and the areas where the cruciate ligaments attach. In front, the tibial "
                + "tuberosity receives the patellar ligament. The lower end has a broad facet for the talus, a notch for the "
                + "fibula and the medial malleolus, which anchors the deltoid ligament.",
            articulates: "with the femur above, the talus below and the fibula at both ends."),

        Entry("Ilium",
            latin: "Os ilium",
            summary: "The ilium is the fan-shaped upper part of the hip bone, and the largest of its three parts.",
            details: "Its thick body forms about two fifths of the acetabulum, where it fuses with the ischium and pubis in "
                + "the teens. Above the body spreads the wing, or ala. The ilium passes the weight of the trunk from the "
                + "sacrum to the femur.",
            surfaces: "Three gluteal lines on the outer surface mark off the origins of the gluteal muscles. On the inner "
                + "side, the smooth iliac fossa gives origin to the iliacus and is bounded below by the arcuate line. Behind "
                + "it are the auricular surface, for the sacroiliac joint, and the iliac tuberosity, for that joint's "
                + "ligaments.",
            borders: "The iliac crest anchors the flat abdominal muscles, and its highest point marks the level of the fourth "
                + "lumbar vertebra. It ends in the anterior and posterior superior iliac spines. The anterior superior spine "
                + "gives attachment to the inguinal ligament and sartorius, and the anterior inferior spine to the rectus "
                + "femoris. The posterior border curves into the greater sciatic notch."),

        Entry("Ischium",
            latin: "Os ischii",
            summary: "The ischium is the lower, posterior part of the hip bone: the part on which we sit.",
            details: "Its body forms about two fifths of the acetabulum. Its ramus runs forward to join the inferior ramus of "
                + "the pubis, closing the obturator foramen below. The large, rough ischial tuberosity bears the body's weight "
                + "in sitting. It gives origin to the hamstrings, the quadratus femoris and part of the adductor magnus, and "
                + "anchors the sacrotuberous ligament.",
            borders: "The ischial spine projects from the posterior border and separates the greater sciatic notch, above, "
                + "from the lesser sciatic notch, below. The sacrospinous ligament, coccygeus, levator ani and gemellus "
                + "superior attach to it. The pudendal nerve passes just behind it, and the two spines mark the narrowest "
                + "level of the birth canal. The obturator internus tendon turns around the lesser notch as around a pulley."),

        Entry("Pubic symphysis",
            latin: "Symphysis pubica",
            summary: "The pubic symphysis is the cartilaginous joint that unites the two hip bones in the midline, at the "
                + "front of the pelvis.",
            details: "The facing surfaces of the pubic bones are coated with hyaline cartilage and bound together by a disc of "
                + "fibrocartilage, which often has a narrow central cleft. The superior and inferior pubic ligaments "
                + "strengthen it, and tendon fibers of the rectus abdominis and adductor longus cross in front. The bladder "
                + "lies directly behind. The joint absorbs shock in walking and normally moves only a millimeter or two; in "
                + "pregnancy, hormones soften it and it widens slightly."),

        Entry("Pubis",
            latin: "Os pubis",
            summary: "The pubis is the anterior part of the hip bone. It has a flat body and two arms, the superior and "
                + "inferior rami.",
            details: "The body meets its fellow at the pubic symphysis. The superior ramus runs laterally to form about a "
                + "fifth of the acetabulum; the inferior ramus runs down to the ischium, and together they frame the obturator "
                + "foramen. The two inferior rami make the pubic arch, which is wider in women than in men.",
            surfaces: "The outer surface gives origin to the adductor longus and brevis, the gracilis and the obturator "
                + "externus. The smooth pelvic surface faces the bladder and gives origin to the levator ani and obturator "
                + "internus.",
            borders: "The pubic crest, on top of the body, anchors the rectus abdominis and ends laterally in the pubic "
                + "tubercle, where the inguinal ligament attaches. The sharp pecten pubis continues along the superior ramus "
                + "as part of the pelvic brim and gives origin to the pectineus."),
    ];
}
