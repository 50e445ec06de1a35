/*
 * Builds the inner forearm bone by blending a hooked upper end, a shaft and a small lower head,
 * then carving the two elbow notches from the result. The larger notch is taken from the humerus's
 * own trochlea, so the joint follows changes there. Radius is fitted round Head, so nothing here
 * may depend on Radius.
 */
namespace Osvira.Body.Skeletal;

internal static class Ulna
{
    public static readonly Point Olecranon = (214.5, 1184, -27);
    public static readonly Point CoronoidProcess = (217, 1172, 7);
    public static readonly Point Tuberosity = (218, 1150, -1);
    public static readonly Point StyloidProcess = (243, 936, 40);

    /// <summary>The sharp edge that faces the radius. It starts as the supinator crest.</summary>
    public static readonly Tube InterosseousBorder = Tube(
        (228, 1158, -12, 2.4), (230.5, 1138, -8.5, 1.8), (236, 1105, 0, 1.3), (239.5, 1074, 10.5, 1.1), (239.5, 1040, 20.5, 1.1),
        (239.5, 1005, 28, 1));

    /// <summary>The edge that can be felt under the skin, all the way from elbow to wrist.</summary>
    public static readonly Tube PosteriorBorder = Tube(
        (216, 1170, -25.5, 4), (220.5, 1142, -19.5, 3), (228, 1100, -7.5, 2.4), (231.5, 1070, 3, 2.2), (232.5, 1040, 12.5, 2.2),
        (236, 995, 27, 2), (240.5, 955, 37, 2.8));

    public static readonly Shape Head = Ellipsoid((247.3, 947.5, 44.8), (15.5, 11.5, 16));

    /// <summary>
    /// Carving follows the blend, so the notches cut cleanly through all the parts. The articular
    /// shapes are grown beyond the carved walls in order to reach into the bone's surface.
    /// </summary>
    public static readonly Shape Shape = Blend(3, UpperEnd(), Shaft(), LowerEnd())
        .Carve(1.5, TrochlearNotch(), RadialNotch())
        .Articular(Union(TrochlearNotch().Grown(1), Head.Moved((1, -2, 1)), RadialNotch().Grown(0.5)));

    /// <summary>
    /// The extra 0.6 is the gap left between the two bones.
    /// </summary>
    private static Shape TrochlearNotch() => Humerus.Trochlea.Grown(0.6);

    /// <summary>
    /// Written out by hand round the radius's head, whose rim is about 11.3 against 11.6 here. If
    /// Radius.HeadCentre or the head's size changes, change this too.
    /// </summary>
    private static Shape RadialNotch() => Tube((238.3, 1165, -2, 11.6), (237.7, 1178, -3, 11.8));

    private static Shape UpperEnd()
    {
        var olecranon = Stack(Axis.Y,
            (222, 1138, -12, 9, 14), (219, 1150, -14, 13, 21), (216.5, 1163, -17, 16, 23), (215, 1174, -19.5, 20, 22),
            (215, 1183, -19.5, 22, 17), (215.5, 1188, -17, 17, 12));
        // A shelf that comes forward as it rises, from z = -4 to 7 along its middle, in front of
        // the olecranon. The trochlear notch is cut between them.
        var coronoid = Skin(
            Contour(Axis.Y, 1138, (218, -5), (223, -4), (228, -6), (227, -13), (219, -13)),
            Contour(Axis.Y, 1152, (212, -2), (219, -1), (226, -2), (228, -13), (214, -13)),
            Contour(Axis.Y, 1163, (204.5, 1), (215, 4), (226, 2), (228, -13), (208, -13)),
            Contour(Axis.Y, 1172, (206, 1), (CoronoidProcess.X, CoronoidProcess.Z), (226, 3), (226, -14), (207, -14)));
        return Blend(3, olecranon, coronoid, Ellipsoid(Tuberosity + (1, 0, -1.5), (7, 14, 5)));
    }

    private static Shape Shaft()
    {
        // Starts at 1155, within the upper end, and stops at 951, just inside the head, whose top
        // is near 953. The overlaps let the blend join the parts.
        var body = Stack(Axis.Y,
            (220, 1155, -11, 17, 22), (223, 1140, -10.5, 15.5, 18), (227.5, 1118, -6, 14, 15.5), (231, 1096, 0, 13.5, 13.5),
            (232.5, 1074, 7.5, 12.5, 13), (233.5, 1052, 13.5, 12, 11.5), (234, 1031, 19.5, 11, 11), (236, 1009, 26, 10.5, 11.5),
            (239, 987, 32, 11, 11), (243, 965, 38.5, 12, 12), (246, 951, 43, 14, 14.5));
        return Blend(3, body, InterosseousBorder, PosteriorBorder);
    }

    private static Shape LowerEnd() =>
        Blend(1.5, Head, Tube((241, 950, 39, 3), (241.5, 943, 39.3, 2.8), (StyloidProcess + (0, 2, 0), 2.1)));
}
