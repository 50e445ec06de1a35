/*
 * Models the thyroid cartilage as a left half, a thin curved plate thickened along its top edge
 * and oblique ridge and drawn out behind into two horns, and mirrors it last. Static fields
 * initialise in textual order, so the landmarks must stay above the shapes that read them. The
 * thyroid gland is shaped against the finished surface and changes with it.
 */
namespace Osvira.Body.Respiratory;

/// <summary>The shield of the larynx. The landmarks are those of its left half.</summary>
internal static class ThyroidCartilage
{
    private const double Thickness = 2.2;

    public static readonly Point Prominence = (0, 1556.5, 60.4);
    public static readonly Point LowerMiddle = (0, 1546.5, 53.5);
    public static readonly Point SuperiorHornTip = (19.3, 1577.5, 32.2);
    public static readonly Point InferiorHornTip = (12.4, 1542.5, 35);

    /// <summary>The ridge across the lamina, from its superior to its inferior tubercle, on which the strap muscles meet.</summary>
    public static readonly Tube ObliqueLine = Tube((18, 1565, 37.5, 1.3), (15.7, 1556, 40, 1), (12.4, 1547, 42, 1.3));

    public static readonly Tube UpperBorder = Tube(
        (Prominence + (0.6, 1, -0.2), 1.1), (3, 1563, 59.3, 1.1), (6, 1568, 58.3, 1.1), (13, 1569, 52, 1.1),
        (16.6, 1567.5, 43.5, 1.1), (17.6, 1566.5, 36.5, 1.1));

    /// <summary>
    /// Each row runs from the top edge to the bottom, and the rows go from the midline backward.
    /// The first lies at x = 0, where the mirrored half meets it.
    /// </summary>
    private static readonly Shape Lamina = Sheet(
        [(Prominence + (0, 1, -0.2), Thickness), (0, 1552, 57.8, Thickness), (LowerMiddle, Thickness)],
        [(6, 1568, 58.3, Thickness), (5.5, 1557, 56.3, Thickness), (4.5, 1546.8, 51.5, Thickness)],
        [(13, 1569, 52, Thickness), (11.3, 1557, 50, Thickness), (9, 1547.5, 47, Thickness)],
        [(17, 1567.2, 41.5, Thickness), (14.8, 1557, 41.5, Thickness), (12, 1546.5, 41, Thickness)],
        [(17.4, 1566.5, 32.5, Thickness), (14.6, 1557, 32.2, Thickness), (13.2, 1549, 32.5, Thickness)]);

    public static readonly Shape Shape = Blend(1, Lamina, UpperBorder, ObliqueLine,
        Tube((16.8, 1564, 33.2, 1.8), (18.7, 1571, 32.4, 1.4), (SuperiorHornTip, 1.2)),
        Tube((13.6, 1551, 32.8, 1.6), (13.2, 1546, 33.4, 1.4), (InferiorHornTip, 1.2))).Symmetric();
}
