namespace Osvira.Body.Nervous;

/// <summary>The corpus callosum and the limbic structures that arch around the thalamus with it.</summary>
internal static class Limbic
{
    /// <summary>The outer curve of the corpus callosum in the midline, as (z, y): rostrum, genu, trunk and splenium.</summary>
    public static readonly (double Z, double Y)[] CallosalBack =
    [
        (52, 1704), (63, 1706), (69.5, 1714), (65, 1724), (52, 1730), (36, 1732), (18, 1729.5), (2, 1723.5), (-9, 1717),
        (-13, 1708),
        (-10, 1700),
    ];

    public static readonly Shape CorpusCallosum = Callosum();

    /// <summary>A film of grey matter on the corpus callosum, with the longitudinal striae running in it.</summary>
    public static readonly Shape IndusiumGriseum = Blend(0.8,
        Loft((1, 0, 0), [.. CallosalBack.Select(p => (Section)(0, p.Y, p.Z, 11, 1.8))]),
        BothSides(Tube([.. CallosalBack.Select(p => (Knot)(2, p.Y, p.Z, 1.2))])));

    public static readonly Shape Fornix = BothSides(HalfFornix(), blend: 1.5);

    public static readonly Shape HippocampalBody = Loft((1, 0, 0),
        (26, 1685.5, 38, 14, 8), (28, 1686.5, 30, 14, 9), (29.5, 1688.5, 20, 11, 8), (28, 1692, 11, 9, 7), (24, 1696.5, 5, 7, 5.5),
        (19, 1701, 2, 4, 3.5));

    public static readonly Shape Hippocampus = Blend(1.2, HippocampalBody, Pes(), DentateGyrus());

    public static readonly Shape SeptalNuclei = BothSides(Ellipsoid((1.5, 1699, 47.5), (3.4, 11, 6)).Turned(Axis.X, -15),
        blend: 0.5);

    private static Shape Callosum()
    {
        var profile = Silhouette(Axis.X,
        [
            .. CallosalBack, (-4, 1697.5), (1, 1704), (6, 1714), (18, 1722), (35, 1725.5), (50, 1723.5), (59, 1719), (61, 1713),
            (56, 1709), (46, 1705),
        ]);
        // Seen from above, it spreads into the forceps minor in front and the forceps major behind.
        var plan = Silhouette(Axis.Y, (-8, 80), (15, 76), (16, 62), (13, 45), (13, 20), (16, 2), (21, -12), (16, -22), (-8, -22));
        return profile.Warped(4, p => p with { Y = p.Y - p.X * p.X / 220, Z = p.Z - p.X * p.X * (p.Z - 30) / 5000 })
            .Within(2.5, plan).Symmetric();
    }

    private static Shape HalfFornix()
    {
        var mammillaryBody = Sphere((3.3, 1691, 37.5), 2.4);
        var columnAndBody = Tube(
            (2.7, 1692, 38, 1.2), (3, 1698, 41, 1.4), (2.4, 1706, 42, 1.7), (2, 1713, 37, 2.1), (2.2, 1716, 27, 2.3),
            (4, 1715.5, 17, 2.4));
        var crusAndFimbria = Tube((columnAndBody.End, 2.4),
            (9, 1712, 8, 2.4), (16, 1706, 3, 2.2), (23, 1700.5, 5, 2), (27.5, 1695.5, 13, 1.7), (27.5, 1692.5, 24, 1.4),
            (24, 1690, 36, 1));
        return Blend(0.6, mammillaryBody, columnAndBody, crusAndFimbria);
    }

    /// <summary>The toes of the hippocampus's paw-like head.</summary>
    private static Shape Pes() => Union(
        Tube((24, 1686.5, 34, 3), (21.5, 1685.5, 40, 2.8)), Tube((27, 1687, 34, 3), (26.5, 1685.5, 41.5, 2.8)),
        Tube((30, 1687, 32, 3), (31.3, 1685.5, 38.5, 2.8)));

    /// <summary>A row of beads along its inner edge.</summary>
    private static Shape DentateGyrus()
    {
        const int Teeth = 11;
        var edge = Tube((22, 1687.5, 31, 1.5), (24.3, 1689.5, 20, 1.6), (23.8, 1692.5, 12, 1.5), (20.5, 1697, 6, 1.2));
        return Union(Enumerable.Range(0, Teeth).Select(i => edge.At(i / (Teeth - 1.0)))
            .Select(tooth => Sphere(tooth.At, tooth.Size)));
    }
}
