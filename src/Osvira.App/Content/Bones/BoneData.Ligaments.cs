/*
 * Builds the descriptive text for a set of ligaments, together with the two menisci of the knee
 * and the Achilles tendon, as an array of PartRow values. The text is written out in the code, so
 * a call reads no file and depends on no state of an instance. Rows come from two helpers: Entry
 * takes a name, a Latin name, a one-sentence summary and longer details, while BriefEntry takes no
 * summary. The Entry rows come first and cover the knee and then the shoulder; the BriefEntry rows
 * follow with the ankle, two more of the shoulder and one of the pelvis.
 */
namespace Osvira.App.Content;

public sealed partial class BoneData
{
    /// <summary>
    /// A non-empty collection expression makes a new array on each call, with rows in the order
    /// written. The names are lower case and distinct; keep a new one so. The texts are labelled
    /// because they are all strings: unlabelled, a swapped summary and details would still compile.
    /// Long texts are constants joined by +, which adds no space, so a piece that breaks between
    /// words ends with one: "tibial tuberosity and " + "carries the pull". A BriefEntry has no
    /// summary, so its details must introduce the structure themselves. Some rows rank or mention
    /// others, as the three lateral ankle ligaments do, so edit those together.
    /// </summary>
    private static PartRow[] Ligaments() =>
    [
        Entry("patellar ligament",
            latin: "Ligamentum patellae",
            summary: "The patellar ligament is the continuation of the quadriceps tendon below the kneecap.",
            details: "A strong, flat band about 5 cm long, it runs from the apex of the patella to the tibial tuberosity and "
                + "carries the pull that straightens the knee. The infrapatellar fat pad separates it from the joint, and a "
                + "bursa from the tibia. Tapping it produces the knee jerk, which tests the femoral nerve and spinal segments "
                + "L2 to L4."),

        Entry("lateral meniscus",
            latin: "Meniscus lateralis",
            summary: "The lateral meniscus is an almost circular pad of fibrocartilage on the lateral condyle of the tibia.",
            details: "Wedge-shaped in section, it deepens the surface for the femur and spreads load. Its two horns attach "
                + "close together in the intercondylar area, and meniscofemoral ligaments tie the posterior horn to the femur. "
                + "The popliteus tendon separates it from the fibular collateral ligament, so it moves more freely than the "
                + "medial meniscus and is less often torn."),

        Entry("medial meniscus",
            latin: "Meniscus medialis",
            summary: "The medial meniscus is a C-shaped pad of fibrocartilage on the medial condyle of the tibia.",
            details: "It is broader behind than in front, and its horns attach far apart in the intercondylar area. It spreads "
                + "load and helps to steady the knee. Its rim is fixed to the capsule and the medial collateral ligament, so "
                + "it cannot slide clear when a bent, loaded knee is twisted, and is often torn. Only its outer part has a "
                + "blood supply; tears of the inner part heal poorly."),

        Entry("fibular collateral ligament",
            latin: "Ligamentum collaterale fibulare",
            summary: "The fibular (lateral) collateral ligament is a round cord on the outer side of the knee.",
            details: "It runs from the lateral epicondyle of the femur to the head of the fibula, where it splits the tendon "
                + "of the biceps femoris. It stands clear of the capsule and the lateral meniscus, with the popliteus tendon "
                + "passing deep to it. Taut when the knee is straight, it keeps the lateral side of the joint from opening "
                + "(varus stress)."),

        Entry("medial collateral ligament",
            latin: "Ligamentum collaterale tibiale",
            summary: "The medial (tibial) collateral ligament is a broad, flat band on the inner side of the knee.",
            details: "It runs from the medial epicondyle of the femur to the medial condyle and upper shaft of the tibia, and "
                + "its deep fibers are fixed to the medial meniscus. It keeps the medial side of the joint from opening "
                + "(valgus stress). A blow to the outer side of the knee can tear it, sometimes together with a meniscus and "
                + "the anterior cruciate ligament."),

        Entry("posterior cruciate ligament",
            latin: "Ligamentum cruciatum posterius",
            summary: "The posterior cruciate ligament is the stronger of the two ligaments that cross inside the knee.",
            details: "It rises from the posterior intercondylar area of the tibia, forward and medially, to the lateral "
                + "surface of the medial femoral condyle. It tightens in flexion and stops the tibia from sliding backward on "
                + "the femur, steadying the bent knee in walking downhill. A blow to the front of the upper tibia, as from a "
                + "car's dashboard, can tear it."),

        Entry("anterior cruciate ligament",
            latin: "Ligamentum cruciatum anterius",
            summary: "The anterior cruciate ligament lies inside the knee and stops the tibia from sliding forward on the "
                + "femur.",
            details: "It rises from the anterior intercondylar area of the tibia, backward and laterally, to the medial "
                + "surface of the lateral femoral condyle. It lies within the capsule but outside the synovial cavity, and "
                + "also limits hyperextension and medial rotation of the tibia. It is often torn in sport, by a sudden twist "
                + "on a planted foot, and seldom heals by itself."),

        Entry("coracoacromial ligament",
            latin: "Ligamentum coracoacromiale",
            summary: "The coracoacromial ligament is a triangular band that joins two parts of the scapula above the shoulder "
                + "joint.",
            details: "Its base is on the lateral border of the coracoid process and its apex on the front of the acromion. "
                + "With them it forms an arch that keeps the head of the humerus from being driven upward. The subacromial "
                + "bursa and supraspinatus tendon lie beneath it and may be pinched when the arm is raised."),

        Entry("trapezoid ligament",
            latin: "Ligamentum trapezoideum",
            summary: "The trapezoid ligament is the flat, anterolateral part of the coracoclavicular ligament.",
            details: "It runs upward and laterally from the upper surface of the coracoid process to the trapezoid line under "
                + "the clavicle. With the conoid ligament it hangs the scapula and the arm from the clavicle, and it keeps the "
                + "acromion from being driven under the clavicle in a fall on the shoulder."),

        Entry("conoid ligament",
            latin: "Ligamentum conoideum",
            summary: "The conoid ligament is the posteromedial part of the coracoclavicular ligament, shaped like an inverted "
                + "cone.",
            details: "It rises almost vertically from the root of the coracoid process to the conoid tubercle of the clavicle. "
                + "It holds the two bones together and turns the clavicle on its long axis as the arm is raised. When it tears "
                + "along with the trapezoid ligament, the shoulder drops and the end of the clavicle stands out under the skin."),

        BriefEntry("anterior tibiofibular ligament",
            latin: "Ligamentum tibiofibulare anterius",
            details: "This flat band slopes down and laterally from the front of the lower end of the tibia to the front of "
                + "the lateral malleolus. It is part of the tibiofibular syndesmosis, which holds the two bones tightly around "
                + "the talus. Forced outward rotation of the foot tears it in a high ankle sprain."),

        BriefEntry("anterior talofibular ligament",
            latin: "Ligamentum talofibulare anterius",
            details: "The weakest of the three lateral ligaments of the ankle runs forward and medially from the front of the "
                + "lateral malleolus to the neck of the talus. It keeps the talus from sliding forward and resists inversion "
                + "when the foot points down. It is the ligament most often torn in a sprained ankle."),

        BriefEntry("posterior tibiofibular ligament",
            latin: "Ligamentum tibiofibulare posterius",
            details: "This strong band crosses the back of the tibiofibular syndesmosis, from the posterior edge of the lower "
                + "tibia to the lateral malleolus. Its lowest fibers, the inferior transverse ligament, deepen the socket for "
                + "the talus. In an ankle fracture it may pull a fragment off the tibia rather than tear."),

        BriefEntry("posterior talofibular ligament",
            latin: "Ligamentum talofibulare posterius",
            details: "The strongest and deepest of the three lateral ligaments of the ankle runs almost horizontally from the "
                + "malleolar fossa of the fibula to the lateral tubercle of the posterior process of the talus. It tightens in "
                + "dorsiflexion, resists backward displacement of the talus and is seldom torn unless the ankle dislocates."),

        BriefEntry("calcaneofibular ligament",
            latin: "Ligamentum calcaneofibulare",
            details: "This round cord, the middle of the three lateral ligaments of the ankle, runs down and back from near "
                + "the tip of the lateral malleolus to the lateral surface of the calcaneus, deep to the peroneal tendons. It "
                + "resists inversion at both the ankle and the subtalar joint. In a severe sprain it tears after the anterior "
                + "talofibular ligament."),

        BriefEntry("achilles tendon",
            latin: "Tendo calcaneus",
            details: "The Achilles, or calcaneal, tendon is the thickest and strongest in the body. About 15 cm long, it joins "
                + "the gastrocnemius and soleus to the back of the calcaneus and lifts the heel in walking, running and "
                + "jumping. Its fibers spiral as they descend, and store energy like a spring. It ruptures most often 2 to 6 "
                + "cm above the heel, where its blood supply is poorest. Tapping it produces the ankle jerk (S1, S2)."),

        BriefEntry("anterior tibiotalar ligament",
            latin: "Pars tibiotalaris anterior ligamenti collateralis medialis",
            details: "This short, deep part of the medial (deltoid) ligament of the ankle passes from the front of the medial "
                + "malleolus to the medial side of the talus, near its neck. Covered by the tibionavicular part, it tightens "
                + "in plantar flexion and helps to keep the talus from sliding forward or laterally."),

        BriefEntry("tibionavicular ligament",
            latin: "Pars tibionavicularis ligamenti collateralis medialis",
            details: "The most anterior of the superficial fibers of the medial (deltoid) ligament of the ankle fan out from "
                + "the medial malleolus to the tuberosity of the navicular and blend with the spring ligament. They tighten in "
                + "plantar flexion, resist eversion and help to hold up the medial arch of the foot."),

        BriefEntry("tibiocalcaneal ligament",
            latin: "Pars tibiocalcanea ligamenti collateralis medialis",
            details: "The middle, superficial part of the medial (deltoid) ligament of the ankle descends almost vertically "
                + "from the medial malleolus to the sustentaculum tali of the calcaneus. It spans both the ankle and the "
                + "subtalar joint and resists eversion of the heel. The tendons of the tibialis posterior and flexor digitorum "
                + "longus cross it."),

        BriefEntry("posterior tibiotalar ligament",
            latin: "Pars tibiotalaris posterior ligamenti collateralis medialis",
            details: "The thickest part of the medial (deltoid) ligament of the ankle runs down and back from the medial "
                + "malleolus to the medial side and medial tubercle of the talus. It tightens in dorsiflexion and keeps the "
                + "talus from shifting laterally. It is so strong that forced eversion often breaks off the malleolus instead."),

        BriefEntry("glenohumeral ligament",
            latin: "Ligamenta glenohumeralia",
            details: "The superior, middle and inferior glenohumeral ligaments are thickenings of the front and underside of "
                + "the shoulder capsule. They run from the glenoid rim and labrum to the lesser tubercle and anatomical neck "
                + "of the humerus. The superior supports the hanging arm, the middle limits lateral rotation, and the inferior "
                + "is the main restraint against forward dislocation when the arm is raised and turned out."),

        BriefEntry("coracohumeral ligament",
            latin: "ligamentum coracohumerale",
            details: "The coracohumeral ligament is a broad ligament which strengthens the upper part of the capsule of the "
                + "shoulder joint."),

        BriefEntry("sacrotuberous ligament",
            latin: "Ligamentum sacrotuberale",
            details: "This strong, fan-shaped band runs from the posterior iliac spines and the side of the sacrum and coccyx "
                + "to the ischial tuberosity. It keeps the lower sacrum from tilting up and back under the body's weight. With "
                + "the sacrospinous ligament it turns the sciatic notches into the greater and lesser sciatic foramina. Part "
                + "of the gluteus maximus arises from it."),
    ];
}
