/*
 * Supplies five rows for the larynx and the hyoid bone above it, with a name and a description in
 * French, Spanish and German. The rows are data only: reading Larynx runs no lookup and depends on
 * no earlier call. Being private, it can be read by nothing outside BoneRows, so a member of that
 * class has to pass the rows on. The language arguments are named, which ties a text to its
 * language by the label and not by its position.
 */
namespace Osvira.App.Translation;

internal static partial class BoneRows
{
    /// <summary>
    /// Two rows describe links between neighbours: the thyrohyoid membrane hangs the thyroid
    /// cartilage from the hyoid, and the cricothyroid ligament joins the cricoid to the thyroid
    /// cartilage. Their descriptions repeat the names that the other rows give, such as
    /// Schildknorpel, Ringknorpel and Zungenbein in German, so a renamed part must be renamed in
    /// those sentences too. Long texts are literals joined with +, which adds no space: a piece
    /// that continues on the next line has to end with one, or two words run together.
    /// </summary>
    private static TranslatedRow[] Larynx =>
    [
        new("thyrohyoid membrane",
            French: new("membrane thyro-hyoïdienne",
                "Lame fibro-élastique qui suspend le cartilage thyroïde à l'os hyoïde. Elle est traversée par les vaisseaux " +
                "laryngés supérieurs et par le rameau interne du nerf laryngé supérieur."),
            Spanish: new("membrana tirohioidea",
                "Lámina fibroelástica que suspende el cartílago tiroides del hioides. La atraviesan los vasos laríngeos " +
                "superiores y el ramo interno del nervio laríngeo superior."),
            German: new("Membrana thyrohyoidea",
                "Elastische Bindegewebsplatte, mit der der Schildknorpel am Zungenbein hängt. Durch sie treten die oberen " +
                "Kehlkopfgefäße und der innere Ast des Nervus laryngeus superior.")),
        new("thyroid cartilage",
            French: new("cartilage thyroïde",
                "Le plus grand cartilage du larynx. Ses deux lames protègent les cordes vocales et se rejoignent en avant " +
                "pour former la pomme d'Adam."),
            Spanish: new("cartílago tiroides",
                "El mayor cartílago de la laringe. Sus dos láminas protegen las cuerdas vocales y se unen por delante " +
                "formando la nuez."),
            German: new("Schildknorpel",
                "Der größte Kehlkopfknorpel. Seine beiden Platten schützen die Stimmlippen und vereinigen sich vorn zum " +
                "Adamsapfel.")),
        new("cricothyroid ligament",
            French: new("ligament crico-thyroïdien",
                "Ligament élastique tendu de l'arc du cricoïde au bord inférieur du cartilage thyroïde. C'est là que l'on " +
                "ouvre les voies aériennes en urgence."),
            Spanish: new("ligamento cricotiroideo",
                "Ligamento elástico tendido entre el arco del cricoides y el borde inferior del cartílago tiroides. A través " +
                "de él se abre la vía aérea en una urgencia."),
            German: new("Lig. cricothyroideum",
                "Elastisches Band zwischen dem Bogen des Ringknorpels und dem Unterrand des Schildknorpels. Im Notfall wird " +
                "hier der Atemweg eröffnet (Koniotomie).")),
        new("cricoid cartilage",
            French: new("cartilage cricoïde",
                "Cartilage en forme de chevalière, à la base du larynx. Seul anneau complet des voies aériennes, il " +
                "s’articule avec les cartilages thyroïde et aryténoïdes."),
            Spanish: new("cartílago cricoides",
                "Cartílago en forma de anillo de sello, en la base de la laringe. Es el único anillo completo de la vía " +
                "aérea y se articula con los cartílagos tiroides y aritenoides."),
            German: new("Ringknorpel",
                "Siegelringförmiger Knorpel an der Basis des Kehlkopfs. Er ist der einzige geschlossene Knorpelring der " +
                "Atemwege und trägt den Schildknorpel und die Stellknorpel.")),
        new("hyoid",
            French: new("os hyoïde",
                "Os en fer à cheval situé entre la mandibule et le larynx. Il ne s’articule avec aucun autre os ; suspendu " +
                "par des muscles et des ligaments, il soutient la langue."),
            Spanish: new("hioides",
                "Hueso en forma de herradura situado entre la mandíbula y la laringe. No se articula con ningún otro; " +
                "suspendido por músculos y ligamentos, sirve de apoyo a la lengua."),
            German: new("Zungenbein",
                "Hufeisenförmiger Knochen zwischen Unterkiefer und Kehlkopf. Er hat kein Gelenk mit einem anderen Knochen, " +
                "sondern hängt an Muskeln und Bändern und stützt die Zunge.")),
    ];
}
