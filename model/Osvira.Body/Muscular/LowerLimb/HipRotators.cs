using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The short muscles that cross the back of the hip joint, and the ligament that closes the sciatic notches behind them.</summary>
internal static class HipRotators
{
    private static readonly Point Up = (0, 1, 0);

    /// <summary>Where the obturator internus and the gemelli end together, on the inner face of the greater trochanter.</summary>
    private static readonly Point CommonInsertion = LegBones.Thigh.On((122, 931, 15));

    /// <summary>It turns through a right angle round the lesser sciatic notch.</summary>
    private static readonly Tube InternusTendon = Tube(
            (44, 928, -4, 4.5), (48, 931, -17, 4.2), (60, 932, -22, 3.8), (84, 931, -12, 3.3), (104, 930, 0, 2.6),
            (CommonInsertion, 2.2))
        .Avoiding(LegBones.Hip, gap: -0.3);

    public static readonly Shape Piriformis = Loft(Up,
            (22, 986, -38, 22, 6), (34, 983, -29, 35, 11), (50, 976, -18, 40, 16), (70, 967, -12, 38, 14), (95, 952, -4, 25, 11),
            (114, 944, 3, 12, 8), (LegBones.Thigh.On((130, 939, 10)), 6, 6))
        .Fleshy(0, 0.8, fade: 0.08).Against(LegBones.Hip);

    public static readonly Shape ObturatorInternus =
        Blend(3, InternusFan().Against(LegBones.Pelvis), InternusTendon.Fleshy(0, 0.2, fade: 0.12));

    /// <summary>
    /// A small narrow band of even height from the lower half of the ischial spine's outer face, no fuller there than
    /// along its length, which comes down onto the upper border of the internus's tendon as soon as it leaves the spine
    /// and lies along it in a gutter. It has no tendon of its own: it thins out over the tendon's top and blends with it at
    /// the inner face of the trochanter, fleshy to its end.
    /// </summary>
    public static readonly Shape GemellusSuperior = Loft(Up,
            (HipBone.IschialSpine + (4, -3, 2), 6, 3), (55, 940.5, -19.5, 8, 5.5), (70, 938.5, -16.5, 8.5, 6.5),
            (86, 936.5, -10, 8.5, 6.5), (101, 934.3, -1, 8, 6), (113, 933.5, 7, 7.5, 5.5), (CommonInsertion + (0, 2, 0), 6.5, 4.5))
        .Fleshy(0, 1).Against(LegBones.Hip, InternusTendon);

    public static readonly Shape GemellusInferior = Loft(Up,
            (57, 917, -24, 12, 5), (68, 921, -25, 16, 8), (89, 924, -13, 14, 7), (107, 927, 1, 8, 6),
            (CommonInsertion - (0, 1, 0), 4, 4))
        .Fleshy(0, 0.85).Against(InternusTendon);

    public static readonly Shape QuadratusFemoris = Sheet(
            [(68, 908, -9, 6), (92, 911, -10, 8), (122, 915, -8, 5)],
            [(65, 895, -7, 7), (91, 895, -8, 9), (120, 897, -7, 6)],
            [(58, 885, -7, 5), (88, 879, -3, 7), (114, 879, -2, 5)])
        .Fleshy(0.04, 0.95).Against(LegBones.Hip);

    /// <summary>From the outer face of the obturator foramen, under the neck of the femur and up behind it.</summary>
    public static readonly Shape ObturatorExternus = Sheet(
            [(36, 922, 48, 4), (55, 917, 28, 8), (78, 915, 11, 7), (100, 918, 2, 5), (Femur.TrochantericFossa + (2, -3, -1), 4)],
            [(25, 908, 48, 4), (47, 908, 28, 10), (75, 909, 10, 11), (100, 914, 1, 6), (Femur.TrochantericFossa + (2, -4, -1), 4)],
            [(33, 896, 22, 4), (51, 898, 12, 7), (76, 903, 6, 7), (101, 911, 0, 5), (Femur.TrochantericFossa + (2, -5, -1), 4)])
        .Fleshy(0, 0.75, fade: 0.08).Against(LegBones.Pelvis);

    public static readonly Shape SacrotuberousLigament = Sheet(
        [(HipBone.PosteriorInferiorSpine + (-3, -1, -5), 2.5), (38, 965, -39, 3), (42, 934, -35, 4), (52, 915, -28, 4),
            (60, 903, -24, 3)],
        [(28, 962, -43, 2.5), (31, 948, -41, 3), (37, 930, -36, 4.5), (46, 911, -28, 4), (54, 897, -24, 3)],
        [(11, 938, -47, 2.5), (23, 935, -42, 3), (33, 925, -35, 4), (42, 907, -26, 3.5), (48, 891, -18, 2.5)]);

    /// <summary>It lines the side wall of the pelvis, over the obturator foramen.</summary>
    private static Shape InternusFan() => Sheet(
            [(50, 953, 24, 3), (48, 946, 9, 5), (46, 937, -5, 6), (47, 933, -15, 5)],
            [(38, 934, 44, 3), (40, 928, 24, 7), (42, 927, 2, 8), (46, 931, -15, 6)],
            [(19, 912, 47, 3), (31, 911, 25, 7), (39, 917, 2, 8), (46, 929, -15, 6)],
            [(29, 899, 20, 3), (37, 901, 4, 5), (42, 913, -8, 6), (46, 927, -15, 5)])
        .DrapedOver(LegBones.Pelvis, beneath: Femur.HeadCentre, gap: -0.6);
}
