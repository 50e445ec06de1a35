/*
 * Supplies the French, Spanish and German names and descriptions for the larger arteries and
 * veins, plus one venous sinus of the dura, as rows keyed by a lower-case English name. The code
 * holds data only: a private property builds the rows, so nothing outside OrganRows can read them
 * directly, and it neither looks up a key nor picks a language. It works as a pair with
 * Lookalikes, which holds vessels whose longer names contain a key from this table. The key
 * "cephalic vein" sits here, for example, while "accessory cephalic vein" and "brachiocephalic
 * vein" have their rows there.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Each read runs the collection expression again and returns a new array, so two reads share
    /// no array. Every key occurs once here, and singular and plural count as different keys:
    /// "brachiocephalic veins" is a row here, "brachiocephalic vein" one in Lookalikes. Before
    /// adding a short key, check whether a longer structure name contains it, as "brachiocephalic
    /// vein" contains "cephalic vein". The argument names French, Spanish and German tie each text
    /// to its language, so keep them when copying a row. Long descriptions are joined from literals
    /// with +, which adds no space, so each piece must end with its own.
    /// </summary>
    private static TranslatedRow[] MainVessels =>
    [
        new("internal jugular vein",
            French: new("veine jugulaire interne",
                "Principale veine du cou, qui draine l'encéphale et une grande partie de la face. Elle prolonge le sinus " +
                "sigmoïde au foramen jugulaire, descend dans la gaine carotidienne et forme avec la veine subclavière la " +
                "veine brachiocéphalique."),
            Spanish: new("vena yugular interna",
                "Principal vena del cuello, que drena el encéfalo y gran parte de la cara. Continúa el seno sigmoideo en el " +
                "agujero yugular, baja por la vaina carotídea y se une a la subclavia para formar la vena braquiocefálica."),
            German: new("Vena jugularis interna",
                "Größte Halsvene, die das Blut aus dem Gehirn und großen Teilen des Gesichts ableitet. Sie setzt am Foramen " +
                "jugulare den Sinus sigmoideus fort, läuft in der Karotisscheide abwärts und bildet mit der Vena subclavia " +
                "die Vena brachiocephalica.")),
        new("common carotid artery",
            French: new("artère carotide commune",
                "Artère principale de la tête et du cou, née du tronc brachiocéphalique à droite et de la crosse de l'aorte à " +
                "gauche. Elle monte sans donner de branche jusqu'au bord supérieur du cartilage thyroïde, où elle se divise " +
                "en carotides interne et externe."),
            Spanish: new("arterias carótidas comunes",
                "Arterias principales de la cabeza y el cuello. La derecha nace del tronco braquiocefálico y la izquierda, " +
                "del arco aórtico. Ascienden sin dar ramas hasta el borde superior del cartílago tiroides, donde se dividen " +
                "en carótidas interna y externa."),
            German: new("Arteria carotis communis",
                "Die Halsschlagader entspringt rechts aus dem Truncus brachiocephalicus, links aus dem Aortenbogen. Sie " +
                "steigt astlos auf und teilt sich am Oberrand des Schildknorpels in die Arteria carotis interna und externa.")),
        new("subclavian artery",
            French: new("artère subclavière",
                "Née du tronc brachiocéphalique à droite et de la crosse de l'aorte à gauche, elle passe entre les scalènes " +
                "antérieur et moyen et devient l'artère axillaire après la première côte. Elle irrigue le membre supérieur et " +
                "une partie du cou, de l'encéphale et de la paroi thoracique."),
            Spanish: new("arteria subclavia",
                "Nace del tronco braquiocefálico a la derecha y del arco aórtico a la izquierda. Pasa entre los escalenos " +
                "anterior y medio y, tras cruzar la primera costilla, se convierte en la arteria axilar. Irriga el miembro " +
                "superior y parte del cuello, el encéfalo y la pared torácica."),
            German: new("Arteria subclavia",
                "Sie entspringt rechts aus dem Truncus brachiocephalicus, links aus dem Aortenbogen, zieht durch die " +
                "Skalenuslücke und wird am Außenrand der ersten Rippe zur Arteria axillaris. Sie versorgt den Arm sowie Teile " +
                "von Hals, Gehirn und Brustwand.")),
        new("subclavian vein",
            French: new("veine subclavière",
                "Elle fait suite à la veine axillaire et passe derrière la clavicule, en avant du scalène antérieur. Elle " +
                "conduit le sang du membre supérieur jusqu'à son confluent avec la jugulaire interne, où s'abouchent les " +
                "grands conduits lymphatiques."),
            Spanish: new("vena subclavia",
                "Continúa la vena axilar desde la primera costilla y pasa por detrás de la clavícula y por delante del " +
                "escaleno anterior. Lleva la sangre del miembro superior hasta su unión con la yugular interna, donde " +
                "desembocan los grandes conductos linfáticos."),
            German: new("Vena subclavia",
                "Fortsetzung der Vena axillaris, die hinter dem Schlüsselbein und vor dem Musculus scalenus anterior " +
                "verläuft. Sie führt das Blut des Arms zum Venenwinkel, wo sie auf die Vena jugularis interna trifft und die " +
                "großen Lymphstämme münden.")),
        new("axillary artery",
            French: new("artère axillaire",
                "Elle prolonge l'artère subclavière de la première côte au bord inférieur du grand rond, où elle devient " +
                "l'artère brachiale. Entourée des faisceaux du plexus brachial, elle irrigue l'épaule et la paroi latérale du " +
                "thorax."),
            Spanish: new("arteria axilar",
                "Continuación de la subclavia entre la primera costilla y el borde inferior del redondo mayor, donde pasa a " +
                "ser la arteria braquial. Cruza la axila rodeada por los fascículos del plexo braquial e irriga el hombro y " +
                "la pared lateral del tórax."),
            German: new("Arteria axillaris",
                "Die Achselarterie setzt die Arteria subclavia von der ersten Rippe bis zum Unterrand des Musculus teres " +
                "major fort. Umgeben von den Faszikeln des Plexus brachialis versorgt sie die Schulter und die seitliche " +
                "Brustwand.")),
        new("axillary vein",
            French: new("veine axillaire",
                "Formée par la réunion de la veine basilique et des veines brachiales, elle monte dans l'aisselle en dedans " +
                "de l'artère. Elle reçoit la veine céphalique et devient la veine subclavière à la première côte."),
            Spanish: new("vena axilar",
                "Se forma por la unión de la vena basílica con las braquiales y asciende por la axila, medial a la arteria. " +
                "Recibe la vena cefálica y, en la primera costilla, se convierte en la vena subclavia."),
            German: new("Vena axillaris",
                "Die Achselvene entsteht aus der Vena basilica und den Venae brachiales und verläuft medial der Arterie. Sie " +
                "nimmt die Vena cephalica auf und geht an der ersten Rippe in die Vena subclavia über.")),
        new("brachial artery",
            French: new("artère brachiale",
                "Artère principale du bras. Elle descend en dedans du biceps avec le nerf médian et se divise au pli du coude " +
                "en artères radiale et ulnaire. C'est sur elle que l'on mesure d'ordinaire la pression artérielle."),
            Spanish: new("arteria braquial",
                "Arteria principal del brazo. Desciende medial al bíceps, junto al nervio mediano, y se divide en la fosa del " +
                "codo en las arterias radial y cubital. En ella se mide habitualmente la presión arterial."),
            German: new("Arteria brachialis",
                "Die Oberarmarterie läuft mit dem Nervus medianus in der medialen Bizepsfurche und teilt sich in der " +
                "Ellenbeuge in die Arteria radialis und ulnaris. An ihr wird gewöhnlich der Blutdruck gemessen.")),
        new("pulmonary artery",
            French: new("artère pulmonaire",
                "Chacune des deux branches du tronc pulmonaire. Elle conduit le sang pauvre en oxygène du ventricule droit au " +
                "poumon, où elle se ramifie le long des bronches jusqu'aux capillaires alvéolaires."),
            Spanish: new("arteria pulmonar",
                "Cada una de las dos ramas del tronco pulmonar. Lleva sangre pobre en oxígeno del ventrículo derecho al " +
                "pulmón, en cuyo interior se ramifica siguiendo a los bronquios hasta los capilares alveolares."),
            German: new("Arteria pulmonalis",
                "Rechte und linke Lungenarterie gehen aus dem Truncus pulmonalis hervor. Sie führen sauerstoffarmes Blut von " +
                "der rechten Herzkammer zur Lunge und verzweigen sich dort mit den Bronchien bis zu den Alveolarkapillaren.")),
        new("arch of aorta",
            French: new("crosse de l'aorte",
                "Courbe qui unit l'aorte ascendante à l'aorte descendante au-dessus de la bronche gauche. Les artères de la " +
                "tête et des membres supérieurs en sont issues."),
            Spanish: new("arco de la aorta",
                "Curva que une la aorta ascendente con la descendente por encima del bronquio izquierdo. De ella salen las " +
                "arterias de la cabeza y de los miembros superiores."),
            German: new("Aortenbogen",
                "Gebogener Abschnitt zwischen auf- und absteigender Aorta über dem linken Hauptbronchus. Aus ihm entspringen " +
                "die Arterien für Kopf und Arme.")),
        new("pulmonary vein",
            French: new("veine pulmonaire",
                "Les veines pulmonaires, en général deux par poumon, sortent du hile et s'ouvrent dans l'oreillette gauche. À " +
                "la différence des veines de la grande circulation, elles transportent un sang riche en oxygène."),
            Spanish: new("vena pulmonar",
                "Las venas pulmonares, por lo general dos de cada pulmón, salen del hilio y desembocan en la aurícula " +
                "izquierda. A diferencia de las venas de la circulación mayor, transportan sangre rica en oxígeno."),
            German: new("Vena pulmonalis",
                "Meist verlassen zwei Lungenvenen jede Lunge am Hilum und münden in den linken Vorhof. Anders als die Venen " +
                "des Körperkreislaufs führen sie sauerstoffreiches Blut.")),
        new("superior vena cava",
            French: new("veine cave supérieure",
                "Tronc veineux d'environ 7 cm né de la réunion des deux veines brachiocéphaliques. Il reçoit la veine " +
                "azygos et ramène à l'oreillette droite le sang de la tête, du cou, des membres supérieurs et de la paroi " +
                "du thorax."),
            Spanish: new("vena cava superior",
                "Tronco venoso de unos 7 cm formado por la unión de las dos venas braquiocefálicas. Recibe la vena ácigos y " +
                "lleva a la aurícula derecha la sangre de la cabeza, el cuello, los miembros superiores y la pared del tórax."),
            German: new("Vena cava superior",
                "Die obere Hohlvene entsteht aus den beiden Venae brachiocephalicae und nimmt die Vena azygos auf. Sie führt " +
                "das Blut von Kopf, Hals, Armen und Brustwand in den rechten Vorhof.")),
        new("cephalic vein",
            French: new("veine céphalique",
                "Veine superficielle née du côté radial du dos de la main, qui monte sur la face latérale de l'avant-bras et " +
                "du bras. Elle suit le sillon deltopectoral et se jette dans la veine axillaire."),
            Spanish: new("vena cefálica",
                "Vena superficial que nace en el lado radial del dorso de la mano y sube por la cara lateral del antebrazo y " +
                "del brazo. Recorre el surco deltopectoral y desemboca en la vena axilar."),
            German: new("Vena cephalica",
                "Hautvene, die an der Daumenseite des Handrückens beginnt und lateral an Unter- und Oberarm aufsteigt. Sie " +
                "zieht durch den Sulcus deltoideopectoralis und mündet in die Vena axillaris.")),
        new("inferior vena cava",
            French: new("veine cave inférieure",
                "Plus grosse veine du corps. Née de la réunion des veines iliaques communes devant la cinquième vertèbre " +
                "lombaire, elle monte à droite de l'aorte et traverse le diaphragme. Elle ramène à l'oreillette droite le " +
                "sang de l'abdomen, du bassin et des membres inférieurs."),
            Spanish: new("vena cava inferior",
                "La mayor vena del cuerpo. Nace de la unión de las ilíacas comunes ante la quinta vértebra lumbar, asciende a " +
                "la derecha de la aorta y atraviesa el diafragma. Lleva a la aurícula derecha la sangre del abdomen, la " +
                "pelvis y los miembros inferiores."),
            German: new("Vena cava inferior",
                "Die untere Hohlvene entsteht vor dem fünften Lendenwirbel aus den Venae iliacae communes, steigt rechts der " +
                "Aorta auf und tritt durch das Zwerchfell. Sie führt das Blut aus Bauch, Becken und Beinen in den rechten " +
                "Vorhof.")),
        new("external jugular vein",
            French: new("veine jugulaire externe",
                "Veine superficielle du cou, formée près de l'angle de la mandibule, qui croise obliquement le " +
                "sternocléidomastoïdien et se termine dans la veine subclavière. Elle draine une partie du cuir chevelu et de " +
                "la face."),
            Spanish: new("vena yugular externa",
                "Vena superficial del cuello que se forma cerca del ángulo de la mandíbula, cruza oblicuamente el " +
                "esternocleidomastoideo y termina en la vena subclavia. Drena parte del cuero cabelludo y de la cara."),
            German: new("Vena jugularis externa",
                "Oberflächliche Halsvene, die nahe dem Kieferwinkel entsteht, den Musculus sternocleidomastoideus schräg " +
                "überkreuzt und meist in die Vena subclavia mündet. Sie leitet Blut aus Kopfhaut und Gesicht ab.")),
        new("renal artery",
            French: new("artère rénale",
                "Branche paire de l'aorte abdominale, née entre les deux premières vertèbres lombaires, qui pénètre dans le " +
                "rein par le hile. La droite, plus longue, passe derrière la veine cave inférieure. À elles deux, elles " +
                "reçoivent près d'un cinquième du débit cardiaque."),
            Spanish: new("arterias renales",
                "Rama par de la aorta abdominal que nace entre la primera y la segunda vértebra lumbar y entra en el riñón " +
                "por el hilio. La derecha, más larga, pasa por detrás de la vena cava inferior. Juntas reciben cerca de una " +
                "quinta parte del gasto cardíaco."),
            German: new("Arteria renalis",
                "Die Nierenarterie entspringt in Höhe des ersten bis zweiten Lendenwirbels aus der Bauchaorta; die längere " +
                "rechte zieht hinter der unteren Hohlvene zum Nierenhilum. Beide zusammen erhalten etwa ein Fünftel des " +
                "Herzzeitvolumens.")),
        new("renal vein",
            French: new("veine rénale",
                "Elle conduit le sang du rein à la veine cave inférieure, en avant de l'artère. La gauche, plus longue, passe " +
                "entre l'aorte et l'artère mésentérique supérieure et reçoit les veines surrénale et gonadique de son côté."),
            Spanish: new("venas renales",
                "Llevan la sangre de los riñones a la vena cava inferior, por delante de las arterias. La izquierda, más " +
                "larga, cruza entre la aorta y la arteria mesentérica superior y recibe las venas suprarrenal y gonadal de su " +
                "lado."),
            German: new("Vena renalis",
                "Die Nierenvene zieht vor der Arterie zur unteren Hohlvene. Die längere linke kreuzt zwischen Aorta und " +
                "Arteria mesenterica superior und nimmt die linke Nebennieren- und Keimdrüsenvene auf.")),
        new("basilic vein",
            French: new("veine basilique",
                "Veine superficielle née du côté ulnaire du dos de la main, qui monte sur la face médiale de l'avant-bras. " +
                "Elle perfore le fascia au milieu du bras et forme avec les veines brachiales la veine axillaire."),
            Spanish: new("vena basílica",
                "Vena superficial que nace en el lado cubital del dorso de la mano y sube por la cara medial del antebrazo. " +
                "Perfora la fascia a media altura del brazo y forma, con las venas braquiales, la vena axilar."),
            German: new("Vena basilica",
                "Hautvene, die an der Kleinfingerseite des Handrückens beginnt und medial am Unterarm aufsteigt. In der Mitte " +
                "des Oberarms durchbricht sie die Faszie und vereinigt sich mit den Venae brachiales.")),
        new("abdominal aorta",
            French: new("aorte abdominale",
                "Partie de l'aorte qui va du hiatus du diaphragme à la quatrième vertèbre lombaire, où elle se divise en " +
                "artères iliaques communes. Elle donne le tronc cœliaque et les artères mésentériques, rénales, gonadiques et " +
                "lombaires."),
            Spanish: new("aorta abdominal",
                "Porción de la aorta que va del hiato del diafragma a la cuarta vértebra lumbar, donde se divide en las " +
                "ilíacas comunes. Da el tronco celíaco y las arterias mesentéricas, renales, gonadales y lumbares."),
            German: new("Abdominale aorta",
                "Die Bauchaorta reicht vom Aortenschlitz des Zwerchfells bis zu ihrer Gabelung vor dem vierten Lendenwirbel. " +
                "Sie entlässt den Truncus coeliacus sowie die Mesenterial-, Nieren-, Keimdrüsen- und Lendenarterien.")),
        new("common iliac artery",
            French: new("artère iliaque commune",
                "Chacune des deux branches terminales de l'aorte. Elle longe le bord médial du psoas et se divise devant " +
                "l'articulation sacro-iliaque en iliaque interne, pour le bassin, et iliaque externe, pour le membre " +
                "inférieur."),
            Spanish: new("arteria ilíaca común",
                "Cada una de las dos ramas terminales de la aorta. Desciende por el borde medial del psoas y se divide ante " +
                "la articulación sacroilíaca en ilíaca interna, para la pelvis, e ilíaca externa, para el miembro inferior."),
            German: new("Arteria iliaca communis",
                "Paariger Endast der Aorta, der am Innenrand des Musculus psoas major absteigt. Vor dem Iliosakralgelenk " +
                "teilt er sich in die Arteria iliaca interna für das Becken und die Arteria iliaca externa für das Bein.")),
        new("internal iliac artery",
            French: new("artère iliaque interne",
                "Branche de l'iliaque commune qui plonge dans le petit bassin et se divise en un tronc antérieur et un tronc " +
                "postérieur. Elle irrigue la vessie, le rectum, les organes génitaux, le périnée et la région fessière."),
            Spanish: new("arteria ilíaca interna",
                "Rama de la ilíaca común que desciende a la pelvis menor y se divide en un tronco anterior y otro posterior. " +
                "Irriga la vejiga, el recto, los órganos genitales, el periné y la región glútea."),
            German: new("Arteria iliaca interna",
                "Die innere Beckenarterie zieht ins kleine Becken und teilt sich in einen vorderen und einen hinteren Stamm. " +
                "Sie versorgt Harnblase, Mastdarm, Geschlechtsorgane, Damm und Gesäß.")),
        new("femoral artery",
            French: new("artère fémorale",
                "Artère principale du membre inférieur. Elle prolonge l'iliaque externe sous le ligament inguinal, où l'on " +
                "palpe son pouls, parcourt le trigone fémoral et le canal des adducteurs, puis devient l'artère poplitée."),
            Spanish: new("arteria femoral",
                "Arteria principal del miembro inferior. Continúa la ilíaca externa bajo el ligamento inguinal, donde se " +
                "palpa su pulso, recorre el triángulo femoral y el conducto aductor y pasa a ser la arteria poplítea."),
            German: new("Arteria femoralis",
                "Die Oberschenkelarterie setzt die Arteria iliaca externa unter dem Leistenband fort, wo ihr Puls tastbar " +
                "ist. Sie zieht durch Schenkeldreieck und Adduktorenkanal und geht in die Arteria poplitea über.")),
        new("femoral vein",
            French: new("veine fémorale",
                "Veine profonde de la cuisse, qui prolonge la veine poplitée et accompagne l'artère fémorale. Elle reçoit la " +
                "veine profonde de la cuisse et la grande saphène, puis devient la veine iliaque externe sous le ligament " +
                "inguinal."),
            Spanish: new("vena femoral",
                "Vena profunda del muslo que continúa la poplítea y acompaña a la arteria femoral. Recibe la femoral profunda " +
                "y la safena mayor y, bajo el ligamento inguinal, se convierte en la vena ilíaca externa."),
            German: new("Vena femoralis",
                "Tiefe Oberschenkelvene, die die Vena poplitea fortsetzt und die Arteria femoralis begleitet. Sie nimmt die " +
                "Vena profunda femoris und die Vena saphena magna auf und wird unter dem Leistenband zur Vena iliaca externa.")),
        new("anterior tibial artery",
            French: new("artère tibiale antérieure",
                "Branche de l'artère poplitée qui franchit la membrane interosseuse et descend devant elle avec le nerf " +
                "fibulaire profond. Elle irrigue la loge antérieure de la jambe et se prolonge par l'artère dorsale du pied."),
            Spanish: new("arteria tibial anterior",
                "Rama de la poplítea que pasa por encima de la membrana interósea y desciende por delante de ella con el " +
                "nervio peroneo profundo. Irriga los músculos anteriores de la pierna y se continúa como arteria dorsal del " +
                "pie."),
            German: new("Arteria tibialis anterior",
                "Ast der Arteria poplitea, der durch die Membrana interossea nach vorn tritt und mit dem Nervus fibularis " +
                "profundus absteigt. Er versorgt die Streckerloge des Unterschenkels und setzt sich als Arteria dorsalis " +
                "pedis fort.")),
        new("great saphenous vein",
            French: new("grande veine saphène",
                "Plus longue veine du corps. Née au bord médial du pied, elle passe devant la malléole médiale et monte sous " +
                "la peau de la jambe et de la cuisse jusqu'à la veine fémorale, à l'aine. Souvent variqueuse, elle sert aussi " +
                "de greffon pour les pontages."),
            Spanish: new("vena safena mayor",
                "La vena más larga del cuerpo. Nace en el borde medial del pie, pasa por delante del maléolo medial y sube " +
                "bajo la piel de la pierna y del muslo hasta la vena femoral, en la ingle. Es asiento frecuente de varices y " +
                "se emplea como injerto."),
            German: new("Vena saphena magna",
                "Längste Vene des Körpers. Sie zieht vom medialen Fußrand vor dem Innenknöchel unter der Haut aufwärts und " +
                "mündet in der Leiste in die Vena femoralis. Sie bildet häufig Krampfadern und dient als Bypassgefäß.")),
        new("intercostal arteries",
            French: new("artères intercostales",
                "Artères qui parcourent les espaces entre les côtes et irriguent les muscles, la peau et la plèvre de la " +
                "paroi thoracique."),
            Spanish: new("arterias intercostales",
                "Arterias que recorren los espacios entre las costillas e irrigan los músculos, la piel y la pleura de la " +
                "pared torácica."),
            German: new("Arteriae intercostales",
                "Arterien der Zwischenrippenräume, die Muskeln, Haut und Rippenfell der Brustwand versorgen.")),
        new("intercostal veins",
            French: new("veines intercostales",
                "Veines des espaces intercostaux, drainées en arrière par le système azygos et en avant par les veines " +
                "thoraciques internes."),
            Spanish: new("venas intercostales",
                "Venas de los espacios entre las costillas, que drenan por detrás en el sistema ácigos y por delante en las " +
                "torácicas internas."),
            German: new("Venae intercostales",
                "Venen der Zwischenrippenräume, die hinten in das Azygossystem und vorn in die Venae thoracicae internae " +
                "abfließen.")),
        new("superior sagittal sinus",
            French: new("sinus sagittal supérieur",
                "Sinus veineux de la dure-mère qui suit le bord supérieur de la faux du cerveau jusqu'au confluent des sinus. " +
                "Il reçoit les veines cérébrales supérieures et, par les granulations arachnoïdiennes, le liquide " +
                "cérébrospinal."),
            Spanish: new("seno sagital superior",
                "Seno venoso de la duramadre que recorre el borde superior de la hoz del cerebro hasta la confluencia de los " +
                "senos. Recibe las venas cerebrales superiores y, por las granulaciones aracnoideas, el líquido " +
                "cefalorraquídeo."),
            German: new("Sinus sagittalis superior",
                "Venöser Blutleiter der harten Hirnhaut, der am Oberrand der Hirnsichel zum Confluens sinuum zieht. Er nimmt " +
                "die oberen Hirnvenen und über die Arachnoidalzotten Liquor auf.")),
        new("superficial temporal vein",
            French: new("veine temporale superficielle",
                "Elle recueille le sang de la partie latérale du cuir chevelu et descend devant l'oreille. Dans la glande " +
                "parotide, elle s'unit à la veine maxillaire pour former la veine rétromandibulaire."),
            Spanish: new("vena temporal superficial",
                "Recoge la sangre de la parte lateral del cuero cabelludo y desciende por delante de la oreja. En la glándula " +
                "parótida se une a la vena maxilar para formar la vena retromandibular."),
            German: new("Vena temporalis superficialis",
                "Sie sammelt das Blut der seitlichen Kopfhaut und zieht vor dem Ohr abwärts. In der Ohrspeicheldrüse " +
                "vereinigt sie sich mit den Venae maxillares zur Vena retromandibularis.")),
        new("superficial temporal artery",
            French: new("artère temporale superficielle",
                "Branche terminale de la carotide externe, qui monte devant l'oreille et croise l'arcade zygomatique, où l'on " +
                "sent son pouls. Ses branches frontale et pariétale irriguent la tempe et le cuir chevelu."),
            Spanish: new("arteria temporal superficial",
                "Rama terminal de la carótida externa que sube por delante de la oreja y cruza el arco cigomático, donde se " +
                "palpa su pulso. Sus ramas frontal y parietal irrigan la sien y el cuero cabelludo."),
            German: new("Arteria temporalis superficialis",
                "Endast der Arteria carotis externa, der vor dem Ohr über den Jochbogen aufsteigt und dort gut tastbar ist. " +
                "Sein Stirn- und sein Scheitelast versorgen Schläfe und Kopfhaut.")),
        new("external carotid artery",
            French: new("artère carotide externe",
                "Branche de la carotide commune destinée à la face, au cuir chevelu et à une grande partie du cou. Elle donne " +
                "notamment les artères thyroïdienne supérieure, linguale, faciale et occipitale, et se termine dans la " +
                "parotide en artères maxillaire et temporale superficielle."),
            Spanish: new("arteria carótida externa",
                "Rama de la carótida común que irriga la cara, el cuero cabelludo y gran parte del cuello. Da, entre otras, " +
                "las arterias tiroidea superior, lingual, facial y occipital, y termina en la parótida como maxilar y " +
                "temporal superficial."),
            German: new("Arteria carotis externa",
                "Die äußere Halsschlagader versorgt Gesicht, Kopfhaut und große Teile des Halses. Sie entlässt unter anderem " +
                "die Arteriae thyroidea superior, lingualis, facialis und occipitalis und endet als Arteria maxillaris und " +
                "Arteria temporalis superficialis.")),
        new("internal carotid arteries",
            French: new("artères carotides internes",
                "Elles montent dans le cou sans donner de branche, entrent dans le crâne par le canal carotidien et irriguent " +
                "l'œil et la majeure partie du cerveau."),
            Spanish: new("arterias carótidas internas",
                "Ascienden sin ramas por el cuello, entran en el cráneo por el conducto carotídeo e irrigan el ojo y la mayor " +
                "parte del cerebro."),
            German: new("Arteriae carotides internae",
                "Sie steigen am Hals astlos auf, treten durch den Karotiskanal in den Schädel und versorgen das Auge und den " +
                "größten Teil des Großhirns.")),
        new("middle cerebral artery",
            French: new("artère cérébrale moyenne",
                "Plus grosse branche de la carotide interne, elle suit le sillon latéral et irrigue presque toute la face " +
                "latérale de l'hémisphère."),
            Spanish: new("arteria cerebral media",
                "Mayor rama de la carótida interna; recorre el surco lateral e irriga casi toda la cara lateral del " +
                "hemisferio cerebral."),
            German: new("Arteria cerebri media",
                "Stärkster Ast der Arteria carotis interna, der im Sulcus lateralis verläuft und fast die ganze Außenfläche " +
                "der Hemisphäre versorgt.")),
        new("internal thoracic vein",
            French: new("veine thoracique interne",
                "Satellite de l'artère thoracique interne derrière les cartilages costaux, elle reçoit les veines " +
                "intercostales antérieures et conduit le sang de la paroi antérieure du thorax à la veine brachiocéphalique."),
            Spanish: new("vena torácica interna",
                "Acompaña a la arteria torácica interna por detrás de los cartílagos costales. Recibe las venas intercostales " +
                "anteriores y lleva la sangre de la pared anterior del tórax a la vena braquiocefálica."),
            German: new("Vena thoracica interna",
                "Sie begleitet die gleichnamige Arterie hinter den Rippenknorpeln, nimmt die vorderen Zwischenrippenvenen auf " +
                "und führt das Blut der vorderen Brustwand zur Vena brachiocephalica.")),
        new("internal thoracic artery",
            French: new("artère thoracique interne",
                "Branche de la subclavière qui descend le long du sternum, derrière les cartilages costaux, et se termine en " +
                "artères musculophrénique et épigastrique supérieure. Elle irrigue la paroi antérieure du thorax et le sein, " +
                "et c'est le greffon de choix des pontages coronariens."),
            Spanish: new("arteria torácica interna",
                "Rama de la subclavia que desciende junto al esternón, por detrás de los cartílagos costales, y termina en " +
                "las arterias musculofrénica y epigástrica superior. Irriga la pared torácica anterior y la mama, y es el " +
                "injerto preferido en la cirugía coronaria."),
            German: new("Arteria thoracica interna",
                "Ast der Arteria subclavia, der neben dem Brustbein hinter den Rippenknorpeln absteigt und als Arteria " +
                "musculophrenica und Arteria epigastrica superior endet. Er versorgt vordere Brustwand und Brustdrüse und ist " +
                "das bevorzugte Gefäß für den Koronarbypass.")),
        new("lateral thoracic vein",
            French: new("veine thoracique latérale",
                "Elle monte sur le côté du thorax et conduit à la veine axillaire le sang du dentelé antérieur, des pectoraux " +
                "et du sein."),
            Spanish: new("vena torácica lateral",
                "Sube por el costado del tórax y lleva a la vena axilar la sangre del serrato anterior, los pectorales y la " +
                "mama."),
            German: new("Vena thoracica lateralis",
                "Sie steigt an der seitlichen Brustwand auf und führt Blut aus vorderem Sägemuskel, Brustmuskeln und " +
                "Brustdrüse zur Vena axillaris.")),
        new("suprascapular vein",
            French: new("veine suprascapulaire",
                "Elle draine les muscles de la face postérieure de la scapula et se jette le plus souvent dans la veine " +
                "jugulaire externe."),
            Spanish: new("vena supraescapular",
                "Drena los músculos de la cara posterior de la escápula y suele desembocar en la vena yugular externa."),
            German: new("Vena suprascapularis",
                "Sie leitet das Blut von der Rückseite des Schulterblatts ab und mündet meist in die Vena jugularis externa.")),
        new("brachiocephalic veins",
            French: new("veines brachiocéphaliques",
                "Les deux troncs nés des veines jugulaire interne et subclavière de chaque côté, dont la réunion forme la " +
                "veine cave supérieure."),
            Spanish: new("venas braquiocefálicas",
                "Los dos troncos que nacen de las venas yugular interna y subclavia de cada lado y confluyen en la vena cava " +
                "superior."),
            German: new("Vena brachiocephalica",
                "Die beiden Venenstämme, die aus Vena jugularis interna und Vena subclavia entstehen und sich zur oberen " +
                "Hohlvene vereinigen.")),
        new("facial artery",
            French: new("artère faciale",
                "Branche de la carotide externe qui contourne le bord inférieur de la mandibule devant le masséter et monte " +
                "en serpentant vers l'angle médial de l'œil. Elle irrigue la glande submandibulaire, les lèvres, la joue et " +
                "le nez."),
            Spanish: new("arteria facial",
                "Rama de la carótida externa que rodea el borde inferior de la mandíbula por delante del masetero y sube, " +
                "sinuosa, hasta el ángulo medial del ojo. Irriga la glándula submandibular, los labios, la mejilla y la nariz."),
            German: new("Arteria facialis",
                "Ast der Arteria carotis externa, der vor dem Musculus masseter um den Unterkieferrand biegt und geschlängelt " +
                "zum inneren Augenwinkel zieht. Er versorgt Unterkieferdrüse, Lippen, Wange und Nase.")),
        new("facial vein",
            French: new("veine faciale",
                "Née de la veine angulaire à l'angle médial de l'œil, elle descend derrière l'artère faciale et rejoint la " +
                "jugulaire interne. Elle communique avec le sinus caverneux par les veines ophtalmiques, voie que peut " +
                "emprunter une infection."),
            Spanish: new("vena facial",
                "Comienza como vena angular en el ángulo medial del ojo, desciende por detrás de la arteria facial y termina " +
                "en la yugular interna. Comunica con el seno cavernoso por las venas oftálmicas, vía por la que puede " +
                "propagarse una infección."),
            German: new("Vena facialis",
                "Sie beginnt als Vena angularis am inneren Augenwinkel, läuft hinter der Arteria facialis abwärts und mündet " +
                "in die Vena jugularis interna. Über die Augenvenen können Keime aus ihr in den Sinus cavernosus gelangen.")),
        new("posterior auricular vein",
            French: new("veine auriculaire postérieure",
                "Elle draine le cuir chevelu en arrière de l'oreille et le dos du pavillon. En s'unissant à la branche " +
                "postérieure de la veine rétromandibulaire, elle forme la jugulaire externe."),
            Spanish: new("vena auricular posterior",
                "Drena el cuero cabelludo situado detrás de la oreja y el dorso del pabellón. Se une a la división posterior " +
                "de la vena retromandibular para formar la yugular externa."),
            German: new("Vena auricularis posterior",
                "Sie sammelt das Blut der Kopfhaut hinter dem Ohr und der Rückseite der Ohrmuschel. Mit dem hinteren Ast der " +
                "Vena retromandibularis bildet sie die Vena jugularis externa.")),
        new("posterior auricular artery",
            French: new("artère auriculaire postérieure",
                "Branche de la carotide externe qui monte entre l'oreille et le processus mastoïde pour irriguer le pavillon " +
                "et le cuir chevelu voisin."),
            Spanish: new("arteria auricular posterior",
                "Rama de la carótida externa que sube entre la oreja y la apófisis mastoides e irriga el pabellón y el cuero " +
                "cabelludo vecino."),
            German: new("Arteria auricularis posterior",
                "Ast der Arteria carotis externa, der zwischen Ohr und Warzenfortsatz aufsteigt und Ohrmuschel und " +
                "benachbarte Kopfhaut versorgt.")),
        new("occipital vein",
            French: new("veine occipitale",
                "Née du réseau veineux de l'arrière du cuir chevelu, elle traverse d'ordinaire le trapèze pour rejoindre les " +
                "veines cervicale profonde et vertébrale, mais peut aussi finir dans une jugulaire."),
            Spanish: new("vena occipital",
                "Nace de la red venosa de la parte posterior del cuero cabelludo. Suele perforar el trapecio para unirse a " +
                "las venas cervical profunda y vertebral, aunque puede terminar en una yugular."),
            German: new("Vena occipitalis",
                "Sie entsteht aus dem Venennetz des Hinterkopfs. Meist durchbohrt sie den Trapezmuskel und erreicht die " +
                "tiefen Nackenvenen, kann aber auch in eine Drosselvene münden.")),
        new("occipital artery",
            French: new("artère occipitale",
                "Branche postérieure de la carotide externe, qui passe en dedans du processus mastoïde et monte sur l'occiput " +
                "avec le nerf grand occipital. Elle irrigue les muscles de la nuque et l'arrière du cuir chevelu."),
            Spanish: new("arteria occipital",
                "Rama posterior de la carótida externa que pasa medial a la apófisis mastoides y asciende por el occipucio " +
                "con el nervio occipital mayor. Irriga los músculos de la nuca y la parte posterior del cuero cabelludo."),
            German: new("Arteria occipitalis",
                "Hinterer Ast der Arteria carotis externa, der medial am Warzenfortsatz vorbeizieht und mit dem Nervus " +
                "occipitalis major aufsteigt. Er versorgt Nackenmuskeln und Kopfhaut des Hinterhaupts.")),
        new("vertebral vein",
            French: new("veine vertébrale",
                "Elle descend en plexus autour de l'artère vertébrale, dans les foramens transversaires cervicaux, et se " +
                "jette dans la veine brachiocéphalique. Elle draine la colonne cervicale et les muscles profonds du cou."),
            Spanish: new("vena vertebral",
                "Desciende en forma de plexo alrededor de la arteria vertebral, por los agujeros transversos cervicales, y " +
                "desemboca en la vena braquiocefálica. Drena la columna cervical y los músculos profundos del cuello."),
            German: new("Vena vertebralis",
                "Sie umgibt als Geflecht die Arteria vertebralis in den Querfortsatzlöchern der Halswirbel und mündet in die " +
                "Vena brachiocephalica. Sie leitet Blut aus Halswirbelsäule und tiefen Halsmuskeln ab.")),
        new("vertebral artery",
            French: new("artère vertébrale",
                "Branche de la subclavière qui monte dans les foramens transversaires des six premières vertèbres cervicales " +
                "et entre dans le crâne par le foramen magnum. Elle forme avec son homologue l'artère basilaire et irrigue le " +
                "tronc cérébral, le cervelet et la moelle cervicale."),
            Spanish: new("arteria vertebral",
                "Rama de la subclavia que asciende por los agujeros transversos de las seis primeras vértebras cervicales y " +
                "entra en el cráneo por el agujero magno. Con la del otro lado forma la arteria basilar e irriga el tronco " +
                "encefálico, el cerebelo y la médula cervical."),
            German: new("Arteria vertebralis",
                "Ast der Arteria subclavia, der durch die Querfortsatzlöcher der oberen sechs Halswirbel und das Foramen " +
                "magnum in den Schädel zieht. Mit der Gegenseite bildet er die Arteria basilaris und versorgt Hirnstamm, " +
                "Kleinhirn und Halsmark.")),
        new("inferior labial vein",
            French: new("veine labiale inférieure",
                "Petite veine qui recueille le sang de la lèvre inférieure et le déverse dans la veine faciale."),
            Spanish: new("vena labial inferior",
                "Pequeña vena que recoge la sangre del labio inferior y la vierte en la vena facial."),
            German: new("Vena labialis inferior",
                "Kleine Vene, die das Blut der Unterlippe sammelt und in die Vena facialis mündet.")),
        new("inferior labial artery",
            French: new("artère labiale inférieure",
                "Branche de l'artère faciale née près de la commissure des lèvres, qui chemine entre l'orbiculaire et la " +
                "muqueuse. Elle irrigue la lèvre inférieure et s'anastomose avec celle du côté opposé."),
            Spanish: new("arteria labial inferior",
                "Rama de la facial que nace cerca de la comisura de la boca y discurre entre el orbicular y la mucosa. Irriga " +
                "el labio inferior y se anastomosa con la del lado opuesto."),
            German: new("Arteria labialis inferior",
                "Ast der Arteria facialis, der nahe dem Mundwinkel entspringt und zwischen Ringmuskel und Schleimhaut " +
                "verläuft. Er versorgt die Unterlippe und verbindet sich mit dem Gefäß der Gegenseite.")),
        new("submental vein",
            French: new("veine submentale",
                "Elle chemine sous le corps de la mandibule, contre le muscle mylohyoïdien, et conduit à la veine faciale le " +
                "sang du menton et du plancher de la bouche."),
            Spanish: new("vena submentoniana",
                "Discurre bajo el cuerpo de la mandíbula, sobre el músculo milohioideo, y lleva a la vena facial la sangre " +
                "del mentón y del suelo de la boca."),
            German: new("Vena submentalis",
                "Sie verläuft unter dem Unterkieferkörper auf dem Musculus mylohyoideus und führt Blut aus Kinnregion und " +
                "Mundboden zur Vena facialis.")),
        new("submental artery",
            French: new("artère submentale",
                "Branche de l'artère faciale qui longe le dessous de la mandibule et irrigue le mylohyoïdien, le ventre " +
                "antérieur du digastrique et le menton."),
            Spanish: new("arteria submentoniana",
                "Rama de la facial que avanza bajo la mandíbula e irriga el milohioideo, el vientre anterior del digástrico y " +
                "el mentón."),
            German: new("Arteria submentalis",
                "Ast der Arteria facialis, der unter dem Unterkiefer nach vorn zieht und Mundbodenmuskeln und Kinn versorgt.")),
    ];
}
