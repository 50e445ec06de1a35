namespace Osvira.Body.Skeletal;

internal static class Skeleton
{
    public static readonly Group Group = new("Skeletal",
        new Group("Axial", Skull.Group, Spine.Group, ThoracicCage.Group),
        new Group("Appendicular", ShoulderGirdle.Group, UpperLimb.Group, PelvicGirdle.Group, LowerLimb.Group));

    /// <summary>Every bone, cartilage and ligament as one shape, for the soft parts to keep clear of.</summary>
    public static readonly Shape Bones = Group.Solid();
}
