/*
 * Supplies the French, Spanish and German names and descriptions for the bones of the shoulder,
 * arm and hand, keyed by lower-case English names. One table holds the single bones, the other the
 * collective names for wrist, palm and finger bones. All reads both through Headed, which calls
 * WithHeadings on each row, but places the single bones before the skull and trunk and the groups
 * after them. A name that equals no key takes the first key that fits after its ordinal or code,
 * so a table's place in All can decide which row a name gets. Each read builds the rows afresh.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// The phalanx keys carry no suffix, yet their texts describe fingers. After its ordinal, "3rd
    /// Middle phalanx(foot)  L" starts with "middle phalanx(foot)" but also with the shorter
    /// "middle phalanx" held here, so the foot key has to come earlier in All or a toe would get
    /// the finger text. Rows also refer to one another by translated name: the German "radius" row
    /// is headed "Radius", while its text and the "humerus", "lunate" and "scaphoid" rows say
    /// "Speiche". When a term changes, search the other descriptions in that language, and keep
    /// both words where a text links them.
    /// </summary>
    private static TranslatedRow[] UpperLimb =>
    [
        new("clavicle",
            French: new("clavicule",
                "Os long en forme de S, tendu du manubrium sternal à l'acromion. Seul lien osseux entre le membre supérieur " +
                "et le tronc, la clavicule tient l'épaule écartée du thorax."),
            Spanish: new("clavícula",
                "Hueso largo en forma de S, tendido entre el manubrio del esternón y el acromion. Es la única unión ósea del " +
                "miembro superior con el tronco y mantiene el hombro separado del tórax."),
            German: new("Schlüsselbein",
                "S-förmig gebogener Knochen zwischen Brustbein und Schulterhöhe. Als einzige knöcherne Verbindung des Arms " +
                "mit dem Rumpf hält er die Schulter vom Brustkorb ab.")),
        new("scapula",
            French: new("scapula",
                "Os plat et triangulaire, aussi appelé omoplate, appliqué sur la face postérieure du thorax. Sa cavité " +
                "glénoïdale reçoit la tête de l'humérus et son acromion s'articule avec la clavicule."),
            Spanish: new("escápula",
                "Hueso plano y triangular, también llamado omóplato, adosado a la cara posterior del tórax. Su cavidad " +
                "glenoidea recibe la cabeza del húmero y su acromion se articula con la clavícula."),
            German: new("Schulterblatt",
                "Flacher dreieckiger Knochen, der hinten auf dem Brustkorb gleitet. Er trägt die Pfanne des Schultergelenks " +
                "und ist über die Schulterhöhe (Akromion) mit dem Schlüsselbein verbunden.")),
        new("distal phalanx",
            French: new("phalange distale", "Dernière phalange du doigt, qui porte l'ongle."),
            Spanish: new("falange distal", "Última falange del dedo, que lleva la uña."),
            German: new("Phalanx distalis",
                "Das Endglied eines Fingers. Seine schaufelförmige Spitze stützt Fingerbeere und Nagel; an der Basis setzen " +
                "die Sehne des tiefen Beugers und die Strecksehne an.")),
        new("metacarpal",
            French: new("métacarpien",
                "Chacun des cinq os longs qui forment la charpente de la paume. Leur base s'articule avec le carpe et leur " +
                "tête, saillante quand le poing est fermé, avec la phalange proximale."),
            Spanish: new("metacarpiano",
                "Cada uno de los cinco huesos largos que forman el armazón de la palma. Su base se articula con el carpo y " +
                "su cabeza, que forma el nudillo, con la falange proximal."),
            German: new("Mittelhandknochen",
                "Einer der fünf Röhrenknochen, die das Gerüst der Handfläche bilden. Die Basis grenzt an die Handwurzel; der " +
                "Kopf trägt das Fingergrundglied und tritt beim Faustschluss als Knöchel hervor.")),
        new("proximal phalanx",
            French: new("phalange proximale",
                "Première phalange du doigt, et la plus longue. Elle s'articule avec la tête du métacarpien et avec la " +
                "phalange moyenne ou, au pouce, directement avec la phalange distale."),
            Spanish: new("falange proximal",
                "Primera falange de cada dedo de la mano, y la más larga. Se articula con la cabeza del metacarpiano y con " +
                "la falange media o, en el pulgar, directamente con la distal."),
            German: new("Phalanx proximalis",
                "Das Grundglied ist der längste Knochen eines Fingers. Es verbindet den Mittelhandknochen mit dem " +
                "Mittelglied, am Daumen unmittelbar mit dem Endglied.")),
        new("middle phalanx",
            French: new("phalange moyenne",
                "Os placé entre les phalanges proximale et distale d'un doigt. À la main, il reçoit le tendon du fléchisseur " +
                "superficiel des doigts ; le pouce, comme l'hallux, en est dépourvu."),
            Spanish: new("falange media",
                "Hueso situado entre las falanges proximal y distal de un dedo. En la mano recibe el tendón del flexor " +
                "superficial de los dedos; falta en el pulgar, igual que en el dedo gordo del pie."),
            German: new("Phalanx media",
                "Das Mittelglied liegt zwischen Grund- und Endglied. An der Hand setzt an ihm der oberflächliche " +
                "Fingerbeuger an; dem Daumen fehlt es ebenso wie der Großzehe.")),
        new("capitate",
            French: new("capitatum",
                "Le plus volumineux des os du carpe, au centre de la rangée distale. Sa tête se loge sous le scaphoïde et le " +
                "lunatum ; sa base porte le troisième métacarpien."),
            Spanish: new("hueso grande",
                "El mayor de los huesos del carpo, en el centro de la fila distal. Su cabeza encaja en el escafoides y el " +
                "semilunar, y su base sostiene el tercer metacarpiano."),
            German: new("Kopfbein",
                "Der größte Handwurzelknochen, in der Mitte der körperfernen Reihe. Sein Kopf ruht in einer Mulde aus " +
                "Kahnbein und Mondbein; die Basis trägt den dritten Mittelhandknochen.")),
        new("hamate",
            French: new("hamatum",
                "Os le plus médial de la rangée distale du carpe, qui porte les quatrième et cinquième métacarpiens. Son " +
                "crochet, l'hamulus, donne attache au rétinaculum des fléchisseurs."),
            Spanish: new("ganchoso",
                "Hueso más medial de la fila distal del carpo, que sostiene los metacarpianos cuarto y quinto. En su gancho " +
                "se fija el retináculo flexor."),
            German: new("Hakenbein",
                "Handwurzelknochen auf der Kleinfingerseite der körperfernen Reihe, der den vierten und fünften " +
                "Mittelhandknochen trägt. An seinem Haken ist das Halteband der Beugesehnen befestigt.")),
        new("lunate",
            French: new("lunatum",
                "Os en croissant de la rangée proximale du carpe, entre le scaphoïde et le triquétrum. Il s'articule avec le " +
                "radius ; c'est l'os du carpe qui se luxe le plus souvent."),
            Spanish: new("semilunar",
                "Hueso en forma de media luna de la fila proximal del carpo, entre el escafoides y el piramidal. Se articula " +
                "con el radio y es el hueso del carpo que se luxa con más frecuencia."),
            German: new("Mondbein",
                "Halbmondförmiger Knochen der körpernahen Handwurzelreihe zwischen Kahnbein und Dreiecksbein. Er ist mit der " +
                "Speiche gelenkig verbunden und verrenkt sich von allen Handwurzelknochen am häufigsten.")),
        new("pisiform",
            French: new("pisiforme",
                "Le plus petit os du carpe, de la taille d'un pois, posé sur la face palmaire du triquétrum. C'est un " +
                "sésamoïde du tendon du fléchisseur ulnaire du carpe."),
            Spanish: new("pisiforme",
                "El menor de los huesos del carpo, del tamaño de un guisante, apoyado en la cara palmar del piramidal. Es un " +
                "sesamoideo del tendón del flexor cubital del carpo."),
            German: new("Erbsenbein",
                "Der kleinste Handwurzelknochen sitzt hohlhandseitig auf dem Dreiecksbein. Er ist als Sesambein in die Sehne " +
                "des Musculus flexor carpi ulnaris eingelagert.")),
        new("scaphoid",
            French: new("scaphoïde",
                "Os le plus latéral de la rangée proximale du carpe, palpable au fond de la tabatière anatomique. Il " +
                "s'articule avec le radius et se fracture souvent lors d'une chute sur la main."),
            Spanish: new("escafoides",
                "Hueso más lateral de la fila proximal del carpo, palpable en el fondo de la tabaquera anatómica. Se " +
                "articula con el radio y se fractura a menudo al caer sobre la mano."),
            German: new("Scaphoideum",
                "Das Kahnbein liegt auf der Daumenseite der körpernahen Handwurzelreihe und grenzt an die Speiche. Beim " +
                "Sturz auf die ausgestreckte Hand bricht es häufiger als jeder andere Handwurzelknochen.")),
        new("trapezium",
            French: new("trapèze",
                "Os le plus latéral de la rangée distale du carpe. Il forme avec le premier métacarpien l'articulation en " +
                "selle qui permet l'opposition du pouce."),
            Spanish: new("trapecio",
                "Hueso más lateral de la fila distal del carpo. Forma con el primer metacarpiano la articulación en silla de " +
                "montar que permite la oposición del pulgar."),
            German: new("Großes Vieleckbein",
                "Handwurzelknochen auf der Daumenseite der körperfernen Reihe. Mit dem ersten Mittelhandknochen bildet er " +
                "das Sattelgelenk, in dem der Daumen den Fingern gegenübergestellt wird.")),
        new("trapezoid",
            French: new("trapézoïde",
                "Le plus petit os de la rangée distale du carpe, enclavé entre le trapèze et le capitatum. Il porte le " +
                "deuxième métacarpien."),
            Spanish: new("trapezoide",
                "El menor de los huesos de la fila distal del carpo, encajado entre el trapecio y el hueso grande. Sostiene " +
                "el segundo metacarpiano."),
            German: new("Kleines Vieleckbein",
                "Der kleinste Knochen der körperfernen Handwurzelreihe, eingekeilt zwischen großem Vieleckbein und Kopfbein. " +
                "Er trägt den zweiten Mittelhandknochen.")),
        new("triquetral",
            French: new("triquétrum",
                "Os pyramidal situé du côté médial de la rangée proximale du carpe. Il s'articule avec le lunatum, l'hamatum " +
                "et le pisiforme ; un disque articulaire le sépare de l'ulna."),
            Spanish: new("piramidal",
                "Hueso del lado medial de la fila proximal del carpo. Se articula con el semilunar, el ganchoso y el " +
                "pisiforme; un disco articular lo separa del cúbito."),
            German: new("Dreiecksbein",
                "Pyramidenförmiger Knochen auf der Kleinfingerseite der körpernahen Handwurzelreihe. Er grenzt an Mondbein, " +
                "Hakenbein und Erbsenbein; von der Elle trennt ihn eine Gelenkscheibe.")),
        new("humerus",
            French: new("humérus",
                "Os long du bras. Sa tête s'articule avec la scapula à l'épaule ; au coude, sa trochlée répond à l'ulna et " +
                "son capitulum au radius."),
            Spanish: new("húmero",
                "Hueso largo del brazo. Su cabeza se articula con la escápula en el hombro; en el codo, su tróclea lo hace " +
                "con el cúbito y su cóndilo con el radio."),
            German: new("Oberarmknochen",
                "Der längste Knochen des Arms. Sein Kopf bildet mit dem Schulterblatt das Schultergelenk, sein unteres Ende " +
                "mit Elle und Speiche das Ellenbogengelenk.")),
        new("radius",
            French: new("radius",
                "Os latéral de l'avant-bras, du côté du pouce. Il tourne autour de l'ulna lors de la pronation et de la " +
                "supination, et sa large extrémité inférieure porte le carpe."),
            Spanish: new("radio",
                "Hueso lateral del antebrazo, del lado del pulgar. Gira alrededor del cúbito en la pronación y la " +
                "supinación, y su ancho extremo inferior se articula con el carpo."),
            German: new("Radius",
                "Die Speiche ist der Unterarmknochen auf der Daumenseite. Beim Wenden der Hand dreht sie sich um die Elle; " +
                "ihr breites unteres Ende trägt die Handwurzel.")),
        new("ulna",
            French: new("cubitus",
                "Os médial de l'avant-bras, aussi appelé ulna, du côté du petit doigt. Son incisure trochléaire embrasse la " +
                "trochlée de l'humérus, et son olécrâne forme la pointe du coude."),
            Spanish: new("cúbito",
                "Hueso medial del antebrazo, del lado del meñique. Su escotadura troclear abraza la tróclea del húmero, y su " +
                "olécranon forma la punta del codo."),
            German: new("Ulna",
                "Die Elle ist der Unterarmknochen auf der Kleinfingerseite. Sie umgreift wie eine Zange die Rolle des " +
                "Oberarmknochens; ihr Olekranon bildet die Spitze des Ellenbogens.")),
    ];

    /// <summary>
    /// Collective names, whose counts have to match the single bones in UpperLimb. "carpus" speaks
    /// of eight bones in two rows, and UpperLimb has eight wrist rows: scaphoid, lunate, triquetral
    /// and pisiform in the proximal row, trapezium, trapezoid, capitate and hamate in the distal
    /// one. "phalanges" gives fourteen for one hand: two in the thumb plus three in each of the
    /// other four fingers, 2 + 4 × 3 = 14. "metacarpal" and "metacarpus" are separate keys that
    /// part after "metacarp", so neither can stand in for the other: the first describes one bone,
    /// the second the whole set of five.
    /// </summary>
    private static TranslatedRow[] HandGroups =>
    [
        new("carpus",
            French: new("carpe",
                "Ensemble des huit os courts du poignet, disposés en deux rangées. Ils dessinent une gouttière qui forme " +
                "le fond du canal carpien, où passent les tendons fléchisseurs et le nerf médian."),
            Spanish: new("carpo",
                "Conjunto de los ocho huesos cortos de la muñeca, dispuestos en dos filas. Forman el suelo del túnel " +
                "carpiano, por el que pasan los tendones flexores y el nervio mediano."),
            German: new("Handwurzel",
                "Acht kurze Knochen in zwei Reihen zwischen Unterarm und Mittelhand. Sie formen die Rinne des Karpaltunnels, " +
                "durch den die Beugesehnen und der Nervus medianus ziehen.")),
        new("metacarpus",
            French: new("métacarpe",
                "Squelette de la paume, entre le carpe et les doigts. Ses cinq os sont numérotés à partir du pouce."),
            Spanish: new("metacarpo",
                "Esqueleto de la palma, entre el carpo y los dedos. Sus cinco huesos se numeran a partir del pulgar."),
            German: new("Mittelhand",
                "Der Abschnitt des Handskeletts zwischen Handwurzel und Fingern. Seine fünf Knochen werden vom Daumen aus " +
                "gezählt.")),
        new("phalanges",
            French: new("phalange",
                "Chacun des quatorze os des doigts de la main. Le pouce en compte deux, les autres doigts trois : proximale, " +
                "moyenne et distale."),
            Spanish: new("falanges",
                "Los catorce huesos de los dedos de la mano. El pulgar tiene dos y los demás dedos tres: proximal, media y " +
                "distal."),
            German: new("Phalangen",
                "Die vierzehn Fingerknochen einer Hand. Der Daumen hat zwei, jeder andere Finger drei: Grund-, Mittel- und " +
                "Endglied.")),
    ];
}
