namespace Osvira.Body.Skeletal;

/// <summary>One solid, divided where its three bones fuse: in the acetabulum, and half way along the ischiopubic ramus.</summary>
internal static class HipBone
{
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
        (92, 1086, 2, 5.5), (75, 1080, -12, 6), (61, 1065, -29, 6), (54, 1049, -43, 7.5), (PosteriorSuperiorSpine, 7));

    /// <summary>The brim of the true pelvis: the arcuate line, which runs on as the pecten of the pubis.</summary>
    private static readonly Tube Brim = Tube(
        (64, 1012, 11, 3.5), (63, 995, 19, 4), (62.5, 980, 29, 3.8), (58, 966, 39, 3.2), (48, 949, 49, 2.6), (36, 937, 60, 2.2),
        (PubicTubercle + (2, 3, -4), 2));

    private static readonly Point SocketFacing = ((Point)(0.74, -0.63, 0.22)).Unit;

    public static readonly Shape Shape = Socketed(Blend(6, Wing(), Body(), IschialBody(), Rami()));

    public static readonly (Shape Ilium, Shape Ischium, Shape Pubis) Bones = Divided();

    private static Shape Wing()
    {
        Knot[] crest = [(118, 1022, 85, 6), (121, 1044, 73, 7), (123, 1068, 46, 9), (104, 1087, 11, 7), (74, 1082, -14, 8), (53, 1052, -46, 11)];
        Knot[] posteriorBorder = [(48, 1034, -55, 13), (49, 1021, -45, 12), (50, 1011, -35, 10), (49, 997, -32, 7)];
        Knot[] greaterSciaticNotch = [(51, 994, -20, 9), (59, 994, -7, 12), (66, 980, -1, 12)];
        Knot[] anteriorBorder = [(82, 970, 26, 16), (96, 972, 53, 12), (100, 986, 59, 11), (106, 1000, 60, 8), (115, 1011, 73, 5)];
        Knot[] iliacFossa = [(88, 1068, 3, 5), (84, 1048, 5, 3.5), (88, 1026, 15, 3.5), (105, 1055, 20, 5), (88, 1008, 21, 11), (114, 1025, 61, 6.5)];
        Knot[] iliacPillar = [(116, 1050, 36, 10), (107, 1027, 35, 12), (94, 996, 33, 18)];
        Knot[] sacropelvicPart = [(65, 1056, -14, 13), (59, 1036, -21, 15), (69, 1028, 1, 15), (57, 1010, -12, 20), (71, 1004, 9, 19)];
        var blade = Plate([.. crest, .. posteriorBorder, .. greaterSciaticNotch, .. anteriorBorder], [.. iliacFossa, .. iliacPillar, .. sacropelvicPart]);

        var tubercle = Tube((126, 1049, 58, 3), (IliacTubercle, 6), (124, 1071, 27, 4));
        var iliacTuberosity = Ellipsoid((49, 1031, -41), (25, 26, 28)).Rippled(0.6, 7);
        var posteriorGlutealLine = Tube((63, 1066, -30, 3), (61, 1042, -40, 4), (58, 1020, -38, 3), (PosteriorInferiorSpine + (4, 5, 0), 2.5));
        var auricularSurface = Tube((55, 1026, -12, 4), (63, 1014, 5, 4), (55, 1002, -5, 6), (50, 1000, -22, 5));
        var inferiorSpine = Ellipsoid(AnteriorInferiorSpine - (0, 0, 3), (13, 22, 15));
        return Blend(4, blade, IliacCrest, tubercle, iliacTuberosity, posteriorGlutealLine, auricularSurface, inferiorSpine);
    }

    /// <summary>The stout middle. Each outline runs from the sciatic notch along the pelvic wall, then round the front and the outside.</summary>
    private static Shape Body() => Blend(3, Brim, Sphere(IliopubicEminence - (0, 1, 3), 8), Skin(
        Contour(Axis.Y, 1003, (66, 0), (63, 8), (66, 15), (82, 24), (97, 43), (99, 35), (89, 21), (75, 4)),
        Contour(Axis.Y, 992, (64, -2), (59, 7), (64, 23), (82, 34), (99, 53), (102, 38), (94, 22), (76, 1)),
        Contour(Axis.Y, 980, (65, -3), (60, 8), (64, 32), (82, 44), (96, 55), (100, 36), (95, 19), (80, 1)),
        Contour(Axis.Y, 968, (59, -8), (57, 12), (59, 39), (74, 48), (92, 50), (98, 28), (92, 9), (76, -7)),
        Contour(Axis.Y, 956, (53, -12), (54, 14), (51, 44), (64, 53), (81, 49), (86, 26), (86, 2), (72, -9)),
        Contour(Axis.Y, 944, (51, -14), (52, 12), (48, 42), (57, 55), (71, 50), (74, 26), (80, -1), (66, -13)),
        Contour(Axis.Y, 934, (53, -11), (50, 10), (52, 34), (55, 46), (62, 45), (62, 26), (74, 0), (65, -12))));

    private static Shape IschialBody()
    {
        var column = Stack(Axis.Y, (61, 945, -2, 20, 24), (61, 932, -2, 25, 30), (60, 920, -5, 24, 37), (58, 908, -9, 26, 31), (56, 896, -10, 24, 25));
        var tuberosity = Loft((1, 0, 0), (64, 926, -12, 17, 13), (62, 912, -16, 21, 21), (58, 896, -15, 24, 21), (50, 886, -7, 18, 17), (41, 884, 3, 11, 11));
        var spine = Loft((0, 1, 0), (57, 951, -5, 26, 10), (50, 948, -14, 15, 7), (IschialSpine, 5, 4));
        return Blend(4, column, tuberosity.Rippled(0.3, 8), spine);
    }

    /// <summary>The pubis and the ramus of the ischium, which close the obturator foramen.</summary>
    private static Shape Rami()
    {
        var superiorRamus = Loft((0, 1, 0), (62, 946, 44, 24, 20), (48, 937, 53, 17, 17), (35, 930, 61, 13, 20), (21, 926, 69, 14, 23), (11, 926, 72, 13, 17));
        var pubicBody = Hull(4, (3, 933, 75), (3, 922, 78), (3, 902, 50), (4, 919, 54), (16, 933, 82), (21, 920, 79), (32, 926, 52), (33, 925, 62),
            (27, 906, 41), (14, 903, 54), (11, 899, 40));
        var ischiopubicRamus = Loft((0, 1, 0), (14, 912, 56, 20, 16), (17, 900, 41, 19, 13), (26, 892, 25, 19, 9.5), (36, 889, 9, 21, 10), (49, 889, -6, 21, 14));
        return Blend(5, superiorRamus, pubicBody, ischiopubicRamus, Sphere(PubicTubercle, 4.2));
    }

    private static Shape Socketed(Shape bone)
    {
        var centre = Femur.HeadCentre;
        var rim = Tube(
            (59, 930, 38, 2.5), (66, 934, 46, 3.2), (75, 944, 51, 3), (86, 956, 47, 3), (96, 963, 36, 3.2), (99, 963, 22, 3.2), (92, 955, 5, 3.2),
            (85, 942, -2, 3.2), (77, 929, 1, 3.2), (67, 922, 10, 3), (62, 922, 16, 2.5));
        var wall = Sphere(centre, Femur.HeadRadius + 5).Within(2, Beyond(centre - SocketFacing * 3, SocketFacing * -1));
        var hollow = Tube((centre, Femur.HeadRadius + 0.7), (centre + SocketFacing * 25, Femur.HeadRadius + 2));
        var fossaAndNotch = Tube((68, 946, 25, 12), (64.5, 935, 26, 10), (63, 922, 28, 9.5));
        var lunateSurface = Sphere(centre, Femur.HeadRadius + 2.2).Carve(0, fossaAndNotch.Grown(1.5));
        return Blend(4, bone, wall, rim).Carve(1.5, hollow, fossaAndNotch).Articular(lunateSurface);
    }

    private static (Shape, Shape, Shape) Divided()
    {
        var division = new Division(Shape, seam: 0.2, rounding: 0.6);
        var ilium = division.Take(Prism(Axis.X, (-70, 985), (-15, 966), (24, 948), (60, 962), (100, 985), (100, 1100), (-70, 1100)));
        var pubis = division.Take(Prism(Axis.X, (24, 955), (29, 915), (22, 870), (100, 870), (100, 990)));
        return (ilium, division.Rest, pubis);
    }
}
