/*
 * Groups the rib cage into paired ribs and cartilages and the three single bones of the sternum.
 */
namespace Osvira.Body.Skeletal;

internal static class ThoracicCage
{
    public static readonly Group Group = new("thoracic cage",
        RibPair("True ribs", 1, 7),
        RibPair("Vertebrochondral ribs", 8, 10),
        RibPair("Floating ribs", 11, 12),
        Pair("Costal cartilages", CostalCartilages.Shape, Tissue.Cartilage).Meshed(cell: 1, tolerance: 0.17),
        new Part("Manubrium", Sternum.Manubrium, Tissue.Bone),
        new Part("Body of sternum", Sternum.Body, Tissue.Bone),
        new Part("Xiphoid process", Sternum.Xiphoid, Tissue.Bone));

    /// <summary>
    /// Both ends count, so the runs 1 to 7, 8 to 10 and 11 to 12 share no rib.
    /// </summary>
    private static Part RibPair(string name, int first, int last) =>
        Pair(name, Ribs.Run(first, last), Tissue.Bone).Meshed(cell: 0.8, tolerance: 0.14);
}
