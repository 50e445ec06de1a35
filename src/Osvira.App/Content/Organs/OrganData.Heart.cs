/*
 * Builds the descriptions of the heart's chambers, valves, wall layers and coronary vessels as an
 * array of PartRow. Its rows are made with Organ, which takes a short summary apart from the
 * longer details, so the one-sentence definition stays separate from the fuller account. HeartRows
 * is private and is read from within OrganData; a read evaluates the whole list from constant
 * strings and stores nothing. The rows describe structures that meet one another, so several facts
 * appear in more than one entry and have to be edited together.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Unlike an alphabetical list, this one is in a fixed hand-set order, starting at the right
    /// atrium and ending at the left atrium, so do not sort it without checking who depends on
    /// position. Keep the summary to a single sentence that makes sense alone, and put the rest in
    /// details, where a \n starts a new paragraph, as between the right and left coronary arteries.
    /// Check repeated figures when editing: the right ventricle's wall is 3 to 5 mm and the left is
    /// two to three times as thick, which implies about 6 to 15 mm.
    /// </summary>
    private static PartRow[] HeartRows =>
    [
        Organ("right atrium", latin: "Atrium dextrum",
            summary: "The heart chamber that receives oxygen-poor blood from the two venae cavae and the coronary sinus.",
            details: "It forms the right border of the heart and empties through the tricuspid valve. A ridge, the crista " +
                "terminalis, separates its smooth posterior wall from the pectinate muscles of the anterior wall and auricle. " +
                "The fossa ovalis on the septum marks the fetal opening between the atria. The sinuatrial node, the heart's " +
                "pacemaker, lies by the mouth of the superior vena cava, and the atrioventricular node low in the septum."),
        Organ("coronary artery", latin: "Arteria coronaria",
            summary: "One of the two arteries that supply the heart itself, arising from the aorta just above the aortic valve.",
            details: "The right coronary artery runs in the groove between the right atrium and ventricle. It gives the right " +
                "marginal branch and, in most people, the posterior interventricular branch, and supplies the right side of " +
                "the heart and usually both nodes of the conducting system.\n" +
                "The left soon divides into the anterior interventricular and circumflex branches, which supply the left " +
                "atrium and most of the left ventricle and septum. A blockage of either artery can cause a heart attack " +
                "(myocardial infarction)."),
        Organ("conus arteriosus", latin: "Conus arteriosus",
            summary: "The smooth, funnel-shaped outflow part of the right ventricle, also called the infundibulum.",
            details: "It leads up to the pulmonary valve and is set off from the ridged inflow part by the supraventricular " +
                "crest."),
        Organ("right marginal artery", latin: "Ramus marginalis dexter",
            summary: "A branch of the right coronary artery that supplies the wall of the right ventricle.",
            details: "It follows the sharp lower border of the heart toward the apex, usually without reaching it."),
        Organ("right ventricle", latin: "Ventriculus dexter",
            summary: "The heart chamber that pumps oxygen-poor blood into the pulmonary trunk.",
            details: "It forms most of the front of the heart. Blood enters through the tricuspid valve and leaves through the " +
                "smooth conus arteriosus and the pulmonary valve. Inside are muscular ridges (trabeculae carneae), three " +
                "papillary muscles and the moderator band, which carries conducting fibers. Its wall is only 3 to 5 mm thick, " +
                "as pressure in the lungs' circulation is low."),
        Organ("left coronary artery", latin: "Arteria coronaria sinistra",
            summary: "The artery that supplies the left atrium, most of the left ventricle and two thirds of the " +
                "interventricular septum.",
            details: "It arises from the left aortic sinus, passes between the pulmonary trunk and the left auricle, and " +
                "divides into the anterior interventricular and circumflex branches."),
        Organ("interventricular artery", latin: "Ramus interventricularis anterior",
            summary: "The anterior interventricular (left anterior descending) branch of the left coronary artery.",
            details: "It runs down the groove between the ventricles to the apex, supplying both and the anterior two thirds " +
                "of the septum. A posterior interventricular branch, usually from the right coronary artery, supplies the " +
                "remaining third."),
        Organ("left circumflex artery", latin: "Ramus circumflexus",
            summary: "The branch of the left coronary artery that curves to the back of the heart in the coronary sulcus.",
            details: "It gives off the left marginal branch and supplies the left atrium and the side and back of the left " +
                "ventricle."),
        Organ("apex", latin: "Apex cordis",
            summary: "The blunt tip of the heart, formed by the left ventricle.",
            details: "It points down, forward and to the left. Its beat is normally felt in the left fifth intercostal space, " +
                "near the midclavicular line."),
        Organ("pulmonary valve", latin: "Valva trunci pulmonalis",
            summary: "The valve between the right ventricle and the pulmonary trunk.",
            details: "Its three pocket-like semilunar cusps (anterior, right and left) have no tendinous cords. They are " +
                "pushed apart as the ventricle contracts, then fill and meet as it relaxes, stopping backflow and contributing " +
                "to the second heart sound. It is heard best in the left second intercostal space, beside the sternum."),
        Organ("tricuspid valve", latin: "Valva atrioventricularis dextra",
            summary: "The valve between the right atrium and the right ventricle.",
            details: "Its anterior, posterior and septal cusps hang from a fibrous ring and are tethered to the papillary " +
                "muscles by tendinous cords. It closes as the ventricle contracts, keeping blood from returning to the atrium. " +
                "It is heard best at the lower left edge of the sternum."),
        Organ("endocardium", latin: "Endocardium",
            summary: "The smooth inner lining of the heart's chambers and valves.",
            details: "It consists of endothelium on thin connective tissue and is continuous with the lining of the blood " +
                "vessels. The conducting (Purkinje) fibers run just beneath it."),
        Organ("myocardium", latin: "Myocardium",
            summary: "The thick middle layer of the heart wall, made of cardiac muscle.",
            details: "Its branching, striated cells are joined by intercalated discs, so that they contract together. It is " +
                "thinnest in the atria and thickest in the left ventricle."),
        Organ("interventricular septum", latin: "Septum interventriculare",
            summary: "The wall between the right and left ventricles.",
            details: "Most of it is thick muscle that carries the bundle branches of the conducting system. Its small upper " +
                "membranous part is the commonest site of a congenital septal defect."),
        Organ("papillary muscle", latin: "Musculi papillares",
            summary: "Cone-shaped muscles that project from the walls of the ventricles and hold the cusps of the " +
                "atrioventricular valves by tendinous cords.",
            details: "The right ventricle has three (anterior, posterior and septal) and the left two (anterior and " +
                "posterior). They do not open or close the valves: by tightening the cords as the ventricle contracts, they " +
                "keep the cusps from being forced back into the atria."),
        Organ("left ventricle", latin: "Ventriculus sinister",
            summary: "The heart chamber that pumps oxygenated blood into the aorta and so to the whole body.",
            details: "It is conical and forms the apex and most of the left border and underside of the heart. Blood enters " +
                "through the mitral valve and leaves through the aortic vestibule and valve, about 70 ml with each beat at " +
                "rest. Its wall is two to three times as thick as that of the right ventricle and bears fine muscular ridges " +
                "and two large papillary muscles."),
        Organ("mitral valve", latin: "Valva atrioventricularis sinistra",
            summary: "The two-cusped (bicuspid) valve between the left atrium and the left ventricle.",
            details: "Tendinous cords tie its anterior and posterior cusps to two papillary muscles. It opens to let the " +
                "ventricle fill and closes as the ventricle contracts, producing, with the tricuspid valve, the first heart " +
                "sound. It is heard best over the apex, in the left fifth intercostal space."),
        Organ("aortic valve", latin: "Valva aortae",
            summary: "The valve between the left ventricle and the ascending aorta.",
            details: "It has three semilunar cusps (right, left and posterior), each with a bulge of the aortic wall, an " +
                "aortic sinus, above it. The coronary arteries arise from the right and left sinuses. Its closure as the " +
                "ventricle relaxes prevents backflow and makes most of the second heart sound. It is heard best in the right " +
                "second intercostal space, beside the sternum."),
        Organ("left atrium", latin: "Atrium sinistrum",
            summary: "The heart chamber that receives oxygenated blood from the four pulmonary veins.",
            details: "It forms most of the base (back) of the heart and lies directly in front of the esophagus. Its wall is " +
                "smooth except in the auricle, a small ridged pouch beside the pulmonary trunk where clots may form during " +
                "atrial fibrillation. It empties through the mitral valve into the left ventricle."),
    ];
}
