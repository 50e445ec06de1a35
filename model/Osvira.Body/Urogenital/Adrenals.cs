namespace Osvira.Body.Urogenital;

/// <summary>Each caps its kidney and sends a limb down the medial border: the left is a crescent, the right a pyramid.</summary>
internal static class Adrenals
{
    /// <summary>
    /// A half-moon whose hollow border the kidney fills: a horn over the top of the upper pole, its broad body at the
    /// pole's upper medial corner, and a narrowing limb down the medial border toward the hilum.
    /// </summary>
    public static readonly Shape Left = Seated(Kidney.Left, fillet: 4,
        Loft((0, 0, 1), (73, 1235, 2.5, 4, 4), (66, 1237, 3, 8, 16), (57, 1241, 3.5, 12, 25), (47, 1242.5, 4.5, 13, 27),
            (38, 1241, 7, 12, 23), (31, 1237, 9, 10, 12)),
        Loft((0, 0, 1), (37, 1242, 7, 11, 12), (38.5, 1227, 9.5, 10, 17), (36, 1216, 10.5, 9, 12), (35, 1206, 12.5, 7, 8),
            (35, 1199, 14, 5, 5), (36.5, 1195, 15, 3, 2)));

    /// <summary>
    /// A three-sided cap behind the vena cava that narrows to an apex pointing up and a little medially. Its base reaches
    /// down on to the top and front of the upper pole, where the kidney hollows it.
    /// </summary>
    public static readonly Shape Right = Seated(Kidney.Right, fillet: 2,
        Stack(Axis.Y, (-41.5, 1242.5, 21, 2.5, 2, 30), (-42.5, 1239.5, 21.5, 9, 5, 30), (-45, 1235, 21, 17, 10, 30),
            (-46, 1225, 18.5, 31, 17, 37), (-49.5, 1217, 21, 28.5, 15, 34), (-50, 1209, 23.5, 27, 15, 30)),
        Tube((-39, 1226, 25, 4.5), (-37, 1213, 27.5, 4), (-35, 1201, 30, 2.5)));

    /// <summary>The kidney hollows the gland's base; a wider fillet leaves no thin lip where the two part at a slant.</summary>
    private static Shape Seated(Kidney kidney, double fillet, params Shape[] gland) =>
        Blend(3, gland).Rippled(0.6, 5).Carve(fillet, kidney.Bulk.Grown(0.3));
}
