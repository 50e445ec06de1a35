/*
 * Supplies the pelvic, thigh and knee vessel entries of the organ translation table, pairing an
 * English vessel name with its French, Spanish and German name and a short description in each of
 * those languages. The data is held entirely in code, so nothing is loaded or parsed, and a
 * malformed row shows up as a build error. The member is private, so only other code in the same
 * partial class can read these rows and pass them on. No state is kept between reads and no call
 * has to come first.
 */
namespace Osvira.App.Translation;

internal static partial class OrganRows
{
    /// <summary>
    /// Expression-bodied, so each read builds a new array with new rows; a caller that reads it
    /// repeatedly should keep the result. French, Spanish and German are bound by argument name,
    /// but inside each one the vessel name comes first and the description second, by position
    /// alone. Long descriptions are constants joined at compile time, so every piece except the
    /// last must end in a space: "Devant " + "l'articulation" gives "Devant l'articulation". The
    /// languages are written separately, so a changed fact, such as the 4 cm below the inguinal
    /// ligament for the profunda femoris artery, needs editing in all three.
    /// </summary>
    private static TranslatedRow[] PelvicVessels =>
    [
        new("internal iliac vein",
            French: new("veine iliaque interne",
                "Elle recueille le sang des plexus veineux des viscères pelviens, du périnée et de la région fessière. Devant " +
                "l'articulation sacro-iliaque, elle forme avec l'iliaque externe la veine iliaque commune."),
            Spanish: new("vena ilíaca interna",
                "Recoge la sangre de los plexos venosos de las vísceras pélvicas, del periné y de la región glútea. Ante la " +
                "articulación sacroilíaca se une a la ilíaca externa y forma la vena ilíaca común."),
            German: new("Vena iliaca interna",
                "Die innere Beckenvene sammelt das Blut aus den Venengeflechten der Beckenorgane, aus Damm und Gesäß. Vor dem " +
                "Iliosakralgelenk vereinigt sie sich mit der Vena iliaca externa zur Vena iliaca communis.")),
        new("external iliac artery",
            French: new("artère iliaque externe",
                "Branche de l'iliaque commune qui suit le bord médial du psoas et devient l'artère fémorale sous le ligament " +
                "inguinal. Elle donne auparavant les artères épigastrique inférieure et circonflexe iliaque profonde à la " +
                "paroi abdominale."),
            Spanish: new("arteria ilíaca externa",
                "Rama de la ilíaca común que sigue el borde medial del psoas y, bajo el ligamento inguinal, pasa a ser la " +
                "arteria femoral. Antes da las arterias epigástrica inferior y circunfleja ilíaca profunda para la pared " +
                "abdominal."),
            German: new("Arteria iliaca externa",
                "Die äußere Beckenarterie folgt dem Innenrand des Musculus psoas major und wird unter dem Leistenband zur " +
                "Arteria femoralis. Zuvor gibt sie die Arteria epigastrica inferior und die Arteria circumflexa ilium " +
                "profunda zur Bauchwand ab.")),
        new("external iliac vein",
            French: new("veine iliaque externe",
                "Elle prolonge la veine fémorale au-dessus du ligament inguinal et longe le détroit supérieur jusqu'à la " +
                "veine iliaque interne. Elle conduit le sang du membre inférieur et du bas de la paroi abdominale."),
            Spanish: new("vena ilíaca externa",
                "Continúa la vena femoral por encima del ligamento inguinal y sigue el estrecho superior de la pelvis hasta " +
                "unirse a la ilíaca interna. Conduce la sangre del miembro inferior y de la parte baja de la pared abdominal."),
            German: new("Vena iliaca externa",
                "Fortsetzung der Vena femoralis oberhalb des Leistenbands, die am Beckeneingang entlang zur Vena iliaca " +
                "interna zieht. Sie führt das Blut des Beins und der unteren Bauchwand.")),
        new("profunda femoris artery",
            French: new("artère profonde de la cuisse",
                "Plus grosse branche de l'artère fémorale, née environ 4 cm sous le ligament inguinal. Par ses branches " +
                "circonflexes et perforantes, elle irrigue le fémur et presque tous les muscles de la cuisse."),
            Spanish: new("arteria femoral profunda",
                "Mayor rama de la femoral, de la que nace unos 4 cm por debajo del ligamento inguinal. Con sus ramas " +
                "circunflejas y perforantes irriga el fémur y casi todos los músculos del muslo."),
            German: new("Arteria profunda femoris",
                "Stärkster Ast der Arteria femoralis, der etwa 4 cm unter dem Leistenband abgeht. Mit den Arteriae " +
                "circumflexae femoris und den Arteriae perforantes versorgt er den Knochen und fast alle Muskeln des " +
                "Oberschenkels.")),
        new("profunda femoris vein",
            French: new("veine profonde de la cuisse",
                "Satellite de l'artère du même nom, elle reçoit les veines perforantes des muscles de la cuisse et se jette " +
                "dans la veine fémorale quelques centimètres sous le ligament inguinal."),
            Spanish: new("vena femoral profunda",
                "Acompaña a la arteria femoral profunda y recibe las venas perforantes de los músculos del muslo. Desemboca " +
                "en la vena femoral unos centímetros por debajo del ligamento inguinal."),
            German: new("Vena profunda femoris",
                "Sie begleitet die tiefe Oberschenkelarterie und nimmt die Venae perforantes aus der Oberschenkelmuskulatur " +
                "auf. Einige Zentimeter unter dem Leistenband mündet sie in die Vena femoralis.")),
        new("external circumflex artery",
            French: new("artère circonflexe externe",
                "Branche de l'artère profonde de la cuisse qui contourne par le dehors le haut du fémur et irrigue la hanche " +
                "et le quadriceps."),
            Spanish: new("arteria circunfleja externa",
                "Rama de la femoral profunda que rodea por fuera el extremo superior del fémur e irriga la cadera y el " +
                "cuádriceps."),
            German: new("Arteria circumflexa femoris lateralis",
                "Ast der tiefen Oberschenkelarterie, der außen um das obere Femurende zieht und Hüfte und Quadrizeps versorgt.")),
        new("circumflex artery (descending)",
            French: new("artère circonflexe (descendante)",
                "Branche de la circonflexe latérale de la cuisse qui descend le long du vaste latéral, l'irrigue et rejoint " +
                "le réseau du genou."),
            Spanish: new("arteria circunfleja (descendente)",
                "Rama de la circunfleja femoral lateral que baja junto al vasto lateral, lo irriga y alcanza la red arterial " +
                "de la rodilla."),
            German: new("Arteria circumflexa (descendens)",
                "Ast der Arteria circumflexa femoris lateralis, der am Musculus vastus lateralis absteigt und das Gefäßnetz " +
                "des Knies erreicht.")),
        new("inferior gluteal artery",
            French: new("artère glutéale inférieure",
                "Branche de l'iliaque interne qui quitte le bassin sous le piriforme et irrigue le grand fessier et le nerf " +
                "sciatique."),
            Spanish: new("arteria glútea inferior",
                "Rama de la ilíaca interna que sale de la pelvis por debajo del piriforme e irriga el glúteo mayor y el " +
                "nervio ciático."),
            German: new("Arteria glutaea inferior",
                "Ast der Arteria iliaca interna, der das Becken unter dem Musculus piriformis verlässt und den großen " +
                "Gesäßmuskel versorgt.")),
        new("inferior gluteal vein",
            French: new("veine glutéale inférieure",
                "Elle draine le bas de la fesse et entre dans le bassin sous le piriforme pour rejoindre la veine iliaque " +
                "interne."),
            Spanish: new("vena glútea inferior",
                "Drena la parte baja de la nalga y entra en la pelvis por debajo del piriforme para terminar en la ilíaca " +
                "interna."),
            German: new("Vena glutaea inferior",
                "Sie führt das Blut des unteren Gesäßes durch das Foramen infrapiriforme zur Vena iliaca interna.")),
        new("superior gluteal artery",
            French: new("artère glutéale supérieure",
                "Plus grosse branche de l'iliaque interne, elle sort du bassin au-dessus du piriforme et irrigue les trois " +
                "muscles fessiers."),
            Spanish: new("arteria glútea superior",
                "Mayor rama de la ilíaca interna; sale de la pelvis por encima del piriforme e irriga los tres músculos " +
                "glúteos."),
            German: new("Arteria glutaea superior",
                "Stärkster Ast der Arteria iliaca interna, der über dem Musculus piriformis austritt und die drei " +
                "Gesäßmuskeln versorgt.")),
        new("superior gluteal vein",
            French: new("veine glutéale supérieure",
                "Elle draine le haut de la fesse et passe au-dessus du piriforme pour gagner la veine iliaque interne."),
            Spanish: new("vena glútea superior",
                "Drena la parte alta de la nalga y pasa por encima del piriforme hasta la vena ilíaca interna."),
            German: new("Vena glutaea superior",
                "Sie führt das Blut des oberen Gesäßes durch das Foramen suprapiriforme zur Vena iliaca interna.")),
        new("superior medial genicular artery",
            French: new("artère géniculée supérieure médiale",
                "Branche de l'artère poplitée qui contourne le fémur au-dessus du condyle médial, sous le tendon du grand " +
                "adducteur. Elle irrigue le vaste médial et l'articulation, et participe au réseau artériel du genou."),
            Spanish: new("arteria genicular superior medial",
                "Rama de la poplítea que rodea el fémur por encima del cóndilo medial, bajo el tendón del aductor mayor. " +
                "Irriga el vasto medial y la articulación, y participa en la red arterial de la rodilla."),
            German: new("Arteria superior medialis genus",
                "Ast der Arteria poplitea, der oberhalb des inneren Femurkondylus unter der Sehne des Musculus adductor " +
                "magnus nach vorn zieht. Er versorgt Musculus vastus medialis und Kniegelenk und speist das Rete articulare " +
                "genus.")),
    ];
}
