/*
 * Describes the parts of the body as seen from outside, such as the head, trunk and limbs with
 * their joints, together with the skull, eye, ear and nose, as rows for the organ table. Rows
 * spreads BodyRegionsRows into the one array that the constructor passes to PartTable. Most
 * entries give Organ just a Latin term and a summary, while a few larger subjects add details. The
 * mouth is kept apart in the Mouth property, because AirwaysRows reads it as well and lists it
 * under a second key.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// An entry without details makes Organ pass null for that section, so no "Details" heading is
    /// written; ear, breast, eye and mouth have one. "waist" gives no Latin term, and Prose then
    /// passes null for that part too. Keys are matched by their exact characters as written:
    /// "adam’s apple" has a curly apostrophe, which is a different character from the straight one
    /// used in the texts. Some keys name a region where a reader might expect something else:
    /// "pubis" covers the lower abdomen, not the bone, and "arm" and "leg" stop at the elbow and
    /// the knee. The "\n" in "eye" starts a new line within its details.
    /// </summary>
    private static PartRow[] BodyRegionsRows =>
    [
        Organ("skull", latin: "Cranium",
            summary: "The skeleton of the head, made of 22 bones: eight enclose the brain and fourteen form the face. All but " +
                "the mandible are firmly joined, mostly by sutures."),
        Organ("forehead", latin: "Frons",
            summary: "The part of the head between the eyebrows and the hairline. It overlies the frontal bone and the " +
                "frontalis muscle, and its sensation comes from the ophthalmic nerve."),
        Organ("temple", latin: "Tempora",
            summary: "The flat side of the head above the zygomatic arch. Under the temporalis muscle lies the pterion, a thin " +
                "junction of four bones that covers a branch of the middle meningeal artery."),
        Organ("ear", latin: "Auris",
            summary: "The organ of hearing and balance.",
            details: "The external ear funnels sound to the eardrum. The three ossicles of the air-filled middle ear pass its " +
                "vibrations to the fluid of the inner ear, where the cochlea senses sound and the vestibule and semicircular " +
                "canals sense the position and movement of the head."),
        Organ("face", latin: "Facies",
            summary: "The front of the head, from forehead to chin and from ear to ear. The facial nerve moves its muscles of " +
                "expression, and the trigeminal nerve carries its sensation."),
        Organ("adam’s apple", latin: "Prominentia laryngea",
            summary: "The bulge in the front of the neck where the two plates of the thyroid cartilage meet. It grows in males " +
                "at puberty and rises with each swallow."),
        Organ("shoulder", latin: "Regio deltoidea",
            summary: "The region where the arm joins the trunk, rounded by the deltoid muscle. Its ball-and-socket joint, " +
                "steadied by the rotator cuff, is the most mobile in the body."),
        Organ("breast", latin: "Mamma",
            summary: "The mound of fat, connective tissue and milk-producing gland on the front of the chest.",
            details: "It extends from the second to the sixth rib, mostly over pectoralis major, with a tail reaching toward " +
                "the armpit. Suspensory ligaments tie it to the skin, and the nipple and areola lie near its center. The " +
                "internal thoracic, lateral thoracic and intercostal arteries supply it. About three quarters of its lymph " +
                "drains to the axillary nodes, the main route by which breast cancer first spreads."),
        Organ("armpit", latin: "Axilla",
            summary: "The pyramid-shaped space between the arm and the chest wall. It holds fat and lymph nodes and gives " +
                "passage to the axillary vessels and the brachial plexus."),
        Organ("thorax", latin: "Thorax",
            summary: "The chest, between the neck and the diaphragm. Twelve vertebrae, twelve pairs of ribs and the sternum " +
                "protect the heart and lungs, and the cage they form moves with each breath."),
        Organ("navel", latin: "Umbilicus",
            summary: "The scar left by the umbilical cord. It usually lies level with the disc between L3 and L4, and its skin " +
                "belongs to the T10 dermatome."),
        Organ("abdomen", latin: "Abdomen",
            summary: "The part of the trunk between the diaphragm and the pelvis. Its muscular walls enclose most of the " +
                "digestive organs, the spleen, the kidneys and the adrenal glands."),
        Organ("pubis", latin: "Regio pubica",
            summary: "The lowest middle region of the abdomen, over the pubic bones and the bladder. A pad of fat, the mons " +
                "pubis, covers the symphysis and bears hair after puberty."),
        Organ("groin", latin: "Inguen",
            summary: "The junction of the abdomen and the thigh, along the inguinal ligament. The inguinal and femoral canals " +
                "make it the commonest site of hernias."),
        Organ("knee", latin: "Genu",
            summary: "The region of the body's largest joint, between the femur, tibia and patella. It is mainly a hinge, " +
                "cushioned by two menisci and held by cruciate and collateral ligaments."),
        Organ("ankle", latin: "Regio talocruralis",
            summary: "The junction of leg and foot, where the tibia and fibula grip the talus between the malleoli. This hinge " +
                "raises and lowers the foot; its lateral ligaments are often sprained."),
        Organ("foot", latin: "Pes",
            summary: "The end of the lower limb, built of seven tarsals, five metatarsals and fourteen phalanges. Its arches " +
                "bear the body's weight and act as a spring and lever in walking."),
        Organ("instep", latin: "Dorsum pedis",
            summary: "The arched upper surface of the foot between the ankle and the toes. The extensor tendons, the dorsal " +
                "venous arch and the dorsalis pedis artery lie close under its thin skin."),
        Organ("toe", latin: "Digitus pedis",
            summary: "One of the five digits of the foot. The great toe, which gives the final push in walking, has two " +
                "phalanges; the others have three."),
        Organ("hair", latin: "Pili",
            summary: "Threads of keratin that grow from follicles in the skin. Hair shields the scalp from sun and cold, and " +
                "nerve endings around the follicles sense light touch."),
        Organ("head", latin: "Caput",
            summary: "The uppermost part of the body, balanced on the atlas. It houses the brain, the organs of sight, " +
                "hearing, smell and taste, and the entrances to the airway and the gut."),
        Organ("nape", latin: "Regio cervicalis posterior",
            summary: "The back of the neck, from the occipital bone to the prominent spine of C7. Trapezius covers the nuchal " +
                "ligament and the deep muscles that hold up the head."),
        Organ("neck", latin: "Collum",
            summary: "The link between head and trunk. It contains the seven cervical vertebrae and spinal cord, the pharynx, " +
                "larynx, trachea, esophagus and thyroid gland, and the carotid and jugular vessels."),
        Organ("shoulder blade", latin: "Scapula",
            summary: "The flat triangular bone on the back of the second to seventh ribs. It carries the socket of the " +
                "shoulder joint and glides on the chest wall as the arm is raised."),
        Organ("arm", latin: "Brachium",
            summary: "In anatomy, the part of the upper limb between shoulder and elbow. Biceps and brachialis lie in front of " +
                "the humerus and triceps behind it."),
        Organ("elbow", latin: "Cubitus",
            summary: "The region of the hinge joint between the humerus and the ulna and radius. The olecranon forms its " +
                "point, and the cubital fossa in front holds the brachial artery and median nerve."),
        Organ("forearm", latin: "Antebrachium",
            summary: "The part of the upper limb between elbow and wrist. The radius turns about the ulna to rotate the hand; " +
                "flexor muscles lie in front and extensors behind."),
        Organ("wrist", latin: "Carpus",
            summary: "The junction of forearm and hand, with eight carpal bones in two rows. In front, the carpal tunnel " +
                "carries the median nerve and nine flexor tendons."),
        Organ("hand", latin: "Manus",
            summary: "The grasping end of the upper limb, built of eight carpals, five metacarpals and fourteen phalanges. The " +
                "opposable thumb allows both power and precision grips."),
        Organ("waist",
            summary: "The narrowing of the trunk between the lowest ribs and the iliac crests, where the oblique and " +
                "transverse abdominal muscles form the wall."),
        Organ("hip", latin: "Coxa",
            summary: "The region at the side of the pelvis where the head of the femur fits into the acetabulum. This deep " +
                "ball-and-socket joint passes the weight of the trunk to the lower limb."),
        Organ("loin", latin: "Regio lumbalis",
            summary: "The part of the back beside the spine, between the twelfth rib and the iliac crest. The kidneys lie deep " +
                "to the muscles of its upper part."),
        Organ("trunk", latin: "Truncus",
            summary: "The body without the head, neck and limbs: the thorax, abdomen, pelvis and back. Its cavities hold most " +
                "of the internal organs."),
        Organ("calf", latin: "Sura",
            summary: "The fleshy back of the leg, formed by gastrocnemius and soleus. These muscles raise the heel through the " +
                "calcaneal tendon and pump venous blood toward the heart."),
        Organ("leg", latin: "Crus",
            summary: "In anatomy, the part of the lower limb between knee and ankle. Its muscles lie in anterior, lateral and " +
                "posterior compartments around the tibia and fibula."),
        Organ("heel", latin: "Calx",
            summary: "The back of the foot, formed by the calcaneus and a shock-absorbing pad of fat. It receives the " +
                "calcaneal (Achilles) tendon and meets the ground first in walking."),
        Organ("eye", latin: "Oculus",
            summary: "The organ of sight, a globe about 24 mm across that lies cushioned by fat in the orbit.",
            details: "Its wall has three layers: the fibrous sclera and cornea; the vascular choroid, ciliary body and iris; " +
                "and the light-sensitive retina. The cornea and lens focus light, admitted by the pupil, through the vitreous " +
                "body onto the retina, whose signals travel to the brain in the optic nerve.\n" +
                "Six muscles turn the eye, supplied by the oculomotor, trochlear and abducent nerves. Its blood comes from the " +
                "ophthalmic artery."),
        Organ("nose", latin: "Nasus",
            summary: "The organ of smell and the entrance to the airway. Its bridge is formed by the nasal bones and its " +
                "flexible lower part by cartilages around the nostrils."),
        Mouth,
        Organ("chin", latin: "Mentum",
            summary: "The prominence below the lower lip, formed by the mental protuberance of the mandible and the mentalis " +
                "muscles. The mental nerves carry its sensation."),
    ];

    /// <summary>
    /// Built anew at each read, so it holds no shared state and does not depend on the order in
    /// which static fields of a partial class are initialised. BodyRegionsRows uses the row as it
    /// is, under "mouth"; AirwaysRows takes it through `with` and changes the key to "oral cavity".
    /// The text must therefore read correctly under both names, which is why it covers the
    /// vestibule as well as the oral cavity proper. Changing the name here alters only the "mouth"
    /// key, since the other row sets its own.
    /// </summary>
    private static PartRow Mouth =>
        Organ("mouth", latin: "Cavitas oris",
            summary: "The first part of the digestive tract, where food is tasted, chewed and mixed with saliva, and where " +
                "speech is shaped.",
            details: "The vestibule is the slit between the lips and cheeks and the teeth. The oral cavity proper, within the " +
                "teeth, is roofed by the hard and soft palates; the tongue fills it, above a floor formed by the mylohyoid " +
                "muscles. Three pairs of major salivary glands empty into the mouth. Behind, it opens through the fauces into " +
                "the oropharynx.");
}
