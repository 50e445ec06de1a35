using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>From the ischial tuberosity to either side of the knee, where they part round the popliteal fossa.</summary>
internal static class Hamstrings
{
    private static readonly Shape Tendinosus = Stack(Axis.Y,
        (HipBone.IschialTuberosity + (-7, -5, 2), 12, 9), (48, 872, -14, 20, 15), (47, 834, -18, 27, 19), (45, 790, -24, 30, 23),
        (45, 747, -29, 33, 25, -15), (47, 703, -32, 33, 21, -15), (46, 659, -34, 29, 18, -15), (43, 616, -34, 21, 13, -20),
        (37, 572, -33, 11, 8, -20), (34, 548, -30, 6, 6));

    private static readonly Shape Membranosus = Stack(Axis.Y,
        (58, 895, -8, 14, 8), (43, 868, -1, 23, 10, -25), (38, 830, -2, 29, 16), (37, 790, -4, 39, 24), (38, 750, -5, 49, 33, -10),
        (39, 710, -6, 54, 37, -25), (42, 670, -9, 53, 39, -40), (46, 631, -13, 54, 36, -42), (46, 591, -14, 54, 31, -40),
        (39, 553, -14, 40, 19, -55), (33, 525, -11, 26, 8, -78), (35, 502, -7, 22, 7, -90), (46, 482, 0, 20, 6, -115));

    private static readonly Shape LongHead = Stack(Axis.Y,
        (HipBone.IschialTuberosity + (2, -2, -1), 12, 9), (64, 870, -17, 16, 16), (72, 841, -16, 25, 28), (82, 801, -17, 48, 44),
        (89, 761, -22, 62, 48, 25), (92, 721, -24, 67, 46, 25), (95, 681, -26, 68, 40, 25), (96, 641, -27, 62, 32, 22),
        (100, 601, -25, 51, 23, 22), (106, 561, -22, 34, 15, 28), (116, 527, -19, 16, 10, 50), (118, 502, -16, 11, 8, 70),
        (Fibula.Head + (6, 2, -4), 14, 7, 70));

    private static readonly Shape ShortHead = Stack(Axis.Y,
        (103, 775, 12, 6, 6), (102, 730, 9, 13, 16), (100, 680, 3, 19, 22), (98, 620, -4, 27, 26), (102, 575, -9, 24, 24),
        (111, 545, -14, 15, 17), (117, 518, -16, 7, 10));

    /// <summary>The two heads of the biceps stay apart until they join its tendon.</summary>
    private static readonly Shape AboveTendon = Beyond((0, 550, 0), (0, 1, 0));

    public static readonly Shape Mass = Union(Tendinosus, Membranosus, LongHead, ShortHead);

    /// <summary>The common fibular nerve, which follows the biceps tendon over the lateral head of the gastrocnemius.</summary>
    public static readonly Point[] FibularNerveCourse = [(86, 600, -17), (92, 570, -25), (97, 520, -31), (106, 490, -30), (119, 472, -24)];

    public static readonly Shape FibularNerveBed = LegBones.Bed((-3, 0, -6), 7.5, FibularNerveCourse);

    /// <summary>
    /// The sciatic nerve, on the adductor magnus: the long head lies behind it and lateral to it, its front face hollowed
    /// where the nerve runs.
    /// </summary>
    private static readonly Shape SciaticBed =
        LegBones.FadingBed((-5, 0, 7), 10, (64, 880, -32), (66, 860, -28), (69, 820, -20), (71, 750, -12), (73, 720, -9));

    public static readonly Shape Semitendinosus = Blend(0.5,
        Tendinosus.Fleshy(0.04, 0.84).Against(LegBones.Pelvis),
        PesAnserinus.Tendon(
            insertion: (68, 438, 15), (35, 558, -31, 3.2), (31, 526, -26, 2.7), (37, 490, -13, 2.4), (52, 460, 2, 2.2)));

    /// <summary>Named for the flat tendon that makes up its upper quarter.</summary>
    public static readonly Shape Semimembranosus =
        Membranosus.Fleshy(0.2, 0.87).Against(LegBones.Pelvis, LegBones.Knee, Tendinosus, Adductors.Mass);

    /// <summary>
    /// Above the tendon the short head stands off the long head by a cleft wide enough to stay open when meshed; a
    /// narrower one would be bridged across, over and over.
    /// </summary>
    public static readonly Shape BicepsFemoris = Union(
            LongHead.Fleshy(0.08, 0.83).Against(Tendinosus, Membranosus, SciaticBed),
            ShortHead.Fleshy(0, 0.9).Carve(4, LongHead.Within(0, AboveTendon).Grown(3)))
        .Against(LegBones.Pelvis, LegBones.Knee, Quadriceps.Mass, FibularNerveBed, KneeJoint.FibularCollateral.Grown(0.5));
}
