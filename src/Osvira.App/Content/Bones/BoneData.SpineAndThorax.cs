/*
 * Builds the encyclopedia text for the bones and cartilages of the spine and the rib cage as an
 * array of rows, one Entry call per topic. The rows read nothing but literals, so the result
 * depends on no input, shared state or earlier call. Each row opens with an English name, a Latin
 * name and a summary; further sections are passed by argument name only where the topic has text
 * for them. The spinal topics come first, then the sternum, ribs and costal cartilages in
 * alphabetical order.
 */
namespace Osvira.App.Content;

public sealed partial class BoneData
{
    /// <summary>
    /// Each call evaluates the collection expression again and returns a new array, so replacing an
    /// element in one result leaves the next call's array alone. Long texts are joined from
    /// literals whose trailing space separates the words; drop it and two words run together. The
    /// articulates texts start in lower case with "with", as the tail of a sentence, while the
    /// other sections are full sentences. Figures must agree across rows: 7 + 12 + 5 gives 24
    /// vertebrae, and one disc below each except the atlas gives 23; rib pairs 1–7, 8–10 and 11–12
    /// make up the twelve.
    /// </summary>
    private static PartRow[] SpineAndThorax() =>
    [
        Entry("Atlas",
            latin: "Atlas (C I)",
            summary: "The atlas is the first cervical vertebra, a ring of bone that carries the skull. It has neither a body "
                + "nor a spinous process.",
            details: "Two lateral masses are joined by a short anterior and a longer posterior arch. The transverse ligament "
                + "stretches between the masses and holds the dens of the axis against the anterior arch, away from the spinal "
                + "cord. The long transverse processes are levers for the muscles that turn the head. The vertebral artery "
                + "rises through the foramen in each, then runs in a groove on the posterior arch.",
            surfaces: "The upper facets are concave and kidney-shaped; the skull rocks on them in nodding. The lower facets "
                + "are round and nearly flat, and glide on the axis as the head turns.",
            articulates: "with the occipital condyles above, and with the axis at one median and two lateral joints."),

        Entry("Axis",
            latin: "Axis (C II)",
            summary: "The axis is the second cervical vertebra. It provides the pivot on which the atlas and the head turn.",
            details: "A tooth-like peg, the dens or odontoid process, rises from its body. The transverse ligament of the "
                + "atlas passes behind the dens, and the alar ligaments run from it to the occipital condyles to limit "
                + "turning. About half of the neck's rotation takes place here. The large, forked spinous process is the first "
                + "that can be felt below the skull; it gives origin to the rectus capitis posterior major and obliquus "
                + "capitis inferior. The short transverse processes are pierced by the vertebral arteries. A fracture through "
                + "the base of the dens can endanger the spinal cord.",
            articulates: "with the atlas by the dens and two broad upper facets, with no disc between them, and with the third "
                + "cervical vertebra by a disc and two facet joints."),

        Entry("Intervertebral disk",
            latin: "Discus intervertebralis",
            summary: "The intervertebral discs are pads of fibrocartilage that join the bodies of the vertebrae, spread load "
                + "and let the spine bend.",
            details: "There are 23, from below the axis to the top of the sacrum, and they make up about a quarter of the "
                + "column's length. Each has a tough rim, the anulus fibrosus, built of layers of collagen that cross "
                + "obliquely, around a water-rich core, the nucleus pulposus. They are thickest in the lumbar region. Having "
                + "almost no blood vessels, they are fed by diffusion through the cartilage end plates. They lose water under "
                + "load, so we are about a centimeter shorter by evening. If the anulus tears, the nucleus can bulge backward "
                + "and to one side and press on a nerve root, most often at L4–L5 or L5–S1, causing sciatica."),

        Entry("Vertebra",
            latin: "Vertebra",
            summary: "The vertebrae are the bones of the spine. Seven cervical, twelve thoracic and five lumbar vertebrae "
                + "stand above the sacrum, carrying the trunk and protecting the spinal cord.",
            details: "A typical vertebra has a weight-bearing body in front and an arch behind, made of two pedicles and two "
                + "laminae. Together they enclose the vertebral foramen. Spinal nerves leave between the pedicles of "
                + "neighboring bones. Cervical vertebrae are small, with a foramen in each transverse process and often a "
                + "forked spine. Thoracic vertebrae have heart-shaped bodies, facets for the ribs and long spines that slope "
                + "down. Lumbar vertebrae have massive, kidney-shaped bodies and short, square spines.",
            process: "Seven processes spring from the arch. One spinous and two transverse processes are levers for muscles "
                + "and anchors for ligaments. Two superior and two inferior articular processes form the facet joints, whose "
                + "slope decides the movement: free in most directions in the neck, mainly rotation in the thorax, and mainly "
                + "flexion and extension in the lumbar region."),

        Entry("Coccyx",
            latin: "Os coccygis",
            summary: "The coccyx, or tailbone, is the small triangular end of the vertebral column, made of three to five "
                + "rudimentary vertebrae, usually four.",
            details: "Its base meets the apex of the sacrum at a small disc, and two horns, the coccygeal cornua, reach up "
                + "toward those of the sacrum. The lower segments are mere nodules and tend to fuse with age. It anchors the "
                + "levator ani, the coccygeus, part of the gluteus maximus and the anococcygeal ligament, and the filum "
                + "terminale ends on its back. It takes some weight when we lean back in sitting, and bends backward in "
                + "childbirth."),

        Entry("Sacrum",
            latin: "Os sacrum",
            summary: "The sacrum is a wedge of five fused vertebrae. It forms the back of the pelvis and passes the weight of "
                + "the trunk to the hip bones.",
            details: "Its base has a wing, or ala, on each side and juts forward as the promontory. The sacral canal carries "
                + "the roots of the cauda equina and opens below at the sacral hiatus, through which an epidural anesthetic "
                + "can be given. The bone is relatively shorter and wider in women.",
            surfaces: "The concave pelvic surface is crossed by four ridges, where the bodies fused, and gives origin to the "
                + "piriformis. The rough dorsal surface has median, intermediate and lateral crests and gives origin to the "
                + "multifidus and erector spinae. Four pairs of foramina on each of these surfaces let out the anterior and "
                + "posterior rami of the upper four sacral nerves. Each side has an ear-shaped auricular surface, with a tuberosity "
                + "behind it for strong ligaments.",
            articulates: "with the fifth lumbar vertebra above, the coccyx below and the two ilia at the sacroiliac joints."),

        Entry("Body of sternum",
            latin: "Corpus sterni",
            summary: "The body is the long middle part of the sternum, or breastbone. It lies in front of the heart, level "
                + "with the fifth to ninth thoracic vertebrae.",
            details: "It forms from four segments, the sternebrae, which fuse between puberty and about 25 years and leave "
                + "faint transverse ridges. It keeps red marrow throughout life. Chest compressions in resuscitation are given "
                + "over its lower half.",
            surfaces: "The anterior surface gives origin to the pectoralis major. The posterior surface gives origin to the "
                + "transversus thoracis and faces the pleurae and pericardium.",
            articulates: "with the manubrium at the sternal angle, with the xiphoid process below, and on each side with the "
                + "second to seventh costal cartilages."),

        Entry("Costal cartilages",
            latin: "Cartilagines costales",
            summary: "The costal cartilages are bars of hyaline cartilage that continue the ribs forward and give the chest "
                + "wall its spring.",
            details: "The first seven pairs reach the sternum: the first is fixed directly to the manubrium, and the others "
                + "usually form small synovial joints. The eighth, ninth and tenth each join the cartilage above, making the "
                + "costal margin. The eleventh and twelfth are short caps that end among the abdominal muscles. The cartilages "
                + "lengthen from the first to the seventh. They twist as the ribs rise in breathing in, and their recoil helps "
                + "breathing out. With age they calcify and stiffen."),

        Entry("Floating ribs",
            latin: "Costae fluctuantes",
            summary: "The floating ribs are the eleventh and twelfth pairs, whose front ends reach neither the sternum nor the "
                + "costal margin.",
            details: "They are short, only slightly curved and tipped with cartilage, and end in the muscles of the abdominal "
                + "wall. Each has a single facet on its head, for the body of its own vertebra, and no real neck or tubercle, "
                + "so it has no joint with the transverse process. They lie behind the upper parts of the kidneys and, on the "
                + "left, the spleen. The diaphragm attaches to both; the quadratus lumborum holds the twelfth down as the "
                + "diaphragm contracts."),

        Entry("Manubrium",
            latin: "Manubrium sterni",
            summary: "The manubrium is the broad upper part of the sternum, level with the third and fourth thoracic vertebrae.",
            details: "It meets the body of the sternum at the sternal angle, a ridge that marks the second costal cartilage "
                + "and is the starting point for counting ribs. The trachea divides at about this level.",
            surfaces: "The anterior surface gives origin to the pectoralis major and sternocleidomastoid, and the posterior "
                + "surface to the sternohyoid and sternothyroid. Behind it lie the thymus, the left brachiocephalic vein and "
                + "the arch of the aorta with its branches.",
            borders: "The upper border has the jugular notch in the middle and a notch for the clavicle on each side. Each "
                + "lateral border receives the first costal cartilage and the upper half of the second."),

        Entry("True ribs",
            latin: "Costae verae",
            summary: "The true ribs are the upper seven pairs, each joined to the sternum by its own costal cartilage. They "
                + "shield the heart and lungs, and rise in breathing in to enlarge the chest. A typical rib has a head with "
                + "two facets, for its own vertebra and the one above; a neck; a tubercle, which meets the transverse process; "
                + "and a flat shaft that turns forward at the angle. The intercostal vein, artery and nerve run along the "
                + "costal groove, inside the lower border. The first rib is the shortest, broadest and most curved of them; it "
                + "has one facet on its head and a tubercle for the anterior scalene, with a groove for the subclavian vein in "
                + "front and one for the artery behind. The ribs lengthen down to the seventh."),

        Entry("Vertebrochondral ribs",
            latin: "Costae spuriae",
            summary: "The vertebrochondral ribs are the eighth, ninth and tenth pairs. They are called false ribs because they "
                + "do not reach the sternum directly: the cartilage of each joins the one above, forming the costal margin. "
                + "Behind, each meets the vertebral column by its head and tubercle, though the head of the tenth often has "
                + "only one facet. In breathing in they swing up and out like the handle of a bucket, widening the chest. They "
                + "give attachment to the diaphragm and the abdominal muscles, and cover the liver on the right and the "
                + "stomach and spleen on the left, so a fracture here may injure those organs."),

        Entry("Xiphoid process",
            latin: "Processus xiphoideus",
            summary: "The xiphoid process is the small lower tip of the sternum, at about the level of the tenth thoracic "
                + "vertebra.",
            details: "Its name means sword-shaped, but it may be broad, forked, bent or perforated. It is cartilage in youth, "
                + "ossifies slowly and often fuses with the body of the sternum after about 40. The linea alba and rectus "
                + "abdominis attach to its tip and front, and the diaphragm and transversus thoracis to its back. Its joint "
                + "with the body marks, in the midline, the lower border of the heart and the upper limit of the liver."),
    ];
}
