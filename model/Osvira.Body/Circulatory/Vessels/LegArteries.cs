using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The arteries of the left lower limb, from the groin to the ankle.</summary>
internal static class LegArteries
{

    /// <summary>Through the femoral triangle and the adductor canal.</summary>
    public static readonly Tube Femoral = Tube(
        PelvicVessels.ArteryAtGroin, (49, 920, 78, 5.4), (48, 865, 78, 5.4), (45, 810, 74, 5.4), (43, 755, 60, 5.4),
        (45, 700, 45, 5.4), (53, 645, 30, 5.4), (61.5, 615, 17, 5.3));

    public static readonly Tube Popliteal = Femoral.Onward(
        (68, 600, 7, 5.1), (74, 582, -5, 4.9), (75, 553, -15, 4.6), (78, 523, -22, 4.3), (83, 493, -16, 4.2), (90, 470, -10, 4.1),
        (94.5, 452, -9, 4), (92, 432, -21, 3.6)).OffBone();

    /// <summary>Over the interosseous membrane and down its front.</summary>
    public static readonly Tube AnteriorTibial = Popliteal.Branch(
        (93, 461, -8, 3.3), (102, 445, -4, 3.4), (104.5, 430, -1, 3.3), (97, 407, 9, 3.2), (95, 380, 14, 3.1), (93, 314, 13, 3),
        (91, 267, 9, 2.8), (84, 222, 12, 2.7), (75, 195, 13.5, 2.5), (72, 178, 13, 2.4), (72.5, 166, 14, 2.3)).OffBone();

    /// <summary>
    /// On the tibialis posterior and then the long flexor of the toes, beneath the soleus, and behind the medial malleolus
    /// into the sole.
    /// </summary>
    public static readonly Tube PosteriorTibial = Popliteal.Onward(
        (87, 420, -21, 3.1), (82, 400, -16.5, 2.9), (72.5, 370, -13.5, 2.7), (66, 326, -12.5, 2.3), (62, 277, -18, 2.1),
        (57, 228, -28, 1.9), (55, 200, -31, 1.8), (60.5, 162, -22.5, 1.7), (57, 150, -24, 1.7), (50.5, 139, -27.5, 1.6),
        (55.5, 130, -19.5, 1.6), (62.5, 125, -8, 1.6), (66, 121, 3, 1.5)).OffBone();

    private static readonly Tube Profunda = Femoral.Branch(
        (49, 915, 78, 3.8), (59, 900, 76, 3.7), (67, 878, 66, 3.4), (72, 845, 54, 3), (81, 800, 37, 2.6), (86, 757, 30, 2.1),
        (84, 715, 25, 1.6), (81, 685, 12, Fine)).OnBone(from: 0.75);

    private static readonly Tube Fibular = PosteriorTibial.Branch(
        (88, 422, -21.5, 2.2), (95, 400, -20, 2.1), (98, 355, -18, 2), (95, 290, -16, 1.8), (93.5, 230, -18.5, 1.6), (89, 190, -27, 1.4),
        (91, 155, -34, 1.3), (95, 128, -36, Fine)).OffBone();

    // The four genicular arteries wind forward round the condyles, on the bone beneath the muscles and collateral ligaments.
    private static readonly Tube SuperiorLateralGenicular = Popliteal.Branch(
        (74, 568, -10, 2), (87, 562, -7, 1.9), (100, 556, -5, 1.8), (110, 551, -2, 1.6), (114, 543, 8, 1.4), (113, 536, 19, 1.3),
        (105.5, 532, 27, Fine)).OnBone(from: 0.25);

    private static readonly Tube SuperiorMedialGenicular = Popliteal.Branch(
        (75, 562, -12, 1.5), (60, 561, -4, 1.4), (46, 559, -1, 1.4), (37, 548, 3, 1.3), (39, 537, 12, 1.3), (48, 532, 22, 1.3),
        (59, 526, 32, Fine)).OnBone(from: 0.15);

    private static readonly Tube InferiorLateralGenicular = Popliteal.Branch(
        (85, 484, -14, 1.5), (94, 490, -21, 1.4), (104, 498, -22, 1.4), (112, 505, -14, 1.3), (117, 512, 1, 1.3),
        (118, 519, 15, Fine), (111, 523, 25, Fine)).OffBone();

    private static readonly Tube InferiorMedialGenicular = Popliteal.Branch(
        (84, 490, -16, 1.6), (74, 486, -21, 1.6), (62, 481, -20.5, 1.5), (54, 478, -16, 1.4), (49, 477.5, -9, 1.4),
        (47, 477.5, 0, 1.4), (48.5, 478.5, 8, 1.4), (52.5, 480.5, 15, 1.4), (58, 484.5, 20.5, 1.4), (64, 489, 25, Fine)).OnBone(from: 0.3);

    public static Part[] Parts =>
    [
        // At the adductor hiatus the femoral hands on to the popliteal in one sharp seam, each shaded as its uncut stretch,
        // so that no ring is drawn round the vessel where the name changes.
        WideInLeg(Artery("femoral", Femoral.HandingOn(TrunkSeam)).ShadedAs(Femoral)),
        Artery("profunda femoris", Tree(Profunda, Perforating(0.36), Perforating(0.56), Perforating(0.76))),
        Artery("circumflex femoral", MedialCircumflex()),
        Artery("lateral circumflex femoral", LateralCircumflex()),
        WideInLeg(Artery("popliteal", Popliteal.TakingOver(Femoral, rounding: TrunkSeam)).ShadedAs(Popliteal)),
        Artery("superior lateral genicular", SuperiorLateralGenicular),
        Artery("superior medial genicular", SuperiorMedialGenicular),
        Artery("inferior lateral genicular", InferiorLateralGenicular),
        CloseUp(Artery("inferior medial genicular", InferiorMedialGenicular)),
        Artery("rete articulare genus", PatellarNetwork()),
        Artery("anterior tibial", AnteriorTibial),
        Artery("posterior tibial", PosteriorTibial),
        Artery("fibular", Fibular),
        Artery("circumflex fibular", PosteriorTibial.Branch(
            (91, 430, -22, 1.4), (102, 441, -21, 1.3), (111, 452, -25, 1.3), (119, 460, -21, Fine), (123, 466, -10, Fine),
            (120, 470, -1, Fine))
            .OnBone(from: 0.1)),
    ];

    /// <summary>Pierces the adductors and passes behind the femur.</summary>
    private static Tube Perforating(double fraction)
    {
        var root = Profunda.At(fraction).At;
        return Tube((root, 1.6), (root.Toward((84, root.Y - 14, 8), 0.6), 1.4), (92, root.Y - 16, 3, 1.3),
            (108, root.Y - 20, 4, Fine)).OnBone(from: 0.3);
    }

    /// <summary>Back between the psoas and the pectineus, and up behind the neck of the femur.</summary>
    private static Shape MedialCircumflex()
    {
        var trunk = Profunda.Branch(
            (57, 903, 71, 2.2), (60, 903, 52, 2.1), (68, 902, 28, 1.9), (80, 906, 5, 1.7), (96, 920, -3, 1.4),
            (106, 938, 4, Fine)).OffBone();
        var transverse = trunk.Branch((78, 905, 8, 1.4), (88, 896, -8, 1.3), (106, 890, -11, Fine), (124, 892, -7, Fine));
        return Tree(trunk, transverse.OffBone());
    }

    /// <summary>Its long descending branch follows the vastus lateralis to the knee.</summary>
    private static Shape LateralCircumflex()
    {
        var trunk = Profunda.Branch(
            (60, 899, 69, 2.8), (78, 896, 59, 2.8), (91, 885, 45, 2.7), (105, 865, 37, 2.4), (116, 830, 35, 2.1),
            (120, 797, 33, 1.9),
            (117, 739, 28, 1.7), (114, 680, 24, 1.5), (112, 622, 21, 1.3), (114, 553, 18, Fine)).OffBone();
        var ascending = trunk.Branch((80, 895, 57, 1.4), (92, 900, 47, 1.3), (103, 909, 38, Fine));
        return Tree(trunk, ascending.OffBone());
    }

    /// <summary>
    /// The genicular arteries meet round the patella deep to the retinacula; only fine twigs reach its front,
    /// so that the network does not stand out as a cage round the knee.
    /// </summary>
    private static Shape PatellarNetwork()
    {
        static Knot Over(double x, double y, double z) => (Leg.On((x, y, z), Digital), Digital);
        return Tree(
            SuperiorLateralGenicular.Onward(Over(104, 541, 40), Over(96, 548, 44)).Superficial(),
            SuperiorMedialGenicular.Onward(Over(66, 539, 41), Over(74, 547, 44)).Superficial(),
            InferiorLateralGenicular.Onward(Over(106, 512, 36), Over(98, 503, 39)).Superficial(),
            InferiorMedialGenicular.Onward(Over(70, 496, 35), Over(78, 501, 38)).Superficial());
    }
}
