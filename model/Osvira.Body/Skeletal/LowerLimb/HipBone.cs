/*
 * Builds a hip bone as one solid, then cuts that solid into ilium, ischium and pubis. Wing, Body,
 * IschialBody and Rami each make a region, Shape blends them, Socketed adds and hollows the
 * acetabulum round the femoral head, and Divided splits the result into Bones. Static fields are
 * set in the order they are written, so the landmarks, tubes and SocketFacing must stay above
 * Shape, and Shape above Bones.
 */
namespace Osvira.Body.Skeletal;

/// <summary>One solid, divided where its three bones fuse: in the acetabulum, and half way along the ischiopubic ramus.</summary>
internal static class HipBone
{
    /// <summary>
    /// Rami cuts the pubic body flat at this distance from the midline, and PelvicGirdle adds 0.8
    /// to take the disc's outline at x = 3.6, just inside the cut face.
    /// </summary>
    public const double SymphysisHalfWidth = 2.8;

    public static readonly Point AnteriorSuperiorSpine = (118.5, 1020, 82);
    public static readonly Point AnteriorInferiorSpine = (98, 981, 57);
    public static readonly Point PosteriorSuperiorSpine = (47, 1034, -51);
    public static readonly Point PosteriorInferiorSpine = (49, 998, -29);
    public static readonly Point IliacTubercle = (129, 1058, 45);
    public static readonly Point IliopubicEminence = (66, 954, 51);
    public static readonly Point IschialSpine = (43, 946, -22);
    public static readonly Point IschialTuberosity = (59, 900, -20);
    public static readonly Point PubicTubercle = (19, 928, 81);

    /// <summary>From the front backward.</summary>
    public static readonly Tube IliacCrest = Tube(
        (AnteriorSuperiorSpine, 5), (120, 1038, 76, 5), (124.5, 1056, 57, 6.5), (122, 1072, 36, 7.5), (108, 1084, 15, 6),
        (92, 1086, 2, 5.5), (75, 1080, -12, 6), (61, 1065, -29, 6), (54, 1049, -43, 7.5),
        (PosteriorSuperiorSpine + (1, 2, 1), 6.5));

    /// <summary>The brim of the true pelvis: the arcuate line, which runs on as the pecten of the pubis.</summary>
    private static readonly Tube Brim = Tube(
        (64, 1012, 11, 3.5), (64, 995, 18.5, 4), (63.5, 980, 29, 3.8), (59, 966, 39, 3.2), (48, 949, 49, 2.6), (36, 937, 60, 2.2),
        (PubicTubercle + (2, 3, -4), 2));

    /// <summary>
    /// Must be of unit length, because Socketed multiplies it by 3 and by 25 to get distances along
    /// the socket's axis.
    /// </summary>
    private static readonly Point SocketFacing = ((Point)(0.74, -0.63, 0.22)).Unit;

    public static readonly Shape Shape = Socketed(Blend(5, Wing(), Body(), IschialBody(), Rami()));

    public static readonly (Shape Ilium, Shape Ischium, Shape Pubis) Bones = Divided();

    private static Shape Wing()
    {
        Knot[] crest =
            [(118, 1022, 85, 6), (121, 1044, 73, 7), (123, 1068, 46, 10), (104, 1087, 11, 8), (74, 1082, -14, 9),
                (53, 1052, -45, 13)];
        Knot[] posteriorBorder = [(48, 1034, -54, 15), (49, 1021, -45, 15), (50, 1010, -36, 11), (49, 996, -31, 7)];
        Knot[] greaterSciaticNotch = [(51, 994, -20, 9), (59, 994, -7, 12), (66, 980, -1, 12)];
        Knot[] anteriorBorder = [(82, 970, 26, 16), (94, 970, 50, 12), (100, 986, 59, 12), (106, 1000, 61, 9), (115, 1011, 75, 5)];
        Knot[] iliacFossa =
            [(88, 1068, 3, 5), (84, 1048, 5, 3.5), (88, 1026, 15, 3.5), (105, 1055, 20, 5), (88, 1008, 21, 11),
                (114, 1025, 61, 7.5)];
        Knot[] iliacPillar = [(117, 1050, 37, 12), (107, 1027, 35, 12), (94, 996, 33, 18)];
        Knot[] sacropelvicPart =
            [(65, 1056, -14, 13), (59, 1036, -21, 15), (69, 1028, 1, 15), (57, 1010, -12, 20), (71, 1004, 9, 19)];
        // The four border lists follow one another round the rim, from the front of the crest
        // back, down, forward and up to the start, so their order matters. The second list holds
        // knots inside that rim.
        var blade = Plate(
            [.. crest, .. posteriorBorder, .. greaterSciaticNotch, .. anteriorBorder],
            [.. iliacFossa, .. iliacPillar, .. sacropelvicPart]);

        var tubercle = Tube((123, 1042, 66, 2.5), (IliacTubercle - (1, 0, 0), 6), (119, 1075, 25, 3.5));
        var iliacTuberosity = Tube((43, 1031, -47, 6), (51, 1034, -30, 5.5), (60, 1038, -13, 3)).Rippled(0.6, 7);
        var posteriorGlutealLine = Tube((63, 1066, -28, 2.5), (60, 1042, -39, 4), (57, 1018, -36, 3), (54, 1003, -26, 2));
        var auricularSurface = Tube((57, 1025, -9, 4), (63, 1013, 6, 4), (56, 1002, -3, 6), (50, 1001, -21, 5));
        var inferiorSpine = Tube((102, 994, 55, 3), (AnteriorInferiorSpine - (1, 2, 2), 5.5), (91, 965, 44, 5));
        // The auricular tube serves twice: blended in as relief, then grown by 2.5 to mark a
        // region that reaches past the blended surface.
        return Blend(4, blade, IliacCrest, tubercle, iliacTuberosity, posteriorGlutealLine, auricularSurface, inferiorSpine)
            .Articular(auricularSurface.Grown(2.5));
    }

    /// <summary>The stout middle. Each outline runs from the sciatic notch along the pelvic wall, then round the outside.</summary>
    private static Shape Body() => Blend(3, Brim, Sphere(IliopubicEminence - (0, 1, 4), 8), Skin(
        Contour(Axis.Y, 1003, (67, 1), (64, 8), (67, 15), (82, 22), (97, 41), (98, 35), (88, 21), (75, 5)),
        Contour(Axis.Y, 992, (65, 0), (60, 7), (65, 22), (82, 32), (98, 51), (101, 38), (93, 23), (76, 3)),
        Contour(Axis.Y, 980, (65, -3), (60, 8), (64, 32), (82, 44), (96, 54), (99, 36), (94, 19), (80, 2)),
        Contour(Axis.Y, 968, (59, -9), (57, 12), (59, 39), (74, 48), (92, 50), (99, 28), (92, 9), (76, -7)),
        Contour(Axis.Y, 956, (53, -13), (53, 14), (51, 44), (64, 53), (81, 50), (88, 26), (88, 2), (72, -10)),
        Contour(Axis.Y, 944, (50, -14), (51, 12), (48, 42), (57, 55), (71, 51), (74, 26), (82, -2), (66, -14)),
        Contour(Axis.Y, 935, (52, -11), (50, 10), (51, 34), (55, 46), (62, 46), (62, 26), (75, 0), (65, -12))));

    private static Shape IschialBody()
    {
        var column = Stack(Axis.Y,
            (60, 945, 4, 18, 34), (59, 932, 3, 20, 38), (59, 921, -3, 22, 35), (57, 908, -7, 25, 26), (54, 896, -6, 22, 22),
            (49, 888, -4, 14, 14));
        var tuberosity = Loft((1, 0, 0),
            (63, 928, -9, 15, 12), (63, 913, -15, 19, 22, 15), (59, 897, -15, 24, 20, 15), (51, 887, -8, 18, 16),
            (42, 884, 1, 10, 10));
        var spine = Loft((0, 1, 0), (57, 951, -5, 24, 10), (50, 948, -14, 15, 7), (IschialSpine + (1, 0, 1), 7, 4));
        // The tuberosity is rippled before it is blended, so the column and the spine are not
        // roughened with it.
        return Blend(4, Blend(3, column, tuberosity.Rippled(0.35, 7)), spine);
    }

    /// <summary>The pubis and the ramus of the ischium, which close the obturator foramen.</summary>
    private static Shape Rami()
    {
        var superiorRamus = Loft((0, 1, 0),
            (62, 946, 44, 22, 19), (48, 938, 53, 17, 16), (35, 930, 60, 15, 21), (22, 926, 69, 14, 25), (9, 926.5, 73, 11, 15));
        // The first section lies at x = 2, short of the cut at 2.8, so the cut passes through bone
        // and leaves a flat face instead of the stack's own end.
        var pubicBody = Stack(Axis.X,
                (2, 920, 64, 34, 12, 45), (6, 919.5, 64, 39, 14, 45), (12, 916, 61, 52, 15, 42), (19, 913, 54, 52, 13, 45),
                (24, 913, 52, 42, 9, 48))
            .Within(1.5, Beyond((SymphysisHalfWidth, 0, 0), (1, 0, 0)));
        var ischiopubicRamus = Loft((0, 1, 0),
            (13, 909, 54, 13, 11), (18, 898.5, 40, 14, 11), (26, 892, 25, 15, 9), (36, 888, 9, 18, 9.5), (49, 890, -6, 21, 13));
        var obturatorMargin = Ring(
            (35, 925, 52, 3.5), (25, 914, 49, 3.5), (25, 903, 38, 3), (32, 898, 22, 2.5), (42, 898, 7, 2.8),
            (49, 907, 1.5, 3.5), (50, 921, 11, 3), (51, 931, 25, 2.8), (48, 933, 42, 3));
        return Blend(4, superiorRamus, pubicBody, ischiopubicRamus, obturatorMargin, Sphere(PubicTubercle, 3.8));
    }

    private static Shape Socketed(Shape bone)
    {
        var centre = Femur.HeadCentre;
        // An open curve: its ends, at z = 40 and z = 13, leave a gap where fossaAndNotch runs out
        // at z = 28. These knots are fixed points, so unlike the wall and the hollow they do not
        // follow Femur.HeadCentre.
        var rim = Tube(
            (58, 932, 40, 2), (66, 935, 47, 2.6), (75, 944, 51, 2.6), (86, 956, 47, 2.6), (96, 963, 36, 2.8), (99, 963, 22, 2.8),
            (92, 955, 5, 2.8), (85, 942, -2, 2.8), (77, 929, 1, 2.8), (68, 923, 8, 2.6), (60, 924, 13, 2));
        // Keeps the cap that lies 3 or more behind the head's centre. Its radius exceeds the
        // hollow's by 4.5 - 0.7 = 3.8, the thickness it gives the socket outside the fossa.
        var wall = Sphere(centre, Femur.HeadRadius + 4.5).Within(2, Beyond(centre - SocketFacing * 3, SocketFacing * -1));
        var hollow = Tube((centre, Femur.HeadRadius + 0.7), (centre + SocketFacing * 25, Femur.HeadRadius + 2));
        var fossaAndNotch = Tube((70, 945, 25, 13), (67, 935, 26, 11.5), (66, 922, 28, 11));
        var lunateSurface = Sphere(centre, Femur.HeadRadius + 2.2).Carve(0, fossaAndNotch.Grown(1.5));
        // Bone is added before the carving, since a wall blended in later would fill the hollow
        // again. The lunate region reaches 2.2 - 0.7 = 1.5 past the hollow's surface, and so takes
        // in the socket's lining.
        return Blend(5, bone, wall, rim).Carve(2, hollow, fossaAndNotch).Articular(lunateSurface);
    }

    /// <summary>The seams are square to the bone, and meet in a Y in the floor of the acetabulum.</summary>
    private static (Shape, Shape, Shape) Divided()
    {
        Point meeting = (58, 949, 24);
        var division = new Division(Shape, seam: 0.15, rounding: 0.9);
        // The ilium lies beyond both planes. From the meeting point, 10 straight up gives 10 and
        // 10, which is ilium; 10 forward gives 4.2 and -3, and 10 backward -4.2 and 3, which are
        // not.
        var ilium = division.Take(Beyond(meeting, (-0.1, 1, 0.42)).Within(0, Beyond(meeting, (-0.05, 1, -0.3))));
        // This half-space overlaps the ilium's region, so the ilium is taken first. On the
        // ischiopubic ramus the knot at (26, 892, 25) comes to 3.19 and is pubis, while (36, 888,
        // 9) comes to -16.33 and is left to the ischium.
        var pubis = division.Take(Beyond(meeting, (-0.3, 0.13, 1)));
        // Rest is read after both calls to Take. The three values share a type, so the compiler
        // would not catch a swap against the order of names in Bones.
        return (ilium, division.Rest, pubis);
    }
}
