namespace Osvira.Body.Respiratory;

internal static class ThyroidGland
{
    /// <summary>
    /// A pear on the side of the windpipe, broadest in its lower half, whose upper pole climbs beside the cricoid to the
    /// lower thyroid lamina, below the oblique line.
    /// </summary>
    private static readonly Shape Lobe = Stack(Axis.Y,
        (14, 1504, 37, 6, 7), (15, 1510, 38, 11, 15), (15.5, 1518, 38, 13, 19), (16, 1528, 37, 13, 18),
        (16.5, 1537, 35.5, 11, 15), (17, 1545, 34.5, 8, 11), (17, 1551, 35, 4.5, 5.5));

    /// <summary>The common carotids, which lie against the lobes' outer faces. The right one runs further forward.</summary>
    public static readonly Shape Carotids = Union(
        Tube((17.7, 1495, 35.5, 4.4), (20, 1511, 39.7, 4.4), (22.1, 1527, 42.6, 4.4), (25.4, 1543, 39.4, 4.4),
            (27.5, 1559, 34.5, 4.4)),
        Tube((-14.3, 1495, 42.5, 4.4), (-17.2, 1511, 46.1, 4.4), (-20.1, 1527, 44.8, 4.4), (-24.8, 1543, 40, 4.4),
            (-27.6, 1559, 35.1, 4.4)));

    /// <summary>A band across the front of the second to fourth rings of the trachea.</summary>
    private static readonly Shape Isthmus =
        Loft((0, 1, 0), (-3, 1526, 47.8, 10, 4.5), (4, 1526, 47.5, 10.5, 5), (11, 1525, 43.5, 13, 7.5));

    /// <summary>A butterfly whose wings lie on the sides of the upper trachea and the lower larynx.</summary>
    public static readonly Shape Shape = Blend(3, Lobe, Isthmus).Symmetric()
        .Rippled(height: 0.4, wavelength: 3.5)
        .Beside(0.4, Trachea.Outer.Grown(Trachea.RingRelief), Larynx.Cricoid, ThyroidCartilage.Shape)
        .Carve(1, Carotids);

    /// <summary>Four lentils on the back of the lobes.</summary>
    public static readonly Shape Parathyroids = BothSides(Union(
        Ellipsoid(Lobe.On((18, 1543, 28)), (3.8, 5.6, 3)), Ellipsoid(Lobe.On((16, 1514, 28)), (3.8, 5.6, 3))));
}
