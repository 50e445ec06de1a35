/*
 * Supplies nerve entries, plus one for the spinal cord, as rows that pair an English name with a
 * heading and a description in French, Spanish and German. The rows sit in two private array
 * properties, whose bodies run on each read and build a new array of new rows, so nothing is
 * cached between reads. The two arrays have no English name in common, yet several structures
 * appear in both under variant names, with a separate text for each variant. Two string constants
 * carry the thoracic wording that both arrays use, so the properties can be read in any order.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Shared by the "thoracic nerves" row in Nerves and the "thoracic nerve" row in FurtherNerves,
    /// so an edit here changes the French description of both. The Spanish descriptions of those
    /// two rows are separate literals of different length, which means a change of fact, such as
    /// the count of twelve pairs, has to be carried into each of them by hand. The pieces are
    /// joined at compile time with nothing put between them: the space that ends a piece is what
    /// keeps "nom" and "de" apart.
    /// </summary>
    private const string ThoracicNervesInFrench =
        "Les nerfs thoraciques forment douze paires de nerfs spinaux. Leurs rameaux antérieurs longent les côtes sous le nom " +
        "de nerfs intercostaux (subcostal pour le dernier) et innervent les muscles et la peau du thorax et de l'abdomen. " +
        "Leurs rameaux postérieurs desservent le dos.";

    /// <summary>
    /// German counterpart of the French constant, read by the same two rows. It has to stay true
    /// for a plural and a singular English name alike, which is why it speaks of the twelve pairs
    /// as a group. Being a const, it must remain a compile-time expression: literals and other
    /// constants can be joined here, but a method call or a value looked up at run time would not
    /// compile.
    /// </summary>
    private const string ThoracicNervesInGerman =
        "Die Brustnerven sind zwölf Spinalnervenpaare. Ihre vorderen Äste laufen als Interkostalnerven (der letzte als Nervus " +
        "subcostalis) unter den Rippen und versorgen Muskeln und Haut der Brust- und Bauchwand; die hinteren Äste ziehen zum " +
        "Rücken.";

    /// <summary>
    /// English names are matched to texts by exact wording, so number and synonym matter: "median
    /// nerves" and "ulnar nerves" stand here, while "median nerve" and "ulnar nerve" are rows of
    /// FurtherNerves with longer texts. In the same way "deep peroneal nerve" is here and "deep
    /// fibular nerve" there; both carry the German heading "Nervus fibularis profundus", so a
    /// translated heading does not identify one row. Correcting a fact about such a nerve means
    /// checking both arrays. Root levels follow each language's habit: C5-T1 in French and Spanish,
    /// C5–Th1 with an en dash in German.
    /// </summary>
    private static TranslatedRow[] Nerves =>
    [
        new("cervical nerves",
            French: new("nerfs cervicaux",
                "Huit paires de nerfs spinaux dont les rameaux antérieurs forment le plexus cervical et l'essentiel du plexus " +
                "brachial."),
            Spanish: new("nervios cervicales",
                "Ocho pares de nervios espinales cuyos ramos anteriores forman el plexo cervical y casi todo el braquial."),
            German: new("Nervus cervicalis",
                "Acht Spinalnervenpaare, deren vordere Äste den Plexus cervicalis und den größten Teil des Plexus brachialis " +
                "bilden.")),
        new("spinal cord",
            French: new("moelle spinale",
                "Cordon du système nerveux central, long d'environ 45 cm, qui occupe le canal vertébral jusqu'à la " +
                "première ou deuxième vertèbre lombaire. La moelle émet 31 paires de nerfs spinaux, conduit les voies " +
                "motrices et sensitives et commande de nombreux réflexes."),
            Spanish: new("médula espinal",
                "Cordón del sistema nervioso central, de unos 45 cm, que ocupa el conducto vertebral hasta la primera o " +
                "segunda vértebra lumbar. Da origen a 31 pares de nervios espinales, conduce las vías motoras y sensitivas e " +
                "integra los reflejos."),
            German: new("Rückenmark",
                "Etwa 45 cm langer Strang des Zentralnervensystems, der im Wirbelkanal bis zum ersten oder zweiten " +
                "Lendenwirbel reicht. Er entlässt 31 Spinalnervenpaare, führt die motorischen und sensiblen Bahnen und " +
                "verschaltet Reflexe.")),
        new("thoracic nerves",
            French: new("nerfs thoraciques", ThoracicNervesInFrench),
            Spanish: new("nervios torácicos",
                "Doce pares de nervios espinales que inervan los músculos y la piel de las paredes del tórax y del abdomen."),
            German: new("Nervus thoracicus", ThoracicNervesInGerman)),
        new("radial nerve",
            French: new("nerf radial",
                "Issu du faisceau postérieur du plexus brachial (C5-T1), il contourne l'humérus en spirale. Il innerve le " +
                "triceps, les extenseurs du poignet et des doigts et la peau de la face dorsale du membre. Sa paralysie " +
                "donne une main tombante."),
            Spanish: new("nervio radial",
                "Nace del fascículo posterior del plexo braquial (C5-T1) y rodea el húmero en espiral. Inerva el tríceps, " +
                "los extensores de la muñeca y de los dedos y la piel del dorso del miembro. Su lesión produce la mano " +
                "caída."),
            German: new("Nervus radialis",
                "Der Speichennerv stammt aus dem hinteren Faszikel des Plexus brachialis (C5–Th1) und windet sich um den " +
                "Humerus. Er versorgt die Strecker von Ober- und Unterarm und die Haut der Streckseite. Sein Ausfall führt " +
                "zur Fallhand.")),
        new("musculocutaneous nerve",
            French: new("nerf musculocutané",
                "Issu du faisceau latéral du plexus brachial (C5-C7), il perfore le coracobrachial. Il innerve ce muscle, le " +
                "biceps et le brachial, puis se termine en nerf cutané latéral de l'avant-bras."),
            Spanish: new("nervio musculocutáneo",
                "Nace del fascículo lateral del plexo braquial (C5-C7) y perfora el coracobraquial. Inerva este músculo, el " +
                "bíceps y el braquial, y termina como nervio cutáneo lateral del antebrazo."),
            German: new("Nervus musculocutaneus",
                "Er geht aus dem lateralen Faszikel des Plexus brachialis (C5–C7) hervor und durchbohrt den Musculus " +
                "coracobrachialis. Er innerviert diesen, den Bizeps und den Musculus brachialis und endet als Hautnerv des " +
                "seitlichen Unterarms.")),
        new("median nerves",
            French: new("nerfs médians",
                "Nerfs du plexus brachial qui traversent le canal carpien et innervent la plupart des fléchisseurs de " +
                "l'avant-bras et une partie des muscles du pouce."),
            Spanish: new("nervios medianos",
                "Nervios del plexo braquial que cruzan el túnel carpiano e inervan casi todos los flexores del antebrazo y " +
                "parte de los músculos del pulgar."),
            German: new("Nervus medianus",
                "Nerv des Plexus brachialis, der durch den Karpaltunnel zieht und die meisten Unterarmbeuger und einen Teil " +
                "des Daumenballens versorgt.")),
        new("ulnar nerves",
            French: new("nerf ulnaire",
                "Nerf du plexus brachial qui passe derrière l'épicondyle médial et innerve la plupart des muscles courts de " +
                "la main."),
            Spanish: new("nervios cubitales",
                "Nervios del plexo braquial que pasan por detrás del epicóndilo medial e inervan la mayoría de los músculos " +
                "cortos de la mano."),
            German: new("Nervus ulnaris",
                "Nerv des Plexus brachialis, der hinter dem Epicondylus medialis verläuft und die meisten kurzen Handmuskeln " +
                "versorgt.")),
        new("lumbar nerves",
            French: new("nerfs lombaires",
                "Cinq paires de nerfs spinaux qui forment le plexus lombaire et contribuent au plexus sacré."),
            Spanish: new("nervios lumbares",
                "Cinco pares de nervios espinales que forman el plexo lumbar y contribuyen al sacro."),
            German: new("Nervus lumbalis",
                "Fünf Spinalnervenpaare, die den Plexus lumbalis bilden und zum Plexus sacralis beitragen.")),
        new("femoral nerve",
            French: new("nerf fémoral",
                "Plus grosse branche du plexus lombaire (L2-L4). Ce nerf entre dans la cuisse sous le ligament inguinal, " +
                "en dehors de l'artère, et innerve l'iliaque, le quadriceps, le sartorius, le pectiné et la peau de la " +
                "face antérieure de la cuisse. Le nerf saphène le prolonge."),
            Spanish: new("nervio femoral",
                "Mayor rama del plexo lumbar (L2-L4). Entra en el muslo bajo el ligamento inguinal, lateral a la arteria, " +
                "e inerva el ilíaco, el cuádriceps, el sartorio, el pectíneo y la piel de la cara anterior del muslo. Se " +
                "prolonga en el nervio safeno."),
            German: new("Nervus femoralis",
                "Stärkster Nerv des Plexus lumbalis (L2–L4), der lateral der Arterie unter dem Leistenband hindurchzieht. Er " +
                "versorgt die Musculi iliacus, quadriceps femoris, sartorius und pectineus sowie die Haut vorn am " +
                "Oberschenkel und endet als Nervus saphenus.")),
        new("sacral nerves",
            French: new("nerfs sacrés",
                "Cinq paires de nerfs spinaux qui sortent du sacrum et innervent le bassin, le périnée et une grande partie " +
                "du membre inférieur."),
            Spanish: new("nervios sacros",
                "Cinco pares de nervios espinales que salen del sacro e inervan la pelvis, el periné y gran parte del miembro " +
                "inferior."),
            German: new("Nervus Sacralis",
                "Fünf Spinalnervenpaare, die aus dem Kreuzbein austreten und Becken, Damm und große Teile des Beins versorgen.")),
        new("pudendal nerve",
            French: new("nerf pudendal",
                "Branche du plexus sacré (S2-S4) qui innerve le périnée, les organes génitaux externes et les sphincters " +
                "externes de l'anus et de l'urètre."),
            Spanish: new("nervio pudendo",
                "Rama del plexo sacro (S2-S4) que inerva el periné, los genitales externos y los esfínteres externos del ano " +
                "y la uretra."),
            German: new("Nervus pudendus",
                "Ast des Plexus sacralis (S2–S4) für den Damm, das äußere Genitale und die äußeren Schließmuskeln von After " +
                "und Harnröhre.")),
        new("posterior femoral cutaneous nerve",
            French: new("nerf cutané postérieur de la cuisse",
                "Nerf sensitif du plexus sacré (S1-S3) destiné à la peau du bas de la fesse et de l'arrière de la cuisse."),
            Spanish: new("nervio cutáneo femoral posterior",
                "Nervio sensitivo del plexo sacro (S1-S3) para la piel de la parte baja de la nalga y de la cara posterior " +
                "del muslo."),
            German: new("Nervus cutaneus femoris posterior",
                "Sensibler Nerv des Plexus sacralis (S1–S3) für die Haut des unteren Gesäßes und der Oberschenkelrückseite.")),
        new("saphenous nerve",
            French: new("nerf saphène",
                "Plus longue branche du nerf fémoral, purement sensitive. Ce nerf parcourt le canal des adducteurs puis " +
                "descend avec la grande veine saphène pour innerver la peau de la face médiale du genou, de la jambe et " +
                "du pied."),
            Spanish: new("nervio safeno",
                "Rama más larga del nervio femoral, exclusivamente sensitiva. Recorre el conducto aductor y baja con la " +
                "vena safena mayor para inervar la piel de la cara medial de la rodilla, la pierna y el pie."),
            German: new("Nervus saphenus",
                "Längster, rein sensibler Ast des Nervus femoralis. Er zieht durch den Adduktorenkanal, begleitet die Vena " +
                "saphena magna und versorgt die Haut an der Innenseite von Knie, Unterschenkel und Fuß.")),
        new("deep peroneal nerve",
            French: new("nerf péronier profond",
                "Branche du nerf péronier commun qui innerve les muscles releveurs du pied et des orteils."),
            Spanish: new("nervio peroneo profundo",
                "Rama del peroneo común que inerva los músculos que levantan el pie y los dedos."),
            German: new("Nervus fibularis profundus",
                "Ast des Nervus fibularis communis, der die Heber des Fußes und der Zehen innerviert.")),
        new("sciatic nerve",
            French: new("nerf sciatique",
                "Plus gros nerf du corps (L4-S3). Il quitte le bassin sous le piriforme, descend à l'arrière de la cuisse " +
                "et se divise en nerfs tibial et fibulaire commun. Il innerve les ischio-jambiers et, par ses branches, " +
                "tous les muscles de la jambe et du pied."),
            Spanish: new("nervio ciático",
                "El nervio más grueso del cuerpo (L4-S3). Sale de la pelvis bajo el piriforme, desciende por detrás del muslo " +
                "y se divide en los nervios tibial y peroneo común. Inerva los isquiotibiales y, por sus ramas, todos los " +
                "músculos de la pierna y del pie."),
            German: new("Nervus ischiadicus",
                "Der Ischiasnerv (L4–S3) ist der dickste Nerv des Körpers. Er verlässt das Becken unter dem Musculus " +
                "piriformis und teilt sich in Nervus tibialis und Nervus fibularis communis. Er versorgt die hinteren " +
                "Oberschenkelmuskeln und alle Muskeln von Unterschenkel und Fuß.")),
        new("common peroneal nerve",
            French: new("nerf péronier commun",
                "Branche latérale du sciatique, vulnérable au col de la fibula, qu'elle contourne avant de se diviser en " +
                "nerfs superficiel et profond."),
            Spanish: new("nervio peroneo común",
                "Rama lateral del ciático que rodea el cuello del peroné, donde se lesiona con facilidad, y se divide en un " +
                "nervio superficial y otro profundo."),
            German: new("Nervus peroneus communis",
                "Seitlicher Ast des Ischiasnervs, der ungeschützt um den Wadenbeinhals zieht und sich in einen " +
                "oberflächlichen und einen tiefen Ast teilt.")),
        new("tibial nerve",
            French: new("nerf tibial",
                "Plus grosse branche du sciatique (L4-S3). Ce nerf traverse la fosse poplitée, descend sous le soléaire " +
                "et se divise en nerfs plantaires derrière la malléole médiale. Il innerve la loge postérieure de la " +
                "jambe ainsi que les muscles et la peau de la plante."),
            Spanish: new("nervio tibial",
                "Rama mayor del ciático (L4-S3). Cruza la fosa poplítea, baja por debajo del sóleo y pasa por detrás del " +
                "maléolo medial, donde se divide en los nervios plantares. Inerva los músculos posteriores de la pierna y los " +
                "músculos y la piel de la planta."),
            German: new("Nervus tibialis",
                "Stärkerer Ast des Ischiasnervs (L4–S3), der durch die Kniekehle und unter dem Musculus soleus hinter den " +
                "Innenknöchel zieht, wo er sich in die Nervi plantares teilt. Er versorgt die Beuger des Unterschenkels sowie " +
                "Muskeln und Haut der Fußsohle.")),
        new("superficial peroneal nerve",
            French: new("nerf péronier superficiel",
                "Branche du nerf péronier commun destinée aux muscles long et court fibulaires et à la peau du dos du pied."),
            Spanish: new("nervio peroneo superficial",
                "Rama del peroneo común para los músculos peroneos largo y corto y la piel del dorso del pie."),
            German: new("Nervus fibularis superficialis",
                "Ast des Nervus fibularis communis für den langen und kurzen Wadenbeinmuskel und die Haut des Fußrückens.")),
    ];

    /// <summary>
    /// Several English names here are broader than the structure described, so read the text before
    /// editing. "temporal nerve" and "zygomatic nerve" describe branches of the facial nerve, and
    /// the French and Spanish zygomatic texts set them apart from the trigeminal nerve of that
    /// name; "lateral cutaneous nerve" means the one of the thigh (L2-L3), not of the forearm. Only
    /// the "thoracic nerve" row goes through WithGermanHeading, which receives the finished row and
    /// whose result takes its place in the array; the other rows are added directly. Keep that
    /// wrapper when changing the row's texts.
    /// </summary>
    private static TranslatedRow[] FurtherNerves =>
    [
        new("buccal nerve",
            French: new("Nerf buccal",
                "Nerf sensitif de la joue, branche du nerf mandibulaire (V3). Il passe entre les deux chefs du " +
                "ptérygoïdien latéral et innerve la peau et la muqueuse de la joue, ainsi que la gencive en regard des " +
                "molaires inférieures. Il traverse le buccinateur sans l'innerver : ce muscle dépend du nerf facial."),
            Spanish: new("nervio bucal",
                "Nervio sensitivo de la mejilla, ramo del mandibular (V3). Pasa entre las dos cabezas del pterigoideo " +
                "lateral e inerva la piel y la mucosa de la mejilla y la encía vecina a los molares inferiores. Atraviesa " +
                "el buccinador sin inervarlo: este músculo depende del nervio facial."),
            German: new("Nervus buccalis",
                "Der Nervus buccalis ist der sensible Wangenast des Nervus mandibularis (V3). Er zieht zwischen den " +
                "Köpfen des Musculus pterygoideus lateralis hindurch und versorgt Haut und Schleimhaut der Wange sowie " +
                "das Zahnfleisch an den unteren Molaren. Den Musculus buccinator durchbohrt er nur; ihn innerviert der " +
                "Nervus facialis.")),
        new("facial nerve",
            French: new("Nerf facial",
                "Septième nerf crânien. Il sort du crâne par le foramen stylomastoïdien et se ramifie dans la parotide pour " +
                "innerver les muscles de la mimique. Il porte aussi le goût des deux tiers antérieurs de la langue et " +
                "commande les glandes lacrymale, submandibulaire et sublinguale."),
            Spanish: new("nervio facial",
                "Séptimo nervio craneal. Sale del cráneo por el agujero estilomastoideo y se ramifica en la parótida para " +
                "inervar los músculos de la mímica. También conduce el gusto de los dos tercios anteriores de la lengua y " +
                "estimula las glándulas lagrimal, submandibular y sublingual."),
            German: new("Nervus facialis",
                "Der siebte Hirnnerv verlässt den Schädel durch das Foramen stylomastoideum und verzweigt sich in der " +
                "Ohrspeicheldrüse zur mimischen Muskulatur. Er führt auch Geschmacksfasern der vorderen zwei Zungendrittel " +
                "und Fasern für Tränen-, Unterkiefer- und Unterzungendrüse.")),
        new("mandibular nerve",
            French: new("Nerf mandibulaire",
                "Troisième branche du nerf trijumeau (V3), la plus grosse et la seule à porter des fibres motrices. " +
                "Sortie du crâne par le foramen ovale, elle innerve les muscles masticateurs et assure la sensibilité de " +
                "la tempe, de la joue et des deux tiers antérieurs de la langue. Elle donne le nerf alvéolaire inférieur, " +
                "qui parcourt la mandibule, dessert les dents du bas et se termine par le nerf mentonnier, destiné au " +
                "menton et à la lèvre inférieure."),
            Spanish: new("Nervio mandibular",
                "Tercera rama del nervio trigémino (V3), la mayor y la única con fibras motoras. Sale del cráneo por el " +
                "agujero oval, inerva los músculos masticadores y recoge la sensibilidad de la sien, la mejilla y los dos " +
                "tercios anteriores de la lengua. Da el nervio alveolar inferior, que recorre la mandíbula, inerva los " +
                "dientes inferiores y termina como nervio mentoniano en el mentón y el labio inferior."),
            German: new("Nervus mandibularis",
                "Dritter und stärkster Ast des Nervus trigeminus (V3), der als einziger auch motorische Fasern führt. Er " +
                "verlässt den Schädel durch das Foramen ovale, innerviert die Kaumuskeln und versorgt sensibel Schläfe, " +
                "Wange und die vorderen zwei Drittel der Zunge. Sein Nervus alveolaris inferior zieht im Unterkiefer zu " +
                "den unteren Zähnen und endet als Nervus mentalis an Kinn und Unterlippe.")),
        new("temporal nerve",
            French: new("Rameaux temporaux",
                "Rameaux temporaux du nerf facial, qui émergent du bord supérieur de la parotide et croisent l'arcade " +
                "zygomatique. Ils innervent le frontal, le corrugateur et le haut de l'orbiculaire de l'œil. Leur lésion " +
                "empêche de lever le sourcil."),
            Spanish: new("ramos temporales",
                "Ramos temporales del nervio facial, que salen por el borde superior de la parótida y cruzan el arco " +
                "cigomático. Inervan el frontal, el corrugador y la parte superior del orbicular del ojo; su lesión impide " +
                "levantar la ceja."),
            German: new("Rami temporales",
                "Die Schläfenäste des Nervus facialis treten am Oberrand der Ohrspeicheldrüse aus und überkreuzen den " +
                "Jochbogen. Sie innervieren Stirnmuskel, Brauenrunzler und den oberen Teil des Augenringmuskels; bei ihrem " +
                "Ausfall lässt sich die Braue nicht heben.")),
        new("zygomatic nerve",
            French: new("Rameaux zygomatiques",
                "Rameaux zygomatiques du nerf facial, qui croisent la pommette vers l'angle latéral de l'œil. Ils innervent " +
                "l'orbiculaire, qui ferme les paupières, et les muscles zygomatiques. Ils sont distincts du nerf zygomatique " +
                "du trijumeau, qui est sensitif."),
            Spanish: new("Ramos cigomáticos",
                "Ramos cigomáticos del nervio facial, que cruzan el pómulo hacia el ángulo lateral del ojo. Inervan el " +
                "orbicular del ojo, que cierra los párpados, y los músculos cigomáticos. Son distintos del nervio cigomático " +
                "del trigémino, que es sensitivo."),
            German: new("Rami zygomatici",
                "Die Rami zygomatici des Nervus facialis ziehen über das Jochbein zum äußeren Augenwinkel. Sie innervieren den " +
                "Augenringmuskel, der die Lider schließt, und die Jochbeinmuskeln. Sie sind vom sensiblen Nervus zygomaticus " +
                "des Nervus maxillaris zu unterscheiden.")),
        new("median nerve",
            French: new("Nerf médian",
                "Né des faisceaux latéral et médial du plexus brachial (C6-T1), il descend avec l'artère brachiale et gagne " +
                "la main par le canal carpien, où il peut être comprimé. Il innerve la plupart des fléchisseurs de " +
                "l'avant-bras et des muscles thénariens, ainsi que la peau palmaire des trois premiers doigts et demi."),
            Spanish: new("Nervio mediano",
                "Nace de los fascículos lateral y medial del plexo braquial (C6-T1), baja con la arteria braquial y entra en " +
                "la mano por el túnel carpiano, donde puede comprimirse. Inerva casi todos los flexores del antebrazo, la " +
                "mayor parte de la eminencia tenar y la piel palmar de los tres primeros dedos y medio."),
            German: new("Nervus medianus",
                "Er entsteht aus dem lateralen und medialen Faszikel des Plexus brachialis (C6–Th1), begleitet die Arteria " +
                "brachialis und erreicht die Hand durch den Karpaltunnel, wo er eingeengt werden kann. Er versorgt die " +
                "meisten Unterarmbeuger und Daumenballenmuskeln sowie palmar die Haut der ersten dreieinhalb Finger.")),
        new("ulnar nerve",
            French: new("Nerf ulnaire",
                "Issu du faisceau médial du plexus brachial (C8-T1), il passe sous la peau derrière l'épicondyle médial. Il " +
                "innerve le fléchisseur ulnaire du carpe, une partie du fléchisseur profond, la plupart des muscles de la " +
                "main et la peau de l'auriculaire et de la moitié de l'annulaire. Sa paralysie met la main en griffe."),
            Spanish: new("Nervio ulnar",
                "También llamado cubital, nace del fascículo medial del plexo braquial (C8-T1) y pasa bajo la piel por detrás " +
                "del epicóndilo medial. Inerva el flexor cubital del carpo, parte del flexor profundo, la mayoría de los " +
                "músculos de la mano y la piel del meñique y de medio anular. Su lesión causa la mano en garra."),
            German: new("Nervus ulnaris",
                "Der Ellennerv stammt aus dem medialen Faszikel des Plexus brachialis (C8–Th1) und liegt hinter dem " +
                "Epicondylus medialis dicht unter der Haut. Er versorgt den ulnaren Handbeuger, einen Teil des tiefen " +
                "Fingerbeugers, die meisten Handmuskeln und die Haut von Kleinfinger und halbem Ringfinger. Sein Ausfall " +
                "führt zur Krallenhand.")),
        WithGermanHeading(new("thoracic nerve",
            French: new("nerfs thoraciques", ThoracicNervesInFrench),
            Spanish: new("nervios torácicos",
                "Los doce pares de nervios torácicos salen por debajo de la vértebra de su mismo número. Sus ramos anteriores " +
                "siguen las costillas como nervios intercostales (el último, como subcostal) e inervan en bandas los músculos " +
                "y la piel del tórax y del abdomen. Los ramos posteriores se dirigen a la espalda."),
            German: new("Nervus thoracicus", ThoracicNervesInGerman))),
        new("dorsal digital nerves",
            French: new("nerfs digitaux dorsaux",
                "Petits nerfs sensitifs qui longent les côtés du dos des doigts. Ceux du côté du pouce viennent de la branche " +
                "superficielle du nerf radial, ceux du côté de l'auriculaire du rameau dorsal du nerf ulnaire."),
            Spanish: new("nervios digitales dorsales",
                "Pequeños nervios sensitivos que recorren los lados del dorso de los dedos de la mano. Los del lado del " +
                "pulgar proceden del ramo superficial del nervio radial; los del lado del meñique, del ramo dorsal del nervio " +
                "cubital."),
            German: new("Nervi digitales dorsales",
                "Kleine sensible Nerven an den Rändern der Fingerrücken. Auf der Daumenseite stammen sie aus dem Ramus " +
                "superficialis des Nervus radialis, auf der Kleinfingerseite aus dem Ramus dorsalis des Nervus ulnaris.")),
        new("lateral cutaneous nerve",
            French: new("nerf cutané latéral de la cuisse",
                "Nerf sensitif du plexus lombaire (L2-L3), qui croise le muscle iliaque et passe sous le ligament " +
                "inguinal près de l'épine iliaque antérosupérieure. Il innerve la peau de la face latérale de la cuisse. " +
                "Sa compression provoque la méralgie paresthésique."),
            Spanish: new("nervio cutáneo femoral lateral",
                "Nervio sensitivo del plexo lumbar (L2-L3) que cruza el músculo ilíaco y pasa bajo el ligamento inguinal " +
                "junto a la espina ilíaca anterosuperior. Inerva la piel de la cara lateral del muslo; su compresión " +
                "causa la meralgia parestésica."),
            German: new("Nervus cutaneus femoris lateralis",
                "Sensibler Nerv des Plexus lumbalis (L2–L3), der über den Musculus iliacus zieht und nahe dem vorderen oberen " +
                "Darmbeinstachel das Leistenband unterquert. Er versorgt die Haut außen am Oberschenkel; wird er eingeklemmt, " +
                "entsteht die Meralgia paraesthetica.")),
        new("ilioinguinal nerve",
            French: new("nerf ilio-inguinal",
                "Branche du plexus lombaire (L1) qui contourne la paroi de l'abdomen et emprunte le canal inguinal. Ce " +
                "nerf innerve le bas des muscles oblique interne et transverse, ainsi que la peau de l'aine et de l'avant " +
                "du scrotum ou des grandes lèvres."),
            Spanish: new("nervio ilioinguinal",
                "Rama del plexo lumbar (L1) que rodea la pared del abdomen y recorre el conducto inguinal. Inerva la parte " +
                "baja de los músculos oblicuo interno y transverso y la piel de la ingle y de la parte anterior del escroto o " +
                "de los labios mayores."),
            German: new("Nervus ilioinguinalis",
                "Ast des Plexus lumbalis (L1), der in der Bauchwand nach vorn und durch den Leistenkanal zieht. Er versorgt " +
                "die unteren Anteile des inneren schrägen und des queren Bauchmuskels sowie die Haut der Leiste und vorn an " +
                "Hodensack oder großen Schamlippen.")),
        new("iliohypogastric nerve",
            French: new("nerf iliohypogastrique",
                "Première branche du plexus lombaire (T12-L1). Ce nerf passe derrière le rein puis chemine au-dessus de " +
                "la crête iliaque entre le transverse et l'oblique interne, qu'il innerve. Il assure la sensibilité de la " +
                "face latérale de la hanche et de la région sus-pubienne."),
            Spanish: new("nervio iliohipogástrico",
                "Primera rama del plexo lumbar (T12-L1). Pasa por detrás del riñón y avanza sobre la cresta ilíaca entre " +
                "el transverso y el oblicuo interno, a los que inerva. Da sensibilidad a la piel de la cara lateral de la " +
                "cadera y a la situada sobre el pubis."),
            German: new("Nervus iliohypogastricus",
                "Oberster Ast des Plexus lumbalis (Th12–L1). Er zieht hinter der Niere vorbei und über dem Darmbeinkamm " +
                "zwischen querem und innerem schrägem Bauchmuskel nach vorn. Er versorgt beide Muskeln sowie die Haut " +
                "seitlich an der Hüfte und über dem Schambein.")),
        new("superficial fibular nerve",
            French: new("nerf fibulaire superficiel",
                "Branche du nerf fibulaire commun qui descend dans la loge latérale de la jambe et innerve les long et " +
                "court fibulaires, muscles de l'éversion. Devenu sous-cutané au tiers inférieur, ce nerf assure la " +
                "sensibilité de presque tout le dos du pied."),
            Spanish: new("nervio peroneo superficial",
                "Rama del peroneo común que desciende por el compartimento lateral de la pierna e inerva los peroneos largo y " +
                "corto, que evierten el pie. En el tercio inferior se hace subcutáneo y da sensibilidad a casi todo el dorso " +
                "del pie."),
            German: new("Nervus fibularis superficialis",
                "Ast des Nervus fibularis communis, der in der seitlichen Loge des Unterschenkels die Musculi fibulares " +
                "longus und brevis innerviert. Im unteren Drittel tritt er durch die Faszie und versorgt fast die gesamte " +
                "Haut des Fußrückens.")),
        new("deep fibular nerve",
            French: new("nerf fibulaire profond",
                "Branche du nerf fibulaire commun qui descend avec l'artère tibiale antérieure. Ce nerf innerve le tibial " +
                "antérieur, les extenseurs des orteils et la peau entre les deux premiers orteils. Sa paralysie entraîne " +
                "un pied tombant."),
            Spanish: new("nervio peroneo profundo",
                "Rama del peroneo común que desciende con la arteria tibial anterior. Inerva el tibial anterior, los " +
                "extensores de los dedos y la piel entre el primer y el segundo dedo. Su lesión produce el pie caído."),
            German: new("Nervus fibularis profundus",
                "Ast des Nervus fibularis communis, der mit der Arteria tibialis anterior absteigt. Er versorgt den Musculus " +
                "tibialis anterior, die Zehenstrecker und die Haut zwischen erster und zweiter Zehe. Sein Ausfall führt zum " +
                "Fallfuß mit Steppergang.")),
    ];
}
