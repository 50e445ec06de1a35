namespace Osvira.Body.Digestive;

internal static class Pancreas
{
    private const float LobuleSize = 7.5f;

    private static readonly Shape Head = Ellipsoid((-31, 1176, 64), (38, 54, 24));
    private static readonly Tube UncinateProcess = Tube((-30, 1160, 66, 10), (-17, 1158, 69, 8), (-7, 1165, 69, 5));

    private static readonly Shape BodyAndTail = Loft((0, 1, 0),
        (-30, 1187, 65, 24, 16), (-12, 1195, 69, 24, 16), (8, 1201, 65, 27, 18), (28, 1207, 53, 26, 18), (46, 1214, 39, 22, 16),
        (62, 1222, 31, 17, 13));

    public static readonly Shape Shape = Blend(6, Head, UncinateProcess, BodyAndTail, Sphere((64, 1223, 30), 7))
        .Beside(0.3, Duodenum.Course, Stomach.Bulk, Abdomen.GreatVessels, LargeIntestine.Course)
        .Cast(1.5)
        .Embossed(0.9, p => 1.5f * Lobule(p) - 1)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xcc9258), 0.6 * (1 - Lobule(p))));

    /// <summary>0 in the clefts between lobules and 1 on their crowns.</summary>
    private static float Lobule(Vector3 p) => Math.Min(2.2f * Math.Abs(Noise.At(p / LobuleSize)), 1);
}
