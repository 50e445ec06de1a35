namespace Osvira.Body.Skeletal;

internal static class PelvicGirdle
{
    public static readonly Group Group = new("pelvic girdle",
        Pair("Ilium", HipBone.Bones.Ilium, Tissue.Bone),
        Pair("Ischium", HipBone.Bones.Ischium, Tissue.Bone),
        Pair("Pubis", HipBone.Bones.Pubis, Tissue.Bone),
        new Part("Pubic symphysis", Symphysis(), Tissue.Cartilage));

    /// <summary>An oval disc that leans forward with the pubic bones and bulges a little between them.</summary>
    private static Shape Symphysis() =>
        Stack(Axis.X, (-5, 921, 66, 35, 14, 43), (0, 921, 66.5, 38, 17, 43), (5, 921, 66, 35, 14, 43))
            .Beside(0, BothSides(HipBone.Shape));
}
