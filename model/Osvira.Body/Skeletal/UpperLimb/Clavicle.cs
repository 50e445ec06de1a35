/*
 * Builds the collar bone as one solid, lofted outward from the breastbone, with swellings blended
 * on before facets are carved off. It is fitted against the scapula's acromion, so building Shape
 * also initialises Scapula. The conoid tubercle and trapezoid line anchor ligaments too, so moving
 * either moves both bone and ligament.
 */
namespace Osvira.Body.Skeletal;

internal static class Clavicle
{
    public static readonly Point SternalEnd = (16, 1482, 67);
    public static readonly Point ConoidTubercle = (110.5, 1490, -7);

    /// <summary>The rough line on the underside, which runs forward and outward from the conoid tubercle.</summary>
    public static readonly Tube TrapezoidLine = Tube((116, 1495.5, 1, 1.8), (124, 1496, -1, 2), (133, 1496.5, -2, 1.8));

    /// <summary>
    /// Keep this below the landmarks: static fields initialise in textual order, and Sculpt reads
    /// them.
    /// </summary>
    public static readonly Shape Shape = Sculpt();

    private static Shape Sculpt()
    {
        // Round and bowed forward at the breastbone, flat and bowed backward at the shoulder.
        var shaft = Loft((0, 1, 0),
            (16, 1482, 68, 26, 23), (23, 1484.5, 69.5, 22.5, 21), (33, 1487, 69, 17.5, 18), (45, 1487.5, 66.5, 15.5, 15.5),
            (62, 1486.5, 60.5, 14.5, 14), (78, 1488, 47.5, 13, 14), (92, 1493, 26.5, 12, 14.5), (103.5, 1497, 8, 12, 19, -10),
            (118, 1498, -3.5, 12.5, 24, -14), (135, 1498.5, -8, 12.5, 28, -14), (146, 1497.5, -7.5, 13, 25, -12),
            (151, 1497, -6, 11, 18));
        var sternalFacet = Union(Beyond(SternalEnd, (-1, 0.25, 0.25)), Beyond((19, 1475.6, 68), (-0.54, -0.8, 0.27)));
        // Blended on, not carved: its underside, at 1477, swells just below the shaft.
        var costalImpression = Ellipsoid((31, 1479.5, 66), (16, 5, 9));
        var subclavianGroove = Tube((62, 1476.5, 60, 2), (78, 1479.5, 46, 3), (93, 1484, 25, 2));
        return Blend(4, shaft, Ellipsoid(ConoidTubercle + (0, 2.5, 0), (11, 7, 9)), TrapezoidLine, costalImpression)
            .Carve(3, sternalFacet, subclavianGroove)
            .Meeting(Scapula.Acromion.Grown(0.3))
            .Articular(sternalFacet.Grown(1));
    }
}
