namespace Osvira.Body.Digestive;

internal static class Stomach
{
    public static readonly Point Cardia = (17, 1276, 48);
    public static readonly Knot Pylorus = (-21, 1213, 85, 8);

    private static readonly Shape Fundus = Ellipsoid((58, 1266, 55), (82, 84, 82));

    /// <summary>The J: down the body, round the angular notch and up the antrum to the pylorus.</summary>
    private static readonly Tube Body = Tube(
        (59, 1260, 64, 37), (63, 1247, 72, 39), (57, 1226, 85, 31), (37, 1208, 98, 22.5), (13, 1207, 101, 18.5), (-7, 1211, 95, 13),
        Pylorus);

    public static readonly Shape Bulk = Blend(6, Fundus, Body, Tube((Cardia, 8), (38, 1262, 57, 19))).Cast(2);

    public static readonly Shape Shape = Bulk
        .Within(6, Abdomen.UnderDiaphragm)
        .Rippled(height: 0.4, wavelength: 22)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xd27f7a), 0.45 + 0.3 * Noise.At(p / 18)));
}
