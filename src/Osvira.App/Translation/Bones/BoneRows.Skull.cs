/*
 * Provides the French, Spanish and German wording for the bones of the skull and for the teeth,
 * again keyed by English terms. A single property assembles the rows, writing most texts in place
 * and taking a few from private constants. The molar and premolar constants let two rows share one
 * description, so an edit to such a constant reaches both rows at once. Because constants are
 * fixed at compile time, no initialisation has to happen before the property is read. Its array,
 * by contrast, is rebuilt on every read, so code that needs it repeatedly should hold on to one
 * result.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Used by both the "first molar" and "second molar" rows, so the wording must stay true of
    /// either tooth and can't mention a position in the row of teeth. The figure of six is per jaw:
    /// three molars on each side, 3 × 2 = 6. That total includes the wisdom tooth, even though the
    /// "wisdom" row has a description of its own and doesn't read this constant.
    /// </summary>
    private const string MolarInFrench =
        "Chacune de six grandes dents de la section postérieure de chaque mâchoire ; il a plusieurs racines et est " +
        "employé pour broyer la nourriture.";

    /// <summary>
    /// Serves the same two molar rows as the French text and gives the same count of six per jaw,
    /// so a change to that figure has to be made in both languages. The space that ends the first
    /// literal is part of the sentence: it turns "se usa" and "para moler" into "se usa para
    /// moler", and without it the words would join as "usapara".
    /// </summary>
    private const string MolarInSpanish =
        "Cada una de los seis grandes dientes de la sección posterior de cada maxilar, que tiene varias raíces y se usa " +
        "para moler el alimento.";

    /// <summary>
    /// Gives no tooth count, unlike the French and Spanish texts, so a correction to their figure
    /// of six has no counterpart here. It states the usual roots for both jaws, three in the upper
    /// and two in the lower, because the molar keys don't say which jaw is meant and one row has to
    /// cover both. Speaking of molars in the plural also lets the text fit the first and the second
    /// molar alike.
    /// </summary>
    private const string MolarInGerman =
        "Molaren sind die großen Mahlzähne im hinteren Teil des Kiefers. Ihre breite, mehrhöckrige Kaufläche zerreibt die " +
        "Nahrung; im Oberkiefer haben sie meist drei, im Unterkiefer zwei Wurzeln.";

    /// <summary>
    /// Shared by the "first premolar" and "second premolar" rows. The figure of four fits one jaw,
    /// two premolars on each side, 2 × 2 = 4; both jaws together have eight. Unlike the molar text,
    /// this one doesn't say that it counts per jaw, so keep that in mind when comparing the two.
    /// The root count stays a range, one or two, since the same sentence has to describe both
    /// premolars.
    /// </summary>
    private const string PremolarInFrench =
        "Chacune de quatre dents entre les canines et les molaires ; elles ont un ou deux racines et sont employées pour " +
        "broyer la nourriture.";

    /// <summary>
    /// Matches the French premolar text in its facts: four teeth, between canines and molars, with
    /// one or two roots. Both premolar rows read it, so a detail that is true of only one of them
    /// belongs in that row as its own literal. As a const it can be joined only from other constant
    /// strings; a value looked up at run time would not compile here.
    /// </summary>
    private const string PremolarInSpanish =
        "Cada una de los cuatro dientes entre los caninos y los molares, que tienen uno o dos raíces y se utilizan para " +
        "moler el alimento.";

    /// <summary>
    /// Not a sentence-by-sentence match for the French and Spanish: it leaves out the count of four
    /// and adds that these teeth mostly have two cusps. When a fact changes, check each language
    /// separately instead of assuming that the same clause exists in all three. Like the others, it
    /// feeds both premolar rows and so names neither position.
    /// </summary>
    private const string PremolarInGerman =
        "Prämolaren sind die kleinen Backenzähne zwischen Eckzahn und Mahlzähnen. Sie haben meist zwei Höcker und eine oder " +
        "zwei Wurzeln und zerkleinern die Nahrung.";

    /// <summary>
    /// Read only by the "nasal" row, so an edit here changes one description, unlike the tooth
    /// constants. The Spanish and German texts for that row are written inside the row itself and
    /// have to be updated there. The text mentions both nasal bones because the single key "nasal"
    /// stands for a paired bone, with no separate row for left and right.
    /// </summary>
    private const string NasalBoneInFrench =
        "Petit os plat qui composent le squelette du nez, les deux os nasaux sont joints le long du pont du nez.";

    /// <summary>
    /// Keys are often bare adjectives, such as "frontal", "nasal" or "wisdom", with no "bone" or
    /// "tooth" added, so a lookup by the full English phrase would not equal them. The 22 rows are
    /// 14 bones and 8 teeth, the teeth sitting between "sphenoid" and "temporal". Those eight
    /// describe one quarter of an adult set: two incisors, one canine, two premolars and three
    /// molars, 2 + 1 + 2 + 3 = 8. Four quarters give 32 teeth, so each row stands for four, without
    /// telling side or jaw. The third molar is found under "wisdom", not under a numbered key.
    /// </summary>
    private static TranslatedRow[] Skull =>
    [
        new("ethmoid",
            French: new("ethmoïde",
                "Os léger, creusé de cellules aériennes, situé entre les orbites. Il forme le toit des fosses nasales et le " +
                "haut de leur cloison ; les filets du nerf olfactif traversent sa lame criblée."),
            Spanish: new("etmoides",
                "Hueso ligero, lleno de celdillas aéreas, situado entre las órbitas. Forma el techo de las fosas nasales y " +
                "la parte alta del tabique; los filetes del nervio olfatorio atraviesan su lámina cribosa."),
            German: new("Siebbein",
                "Leichter, von luftgefüllten Zellen durchsetzter Knochen zwischen den Augenhöhlen. Er bildet das Dach der " +
                "Nasenhöhle und den oberen Teil ihrer Scheidewand; durch seine Siebplatte ziehen die Riechfäden.")),
        new("frontal",
            French: new("os frontal",
                "Os du crâne qui forme le front et, au-dessus de chaque œil, le toit de l'orbite. Il renferme les sinus " +
                "frontaux et rejoint les pariétaux à la suture coronale."),
            Spanish: new("frontal",
                "Hueso del cráneo que forma la frente y el techo de las órbitas. Contiene los senos frontales y se une a los " +
                "parietales en la sutura coronal."),
            German: new("Stirnbein",
                "Schädelknochen, der die Stirn und das Dach der Augenhöhlen bildet. Er enthält die Stirnhöhlen und trifft in " +
                "der Kranznaht auf die Scheitelbeine.")),
        new("inferior nasal concha",
            French: new("cornet nasal inférieur",
                "Lame osseuse enroulée, fixée à la paroi latérale de la fosse nasale. Sa muqueuse réchauffe et humidifie " +
                "l'air inspiré ; le conduit lacrymo-nasal s'ouvre au-dessous d'elle."),
            Spanish: new("cornete nasal inferior",
                "Lámina ósea enrollada, fija a la pared lateral de la fosa nasal. Su mucosa calienta y humedece el aire " +
                "inspirado; por debajo de ella desemboca el conducto nasolagrimal."),
            German: new("Concha nasalis inferior",
                "Die untere Nasenmuschel ist ein eingerolltes Knochenblatt an der Seitenwand der Nasenhöhle. Ihre " +
                "Schleimhaut erwärmt und befeuchtet die Atemluft; unter ihr mündet der Tränennasengang.")),
        new("lacrimal",
            French: new("lacrymal",
                "Mince lamelle osseuse, de la taille d'un ongle, à l'avant de la paroi médiale de l'orbite. Elle forme avec " +
                "le maxillaire la fosse du sac lacrymal."),
            Spanish: new("lagrimal",
                "Laminilla ósea del tamaño de una uña, en la parte anterior de la pared medial de la órbita. Forma con el " +
                "maxilar la fosa del saco lagrimal."),
            German: new("Tränenbein",
                "Dünnes, fingernagelgroßes Knochenplättchen vorn in der inneren Wand der Augenhöhle. Mit dem Oberkiefer " +
                "bildet es die Grube für den Tränensack.")),
        new("mandible",
            French: new("mandibule",
                "Os de la mâchoire inférieure, seul os mobile de la face. Son corps en fer à cheval porte les dents du bas ; " +
                "ses deux branches s'articulent avec les temporaux et reçoivent les muscles masticateurs."),
            Spanish: new("mandíbula",
                "Único hueso móvil de la cara. Su cuerpo, en forma de herradura, aloja los dientes inferiores; sus dos ramas " +
                "se articulan con los temporales y reciben los músculos de la masticación."),
            German: new("Unterkiefer",
                "Der einzige bewegliche Knochen des Gesichtsschädels. Sein hufeisenförmiger Körper trägt die unteren Zähne; " +
                "die beiden Äste bilden mit den Schläfenbeinen die Kiefergelenke und dienen den Kaumuskeln als Ansatz.")),
        new("maxilla",
            French: new("maxillaire",
                "Os pair de la mâchoire supérieure, qui porte les dents du haut. Creusé du sinus maxillaire, il forme " +
                "l'essentiel du palais dur et du plancher de l'orbite."),
            Spanish: new("maxilar",
                "Hueso par de la cara que aloja los dientes superiores. Contiene el seno maxilar y forma la mayor parte del " +
                "paladar duro y del suelo de la órbita."),
            German: new("Oberkiefer",
                "Paariger Gesichtsknochen, der die oberen Zähne trägt. Er enthält die Kieferhöhle und bildet den größten " +
                "Teil des harten Gaumens und des Bodens der Augenhöhle.")),
        new("nasal",
            French: new("os nasal", NasalBoneInFrench),
            Spanish: new("nasal",
                "Pequeño hueso rectangular que forma, con el del otro lado, el puente de la nariz. Se une por arriba al " +
                "frontal y lateralmente al maxilar."),
            German: new("Nasenbein",
                "Kleiner rechteckiger Knochen, der mit dem der Gegenseite den knöchernen Nasenrücken bildet. Oben grenzt er " +
                "an das Stirnbein, seitlich an den Oberkiefer.")),
        new("occipital",
            French: new("os occipital",
                "Os qui forme l'arrière et une partie de la base du crâne. Il entoure le foramen magnum, où le tronc " +
                "cérébral se continue par la moelle épinière, et repose sur l'atlas par ses deux condyles."),
            Spanish: new("occipital",
                "Hueso que forma la parte posterior y parte de la base del cráneo. Rodea el agujero magno, donde el tronco " +
                "del encéfalo se continúa con la médula espinal, y se apoya en el atlas mediante dos cóndilos."),
            German: new("Hinterhauptbein",
                "Knochen des Hinterkopfs und der hinteren Schädelbasis. Er umschließt das große Hinterhauptloch, in dem der " +
                "Hirnstamm in das Rückenmark übergeht, und ruht mit zwei Gelenkhöckern auf dem Atlas.")),
        new("palatine",
            French: new("os palatin",
                "Os en forme de L situé derrière le maxillaire. Sa lame horizontale forme l'arrière du palais dur, sa lame " +
                "perpendiculaire une partie de la paroi latérale de la fosse nasale."),
            Spanish: new("palatino",
                "Hueso en forma de L situado detrás del maxilar. Su lámina horizontal forma la parte posterior del paladar " +
                "duro, y la perpendicular, parte de la pared lateral de la fosa nasal."),
            German: new("Gaumenbein",
                "L-förmiger Knochen hinter dem Oberkiefer. Seine waagerechte Platte bildet den hinteren Teil des harten " +
                "Gaumens, die senkrechte einen Teil der seitlichen Nasenwand.")),
        new("parietal",
            French: new("pariétal",
                "Os plat et bombé qui forme le dessus et le côté de la voûte du crâne. Les deux pariétaux s'unissent à la " +
                "suture sagittale, entre l'os frontal et l'os occipital."),
            Spanish: new("parietal",
                "Hueso plano y abombado que forma la parte superior y lateral de la bóveda craneal. Los dos parietales se " +
                "unen en la sutura sagital, entre el frontal y el occipital."),
            German: new("Scheitelbein",
                "Gewölbter platter Knochen, der das Schädeldach oben und seitlich bildet. Die beiden Scheitelbeine treffen " +
                "zwischen Stirnbein und Hinterhauptbein in der Pfeilnaht zusammen.")),
        new("sphenoid",
            French: new("os sphénoïde",
                "Os en forme de papillon, au centre de la base du crâne. Son corps, creusé des sinus sphénoïdaux, loge " +
                "l'hypophyse dans la selle turcique ; ses ailes ferment l'orbite en arrière."),
            Spanish: new("esfenoides",
                "Hueso en forma de mariposa, en el centro de la base del cráneo. Su cuerpo contiene los senos esfenoidales y " +
                "aloja la hipófisis en la silla turca; sus alas cierran la órbita por detrás."),
            German: new("Keilbein",
                "Schmetterlingsförmiger Knochen in der Mitte der Schädelbasis. Sein Körper enthält die Keilbeinhöhlen und " +
                "trägt im Türkensattel die Hypophyse; die Flügel schließen die Augenhöhle nach hinten ab.")),
        new("canine",
            French: new("canine",
                "Dent pointue placée entre l'incisive latérale et la première prémolaire. Ancrée par la plus longue racine " +
                "de la denture, elle sert à saisir et à déchirer les aliments."),
            Spanish: new("canino",
                "Diente puntiagudo situado entre el incisivo lateral y el primer premolar. Tiene la raíz más larga de la " +
                "dentadura y sirve para sujetar y desgarrar los alimentos."),
            German: new("Eckzahn",
                "Spitzer Zahn zwischen seitlichem Schneidezahn und erstem Prämolaren. Er hat die längste Wurzel des Gebisses " +
                "und dient zum Festhalten und Abreißen der Nahrung.")),
        new("central incisor",
            French: new("incisive centrale",
                "Dent la plus proche de la ligne médiane, à racine unique. Son bord tranchant, taillé en biseau, coupe les " +
                "aliments."),
            Spanish: new("incisivo central",
                "Diente más próximo a la línea media, de una sola raíz. Su borde afilado, en forma de cincel, corta los " +
                "alimentos."),
            German: new("Zentrale Schneidezähne",
                "Die mittleren Schneidezähne stehen beiderseits der Mittellinie. Sie haben eine einzige Wurzel und eine " +
                "meißelförmige Krone zum Abbeißen.")),
        new("first molar",
            French: new("première molaire", MolarInFrench),
            Spanish: new("primer molar", MolarInSpanish),
            German: new("Erste Molar", MolarInGerman)),
        new("first premolar",
            French: new("première prémolaire", PremolarInFrench),
            Spanish: new("primer premolar", PremolarInSpanish),
            German: new("Erste Prämolar", PremolarInGerman)),
        new("lateral incisor",
            French: new("incisive latérale",
                "Dent coupante à racine unique, placée entre l'incisive centrale et la canine. Au maxillaire, elle est plus " +
                "étroite que sa voisine centrale."),
            Spanish: new("incisivo lateral",
                "Diente cortante de una sola raíz, situado entre el incisivo central y el canino. En el maxilar es más " +
                "estrecho que el central."),
            German: new("Seitliche Schneidezähne",
                "Einwurzelige Zähne zwischen mittlerem Schneidezahn und Eckzahn. Im Oberkiefer sind sie schmaler als die " +
                "mittleren Schneidezähne.")),
        new("second molar",
            French: new("deuxième molaire", MolarInFrench),
            Spanish: new("segundo molar", MolarInSpanish),
            German: new("Zweite Molar", MolarInGerman)),
        new("second premolar",
            French: new("deuxième prémolaire", PremolarInFrench),
            Spanish: new("segundo premolar", PremolarInSpanish),
            German: new("Zweite Prämolar", PremolarInGerman)),
        new("wisdom",
            French: new("dent de sagesse",
                "Troisième molaire, la dernière de l'arcade. Elle fait le plus souvent éruption entre 17 et 25 ans, mais " +
                "peut rester incluse faute de place, ou manquer."),
            Spanish: new("muelas del juicio",
                "Terceros molares, los últimos de la arcada. Suelen salir entre los 17 y los 25 años, aunque pueden quedar " +
                "retenidos por falta de espacio o no llegar a formarse."),
            German: new("Weisheitszahn",
                "Der dritte und hinterste Mahlzahn. Er bricht meist zwischen dem 17. und 25. Lebensjahr durch, bleibt aus " +
                "Platzmangel oft im Kiefer oder ist gar nicht angelegt.")),
        new("temporal",
            French: new("temporal",
                "Os du côté et de la base du crâne, dont le rocher abrite l'oreille moyenne et l'oreille interne. Il " +
                "s'articule avec la mandibule et porte les processus mastoïde, styloïde et zygomatique."),
            Spanish: new("temporal",
                "Hueso de la pared lateral y la base del cráneo, cuyo peñasco aloja el oído medio y el interno. Se articula " +
                "con la mandíbula y presenta las apófisis mastoides, estiloides y cigomática."),
            German: new("Schläfenbein",
                "Knochen der Schädelseite und der Schädelbasis, dessen Felsenbein das Mittel- und Innenohr birgt. Er bildet " +
                "die Pfanne des Kiefergelenks und trägt Warzen-, Griffel- und Jochfortsatz.")),
        new("vomer",
            French: new("vomer",
                "Os impair et mince, en forme de soc de charrue. Il constitue la partie postéro-inférieure de la cloison " +
                "nasale et sépare les deux choanes."),
            Spanish: new("vómer",
                "Hueso impar y delgado, en forma de reja de arado. Constituye la parte posteroinferior del tabique nasal y " +
                "separa las dos coanas."),
            German: new("Pflugscharbein",
                "Dünner unpaarer Knochen, der den hinteren unteren Teil der Nasenscheidewand bildet. Sein Hinterrand trennt " +
                "die beiden Choanen.")),
        new("zygomatic",
            French: new("zygomatique",
                "Os de la pommette. Il forme une partie de la paroi latérale et du plancher de l'orbite, et s'unit au " +
                "temporal pour constituer l'arcade zygomatique."),
            Spanish: new("cigomático",
                "Hueso del pómulo. Forma parte de la pared lateral y del suelo de la órbita, y se une al temporal para " +
                "constituir el arco cigomático."),
            German: new("Jochbein",
                "Der Knochen, der die Wange formt. Er begrenzt die Augenhöhle seitlich und unten und bildet mit dem " +
                "Schläfenbein den Jochbogen.")),
    ];
}
