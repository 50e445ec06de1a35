/*
 * Supplies the descriptions of the neck glands, the larynx and the bronchial tree as PartRow
 * values built by Organ. GlandsLarynxAndBronchiRows is the list itself; the three smaller
 * properties below it each produce a single row, which the list takes in by name among the rows
 * written in place. Reading the list therefore evaluates those properties too, at the positions
 * where they are named. As they are private members of a partial class, the whole class can use
 * them, and an edit to one reaches every list that names it.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The list has seventeen entries but sixteen different ones, because ParathyroidGlands stands
    /// both second, after the thyroid gland, and eleventh, after the vocal ligament. The result
    /// thus contains two rows with the same name, and a dictionary filled with Add under that name
    /// would throw on the second. Positions do not identify a row uniquely by content either, so
    /// treat the order as part of the data. The bronchi run from main to lobar to segmental,
    /// matching the way each text says what the next division is; keep the three in step when
    /// renaming or reordering them.
    /// </summary>
    private static PartRow[] GlandsLarynxAndBronchiRows =>
    [
        Organ("thyroid gland", latin: "Glandula thyroidea",
            summary: "A butterfly-shaped endocrine gland in the front of the neck that sets the body's metabolic rate.",
            details: "Its two lobes flank the larynx and trachea and are joined by an isthmus over the second and third " +
                "tracheal rings; it rises with swallowing. Its follicles use iodine to make thyroxine (T4) and " +
                "triiodothyronine (T3), and its C cells make calcitonin. The superior and inferior thyroid arteries supply it. " +
                "The recurrent laryngeal nerves run close behind it and are at risk in surgery."),
        ParathyroidGlands,
        Organ("thymus gland", latin: "Thymus",
            summary: "A two-lobed lymphoid organ behind the upper sternum, in which T lymphocytes mature.",
            details: "It is large in childhood and is gradually replaced by fat after puberty."),
        Organ("thyrohyoid membrane", latin: "Membrana thyrohyoidea",
            summary: "The broad fibroelastic sheet that hangs the larynx from the hyoid bone.",
            details: "It runs from the upper border and superior horns of the thyroid cartilage to the back of the hyoid's " +
                "body and greater horns, and thickens into one median and two lateral ligaments. The internal laryngeal nerve " +
                "and the superior laryngeal vessels pierce it on each side."),
        Organ("cricothyroid ligament", latin: "Ligamentum cricothyroideum medianum",
            summary: "The elastic band that joins the arch of the cricoid cartilage to the lower border of the thyroid " +
                "cartilage.",
            details: "On each side it continues into the conus elasticus, whose free upper edge is the vocal ligament. It is " +
                "felt as a soft dip below the Adam's apple. Lying close under the skin and below the vocal folds, it is where " +
                "an emergency airway is opened (cricothyrotomy)."),
        Organ("cricoid cartilage", latin: "Cartilago cricoidea",
            summary: "The lowest cartilage of the larynx and the only complete ring of cartilage around the airway.",
            details: "It is shaped like a signet ring, with a narrow arch in front and a tall lamina behind. The arytenoid " +
                "cartilages sit on the lamina, and the inferior horns of the thyroid cartilage pivot on its sides. It lies at " +
                "C6, where the larynx becomes the trachea and the pharynx the esophagus."),
        Organ("hyoid", latin: "Os hyoideum",
            summary: "A U-shaped bone in the front of the neck, at the level of C3, that articulates with no other bone.",
            details: "It has a body and paired greater and lesser horns, and is slung from the styloid processes by the " +
                "stylohyoid ligaments. It anchors the tongue and carries the larynx. The suprahyoid muscles pull it up and " +
                "forward in swallowing, and the infrahyoid muscles draw it down again."),
        Organ("arytenoid cartilage", latin: "Cartilago arytenoidea",
            summary: "One of two small pyramid-shaped cartilages that sit on the lamina of the cricoid and move the vocal " +
                "folds.",
            details: "Its vocal process, in front, holds the vocal ligament; its muscular process, at the side, receives the " +
                "posterior and lateral cricoarytenoid muscles. By rotating and gliding, the pair open the glottis for " +
                "breathing and close it for speech and swallowing."),
        Organ("corniculate cartilage", latin: "Cartilago corniculata",
            summary: "A tiny horn of elastic cartilage on the apex of each arytenoid cartilage.",
            details: "It lies in the back of the aryepiglottic fold, where it raises the corniculate tubercle, and helps " +
                "stiffen the rim of the laryngeal inlet."),
        Organ("vocal ligament", latin: "Ligamentum vocale",
            summary: "The elastic band in the edge of each vocal fold.",
            details: "It is the thickened upper border of the conus elasticus and runs from the inner angle of the thyroid " +
                "cartilage to the vocal process of the arytenoid. Exhaled air sets the closed folds vibrating to make the " +
                "voice. The cricothyroid muscle stretches the ligament and raises the pitch; the thyroarytenoid slackens it."),
        ParathyroidGlands,
        Organ("tracheal cartilages", latin: "Cartilagines tracheales",
            summary: "The 16 to 20 C-shaped rings of hyaline cartilage that keep the trachea from collapsing.",
            details: "Elastic anular ligaments join them, so that the tube can bend and lengthen. Their open ends face " +
                "backward and are bridged by the trachealis muscle, which leaves the esophagus room to expand in swallowing. " +
                "The last ring forms the carina, between the main bronchi."),
        Organ("primary cartilaginous rings", latin: "Cartilagines bronchiales",
            summary: "The incomplete rings of hyaline cartilage that hold the main bronchi open.",
            details: "They resemble those of the trachea but are smaller: about six to eight on the right and nine to twelve " +
                "on the longer left bronchus. Within the lung they give way to irregular plates, and in the bronchioles " +
                "cartilage disappears altogether."),
        PrimaryBronchus,
        SecondaryBronchi,
        Organ("tertiary bronchi", latin: "Bronchi segmentales",
            summary: "The segmental bronchi: branches of the lobar bronchi that each ventilate one bronchopulmonary segment.",
            details: "There are ten in the right lung and eight to ten in the left. Each is accompanied by its own branch of " +
                "the pulmonary artery, so a segment can be removed without harming its neighbors. They branch many more times, " +
                "down to the bronchioles."),
        Organ("hyoepiglottic ligament", latin: "Ligamentum hyoepiglotticum",
            summary: "A short elastic band from the front of the epiglottis to the body of the hyoid bone.",
            details: "It lies beneath the valleculae and roofs the fat-filled pre-epiglottic space. It makes the epiglottis " +
                "follow the movements of the hyoid, which is why pressure in the vallecula lifts the epiglottis during " +
                "intubation."),
    ];

    /// <summary>
    /// Kept as a property so that both mentions in the list give identical wording from one place.
    /// It is evaluated at each mention, so one read of the list calls Organ twice with the same
    /// arguments. The row covers the glands as a group, hence the plural name and Latin term and
    /// the "usually four" in the summary. The three effects after the colon, on bone, urine and
    /// gut, all serve the opening claim that calcium rises, and the closing remark on tetany
    /// describes the opposite state, when the hormone is lost; an edit must keep that direction
    /// consistent.
    /// </summary>
    private static PartRow ParathyroidGlands =>
        Organ("parathyroid glands", latin: "Glandulae parathyroideae",
            summary: "Small endocrine glands, usually four and each the size of a grain of rice, on the back of the thyroid " +
                "lobes.",
            details: "Their parathyroid hormone raises the level of calcium in the blood: it releases calcium from bone, " +
                "reduces its loss in urine, and activates vitamin D so that the gut absorbs more. They are supplied mainly by " +
                "the inferior thyroid arteries. Their accidental removal causes muscle spasms (tetany).");

    /// <summary>
    /// One row serves both sides: the name and Latin term are singular, and the details set right
    /// against left instead of giving each its own row. The lengths have to agree with the row on
    /// the primary cartilaginous rings: about 2.5 cm on the right goes with six to eight rings
    /// there, and about 5 cm on the left with nine to twelve. The last sentence hands over to the
    /// lobar bronchi, which the next property describes. Because the value is computed when read,
    /// it does not depend on the order in which static fields are initialized.
    /// </summary>
    private static PartRow PrimaryBronchus =>
        Organ("primary bronchus", latin: "Bronchus principalis",
            summary: "One of the two main bronchi, which run from the fork of the trachea to the hilum of each lung.",
            details: "The right is about 2.5 cm long and is wider and steeper, so inhaled objects more often enter it. The " +
                "left is about 5 cm long and passes below the aortic arch, in front of the esophagus and the descending aorta. " +
                "Each divides into the lobar bronchi.");

    /// <summary>
    /// Here the name and Latin term are plural, since the row describes the lobar bronchi as a set.
    /// The counts follow the rule in the summary of one bronchus to a lobe: three on the right plus
    /// two on the left make five, and the names in the parentheses must match those numbers if
    /// either is edited. The wall is described with plates of cartilage, in keeping with the
    /// cartilaginous rings row, where rings give way to plates within the lung. The closing
    /// sentence leads to the segmental bronchi, whose row is written directly in the list under the
    /// name tertiary bronchi.
    /// </summary>
    private static PartRow SecondaryBronchi =>
        Organ("secondary bronchi", latin: "Bronchi lobares",
            summary: "The lobar bronchi: branches of a main bronchus that each carry air to one lobe of the lung.",
            details: "There are three on the right (superior, middle and inferior) and two on the left (superior and " +
                "inferior). Their walls contain plates of cartilage and smooth muscle and are lined by ciliated, " +
                "mucus-secreting epithelium. They divide into the segmental bronchi.");
}
