/*
 * Supplies the French, Spanish and German names and descriptions for the brain, its nerves and
 * ventricles, and a group of glands, as one array of rows inside the static class OrganRows. Each
 * row opens with the English term and then carries one name-and-text pair per language, passed by
 * named argument, so a language is bound by its label and not by its position. Nothing is looked
 * up or computed: reading the property builds the array from literals, and no state is kept
 * between reads. The property is private, so the rows leave the class only through other members
 * of OrganRows.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Being expression-bodied, this builds a new array on each read, so a caller that needs the
    /// rows repeatedly should hold on to the result; changing an element of one array does not show
    /// up in the next. It also depends on no static field order, which C# leaves undefined between
    /// the parts of a partial class. Long texts are constant pieces joined with +, and the space
    /// ending a piece is the only gap between words: "la " + "planification" gives "la
    /// planification". The scope is wider than the brain: the coccygeal nerve, thyroid,
    /// parathyroids and thymus sit here too.
    /// </summary>
    private static TranslatedRow[] BrainAndGlands =>
    [
        new("frontal lobe",
            French: new("lobe frontal",
                "Plus grand lobe du cerveau, situé en avant du sillon central. Il commande le mouvement volontaire, la " +
                "planification et le contrôle du comportement. Dans l'hémisphère dominant, il contient l'aire de Broca, " +
                "nécessaire à la production du langage."),
            Spanish: new("lóbulo frontal",
                "El mayor lóbulo del cerebro, situado por delante del surco central. Dirige el movimiento voluntario, la " +
                "planificación y el control de la conducta. En el hemisferio dominante contiene el área de Broca, necesaria " +
                "para producir el lenguaje."),
            German: new("Frontallappen",
                "Der Stirnlappen ist der größte Lappen des Großhirns und liegt vor der Zentralfurche. Er steuert " +
                "Willkürbewegungen, Planung und Verhalten und enthält in der dominanten Hemisphäre das Broca-Areal für die " +
                "Sprachproduktion.")),
        new("primary motor cortex",
            French: new("cortex moteur primaire",
                "Bande de cortex du gyrus précentral (aire 4 de Brodmann), d'où partent les ordres du mouvement volontaire " +
                "pour la moitié opposée du corps. La main et le visage y occupent les plus vastes territoires."),
            Spanish: new("corteza motora primaria",
                "Franja de corteza del giro precentral (área 4 de Brodmann), de la que parten las órdenes del movimiento " +
                "voluntario para la mitad opuesta del cuerpo. La mano y la cara ocupan en ella las zonas más extensas."),
            German: new("Primärer Motorcortex",
                "Rindenstreifen im Gyrus precentralis (Brodmann-Areal 4), der über die Pyramidenbahn die Willkürbewegungen " +
                "der gegenüberliegenden Körperhälfte auslöst. Hand und Gesicht nehmen darin die größten Felder ein.")),
        new("primary somatosensory cortex",
            French: new("cortex somatosensoriel primaire",
                "Cortex du gyrus postcentral (aires 3, 1 et 2 de Brodmann). Il reçoit par le thalamus le toucher, la douleur, " +
                "la température et le sens de la position de la moitié opposée du corps, dont il dresse la carte."),
            Spanish: new("corteza somatosensorial primaria",
                "Corteza del giro poscentral (áreas 3, 1 y 2 de Brodmann). Recibe a través del tálamo el tacto, el dolor, la " +
                "temperatura y el sentido de la posición de la mitad opuesta del cuerpo, ordenados como en un mapa."),
            German: new("Primärer somatosensorischer Cortex",
                "Rinde des Gyrus postcentralis (Brodmann-Areale 3, 1 und 2). Sie empfängt über den Thalamus Berührungs-, " +
                "Schmerz-, Temperatur- und Lagesignale der gegenüberliegenden Körperhälfte, nach Körperregionen geordnet.")),
        new("parietal lobe",
            French: new("lobe pariétal",
                "Lobe situé entre le sillon central et le lobe occipital. Il associe la sensibilité du corps à la vision et " +
                "sert à l'orientation dans l'espace, à l'attention et au calcul."),
            Spanish: new("lóbulo parietal",
                "Lóbulo situado entre el surco central y el lóbulo occipital. Integra la sensibilidad del cuerpo con la " +
                "visión y sirve a la orientación espacial, la atención y el cálculo."),
            German: new("Parietallappen",
                "Der Scheitellappen liegt zwischen Zentralfurche und Hinterhauptslappen. Er verknüpft Körperempfindungen mit " +
                "Seheindrücken und dient der räumlichen Orientierung, der Aufmerksamkeit und dem Rechnen.")),
        new("occipital lobe",
            French: new("lobe occipital",
                "Lobe le plus postérieur du cerveau, posé sur la tente du cervelet. Son cortex visuel reçoit, autour du " +
                "sillon calcarin, la moitié opposée du champ visuel et analyse les formes, les couleurs et les mouvements."),
            Spanish: new("lóbulo occipital",
                "Lóbulo más posterior del cerebro, apoyado en la tienda del cerebelo. Contiene la corteza visual, que en " +
                "torno al surco calcarino recibe la mitad opuesta del campo visual y analiza formas, colores y movimientos."),
            German: new("Occipitallappen",
                "Der Hinterhauptslappen liegt dem Kleinhirnzelt auf und enthält die Sehrinde. Sie empfängt am Sulcus " +
                "calcarinus die gegenüberliegende Gesichtsfeldhälfte und wertet Formen, Farben und Bewegungen aus.")),
        new("temporal lobe",
            French: new("lobe temporal",
                "Lobe situé sous le sillon latéral. Il contient le cortex auditif et, dans l'hémisphère dominant, l'aire de " +
                "Wernicke, qui permet de comprendre le langage. Sa partie médiale intervient dans la mémoire et les émotions."),
            Spanish: new("lóbulo temporal",
                "Lóbulo situado por debajo del surco lateral. Contiene la corteza auditiva y, en el hemisferio dominante, el " +
                "área de Wernicke, que permite comprender el lenguaje. Su parte medial interviene en la memoria y las " +
                "emociones."),
            German: new("Temporallappen",
                "Der Schläfenlappen liegt unterhalb des Sulcus lateralis. Er enthält die Hörrinde und in der dominanten " +
                "Hemisphäre das Wernicke-Areal für das Sprachverständnis; sein medialer Teil dient Gedächtnis und Gefühlen.")),
        new("cerebellum",
            French: new("cervelet",
                "Partie de l'encéphale située derrière le tronc cérébral, formée de deux hémisphères et du vermis. Le " +
                "cervelet coordonne les mouvements, règle l'équilibre et le tonus musculaire et participe à " +
                "l'apprentissage moteur."),
            Spanish: new("cerebelo",
                "Parte del encéfalo situada detrás del tronco encefálico, formada por dos hemisferios y el vermis. Coordina " +
                "los movimientos, ajusta el equilibrio y el tono muscular y participa en el aprendizaje motor."),
            German: new("Kleinhirn",
                "Hirnteil in der hinteren Schädelgrube aus zwei Hemisphären und dem Wurm. Er stimmt Bewegungen fein ab, " +
                "regelt Gleichgewicht und Muskeltonus und ist am motorischen Lernen beteiligt.")),
        new("brain stem",
            French: new("tronc cérébral",
                "Ensemble du mésencéphale, du pont et de la moelle allongée, qui relie le cerveau à la moelle et règle " +
                "respiration, circulation et éveil."),
            Spanish: new("tronco encefálico",
                "Conjunto del mesencéfalo, el puente y el bulbo raquídeo; une el cerebro a la médula y regula la respiración, " +
                "la circulación y la vigilia."),
            German: new("Hirnstamm",
                "Mittelhirn, Brücke und verlängertes Mark verbinden Groß- und Kleinhirn mit dem Rückenmark und steuern " +
                "Atmung, Kreislauf und Wachheit.")),
        new("olfactory bulb",
            French: new("bulbe olfactif",
                "Renflement placé sous le lobe frontal, sur la lame criblée de l'ethmoïde. Il reçoit les fibres des " +
                "récepteurs de l'odorat et transmet leurs signaux au cerveau par le tractus olfactif."),
            Spanish: new("bulbo olfatorio",
                "Engrosamiento situado bajo el lóbulo frontal, sobre la lámina cribosa del etmoides. Recibe las fibras de los " +
                "receptores del olfato y envía sus señales al cerebro por el tracto olfatorio."),
            German: new("Riechkolben",
                "Anschwellung unter dem Stirnlappen, die der Siebbeinplatte aufliegt. Hier enden die Riechfäden aus der Nase; " +
                "ihre Signale werden umgeschaltet und über den Tractus olfactorius zur Riechrinde geleitet.")),
        new("olfactory tract",
            French: new("tractus olfactif",
                "Bandelette de fibres qui conduit, sous le lobe frontal, les signaux du bulbe olfactif au cortex olfactif."),
            Spanish: new("tracto olfatorio",
                "Banda de fibras que lleva las señales del bulbo olfatorio a la corteza olfatoria por debajo del lóbulo " +
                "frontal."),
            German: new("Riechbahn",
                "Faserstrang an der Unterseite des Stirnlappens, der vom Riechkolben zur Riechrinde führt.")),
        new("basal ganglia",
            French: new("ganglions de la base",
                "Noyaux gris enfouis dans chaque hémisphère, dont le noyau caudé, le putamen et le globus pallidus. Ils " +
                "sélectionnent et dosent les mouvements. Leur fonctionnement est altéré dans les maladies de Parkinson et de " +
                "Huntington."),
            Spanish: new("ganglios basales",
                "Núcleos de sustancia gris situados en la profundidad de cada hemisferio, entre ellos el caudado, el putamen " +
                "y el globo pálido. Seleccionan y gradúan los movimientos; su función se altera en las enfermedades de " +
                "Parkinson y de Huntington."),
            German: new("Basalganglien",
                "Kerngebiete in der Tiefe jeder Hemisphäre, darunter Nucleus caudatus, Putamen und Globus pallidus. Sie " +
                "wählen Bewegungen aus und regeln deren Ausmaß; bei der Parkinson- und der Huntington-Krankheit ist ihre " +
                "Funktion gestört.")),
        new("corpus callosum",
            French: new("corps calleux",
                "Plus grande commissure du cerveau, dont les quelque 200 millions de fibres relient les deux hémisphères. " +
                "Le corps calleux forme le toit des ventricules latéraux et comprend le rostrum, le genou, le tronc et le " +
                "splénium."),
            Spanish: new("cuerpo calloso",
                "La mayor comisura del cerebro, con unos 200 millones de fibras que comunican ambos hemisferios. Forma el " +
                "techo de los ventrículos laterales y consta de pico, rodilla, tronco y esplenio."),
            German: new("Corpus callosum",
                "Der Balken verbindet mit rund 200 Millionen Fasern die beiden Großhirnhälften. Er bildet das Dach der " +
                "Seitenventrikel und gliedert sich in Rostrum, Genu, Truncus und Splenium.")),
        new("lateral ventricle",
            French: new("ventricule latéral",
                "Cavité en forme de C creusée dans chaque hémisphère, dont le plexus choroïde produit le liquide " +
                "cérébrospinal."),
            Spanish: new("ventrículo lateral",
                "Cavidad en forma de C de cada hemisferio, cuyo plexo coroideo produce líquido cefalorraquídeo."),
            German: new("Lateraler Ventrikel",
                "C-förmiger Hohlraum in jeder Großhirnhälfte, dessen Plexus choroideus den Liquor bildet.")),
        new("thalamus",
            French: new("thalamus",
                "Masse grise ovoïde et paire, placée de part et d'autre du troisième ventricule. Le thalamus filtre et " +
                "relaie vers le cortex presque toutes les informations sensorielles, hormis l'odorat, et intervient dans " +
                "le mouvement, l'attention et le sommeil."),
            Spanish: new("tálamo",
                "Masa ovoide y par de sustancia gris situada a los lados del tercer ventrículo. Filtra y transmite a la " +
                "corteza casi toda la información sensorial, salvo la olfativa, e interviene en el movimiento, la atención y " +
                "el sueño."),
            German: new("Thalamus",
                "Paariges, eiförmiges Kerngebiet des Zwischenhirns beiderseits des dritten Ventrikels. Es filtert fast alle " +
                "Sinnesmeldungen außer dem Geruch auf dem Weg zur Großhirnrinde und wirkt an Motorik, Aufmerksamkeit und " +
                "Schlaf mit.")),
        new("pituitary gland",
            French: new("hypophyse",
                "Glande de la taille d'un pois, logée dans la selle turcique et reliée à l'hypothalamus. Son lobe antérieur " +
                "commande la croissance, la lactation, la thyroïde, les surrénales et les gonades. Son lobe postérieur libère " +
                "l'ocytocine et la vasopressine."),
            Spanish: new("hipófisis",
                "Glándula del tamaño de un guisante, alojada en la silla turca y unida al hipotálamo. Su lóbulo anterior " +
                "regula el crecimiento, la producción de leche, la tiroides, las suprarrenales y las gónadas; el " +
                "posterior libera oxitocina y vasopresina."),
            German: new("Hypophyse",
                "Die erbsengroße Hirnanhangsdrüse liegt im Türkensattel und hängt am Hypothalamus. Ihr Vorderlappen steuert " +
                "Wachstum, Milchbildung, Schilddrüse, Nebennierenrinde und Keimdrüsen; der Hinterlappen setzt Oxytocin und " +
                "Vasopressin frei.")),
        new("midbrain",
            French: new("mésencéphale",
                "Partie supérieure du tronc cérébral, traversée par l'aqueduc. Le mésencéphale renferme les colliculus, " +
                "centres de réflexes visuels et auditifs, la substance noire et les noyaux des nerfs oculomoteur et " +
                "trochléaire."),
            Spanish: new("mesencéfalo",
                "Parte superior del tronco encefálico, atravesada por el acueducto cerebral. Contiene los colículos, centros " +
                "de reflejos visuales y auditivos, la sustancia negra y los núcleos de los nervios oculomotor y troclear."),
            German: new("Mittelhirn",
                "Oberster Abschnitt des Hirnstamms, den der Aquädukt durchzieht. Er enthält die Vierhügelplatte für Seh- und " +
                "Hörreflexe, die Substantia nigra und die Kerne des dritten und vierten Hirnnervs.")),
        new("pons",
            French: new("pont",
                "Partie renflée du tronc cérébral, entre le mésencéphale et la moelle allongée. Le pont relie le cortex " +
                "au cervelet, contient des noyaux des nerfs crâniens V à VIII et contribue à régler la respiration."),
            Spanish: new("puente troncoencefálico",
                "Porción abultada del tronco encefálico, también llamada protuberancia, entre el mesencéfalo y el bulbo. " +
                "Enlaza la corteza con el cerebelo, contiene núcleos de los nervios craneales V a VIII y ayuda a regular la " +
                "respiración."),
            German: new("Pons",
                "Die Brücke ist der vorgewölbte Hirnstammabschnitt zwischen Mittelhirn und verlängertem Mark. Sie verbindet " +
                "Großhirnrinde und Kleinhirn, enthält Kerne der Hirnnerven V bis VIII und wirkt an der Atemregulation mit.")),
        new("medulla oblongata",
            French: new("moelle allongée",
                "La moelle allongée, ou bulbe rachidien, est la partie inférieure du tronc cérébral. Elle abrite les centres " +
                "de la respiration, de la circulation, de la déglutition et du vomissement, et la plupart des fibres " +
                "pyramidales s'y croisent."),
            Spanish: new("bulbo raquídeo",
                "Parte inferior del tronco encefálico, que se continúa con la médula espinal. Alberga los centros de la " +
                "respiración, la circulación, la deglución y el vómito, y en él se cruza la mayor parte de la vía piramidal."),
            German: new("Medulla oblongata",
                "Das verlängerte Mark ist der unterste Teil des Hirnstamms und geht in das Rückenmark über. Es enthält die " +
                "Zentren für Atmung, Kreislauf, Schlucken und Erbrechen; hier kreuzt der Großteil der Pyramidenbahn.")),
        new("cerebrum",
            French: new("cerveau",
                "Partie principale de l'encéphale, formée de deux hémisphères dont le cortex assure la perception, le " +
                "mouvement volontaire et la pensée."),
            Spanish: new("cerebro",
                "La porción más voluminosa del encéfalo, formada por dos hemisferios cuya corteza sustenta la percepción, " +
                "el movimiento voluntario y el pensamiento."),
            German: new("Großhirn",
                "Größter Hirnteil aus zwei Hemisphären, deren Rinde Wahrnehmung, Willkürbewegung und Denken ermöglicht.")),
        new("coccygeal nerve",
            French: new("nerf coccygien",
                "Dernier nerf spinal, qui sort par le hiatus sacré et innerve la peau de la région du coccyx."),
            Spanish: new("nervio coccígeo",
                "Último nervio espinal, que sale por el hiato sacro e inerva la piel que cubre el cóccix."),
            German: new("Nervus coccygeus",
                "Letzter Spinalnerv, der durch den Hiatus sacralis austritt und die Haut über dem Steißbein versorgt.")),
        new("pineal gland",
            French: new("glande pinéale",
                "Petite glande située derrière le troisième ventricule, qui sécrète la nuit la mélatonine et règle le rythme " +
                "du sommeil."),
            Spanish: new("glándula pineal",
                "Pequeña glándula situada detrás del tercer ventrículo, que de noche segrega melatonina y ajusta el ritmo del " +
                "sueño."),
            German: new("Zirbeldrüse",
                "Kleine Drüse hinter dem dritten Ventrikel, die nachts Melatonin ausschüttet und den Schlaf-wach-Rhythmus " +
                "mitsteuert.")),
        new("hypothalamus",
            French: new("hypothalamus",
                "Région située sous le thalamus, qui commande l'hypophyse et le système autonome et règle la température, la " +
                "faim et la soif."),
            Spanish: new("hipotálamo",
                "Región situada bajo el tálamo que gobierna la hipófisis y el sistema autónomo y regula la temperatura, el " +
                "hambre y la sed."),
            German: new("Hypothalamus",
                "Unterer Teil des Zwischenhirns, der Hypophyse und vegetatives Nervensystem steuert und Temperatur, Hunger " +
                "und Durst regelt.")),
        new("thyroid gland",
            French: new("glande thyroïde",
                "Glande endocrine faite de deux lobes unis par un isthme devant la trachée. À partir de l'iode, elle " +
                "synthétise la thyroxine et la triiodothyronine, qui règlent le métabolisme et le développement. Elle produit " +
                "aussi la calcitonine."),
            Spanish: new("glándula tiroides",
                "Glándula endocrina con dos lóbulos unidos por un istmo delante de la tráquea. Con el yodo sintetiza tiroxina " +
                "y triyodotironina, que regulan el metabolismo y el desarrollo. También produce calcitonina."),
            German: new("Schilddrüse",
                "Hormondrüse aus zwei Lappen, die ein Isthmus vor der Luftröhre verbindet. Sie bildet die jodhaltigen Hormone " +
                "Thyroxin und Trijodthyronin, die Stoffwechsel und Entwicklung steuern, außerdem Kalzitonin.")),
        new("parathyroid glands",
            French: new("glandes parathyroïdes",
                "Glandes de la taille d'une lentille, en général au nombre de quatre, placées derrière les lobes de la " +
                "thyroïde. Elles sécrètent la parathormone, qui élève le calcium sanguin en agissant sur l'os et le rein."),
            Spanish: new("glándulas paratiroides",
                "Glándulas del tamaño de una lenteja, por lo general cuatro, situadas detrás de los lóbulos tiroideos. " +
                "Segregan la hormona paratiroidea, que eleva el calcio de la sangre al actuar sobre el hueso y el riñón."),
            German: new("Nebenschilddrüse",
                "Meist vier linsengroße Drüsen an der Rückseite der Schilddrüsenlappen. Sie bilden Parathormon, das über " +
                "Knochen und Niere den Kalziumspiegel des Blutes anhebt.")),
        new("thymus gland",
            French: new("thymus",
                "Organe lymphoïde situé derrière le sternum, où mûrissent les lymphocytes T. Il cède la place à de la graisse " +
                "avec l'âge."),
            Spanish: new("timo",
                "Órgano linfoide situado detrás del esternón, en el que maduran los linfocitos T; con la edad se sustituye " +
                "por grasa."),
            German: new("Thymus",
                "Lymphatisches Organ hinter dem Brustbein, in dem die T-Lymphozyten reifen; mit dem Alter wird es durch Fett " +
                "ersetzt.")),
    ];
}
