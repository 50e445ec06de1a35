namespace Osvira.Body.Skeletal;

internal static class LowerLimb
{
    public static readonly Group Group = new("lower limb", Pair("Femur", Femur.Shape, Tissue.Bone));
}
