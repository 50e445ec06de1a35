namespace Osvira.Body.Urogenital;

/// <summary>Each caps its kidney and sends a limb down the medial border: the left is a crescent, the right a pyramid.</summary>
internal static class Adrenals
{
    public static readonly Shape Left = Seated(Kidney.Left,
        Stack(Axis.Y, (48, 1260, 1, 13, 6), (51, 1254, 2, 30, 12), (53, 1245, 3, 41, 16), (54, 1235, 5, 46, 17),
            (54, 1224, 7, 42, 15)),
        medialLimb: Tube((39, 1245, 4, 7), (35, 1232, 7, 6.5), (34, 1217, 11, 3.4)));

    public static readonly Shape Right = Seated(Kidney.Right,
        Stack(Axis.Y, (-42, 1239, 22, 11, 6, 30), (-44, 1233, 20.5, 23, 9, 30), (-47, 1224, 20, 33, 12, 33),
            (-49, 1207, 20, 36, 14, 30)),
        medialLimb: Tube((-39, 1226, 25, 6), (-37, 1213, 27.5, 5.5), (-34, 1200, 30, 3)));

    private static Shape Seated(Kidney kidney, Shape body, Shape medialLimb) =>
        Blend(3, body, medialLimb).Rippled(0.6, 5).Carve(2, kidney.Bulk.Grown(0.3));
}
