/*
 * Builds the shoulder blade from a thin bordered plate, a spine that carries the acromion, a
 * socket and the coracoid, blended in body coordinates. Only the socket is made in a frame of its
 * own and then turned toward the head of the humerus. The border tubes serve twice or stand alone
 * as ridges that stiffen the plate's edges, while the acromion and several landmarks also position
 * the clavicle or the ligaments, so moving them changes more than this bone.
 */
namespace Osvira.Body.Skeletal;

internal static class Scapula
{
    public static readonly Point SuperiorAngle = (82, 1489, -47);
    public static readonly Point InferiorAngle = (95, 1334.5, -71);
    public static readonly Point RootOfSpine = (64, 1452, -68.5);
    public static readonly Point Notch = (111, 1468, -19);
    public static readonly Point AcromialAngle = (169.5, 1480, -36);
    public static readonly Point AcromionTip = (163, 1494, 6);
    public static readonly Point CoracoidKnee = (122, 1480, 1);
    public static readonly Point CoracoidTip = (136, 1473, 26);
    public static readonly Point GlenoidCentre = (146.2, 1458.2, -8);
    public static readonly Point SupraglenoidTubercle = (140, 1476, -8);
    public static readonly Point InfraglenoidTubercle = (143, 1433, -15);

    /// <summary>From the superior angle down to the inferior one.</summary>
    public static readonly Tube MedialBorder = Tube(
        (SuperiorAngle + (0, -2, 0), 2), (73.5, 1478, -55, 1.6), (65.5, 1464, -64.5, 1.8),
        (63.3, 1450, -69, 2.2), (62.5, 1435, -71.5, 1.6),
        (63, 1415, -74, 1.5), (69.5, 1385, -80, 1.6), (80.5, 1356, -79, 2.4),
        (89, 1341, -74.5, 2.6), (InferiorAngle + (0, 3, 0), 3));

    /// <summary>The stout pillar from below the glenoid to the inferior angle.</summary>
    public static readonly Tube LateralBorder = Tube(
        (141.5, 1444, -11, 7), (134, 1428, -22.5, 5.5), (127.5, 1414, -33, 5), (122.5, 1399, -42, 4.6), (116.5, 1385, -51, 4.4),
        (108.5, 1361, -60, 2.8), (103.5, 1346, -65.5, 2.8), (InferiorAngle + (1, 3, 0), 3));

    /// <summary>The free edge of the spine, just under the skin, from its root to the acromion.</summary>
    public static readonly Tube Crest = Tube(
        (RootOfSpine + (3, 0, 1), 2), (84, 1455, -66, 3.4), (102, 1459.5, -62.5, 5),
        (118, 1470.5, -54, 4), (135, 1479.5, -44, 4.4), (156, 1483, -34, 5.5));

    /// <summary>
    /// The knots go once round the rim in order. It is a field of its own because the clavicle is
    /// fitted to it as well as the spine blended with it.
    /// </summary>
    public static readonly Shape Acromion = Plate(
        [
            (140, 1482, -43, 7), (155, 1482, -40, 9), (AcromialAngle, 8),
            (173, 1486, -22, 8), (171, 1491.5, -6, 7.5), (AcromionTip, 6),
            (153, 1494, 3, 6.5), (150, 1493.5, -10, 7), (149, 1489.5, -23, 7.5), (143, 1483, -32, 7),
        ]);

    /// <summary>
    /// Stays last, since its parts read the tubes, landmarks and Acromion above. The blade takes
    /// its borders first, with a tighter rounding than the one that joins the larger masses.
    /// </summary>
    public static readonly Shape Shape = Blend(4, Blend(3, Blade(), MedialBorder, LateralBorder), Spine(), Glenoid(), Coracoid());

    private static Shape Blade()
    {
        // Eight samples at 0, 1/7 and so on to 1 make the plate follow the border tube. Only their
        // positions are used; the thickness is a constant 2.8.
        Knot[] medialEdge = [.. Enumerable.Range(0, 8).Select(i => new Knot(MedialBorder.At(i / 7.0).At, 2.8f))];
        Knot[] lateralEdge =
            [(105, 1347, -64.5, 4), (109, 1361, -59.5, 4), (117, 1385, -51, 5), (128, 1414, -32.5, 5), (138, 1440, -14, 5)];
        // The outline dips to y = 1464 at the notch, between neighbours at 1470 and 1473.5.
        Knot[] superiorBorder =
        [
            (134, 1457, -10, 8), (121, 1470, -11, 5), (Notch + (3.5, -2, 2), 3.5),
            (Notch + (0, -4, -3), 3.5), (Notch + (-3, -0.5, -4), 3),
            (104, 1473.5, -24.5, 2.8), (93, 1481, -34, 2.6),
        ];
        // These knots and the subscapular ones lie inside the outline, where they set the plate's
        // bow and its thickness, from 2.2 in the middle to 6.5 near the inferior angle.
        Knot[] supraspinousFossa = [(85, 1472, -43, 2.6), (92, 1462, -46, 3.5)];
        Knot[] subscapularFossa =
        [
            (100, 1450, -46, 3.5), (120, 1450, -31, 4), (85, 1440, -58, 2.4), (114, 1437, -39.5, 2.2), (90, 1415, -62, 2.2),
            (111, 1415, -46, 2.2), (95, 1385, -64.5, 2.6), (95, 1355, -71, 6.5),
        ];
        // The tendinous sheets within subscapularis raise ridges that converge on the neck.
        Shape[] muscularLines =
        [
            Tube((68, 1428, -69, 0.8), (88, 1434, -56.7, 1.2), (110, 1443, -40.8, 0.8)),
            Tube((71, 1398, -75, 0.8), (91, 1412, -61.3, 1.2), (112, 1430, -42.5, 0.8)),
            Tube((80, 1369, -76, 0.8), (98, 1388, -61.7, 1.2), (114, 1413, -43.8, 0.8)),
        ];
        // The edges form one loop: down the medial side, up the lateral side and back inward along
        // the top. Reversing or reordering a list would make the outline cross itself.
        var plate = Plate([.. medialEdge, .. lateralEdge, .. superiorBorder], [.. supraspinousFossa, .. subscapularFossa]);
        return Blend(3, [plate, .. muscularLines]);
    }

    private static Shape Spine()
    {
        // The three lists again make a loop: outward along the blade, up round the notch, then
        // inward beneath the crest.
        Knot[] root = [(70, 1453, -66, 4), (95, 1455, -49, 5), (118, 1456, -31, 7), (131, 1458, -20, 10)];
        Knot[] spinoglenoidNotch = [(138, 1464, -29, 10), (143, 1473, -31, 9), (153, 1483, -29, 8)];
        Knot[] underCrest = [(135, 1479, -44, 6), (118, 1469, -54, 5), (100, 1458.5, -62, 4)];
        return Blend(3, Plate([.. root, .. spinoglenoidNotch, .. underCrest], (118, 1460, -42, 5)), Crest, Acromion);
    }

    /// <summary>A shallow, pear-shaped socket on a short neck, made facing along z.</summary>
    private static Shape Glenoid()
    {
        // Much flatter than the humeral head's radius of 22.6, which keeps the socket shallow: 15
        // from its centre the surface has risen only about 3.1.
        const double Curvature = 38;
        var neck = Stack(Axis.Z,
            (5, -1, -27, 3, 14), (3, 0, -16, 9, 24), (0.5, -1, -7, 17, 29), (0, -3, 0, 26, 31), (0, -3, 4, 27, 31));
        // Narrower and set higher than the neck, 18 wide against 27, it gives the pear its small
        // upper end.
        var apex = Stack(Axis.Z, (0, 6, -12, 12, 18), (0, 8, -3, 17, 20), (0, 8, 4, 18, 21));
        // Centred one radius along z, so the hollow's floor passes through the origin, which
        // Placed puts at GlenoidCentre.
        var cavity = Sphere((0, 0, Curvature), Curvature);
        // The sections run on to z = 4 so that the trim at 3.2 leaves a flat rim. Placing comes
        // last because the trim, the cavity and the articular region are all in local coordinates.
        var socket = Blend(2, neck, apex).Within(2, Beyond((0, 0, 3.2), (0, 0, -1))).Carve(1.5, cavity).Articular(cavity.Grown(1.2))
            .Placed(GlenoidCentre, y: (-0.2, 1, -0.06), z: Humerus.HeadCentre - GlenoidCentre);
        var infraglenoidTubercle = Tube((InfraglenoidTubercle + (3, 7, 4), 3), (InfraglenoidTubercle + (-3, -2, -3), 2));
        // Runs on to the coracoid's knee, bridging the socket and the coracoid. Both tubercles are
        // in body coordinates, so they join only after the socket is placed.
        var supraglenoidTubercle = Tube((SupraglenoidTubercle + (-2.5, -3, 2), 4.5), (CoracoidKnee + (4, -5, -5), 6));
        return Blend(3, socket, supraglenoidTubercle, infraglenoidTubercle);
    }

    /// <summary>Rises from the neck, then bends forward and outward like a crooked finger.</summary>
    private static Shape Coracoid()
    {
        var upright = Stack(Axis.Y,
            (133, 1450, -14, 6, 4), (129, 1463, -9.5, 18, 13), (125, 1471, -6, 24, 15),
            (123, 1478, -2.5, 19, 13), (123.5, 1482.5, -1, 13, 10));
        // Its first section lies within the top of the upright, so the blend makes a continuous
        // bend.
        var beak = Loft((1, 0, 0),
            (122, 1479, -3, 16, 12), (124, 1479, 6, 16, 13), (130, 1477.5, 17, 13, 11), (CoracoidTip + (-0.5, 0, 1.5), 13, 9.5));
        return Blend(3, upright, beak);
    }
}
