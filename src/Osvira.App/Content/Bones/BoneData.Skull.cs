/*
 * Supplies the descriptive text for the skull: the bones of the braincase and face, and the teeth.
 * One private static method returns it as an array of rows, each passed through the Entry helper
 * that the lower limb rows of this partial class also use. A row covers a kind of bone or tooth,
 * not a single specimen, so paired bones and the teeth of both jaws share one row, and the text
 * itself tells left from right or upper from lower. The content is constant and depends on no
 * earlier call.
 */
namespace Osvira.App.Content;

public sealed partial class BoneData
{
    /// <summary>
    /// Returns a freshly built array of 22 rows: 11 bones from Ethmoid to Sphenoid, then 8 teeth
    /// from Canine to Wisdom, then Temporal, Vomer and Zygomatic. Names run alphabetically within
    /// each group if case is ignored; "lateral incisor" starts in lower case, so an ordinal sort
    /// would put it after "Wisdom". Every row has latin, summary and details, while surfaces,
    /// process, borders, angles and articulates appear only where there is text for them. A row
    /// without articulates may still name its joints elsewhere, as Parietal does under borders and
    /// Temporal under details, so a missing section does not mean that the bone has no joints.
    /// </summary>
    private static PartRow[] Skull() =>
    [
        Entry("Ethmoid",
            latin: "Os ethmoidale",
            summary: "The ethmoid is a light, delicate bone between the orbits. It forms parts of the nasal cavity, both "
                + "orbits and the floor of the anterior cranial fossa.",
            details: "Its horizontal cribriform plate is pierced like a sieve by the olfactory nerves; a fracture here can "
                + "destroy the sense of smell and let cerebrospinal fluid leak into the nose. Above it rises the crista galli, "
                + "which anchors the falx cerebri. Below, the perpendicular plate forms the upper part of the nasal septum. On "
                + "each side hangs a labyrinth, honeycombed with ethmoidal air cells.",
            surfaces: "The lateral surface of each labyrinth is the paper-thin orbital plate, in the medial wall of the orbit. "
                + "The medial surface carries two scrolls, the superior and middle nasal conchae.",
            articulates: "with the frontal, the sphenoid and the vomer, and with the paired nasal, lacrimal and palatine "
                + "bones, maxillae and inferior nasal conchae."),

        Entry("Frontal",
            latin: "Os frontale",
            summary: "The frontal bone forms the forehead, the roofs of the orbits and most of the floor of the anterior "
                + "cranial fossa.",
            details: "It has an upright squamous part, two horizontal orbital parts and a small nasal part. The frontal "
                + "sinuses lie within it, above the root of the nose, and drain into the middle meatus. At birth it is in two "
                + "halves; the metopic suture between them usually closes in infancy.",
            surfaces: "The outer surface shows the two frontal tubers, the superciliary arches under the eyebrows and the "
                + "smooth glabella between them. Each supraorbital margin has a notch or foramen for the supraorbital nerve "
                + "and vessels, and ends laterally in the zygomatic process. The roof of the orbit is hollowed laterally for "
                + "the lacrimal gland. The inner surface cradles the frontal lobes and is grooved in the midline by the "
                + "superior sagittal sinus.",
            articulates: "with the parietal bones at the coronal suture, with the sphenoid and ethmoid, and with the nasal, "
                + "lacrimal and zygomatic bones and the maxillae."),

        Entry("Inferior nasal concha",
            latin: "Concha nasalis inferior",
            summary: "The inferior nasal concha is a thin, scroll-shaped bone on the lateral wall of the nasal cavity.",
            details: "It is the largest of the three conchae and the only one that is a separate bone. Its thick mucosa is "
                + "full of veins, which warm and moisten inhaled air and swell to block the nose in a cold. It overhangs the "
                + "inferior meatus, into which the nasolacrimal duct drains the tears. Its upper border has small lacrimal, "
                + "maxillary and ethmoidal processes; its lower border is free.",
            articulates: "with the maxilla and with the lacrimal, ethmoid and palatine bones."),

        Entry("Lacrimal",
            latin: "Os lacrimale",
            summary: "The lacrimal is the smallest and most fragile bone of the face. About the size of a fingernail, it lies "
                + "at the front of the medial wall of the orbit.",
            details: "With the frontal process of the maxilla it forms the fossa for the lacrimal sac, which collects tears "
                + "and passes them down the nasolacrimal duct to the nose.",
            surfaces: "The orbital surface is divided by the posterior lacrimal crest, which gives origin to the deep part of "
                + "the orbicularis oculi and ends below in a small hook. The nasal surface is part of the middle meatus and "
                + "covers some anterior ethmoidal cells.",
            articulates: "with the frontal bone, the ethmoid, the maxilla and the inferior nasal concha."),

        Entry("Mandible",
            latin: "Mandibula",
            summary: "The mandible, or lower jaw, is the largest and strongest bone of the face. It has a horseshoe-shaped "
                + "body, which carries the lower teeth, and two upright rami.",
            details: "Body and ramus meet at the angle of the jaw. The two halves of the bone fuse at the chin in about the "
                + "first year of life. The inferior alveolar nerve and vessels run inside it, in the mandibular canal.",
            surfaces: "Outside, the mental protuberance forms the chin, the mental foramen opens below the second premolar, "
                + "and the masseter covers the ramus. Inside are the mental spines for the genioglossus and geniohyoid, the "
                + "mylohyoid line, hollows for the sublingual and submandibular glands, and a rough area at the angle for the "
                + "medial pterygoid. The mandibular foramen, on the inner side of the ramus, is where dentists numb the lower "
                + "teeth.",
            process: "Each ramus ends in two processes, parted by the mandibular notch. The coronoid process, in front, "
                + "receives the temporalis. The condylar process has a neck, for the lateral pterygoid, and a head that meets "
                + "the temporal bone at the temporomandibular joint."),

        Entry("Maxilla",
            latin: "Maxilla",
            summary: "The two maxillae form the upper jaw. Each carries half of the upper teeth and helps to wall the mouth, "
                + "the nose and the orbit.",
            details: "The body is hollowed by the maxillary sinus, the largest paranasal sinus. It drains high on its medial "
                + "wall into the middle meatus, and the roots of the molars lie just under its floor.",
            surfaces: "The anterior surface has the infraorbital foramen and the canine fossa, and ends medially at the nasal "
                + "notch. The orbital surface is most of the floor of the orbit. The infratemporal surface bulges behind as "
                + "the maxillary tuberosity. The nasal surface is part of the lateral wall of the nose.",
            process: "The frontal process rises beside the nasal and lacrimal bones to the frontal bone. The zygomatic process "
                + "supports the cheekbone. The alveolar process holds the sockets of eight teeth in the adult. The palatine "
                + "process joins its fellow to form the front three quarters of the hard palate; a failure of the two sides to "
                + "meet leaves a cleft palate."),

        Entry("Nasal",
            latin: "Os nasale",
            summary: "The two nasal bones are small oblong plates that meet in the midline to form the bridge of the nose.",
            details: "Each is thick and narrow above, and thin and wide below, where it bounds the piriform aperture and joins "
                + "the lateral nasal cartilage. They are the bones of the face most often broken.",
            surfaces: "The outer surface is covered by the procerus and nasalis. The inner surface is grooved by a branch of "
                + "the anterior ethmoidal nerve.",
            articulates: "with the frontal bone above, the frontal process of the maxilla laterally, its fellow medially and "
                + "the perpendicular plate of the ethmoid behind."),

        Entry("Occipital",
            latin: "Os occipitale",
            summary: "The occipital bone forms the back of the skull and much of its base, and rests on the vertebral column.",
            details: "Its squamous, basilar and two lateral parts surround the foramen magnum, through which pass the medulla "
                + "oblongata, the meninges, the vertebral arteries and the spinal roots of the accessory nerves. Beside the "
                + "foramen lie the two occipital condyles, each with a hypoglossal canal above it. With the temporal bone it "
                + "bounds the jugular foramen.",
            surfaces: "The outer surface bears the external occipital protuberance and the nuchal lines, for the nuchal "
                + "ligament, the trapezius and the deep muscles of the neck. On the inner surface a cross of ridges, grooved "
                + "by the superior sagittal and transverse sinuses, separates two fossae for the occipital lobes from two for "
                + "the cerebellum. The basilar part slopes up in front of the brainstem as the clivus.",
            articulates: "with the parietal bones at the lambdoid suture, with the temporal bones and the sphenoid, and with "
                + "the atlas, on which the head nods."),

        Entry("Palatine",
            latin: "Os palatinum",
            summary: "The palatine is an L-shaped bone at the back of the nasal cavity, between the maxilla and the pterygoid "
                + "process of the sphenoid.",
            details: "Its horizontal plate joins its fellow to form the posterior quarter of the hard palate, from which the "
                + "soft palate hangs. Its perpendicular plate is part of the lateral wall of the nose and the medial wall of "
                + "the pterygopalatine fossa. The greater and lesser palatine nerves and vessels descend along it to the "
                + "palate. The bone also meets the ethmoid, the vomer and the inferior nasal concha.",
            process: "The pyramidal process fits between the two pterygoid plates. Above, the orbital process reaches the back "
                + "of the floor of the orbit, and the sphenoidal process lies against the sphenoid; the notch between them "
                + "forms the sphenopalatine foramen, which admits the main artery of the nose."),

        Entry("Parietal",
            latin: "Os parietale",
            summary: "The two parietal bones are curved, four-sided plates that form most of the roof and sides of the cranium.",
            details: "Each ossifies in membrane and consists of two tables of compact bone with spongy diploe between them. In "
                + "the newborn its corners are still unossified, leaving the soft fontanelles.",
            surfaces: "The outer surface is most convex at the parietal tuber. Two temporal lines arch across it, the upper "
                + "for the temporal fascia and the lower for the temporalis. The inner surface is grooved by the middle "
                + "meningeal vessels and, along its upper edge, by the superior sagittal sinus, beside which are pits for "
                + "arachnoid granulations.",
            borders: "It meets its fellow at the sagittal suture, the frontal bone at the coronal suture, the occipital bone "
                + "at the lambdoid suture and the temporal bone at the squamous suture.",
            angles: "The frontal angle lies at the bregma, the occipital angle at the lambda and the mastoid angle at the "
                + "asterion. The sphenoidal angle meets the greater wing of the sphenoid at the pterion, a thin spot where a "
                + "blow can tear the middle meningeal artery."),

        Entry("Sphenoid",
            latin: "Os sphenoidale",
            summary: "The sphenoid is a butterfly-shaped bone wedged across the middle of the base of the skull. It meets "
                + "every other bone of the braincase.",
            details: "Its body contains the sphenoidal sinuses and is hollowed above into the sella turcica, the seat of the "
                + "pituitary gland. The internal carotid arteries groove its sides. It also articulates with the vomer and the "
                + "palatine and zygomatic bones.",
            process: "The lesser wings form the rear edge of the anterior cranial fossa, and the optic canals pass through "
                + "their roots. The greater wings form parts of the middle cranial fossa, the orbit and the temple. Each is "
                + "pierced by the foramen rotundum (maxillary nerve), foramen ovale (mandibular nerve) and foramen spinosum "
                + "(middle meningeal artery). Between the two wings, the superior orbital fissure carries the oculomotor, "
                + "trochlear, ophthalmic and abducent nerves into the orbit. Below hang the pterygoid processes, each with a "
                + "medial and a lateral plate; both pterygoid muscles arise from the lateral plate."),

        Entry("Canine",
            latin: "Dens caninus",
            summary: "The four canines are the pointed teeth at the corners of the dental arches, third from the midline. They "
                + "grip and tear food.",
            details: "The crown has a single cusp. The single root is the longest of any tooth and, in the upper jaw, raises a "
                + "ridge called the canine eminence. The canines guide the jaw in sideways movement and support the corners of "
                + "the mouth. The permanent lower canines erupt at 9 to 10 years and the upper at 11 to 12."),

        Entry("Central incisor",
            latin: "Dens incisivus medialis",
            summary: "The four central incisors stand on either side of the midline, two in each jaw. Their chisel edges cut "
                + "food.",
            details: "Each has one root, and a crown that is convex toward the lip and hollow toward the tongue, with a "
                + "bulge, the cingulum, near the gum. The upper pair are the widest of the front teeth and normally overlap "
                + "the lower pair, which are the smallest of the permanent teeth. The lower ones erupt at 6 to 7 years and the "
                + "upper at 7 to 8."),

        Entry("First molar",
            latin: "Dens molaris primus",
            summary: "The first molars, sixth from the midline, are the largest teeth and do most of the grinding.",
            details: "The upper has four main cusps and three roots, which lie close under the maxillary sinus; the lower "
                + "usually has five cusps and two roots. They erupt at about six years, behind the milk teeth and without "
                + "replacing any, and are often the first permanent teeth to appear. Dentists classify the bite by the way the "
                + "upper and lower first molars meet."),

        Entry("First premolar",
            latin: "Dens premolaris primus",
            summary: "The first premolars stand just behind the canines, fourth from the midline. They both tear and crush "
                + "food.",
            details: "The crown has two cusps, one toward the cheek and one toward the tongue. The upper tooth usually has "
                + "two roots. The lower has one root and so small a lingual cusp that it resembles a canine. They erupt at 10 "
                + "to 12 years, replacing the first molars of the milk set, which has no premolars."),

        Entry("lateral incisor",
            latin: "Dens incisivus lateralis",
            summary: "The four lateral incisors are cutting teeth, each between a central incisor and a canine.",
            details: "Each has a chisel-shaped crown and one slender root. The upper is smaller and more rounded than its "
                + "central neighbor; it varies much in form, and may be peg-shaped or missing. The lower is slightly larger "
                + "than the lower central incisor. The lower ones erupt at 7 to 8 years and the upper at 8 to 9."),

        Entry("Second molar",
            latin: "Dens molaris secundus",
            summary: "The second molars, seventh from the midline, are broad grinding teeth a little smaller than the first "
                + "molars.",
            details: "The upper has three roots and four cusps, one of which is small or absent. The lower has two roots and "
                + "four cusps parted by a cross-shaped groove. They erupt at 11 to 13 years and replace no milk tooth. The "
                + "duct of the parotid gland opens on the cheek opposite the upper second molar."),

        Entry("Second premolar",
            latin: "Dens premolaris secundus",
            summary: "The second premolars, fifth from the midline, stand just in front of the molars and crush food.",
            details: "Each usually has one root. The upper has two cusps of nearly equal height; the lower has a large cusp "
                + "toward the cheek and one or two toward the tongue. They erupt at 10 to 12 years, replacing the second "
                + "molars of the milk set. The mental foramen usually lies near the root tip of the lower tooth."),

        Entry("Wisdom",
            latin: "Dens molaris tertius; dens serotinus",
            summary: "The wisdom teeth, or third molars, are the last teeth in each arch and the last to erupt, usually at 17 "
                + "to 21 years or later.",
            details: "They are the most variable of the teeth: the cusps are irregular, the roots are often fused, and in "
                + "about one person in five at least one never forms. When the jaw lacks room they become impacted against the "
                + "second molar or in the bone. The lower ones lie close to the inferior alveolar and lingual nerves, which "
                + "are at risk during extraction."),

        Entry("Temporal",
            latin: "Os temporale",
            summary: "The temporal bone forms part of the side and base of the skull. It houses the organs of hearing and "
                + "balance and carries the socket of the jaw joint.",
            details: "Its thin squamous part lies under the temporalis and bears the mandibular fossa and articular tubercle. "
                + "The tympanic part forms most of the bony ear canal. The dense petrous part contains the middle and inner "
                + "ear and the carotid canal. The facial and vestibulocochlear nerves enter it by the internal acoustic "
                + "meatus, and the facial nerve leaves by the stylomastoid foramen. The bone articulates with the parietal, "
                + "occipital, sphenoid and zygomatic bones and with the mandible.",
            process: "The zygomatic process reaches forward to complete the zygomatic arch. The mastoid process, behind the "
                + "ear, receives the sternocleidomastoid and holds air cells that open into the middle ear, from which "
                + "infection can spread. The slender styloid process gives origin to the stylohyoid, styloglossus and "
                + "stylopharyngeus."),

        Entry("Vomer",
            latin: "Vomer",
            summary: "The vomer is a thin, unpaired bone, shaped like a plowshare, that forms the lower and posterior part "
                + "of the nasal septum.",
            details: "Each side is covered by nasal mucosa and grooved by the nasopalatine nerve and vessels. It is often bent "
                + "to one side, as part of a deviated septum.",
            borders: "The thick upper border splits into two wings that clasp the rostrum of the sphenoid. The lower border "
                + "rests on the nasal crest of the maxillae and palatine bones. The long, sloping anterior border meets the "
                + "perpendicular plate of the ethmoid and the septal cartilage. The posterior border is free and separates the "
                + "two choanae."),

        Entry("Zygomatic",
            latin: "Os zygomaticum",
            summary: "The zygomatic bone, or cheekbone, forms the prominence of the cheek and part of the lateral wall and "
                + "floor of the orbit.",
            details: "It is a buttress that carries the force of chewing from the upper jaw to the cranium. It rests on the "
                + "maxilla, and the masseter arises from its lower border.",
            surfaces: "The lateral surface gives origin to the zygomaticus major and minor and is pierced by the "
                + "zygomaticofacial nerve. The orbital surface is smooth and concave. The temporal surface faces back into the "
                + "temporal fossa.",
            process: "The frontal process rises along the rim of the orbit to the frontal bone and meets the greater wing of "
                + "the sphenoid behind. The temporal process joins the temporal bone to form the zygomatic arch."),
    ];
}
