namespace Osvira.Body.Respiratory;

internal static class ThyroidGland
{
    private static readonly Shape Lobe = Stack(Axis.Y,
        (11, 1531, 42, 8, 11), (12.5, 1537, 40, 13, 23), (15, 1546, 38, 13, 25), (18, 1555, 36.5, 10, 20),
        (20.5, 1562, 35.5, 6, 12));

    private static readonly Shape Isthmus =
        Loft((0, 1, 0), (-3, 1534, 50, 10, 5), (4, 1534, 49.8, 10.5, 5.5), (11, 1536, 45, 14, 8));

    /// <summary>A butterfly that clasps the trachea and the sides of the larynx.</summary>
    public static readonly Shape Shape = Blend(3, Lobe, Isthmus).Symmetric()
        .Rippled(height: 0.4, wavelength: 3.5)
        .Beside(0.4, Trachea.Outer.Grown(Trachea.RingRelief), Larynx.Cricoid, ThyroidCartilage.Shape);

    /// <summary>Four lentils on the back of the lobes.</summary>
    public static readonly Shape Parathyroids = BothSides(Union(
        Ellipsoid(Lobe.On((17.5, 1556, 27)), (3.8, 5.6, 3)), Ellipsoid(Lobe.On((12.5, 1539, 28)), (3.8, 5.6, 3))));
}
