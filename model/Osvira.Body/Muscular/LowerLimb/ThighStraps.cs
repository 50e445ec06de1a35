/*
 * Builds two finished shapes once, when the class is first initialised. Both are sheets or stacks
 * laid over the coarse masses of deeper muscles, not over their finished forms, so the thigh's
 * other muscles must have their masses ready first. The sartorius is one draped strap; the tensor
 * is a belly blended into a long tendinous tract, and both drapes take the same mid-thigh point as
 * what lies beneath.
 */
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The two muscles that part at the anterior superior iliac spine and run over the others to either side of the knee.</summary>
internal static class ThighStraps
{
    private const double TractThickness = 2.2;

    /// <summary>
    /// Must stay above the two shapes below: static initialisers run in textual order, and both
    /// read it while they are built.
    /// </summary>
    private static readonly Point MidThigh = (85, 740, 20);

    public static readonly Shape Sartorius = SculptSartorius();

    public static readonly Shape TensorFasciaeLatae = Blend(2.5, TensorBelly(), IliotibialTract());

    private static Shape SculptSartorius()
    {
        var spine = HipBone.AnteriorSuperiorSpine;
        // The two edges keep pace, knot by knot, at equal heights down to 552, so the strap's
        // width can be read across: at 783 it runs from x 81 to 57.
        var strap = Sheet(
                [
                    (spine + (2, -3, 0), 4), (117, 960, 68, 8), (110, 898, 67, 8), (97, 840, 72, 7), (81, 783, 73, 5),
                    (65, 725, 66, 7), (48, 667, 55, 7), (37, 610, 41, 6), (32, 552, 25, 5), (40, 497, 19, 3.5), (57, 474, 24, 2.6),
                    (LegBones.Shank.On((76, 455, 27)), 2),
                ],
                [
                    (spine + (-2, -4, 1), 4), (107, 960, 73, 8), (92, 898, 72, 7), (75, 840, 73, 6), (57, 783, 71, 5),
                    (42, 725, 57, 7), (31, 667, 38, 7), (25, 610, 23, 6), (25, 552, 9, 5), (33, 494, 10, 3.5), (49, 464, 17, 2.6),
                    (LegBones.Shank.On((72, 432, 21)), 2),
                ])
            .DrapedOver(Union(Quadriceps.Mass, Adductors.Mass, Iliopsoas.Mass, LegBones.KneeWithLigaments), MidThigh, gap: -0.3);
        return strap.Fleshy(0.025, 0.85, fade: 0.03);
    }

    private static Shape TensorBelly() => Stack(Axis.Y,
            (125, 1046, 65, 22, 7, -75), (131, 1025, 63, 34, 15, -65), (140, 998, 57, 40, 19, -58), (145, 965, 52, 42, 21, -55),
            (149, 935, 47, 35, 16, -60), (153, 912, 43, 22, 8, -80), (153, 900, 41, 14, 4, -85))
        .Fleshy(0.04, 0.88, fade: 0.07)
        .Against(LegBones.Pelvis, Quadriceps.Mass, Glutei.Mass);

    /// <summary>From the iliac tubercle, over the greater trochanter, to its own tubercle on the front of the tibia's lateral condyle.</summary>
    private static Shape IliotibialTract()
    {
        var tubercle = HipBone.IliacTubercle;
        var front = Fibre(tubercle + (3, -3, 6), (144, 1005, 44), (153, 945, 42), (153, 890, 46), (156, 820, 44), (160, 740, 44),
            (152, 660, 45), (131, 590, 38), (113, 535, 23), LegBones.Shank.On((101, 492, 22)));
        var middle = Fibre(tubercle + (4, 0, -1), (146, 1005, 33), (153, 945, 26), (153, 890, 26), (157, 820, 28), (162, 740, 31),
            (154, 660, 33), (133, 590, 29), (115, 535, 16), LegBones.Shank.On((105, 492, 17)));
        var back = Fibre(tubercle + (3, 3, -8), (148, 1005, 24), (150, 945, 7), (146, 890, 4), (150, 820, 12), (156, 740, 18),
            (149, 660, 21), (130, 590, 20), (116, 535, 9), LegBones.Shank.On((109, 494, 12)));
        // The belly is not among the shapes draped over, so the tract passes through its region
        // and the blend joins the two.
        return Sheet(front, middle, back)
            .DrapedOver(Union(Quadriceps.Mass, Glutei.Mass, LegBones.KneeWithLigaments), MidThigh, gap: 0.1)
            .Tendon();

        static Knot[] Fibre(params Point[] course) => [.. course.Select(Knot (p) => (p, TractThickness))];
    }
}
