namespace Osvira.Body.Urogenital;

/// <summary>Each caps its kidney and sends a limb down the medial border: the left is a crescent, the right a pyramid.</summary>
internal static class Adrenals
{
    /// <summary>
    /// A flat crescent arched over the upper pole: a broad body, whose hollow lower border faces the hilum, and its horns
    /// down the medial and lateral borders.
    /// </summary>
    public static readonly Shape Left = Seated(Kidney.Left,
        Loft((0, 0, 1), (31, 1221, 10, 5, 9), (35, 1236, 9, 6, 22), (42, 1246, 7, 7, 25), (51, 1250.5, 5, 7, 20),
            (61, 1248, 4, 6, 16), (70, 1241, 3, 4.5, 9)),
        medialLimb: Tube((38, 1240, 7, 4), (35, 1228, 9, 3.5), (34, 1217, 11, 2.5)));

    /// <summary>
    /// A three-sided cap behind the vena cava that narrows to an apex pointing up and a little medially. Its base reaches
    /// down on to the top and front of the upper pole, where the kidney hollows it.
    /// </summary>
    public static readonly Shape Right = Seated(Kidney.Right,
        Stack(Axis.Y, (-41.5, 1242.5, 21, 2.5, 2, 30), (-42.5, 1239.5, 21.5, 9, 5, 30), (-45, 1235, 21, 17, 10, 30),
            (-46, 1225, 18.5, 31, 17, 37), (-49.5, 1217, 21, 28.5, 15, 34), (-50, 1209, 23.5, 27, 15, 30)),
        medialLimb: Tube((-39, 1226, 25, 4.5), (-37, 1213, 27.5, 4), (-35, 1201, 30, 2.5)));

    private static Shape Seated(Kidney kidney, Shape body, Shape medialLimb) =>
        Blend(3, body, medialLimb).Rippled(0.6, 5).Carve(2, kidney.Bulk.Grown(0.3));
}
