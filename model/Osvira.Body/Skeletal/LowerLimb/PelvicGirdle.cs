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
    /// The disc fills the narrow cleft between the two oval medial faces of the pubic bodies, whose outline it takes, and
    /// stands a little proud of them. Over its front lies the anterior pubic ligament, whose fibres cross onto both bodies,
    /// and under it the arcuate ligament, which rounds the top of the pubic arch on to both inferior rami.
    /// </summary>
    private static Shape Symphysis()
    {
        const double faceAt = HipBone.SymphysisHalfWidth + 0.8;
        var face = HipBone.Shape.Warped(faceAt, p => p with { X = (float)faceAt });
        Shape Across(Shape half, double reach) => half.Within(1.5, Beyond((reach, 0, 0), (-1, 0, 0))).Symmetric();

        var disc = Across(face.Grown(0.6), faceAt);
        var anteriorLigament = Across(face.Grown(1.2).Within(2, Beyond((0, 919, 66), (0, -1, 1))), 4.5);
        var arcuateLigament = Loft((0, 0, 1),
            (-7.5, 904, 50, 4.5, 2.6), (-4.5, 907.5, 52.5, 6.5, 3.4), (0, 909.2, 54.5, 7.5, 4), (4.5, 907.5, 52.5, 6.5, 3.4),
            (7.5, 904, 50, 4.5, 2.6));
        return Blend(1.5, disc, anteriorLigament, arcuateLigament).Beside(0, BothSides(HipBone.Shape));
    }
}
