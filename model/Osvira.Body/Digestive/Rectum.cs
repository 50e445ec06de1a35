using Osvira.Body.Muscular;

namespace Osvira.Body.Digestive;

/// <summary>It follows the sacrum, widens into the ampulla, and turns back through the pelvic floor as the anal canal.</summary>
internal static class Rectum
{
    private const int AnalFolds = 11;

    public static readonly Knot Start = (3, 986, -9, 16);

    private static readonly Point AnorectalJunction = (0, 896, -19);
    private static readonly Point Anus = (0, 874, -25);

    public static readonly Shape Shape = Blend(6,
            Tube(Start, (-1, 974, -20, 18), (4, 955, -26, 15), (0, 935, -25, 13.5), (0, 914, -20, 12), (AnorectalJunction, 9.5)),
            Ellipsoid((1, 944, -26), (46, 66, 26)))
        .Within(1, Beyond(AnorectalJunction, (0, 1, 0)))
        .Carve(6, PelvicFloor.LevatorAni.Grown(0.3));

    public static readonly Shape AnalCanal = Blend(3,
            Tube((AnorectalJunction, 9.8), (0, 887, -21, 8.5), (Anus + (0, 5, 1), 7.5)),
            Ellipsoid(Anus + (0, 3, 0), (19, 11, 21)))
        .Within(1, Beyond(AnorectalJunction + (0, 1, 0), (0, -1, 0)))
        .Carve(3, Tube((Anus - (0, 3, 0), 3), (Anus + (0, 8, 2), 1)))
        .Embossed(0.45, p => Noise.Ramp(7, 0, p.Y - Anus.Y) * MathF.Cos(AnalFolds * MathF.Atan2(p.X, p.Z - Anus.Z)))
        .Painted(Colour.Hex(0xb4665c), Sphere(Anus, 14), feather: 14);
}
