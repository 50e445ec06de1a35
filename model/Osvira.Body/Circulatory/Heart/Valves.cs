namespace Osvira.Body.Circulatory;

internal static class Valves
{
    private const double CuspThickness = 1;
    private const double ChordRadius = 0.5;
    private const double Footing = 1.8;

    /// <summary>How far the chords sink into a muscle's head.</summary>
    private const double ChordSink = 1.2;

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

    public static readonly Shape Mitral = Atrioventricular(Orifice.Mitral, spacing: 2.8, commissure: 0.4, closing: 0,
        (Angle: -20, LeftAnterolateral, Length: 21), (Angle: 150, LeftPosteromedial, Length: 14));

    public static readonly Shape Tricuspid = Atrioventricular(Orifice.Tricuspid, spacing: 2.8, commissure: 0.15, closing: 0.9,
        (Angle: -20, RightSeptal, Length: 16), (Angle: 110, RightAnterior, Length: 19), (Angle: 210, RightPosterior, Length: 15));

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
    /// Cusps that hang from the ring into the ventricle. Each starts at a commissure, given by its angle and the papillary
    /// muscle below it, and ends at the next; chordae fan from its free edge to both muscles. Each chord ends on its own
    /// spot of the muscle's head, in the order of the edge it comes from, so that no two chords meet and close a loop:
    /// the spots lie some spacing apart, and the nearer together, the more the chords fan from the muscle. At a
    /// commissure a cusp is a share of its full length deep, so that the cusps part from each other in notches. A closing
    /// share draws the cusps in toward the middle of the orifice, their bellies furthest, as a valve that has begun to shut.
    /// </summary>
    private static Shape Atrioventricular(Orifice orifice, double spacing, double commissure, double closing, params (double Angle, Tube Muscle, double Length)[] cusps)
    {
        const int Spans = 7;
        var ring = Ring([.. Enumerable.Range(0, 12).Select(i => (Knot)(orifice.At(30 * i, 1, 0), 1.4))]);
        var edges = Enumerable.Range(0, cusps.Length).Select(FreeEdge).ToArray();
        return Union(
            Blend(0.8, [ring, .. edges.Select(fibres => Sheet(fibres))]),
            Union(Chords()));

        Knot[][] FreeEdge(int index)
        {
            var (cusp, next) = (cusps[index], cusps[(index + 1) % cusps.Length]);
            var sweep = (next.Angle - cusp.Angle + 360) % 360;
            return [.. Enumerable.Range(0, Spans + 1).Select(i =>
            {
                var belly = Math.Sin(Math.PI * i / Spans);
                return Fibre(cusp.Angle + sweep * i / Spans, cusp.Length * (commissure + (1 - commissure) * belly), closing * belly);
            })];
        }

        // The first half of each cusp's edge is tied to the muscle at its own commissure, the second to the next one's.
        // Along a muscle's head the chords lie in the order in which their starts lie across it, so that none crosses
        // another, some spacing apart, centred on the tip.
        IEnumerable<Shape> Chords() => Enumerable.Range(0, cusps.Length)
            .SelectMany(index => Enumerable.Range(1, Spans - 1).Select(i =>
                (From: edges[index][i][^1].At, cusps[2 * i < Spans ? index : (index + 1) % cusps.Length].Muscle)))
            .GroupBy(chord => chord.Muscle)
            .SelectMany(group =>
            {
                var side = Side(group.Key);
                var order = group.OrderBy(chord => Vector3.Dot(side, (chord.From - group.Key.End).Vector)).ToArray();
                return order.Select((chord, rank) =>
                {
                    var onHead = Landing(group.Key, side, (rank - (order.Length - 1) / 2.0) * spacing);
                    var sunk = onHead + (onHead - chord.From).Unit * ChordSink;
                    return (Shape)Tube((chord.From, ChordRadius), (chord.From.Toward(onHead, 0.5), ChordRadius * 0.8),
                        (onHead, ChordRadius), (sunk, ChordRadius));
                });
            });

        // A fibre drawn in by a share of the radius keeps its length, so it reaches less far downstream.
        Knot[] Fibre(double angle, double length, double drawn)
        {
            var inward = Math.Max(0.02 * length, drawn);
            var deep = Math.Sqrt(Math.Max(length * length - Math.Pow(drawn * orifice.Radius, 2), Math.Pow(0.35 * length, 2)));
            return
            [
                (orifice.At(angle, 1, 0), CuspThickness),
                (orifice.At(angle, 1 - 0.6 * inward, 0.45 * deep), CuspThickness),
                (orifice.At(angle, 1 - inward, deep), 0.8 * CuspThickness),
            ];
        }

        // Across a muscle's head: square to the flow and to the way from the orifice's middle out to the head.
        Vector3 Side(Tube muscle)
        {
            var flow = orifice.Flow.Unit.Vector;
            var outward = muscle.End.Vector - orifice.Centre.Vector;
            return Vector3.Normalize(Vector3.Cross(flow, outward - flow * Vector3.Dot(outward, flow)));
        }

        // A spot on the muscle's head some way to one side of its tip, and a little back from the tip the further it is
        // to the side, as the head is round.
        static Point Landing(Tube muscle, Vector3 side, double across)
        {
            var axis = (muscle.End - muscle.At(0.8).At).Unit.Vector;
            return muscle.End + (Point)(side * (float)across) - (Point)(axis * (float)(0.4 * Math.Abs(across)));
        }
    }
}
