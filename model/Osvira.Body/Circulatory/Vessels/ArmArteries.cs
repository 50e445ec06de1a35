using Osvira.Body.Muscular;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The arteries of the left upper limb, from the first rib to the wrist.</summary>
internal static class ArmArteries
{
    private static readonly Tube Axillary = GreatVessels.LeftSubclavianArtery.Onward(
        (103, 1479.5, 24, 3.4), (117, 1474.5, 21, 3.3), (130, 1466.5, 21, 3.3), (138, 1459, 20, 3.2), (146, 1443, 15, 3.2),
        (150, 1427, 12, 3.1), (154, 1412, 11.5, 3.1)).OffBone();

    private static readonly Tube Brachial = Axillary.Onward(
        (168, 1366, 6, 3), (184, 1316, 4, 2.8), (188, 1291, 7.5, 2.7), (190.5, 1266, 9.5, 2.6), (201, 1216, 16, 2.4),
        (212, 1185, 14.5, 2.3), (223, 1159, 13, 2.2)).OffBone();

    /// <summary>Winds behind the humerus in the radial groove.</summary>
    private static readonly Tube Profunda = Brachial.Branch([(179, 1333, 4, 2), .. UpperArm.ProfundaInGroove]).OffBone();

    private static readonly Tube RadialCollateral = Profunda.Onward(UpperArm.RadialCollateralOnBone).OffBone();

    /// <summary>Past the place of the pulse, and round the wrist into the snuffbox.</summary>
    public static readonly Tube Radial = Brachial.Onward([.. ForearmFlexors.RadialArteryOnPronator, (265, 1054, 14, 1.6),
        (268, 1029, 20, 1.6), (272, 1004, 32, 1.5), (276, 979, 47, 1.5), (279, 954, 50, 1.4), (284, 938, 51, 1.3),
        (288, 923, 48, Fine)]).OffBone();

    public static readonly Tube Ulnar = Brachial.Onward(
        [.. ForearmFlexors.UlnarArteryBetweenFlexors, (247, 957, 56, 1.4), (250.5, 927, 61, 1.3)]).OffBone();

    private static readonly Tube RightSubclavianBeyondScalene = GreatVessels.RightSubclavianArtery.Onward(
        (-56, 1503, 33.5, 3.5), (-69, 1498, 33.5, 3.5), (-79, 1490, 30.5, 3.5), Axillary.At(0).Mirrored);

    public static Part[] Parts =>
    [
        // It carries on from the thorax's stretch, and ends as the left one does.
        Wide(new("subclavian artery R", RightSubclavianBeyondScalene.TakingOver(GreatVessels.RightSubclavianArtery, handingOn: true),
            Tissue.Artery)),
        Artery("suprascapular", Suprascapular()),
        Wide(Artery("axillary", Axillary.TakingOver(GreatVessels.LeftSubclavianArtery))),
        Artery("subscapular", Axillary.Branch(
            (146, 1443, 15, 2), (141, 1441, 17, 1.9), (138, 1434, 17, 1.7), (136, 1425, 14, 1.4))),
        Artery("humeral circumflex", HumeralCircumflex()),
        Artery("brachial", Brachial),
        Artery("profunda brachii", Profunda),
        Artery("radial collateral", RadialCollateral),
        Artery("middle collateral", Profunda.Onward(UpperArm.MiddleCollateralOnBone).OffBone()),
        Artery("ulnar collateral", UlnarCollaterals()),
        Artery("Radial", Radial),
        Artery("radial recurrent", Radial.Branch(
            [(239, 1139, 20, 1.4), .. ForearmExtensors.RadialRecurrentCourse, RadialCollateral.At(1)]).OffBone()),
        Artery("ulnar", Ulnar),
    ];

    /// <summary>Over the upper border of the scapula, and round the root of its spine into the infraspinous fossa.</summary>
    private static Shape Suprascapular()
    {
        var trunk = Tube(
            (45, 1507.5, 33.5, 1.4), (54, 1510, 33, 1.4), (70, 1505, 29, 1.3), (82, 1502, 20, 1.3), (90, 1499, 9, 1.3),
            (97, 1493, -1, Fine), (108, 1481, -10, Fine), (119, 1468, -16, Fine), (131, 1464.5, -20, Fine), (141, 1463, -22, Fine),
            (141, 1453, -20.5, Fine), (140, 1442, -21, Fine)).OffBone();
        return Tree(trunk, trunk.Branch((141, 1456, -21, Fine), (130, 1451, -27, Fine), (116, 1450, -37, Fine)).OffBone());
    }

    /// <summary>The two meet round the surgical neck, and the anterior one sends a branch up to the joint.</summary>
    private static Shape HumeralCircumflex()
    {
        var anterior = Axillary.Branch(
            (152, 1418, 11, 2.1), (163, 1425, 13, 2.1), (172, 1432, 18, 2), (180, 1438, 23, 1.8), (188, 1446, 26, 1.5),
            (195, 1449, 17, 1.3), (197, 1444, 2, Fine)).OffBone();
        var posterior = Axillary.Branch(
            (147, 1441, 14, 1.5), (158, 1438, 2, 1.5), (169, 1435, -7, 1.4), (181, 1435, -10, 1.3), (191, 1438, -5, Fine),
            anterior.At(1));
        var ascending = anterior.Branch(
            (179, 1437, 23, Fine), (181, 1452, 31, Fine), (182, 1461, 32, Fine), (179, 1472, 21, Fine), (173, 1479, 16, Fine));
        return Tree(anterior, posterior.OffBone(), ascending.OffBone());
    }

    /// <summary>The superior one passes behind the medial epicondyle, the inferior one in front of it.</summary>
    private static Shape UlnarCollaterals() => Union(
        Brachial.Branch((192, 1267, 12, 1.3), (188, 1262, 7.5, Fine), (182.5, 1256, 3, Fine), (183.5, 1250, 0.5, Fine),
            (186.5, 1242, -3.5, Fine), (189, 1230, -4, Fine), (189, 1206, -7, Fine), (193, 1180, -15, Fine)).OffBone(),
        Brachial.Branch((199, 1230, 15, 1.3), (195, 1218, 15, Fine), (194, 1200, 14, Fine), (200, 1183, 10, Fine),
            (201, 1160, 1, Fine)).OffBone());
}
