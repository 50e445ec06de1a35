namespace Osvira.Body.Digestive;

internal static class Stomach
{
    public static readonly Point Cardia = (20, 1275, 49);
    public static readonly Knot Pylorus = (-21, 1213, 85, 8);

    private static readonly Shape Fundus = Sphere((59, 1273, 56), 33);

    /// <summary>The J: down the body, round the angular notch and up the antrum to the pylorus.</summary>
    private static readonly Tube Body = Tube(
        (60, 1266, 60, 33), (66, 1246, 70, 34), (60, 1224, 83, 29), (39, 1208, 96, 22.5), (14, 1206, 100, 18), (-7, 1211, 95, 13), Pylorus);

    public static readonly Shape Bulk = Blend(6, Fundus, Body, Tube((Cardia, 8), (38, 1262, 57, 19))).Cast(2);

    public static readonly Shape Shape = Bulk
        .Within(6, Abdomen.UnderDiaphragm)
        .Rippled(height: 0.4, wavelength: 22)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xd27f7a), 0.45 + 0.3 * Noise.At(p / 18)));
}
