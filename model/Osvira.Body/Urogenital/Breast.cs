using Osvira.Body.Muscular;

namespace Osvira.Body.Urogenital;

/// <summary>Made around the origin with the nipple along z, then set on the pectoralis major.</summary>
internal static class Breast
{
    private const int LobeCount = 11;

    /// <summary>The loose layer between the breast and the pectoral fascia, on which the breast glides.</summary>
    private const double RetromammarySpace = 1.5;

    /// <summary>How much fat the deepest lobes keep between themselves and the back of the breast.</summary>
    private const double GlandCover = 1.5;

    private static readonly Point Nipple = (0, -6, 45);

    /// <summary>The chest under the breast, round the edges of the pectoral muscle, and all that lies behind it.</summary>
    private static readonly Shape Chest = Stack(Axis.Y,
        (40, 1260, 60, 206, 168), (40, 1300, 60, 200, 178), (40, 1340, 60, 196, 178), (40, 1380, 55, 200, 166),
        (40, 1420, 45, 214, 150), (40, 1460, 30, 220, 120));

    public static readonly Shape Body = OnChest(Blend(2.5,
                Blend(16, Ellipsoid((0, -6, 0), (108, 100, 86)), Ellipsoid((0, 12, -14), (112, 132, 76))),
                Ellipsoid(Nipple - (0, 0, 3), (26, 26, 9)),
                Tube((Nipple, 4.6), (Nipple + (0, 0, 4), 4.2)))
            .Painted(Colour.Hex(0xb5756a), Sphere(Nipple, 14), feather: 2.5))
        .Carve(3, Chest, Pectorals.Major.Grown(RetromammarySpace));

    public static readonly Shape Glands = OnChest(Radiating(index => Blend(1.5,
            Sphere((0, 21, 24), 4.6), Sphere((-2.5, 28, 19), 5.4), Sphere((3, 30, 14), 5.4),
            Sphere((-4, 36, 10), 5.6), Sphere((3.5, 38 + index % 2 * 2, 7), 5.8))))
        .Carve(1, Pectorals.Major.Grown(RetromammarySpace + GlandCover));

    /// <summary>One from each lobe, swelling into a sinus under the areola.</summary>
    public static readonly Shape Ducts = OnChest(Radiating(_ =>
        Tube((0, 2, 48, 0.8), (0, 3, 41, 0.8), (0, 8, 36, 1.6), (0, 14, 31, 1), (0, 22, 23, 1), (0, 35, 11, 0.8))));

    private static Shape Radiating(Func<int, Shape> lobe) =>
        Union(Enumerable.Range(0, LobeCount).Select(index => lobe(index)
            .Turned(Axis.Z, 360.0 * index / LobeCount, about: (0, 0, 0))))
            .Moved((0, Nipple.Vector.Y, 0));

    private static Shape OnChest(Shape shape) => shape.Placed((86, 1352, 134), y: (0, 1, 0), z: (0.42, 0, 0.9));
}
