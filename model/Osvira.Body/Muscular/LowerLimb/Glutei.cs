using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>Three fans, one over another, from the back of the pelvis to the upper end of the femur.</summary>
internal static class Glutei
{
    private static readonly Shape Minimus = Sheet(
        [(71, 1022, -4, 5), (88, 987, -1, 13), (114, 955, 3, 12), (134, 934, 8, 5)],
        [(97, 1054, 9, 6), (104, 1014, 7, 27), (116, 976, 8, 28), (129, 948, 9, 16), (141, 926, 15, 5)],
        [(123, 1043, 38, 6), (124, 1010, 27, 19), (126, 974, 18, 17), (133, 947, 17, 9), (141, 923, 24, 4)]);

    private static readonly Shape Medius = Sheet(
        [(60, 1030, -33, 6), (71, 1003, -26, 21), (96, 973, -22, 16), (118, 948, -13, 9), (131, 932, -1, 4)],
        [(73, 1072, -19, 6), (84, 1035, -19, 29), (107, 992, -20, 26), (128, 955, -11, 15), (139, 927, 1, 4)],
        [(108, 1080, 7, 6), (119, 1042, 1, 26), (133, 998, -4, 24), (140, 957, 0, 13), (144, 922, 7, 4)],
        [(127, 1058, 42, 5), (135, 1030, 33, 12), (142, 992, 21, 12), (144, 955, 12, 8), (146, 918, 12, 3)]);

    /// <summary>Its upper fibres end in the iliotibial tract, its lower ones on the gluteal tuberosity.</summary>
    private static readonly Shape Maximus = Sheet(
        [(62, 1060, -35, 4), (94, 1033, -37, 7), (124, 995, -26, 8), (143, 950, -11, 5), (148, 915, 4, 3)],
        [(HipBone.PosteriorSuperiorSpine + (-2, -11, -1), 7), (78, 998, -56, 17), (112, 960, -43, 18), (132, 918, -17, 10),
            (145, 880, 5, 3)],
        [(28, 980, -50, 7), (62, 956, -62, 27), (97, 920, -39, 25), (120, 880, -11, 16), (128, 850, 3, 6)],
        [(12, 942, -52, 7), (42, 920, -54, 29), (75, 888, -36, 27), (104, 855, -9, 18), (119, 828, 6, 6)],
        [(7, 920, -46, 4), (27, 894, -39, 14), (60, 870, -34, 13), (93, 842, -14, 10), (111, 797, 7, 6)]);

    public static readonly Shape Mass = Union(Medius, Maximus);

    /// <summary>
    /// The sciatic nerve, which comes out below the piriformis and runs down under the gluteus maximus: its deep face gives
    /// way, so that the nerve lies beneath it rather than in it.
    /// </summary>
    private static readonly Shape SciaticBed =
        LegBones.FadingBed((0, 0, 6), 10, (52, 962, -22), (53, 950, -28), (56, 920, -36), (64, 880, -32), (67, 850, -26));

    public static readonly Shape GluteusMinimus = Minimus.Fleshy(0, 0.8, fade: 0.1).Against(LegBones.Hip);

    public static readonly Shape GluteusMedius = Medius.Fleshy(0, 0.84, fade: 0.08).Against(LegBones.Hip, Minimus);

    public static readonly Shape GluteusMaximus = Maximus.Fleshy(0, 0.88, fade: 0.06)
        .Against(LegBones.Hip, Medius, Hamstrings.Mass, Quadriceps.Mass, HipRotators.SacrotuberousLigament, SciaticBed);
}
