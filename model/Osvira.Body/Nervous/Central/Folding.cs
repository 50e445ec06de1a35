namespace Osvira.Body.Nervous;

/// <summary>
/// Lays sulci on a smooth surface: the main ones, lesser ones wherever a gyrus is still too broad, and a spur on each bend.
/// </summary>
/// <param name="fromBorder">The distance to sulci that are cut by other means, which these must also keep clear of.</param>
internal sealed class Folding(Shape surface, Func<Point, float> fromBorder)
{
    private const float Step = 2, SeedSpacing = 3, Width = 0.9f, MainDepth = 5.5f, LesserDepth = 4.8f, MinorDepth = 4.4f, EndDepth = 1.5f;

    /// <summary>The usual width of a gyrus, the least beside a lesser sulcus, and the least at the tip of a spur.</summary>
    private const float Gyrus = 11, Narrows = 7.7f, Isthmus = 6;

    /// <summary>How far a main sulcus swings to either side, and the length of one swing there and back.</summary>
    private const float Swing = 2.5f, Wavelength = 28;

    /// <summary>In steps.</summary>
    private const int LongestArm = 8, LongestSpur = 4;

    private readonly List<Point[]> sulci = [];
    private readonly List<Shape> clefts = [];
    private Func<Point, bool> cuts = _ => true;

    /// <summary>Thin blades that stand in the surface along every sulcus.</summary>
    /// <param name="minor">Shallow furrows laid last, where they shift none of the lesser sulci.</param>
    /// <param name="deep">
    /// Sulci that run along a border between lobes, each point of the surface with the floor beneath it; laid as they are,
    /// after all the others, since the border already keeps the others clear of them.
    /// </param>
    /// <param name="pattern">
    /// A stretch of surface whose gyri follow a drawing rather than chance: none of the sulci above is cut there, though
    /// each still keeps the others at the distance it would, so that the folds elsewhere stay as they are. Its own sulci are
    /// cut there alone.
    /// </param>
    public Shape Clefts(IEnumerable<Point[]> main, IEnumerable<Point[]>? minor = null,
        IEnumerable<(Point At, Point Floor)[]>? deep = null, Pattern? pattern = null)
    {
        if (pattern is not null)
            cuts = p => !pattern.Covers(p);
        foreach (var drawn in main)
            Lay(Winding(drawn), MainDepth);
        Point[] seeds = [.. Seeds()];
        FillIn(seeds, broaderThan: 9.5f);
        foreach (var sulcus in sulci.ToArray())
            Branch(sulcus);
        FillIn(seeds, broaderThan: Narrows);
        foreach (var furrow in minor ?? [])
            Lay(furrow, MinorDepth);
        foreach (var sulcus in deep ?? [])
            clefts.Add(Blade([.. sulcus.Select(s => s.At)], (_, i) => sulcus[i].Floor));
        if (pattern is not null)
        {
            cuts = pattern.Covers;
            foreach (var (course, depth) in pattern.Sulci)
                Lay(Winding(course), depth);
        }
        return Blend(1.4, clefts);
    }

    /// <summary>The sulci of a stretch of surface, each with its depth, and where that stretch lies.</summary>
    public sealed record Pattern(Func<Point, bool> Covers, IEnumerable<(Point[] Course, float Depth)> Sulci);

    private Point[] Winding(Point[] drawn)
    {
        var course = Tube([.. drawn.Select(p => new Knot(p, 0))]);
        var steps = (int)(course.Length / Step);
        return [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var at = course.At((double)i / steps).At;
            var across = Across(at, course.At((i + 1.0) / steps).At.Vector - course.At((i - 1.0) / steps).At.Vector);
            var swing = Swing * MathF.Sin(MathF.Tau * i * Step / Wavelength + 2 * Noise.At(at.Vector / 25));
            return surface.On(at + across * swing * Noise.Ramp(0, 3, i));
        })];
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

    private void FillIn(Point[] places, float broaderThan)
    {
        (Point At, float Room)[] seeds = [.. places.Select(p => (p, Room(p)))];
        while (seeds.MaxBy(seed => seed.Room) is var widest && widest.Room > broaderThan)
        {
            var course = LesserSulcus(widest.At);
            Lay(course, LesserDepth);
            seeds = [.. seeds.Select(seed => (seed.At, Math.Min(seed.Room, course.Min(seed.At.DistanceTo))))];
        }
    }

    /// <summary>One that finds no room to run free becomes a side branch of its nearest neighbour.</summary>
    private Point[] LesserSulcus(Point seed)
    {
        var heading = Fan(seed, Noise.Swirl(seed.Vector), turns: 6, degrees: 30).MaxBy(way => Room(seed + way * 2 * Step));
        var ahead = Wander(seed, heading);
        Point[] free = [.. Wander(seed, -heading).AsEnumerable().Reverse(), seed, .. ahead];
        if (free.Length > LongestArm)
            return free;
        var toRoot = Fan(seed, -heading, turns: 4, degrees: 20).MinBy(way => Room(seed + way * 2 * Step)) * Room(seed);
        return [surface.On(seed + toRoot), surface.On(seed + toRoot / 2), seed, .. ahead];
    }

    /// <summary>Winds on, a gyrus away from its neighbours where it can, until it runs out of room.</summary>
    private List<Point> Wander(Point from, Vector3 heading)
    {
        List<Point> course = [];
        while (course.Count < LongestArm)
        {
            var sway = Across(from, heading) * MathF.Sin(MathF.Tau * course.Count * Step / Wavelength * 1.3f + sulci.Count);
            heading = Fan(from, heading, turns: 2, degrees: 15)
                .MaxBy(way => Math.Min(Room(from + way * 2 * Step), Gyrus) + 4 * Vector3.Dot(way, sway));
            from = surface.On(from + heading * Step);
            if (Room(from) < Narrows)
                break;
            course.Add(from);
        }
        return course;
    }

    /// <summary>Sends a spur from the outside of each bend, which makes the gyrus there wind around it.</summary>
    private void Branch(Point[] sulcus)
    {
        const int Span = 2;
        for (var i = Span + 1; i < sulcus.Length - Span - 1; i++)
        {
            if (Bend(i).Length() < Math.Max(1, Math.Max(Bend(i - 1).Length(), Bend(i + 1).Length())))
                continue;
            var (root, outward) = (sulcus[i], Vector3.Normalize(Bend(i)));
            Point[] spur = [.. Enumerable.Range(1, LongestSpur).Select(steps => surface.On(root + outward * steps * Step))
                .TakeWhile(p => Room(p, apartFrom: sulcus) > Isthmus)];
            if (spur.Length > 1)
                Lay([root, .. spur], LesserDepth);
        }

        Vector3 Bend(int i)
        {
            var across = Across(sulcus[i], (sulcus[i + Span] - sulcus[i - Span]).Vector);
            return across * Vector3.Dot(across, (sulcus[i] * 2 - sulcus[i + Span] - sulcus[i - Span]).Vector);
        }
    }

    private Vector3 Across(Point at, Vector3 heading) => Vector3.Normalize(Vector3.Cross(surface.NormalAt(at.Vector), heading));

    /// <summary>Directions along the surface, so many turns to either side of a heading.</summary>
    private IEnumerable<Vector3> Fan(Point at, Vector3 heading, int turns, float degrees)
    {
        var across = Across(at, heading);
        var along = -Across(at, across);
        return Enumerable.Range(-turns, 2 * turns + 1).Select(i => MathF.SinCos(float.DegreesToRadians(i * degrees)))
            .Select(turn => along * turn.Cos + across * turn.Sin);
    }

    private float Room(Point p, Point[]? apartFrom = null) =>
        sulci.Where(sulcus => sulcus != apartFrom).Select(sulcus => sulcus.Min(p.DistanceTo)).Append(fromBorder(p)).Min();

    /// <summary>A sulcus grows shallow toward an end that meets no other.</summary>
    private void Lay(Point[] course, float depth)
    {
        foreach (var run in Runs(course))
            Cut(run, depth);
        sulci.Add(course);
    }

    /// <summary>The stretches of a course that lie where sulci are cut.</summary>
    private IEnumerable<Point[]> Runs(Point[] course)
    {
        var start = 0;
        for (var i = 0; i <= course.Length; i++)
        {
            if (i < course.Length && cuts(course[i]))
                continue;
            if (i - start > 1)
                yield return course[start..i];
            start = i + 1;
        }
    }

    private void Cut(Point[] course, float depth)
    {
        var (firstJoins, lastJoins) = (Room(course[0]) < Isthmus / 2, Room(course[^1]) < Isthmus / 2);
        clefts.Add(Blade(course, (normal, i) => course[i] - normal * Math.Min(Depth(firstJoins, i), Depth(lastJoins, course.Length - 1 - i))));

        float Depth(bool joins, int steps) => joins ? depth : float.Lerp(EndDepth, depth, Noise.Ramp(0, 2, steps));
    }

    /// <summary>A blade that stands a millimetre out of the surface and reaches down to a floor.</summary>
    /// <param name="floor">Beneath each point of the course, given the surface's outward normal there.</param>
    private Shape Blade(Point[] course, Func<Vector3, int, Point> floor)
    {
        Vector3[] normals = [.. course.Select(p => surface.NormalAt(p.Vector, step: 2))];
        return Sheet([.. course.Select((p, i) => new Knot(p + normals[i], Width))],
            [.. course.Select((_, i) => new Knot(floor(normals[i], i), Width))]);
    }
}
