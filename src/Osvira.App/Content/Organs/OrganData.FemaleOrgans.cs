/*
 * Supplies the descriptions of the female pelvic organs, the neighboring body regions and the
 * breast as one array of PartRow values. Every row is made by a call to Organ with the same four
 * pieces: a lowercase name, a Latin term, a summary of one sentence and a longer details text.
 * Reading FemaleOrgansRows evaluates those calls in the written order and returns the results in
 * that order, seventeen rows for the pelvis and its surroundings followed by six for the breast.
 * The content is fixed in the source, so a change of wording is made here and nowhere in the
 * building logic.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Details lean on the summary for their subject: the ovary's begin "About 3 cm long, it lies",
    /// which makes no sense alone, so edit the two together. Names carry a qualifier where the bare
    /// word is ambiguous, as isthmus is also used of the uterus. Some facts appear twice, such as
    /// fertilization in the ampulla, told under the fallopian tube and again in the ampulla's own
    /// row; change both. For the thigh, the Latin "Femur" means the region, while the details use
    /// femur for the bone. Long strings are joined with +, so a lost trailing space would give
    /// "fringedinfundibulum".
    /// </summary>
    private static PartRow[] FemaleOrgansRows =>
    [
        Organ("ovary", latin: "Ovarium",
            summary: "The female gonad, an almond-shaped organ that releases egg cells and secretes estrogen and progesterone.",
            details: "About 3 cm long, it lies on the side wall of the pelvis, attached to the back of the broad ligament and " +
                "tied to the uterus by the ligament of the ovary. The ovarian artery, from the aorta, reaches it in the " +
                "suspensory ligament. In each cycle one follicle usually ripens and sheds its oocyte, then turns into the " +
                "hormone-producing corpus luteum."),
        Organ("fallopian tube", latin: "Tuba uterina",
            summary: "The uterine tube, about 10 cm long, which carries the egg from the ovary to the uterus.",
            details: "It runs in the upper edge of the broad ligament. From the ovary inward its parts are the fringed " +
                "infundibulum, the wide ampulla, where fertilization usually occurs, the narrow isthmus and the uterine part. " +
                "Cilia and peristalsis move the egg along. It is the commonest site of an ectopic pregnancy."),
        Organ("uterus", latin: "Uterus",
            summary: "The womb: a hollow, pear-shaped muscular organ between the bladder and the rectum, in which the embryo " +
                "implants and grows.",
            details: "About 7.5 cm long, it has a fundus, body, isthmus and cervix, and is usually tilted and bent forward " +
                "over the bladder. Its lining, the endometrium, thickens in each cycle and is shed at menstruation; its thick " +
                "muscle, the myometrium, contracts in labor. The pelvic floor and the cardinal and uterosacral ligaments " +
                "support it. The uterine arteries come from the internal iliac."),
        Organ("pouch of douglas", latin: "Excavatio rectouterina",
            summary: "The rectouterine pouch, a recess of peritoneum between the uterus and the rectum.",
            details: "It is the lowest point of the female peritoneal cavity when upright, so fluid collects here. It lies " +
                "against the posterior fornix of the vagina."),
        Organ("uterovesical pouch", latin: "Excavatio vesicouterina",
            summary: "The shallow recess of peritoneum between the bladder and the body of the uterus.",
            details: "Its floor lies at the level of the uterine isthmus, where the peritoneum turns forward onto the bladder."),
        Organ("cervix of uterus", latin: "Cervix uteri",
            summary: "The narrow, firm lower part of the uterus, about 2.5 cm long, which projects into the vagina.",
            details: "Its canal runs from the internal os, at the uterine cavity, to the external os. Its mucus thins at " +
                "ovulation to let sperm through. The cervix stays closed during pregnancy and dilates to about 10 cm in labor. " +
                "Screening samples cells from the zone where its columnar lining meets the squamous epithelium, since most " +
                "cervical cancers begin there."),
        Organ("vagina", latin: "Vagina",
            summary: "The distensible muscular canal, 7 to 9 cm long, from the cervix to the vestibule.",
            details: "It slopes down and forward between the bladder and urethra in front and the rectum behind. Its upper end " +
                "surrounds the cervix as the fornices, of which the posterior is deepest. It carries menstrual flow, receives " +
                "the penis and forms the lower birth canal. Its ridged lining has no glands; resident lactobacilli keep it " +
                "acidic."),
        Organ("clitoris", latin: "Clitoris",
            summary: "The erectile organ of female sexual sensation, at the front of the vulva where the labia minora meet.",
            details: "Only its small glans, under a hood of skin, is visible. The body behind it consists of two corpora " +
                "cavernosa, which part as crura attached to the ischiopubic rami. It develops from the same tissue as the " +
                "penis but does not carry the urethra. Its rich sensory supply comes from the dorsal nerve of the clitoris, a " +
                "branch of the pudendal nerve."),
        Organ("labia minora", latin: "Labia minora pudendi",
            summary: "Two thin, hairless folds of skin that lie between the labia majora and enclose the vestibule of the " +
                "vagina.",
            details: "In front they split to form the prepuce and frenulum of the clitoris; behind they meet in a small fold, " +
                "the fourchette. They have no fat but many blood vessels, sebaceous glands and nerve endings, and they protect " +
                "the urethral and vaginal openings. Their size and shape vary widely."),
        Organ("labia majora", latin: "Labia majora pudendi",
            summary: "The two fatty outer folds of the vulva, running back from the mons pubis.",
            details: "They bear hair on their outer surface and protect the structures between them. They develop from the " +
                "same swellings as the scrotum."),
        Organ("buttock", latin: "Regio glutealis",
            summary: "The rounded region behind the pelvis, between the iliac crest and the gluteal fold.",
            details: "Gluteus maximus and fat give it its shape. Injections are given in its upper outer part to avoid the " +
                "sciatic nerve."),
        Organ("thigh", latin: "Femur",
            summary: "The part of the lower limb between the hip and the knee.",
            details: "Three muscle compartments surround the femur: the quadriceps in front, the adductors medially and the " +
                "hamstrings behind."),
        Organ("infundibulum of fallopian tube", latin: "Infundibulum tubae uterinae",
            summary: "The funnel-shaped end of the uterine tube, next to the ovary.",
            details: "It opens into the peritoneal cavity, and the fimbriae on its rim sweep the released egg inside."),
        Organ("ampulla of fallopian tube", latin: "Ampulla tubae uterinae",
            summary: "The longest and widest part of the uterine tube, between the infundibulum and the isthmus.",
            details: "Its wall is thin and its lining deeply folded. Fertilization usually takes place here."),
        Organ("isthmus of fallopian tube", latin: "Isthmus tubae uterinae",
            summary: "The narrow, thick-walled part of the uterine tube next to the uterus.",
            details: "Its muscle helps pass the early embryo on to the uterine cavity, three to four days after fertilization."),
        Organ("urethral opening", latin: "Ostium urethrae externum",
            summary: "The opening through which urine leaves the body.",
            details: "In the female it lies in the vestibule, about 2.5 cm behind the glans of the clitoris and just in front " +
                "of the vaginal opening."),
        Organ("vaginal opening", latin: "Ostium vaginae",
            summary: "The entrance to the vagina, in the back of the vestibule.",
            details: "The hymen or its remnants rim it, and the ducts of the greater vestibular glands open on either side."),
        Organ("pectoralis major muscles", latin: "Musculus pectoralis major",
            summary: "The large fan-shaped chest muscle on which most of the breast rests.",
            details: "It runs from the clavicle, sternum and upper costal cartilages to the lateral lip of the humerus's " +
                "intertubercular groove. Supplied by the pectoral nerves, it adducts, flexes and medially rotates the arm."),
        Organ("adipose tissue", latin: "Textus adiposus",
            summary: "Connective tissue made of fat cells, which stores energy, insulates and cushions.",
            details: "In the breast it surrounds the lobes of the gland and, outside lactation, largely determines size and " +
                "shape."),
        Organ("lactiferous ducts", latin: "Ductus lactiferi",
            summary: "The ducts that carry milk from the lobes of the mammary gland to the nipple.",
            details: "Classically there are 15 to 20, one to a lobe, converging like the spokes of a wheel and opening on the " +
                "tip of the nipple. Suckling releases oxytocin, which makes myoepithelial cells around the gland's alveoli " +
                "squeeze milk into and along them."),
        Organ("nipple", latin: "Papilla mammaria",
            summary: "The projection at the center of the areola on which the lactiferous ducts open.",
            details: "Its smooth muscle makes it stand erect with cold or touch. In men it usually lies over the fourth " +
                "intercostal space."),
        Organ("areola", latin: "Areola mammae",
            summary: "The ring of pigmented skin around the nipple.",
            details: "It contains smooth muscle and the areolar glands, and it widens and darkens during pregnancy."),
        Organ("areolar glands", latin: "Glandulae areolares",
            summary: "Modified sebaceous glands (of Montgomery) that form small bumps on the areola.",
            details: "They enlarge in pregnancy, and their oily secretion protects the nipple during breastfeeding."),
    ];
}
