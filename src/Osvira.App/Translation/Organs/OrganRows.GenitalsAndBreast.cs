/*
 * Supplies French, Spanish and German names and descriptions for the male and female reproductive
 * organs, nearby body regions such as the buttock and thigh, and the structures of the breast. It
 * contributes one private array to OrganRows, which other members of that class can read like any
 * property. Rows run from the male organs through the female ones and the external openings to the
 * breast, and that sequence is kept in the array. Nothing is loaded or computed beyond building
 * the rows from constants, and every row here fills in all three languages.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Builds a new array on each read, so two reads give separate arrays. The English terms are
    /// exact strings: "cowper’s gland" uses the typographic apostrophe, and an ordinal comparison
    /// with a straight one fails. Names may differ in number between languages, as with plural
    /// "vésicules séminales" beside singular "vesícula seminal", and each description follows its
    /// own name; "Er liegt mit Kopf" relies on the masculine "Nebenhoden", so renaming an entry can
    /// break its grammar. Measurements are repeated in each language, such as 10 to 12 cm for the
    /// fallopian tube or 15 to 20 breast lobes, and need changing together.
    /// </summary>
    private static TranslatedRow[] GenitalsAndBreast =>
    [
        new("seminal vesicle",
            French: new("vésicules séminales",
                "Glandes paires situées derrière la vessie, au-dessus de la prostate. Leur sécrétion, alcaline et riche en " +
                "fructose, nourrit les spermatozoïdes et constitue environ les deux tiers du sperme."),
            Spanish: new("vesícula seminal",
                "Glándula par situada detrás de la vejiga, por encima de la próstata. Su secreción, alcalina y rica en " +
                "fructosa, nutre a los espermatozoides y constituye unos dos tercios del semen."),
            German: new("Bläschendrüse",
                "Paarige Drüse hinter der Harnblase oberhalb der Prostata. Ihr alkalisches, fruktosereiches Sekret ernährt " +
                "die Spermien und macht etwa zwei Drittel des Ejakulats aus.")),
        new("prostate",
            French: new("prostate",
                "Glande masculine de la taille d'une châtaigne, qui entoure l'urètre sous la vessie. Sa sécrétion fluidifie " +
                "le sperme. Elle grossit souvent avec l'âge et peut alors gêner la miction."),
            Spanish: new("próstata",
                "Glándula masculina del tamaño de una castaña que rodea la uretra por debajo de la vejiga. Su secreción " +
                "fluidifica el semen. Con la edad suele crecer y puede dificultar la micción."),
            German: new("Prostata",
                "Die kastaniengroße Vorsteherdrüse umschließt die Harnröhre unterhalb der Blase. Ihr Sekret verflüssigt das " +
                "Ejakulat. Im Alter vergrößert sie sich häufig und kann das Wasserlassen behindern.")),
        new("ejaculatory duct",
            French: new("conduit éjaculateur",
                "Conduit pair d'environ 2 cm, né de la réunion du conduit déférent et de celui de la vésicule séminale. Il " +
                "traverse la prostate et s'ouvre dans l'urètre sur le colliculus séminal."),
            Spanish: new("conducto eyaculador",
                "Conducto par de unos 2 cm que resulta de la unión del conducto deferente con el de la vesícula seminal. " +
                "Atraviesa la próstata y desemboca en la uretra, en el colículo seminal."),
            German: new("Spritzkanal",
                "Etwa 2 cm langer, paariger Gang, zu dem sich Samenleiter und Ausführungsgang der Bläschendrüse vereinigen. " +
                "Er durchzieht die Prostata und mündet auf dem Samenhügel in die Harnröhre.")),
        new("symphysis pubis",
            French: new("symphyse pubienne",
                "Articulation presque immobile dans laquelle un disque de fibrocartilage unit les deux pubis."),
            Spanish: new("Sínfisis del pubis",
                "Articulación casi inmóvil en la que un disco de fibrocartílago une los dos huesos púbicos."),
            German: new("Schambeinfuge",
                "Kaum bewegliche Verbindung der beiden Schambeine durch eine Scheibe aus Faserknorpel.")),
        new("testicle",
            French: new("testicule",
                "Gonade masculine, paire et ovoïde, maintenue dans le scrotum à une température un peu inférieure à celle " +
                "du corps. Ses tubules séminifères produisent les spermatozoïdes et ses cellules de Leydig la " +
                "testostérone."),
            Spanish: new("testículo",
                "Gónada masculina, par y ovoide, alojada en el escroto a una temperatura algo inferior a la corporal. Sus " +
                "túbulos seminíferos producen los espermatozoides, y sus células de Leydig, la testosterona."),
            German: new("Hoden",
                "Paarige, eiförmige männliche Keimdrüse, die im Hodensack etwas kühler liegt als der Körperkern. In den " +
                "Samenkanälchen entstehen die Spermien, die Leydig-Zellen bilden Testosteron.")),
        new("epididymis",
            French: new("épididyme",
                "Organe appliqué sur le bord postérieur du testicule, formé d'une tête, d'un corps et d'une queue. Dans son " +
                "conduit pelotonné, long d'environ 6 m, les spermatozoïdes mûrissent et séjournent avant de gagner le conduit " +
                "déférent."),
            Spanish: new("epidídimo",
                "Órgano adosado al borde posterior del testículo, con cabeza, cuerpo y cola. En su conducto, muy enrollado y " +
                "de unos 6 m, los espermatozoides maduran y se almacenan antes de pasar al conducto deferente."),
            German: new("Nebenhoden",
                "Er liegt mit Kopf, Körper und Schwanz dem Hoden hinten an. In seinem stark geknäuelten, etwa 6 m langen Gang " +
                "reifen die Spermien und werden gespeichert, bis sie in den Samenleiter gelangen.")),
        new("scrotum",
            French: new("scrotum", "Bourse de peau et de muscle lisse qui contient les testicules et en règle la température."),
            Spanish: new("escroto", "Bolsa de piel y músculo liso que contiene los testículos y regula su temperatura."),
            German: new("Hodensack",
                "Tasche aus Haut und glatter Muskulatur, die die Hoden enthält und ihre Temperatur reguliert.")),
        new("cowper’s gland",
            French: new("glandes de Cowper",
                "Deux petites glandes situées sous la prostate, dont le mucus lubrifie l'urètre avant l'éjaculation."),
            Spanish: new("glándulas de Cowper",
                "Dos pequeñas glándulas situadas bajo la próstata, cuyo moco lubrica la uretra antes de la eyaculación."),
            German: new("Cowpersche Drüse",
                "Kleine, paarige Drüse unterhalb der Prostata, deren Schleim die Harnröhre vor dem Samenerguss gleitfähig " +
                "macht.")),
        new("corpus spongiosum",
            French: new("corps spongieux",
                "Colonne impaire de tissu érectile qui entoure l'urètre à la face inférieure du pénis, du bulbe jusqu'au " +
                "gland. Le corps spongieux reste souple pendant l'érection, si bien que l'urètre demeure ouvert au " +
                "passage du sperme."),
            Spanish: new("cuerpo esponjoso",
                "Columna impar de tejido eréctil que rodea la uretra en la cara inferior del pene, desde el bulbo hasta el " +
                "glande. Durante la erección permanece blando, de modo que la uretra sigue abierta al paso del semen."),
            German: new("Corpus spongiosum",
                "Unpaarer Schwellkörper, der an der Unterseite des Penis vom Bulbus bis zur Eichel die Harnröhre umgibt. Bei " +
                "der Erektion bleibt er weich, sodass die Harnröhre für den Samen durchgängig ist.")),
        new("glans penis",
            French: new("gland du pénis",
                "Extrémité renflée du corps spongieux, qui coiffe la pointe des corps caverneux. Très riche en " +
                "terminaisons sensitives, le gland est protégé par le prépuce et porte à son sommet l'orifice de " +
                "l'urètre."),
            Spanish: new("glande del pene",
                "Extremo ensanchado del cuerpo esponjoso, que cubre la punta de los cuerpos cavernosos. Es muy rico en " +
                "terminaciones sensitivas, está protegido por el prepucio y en su vértice se abre la uretra."),
            German: new("Glans penis",
                "Die Eichel ist das verdickte Ende des Harnröhrenschwellkörpers und wird von der Vorhaut bedeckt. Sie ist " +
                "reich an sensiblen Nervenendigungen; an ihrer Spitze mündet die Harnröhre.")),
        new("male urethra",
            French: new("urètre masculin",
                "Voie commune de l'urine et du sperme, longue d'environ 20 cm, avec ses parties prostatique, membranacée et " +
                "spongieuse."),
            Spanish: new("uretra masculina",
                "Conducto de la orina y del semen, de unos 20 cm, con una porción prostática, una membranosa y una esponjosa."),
            German: new("Männliche Harnröhre",
                "Etwa 20 cm langer gemeinsamer Weg von Harn und Samen, der nacheinander Prostata, Beckenboden und " +
                "Schwellkörper durchzieht.")),
        new("penis",
            French: new("pénis",
                "Organe masculin de la copulation et de la miction, formé de deux corps caverneux et d'un corps spongieux."),
            Spanish: new("pene",
                "Órgano masculino de la cópula y la micción, formado por dos cuerpos cavernosos y un cuerpo esponjoso."),
            German: new("Penis",
                "Männliches Begattungsorgan aus zwei Corpora cavernosa und dem Corpus spongiosum, das die Harnröhre enthält.")),
        new("ovary",
            French: new("ovaire",
                "Gonade féminine, paire et en forme d'amande, placée contre la paroi latérale du bassin. Ses follicules " +
                "mûrissent et libèrent en général un ovocyte par cycle. L'ovaire sécrète les œstrogènes et la " +
                "progestérone."),
            Spanish: new("ovario",
                "Gónada femenina, par y con forma de almendra, situada junto a la pared lateral de la pelvis. Sus folículos " +
                "maduran y liberan por lo general un ovocito en cada ciclo. Produce estrógenos y progesterona."),
            German: new("Eierstock",
                "Paarige, mandelförmige weibliche Keimdrüse an der seitlichen Beckenwand. In ihren Follikeln reifen die " +
                "Eizellen, von denen meist eine pro Zyklus freigesetzt wird. Sie bildet Östrogene und Progesteron.")),
        new("fallopian tube",
            French: new("trompes de Fallope",
                "Deux conduits de 10 à 12 cm tendus des ovaires à l'utérus. Leurs franges captent l'ovocyte, fécondé " +
                "d'ordinaire dans l'ampoule, puis leurs cils et leurs contractions le mènent à la cavité utérine."),
            Spanish: new("trompas de Falopio",
                "Dos conductos de 10 a 12 cm que van desde los ovarios hasta el útero. Sus fimbrias captan el ovocito, que " +
                "suele ser fecundado en la ampolla, y sus cilios y contracciones lo conducen a la cavidad uterina."),
            German: new("Eileiter",
                "Paariger, 10 bis 12 cm langer Schlauch zwischen Eierstock und Gebärmutter. Seine Fimbrien fangen die Eizelle " +
                "auf, die meist in der Ampulle befruchtet und durch Zilienschlag und Peristaltik weiterbefördert wird.")),
        new("uterus",
            French: new("utérus",
                "Organe musculaire creux, en forme de poire, situé entre la vessie et le rectum. Sa muqueuse, l'endomètre, se " +
                "renouvelle à chaque cycle et accueille l'embryon. Son muscle, le myomètre, expulse le fœtus lors de " +
                "l'accouchement."),
            Spanish: new("útero",
                "Órgano muscular hueco, con forma de pera, situado entre la vejiga y el recto. Su mucosa, el endometrio, se " +
                "renueva en cada ciclo y acoge al embrión; su capa muscular, el miometrio, expulsa al feto en el parto."),
            German: new("Gebärmutter",
                "Birnenförmiges, muskuläres Hohlorgan zwischen Harnblase und Mastdarm. Seine Schleimhaut erneuert sich in " +
                "jedem Zyklus und nimmt den Keim auf; seine Muskelschicht treibt bei der Geburt das Kind aus.")),
        new("pouch of douglas",
            French: new("cul-de-sac de Douglas",
                "Récessus du péritoine entre l'utérus et le rectum, point le plus bas de la cavité péritonéale de la " +
                "femme."),
            Spanish: new("fondo de saco de Douglas",
                "Receso del peritoneo entre el útero y el recto; es el punto más bajo de la cavidad peritoneal femenina."),
            German: new("Douglas-Raum",
                "Bauchfelltasche zwischen Gebärmutter und Mastdarm, der tiefste Punkt der weiblichen Bauchhöhle.")),
        new("uterovesical pouch",
            French: new("cul-de-sac vésico-utérin",
                "Récessus peu profond que forme le péritoine en passant de la vessie à la face antérieure de l'utérus."),
            Spanish: new("bolsa útero-vesical",
                "Receso poco profundo que forma el peritoneo al pasar de la vejiga a la cara anterior del útero."),
            German: new("Excavatio vesicouterina",
                "Flache Tasche, die das Bauchfell beim Umschlag von der Harnblase auf die Gebärmutter bildet.")),
        new("cervix of uterus",
            French: new("col de l'utérus",
                "Partie inférieure et étroite de l'utérus, qui fait saillie dans le vagin. La glaire de son canal devient " +
                "perméable aux spermatozoïdes au moment de l'ovulation. Le col ferme l'utérus pendant la grossesse et se " +
                "dilate à l'accouchement."),
            Spanish: new("cuello del útero",
                "Parte inferior y estrecha del útero, que sobresale en la vagina. El moco de su conducto se vuelve permeable " +
                "a los espermatozoides en torno a la ovulación. Mantiene cerrado el útero en el embarazo y se dilata en el " +
                "parto."),
            German: new("Gebärmutterhals",
                "Unterer, enger Teil der Gebärmutter, der mit dem Muttermund in die Scheide ragt. Sein Schleim wird um den " +
                "Eisprung für Spermien durchlässig. In der Schwangerschaft verschließt er die Gebärmutter, unter der Geburt " +
                "weitet er sich.")),
        new("vagina",
            French: new("vagin",
                "Conduit fibromusculaire très extensible, long de 8 à 10 cm, qui va du col de l'utérus à la vulve, entre " +
                "l'urètre et le rectum. Organe de la copulation, il livre passage aux règles et, lors de l'accouchement, à " +
                "l'enfant."),
            Spanish: new("vagina",
                "Conducto fibromuscular muy distensible, de 8 a 10 cm, que va del cuello del útero a la vulva, entre la " +
                "uretra y el recto. Es el órgano de la cópula, la vía de salida de la menstruación y parte del canal del " +
                "parto."),
            German: new("Vagina",
                "Die Scheide ist ein sehr dehnbarer, 8 bis 10 cm langer Schlauch aus Muskulatur und Bindegewebe zwischen " +
                "Gebärmutterhals und Scheidenvorhof. Sie dient als Begattungsorgan, Abflussweg der Regelblutung und " +
                "Geburtskanal.")),
        new("clitoris",
            French: new("clitoris",
                "Organe érectile féminin formé de deux piliers fixés aux branches ischiopubiennes, d'un corps et d'un gland, " +
                "visible à la jonction des petites lèvres. Sa riche innervation en fait le principal organe du plaisir sexuel."),
            Spanish: new("clítoris",
                "Órgano eréctil femenino formado por dos pilares fijados a las ramas isquiopúbicas, un cuerpo y un glande, " +
                "que asoma donde se unen los labios menores. Su densa inervación lo convierte en el principal órgano del " +
                "placer sexual."),
            German: new("Klitoris",
                "Weibliches Schwellkörperorgan aus zwei an den Schambeinästen befestigten Schenkeln, einem Körper und der " +
                "Eichel, die vorn zwischen den kleinen Schamlippen liegt. Es ist dicht sensibel innerviert und dient der " +
                "sexuellen Erregung.")),
        new("labia minora",
            French: new("petites lèvres",
                "Deux minces replis de peau, sans poils ni graisse, situés en dedans des grandes lèvres. Elles bordent le " +
                "vestibule du vagin et forment en avant le prépuce et le frein du clitoris."),
            Spanish: new("labios menores",
                "Dos finos pliegues de piel, sin vello ni grasa, situados por dentro de los labios mayores. Delimitan el " +
                "vestíbulo de la vagina y forman por delante el prepucio y el frenillo del clítoris."),
            German: new("Kleine Schamlippen",
                "Zwei dünne, haar- und fettfreie Hautfalten innerhalb der großen Schamlippen. Sie begrenzen den " +
                "Scheidenvorhof und bilden vorn Vorhaut und Bändchen der Klitoris.")),
        new("labia majora",
            French: new("grandes lèvres",
                "Deux replis de peau doublés de graisse, qui limitent la vulve en dehors et protègent le vestibule."),
            Spanish: new("labios mayores",
                "Dos pliegues de piel con tejido adiposo que limitan la vulva por fuera y protegen el vestíbulo."),
            German: new("Große Schamlippen",
                "Zwei fettgepolsterte Hautfalten, die die Schamspalte begrenzen und den Scheidenvorhof schützen.")),
        new("buttock",
            French: new("fesse", "Relief formé derrière la hanche par les muscles fessiers et la graisse."),
            Spanish: new("nalga", "Relieve que forman los músculos glúteos y la grasa detrás de la cadera."),
            German: new("Gesäß", "Wölbung hinter der Hüfte, die von den Gesäßmuskeln und Fettgewebe geformt wird.")),
        new("thigh",
            French: new("cuisse",
                "Segment du membre inférieur compris entre la hanche et le genou, dont le squelette est le fémur."),
            Spanish: new("muslo", "Segmento del miembro inferior entre la cadera y la rodilla, cuyo esqueleto es el fémur."),
            German: new("Oberschenkel", "Abschnitt des Beins zwischen Hüfte und Knie, dessen Knochen das Femur ist.")),
        new("infundibulum of fallopian tube",
            French: new("infundibulum de la trompe",
                "Extrémité de la trompe, en entonnoir bordé de franges, qui recueille l'ovocyte libéré par l'ovaire."),
            Spanish: new("infundíbulo de la trompa",
                "Extremo de la trompa, en forma de embudo y bordeado de fimbrias, que recoge el ovocito liberado por el " +
                "ovario."),
            German: new("Infundibulum vom Eileiter",
                "Trichterförmiges, von Fimbrien gesäumtes Ende des Eileiters, das beim Eisprung die Eizelle aufnimmt.")),
        new("ampulla of fallopian tube",
            French: new("ampoule de la trompe",
                "Partie la plus longue et la plus large de la trompe utérine, siège habituel de la fécondation."),
            Spanish: new("ampolla de la trompa",
                "Porción más larga y ancha de la trompa uterina, donde suele producirse la fecundación."),
            German: new("Ampulle vom Eileiter",
                "Längster und weitester Abschnitt des Eileiters, in dem gewöhnlich die Befruchtung stattfindet.")),
        new("isthmus of fallopian tube",
            French: new("isthme de la trompe", "Segment étroit de la trompe, à paroi épaisse, entre l'ampoule et l'utérus."),
            Spanish: new("istmo de la trompa", "Tramo estrecho y de pared gruesa de la trompa, entre la ampolla y el útero."),
            German: new("Isthmus vom Eileiter", "Enger, dickwandiger Abschnitt des Eileiters zwischen Ampulle und Gebärmutter.")),
        new("urethral opening",
            French: new("méat urétral",
                "Orifice externe de l'urètre, situé entre le clitoris et le vagin chez la femme, au sommet du gland chez " +
                "l'homme."),
            Spanish: new("orificio uretral",
                "Abertura externa de la uretra, situada en la mujer entre el clítoris y la vagina, y en el varón, en el " +
                "glande."),
            German: new("Harnröhrenöffnung",
                "Äußere Mündung der Harnröhre, bei der Frau zwischen Klitoris und Scheideneingang, beim Mann auf der Eichel.")),
        new("vaginal opening",
            French: new("orifice vaginal",
                "Entrée du vagin, située dans le vestibule en arrière de l'urètre et bordée par l'hymen ou ses vestiges."),
            Spanish: new("orificio vaginal",
                "Entrada de la vagina, situada en el vestíbulo detrás de la uretra y bordeada por el himen o sus restos."),
            German: new("Scheideneingang ",
                "Öffnung der Scheide im Vorhof hinter der Harnröhre, umsäumt vom Hymen oder dessen Resten.")),
        new("pectoralis major muscles",
            French: new("Muscles pectoraux",
                "Les grands pectoraux, muscles en éventail sur lesquels reposent les seins, rapprochent le bras du tronc et " +
                "le tournent en dedans."),
            Spanish: new("músculos pectorales mayores",
                "Músculos en abanico sobre los que descansan las mamas; aproximan el brazo al tronco y lo rotan hacia dentro."),
            German: new("Musculus pectoralis major",
                "Fächerförmiger Brustmuskel, dem die Brustdrüse aufliegt; er zieht den Arm heran und dreht ihn einwärts.")),
        new("adipose tissue",
            French: new("Tissu adipeux",
                "Tissu conjonctif de réserve, couramment appelé « graisse ». Dans le sein, il entoure les lobes glandulaires " +
                "et fait l'essentiel du volume."),
            Spanish: new("tejido adiposo",
                "Tejido conjuntivo que almacena grasa; rodea los lóbulos glandulares y forma la mayor parte del volumen " +
                "de la mama."),
            German: new("Fettgewebe",
                "Fett speicherndes Bindegewebe, das in der Brust die Drüsenlappen umgibt und den größten Teil des " +
                "Brustvolumens ausmacht.")),
        new("lactiferous ducts",
            French: new("conduits lactifères",
                "Conduits excréteurs des 15 à 20 lobes de la glande mammaire. Ils convergent vers l'aréole, s'élargissent " +
                "sous elle et s'ouvrent sur le mamelon, où ils amènent le lait."),
            Spanish: new("conductos galactóforos",
                "Conductos excretores de los 15 a 20 lóbulos de la glándula mamaria. Convergen como radios hacia la areola, " +
                "se ensanchan bajo ella y se abren en el pezón, adonde llevan la leche."),
            German: new("Milchgänge",
                "Ausführungsgänge der 15 bis 20 Lappen der Brustdrüse. Sie laufen strahlenförmig auf den Warzenhof zu, " +
                "erweitern sich unter ihm und leiten die Milch zur Brustwarze.")),
        new("nipple",
            French: new("Mamelon",
                "Saillie pigmentée et érectile au centre de l'aréole, où débouchent les conduits lactifères."),
            Spanish: new("pezón",
                "Saliente pigmentado y eréctil del centro de la areola, en el que desembocan los conductos galactóforos."),
            German: new("Brustwarze",
                "Pigmentierte, aufrichtbare Erhebung in der Mitte des Warzenhofs, auf der die Milchgänge münden.")),
        new("areola",
            French: new("Aréole", "Disque de peau pigmentée qui entoure le mamelon et fonce pendant la grossesse."),
            Spanish: new("areola", "Círculo de piel pigmentada que rodea el pezón y se oscurece durante el embarazo."),
            German: new("Warzenhof",
                "Pigmentierter Hautbezirk rings um die Brustwarze, der in der Schwangerschaft nachdunkelt.")),
        new("areolar glands",
            French: new("Glandes aréolaires",
                "Petites glandes de l'aréole, dites de Montgomery, dont la sécrétion grasse protège le mamelon pendant " +
                "l'allaitement."),
            Spanish: new("glándulas areolares",
                "Pequeñas glándulas de la areola, llamadas de Montgomery, cuya secreción grasa protege el pezón durante la " +
                "lactancia."),
            German: new("Glandulae areolares",
                "Die Montgomery-Drüsen bilden kleine Höcker im Warzenhof; ihr Sekret schützt die Haut beim Stillen.")),
    ];
}
