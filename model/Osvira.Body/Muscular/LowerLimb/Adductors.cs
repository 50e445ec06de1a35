using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The inner thigh: three layers that fan out from the pubis and ischium to the back of the femur, and the gracilis.</summary>
internal static class Adductors
{
    private static readonly Shape PectinealBelly = Sheet(
        [(26, 934, 74, 4), (44, 900, 72, 10), (66, 858, 52, 11), (85, 828, 34, 6), (96, 812, 22, 3)],
        [(41, 938, 64, 5), (59, 905, 64, 17), (77, 868, 47, 16), (90, 843, 29, 8), (99, 833, 17, 3)],
        [(56, 946, 56, 4), (72, 912, 55, 10), (84, 880, 41, 10), (92, 862, 25, 6), (98, 854, 13, 3)]);

    private static readonly Shape Longus = Stack(Axis.Y,
        (HipBone.PubicTubercle + (1, -5, -4), 10, 7), (31, 892, 70, 22, 13, -15), (45, 850, 62, 37, 20, -30), (59, 800, 52, 58, 24, -33),
        (67, 750, 40, 58, 20, -35), (73, 705, 31, 42, 13, -30), (76, 678, 27, 24, 9, -35), (79, 657, 22, 8, 5, -35));

    private static readonly Shape Brevis = Stack(Axis.Y,
        (24, 916, 62, 11, 8), (37, 900, 61, 20, 9), (52, 867, 52, 31, 12, -25), (69, 832, 37, 55, 14, -35), (78, 797, 28, 46, 10, -35),
        (87, 765, 22, 22, 7, -40), (93, 745, 17, 8, 4, -40));

    /// <summary>Each outline runs from the front edge to the linea aspera, back along the hamstrings and round the inner side.</summary>
    private static readonly Shape Magnus = Skin(
        Contour(Axis.Y, 895, (21, 42), (30, 29), (47, 2), (48, -9), (36, 3), (24, 23)),
        Contour(Axis.Y, 872, (23, 45), (47, 35), (88, 7), (68, 3), (33, 5), (20, 25)),
        Contour(Axis.Y, 850, (23, 45), (56, 36), (106, 8), (72, 6), (29, 7), (17, 25)),
        Contour(Axis.Y, 800, (25, 43), (64, 38), (103, 15), (74, 7), (28, 4), (16, 21)),
        Contour(Axis.Y, 740, (34, 45), (64, 36), (97, 14), (70, 5), (31, 4), (22, 21)),
        Contour(Axis.Y, 680, (44, 42), (66, 31), (92, 11), (71, 2), (42, 11), (32, 25)),
        Contour(Axis.Y, 645, (46, 33), (62, 27), (86, 12), (72, 3), (48, 12), (37, 21)),
        Contour(Axis.Y, 622, (46, 27), (58, 23), (76, 13), (68, 6), (50, 11), (40, 18)));

    private static readonly Shape Slender = Stack(Axis.Y,
        (14, 910, 58, 6, 24), (20, 885, 56, 9, 32), (23, 850, 50, 13, 32, -15), (23, 800, 41, 16, 31, -25), (23, 740, 30, 18, 33, -22),
        (23, 680, 19, 17, 31, -22), (25, 620, 6, 15, 26, -22), (25, 575, -2, 11, 19, -20), (27, 540, -5, 6, 10));

    public static readonly Shape Mass = Union(Longus, Magnus, Slender, PectinealBelly);

    public static readonly Shape Pectineus = PectinealBelly.Fleshy(0, 0.9).Against(LegBones.Hip, Longus);

    public static readonly Shape AdductorLongus = Longus.Fleshy(0.08, 0.93).Against(LegBones.Hip, Quadriceps.Mass);

    public static readonly Shape AdductorBrevis = Brevis.Fleshy(0, 0.92).Against(LegBones.Hip, Longus, PectinealBelly);

    public static readonly Shape AdductorMagnus = SculptMagnus();

    public static readonly Shape Gracilis = Blend(2,
        Slender.Fleshy(0.04, 0.9).Against(LegBones.Pelvis),
        PesAnserinus.Tendon(insertion: (71, 452, 19), (26, 556, -4, 3), (28, 525, -5, 2.4), (37, 492, 0, 2.2), (53, 467, 10, 2.2)));

    /// <summary>The femoral vessels pass through the hiatus between its femoral insertion and its tendon to the adductor tubercle.</summary>
    private static Shape SculptMagnus()
    {
        var hamstringPart = Stack(Axis.Y,
            (47, 670, 24, 26, 26), (45, 630, 20, 16, 16), (44, 600, 16, 11, 11), (41, 572, 8, 7, 7), (Femur.AdductorTubercle, 7, 8));
        var hiatus = Tube((66, 626, 34, 7), (62, 620, 0, 8));
        return Blend(3, Magnus.Carve(4, hiatus), hamstringPart.Fleshy(0, 0.55, fade: 0.15))
            .Against(LegBones.Hip, Longus, Brevis, Slender, Quadriceps.Mass);
    }
}
