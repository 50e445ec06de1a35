using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>Three fans, one over another, from the back of the pelvis to the upper end of the femur.</summary>
internal static class Glutei
{
    private static readonly Shape Minimus = Sheet(
        [(72, 1010, -3, 5), (90, 982, 1, 13), (115, 953, 5, 12), (134, 928, 18, 4)],
        [(97, 1052, 10, 5), (101, 1012, 9, 26), (113, 975, 10, 28), (127, 947, 15, 14), (139, 922, 24, 4)],
        [(119, 1036, 46, 5), (119, 1005, 36, 15), (124, 970, 27, 14), (131, 943, 27, 8), (137, 921, 31, 3)]);

    private static readonly Shape Medius = Sheet(
        [(60, 1030, -33, 6), (72, 1003, -27, 18), (96, 973, -22, 16), (118, 948, -13, 9), (131, 932, -1, 4)],
        [(73, 1072, -19, 6), (84, 1035, -19, 29), (107, 992, -20, 26), (128, 955, -11, 15), (139, 927, 1, 4)],
        [(108, 1080, 7, 6), (117, 1042, 2, 25), (131, 998, -3, 24), (140, 957, 0, 13), (144, 922, 7, 4)],
        [(127, 1064, 34, 5), (134, 1035, 27, 15), (140, 995, 20, 15), (143, 955, 14, 9), (146, 918, 14, 3)],
        [(124, 1044, 58, 4), (128, 1020, 49, 10), (135, 985, 36, 11), (141, 950, 26, 7), (145, 917, 21, 3)]);

    /// <summary>Its upper fibres end in the iliotibial tract, its lower ones on the gluteal tuberosity.</summary>
    private static readonly Shape Maximus = Sheet(
        [(62, 1060, -35, 4), (94, 1033, -37, 7), (124, 995, -26, 8), (143, 950, -11, 5), (148, 915, 4, 3)],
        [(HipBone.PosteriorSuperiorSpine + (-2, -11, -1), 7), (78, 998, -55, 20), (112, 960, -42, 21), (134, 918, -17, 12), (145, 880, 5, 3)],
        [(28, 980, -50, 7), (62, 956, -61, 29), (98, 920, -39, 28), (122, 880, -12, 17), (132, 850, 2, 5)],
        [(12, 942, -52, 7), (42, 920, -54, 29), (76, 888, -36, 30), (105, 855, -10, 21), (119, 828, 6, 6)],
        [(7, 920, -46, 4), (27, 894, -39, 14), (60, 869, -35, 15), (92, 841, -16, 12), (110, 806, 11, 4)]);

    public static readonly Shape Mass = Union(Medius, Maximus);

    public static readonly Shape GluteusMinimus = Minimus.Fleshy(0, 0.8, fade: 0.1).Against(LegBones.Hip);

    public static readonly Shape GluteusMedius = Medius.Fleshy(0, 0.84, fade: 0.08).Against(LegBones.Hip, Minimus);

    public static readonly Shape GluteusMaximus = Maximus.Fleshy(0, 0.88, fade: 0.06)
        .Against(LegBones.Hip, Medius, Hamstrings.Mass, Quadriceps.Mass, HipRotators.SacrotuberousLigament);
}
