using Osvira.Body.Respiratory;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The floor of the mouth above the hyoid bone, and the straps below it.</summary>
internal static class HyoidMuscles
{
    private static readonly Point Windpipe = (0, 1530, 20);
    public static readonly Shape Larynx = Union(ThyroidCartilage.Shape, Hyoid.Shape).Cast(1.5);

    private static readonly Point Sling = Hyoid.GreaterHornRoot + (-1, 8, 1);

    /// <summary>Two bellies, joined by a tendon that is slung from the hyoid.</summary>
    public static readonly Shape Digastric = Blend(1,
        Tube((Skull.MastoidProcess + (-2, 6, 1), 3.4), (42, 1630, 25, 5.2), (32, 1616, 35, 4.4), (25, 1604, 44, 3),
            (19, 1595, 53, 1.9),
            (Sling, 1.6)).Fleshy(0, 0.76),
        Loft((1, 0, 0), (Sling, 3.2, 3.2), (11, 1586, 70, 5, 3.4), (9, 1586, 84, 9, 4.4), (7, 1585, 97, 6, 3)).Fleshy(0.2, 1));

    public static readonly Shape Stylohyoid = Tube(
        (Skull.StyloidProcess + (0, 10, -3), 1.2), (33, 1619, 40, 2.4), (28, 1608, 48, 2.7), (20, 1597, 56, 2.4),
        (Hyoid.GreaterHornRoot + (-1, 3, 1), 1.4)).Fleshy(0.1, 0.9);

    public static readonly Shape Mylohyoid = Sheet(
        [(7, 1589, 97, 2), (4, 1588.5, 97, 2), (0.6, 1588, 96, 2)],
        [(19, 1595, 82, 2), (11, 1590, 81, 2.4), (0.6, 1588, 80, 2)],
        [(27, 1608, 67, 2), (15, 1592, 66, 2.4), (Hyoid.BodyUpperBorder + (-4.4, 3, 0), 2)]).Fleshy(0, 0.96);

    public static readonly Shape Geniohyoid = Loft((1, 0, 0),
        (3, 1591, 100, 4, 3), (3.6, 1591, 84, 6.5, 4), (4.2, 1588, 72, 7.5, 4), (Hyoid.BodyUpperBorder, 7, 3));

    /// <summary>
    /// One quadrilateral sheet, from the oblique line of the thyroid lamina up to the hyoid's body and greater horn. Its
    /// front border climbs from the lower end of the line to the body, and leaves the lamina in front of the line bare.
    /// </summary>
    public static readonly Shape Thyrohyoid = OverLarynx(Sheet(
        [(12.5, 1551, 43.5, 2), (10, 1564, 52, 2.4), (10, 1577, 59, 2)],
        [(15.4, 1557.5, 40.5, 2), (13.5, 1567.5, 46.5, 2.4), (Hyoid.GreaterHornRoot + (0.5, 2, -5), 2)],
        [(18, 1567, 35, 2), (19, 1574, 39, 2.4), (19, 1582, 47, 2)]));

    /// <summary>
    /// The same sheet in two parts that meet along a fibre: the front one runs up to the body of the hyoid, the back one
    /// to its greater horn.
    /// </summary>
    public static readonly (Shape ToBody, Shape ToHorn) ThyrohyoidParts = Parted(Thyrohyoid);

    /// <summary>
    /// From the back of the manubrium up over the thyroid gland to the oblique line. Its lower third leans forward over
    /// the brachiocephalic vein, which runs behind it, and keeps medial to the clavicle's end where it passes the notch.
    /// </summary>
    public static readonly Shape Sternothyroid = Sheet(
        [(4, 1462, 68, 2), (3, 1472, 64.3, 2), (3, 1482, 65, 2), (5, 1492, 62.5, 2.4), (6, 1506, 55, 2.6), (8, 1520, 47, 2.6),
            (13, 1549, 48, 2)],
        [(22, 1463, 64, 2), (19, 1470, 63, 2), (15.5, 1475, 62.8, 2), (12.5, 1481, 63.5, 2), (13, 1487, 64, 2),
            (17, 1496, 62.5, 2.4), (21, 1510, 54.5, 2.6), (21.5, 1532, 46, 2.4), (21, 1563, 37, 2)])
        .DrapedOver(Union(Larynx, ThyroidGland.Shape, ThyroidGland.Carotids), Windpipe, gap: -0.3);

    public static readonly Shape Sternohyoid = Sheet(
        [(6, 1475, 67, 2), (5, 1498, 57, 3), (4, 1535, 51, 3), (4, 1558, 55, 3), (Hyoid.BodyLowerBorder + (-2, 2, -2), 2)],
        [(24, 1484, 58, 2), (25, 1500, 52, 3), (19, 1535, 45, 3), (15, 1558, 48, 3), (Hyoid.BodyLowerBorder + (8, 4, -6), 2)])
        .DrapedOver(Union(Larynx, ThyroidGland.Shape, Sternothyroid), Windpipe, gap: -0.4).Fleshy(0.03, 0.97);

    /// <summary>
    /// Its two bellies meet in a tendon beneath the sternocleidomastoid. The lower one ends on the upper border of the
    /// scapula beside the notch, in front of the supraspinatus rather than through it.
    /// </summary>
    public static readonly Shape Omohyoid = Blend(1,
        Tube((Hyoid.GreaterHornRoot + (1, -1, -2), 2.2), (21, 1557, 48, 3.2), (29, 1537, 38, 3),
            (44, 1523, 31, 1.8)).Fleshy(0, 0.85),
        Loft((1, 0, 1), (44, 1523, 31, 3.6, 3.6), (60, 1514, 22, 7, 5), (80, 1505, 5, 10, 5), (97, 1491, -16, 7, 7),
            (Scapula.Notch + (-6, 7, -4), 4, 4)).Fleshy(0.1, 1));

    private static Shape OverLarynx(Sheet strap) => strap.DrapedOver(Larynx, Windpipe, gap: -0.3);

    private static (Shape, Shape) Parted(Shape sheet)
    {
        var division = new Division(sheet, seam: 0.15, rounding: 0.3);
        var toBody = division.Take(Beyond((13.5, 1567.5, 46.5), (0, -0.45, 0.9)));
        return (toBody, division.Rest);
    }
}
