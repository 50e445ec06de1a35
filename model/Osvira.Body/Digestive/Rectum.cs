using Osvira.Body.Muscular;

namespace Osvira.Body.Digestive;

/// <summary>It winds down the sacrum, widens into the ampulla, and turns back through the pelvic floor as the anal canal.</summary>
internal static class Rectum
{
    private const int AnalFolds = 11;

    public static readonly Knot Start = (3.5, 980, -6, 24);

    private static readonly Point AnorectalJunction = (0, 892, -19);
    private static readonly Point Anus = (0, 872, -25);

    /// <summary>The bladder and the ducts behind it, or the vault of the vagina.</summary>
    private static readonly Shape BladderBase = Ellipsoid((0, 936.5, 4), (52, 43, 36));

    public static readonly Shape Shape = Blend(6,
            Tube(Start, (0, 975, -16, 23.5), (3, 961, -23, 19), (8, 948, -25, 16.5), (-4, 930, -24, 15.5), (-2, 912, -18, 15.5),
                (0, 900, -16.5, 13), (AnorectalJunction, 10)),
            Ellipsoid((0, 938, -26), (44, 70, 30)))
        .Within(1, Beyond(AnorectalJunction, (0, 1, 0)))
        .Carve(6, BladderBase)
        .Carve(9, PelvicFloor.LevatorAni.Grown(0.3));

    public static readonly Shape AnalCanal = Blend(3,
            Tube((AnorectalJunction, 9.8), (0, 884, -21, 8.5), (Anus + (0, 5, 1), 7.5)),
            Ellipsoid(Anus + (0, 3, 0), (19, 11, 21)))
        .Within(1, Beyond(AnorectalJunction + (0, 1, 0), (0, -1, 0)))
        .Carve(3, Tube((Anus - (0, 3, 0), 3), (Anus + (0, 8, 2), 1)))
        .Embossed(0.45, p => Noise.Ramp(7, 0, p.Y - Anus.Y) * MathF.Cos(AnalFolds * MathF.Atan2(p.X, p.Z - Anus.Z)))
        .Painted(Colour.Hex(0xb4665c), Sphere(Anus, 14), feather: 14);
}
