namespace Osvira.Body.Circulatory;

internal static class Valves
{
    private const double CuspThickness = 1;
    private const double ChordRadius = 0.5;
    private const double Footing = 1.8;

    private static readonly Tube LeftAnterolateral = Tube((75, 1346, 73, 9), (68, 1351, 62, 5.6), (59, 1358, 50, 2.6));
    private static readonly Tube LeftPosteromedial = Tube((62, 1329, 66, 9), (55, 1338, 57, 5.4), (47, 1348, 47, 2.6));
    private static readonly Tube RightAnterior = Tube((36, 1337, 103, 10), (27, 1343, 95, 4.8), (19, 1349, 88, 2.4));
    private static readonly Tube RightPosterior = Tube((30, 1322, 82, 9), (20, 1330, 80, 4.4), (11, 1337, 77, 2.3));
    private static readonly Tube RightSeptal = Tube((30, 1370, 70, 8), (23, 1371, 74, 3.8), (16, 1372, 75, 2.1));

    /// <summary>Carries the conducting bundle from the septum to the anterior papillary muscle.</summary>
    private static readonly Tube ModeratorBand = Tube((45, 1347, 84, 3.2), (39, 1343, 91, 2.2), (RightAnterior.At(0.2).At, 3));

    /// <summary>Their feet end in the thickness of the wall.</summary>
    public static readonly Shape PapillaryMuscles = Union(
        Union(LeftAnterolateral, LeftPosteromedial).Within(1.5, Chambers.LeftBlood.Grown(Footing)),
        Blend(2, RightAnterior, RightPosterior, RightSeptal, ModeratorBand).Within(1.5, Chambers.RightBlood.Grown(Footing)));

    public static readonly Shape Mitral = Atrioventricular(Orifice.Mitral,
        (Angle: -20, LeftAnterolateral, Length: 17), (Angle: 150, LeftPosteromedial, Length: 12));

    public static readonly Shape Tricuspid = Atrioventricular(Orifice.Tricuspid,
        (Angle: -20, RightSeptal, Length: 15), (Angle: 110, RightAnterior, Length: 12), (Angle: 210, RightPosterior, Length: 11));

    public static readonly Shape Aortic = Semilunar(Orifice.Aortic);
    public static readonly Shape Pulmonary = Semilunar(Orifice.Pulmonary);

    /// <summary>Three pockets that open downstream and meet in the middle.</summary>
    private static Shape Semilunar(Orifice orifice)
    {
        const double Rim = 5, Depth = 13;
        var radius = orifice.Radius;
        var third = Prism(Axis.Y, (0, 0), (-2 * Math.Sqrt(3) * radius, 2 * radius), (2 * Math.Sqrt(3) * radius, 2 * radius));
        var pocket = Ellipsoid((0, Rim, 0.4 * radius), (2.1 * radius, 2 * Depth, 1.3 * radius))
            .Within(1.5, third)
            .Within(1.5, Tube((0, -Depth, 0, radius), (0, Depth, 0, radius)))
            .Hollowed(CuspThickness)
            .Within(0.4, Beyond((0, Rim - 2, 0), (0, -1, 0.2)));
        return Union(Enumerable.Range(0, 3).Select(cusp => pocket.Turned(Axis.Y, 120 * cusp, about: (0, 0, 0))))
            .Placed(orifice.Centre, orifice.Flow, orifice.Zero);
    }

    /// <summary>
    /// Cusps that hang from the ring. Each starts at a commissure, given by its angle and the papillary muscle below it,
    /// and ends at the next; its free edge is tied to both muscles.
    /// </summary>
    private static Shape Atrioventricular(Orifice orifice, params (double Angle, Tube Muscle, double Length)[] cusps)
    {
        const int Spans = 7;
        var ring = Ring([.. Enumerable.Range(0, 12).Select(i => (Knot)(orifice.At(30 * i, 1, 0), 1.4))]);
        return Blend(0.8, [ring, .. Enumerable.Range(0, cusps.Length).SelectMany(Cusp)]);

        IEnumerable<Shape> Cusp(int index)
        {
            var (cusp, next) = (cusps[index], cusps[(index + 1) % cusps.Length]);
            var sweep = (next.Angle - cusp.Angle + 360) % 360;
            Knot[][] fibres = [.. Enumerable.Range(0, Spans + 1).Select(i =>
                Fibre(cusp.Angle + sweep * i / Spans, cusp.Length * (0.35 + 0.65 * Math.Sin(Math.PI * i / Spans))))];
            var chords = Enumerable.Range(1, Spans - 1).Select(i =>
                Tube((fibres[i][^1].At, ChordRadius), ((2 * i < Spans ? cusp : next).Muscle.End, ChordRadius)));
            return [Sheet(fibres), .. chords];
        }

        Knot[] Fibre(double angle, double length) =>
        [
            (orifice.At(angle, 1, 0), CuspThickness),
            (orifice.At(angle, 1 - 0.015 * length, 0.4 * length), CuspThickness),
            (orifice.At(angle, 1 - 0.022 * length, length), CuspThickness),
        ];
    }
}
