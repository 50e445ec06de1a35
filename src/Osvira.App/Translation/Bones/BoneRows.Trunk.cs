/*
 * Supplies the French, Spanish and German names and descriptions for the bones and cartilages of
 * the spine and rib cage, each row keyed by a lower-case English name. The rows sit in two tables,
 * one for the three kinds of vertebra and one for the rest, because All places them at different
 * points in its list. All passes both through Headed, which keeps their order and calls
 * WithHeadings on each row. That order is part of the behaviour, since a name that equals no key
 * takes the first key that fits after its ordinal or code. The tables hold no state; each read
 * builds a new array.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Kept apart from Trunk so that All can list these keys first, ahead of the general key
    /// "vertebra". A name such as "4th Lumbar vertebra" equals no key, so it is matched on what
    /// follows the ordinal, and the first fitting key wins; with this table in front, "lumbar
    /// vertebra" is tried before "vertebra". Moving these rows behind Trunk would give up that
    /// precedence. The three keys exclude one another, so their order within the table does not
    /// matter. A further kind of vertebra belongs here rather than in Trunk for the same reason.
    /// </summary>
    private static TranslatedRow[] VertebraKinds =>
    [
        new("cervical vertebra",
            French: new("vertèbre cervicale",
                "Les vertèbres cervicales sont les vertèbres situées au niveau du cou sous le crâne ; elles appartiennent au " +
                "rachis cervical."),
            Spanish: new("vértebras cervicales",
                "Parte ósea del cuello que forma la parte terminal superior de la columna vertebral."),
            German: new("Halswirbel", "Knöcherner Teil des Halses, der den oberen Endteil der Wirbelsäule bildet.")),
        new("thoracic vertebra",
            French: new("vertèbre thoracique",
                "Partie osseuse supportant les côtes situées entre les vertèbres cervicales et lombaires."),
            Spanish: new("vértebra torácica",
                "Parte ósea que soporta las costillas situadas entre las vértebras cervicales y lumbares."),
            German: new("Brustwirbel",
                "Als Brustwirbel werden die 12 Wirbel bezeichnet, die zwischen Hals- und Lendenwirbelsäule liegen.")),
        new("lumbar vertebra",
            French: new("vertèbre lombaire",
                "Partie osseuse plus grande que les autres vertèbres située entre les vertèbres dorsales et le sacrum, elle " +
                "prend en charge une partie principale du poids du corps."),
            Spanish: new("vértebras lumbares",
                "Parte ósea más grande que las otras vértebras situado entre las vértebras dorsales y el sacro; que soporta " +
                "una parte importante del peso del cuerpo."),
            German: new("Lendenwirbel",
                "Die fünf Lendenwirbel liegen zwischen Brustwirbelsäule und Kreuzbein. Mit ihren massigen Wirbelkörpern " +
                "tragen sie das Gewicht des Oberkörpers.")),
    ];

    /// <summary>
    /// Part rows stand before the whole they belong to: "body of sternum" before "sternum", "true
    /// ribs" before "ribs", "intervertebral disk" before "vertebra". Keep that order when adding
    /// rows, as the first fitting key wins. The descriptions also share counts that must agree: 7
    /// cervical, 12 thoracic and 5 lumbar vertebrae give the 24 movable ones under "spinal column",
    /// and 7 true, 3 vertebrochondral and 2 floating pairs give the 12 under "ribs". Long texts are
    /// joined from pieces, so each piece but the last ends in a space; without it two words would
    /// run together.
    /// </summary>
    private static TranslatedRow[] Trunk =>
    [
        new("atlas",
            French: new("atlas",
                "Première vertèbre cervicale, en forme d'anneau, sans corps ni processus épineux. Ses masses latérales " +
                "portent les condyles de l'occipital et permettent de hocher la tête."),
            Spanish: new("atlas",
                "Primera vértebra cervical, en forma de anillo, sin cuerpo ni apófisis espinosa. Sus masas laterales " +
                "sostienen los cóndilos del occipital y permiten asentir con la cabeza."),
            German: new("Atlas",
                "Der erste Halswirbel ist ein Ring ohne Wirbelkörper und Dornfortsatz. Auf seinen seitlichen Gelenkflächen " +
                "ruht das Hinterhauptbein; hier erfolgt das Nicken.")),
        new("axis",
            French: new("axis",
                "Deuxième vertèbre cervicale. Sa dent se dresse dans l'anneau de l'atlas et sert de pivot à la rotation de " +
                "la tête."),
            Spanish: new("axis",
                "Segunda vértebra cervical. Su apófisis odontoides asciende dentro del anillo del atlas y sirve de pivote " +
                "para girar la cabeza."),
            German: new("Axis",
                "Der zweite Halswirbel. Sein Zahn (Dens) ragt in den Ring des Atlas und bildet die Achse, um die sich der " +
                "Kopf dreht.")),
        new("intervertebral disk",
            French: new("disque intervertébral",
                "Coussinet de fibrocartilage qui unit deux corps vertébraux. Son anneau fibreux enserre un noyau pulpeux " +
                "gélatineux, qui répartit les pressions et laisse la colonne se courber."),
            Spanish: new("disco intervertebral",
                "Almohadilla de fibrocartílago que une dos cuerpos vertebrales. Su anillo fibroso encierra un núcleo pulposo " +
                "gelatinoso, que reparte las cargas y permite que la columna se doble."),
            German: new("Bandscheibe",
                "Polster aus Faserknorpel zwischen zwei Wirbelkörpern. Ein fester Faserring umschließt den Gallertkern, der " +
                "den Druck verteilt und die Wirbelsäule beweglich macht.")),
        new("vertebra",
            French: new("vertèbre",
                "Chacun des os empilés de la colonne, qui compte sept vertèbres cervicales, douze thoraciques et cinq " +
                "lombaires. Le corps porte le poids, l'arc ferme le canal vertébral et les processus servent de leviers " +
                "aux muscles."),
            Spanish: new("vértebra",
                "Cada uno de los huesos apilados de la columna, que tiene siete vértebras cervicales, doce torácicas y " +
                "cinco lumbares. El cuerpo soporta el peso, el arco cierra el conducto vertebral y las apófisis sirven de " +
                "palanca a los músculos."),
            German: new("Wirbel",
                "Baustein der Wirbelsäule, die sieben Hals-, zwölf Brust- und fünf Lendenwirbel zählt. Der Wirbelkörper " +
                "trägt die Last, der Bogen umschließt den Wirbelkanal, und die Fortsätze dienen den Muskeln als Hebel.")),
        new("coccyx",
            French: new("coccyx",
                "Petit os triangulaire qui termine la colonne, formé de trois à cinq vertèbres rudimentaires soudées. Il " +
                "donne attache aux muscles et aux ligaments du plancher pelvien."),
            Spanish: new("cóccix",
                "Pequeño hueso triangular en que termina la columna, formado por tres a cinco vértebras rudimentarias " +
                "fusionadas. Da inserción a músculos y ligamentos del suelo pélvico."),
            German: new("Steißbein",
                "Das untere Ende der Wirbelsäule aus drei bis fünf verschmolzenen Wirbelresten. An ihm sind Muskeln und " +
                "Bänder des Beckenbodens befestigt.")),
        new("sacrum",
            French: new("sacrum",
                "Os triangulaire né de la soudure des cinq vertèbres sacrées. Encastré entre les deux os coxaux, il ferme le " +
                "bassin en arrière et lui transmet le poids du tronc."),
            Spanish: new("sacro",
                "Hueso triangular formado por la fusión de las cinco vértebras sacras. Encajado entre los dos coxales, " +
                "cierra la pelvis por detrás y le transmite el peso del tronco."),
            German: new("Kreuzbein",
                "Keilförmiger Knochen aus fünf verschmolzenen Wirbeln. Er bildet zwischen den Hüftbeinen die Rückwand des " +
                "Beckens und überträgt das Gewicht des Rumpfs auf den Beckenring.")),
        new("body of sternum",
            French: new("corps du sternum",
                "Partie moyenne du sternum, la plus longue, entre le manubrium et le processus xiphoïde. Ses bords reçoivent " +
                "les cartilages des côtes, de la deuxième à la septième."),
            Spanish: new("cuerpo del esternón",
                "Parte media y más larga del esternón, entre el manubrio y la apófisis xifoides. Sus bordes reciben los " +
                "cartílagos de las costillas segunda a séptima."),
            German: new("Corpus sterni",
                "Der Brustbeinkörper ist der längste Teil des Brustbeins und liegt zwischen Handgriff und Schwertfortsatz. " +
                "An seinen Rändern setzen die Knorpel der zweiten bis siebten Rippe an.")),
        new("costal cartilages",
            French: new("cartilages costaux",
                "Segments de cartilage hyalin qui prolongent les côtes en avant et relient la plupart d'entre elles au " +
                "sternum. Ils donnent au thorax l'élasticité nécessaire à la respiration."),
            Spanish: new("cartílagos costales",
                "Segmentos de cartílago hialino que prolongan las costillas hacia delante y unen la mayoría de ellas al " +
                "esternón. Dan al tórax la elasticidad necesaria para respirar."),
            German: new("Cartilago costalis",
                "Die Rippenknorpel setzen die knöchernen Rippen nach vorn fort und verbinden die meisten von ihnen mit dem " +
                "Brustbein. Ihr hyaliner Knorpel gibt dem Brustkorb die zum Atmen nötige Elastizität.")),
        new("floating ribs",
            French: new("côtes flottantes",
                "Onzième et douzième paires de côtes. Courtes et sans lien avec le sternum, elles se terminent librement " +
                "dans les muscles de la paroi abdominale."),
            Spanish: new("costillas flotantes",
                "Undécimo y duodécimo pares de costillas. Son cortas, no se unen al esternón y terminan libres entre los " +
                "músculos de la pared abdominal."),
            German: new("Freie Rippen",
                "Das elfte und zwölfte Rippenpaar. Diese kurzen Rippen erreichen weder Brustbein noch Rippenbogen und enden " +
                "frei in der Muskulatur der Bauchwand.")),
        new("manubrium",
            French: new("manubrium",
                "Partie supérieure, élargie, du sternum. Le manubrium s'articule avec les clavicules et les premières " +
                "côtes, et forme avec le corps l'angle sternal, repère de la deuxième côte."),
            Spanish: new("manubrio",
                "Parte superior y más ancha del esternón. Se articula con las clavículas y las primeras costillas, y forma " +
                "con el cuerpo el ángulo esternal, que señala la segunda costilla."),
            German: new("Manubrium sterni",
                "Der Handgriff ist der breite obere Teil des Brustbeins und mit den Schlüsselbeinen und dem ersten " +
                "Rippenpaar verbunden. Der tastbare Winkel zum Brustbeinkörper markiert die zweite Rippe.")),
        new("true ribs",
            French: new("vraies côtes",
                "Les sept premières paires de côtes. Chacune part de la colonne thoracique et rejoint directement le sternum " +
                "par son propre cartilage."),
            Spanish: new("costillas verdaderas",
                "Los siete primeros pares de costillas. Cada costilla sale de la columna torácica y llega directamente al " +
                "esternón por su propio cartílago."),
            German: new("Echten Rippen",
                "Die oberen sieben Rippenpaare. Jede dieser Rippen geht von der Brustwirbelsäule aus und erreicht das " +
                "Brustbein unmittelbar mit einem eigenen Knorpel.")),
        new("vertebrochondral ribs",
            French: new("côtes vertébro-chondrales",
                "Huitième, neuvième et dixième paires de côtes. Leur cartilage s'unit à celui de la côte sus-jacente et " +
                "forme ainsi le rebord costal."),
            Spanish: new("costillas vertebrocondrales",
                "Octavo, noveno y décimo pares de costillas. Su cartílago se une al de la costilla superior y forma así el " +
                "reborde costal."),
            German: new("Vertebrochondrale Rippen",
                "Das achte bis zehnte Rippenpaar. Ihre Knorpel legen sich jeweils dem der nächsthöheren Rippe an und bilden " +
                "so den Rippenbogen.")),
        new("xiphoid process",
            French: new("processus xiphoïde",
                "Pointe inférieure du sternum, cartilagineuse chez le jeune et ossifiée avec l'âge. Le diaphragme, le droit " +
                "de l'abdomen et la ligne blanche s'y attachent."),
            Spanish: new("apófisis xifoides",
                "Punta inferior del esternón, cartilaginosa en el joven y osificada con la edad. En ella se fijan el " +
                "diafragma, el recto del abdomen y la línea alba."),
            German: new("Processus xiphoideus",
                "Der Schwertfortsatz ist die untere Spitze des Brustbeins und verknöchert erst im Erwachsenenalter. An ihm " +
                "sind Zwerchfell, gerader Bauchmuskel und Linea alba befestigt.")),
        new("sternum",
            French: new("sternum",
                "Os plat situé à l'avant du thorax, devant le cœur. Formé du manubrium, du corps et du processus xiphoïde, " +
                "il reçoit les clavicules et les sept premiers cartilages costaux."),
            Spanish: new("esternón",
                "Hueso plano de la parte anterior del tórax, por delante del corazón. Consta de manubrio, cuerpo y apófisis " +
                "xifoides, y recibe las clavículas y los siete primeros cartílagos costales."),
            German: new("Brustbein",
                "Platter Knochen vorn in der Mitte des Brustkorbs. Er besteht aus Handgriff, Körper und Schwertfortsatz und " +
                "ist mit den Schlüsselbeinen und den oberen sieben Rippenpaaren verbunden.")),
        new("ribs",
            French: new("côtes",
                "Douze paires d'arcs osseux articulés avec les vertèbres thoraciques. Les côtes protègent le cœur et les " +
                "poumons et, en s'élevant, élargissent le thorax à l'inspiration."),
            Spanish: new("costillas",
                "Doce pares de arcos óseos articulados con las vértebras torácicas. Protegen el corazón y los pulmones y, al " +
                "elevarse, ensanchan el tórax en la inspiración."),
            German: new("Rippen",
                "Zwölf Paare von Knochenspangen, die gelenkig an den Brustwirbeln sitzen. Sie schützen Herz und Lungen und " +
                "erweitern den Brustkorb, wenn sie sich beim Einatmen heben.")),
        new("spinal column",
            French: new("colonne vertébrale",
                "Axe osseux du tronc, formé de vingt-quatre vertèbres mobiles, du sacrum et du coccyx. La colonne porte " +
                "la tête, protège la moelle épinière et amortit les chocs par ses courbures."),
            Spanish: new("columna vertebral",
                "Eje óseo del tronco, formado por veinticuatro vértebras móviles, el sacro y el cóccix. Sostiene la cabeza, " +
                "protege la médula espinal y amortigua los golpes con sus curvaturas."),
            German: new("Wirbelsäule",
                "Die knöcherne Achse des Rumpfs aus 24 beweglichen Wirbeln, Kreuzbein und Steißbein. Sie trägt den Kopf, " +
                "schützt das Rückenmark und federt mit ihrer doppelten S-Form Stöße ab.")),
    ];
}
