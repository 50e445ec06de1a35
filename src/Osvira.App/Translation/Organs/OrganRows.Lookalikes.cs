namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Parts whose names hold another structure's key, as the hippocampus holds the hip, and would be taken for it.
    /// </summary>
    private static TranslatedRow[] Lookalikes =>
    [
        new("accessory cephalic vein",
            French: new("veine céphalique accessoire",
                "Veine superficielle inconstante, née au dos de la main ou de l'avant-bras. Elle monte sur le bord radial, en " +
                "dehors de la veine céphalique, qu'elle rejoint près du coude."),
            Spanish: new("vena cefálica accesoria",
                "Vena superficial inconstante que nace en el dorso de la mano o del antebrazo. Sube por el borde radial, por " +
                "fuera de la vena cefálica, y se une a ella cerca del codo."),
            German: new("Vena cephalica accessoria",
                "Nicht immer vorhandene Hautvene, die am Handrücken oder an der Streckseite des Unterarms beginnt. Sie steigt " +
                "seitlich der Vena cephalica auf und mündet nahe dem Ellenbogen in diese.")),
        new("brachiocephalic vein",
            French: new("veine brachiocéphalique",
                "Née derrière l'articulation sternoclaviculaire de la réunion des veines jugulaire interne et subclavière, " +
                "elle draine la tête, le cou et le membre supérieur. La gauche, plus longue, passe derrière le manubrium et " +
                "forme avec la droite la veine cave supérieure."),
            Spanish: new("vena braquiocefálica",
                "Se forma tras la articulación esternoclavicular por la unión de la yugular interna y la subclavia, y drena " +
                "la cabeza, el cuello y el miembro superior. La izquierda, más larga, cruza por detrás del manubrio y forma " +
                "con la derecha la vena cava superior."),
            German: new("Vena brachiocephalica",
                "Sie entsteht hinter dem Sternoklavikulargelenk aus Vena jugularis interna und Vena subclavia und führt das " +
                "Blut von Kopf, Hals und Arm. Die längere linke kreuzt hinter dem Manubrium sterni und bildet mit der rechten " +
                "die obere Hohlvene.")),
        new("bulbourethral gland",
            French: new("glande bulbo-urétrale",
                "Glande paire de la taille d'un pois, dite aussi de Cowper, située sous la prostate. Avant l'éjaculation, " +
                "elle déverse dans l'urètre spongieux un mucus clair qui le lubrifie et neutralise les traces d'urine."),
            Spanish: new("glándula bulbouretral",
                "Glándula par del tamaño de un guisante, también llamada de Cowper, situada bajo la próstata. Antes de la " +
                "eyaculación vierte en la uretra esponjosa un moco claro que la lubrica y neutraliza los restos de orina."),
            German: new("Bulbourethraldrüse",
                "Die paarige, erbsengroße Cowper-Drüse liegt unterhalb der Prostata im Beckenboden. Vor dem Samenerguss gibt " +
                "sie einen klaren Schleim ab, der die Harnröhre gleitfähig macht und Harnreste neutralisiert.")),
        new("cingulate cortex",
            French: new("cortex cingulaire",
                "Cortex de la face médiale de l'hémisphère, arqué au-dessus du corps calleux, qui appartient au système " +
                "limbique. Sa partie antérieure intervient dans les émotions, la douleur et l'attention, sa partie " +
                "postérieure dans la mémoire et l'orientation."),
            Spanish: new("corteza cingulada",
                "Corteza de la cara medial del hemisferio, arqueada sobre el cuerpo calloso, que forma parte del sistema " +
                "límbico. Su porción anterior interviene en las emociones, el dolor y la atención; la posterior, en la " +
                "memoria y la orientación."),
            German: new("Zingulärer Kortex",
                "Rinde des Gyrus cinguli, der sich an der Innenseite der Hemisphäre über den Balken wölbt und zum limbischen " +
                "System gehört. Der vordere Teil wirkt an Gefühlen, Schmerzerleben und Aufmerksamkeit mit, der hintere an " +
                "Gedächtnis und Orientierung.")),
        new("hippocampus",
            French: new("hippocampe",
                "Repli enroulé de cortex, à la partie médiale du lobe temporal, dont la principale voie de sortie est le " +
                "fornix. Indispensable à la formation des souvenirs et au repérage dans l'espace, il est atteint tôt dans la " +
                "maladie d'Alzheimer."),
            Spanish: new("hipocampo",
                "Pliegue enrollado de corteza en la parte medial del lóbulo temporal, cuya principal vía de salida es el " +
                "fórnix. Es esencial para formar nuevos recuerdos y orientarse en el espacio, y se daña pronto en la " +
                "enfermedad de Alzheimer."),
            German: new("Hippocampus",
                "Eingerollter Rindenabschnitt im medialen Schläfenlappen, dessen wichtigste Ausgangsbahn der Fornix ist. Er " +
                "ist für neue Erinnerungen und die räumliche Orientierung unentbehrlich und wird bei der Alzheimer-Krankheit " +
                "früh geschädigt.")),
        new("long thoracic nerve",
            French: new("nerf thoracique long",
                "Nerf moteur né des racines C5 à C7 du plexus brachial, qui descend sur le côté du thorax contre le dentelé " +
                "antérieur, qu'il innerve. Sa paralysie décolle la scapula de la paroi."),
            Spanish: new("nervio torácico largo",
                "Nervio motor que nace de las raíces C5 a C7 del plexo braquial y desciende por el costado del tórax sobre el " +
                "serrato anterior, al que inerva. Su lesión produce la escápula alada."),
            German: new("Nervus thoracicus longus",
                "Motorischer Nerv aus den Wurzeln C5 bis C7 des Plexus brachialis, der an der seitlichen Brustwand auf dem " +
                "Musculus serratus anterior absteigt und ihn innerviert. Bei seinem Ausfall steht das Schulterblatt " +
                "flügelartig ab.")),
        new("maxillary artery",
            French: new("artère maxillaire",
                "Plus grosse branche terminale de la carotide externe. Née derrière le col de la mandibule, elle traverse la " +
                "fosse infratemporale jusqu'à la fosse ptérygopalatine. Elle irrigue les muscles masticateurs, les dents, le " +
                "palais, le nez et, par l'artère méningée moyenne, la dure-mère."),
            Spanish: new("arteria maxilar",
                "Mayor rama terminal de la carótida externa. Nace tras el cuello de la mandíbula y cruza la fosa " +
                "infratemporal hasta la pterigopalatina. Irriga los músculos masticadores, los dientes, el paladar, la " +
                "cavidad nasal y, por la meníngea media, la duramadre."),
            German: new("Arteria maxillaris",
                "Stärkerer Endast der Arteria carotis externa, der hinter dem Unterkieferhals entspringt und durch die Fossa " +
                "infratemporalis zur Flügelgaumengrube zieht. Er versorgt Kaumuskeln, Zähne, Gaumen, Nasenhöhle und über die " +
                "Arteria meningea media die harte Hirnhaut.")),
        new("maxillary vein",
            French: new("veine maxillaire",
                "Tronc court qui draine le plexus ptérygoïdien, dans la région profonde de la face. Cette veine passe en " +
                "dedans du col de la mandibule et forme avec la veine temporale superficielle la veine rétromandibulaire."),
            Spanish: new("vena maxilar",
                "Tronco corto que recoge la sangre del plexo pterigoideo, en la región profunda de la cara. Pasa por dentro " +
                "del cuello de la mandíbula y forma con la temporal superficial la vena retromandibular."),
            German: new("Vena maxillaris",
                "Kurzer Stamm, der das Blut aus dem Plexus pterygoideus der tiefen Gesichtsregion ableitet. Er zieht innen am " +
                "Unterkieferhals vorbei und bildet mit der Vena temporalis superficialis die Vena retromandibularis.")),
        new("median antebrachial vein",
            French: new("veine médiane de l'avant-bras",
                "Veine superficielle née du réseau veineux de la paume, qui monte au milieu de la face antérieure de " +
                "l'avant-bras. Elle se termine dans la veine basilique ou dans la veine médiane du coude."),
            Spanish: new("vena mediana del antebrazo",
                "Vena superficial que nace de la red venosa de la palma y sube por el centro de la cara anterior del " +
                "antebrazo. Termina en la vena basílica o en la mediana del codo."),
            German: new("Vena mediana antebrachii",
                "Hautvene, die aus dem Venennetz der Hohlhand hervorgeht und in der Mitte der Unterarmbeugeseite aufsteigt. " +
                "Sie mündet in die Vena basilica oder die Vena mediana cubiti.")),
        new("pulmonary trunk",
            French: new("tronc pulmonaire",
                "Grosse artère, longue d'environ 5 cm, qui sort du ventricule droit en avant de l'aorte. Sous la crosse " +
                "aortique, elle se divise en artères pulmonaires droite et gauche, qui portent aux poumons le sang pauvre " +
                "en oxygène."),
            Spanish: new("tronco pulmonar",
                "Gran arteria, de unos 5 cm de longitud, que sale del ventrículo derecho por delante de la aorta. Bajo el " +
                "arco aórtico se divide en las arterias pulmonares derecha e izquierda, que llevan a los pulmones la " +
                "sangre pobre en oxígeno."),
            German: new("Truncus pulmonalis",
                "Der etwa 5 cm lange Lungenstamm entspringt vor der Aorta aus der rechten Herzkammer. Unter dem Aortenbogen " +
                "teilt er sich in die rechte und linke Lungenarterie, die sauerstoffarmes Blut zu den Lungen führen.")),
        VaginalVestibule("vestibule L"),
        VaginalVestibule("vestibule R"),
    ];

    /// <summary>Keyed with its side letter, since the bare key belongs to the inner ear.</summary>
    private static TranslatedRow VaginalVestibule(string key) =>
        new(key,
            French: new("vestibule du vagin",
                "Espace compris entre les petites lèvres, où s'ouvrent l'urètre, le vagin et les glandes vestibulaires " +
                "majeures. Il est bordé de chaque côté par un bulbe du vestibule, masse érectile reliée en avant au clitoris, " +
                "qui se gorge de sang lors de l'excitation sexuelle."),
            Spanish: new("vestíbulo de la vagina",
                "Espacio entre los labios menores en el que se abren la uretra, la vagina y las glándulas vestibulares " +
                "mayores. A cada lado se encuentra un bulbo del vestíbulo, masa de tejido eréctil que se une por delante al " +
                "clítoris y se llena de sangre con la excitación sexual."),
            German: new("Scheidenvorhof",
                "Raum zwischen den kleinen Schamlippen, in den Harnröhre, Scheide und Bartholin-Drüsen münden. Beiderseits " +
                "liegt ein Vorhofschwellkörper (Bulbus vestibuli), der vorn mit der Klitoris verbunden ist und sich bei " +
                "sexueller Erregung mit Blut füllt."));
}
