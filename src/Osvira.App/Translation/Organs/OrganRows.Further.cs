/*
 * Holds French, Spanish and German wording, keyed by the English term, for two more groups of body
 * parts. GenitalsAndBronchi covers two male genital parts and three levels of the bronchi, whose
 * rows share one description per language through the three constants. LaterVesselsAndNerve covers
 * vessels of the leg and liver and a nerve behind the ear, with its wording written in place. Both
 * properties build a new array at each read and look nothing up.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Describes the whole bronchial tree, because the primary, secondary and tertiary rows all
    /// show this same French text under their own names. It has to go on naming all three levels,
    /// or one row would lose its subject. The counts belong together: one secondary bronchus per
    /// lobe, three on the right and two on the left, makes five.
    /// </summary>
    private const string BronchiInFrench =
        "Les bronches conduisent l'air de la trachée aux poumons. Les deux bronches primaires, ou principales, se divisent en " +
        "bronches secondaires, une par lobe (trois à droite, deux à gauche), puis tertiaires, une par segment. Leur cartilage " +
        "les maintient ouvertes et leur épithélium cilié remonte mucus et poussières vers le pharynx.";

    /// <summary>
    /// Spanish description for the same three rows. Each level is explained by the one before it,
    /// primary into secondary into tertiary, so the order of the clauses carries meaning. Pieces
    /// join with nothing added: without the space that ends the first one, the text would read
    /// "ensecundarios".
    /// </summary>
    private const string BronchiInSpanish =
        "Los bronquios llevan el aire de la tráquea a los pulmones. Los dos primarios, o principales, se dividen en " +
        "secundarios, uno por lóbulo (tres a la derecha y dos a la izquierda), y estos en terciarios, uno por segmento " +
        "pulmonar. El cartílago los mantiene abiertos y su epitelio ciliado arrastra el moco y el polvo hacia la faringe.";

    /// <summary>
    /// German description for the same three rows. The row names use "Primäre", "Sekundäre" and
    /// "Tertiäre Bronchien", and the brackets in the text tie these to "Hauptbronchien",
    /// "Lappenbronchien" and "Segmentbronchien". Keep both sets of terms when editing, since
    /// readers reach the text through the first set and the second appears only here.
    /// </summary>
    private const string BronchiInGerman =
        "Die Bronchien leiten die Luft von der Luftröhre in die Lungen. Die beiden primären Bronchien (Hauptbronchien) teilen " +
        "sich in sekundäre (Lappenbronchien, rechts drei, links zwei) und diese in tertiäre (Segmentbronchien). Knorpel hält " +
        "sie offen, und ihr Flimmerepithel befördert Schleim und Staub zum Rachen.";

    /// <summary>
    /// The three bronchi rows differ only in key and names, so a fact about one level alone needs a
    /// literal in its row instead of the shared constant. Keys are exact strings and mix number:
    /// "primary bronchus" is singular, the other two plural. The French text for the corpus
    /// cavernosum contains a line break after its first sentence, while the Spanish and German ones
    /// run on as a single paragraph.
    /// </summary>
    private static TranslatedRow[] GenitalsAndBronchi =>
    [
        new("corpus cavernosum",
            French: new("corps caverneux",
                "Chacune des deux colonnes de tissu érectile du dos du pénis, fixées par leurs piliers aux branches " +
                "ischiopubiennes.\n" +
                "Quand leurs cavités se remplissent de sang, l'albuginée qui les enveloppe se tend et l'érection se produit."),
            Spanish: new("cuerpo cavernoso",
                "Cada una de las dos columnas de tejido eréctil del dorso del pene, fijadas por sus pilares a las ramas " +
                "isquiopúbicas. Cuando sus espacios se llenan de sangre, la túnica albugínea que las envuelve se tensa y se " +
                "produce la erección."),
            German: new("Schwellkörper",
                "Paariger Schwellkörper am Penisrücken, der mit seinen Schenkeln an den unteren Schambeinästen befestigt ist. " +
                "Füllen sich seine Hohlräume mit Blut, spannt sich die derbe Tunica albuginea, und es kommt zur Erektion.")),
        new("vas deferens",
            French: new("conduit déférent",
                "Conduit à épaisse paroi musculaire qui monte de l'épididyme par le cordon spermatique et le canal inguinal " +
                "jusque derrière la vessie. Lors de l'éjaculation, il propulse les spermatozoïdes vers le conduit " +
                "éjaculateur. C'est lui que l'on sectionne dans la vasectomie."),
            Spanish: new("conducto deferente",
                "Conducto de gruesa pared muscular que sube desde el epidídimo por el cordón espermático y el conducto " +
                "inguinal hasta detrás de la vejiga. En la eyaculación impulsa los espermatozoides hacia el conducto " +
                "eyaculador. Es el que se secciona en la vasectomía."),
            German: new("Samenleiter",
                "Muskelstarker Gang, der vom Nebenhoden im Samenstrang durch den Leistenkanal hinter die Harnblase zieht. " +
                "Beim Samenerguss treibt er die Spermien in den Spritzkanal. Bei der Vasektomie wird er durchtrennt.")),
        new("primary bronchus",
            French: new("bronche primaire", BronchiInFrench),
            Spanish: new("bronquio primario", BronchiInSpanish),
            German: new("Primäre Bronchien", BronchiInGerman)),
        new("secondary bronchi",
            French: new("bronches secondaires", BronchiInFrench),
            Spanish: new("bronquios secundarios", BronchiInSpanish),
            German: new("Sekundäre Bronchien", BronchiInGerman)),
        new("tertiary bronchi",
            French: new("bronches tertiaires", BronchiInFrench),
            Spanish: new("bronquios terciarios", BronchiInSpanish),
            German: new("Tertiäre Bronchien", BronchiInGerman)),
    ];

    /// <summary>
    /// Names keep the letter case typed here, and it varies: "Veine hépatique" has a capital,
    /// "veine hépatique intermédiaire" has none, and this code does not even it out. Some rows lean
    /// on each other: the common hepatic artery is said to continue as the proper one, and the
    /// hepatic vein row describes the right, intermediate and left veins together, though the
    /// intermediate vein also has a key of its own. Check such neighbours when changing a term.
    /// </summary>
    private static TranslatedRow[] LaterVesselsAndNerve =>
    [
        new("posterior tibial vein",
            French: new("Veine tibiale postérieure",
                "Veine profonde, en général double, qui naît des veines plantaires, monte avec son artère, reçoit les " +
                "fibulaires et contribue à former la veine poplitée."),
            Spanish: new("Vena tibial posterior",
                "Vena profunda, por lo general doble, que nace de las plantares, sube con su arteria, recibe las peroneas y " +
                "contribuye a formar la poplítea."),
            German: new("Hintere Schienbeinvene",
                "Meist doppelte tiefe Vene, die aus den Fußsohlenvenen entsteht, die Venae fibulares aufnimmt und in die Vena " +
                "poplitea übergeht.")),
        new("proper hepatic artery",
            French: new("Artère hépatique propre",
                "Elle prolonge l'artère hépatique commune, monte avec la veine porte et le cholédoque et apporte au foie le " +
                "sang oxygéné par deux branches, droite et gauche."),
            Spanish: new("Arteria hepática propia",
                "Continúa la hepática común, asciende junto a la vena porta y el colédoco y lleva sangre oxigenada al hígado " +
                "por una rama derecha y otra izquierda."),
            German: new("Arteria hepatica propria",
                "Sie setzt die Arteria hepatica communis fort, zieht mit Pfortader und Gallengang zur Leberpforte und " +
                "versorgt die Leber mit einem rechten und einem linken Ast.")),
        new("intermediate hepatic vein",
            French: new("veine hépatique intermédiaire", ""),
            Spanish: new("vena hepática intermedia", ""),
            German: new("Mittlere Lebervene", "")),
        new("hepatic vein",
            French: new("Veine hépatique",
                "Les veines hépatiques droite, intermédiaire et gauche conduisent le sang du foie à la veine cave inférieure, " +
                "juste sous le diaphragme."),
            Spanish: new("Venas hepáticas",
                "Las venas hepáticas derecha, intermedia e izquierda llevan la sangre del hígado a la vena cava inferior, " +
                "justo por debajo del diafragma."),
            German: new("Lebervene",
                "Eine rechte, eine mittlere und eine linke Lebervene führen das Blut der Leber dicht unter dem Zwerchfell in " +
                "die untere Hohlvene.")),
        new("common hepatic artery",
            French: new("Artère hépatique commune",
                "Branche du tronc cœliaque qui donne l'artère gastroduodénale et devient l'artère hépatique propre. Elle " +
                "irrigue le foie et une partie de l'estomac, du duodénum et du pancréas."),
            Spanish: new("Arteria hepática común",
                "Rama del tronco celíaco que da la gastroduodenal y sigue como hepática propia. Irriga el hígado y parte del " +
                "estómago, el duodeno y el páncreas."),
            German: new("Arteria hepatica communis",
                "Ast des Truncus coeliacus, der sich in Arteria gastroduodenalis und Arteria hepatica propria teilt. Er " +
                "versorgt die Leber und Teile von Magen, Duodenum und Pankreas.")),
        new("posterior auricular nerve",
            French: new("nerf auriculaire postérieur",
                "Branche du nerf facial qui monte derrière l'oreille et innerve le muscle auriculaire postérieur et le ventre " +
                "occipital de l'occipitofrontal."),
            Spanish: new("Nervio auricular posterior",
                "Rama del nervio facial que sube por detrás de la oreja e inerva el músculo auricular posterior y el vientre " +
                "occipital del occipitofrontal."),
            German: new("Nervus auricularis posterior",
                "Der Nervus auricularis posterior ist ein motorischer Ast des Nervus facialis für den hinteren Ohrmuskel und " +
                "den Hinterhauptsbauch des Musculus occipitofrontalis.")),
    ];
}
