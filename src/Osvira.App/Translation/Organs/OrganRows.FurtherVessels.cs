/*
 * Supplies display names and short anatomical descriptions in French, Spanish and German for blood
 * vessels, mostly of the limbs and the heart, plus the spinal nerve, under an English term. A row
 * is built from that English term and one name-and-description pair per language, and a language
 * may be null. The data is compiled in as string literals, so reading it touches no file and keeps
 * no state between calls. One member yields a single row for the coronary sinus and the other a
 * whole array; both are private, so code has to reach them from inside OrganRows.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Builds one row under the same English term, "coronary sinus", as a row inside
    /// FurtherVessels, but with other wording: German is "Koronarvenensinus" here and
    /// "Koronarsinus" there, and the Spanish name starts in lower case here. French is null here,
    /// while the array's row has "sinus coronaire", so code that reads this row must accept a
    /// missing language. FurtherVessels does not refer to this property, so an edit to one leaves
    /// the other unchanged, and putting both into one collection gives two rows with the same
    /// English term. The expression body constructs the row again on each read.
    /// </summary>
    private static TranslatedRow CoronarySinus =>
        new("coronary sinus",
            French: null,
            Spanish: new("seno coronario",
                "Vena ancha de la parte posterior del surco coronario, que lleva la mayor parte de la sangre del miocardio a " +
                "la aurícula derecha."),
            German: new("Koronarvenensinus",
                "Weite Vene in der hinteren Kranzfurche, die den Großteil des Blutes aus dem Herzmuskel in den rechten Vorhof " +
                "führt."));

    /// <summary>
    /// Each read evaluates the collection expression and returns a new array in the order written,
    /// so replacing an element in a returned array does not affect the next read; keep the result
    /// in a local when looping. Descriptions are constant fragments joined with +, where the space
    /// ending a fragment separates two words and "\n" starts a new line, sometimes in one language
    /// alone. Figures must agree across languages: the spinal nerve's 31 pairs are 8 + 12 + 5 + 5 +
    /// 1 in all three. The circumflex femoral artery row holds a "no information" sentence per
    /// language, so its descriptions are not null.
    /// </summary>
    private static TranslatedRow[] FurtherVessels =>
    [
        new("rete articulare genus artery",
            French: new("réseau articulaire du genou",
                "Réseau d'anastomoses qui entoure la patella et les extrémités du fémur et du tibia. Alimenté par les " +
                "branches géniculées de l'artère poplitée et par des rameaux des artères fémorale et tibiale antérieure, il " +
                "irrigue l'articulation et offre une voie de suppléance."),
            Spanish: new("red articular de la rodilla",
                "Red de anastomosis que rodea la rótula y los extremos del fémur y la tibia. La alimentan sobre todo las " +
                "arterias geniculares, junto con ramas de la femoral y de la tibial anterior. Irriga la articulación y ofrece " +
                "una vía colateral a la arteria poplítea."),
            German: new("Rete articulare genus",
                "Arteriennetz um die Kniescheibe und die Gelenkenden von Femur und Tibia. Es wird von den Kniearterien und " +
                "von Ästen der Arteria femoralis und der Arteria tibialis anterior gespeist und versorgt das Gelenk. Einen " +
                "plötzlichen Verschluss der Arteria poplitea gleicht es nicht aus.")),
        new("medial inferior genicular vein",
            French: new("veine géniculée inférieure médiale",
                "Elle accompagne l'artère du même nom sous le condyle médial du tibia.\n" +
                "Elle recueille le sang de la partie inférieure et médiale du genou et se jette dans la veine poplitée."),
            Spanish: new("vena genicular inferior medial",
                "Acompaña a la arteria del mismo nombre por debajo del cóndilo medial de la tibia. Recoge la sangre de la " +
                "parte inferior y medial de la rodilla y desemboca en la vena poplítea."),
            German: new("Vena inferior medialis genus",
                "Sie begleitet die gleichnamige Arterie unterhalb des inneren Schienbeinkondylus. Sie sammelt das Blut der " +
                "unteren Innenseite des Knies und mündet in die Vena poplitea.")),
        new("fibular vein",
            French: new("veine fibulaire",
                "Veine profonde, en général double, qui monte avec l'artère fibulaire derrière la fibula.\n" +
                "Elle draine le talon et les muscles latéraux et profonds de la jambe, puis rejoint les veines tibiales " +
                "postérieures."),
            Spanish: new("vena peronea",
                "Vena profunda, por lo general doble, que asciende con la arteria peronea por detrás del peroné. Drena el " +
                "talón y los músculos laterales y profundos de la pierna y se une a las venas tibiales posteriores."),
            German: new("V. fibularis",
                "Meist doppelt angelegte tiefe Vene, die mit der Arteria fibularis hinter dem Wadenbein aufsteigt. Sie führt " +
                "Blut aus der Ferse und den seitlichen und tiefen Unterschenkelmuskeln zu den Venae tibiales posteriores.")),
        new("small saphenous vein",
            French: new("petite veine saphène",
                "Veine superficielle née au bord latéral du pied, qui passe derrière la malléole latérale et monte sur le " +
                "mollet avec le nerf sural. Elle traverse le fascia et se jette d'ordinaire dans la veine poplitée."),
            Spanish: new("vena safena menor",
                "Vena superficial que nace en el borde lateral del pie, pasa por detrás del maléolo lateral y sube por la " +
                "pantorrilla con el nervio sural. Perfora la fascia y suele desembocar en la vena poplítea."),
            German: new("V. saphena parva",
                "Hautvene, die am seitlichen Fußrand beginnt, hinter dem Außenknöchel verläuft und mit dem Nervus suralis an " +
                "der Wade aufsteigt. Sie durchbricht die Faszie und mündet meist in die Vena poplitea.")),
        new("posterior tibial artery",
            French: new("artère tibiale postérieure",
                "Plus grosse branche terminale de l'artère poplitée. Elle descend sous le soléaire avec le nerf tibial, donne " +
                "l'artère fibulaire et passe derrière la malléole médiale, où l'on palpe son pouls. Elle irrigue le mollet " +
                "et, par les artères plantaires, la plante du pied."),
            Spanish: new("arteria tibial posterior",
                "Mayor rama terminal de la poplítea. Desciende con el nervio tibial bajo el sóleo, da la arteria peronea y " +
                "pasa por detrás del maléolo medial, donde se palpa su pulso. Irriga la pantorrilla y, con las arterias " +
                "plantares, la planta del pie."),
            German: new("A. tibialis posterior",
                "Stärkerer Endast der Arteria poplitea. Er steigt mit dem Nervus tibialis unter dem Musculus soleus ab, " +
                "entlässt die Arteria fibularis und ist hinter dem Innenknöchel tastbar. Er versorgt die Wade und über die " +
                "Arteriae plantares die Fußsohle.")),
        new("spinal nerve",
            French: new("Nerf spinal",
                "Nerf mixte formé d'une racine antérieure, motrice, et d'une racine postérieure, sensitive, de la moelle. Il " +
                "en existe 31 paires, soit 8 cervicales, 12 thoraciques, 5 lombaires, 5 sacrées et 1 coccygienne.\n" +
                "À sa sortie de la colonne, chacun donne un rameau postérieur pour le dos et un rameau antérieur. Les rameaux " +
                "antérieurs forment les plexus cervical (C1-C4), brachial (C5-T1), lombaire (L1-L4) et sacré (L4-S4)."),
            Spanish: new("Nervio espinal",
                "Nervio mixto formado por una raíz anterior, motora, y una posterior, sensitiva, de la médula espinal. Hay 31 " +
                "pares: 8 cervicales, 12 torácicos, 5 lumbares, 5 sacros y 1 coccígeo.\n" +
                "Al salir de la columna, cada uno da un ramo posterior para la espalda y otro anterior. Los ramos anteriores " +
                "forman los plexos cervical (C1-C4), braquial (C5-T1), lumbar (L1-L4) y sacro (L4-S4)."),
            German: new("Spinalnerv",
                "Gemischter Nerv aus einer motorischen Vorder- und einer sensiblen Hinterwurzel des Rückenmarks. Es gibt 31 " +
                "Paare: 8 zervikale, 12 thorakale, 5 lumbale, 5 sakrale und 1 kokzygeales.\n" +
                "Jeder gibt einen hinteren Ast zum Rücken und einen vorderen Ast ab. Die vorderen Äste bilden die Plexus " +
                "cervicalis (C1–C4), brachialis (C5–Th1), lumbalis (L1–L4) und sacralis (L4–S4).")),
        new("aortic arch",
            French: new("Crosse de l'aorte",
                "Segment de l'aorte qui, derrière le manubrium, s'incurve vers l'arrière et la gauche au-dessus de la " +
                "bronche gauche, jusqu'à la quatrième vertèbre thoracique.\n" +
                "La crosse donne le tronc brachiocéphalique, la carotide commune gauche et la subclavière gauche."),
            Spanish: new("Arco aórtico",
                "Tramo de la aorta que, detrás del manubrio del esternón, se curva hacia atrás y a la izquierda sobre el " +
                "bronquio izquierdo hasta la cuarta vértebra torácica. Da el tronco braquiocefálico, la carótida común " +
                "izquierda y la subclavia izquierda."),
            German: new("Aortenbogen",
                "Abschnitt der Aorta, der hinter dem Manubrium sterni über den linken Hauptbronchus nach links hinten zum " +
                "vierten Brustwirbel zieht. Er entlässt den Truncus brachiocephalicus, die linke Arteria carotis communis und " +
                "die linke Arteria subclavia.")),
        new("intercostal artery",
            French: new("artère intercostale",
                "Elle longe le bord inférieur d'une côte, entre la veine et le nerf. Les artères postérieures naissent " +
                "presque toutes de l'aorte thoracique et s'anastomosent avec les antérieures, issues de la thoracique " +
                "interne. Elles irriguent les muscles, la peau et la plèvre de la paroi."),
            Spanish: new("Arterias intercostales",
                "Recorren el borde inferior de cada costilla entre la vena y el nervio. Las posteriores nacen casi todas de " +
                "la aorta torácica y se anastomosan con las anteriores, procedentes de la torácica interna. Irrigan los " +
                "músculos, la piel y la pleura de la pared del tórax."),
            German: new("Zwischenrippenarterie",
                "Sie verläuft zwischen Vene und Nerv am Unterrand einer Rippe. Die hinteren Zwischenrippenarterien " +
                "entspringen fast alle aus der Brustaorta und verbinden sich mit den vorderen Ästen der Arteria thoracica " +
                "interna. Sie versorgen Muskeln, Haut und Rippenfell der Brustwand.")),
        new("intercostals vein",
            French: new("veine intercostale",
                "Elle chemine dans le sillon de la côte, au-dessus de l'artère et du nerf, et draine la paroi thoracique. Les " +
                "veines postérieures gagnent pour la plupart les veines azygos et hémiazygos, les antérieures la veine " +
                "thoracique interne."),
            Spanish: new("vena intercostal",
                "Discurre por el surco de la costilla, por encima de la arteria y del nervio, y drena la pared torácica. Las " +
                "posteriores terminan en su mayoría en las venas ácigos y hemiácigos; las anteriores, en la torácica interna."),
            German: new("Vena intercostalis",
                "Sie liegt in der Rippenfurche oberhalb von Arterie und Nerv und leitet das Blut der Brustwand ab. Die " +
                "hinteren Zwischenrippenvenen münden überwiegend in die Vena azygos und hemiazygos, die vorderen in die " +
                "Vena thoracica interna.")),
        new("coronary artery",
            French: new("Artère coronaire",
                "Les deux artères coronaires naissent juste au-dessus de la valve aortique et nourrissent le myocarde. La " +
                "gauche se divise en artères interventriculaire antérieure et circonflexe. La droite irrigue le cœur droit " +
                "et, le plus souvent, la paroi inférieure et le tissu nodal. L'occlusion brutale d'une branche provoque un " +
                "infarctus."),
            Spanish: new("Arteria coronaria",
                "Las dos arterias coronarias nacen justo por encima de la válvula aórtica e irrigan el miocardio. La " +
                "izquierda se divide en las ramas interventricular anterior y circunfleja; la derecha irriga el corazón " +
                "derecho y, casi siempre, la pared inferior y los nodos sinusal y auriculoventricular.\n" +
                "Como apenas se suplen entre sí, la obstrucción brusca de una rama causa un infarto."),
            German: new("Koronargefäß",
                "Die beiden Herzkranzarterien entspringen dicht über der Aortenklappe und ernähren den Herzmuskel. Die linke " +
                "teilt sich in Ramus interventricularis anterior und Ramus circumflexus; die rechte versorgt das rechte Herz " +
                "sowie meist Hinterwand, Sinus- und AV-Knoten. Der plötzliche Verschluss eines Astes führt zum Herzinfarkt.")),
        new("coronary sinus",
            French: new("sinus coronaire",
                "Large veine de la partie postérieure du sillon coronaire, qui reçoit les veines du cœur et ramène " +
                "l'essentiel du sang du myocarde à l'oreillette droite."),
            Spanish: new("Seno coronario",
                "Colector en el que confluyen las venas cardíacas mayor, media y menor; se abre en la aurícula derecha junto " +
                "a la vena cava inferior."),
            German: new("Koronarsinus",
                "Sammelgefäß der großen, mittleren und kleinen Herzvene, das neben der unteren Hohlvene in den rechten Vorhof " +
                "mündet.")),
        new("suprascapular artery",
            French: new("artère suprascapulaire",
                "Branche du tronc thyrocervical, elle passe derrière la clavicule puis au-dessus du ligament transverse de la " +
                "scapula.\n" +
                "Elle irrigue les muscles supraépineux et infraépineux et participe au cercle artériel périscapulaire."),
            Spanish: new("Arteria supraescapular",
                "Rama del tronco tirocervical que pasa por detrás de la clavícula y por encima del ligamento transverso de la " +
                "escápula. Irriga los músculos supraespinoso e infraespinoso y participa en la red arterial escapular."),
            German: new("Arteria suprascapularis",
                "Ast des Truncus thyrocervicalis, der hinter dem Schlüsselbein und über das Querband des Schulterblatts " +
                "zieht. Er versorgt die Musculi supraspinatus und infraspinatus und beteiligt sich an der " +
                "Schulterblattanastomose.")),
        new("humeral circumflex artery",
            French: new("artère circonflexe humérale",
                "Les artères circonflexes antérieure et postérieure naissent de l'artère axillaire et entourent le col " +
                "chirurgical de l'humérus. Elles irriguent la tête de l'os, l'articulation de l'épaule et le deltoïde. La " +
                "postérieure, plus grosse, accompagne le nerf axillaire."),
            Spanish: new("Arteria circunfleja humeral",
                "Las circunflejas humerales anterior y posterior nacen de la arteria axilar y rodean el cuello quirúrgico del " +
                "húmero. Irrigan la cabeza del hueso, la articulación del hombro y el deltoides. La posterior, más gruesa, " +
                "acompaña al nervio axilar."),
            German: new("Arteria circumflexa humeri",
                "Eine vordere und eine hintere Arterie entspringen aus der Arteria axillaris und umgreifen das Collum " +
                "chirurgicum des Humerus. Sie versorgen Humeruskopf, Schultergelenk und Deltamuskel; die stärkere hintere " +
                "begleitet den Nervus axillaris.")),
        new("brachial vein",
            French: new("Veine brachiale",
                "Veine profonde, d'ordinaire double, satellite de l'artère brachiale. Née au coude de la réunion des veines " +
                "radiales et ulnaires, elle draine les muscles du bras et forme avec la basilique la veine axillaire."),
            Spanish: new("Venas braquiales",
                "Par de venas profundas que acompañan a la arteria braquial. Nacen en el codo de la unión de las venas " +
                "radiales y cubitales, drenan los músculos del brazo y forman con la basílica la vena axilar."),
            German: new("Vena brachialis",
                "Meist doppelte tiefe Begleitvene der Arteria brachialis. Sie entsteht in der Ellenbeuge aus den Venae " +
                "radiales und ulnares, nimmt das Blut der Oberarmmuskeln auf und bildet mit der Vena basilica die Vena " +
                "axillaris.")),
        new("profunda brachii artery",
            French: new("Artère profonde du bras",
                "Plus grosse branche de l'artère brachiale. Elle contourne l'humérus par l'arrière avec le nerf radial, " +
                "irrigue le triceps et l'os, et se termine par les artères collatérales moyenne et radiale, qui gagnent le " +
                "coude."),
            Spanish: new("Arteria profunda del brazo",
                "Mayor rama de la arteria braquial. Rodea el húmero por detrás con el nervio radial, irriga el tríceps y el " +
                "hueso y termina en las arterias colaterales media y radial, que llegan al codo."),
            German: new("Arteria profunda brachii",
                "Stärkster Ast der Arteria brachialis, der mit dem Nervus radialis hinten um den Humerus zieht. Er versorgt " +
                "Trizeps und Knochen und endet mit der Arteria collateralis media und radialis am Ellenbogen.")),
        new("radial collateral artery",
            French: new("artère collatérale radiale",
                "Branche terminale de l'artère profonde du bras, qui descend avec le nerf radial jusque devant l'épicondyle " +
                "latéral. Elle s'anastomose avec l'artère récurrente radiale dans le réseau du coude."),
            Spanish: new("Arteria colateral radial",
                "Rama terminal de la arteria profunda del brazo, que baja con el nervio radial hasta la cara anterior del " +
                "epicóndilo lateral. Se anastomosa con la recurrente radial en la red arterial del codo."),
            German: new("Arteria collateralis radialis",
                "Endast der Arteria profunda brachii, der mit dem Nervus radialis vor den Epicondylus lateralis zieht. Im " +
                "Gefäßnetz des Ellenbogens verbindet er sich mit der Arteria recurrens radialis.")),
        new("radial vein",
            French: new("veine radiale",
                "Veine profonde, d'ordinaire double, née de l'arcade veineuse palmaire profonde. Elle monte avec l'artère " +
                "radiale et s'unit au coude aux veines ulnaires pour former les veines brachiales."),
            Spanish: new("Venas radiales",
                "Par de venas profundas que nacen del arco venoso palmar profundo y suben con la arteria radial por el lado " +
                "lateral del antebrazo. En el codo se unen a las cubitales y forman las venas braquiales."),
            German: new("Vena radialis",
                "Meist doppelte tiefe Vene, die aus dem tiefen Venenbogen der Hohlhand hervorgeht und die Arteria " +
                "radialis begleitet. In der Ellenbeuge vereinigt sie sich mit den Venae ulnares zu den Venae brachiales.")),
        new("ulnar vein",
            French: new("Veine ulnaire",
                "Veine profonde, d'ordinaire double, qui suit l'artère ulnaire du côté médial de l'avant-bras. Elle recueille " +
                "le sang de la paume et des veines interosseuses et se termine dans les veines brachiales."),
            Spanish: new("Venas cubitales",
                "Par de venas profundas que acompañan a la arteria cubital por el lado medial del antebrazo. Recogen sangre " +
                "de la palma y de las venas interóseas y terminan en las venas braquiales."),
            German: new("Vena ulnaris",
                "Meist doppelte tiefe Vene, die mit der Arteria ulnaris an der Ellenseite des Unterarms verläuft. Sie nimmt " +
                "Blut aus der Hohlhand und den Venae interosseae auf und geht in die Venae brachiales über.")),
        new("ulnar artery",
            French: new("Artère ulnaire",
                "La plus grosse des deux branches terminales de l'artère brachiale. Elle donne l'artère interosseuse commune, " +
                "descend sous le fléchisseur ulnaire du carpe et entre dans la main près du pisiforme pour former l'arcade " +
                "palmaire superficielle."),
            Spanish: new("Arteria ulnar",
                "La mayor de las dos ramas terminales de la braquial, también llamada cubital. Da la interósea común, " +
                "desciende bajo el flexor cubital del carpo y entra en la mano junto al pisiforme, donde forma el arco palmar " +
                "superficial."),
            German: new("Arteria ulnaris",
                "Die Ellenarterie ist der stärkere Endast der Arteria brachialis. Sie entlässt die Arteria interossea " +
                "communis, läuft unter dem Musculus flexor carpi ulnaris zur Hand und bildet dort den oberflächlichen " +
                "Hohlhandbogen.")),
        new("radial artery",
            French: new("Artère radiale",
                "Branche terminale latérale de l'artère brachiale. Elle descend sous le brachioradial jusqu'au poignet, où " +
                "l'on prend le pouls, traverse la tabatière anatomique et forme dans la main l'arcade palmaire profonde."),
            Spanish: new("Arteria radial",
                "Rama terminal lateral de la braquial. Desciende bajo el braquiorradial hasta la muñeca, donde se toma el " +
                "pulso, cruza la tabaquera anatómica y forma en la mano el arco palmar profundo."),
            German: new("Arteria radialis",
                "Die Speichenarterie zieht unter dem Musculus brachioradialis zum Handgelenk, wo man den Puls fühlt. Sie " +
                "durchquert die Tabatière und bildet in der Hand den tiefen Hohlhandbogen.")),
        new("lateral circumflex femoral artery",
            French: new("artère circonflexe fémorale latérale",
                "Née le plus souvent de l'artère profonde de la cuisse, elle se porte en dehors sous le sartorius et le droit " +
                "fémoral. Ses branches ascendante, transverse et descendante irriguent la hanche et le quadriceps et " +
                "atteignent le genou."),
            Spanish: new("Arteria circunfleja femoral lateral",
                "Suele nacer de la femoral profunda y se dirige hacia fuera bajo el sartorio y el recto femoral. Sus ramas " +
                "ascendente, transversa y descendente irrigan la cadera y el cuádriceps y alcanzan la rodilla."),
            German: new("Arteria circumflexa femoris lateralis",
                "Sie entspringt meist aus der Arteria profunda femoris und zieht unter den Musculi sartorius und rectus " +
                "femoris nach außen. Ein aufsteigender, ein querer und ein absteigender Ast versorgen Hüfte und Quadrizeps " +
                "bis zum Knie.")),
        new("circumflex femoral artery",
            French: new("artère fémorale circonflexe", "Aucune information n'est disponible"),
            Spanish: new("Arteria circunfleja femoral", "No se dispone de información"),
            German: new("Arteria circumflexa femoris", "Keine Informationen verfügbar")),
        new("circumflex femoral vein",
            French: new("veine circonflexe fémorale",
                "Les veines circonflexes médiale et latérale de la cuisse entourent le haut du fémur avec leurs artères. " +
                "Elles drainent la hanche et les muscles voisins et se jettent dans la veine fémorale ou la veine profonde de " +
                "la cuisse."),
            Spanish: new("Vena circunfleja femoral",
                "Las venas circunflejas femorales, medial y lateral, rodean el extremo superior del fémur junto a sus " +
                "arterias. Drenan la cadera y los músculos vecinos y desembocan en la vena femoral o en la femoral profunda."),
            German: new("V. circumflexa femoris",
                "Die medialen und lateralen Venae circumflexae femoris umgreifen mit ihren Arterien das obere Femurende. Sie " +
                "führen Blut aus Hüftgelenk und benachbarten Muskeln zur Vena femoralis oder Vena profunda femoris.")),
    ];
}
