/*
 * Builds the outer forearm bone from a disc-shaped head, a shaft and a broad lower end, then fits
 * the result against the humerus, the wrist and the ulna. Because it reads Ulna.Head, Ulna must
 * not read this class in turn while its own fields initialise.
 */
namespace Osvira.Body.Skeletal;

internal static class Radius
{
    public static readonly Point HeadCentre = (238, 1170, -2.5);
    public static readonly Point Tuberosity = (234, 1139, 11);
    public static readonly Point DorsalTubercle = (273.5, 949, 32);
    public static readonly Point StyloidProcess = (285, 936.5, 47);

    /// <summary>The sharp edge that faces the ulna.</summary>
    public static readonly Tube InterosseousBorder = Tube(
        (239, 1122, 9, 1.5), (243, 1088, 11.5, 1.3), (249, 1055, 17, 1.1),
        (255, 1020, 24, 1.2), (259.5, 985, 32, 1.3), (261, 960, 40, 1.5));

    /// <summary>
    /// The block only sets the height, 9.5; the flaring tube gives the round rim, whose radius
    /// grows from about 10.5 below to 11.3 above.
    /// </summary>
    public static readonly Shape Head = Block((0, 0, 0), (40, 9.5, 40)).Within(3.5, Tube((0, -20, 0, 9.4), (0, 20, 0, 12.4)))
        .Placed(HeadCentre, y: (-0.06, 1, -0.1), z: (0, 0, 1));

    /// <summary>
    /// Clearance is applied after blending, so the neighbours shape the finished surface. The
    /// capitulum's lowest point, 1173.55, lies below the head's top, near 1174.75, and so presses
    /// the dish into it.
    /// </summary>
    public static readonly Shape Shape = Blend(3, Head, Shaft(), LowerEnd())
        .Beside(0.4, Humerus.Capitulum, Carpus.Condyle, Ulna.Head)
        .Articular(Union(Head.Grown(0.5), Carpus.Condyle.Grown(2)));

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (238, 1166, -1.5, 17, 17), (239, 1157, 1.5, 14.5, 14.5), (240.5, 1143, 7.5, 15, 17.5), (243.5, 1126, 10, 16.5, 17.5),
            (248.5, 1106, 10.5, 16, 13.5), (252, 1085, 11.5, 15.5, 11.5), (256, 1065, 14, 14.5, 11), (259, 1045, 16.5, 14, 12),
            (263, 1025, 21, 14, 11), (265, 1004, 26, 15, 11), (267, 984, 32, 18, 12.5),
            (270, 964, 38, 22, 13), (271.5, 952, 42, 24, 15));
        return Blend(3, body, InterosseousBorder, Ellipsoid(Tuberosity + (3.5, -1, -0.5), (12, 24, 13)));
    }

    private static Shape LowerEnd()
    {
        // Each contour lists seven points in the same order round the bone, so corners correspond
        // from level to level. The carve then hollows and trims the wrist end.
        var block = Skin(
            Contour(Axis.Y, 972, (260.5, 34), (262, 39), (269, 40.5), (276, 39), (277, 35), (272, 30.5), (266, 31)),
            Contour(Axis.Y, 960, (258, 38), (260, 45), (270, 46), (282, 45.5), (282, 39), (273, 32), (265, 33.5)),
            Contour(Axis.Y, 949, (256, 39), (257, 53), (270, 53.5), (285, 51), (286, 42), (275, 34), (264, 35)),
            Contour(Axis.Y, 939, (256, 39), (256, 50), (270, 51), (284, 50.5), (286, 43), (276, 37), (264, 37)))
            .Carve(2.5, Ellipsoid((265.5, 932.5, 49), (42, 19.5, 30)), Beyond((270, 938.5, 44), (-0.08, -1, 0.1)));
        // Added after the carve, which would otherwise trim away its tip: that reaches down to
        // about 936.1.
        var styloid = Tube((281, 950, 45, 5), (283.3, 942, 46.5, 4), (StyloidProcess + (-0.5, 2, 0), 2.4));
        var dorsalTubercle = Tube((271, 968, 31.5, 1.5), (DorsalTubercle + (-0.5, 2, 2), 2.4), (DorsalTubercle + (0, -5, 4), 2));
        return Blend(3, block, styloid, dorsalTubercle);
    }
}
