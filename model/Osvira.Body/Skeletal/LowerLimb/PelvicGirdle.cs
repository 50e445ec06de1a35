namespace Osvira.Body.Skeletal;

internal static class PelvicGirdle
{
    /// <summary>Fine enough to keep the seams between the three bones clean.</summary>
    private static readonly Material Fine = Tissue.Bone with { Cell = 0.6, Tolerance = 0.09 };

    public static readonly Group Group = new("pelvic girdle",
        Pair("Ilium", HipBone.Bones.Ilium, Fine),
        Pair("Ischium", HipBone.Bones.Ischium, Fine),
        Pair("Pubis", HipBone.Bones.Pubis, Fine),
        new Part("Pubic symphysis", Symphysis(), Tissue.Cartilage));

    /// <summary>
    /// An oval disc that leans forward with the pubic bones and bulges a little between them, and over its front the
    /// thick anterior pubic ligament, whose fibres cross the midline onto both bodies.
    /// </summary>
    private static Shape Symphysis() => Blend(2,
            Stack(Axis.X, (-4, 921, 66, 35, 14, 43), (0, 921, 66.5, 38, 17, 43), (4, 921, 66, 35, 14, 43)),
            Stack(Axis.X, (-15, 926, 79.5, 8, 2.5, 72), (-9, 925.5, 81.5, 15, 4.5, 72), (0, 925, 82, 18, 5.5, 72),
                (9, 925.5, 81.5, 15, 4.5, 72), (15, 926, 79.5, 8, 2.5, 72)))
        .Beside(0, BothSides(HipBone.Shape));
}
