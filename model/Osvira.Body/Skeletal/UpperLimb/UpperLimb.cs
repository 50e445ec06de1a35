namespace Osvira.Body.Skeletal;

internal static class UpperLimb
{
    public static readonly Group Group = new("upper limb",
    [
        Pair("Humerus", Humerus.Shape, Tissue.Bone).Meshed(tolerance: 0.1),
        Pair("Radius", Radius.Shape, Tissue.Bone).Meshed(cell: 0.65, tolerance: 0.11),
        Pair("Ulna", Ulna.Shape, Tissue.Bone).Meshed(cell: 0.65, tolerance: 0.11),
        .. Carpus.Bones.Concat(Hand.Bones)
            .Select(bone => Pair(bone.Name, bone.Shape, Tissue.Bone).Meshed(cell: 0.5, tolerance: Tolerance(bone.Name))),
    ]);

    /// <summary>
    /// The thumb's tuft and the pisiform's facet are flat faces on small bones, which the hand's usual tolerance would cut
    /// into a few broad facets; they are meshed more closely, the pisiform's facet the most.
    /// </summary>
    private static double Tolerance(string bone) => bone switch
    {
        "1st Distal phalanx" => 0.06,
        "Pisiform" => 0.04,
        _ => 0.09,
    };
}
