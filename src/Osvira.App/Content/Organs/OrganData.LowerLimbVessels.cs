/*
 * Builds the reference text for the arteries and veins of the lower limb, with the large iliac
 * vessels and vena cava that connect to them. LowerLimbVesselsRows fills its array in three ways:
 * rows written inline through Prose, rows read whole from named properties such as
 * LateralCircumflexFemoralArtery, and shared rows copied by a with expression under another name.
 * Reading the array therefore also evaluates those properties. Nothing is stored between reads,
 * and the members need no particular order of calls. An edit to a shared row shows up here too,
 * apart from a name that is overridden.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Arteries come first and veins second, both sorted by the name the row carries here. The with
    /// expressions copy CommonIliacVein and InferiorVenaCava and set only Name, so the shared rows
    /// keep their own names while the other values carry over; sort and look up these two by the
    /// overriding name. Latin is optional: the deep plantar arch and rete articulare genus rows
    /// omit it and give the Latin term in the text. Related rows must add up: the dorsalis pedis
    /// supplies the first dorsal metatarsal artery and the arcuate the second to fourth, 1 + 3 = 4,
    /// the count stated in the metatarsal row.
    /// </summary>
    private static PartRow[] LowerLimbVesselsRows =>
    [
        Prose("arcuate artery", latin: "Arteria arcuata",
            text: "A branch of the dorsalis pedis artery that curves laterally across the bases of the metatarsals, deep to " +
                "the extensor tendons.\n\n" +
                "It gives off the second, third and fourth dorsal metatarsal arteries for the top of the forefoot and the " +
                "toes, and joins the lateral tarsal artery. It is often small or absent."),
        Prose("circumflex femoral artery", latin: "Arteria circumflexa femoris medialis",
            text: "The medial circumflex femoral artery usually arises from the profunda femoris. It passes backward between " +
                "iliopsoas and pectineus and winds behind the neck of the femur, supplying the adductors and the hip joint.\n\n" +
                "Its retinacular branches are the main supply of the femoral head. A fracture of the neck can tear them, and " +
                "the head may then die (avascular necrosis)."),
        Prose("circumflex fibular artery", latin: "Ramus circumflexus fibularis",
            text: "A small branch from the start of the posterior tibial artery, or sometimes of the anterior tibial.\n\n" +
                "It passes through soleus and winds laterally around the neck of the fibula, supplying the nearby bone and " +
                "muscles and joining the arterial network of the knee."),
        Prose("deep plantar arch artery",
            text: "The deep plantar arch (arcus plantaris profundus) is the continuation of the lateral plantar artery. It " +
                "curves medially across the bases of the metatarsals, between the third and fourth muscle layers of the sole, " +
                "and is completed by the deep plantar branch of the dorsalis pedis.\n\n" +
                "It gives off four plantar metatarsal arteries for the forefoot and toes, and three perforating branches to " +
                "the top of the foot."),
        Prose("deep plantar artery", latin: "Arteria plantaris profunda",
            text: "A terminal branch of the dorsalis pedis artery. It dives into the sole between the two heads of the first " +
                "dorsal interosseous muscle.\n\n" +
                "There it joins the lateral plantar artery to complete the deep plantar arch, linking the anterior and " +
                "posterior tibial circulations."),
        Prose("dorsal digital artery", latin: "Arteriae digitales dorsales pedis",
            text: "Slender arteries along the upper sides of the toes. Each dorsal metatarsal artery divides into two of them " +
                "at the web, one for each neighboring toe.\n\n" +
                "They supply the skin and joints of the back of the toes and anastomose with the larger plantar digital " +
                "arteries."),
        Prose("dorsal metatarsal artery", latin: "Arteriae metatarsales dorsales",
            text: "Four arteries that run forward on the dorsal interosseous muscles, between the metatarsals. The first comes " +
                "from the dorsalis pedis and the others from the arcuate artery.\n\n" +
                "They supply the top of the forefoot, receive perforating branches from the sole, and divide into the dorsal " +
                "digital arteries."),
        Prose("dorsalis pedis artery", latin: "Arteria dorsalis pedis",
            text: "The artery of the top of the foot, continuing the anterior tibial artery from the front of the ankle. It " +
                "gives off tarsal branches and the arcuate artery, and ends in the first intermetatarsal space as the first " +
                "dorsal metatarsal and deep plantar arteries.\n\n" +
                "Its pulse, felt just lateral to the tendon of extensor hallucis longus, is used to check the circulation of " +
                "the limb."),
        ExternalIliacArtery,
        Prose("fibular artery", latin: "Arteria fibularis",
            text: "The largest branch of the posterior tibial artery, also called the peroneal artery. It arises about 2.5 cm " +
                "below popliteus and descends along the back of the fibula, in or deep to flexor hallucis longus.\n\n" +
                "It supplies the fibula, the deep calf muscles and, by perforating branches, the lateral compartment of the " +
                "leg. It ends in branches to the lateral ankle and heel."),
        Prose("inferior lateral genicular artery", latin: "Arteria inferior lateralis genus",
            text: "A branch of the popliteal artery that runs laterally over popliteus and curves forward above the head of " +
                "the fibula, deep to the fibular collateral ligament.\n\n" +
                "It supplies the outer side of the knee joint and the rim of the lateral meniscus, and joins the other " +
                "genicular arteries and the anterior tibial recurrent artery."),
        Prose("inferior medial genicular artery", latin: "Arteria inferior medialis genus",
            text: "A branch of the popliteal artery that descends along the upper border of popliteus and passes forward below " +
                "the medial condyle of the tibia, under the tibial collateral ligament.\n\n" +
                "It supplies popliteus, the upper tibia and the inner side of the knee joint, and joins the network around the " +
                "patella."),
        LateralCircumflexFemoralArtery,
        Prose("lateral plantar artery", latin: "Arteria plantaris lateralis",
            text: "The larger terminal branch of the posterior tibial artery. With the lateral plantar nerve it crosses the " +
                "sole between flexor digitorum brevis and quadratus plantae, supplying the muscles and skin on the way.\n\n" +
                "At the base of the fifth metatarsal it turns medially and becomes the deep plantar arch."),
        Prose("lateral tarsal artery", latin: "Arteria tarsalis lateralis",
            text: "A branch of the dorsalis pedis artery that arises over the navicular bone and runs laterally beneath " +
                "extensor digitorum brevis.\n\n" +
                "It supplies that muscle and the tarsal bones and joints, and anastomoses with the arcuate artery and the " +
                "arteries of the lateral ankle."),
        Prose("medial plantar artery", latin: "Arteria plantaris medialis",
            text: "The smaller terminal branch of the posterior tibial artery. It runs forward along the inner side of the " +
                "sole with the medial plantar nerve, between abductor hallucis and flexor digitorum brevis.\n\n" +
                "It supplies the muscles of the great toe and the skin of the medial sole, and ends by joining the arteries of " +
                "the medial toes."),
        Prose("plantar metatarsal artery", latin: "Arteriae metatarsales plantares",
            text: "Four arteries that run forward from the deep plantar arch between the metatarsals, supplying the " +
                "interosseous muscles and the ball of the foot.\n\n" +
                "Each sends a perforating branch to the top of the foot and continues as a common plantar digital artery, " +
                "which divides for two neighboring toes."),
        Prose("popliteal artery", latin: "Arteria poplitea",
            text: "The continuation of the femoral artery behind the knee, from the adductor hiatus to the lower border of " +
                "popliteus, where it divides into the anterior and posterior tibial arteries.\n\n" +
                "It is the deepest of the main structures in the popliteal fossa, so its pulse is best felt with the knee " +
                "bent. Five genicular branches supply the joint, and sural branches the calf muscles."),
        Prose("posterior tibial artery", latin: "Arteria tibialis posterior",
            text: "The larger terminal branch of the popliteal artery. It gives off the fibular artery and descends deep to " +
                "soleus with the tibial nerve, supplying the tibia and the back of the leg.\n\n" +
                "Its pulse is felt between the medial malleolus and the calcaneal tendon. Under the flexor retinaculum it " +
                "divides into the medial and lateral plantar arteries of the sole."),
        Prose("proper plantar digital artery", latin: "Arteriae digitales plantares propriae",
            text: "The main arteries of the toes, one along each side of the underside. Most arise at the webs, where the " +
                "common plantar digital arteries fork.\n\n" +
                "They run with the digital nerves, supply the skin, joints and nail bed, and meet in the pad of the toe."),
        Prose("rete articulare genus artery",
            text: "The genicular anastomosis (rete articulare genus) is the network of arteries around the patella and the " +
                "ends of the femur and tibia. It is fed by the genicular branches of the popliteal artery, the descending " +
                "genicular artery, the descending branch of the lateral circumflex femoral, and the circumflex fibular and " +
                "tibial recurrent arteries.\n\n" +
                "It supplies the knee and offers a route to the leg if the popliteal artery slowly narrows."),
        Prose("superior lateral genicular artery", latin: "Arteria superior lateralis genus",
            text: "A branch of the popliteal artery that winds forward above the lateral condyle of the femur, deep to the " +
                "tendon of biceps femoris.\n\n" +
                "It supplies vastus lateralis, the lower femur and the knee joint, and meets the descending branch of the " +
                "lateral circumflex femoral artery and the inferior lateral genicular artery."),
        Prose("circumflex femoral vein", latin: "Venae circumflexae femoris",
            text: "The medial and lateral circumflex femoral veins wind around the upper femur with their arteries, draining " +
                "the hip joint, the adductors and the upper quadriceps.\n\n" +
                "They end in the femoral vein or the profunda femoris vein and communicate with the gluteal veins."),
        CommonIliacVein with { Name = "comman iliac vein" },
        Prose("dorsal venous arch vein", latin: "Arcus venosus dorsalis pedis",
            text: "A superficial vein that arches across the metatarsals and is often visible through the skin of the foot. It " +
                "collects the dorsal metatarsal veins and blood from the sole.\n\n" +
                "Its medial end leads into the great saphenous vein and its lateral end into the small saphenous vein."),
        Prose("dorsalis pedis vein", latin: "Venae dorsales pedis",
            text: "The deep veins, usually a pair, that accompany the dorsalis pedis artery on the top of the foot.\n\n" +
                "They drain the tarsal region and the short extensor muscles, connect with the dorsal venous arch and the " +
                "veins of the sole, and continue at the ankle as the anterior tibial veins."),
        Prose("fibular vein", latin: "Venae fibulares",
            text: "Paired deep veins, also called peroneal veins, that ascend behind the fibula with the fibular artery. They " +
                "drain the outer side of the heel and the lateral and deep posterior muscles of the leg into the posterior " +
                "tibial veins.\n\n" +
                "The calf muscles pump their blood upward; during long immobility they are a common site of thrombosis."),
        InferiorVenaCava with { Name = "inferior vena cava vein" },
        Prose("medial inferior genicular vein", latin: "Venae geniculares",
            text: "One of the genicular veins. It follows the inferior medial genicular artery backward below the medial " +
                "condyle of the tibia.\n\n" +
                "It drains the lower inner part of the knee joint and the upper tibia into the popliteal vein."),
        Prose("popliteal vein", latin: "Vena poplitea",
            text: "The deep vein behind the knee, formed near the lower border of popliteus by the anterior and posterior " +
                "tibial veins. It ascends between the popliteal artery, which is deeper, and the tibial nerve.\n\n" +
                "It receives the small saphenous, genicular and sural veins, and becomes the femoral vein at the adductor " +
                "hiatus."),
        Prose("small saphenous vein", latin: "Vena saphena parva",
            text: "The superficial vein of the back of the leg. It starts at the lateral end of the dorsal venous arch, passes " +
                "behind the lateral malleolus and ascends the calf with the sural nerve.\n\n" +
                "It pierces the deep fascia and, between the heads of gastrocnemius, usually ends in the popliteal vein. It " +
                "drains the outer side of the foot and the skin of the calf."),
        Prose("superficial digital vein", latin: "Venae digitales dorsales pedis",
            text: "The dorsal digital veins of the foot run under the skin along the upper sides of the toes, draining their " +
                "skin and nail beds.\n\n" +
                "At the webs they receive connections from the plantar digital veins and unite into the dorsal metatarsal " +
                "veins, which lead to the dorsal venous arch."),
        Prose("superficial metatarsal vein",
            text: "No information is available."),
    ];

    /// <summary>
    /// Kept apart from the row named "circumflex femoral artery", whose Latin name and text
    /// describe the medial vessel; swapping the two would attach the supply of the femoral head to
    /// the wrong artery. The array above reads this property as an element, and evaluating it calls
    /// Prose again, so no initialization order is involved. The descending branch described here as
    /// reaching the knee is the same one named in the rete articulare genus and superior lateral
    /// genicular rows, so a change to its course or name has to be carried into both.
    /// </summary>
    private static PartRow LateralCircumflexFemoralArtery =>
        Prose("lateral circumflex femoral artery", latin: "Arteria circumflexa femoris lateralis",
            text: "Usually a branch of the profunda femoris, it runs laterally behind sartorius and rectus femoris, among the " +
                "branches of the femoral nerve.\n\n" +
                "Its ascending branch goes to tensor fasciae latae and the front of the hip, its transverse branch winds " +
                "around the femur below the greater trochanter, and its descending branch supplies the quadriceps on its way " +
                "to the knee.");
}
