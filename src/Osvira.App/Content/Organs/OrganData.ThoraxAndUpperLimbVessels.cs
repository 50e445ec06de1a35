/*
 * Supplies written entries for blood vessels of the chest wall, upper chest and upper limb as an
 * array of PartRow. Each row comes from one Prose call that takes an English name, a Latin term
 * and a single body text, so there is no separate summary here as there is in Organ rows. The rows
 * run in three alphabetical groups: seven thoracic vessels, then the arteries of the shoulder, arm
 * and hand, then the veins of the same region. Nothing is computed or looked up, and the property
 * reads no state, so a change here is a change of wording, order or membership.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The expression body runs on every read, so each access calls Prose for all 31 rows and
    /// returns a new array; a caller that reads it repeatedly should keep the result. Each text is
    /// two paragraphs split by one "\n\n". Other literals end in a space because + adds none:
    /// "eighth " + "left" gives "eighth left". One row may cover several vessels, so a singular
    /// name can carry a plural Latin term, and "palmar arch artery" describes both arches while the
    /// matching veins have a row each. Texts cite one another: the azygos, hemiazygos and subcostal
    /// vein rows tell one junction and must agree.
    /// </summary>
    private static PartRow[] ThoraxAndUpperLimbVesselsRows =>
    [
        Prose("accessory hemiazygos vein", latin: "Vena hemiazygos accessoria",
            text: "A vein that descends on the left side of the thoracic vertebrae, collecting the fourth or fifth to eighth " +
                "left posterior intercostal veins and often the left bronchial veins.\n\n" +
                "At about T7 or T8 it crosses behind the aorta and the esophagus to the azygos vein, or it joins the " +
                "hemiazygos vein."),
        Prose("azygos vein", latin: "Vena azygos",
            text: "The unpaired vein of the posterior chest wall. It usually forms from the right ascending lumbar and " +
                "subcostal veins, ascends on the right of the vertebral bodies, and at T4 arches over the root of the right " +
                "lung into the superior vena cava.\n\n" +
                "It receives the right posterior intercostal, hemiazygos, esophageal and bronchial veins, and provides a " +
                "bypass between the two venae cavae if either is blocked."),
        Prose("brachiocephalic artery", latin: "Truncus brachiocephalicus",
            text: "The first and largest branch of the aortic arch, 4 to 5 cm long. It rises behind the manubrium from the " +
                "front of the trachea to its right side.\n\n" +
                "Behind the right sternoclavicular joint it divides into the right common carotid and right subclavian " +
                "arteries, for the right side of the head and neck and the right upper limb. There is no such trunk on the " +
                "left."),
        Prose("hemiazygos vein", latin: "Vena hemiazygos",
            text: "A vein that forms from the left ascending lumbar and subcostal veins and ascends on the left of the lower " +
                "thoracic vertebrae. It collects the ninth to eleventh left posterior intercostal veins and some esophageal " +
                "veins.\n\n" +
                "At about T9 it crosses behind the aorta, esophagus and thoracic duct to join the azygos vein."),
        Prose("inferior thyroid vein", latin: "Vena thyroidea inferior",
            text: "The inferior thyroid veins leave the isthmus and lower poles of the thyroid gland and descend in front of " +
                "the trachea, also draining the trachea and lower larynx.\n\n" +
                "They end in the brachiocephalic veins, often by a single trunk into the left one. Their position makes them a " +
                "source of bleeding in a tracheostomy."),
        Prose("subcostal artery", latin: "Arteria subcostalis",
            text: "The last paired branch of the thoracic aorta, in series with the posterior intercostal arteries but lying " +
                "below the twelfth rib.\n\n" +
                "With the subcostal nerve it passes behind the lateral arcuate ligament and the kidney, in front of quadratus " +
                "lumborum, and supplies the muscles and skin of the abdominal wall."),
        Prose("subcostal vein", latin: "Vena subcostalis",
            text: "The vein that runs below the twelfth rib with the subcostal artery and nerve, draining the flank.\n\n" +
                "Beside the twelfth thoracic vertebra it joins the ascending lumbar vein, forming the azygos vein on the right " +
                "and the hemiazygos vein on the left."),
        Prose("common palmar digital artery", latin: "Arteriae digitales palmares communes",
            text: "Three arteries that leave the superficial palmar arch and run on the lumbrical muscles toward the webs of " +
                "the fingers.\n\n" +
                "Each is joined by a palmar metacarpal artery from the deep arch and divides into two proper palmar digital " +
                "arteries, for the facing sides of neighboring fingers."),
        Prose("humeral circumflex artery", latin: "Arteriae circumflexae humeri anterior et posterior",
            text: "Two branches of the third part of the axillary artery that encircle the surgical neck of the humerus. The " +
                "small anterior artery passes deep to coracobrachialis and biceps; the larger posterior one goes through the " +
                "quadrangular space with the axillary nerve.\n\n" +
                "They supply the deltoid, the shoulder joint and the head of the humerus, and can be torn by a fracture of the " +
                "surgical neck."),
        Prose("middle collateral artery", latin: "Arteria collateralis media",
            text: "The posterior terminal branch of the profunda brachii artery. It descends in the medial head of triceps to " +
                "the back of the lateral epicondyle.\n\n" +
                "It supplies triceps and anconeus and meets the recurrent interosseous artery in the network around the elbow."),
        Prose("palmar arch artery", latin: "Arcus palmaris superficialis et profundus",
            text: "Two arterial arches link the ulnar and radial arteries in the palm. The superficial arch, mainly from the " +
                "ulnar artery, lies just under the palmar aponeurosis and gives off the common palmar digital arteries.\n\n" +
                "The deep arch, mainly from the radial artery, lies about 1 cm nearer the wrist, beneath the flexor tendons, " +
                "and gives off the palmar metacarpal arteries. Thanks to them, either artery alone can usually supply the hand."),
        Prose("profunda brachii artery", latin: "Arteria profunda brachii",
            text: "The deep artery of the arm and the largest branch of the brachial artery. It arises just below teres major " +
                "and spirals behind the humerus in the radial groove, with the radial nerve.\n\n" +
                "It supplies triceps, part of the deltoid and the humerus, and ends as the middle and radial collateral " +
                "arteries."),
        Prose("proper palmar digital artery", latin: "Arteriae digitales palmares propriae",
            text: "The main arteries of the fingers, one along each side, just behind the digital nerve. Most arise at the " +
                "webs from the common palmar digital arteries.\n\n" +
                "They supply the skin, tendons and joints, send branches to the back of the last two phalanges and the nail " +
                "bed, and meet in the fingertip."),
        Prose("radial artery", latin: "Arteria radialis",
            text: "The lateral terminal branch of the brachial artery. From the cubital fossa it descends under " +
                "brachioradialis, supplying the lateral forearm. At the wrist it lies on the radius, lateral to the tendon of " +
                "flexor carpi radialis, where the pulse is usually taken.\n\n" +
                "It then crosses the anatomical snuffbox, pierces the first dorsal interosseous muscle, supplies the thumb and " +
                "the radial side of the index finger, and forms the deep palmar arch."),
        Prose("radial collateral artery", latin: "Arteria collateralis radialis",
            text: "The anterior terminal branch of the profunda brachii artery. It follows the radial nerve through the " +
                "lateral intermuscular septum and descends between brachialis and brachioradialis, supplying both.\n\n" +
                "In front of the lateral epicondyle it meets the radial recurrent artery."),
        Prose("radial recurrent artery", latin: "Arteria recurrens radialis",
            text: "A branch of the radial artery that arises just below the elbow and turns back up, on supinator and then " +
                "between brachioradialis and brachialis.\n\n" +
                "It supplies these muscles and the elbow joint, and anastomoses with the radial collateral artery."),
        Prose("subscapular artery", latin: "Arteria subscapularis",
            text: "The largest branch of the axillary artery. It descends along the lower border of subscapularis and soon " +
                "divides in two.\n\n" +
                "The circumflex scapular artery curves to the back of the scapula and joins the anastomosis there; the " +
                "thoracodorsal artery continues down to latissimus dorsi and serratus anterior."),
        Prose("suprascapular artery", latin: "Arteria suprascapularis",
            text: "A branch of the subclavian artery's thyrocervical trunk. It runs laterally in front of the anterior scalene " +
                "muscle and behind the clavicle, then passes over the superior transverse scapular ligament, while its nerve " +
                "passes under it.\n\n" +
                "It supplies supraspinatus, infraspinatus and the shoulder joint, and joins the circumflex and dorsal scapular " +
                "arteries in a bypass around the axillary artery."),
        Prose("ulnar artery", latin: "Arteria ulnaris",
            text: "The larger, medial terminal branch of the brachial artery. It passes deep to pronator teres, gives off the " +
                "common interosseous artery, and descends under flexor carpi ulnaris with the ulnar nerve, supplying the " +
                "medial and deep forearm.\n\n" +
                "It enters the hand over the flexor retinaculum, lateral to the pisiform bone, and forms the superficial " +
                "palmar arch."),
        Prose("ulnar collateral artery", latin: "Arteriae collaterales ulnares superior et inferior",
            text: "Two branches from the medial side of the brachial artery. The superior arises near the middle of the arm " +
                "and follows the ulnar nerve behind the medial epicondyle; the inferior arises about 5 cm above the elbow and " +
                "sends branches in front of it.\n\n" +
                "They supply the nearby muscles and the joint, and meet the ulnar recurrent arteries."),
        Prose("accessory cephalic vein", latin: "Vena cephalica accessoria",
            text: "A variable superficial vein that begins on the back of the forearm or in the dorsal venous network of the " +
                "hand.\n\n" +
                "It ascends lateral to the cephalic vein, draining the skin of the outer forearm, and joins that vein near the " +
                "elbow."),
        Prose("brachial vein", latin: "Venae brachiales",
            text: "The paired deep veins that flank the brachial artery. They form at the elbow from the radial and ulnar " +
                "veins and drain the muscles of the arm.\n\n" +
                "Near the lower border of teres major they join the basilic vein to form the axillary vein."),
        Prose("deep palmar arch vein", latin: "Arcus venosus palmaris profundus",
            text: "The paired veins that accompany the deep palmar arterial arch across the bases of the metacarpals, beneath " +
                "the flexor tendons.\n\n" +
                "They receive the palmar metacarpal veins from the deep muscles of the hand and drain mainly into the radial " +
                "veins."),
        Prose("median antebrachial vein", latin: "Vena mediana antebrachii",
            text: "A superficial vein that drains the skin of the palm and ascends the middle of the front of the forearm.\n\n" +
                "It ends in the basilic or the median cubital vein, or forks below the elbow to join both the basilic and the " +
                "cephalic."),
        Prose("median cubital vein", latin: "Vena mediana cubiti",
            text: "The superficial vein that crosses the front of the elbow, running up and medially from the cephalic vein to " +
                "the basilic.\n\n" +
                "Large and well anchored, it is the usual vein for drawing blood. The bicipital aponeurosis separates it from " +
                "the brachial artery and median nerve beneath."),
        Prose("palmar digital vein", latin: "Venae digitales palmares",
            text: "Small veins along the palmar side of the fingers, draining the fingertips and skin.\n\n" +
                "They lead to the superficial veins of the palm, but much of their blood passes between the knuckles to the " +
                "back of the hand, where gripping does not compress the veins."),
        Prose("palmar metacarpal vein", latin: "Venae metacarpales palmares",
            text: "Deep veins that run between the metacarpals with the palmar metacarpal arteries, draining the interosseous " +
                "muscles and the bones.\n\n" +
                "They empty into the deep venous palmar arch and connect by perforating branches with the veins on the back of " +
                "the hand."),
        Prose("radial vein", latin: "Venae radiales",
            text: "The paired deep veins that accompany the radial artery. They begin at the deep venous palmar arch and drain " +
                "the muscles on the lateral side of the forearm.\n\n" +
                "In the cubital fossa they unite with the ulnar veins to form the brachial veins."),
        Prose("subscapular vein", latin: "Vena subscapularis",
            text: "A short vein on the back wall of the armpit, formed by the circumflex scapular and thoracodorsal veins.\n\n" +
                "It drains subscapularis, latissimus dorsi and the back of the scapula, and follows its artery up to the " +
                "axillary vein."),
        Prose("superficial  palmar arch vein", latin: "Arcus venosus palmaris superficialis",
            text: "The slender paired veins that accompany the superficial palmar arterial arch, just beneath the palmar " +
                "aponeurosis.\n\n" +
                "They receive the common palmar digital veins from the fingers and drain mainly into the ulnar veins."),
        Prose("ulnar vein", latin: "Venae ulnares",
            text: "The paired deep veins that follow the ulnar artery up the medial side of the forearm from the venous arches " +
                "of the palm.\n\n" +
                "Near the elbow they receive the interosseous veins, connect with the median cubital vein, and join the radial " +
                "veins to form the brachial veins."),
    ];
}
