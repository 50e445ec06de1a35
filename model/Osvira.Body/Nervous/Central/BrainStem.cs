/*
 * Models the brain stem twice from the same cores and peduncles: Solid is a smooth whole for other
 * shapes to measure against, while Midbrain, Pons and Medulla are separate detailed pieces. Each
 * Half method adds its details on the midline and the positive X side only, and Symmetric mirrors
 * them. Static fields initialise from top to bottom, so the cores, the peduncles and PonsBody must
 * stay above the shapes that read them.
 */
namespace Osvira.Body.Nervous;

internal static class BrainStem
{
    private const double Seam = 0.2;

    private static readonly Shape MidbrainCore = Stack(Axis.Y, (0, 1696, 22, 26, 22), (0, 1689, 22, 25, 22), (0, 1680, 21, 24, 21));

    private static readonly Shape PonsCore = Blend(5,
        Ellipsoid((0, 1669.5, 23.5), (33, 29, 22)).Turned(Axis.X, 20),
            Stack(Axis.Y, (0, 1680, 21, 23, 19), (0, 1660, 16.5, 23, 15)));

    private static readonly Shape MedullaCore = Stack(Axis.Y,
        (0, 1659, 16, 21, 15), (0, 1650, 12.5, 20, 16), (0, 1642, 8, 17, 15), (0, 1632, 4, 15, 13), (0, 1623, 1.5, 14.2, 11.5),
        (0, 1616, 1.5, 14, 10.6));

    private static readonly Shape CerebralPeduncle = Tube((6.5, 1679, 27.5, 6), (9.5, 1688, 29, 6.5), (13, 1696, 29, 6.8));
    private static readonly Shape MiddlePeduncle = Tube((8, 1670, 23, 9), (14.5, 1668, 15, 6.8), (18, 1666, 6, 6));

    /// <summary>The whole stem, smooth and cheap to measure, for nerves and vessels to start from and lie on.</summary>
    public static readonly Shape Solid = Blend(2, MidbrainCore, PonsCore, MedullaCore,
        BothSides(Union(CerebralPeduncle, MiddlePeduncle)));

    /// <summary>
    /// The midbrain and the medulla are both fitted beside this body, so changing it moves both
    /// seams. The block spans y 1655.5 to 1682.5 and so overlaps the midbrain's lower cut at 1680.
    /// </summary>
    private static readonly Shape PonsBody = Blend(3, PonsCore, MiddlePeduncle).Within(2.5, Block((0, 1669, 20), (60, 27, 60)));

    public static readonly Shape Midbrain = HalfMidbrain().Symmetric();
    public static readonly Shape Pons = HalfPons().Symmetric();
    public static readonly Shape Medulla = HalfMedulla().Symmetric();

    private static Shape HalfMidbrain()
    {
        var superiorColliculus = Ellipsoid((4.2, 1692, 11.8), (8, 6.8, 7));
        var inferiorColliculus = Ellipsoid((4, 1685.3, 11.5), (6.8, 5.8, 6.5));
        var brachium = Tube((6, 1686, 13, 1.5), (11, 1690, 15, 1.5), (13, 1695, 15, 1.5));
        var interpeduncularFossa = Tube((0, 1684, 35, 1.5), (0, 1697, 33, 4.5));
        // Runs from y 1700 to 1676, past both of the midbrain's cuts at 1697.5 and 1680, so that
        // the channel is open at either end.
        var aqueduct = Tube((0, 1700, 17, 1.1), (0, 1689, 15.8, 1), (0, 1676, 14, 1.1));
        return Blend(1.2, Blend(2, MidbrainCore, CerebralPeduncle), superiorColliculus, inferiorColliculus, brachium)
            .Carve(1.5, interpeduncularFossa, aqueduct)
            .Within(2, Beyond((0, 1697.5, 0), (0, -1, 0)))
            .Within(1, Beyond((0, 1680, 0), (0, 1, 0)))
            .Beside(Seam, PonsBody);
    }

    private static Shape HalfPons()
    {
        var basilarGroove = Tube((0, 1683, 38, 2.5), (0, 1670, 37.5, 3), (0, 1657, 30.5, 2.8));
        var superiorPeduncle = Tube((6, 1679.5, 13.5, 2.8), (8.5, 1674, 6, 3));
        var rhomboidFossa = Ellipsoid((0, 1665, 7), (15, 26, 11));
        // Ridges repeat about every 3.7 mm (a full turn divided by 1.7) and arch upward to the
        // side: at x = 15 a ridge lies 225 / 90 = 2.5 higher than on the midline. The ramp
        // confines them to the front, from nothing at z = 14 to full height at z = 22.
        var transverseFibres = PonsBody.Embossed(0.16,
            p => MathF.Sin(1.7f * (p.Y + 0.3f * p.Z - p.X * p.X / 90)) * Noise.Ramp(14, 22, p.Z));
        return Blend(2, transverseFibres, superiorPeduncle).Carve(3, basilarGroove, rhomboidFossa);
    }

    private static Shape HalfMedulla()
    {
        var pyramid = Tube((3.4, 1656, 21.5, 3.3), (3.2, 1648, 17.5, 3.2), (2.6, 1639, 11.5, 2.7), (2, 1628, 6.5, 2));
        var olive = Ellipsoid((8.7, 1649, 15.5), (6, 13, 6.5)).Turned(Axis.X, 25);
        var inferiorPeduncle = Tube((5, 1640, 4, 2.6), (8, 1650, 8.5, 3.2), (10.5, 1657, 9, 3.3));
        var gracileTubercle = Tube((2.2, 1628, -1, 1.8), (2.8, 1643, 2.8, 2.4));
        var medianFissure = Tube((0, 1657, 25, 0.7), (0, 1648, 20.3, 0.6), (0, 1639, 14.2, 0.5), (0, 1630, 10, 0.4));
        // Overlaps the hollow of the same name in the pons, so that the floor carries on across
        // the seam; move the two together.
        var rhomboidFossa = Ellipsoid((0, 1657, 6), (12, 22, 9));
        return Blend(0.9, MedullaCore, pyramid, olive, inferiorPeduncle, gracileTubercle)
            .Carve(1.2, medianFissure, rhomboidFossa)
            .Within(0.5, Block((0, 1640, 10), (60, 41, 60)))
            .Beside(Seam, PonsBody);
    }
}
