namespace Osvira.Body.Skeletal;

internal static class Humerus
{
    public const double HeadRadius = 22.6;

    public static readonly Point HeadCentre = (166.3, 1462.5, 3);
    public static readonly Point GreaterTubercle = (190, 1475, 6);
    public static readonly Point LesserTubercle = (170, 1464, 28);
    public static readonly Point DeltoidTuberosity = (210, 1352, 3);
    public static readonly Point MedialEpicondyle = (184.5, 1186, -6);
    public static readonly Point LateralEpicondyle = (248, 1191, -13);

    /// <summary>The bed of the long tendon of biceps, between the two tubercles.</summary>
    public static readonly Tube IntertubercularGroove =
        Tube((176, 1485, 15, 3), (179, 1474, 22.5, 3.6), (180, 1461, 23, 4), (181, 1442, 19.5, 3.8), (184, 1415, 18, 3));

    /// <summary>The spool on which the ulna swings, with its deep medial flange.</summary>
    public static readonly Shape Trochlea = Loft((0, 0, 1),
            (201, 1178.5, -2, 25, 25), (205, 1179.3, -2.5, 25.5, 25.5), (210, 1180.3, -3.2, 22, 22), (216, 1181.6, -4.2, 18, 18),
            (221, 1182.7, -5, 19.5, 19.5), (225, 1183.5, -5.7, 21, 21), (229, 1184.3, -6.3, 17, 17))
        .Within(2, Beyond((202.5, 1179, -2), (1, 0.12, -0.08)));

    public static readonly Shape Capitulum = Ellipsoid((237.5, 1184.3, -6.5), (20, 21.5, 21));

    public static readonly Shape Shape = Blend(2, UpperEnd(), Shaft(), LowerEnd()).Carve(3, IntertubercularGroove).Carve(4, Fossae());

    private static Shape UpperEnd()
    {
        Point facing = (-0.7, 0.62, -0.35);
        var aboveAnatomicalNeck = Beyond(HeadCentre + facing * 1.5, facing);
        var head = Sphere(HeadCentre, HeadRadius).Within(3, aboveAnatomicalNeck.Grown(3)).Articular(aboveAnatomicalNeck);
        var surgicalNeck = Stack(Axis.Y,
            (171, 1468, 4, 36, 34), (171, 1458, 4.5, 42, 38), (174, 1448, 5, 39, 31), (178, 1438, 4.5, 33, 25), (183, 1422, 3.5, 27, 22));
        var greaterTubercle = Blend(4, Ellipsoid(GreaterTubercle + (-7, -7, -3), (22, 28, 33)), Ellipsoid((184, 1472, 11), (15, 22, 17)));
        var lesserTubercle = Ellipsoid(LesserTubercle + (0, 0, -6.5), (16, 22, 14));
        var lateralLip = Tube((186, 1464, 15, 4), (187, 1442, 13, 3.2), (190, 1415, 12.5, 2.6), (195, 1385, 11, 2.2));
        var medialLip = Tube((172, 1458, 21, 4), (174, 1440, 14.5, 3), (178, 1412, 11, 2.2));
        return Blend(1.5, head, Blend(3, surgicalNeck, greaterTubercle, lesserTubercle, lateralLip, medialLip));
    }

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (181, 1430, 4, 28, 22), (186, 1415, 3.5, 26, 22.5), (191, 1394, 3, 23.5, 23.5), (197, 1367, 0, 22, 24), (201.5, 1339, -3, 21.5, 23.5),
            (204, 1312, -5, 21, 22), (206, 1285, -9, 21, 21), (210.5, 1258, -11, 24, 20), (215, 1231, -12.5, 29, 17, -12),
            (218, 1210, -12.5, 39, 16, -17), (218, 1196, -10, 45, 17, -14));
        var deltoidTuberosity = Blend(3,
            Tube((197, 1382, 10, 2.2), (204, 1358, 6, 3), (DeltoidTuberosity + (-2, -14, -1), 2.6)),
            Tube((200, 1385, -3, 2.2), (206.5, 1360, -2, 3), (DeltoidTuberosity + (-1, -14, -2), 2.6)));
        var radialGroove = Tube((188, 1385, -15, 4), (203, 1350, -17.5, 5.5), (215, 1320, -13.5, 5), (222, 1295, -6, 4));
        var lateralRidge = Tube((215, 1275, -13, 2), (226, 1240, -18, 2.4), (237, 1213, -19, 3.2), (LateralEpicondyle + (-5, 3, -2), 5));
        var medialRidge = Tube((200, 1262, -11, 2), (202, 1228, -12, 2.4), (199, 1208, -9, 3.5), (MedialEpicondyle + (6, 6, -1), 5));
        return Blend(4, body, deltoidTuberosity, lateralRidge, medialRidge).Carve(4, radialGroove);
    }

    private static Shape LowerEnd()
    {
        var medialEpicondyle = Ellipsoid(MedialEpicondyle + (11, 0, 0), (23, 21, 14));
        var medialColumn = Tube((209, 1212, -9, 6), (204, 1190, -5, 8.5));
        var lateralColumn = Blend(4, Tube((230, 1210, -17, 5), (234, 1190, -13, 9)), Ellipsoid(LateralEpicondyle + (-7, -3, 1), (14, 22, 16)));
        var condyle = Blend(1.5, Trochlea, Capitulum);
        return Blend(2, Blend(4, medialEpicondyle, medialColumn, lateralColumn), condyle).Articular(condyle.Grown(0.9).Carve(0, medialEpicondyle.Grown(2)));
    }

    private static Shape Fossae()
    {
        var olecranonFossa = Ellipsoid((215, 1195, -19.5), (23, 19, 20));
        var coronoidFossa = Ellipsoid((215.5, 1197, 0), (12, 11, 11));
        var radialFossa = Ellipsoid((233, 1200, -3.5), (11, 9, 8));
        return Union(olecranonFossa, coronoidFossa, radialFossa);
    }
}
