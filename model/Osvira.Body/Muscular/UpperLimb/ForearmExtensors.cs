using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.ArmBones;

namespace Osvira.Body.Muscular;

/// <summary>The back and the radial side of the forearm, from deep to superficial.</summary>
internal static class ForearmExtensors
{
    private static readonly Shape Supinating = Stack(Axis.Y,
        (247, 1192, -14, 6, 6), (244, 1171, -11, 19, 14), (241, 1151, -1, 25, 26), (244, 1131, 4, 24, 29), (246, 1112, 7, 22, 23),
        (251, 1092, 10, 17, 15), (258, 1074, 10, 4, 4));

    private static readonly Shape LongAbductor = Stack(Axis.Y,
        (238, 1102, 2, 3, 6), (243, 1081, 7, 13, 11), (246, 1061, 10, 19, 13), (249, 1042, 12, 21, 15), (255, 1022, 14, 21, 13),
        (262, 1003, 17, 18, 9), (271, 983, 22, 10, 6), (280, 965, 31, 5, 5));

    private static readonly Shape ShortThumbExtensor = Stack(Axis.Y,
        (246, 1024, 21, 5, 4), (253, 1008, 23, 11, 8), (257, 993, 26, 15, 11), (264, 979, 26, 13, 9), (272, 964, 27, 9, 5),
        (280, 952, 31, 4, 4));

    private static readonly Shape LongThumbExtensor = Stack(Axis.Y,
        (235, 1064, 6, 3, 3), (236, 1041, 14, 7, 8), (240, 1019, 20, 10, 9), (245, 998, 25, 12, 12), (254, 976, 27, 9, 7),
        (264, 956, 29, 4.5, 3.5));

    private static readonly Shape ShortRadial = Stack(Axis.Y,
        (239, 1200, -17, 5, 5), (246, 1176, -19, 9, 8), (250, 1143, -11, 13, 13), (255, 1111, -3, 16, 19), (259, 1078, 3, 18, 18),
        (264, 1046, 10, 14, 12), (270, 1013, 19, 6, 6));

    /// <summary>
    /// From the lower third of the lateral supracondylar ridge, below the brachioradialis and just above the epicondyle;
    /// its belly ends in the upper third of the forearm.
    /// </summary>
    private static readonly Shape LongRadial = Stack(Axis.Y,
        (236, 1225, -15.5, 6, 5), (250, 1198, -12, 12, 13), (259, 1166, -8, 15, 19), (265, 1134, -2, 14, 19),
        (269.5, 1105, 5, 10, 13), (272.5, 1082, 11, 5, 6.5));

    /// <summary>
    /// Its long tendon, along the radius's lateral border beneath the thumb's abductor and short extensor, then dorsal to
    /// the styloid process to the back of the second metacarpal's base, on its radial side.
    /// </summary>
    private static readonly Shape LongRadialTendon = WristTendon((273, 1090, 10.5, 2.4), (274.5, 1050, 16.5, 2.2),
        (276, 1010, 24.5, 2.1), (276.5, 989, 29, 2), (281, 954, 37, 1.8), (Wrist.On((283.5, 911.5, 46.5)), 2));

    private static readonly Shape CommonExtensor = Stack(Axis.Y,
        (241, 1190, -21, 7, 7), (244, 1150, -23, 14, 10), (248, 1120, -19, 19, 12), (253, 1085, -12, 23, 13),
        (257, 1050, -2, 19, 11), (258, 1015, 8, 16, 8), (257.5, 984, 18, 10, 3.5));

    /// <summary>
    /// The furrow in front of the lateral epicondyle between the brachioradialis and the brachialis, where the radial nerve
    /// divides and the radial recurrent artery climbs to the back of the elbow.
    /// </summary>
    private static readonly Shape RadialFurrow = Sheet(
        [(241, 1218, 8, 4), (238.5, 1190, 14, 4), (239.5, 1172, 14, 4), (244, 1162, 12.5, 4), (248, 1152, 11.5, 4)],
        [(229, 1218, 6, 4), (228, 1190, 10, 4), (230, 1172, 10, 4), (235, 1162, 9, 4), (239, 1152, 10, 4)]);

    /// <summary>The radial recurrent artery, from the furrow round the front of the lateral epicondyle to the back.</summary>
    public static readonly Knot[] RadialRecurrentCourse =
        [(242, 1149, 15.5, 1.4), (244, 1157, 13, 1.4), (246, 1166, 9, 1.4), (248, 1173, -2, 1.3), (247, 1180, -14, 1.3),
            (242, 1196, -20, 1.3)];

    /// <summary>Room for that artery where it runs beneath the brachioradialis, open to the furrow and to the bone.</summary>
    private static readonly Shape RecurrentChannel = ChannelOnBone([(233, 1144, 19, 1.4), .. RadialRecurrentCourse], Elbow, room: 1.2);

    /// <summary>
    /// The radial artery and its vein, where they pass under the inner edge of the brachioradialis: a groove open toward
    /// that edge, rather than a floor too thin to hold.
    /// </summary>
    private static readonly Shape UnderInnerEdge = Union(new[] { ForearmFlexors.RadialArteryOnPronator, ForearmFlexors.RadialVeinOnPronator }
        .Select(course => Sheet([.. course.Select(knot => (Knot)(knot.At, knot.Size + 1.2))],
            [.. course.Select(knot => (Knot)(knot.At + (-10, 0, 0), knot.Size + 1.2))])));

    public static readonly Shape Supinator = Supinating.Fleshy(0.08, 1).Against(Elbow);

    public static readonly Shape AbductorPollicisLongus = Blend(1,
        LongAbductor.Fleshy(0, 0.86).Against(Elbow, Supinating),
        WristTendon((279, 967, 30, 2.2), (289, 944, 43, 2), (Wrist.On((296, 923, 57)), 2.2)));

    public static readonly Shape ExtensorPollicisBrevis = Blend(1,
        ShortThumbExtensor.Fleshy(0, 0.82).Against(Elbow, LongAbductor.Grown(-0.5)),
        WristTendon([(279, 953, 30.5, 1.7), (290, 935, 42, 1.6), (299, 921, 53, 1.6),
            .. Along(Hand.Thumb, Dorsal, joints: 1, 1.6)]));

    public static readonly Shape ExtensorPollicisLongus = Blend(1,
        LongThumbExtensor.Fleshy(0, 0.85).Against(Elbow, LongAbductor, ShortThumbExtensor.Grown(-0.5)),
        WristTendon([(263, 958, 29, 1.7), (280, 933, 38, 1.6), (300, 911, 55, 1.7),
            .. Along(Hand.Thumb, Dorsal, joints: 2, 1.6, lift: 0.6)]));

    public static readonly Shape ExtensorIndicis = Blend(1,
        Stack(Axis.Y, (239, 997, 26, 5, 3), (247, 972, 32, 10, 11), (257, 951, 34, 9, 6), (266, 934, 37, 4, 4)).Fleshy(0, 0.75)
            .Against(Elbow.Grown(-0.3), LongThumbExtensor),
        WristTendon([(265, 936, 36.5, 1.5), (277, 908, 44, 1.2), (283, 887, 49, 1.2),
            .. Along(Hand.Index, Dorsal, joints: 2, 1.2).Select(knot => knot with { At = knot.At + (-2.5, 0, 0) })]));

    public static readonly Shape ExtensorCarpiRadialisBrevis = Blend(1,
        ShortRadial.Fleshy(0.1, 0.88).Against(Elbow.Grown(-0.3), Supinating.Grown(-0.5)),
        WristTendon((269.5, 1016, 18, 2.4), (275, 981, 28, 1.8), (279, 948, 35, 1.6), (Wrist.On((272, 913, 41)), 1.8)));

    public static readonly Shape ExtensorCarpiRadialisLongus = Blend(1,
        LongRadial.Fleshy(0, 0.9).Against(Elbow.Grown(-0.3), ShortRadial.Grown(-0.5)), LongRadialTendon);

    public static readonly Shape ExtensorCarpiUlnaris = Blend(1,
        Stack(Axis.Y, (235, 1190, -21, 6, 3.5), (237, 1158, -20, 7, 6), (237, 1127, -15, 9, 8), (236, 1096, -7, 15, 11),
            (236, 1065, 1, 17, 12), (236, 1034, 9, 16, 13), (238, 1003, 18, 12, 11),
            (241, 972, 28, 7, 6)).Fleshy(0.15, 0.92)
            .Against(Elbow.Grown(-0.3), LongThumbExtensor.Grown(-0.5), LongAbductor.Grown(-0.5)),
        WristTendon((241, 975, 27, 2.5), (242, 941, 36, 2.1), (Wrist.On((242, 911, 52)), 2.1)));

    public static readonly Shape ExtensorDigitorum = Blend(2,
        CommonExtensor.Fleshy(0.08, 0.91).Against(Elbow.Grown(-0.3), ShortRadial.Grown(-0.5)),
        ToFinger(Hand.Index, (261, 996, 14), (265.5, 952, 28.5), (273, 925, 37), (283, 895, 45)),
        ToFinger(Hand.Middle, (258.7, 996, 14), (261.5, 952, 28.5), (264, 925, 37), (269, 895, 45)),
        ToFinger(Hand.Ring, (256.3, 996, 14), (257.5, 952, 28.5), (257, 925, 39), (255, 895, 47)),
        ToFinger(Hand.Little, (254, 996, 14), (253.5, 952, 28.5), (251, 925, 40), (245, 895, 51)),
        Junctura((255, 888, 47.5), (271, 876, 49)),
        Junctura((255, 888, 47.5), (241.5, 880, 54.5)));

    public static readonly Shape Brachioradialis = Blend(1,
        Stack(Axis.Y, (219, 1283, -13, 7, 4), (232, 1243, -10, 14, 15), (246, 1206, 1, 20, 26), (251, 1170, 12, 34, 30),
            (257, 1133, 21, 35, 32), (264, 1097, 25, 26, 27), (270, 1060, 25, 14, 15), (273, 1024, 29, 8, 9),
            (277, 987, 37, 6, 7)).Fleshy(0, 0.8)
            .Against(Elbow, LongRadial, LongRadialTendon, Supinating, ForearmFlexors.Pronator, RadialFurrow, RecurrentChannel,
                UnderInnerEdge),
        WristTendon((276.5, 991, 36, 2.8), (Wrist.On(Radius.StyloidProcess + (2, 11, 0)), 2.4)));

    private static Shape ToFinger(Finger finger, params Point[] backOfHand) => Blend(1,
        WristTendon([.. backOfHand.Select(p => (Knot)(p, 1.6)), .. Along(finger, Dorsal, joints: 3, 1.3)]), Hood(finger));

    /// <summary>The extensor expansion, which wraps the back of the knuckle and narrows along the first phalanx.</summary>
    private static Shape Hood(Finger finger)
    {
        const double Thickness = 1.3;
        Point Round(int joint, double angle)
        {
            var reach = finger.Joints[joint].Size + 1.5;
            return finger.Near(joint, palmar: -reach * Math.Cos(angle), radial: reach * Math.Sin(angle));
        }
        Knot[] Fibre(double side) =>
        [
            (Round(1, 0.3 * side).Toward(Round(0, 0), 0.1), Thickness),
            (Round(1, 1.25 * side).Toward(Round(2, 1.25 * side), 0.22), Thickness),
            (Round(1, 0.8 * side).Toward(Round(2, 0.8 * side), 0.6), Thickness),
            (Round(2, 0.45 * side), Thickness),
        ];
        return Sheet(Fibre(-1), Fibre(-0.5), Fibre(0), Fibre(0.5), Fibre(1)).LyingOn(Wrist).Tendon();
    }

    /// <summary>An oblique band that ties the ring finger's tendon to a neighbour's.</summary>
    private static Shape Junctura(Point from, Point to) => Loft((0, 1, 0), (from, 3.5, 1.4), (to, 3.5, 1.4)).Tendon();
}
