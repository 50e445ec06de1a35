namespace Osvira.Journey.Tests;

public class GutJourney : RealBodyTest
{
    /// <summary>
    /// In metres. An adult's are about 1.6 and 1.8 m, the ileum the longer, but the room that the colon frames holds only
    /// about 0.7 and 0.8 m of a tube as wide as theirs.
    /// </summary>
    private const float LeastJejunum = 0.6f, LeastIleum = 0.72f;

    /// <summary>In millimetres: the jejunum is about 30 mm across where it leaves the duodenum, the ileum about 25 where it ends.</summary>
    private const float LeastJejunalWidth = 25, LeastIlealWidth = 22;

    /// <summary>In metres over its surface from its tip: the stretch of a tube near its end, past the rounded tip.</summary>
    private static readonly (float From, float To) NearTip = (0.02f, 0.08f);

    /// <summary>
    /// Of the screen across the coils, seen from the front, the share that must be coils and not what is behind. Loops
    /// swell into the room where three meet and press against each other, leaving only thin slits between their walls.
    /// </summary>
    private const double LeastCover = 0.95;

    /// <summary>Of each side of the box round the coils on the screen, the share left out, where the coils thin out.</summary>
    private const float Inset = 0.15f;

    private const int GridSteps = 30;

    [Fact]
    public void The_small_intestine_is_as_wide_and_long_as_its_room_allows_and_its_loops_hide_what_lies_behind_them()
    {
        Press("Skeleton", "layer");
        Tick(BodySystem.Digestive.Label(new())[0]);
        Back();

        SceneObject[] coils = [Part("jejunum"), Part("ileum")];
        var (jejunum, ileum) = (LengthOf(coils[0]), LengthOf(coils[1]));
        Assert.True(jejunum >= LeastJejunum && ileum >= LeastIleum && ileum > jejunum,
            $"The jejunum is {jejunum:F2} m long and the ileum {ileum:F2} m.");

        var (start, end) = (1000 * WidthNear(coils[0], Part("duodenum")), 1000 * WidthNear(coils[1], Part("cecum")));
        Assert.True(start >= LeastJejunalWidth && end >= LeastIlealWidth,
            $"The jejunum is {start:F0} mm across at its start and the ileum {end:F0} mm at its end.");

        Vector2[] outline = [.. coils.SelectMany(ScreenPoints)];
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        (low, high) = (Vector2.Lerp(low, high, Inset), Vector2.Lerp(high, low, Inset));
        Vector2[] grid = [.. Enumerable.Range(0, GridSteps * GridSteps)
            .Select(i => Vector2.Lerp(low, high, new Vector2(i % GridSteps, i / GridSteps) / (GridSteps - 1)))
            .Where(IsInTheOpen)];
        double cover = grid.Average(point =>
            coils.Contains(User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue)) ? 1 : 0);
        Assert.True(cover >= LeastCover, $"From the front, {cover:P1} of {grid.Length} points across the coils fall on them.");
    }

    /// <summary>What a tube's surface and volume tell of its length: its area squared over 4π times its volume.</summary>
    private float LengthOf(SceneObject part)
    {
        var (area, volume) = (0f, 0f);
        foreach (var (a, b, c) in Triangles(part))
        {
            area += Vector3.Cross(b - a, c - a).Length() / 2;
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        return area * area / (4 * MathF.PI * Math.Abs(volume));
    }

    /// <summary>
    /// How wide a tube is near the end that lies by a neighbour: through it from its wall to the opposite wall, square to
    /// the wall, at the widest but for a tenth of the ways through. Its tips are the two points of the surface farthest
    /// apart over it; near one is a short way from it over the surface.
    /// </summary>
    private float WidthNear(SceneObject tube, SceneObject neighbour)
    {
        var (corners, links) = Surface(tube);
        var one = Farthest(Over(links, Farthest(Over(links, 0))));
        var other = Farthest(Over(links, one));
        Vector3[] beside = [.. Triangles(neighbour).Select(triangle => triangle.A)];
        float Gap(int corner) => beside.Min(point => Vector3.Distance(point, corners[corner]));
        var away = Over(links, Gap(one) < Gap(other) ? one : other);

        var wall = Triangles(tube).ToArray();
        var outward = MathF.Sign(wall.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))));
        float[] through = [.. wall
            .Where(t => (away[Of(t.A)] + away[Of(t.B)] + away[Of(t.C)]) / 3 is var way && way >= NearTip.From && way < NearTip.To)
            .Select(t => Through((t.A + t.B + t.C) / 3, -outward * Vector3.Normalize(Vector3.Cross(t.B - t.A, t.C - t.A))))
            .Where(float.IsFinite)
            .Order()];
        return through[(int)(0.9 * (through.Length - 1))];

        int Of(Vector3 corner) => Array.IndexOf(corners, corner);
        static int Farthest(float[] away) => Array.IndexOf(away, away.Max());

        // The nearest other wall along a ray, whichever way the wall faces (Möller and Trumbore).
        float Through(Vector3 from, Vector3 direction) => wall.Min(t =>
        {
            Vector3 ab = t.B - t.A, ac = t.C - t.A, fromA = from - t.A;
            Vector3 p = Vector3.Cross(direction, ac), q = Vector3.Cross(fromA, ab);
            var determinant = Vector3.Dot(ab, p);
            if (Math.Abs(determinant) < 1e-12f)
                return float.PositiveInfinity;
            float u = Vector3.Dot(fromA, p) / determinant, v = Vector3.Dot(direction, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            return u >= 0 && v >= 0 && u + v <= 1 && distance > 1e-4f ? distance : float.PositiveInfinity;
        });
    }

    /// <summary>The way over the surface from one corner to every other, along the edges.</summary>
    private static float[] Over(List<(int To, float Length)>[] links, int from)
    {
        var away = Enumerable.Repeat(float.MaxValue, links.Length).ToArray();
        var queue = new PriorityQueue<int, float>();
        away[from] = 0;
        queue.Enqueue(from, 0);
        while (queue.TryDequeue(out var corner, out var way))
        {
            if (way > away[corner])
                continue;
            foreach (var (to, length) in links[corner])
            {
                if (way + length >= away[to])
                    continue;
                away[to] = way + length;
                queue.Enqueue(to, away[to]);
            }
        }
        return away;
    }

    /// <summary>The corners of a part's surface, those that the drawn meshes repeat taken once, and the edges from each.</summary>
    private (Vector3[] Corners, List<(int To, float Length)>[] Links) Surface(SceneObject part)
    {
        var index = new Dictionary<Vector3, int>();
        var triangles = Triangles(part).Select(t => (Of(t.A), Of(t.B), Of(t.C))).ToArray();
        var corners = index.OrderBy(entry => entry.Value).Select(entry => entry.Key).ToArray();
        var links = corners.Select(_ => new List<(int, float)>()).ToArray();
        foreach (var (a, b, c) in triangles)
        {
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var length = Vector3.Distance(corners[from], corners[to]);
                links[from].Add((to, length));
                links[to].Add((from, length));
            }
        }
        return (corners, links);

        int Of(Vector3 corner) => index.TryGetValue(corner, out var i) ? i : index[corner] = index.Count;
    }

    private IEnumerable<Vector2> ScreenPoints(SceneObject part) =>
        Triangles(part).Select(corners => Camera.WorldToScreenPoint(corners.A));

    /// <summary>The corners of each of the part's triangles, where they are drawn.</summary>
    private IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(SceneObject part) =>
        User.Stage.Frame.Scene!.Draws.Where(draw => part.Renderer!.Meshes.Contains(draw.Mesh)).SelectMany(draw =>
        {
            var (mesh, _, world) = draw;
            Vector3 Corner(int i) => Vector3.Transform(mesh.Positions[mesh.Indices[i]], world);
            return Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => (Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)));
        });
}
