namespace Osvira.Body.Digestive;

internal static class Pancreas
{
    private const float LobuleSize = 8;

    /// <summary>How far the lobules stray from a regular grid, as a share of their size.</summary>
    private const float Scatter = 0.6f;

    private static readonly Shape Head = Ellipsoid((-29, 1182, 62), (32, 48, 28));
    private static readonly Tube UncinateProcess = Tube((-31, 1166, 63, 10), (-20, 1164, 67, 8), (-10, 1168, 68, 5));

    private static readonly Shape BodyAndTail = Loft((0, 1, 0),
        (-30, 1197, 59, 24, 18), (-12, 1200, 68, 28, 18), (8, 1205, 65, 28, 20), (27, 1212, 51, 26, 20), (45, 1218, 37, 22, 16),
        (61, 1223, 29, 17, 13));

    public static readonly Shape Shape = Blend(6, Head, UncinateProcess, BodyAndTail, Sphere((63, 1224, 28), 7))
        .Beside(0.3, Duodenum.Course, Stomach.Bulk, Abdomen.GreatVessels, LargeIntestine.Course.Grown(2))
        .Cast(1.5)
        .Embossed(1.1, p => 1.7f * Lobule(p) - 0.8f)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xcc9258), 0.6 * (1 - Lobule(p))));

    /// <summary>0 in the clefts between lobules and 1 on their crowns.</summary>
    private static float Lobule(Vector3 p)
    {
        var place = p / LobuleSize + Scatter * Noise.Swirl(p / (1.7f * LobuleSize));
        return Math.Max(1 - 2 * Vector3.DistanceSquared(place, Vector3.Round(place)), 0);
    }
}
