/*
 * Holds the ear's French, Spanish and German names and descriptions in two arrays at different
 * levels of detail: one for single structures, from the pinna inward to the cochlea and its
 * nerves, and one for the three regions that contain them. Both use the same row shape, an English
 * term followed by a name and a text per language, and both are rebuilt from literals when read.
 * Neither array refers to the other, so the link between a region and its structures exists only
 * in the prose. A correction to an anatomical statement may therefore have to be made in both.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// The three texts of a row are written separately and are not word-for-word copies, yet they
    /// share their figures, so a changed fact has to be edited in each language. The cochlear nerve
    /// shows how the notation differs: "trente mille" in French, but 30 000 in digits in Spanish
    /// and German; lengths such as 2,5 cm take a decimal comma in all three. Some facts also span
    /// rows: the oval window appears under both stapes and vestibule, and the hammer's handle under
    /// eardrum and malleus. German texts may open with a synonym of the row's name, as
    /// "Ohrtrompete" does under "Eustachi-Röhre".
    /// </summary>
    private static TranslatedRow[] EarParts =>
    [
        new("pinna",
            French: new("pavillon de l'oreille",
                "Partie visible de l'oreille externe, faite de cartilage élastique recouvert de peau, sauf au lobule. Ses " +
                "reliefs, tels l'hélix, l'anthélix et le tragus, dirigent les sons vers le conduit auditif et aident à en " +
                "situer la source."),
            Spanish: new("pabellón auricular",
                "Parte visible del oído externo, formada por cartílago elástico cubierto de piel, salvo en el lóbulo. Sus " +
                "relieves, como el hélix, el antihélix y el trago, dirigen el sonido al conducto auditivo y ayudan a " +
                "localizar su origen."),
            German: new("Ohrmuschel",
                "Sichtbarer Teil des Außenohrs, der bis auf das Ohrläppchen aus hautbedecktem elastischem Knorpel besteht. " +
                "Sein Relief mit Helix, Anthelix und Tragus lenkt den Schall in den Gehörgang und hilft, dessen Richtung zu " +
                "erkennen.")),
        new("acoustic meatus",
            French: new("méat acoustique",
                "Conduit d'environ 2,5 cm qui mène les sons du pavillon au tympan. Son tiers externe, cartilagineux, contient " +
                "les glandes qui produisent le cérumen. Le reste est creusé dans l'os temporal."),
            Spanish: new("conducto auditivo",
                "Conducto de unos 2,5 cm que lleva el sonido del pabellón al tímpano. Su tercio externo es cartilaginoso y " +
                "contiene las glándulas que producen el cerumen; el resto está excavado en el hueso temporal."),
            German: new("Meatus acusticus",
                "Der etwa 2,5 cm lange äußere Gehörgang leitet den Schall von der Ohrmuschel zum Trommelfell. Sein äußeres " +
                "Drittel ist knorpelig und enthält die Ohrenschmalzdrüsen, der Rest liegt im Schläfenbein.")),
        new("eardrum",
            French: new("tympan",
                "Fine membrane translucide, d'environ 1 cm de diamètre, qui sépare le conduit auditif de l'oreille " +
                "moyenne. Le tympan vibre sous l'effet des ondes sonores et transmet son mouvement au marteau, dont le " +
                "manche lui est attaché."),
            Spanish: new("tímpano",
                "Membrana fina y semitransparente, de cerca de 1 cm de diámetro, que separa el conducto auditivo del oído " +
                "medio. Vibra con las ondas sonoras y transmite su movimiento al martillo, cuyo mango lleva adherido."),
            German: new("Trommelfell",
                "Dünne, durchscheinende Membran von etwa 1 cm Durchmesser zwischen Gehörgang und Paukenhöhle. Sie gerät durch " +
                "Schallwellen in Schwingung und überträgt diese auf den mit ihr verwachsenen Hammergriff.")),
        new("malleus",
            French: new("marteau",
                "Le plus long et le plus latéral des trois osselets de l'ouïe. Son manche adhère au tympan et sa tête " +
                "s'articule avec l'enclume, à laquelle il transmet les vibrations. Le muscle tenseur du tympan s'y insère."),
            Spanish: new("martillo",
                "El martillo es el mayor y más lateral de los tres huesecillos del oído. Su mango está unido al tímpano y su " +
                "cabeza se articula con el yunque, al que transmite las vibraciones. En él se inserta el músculo tensor del " +
                "tímpano."),
            German: new("Hammer",
                "Längstes und äußerstes der drei Gehörknöchelchen. Sein Griff ist mit dem Trommelfell verwachsen, sein Kopf " +
                "gibt die Schwingungen an den Amboss weiter. An ihm setzt der Musculus tensor tympani an.")),
        new("incus",
            French: new("enclume",
                "Osselet intermédiaire de la chaîne de l'oreille moyenne. Son corps s'articule avec le marteau et sa " +
                "branche longue avec l'étrier, si bien qu'il transmet les vibrations à la manière d'un levier."),
            Spanish: new("yunque",
                "Huesecillo central de la cadena del oído medio. Su cuerpo se articula con el martillo y su rama larga con el " +
                "estribo, de modo que actúa como una palanca que transmite las vibraciones."),
            German: new("Amboss",
                "Mittleres der drei Gehörknöchelchen. Sein Körper ist mit dem Hammer, sein langer Schenkel mit dem Steigbügel " +
                "gelenkig verbunden, sodass er die Schwingungen wie ein Hebel weitergibt.")),
        new("stapes",
            French: new("étrier",
                "Plus petit os du corps, haut d'environ 3 mm. Sa base s'encastre dans la fenêtre ovale et communique les " +
                "vibrations au liquide de l'oreille interne. Le muscle stapédien freine ses mouvements lors des bruits " +
                "intenses."),
            Spanish: new("estribo",
                "El hueso más pequeño del cuerpo, de unos 3 mm. Su base encaja en la ventana oval y transmite las vibraciones " +
                "al líquido del oído interno. El músculo estapedio frena su movimiento ante los ruidos intensos."),
            German: new("Steigbügel",
                "Mit etwa 3 mm der kleinste Knochen des Körpers. Seine Fußplatte sitzt im ovalen Fenster und überträgt die " +
                "Schwingungen auf die Flüssigkeit des Innenohrs. Bei Lärm dämpft der Musculus stapedius seine Bewegung.")),
        new("semicircular canals",
            French: new("canaux semi-circulaires",
                "Trois canaux de l'oreille interne (antérieur, postérieur et latéral), presque perpendiculaires entre " +
                "eux. Quand la tête tourne, l'endolymphe incline les cils des récepteurs de leurs ampoules, dont les " +
                "signaux stabilisent l'équilibre et le regard."),
            Spanish: new("conductos semicirculares",
                "Tres conductos del oído interno (anterior, posterior y lateral), casi perpendiculares entre sí. Al girar " +
                "la cabeza, la endolinfa inclina los cilios de los receptores de sus ampollas, que informan de la " +
                "rotación para mantener el equilibrio y la mirada."),
            German: new("Bogengänge",
                "Drei nahezu senkrecht zueinander stehende Kanäle des Innenohrs. Bei Kopfdrehungen lenkt die träge " +
                "Endolymphe die Härchen der Sinneszellen in ihren Ampullen aus; deren Signale stabilisieren Gleichgewicht " +
                "und Blick.")),
        new("tympanic cavity",
            French: new("cavité tympanique",
                "Espace rempli d'air, creusé dans l'os temporal entre le tympan et l'oreille interne, qui loge les trois " +
                "osselets. Cette cavité communique en avant avec le nasopharynx par la trompe auditive et en arrière avec " +
                "les cellules mastoïdiennes."),
            Spanish: new("cavidad timpánica",
                "Espacio lleno de aire del hueso temporal, entre el tímpano y el oído interno, que aloja los tres " +
                "huesecillos. Comunica por delante con la nasofaringe, a través de la trompa auditiva, y por detrás con las " +
                "celdas mastoideas."),
            German: new("Paukenhöhle",
                "Luftgefüllter Raum im Schläfenbein zwischen Trommelfell und Innenohr, der die drei Gehörknöchelchen enthält. " +
                "Vorn ist er über die Ohrtrompete mit dem Nasenrachen, hinten mit den Zellen des Warzenfortsatzes verbunden.")),
        new("vestibular nerve",
            French: new("nerf vestibulaire",
                "Partie du nerf vestibulocochléaire (VIII) qui sert à l'équilibre. Ce nerf conduit les signaux des canaux " +
                "semi-circulaires, de l'utricule et du saccule aux noyaux vestibulaires du tronc cérébral et au cervelet."),
            Spanish: new("nervio vestibular",
                "Parte del nervio vestibulococlear (VIII) que sirve al equilibrio. Lleva las señales de los conductos " +
                "semicirculares, el utrículo y el sáculo a los núcleos vestibulares del tronco encefálico y al cerebelo."),
            German: new("Nervus vestibularis",
                "Der Gleichgewichtsnerv ist ein Teil des achten Hirnnervs. Er leitet die Signale aus Bogengängen, Utriculus " +
                "und Sacculus zu den Vestibulariskernen des Hirnstamms und zum Kleinhirn.")),
        new("cochlear nerve",
            French: new("nerf cochléaire",
                "Partie auditive du nerf vestibulocochléaire (VIII). Ses quelque trente mille fibres, issues du ganglion " +
                "spiral, portent les signaux des cellules ciliées de la cochlée aux noyaux cochléaires du tronc cérébral."),
            Spanish: new("nervio coclear",
                "Parte auditiva del nervio vestibulococlear (VIII). Sus fibras, unas 30 000, nacen en el ganglio espiral y " +
                "llevan las señales de las células ciliadas de la cóclea a los núcleos cocleares del tronco encefálico."),
            German: new("Nervus cochlearis",
                "Der Hörnerv ist ein Teil des achten Hirnnervs. Seine rund 30 000 Fasern stammen aus dem Ganglion spirale und " +
                "leiten die Signale der Haarzellen der Schnecke zu den Cochleariskernen im Hirnstamm.")),
        new("vestibule",
            French: new("vestibule",
                "Cavité centrale du labyrinthe osseux de l'oreille interne, entre la cochlée et les canaux " +
                "semi-circulaires. Le vestibule contient l'utricule et le saccule, sensibles à la pesanteur et aux " +
                "accélérations linéaires. La fenêtre ovale s'ouvre dans sa paroi."),
            Spanish: new("vestíbulo",
                "Cavidad central del laberinto óseo del oído interno, entre la cóclea y los conductos semicirculares. " +
                "Contiene el utrículo y el sáculo, que detectan la gravedad y las aceleraciones lineales. En su pared se abre " +
                "la ventana oval."),
            German: new("Vestibulum",
                "Zentraler Raum des knöchernen Labyrinths im Innenohr zwischen Schnecke und Bogengängen. Er enthält Utriculus " +
                "und Sacculus, die Schwerkraft und geradlinige Beschleunigung erfassen. In seiner Wand liegt das ovale " +
                "Fenster.")),
        new("cochlea",
            French: new("cochlée",
                "Canal de l'oreille interne, rempli de liquide et enroulé sur environ deux tours et demi. Les cellules " +
                "ciliées de son organe de Corti convertissent les vibrations en influx nerveux, les sons aigus à la base et " +
                "les graves au sommet."),
            Spanish: new("cóclea",
                "Conducto del oído interno, lleno de líquido y enrollado en unas dos vueltas y media. Contiene el órgano de " +
                "Corti, cuyas células ciliadas convierten las vibraciones en impulsos nerviosos: los sonidos agudos en la " +
                "base y los graves en el vértice."),
            German: new("Hörschnecke",
                "Flüssigkeitsgefüllter Gang des Innenohrs mit etwa zweieinhalb Windungen. Die Haarzellen des Corti-Organs " +
                "wandeln darin Schwingungen in Nervenimpulse um: hohe Töne an der Basis, tiefe an der Spitze.")),
        new("eustachian tube",
            French: new("trompe d'Eustache",
                "Conduit d'environ 3,5 cm, osseux puis cartilagineux, qui relie la cavité tympanique au nasopharynx. La " +
                "trompe s'ouvre quand on avale ou que l'on bâille, égalise la pression de part et d'autre du tympan et " +
                "draine l'oreille moyenne."),
            Spanish: new("trompa de Eustaquio",
                "Conducto de unos 3,5 cm, en parte óseo y en parte cartilaginoso, que une la cavidad timpánica con la " +
                "nasofaringe. Se abre al tragar o bostezar, iguala la presión a ambos lados del tímpano y drena el oído medio."),
            German: new("Eustachi-Röhre",
                "Die etwa 3,5 cm lange, teils knöcherne, teils knorpelige Ohrtrompete verbindet Paukenhöhle und Nasenrachen. " +
                "Sie öffnet sich beim Schlucken und Gähnen, gleicht den Druck am Trommelfell aus und leitet Sekret ab.")),
    ];

    /// <summary>
    /// These rows cover whole regions, so their texts summarise what the detailed rows explain: the
    /// external ear is described as pinna plus canal, and the middle ear by its three ossicles,
    /// which have rows of their own as malleus, incus and stapes. Keeping them in a separate
    /// property lets code in the class take the regions without the parts, or join both arrays; no
    /// English term occurs in both, so joining them yields 13 + 3 = 16 distinct terms. A term added
    /// here should stay absent from the other array to preserve that. Each read creates a new
    /// array, in the order internal, middle, external.
    /// </summary>
    private static TranslatedRow[] EarDivisions =>
    [
        new("internal ear",
            French: new("oreille interne",
                "Labyrinthe creusé dans le rocher de l'os temporal, qui contient les récepteurs de l'audition et de " +
                "l'équilibre."),
            Spanish: new("oído interno",
                "Laberinto excavado en el peñasco del temporal, que contiene los receptores de la audición y del equilibrio."),
            German: new("Innenohr",
                "Labyrinth im Felsenbein, das die Sinneszellen des Gehörs und des Gleichgewichtssinns enthält.")),
        new("middle ear",
            French: new("oreille moyenne",
                "Cavité aérienne dont les trois osselets renforcent les vibrations du tympan et les portent à l'oreille " +
                "interne."),
            Spanish: new("oído medio",
                "Cavidad con aire cuyos tres huesecillos refuerzan las vibraciones del tímpano y las llevan al oído interno."),
            German: new("Mittelohr",
                "Lufthaltiger Raum, dessen drei Knöchelchen die Schwingungen des Trommelfells verstärkt auf das Innenohr " +
                "übertragen.")),
        new("external ear",
            French: new("oreille externe",
                "Ensemble du pavillon et du conduit auditif, qui capte les sons et les mène au tympan."),
            Spanish: new("oído externo",
                "Conjunto del pabellón y el conducto auditivo, que capta el sonido y lo conduce al tímpano."),
            German: new("Außenohr", "Ohrmuschel und Gehörgang, die den Schall auffangen und zum Trommelfell leiten.")),
    ];
}
