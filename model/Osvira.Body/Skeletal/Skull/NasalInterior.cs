namespace Osvira.Body.Skeletal;

/// <summary>The thin bones inside the nose.</summary>
internal static class NasalInterior
{
    /// <summary>A ploughshare, whose wings spread under the body of the sphenoid.</summary>
    public static readonly Shape Vomer = Blend(1.5,
        Plate([(0, 1657, 56, 3), (0, 1657, 68, 2.6), (0, 1650, 86, 2.2), (0, 1644, 101, 2.2), (0, 1639, 111, 2),
            (0, 1634.5, 102, 2),
            (0, 1633.5, 86, 2), (0, 1634.5, 72, 1.8), (0, 1645, 63, 1.8)]),
        BothSides(Loft((1, 0.5, 0), (1, 1658, 68, 3, 2), (2.5, 1656, 59, 6, 2.4), (3, 1654, 53, 4, 2))));

    private static readonly Knot[] InferiorConchaCourse =
        [(12.5, 1641, 71, 2), (11, 1642, 80, 5), (10.5, 1644, 92, 5.4), (11, 1646, 104, 2.2)];

    private static readonly Knot[] MiddleConchaCourse = [(8, 1655, 66, 1.8), (7, 1654.5, 76, 4), (6.5, 1656, 90, 4), (6.5, 1661, 100, 2)];

    public static readonly Shape InferiorConcha = Blend(1,
        Scroll(InferiorConchaCourse),
        Tube((12, 1648, 96, 1.3), (10.5, 1654, 97, 1))).Rippled(0.2, 2.5);

    /// <summary>What the mucosa of the nose covers of the inferior and middle conchae: each scroll with its hollow filled.</summary>
    public static readonly Shape ConchalBodies = Union(Body(InferiorConchaCourse), Body(MiddleConchaCourse));

    /// <summary>Completes the ethmoid, given the labyrinths and cribriform plate that lie in the wall of the cranium.</summary>
    public static Shape Ethmoid(Shape labyrinths)
    {
        var perpendicularPlate = Plate(
            [(0, 1674, 70, 2), (0, 1674, 100, 2), (0, 1668, 104.5, 2), (0, 1656, 100, 2.2), (0, 1647, 95, 2.2),
                (0, 1651, 83, 2), (0, 1658, 68, 2)]);
        var cristaGalli = Plate([(0, 1673, 81, 2), (0, 1680, 86, 2), (0, 1685, 92, 3), (0, 1681, 97, 3.4), (0, 1673, 98, 3)]);
        var middleConcha = Scroll(MiddleConchaCourse);
        var airCells = Enumerable.Range(0, 4).SelectMany(i => (Shape[])
            [Ellipsoid((8.5, 1674, 74 + 6 * i), (5.5, 12, 5)), Ellipsoid((11, 1661, 75 + 5.5 * i), (5, 11, 4.4))])
            .Select(cell => cell.Rippled(0.5, 4));
        var olfactoryForamina = Enumerable.Range(0, 5)
            .Select(i => Tube((2.8, 1670, 78 + 4 * i, 0.75), (2.8, 1678, 78 + 4 * i, 0.75)));
        var pierced = labyrinths.Carve(0.6, [.. airCells, .. olfactoryForamina]);
        return Blend(0.8, pierced, perpendicularPlate, cristaGalli, middleConcha).Symmetric();
    }

    /// <summary>A shell that springs from the side wall of the nose and curls inward and down.</summary>
    private static Shape Scroll(params Knot[] axis)
    {
        const float Thickness = 1.5f;
        var meatus = Tube([.. axis.Select(knot => new Knot(knot.At + (0.45 * knot.Size, -0.4 * knot.Size, 0),
            knot.Size * 1.2f - Thickness))]);
        return Tube(axis).Carve(0.8, meatus).Scaled((1, 1.3, 1));
    }

    private static Shape Body(params Knot[] axis) => Tube(axis).Scaled((1, 1.3, 1));
}
