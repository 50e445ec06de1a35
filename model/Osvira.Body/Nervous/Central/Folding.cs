namespace Osvira.Body.Nervous;

/// <summary>Lays sulci on a smooth surface: first the given ones, then lesser ones wherever a gyrus is still too broad.</summary>
/// <param name="fromBorder">The distance to sulci that are cut by other means, which the lesser ones must also keep clear of.</param>
internal sealed class Folding(Shape surface, Func<Point, float> fromBorder)
{
    private const float Step = 2, SeedSpacing = 3, Width = 0.9f, MainDepth = 6, LesserDepth = 4.5f, EndDepth = 1.5f;

    /// <summary>Gyri are about as wide as the first, and no narrower than the second where a sulcus ends.</summary>
    private const float Gyrus = 10, Isthmus = 6.8f;

    /// <summary>In steps. A sulcus shorter than the first becomes a side branch of its neighbour.</summary>
    private const int ShortestFree = 5, LongestArm = 9;

    private readonly List<Point> laid = [];
    private readonly List<Shape> clefts = [];

    /// <summary>Thin blades that stand in the surface along every sulcus.</summary>
    public Shape Clefts(IEnumerable<Point[]> main, Func<Vector3, Vector3> meander)
    {
        foreach (var drawn in main)
        {
            var course = Tube([.. drawn.Select(p => new Knot(p, 0))]);
            var steps = (int)(course.Length / Step);
            Lay([.. Enumerable.Range(0, steps + 1).Select(i => course.At((double)i / steps).At)
                .Select(p => surface.On(p + meander(p.Vector)))], MainDepth);
        }
        FillIn();
        return Blend(1.5, clefts);
    }

    private void FillIn()
    {
        List<(Point At, float Room)> seeds = [.. Seeds().Select(p => (p, Room(p)))];
        while (seeds.MaxBy(seed => seed.Room) is { Room: > Isthmus } widest)
        {
            var course = LesserSulcus(widest.At);
            Lay(course, LesserDepth);
            seeds = [.. seeds.Select(seed => (seed.At, Math.Min(seed.Room, course.Min(seed.At.DistanceTo))))];
        }
    }

    private IEnumerable<Point> Seeds()
    {
        var (min, max) = surface.Bounds;
        for (var x = min.X; x < max.X; x += SeedSpacing)
            for (var y = min.Y; y < max.Y; y += SeedSpacing)
                for (var z = min.Z; z < max.Z; z += SeedSpacing)
                    if (Math.Abs(surface.Distance(new(x, y, z), SeedSpacing)) < SeedSpacing / 2)
                        yield return surface.On((x, y, z));
    }

    private Point[] LesserSulcus(Point seed)
    {
        var heading = Headings(seed, Noise.Swirl(seed.Vector), 12, 30).MaxBy(way => Room(seed + way * 2 * Step));
        var ahead = Wander(seed, heading);
        Point[] free = [.. Wander(seed, -heading).AsEnumerable().Reverse(), seed, .. ahead];
        if (free.Length > ShortestFree)
            return free;
        var root = Headings(seed, -heading, 4, 20).MinBy(way => Room(seed + way * 2 * Step));
        var reach = Room(seed);
        return [surface.On(seed + root * reach), surface.On(seed + root * (reach / 2)), seed, .. ahead];
    }

    /// <summary>Winds on, a gyrus away from its neighbours where it can, until it runs out of room.</summary>
    private List<Point> Wander(Point from, Vector3 heading)
    {
        List<Point> course = [];
        while (course.Count < LongestArm)
        {
            var whim = Noise.Swirl(from.Vector / 7);
            heading = Headings(from, heading, 2, 13).MaxBy(way => Math.Min(Room(from + way * 2 * Step), Gyrus) + 2 * Vector3.Dot(way, whim));
            from = surface.On(from + heading * Step);
            if (Room(from) < Isthmus)
                break;
            course.Add(from);
        }
        return course;
    }

    /// <summary>A fan of directions along the surface, so many turns to either side of a heading.</summary>
    private IEnumerable<Vector3> Headings(Point at, Vector3 heading, int turns, float degrees)
    {
        var normal = surface.NormalAt(at.Vector);
        var across = Vector3.Normalize(Vector3.Cross(normal, heading));
        var along = Vector3.Cross(across, normal);
        return Enumerable.Range(-turns, 2 * turns + 1).Select(i => MathF.SinCos(float.DegreesToRadians(i * degrees)))
            .Select(turn => along * turn.Cos + across * turn.Sin);
    }

    private float Room(Point p) => Math.Min(fromBorder(p), laid.Min(p.DistanceTo));

    /// <summary>A sulcus grows shallow toward an end that meets no other.</summary>
    private void Lay(Point[] course, float depth)
    {
        var (first, last) = (Joins(course[0]), Joins(course[^1]));
        Vector3[] normals = [.. course.Select(p => surface.NormalAt(p.Vector, step: 2))];
        clefts.Add(Sheet(Fibre(_ => 1), Fibre(i => -float.Lerp(EndDepth, depth, Math.Min(Fade(first, i), Fade(last, course.Length - 1 - i))))));
        laid.AddRange(course);

        bool Joins(Point end) => laid.Count > 0 && Room(end) < Isthmus / 2;
        static float Fade(bool joined, int steps) => joined ? 1 : Noise.Ramp(0, 2, steps);
        Knot[] Fibre(Func<int, float> lift) => [.. course.Select((p, i) => new Knot(p + normals[i] * lift(i), Width))];
    }
}
