/*
 * Blends a plate, a lofted greater horn with a rounded tip and a thin lesser horn, then completes
 * them by symmetry. Larynx ties the thyrohyoid membrane to the greater horn's tip, so moving that
 * point moves both.
 */
namespace Osvira.Body.Respiratory;

/// <summary>The landmarks are those of its left half.</summary>
internal static class Hyoid
{
    public static readonly Point BodyUpperBorder = (5, 1580.5, 66.5);
    public static readonly Point BodyLowerBorder = (6, 1573, 64);
    public static readonly Point LesserHornTip = (15, 1584.5, 61.5);
    public static readonly Point GreaterHornRoot = (14.5, 1577, 60.5);
    public static readonly Point GreaterHornTip = (20.6, 1588, 35.5);

    /// <summary>
    /// Static fields initialise in textual order, so the landmarks must stay above.
    /// </summary>
    public static readonly Shape Shape = Blend(1.5,
        Plate([(0, 1580, 66.6, 3.6), (BodyUpperBorder - (0, 0.7, 0.3), 3.4), (12.5, 1579.6, 63, 3), (13.5, 1575, 61.5, 3),
            (BodyLowerBorder + (2, 0.2, -0.5), 3), (0, 1573.6, 64.8, 2.8), (-3, 1577, 66, 3)]),
        Loft((1, 0, 0),
            (GreaterHornRoot, 4, 6.8), (17.3, 1579.3, 52, 3.2, 5.8), (19, 1583.5, 43.5, 2.6, 3.4), (GreaterHornTip, 2.8, 3.2)),
        Sphere(GreaterHornTip, 2.3),
        Tube((13.3, 1580, 62.5, 1.8), (LesserHornTip, 0.9))).Symmetric();
}
