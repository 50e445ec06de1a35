/*
 * Models the pancreas as one blended solid, fitted against its neighbours and then given a
 * lobulated surface. Lobule drives both the relief and the tint, so the two follow the same
 * pattern of crowns and clefts.
 */
namespace Osvira.Body.Digestive;

internal static class Pancreas
{
    private const float LobuleSize = 8;

    /// <summary>How far the lobules stray from a regular grid, as a share of their size.</summary>
    private const float Scatter = 0.6f;

    private static readonly Shape Head = Ellipsoid((-29, 1187, 59), (34, 56, 27)).Turned(Axis.X, -14);
    private static readonly Tube UncinateProcess = Tube((-31, 1168, 62, 8.5), (-19, 1167, 65, 7.5), (-8, 1171, 68, 5.5));

    private static readonly Shape BodyAndTail = Loft((0, 1, 0),
        (-32, 1202, 54, 26, 18), (-12, 1202, 66, 31, 20), (8, 1205, 65, 28, 20), (27, 1211, 53, 26, 19), (45, 1218, 38, 22, 14),
        (64, 1223, 31, 16, 11));

    /// <summary>
    /// The relief value runs from -0.8 in a cleft, where Lobule is 0, to 1.7 - 0.8 = 0.9 on a
    /// crown.
    /// </summary>
    public static readonly Shape Shape = Blend(6, Head, UncinateProcess, BodyAndTail, Sphere((66, 1224, 31), 6))
        .Beside(0.3, Duodenum.Course, Stomach.Bulk, Abdomen.GreatVessels, Abdomen.Crura, LargeIntestine.Course.Grown(2))
        .Cast(1.5)
        .Embossed(0.9, p => 1.7f * Lobule(p) - 0.8f)
        .Carve(1, Abdomen.Behind(BiliaryTract.Ducts.Grown(0.5)))
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xcc9258), 0.6 * (1 - Lobule(p))));

    /// <summary>0 in the clefts between lobules and 1 on their crowns.</summary>
    private static float Lobule(Vector3 p)
    {
        var place = p / LobuleSize + Scatter * Noise.Swirl(p / (1.7f * LobuleSize));
        // Falls with the squared distance to the nearest lattice point: 1 on it, 0.5 at half a
        // cell, and 0 from about 0.71 cells out.
        return Math.Max(1 - 2 * Vector3.DistanceSquared(place, Vector3.Round(place)), 0);
    }
}
