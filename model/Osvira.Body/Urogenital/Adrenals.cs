namespace Osvira.Body.Urogenital;

/// <summary>Each caps its kidney and sends a limb down the medial border: the left is a crescent, the right a pyramid.</summary>
internal static class Adrenals
{
    public static readonly Shape Left = Nodular(
        Stack(Axis.Y, (48, 1262, 1, 8, 5), (51, 1255, 2, 30, 13), (52, 1247, 3, 41, 16), (52, 1236, 5, 47, 17)),
        medialLimb: Tube((39, 1246, 4, 7), (33, 1233, 7, 5.5), (31, 1221, 11, 2.6)),
        renalSurface: Ellipsoid((60, 1216, 8), (54, 50, 60)));

    public static readonly Shape Right = Nodular(
        Stack(Axis.Y, (-41, 1241, 22, 8, 4, 30), (-44, 1234, 20.5, 23, 9, 30), (-47, 1226, 20, 35, 12, 33), (-47, 1218, 21, 38, 13, 33)),
        medialLimb: Tube((-39, 1226, 25, 6), (-36, 1213, 27.5, 5), (-34, 1203, 31, 2.4)),
        renalSurface: Ellipsoid((-58, 1200, 20), (38, 45, 60)));

    private static Shape Nodular(Shape body, Shape medialLimb, Shape renalSurface) =>
        Blend(3, body.Carve(3, renalSurface), medialLimb).Rippled(0.6, 5);
}
