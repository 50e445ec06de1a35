using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The inner thigh: three layers that fan out from the pubis and ischium to the back of the femur, and the gracilis.</summary>
internal static class Adductors
{
    private static readonly Shape PectinealBelly = Sheet(
        [(28, 930, 75, 4), (45, 902, 73, 10), (67, 860, 54, 10), (85, 828, 35, 6), (96, 812, 22, 3)],
        [(41, 938, 64, 5), (59, 905, 65, 16), (77, 868, 49, 14), (90, 843, 32, 8), (99, 833, 17, 3)],
        [(56, 946, 56, 4), (71, 911, 57, 9), (84, 880, 44, 9), (92, 860, 28, 6), (98, 854, 13, 3)]);

    private static readonly Shape Longus = Stack(Axis.Y,
        (HipBone.PubicTubercle + (1, -5, -4), 10, 7), (31, 892, 70, 22, 13, -15), (46, 850, 63, 36, 17, -25),
        (63, 800, 50, 39, 23, -26), (69.5, 750, 40, 37, 22, -28), (70, 705, 34, 37, 15, -22), (74, 676, 28, 20, 10, -25),
        (77, 650, 23, 6, 5, -35));

    private static readonly Shape Brevis = Stack(Axis.Y,
        (27, 924, 66, 10, 7), (36, 900, 62, 19, 9), (51, 867, 54, 31, 13, -15), (69, 832, 39, 55, 15, -30),
        (76, 797, 31, 43, 11, -31), (84, 765, 25, 20, 8, -35), (89, 740, 22, 7, 5, -40));

    /// <summary>Each outline runs from the front edge to the linea aspera, back along the hamstrings and round the inner side.</summary>
    private static readonly Shape Magnus = Skin(
        Contour(Axis.Y, 895, (21, 42), (30, 29), (47, 2), (48, -9), (36, 3), (24, 23)),
        Contour(Axis.Y, 872, (23, 45), (49, 36), (74, 15), (55, 10), (33, 5), (20, 25)),
        Contour(Axis.Y, 850, (23, 45), (56, 36), (106, 8), (68, 11), (29, 7), (17, 25)),
        Contour(Axis.Y, 800, (25, 43), (64, 38), (103, 15), (72, 10), (28, 6), (14, 21)),
        Contour(Axis.Y, 740, (34, 45), (64, 36), (97, 14), (70, 4), (31, 6), (19, 21)),
        Contour(Axis.Y, 680, (44, 42), (66, 31), (92, 11), (71, 2), (42, 11), (32, 25)),
        Contour(Axis.Y, 645, (46, 33), (62, 27), (86, 12), (72, 3), (48, 12), (37, 21)),
        Contour(Axis.Y, 622, (46, 27), (58, 23), (76, 13), (68, 6), (50, 11), (40, 18)));

    private static readonly Shape Slender = Stack(Axis.Y,
        (14, 910, 58, 6, 24), (21, 885, 54, 9, 35), (24, 850, 50, 11, 32, -15), (24, 800, 42, 12, 31, -28),
        (24, 740, 31, 13, 35, -28), (24, 680, 19, 14, 32, -24), (26, 620, 6, 12, 27, -24), (25, 575, -1, 9, 19, -20),
        (26, 548, -2, 6, 10), (27, 530, -1, 4, 5));

    public static readonly Shape Mass = Union(Longus, Magnus, Slender, PectinealBelly);

    public static readonly Shape Pectineus = PectinealBelly.Fleshy(0, 0.9).Against(LegBones.Hip, Longus);

    public static readonly Shape AdductorLongus = Longus.Fleshy(0.08, 0.93).Against(LegBones.Hip, Quadriceps.Mass.Grown(-1));

    public static readonly Shape AdductorBrevis = Brevis.Fleshy(0, 0.92).Against(LegBones.Hip, Longus, PectinealBelly);

    public static readonly Shape AdductorMagnus = SculptMagnus();

    public static readonly Shape Gracilis = Blend(0.5,
        Slender.Fleshy(0.04, 0.88).Against(LegBones.Pelvis),
        PesAnserinus.Tendon(insertion: (71, 452, 19), (26, 550, -2, 2.4), (28, 525, -1, 2.4), (39, 492, 6, 2.2), (57, 467, 14, 2.2)));

    /// <summary>The femoral vessels pass through the hiatus between its femoral insertion and its tendon to the adductor tubercle.</summary>
    private static Shape SculptMagnus()
    {
        var hamstringPart = Stack(Axis.Y,
            (47, 670, 24, 26, 26), (46, 630, 19, 17, 17), (45, 600, 15, 12, 12), (44, 580, 11, 9, 9));
        var tendon = Tube((45, 600, 15, 5), (43, 572, 9, 4.5), (LegBones.Thigh.On(Femur.AdductorTubercle), 3.5)).Tendon();
        // Room round the femoral artery and vein where they pass from the front of the muscle to its back, with a little
        // to spare, so that they pass through an open notch between the tendon and the femur, arched over by the muscle.
        var hiatus = Union(
            Tube((54, 642, 29, 7.5), (61.5, 615, 17, 8), (68.5, 598, 6, 7.5), (73, 585, -3, 7)),
            Tube((63, 652, 25, 7), (68.5, 635, 18.5, 7.5), (70, 627, 12, 7.5), (73, 618, 6, 7.5), (77, 610, 2.7, 7), (85, 592, -4, 7)));
        var belly = Blend(3, Magnus, hamstringPart.Fleshy(0, 0.6, fade: 0.15)).Carve(4, hiatus);
        return Blend(1, belly.Against(LegBones.Hip, Longus, Brevis, Slender, Quadriceps.Mass), tendon);
    }
}
