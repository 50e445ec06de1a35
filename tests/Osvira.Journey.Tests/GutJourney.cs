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

    /// <summary>In metres over its surface from its tip, past the rounded end: where a tube is cut to measure it across.</summary>
    private static readonly float[] FromTip = [0.03f, 0.04f, 0.05f, 0.06f, 0.07f];

    /// <summary>How far either side of such a way the surface is taken, to find the line of the tube there.</summary>
    private const float Band = 0.008f;

    /// <summary>
    /// Of the screen across the coils, seen from the front, the share that must be coils and not what is behind. Loops as
    /// wide as these leave a small gap where three of them meet.
    /// </summary>
    private const double LeastCover = 0.9;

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
        Assert.True(cover >= LeastCover, $"From the front, {cover:P0} of {grid.Length} points across the coils fall on them.");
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
    /// How wide a tube is near the end that lies by a neighbour: the middle one of its widths across a few cuts square to
    /// it, short ways over its surface from its tip. The tips are the two points of the surface farthest apart over it.
    /// </summary>
    private float WidthNear(SceneObject tube, SceneObject neighbour)
    {
        var (corners, links) = Surface(tube);
        var one = Farthest(Over(links, Farthest(Over(links, 0))));
        var other = Farthest(Over(links, one));
        Vector3[] beside = [.. Triangles(neighbour).Select(triangle => triangle.A)];
        float Gap(int corner) => beside.Min(point => Vector3.Distance(point, corners[corner]));
        var tip = Gap(one) < Gap(other) ? one : other;
        var away = Over(links, tip);

        Vector3 Middle(float way) =>
            corners.Where((_, i) => Math.Abs(away[i] - way) < Band).Aggregate(Vector3.Add) / away.Count(at => Math.Abs(at - way) < Band);
        float Across(float way)
        {
            var (middle, along) = (Middle(way), Vector3.Normalize(Middle(way + Band) - Middle(way - Band)));
            Vector3[] cut = [.. corners.Where((corner, i) =>
                Math.Abs(away[i] - way) < 2 * Band && Math.Abs(Vector3.Dot(corner - middle, along)) < Band / 4)];
            return cut.Max(a => cut.Max(b => Vector3.Distance(a, b)));
        }
        return FromTip.Select(Across).Order().ElementAt(FromTip.Length / 2);

        static int Farthest(float[] away) => Array.IndexOf(away, away.Max());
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
