/*
 * Supplies the translated names and descriptions of the organs of the chest and abdomen, each row
 * pairing an English key with its French, Spanish and German text. The rows come first in
 * OrganRows.All, inside the group that goes through Headed, so what a reader gets may differ from
 * the names written here. The three organ tables are built from All, and Translate then finds a
 * row by its key and returns the name and details in the chosen language. The key therefore links
 * the scene's part names and the quiz's questions to this text, and changing it breaks that link
 * without a compile error.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Builds a new array on each read, which the organ tables trigger through All when
    /// constructed. Where a key stands twice, only its first row answers, so these rows win over
    /// later ones. The key "trachea" is also matched literally in Headed, where it takes only the
    /// German result of WithHeadings; renamed, it would have its French and Spanish replaced too.
    /// Lobe keys keep their R or L because lookups try the whole name before the trimmed one: both
    /// upper lobes are "lóbulo superior" in Spanish, and only the details tell the sides apart.
    /// Organ quizzes compare trimmed names ordinally, so key casing matters.
    /// </summary>
    private static TranslatedRow[] TrunkOrgans =>
    [
        new("trachea",
            French: new("trachée",
                "Conduit cartilagineux et musculaire qui est une continuation du larynx ; il se divise en deux bronches " +
                "principales, qui aboutissent chacune à un poumon, et permet à l'air de passer."),
            Spanish: new("tráquea",
                "La tráquea es un órgano del aparato respiratorio de carácter cartilaginoso y membranoso que va desde la " +
                "laringe a los bronquios. Su función es brindar una vía abierta al aire inhalado y exhalado desde los " +
                "pulmones."),
            German: new("Trachea",
                "Die Luftröhre ist bei Wirbeltieren die Verbindung zwischen dem Kehlkopf und dem Bronchialsystem der Lunge. " +
                "Sie gehört zum Atemtrakt und dient der Luftleitung.")),
        new("superior lobe R",
            French: new("lobe supérieur droit",
                "Section du poumon droit séparée du lobe moyen par une scissure horizontale et du lobe inférieur par une " +
                "scissure oblique."),
            Spanish: new("lóbulo superior",
                "Sección del pulmón derecho separada del lóbulo medio por una fisura horizontal y del lóbulo inferior por una " +
                "fisura oblicua."),
            German: new("Oberlappen",
                "Oberster Abschnitt der rechten Lunge mit der Lungenspitze. Die Fissura horizontalis trennt ihn vom " +
                "Mittellappen, die Fissura obliqua vom Unterlappen. Er umfasst drei Segmente.")),
        new("middle lobe R",
            French: new("lobe médian droit",
                "Section du poumon droit séparée du lobe supérieur par une scissure horizontale et du lobe inférieur par une " +
                "scissure oblique."),
            Spanish: new("lóbulo medio",
                "Sección del pulmón derecho separada del lóbulo superior por una fisura horizontal y del lóbulo inferior por " +
                "una fisura oblicua."),
            German: new("Mittellappen",
                "Kleinster, keilförmiger Lappen der rechten Lunge zwischen Fissura horizontalis und Fissura obliqua. Er liegt " +
                "der vorderen Brustwand an und besteht aus einem lateralen und einem medialen Segment.")),
        new("inferior lobe R",
            French: new("lobe inférieur droit",
                "Section du poumon droit séparée des lobes moyen et supérieur par la scissure oblique."),
            Spanish: new("lóbulo inferior",
                "Sección del pulmón derecho separada de los lóbulos medio y superior por una fisura oblicua."),
            German: new("Unterlappen",
                "Hinten unten gelegener Abschnitt der rechten Lunge, der dem Zwerchfell aufliegt. Die Fissura obliqua trennt " +
                "ihn von Ober- und Mittellappen. Er umfasst fünf Segmente.")),
        new("superior lobe L",
            French: new("lobe supérieur gauche",
                "Section du poumon gauche séparée du lobe inférieur par la scissure oblique."),
            Spanish: new("lóbulo superior",
                "Sección del pulmón izquierdo separada del lóbulo inferior por la fisura oblicua."),
            German: new("Oberlappen",
                "Vorn oben gelegener Abschnitt der linken Lunge, den die Fissura obliqua vom Unterlappen trennt. Unterhalb " +
                "der Incisura cardiaca läuft er in die Lingula aus, die dem rechten Mittellappen entspricht.")),
        new("inferior lobe L",
            French: new("lobe inférieur gauche",
                "Section du poumon gauche séparée du lobe supérieur par la scissure oblique."),
            Spanish: new("lóbulo inferior",
                "Sección del pulmón izquierdo separada del lóbulo superior por la fisura oblicua."),
            German: new("Unterlappen",
                "Hinten unten gelegener Abschnitt der linken Lunge, den die Fissura obliqua vom Oberlappen trennt. Er bildet " +
                "den größten Teil der Lungenbasis und liegt der linken Zwerchfellkuppel auf.")),
        new("heart",
            French: new("cœur",
                "Muscle creux situé dans le médiastin et divisé en deux oreillettes et deux ventricules. Sa moitié droite " +
                "propulse le sang vers les poumons, sa moitié gauche vers le reste du corps."),
            Spanish: new("corazón",
                "Órgano muscular hueco situado en el mediastino y dividido en dos aurículas y dos ventrículos. Su mitad " +
                "derecha impulsa la sangre hacia los pulmones, y la izquierda, hacia el resto del cuerpo."),
            German: new("Herz",
                "Muskuläres Hohlorgan im Mediastinum mit zwei Vorhöfen und zwei Kammern. Die rechte Hälfte pumpt das Blut in " +
                "die Lunge, die linke in den Körperkreislauf.")),
        new("aorta",
            French: new("aorte",
                "Principale artère du corps. Née du ventricule gauche, elle monte, décrit une crosse puis, devenue aorte " +
                "descendante, longe la colonne dans le thorax et l'abdomen jusqu'à sa division en artères iliaques communes. " +
                "Toutes les artères de la grande circulation en sont issues."),
            Spanish: new("aorta",
                "Arteria principal del cuerpo. Nace del ventrículo izquierdo, asciende, forma un arco y, como aorta " +
                "descendente, recorre el tórax y el abdomen junto a la columna hasta dividirse en las arterias ilíacas " +
                "comunes. De ella parten todas las arterias de la circulación mayor."),
            German: new("Aorta",
                "Die Hauptschlagader entspringt aus der linken Herzkammer, steigt auf, bildet einen Bogen und zieht als Aorta " +
                "descendens entlang der Wirbelsäule durch Brust- und Bauchraum bis zur Gabelung in die Beckenarterien. Aus " +
                "ihr gehen alle Arterien des Körperkreislaufs hervor.")),
        new("liver",
            French: new("foie",
                "Plus grosse glande du corps, logée sous la coupole droite du diaphragme. Le foie sécrète la bile, stocke le " +
                "glycogène, synthétise des protéines plasmatiques et épure le sang apporté par la veine porte."),
            Spanish: new("hígado",
                "La mayor glándula del cuerpo, situada bajo la cúpula derecha del diafragma. Produce la bilis, almacena " +
                "glucógeno, sintetiza proteínas plasmáticas y depura la sangre que le llega por la vena porta."),
            German: new("Leber",
                "Größte Drüse des Körpers unter der rechten Zwerchfellkuppel. Sie bildet Galle und Plasmaproteine, speichert " +
                "Glykogen und entgiftet das Blut aus der Pfortader.")),
        new("stomach",
            French: new("estomac",
                "Poche du tube digestif comprise entre l'œsophage et le duodénum, formée du cardia, du fundus, du corps et de " +
                "la partie pylorique. Elle stocke les aliments et les brasse avec l'acide chlorhydrique et la pepsine pour en " +
                "faire le chyme."),
            Spanish: new("estómago",
                "Dilatación del tubo digestivo entre el esófago y el duodeno, formada por el cardias, el fundus, el cuerpo y " +
                "la porción pilórica. Almacena los alimentos y los mezcla con ácido clorhídrico y pepsina hasta convertirlos " +
                "en quimo."),
            German: new("Magen",
                "Erweiterung des Verdauungskanals zwischen Speiseröhre und Zwölffingerdarm, gegliedert in Kardia, Fundus, " +
                "Korpus und Pars pylorica. Der Magen speichert die Nahrung und durchmischt sie mit Salzsäure und Pepsin zum " +
                "Speisebrei.")),
        new("gallbladder",
            French: new("vésicule biliaire",
                "Réservoir en forme de poire accolé à la face viscérale du foie. La vésicule stocke et concentre environ " +
                "50 ml de bile, qu'elle chasse par le conduit cystique lorsque des graisses arrivent dans le duodénum."),
            Spanish: new("vesícula biliar",
                "Saco con forma de pera adosado a la cara visceral del hígado. Almacena y concentra unos 50 ml de bilis, que " +
                "expulsa por el conducto cístico cuando llegan grasas al duodeno."),
            German: new("Gallenblase",
                "Birnenförmiges Hohlorgan an der Eingeweidefläche der Leber. Es speichert etwa 50 ml Galle, dickt sie ein und " +
                "gibt sie über den Ductus cysticus ab, sobald Fett in den Zwölffingerdarm gelangt.")),
        new("pancreas",
            French: new("pancréas",
                "Glande allongée située derrière l'estomac, dont la tête s'encastre dans le duodénum et la queue atteint " +
                "la rate. Le pancréas déverse enzymes digestives et bicarbonate dans le duodénum, et ses îlots libèrent " +
                "l'insuline et le glucagon dans le sang."),
            Spanish: new("páncreas",
                "Glándula alargada situada detrás del estómago, con la cabeza rodeada por el duodeno y la cola junto al bazo. " +
                "Vierte enzimas digestivas y bicarbonato en el duodeno, y sus islotes liberan insulina y glucagón a la sangre."),
            German: new("Bauchspeicheldrüse",
                "Längliche Drüse hinter dem Magen, deren Kopf in der Duodenalschlinge liegt und deren Schwanz bis zur Milz " +
                "reicht. Sie gibt Verdauungsenzyme und Bikarbonat in den Darm ab; ihre Langerhans-Inseln bilden Insulin und " +
                "Glukagon.")),
        new("duodenum",
            French: new("duodénum",
                "Première partie de l'intestin grêle, longue d'environ 25 cm, enroulée en C autour de la tête du " +
                "pancréas. Le duodénum reçoit le chyme gastrique et, à la papille duodénale majeure, la bile et le suc " +
                "pancréatique."),
            Spanish: new("duodeno",
                "Primera porción del intestino delgado, de unos 25 cm, que rodea en forma de C la cabeza del páncreas. Recibe " +
                "el quimo del estómago y, en la papila duodenal mayor, la bilis y el jugo pancreático."),
            German: new("Duodenum",
                "Der etwa 25 cm lange Zwölffingerdarm ist der erste Abschnitt des Dünndarms und umgreift C-förmig den " +
                "Pankreaskopf. Er nimmt den Speisebrei aus dem Magen und an der Papilla duodeni major Galle und Pankreassaft " +
                "auf.")),
        new("transverse colon",
            French: new("côlon transverse",
                "Segment le plus long et le plus mobile du côlon. Suspendu au mésocôlon transverse, il traverse l'abdomen de " +
                "l'angle colique droit à l'angle colique gauche et absorbe l'eau et les sels du contenu intestinal."),
            Spanish: new("colon transverso",
                "Porción más larga y móvil del colon. Cruza el abdomen desde el ángulo hepático hasta el esplénico, " +
                "suspendida del mesocolon transverso, y absorbe agua y sales del contenido intestinal."),
            German: new("Colon transversum",
                "Längster und beweglichster Abschnitt des Kolons. Er hängt am Mesocolon transversum, zieht von der rechten " +
                "zur linken Kolonflexur quer durch den Bauch und entzieht dem Darminhalt Wasser und Salze.")),
        new("descending colon",
            French: new("côlon descendant",
                "Segment du côlon qui descend dans le flanc gauche, accolé à la paroi postérieure, de l'angle colique gauche " +
                "au côlon sigmoïde. Irrigué par l'artère mésentérique inférieure, il achemine des selles déjà épaissies."),
            Spanish: new("colon descendente",
                "Porción del colon que baja por el flanco izquierdo, fijada a la pared posterior, desde el ángulo esplénico " +
                "hasta el colon sigmoide. Conduce las heces ya espesadas y está irrigada por la arteria mesentérica inferior."),
            German: new("Colon descendens",
                "Der absteigende Grimmdarm zieht, mit der hinteren Bauchwand verwachsen, von der linken Kolonflexur zum Colon " +
                "sigmoideum. Er befördert den eingedickten Stuhl und wird von der Arteria mesenterica inferior versorgt.")),
        new("ascending colon",
            French: new("côlon ascendant",
                "Segment du côlon qui monte dans le flanc droit, du cæcum à l'angle colique droit, sous le foie. Il absorbe " +
                "l'eau et les électrolytes du contenu encore liquide venu de l'iléon."),
            Spanish: new("colon ascendente",
                "Porción del colon que sube por el flanco derecho desde el ciego hasta el ángulo hepático. Absorbe agua y " +
                "electrolitos del contenido todavía líquido que llega del íleon."),
            German: new("Colon ascendens",
                "Der aufsteigende Grimmdarm zieht an der rechten hinteren Bauchwand vom Blinddarm bis zur rechten Kolonflexur " +
                "unter der Leber. Er entzieht dem noch flüssigen Darminhalt Wasser und Elektrolyte.")),
        new("cecum",
            French: new("cæcum",
                "Cul-de-sac par lequel commence le gros intestin, dans la fosse iliaque droite. Il reçoit le contenu de " +
                "l'iléon par la valve iléocæcale et porte l'appendice vermiforme."),
            Spanish: new("ciego",
                "Fondo de saco con el que comienza el intestino grueso, en la fosa ilíaca derecha. Recibe el contenido del " +
                "íleon a través de la válvula ileocecal y de él nace el apéndice vermiforme."),
            German: new("Blinddarm",
                "Blind endender Anfangsteil des Dickdarms im rechten Unterbauch. Über die Ileozäkalklappe nimmt er den Inhalt " +
                "des Dünndarms auf; von ihm geht der Wurmfortsatz ab.")),
        new("ileum",
            French: new("iléon",
                "Dernière et plus longue partie de l'intestin grêle, terminée par la valve iléocæcale. L'iléon absorbe la " +
                "vitamine B12 et les sels biliaires, et sa paroi renferme des amas lymphoïdes, les plaques de Peyer."),
            Spanish: new("íleon",
                "Última y más larga porción del intestino delgado, que termina en la válvula ileocecal. Absorbe la vitamina " +
                "B12 y las sales biliares, y su pared contiene las placas de Peyer, de tejido linfoide."),
            German: new("Ileum",
                "Der Krummdarm ist der letzte und längste Abschnitt des Dünndarms und endet an der Ileozäkalklappe. Er " +
                "resorbiert Vitamin B12 und Gallensäuren; in seiner Wand liegen die lymphatischen Peyer-Plaques.")),
        new("jejunum",
            French: new("jéjunum",
                "Partie moyenne de l'intestin grêle, entre le duodénum et l'iléon, dont les anses occupent surtout le haut et " +
                "la gauche de l'abdomen. Ses plis circulaires et ses villosités absorbent l'essentiel des nutriments."),
            Spanish: new("yeyuno",
                "Porción media del intestino delgado, entre el duodeno y el íleon, cuyas asas ocupan sobre todo la parte " +
                "superior izquierda del abdomen. Sus pliegues circulares y vellosidades absorben la mayor parte de los " +
                "nutrientes."),
            German: new("Jejunum",
                "Der Leerdarm ist der mittlere Dünndarmabschnitt; seine Schlingen liegen vor allem links oben im Bauchraum. " +
                "Hohe Ringfalten und Zotten vergrößern die Oberfläche, über die der Großteil der Nährstoffe aufgenommen wird.")),
        new("vermiform appendix",
            French: new("appendice vermiforme",
                "Étroit diverticule du cæcum, long d'environ 8 cm, riche en tissu lymphoïde et souvent placé derrière lui. " +
                "Son obstruction et son inflammation provoquent l'appendicite."),
            Spanish: new("apéndice vermiforme",
                "Prolongación estrecha del ciego, de unos 8 cm, rica en tejido linfoide y situada a menudo detrás de él. Su " +
                "obstrucción e inflamación causan la apendicitis."),
            German: new("Appendix vermiformis",
                "Der Wurmfortsatz ist ein etwa 8 cm langes, an lymphatischem Gewebe reiches Anhängsel des Blinddarms und " +
                "liegt häufig hinter diesem. Seine Entzündung heißt Appendizitis.")),
        new("sigmoid colon",
            French: new("côlon sigmoïde",
                "Anse mobile en forme de S qui relie le côlon descendant au rectum, à hauteur de la troisième vertèbre " +
                "sacrée. Le sigmoïde retient les selles avant la défécation et constitue le siège le plus fréquent des " +
                "diverticules."),
            Spanish: new("colon sigmoide",
                "Asa móvil en forma de S que une el colon descendente con el recto a la altura de la tercera vértebra sacra. " +
                "Almacena las heces antes de la defecación y es el asiento más frecuente de los divertículos."),
            German: new("Colon sigmoideum",
                "Bewegliche, S-förmige Dickdarmschlinge, die in Höhe des dritten Kreuzbeinwirbels in den Mastdarm übergeht. " +
                "Sie speichert den Stuhl und ist der häufigste Sitz von Divertikeln.")),
        new("rectum",
            French: new("rectum",
                "Segment du gros intestin, long de 12 à 15 cm, qui descend devant le sacrum jusqu'au canal anal. La " +
                "distension de son ampoule par les selles déclenche le besoin de déféquer."),
            Spanish: new("recto",
                "Tramo del intestino grueso, de 12 a 15 cm, que desciende por delante del sacro hasta el conducto anal. La " +
                "distensión de su ampolla por las heces desencadena el deseo de defecar."),
            German: new("Mastdarm",
                "Etwa 12 bis 15 cm langer Dickdarmabschnitt, der vor dem Kreuzbein zum Analkanal zieht. Füllt sich seine " +
                "Ampulle, löst die Dehnung der Wand den Stuhldrang aus.")),
        new("anus",
            French: new("anus",
                "Orifice terminal du tube digestif, par lequel les selles sont évacuées. Il est fermé par un sphincter " +
                "interne, lisse et involontaire, et par un sphincter externe, strié et volontaire."),
            Spanish: new("ano",
                "Orificio terminal del tubo digestivo, por el que se expulsan las heces. Lo mantienen cerrado un esfínter " +
                "interno, liso e involuntario, y un esfínter externo, estriado y voluntario."),
            German: new("Anus",
                "Der After ist die Austrittsöffnung des Darms. Ein innerer, glatter und unwillkürlicher sowie ein äußerer, " +
                "quergestreifter und willkürlicher Schließmuskel halten ihn verschlossen.")),
        new("bladder",
            French: new("vessie",
                "Réservoir musculaire situé derrière la symphyse pubienne. La vessie retient 300 à 500 ml de l'urine " +
                "amenée par les uretères et l'expulse dans l'urètre lorsque son muscle, le détrusor, se contracte."),
            Spanish: new("vejiga urinaria",
                "Órgano muscular hueco situado detrás de la sínfisis del pubis. Almacena de 300 a 500 ml de la orina que " +
                "llega por los uréteres y la expulsa por la uretra al contraerse el músculo detrusor."),
            German: new("Harnblase",
                "Muskuläres Hohlorgan hinter der Schambeinfuge. Es sammelt 300 bis 500 ml Harn aus den Harnleitern und " +
                "entleert ihn durch Kontraktion des Musculus detrusor in die Harnröhre.")),
        new("spleen",
            French: new("rate",
                "Organe lymphoïde de l'hypocondre gauche qui filtre le sang, détruit les globules rouges vieillis et " +
                "participe aux défenses immunitaires."),
            Spanish: new("bazo",
                "Órgano linfoide del hipocondrio izquierdo que filtra la sangre, elimina los glóbulos rojos envejecidos y " +
                "participa en la respuesta inmunitaria."),
            German: new("Milz",
                "Lymphatisches Organ im linken Oberbauch, das das Blut filtert, gealterte rote Blutkörperchen abbaut und der " +
                "Immunabwehr dient.")),
        new("esophagus",
            French: new("œsophage",
                "Conduit musculaire d'environ 25 cm qui relie le pharynx à l'estomac. Il descend derrière la trachée et le " +
                "cœur, traverse le diaphragme et fait progresser le bol alimentaire par des ondes péristaltiques."),
            Spanish: new("esófago",
                "Tubo muscular de unos 25 cm que une la faringe con el estómago. Desciende por detrás de la tráquea y del " +
                "corazón, atraviesa el diafragma e impulsa el bolo alimenticio mediante ondas peristálticas."),
            German: new("Speiseröhre",
                "Etwa 25 cm langer Muskelschlauch zwischen Rachen und Magen. Er verläuft hinter Luftröhre und Herz, tritt " +
                "durch das Zwerchfell und befördert den Bissen mit peristaltischen Wellen.")),
        new("adrenal gland",
            French: new("glande surrénale",
                "Glande endocrine qui coiffe le pôle supérieur de chaque rein. Son cortex sécrète l'aldostérone, le cortisol " +
                "et des androgènes, sa médulla l'adrénaline et la noradrénaline."),
            Spanish: new("glándula suprarrenal",
                "Glándula endocrina situada sobre el polo superior de cada riñón. Su corteza produce aldosterona, cortisol y " +
                "andrógenos; su médula, adrenalina y noradrenalina."),
            German: new("Nebenniere",
                "Hormondrüse auf dem oberen Pol jeder Niere. Ihre Rinde bildet Aldosteron, Kortisol und Androgene, ihr Mark " +
                "Adrenalin und Noradrenalin.")),
        new("kidney",
            French: new("rein",
                "Organe pair rétropéritonéal, haut d'environ 11 cm, placé de chaque côté de la colonne. Son million de " +
                "néphrons filtre le sang et élabore l'urine, réglant ainsi l'eau, les sels et la pression artérielle. Il " +
                "sécrète aussi la rénine et l'érythropoïétine."),
            Spanish: new("riñón",
                "Órgano par retroperitoneal, de unos 11 cm, situado a cada lado de la columna. Su millón de nefronas filtra " +
                "la sangre y forma la orina, con lo que regula el agua, las sales y la presión arterial. También produce " +
                "renina y eritropoyetina."),
            German: new("Niere",
                "Paariges, etwa 11 cm langes Organ hinter dem Bauchfell beiderseits der Wirbelsäule. Rund eine Million " +
                "Nephrone filtern das Blut, bilden den Harn und regeln so Wasser- und Salzhaushalt sowie Blutdruck. Die Niere " +
                "bildet zudem Renin und Erythropoetin.")),
    ];
}
