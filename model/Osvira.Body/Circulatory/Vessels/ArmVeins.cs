using Osvira.Body.Muscular;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The veins of the left upper limb: the deep ones beside the arteries, and those that show under the skin.</summary>
internal static class ArmVeins
{
    /// <summary>Dips between the clavicle and the first rib.</summary>
    public static readonly Tube Subclavian = Tube(
        (GreatVessels.VenousAngle, 4.6), (39, 1505.5, 46, 3.8), (55, 1501, 43, 3.6), (68, 1493.5, 41, 3.6),
        (80, 1486, 39, 3.5), (91, 1481.5, 39.5, 3.5));

    private static readonly Tube Axillary = Subclavian.Onward(
        (111, 1477, 36.5, 3.5), (132, 1467, 35, 3.4), (145, 1447, 29, 3.3), (151, 1427, 25, 3.1), (156, 1407, 25, 3.1),
        (159.5, 1385, 23.5, 3.1));

    private static readonly Tube Brachial = Axillary.Onward(
        (168, 1360, 18, 3), (174.5, 1336, 11.5, 3), (178, 1314, 11, 2.9), (183, 1293, 11, 2.8), (185.5, 1271, 15.5, 2.7),
        (191.5, 1249, 20.5, 2.6), (202, 1206, 20, 2.4), (223, 1159, 15.5, 2));

    public static readonly Tube Radial = Brachial.Onward([.. ForearmFlexors.RadialVeinOnPronator, (265, 1046, 31, 1.4),
        (269, 1024, 37, 1.3), (271, 1002, 44, Fine), (273, 979, 50, Fine), (274, 951, 55, Fine)]).OffBone();

    public static readonly Tube Ulnar = Brachial.Onward(
        [(221, 1131, 21, 1.9), .. ForearmFlexors.UlnarVeinBetweenFlexors, (240, 974, 50, 1.4), (247, 948, 60, 1.3)]).OffBone();

    /// <summary>Down the inner side of the biceps, and along the ulnar border of the forearm.</summary>
    private static readonly Tube Basilic = Axillary.Onward(
        (161, 1360, 18, 2.8), (172, 1320, 4, 2.7), (179, 1280, -3, 2.6), (187, 1240, -4, 2.5), (193, 1200, -3, 2.4),
        (187, 1165, 3, 2.3), (184, 1140, 7, 2.2), (187, 1110, 11, 2.1), (196, 1080, 16, 2), (207, 1050, 23, 1.9),
        (218, 1020, 31, 1.8), (227, 990, 37, 1.7), (236, 950, 41, 1.5), (242, 920, 43, 1.4)).OverArm();

    /// <summary>Out through the deltopectoral groove, down the outer side of the biceps and on to the snuffbox.</summary>
    private static readonly Tube Cephalic = Axillary.Branch(
        (116, 1476, 36, 2.8), (118, 1469, 47, 2.8), (130, 1455, 57, 2.7), (155, 1440, 54, 2.7), (183, 1420, 43, 2.6),
        (198, 1390, 30, 2.5), (207, 1360, 10, 2.4), (222, 1320, 6, 2.3), (230, 1280, 9, 2.2), (234, 1240, 14, 2.1),
        (238, 1200, 18, 2), (240, 1165, 26, 2), (243, 1140, 32, 1.9), (252, 1110, 38, 1.9), (264, 1080, 35, 1.8),
        (273, 1050, 31, 1.7), (275, 1020, 30, 1.6), (279, 990, 25, 1.6), (283, 950, 32, 1.5), (286, 905, 44, 1.4)).OverArm();

    public static readonly Tube MedianAntebrachial = Basilic.Branch(
        (184, 1146, 7, 1.7), (190, 1139, 22, 1.7), (210, 1121, 37, 1.6), (227, 1100, 42, 1.5), (235, 1079, 48, 1.4),
        (239, 1058, 51, 1.3), (243, 1036, 53, 1.3), (252, 994, 55, Fine), (257, 973, 58, Fine), (261, 950, 62, Fine)).OverArm();

    public static Part[] Parts =>
    [
        Wide(Vein("subclavian", Subclavian.HandingOn())),
        Wide(Vein("axillary", Axillary.TakingOver(Subclavian))),
        // Behind the pectoralis minor; short and thick, so it is meshed finely enough to stay round.
        Vein("subscapular", Axillary.Branch(
            (134, 1465, 35, 1.7), (136, 1460, 34, 1.7), (136.5, 1454, 32, 1.6), (135.5, 1447, 28.5, 1.45),
            (134.5, 1440, 28, 1.3))).Meshed(cell: 0.5, tolerance: 0.08),
        Vein("brachial", Brachial),
        Vein("radial", Radial),
        Vein("ulnar", Ulnar),
        Vein("basilic", Basilic),
        Vein("cephalic", Cephalic),
        Vein("accessory cephalic", AccessoryCephalic()),
        Vein("median cubital", Basilic.Link(Cephalic,
            (193, 1203, -3, 1.8), (195, 1193, 6, 1.9), (199, 1184, 14, 1.9), (209, 1176, 20, 1.9), (229, 1167, 25, 1.9),
            (240, 1162, 27, 1.8)).OverArm()),
        Vein("median antebrachial", MedianAntebrachial),
    ];

    /// <summary>Rises from the arch on the back of the hand, whose two ends are the cephalic and basilic veins.</summary>
    private static Shape AccessoryCephalic()
    {
        var dorsalArch = Cephalic.Onward(
            (285, 892, 45, 1.3), (276, 882, 46.5, 1.3), (262, 880, 48, 1.3), (249, 887, 48.5, 1.3), (243.5, 904, 46, 1.3),
            Basilic.At(1)).OverArm();
        return Tree(dorsalArch, Cephalic.Link(dorsalArch,
            (238, 1195, 19, 1.6), (250, 1175, 21, 1.6), (263, 1145, 18, 1.5), (271, 1105, 12, 1.4), (274, 1060, 9, 1.4),
            (273, 1015, 13, 1.3), (270, 975, 22, 1.3), (266, 940, 31, Fine), (264, 908, 38, Fine), (264, 880, 48, Fine)).OverArm());
    }
}
