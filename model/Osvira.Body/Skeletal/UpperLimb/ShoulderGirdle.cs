/*
 * Gathers the clavicle, the scapula and the ligaments that ShoulderLigaments builds into one named
 * group.
 */
namespace Osvira.Body.Skeletal;

internal static class ShoulderGirdle
{
    /// <summary>
    /// Only the scapula sets its own mesh cell and tolerance; the other entries keep what Pair
    /// gives them.
    /// </summary>
    public static readonly Group Group = new("shoulder girdle",
        Pair("Clavicle", Clavicle.Shape, Tissue.Bone),
        Pair("Scapula", Scapula.Shape, Tissue.Bone).Meshed(cell: 0.65, tolerance: 0.1),
        Pair("coracoacromial ligament", ShoulderLigaments.Coracoacromial, Tissue.Ligament),
        Pair("trapezoid ligament", ShoulderLigaments.Trapezoid, Tissue.Ligament),
        Pair("conoid ligament", ShoulderLigaments.Conoid, Tissue.Ligament),
        Pair("glenohumeral ligament", ShoulderLigaments.Glenohumeral, Tissue.Ligament),
        Pair("coracohumeral ligament", ShoulderLigaments.Coracohumeral, Tissue.Ligament));
}
