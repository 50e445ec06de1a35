namespace Osvira.Body.Circulatory;

internal static class CoronaryArteries
{
    /// <summary>The share of an artery's radius by which its centre line stands above the heart's surface.</summary>
    private const double Proud = 0.45;
    private const double Stride = 5;
    private const float Winding = 2.2f;

    private static readonly Shape Surface = Blend(2, Chambers.Ventricles, Chambers.AtrialBodies);

    private static readonly Tube AnteriorInterventricular = BetweenVentricles(
        (44, 1393, 66, 2.3), (52, 1386, 79, 2.2), (57, 1375, 87, 2), (61, 1358, 97, 1.8), (63, 1342, 101, 1.5),
        (65, 1329, 98, 1.2), (63, 1321, 89, 0.9));

    private static readonly Tube Circumflex = OnHeart(
        (AnteriorInterventricular.Start, 2.1), (49, 1393, 49, 2.1), (54, 1386, 31, 1.9), (53, 1371, 20, 1.7),
        (46, 1353, 16, 1.3), (34, 1343, 19, 0.9));

    private static readonly Tube RightStem = OnHeart(
        (7, 1391, 73, 2.4), (0, 1385, 87, 2.3), (-10, 1372, 92, 2.2), (-19, 1357, 86, 2.1), (-21, 1344, 73, 2), (-11, 1336, 61, 1.9),
        (3, 1336, 52, 1.7));

    private static readonly Tube PosteriorInterventricular = OnHeart(
        (RightStem.End, 1.7), (16, 1327, 57, 1.6), (34, 1319, 68, 1.3), (54, 1318, 81, 0.9));

    public static readonly Shape Left = Blend(1.2,
        Tube((Orifice.Aortic.At(120, 1.05, 8), 2.7), (37, 1402, 55, 2.5), (AnteriorInterventricular.Start, 2.3)),
        AnteriorInterventricular, Circumflex,
        // The two diagonal branches, and twigs to the right ventricle.
        Branch(AnteriorInterventricular, 0.24, (66, 1378, 78, 1.3), (76, 1363, 78, 1.1), (82, 1346, 80, 0.8)),
        Branch(AnteriorInterventricular, 0.46, (69, 1358, 92, 1.1), (78, 1343, 94, 0.8)),
        Branch(AnteriorInterventricular, 0.3, (49, 1375, 98, 1), (42, 1366, 107, 0.8)),
        Branch(AnteriorInterventricular, 0.58, (54, 1345, 104, 0.9), (46, 1337, 103, 0.8)),
        // The left marginal and the posterior ventricular branches.
        Branch(Circumflex, 0.27, (65, 1380, 44, 1.4), (76, 1362, 51, 1.2), (78, 1342, 62, 0.8)),
        Branch(Circumflex, 0.55, (62, 1360, 26, 1.2), (67, 1343, 37, 1), (66, 1328, 53, 0.8)));

    public static readonly Shape Right = Blend(1.2,
        Tube((Orifice.Aortic.At(0, 1.05, 7), 2.6), (8, 1399, 70, 2.5), (RightStem.Start, 2.4)),
        RightStem, PosteriorInterventricular,
        // The conus branch, the anterior ventricular one and the right marginal.
        Branch(RightStem, 0.14, (11, 1388, 99, 1.1), (25, 1386, 105, 0.8)),
        Branch(RightStem, 0.33, (2, 1366, 103, 1.2), (15, 1358, 109, 1), (30, 1353, 110, 0.8)),
        Branch(RightStem, 0.56, (-7, 1342, 91, 1.4), (13, 1333, 97, 1.2), (38, 1327, 97, 0.8)),
        // The posterolateral branch, past the crux.
        Branch(RightStem, 1, (11, 1336, 39, 1.2), (24, 1330, 32, 1), (38, 1324, 38, 0.8)));

    /// <summary>The coronary and interventricular grooves, along which the main arteries run.</summary>
    public static readonly Shape Sulci = Union(AnteriorInterventricular, Circumflex, RightStem, PosteriorInterventricular);

    private static Tube Branch(Tube parent, double fraction, params Knot[] course) =>
        OnHeart([(parent.At(fraction).At, course[0].Size + 0.2), .. course]);

    /// <summary>A course drawn into the groove where the surfaces of the two ventricles meet.</summary>
    private static Tube BetweenVentricles(params Knot[] course) => OnHeart([.. course.Select(knot => knot with
    {
        At = Enumerable.Range(0, 12).Aggregate(knot.At, (p, _) => Chambers.LeftVentricleOuter.On(Chambers.RightVentricleOuter.On(p))),
    })]);

    /// <summary>A course laid on the heart, winding a little between its ends.</summary>
    private static Tube OnHeart(params Knot[] course)
    {
        var plain = Tube(course);
        var steps = (int)(plain.Length / Stride) + 1;
        return Tube([.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var knot = plain.At((double)i / steps);
            var winding = i == 0 || i == steps ? Vector3.Zero : Noise.Swirl(knot.At.Vector / 9) * Winding;
            return knot with { At = Surface.On(knot.At + winding, Proud * knot.Size) };
        })]);
    }
}
