/*
 * Gathers the vessels of the chest into one group of arteries and veins, taking nearly all the
 * shapes from other classes and building only the inferior thyroid vein itself. The subclavian
 * arteries are cut square at their ends, where the next stretch takes over. The superior vena cava
 * is cut off one unit below its start, which is the end at the heart.
 */
using static Osvira.Body.Circulatory.GreatVessels;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

internal static class ThoracicVessels
{
    /// <summary>
    /// Wide sets a tolerance of 0.12, which Vessels keeps only if the part's cell of 0.6 is below
    /// Tissue.Artery's; otherwise it remeshes the part at 0.6 for both.
    /// </summary>
    public static readonly Group Group = new("thorax",
        Vessels("artery",
        [
            Wide(new Part("brachiocephalic artery", BrachiocephalicArtery, Tissue.Artery)),
            Wide(new Part("subclavian artery L", LeftSubclavianArtery.HandingOn(), Tissue.Artery)),
            Wide(new Part("subclavian artery R", RightSubclavianArtery.HandingOn(), Tissue.Artery)),
            Pair("internal thoracic artery", ChestWallVessels.InternalThoracicArtery, Tissue.Artery),
            .. Intercostals.ArteryParts,
        ]),
        Vessels("vein",
        [
            Wide(new Part("superior vena cava", SuperiorVenaCava.CutAtHeart(toward: -1), Tissue.Vein)),
            Wide(new Part("brachiocephalic vein L", LeftBrachiocephalicVein, Tissue.Vein)),
            Wide(new Part("brachiocephalic vein R", RightBrachiocephalicVein, Tissue.Vein)),
            new Part("inferior thyroid vein", InferiorThyroidVein(), Tissue.Vein),
            new Part("azygos vein", ChestWallVessels.Azygos, Tissue.Vein),
            new Part("hemiazygos vein", ChestWallVessels.Hemiazygos, Tissue.Vein),
            new Part("accessory hemiazygos vein", ChestWallVessels.AccessoryHemiazygos, Tissue.Vein),
            Pair("internal thoracic vein", ChestWallVessels.InternalThoracicVein, Tissue.Vein),
            .. Intercostals.VeinParts,
        ]));

    /// <summary>Up the front of the trachea, with a root in the lower pole of each lobe of the gland.</summary>
    private static Shape InferiorThyroidVein()
    {
        var trunk = LeftBrachiocephalicVein.Branch((3, 1482, 57, 2.3), (2, 1496, 53, 2.1), (0, 1512, 51, 2));
        // The trunk's last knot lies at x = 0, so the left root and its mirror image start from
        // the same place, each thinning from 2 to Fine.
        return Tree(trunk, BothSides(trunk.Onward((4, 1521, 50.5, 1.6), (9, 1526, 49, 1.4), (12, 1530, 47.5, Fine))));
    }
}
