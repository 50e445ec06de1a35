using Osvira.Body.Respiratory;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The floor of the mouth above the hyoid bone, and the straps below it.</summary>
internal static class HyoidMuscles
{
    private static readonly Point Windpipe = (0, 1530, 20);
    private static readonly Shape Larynx = Union(ThyroidCartilage.Shape, Hyoid.Shape).Cast(1.5);

    /// <summary>Two bellies, joined by a tendon that is slung from the hyoid.</summary>
    public static readonly Shape Digastric = Blend(1,
        Tube((Skull.MastoidProcess + (-5, 4, -2), 3), (41, 1628, 25, 5.5), (29, 1607, 41, 4), (19, 1589, 54, 1.7),
            (Hyoid.GreaterHornRoot + (2, 5, 1), 1.5)).Fleshy(0, 0.72),
        Loft((1, 0, 0), (Hyoid.GreaterHornRoot + (2, 5, 0), 3, 3), (13, 1581, 73, 9, 6), (10, 1580, 86, 11, 7), (7, 1580, 100, 7, 4))
            .Fleshy(0.18, 1));

    public static readonly Shape Stylohyoid = Tube(
        (Skull.StyloidProcess + (0, 6, -2), 1.4), (34, 1620, 40, 2.8), (27, 1603, 50, 3), (20, 1589, 58, 2),
        (Hyoid.GreaterHornRoot + (0, 2, 1), 1.4)).Fleshy(0.1, 0.9);

    public static readonly Shape Mylohyoid = Sheet(
        [(7, 1587, 99, 2), (4, 1586, 98, 2.4), (0.6, 1585, 97, 2)],
        [(20, 1595, 85, 2), (11, 1587, 83, 3), (0.6, 1584, 81, 2)],
        [(29, 1607, 67, 2), (17, 1591, 65, 3), (Hyoid.BodyUpperBorder + (-4.4, -1, 0), 2)]).Fleshy(0, 0.96);

    public static readonly Shape Geniohyoid = Loft((1, 0, 0),
        (3, 1590, 100, 4, 3), (3.6, 1590, 84, 6.5, 5), (4.2, 1586, 72, 7.5, 5), (Hyoid.BodyUpperBorder, 7, 3));

    public static readonly Shape MedialThyrohyoid = OverLarynx(Sheet(
        [(11, 1549, 47, 2), (10, 1563, 54, 2.4), (11, 1576, 61, 2)],
        [(14, 1553, 44, 2), (14, 1564, 49, 2.4), (Hyoid.GreaterHornRoot + (1, 0, -3), 2)]));

    public static readonly Shape LateralThyrohyoid = OverLarynx(Sheet(
        [(15, 1555, 43, 2), (16, 1566, 47, 2.4), (17, 1578, 55, 2)],
        [(18, 1564, 39, 2), (20, 1572, 42, 2.4), (20, 1582, 46, 2)]));

    public static readonly Shape Thyrohyoid = Union(MedialThyrohyoid, LateralThyrohyoid);

    public static readonly Shape Sternothyroid = OverLarynx(Sheet(
        [(4, 1462, 70, 2), (6, 1484, 54, 3), (8, 1520, 48, 3), (12, 1547, 45, 2)],
        [(19, 1464, 65, 2), (24, 1486, 49, 3), (23, 1524, 41, 3), (20, 1562, 37, 2)]));

    public static readonly Shape Sternohyoid = Sheet(
        [(7, 1474, 67, 2), (5, 1498, 59, 3.5), (4, 1535, 54, 3.5), (3, 1558, 61, 3), (Hyoid.BodyLowerBorder + (-3, 0, 1), 2)],
        [(25, 1480, 59, 2), (22, 1500, 55, 3.5), (17, 1535, 50, 3.5), (13, 1558, 56, 3), (Hyoid.BodyLowerBorder + (5, 1, -1), 2)])
        .DrapedOver(Union(Larynx, Sternothyroid), Windpipe).Fleshy(0.03, 0.97);

    /// <summary>Its two bellies meet in a tendon beneath the sternocleidomastoid.</summary>
    public static readonly Shape Omohyoid = Blend(1,
        Tube((Hyoid.GreaterHornRoot + (0, -2, 1), 2), (20, 1557, 51, 3.4), (28, 1537, 43, 3.4), (42, 1523, 36, 1.8)).Fleshy(0, 0.85),
        Tube((42, 1523, 36, 1.8), (61, 1513, 24, 4), (88, 1499, -3, 4.5), (100, 1484, -22, 4), (Scapula.Notch + (-6, 3, -9), 2.4))
            .Fleshy(0.1, 1));

    private static Shape OverLarynx(Sheet strap) => strap.DrapedOver(Larynx, Windpipe, gap: 0.1);
}
