using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

internal static class UpperArm
{
    /// <summary>How much wider than a nerve or vessel its channel is, so that the channel opens onto the bone.</summary>
    private const double GrooveRoom = 1.2;

    /// <summary>Its medial border overhangs the groove where the brachial vessels and the median nerve run.</summary>
    private static readonly Shape ShortBicepsHead = Stack(Axis.Y,
        (Scapula.CoracoidTip + (6, 2, 3), 4, 4), (167, 1438, 20, 8, 8), (175, 1402, 19, 11, 11), (181, 1365, 22, 21, 21),
        (186, 1325, 22, 24, 30), (194, 1285, 22, 22, 26), (203, 1245, 18, 20, 19),
        (215, 1216, 15, 11, 9)).Fleshy(0.25, 0.95);

    private static readonly Shape LongBicepsHead = Stack(Axis.Y,
        (183, 1440, 19, 6, 5), (186, 1402, 18, 9, 9), (197, 1365, 21, 24, 23), (207, 1325, 20, 32, 33), (213, 1285, 18, 33, 30),
        (217, 1245, 14, 26, 20), (219, 1216, 15, 14, 9)).Fleshy(0.22, 0.95);

    private static readonly Shape Brachial = Stack(Axis.Y,
        (200, 1362, 10, 9, 5), (207, 1322, -1, 38, 20), (209, 1285, -1, 54, 23), (212, 1249, 3, 58, 24), (217, 1212, 6, 46, 22),
        (222, 1178, 10, 22, 9), (Ulna.Tuberosity + (2, -8, 4), 10, 6));

    private static readonly Shape LongTricepsHead = Stack(Axis.Y,
        (Scapula.InfraglenoidTubercle + (1, 2, -1), 9, 10), (154, 1410, -25, 17, 20), (168, 1380, -29, 23, 29),
        (174, 1350, -34, 33, 35), (180, 1320, -37, 37, 36), (190, 1280, -35, 38, 30), (197, 1240, -32, 31, 20),
        (206, 1205, -30, 20, 10),
        (Ulna.Olecranon + (-2, 2, -1), 13, 6));

    private static readonly Shape LateralTricepsHead = Stack(Axis.Y,
        (183, 1428, -9, 7, 5), (186, 1408, -16, 16, 16), (197, 1380, -26, 28, 33), (204, 1350, -31, 33, 40),
        (212, 1320, -31, 35, 40), (217, 1280, -29, 37, 39), (221, 1240, -28, 31, 28), (221, 1205, -28, 22, 14),
        (Ulna.Olecranon + (3, 2, -1), 10, 6));

    private static readonly Shape MedialTricepsHead = Stack(Axis.Y,
        (181, 1388, -5, 7, 6), (180, 1350, -11, 18, 14), (183, 1320, -13, 25, 16), (190, 1280, -13, 33, 18),
        (199, 1240, -16, 44, 22, -20), (202, 1208, -19, 38, 20, -25), (210, 1188, -24, 18, 8));

    /// <summary>It leaves the inner edge of the biceps' tendon and spreads over the flexors of the forearm.</summary>
    private static readonly Shape BicipitalAponeurosis = Sheet(
            [(214, 1218, 18, 2), (210, 1194, 21, 1.8), (203, 1174, 22, 1.7), (194, 1156, 25, 1.6)],
            [(220, 1212, 19, 2), (217, 1188, 22, 1.8), (211, 1164, 27, 1.7), (201, 1142, 32, 1.6)])
        .Tendon();

    /// <summary>
    /// What runs on the back of the humerus beneath the triceps: the radial nerve and the profunda brachii artery in the
    /// radial groove, between the origins of the lateral and medial heads, and the artery's two branches below it.
    /// </summary>
    public static readonly Knot[] RadialNerveInGroove =
        [(169, 1400, -6, 1.8), (190, 1360, -13, 1.8), (205, 1320, -17, 1.7), (225, 1280, -12, 1.7)];

    public static readonly Knot[] ProfundaInGroove =
        [(185, 1316, -6, 1.9), (191, 1302, -12, 1.8), (198, 1287, -15, 1.7), (204, 1273, -17, 1.6), (210, 1258, -19, 1.5)];

    public static readonly Knot[] RadialCollateralOnBone = [(215, 1249, -20, 1.4), (226, 1231, -21, 1.4), (236.5, 1213, -21, 1.3)];

    public static readonly Knot[] MiddleCollateralOnBone =
        [(213, 1243, -18, 1.4), (217, 1229, -18, 1.3), (224, 1201, -21, 1.2), (228.5, 1186, -20, 1.2)];

    /// <summary>
    /// The channel that these leave between the triceps and the bone, a little wider than each of them, and open onto the
    /// bone all along, so that no strand of muscle closes over it beneath.
    /// </summary>
    private static readonly Shape BehindHumerus = Union(
        new[] { RadialNerveInGroove, ProfundaInGroove, [ProfundaInGroove[^1], .. RadialCollateralOnBone],
            [ProfundaInGroove[^1], .. MiddleCollateralOnBone] }.Select(course => ArmBones.ChannelOnBone(course, Humerus.Shape, GrooveRoom)));

    /// <summary>
    /// The musculocutaneous nerve in the plane between the biceps and the brachialis: on the biceps' deep face down the
    /// arm, then on the front of the brachialis beneath the biceps' tendon.
    /// </summary>
    public static readonly Knot[] MusculocutaneousUnderBiceps =
        [(187, 1368, 11, 1.3), (195, 1350, 12.5, 1.3), (206, 1320, 10, 1.3), (210.5, 1290, 5.5, 1.3), (213, 1260, 3.5, 1.2), (216, 1230, 7, 1.2)];

    public static readonly Knot[] MusculocutaneousOnBrachialis = [(216, 1230, 7, 1.2), (220, 1200, 12, 1.2), (223, 1171, 13.5, 1.2)];

    /// <summary>The groove that the nerve leaves in either muscle, open toward the other.</summary>
    private static Shape NerveGroove(Knot[] course, double toward) => Sheet(
        [.. course.Select(knot => (Knot)(knot.At, knot.Size + GrooveRoom))],
        [.. course.Select(knot => (Knot)(knot.At + (0.0, 0.0, toward), knot.Size + GrooveRoom))]);

    public static readonly Shape Biceps = Blend(2, ShortBicepsHead, LongBicepsHead);

    public static readonly Shape BicepsBrachii = Blend(0.8,
        Biceps.Carve(0.5, NerveGroove(MusculocutaneousUnderBiceps, toward: -8)),
        Tube((Scapula.SupraglenoidTubercle + (3, 2, 2), 2.4), (164, 1486, 11, 2), (179, 1477, 21, 2.4), (183, 1438, 19, 2.6))
            .Tendon(),
        Stack(Axis.Y, (218, 1226, 15, 19, 10), (223, 1180, 16, 10, 5), (Radius.Tuberosity + (-1, 0, 1), 7, 7)).Tendon(),
        BicipitalAponeurosis);

    public static readonly Shape Brachialis = Brachial.Fleshy(0, 0.88)
        .Against(ArmBones.Elbow, Biceps, MedialTricepsHead.Grown(-2), NerveGroove(MusculocutaneousOnBrachialis, toward: 8));

    public static readonly Shape Coracobrachialis = Stack(Axis.Y,
            (Scapula.CoracoidTip + (3, 1, 4), 6, 5), (149, 1448, 25, 11, 17), (157, 1422, 17, 14, 22), (166, 1397, 11, 15, 20),
            (175, 1372, 4, 17, 16), (184, 1346, -1, 13, 11), (192, 1319, -2, 4, 6))
        .Fleshy(0.08, 0.94).Against(ArmBones.Girdle, ShortBicepsHead);

    /// <summary>
    /// Where the three heads meet on the bone below the profunda's channel, a cleft runs up between them; a strand between
    /// the cleft and the channel closed a loop, so the two are opened into one.
    /// </summary>
    private static readonly Shape CleftBesideProfunda = Tube((200, 1283, -21, 2), (200.5, 1296, -22, 2));

    /// <summary>Its three heads end in one broad tendon, which shines on the back of the arm.</summary>
    public static readonly Shape Triceps = Blend(2,
            LongTricepsHead.Fleshy(0.07, 0.92).Against(Shoulder.GreaterTeres),
            LateralTricepsHead.Fleshy(0, 0.9).Against(Shoulder.Cap),
            MedialTricepsHead.Fleshy(0, 0.95).Against(LongTricepsHead.Grown(-0.5), LateralTricepsHead.Grown(-0.5)))
        .Tendinous(Tube((202, 1290, -53, 3), (208, 1245, -45, 12), (213, 1195, -35, 13)), fade: 5)
        .Against(ArmBones.Elbow.Grown(-0.3))
        .Carve(0.5, BehindHumerus, CleftBesideProfunda);

    public static readonly Shape Anconeus = Stack(Axis.Y,
            (235, 1197, -23, 5, 3), (229, 1180, -25, 15, 7), (225, 1163, -26, 22, 9), (226, 1147, -25, 19, 10),
            (226, 1130, -20, 15, 13), (227, 1114, -14, 9, 11), (227, 1096, -7, 3, 4))
        .Fleshy(0.1, 1).Against(ArmBones.Elbow.Grown(-0.3));

    /// <summary>What the muscles of the forearm meet at the elbow.</summary>
    public static readonly Shape AtElbow = Union(ArmBones.Elbow, Brachial);
}
