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

    /// <summary>The upper outer corner drawn out toward the axilla, along the lower edge of the pectoral.</summary>
    private static readonly Tube AxillaryTail =
        Tube(((24, 14, -10), 30), ((50, 40, -16), 23), ((70, 60, -27), 15), ((84, 76, -40), 9));

    /// <summary>
    /// Laid on the chest from the second rib to the sixth and from the sternum to the side, with most of its bulk below
    /// the nipple, and drawn out at its upper outer corner into the tail that follows the pectoral's lower edge to the
    /// axilla.
    /// </summary>
    public static readonly Shape Body = OnChest(Blend(2.5,
                Blend(16,
                    Ellipsoid((2, -14, 0), (118, 100, 74)),
                    Ellipsoid((6, 16, -18), (132, 140, 46)),
                    Tube(((0, -10, 6), 26), ((0, -7, 26), 13)),
                    AxillaryTail),
                Ellipsoid(Nipple - (0, 0, 3), (26, 26, 9)),
                Tube((Nipple, 4.6), (Nipple + (0, 0, 4), 4.2)))
            .Painted(Colour.Hex(0xb5756a), Sphere(Nipple, 14), feather: 2.5))
        .Carve(3, Chest, Pectorals.Major.Grown(RetromammarySpace));

    /// <summary>
    /// How far each lobe reaches from the nipple, which is furthest toward the axilla and upward, where the breast is
    /// broadest, and least toward the sternum and down to the fold beneath.
    /// </summary>
    private static double LobeReach(int index)
    {
        var heading = 2 * Math.PI * index / LobeCount;
        var (across, up) = (-Math.Sin(heading), Math.Cos(heading));
        var towardTail = Math.Max(0, across * Math.Sqrt(0.5) + up * Math.Sqrt(0.5));
        return (up > 0 ? 34 + 12 * up : 34 - 4 * -up) + (across > 0 ? 8 * across : 0) + 16 * towardTail * towardTail;
    }

    /// <summary>Each lobe runs out from beneath the areola along its duct, broadening and sinking toward the chest wall.</summary>
    public static readonly Shape Glands = OnChest(Blend(1.5,
            Radiating(index =>
            {
                var reach = LobeReach(index);
                return Tube((0, 4, 27, 5.6), (0, 0.55 * reach, 27 - 0.3 * reach, 4.9), (0, reach, 22 - 0.4 * reach, 4.6));
            }),
            Sphere(Nipple.Vector with { Z = 26 }, 9)))
        .Within(2, Body.Grown(-GlandCover - 2))
        .Carve(1, Pectorals.Major.Grown(RetromammarySpace + GlandCover));

    /// <summary>
    /// One from each lobe, swelling into a sinus under the areola; they gather into a core in the nipple, where they
    /// open, so that they do not crowd one another.
    /// </summary>
    public static readonly Shape Ducts = OnChest(Blend(0.6,
        Radiating(index =>
        {
            var reach = LobeReach(index);
            return Tube((0, 1.5, 41, 0.6), (0, 6, 38, 0.7), (0, 11, 34, 1.5), (0, 16, 29, 1), (0, 0.5 * reach, 27 - 0.3 * reach, 1),
                (0, 0.65 * reach, 26 - 0.33 * reach, 0.8));
        }),
        Tube((Nipple + (0, 0, 2), 1.8), (Nipple - (0, 0, 4), 2.6), (Nipple - (0, 0, 8), 4.6))));

    private static Shape Radiating(Func<int, Shape> lobe) =>
        Union(Enumerable.Range(0, LobeCount).Select(index => lobe(index)
            .Turned(Axis.Z, 360.0 * index / LobeCount, about: (0, 0, 0))))
            .Moved((0, Nipple.Vector.Y, 0));

    private static Shape OnChest(Shape shape) => shape.Placed((86, 1352, 134), y: (0, 1, 0), z: (0.42, 0, 0.9));
}
