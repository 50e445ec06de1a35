namespace Osvira.Model.Tests;

/// <summary>
/// The vas deferens turns in wide curves out of the spermatic cord into the inguinal canal, and down over the pelvic brim
/// toward the back of the bladder; its one tight bend is the hook round the inferior epigastric vessels at the deep ring.
/// The left one once made a right-angled kink over the brim, where the right one curved.
/// </summary>
public sealed class DuctCourseTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Urogenital/internal genitalia"));

    /// <summary>How far each step of the walk along the duct reaches, and how wide a ball it looks in for the duct there.</summary>
    private const float Step = 4, Reach = 3.5f;

    /// <summary>The bends are measured through points this many steps apart on either side.</summary>
    private const int Span = 2;

    [Theory]
    [InlineData("vas deferens L")]
    [InlineData("vas deferens R")]
    public void TheVasDeferensTurnsInWideCurvesOutOfTheCordAndOverTheBrim(string part)
    {
        var points = Parts.Value[part].Mesh.Positions;
        // From its highest point, over the brim, it runs forward to the deep ring and back down to the bladder.
        var top = points.MaxBy(p => p.Y);
        var start = Mean(points.Where(p => Vector3.Distance(p, top) < 4));
        var near = points.Where(p => Vector3.Distance(p, start) < 6).ToArray();
        var forward = Walk(points, start, Mean(near.Where(p => p.Z > start.Z)) - start);
        var backward = Walk(points, start, Mean(near.Where(p => p.Z < start.Z)) - start);
        Assert.True(forward.Min(p => p.Y) < 915, $"On the way to the cord it turns too sharply to follow at {forward[^1]}.");
        Assert.True(backward.Min(p => p.Z) < 0, $"On the way over the brim it turns too sharply to follow at {backward[^1]}.");

        // Out of the cord into the canal, in front of the hook at the deep ring; and behind it, down over the brim.
        var (cord, cordRadius) = Tightest(forward, p => p.Y is > 915 and < 945 && p.Z > 75);
        var (brim, brimRadius) = Tightest(backward, p => p.Z < 45);
        Assert.True(cordRadius >= 17, $"Out of the cord it bends round {cordRadius:F1} mm at {cord}.");
        Assert.True(brimRadius >= 17, $"Over the brim it bends round {brimRadius:F1} mm at {brim}.");
    }

    /// <summary>Follows the duct from a point in the given direction, step by step, to where it ends.</summary>
    private static List<Vector3> Walk(Vector3[] points, Vector3 from, Vector3 toward)
    {
        var (course, direction) = (new List<Vector3> { from }, Vector3.Normalize(toward));
        for (var step = 0; step < 200; step++)
        {
            var ahead = course[^1] + direction * Step;
            var ball = points.Where(p => Vector3.Distance(p, ahead) < Reach).ToArray();
            if (ball.Length < 3)
                break;
            var moved = Mean(ball) - course[^1];
            if (moved.Length() < 1)
                break;
            direction = Vector3.Normalize(moved);
            course.Add(Mean(ball));
        }
        return course;
    }

    /// <summary>The tightest bend of the course where it lies within a region, and its radius.</summary>
    private static (Vector3 At, float Radius) Tightest(List<Vector3> course, Func<Vector3, bool> within) =>
        Enumerable.Range(Span, Math.Max(course.Count - 2 * Span, 0)).Where(i => within(course[i]))
            .Select(i => (course[i], Circumradius(course[i - Span], course[i], course[i + Span])))
            .DefaultIfEmpty((default, float.PositiveInfinity)).MinBy(bend => bend.Item2);

    private static float Circumradius(Vector3 a, Vector3 b, Vector3 c)
    {
        var twiceArea = Vector3.Cross(b - a, c - a).Length();
        return twiceArea < 1e-4f ? float.PositiveInfinity
            : Vector3.Distance(a, b) * Vector3.Distance(b, c) * Vector3.Distance(a, c) / (2 * twiceArea);
    }

    private static Vector3 Mean(IEnumerable<Vector3> points) =>
        points.Aggregate((Sum: Vector3.Zero, Count: 0), (total, p) => (total.Sum + p, total.Count + 1)) is var (sum, count)
            ? sum / count : default;
}
