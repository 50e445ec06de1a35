/*
 * Builds the stomach in two stages: Bulk blends the plain form, and Shape trims that to the
 * diaphragm and crura, then ripples and colours it.
 */
namespace Osvira.Body.Digestive;

internal static class Stomach
{
    public static readonly Point Cardia = (17, 1276, 48);
    public static readonly Knot Pylorus = (-21, 1213, 85, 8);

    private static readonly Shape Fundus = Ellipsoid((59, 1266, 56), (82, 84, 83));

    /// <summary>The J: down the body, round the angular notch and up the antrum to the pylorus.</summary>
    private static readonly Tube Body = Tube(
        (59, 1264, 67, 37), (63, 1248, 72, 39), (59, 1227, 83, 31), (38, 1207, 96, 22.5), (13, 1206, 101, 19), (-7, 1211, 95, 13),
        Pylorus);

    private static readonly Tube LesserCurvature = Tube((44, 1272, 80, 20), (42, 1250, 90, 19), (38, 1226, 98, 17));

    /// <summary>
    /// The liver and pancreas are fitted against this untrimmed form, so a change here moves their
    /// surfaces too. It must stay above Shape, as static fields initialise in textual order.
    /// </summary>
    public static readonly Shape Bulk = Blend(6, Fundus, Body, LesserCurvature, Tube((Cardia, 8), (38, 1262, 57, 19))).Cast(2);

    public static readonly Shape Shape = Bulk
        .Within(6, Abdomen.UnderDiaphragm)
        .Carve(6, Abdomen.Crura)
        .Rippled(height: 0.4, wavelength: 22)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xd27f7a), 0.45 + 0.3 * Noise.At(p / 18)));
}
