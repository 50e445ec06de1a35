/*
 * Supplies the descriptive text for the bones of the shoulder, arm, forearm, wrist and hand as an
 * array of rows made by Entry. Everything comes from literals, so no setup or order of calls is
 * needed within this code. The rows run from the shoulder girdle to the metacarpals and phalanges,
 * then the eight carpal bones in alphabetical order, and end with the three long bones of the arm
 * and forearm. Some rows stand for a group of similar bones, so the number of rows is smaller than
 * the number of bones described.
 */
namespace Osvira.App.Content;

public sealed partial class BoneData
{
    /// <summary>
    /// Named arguments let a row leave out sections that do not apply: the long bones use
    /// extremity, the scapula uses borders and process, and the phalanges need only details after
    /// the summary. Joints are worded in two ways. A text passed as articulates is a lower-case
    /// fragment such as "with the radius proximally", whereas the ulna passes full sentences as
    /// articulations, so moving text between the two means rewording it. Neighboring rows describe
    /// the same joint from both sides and must be edited together: the fourth metacarpal names the
    /// capitate and hamate, and both of those rows name it in return.
    /// </summary>
    private static PartRow[] UpperLimb() =>
    [
        Entry("Clavicle",
            latin: "Clavicula",
            summary: "The clavicle, or collarbone, is an S-shaped strut that holds the shoulder away from the chest. It is the "
                + "only bony link between the upper limb and the trunk.",
            details: "Its medial two thirds curve forward, over the subclavian vessels and brachial plexus; its flattened "
                + "lateral third curves back. The sternocleidomastoid and pectoralis major arise medially, and the deltoid and "
                + "trapezius attach laterally. Underneath are a groove for the subclavius and, further out, the conoid "
                + "tubercle and trapezoid line for the coracoclavicular ligament. It is the first bone to begin ossifying and "
                + "the last to finish. A fall on the shoulder often breaks it, usually in its middle third.",
            extremity: "The thick sternal end is tied to the first rib by the costoclavicular ligament. The acromial end is "
                + "flat and carries a small oval facet.",
            articulates: "with the manubrium and first costal cartilage medially, and with the acromion of the scapula "
                + "laterally."),

        Entry("Scapula",
            latin: "Scapula",
            summary: "The scapula, or shoulder blade, is a flat, triangular bone on the back of the chest, over the second to "
                + "seventh ribs.",
            details: "Held mainly by muscles, it slides and rotates on the chest wall as the arm is raised. At its lateral "
                + "angle the shallow glenoid cavity receives the head of the humerus; tubercles above and below the cavity "
                + "give origin to the long heads of the biceps and triceps.",
            surfaces: "The costal surface is hollowed for the subscapularis. The spine divides the posterior surface into "
                + "fossae for the supraspinatus and infraspinatus.",
            borders: "The medial border receives the levator scapulae, the rhomboids and the serratus anterior. The thick "
                + "lateral border gives origin to the teres minor and, near the inferior angle, the teres major. The superior "
                + "border is notched for the suprascapular nerve.",
            process: "The spine ends in the acromion, which roofs the shoulder, meets the clavicle and carries the deltoid and "
                + "trapezius. The hooked coracoid process anchors the pectoralis minor, the coracobrachialis and the short "
                + "head of the biceps."),

        Entry("Distal phalanx",
            latin: "Phalanx distalis manus",
            summary: "The distal phalanges are the five bones at the tips of the thumb and fingers.",
            details: "Each tapers from a broad base to a rough, horseshoe-shaped tuberosity that anchors the pulp of the "
                + "fingertip and supports the nail bed. The base forms a hinge joint with the middle phalanx or, in the thumb, "
                + "the proximal phalanx. In the fingers it receives the flexor digitorum profundus in front and the extensor "
                + "expansion behind; in the thumb, the flexor and extensor pollicis longus. If the extensor is torn from it, "
                + "the tip droops as a mallet finger."),

        Entry("Metacarpal",
            latin: "Os metacarpi",
            summary: "The metacarpals are the five long bones of the palm, numbered from the thumb to the little finger.",
            details: "Each has a base, a shaft that is concave toward the palm and a rounded head that shows as a knuckle. "
                + "The first is short, stout and turned through a right angle, so that the thumb can face the fingers. The "
                + "second is the longest. The second and third are almost fixed, while the fourth and fifth swing forward to "
                + "cup the hand. The interossei arise from the shafts, and the flexors and extensors of the wrist pull on the "
                + "second, third and fifth bases. A punch may break the neck of the fifth.",
            articulates: "at the base with the distal carpal bones: the first with the trapezium, the second with the "
                + "trapezium, trapezoid and capitate, the third with the capitate, the fourth with the capitate and hamate, "
                + "and the fifth with the hamate. Each head meets a proximal phalanx."),

        Entry("Proximal phalanx",
            latin: "Phalanx proximalis manus",
            summary: "The proximal phalanges are the first and longest bones of the thumb and fingers.",
            details: "An oval hollow on the base fits the head of a metacarpal, at a joint that lets the finger bend, "
                + "straighten and spread. The shaft is rounded behind and flat in front, with raised edges for the fibrous "
                + "sheath of the flexor tendons. The pulley-shaped head meets the middle phalanx or, in the thumb, the distal "
                + "phalanx. The interossei insert on the bases in the fingers; the base in the thumb receives its short "
                + "abductor, short flexor, short extensor and adductor."),

        Entry("Middle phalanx",
            latin: "Phalanx media manus",
            summary: "The middle phalanges lie between the proximal and distal phalanges of the four fingers. The thumb has "
                + "none.",
            details: "The base has two shallow facets, parted by a ridge, for the head of the proximal phalanx; the head is a "
                + "small pulley for the distal phalanx. Both joints are hinges, held by collateral ligaments and a palmar "
                + "plate. The two slips of the flexor digitorum superficialis tendon insert on the sides of the shaft, and the "
                + "central band of the extensor expansion on the back of the base."),

        Entry("Capitate",
            latin: "Os capitatum",
            summary: "The capitate is the largest carpal bone. It stands at the center of the wrist, in the distal row.",
            details: "Its rounded head sits in the socket made by the scaphoid and lunate, and is the pivot on which the wrist "
                + "moves. Part of the oblique head of the adductor pollicis arises from its palmar surface. It is the first "
                + "carpal bone to ossify, in the early months of life.",
            articulates: "with the scaphoid and lunate proximally, the second to fourth metacarpals (chiefly the third) "
                + "distally, the trapezoid laterally and the hamate medially."),

        Entry("Hamate",
            latin: "Os hamatum",
            summary: "The hamate is a wedge-shaped bone at the medial end of the distal carpal row, named for the hook on its "
                + "palmar side.",
            details: "The hook, or hamulus, is part of the medial wall of the carpal tunnel. It anchors the flexor retinaculum "
                + "and the pisohamate ligament and gives origin to the short flexor and the opponens of the little finger. The "
                + "deep branch of the ulnar nerve curves around it and may be injured when the handle of a club or racket "
                + "breaks the hook.",
            articulates: "with the triquetral and often the lunate proximally, the capitate laterally, and the fourth and "
                + "fifth metacarpals distally."),

        Entry("Lunate",
            latin: "Os lunatum",
            summary: "The lunate is a crescent-shaped bone in the middle of the proximal carpal row.",
            details: "Its convex side faces the radius and its hollow side cups the head of the capitate. No muscle attaches "
                + "to it. Being broader in front than behind, it is the carpal bone most often dislocated: a fall on the "
                + "outstretched hand can force it into the carpal tunnel, against the median nerve.",
            articulates: "with the radius and the articular disc of the wrist proximally, the scaphoid laterally, the "
                + "triquetral medially, and the capitate and often the hamate distally."),

        Entry("Pisiform",
            latin: "Os pisiforme",
            summary: "The pisiform is the smallest carpal bone, a pea-shaped knob felt at the medial end of the wrist crease.",
            details: "It is a sesamoid bone in the tendon of the flexor carpi ulnaris, whose pull is passed on by the "
                + "pisohamate and pisometacarpal ligaments. It also anchors the flexor retinaculum and gives origin to the "
                + "abductor digiti minimi. The ulnar nerve and artery enter the hand on its lateral side. It is the last "
                + "carpal bone to ossify, at about 9 to 12 years.",
            articulates: "with the triquetral only, by a flat facet on its dorsal side."),

        Entry("Scaphoid",
            latin: "Os scaphoideum",
            summary: "The scaphoid is the boat-shaped bone on the thumb side of the proximal carpal row, and the largest in "
                + "that row.",
            details: "It lies in the floor of the anatomical snuffbox and links the two carpal rows. A tubercle on its palmar "
                + "side anchors the flexor retinaculum and part of the abductor pollicis brevis. It is the carpal bone most "
                + "often broken, usually across its narrow waist, by a fall on the outstretched hand. Its arteries enter "
                + "distally, so the proximal fragment may lose its blood supply and fail to heal.",
            articulates: "with the radius proximally, the trapezium and trapezoid distally, and the lunate and capitate "
                + "medially."),

        Entry("Trapezium",
            latin: "Os trapezium",
            summary: "The trapezium is the most lateral bone of the distal carpal row. Its saddle joint gives the thumb its "
                + "freedom of movement.",
            details: "A tubercle on its palmar side anchors the flexor retinaculum and the three thenar muscles, and a groove "
                + "beside the tubercle carries the flexor carpi radialis tendon. The saddle joint is a common site of "
                + "osteoarthritis. The bone articulates with the scaphoid proximally, with the trapezoid and second metacarpal "
                + "medially, and distally with the first metacarpal (the metacarpal bone of the thumb).",
            surfaces: "It has six surfaces: superior surface, inferior surface, dorsal surface, palmar surface, lateral "
                + "surface and medial surface."),

        Entry("Trapezoid",
            latin: "Os trapezoideum",
            summary: "The trapezoid is the smallest bone of the distal carpal row, at the base of the index finger's "
                + "metacarpal.",
            details: "It is a wedge, about twice as broad on the back of the wrist as on the palmar side. Its ridged distal "
                + "surface locks into the notched base of the second metacarpal, making a firm post against which the thumb "
                + "can pinch. Sheltered by its neighbors, it is seldom broken.",
            articulates: "with the scaphoid proximally, the second metacarpal distally, the trapezium laterally and the "
                + "capitate medially."),

        Entry("Triquetral",
            latin: "Os triquetrum",
            summary: "The triquetral is a pyramid-shaped bone on the medial side of the proximal carpal row.",
            details: "It can be felt on the back of the wrist, just beyond the head of the ulna, from which an articular disc "
                + "separates it. The ulnar collateral ligament of the wrist attaches to it, but no muscle does. After the "
                + "scaphoid it is the carpal bone most often broken, usually as a chip from its dorsal surface.",
            articulates: "with the lunate laterally, the pisiform in front and the hamate distally, and with the articular "
                + "disc when the hand is adducted."),

        Entry("Humerus",
            latin: "Humerus",
            summary: "The humerus is the bone of the arm, from shoulder to elbow, and the largest bone of the upper limb.",
            details: "The deltoid inserts on a tuberosity halfway down the lateral side of the shaft. The brachialis arises in "
                + "front and the triceps behind. Three nerves touch the bone and are at risk in fractures: the axillary at the "
                + "surgical neck, the radial in the groove that spirals behind the shaft, and the ulnar behind the medial "
                + "epicondyle.",
            extremity: "The upper end has a hemispherical head, bounded by the anatomical neck. The greater tubercle receives "
                + "the supraspinatus, infraspinatus and teres minor, and the lesser tubercle the subscapularis; the long "
                + "tendon of the biceps runs in the groove between them. The lower end carries the rounded capitulum and the "
                + "pulley-shaped trochlea, with the radial and coronoid fossae above them in front and the olecranon fossa "
                + "behind. The superficial flexors of the forearm arise from the medial epicondyle, and the extensors from the "
                + "lateral.",
            articulates: "with the glenoid cavity of the scapula, with the radius at the capitulum and with the ulna at the "
                + "trochlea."),

        Entry("Radius",
            latin: "Radius",
            summary: "The radius is the lateral bone of the forearm, on the side of the thumb. It carries the hand, and swings "
                + "across the ulna to turn the palm down.",
            details: "The shaft bows laterally and thickens toward the wrist. An interosseous membrane ties its sharp medial "
                + "border to the ulna. The supinator inserts on its upper third, the pronator teres at its middle and the "
                + "pronator quadratus on its lowest quarter; the flexor pollicis longus arises from the front.",
            extremity: "The upper end has a disc-shaped head, which spins within the anular ligament, a neck, and a tuberosity "
                + "for the biceps tendon. The broad lower end has a styloid process laterally, a notch for the ulna medially "
                + "and a dorsal tubercle, around which the extensor pollicis longus tendon turns. A fall on the outstretched "
                + "hand often breaks the bone about 2 cm above the wrist (Colles fracture).",
            articulates: "with the capitulum of the humerus, with the ulna at both ends, and with the scaphoid and lunate at "
                + "the wrist."),

        Entry("Ulna",
            latin: "Ulna",
            summary: "The ulna is the medial and longer bone of the forearm. It forms the hinge of the elbow and is the steady "
                + "axis around which the radius turns.",
            details: "The shaft tapers toward the wrist, and its posterior border can be felt under the skin all the way. The "
                + "flexor digitorum profundus and pronator quadratus arise from the front, and the deep extensors of the thumb "
                + "and index finger from the back.",
            extremity: "The upper end is shaped like a wrench. Its jaws are the olecranon, the point of the elbow, which "
                + "receives the triceps, and the coronoid process, which with the tuberosity below it receives the brachialis. "
                + "Between them is the trochlear notch, and on the lateral side the radial notch. The small lower end is the "
                + "head, with a short styloid process.",
            articulations: "The trochlear notch grips the trochlea of the humerus. The radial notch and the head meet the "
                + "radius at the proximal and distal radioulnar joints. An articular disc separates the ulna from the carpal "
                + "bones."),
    ];
}
