/*
 * Supplies the part table rows for the windpipe and the five lobes of the lungs. Organ turns the
 * name, the texts and, where given, the Latin name into a PartRow, whose Name is at once look-up
 * key and title. PartTable splits such rows into two arrays that match by index, so a name and its
 * text must stay in one row. Nothing is stored here: the rows are built when the property is read.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// A read runs the Organ calls again and returns a new array. Being a property, it does not
    /// depend on the order in which static fields of a partial class are initialized. The lobes
    /// keep their side in the key, because "superior lobe R" and "superior lobe L" have different
    /// texts; PartNames.getRealString would cut both to "superior lobe", which equals neither. The
    /// segment counts hang together across rows: 3 + 2 + 5 = 10 on the right, 4 + 5 = 9 on the
    /// left. The lingula is described under both "middle lobe R" and "superior lobe L", so edit
    /// those together.
    /// </summary>
    private static PartRow[] TracheaAndLungsRows =>
    [
        Organ("trachea", latin: "Trachea",
            summary: "Muscular cartilaginous tract that is a continuation of the larynx; it divides into two main bronchi, " +
                "each of which ends in a lung, and allows air to pass.",
            details: "The windpipe is 10 to 12 cm long. It begins below the cricoid cartilage, at the level of C6, and " +
                "descends in front of the esophagus to the level of the sternal angle (T4-T5), where a ridge called the carina " +
                "marks its division. Between 16 and 20 C-shaped cartilages hold it open, and the smooth trachealis muscle " +
                "closes the gap at the back. Its ciliated lining sweeps mucus and trapped dust up toward the pharynx."),
        Organ("superior lobe R",
            summary: "Section of the right lung separated from the middle lobe by a horizontal fissure and from the lower lobe " +
                "by an oblique fissure.",
            details: "It includes the apex of the lung, which rises into the root of the neck above the medial third of the " +
                "clavicle. The right superior lobar bronchus ventilates its three bronchopulmonary segments: apical, posterior " +
                "and anterior. In front, the lobe reaches down to the fourth costal cartilage."),
        Organ("middle lobe R", latin: "Lobus medius pulmonis dextri",
            summary: "The smallest lobe of the right lung, a wedge between the horizontal fissure above and the oblique " +
                "fissure below.",
            details: "It lies at the front of the chest, between the fourth and sixth ribs, and its medial surface rests " +
                "against the right atrium. It has two bronchopulmonary segments, lateral and medial. The left lung has no " +
                "middle lobe; the lingula is its counterpart."),
        Organ("inferior lobe R", latin: "Lobus inferior pulmonis dextri",
            summary: "The part of the right lung below and behind the oblique fissure.",
            details: "It forms most of the back and the base of the lung and rests on the diaphragm, above the liver. Its five " +
                "segments are the superior and the medial, anterior, lateral and posterior basal. Inhaled material often ends " +
                "up here, because the right main bronchus is wide and steep."),
        Organ("superior lobe L", latin: "Lobus superior pulmonis sinistri",
            summary: "The part of the left lung above and in front of the oblique fissure, including the apex.",
            details: "The heart indents its anterior border at the cardiac notch, below which projects the tongue-like " +
                "lingula, the counterpart of the right middle lobe. Its segments are the apicoposterior, the anterior, and the " +
                "superior and inferior lingular. The aortic arch and the left subclavian artery groove its medial surface."),
        Organ("inferior lobe L", latin: "Lobus inferior pulmonis sinistri",
            summary: "The part of the left lung below and behind the oblique fissure.",
            details: "It rests on the left dome of the diaphragm, above the stomach and spleen, and is grooved medially by the " +
                "descending aorta. It has a superior segment and four basal ones, of which the anterior and medial are often " +
                "joined. Its breath sounds are best heard on the back."),
    ];
}
