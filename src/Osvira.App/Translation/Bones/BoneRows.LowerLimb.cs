/*
 * Supplies French, Spanish and German names and descriptions for bones of the thigh, leg, foot and
 * pelvis, with each row identified by an English term. One property holds the individual entries,
 * while the other holds collective terms for regions of the foot. Both are expression-bodied, so
 * reading one runs its collection expression again and returns a newly built array, with nothing
 * cached in between. They don't depend on each other or on mutable state, so they can be read in
 * any order. Being private, they can be reached only from inside BoneRows.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Each row takes its English key positionally, then three named arguments whose target-typed
    /// new receives the local name first and the description second. Both are strings, so swapping
    /// them would still compile and put a paragraph where a name belongs. The keys are lower-case
    /// and differ from one another; foot phalanges carry "(foot)" with no space before the bracket,
    /// and exact string matching would depend on that spelling. Long texts are joined from literals
    /// whose trailing space separates the words: without it, "résistant du corps. Sa tête se loge
    /// dans l'acétabulum de l'os " and "coxal" would run together as "l'oscoxal".
    /// </summary>
    private static TranslatedRow[] LowerLimb =>
    [
        new("femur",
            French: new("fémur",
                "Os de la cuisse, le plus long et le plus résistant du corps. Sa tête se loge dans l'acétabulum de l'os " +
                "coxal ; en bas, il s'articule avec le tibia et la patella pour former le genou."),
            Spanish: new("fémur",
                "Hueso del muslo, el más largo y resistente del cuerpo. Su cabeza encaja en el acetábulo del coxal; por " +
                "abajo se articula con la tibia y la rótula para formar la rodilla."),
            German: new("Oberschenkelknochen",
                "Langer Oberschenkelknochen, gelenkig verbunden mit dem Hüftbein, dem Schienbein und der Kniescheibe; er ist " +
                "der längste Knochen im menschlichen Körper.")),
        new("fibula",
            French: new("péroné",
                "Os long et grêle, aussi appelé fibula, situé sur le côté latéral de la jambe. Il porte peu de poids, mais " +
                "donne insertion à de nombreux muscles, et son extrémité inférieure forme la malléole latérale."),
            Spanish: new("peroné",
                "Hueso largo y delgado de la parte lateral de la pierna. Soporta poco peso, pero da inserción a numerosos " +
                "músculos, y su extremo inferior forma el maléolo lateral."),
            German: new("Wadenbein",
                "Schlanker Röhrenknochen an der Außenseite des Unterschenkels. Er trägt kaum Gewicht, dient aber vielen " +
                "Muskeln als Ursprung und bildet mit seinem unteren Ende den Außenknöchel.")),
        new("distal phalanx(foot)",
            French: new("phalange distale du pied", "Dernière phalange de l'orteil, qui porte l'ongle."),
            Spanish: new("falange distal(pie)",
                "Último hueso de cada dedo del pie. Termina en una tuberosidad que sostiene el pulpejo y la uña, y recibe " +
                "los tendones de los flexores y extensores largos."),
            German: new("Phalanx distalis(Fuß)",
                "Das Endglied einer Zehe. Seine raue Spitze stützt Zehenkuppe und Nagel; an der Basis setzen die Sehnen der " +
                "langen Beuger und Strecker an.")),
        new("metatarsal",
            French: new("métatarsien",
                "Chacun des cinq os longs tendus entre le tarse et les orteils. Leurs têtes forment l'appui antérieur de la " +
                "voûte plantaire ; le premier est le plus court et le plus épais."),
            Spanish: new("metatarsiano",
                "Cada uno de los cinco huesos largos situados entre el tarso y los dedos del pie. Sus cabezas forman el " +
                "apoyo anterior de la bóveda plantar; el primero es el más corto y grueso."),
            German: new("Metatarsale",
                "Einer der fünf Mittelfußknochen zwischen Fußwurzel und Zehen. Ihre Köpfe bilden die vordere Stütze des " +
                "Fußgewölbes; der erste ist der kürzeste und kräftigste.")),
        new("proximal phalanx(foot)",
            French: new("phalange proximale du pied",
                "Première phalange de l'orteil, et la plus longue. Sa base concave s'articule avec la tête du métatarsien " +
                "correspondant."),
            Spanish: new("falange proximal(pie)",
                "Primera falange de cada dedo del pie, y la más larga. Su base cóncava se articula con la cabeza del " +
                "metatarsiano correspondiente."),
            German: new("Phalanx proximalis(Fuß)",
                "Das Grundglied ist der längste Knochen einer Zehe. Seine ausgehöhlte Basis bildet mit dem Kopf des " +
                "Mittelfußknochens das Zehengrundgelenk.")),
        new("sesamoid",
            French: new("sésamoïde",
                "Petit os arrondi inclus dans un tendon. Deux sésamoïdes se trouvent sous la tête du premier métatarsien, " +
                "dans les tendons du court fléchisseur de l’hallux, où ils répartissent la charge à chaque pas."),
            Spanish: new("sesamoideo",
                "Hueso pequeño y redondeado incluido en un tendón. Hay dos bajo la cabeza del primer metatarsiano, en los " +
                "tendones del flexor corto del dedo gordo, donde reparten la carga en cada paso."),
            German: new("Sesambein",
                "Kleiner rundlicher Knochen, der in eine Sehne eingelagert ist. Zwei Sesambeine liegen unter dem Kopf des " +
                "ersten Mittelfußknochens in den Sehnen des kurzen Großzehenbeugers und verteilen beim Abrollen den Druck.")),
        new("middle phalanx(foot)",
            French: new("phalange moyenne du pied",
                "Très courte phalange placée entre les phalanges proximale et distale d'un orteil. Elle reçoit le tendon du " +
                "court fléchisseur des orteils et manque à l'hallux."),
            Spanish: new("falange media(pie)",
                "Falange muy corta situada entre la proximal y la distal de un dedo del pie. Recibe el tendón del flexor " +
                "corto de los dedos y falta en el dedo gordo."),
            German: new("Phalanx media(Fuß)",
                "Das sehr kurze Mittelglied der zweiten bis fünften Zehe, an dem der kurze Zehenbeuger ansetzt. Der Großzehe " +
                "fehlt es.")),
        new("calcaneus",
            French: new("calcanéus",
                "Os du talon, le plus volumineux du tarse. Il porte le talus, s'articule en avant avec le cuboïde et reçoit " +
                "le tendon d'Achille sur sa tubérosité."),
            Spanish: new("calcáneo",
                "Hueso del talón, el mayor del tarso. Sostiene el astrágalo, se articula por delante con el cuboides y " +
                "recibe en su tuberosidad el tendón de Aquiles."),
            German: new("Fersenbein",
                "Der größte Fußwurzelknochen. Er trägt das Sprungbein und grenzt vorn an das Würfelbein; an seinem Höcker, " +
                "der die Ferse formt, setzt die Achillessehne an.")),
        new("cuboid",
            French: new("cuboïde",
                "Os du bord latéral du tarse, placé entre le calcanéus et les quatrième et cinquième métatarsiens. Le tendon " +
                "du long fibulaire glisse dans un sillon de sa face plantaire."),
            Spanish: new("cuboides",
                "Hueso del borde lateral del tarso, entre el calcáneo y los metatarsianos cuarto y quinto. Por un surco de " +
                "su cara plantar se desliza el tendón del peroneo largo."),
            German: new("Würfelbein",
                "Fußwurzelknochen am äußeren Fußrand zwischen dem Fersenbein und dem vierten und fünften Mittelfußknochen. " +
                "In einer Rinne seiner Unterseite gleitet die Sehne des langen Wadenbeinmuskels.")),
        new("intermediate cuneiform",
            French: new("cunéiforme intermédiaire",
                "Le plus petit des trois cunéiformes. Enclavé entre les deux autres au sommet de l'arche transversale du " +
                "pied, il unit le naviculaire au deuxième métatarsien."),
            Spanish: new("cuneiforme intermedio",
                "El menor de los tres cuneiformes. Encajado entre los otros dos en lo alto del arco transverso del pie, une " +
                "el navicular con el segundo metatarsiano."),
            German: new("Cuneiforme intermedium",
                "Das kleinste der drei Keilbeine. Es sitzt wie ein Schlussstein im Quergewölbe des Fußes und verbindet das " +
                "Kahnbein mit dem zweiten Mittelfußknochen.")),
        new("lateral cuneiform",
            French: new("cunéiforme latéral",
                "Os du tarse en forme de coin, situé entre le cunéiforme intermédiaire et le cuboïde. Il répond en arrière " +
                "au naviculaire et porte en avant le troisième métatarsien."),
            Spanish: new("cuneiforme lateral",
                "Hueso del tarso en forma de cuña, situado entre el cuneiforme intermedio y el cuboides. Se articula por " +
                "detrás con el navicular y por delante con el tercer metatarsiano."),
            German: new("Cuneiforme laterale",
                "Das äußere Keilbein liegt zwischen mittlerem Keilbein und Würfelbein. Hinten grenzt es an das Kahnbein, " +
                "vorn trägt es den dritten Mittelfußknochen.")),
        new("medial cuneiform",
            French: new("cunéiforme médial",
                "Le plus grand des cunéiformes, sur le bord médial du pied, entre le naviculaire et le premier métatarsien. " +
                "Le tibial antérieur et le long fibulaire s'y terminent."),
            Spanish: new("cuneiforme medial",
                "El mayor de los cuneiformes, en el borde medial del pie, entre el navicular y el primer metatarsiano. En él " +
                "se insertan el tibial anterior y el peroneo largo."),
            German: new("Cuneiforme mediale",
                "Das größte Keilbein liegt am inneren Fußrand zwischen Kahnbein und erstem Mittelfußknochen. An ihm setzen " +
                "der vordere Schienbeinmuskel und der lange Wadenbeinmuskel an.")),
        new("navicular",
            French: new("naviculaire",
                "Os du tarse en forme de nacelle, intercalé entre la tête du talus et les trois cunéiformes. Sa tubérosité, " +
                "palpable au bord médial du pied, reçoit le tendon du tibial postérieur."),
            Spanish: new("navicular",
                "Hueso del tarso en forma de barca, interpuesto entre la cabeza del astrágalo y los tres cuneiformes. Su " +
                "tuberosidad, palpable en el borde medial del pie, recibe el tendón del tibial posterior."),
            German: new("Naviculare",
                "Das Kahnbein des Fußes liegt zwischen dem Kopf des Sprungbeins und den drei Keilbeinen. An seinem Höcker, " +
                "der am inneren Fußrand tastbar ist, setzt der hintere Schienbeinmuskel an.")),
        new("talus",
            French: new("talus (astragale)",
                "Os du tarse enserré entre les deux malléoles, avec lesquelles il forme la cheville. Il transmet le poids du " +
                "corps du tibia au calcanéus et au naviculaire ; aucun muscle ne s'y insère."),
            Spanish: new("astrágalo o talus",
                "Hueso del tarso encajado entre los dos maléolos, con los que forma el tobillo. Transmite el peso del cuerpo " +
                "de la tibia al calcáneo y al navicular; en él no se inserta ningún músculo."),
            German: new("Sprungbein",
                "Fußwurzelknochen, der von der Knöchelgabel umfasst wird und mit ihr das obere Sprunggelenk bildet. Er " +
                "leitet das Körpergewicht auf Fersenbein und Kahnbein weiter; Muskeln setzen an ihm nicht an.")),
        new("patella",
            French: new("rotule",
                "Le plus grand os sésamoïde, inclus dans le tendon du quadriceps à l'avant du genou. La rotule glisse sur la " +
                "trochlée du fémur et augmente le bras de levier du muscle."),
            Spanish: new("rótula",
                "El mayor hueso sesamoideo, incluido en el tendón del cuádriceps por delante de la rodilla. Se desliza sobre " +
                "la tróclea del fémur y aumenta el brazo de palanca del músculo."),
            German: new("Kniescheibe",
                "Das größte Sesambein des Körpers, eingelagert in die Sehne des Quadrizeps. Die Kniescheibe gleitet in einer " +
                "Rinne des Oberschenkelknochens und verlängert den Hebelarm des Muskels.")),
        new("tibia",
            French: new("tibia",
                "Os porteur de la jambe, situé du côté médial. Son plateau reçoit les condyles du fémur ; son extrémité " +
                "inférieure repose sur le talus et se prolonge par la malléole médiale."),
            Spanish: new("tibia",
                "Hueso largo que forma la parte interna de la pierna situada entre el fémur y el tarso (hueso del pie)."),
            German: new("Schienbein",
                "Der tragende Knochen des Unterschenkels. Oben bildet er mit dem Oberschenkelknochen das Kniegelenk, unten " +
                "ruht er auf dem Sprungbein und läuft in den Innenknöchel aus.")),
        new("ilium",
            French: new("ilium",
                "Partie supérieure de l'os coxal, étalée en une aile que borde la crête iliaque. L'ilium s'articule avec le " +
                "sacrum, forme le toit de l'acétabulum et donne origine aux muscles glutéaux."),
            Spanish: new("ilion",
                "Parte superior del coxal, extendida en un ala que remata la cresta ilíaca. Se articula con el sacro, forma " +
                "el techo del acetábulo y da origen a los músculos glúteos."),
            German: new("Darmbein",
                "Der obere Teil des Hüftbeins, dessen breite Schaufel im Darmbeinkamm endet. Das Darmbein ist mit dem " +
                "Kreuzbein gelenkig verbunden, bildet das Dach der Hüftpfanne und dient den Gesäßmuskeln als Ursprung.")),
        new("ischium",
            French: new("ischium",
                "Partie postéro-inférieure de l'os coxal. Sa tubérosité supporte le corps en position assise et donne " +
                "origine aux muscles ischio-jambiers."),
            Spanish: new("isquion",
                "Parte posteroinferior del coxal. Su tuberosidad soporta el cuerpo al sentarse y da origen a los músculos " +
                "isquiotibiales."),
            German: new("Sitzbein",
                "Der hintere untere Teil des Hüftbeins. Sein Höcker trägt im Sitzen das Körpergewicht und ist Ursprung der " +
                "hinteren Oberschenkelmuskeln.")),
        new("pubic symphysis",
            French: new("symphyse pubienne",
                "Articulation cartilagineuse qui unit les deux pubis par un disque de fibrocartilage. Presque immobile, elle " +
                "s'assouplit pendant la grossesse."),
            Spanish: new("sínfisis del pubis",
                "Articulación cartilaginosa que une ambos pubis mediante un disco de fibrocartílago. Es casi inmóvil, aunque " +
                "se relaja durante el embarazo."),
            German: new("Schambeinfuge",
                "Verbindung der beiden Schambeine durch eine Scheibe aus Faserknorpel. Sie ist kaum beweglich, lockert sich " +
                "aber in der Schwangerschaft.")),
        new("pubis",
            French: new("pubis",
                "Partie antérieure de l'os coxal, formée d'un corps et de deux branches qui bordent le foramen obturé. Le " +
                "pubis ferme le bassin en avant et donne origine aux adducteurs de la cuisse."),
            Spanish: new("pubis",
                "Parte anterior del coxal, formada por un cuerpo y dos ramas que bordean el agujero obturador. Cierra la " +
                "pelvis por delante y da origen a los aductores del muslo."),
            German: new("Schambein",
                "Der vordere Teil des Hüftbeins mit einem Körper und zwei Ästen, die das Foramen obturatum begrenzen. Das " +
                "Schambein schließt das Becken nach vorn und dient den Adduktoren als Ursprung.")),
    ];

    /// <summary>
    /// These rows describe sets of bones, where LowerLimb describes their members, so the two must
    /// agree on numbers. The tarsus text counts seven: talus, calcaneus, navicular and cuboid make
    /// four, plus three cuneiforms, and LowerLimb has a row for each. The phalanges text counts
    /// fourteen per foot: two in the big toe plus four toes with three each, 2 + 4 × 3 = 14. That
    /// relies on the big toe having no middle phalanx, which the "middle phalanx(foot)" row states
    /// too. The plural key "phalanges(foot)" keeps the set distinct from the singular keys of its
    /// members.
    /// </summary>
    private static TranslatedRow[] FootGroups =>
    [
        new("tarsus",
            French: new("tarse",
                "Ensemble des sept os de l'arrière du pied : talus, calcanéus, naviculaire, cuboïde et trois cunéiformes. Il " +
                "reçoit le poids du corps et le répartit sur la voûte plantaire."),
            Spanish: new("tarso",
                "Conjunto de los siete huesos de la parte posterior del pie: astrágalo, calcáneo, navicular, cuboides y tres " +
                "cuneiformes. Recibe el peso del cuerpo y lo reparte por la bóveda plantar."),
            German: new("Tarsus",
                "Die Fußwurzel besteht aus Sprungbein, Fersenbein, Kahnbein, Würfelbein und drei Keilbeinen. Sie nimmt das " +
                "Körpergewicht auf und verteilt es auf das Fußgewölbe.")),
        new("metatarsus",
            French: new("métatarse",
                "Partie du squelette du pied comprise entre le tarse et les orteils. Ses cinq os, numérotés à partir de " +
                "l'hallux, servent de levier à la marche."),
            Spanish: new("metatarso",
                "Parte del esqueleto del pie comprendida entre el tarso y los dedos. Sus cinco huesos, numerados a partir " +
                "del dedo gordo, actúan como palanca al caminar."),
            German: new("Mittelfuß",
                "Der Abschnitt des Fußskeletts zwischen Fußwurzel und Zehen. Seine fünf Knochen werden von der Großzehe aus " +
                "gezählt und wirken beim Gehen als Hebel.")),
        new("phalanges(foot)",
            French: new("phalanges(pied)",
                "Les quatorze os des orteils, plus courts que ceux des doigts. L'hallux en compte deux, les autres orteils " +
                "trois."),
            Spanish: new("falanges(pie)",
                "Los catorce huesos de los dedos del pie, más cortos que los de la mano. El dedo gordo tiene dos y los demás " +
                "tres."),
            German: new("Zehenknochen",
                "Die vierzehn Knochen der Zehen eines Fußes sind kürzer als die der Finger. Die Großzehe hat zwei, jede " +
                "andere Zehe drei.")),
    ];
}
