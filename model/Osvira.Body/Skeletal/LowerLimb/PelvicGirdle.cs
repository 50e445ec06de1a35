namespace Osvira.Body.Skeletal;

internal static class PelvicGirdle
{
    /// <summary>Fine enough to keep the seams between the three bones clean.</summary>
    private static readonly Material Fine = Tissue.Bone with { Cell = 0.6, Tolerance = 0.09 };

    /// <summary>The three bones are fused in the adult: each is shaded as the whole hip bone, so no line shows where they meet.</summary>
    public static readonly Group Group = new("pelvic girdle",
        Pair("Ilium", HipBone.Bones.Ilium, Fine).ShadedAs(HipBone.Shape),
        Pair("Ischium", HipBone.Bones.Ischium, Fine).ShadedAs(HipBone.Shape),
        Pair("Pubis", HipBone.Bones.Pubis, Fine).ShadedAs(HipBone.Shape),
        new Part("Pubic symphysis", Symphysis(), Tissue.Cartilage));

    /// <summary>
    /// An oval disc that leans forward with the pubic bones and bulges a little between them, and over its front the
    /// thick anterior pubic ligament, whose fibres cross the midline onto both bodies.
    /// </summary>
    private static Shape Symphysis() => Blend(2,
            Stack(Axis.X, (-4, 922.5, 66, 31, 14, 43), (0, 922.5, 66.5, 34, 17, 43), (4, 922.5, 66, 31, 14, 43))
                .Carve(1, Beyond((0, 914.5, 66), (0, -1, 0.85))),
            Stack(Axis.X, (-15, 926, 79.5, 8, 2.5, 72), (-9, 926, 81.5, 14, 4.5, 72), (0, 926, 82, 16, 5.5, 72),
                (9, 926, 81.5, 14, 4.5, 72), (15, 926, 79.5, 8, 2.5, 72)),
            Stack(Axis.Z, (0, 909.5, 56, 7, 4), (0, 912.5, 63, 12, 5), (0, 916.5, 71, 18, 5), (0, 918.5, 75, 20, 4.5)))
        .Beside(0, BothSides(HipBone.Shape));
}
