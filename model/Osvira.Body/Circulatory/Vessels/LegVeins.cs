using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The veins of the left lower limb: the deep ones beside the arteries, and the two saphenous veins under the skin.</summary>
internal static class LegVeins
{
    private static readonly Tube Femoral = Tube(
        PelvicVessels.VeinAtGroin, (37, 915, 86, 5.5), (37, 876, 88, 5.5), (38, 827, 74, 5.5), (41, 779, 57, 5.5),
        (48, 730, 45, 5.4), (56, 681, 35, 5.3), (69.5, 630, 16, 5));

    private static readonly Tube Popliteal = Femoral.Onward(
        (80, 602, 2, 4.5), (83, 575, -6, 4.2), (83, 548, -13, 4), (86, 520, -19, 3.9), (90, 493, -18, 3.9),
        (99, 466, -7, 4)).OffBone();

    private static readonly Tube Profunda = Femoral.Branch(
        (37, 930, 84, 3.5), (42, 917, 79, 3.5), (52, 904, 73, 3.4), (63, 890, 68, 3.2), (72, 873, 67, 2.9), (75, 843, 64, 2.6),
        (76, 798, 55, 2.3), (72, 749, 63, 1.9), (68, 702, 59, 1.5), (66, 675, 57, 1.3), (63, 652, 44, Fine));

    public static readonly Tube AnteriorTibial = Popliteal.Onward(
        (107, 448, -3, 3.8), (106, 427, -4, 3.6), (102, 400, 6, 3.3), (98, 370, 9, 3), (97, 318, 6, 2.3), (94, 263, 1, 1.8),
        (91, 235, 3, 1.6), (85, 202, 10, 1.5)).OffBone();

    /// <summary>From the groin down the inside of the limb: behind the knee, but in front of the medial malleolus.</summary>
    public static readonly Tube GreatSaphenous = Femoral.Branch(
        (37, 922, 86, 2.8), (31, 908, 88, 2.7), (24, 870, 72, 2.5), (21, 830, 53, 2.4), (18, 776, 37, 2.3), (17, 720, 23, 2.2),
        (16, 653, 7, 2.1), (18, 600, -9, 2), (27, 560, -24, 2), (33, 529, -29, 1.9), (37, 490, -24, 1.9), (35, 450, -9, 1.8),
        (37, 405, 3, 1.7), (50, 330, 9, 1.6), (58, 282, 8, 1.6), (60, 240, 6, 1.5), (59, 200, 7, 1.5), (61, 175, 17, 1.5),
        (64, 158, 36, 1.5), (70, 145, 57, 1.5), (79, 136, 77, 1.5)).Superficial();

    /// <summary>Where the small saphenous vein dives between the heads of the gastrocnemius.</summary>
    private static readonly Tube SaphenousEntry = Popliteal.Branch((83, 550, -13, 2.6), (83, 535, -28, 2.5), (78, 516, -44, 2.4));

    /// <summary>From the popliteal fossa down the back of the calf, and round behind the lateral malleolus.</summary>
    public static readonly Tube SmallSaphenous = SaphenousEntry.Onward(
        (73, 495, -53, 2.3), (69, 455, -61, 2.1), (68, 401, -65, 2),
        (76, 333, -64, 1.9), (83, 265, -55, 1.7), (83, 197, -45, 1.6), (90, 145, -35, 1.5), (95, 122, -26, 1.5),
        (103, 119, -10, 1.4), (110, 125, 7, 1.4)).Superficial();

    public static Part[] Parts =>
    [
        // At the adductor hiatus the femoral hands on to the popliteal in one sharp seam, each shaded as its uncut stretch,
        // so that no ring is drawn round the vessel where the name changes.
        WideInLeg(Vein("femoral", Femoral.HandingOn(TrunkSeam)).ShadedAs(Femoral)),
        Vein("profunda femoris", Profunda),
        Vein("circumflex femoral", Circumflex()),
        WideInLeg(Vein("popliteal", Popliteal.TakingOver(Femoral, rounding: TrunkSeam)).ShadedAs(Popliteal)),
        // The catalogue ends the left one's name with a blank.
        new("medial inferior genicular vein L ", MedialInferiorGenicular(), Tissue.Vein,
            MirrorName: "medial inferior genicular vein R"),
        Vein("anterior tibial", Tree(AnteriorTibial, AnteriorRecurrent())),
        Vein("fibular", Popliteal.Branch(
            (94, 480, -13, 2.6), (99, 455, -17, 2.5), (101, 425, -20, 2.4), (101.5, 395, -21, 2.3), (101.5, 355, -20.5, 2.1),
            (99, 290, -19.5, 1.9), (96, 230, -21.5, 1.7), (89, 190, -28, 1.4), (87, 158, -33, Fine)).OffBone()),
        // With the posterior arch vein, which it takes from behind the medial malleolus up the back of the calf.
        Vein("great saphenous", Tree(GreatSaphenous, GreatSaphenous.Branch(
            (36, 474, -19, 1.4), (32, 450, -24, 1.3), (26, 405, -30, Fine), (23, 370, -32, Fine),
            (Leg.On((27, 330, -32), Fine), Fine), (Leg.On((34, 282, -31), Fine), Fine), (Leg.On((43, 238, -27), Fine), Fine),
            (Leg.On((50, 205, -23), Fine), Fine), (Leg.On((53, 185, -20), Fine), Fine)).Superficial())),
        Vein("small saphenous", Union(SaphenousEntry, SmallSaphenous)),
    ];

    /// <summary>Rings the neck of the femur from the front and from behind.</summary>
    private static Shape Circumflex()
    {
        var lateral = Profunda.Branch(
            (54, 900, 68, 2.2), (67, 898, 68, 2.1), (83, 901, 64, 2), (98, 908, 53, 1.8), (106, 929, 47, 1.6), (113, 940, 31, 1.4),
            (115, 938, 14, 1.3), (111, 926, 4, Fine)).OffBone();
        var transverse = lateral.Branch(
            (80, 900, 65, 1.7), (98, 892, 46, 1.6), (113, 893, 38, 1.5), (130, 894, 28, 1.4), (143, 897, 14, Fine),
            (143, 898, 0, Fine));
        var medial = lateral.Branch((58, 899, 68, 1.4), (64, 893, 45, 1.3), (71, 893, 24, Fine), (83, 896, 7, Fine));
        return Tree(lateral, transverse.OffBone(), medial.OffBone());
    }

    /// <summary>Over the upper border of the popliteus, on the back of the tibia, and forward under the medial collateral ligament.</summary>
    private static Tube MedialInferiorGenicular() => Popliteal.Branch(
        (92, 486, -16, 1.6), (84, 492, -25, 1.6), (78, 491, -26.5, 1.5), (72, 485, -25.5, 1.5), (65, 479, -24.5, 1.5),
        (57, 476, -19, 1.4), (51, 474, -9, 1.4), (49, 473, 2, 1.4), (55, 477, 15, 1.3), (66, 485, 25, Fine)).OffBone();

    /// <summary>
    /// Climbs on the lateral condyle of the tibia beneath the tibialis anterior, then in front of it beside the patella,
    /// and arches over the patella.
    /// </summary>
    private static Shape AnteriorRecurrent()
    {
        var underMuscle = AnteriorTibial.Branch((107, 438, -3, 1.4), (108, 450, 8, 1.3), (106, 465, 20, Fine), (108, 478, 28, Fine))
            .OnBone(from: 0.05);
        return Tree(underMuscle, underMuscle.Onward(
            (111, 495, 33, Fine), (112, 512, 34, Fine), (109, 530, 35, Fine), (101, 543, 39, Fine), (90, 547, 39, Fine),
            (76, 546, 38, Fine), (62, 541, 35, Fine), (55, 537, 31, Fine)).OffBone());
    }
}
