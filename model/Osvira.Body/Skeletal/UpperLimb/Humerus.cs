/*
 * Builds the upper arm bone from two halves, head with shaft and lower end, and then carves the
 * biceps groove and the elbow pits out of the joined solid. Other bones and ligaments are fitted
 * to its landmarks and joint surfaces: the scapula aims its socket at HeadCentre, the ulna is
 * hollowed by Trochlea and the radius is kept clear of Capitulum. It reads nothing back from them,
 * and a reference the other way could meet fields that static initialisation has not yet filled.
 */
namespace Osvira.Body.Skeletal;

internal static class Humerus
{
    /// <summary>
    /// The bone's own ball is 0.3 smaller, 22.3, and the shoulder ligaments drape over one of 21.6.
    /// </summary>
    public const double HeadRadius = 22.6;

    public static readonly Point HeadCentre = (166.3, 1462.5, 3);
    public static readonly Point GreaterTubercle = (190, 1475, 6);
    public static readonly Point LesserTubercle = (170, 1464, 28);
    public static readonly Point DeltoidTuberosity = (210, 1352, 3);
    public static readonly Point MedialEpicondyle = (184.5, 1186, -6);
    public static readonly Point LateralEpicondyle = (248, 1191, -13);

    /// <summary>The bed of the long tendon of biceps, between the two tubercles.</summary>
    public static readonly Tube IntertubercularGroove =
        Tube((176, 1485, 16, 3), (178.5, 1474, 23, 3.6), (180, 1461, 23, 4), (181, 1442, 19.5, 3.8), (184, 1415, 18, 3));

    /// <summary>The spool on which the ulna swings, with its deep medial flange.</summary>
    public static readonly Shape Trochlea = Loft((0, 0, 1),
            (201, 1178.5, -2, 25, 25), (205, 1179.3, -2.5, 25.5, 25.5), (210, 1180.3, -3.2, 22, 22), (216, 1181.6, -4.2, 18, 18),
            (221, 1182.7, -5, 19.5, 19.5), (225, 1183.5, -5.7, 21, 21), (229, 1184.3, -6.3, 17, 17))
        .Within(2, Beyond((202.5, 1179, -2), (1, 0.12, -0.08)));

    public static readonly Shape Capitulum = Ellipsoid((237.5, 1184.3, -6.5), (20, 21.5, 21));

    /// <summary>
    /// The pits are carved after the blend, so its fillets cannot fill them. The groove, Trochlea
    /// and Capitulum must be declared above this field, which reads them as it initialises.
    /// </summary>
    public static readonly Shape Shape = Blend(2, HeadAndShaft(), LowerEnd()).Carve(3, IntertubercularGroove).Carve(4, Fossae());

    private static Shape HeadAndShaft()
    {
        // Nearly of unit length (0.998), so multiplying it by 1.5 moves a point about 1.5.
        Point facing = (-0.7, 0.62, -0.35);
        var aboveAnatomicalNeck = Beyond(HeadCentre + facing * 1.5, facing);
        // Growing the half-space by 5 moves its face from 1.5 in front of the centre to 3.5 behind
        // it, so the ball is cut off inside the neck and leaves no gap.
        var head = Sphere(HeadCentre, HeadRadius - 0.3).Within(4, aboveAnatomicalNeck.Grown(5));
        // Its radius of 20.2 against the head's 22.3 leaves the step that reads as the neck.
        var anatomicalNeck = Sphere(HeadCentre + (1.5, 0, 0.5), HeadRadius - 2.4);
        var greaterTubercle = Blend(3,
            Ellipsoid(GreaterTubercle + (-7.5, -7, -4), (22, 27, 31)), Ellipsoid((185, 1472, 11), (15, 20, 16)));
        var lesserTubercle = Ellipsoid(LesserTubercle + (-0.5, 0, -8), (18, 24, 16));
        var lateralLip = Tube((187, 1464, 13, 4.5), (187.5, 1442, 12, 3.2), (190, 1415, 11.5, 2.6), (194, 1385, 10, 1.5));
        var medialLip = Tube((171, 1458, 20, 4.5), (174, 1440, 13.5, 3), (181, 1410, 8, 1.5));
        // The head joins with the tighter rounding, 1.5 against 3.5, to keep its rim distinct. The
        // half-space has no far side, so the grown head bounds the articular region.
        return Blend(1.5, head, Blend(3.5, Shaft(), anatomicalNeck, greaterTubercle, lesserTubercle, lateralLip, medialLip))
            .Articular(aboveAnatomicalNeck.Within(0, head.Grown(2)));
    }

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (173, 1464, 4, 36, 30), (172.5, 1450, 4.5, 41, 30), (177.5, 1439, 4, 33.5, 24.5), (181, 1430, 3.5, 29, 22.5),
            (185.5, 1415, 3.3, 26, 22), (191, 1394, 3, 23.5, 23.5), (197, 1367, 0, 22, 24), (201.5, 1339, -3, 21.5, 23.5),
            (204, 1312, -5, 21, 22), (206, 1285, -9, 21, 21), (210.5, 1258, -11, 24, 20), (215, 1231, -12.5, 29, 17, -12),
            (218, 1210, -12.5, 39, 16, -17), (218, 1196, -10, 45, 17, -14), (218, 1187, -7, 40, 12, -10));
        // Two ridges 13 apart at the top converge to within 1.5 of each other, making a V that
        // points down the shaft.
        var deltoidTuberosity = Blend(3,
            Tube((197, 1382, 10, 2.2), (204, 1358, 6, 3), (DeltoidTuberosity + (-2, -14, -1), 2.6)),
            Tube((200, 1385, -3, 2.2), (206.5, 1360, -2, 3), (DeltoidTuberosity + (-1, -14, -2), 2.6)));
        // Carved last, so that it also cuts through any ridge it crosses on its way from the back
        // to the outer side.
        var radialGroove = Tube((188, 1385, -15, 4), (203, 1350, -17.5, 5.5), (215, 1320, -13.5, 5), (222, 1295, -6, 4));
        // This ridge and the medial one thicken downward and end inside the epicondyles that
        // LowerEnd makes, so the two halves join without a step.
        var lateralRidge = Tube(
            (213, 1275, -12, 1.5), (226, 1240, -18, 2.4), (237, 1213, -19, 3.2), (LateralEpicondyle + (-5, 3, -2), 5));
        var medialRidge = Tube(
            (203, 1262, -11, 1.5), (202.5, 1228, -12, 2.4), (199, 1208, -9, 3.5), (MedialEpicondyle + (6, 6, -1), 5));
        return Blend(4, body, deltoidTuberosity, lateralRidge, medialRidge).Carve(4, radialGroove);
    }

    private static Shape LowerEnd()
    {
        // The shift of 11 is half the width, so the landmark lies on the ellipsoid's inner tip: it
        // spans x from 184.5 to 206.5.
        var medialEpicondyle = Ellipsoid(MedialEpicondyle + (11, 0, 0), (22, 19, 13));
        var medialColumn = Tube((210, 1212, -9.5, 5.5), (204, 1190, -5, 8.5));
        var lateralColumn = Blend(4,
            Tube((230, 1210, -17, 5), (234, 1190, -13, 9)), Ellipsoid(LateralEpicondyle + (-7, -3, 1), (14, 22, 16)));
        var condyle = Blend(1.5, Trochlea, Capitulum);
        // The articular region takes in the spool and the capitulum but stops 2 short of the
        // medial epicondyle.
        return Blend(2, Blend(4, medialEpicondyle, medialColumn, lateralColumn), condyle)
            .Articular(condyle.Grown(0.9).Carve(0, medialEpicondyle.Grown(2)));
    }

    private static Shape Fossae()
    {
        // This pit reaches forward to z = -10 and the coronoid one back to -4.5, which leaves a
        // web about 5.5 thick. Deepening either can open a hole through the bone.
        var olecranonFossa = Ellipsoid((215, 1194, -19.5), (23, 18, 19));
        var coronoidFossa = Ellipsoid((215.5, 1196.5, 0.5), (12, 10, 10));
        var radialFossa = Ellipsoid((232, 1199, -4.5), (11, 9, 8));
        return Union(olecranonFossa, coronoidFossa, radialFossa);
    }
}
