/*
 * Supplies the French, Spanish and German wording for the nose, mouth, larynx, lungs, liver,
 * kidneys and urinary tract, with a few neighbouring vessels. It is pure data: each row pairs a
 * lower-case English key with a name and a prose description per language, and unlike the muscle
 * rows the descriptions carry no labelled fields. The array is private, so it is reached only from
 * within OrganRows. Several keys are bare words whose organ is settled only by the description:
 * "right lobe" and "left lobe" are the liver's, while "cortex", "medulla" and "calyx" are the
 * kidney's, so such a key cannot also serve another organ here without blurring its text.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Builds a fresh array on each read, so a caller that needs it often should hold on to the
    /// result. The three wordings of a row have the same type, and the argument names French,
    /// Spanish and German tie each to its language; without them a swapped pair would still
    /// compile. Long descriptions are joined from pieces with nothing put between them, so each
    /// piece but the last ends in its own space, as in "cornets " before "réchauffe". Name and
    /// description agree in number within a language, not across them: "vocal cord" is singular in
    /// French but plural in German, as "Stimmlippen" with "Die beiden Falten".
    /// </summary>
    private static TranslatedRow[] AirwayLiverAndKidney =>
    [
        new("nasal cavity",
            French: new("cavité nasale",
                "Espace qui s'étend des narines aux choanes, partagé en deux par le septum nasal. La muqueuse de ses cornets " +
                "réchauffe, humidifie et filtre l'air inspiré, et celle de son toit porte les récepteurs de l'odorat."),
            Spanish: new("cavidad nasal",
                "Espacio que va de las narinas a las coanas, dividido en dos por el tabique nasal. La mucosa de sus cornetes " +
                "calienta, humedece y filtra el aire inspirado, y la de su techo aloja los receptores del olfato."),
            German: new("Nasenhöhle",
                "Raum zwischen Nasenlöchern und Choanen, den die Nasenscheidewand in zwei Hälften teilt. Die Schleimhaut der " +
                "Muscheln erwärmt, befeuchtet und reinigt die Atemluft; im Dach liegt die Riechschleimhaut.")),
        new("oral cavity",
            French: new("cavité orale",
                "Espace limité par les lèvres, les joues, le palais et le plancher de la bouche, où les aliments sont mâchés " +
                "et imprégnés de salive."),
            Spanish: new("cavidad oral",
                "Espacio limitado por los labios, las mejillas, el paladar y el suelo de la boca, donde los alimentos se " +
                "mastican y se mezclan con saliva."),
            German: new("Mundhöhle",
                "Von Lippen, Wangen, Gaumen und Mundboden begrenzter Raum, in dem die Nahrung zerkaut und eingespeichelt wird.")),
        new("thyroid cartilage",
            French: new("cartilage thyroïde",
                "Plus grand cartilage du larynx. Ses deux lames s'unissent en avant pour former la pomme d'Adam et protègent " +
                "les cordes vocales, fixées à sa face interne. En basculant sur le cricoïde, il les met en tension."),
            Spanish: new("cartílago tiroides",
                "El mayor cartílago de la laringe. Sus dos láminas se unen por delante en la prominencia laríngea, o nuez, y " +
                "protegen las cuerdas vocales, que se insertan en su cara interna. Al bascular sobre el cricoides las tensa."),
            German: new("Schildknorpel",
                "Größter Knorpel des Kehlkopfs. Seine beiden Platten treffen sich vorn im Adamsapfel und schützen die " +
                "Stimmbänder, die an seiner Innenseite ansetzen. Kippt er gegen den Ringknorpel, werden sie gespannt.")),
        new("epiglottis",
            French: new("épiglotte",
                "Lame de cartilage élastique en forme de feuille, dressée derrière la racine de la langue. Lors de la " +
                "déglutition, elle se rabat sur l'entrée du larynx et détourne les aliments vers l'œsophage."),
            Spanish: new("epiglotis",
                "Lámina de cartílago elástico en forma de hoja, situada detrás de la raíz de la lengua. Durante la deglución " +
                "se abate sobre la entrada de la laringe y desvía el alimento hacia el esófago."),
            German: new("Kehldeckel",
                "Blattförmige Platte aus elastischem Knorpel hinter der Zungenwurzel. Beim Schlucken legt sie sich über den " +
                "Kehlkopfeingang und lenkt die Nahrung zur Speiseröhre.")),
        new("larynx",
            French: new("larynx",
                "Organe à squelette cartilagineux situé entre le pharynx et la trachée, qui protège les voies aériennes et " +
                "produit la voix."),
            Spanish: new("laringe",
                "Órgano de esqueleto cartilaginoso situado entre la faringe y la tráquea, que protege la vía aérea y produce " +
                "la voz."),
            German: new("Kehlkopf",
                "Von Knorpeln gestütztes Organ zwischen Rachen und Luftröhre, das die unteren Atemwege schützt und die Stimme " +
                "erzeugt.")),
        new("vocal cord",
            French: new("corde vocale",
                "Chacun des deux plis du larynx qui bordent la glotte et produisent la voix en vibrant au passage de l'air " +
                "expiré."),
            Spanish: new("cuerda vocal",
                "Cada uno de los dos pliegues de la laringe que delimitan la glotis y producen la voz al vibrar con el aire " +
                "espirado."),
            German: new("Stimmlippen",
                "Die beiden Falten des Kehlkopfs, die die Stimmritze begrenzen und im Strom der Ausatemluft schwingend den " +
                "Ton erzeugen.")),
        new("right lung",
            French: new("poumon droit",
                "Le plus volumineux des deux poumons, divisé en trois lobes par les scissures oblique et horizontale."),
            Spanish: new("pulmón derecho",
                "El mayor de los dos pulmones, dividido en tres lóbulos por las fisuras oblicua y horizontal."),
            German: new("Rechte Lunge",
                "Der größere der beiden Lungenflügel, durch eine schräge und eine waagerechte Spalte in drei Lappen geteilt.")),
        new("left lung",
            French: new("poumon gauche",
                "Poumon à deux lobes, un peu plus petit que le droit car il ménage une place au cœur dans l'incisure " +
                "cardiaque."),
            Spanish: new("pulmón izquierdo",
                "Pulmón de dos lóbulos, algo menor que el derecho porque deja sitio al corazón en la escotadura cardíaca."),
            German: new("Linke Lunge",
                "Lungenflügel mit zwei Lappen, der etwas kleiner ist als der rechte, weil er dem Herzen Platz lässt.")),
        new("diaphragm",
            French: new("diaphragme",
                "Muscle en coupole qui sépare le thorax de l'abdomen. Innervé par les nerfs phréniques, c'est le principal " +
                "muscle de l'inspiration."),
            Spanish: new("diafragma",
                "Músculo en forma de cúpula que separa el tórax del abdomen. Inervado por los nervios frénicos, es el " +
                "principal músculo de la inspiración."),
            German: new("Zwerchfell",
                "Kuppelförmiger Muskel zwischen Brust- und Bauchhöhle. Er wird von den Nervi phrenici innerviert und ist der " +
                "wichtigste Einatemmuskel.")),
        new("main bronchus",
            French: new("bronche principale",
                "Chacune des deux branches de la trachée qui pénètrent dans les poumons, la droite étant plus large, plus " +
                "courte et plus verticale."),
            Spanish: new("bronquio principal",
                "Cada una de las dos ramas de la tráquea que entran en los pulmones; la derecha es más ancha, corta y " +
                "vertical."),
            German: new("Hauptbronchus",
                "Einer der beiden Äste der Luftröhre, die in die Lungen eintreten; der rechte ist weiter, kürzer und steiler.")),
        new("lobe bronchus",
            French: new("bronche lobaire",
                "Branche de la bronche principale qui ventile un lobe du poumon. Il en existe trois à droite et deux à gauche."),
            Spanish: new("Bronquio lobar",
                "Rama del bronquio principal que ventila un lóbulo del pulmón; hay tres a la derecha y dos a la izquierda."),
            German: new("Lappenbronchien",
                "Äste des Hauptbronchus, die je einen Lungenlappen belüften; rechts sind es drei, links zwei.")),
        new("terminal bronchiole",
            French: new("bronchiole terminale",
                "Dernier segment des voies aériennes de conduction, dépourvu de cartilage, d'où naissent les bronchioles " +
                "respiratoires."),
            Spanish: new("bronquiolo terminal",
                "Último tramo de la vía aérea de conducción, sin cartílago, del que nacen los bronquiolos respiratorios."),
            German: new("Bronchiolus terminalis",
                "Letzter, knorpelfreier Abschnitt der rein luftleitenden Wege, aus dem die Bronchioli respiratorii " +
                "hervorgehen.")),
        new("oblique fissure",
            French: new("scissure oblique", "Fente tapissée de plèvre qui sépare le lobe inférieur du reste de chaque poumon."),
            Spanish: new("fisura oblicua",
                "Hendidura tapizada de pleura que separa el lóbulo inferior del resto de cada pulmón."),
            German: new("Schräge Fissur", "Von Lungenfell ausgekleidete Spalte, die in jeder Lunge den Unterlappen abgrenzt.")),
        new("alveoli",
            French: new("alvéoles",
                "Minuscules sacs d'air entourés de capillaires, dont la paroi laisse entrer l'oxygène dans le sang et en " +
                "sortir le dioxyde de carbone."),
            Spanish: new("alvéolos",
                "Diminutos sacos de aire rodeados de capilares, a través de cuya pared el oxígeno pasa a la sangre y el " +
                "dióxido de carbono sale de ella."),
            German: new("Alveolen",
                "Von Kapillaren umsponnene Lungenbläschen, durch deren Wand Sauerstoff ins Blut und Kohlendioxid in die " +
                "Atemluft übertritt.")),
        new("tongue",
            French: new("langue",
                "Organe musculaire du plancher de la bouche, couvert de papilles qui portent les bourgeons du goût. Elle sert " +
                "à la mastication, à la déglutition et à la parole, et presque tous ses muscles dépendent du nerf hypoglosse."),
            Spanish: new("lengua",
                "Órgano muscular del suelo de la boca, cubierto de papilas que alojan los botones gustativos. Interviene en " +
                "la masticación, la deglución y el habla, y casi todos sus músculos dependen del nervio hipogloso."),
            German: new("Zunge",
                "Muskelkörper am Mundboden, dessen Papillen die Geschmacksknospen tragen. Die Zunge dient dem Kauen, " +
                "Schlucken und Sprechen; fast alle ihre Muskeln innerviert der Nervus hypoglossus.")),
        new("salivary glands",
            French: new("glande salivaire",
                "Glande, telle la parotide, la submandibulaire ou la sublinguale, dont la salive lubrifie les aliments et " +
                "amorce la digestion de l'amidon."),
            Spanish: new("glándulas salivales",
                "Las parótidas, submandibulares y sublinguales, junto con muchas glándulas menores, segregan la saliva, que " +
                "lubrica el alimento e inicia la digestión del almidón."),
            German: new("Speicheldrüsen",
                "Ohrspeichel-, Unterkiefer- und Unterzungendrüse bilden mit vielen kleinen Drüsen den Speichel, der die " +
                "Nahrung gleitfähig macht und die Stärkeverdauung einleitet.")),
        new("right lobe",
            French: new("lobe droit",
                "Plus gros lobe du foie, logé sous la coupole droite du diaphragme et séparé du lobe gauche par le plan qui " +
                "joint la vésicule biliaire à la veine cave inférieure. " +
                "Sa face viscérale repose sur le rein droit, le côlon et le duodénum. Comme tout le foie, il " +
                "sécrète la bile et transforme les nutriments du sang portal."),
            Spanish: new("lóbulo derecho",
                "El mayor lóbulo del hígado, situado bajo la cúpula derecha del diafragma y separado del izquierdo por el " +
                "plano que une la vesícula biliar con la vena cava inferior. " +
                "Su cara visceral se apoya en el riñón derecho, el colon y el duodeno. Como todo el " +
                "hígado, produce bilis y procesa los nutrientes de la sangre portal."),
            German: new("Rechter Lappen",
                "Größter Lappen der Leber unter der rechten Zwerchfellkuppel, vom linken durch die Ebene zwischen " +
                "Gallenblase und unterer Hohlvene abgegrenzt. " +
                "Er liegt rechter Niere, Kolon und Duodenum auf. Wie die ganze Leber bildet er Galle und " +
                "verarbeitet die Nährstoffe des Pfortaderbluts.")),
        new("left lobe",
            French: new("lobe gauche",
                "Lobe du foie, plus petit et plus aplati que le droit, qui s'étend dans l'épigastre à gauche du plan qui " +
                "joint la vésicule biliaire à la veine cave inférieure. Le ligament falciforme parcourt sa face antérieure. " +
                "Il recouvre une partie de l'estomac et sa bile s'écoule par le conduit hépatique gauche."),
            Spanish: new("lóbulo izquierdo",
                "Lóbulo del hígado, menor y más aplanado que el derecho, que se extiende por el epigastrio a la izquierda del " +
                "plano que une la vesícula biliar con la vena cava inferior. El ligamento falciforme recorre su cara anterior. " +
                "Cubre parte del estómago y su bilis sale por el conducto hepático izquierdo."),
            German: new("Linker Lappen",
                "Kleinerer, flacher Lappen der Leber, der links der Ebene zwischen Gallenblase und unterer Hohlvene in den " +
                "Oberbauch reicht. Über seine Vorderfläche zieht das Ligamentum falciforme. Er bedeckt " +
                "einen Teil des Magens; seine Galle fließt über den Ductus hepaticus sinister ab.")),
        new("falciform ligament",
            French: new("ligament falciforme",
                "Repli de péritoine en forme de faux qui relie le foie au diaphragme et à la paroi abdominale antérieure."),
            Spanish: new("ligamento falciforme",
                "Pliegue de peritoneo en forma de hoz que une el hígado al diafragma y a la pared abdominal anterior."),
            German: new("Ligamentum falciforme",
                "Sichelförmige Bauchfellfalte, die die Leber mit dem Zwerchfell und der vorderen Bauchwand verbindet.")),
        new("renal impression",
            French: new("empreinte rénale",
                "Dépression que le pôle supérieur du rein droit imprime sur la face viscérale du foie."),
            Spanish: new("impresión renal",
                "Huella que deja el polo superior del riñón derecho en la cara visceral del hígado."),
            German: new("Impressio renalis",
                "Mulde, die der obere Pol der rechten Niere an der Eingeweidefläche der Leber hinterlässt.")),
        new("colic impression",
            French: new("empreinte colique",
                "Dépression de la partie antérieure du lobe droit du foie, où s'appuie l'angle colique droit."),
            Spanish: new("impresión cólica",
                "Depresión de la parte anterior del lóbulo derecho del hígado, en la que se apoya el ángulo derecho del colon."),
            German: new("Impressio colica",
                "Flache Vertiefung vorn unten am rechten Leberlappen, der die rechte Kolonflexur anliegt.")),
        new("duodenal impression",
            French: new("empreinte duodénale",
                "Petite marque laissée par le duodénum sur la face viscérale du foie, près du col de la vésicule biliaire."),
            Spanish: new("impresión duodenal",
                "Pequeña huella del duodeno en la cara visceral del hígado, junto al cuello de la vesícula biliar."),
            German: new("Impressio duodenalis",
                "Kleiner Abdruck des Zwölffingerdarms an der Eingeweidefläche der Leber neben dem Gallenblasenhals.")),
        new("common bile duct",
            French: new("conduit cholédoque",
                "Conduit né de la réunion des conduits hépatique commun et cystique. Il descend derrière le duodénum et la " +
                "tête du pancréas et déverse la bile à la papille duodénale majeure, le plus souvent avec le conduit " +
                "pancréatique."),
            Spanish: new("conducto colédoco",
                "Conducto formado por la unión del hepático común y el cístico. Desciende por detrás del duodeno y de la " +
                "cabeza del páncreas y vierte la bilis en la papila duodenal mayor, por lo general junto con el conducto " +
                "pancreático."),
            German: new("Ductus choledochus",
                "Der Hauptgallengang entsteht aus Ductus hepaticus communis und Ductus cysticus. Er zieht hinter Duodenum und " +
                "Pankreaskopf abwärts und mündet, meist gemeinsam mit dem Pankreasgang, auf der Papilla duodeni major.")),
        new("quadrate lobe",
            French: new("lobe carré",
                "Partie de la face viscérale du foie située devant le hile, entre la vésicule biliaire et le ligament rond."),
            Spanish: new("lóbulo cuadrado",
                "Zona de la cara visceral del hígado situada delante del hilio, entre la vesícula biliar y el ligamento " +
                "redondo."),
            German: new("Quadratischer Lappen",
                "Bezirk der Eingeweidefläche der Leber vor der Leberpforte, zwischen Gallenblase und Ligamentum teres.")),
        new("gastric impression",
            French: new("empreinte gastrique", "Concavité du lobe gauche du foie, moulée sur la face antérieure de l'estomac."),
            Spanish: new("impresión gástrica",
                "Concavidad del lóbulo izquierdo del hígado que se amolda a la cara anterior del estómago."),
            German: new("Impressio gastrica",
                "Mulde an der Unterseite des linken Leberlappens, die sich der Vorderwand des Magens anlegt.")),
        new("tuber omentale",
            French: new("tubercule omental",
                "Renflement de la face viscérale du lobe gauche du foie, au contact du petit omentum."),
            Spanish: new("tubérculo omental",
                "Abultamiento de la cara visceral del lóbulo izquierdo del hígado, en contacto con el omento menor."),
            German: new("Tuber omentale",
                "Vorwölbung an der Eingeweidefläche des linken Leberlappens, die dem kleinen Netz anliegt.")),
        new("celiac trunk",
            French: new("tronc cœliaque",
                "Courte branche de l'aorte abdominale qui se divise en artères gastrique gauche, splénique et hépatique " +
                "commune."),
            Spanish: new("tronco celíaco",
                "Rama corta de la aorta abdominal que se divide en las arterias gástrica izquierda, esplénica y hepática " +
                "común."),
            German: new("Truncus coeliacus",
                "Kurzer Ast der Bauchaorta, der sich in Arteria gastrica sinistra, Arteria splenica und Arteria hepatica " +
                "communis teilt.")),
        new("cortex",
            French: new("cortex",
                "Couche externe du rein, qui renferme les glomérules et les tubules contournés et où le sang est filtré."),
            Spanish: new("corteza",
                "Capa externa del riñón, que contiene los glomérulos y los túbulos contorneados y en la que se filtra la " +
                "sangre."),
            German: new("Cortex",
                "Die Nierenrinde enthält die Nierenkörperchen und die gewundenen Kanälchen; in ihr wird das Blut filtriert.")),
        new("medulla",
            French: new("médulla",
                "Partie interne du rein, formée des pyramides, dont les anses de Henle et les tubes collecteurs concentrent " +
                "l'urine."),
            Spanish: new("médula",
                "Parte interna del riñón, formada por las pirámides, cuyas asas de Henle y conductos colectores concentran la " +
                "orina."),
            German: new("Medulla",
                "Das Nierenmark besteht aus den Pyramiden, deren Henle-Schleifen und Sammelrohre den Harn konzentrieren.")),
        new("superior mesenteric artery",
            French: new("artère mésentérique supérieure",
                "Branche de l'aorte née derrière le pancréas, qui irrigue l'intestin du duodénum jusqu'au voisinage de " +
                "l'angle colique gauche."),
            Spanish: new("arteria mesentérica superior",
                "Rama de la aorta que nace detrás del páncreas e irriga el intestino desde el duodeno hasta cerca del ángulo " +
                "esplénico del colon."),
            German: new("Arteria mesenterica superior ",
                "Aortenast, der hinter dem Pankreas entspringt und den Darm vom Duodenum bis nahe an die linke Kolonflexur " +
                "versorgt.")),
        new("renal papilla",
            French: new("papille rénale",
                "Sommet d'une pyramide rénale, où les tubes collecteurs déversent l'urine dans un calice mineur."),
            Spanish: new("papila renal",
                "Vértice de una pirámide renal, por el que los conductos colectores vierten la orina en un cáliz menor."),
            German: new("Papilla renalis",
                "Spitze einer Markpyramide, an der die Sammelrohre den Harn in einen kleinen Nierenkelch abgeben.")),
        new("calyx",
            French: new("calice",
                "Conduit en forme de coupe qui recueille l'urine des papilles rénales et la mène au pelvis rénal."),
            Spanish: new("cáliz",
                "Conducto en forma de copa que recoge la orina de las papilas renales y la lleva a la pelvis renal."),
            German: new("Kelch",
                "Becherförmiger Hohlraum, der den Harn von den Nierenpapillen auffängt und ins Nierenbecken leitet.")),
        new("renal pelvis",
            French: new("pelvis rénal",
                "Entonnoir, aussi appelé bassinet, formé dans le sinus du rein par la réunion des calices majeurs. Il " +
                "recueille l'urine, sort du hile derrière les vaisseaux et se rétrécit pour devenir l'uretère."),
            Spanish: new("pelvis renal",
                "Embudo formado en el seno del riñón por la confluencia de los cálices mayores. Recoge la orina, sale por el " +
                "hilio detrás de los vasos y se estrecha para continuarse con el uréter."),
            German: new("Pelvis renalis",
                "Das trichterförmige Nierenbecken entsteht aus den großen Nierenkelchen. Es sammelt den Harn, verlässt das " +
                "Hilum hinter den Gefäßen und verengt sich zum Harnleiter.")),
        new("ureter",
            French: new("uretère",
                "Conduit musculaire de 25 à 30 cm qui pousse l'urine du pelvis rénal à la vessie par péristaltisme. Les " +
                "calculs se bloquent surtout à ses trois rétrécissements, situés à son origine, au croisement des vaisseaux " +
                "iliaques et dans la paroi vésicale."),
            Spanish: new("uréter",
                "Conducto muscular de 25 a 30 cm que lleva la orina de la pelvis renal a la vejiga mediante ondas " +
                "peristálticas. Los cálculos suelen detenerse en sus tres estrechamientos: el origen, el cruce con los vasos " +
                "ilíacos y la pared vesical."),
            German: new("Harnleiter",
                "Etwa 25 bis 30 cm langer Muskelschlauch, der den Harn peristaltisch vom Nierenbecken zur Blase befördert. " +
                "Steine bleiben bevorzugt an seinen drei Engen hängen: am Abgang, an der Kreuzung der Beckengefäße und in der " +
                "Blasenwand.")),
        new("urethra",
            French: new("urètre",
                "Conduit par lequel l'urine quitte la vessie. Chez la femme, il mesure environ 4 cm et s'ouvre en avant du " +
                "vagin. Chez l'homme, long d'environ 20 cm, il traverse la prostate et le pénis et livre aussi passage au " +
                "sperme."),
            Spanish: new("uretra",
                "Conducto por el que la orina sale de la vejiga. En la mujer mide unos 4 cm y se abre delante de la vagina; " +
                "en el varón mide unos 20 cm, atraviesa la próstata y el pene y conduce también el semen."),
            German: new("Harnröhre",
                "Ausführungsgang der Harnblase. Bei der Frau ist er etwa 4 cm lang und mündet vor der Scheide; beim Mann " +
                "misst er etwa 20 cm, durchzieht Prostata und Penis und leitet auch den Samen.")),
        new("common iliac vein",
            French: new("veine iliaque commune",
                "Née de la réunion des veines iliaques interne et externe, elle conduit le sang du bassin et du membre " +
                "inférieur. Devant la cinquième vertèbre lombaire, elle forme avec son homologue la veine cave inférieure."),
            Spanish: new("vena ilíaca común",
                "Nace de la unión de las venas ilíacas interna y externa y lleva la sangre de la pelvis y del miembro " +
                "inferior. Ante la quinta vértebra lumbar confluye con la del otro lado en la vena cava inferior."),
            German: new("Vena iliaca communis",
                "Sie entsteht aus innerer und äußerer Beckenvene und führt das Blut aus Becken und Bein. Vor dem fünften " +
                "Lendenwirbel vereinigt sie sich mit der Vene der Gegenseite zur unteren Hohlvene.")),
    ];
}
