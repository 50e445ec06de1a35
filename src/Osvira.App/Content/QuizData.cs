/*
 * Holds the content of the location quizzes as plain strings, four parallel arrays for each body
 * system. A reader picks a region index from the labels, reads the other three arrays at that
 * index, and passes a comma-separated cell through Items to get a list. Items returns an empty
 * list only for the exact text "NONE"; otherwise it splits at commas and neither trims blanks nor
 * drops empty or repeated entries, so "A,B," gives three items, the last one empty, and an empty
 * cell gives one empty item. The readonly fields fix the array references, not the elements, and a
 * new instance builds its own arrays.
 */
namespace Osvira.App.Content;

/// <summary>
/// The location quizzes. Cell i of a system's four arrays describes its region i: the label, the groups that make
/// it up, the parts to hide in it, and the questions. The viewer offers the labelled skeletal and muscular regions.
/// </summary>
public sealed class QuizData
{
    /// <summary>
    /// The position of a label is the number of its region, so moving, adding or removing one means
    /// doing the same in the three arrays that follow. Region 2 shows the path: the label "rib
    /// &amp; spine" leads to the groups "thoracic cage" and "spine", to a hide cell of "NONE" and
    /// so no hidden parts, and to the questions that begin with "C01 Atlas". The label is wording
    /// for display and need not equal a group name.
    /// </summary>
    public readonly string[] skeletalName = ["skull", "skull internal", "rib & spine", "upper limb", "pelvis & lower limb"];

    /// <summary>
    /// A cell may name several groups: Items turns "thoracic cage,spine" into two, while "skull"
    /// stays one. No blank may follow the comma, since it would become part of the second name.
    /// Regions 0 and 1 name the same group on purpose of the data: what tells the outer skull from
    /// the inner one is the hide list and the questions, not the group. The text "lower limb" is
    /// also the group that PartNames.BoneName tests to recognize a toe.
    /// </summary>
    public readonly string[] skeletalData =
        ["skull", "skull", "thoracic cage,spine", "upper limb,shoulder girdle", "lower limb,pelvic girdle"];

    /// <summary>
    /// Region 1 hides twelve outer skull bones, and none of them is among its questions, so the
    /// inner bones can be seen and a hidden bone is not asked for. Region 3 works differently: it
    /// hides right-hand parts, while its questions name the bones without a side. "Clavicle R" is
    /// hidden and "Clavicle" is still asked, which leaves the left one to find. Entries here
    /// therefore need their side, and dropping the " R" would change which part is meant. The
    /// wording also differs in case from the questions, "3rd Distal Phalanx R" against "3rd Distal
    /// phalanx".
    /// </summary>
    public readonly string[] skeletalHideObj =
    [
        "NONE",
        "Frontal,Maxilla L,Maxilla R,Nasal L,Nasal R,Occipital,Parietal L,Parietal R,Temporal L,Temporal R,Zygomatic L,"
            + "Zygomatic R",
        "NONE",
        "Clavicle R,Scapula R,1st Distal Phalanx R,1st Metacarpal R,1st Proximal Phalanx R,2nd Distal Phalanx R,"
            + "2nd Metacarpal R,2nd Middle Phalanx R,2nd Proximal Phalanx R,3rd Distal Phalanx R,3rd Metacarpal R,"
            + "3rd Middle Phalanx R,3rd Proximal Phalanx R,4th Distal Phalanx R,4th Metacarpal R,4th Middle Phalanx R,"
            + "4th Proximal Phalanx R,5th Distal Phalanx R,5th Metacarpal R,5th Middle Phalanx R,5th Proximal Phalanx R,"
            + "Capitate R,Hamate R,Lunate R,Pisiform R,Scaphoid R,Trapezium R,Trapezoid R,Triquetral R,Humerus R,Radius R,"
            + "Ulna R,conoid ligament R,coracoacromial ligament R,trapezoid ligament R,coracohumeral ligament R,"
            + "glenohumeral ligament R",
        "NONE",
    ];

    /// <summary>
    /// Questions carry no side, which is the form PartNames.getRealString gives: "Clavicle L" has
    /// ten characters, loses the last two and becomes "Clavicle". Toe bones are written as
    /// PartNames.BoneName writes them, so "1st Distal phalanx" under the lower limb becomes "1st
    /// Distal phalanx(foot)", with no blank before the bracket; without that ending the entry would
    /// read as a finger. A region need not ask for all it shows or hides: of the finger bones,
    /// region 3 asks only for those of the third. Six tooth names occur in both skull regions, so a
    /// name alone does not tell the region.
    /// </summary>
    public readonly string[] skeletalNameList =
    [
        "Frontal,Mandible,Maxilla,Nasal,Occipital,Parietal,Canine,Central incisor,First molar,First premolar,"
            + "lateral incisor,Second molar,Second premolar,Wisdom,Temporal,Zygomatic",
        "Ethmoid,Inferior nasal concha,Central incisor,Canine,First molar,First premolar,Wisdom,lateral incisor,"
            + "Lacrimal,Palatine,Sphenoid,Vomer",
        "C01 Atlas,C02 Axis,L01 Vertebra,Sacrum,T01 Vertebra,Body of sternum,Costal cartilages,Floating ribs,Manubrium,"
            + "True ribs,Vertebrochondral ribs,Xiphoid process,C03 Vertebra,Coccyx,L01 Vertebra",
        "Clavicle,Scapula,3rd Distal phalanx,3rd Metacarpal,3rd Middle phalanx,3rd Proximal phalanx,Capitate,Hamate,"
            + "Lunate,Pisiform,Scaphoid,Trapezium,Trapezoid,Triquetral,Humerus,Radius,Ulna,conoid ligament,"
            + "coracoacromial ligament,trapezoid ligament",
        "Femur,Fibula,1st Distal phalanx(foot),1st Metatarsal,1st Proximal phalanx(foot),Calcaneus,Cuboid,"
            + "Intermediate cuneiform,Lateral cuneiform,Medial cuneiform,Navicular,Talus,Patella,Tibia,Ilium,Ischium,"
            + "Pubic symphysis,Pubis,anterior cruciate ligament,fibular collateral ligament,lateral meniscus,"
            + "medial collateral ligament,medial meniscus,patellar ligament,posterior cruciate ligament",
    ];

    /// <summary>
    /// These four labels set how many muscular regions can be offered. The hide and question arrays
    /// of this system run to ten cells, so a loop over regions has to take its limit from this
    /// array; an index of 4 or more is out of range here and in muscularData. To offer a further
    /// region, add its label and its groups at the same index as its existing hide and question
    /// cells, beginning with index 4.
    /// </summary>
    public readonly string[] muscularName = ["head", "neck", "thorax", "shoulder"];

    /// <summary>
    /// Labels cannot stand in for these names: "head" covers two groups, "expression" and
    /// "mastication", and "shoulder" is the group "shoulder girdle". Only "neck" and "thorax"
    /// happen to read the same in both arrays. The array has one cell per label, so it ends at
    /// index 3 like muscularName.
    /// </summary>
    public readonly string[] muscularData = ["expression,mastication", "neck", "thorax", "shoulder girdle"];

    /// <summary>
    /// Ten cells, paired by index with muscularNameList; the first four belong to the labelled
    /// regions. Regions 2 and 3 hide one right-hand muscle each, "Trapezius R" and "Deltoid R", and
    /// still ask for it by its name without a side, as the left one is not in the list. Cell 6
    /// repeats cell 5 and adds eleven right-hand muscles, from "anconeus R" to "Triceps R"; cell 9
    /// repeats cell 8 and adds fourteen left-hand ones. None of the added muscles is asked in its
    /// own cell. A change to the common part of a pair has to be made in both cells.
    /// </summary>
    public readonly string[] muscularHideObj =
    [
        "NONE",
        "NONE",
        "Trapezius R",
        "Deltoid R",
        "Semispinalis capitis R",
        "Abductor digiti minimi hand L,Abductor pollicis brevis L,Abductor pollicis longus L,Adductor pollicis L,"
            + "Anconeus L,Biceps brachii L,Brachialis L,Brachioradialis L,Triceps (medial head) L,Dorsal interossei L,"
            + "Extensor carpi radialis brevis L,Extensor carpi radialis longus L,Extensor carpi ulnaris L,"
            + "Extensor digitorum L,Extensor indicis L,Extensor pollicis brevis L,Lumbricals L,Extensor pollicis longus L,"
            + "Flexor carpi radialis L,Flexor carpi ulnaris L,Flexor digiti minimi brevis L,Flexor digitorum profundus L,"
            + "Flexor digitorum superficialis L,Opponens digiti minimi hand L,Flexor pollicis brevis L,"
            + "Flexor pollicis longus L,lumbricals L,Opponens digiti minimi L,Opponens pollicis L,Palmar interossei L,"
            + "Palmaris longus L,Pronator quadratus L,Pronator teres L,Supinator L,Triceps L,",
        "Abductor digiti minimi hand L,Abductor pollicis brevis L,Abductor pollicis longus L,Adductor pollicis L,"
            + "Anconeus L,Biceps brachii L,Brachialis L,Brachioradialis L,Triceps (medial head) L,Dorsal interossei L,"
            + "Extensor carpi radialis brevis L,Extensor carpi radialis longus L,Extensor carpi ulnaris L,"
            + "Extensor digitorum L,Extensor indicis L,Extensor pollicis brevis L,Lumbricals L,Extensor pollicis longus L,"
            + "Flexor carpi radialis L,Flexor carpi ulnaris L,Flexor digiti minimi brevis L,Flexor digitorum profundus L,"
            + "Flexor digitorum superficialis L,Opponens digiti minimi hand L,Flexor pollicis brevis L,"
            + "Flexor pollicis longus L,lumbricals L,Opponens digiti minimi L,Opponens pollicis L,Palmar interossei L,"
            + "Palmaris longus L,Pronator quadratus L,Pronator teres L,Supinator L,Triceps L,anconeus R,Biceps brachii R,"
            + "Brachioradialis R,Extensor carpi radialis longus R,Extensor carpi ulnaris R,Extensor digitorum R,"
            + "Flexor carpi radialis R,Flexor carpi ulnaris R,Flexor digitorum superficialis R,Palmaris longus R,Triceps R,",
        "Gluteus maximus R",
        "Adductor brevis R,Adductor longus R,Adductor magnus R,Extensor digitorum longus R,Extensor hallucis longus R,"
            + "Flexor digitorum longus R,Flexor hallucis longus R,Abductor hallucis L,Extensor digitorum brevis L,"
            + "Abductor digiti minimi foot R,Abductor hallucis R,Extensor digitorum brevis R,Extensor hallucis brevis R,"
            + "Flexor digitorum brevis R,Flexor hallucis brevis R,Lumbricals foot R,plantar interossei R,"
            + "Abductor digiti minimi R,Quadratus plantae R,Gastrocnemius R,Gracilis R,Biceps femoris R,Semimembranosus R,"
            + "Semitendinosus R,Iliacus R,Pectineus R,Peroneus longus R,Peroneus brevis R,Plantaris R,Popliteus R,"
            + "Psoas major R,Psoas minor R,Quadratus lumborum R,Rectus femoris R,Sartorius R,Soleus R,Tensor fasciae latae R,"
            + "Tibialis anterior R,Tibialis posterior R,Vastus intermedius R,Vastus lateralis R,Vastus medialis R,"
            + "Biceps femoris (short head) R",
        "Adductor brevis R,Adductor longus R,Adductor magnus R,Extensor digitorum longus R,Extensor hallucis longus R,"
            + "Flexor digitorum longus R,Flexor hallucis longus R,Abductor hallucis L,Extensor digitorum brevis L,"
            + "Abductor digiti minimi foot R,Abductor hallucis R,Extensor digitorum brevis R,Extensor hallucis brevis R,"
            + "Flexor digitorum brevis R,Flexor hallucis brevis R,Lumbricals foot R,plantar interossei R,"
            + "Abductor digiti minimi R,Quadratus plantae R,Gastrocnemius R,Gracilis R,Biceps femoris R,Semimembranosus R,"
            + "Semitendinosus R,Iliacus R,Pectineus R,Peroneus longus R,Peroneus brevis R,Plantaris R,Popliteus R,"
            + "Psoas major R,Psoas minor R,Quadratus lumborum R,Rectus femoris R,Sartorius R,Soleus R,Tensor fasciae latae R,"
            + "Tibialis anterior R,Tibialis posterior R,Vastus intermedius R,Vastus lateralis R,Vastus medialis R,"
            + "Biceps femoris (short head) R,Flexor digitorum brevis L,Gastrocnemius L,Gracilis L,Biceps femoris L,"
            + "Semitendinosus L,Peroneus longus L,Rectus femoris L,Sartorius L,Tensor fasciae latae L,plantar interossei L,"
            + "Iliacus L,Psoas major L,Psoas minor L,Quadratus lumborum L,",
    ];

    /// <summary>
    /// Cells 0 to 3 serve the labelled regions: the thorax, for example, asks eleven muscles and
    /// the shoulder nine. Cells 4 to 9 match the later cells of muscularHideObj and have no label.
    /// Neighbouring cells can ask for the same muscle, as 5 and 6 do with "Pronator quadratus", so
    /// a name does not identify a region. Muscles found in both hand and foot carry the limb in the
    /// name, "Abductor digiti minimi hand" against "Abductor digiti minimi foot", and would be
    /// ambiguous without it. Items passes spelling, case and inner blanks on exactly as written.
    /// </summary>
    public readonly string[] muscularNameList =
    [
        "Auricular anterior,Auricular posterior,Auricular superior,Buccinator,Depressor anguli oris,"
            + "Depressor labii inferioris,Depressor septi,Frontalis,Levator anguli oris,Levator labii superioris,Mentalis,"
            + "Nasalis,Orbicularis oculi,Orbicularis oris,Platysma,Procerus,Risorius,Zygomaticus major,Zygomaticus minor,"
            + "Lateral pterygoid,Masseter deep,Masseter,medial pterigoid,Temporalis",
        "Digastric,mylohyoid,Omohyoid,Scalene anterior,Scalene medius,Scalene posterior,Splenius capitis,"
            + "Sternocleidomastoid,Sternohyoid,Sternothyroid,Stylohyoid,Thyrohyoid",
        "Diaphragm,External intercostals,Internal intercostals,Levator scapulae,Pectoralis minor,Rhomboid major,"
            + "Rhomboid minor,Serratus anterior,Serratus posterior inferior,Serratus posterior superior,Trapezius",
        "Coracobrachialis,Deltoid,Infraspinatus,Latissimus dorsi,Pectoralis major,Subscapularis,Supraspinatus,"
            + "Teres major,Teres minor",
        "Iliocostalis,Intertransversarii,Longissimus,Obliquus capitis inferior,Obliquus capitis superior,"
            + "Rectus capitis posterior major,Rectus capitis posterior minor,Semispinalis capitis,Semispinalis cervicis,"
            + "Spinalis,Splenius cervicis",
        "Abductor pollicis longus,Anconeus,Biceps brachii,Brachioradialis,Extensor carpi radialis brevis,"
            + "Extensor carpi radialis longus,Extensor carpi ulnaris,Extensor digitorum,Flexor carpi radialis,"
            + "Flexor carpi ulnaris,Flexor digitorum profundus,Flexor digitorum superficialis,Flexor pollicis longus,"
            + "Palmaris longus,Pronator quadratus,Triceps",
        "Abductor digiti minimi hand,Abductor pollicis brevis,Abductor pollicis longus,Adductor pollicis,Brachialis,"
            + "Dorsal interossei,Extensor carpi radialis brevis,Extensor indicis,Extensor pollicis brevis,"
            + "Extensor pollicis longus,Flexor digiti minimi brevis,Flexor digitorum profundus,Flexor pollicis brevis,"
            + "Flexor pollicis longus,Lumbricals,Palmar interossei,Pronator quadratus,Pronator teres,Supinator",
        "Coccygeus,Gemellus inferior,Gemellus superior,Gluteus maximus,Gluteus medius,Gluteus minimus,Iliococcygeus,"
            + "Levator ani,Obturator externus,Obturator internus,Piriformis,Quadratus femoris,Sacrotuberous ligament",
        "Adductor brevis,Adductor longus,Extensor digitorum longus,Abductor digiti minimi foot,Gastrocnemius,Gracilis,"
            + "Biceps femoris,Semimembranosus,Semitendinosus,Iliacus,Pectineus,Peroneus brevis,Psoas major,Psoas minor,"
            + "Quadratus lumborum,Rectus femoris,Sartorius,Soleus,Tensor fasciae latae,Vastus lateralis",
        "Adductor brevis,Adductor longus,Adductor magnus,Extensor digitorum longus,Flexor digitorum longus,"
            + "Abductor digiti minimi foot,Lumbricals foot,Quadratus plantae,Semimembranosus,Pectineus,Peroneus brevis,"
            + "Plantaris,Popliteus,Soleus,Tibialis anterior,Vastus  intermedius,Vastus lateralis,Vastus medialis,",
    ];

    /// <summary>
    /// Three regions, with three cells in each of the arrays that go with them. The label "lower
    /// limb" is narrower than its questions, which also take in the abdominal aorta, the inferior
    /// vena cava and the renal vessels.
    /// </summary>
    public readonly string[] CirculatoryName = ["head & neck", "heart", "lower limb"];

    /// <summary>
    /// The third cell shows why the groups are kept apart from the labels: the label is "lower
    /// limb", but the group is "c. lower limb". The plain "lower limb" is what skeletalData uses
    /// for the bones, so shortening this cell would name the group of another system.
    /// </summary>
    public readonly string[] CirculatoryData = ["head & neck", "heart", "c. lower limb"];

    /// <summary>
    /// A hide list is not limited to the parts of its own system. Region 0 names thirteen skull
    /// bones, the twelve of the inner skull region in skeletalHideObj and "Lacrimal L", because the
    /// bones would cover the vessels of the head. If a bone is renamed, both lists must follow.
    /// Region 1 hides the right ventricle and does not ask for it, while the left ventricle and
    /// both atria remain as questions. Here the side is a word at the front, so
    /// PartNames.getRealString leaves "right ventricle" as it is.
    /// </summary>
    public readonly string[] CirculatoryHideObj =
    [
        "Frontal,Lacrimal L,Maxilla L,Maxilla R,Nasal L,Nasal R,Occipital,Parietal L,Parietal R,Temporal L,Temporal R,"
            + "Zygomatic L,Zygomatic R",
        "right ventricle",
        "NONE",
    ];

    /// <summary>
    /// Arteries and veins of a region share one cell, so the full name with its last word is
    /// needed: "facial artery" and "facial vein" are both questions of region 0, and "femoral
    /// artery" and "femoral vein" of region 2. When a part is added to the hide cell of the same
    /// index, check that it is not asked here, since these names have no second side to fall back
    /// on where the part is single, as with the heart's chambers.
    /// </summary>
    public readonly string[] CirculatoryNameList =
    [
        "angular artery,auricular artery,basilar artery,common carotid artery,external carotid artery,facial artery,"
            + "inferior labial artery,internal carotid artery,maxillary artery,occipital artery,superficial temporal artery,"
            + "superior labial artery,superior thyroid artery,vertebral artery,angular vein,external jugular vein,"
            + "facial vein,inferior sagittal sinus,internal jugular vein,maxillary vein,occipital vein,"
            + "posterior auricular vein,Retromandibular vein,sigmoid sinus,straight sinus,superficial temporal vein,"
            + "superior labial vein,superior petrosal sinus,superior sagittal sinus,transverse sinus,vertebral vein",
        "aortic arch,aortic valve,coronary artery,descending aorta,left atrium,left ventricle,mitral valve,"
            + "papillary muscle,pulmonary artery,pulmonary trunk,pulmonary valve,pulmonary veins,right atrium,"
            + "tricuspid valve,coronary sinus,great cardiac vein,middle cardiac vein,posterior vein of left ventricle",
        "abdominal aorta,anterior tibial artery,circumflex femoral artery,circumflex fibular artery,"
            + "common iliac artery,external iliac artery,femoral artery,fibular artery,inferior lateral genicular artery,"
            + "inferior medial genicular artery,internal iliac artery,lateral circumflex femoral artery,popliteal artery,"
            + "posterior tibial artery,profunda femoris artery,renal artery,rete articulare genus artery,"
            + "superior lateral genicular artery,superior medial genicular artery,anterior tibial vein,"
            + "circumflex femoral vein,common iliac vein,dorsal venous arch vein,dorsalis pedis vein,external iliac vein,"
            + "femoral vein,fibular vein,great saphenous vein,inferior vena cava vein,internal iliac vein,"
            + "medial inferior genicular vein,popliteal vein,profunda femoris vein,renal vein,small saphenous vein",
    ];

    /// <summary>
    /// Both regions show the same organ, first from outside and then opened up. The index matters
    /// more than the label: cell 1 of the hide list is what turns "brain" into "brain internal".
    /// </summary>
    public readonly string[] NervousName = ["brain", "brain internal"];

    /// <summary>
    /// The same group stands in both cells and must be repeated, because a region reads only its
    /// own index. With one cell, region 1 would be out of range.
    /// </summary>
    public readonly string[] NervousData = ["central", "central"];

    /// <summary>
    /// The spinal cord is hidden in both regions, so the central group is reduced to the brain. It
    /// has no side and is named whole. Region 1 also hides seven parts of the right half, the lobes
    /// and cortex areas, which opens the view to the deep structures and leaves the left half in
    /// place. Cells do not build on one another, so "spinal cord" has to be written again in the
    /// second.
    /// </summary>
    public readonly string[] NervousHideObj =
    [
        "spinal cord",
        "frontal lobe R,occipital lobe R,parietal lobe R,primary motor cortex R,primary somatosensory cortex R,"
            + "temporal lobe R,cingulate cortex R,spinal cord",
    ];

    /// <summary>
    /// Region 0 has fifteen questions and region 1 has thirteen; six names, among them
    /// "cerebellum", "midbrain" and "optic nerve", occur in both. The seven right-hand parts that
    /// region 1 hides are asked in region 0 under their names without a side, such as "frontal
    /// lobe", and not in region 1, where the questions turn to inner parts such as the thalamus and
    /// the fornix. Keep that division when moving a name from one cell to the other.
    /// </summary>
    public readonly string[] NervousNameList =
    [
        "cerebellum,cingulate cortex,frontal lobe,medial olfactory stria,medulla oblongata,midbrain,occipital lobe,"
            + "olfactory bulb,optic nerve,parietal lobe,pituitary gland,pons,primary motor cortex,"
            + "primary somatosensory cortex,temporal lobe",
        "basal ganglia,cerebellum,corpus callosum,fornix,hippocampus,indusium griseum,medial olfactory stria,midbrain,"
            + "olfactory bulb,optic nerve,pituitary gland,septal nucleus,thalamus",
    ];

    /// <summary>The items of a cell.</summary>
    public static string[] Items(string cell) => cell == "NONE" ? [] : cell.Split(',');
}
