/*
 * Supplies the rows for ligaments, menisci and one tendon, split by region into the ankle, the
 * knee, and the shoulder with the pelvis. The three properties have the same form: an English
 * name, then a name and a description in French, Spanish and German. They do not read one another,
 * so they can be read in any order, and a row moved between them changes only the array that holds
 * it. They are private, which leaves it to other members of BoneRows to gather them. As properties
 * they build their rows when read, so they do not depend on the order in which static fields are
 * initialized.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Several rows are described by comparison, so they need their partners. The anterior and
    /// posterior tibiofibular ligaments form a pair, and the French and Spanish texts of the second
    /// say only that it is stronger than "the anterior". The anterior talofibular, calcaneofibular
    /// and posterior talofibular ligaments are the three lateral bands, which is the three meant by
    /// "weakest of the three". The last four rows are parts of the deltoid ligament, hence the
    /// German names that begin with Pars. The descriptions are written separately for each language
    /// and are not literal translations, so a corrected fact must be checked in all three.
    /// </summary>
    private static TranslatedRow[] Ankle =>
    [
        new("anterior tibiofibular ligament",
            French: new("ligament tibiofibulaire antérieur",
                "Bande fibreuse oblique tendue, en avant, de l'extrémité inférieure du tibia à la malléole latérale. Ce " +
                "ligament maintient la pince malléolaire serrée sur le talus et se déchire dans l'entorse haute de la " +
                "cheville."),
            Spanish: new("ligamento tibio-peroneo anterior",
                "Banda fibrosa oblicua que une por delante el extremo inferior de la tibia con el maléolo lateral. Mantiene " +
                "cerrada la mortaja del tobillo y se rompe en el esguince de la sindesmosis."),
            German: new("Vorderes Lig. tibiofibulare",
                "Das vordere Syndesmosenband zieht schräg vom unteren Ende des Schienbeins zum Außenknöchel. Es hält die " +
                "Knöchelgabel zusammen und kann reißen, wenn der Fuß gewaltsam nach außen gedreht wird.")),
        new("anterior talofibular ligament",
            French: new("ligament talofibulaire antérieur",
                "Faisceau antérieur du ligament collatéral latéral de la cheville, tendu de la malléole latérale au col du " +
                "talus. Il empêche le talus de glisser en avant. C'est le plus fragile des trois faisceaux, et le premier " +
                "atteint quand le pied se tord en dedans."),
            Spanish: new("ligamento talofibular anterior",
                "Fascículo anterior del ligamento lateral del tobillo, que va del maléolo lateral al cuello del astrágalo. " +
                "Impide que el astrágalo se deslice hacia delante. Es el más débil de los tres fascículos y el primero que " +
                "se lesiona al torcerse el pie hacia dentro."),
            German: new("Vorderes Lig. talofibulare",
                "Das vordere der drei Außenbänder des Sprunggelenks zieht vom Außenknöchel zum Hals des Sprungbeins und " +
                "hindert dieses daran, nach vorn zu gleiten. Es ist das schwächste der drei und reißt beim Umknicken zuerst.")),
        new("posterior tibiofibular ligament",
            French: new("ligament tibiofibulaire postérieur",
                "Ligament épais qui unit, en arrière, l'extrémité inférieure du tibia à la malléole latérale. Plus solide " +
                "que l'antérieur, il complète la syndesmose et approfondit la mortaise qui reçoit le talus."),
            Spanish: new("ligamento tibio-peroneo posterior",
                "Ligamento grueso que une por detrás el extremo inferior de la tibia con el maléolo lateral. Es más fuerte " +
                "que el anterior, completa la sindesmosis y profundiza la mortaja que recibe el astrágalo."),
            German: new("Hinteres Lig. tibiofibulare",
                "Das hintere Syndesmosenband verbindet die Hinterkante des Schienbeins mit dem Außenknöchel. Es ist " +
                "kräftiger als das vordere und sichert die Knöchelgabel von hinten.")),
        new("posterior talofibular ligament",
            French: new("ligament talofibulaire postérieur",
                "Faisceau postérieur, presque horizontal, du ligament collatéral latéral de la cheville. Tendu de la fosse " +
                "de la malléole latérale au tubercule latéral du talus, il est très résistant et se rompt rarement."),
            Spanish: new("ligamento talofibular posterior",
                "Fascículo posterior, casi horizontal, del ligamento lateral del tobillo. Va de la fosa del maléolo lateral " +
                "al tubérculo lateral del astrágalo; es muy resistente y rara vez se rompe."),
            German: new("Hinteres Lig. talofibulare",
                "Das hintere Außenband verläuft fast waagerecht von der Grube des Außenknöchels zum hinteren Fortsatz des " +
                "Sprungbeins. Es ist das stärkste der drei Außenbänder und reißt nur selten.")),
        new("calcaneofibular ligament",
            French: new("ligament calcanéofibulaire",
                "Faisceau moyen du ligament collatéral latéral de la cheville. Ce cordon descend de la malléole latérale à " +
                "la face latérale du calcanéus, sous les tendons fibulaires, et limite l'inversion du pied."),
            Spanish: new("ligamento calcaneofibular",
                "Fascículo medio del ligamento lateral del tobillo. Es un cordón que baja del maléolo lateral a la cara " +
                "lateral del calcáneo, bajo los tendones peroneos, y limita la inversión del pie."),
            German: new("Lig. calcaneofibulare",
                "Das mittlere Außenband zieht als runder Strang von der Spitze des Außenknöchels zur Außenfläche des " +
                "Fersenbeins. Es überspannt das obere und das untere Sprunggelenk und bremst das Einwärtskippen des Fußes.")),
        new("achilles tendon",
            French: new("tendon d'Achille",
                "Le plus puissant tendon du corps. Il unit le gastrocnémien et le soléaire à la tubérosité du calcanéus et " +
                "soulève le talon à la marche, à la course et au saut."),
            Spanish: new("tendón de Aquiles",
                "El tendón de Aquiles es el tendón de la parte posterior de la pierna. Sirve para fijar el plantar, " +
                "gastrocnemio (gemelo) y sóleo al calcáneo (hueso del talón)."),
            German: new("Achillessehne",
                "Die stärkste Sehne des Körpers verbindet Musculus gastrocnemius und Musculus soleus mit dem Fersenhöcker. " +
                "Über sie hebt die Wadenmuskulatur beim Gehen, Laufen und Springen die Ferse.")),
        new("anterior tibiotalar ligament",
            French: new("ligament tibiotalaire antérieure",
                "Faisceau antérieur et profond du ligament deltoïde, tendu de la malléole médiale au col du talus. Il se " +
                "tend en flexion plantaire."),
            Spanish: new("ligamento tibiotalar anterior",
                "Fascículo anterior y profundo del ligamento deltoideo, que va del maléolo medial al cuello del astrágalo. " +
                "Se tensa en la flexión plantar."),
            German: new("Pars tibiotalaris anterior",
                "Der vordere tiefe Teil des Deltabands zieht vom Innenknöchel zum Hals des Sprungbeins. Er spannt sich, wenn " +
                "die Fußspitze gesenkt wird.")),
        new("tibionavicular ligament",
            French: new("ligament tibio-naviculaire",
                "Faisceau superficiel du ligament deltoïde, qui descend en éventail de la malléole médiale à l'os " +
                "naviculaire. Il freine l'éversion et soutient le bord médial du pied."),
            Spanish: new("ligamento tibionavicular",
                "Fascículo superficial del ligamento deltoideo, que desciende en abanico del maléolo medial al navicular. " +
                "Frena la eversión y sostiene el borde medial del pie."),
            German: new("Pars tibionavicularis",
                "Oberflächlicher Teil des Deltabands, der fächerförmig vom Innenknöchel zum Kahnbein zieht. Er bremst das " +
                "Auswärtskanten des Fußes und stützt den inneren Fußrand.")),
        new("tibiocalcaneal ligament",
            French: new("ligament tibio-calcanéen",
                "Faisceau moyen, presque vertical, du ligament deltoïde. Tendu de la malléole médiale au sustentaculum tali " +
                "du calcanéus, il empêche le talon de basculer en valgus."),
            Spanish: new("ligamento tibiocalcaneal",
                "Fascículo medio, casi vertical, del ligamento deltoideo. Va del maléolo medial al sustentáculo del calcáneo " +
                "e impide que el talón se desvíe en valgo."),
            German: new("Pars tibiocalcanea",
                "Der mittlere Teil des Deltabands verläuft fast senkrecht vom Innenknöchel zum Sustentaculum tali des " +
                "Fersenbeins. Er verhindert, dass die Ferse in die Valgusstellung abknickt.")),
        new("posterior tibiotalar ligament",
            French: new("ligament tibiotalaire postérieure",
                "Faisceau le plus épais du ligament deltoïde, tendu de la malléole médiale à la face médiale et au tubercule " +
                "médial du talus. Il se tend en flexion dorsale et retient le talus dans la mortaise."),
            Spanish: new("ligamento tibiotalar posterior",
                "Fascículo más grueso del ligamento deltoideo, que va del maléolo medial a la cara medial y al tubérculo " +
                "medial del astrágalo. Se tensa en la flexión dorsal y retiene el astrágalo en la mortaja."),
            German: new("Pars tibiotalaris posterior",
                "Der kräftigste Teil des Deltabands zieht vom Innenknöchel zur Innenfläche und zum inneren Höcker des " +
                "Sprungbeins. Er spannt sich beim Heben der Fußspitze und hält das Sprungbein in der Knöchelgabel.")),
    ];

    /// <summary>
    /// Directions are what is easiest to swap here. The fibular collateral ligament resists opening
    /// on the outer side (varus), the medial one on the inner side (valgus); the posterior cruciate
    /// stops the tibia sliding back, the anterior stops it sliding forward. One fact is told from
    /// both ends: the medial collateral ligament is attached to the medial meniscus, and the
    /// meniscus row gives that as a reason why it moves little and tears. The lateral meniscus is
    /// described as the more mobile and less often injured of the two. The menisci are
    /// fibrocartilage, not ligaments, but belong here by region.
    /// </summary>
    private static TranslatedRow[] Knee =>
    [
        new("fibular collateral ligament",
            French: new("ligament collatéral fibulaire",
                "Cordon fibreux tendu de l'épicondyle latéral du fémur à la tête de la fibula. Indépendant de la capsule et " +
                "du ménisque, il empêche le genou de s'ouvrir en dehors (varus)."),
            Spanish: new("ligamento colateral peroneo",
                "Cordón fibroso tendido entre el epicóndilo lateral del fémur y la cabeza del peroné. Es independiente de la " +
                "cápsula y del menisco, y se opone a la desviación de la rodilla en varo."),
            German: new("Ligamentum collaterale fibulare",
                "Das Außenband des Knies zieht als runder Strang vom Epicondylus lateralis des Oberschenkelknochens zum " +
                "Wadenbeinkopf. Es ist weder mit der Kapsel noch mit dem Meniskus verwachsen und verhindert das Aufklappen " +
                "der Außenseite.")),
        new("medial collateral ligament",
            French: new("ligament collatéral médial",
                "Large bande tendue de l'épicondyle médial du fémur à la face médiale du tibia. Ce ligament adhère au " +
                "ménisque médial et empêche le genou de s'ouvrir en dedans (valgus)."),
            Spanish: new("ligamento colateral medial",
                "Banda ancha que va del epicóndilo medial del fémur a la cara medial de la tibia. Está adherido al menisco " +
                "medial y se opone a la desviación de la rodilla en valgo."),
            German: new("Ligamentum collaterale mediale",
                "Das breite Innenband des Knies zieht vom Epicondylus medialis des Oberschenkelknochens zur Innenfläche des " +
                "Schienbeins. Es ist mit dem Innenmeniskus verwachsen und verhindert das Aufklappen der Innenseite.")),
        new("patellar ligament",
            French: new("ligament patellaire",
                "Prolongement du tendon du quadriceps, de la pointe de la rotule à la tubérosité du tibia. Il transmet la " +
                "force qui étend le genou ; sa percussion déclenche le réflexe rotulien."),
            Spanish: new("ligamento rotuliano",
                "Continuación del tendón del cuádriceps, desde el vértice de la rótula hasta la tuberosidad de la tibia. " +
                "Transmite la fuerza que extiende la rodilla; al percutirlo se provoca el reflejo rotuliano."),
            German: new("Kniescheibenband(Ligamentum patellae)",
                "Die Fortsetzung der Quadrizepssehne von der Spitze der Kniescheibe zur Tuberositas tibiae. Das Band " +
                "überträgt die Streckkraft auf den Unterschenkel; ein Schlag darauf löst den Patellarsehnenreflex aus.")),
        new("lateral meniscus",
            French: new("ménisque latéral (externe)",
                "Anneau presque fermé de fibrocartilage, entre les condyles latéraux du fémur et du tibia. Il répartit les " +
                "pressions ; plus mobile que le ménisque médial, il est moins souvent lésé."),
            Spanish: new("menisco lateral",
                "Anillo casi cerrado de fibrocartílago, entre los cóndilos laterales del fémur y la tibia. Reparte las " +
                "cargas; es más móvil que el medial y se lesiona menos."),
            German: new("Außenmeniskus(Meniscus lateralis)",
                "Fast ringförmige Scheibe aus Faserknorpel zwischen den äußeren Gelenkflächen von Oberschenkelknochen und " +
                "Schienbein. Sie verteilt den Druck, ist beweglicher als der Innenmeniskus und wird seltener verletzt.")),
        new("medial meniscus",
            French: new("ménisque médial (interne)",
                "Croissant de fibrocartilage en forme de C, posé sur le condyle médial du tibia. Fixé à la capsule et au " +
                "ligament collatéral médial, il est peu mobile et se déchire lors des torsions du genou."),
            Spanish: new("menisco medial",
                "Fibrocartílago en forma de C, apoyado en el cóndilo medial de la tibia. Al estar fijo a la cápsula y al " +
                "ligamento colateral medial, es poco móvil y puede romperse con los giros de la rodilla."),
            German: new("Innenmeniskus (Meniscus medialis)",
                "C-förmige Scheibe aus Faserknorpel auf der inneren Gelenkfläche des Schienbeins. Weil sie mit Kapsel und " +
                "Innenband verwachsen ist, kann sie kaum ausweichen und reißt leicht bei Drehungen des gebeugten Knies.")),
        new("posterior cruciate ligament",
            French: new("ligament croisé postérieur",
                "Le plus solide des deux ligaments croisés, tendu de l'aire intercondylaire postérieure du tibia au condyle " +
                "médial du fémur. Il empêche le tibia de glisser en arrière."),
            Spanish: new("ligamento cruzado posterior",
                "El más fuerte de los dos ligamentos cruzados, que va del área intercondílea posterior de la tibia al " +
                "cóndilo medial del fémur. Impide que la tibia se deslice hacia atrás."),
            German: new("Hinteres Kreuzband",
                "Das stärkere der beiden Kreuzbänder zieht von der Area intercondylaris posterior des Schienbeins zum " +
                "inneren Oberschenkelkondylus. Es hindert das Schienbein daran, nach hinten zu gleiten.")),
        new("anterior cruciate ligament",
            French: new("ligament croisé antérieur",
                "Ligament central du genou, tendu de l'aire intercondylaire antérieure du tibia au condyle latéral du fémur. " +
                "Il empêche le tibia de glisser en avant et se rompt souvent dans les sports de pivot."),
            Spanish: new("ligamento cruzado anterior",
                "Ligamento central de la rodilla, que va del área intercondílea anterior de la tibia al cóndilo lateral del " +
                "fémur. Impide que la tibia se deslice hacia delante y se rompe a menudo en deportes con giros bruscos."),
            German: new("Vorderes Kreuzband",
                "Es zieht im Inneren des Knies von der Area intercondylaris anterior des Schienbeins zum äußeren " +
                "Oberschenkelkondylus. Das Band hindert das Schienbein daran, nach vorn zu gleiten, und reißt häufig bei " +
                "Drehverletzungen im Sport.")),
    ];

    /// <summary>
    /// Three of the four rows belong to the shoulder; the sacrotuberous ligament, third in the
    /// list, is the one from the pelvis. The glenohumeral ligament has a singular name in all three
    /// languages but stands for three bands, so one row covers them together and its descriptions
    /// speak of three. The trapezoid ligament is described as one part of the coracoclavicular
    /// ligament, which holds the shoulder blade to the collarbone together with the conoid
    /// ligament; the conoid is named only inside these texts and has no row in this array.
    /// </summary>
    private static TranslatedRow[] ShoulderAndPelvis =>
    [
        new("glenohumeral ligament",
            French: new("ligament gléno-huméral",
                "Renfort antérieur de la capsule de l'épaule, formé de trois faisceaux tendus du bord de la cavité " +
                "glénoïdale à l'humérus. Il limite la rotation latérale et s'oppose à la luxation antérieure."),
            Spanish: new("ligamento glenohumeral",
                "Refuerzo anterior de la cápsula del hombro, formado por tres fascículos que van del borde de la cavidad " +
                "glenoidea al húmero. Limita la rotación lateral y se opone a la luxación anterior."),
            German: new("Glenohumeralband",
                "Drei Faserzüge, die vom Rand der Schulterpfanne zum Oberarmknochen ziehen und die Gelenkkapsel vorn " +
                "verstärken. Sie begrenzen die Außenrotation und wirken einer Verrenkung nach vorn entgegen.")),
        new("coracohumeral ligament",
            French: new("ligament coraco-huméral",
                "Large bande tendue de la base du processus coracoïde aux tubercules de l'humérus. Ce ligament renforce " +
                "le haut de la capsule de l'épaule et retient la tête humérale quand le bras pend."),
            Spanish: new("ligamento coracohumeral",
                "Banda ancha que va de la base de la apófisis coracoides a los tubérculos del húmero. Refuerza por arriba la " +
                "cápsula del hombro y sujeta la cabeza humeral cuando el brazo cuelga."),
            German: new("Korakohumeralband",
                "Das Coracohumerale Ligamentum ist ein breites Band, das den oberen Teil der Kapsel des Schultergelenks " +
                "stärkt.")),
        new("sacrotuberous ligament",
            French: new("ligament sacro-tubéral",
                "Puissant éventail fibreux qui descend du sacrum et du coccyx à la tubérosité ischiatique. Il empêche le " +
                "sacrum de basculer en avant sous le poids du tronc."),
            Spanish: new("Ligamento sacrotuberoso",
                "El ligamento sacrotuberoso contiene la rama coccígea de la arteria glútea inferior."),
            German: new("Ligamentum sacrotuberale",
                "Das Ligamentum sacrotuberale ist ein Band im Bereich des Beckens. Es zieht vom seitlichen Rand des " +
                "Kreuzbeins und der Spina iliaca posterior superior des Darmbeins zum Sitzbeinhöcker.")),
        new("trapezoid ligament",
            French: new("ligament trapézoïde",
                "Partie antéro-latérale du ligament coraco-claviculaire, tendue du processus coracoïde à la ligne trapézoïde " +
                "de la clavicule. Avec le ligament conoïde, il suspend la scapula à la clavicule."),
            Spanish: new("ligamento trapezoide",
                "Parte anterolateral del ligamento coracoclavicular, que va de la apófisis coracoides a la línea trapezoidea " +
                "de la clavícula. Junto con el ligamento conoide, suspende la escápula de la clavícula."),
            German: new("Ligamentum trapezoideum",
                "Der vordere seitliche Teil des Ligamentum coracoclaviculare zieht vom Rabenschnabelfortsatz zur Unterseite " +
                "des Schlüsselbeins. Zusammen mit dem Ligamentum conoideum hängt er das Schulterblatt am Schlüsselbein auf.")),
    ];
}
