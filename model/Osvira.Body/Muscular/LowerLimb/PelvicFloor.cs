using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>A funnel slung from the pubis to the coccyx. The urethra, the vagina and the anal canal pass through the hiatus in its floor.</summary>
internal static class PelvicFloor
{
    /// <summary>The middle fibre of the levator ani, from the pubis round to the raphe.</summary>
    public static readonly Knot[] LevatorMiddle =
        [(13, 912, 52, 3), (18, 907, 34, 4.5), (22, 906, 12, 4.5), (21, 905, -10, 4.5), (15, 908, -28, 4), (0, 911, -36, 4)];

    /// <summary>The levator ani's free upper edge, which the organs above it overhang.</summary>
    public static readonly Knot[] LevatorUpperEdge =
        [(19, 917, 52, 3), (26, 917, 35, 3), (31, 922, 13, 3), (27, 923, -9, 3), (20, 925, -29, 3), (0, 928, -42, 3)];

    /// <summary>Its lowest fibres are the puborectal sling behind the anal canal; the others, the pubococcygeus, reach the coccyx.</summary>
    public static readonly Shape LevatorAni = BothSides(blend: 1.5, shape: Sheet(
        [(8, 908, 52, 3), (11, 899, 34, 4.5), (13, 894, 12, 5), (13, 892, -10, 5), (11, 894, -26, 5), (0, 897, -35, 4.5)],
        LevatorMiddle, LevatorUpperEdge));

    /// <summary>From the tendinous arch on the obturator internus to the coccyx and the raphe below it.</summary>
    public static readonly Shape Iliococcygeus = BothSides(blend: 1.5, shape: Sheet(
            [(31, 919, 29, 2.5), (28, 912, 2, 3), (20, 906, -23, 3), (0, 908, -39, 2.5)],
            [(39, 932, 4, 2.5), (33, 923, -13, 3.5), (21, 915, -31, 3.5), (Sacrum.CoccyxTip + (1, 1, -1), 2.5)],
            [(HipBone.IschialSpine + (1, -2, 5), 2.5), (35, 934, -26, 3), (21, 924, -37, 3), (4, 919, -44, 2.5)])
        .Fleshy(0.06, 0.95));

    public static readonly Shape Coccygeus = Sheet(
            [(HipBone.IschialSpine + (0, 4, 1), 3.5), (32, 954, -31, 4), (15, 956, -42, 3)],
            [(HipBone.IschialSpine + (0, 1, 0), 4), (28, 943, -34, 5), (9, 940, -44, 3)],
            [(HipBone.IschialSpine + (-1, -2, 0), 3.5), (25, 932, -35, 4), (5, 923, -43, 3)])
        .Fleshy(0.12, 1, fade: 0.1);
}
