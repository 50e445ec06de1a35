/*
 * Holds the French, Spanish and German wording for the parts of the heart, from chambers and
 * valves to coronary arteries and wall layers, as one table of constant text. A row starts with
 * the English term, followed by one entry per language that pairs the local name with a short
 * description. No lookup or checking happens here: the table is handed over whole, in the order
 * written, to code inside the same partial class, since it is private. The English side is the
 * term alone, with no English description beside it.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// The expression body runs on each read, so a caller gets a newly built array and changes to
    /// it do not reach later reads; keep the result when reading repeatedly. Having no stored
    /// state, it can also be read from a static initializer in another part of the class, whatever
    /// order those run in. Languages are bound by argument name, but name and description go by
    /// position, so their order matters. Long descriptions are joined with +, which adds no space:
    /// "le transmet au " needs its trailing blank to give "au ventricule droit". German names start
    /// with a capital, French and Spanish ones in lower case.
    /// </summary>
    private static TranslatedRow[] Heart =>
    [
        new("right atrium",
            French: new("oreillette droite",
                "Cavité du cœur qui reçoit le sang pauvre en oxygène des veines caves et du sinus coronaire et le transmet au " +
                "ventricule droit par la valve tricuspide. Sa paroi abrite le nœud sinusal, qui impose le rythme cardiaque."),
            Spanish: new("aurícula derecha",
                "Cavidad del corazón que recibe la sangre pobre en oxígeno de las venas cavas y del seno coronario y la pasa " +
                "al ventrículo derecho por la válvula tricúspide. En su pared se encuentra el nodo sinusal, el marcapasos " +
                "natural."),
            German: new("Rechter Vorhof",
                "Herzhöhle, die das sauerstoffarme Blut aus den Hohlvenen und dem Koronarsinus aufnimmt und durch die " +
                "Trikuspidalklappe an die rechte Kammer weitergibt. In ihrer Wand liegt der Sinusknoten, der Schrittmacher " +
                "des Herzens.")),
        new("right coronary artery",
            French: new("artère coronaire droite",
                "Née du sinus aortique droit, elle suit le sillon coronaire et irrigue le cœur droit ainsi que, le plus " +
                "souvent, la paroi inférieure et les nœuds du tissu de conduction."),
            Spanish: new("arteria coronaria derecha",
                "Nace del seno aórtico derecho y sigue el surco coronario. Irriga el corazón derecho y, casi siempre, la " +
                "pared inferior y los nodos del sistema de conducción."),
            German: new("Rechte koronararterie",
                "Sie entspringt im rechten Aortensinus, folgt der Kranzfurche und versorgt das rechte Herz sowie meist " +
                "Hinterwand, Sinus- und AV-Knoten.")),
        new("conus arteriosus",
            French: new("cône artériel",
                "Chambre de chasse du ventricule droit, lisse et en entonnoir, qui dirige le sang vers la valve pulmonaire."),
            Spanish: new("cono arterioso",
                "Porción de salida del ventrículo derecho, lisa y en forma de embudo, que conduce la sangre a la válvula " +
                "pulmonar."),
            German: new("Conus arteriosus",
                "Glattwandige, trichterförmige Ausflussbahn der rechten Herzkammer, die das Blut zur Pulmonalklappe leitet.")),
        new("right marginal artery",
            French: new("artère marginale droite",
                "Branche de la coronaire droite qui suit le bord aigu du cœur vers la pointe et irrigue le ventricule droit."),
            Spanish: new("arteria marginal derecha",
                "Rama de la coronaria derecha que sigue el borde agudo del corazón hacia la punta e irriga el ventrículo " +
                "derecho."),
            German: new("Rechte marginale arterie",
                "Ast der rechten Koronararterie, der am scharfen Herzrand zur Spitze zieht und die rechte Kammer versorgt.")),
        new("right ventricle",
            French: new("ventricule droit",
                "Cavité qui forme la majeure partie de la face antérieure du cœur. Le ventricule droit reçoit le sang de " +
                "l'oreillette droite et l'éjecte dans le tronc pulmonaire. Comme il travaille à basse pression, sa paroi " +
                "ne mesure que 3 à 5 mm."),
            Spanish: new("ventrículo derecho",
                "Cavidad que forma la mayor parte de la cara anterior del corazón. Recibe la sangre de la aurícula derecha y " +
                "la impulsa al tronco pulmonar. Como trabaja a baja presión, su pared solo mide de 3 a 5 mm."),
            German: new("Rechter Ventrikel",
                "Die rechte Kammer bildet den größten Teil der Herzvorderfläche und pumpt das Blut aus dem rechten Vorhof in " +
                "den Truncus pulmonalis. Wegen des niedrigen Drucks im Lungenkreislauf ist ihre Wand nur 3 bis 5 mm dick.")),
        new("left coronary artery",
            French: new("artère coronaire gauche",
                "Tronc court né du sinus aortique gauche, divisé en artères interventriculaire antérieure et circonflexe. " +
                "Il irrigue l'essentiel du ventricule gauche."),
            Spanish: new("arteria coronaria izquierda",
                "Tronco corto que nace del seno aórtico izquierdo y se divide en las ramas interventricular anterior y " +
                "circunfleja. Irriga casi todo el ventrículo izquierdo."),
            German: new("Linke koronararterie",
                "Kurzer Stamm aus dem linken Aortensinus, der sich in Ramus interventricularis anterior und Ramus " +
                "circumflexus teilt und den Großteil der linken Kammer versorgt.")),
        new("interventricular artery",
            French: new("artère interventriculaire",
                "Branche coronaire qui parcourt le sillon antérieur ou postérieur entre les ventricules et irrigue le septum " +
                "et les parois voisines."),
            Spanish: new("arteria interventricular",
                "Rama coronaria que recorre el surco anterior o posterior entre los ventrículos e irriga el tabique y las " +
                "paredes vecinas."),
            German: new("Arteria interventricularis",
                "Koronarast in der vorderen oder hinteren Furche zwischen den Kammern, der die Scheidewand und die " +
                "angrenzenden Wände versorgt.")),
        new("left circumflex artery",
            French: new("artère circonflexe gauche",
                "Branche de la coronaire gauche qui contourne le cœur dans le sillon coronaire et irrigue l'oreillette gauche " +
                "et la paroi latérale du ventricule."),
            Spanish: new("arteria circunfleja izquierda",
                "Rama de la coronaria izquierda que rodea el corazón por el surco coronario e irriga la aurícula izquierda y " +
                "la pared lateral del ventrículo."),
            German: new("Linke arteria circumflexa",
                "Ast der linken Koronararterie, der in der Kranzfurche nach hinten zieht und den linken Vorhof und die " +
                "Seitenwand der linken Kammer versorgt.")),
        new("apex",
            French: new("apex",
                "Pointe du cœur, formée par le ventricule gauche, dont le choc se palpe dans le cinquième espace intercostal " +
                "gauche."),
            Spanish: new("ápice",
                "Punta del corazón, formada por el ventrículo izquierdo; su latido se palpa en el quinto espacio intercostal " +
                "izquierdo."),
            German: new("Apex",
                "Die Herzspitze wird von der linken Kammer gebildet; ihr Stoß ist im fünften Zwischenrippenraum links zu " +
                "tasten.")),
        new("pulmonary valve",
            French: new("valve pulmonaire",
                "Valve à trois valvules semi-lunaires placée entre le ventricule droit et le tronc pulmonaire. Ouverte en " +
                "systole, elle se ferme en diastole pour empêcher le reflux du sang dans le ventricule."),
            Spanish: new("válvula pulmonar",
                "Válvula de tres valvas semilunares situada entre el ventrículo derecho y el tronco pulmonar. Se abre en la " +
                "sístole y se cierra en la diástole para impedir que la sangre vuelva al ventrículo."),
            German: new("Pulmonalklappe",
                "Klappe aus drei halbmondförmigen Taschen zwischen rechter Kammer und Truncus pulmonalis. Sie öffnet sich in " +
                "der Systole und verhindert in der Diastole den Rückstrom in die Kammer.")),
        new("tricuspid valve",
            French: new("valve tricuspide",
                "Valve située entre l'oreillette et le ventricule droits, dont les trois cuspides (antérieure, postérieure et " +
                "septale) sont retenues par des cordages tendineux. Sa fermeture en systole empêche le reflux vers " +
                "l'oreillette."),
            Spanish: new("válvula tricúspide",
                "Válvula entre la aurícula y el ventrículo derechos, con tres valvas (anterior, posterior y septal) sujetas " +
                "por cuerdas tendinosas. Se cierra en la sístole e impide el reflujo hacia la aurícula."),
            German: new("Trikuspidalklappe",
                "Klappe zwischen rechtem Vorhof und rechter Kammer, deren drei Segel von Sehnenfäden gehalten werden. Sie " +
                "schließt sich in der Systole und verhindert den Rückstrom in den Vorhof.")),
        new("endocardium",
            French: new("endocarde",
                "Fine tunique d'endothélium et de tissu conjonctif qui tapisse les cavités du cœur et recouvre ses valves."),
            Spanish: new("endocardio",
                "Fina capa de endotelio y tejido conjuntivo que tapiza las cavidades del corazón y recubre sus válvulas."),
            German: new("Endokard",
                "Dünne Innenhaut aus Endothel und Bindegewebe, die die Herzhöhlen auskleidet und die Klappen bildet.")),
        new("myocardium",
            French: new("myocarde",
                "Tunique musculaire du cœur, striée et involontaire, dont les contractions rythmiques propulsent le sang."),
            Spanish: new("miocardio",
                "Capa muscular de la pared del corazón, estriada e involuntaria, cuya contracción rítmica impulsa la sangre."),
            German: new("Myokard",
                "Quergestreifte, unwillkürlich arbeitende Muskelschicht der Herzwand, deren rhythmische Kontraktion das Blut " +
                "austreibt.")),
        new("interventricular septum",
            French: new("septum interventriculaire",
                "Cloison qui sépare les deux ventricules, musculaire sauf dans une petite partie membranacée. Les branches du " +
                "faisceau de His y cheminent."),
            Spanish: new("tabique interventricular",
                "Pared que separa los dos ventrículos, muscular salvo en una pequeña porción membranosa. Por ella discurren " +
                "las ramas del haz de His."),
            German: new("Septum interventriculare",
                "Scheidewand zwischen den Herzkammern mit einem großen muskulären und einem kleinen häutigen Teil. In ihr " +
                "verlaufen die Tawara-Schenkel.")),
        new("papillary muscle",
            French: new("muscle papillaire",
                "Saillie conique du myocarde, dont on compte en général trois dans le ventricule droit et deux dans le " +
                "gauche. En systole, il tend les cordages et empêche les cuspides des valves mitrale et tricuspide de se " +
                "retourner dans l'oreillette."),
            Spanish: new("músculos papilares",
                "Salientes cónicos del miocardio, por lo general tres en el ventrículo derecho y dos en el izquierdo. Tensan " +
                "las cuerdas tendinosas durante la sístole e impiden que las valvas de las válvulas mitral y tricúspide se " +
                "inviertan hacia las aurículas."),
            German: new("Papillarmuskel",
                "Kegelförmiger Vorsprung des Herzmuskels; meist liegen drei in der rechten und zwei in der linken Kammer. Sie " +
                "spannen in der Systole die Sehnenfäden und verhindern, dass die Klappensegel in die Vorhöfe zurückschlagen.")),
        new("left ventricle",
            French: new("ventricule gauche",
                "Cavité qui forme la pointe du cœur. Le ventricule gauche reçoit le sang oxygéné de l'oreillette gauche " +
                "et l'éjecte dans l'aorte. Sa paroi, environ trois fois plus épaisse que celle du ventricule droit, " +
                "fournit la pression de la grande circulation."),
            Spanish: new("ventrículo izquierdo",
                "Cavidad que forma la punta del corazón. Recibe la sangre oxigenada de la aurícula izquierda y la expulsa a " +
                "la aorta. Su pared es unas tres veces más gruesa que la del ventrículo derecho, pues sostiene la presión de " +
                "la circulación mayor."),
            German: new("Linker Ventrikel",
                "Die linke Kammer bildet die Herzspitze und wirft das sauerstoffreiche Blut aus dem linken Vorhof in die " +
                "Aorta aus. Da sie den Druck des Körperkreislaufs erzeugt, ist ihre Wand etwa dreimal so dick wie die der " +
                "rechten.")),
        new("mitral valve",
            French: new("valve mitrale",
                "Valve à deux cuspides, antérieure et postérieure, entre l'oreillette et le ventricule gauches. Elle laisse " +
                "le ventricule se remplir en diastole et se ferme en systole, retenue par les cordages de deux muscles " +
                "papillaires."),
            Spanish: new("válvula mitral",
                "Válvula de dos valvas, anterior y posterior, entre la aurícula y el ventrículo izquierdos. Deja que el " +
                "ventrículo se llene en la diástole y se cierra en la sístole, sujeta por las cuerdas tendinosas de dos " +
                "músculos papilares."),
            German: new("Mitralklappe",
                "Klappe mit einem vorderen und einem hinteren Segel zwischen linkem Vorhof und linker Kammer. Sie lässt in " +
                "der Diastole Blut einströmen und schließt sich in der Systole, gehalten von den Sehnenfäden zweier " +
                "Papillarmuskeln.")),
        new("aortic valve",
            French: new("valve aortique",
                "Valve à trois valvules semi-lunaires, à la sortie du ventricule gauche. Sa fermeture empêche le sang de " +
                "refluer de l'aorte en diastole. Les artères coronaires naissent juste au-dessus de deux de ses valvules."),
            Spanish: new("válvula aórtica",
                "Válvula de tres valvas semilunares a la salida del ventrículo izquierdo. Su cierre impide que la sangre " +
                "refluya desde la aorta en la diástole. Justo por encima de dos de sus valvas nacen las arterias coronarias."),
            German: new("Aortenklappe",
                "Klappe aus drei halbmondförmigen Taschen am Ausgang der linken Kammer, die in der Diastole den Rückstrom aus " +
                "der Aorta verhindert. Dicht über zwei ihrer Taschen entspringen die Koronararterien.")),
        new("left atrium",
            French: new("oreillette gauche",
                "Cavité la plus postérieure du cœur, située devant l'œsophage. Elle reçoit le sang oxygéné des quatre veines " +
                "pulmonaires et le transmet au ventricule gauche par la valve mitrale."),
            Spanish: new("aurícula izquierda",
                "Cavidad más posterior del corazón, situada delante del esófago. Recibe la sangre oxigenada de las cuatro " +
                "venas pulmonares y la pasa al ventrículo izquierdo por la válvula mitral."),
            German: new("Linker Vorhof",
                "Am weitesten hinten gelegene Herzhöhle, unmittelbar vor der Speiseröhre. Sie nimmt das sauerstoffreiche Blut " +
                "der vier Lungenvenen auf und leitet es durch die Mitralklappe in die linke Kammer.")),
    ];
}
