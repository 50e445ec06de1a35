namespace Osvira.Body.Skeletal;

internal static class UpperLimb
{
    public static readonly Group Group = new("upper limb",
    [
        Pair("Humerus", Humerus.Shape, Tissue.Bone).Meshed(tolerance: 0.1),
        Pair("Radius", Radius.Shape, Tissue.Bone).Meshed(cell: 0.65, tolerance: 0.11),
        Pair("Ulna", Ulna.Shape, Tissue.Bone).Meshed(cell: 0.65, tolerance: 0.11),
        .. Carpus.Bones.Concat(Hand.Bones)
            .Select(bone => Pair(bone.Name, bone.Shape, Tissue.Bone).Meshed(cell: 0.5, tolerance: 0.09)),
    ]);
}
