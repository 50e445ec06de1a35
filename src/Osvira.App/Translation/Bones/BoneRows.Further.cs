/*
 * Supplies ten rows that give names and short descriptions in French, Spanish and German for parts
 * of the skull, nose, throat, teeth and rib cage. FurtherParts is private, so its rows leave
 * BoneRows only through another member of that partial class. A row opens with a lower-case
 * English name, and the named arguments then pair a name with a description for one language at a
 * time. The nasal bone is the exception to writing the text in place: its French description is
 * read from NasalBoneInFrench, so look for other readers of that member before changing the
 * wording.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Builds a new array at each read, so a change made to one result does not show in the next.
    /// Numbers in the descriptions have to agree across languages even where they are worded
    /// differently: French gives eight premolars, German gives two in each half of a jaw, and 2 x 4
    /// is 8. The five pairs of false ribs are three joined to the costal margin plus two floating,
    /// and the twelve molars include the wisdom teeth. The arytenoid name is plural in French but
    /// singular in Spanish and German, and each description follows its own name.
    /// </summary>
    private static TranslatedRow[] FurtherParts =>
    [
        new("ethmoid perpendicular plate",
            French: new("lame perpendiculaire de l'ethmoïde",
                "Mince lame osseuse qui descend de la lame criblée et forme le haut de la cloison nasale. Elle rejoint le " +
                "vomer en arrière et le cartilage septal en avant."),
            Spanish: new("lámina perpendicular del etmoides",
                "Delgada lámina ósea que desciende de la lámina cribosa y forma la parte alta del tabique nasal. Se une por " +
                "detrás al vómer y por delante al cartílago septal."),
            German: new("Lamina perpendicularis des Siebbeins",
                "Dünne Knochenplatte, die von der Siebplatte herabzieht und den oberen Teil der Nasenscheidewand bildet. " +
                "Hinten grenzt sie an das Pflugscharbein, vorn an den Scheidewandknorpel.")),
        new("epiglottis",
            French: new("épiglotte",
                "Lame de cartilage élastique en forme de feuille, derrière la racine de la langue. Elle bascule sur l'entrée " +
                "du larynx pendant la déglutition."),
            Spanish: new("epiglotis",
                "Lámina de cartílago elástico en forma de hoja, detrás de la raíz de la lengua. Se abate sobre la entrada de " +
                "la laringe durante la deglución."),
            German: new("Kehldeckel",
                "Blattförmige Platte aus elastischem Knorpel hinter dem Zungengrund. Beim Schlucken legt sie sich über den " +
                "Kehlkopfeingang.")),
        new("arytenoid cartilage",
            French: new("cartilages aryténoïdes",
                "Deux petits cartilages pyramidaux posés sur la lame du cricoïde. Les cordes vocales s'y attachent, de sorte " +
                "que leurs mouvements ouvrent et ferment la glotte."),
            Spanish: new("cartílago aritenoides",
                "Cada uno de los dos pequeños cartílagos piramidales apoyados en la lámina del cricoides. En ellos se fijan " +
                "las cuerdas vocales, de modo que sus movimientos abren y cierran la glotis."),
            German: new("Stellknorpel",
                "Kleiner paariger, pyramidenförmiger Knorpel auf der Platte des Ringknorpels. An ihm ist das Stimmband " +
                "befestigt, sodass seine Bewegungen die Stimmritze öffnen und schließen.")),
        new("false ribs",
            French: new("fausses côtes",
                "Les cinq dernières paires de côtes, qui n'atteignent pas directement le sternum. Trois rejoignent le rebord " +
                "costal ; les deux dernières sont flottantes."),
            Spanish: new("costillas falsas",
                "Los cinco últimos pares de costillas, que no llegan directamente al esternón. Tres se unen al reborde " +
                "costal y los dos últimos son flotantes."),
            German: new("Falsche Rippen",
                "Die unteren fünf Rippenpaare, die das Brustbein nicht unmittelbar erreichen. Drei schließen sich dem " +
                "Rippenbogen an, die letzten beiden enden frei.")),
        new("incisors",
            French: new("incisives",
                "Les huit dents de devant, quatre par mâchoire. Leurs bords tranchants se croisent comme des ciseaux pour " +
                "couper les aliments."),
            Spanish: new("incisivos",
                "Los ocho dientes anteriores, cuatro en cada arcada. Sus bordes afilados se cruzan como tijeras para cortar " +
                "los alimentos."),
            German: new("Schneidezähne",
                "Die acht vordersten Zähne, vier in jedem Kiefer. Ihre scharfen Kanten gleiten beim Abbeißen wie eine Schere " +
                "aneinander vorbei.")),
        new("premolars",
            French: new("prémolaires",
                "Les huit dents placées entre les canines et les molaires. Pourvues en général de deux cuspides, elles " +
                "écrasent les aliments et succèdent aux molaires de lait."),
            Spanish: new("premolares",
                "Los ocho dientes situados entre los caninos y los molares. Suelen tener dos cúspides, trituran los " +
                "alimentos y sustituyen a los molares de leche."),
            German: new("Prämolaren",
                "Die acht Vormahlzähne des bleibenden Gebisses, zwei in jeder Kieferhälfte. Sie zerdrücken die Nahrung und " +
                "treten an die Stelle der Milchmolaren.")),
        new("molars",
            French: new("molaires",
                "Les douze grosses dents du fond de la bouche, dents de sagesse comprises. Leur large couronne à quatre ou " +
                "cinq cuspides broie les aliments."),
            Spanish: new("molares",
                "Los doce dientes grandes del fondo de la boca, incluidas las muelas del juicio. Su ancha corona, de cuatro " +
                "o cinco cúspides, muele los alimentos."),
            German: new("Molaren",
                "Die zwölf Mahlzähne des bleibenden Gebisses, die Weisheitszähne eingerechnet. Sie haben keine Vorgänger im " +
                "Milchgebiss und leisten den größten Teil der Kauarbeit.")),
        new("nasal bone",
            French: new("os nasal", NasalBoneInFrench),
            Spanish: new("hueso nasal",
                "Cada uno de los dos huesos propios de la nariz. Su borde inferior limita la abertura piriforme y da apoyo a " +
                "los cartílagos nasales."),
            German: new("Nasenbein",
                "Einer der beiden Knochen der Nasenwurzel. Sein Unterrand begrenzt die knöcherne Nasenöffnung und gibt den " +
                "Nasenknorpeln Halt.")),
        new("septal cartilage of nose",
            French: new("cartilage septal du nez",
                "Lame quadrangulaire de cartilage hyalin qui forme l'avant de la cloison nasale et soutient le dos du nez."),
            Spanish: new("cartílago septal de la nariz",
                "Lámina cuadrangular de cartílago hialino que forma la parte anterior del tabique nasal y sostiene el dorso " +
                "de la nariz."),
            German: new("Nasenscheidewandknorpel",
                "Viereckige Platte aus hyalinem Knorpel, die den vorderen Teil der Nasenscheidewand bildet und den " +
                "Nasenrücken stützt.")),
        new("greater alar cartilage",
            French: new("grand cartilage alaire",
                "Cartilage pair recourbé en U autour de la narine. Il la maintient ouverte et donne sa forme à la pointe du " +
                "nez."),
            Spanish: new("cartílago alar mayor",
                "Cartílago par, curvado en U alrededor del orificio nasal. Lo mantiene abierto y da forma a la punta de la " +
                "nariz."),
            German: new("Großer Flügelknorpel",
                "Paariger Knorpel, der das Nasenloch U-förmig umgreift. Er hält es offen und formt die Nasenspitze.")),
    ];
}
