/*
 * Describes the air passages from the nose to the alveoli, with the lungs and the diaphragm, as
 * rows for the organ table. Rows spreads AirwaysRows into the single array given to PartTable, so
 * the grouping decides a row's position there and nothing else. Most entries are built by Organ,
 * which sets the summary and details under their own headings and passes the result to Prose to
 * put the Latin term in front. Three entries instead copy a row that a property of the class
 * builds, and change its key.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The `with` entries copy a finished row and replace only Name. That works because Organ never
    /// writes the name into the text: "oral cavity" shows the same Latin term, summary and details
    /// as "mouth", and so do the other two against their source rows. To change such a text, edit
    /// the property, knowing that the row under the other name changes too; to make the two differ,
    /// write a separate Organ entry here. Elsewhere keep the argument labels, because Organ takes
    /// summary before latin and both are strings, so unlabelled values in this order would compile
    /// but land under the wrong headings.
    /// </summary>
    private static PartRow[] AirwaysRows =>
    [
        Organ("nasal cavity", latin: "Cavitas nasi",
            summary: "The air passage from the nostrils to the nasopharynx, divided in two by the nasal septum.",
            details: "The palate forms its floor and the cribriform plate part of its roof. Three curled shelves on each side " +
                "wall, the conchae, enlarge the vascular lining that warms, moistens and filters the air. The paranasal " +
                "sinuses and the nasolacrimal duct drain into it, and the olfactory epithelium in its roof detects smells."),
        Mouth with { Name = "oral cavity" },
        Organ("thyroid cartilage", latin: "Cartilago thyroidea",
            summary: "The largest cartilage of the larynx, shielding the vocal folds from the front.",
            details: "Its two plates of hyaline cartilage meet at the laryngeal prominence (Adam's apple), at a sharper angle " +
                "in men. The superior horns are tied to the hyoid bone, and the inferior horns form joints with the cricoid " +
                "cartilage. Tilting at these joints stretches the vocal ligaments and raises the pitch of the voice."),
        Organ("epiglottis", latin: "Epiglottis",
            summary: "A leaf-shaped flap of elastic cartilage, covered by mucous membrane, behind the root of the tongue.",
            details: "Its stalk is attached inside the angle of the thyroid cartilage and its front to the hyoid bone. It " +
                "stands upright during breathing. In swallowing, the larynx rises and the epiglottis tips back over the " +
                "laryngeal inlet, steering food and drink away from the airway."),
        Organ("larynx", latin: "Larynx",
            summary: "The voice box, joining the pharynx to the trachea at the level of C3-C6.",
            details: "Its skeleton is made of the thyroid, cricoid and epiglottic cartilages and three small pairs, the " +
                "largest being the arytenoids. It guards the airway and produces the voice. The recurrent laryngeal nerves " +
                "supply all its intrinsic muscles except cricothyroid."),
        Organ("vocal cord", latin: "Plica vocalis",
            summary: "One of the two folds in the larynx whose vibration produces the voice.",
            details: "Each contains the vocal ligament and the vocalis muscle and stretches from the thyroid cartilage to an " +
                "arytenoid. The folds part for breathing and meet for speech, coughing and swallowing."),
        Organ("right lung", latin: "Pulmo dexter",
            summary: "The larger lung, divided by oblique and horizontal fissures into superior, middle and inferior lobes.",
            details: "It has ten bronchopulmonary segments. It is wider than the left lung but shorter, because the liver " +
                "raises the diaphragm beneath it."),
        Organ("left lung", latin: "Pulmo sinister",
            summary: "The smaller lung, divided by an oblique fissure into superior and inferior lobes.",
            details: "The heart hollows its medial surface and cuts the cardiac notch in its anterior border, above the " +
                "lingula."),
        Organ("diaphragm", latin: "Diaphragma",
            summary: "The dome-shaped muscle between the thorax and abdomen, and the chief muscle of breathing in.",
            details: "It arises from the xiphoid process, the lower six ribs and the upper lumbar vertebrae and inserts into a " +
                "central tendon. The phrenic nerves (C3-C5) supply it. The inferior vena cava passes it at T8, the esophagus " +
                "at T10 and the aorta at T12."),
        PrimaryBronchus with { Name = "main bronchus" },
        SecondaryBronchi with { Name = "lobe bronchus" },
        Organ("terminal bronchiole", latin: "Bronchiolus terminalis",
            summary: "The last and narrowest airway that only conducts air, about half a millimeter wide.",
            details: "Its wall has smooth muscle but no cartilage. It divides into respiratory bronchioles, where gas exchange " +
                "begins."),
        Organ("oblique fissure", latin: "Fissura obliqua",
            summary: "The deep cleft, lined by pleura, that separates the inferior lobe from the rest of each lung.",
            details: "It runs from about the level of the spine of T3 at the back, down and forward to the sixth costal " +
                "cartilage."),
        Organ("alveoli", latin: "Alveoli pulmonis",
            summary: "The microscopic air sacs, several hundred million in all, in which the lungs exchange gases.",
            details: "Oxygen and carbon dioxide diffuse across flat type I cells to and from the surrounding capillaries. Type " +
                "II cells secrete surfactant, which keeps the sacs from collapsing."),
    ];
}
