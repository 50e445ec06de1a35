/*
 * Supplies French, Spanish and German names and descriptions for parts of the eye, in rows keyed
 * by the English term. Eye holds a first set of rows; FurtherEyeParts holds a second, with
 * muscles, vessels and tear organs, and comes back to eight parts that Eye already has. For those
 * eight, EyePartAgain searches Eye by key and builds a new row from the names it finds, so a key
 * must stay in Eye while FurtherEyeParts repeats it. Both lists are properties that build their
 * arrays at each read, so no state is kept between reads.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Shared by the lacrimal gland and lacrimal sac rows of FurtherEyeParts, which differ in name
    /// but not in description, so an edit here changes the French text of both. The passage
    /// therefore follows the tears through the whole system, from gland to cornea to sac to nose,
    /// and has to make sense under either name. The pieces are joined with nothing put between
    /// them, so each piece but the last must end in its own space: without the one after "les", the
    /// first join would read "lesdéverse". The Spanish and German constants tell the same steps in
    /// the same order.
    /// </summary>
    private const string LacrimalApparatusInFrench =
        "L'appareil lacrymal produit et évacue les larmes. La glande lacrymale, logée en haut et en dehors de l'orbite, les " +
        "déverse sous la paupière supérieure, et le clignement les étale pour humecter, nourrir et défendre la cornée. À " +
        "l'angle médial de l'œil, les points et canalicules lacrymaux les mènent au sac lacrymal, qui se vide par le conduit " +
        "nasolacrymal dans le méat inférieur du nez.";

    /// <summary>
    /// Serves as the Spanish description under two names, "glándula lagrimal" and "saco lagrimal".
    /// The gland comes up in the second sentence and the sac in the third, so a cut that dropped
    /// either sentence would leave one of the two rows with a description that no longer mentions
    /// its own subject. The line ends in the source are not part of the value: it is one paragraph,
    /// and only the space closing a piece separates it from the next, as in "lateral de " followed
    /// by "la órbita". Keep that space when rewrapping the text.
    /// </summary>
    private const string LacrimalApparatusInSpanish =
        "El aparato lagrimal produce y evacua las lágrimas. La glándula lagrimal, situada en la parte superior y lateral de " +
        "la órbita, las vierte bajo el párpado superior, y el parpadeo las extiende para humedecer, nutrir y defender la " +
        "córnea. En el ángulo medial del ojo pasan por los puntos y conductillos lagrimales al saco lagrimal, que las conduce " +
        "por el conducto nasolagrimal al meato inferior de la nariz.";

    /// <summary>
    /// Gives the German rows "Haupttränendrüse" and "Tränensack" their common description. The text
    /// speaks of the "Tränendrüse", a shorter word than the name of the gland row, so a search for
    /// the full row name does not lead here; look for the uses of the constant instead. As a const
    /// built only from literals it is joined at compile time, and both rows refer to the same
    /// finished string. A term that belongs to just one of the two organs cannot be added for that
    /// row alone; such a row would need a literal of its own in FurtherEyeParts.
    /// </summary>
    private const string LacrimalApparatusInGerman =
        "Der Tränenapparat bildet die Tränen und leitet sie ab. Die Tränendrüse oben außen in der Augenhöhle gibt sie unter " +
        "das Oberlid ab, und der Lidschlag verteilt sie, sodass die Hornhaut befeuchtet, ernährt und geschützt wird. Im " +
        "inneren Augenwinkel gelangen sie durch Tränenpünktchen und Tränenkanälchen in den Tränensack und von dort durch den " +
        "Tränennasengang in den unteren Nasengang.";

    /// <summary>
    /// Each read builds the array afresh, twenty rows with nineteen different keys, because Sclera
    /// is listed twice, after the iris and after the retina. Both entries come from the same
    /// property, so a search that stops at the first match gets the same wording as one that goes
    /// on. Eight of the keys are looked up again by EyePartAgain, and renaming or removing one
    /// makes FurtherEyeParts throw when it is read. No row here may be built with EyePartAgain,
    /// since that method reads Eye and the two would call each other until the stack overflows.
    /// </summary>
    private static TranslatedRow[] Eye =>
    [
        new("upper eyelid",
            French: new("paupière supérieure",
                "La plus grande et la plus mobile des deux paupières, qui protège l'œil et étale les larmes à chaque " +
                "clignement."),
            Spanish: new("párpado superior",
                "El mayor y más móvil de los dos párpados; protege el ojo y extiende las lágrimas en cada parpadeo."),
            German: new("Oberlid",
                "Das größere und beweglichere Augenlid; es schützt das Auge und verteilt bei jedem Lidschlag den Tränenfilm.")),
        new("eyelash",
            French: new("cil",
                "Poil du bord des paupières, qui arrête les poussières et déclenche le clignement au moindre contact."),
            Spanish: new("pestaña",
                "Pelo del borde de los párpados, que retiene el polvo y provoca el parpadeo cuando algo lo roza."),
            German: new("Wimpern", "Haare am Lidrand, die Staub abhalten und bei Berührung den Lidschluss auslösen.")),
        new("pupil",
            French: new("pupille",
                "Ouverture centrale de l'iris par laquelle entre la lumière. Elle se resserre à la clarté et se dilate dans " +
                "l'obscurité."),
            Spanish: new("pupila",
                "Abertura central del iris por la que entra la luz; se contrae con la claridad y se dilata en la oscuridad."),
            German: new("Pupille",
                "Öffnung in der Mitte der Iris, durch die das Licht einfällt; sie verengt sich bei Helligkeit und weitet sich " +
                "im Dunkeln.")),
        new("iris",
            French: new("iris",
                "Disque pigmenté placé devant le cristallin, qui donne à l'œil sa couleur et règle par deux muscles le " +
                "diamètre de la pupille."),
            Spanish: new("iris",
                "Disco pigmentado situado delante del cristalino, que da color al ojo y regula con dos músculos el diámetro " +
                "de la pupila."),
            German: new("Iris",
                "Die Regenbogenhaut liegt als pigmentierte Blende vor der Linse, bestimmt die Augenfarbe und regelt mit zwei " +
                "Muskeln die Pupillenweite.")),
        Sclera,
        new("lower eyelid",
            French: new("paupière inférieure",
                "Repli peu mobile qui couvre le bas de l'œil et guide les larmes vers l'angle médial."),
            Spanish: new("párpado inferior",
                "Pliegue poco móvil que cubre el ojo por debajo y conduce las lágrimas hacia el ángulo medial."),
            German: new("Unterlid",
                "Wenig bewegliche Falte, die das Auge von unten bedeckt und die Tränen zum inneren Augenwinkel leitet.")),
        new("lacrimal caruncle",
            French: new("caroncule lacrymale",
                "Petite saillie rosée de l'angle médial de l'œil, pourvue de glandes sébacées et sudoripares."),
            Spanish: new("carúncula lagrimal",
                "Pequeño relieve rosado del ángulo medial del ojo, provisto de glándulas sebáceas y sudoríparas."),
            German: new("Tränenkarunkel",
                "Kleiner rötlicher Höcker im inneren Augenwinkel, der Talg- und Schweißdrüsen enthält.")),
        new("cornea",
            French: new("cornée",
                "Partie antérieure et transparente de l'œil, sans vaisseaux et très sensible, qui fournit environ les deux " +
                "tiers de son pouvoir de réfraction."),
            Spanish: new("córnea",
                "Parte anterior y transparente del ojo, sin vasos y muy sensible, que aporta unos dos tercios de su poder de " +
                "refracción."),
            German: new("Hornhaut",
                "Durchsichtiger, gefäßloser und sehr empfindlicher vorderer Teil der Augenhülle, der etwa zwei Drittel der " +
                "Brechkraft liefert.")),
        new("anterior chamber",
            French: new("chambre antérieure",
                "Espace compris entre la cornée et l'iris, rempli d'humeur aqueuse, qui s'évacue par l'angle iridocornéen."),
            Spanish: new("cámara anterior",
                "Espacio entre la córnea y el iris, lleno de humor acuoso, que drena por el ángulo iridocorneal."),
            German: new("Vordere Augenkammer", "Raum zwischen Hornhaut und Iris, dessen Kammerwasser im Kammerwinkel abfließt.")),
        new("posterior chamber",
            French: new("chambre postérieure",
                "Étroit espace entre l'iris et le cristallin, dans lequel le corps ciliaire sécrète l'humeur aqueuse."),
            Spanish: new("cámara posterior",
                "Estrecho espacio entre el iris y el cristalino, al que el cuerpo ciliar vierte el humor acuoso."),
            German: new("Hintere Augenkammer",
                "Schmaler Raum zwischen Iris und Linse, in den der Ziliarkörper das Kammerwasser abgibt.")),
        new("ciliary body",
            French: new("corps ciliaire",
                "Anneau situé entre l'iris et la choroïde, qui produit l'humeur aqueuse et modifie la courbure du cristallin."),
            Spanish: new("cuerpo ciliar",
                "Anillo situado entre el iris y la coroides, que produce el humor acuoso y modifica la curvatura del " +
                "cristalino."),
            German: new("Ziliarkörper",
                "Ringwulst zwischen Iris und Aderhaut, der das Kammerwasser bildet und die Krümmung der Linse verändert.")),
        new("suspensory ligament",
            French: new("ligament suspenseur",
                "Épaississement de la gaine du globe oculaire, dit ligament de Lockwood, qui le soutient par-dessous comme un " +
                "hamac."),
            Spanish: new("ligamento suspensorio",
                "Engrosamiento de la vaina del globo ocular, llamado ligamento de Lockwood, que lo sostiene por debajo como " +
                "una hamaca."),
            German: new("Lockwood-Ligament",
                "Verstärkter Zug der Bindegewebshülle des Augapfels, der ihn wie eine Hängematte von unten stützt.")),
        new("retina",
            French: new("rétine",
                "Tunique interne de l'œil, dont les cônes et les bâtonnets transforment la lumière en signaux nerveux."),
            Spanish: new("retina", "Capa interna del ojo, cuyos conos y bastones transforman la luz en señales nerviosas."),
            German: new("Netzhaut", "Innere Augenhaut, deren Zapfen und Stäbchen Licht in Nervensignale umwandeln.")),
        Sclera,
        new("fovea",
            French: new("fovéa",
                "Dépression au centre de la macula, où les cônes sont le plus serrés et la vision la plus nette."),
            Spanish: new("fóvea",
                "Depresión del centro de la mácula, repleta de conos, donde la visión alcanza su máxima agudeza."),
            German: new("Fovea centralis",
                "Dicht mit Zapfen besetzte Grube in der Mitte des gelben Flecks, die Stelle des schärfsten Sehens.")),
        new("optic nerve",
            French: new("nerf optique",
                "Deuxième nerf crânien, formé d'environ un million d'axones de la rétine. Il quitte l'orbite par le canal " +
                "optique et gagne le chiasma, où les fibres de la moitié nasale de chaque rétine se croisent avant de " +
                "poursuivre vers le thalamus."),
            Spanish: new("nervio óptico",
                "Segundo nervio craneal, formado por cerca de un millón de axones de la retina. Sale de la órbita por el " +
                "conducto óptico y llega al quiasma, donde se cruzan las fibras de la mitad nasal de cada retina antes de " +
                "seguir hacia el tálamo."),
            German: new("Sehnerv",
                "Zweiter Hirnnerv aus rund einer Million Axonen der Netzhaut. Er zieht durch den Canalis opticus zur " +
                "Sehnervenkreuzung, wo die Fasern der nasalen Netzhauthälften die Seite wechseln, bevor sie zum Thalamus " +
                "weiterlaufen.")),
        new("choroid",
            French: new("choroïde",
                "Couche vasculaire et pigmentée située entre la sclère et la rétine, dont elle nourrit les photorécepteurs."),
            Spanish: new("coroides",
                "Capa vascular y pigmentada situada entre la esclerótica y la retina, a cuyos fotorreceptores nutre."),
            German: new("Aderhaut",
                "Gefäß- und pigmentreiche Schicht zwischen Lederhaut und Netzhaut, die die Sinneszellen ernährt.")),
        new("superior rectus muscle",
            French: new("muscle droit supérieur",
                "Muscle du haut de l'orbite, innervé par le nerf oculomoteur, qui dirige le regard vers le haut."),
            Spanish: new("músculo recto superior",
                "Músculo de la parte alta de la órbita que dirige la mirada hacia arriba; lo inerva el nervio oculomotor."),
            German: new("Musculus rectus superior",
                "Vom Nervus oculomotorius innervierter Muskel oben in der Augenhöhle, der den Blick hebt.")),
        new("inferior rectus muscle",
            French: new("muscle droit inférieur",
                "Muscle du plancher de l'orbite, innervé par le nerf oculomoteur, qui dirige le regard vers le bas."),
            Spanish: new("músculo recto inferior",
                "Músculo del suelo de la órbita que dirige la mirada hacia abajo; lo inerva el nervio oculomotor."),
            German: new("Musculus rectus inferior",
                "Vom Nervus oculomotorius innervierter Muskel am Boden der Augenhöhle, der den Blick senkt.")),
        new("hyaloid canal",
            French: new("canal hyaloïde",
                "Fin canal qui traverse le corps vitré du disque optique au cristallin, vestige du trajet d'une artère fœtale."),
            Spanish: new("conducto hialoideo",
                "Fino conducto que cruza el cuerpo vítreo del disco óptico al cristalino, vestigio del trayecto de una " +
                "arteria fetal."),
            German: new("Canalis hyaloideus",
                "Feiner Kanal im Glaskörper zwischen Sehnervenpapille und Linse, in dem vor der Geburt die Arteria hyaloidea " +
                "verläuft.")),
    ];

    private static TranslatedRow[] FurtherEyeParts =>
    [
        new("superior rectus",
            French: new("droit supérieur", EyeMuscleInFrench("superior rectus",
                nerve: "Nerf oculomoteur", actions: "élève la cornée, avec adduction et incyclotorsion du globe oculaire")),
            Spanish: new("recto superior",
                "Músculo extraocular que va del anillo tendinoso común a la parte superior de la esclerótica. Inervado por el " +
                "oculomotor, eleva el ojo, lo aduce y lo rota hacia dentro."),
            German: new("Rectus superior",
                "Äußerer Augenmuskel vom Sehnenring zur Oberseite des Augapfels. Innerviert vom Nervus oculomotorius, hebt er " +
                "das Auge, adduziert es und rollt es einwärts.")),
        new("superior oblique",
            French: new("oblique supérieur", EyeMuscleInFrench("superior oblique",
                nerve: "Nerf trochléaire", actions: "abaisse la cornée, avec abduction et incyclotorsion du globe oculaire")),
            Spanish: new("oblicuo superior",
                "Músculo extraocular cuyo tendón cambia de dirección en la tróclea. Inervado por el nervio troclear, rota el " +
                "ojo hacia dentro, lo baja y lo abduce."),
            German: new("Obliquus superior",
                "Äußerer Augenmuskel, dessen Sehne an der Trochlea umgelenkt wird. Innerviert vom Nervus trochlearis, rollt " +
                "er das Auge einwärts, senkt und abduziert es.")),
        new("lateral rectus",
            French: new("droit latéral", EyeMuscleInFrench("lateral rectus",
                nerve: "Nerf abducens", actions: "porte la cornée en dehors (abduction du globe oculaire)")),
            Spanish: new("recto lateral",
                "Músculo extraocular de la pared lateral de la órbita, el único inervado por el nervio abducens. Dirige la " +
                "mirada hacia fuera."),
            German: new("Rectus lateralis",
                "Äußerer Augenmuskel an der seitlichen Orbitawand, der als einziger vom Nervus abducens innerviert wird. Er " +
                "wendet den Blick nach außen.")),
        new("inferior rectus",
            French: new("droit inférieur", EyeMuscleInFrench("inferior rectus",
                nerve: "Nerf oculomoteur", actions: "abaisse la cornée, avec adduction et excyclotorsion du globe oculaire")),
            Spanish: new("recto inferior",
                "Músculo extraocular que va del anillo tendinoso común a la parte inferior de la esclerótica. Inervado por el " +
                "oculomotor, baja el ojo, lo aduce y lo rota hacia fuera."),
            German: new("Rectus inferior",
                "Äußerer Augenmuskel vom Sehnenring zur Unterseite des Augapfels. Innerviert vom Nervus oculomotorius, senkt " +
                "er das Auge, adduziert es und rollt es auswärts.")),
        new("inferior oblique",
            French: new("oblique inférieur", EyeMuscleInFrench("inferior oblique",
                nerve: "Nerf oculomoteur", actions: "élève la cornée, avec excyclotorsion du globe oculaire")),
            Spanish: new("oblicuo inferior",
                "Único músculo extraocular que nace en la parte anterior del suelo de la órbita. Inervado por el oculomotor, " +
                "rota el ojo hacia fuera, lo eleva y lo abduce."),
            German: new("Obliquus inferior",
                "Einziger äußerer Augenmuskel, der vorn am Orbitaboden entspringt. Innerviert vom Nervus oculomotorius, rollt " +
                "er das Auge auswärts, hebt und abduziert es.")),
        new("medial rectus",
            French: new("droit médial",
                "Le droit médial est le plus puissant des six muscles qui meuvent l’œil.\n\n" +
                "Origine\u00A0: Anneau tendineux commun, au sommet de l’orbite\n" +
                "Insertion\u00A0: Face médiale de la sclère, en arrière de la cornée\n" +
                "Innervation\u00A0: Branche inférieure du nerf oculomoteur (III)\n" +
                "Action\u00A0: Adduction du globe oculaire\n" +
                "Alimentation sanguine\u00A0: Artère ophtalmique"),
            Spanish: new("recto medial",
                "El recto medial es uno de los seis músculos extraoculares que actúan sobre el ojo.\n\n" +
                "Origen: Anillo de Zinn (anillo tendinoso común) en el vértice de la órbita\n" +
                "Inserción: Cara anterior medial del ojo en la esclerótica\n" +
                "Inervación: Oculomotor (NC III), rama inferior\n" +
                "Acción: Aduce y mueve el ojo medialmente\n" +
                "Irrigación: Arteria oftálmica"),
            German: new("Rectus medialis",
                "Kräftigster äußerer Augenmuskel, der an der inneren Orbitawand verläuft. Innerviert vom Nervus " +
                "oculomotorius, wendet er den Blick zur Nase.")),
        new("common tendinous ring",
            French: new("anneau tendineux commun",
                "Anneau fibreux du sommet de l’orbite, dit de Zinn, qui entoure le nerf optique et donne naissance aux quatre " +
                "muscles droits."),
            Spanish: new("anillo tendinoso común",
                "Anillo fibroso del vértice de la órbita, llamado de Zinn, que rodea el nervio óptico y da origen a los " +
                "cuatro músculos rectos."),
            German: new("Anulus tendineus communis",
                "Sehnenring in der Spitze der Augenhöhle, der den Sehnerv umgibt und den vier geraden Augenmuskeln als " +
                "Ursprung dient.")),
        new("central retinal artery",
            French: new("artère centrale de la rétine",
                "Branche de l'artère ophtalmique qui chemine dans le nerf optique et irrigue les couches internes de la " +
                "rétine. Son occlusion fait perdre brutalement la vue."),
            Spanish: new("arteria central de la retina",
                "Rama de la arteria oftálmica que recorre el nervio óptico e irriga las capas internas de la retina. Su " +
                "obstrucción causa una pérdida brusca de la visión."),
            German: new("A. centralis retinae",
                "Ast der Arteria ophthalmica, der im Sehnerv verläuft und die inneren Schichten der Netzhaut versorgt. Sein " +
                "Verschluss führt zu plötzlichem Sehverlust.")),
        new("central retinal veins",
            French: new("veines centrales de la rétine",
                "Elles recueillent le sang de la rétine et quittent l'œil en un tronc unique, dans le nerf optique, vers la " +
                "veine ophtalmique supérieure ou le sinus caverneux."),
            Spanish: new("vena central de la retina",
                "Recoge la sangre de la retina y sale del ojo como un tronco único, dentro del nervio óptico, hacia la vena " +
                "oftálmica superior o el seno cavernoso."),
            German: new("V. centralis retinae",
                "Sie sammelt das Blut der Netzhaut, verlässt das Auge als einziger Stamm im Sehnerv und mündet in die Vena " +
                "ophthalmica superior oder den Sinus cavernosus.")),
        EyePartAgain("choroid"),
        new("ciliary muscles",
            French: new("muscles ciliaires",
                "Fibres lisses du corps ciliaire dont la contraction détend la zonule, ce qui laisse le cristallin se bomber " +
                "pour la vision de près."),
            Spanish: new("músculos ciliares",
                "Fibras lisas del cuerpo ciliar cuya contracción relaja la zónula, de modo que el cristalino se abomba para " +
                "enfocar de cerca."),
            German: new("Ziliarmuskel",
                "Glatter Muskel des Ziliarkörpers, dessen Kontraktion die Zonulafasern entspannt, sodass sich die Linse für " +
                "das Nahsehen wölbt.")),
        EyePartAgain("cornea"),
        EyePartAgain("hyaloid canal"),
        EyePartAgain("iris", german: "Regenbogenhaut"),
        new("lacrimal gland",
            French: new("glande lacrymale", LacrimalApparatusInFrench),
            Spanish: new("glándula lagrimal", LacrimalApparatusInSpanish),
            German: new("Haupttränendrüse", LacrimalApparatusInGerman)),
        new("lacrimal sac",
            French: new("sac lacrymal", LacrimalApparatusInFrench),
            Spanish: new("saco lagrimal", LacrimalApparatusInSpanish),
            German: new("Tränensack", LacrimalApparatusInGerman)),
        new("lens",
            French: new("cristallin",
                "Lentille biconvexe, transparente et élastique, placée derrière l'iris, qui change de courbure pour la mise " +
                "au point. Son opacification est la cataracte."),
            Spanish: new("cristalino",
                "Lente biconvexa, transparente y elástica, situada detrás del iris, que cambia de curvatura para enfocar. Su " +
                "opacificación es la catarata."),
            German: new("Linse",
                "Durchsichtiger, elastischer, bikonvexer Körper hinter der Iris, der zum Scharfstellen seine Krümmung ändert. " +
                "Seine Trübung heißt grauer Star.")),
        new("optic disc",
            French: new("disque optique",
                "Zone où les fibres de la rétine quittent l'œil pour former le nerf optique. Dépourvue de photorécepteurs, " +
                "elle correspond à la tache aveugle."),
            Spanish: new("disco óptico",
                "Zona por la que las fibras de la retina salen del ojo y forman el nervio óptico. Carece de fotorreceptores y " +
                "corresponde al punto ciego."),
            German: new("Sehnervenpapille",
                "Stelle, an der die Fasern der Netzhaut das Auge als Sehnerv verlassen. Da ihr Sinneszellen fehlen, " +
                "entspricht sie dem blinden Fleck.")),
        EyePartAgain("optic nerve", french: "nerfs optiques", spanish: "nervios ópticos", german: "Sehnerv"),
        EyePartAgain("pupil"),
        new("pupillary dilator",
            French: new("dilatateur de la pupille",
                "Muscle lisse et radiaire de l'iris qui, sous commande sympathique, élargit la pupille dans l'obscurité ou " +
                "lors d'une émotion."),
            Spanish: new("dilatador de la pupila",
                "Músculo liso y radial del iris que, por estímulo simpático, ensancha la pupila en la oscuridad o ante una " +
                "emoción."),
            German: new("Dilatator pupillae",
                "Glatter, speichenförmig angeordneter Muskel der Iris, der unter dem Einfluss des Sympathikus die Pupille " +
                "erweitert.")),
        EyePartAgain("retina"),
        EyePartAgain("sclera", french: "sclérotique", german: "Sklera"),
        new("trochlea",
            French: new("trochlée",
                "Poulie fibrocartilagineuse de l'angle supérieur et médial de l'orbite, dans laquelle se réfléchit le tendon " +
                "de l'oblique supérieur."),
            Spanish: new("tróclea",
                "Polea fibrocartilaginosa del ángulo superior y medial de la órbita, en la que se refleja el tendón del " +
                "oblicuo superior."),
            German: new("Trochlea",
                "Faserknorpelige Schlaufe oben innen in der Augenhöhle, die die Sehne des Musculus obliquus superior umlenkt.")),
        new("vitreous body",
            French: new("corps vitré",
                "Gel transparent, presque entièrement fait d'eau, qui remplit l'œil derrière le cristallin et maintient la " +
                "rétine en place."),
            Spanish: new("cuerpo vítreo",
                "Gel transparente, compuesto casi todo de agua, que llena el ojo detrás del cristalino y mantiene la retina " +
                "en su sitio."),
            German: new("Glaskörper",
                "Durchsichtiges, fast ganz aus Wasser bestehendes Gel, das das Auge hinter der Linse ausfüllt und die " +
                "Netzhaut stützt.")),
    ];

    /// <summary>
    /// Kept apart from the list because Eye places it at two positions, and one definition keeps
    /// the two entries word for word equal. As a property it is evaluated at each mention, twice
    /// for each read of Eye, hence sixteen times when FurtherEyeParts makes its eight lookups. The
    /// key must stay "sclera", the exact string EyePartAgain searches for. That later row replaces
    /// the French name "sclère" with "sclérotique" and the German "Sclera" with "Sklera" but gives
    /// no Spanish name, so a change to "esclerótica" here shows up there too, while a change to the
    /// other two names does not.
    /// </summary>
    private static TranslatedRow Sclera =>
        new("sclera",
            French: new("sclère",
                "Tunique externe de l'œil, blanche et fibreuse, qui en maintient la forme et donne attache aux muscles " +
                "oculomoteurs."),
            Spanish: new("esclerótica",
                "Capa externa del ojo, blanca y fibrosa, que mantiene su forma y da inserción a los músculos que lo mueven."),
            German: new("Sclera",
                "Die weiße, derbe Lederhaut erhält die Form des Augapfels und dient den äußeren Augenmuskeln als Ansatz."));

    /// <summary>
    /// Builds the French description for five eye muscles as three labelled parts with a blank line
    /// between them. The labels are English and fixed; only nerve and actions bring in French. For
    /// the lateral rectus the result starts "English Name: lateral rectus", then gives
    /// "INNERVATION: Nerf abducens" and then "ACTIONS: porte la cornée en dehors (abduction du
    /// globe oculaire)". A space stands before each pair of line breaks, which matters to code or
    /// tests that compare the text exactly. Callers type the key a second time beside the row's
    /// own, and nothing checks that the two agree, so change them together.
    /// </summary>
    private static string EyeMuscleInFrench(string key, string nerve, string actions) =>
        $"English Name: {key} \n\nINNERVATION: {nerve} \n\nACTIONS: {actions}";

    /// <summary>A later row of an eye part. It never answers, so its key stands in for its description.</summary>
    private static TranslatedRow EyePartAgain(string key, string? french = null, string? spanish = null, string? german = null)
    {
        // Takes the first row in Eye whose key equals the argument exactly, with case and spaces
        // counting. First throws InvalidOperationException when there is no match, so a mistyped
        // key fails as soon as FurtherEyeParts is read instead of yielding a row without names.
        // Since Sclera is in Eye twice, the search for "sclera" stops at the entry after the iris,
        // in fifth place, and never reaches the one after the retina. Eye is built in full before
        // the search begins, so even "pupil", the third row, costs the whole array. FirstOrDefault
        // would move the failure to the next statement.
        var first = Eye.First(row => row.Key == key);
        // The languages are told apart only by position here: French, Spanish, German, the same
        // order as the named arguments in the lists. The three values have the same type, so
        // swapping two of them would still compile and would put wording under the wrong language.
        // Each language is handled alone, so one may take a new name while the others keep theirs:
        // for "iris" only German is given, and the row gets "iris" in French and Spanish but
        // "Regenbogenhaut" in German. The row found in Eye is only read; the result is a new row
        // under the same key.
        return new(key, Again(first.French, french), Again(first.Spanish, spanish), Again(first.German, german));

        // Keeps the name and drops the description, for which it puts the English key taken from
        // the enclosing method. For "choroid" with no names passed, French becomes "choroïde" with
        // the description "choroid"; for "optic nerve" the French name turns into the plural
        // "nerfs optiques" and the description is "optic nerve". The fallback to the earlier name
        // happens only when name is null, so an empty name would be kept as given. A language with
        // no wording in the Eye row stays null even if a name was passed for it, so this method
        // cannot add a language that Eye lacks.
        Wording? Again(Wording? wording, string? name) => wording is null ? null : new(name ?? wording.Name, key);
    }
}
