/*
 * Builds the reference text for the larger arteries and veins, one row per vessel with an English
 * name, a Latin term, a one-sentence summary and longer details. Nearly all rows come straight
 * from calls to Organ inside one array. Two are read from other members of OrganData: AorticArch,
 * copied under another name, and InferiorVenaCava, used as it stands. The members are private, so
 * only code inside the partial class can read them. They are computed properties with no state of
 * their own, so reading the list evaluates its entries again, those two included.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Each read runs the collection expression and gives a new array, so keep the result in a
    /// local when using it more than once. The with expression copies the AorticArch row and
    /// replaces Name alone: its other text follows edits made to AorticArch, which itself stays
    /// unchanged. Long texts are joined from literals, so each piece must end in its own space:
    /// without it, "in the " + "carotid sheath" would read "in thecarotid". The abdominal aorta row
    /// breaks its details into two paragraphs with \n, which stands in place of that space.
    /// Neighbouring rows repeat landmarks, such as L4 for the aortic fork, so change them together.
    /// </summary>
    private static PartRow[] MainVesselsRows =>
    [
        Organ("internal jugular vein", latin: "Vena jugularis interna",
            summary: "The main vein of the neck, draining the brain, the face and the organs of the neck.",
            details: "It continues the sigmoid sinus at the jugular foramen and descends under sternocleidomastoid in the " +
                "carotid sheath, with the vagus nerve and lateral to the internal and common carotid arteries. It receives the " +
                "inferior petrosal sinus and the facial, lingual, pharyngeal and superior and middle thyroid veins. Behind the " +
                "sternal end of the clavicle it joins the subclavian vein to form the brachiocephalic vein."),
        Organ("common carotid artery", latin: "Arteria carotis communis",
            summary: "The main artery of each side of the head and neck.",
            details: "The right arises from the brachiocephalic trunk, the left directly from the aortic arch. Each ascends " +
                "without side branches in the carotid sheath, with the internal jugular vein and the vagus nerve, and divides " +
                "into the internal and external carotid arteries at the upper border of the thyroid cartilage (C3-C4). At the " +
                "fork, the carotid sinus senses blood pressure and the carotid body the blood's oxygen. Its pulse is felt " +
                "beside the larynx."),
        Organ("subclavian artery", latin: "Arteria subclavia",
            summary: "The artery at the root of the neck that supplies the upper limb and parts of the brain, neck and chest " +
                "wall.",
            details: "The right arises from the brachiocephalic trunk, the left from the aortic arch. It arches over the apex " +
                "of the lung, passes between the anterior and middle scalene muscles with the brachial plexus, and becomes the " +
                "axillary artery at the outer border of the first rib. Its branches are the vertebral and internal thoracic " +
                "arteries, the thyrocervical and costocervical trunks and often the dorsal scapular artery."),
        Organ("subclavian vein", latin: "Vena subclavia",
            summary: "The vein behind the clavicle that returns the blood of the upper limb.",
            details: "It continues the axillary vein from the outer border of the first rib, passes in front of the anterior " +
                "scalene muscle, which separates it from the artery, and receives the external jugular vein. It joins the " +
                "internal jugular to form the brachiocephalic vein. Lymph enters the blood at this junction, through the " +
                "thoracic duct on the left and the right lymphatic duct on the right."),
        Organ("axillary artery", latin: "Arteria axillaris",
            summary: "The artery of the armpit, supplying the shoulder, the side of the chest and part of the breast.",
            details: "It continues the subclavian artery at the outer border of the first rib and becomes the brachial artery " +
                "at the lower border of teres major, surrounded by the cords of the brachial plexus. Pectoralis minor divides " +
                "it into three parts. The first gives the superior thoracic artery; the second the thoracoacromial and lateral " +
                "thoracic; the third the subscapular and the two circumflex humeral arteries."),
        Organ("axillary vein", latin: "Vena axillaris",
            summary: "The large vein of the armpit, draining the upper limb and the side of the chest.",
            details: "It forms at the lower border of teres major from the basilic and brachial veins and ascends medial to " +
                "the axillary artery, among the axillary lymph nodes. It receives the cephalic vein and becomes the subclavian " +
                "vein at the outer border of the first rib."),
        Organ("brachial artery", latin: "Arteria brachialis",
            summary: "The main artery of the arm, and the one in which blood pressure is usually measured.",
            details: "It continues the axillary artery from the lower border of teres major and runs down medial to biceps " +
                "with the median nerve. It gives off the profunda brachii, the two ulnar collateral arteries and branches to " +
                "the humerus and the flexor muscles. In the cubital fossa, where it is felt medial to the biceps tendon, it " +
                "divides into the radial and ulnar arteries."),
        Organ("pulmonary artery", latin: "Arteria pulmonalis",
            summary: "One of the two branches of the pulmonary trunk, carrying oxygen-poor blood to a lung.",
            details: "The longer right artery passes behind the ascending aorta and the superior vena cava. The left passes in " +
                "front of the descending aorta and is tied to the aortic arch by the ligamentum arteriosum. Within the lung " +
                "each divides with the bronchi into lobar and segmental branches, ending in the capillaries around the alveoli."),
        AorticArch with { Name = "arch of aorta" },
        Organ("pulmonary veins", latin: "Venae pulmonales",
            summary: "The veins that carry oxygenated blood from the lungs to the left atrium.",
            details: "There are usually four, a superior and an inferior from each lung. Their tributaries begin in the " +
                "alveolar capillaries and run between the bronchopulmonary segments. They leave the front and the lower part " +
                "of the hilum and open, without valves, into the back of the atrium. On the right, the superior vein drains " +
                "the middle lobe as well as the superior."),
        Organ("superior vena cava", latin: "Vena cava superior",
            summary: "The great vein that returns blood from the head, neck, upper limbs and chest wall to the heart.",
            details: "About 7 cm long and without valves, it forms from the two brachiocephalic veins behind the right first " +
                "costal cartilage. It descends to the right of the ascending aorta, receives the azygos vein from behind, and " +
                "opens into the right atrium at the level of the third costal cartilage."),
        Organ("cephalic vein", latin: "Vena cephalica",
            summary: "The superficial vein of the lateral (thumb) side of the upper limb.",
            details: "It starts in the dorsal venous network of the hand, crosses the anatomical snuffbox and ascends the " +
                "radial side of the forearm. At the elbow the median cubital vein links it to the basilic. It continues " +
                "lateral to biceps and in the groove between deltoid and pectoralis major, then pierces the clavipectoral " +
                "fascia to join the axillary vein."),
        InferiorVenaCava,
        Organ("external jugular vein", latin: "Vena jugularis externa",
            summary: "The superficial vein of the side of the neck, draining much of the scalp and the side of the face.",
            details: "It forms near the angle of the mandible from the posterior auricular vein and the posterior division of " +
                "the retromandibular vein. It runs obliquely down across sternocleidomastoid, under platysma, and pierces the " +
                "deep fascia above the clavicle to end in the subclavian vein. It stands out during straining or when venous " +
                "pressure is raised."),
        Organ("renal artery", latin: "Arteria renalis",
            summary: "The artery of the kidney, leaving the side of the abdominal aorta at L1-L2.",
            details: "The right is the longer and passes behind the inferior vena cava. Each gives branches to the adrenal " +
                "gland and ureter and divides near the hilum into five segmental arteries, which do not anastomose with one " +
                "another. Together the two arteries take about a fifth of the resting cardiac output. Accessory renal arteries " +
                "are common."),
        Organ("renal vein", latin: "Vena renalis",
            summary: "The vein that carries blood from the kidney to the inferior vena cava.",
            details: "It leaves the hilum in front of the renal artery. The left vein is about three times as long as the " +
                "right: it crosses in front of the aorta, just below the origin of the superior mesenteric artery, and also " +
                "receives the left gonadal and suprarenal veins."),
        Organ("basilic vein", latin: "Vena basilica",
            summary: "The superficial vein of the medial (little finger) side of the upper limb.",
            details: "It starts in the dorsal venous network of the hand, ascends the ulnar side of the forearm and receives " +
                "the median cubital vein at the elbow. About halfway up the arm it pierces the deep fascia, and at the lower " +
                "border of teres major it unites with the brachial veins to form the axillary vein."),
        Organ("abdominal aorta", latin: "Pars abdominalis aortae",
            summary: "The last part of the aorta, supplying the abdomen, the pelvis and the lower limbs.",
            details: "It enters through the aortic hiatus of the diaphragm at T12, descends on the vertebral bodies to the " +
                "left of the inferior vena cava, and divides into the common iliac arteries at L4.\n" +
                "Three unpaired branches serve the gut: the celiac trunk (T12) and the superior (L1) and inferior (L3) " +
                "mesenteric arteries. The paired middle suprarenal, renal and gonadal arteries go to organs; the inferior " +
                "phrenic, lumbar and median sacral arteries go to the walls."),
        Organ("common iliac artery", latin: "Arteria iliaca communis",
            summary: "One of the two terminal branches of the aorta, carrying blood to the pelvis and lower limb.",
            details: "It begins at L4 and runs about 5 cm down and outward along the medial border of psoas major. In front of " +
                "the sacroiliac joint it divides into the external and internal iliac arteries. The ureter crosses it at or " +
                "near this fork."),
        Organ("internal iliac artery", latin: "Arteria iliaca interna",
            summary: "The main artery of the pelvic organs, the perineum and the buttock.",
            details: "It leaves the common iliac artery in front of the sacroiliac joint and descends toward the greater " +
                "sciatic foramen. Its posterior division gives the iliolumbar, lateral sacral and superior gluteal arteries. " +
                "The anterior division gives the umbilical, obturator, vesical, middle rectal, internal pudendal and inferior " +
                "gluteal arteries and, in the female, the uterine and vaginal arteries."),
        Organ("femoral artery", latin: "Arteria femoralis",
            summary: "The main artery of the lower limb.",
            details: "It continues the external iliac artery under the inguinal ligament, midway between the anterior superior " +
                "iliac spine and the pubic symphysis, where its pulse is easily felt. In the femoral triangle it lies between " +
                "the femoral nerve laterally and the vein medially, and gives off the profunda femoris. It then runs through " +
                "the adductor canal and the hiatus in adductor magnus to become the popliteal artery."),
        Organ("femoral vein", latin: "Vena femoralis",
            summary: "The main deep vein of the thigh.",
            details: "It continues the popliteal vein at the adductor hiatus and ascends with the femoral artery, first behind " +
                "it and then on its medial side. In the femoral triangle it receives the profunda femoris and great saphenous " +
                "veins. Behind the inguinal ligament it becomes the external iliac vein."),
        Organ("anterior tibial artery", latin: "Arteria tibialis anterior",
            summary: "The artery of the muscles at the front of the leg.",
            details: "It leaves the popliteal artery at the lower border of popliteus, passes forward above the interosseous " +
                "membrane, and descends on that membrane with the deep fibular nerve. It sends branches to the networks around " +
                "the knee and ankle. Midway between the malleoli it becomes the dorsalis pedis artery."),
        Organ("great saphenous vein", latin: "Vena saphena magna",
            summary: "The longest vein of the body, running under the skin from the foot to the groin.",
            details: "It starts at the medial end of the dorsal venous arch, passes in front of the medial malleolus, and " +
                "ascends the leg with the saphenous nerve. It runs behind the medial condyle of the femur and up the thigh, " +
                "then through the saphenous opening into the femoral vein. Perforating veins link it to the deep veins. It " +
                "becomes varicose when its valves fail, and is often used for bypass grafts."),
        Organ("intercostal artery", latin: "Arteriae intercostales",
            summary: "The arteries that run between the ribs to supply the muscles, skin and pleura of the chest wall.",
            details: "The posterior arteries of the first two spaces come from the costocervical trunk and those of the other " +
                "nine from the thoracic aorta; they also send branches to the back and spinal cord. Each runs forward in the " +
                "costal groove, with the vein above it and the nerve below. In the upper nine spaces they meet anterior " +
                "intercostal branches of the internal thoracic and musculophrenic arteries."),
        Organ("intercostals vein", latin: "Venae intercostales",
            summary: "The veins that drain the spaces between the ribs.",
            details: "Each lies highest in the costal groove, above the artery and nerve. Most posterior intercostal veins end " +
                "in the azygos vein on the right and in the hemiazygos or accessory hemiazygos vein on the left; the uppermost " +
                "drain to the brachiocephalic veins. The anterior ones join the internal thoracic and musculophrenic veins."),
        Organ("superior sagittal sinus", latin: "Sinus sagittalis superior",
            summary: "A venous channel of the dura mater that runs in the midline along the upper edge of the falx cerebri.",
            details: "It begins near the crista galli and widens as it arches back to the confluence of sinuses, from which " +
                "most of its blood usually enters the right transverse sinus. It receives the superior cerebral veins. " +
                "Cerebrospinal fluid returns to the blood through the arachnoid granulations that project into it."),
        Organ("superficial temporal vein", latin: "Vena temporalis superficialis",
            summary: "The vein that drains the side of the scalp.",
            details: "It gathers frontal and parietal tributaries from a wide network over the skull and descends in front of " +
                "the ear, across the root of the zygomatic arch. In the parotid gland it joins the maxillary vein to form the " +
                "retromandibular vein."),
        Organ("superficial temporal artery", latin: "Arteria temporalis superficialis",
            summary: "The smaller terminal branch of the external carotid artery, supplying the temple and the side of the " +
                "scalp.",
            details: "It begins in the parotid gland behind the neck of the mandible and gives off the transverse facial " +
                "artery. It climbs over the zygomatic arch with the auriculotemporal nerve, just in front of the ear, where " +
                "its pulse is felt, and divides into frontal and parietal branches."),
        Organ("external carotid artery", latin: "Arteria carotis externa",
            summary: "The artery that supplies most of the face, scalp, mouth and upper neck.",
            details: "It arises from the common carotid at the upper border of the thyroid cartilage and ascends into the " +
                "parotid gland. It gives off the superior thyroid, ascending pharyngeal, lingual, facial, occipital and " +
                "posterior auricular arteries. Behind the neck of the mandible it ends as the maxillary and superficial " +
                "temporal arteries."),
        Organ("internal carotid artery", latin: "Arteria carotis interna",
            summary: "The artery that supplies most of the cerebral hemisphere, the eye and the forehead.",
            details: "It ascends from the fork of the common carotid without branching in the neck, passes through the carotid " +
                "canal of the temporal bone, and makes an S-shaped bend in and above the cavernous sinus. It gives off the " +
                "ophthalmic and posterior communicating arteries and ends as the anterior and middle cerebral arteries, " +
                "feeding the cerebral arterial circle (of Willis)."),
        Organ("middle cerebral artery", latin: "Arteria cerebri media",
            summary: "The larger terminal branch of the internal carotid artery, and the one most often involved in stroke.",
            details: "It runs in the lateral sulcus and supplies most of the lateral surface of the hemisphere, including the " +
                "language areas and the motor and sensory areas for the face and arm. Its deep branches feed the basal ganglia " +
                "and internal capsule."),
        Organ("internal thoracic vein", latin: "Vena thoracica interna",
            summary: "The vein that drains the front of the chest wall from within.",
            details: "It forms from the superior epigastric and musculophrenic veins and ascends behind the costal cartilages " +
                "beside its artery, usually doubled as far as the third cartilage. It collects the anterior intercostal veins " +
                "and ends in the brachiocephalic vein."),
        Organ("internal thoracic artery", latin: "Arteria thoracica interna",
            summary: "A branch of the subclavian artery that descends inside the chest, about 1 cm from the edge of the " +
                "sternum.",
            details: "It supplies the anterior chest wall, the medial part of the breast, the thymus and the pericardium. In " +
                "the sixth intercostal space it divides into the musculophrenic and superior epigastric arteries. The left one " +
                "is the preferred graft for a coronary bypass."),
        Organ("lateral thoracic vein", latin: "Vena thoracica lateralis",
            summary: "A vein of the side of the chest that ascends along pectoralis minor to the axillary vein.",
            details: "It drains serratus anterior, the pectoral muscles and the lateral breast. The thoracoepigastric vein " +
                "links it to the veins of the groin."),
        Organ("suprascapular vein", latin: "Vena suprascapularis",
            summary: "The vein that drains the muscles on the back of the scapula.",
            details: "It crosses the upper border of the scapula with its artery, runs medially behind the clavicle and " +
                "usually ends in the external jugular vein."),
        Organ("brachiocephalic vein", latin: "Vena brachiocephalica",
            summary: "The large vein that collects blood from one side of the head and neck and from one upper limb.",
            details: "It forms behind the sternoclavicular joint from the internal jugular and subclavian veins. The right is " +
                "short and nearly vertical; the left, more than twice as long, crosses behind the manubrium in front of the " +
                "branches of the aortic arch. They receive the vertebral, internal thoracic and inferior thyroid veins and " +
                "unite as the superior vena cava."),
        Organ("facial artery", latin: "Arteria facialis",
            summary: "The main artery of the face, a branch of the external carotid.",
            details: "It passes deep to the submandibular gland, supplying it, the tonsil and the soft palate, and hooks " +
                "around the mandible at the front edge of masseter, where its pulse is felt. It then winds past the corner of " +
                "the mouth and the side of the nose, gives off the labial arteries, and ends as the angular artery. Its bends " +
                "allow the jaw and lips to move."),
        Organ("facial vein", latin: "Vena facialis",
            summary: "The main vein of the face.",
            details: "It continues the angular vein from the inner corner of the eye and descends behind the facial artery, on " +
                "a straighter course. Below the mandible it is joined by the anterior division of the retromandibular vein and " +
                "enters the internal jugular. Its links with the cavernous sinus, through the ophthalmic veins and pterygoid " +
                "plexus, can carry infection from the face into the skull."),
        Organ("posterior auricular vein", latin: "Vena auricularis posterior",
            summary: "The vein that drains the scalp behind the ear and the back of the auricle.",
            details: "It descends over the mastoid region and, near the angle of the mandible, joins the posterior division of " +
                "the retromandibular vein to form the external jugular vein. A mastoid emissary vein often connects it with " +
                "the sigmoid sinus."),
        Organ("auricular artery", latin: "Arteria auricularis posterior",
            summary: "The posterior auricular artery, a small branch from the back of the external carotid.",
            details: "It arises above the posterior belly of digastric and ascends under the parotid gland to the groove " +
                "between the auricle and the mastoid process. It supplies the auricle and the scalp behind it; its " +
                "stylomastoid branch serves the facial nerve, middle ear and mastoid cells."),
        Organ("occipital vein", latin: "Vena occipitalis",
            summary: "The vein that drains the back of the scalp.",
            details: "It starts in a network over the occipital bone, pierces the attachment of trapezius and usually joins " +
                "the deep cervical and vertebral veins. Sometimes it follows its artery to the internal jugular vein instead. " +
                "Emissary veins link it with the dural sinuses."),
        Organ("occipital artery", latin: "Arteria occipitalis",
            summary: "The branch of the external carotid artery that supplies the back of the scalp.",
            details: "It arises opposite the facial artery, runs back under the posterior belly of digastric and grooves the " +
                "temporal bone medial to the mastoid process. After supplying sternocleidomastoid and the upper neck muscles, " +
                "it surfaces near trapezius and ascends with the greater occipital nerve."),
        Organ("vertebral vein", latin: "Vena vertebralis",
            summary: "The vein that drains the cervical spine and the deep muscles of the neck.",
            details: "It begins in small veins below the occipital bone and descends through the transverse foramina as a " +
                "plexus around the vertebral artery. A single trunk usually leaves the foramen of C6 and opens into the " +
                "brachiocephalic vein."),
        Organ("vertebral artery", latin: "Arteria vertebralis",
            summary: "The first branch of the subclavian artery, supplying the upper spinal cord, brain stem, cerebellum and " +
                "back of the cerebrum.",
            details: "It ascends through the transverse foramina of C6 to C1, winds behind the lateral mass of the atlas and " +
                "enters the skull by the foramen magnum. It gives off spinal arteries and the posterior inferior cerebellar " +
                "artery, then joins its fellow at the lower border of the pons to form the basilar artery."),
        Organ("inferior labial vein", latin: "Vena labialis inferior",
            summary: "A small vein that drains the lower lip.",
            details: "It runs laterally below the corner of the mouth and joins the facial vein above the border of the " +
                "mandible."),
        Organ("inferior labial artery", latin: "Arteria labialis inferior",
            summary: "The branch of the facial artery to the lower lip.",
            details: "It arises near the corner of the mouth, passes under depressor anguli oris and winds along the lip " +
                "between orbicularis oris and the mucous membrane. It supplies the lip's muscle, glands and lining, and joins " +
                "its fellow of the other side and the mental artery."),
        Organ("submental vein", latin: "Vena submentalis",
            summary: "A small vein that drains the chin and the region beneath it.",
            details: "It runs backward on mylohyoid with the submental artery, just below the body of the mandible, and ends " +
                "in the facial vein. It communicates with the sublingual and anterior jugular veins."),
        Organ("submental artery", latin: "Arteria submentalis",
            summary: "The largest branch of the facial artery in the neck.",
            details: "It runs forward on mylohyoid below the mandible, supplies the nearby muscles and skin, and turns up over " +
                "the chin toward the lower lip."),
    ];

    /// <summary>
    /// Keeps the row in a member of its own, so code elsewhere in OrganData can list the same text
    /// without repeating it; an edit here reaches each list that reads it. MainVesselsRows includes
    /// it without a with expression, so it appears there under exactly this name. The details have
    /// to agree with other rows: only the right gonadal and suprarenal veins are named as
    /// tributaries because the renal vein row sends the left ones into the left renal vein, and the
    /// course to the right of the aorta mirrors the abdominal aorta row, which places the aorta to
    /// the left of this vein.
    /// </summary>
    private static PartRow InferiorVenaCava =>
        Organ("inferior vena cava", latin: "Vena cava inferior",
            summary: "The largest vein of the body, returning blood from the lower limbs, pelvis and abdomen to the heart.",
            details: "It forms from the common iliac veins at L5 and ascends to the right of the aorta. It grooves the back of " +
                "the liver, pierces the central tendon of the diaphragm at T8 and enters the right atrium. It receives the " +
                "lumbar, renal, right gonadal, right suprarenal, inferior phrenic and hepatic veins. Blood from the gut " +
                "reaches it only after passing through the liver.");
}
