using Osvira.Body.Skeletal;

namespace Osvira.Body.Digestive;

/// <summary>The lining of the nose and the pharynx.</summary>
internal static class Throat
{
    private const double Wall = 1.6;
    private const double Choanae = 70;

    /// <summary>The lining ends just inside the bony opening of the nose.</summary>
    private static readonly Shape BehindAperture = Beyond((0, 1640, 109), (0, 0.3, -1));

    private static readonly Shape NasalAirway = Face.NasalCavity
        .Within(5, Silhouette(Axis.X, (50, 1630), (50, 1656), (72, 1665), (100, 1672), (122, 1662), (124, 1634), (90, 1628)))
        .Grown(-0.3);

    /// <summary>The conchae leave their print on the side walls.</summary>
    private static readonly Shape Conchae = BothSides(Union(
        Tube((14, 1642, 76, 2), (14, 1643, 88, 4.2), (13.5, 1645, 104, 2.4)),
        Tube((10, 1655, 74, 1.8), (9.5, 1655, 86, 3.4), (8.5, 1659, 99, 2))));

    private static readonly Shape NasalFossae = NasalAirway.Carve(2, Conchae).Cast(1);
    private static readonly Shape Septum = NasalFossae.Within(0, Block((0, 1650, 100), (3.4, 60, 80)));

    public static readonly Shape NasalCavity = Blend(1, NasalFossae.Hollowed(Wall), Septum)
        .Within(0.6, Beyond((0, 0, Choanae), (0, 0, 1)))
        .Within(0.8, BehindAperture);

    /// <summary>A funnel from the base of the skull to the gullet, behind the nose, the mouth and the larynx in turn.</summary>
    private static readonly Shape Funnel = Blend(4,
        Stack(Axis.Y,
            (0, 1540, 27.5, 17.5, 7), (0, 1552, 31, 21, 8), (0, 1564, 39, 26, 19), (0, 1578, 45, 29, 26), (0, 1592, 48, 32, 27),
            (0, 1608, 50, 37, 26), (0, 1624, 49, 32, 22), (0, 1638, 50, 25, 23), (0, 1648, 52, 21, 23)),
        Loft((1, 0, 0), (0, 1643, 46, 18, 16), (0, 1644, 58, 22, 24), (0, 1648, Choanae + 3, 23, 31))).Cast(1);

    private static readonly Shape LaryngealInlet = Ellipsoid((0, 1568, 51), (19, 50, 32));

    public static readonly Shape Pharynx = Funnel.Hollowed(Wall)
        .Within(0.6, Beyond((0, 0, Choanae + 0.5), (0, 0, -1)))
        .Carve(1, Mouth.Cavity.Grown(-1.5), Mouth.Tongue, LaryngealInlet);
}
