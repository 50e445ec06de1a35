using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.ArmBones;

namespace Osvira.Body.Muscular;

/// <summary>The front of the forearm, from deep to superficial.</summary>
internal static class ForearmFlexors
{
    /// <summary>
    /// For the index to the little finger: where its tendons lie in the carpal tunnel, and in the middle of the palm.
    /// </summary>
    public static readonly (Finger Finger, Point Tunnel, Point Palm)[] Rays =
    [
        (Hand.Index, (266, 925, 59), (279, 895, 64)),
        (Hand.Middle, (263, 925, 59), (269, 895, 60)),
        (Hand.Ring, (259.5, 925, 59), (257, 895, 59)),
        (Hand.Little, (256.5, 925, 59.5), (245, 895, 65)),
    ];

    /// <summary>The ulnar artery and its vein, which run down between the superficial and the deep flexor of the fingers.</summary>
    public static readonly Knot[] UlnarArteryBetweenFlexors =
    [
        (220.5, 1143, 7.5, 1.9), (220, 1130, 10, 1.9), (221, 1105, 22, 1.8), (222, 1080, 30, 1.7), (223, 1056, 32, 1.6),
        (227, 1031, 33, 1.6), (234, 1006, 39, 1.5), (242, 981, 48, 1.5),
    ];

    public static readonly Knot[] UlnarVeinBetweenFlexors =
    [
        (219, 1109, 21.5, 1.8), (218.5, 1097, 24.5, 1.75), (218.5, 1086, 27.5, 1.7), (220.5, 1064, 31.5, 1.6),
        (224, 1041, 35, 1.5), (230, 1019, 39, 1.5), (237, 996, 44, 1.4),
    ];

    /// <summary>The bed that they leave in both muscles, open to the plane between them.</summary>
    private static readonly Shape UlnarBed =
        Union(Tube(UlnarArteryBetweenFlexors).Avoiding(Elbow), Tube(UlnarVeinBetweenFlexors).Avoiding(Elbow)).Grown(1.2);

    private static readonly Shape Profundus = Stack(Axis.Y,
        (215, 1152, 1, 7, 4), (222, 1120, 7, 18, 17), (231, 1085, 18, 34, 24), (238, 1050, 28, 34, 24), (243, 1015, 36, 25, 18),
        (250, 980, 48, 15, 5), (256, 950, 56, 13, 3.5));

    private static readonly Shape Superficialis = Stack(Axis.Y,
        (Humerus.MedialEpicondyle + (3, 1, 7), 9, 6), (205, 1150, 9, 21, 18), (216, 1120, 16, 31, 25), (233, 1085, 26, 53, 25),
        (238, 1050, 35, 47, 21), (244, 1015, 42, 33, 15), (249, 980, 52, 18, 7), (255, 950, 59.5, 10, 4));

    private static readonly Shape ThumbFlexor = Stack(Axis.Y,
        (250, 1097, 19, 5, 3), (257, 1069, 20, 12, 8), (259, 1044, 23, 16, 10), (261, 1020, 29, 17, 11), (265, 995, 37, 12, 9),
        (266, 972, 49, 4, 4));

    public static readonly Shape Pronator = Stack(Axis.Y,
        (194, 1203, -1, 8, 5), (211, 1176, 15, 18, 10), (226, 1153, 20, 26, 13), (240, 1130, 23, 26, 16), (253, 1106, 23, 20, 15),
        (261, 1083, 19, 8, 12), (263, 1062, 15, 3, 4));

    private static readonly Shape Radialis = Stack(Axis.Y,
        (191, 1190, 3, 7, 6), (206, 1157, 19, 15, 10), (216, 1127, 30, 20, 12), (226, 1097, 39, 23, 12), (234, 1068, 46, 24, 9.5),
        (241, 1038, 50, 21, 7.5), (248, 1008, 53, 16, 6.5), (256, 978, 57, 9, 5.5), (263, 952, 62, 5.5, 5));

    private static readonly Shape Ulnaris = Stack(Axis.Y,
        (187, 1184, -3, 7, 10), (198, 1152, -4, 32, 22, -40), (205, 1120, 4, 42, 30, -40), (209, 1092, 12, 37, 30, -40),
        (215, 1063, 18, 30, 27, -40), (220, 1034, 25, 19, 24), (227, 1006, 32, 10, 18), (234, 977, 41, 7, 11),
        (240, 948, 53, 5, 7));

    public static readonly Shape PronatorQuadratus = Stack(Axis.Y,
            (247, 1001, 34, 25, 5), (252, 988, 38, 35, 10), (255, 977, 43, 37, 10), (258, 965, 47, 41, 11), (264, 954, 51, 30, 6))
        .Grained(p => new(new(p.Y + 0.2f * p.X, 0.3f * p.Y), 0)).Against(Elbow.Grown(-0.3));

    public static readonly Shape FlexorDigitorumProfundus = Blend(1, [
        Profundus.Fleshy(0, 0.76).Against(Elbow, UlnarBed),
        .. Rays.Select(ray => WristTendon(
            [(ray.Tunnel + (-5, 30, -4), 1.6), (ray.Tunnel, 1.6), (ray.Palm, 1.6),
                .. Along(ray.Finger, Palmar, joints: 3, 1.8)]))]);

    public static readonly Shape FlexorPollicisLongus = Blend(1,
        ThumbFlexor.Fleshy(0, 0.88).Against(Elbow, Profundus),
        WristTendon([(266, 976, 47, 1.8), (270, 945, 57, 1.6), (280, 920, 65, 1.7), .. Along(Hand.Thumb, Palmar, joints: 2, 1.7)]));

    public static readonly Shape FlexorDigitorumSuperficialis = Blend(1, [
        Superficialis.Fleshy(0.05, 0.8).Against(UpperArm.AtElbow, Profundus.Grown(-0.5), ThumbFlexor, Pronator,
            Radialis.Grown(-0.5), UlnarBed),
        Blend(1.5, Rays.Select(ray => WristTendon(
            [(ray.Tunnel + (-6, 30, -0.5), 1.5), (ray.Tunnel + (0, 0, 3), 1.5), (ray.Palm + (0, 0, 2.8), 1.5),
                .. Along(ray.Finger, Palmar, joints: 2, 2.1, lift: 1.2)])))]);

    /// <summary>The radial artery and its vein, which run down the front of the pronator teres under the brachioradialis.</summary>
    public static readonly Knot[] RadialArteryOnPronator =
        [(236, 1143, 19, 1.9), (247, 1129, 21, 1.9), (261, 1104, 22, 1.8), (265, 1079, 16, 1.7)];

    public static readonly Knot[] RadialVeinOnPronator =
        [(232, 1134, 17, 1.8), (243, 1112, 21, 1.7), (255.5, 1090, 24, 1.6), (257.5, 1079, 23, 1.55), (260.5, 1068, 26.5, 1.5)];

    /// <summary>Where the brachial artery and vein divide in the cubital fossa, at the lateral border of the pronator teres.</summary>
    private static readonly Point ArteryForks = (223, 1159, 13), VeinForks = (223, 1159, 15.5);

    /// <summary>The shallow bed that they leave in its front, open to the surface.</summary>
    private static readonly Shape RadialBed = Union(
            Tube([(212, 1185, 14.5, 2.3), (ArteryForks, 2.2), .. RadialArteryOnPronator]),
            Tube([(202, 1206, 20, 2.4), (VeinForks, 2), .. RadialVeinOnPronator]),
            Tube((VeinForks, 2), (221, 1131, 21, 1.9), UlnarVeinBetweenFlexors[0]))
        .Grown(2.5);

    public static readonly Shape PronatorTeres =
        Pronator.Fleshy(0.05, 0.86).Against(UpperArm.AtElbow.Grown(-0.4)).Carve(0.5, RadialBed);

    /// <summary>
    /// A thick tendon, superficial beside the palmaris's down to the wrist, which there dives through its own tunnel into
    /// the groove beside the tubercle of the trapezium, deep to the palmaris's course over the retinaculum, and ends on
    /// the front of the index's metacarpal base with a slip to the middle finger's.
    /// </summary>
    public static readonly Shape FlexorCarpiRadialis = Blend(1,
        Radialis.Fleshy(0.05, 0.72).Against(Elbow, Pronator),
        WristTendon((258, 972, 59, 2.8), (263.5, 952, 62.8, 2.8), (267.5, 940, 62.6, 2.7), (271.5, 932, 60.5, 2.5),
            (Carpus.TrapeziumTubercle + (-4.5, -1, -4.5), 2.4), (277, 917, 58.5, 2.3), (Wrist.On((279.5, 909, 60)), 2.3)),
        WristTendon((276, 917, 58.5, 1.5), (273, 912, 57.5, 1.3), (Wrist.On((270.5, 910, 57)), 1.1)));

    /// <summary>Its tendon broadens over the top and front of the pisiform, which lies within it.</summary>
    public static readonly Shape FlexorCarpiUlnaris = Blend(1,
        Ulnaris.Fleshy(0.05, 0.85).Against(Elbow, Profundus, Superficialis),
        WristTendon((239.5, 952, 52, 2.6), (242, 940, 57.5, 3), (Carpus.PisiformCentre + (-0.3, 8.5, 0), 3.2),
            (Carpus.PisiformCentre + (0.2, 3, 5), 2.6)));

    /// <summary>Its thin tendon passes over the carpal tunnel and fans out as the palmar aponeurosis.</summary>
    public static readonly Shape PalmarisLongus = Blend(1,
        Stack(Axis.Y, (188, 1186, 4, 6, 8), (199, 1147, 21, 16, 14), (207, 1112, 33, 15, 16), (215, 1078, 42, 10, 10),
            (227, 1043, 49, 5, 5), (237, 1009, 53, 4.5, 4), (246, 974, 58, 4.5, 3),
            (258, 940, 66, 5, 3)).Fleshy(0.05, 0.52)
                .Against(Elbow, Radialis.Grown(-0.5)),
        PalmarAponeurosis());

    /// <summary>A triangle over the hollow of the palm, which parts into a slip for the tendon sheath of each finger.</summary>
    private static Shape PalmarAponeurosis()
    {
        Point apex = (256, 965, 62);
        Knot[][] bands = [.. Rays.Select((_, i) => new Knot[]
        {
            ((259.5 - i, 943, 65), 1.6), ((265 - 4.2 * i, 917, 70), 1.6), ((283 - 12.7 * i, 881 + 2 * i, 73 + 0.6 * i), 1.5),
        })];
        var slips = Rays.Zip(bands, (ray, band) => Loft((1, 0, 0),
            (band[2].At.Toward(band[1].At, 0.5), 2, 1.4), (band[2].At, 6.5, 1.7), (OverKnuckle(ray.Finger, 4.5), 5, 1.6)));
        return Blend(1.5, [Sheet(bands), .. slips]).Tendon()
            .Grained(p => new(new(70 * MathF.Atan2(p.X - apex.Vector.X, apex.Vector.Y - p.Y), 0), 1));
    }

    private static Point OverKnuckle(Finger finger, double height) => finger.Near(1, palmar: finger.Joints[1].Size + height);
}
