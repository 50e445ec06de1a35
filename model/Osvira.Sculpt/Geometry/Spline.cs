namespace Osvira.Sculpt;

/// <summary>Smooth curves through given values. A place on one is the index of a value plus a fraction of the next span.</summary>
internal sealed class Spline
{
    /// <summary>How long each span takes. The root of its length keeps uneven spacing from making loops.</summary>
    private readonly float[] durations;
    private readonly bool closed;

    public Spline(IReadOnlyList<Vector3> points, bool closed = false)
    {
        if (points.Count < 2)
            throw new ArgumentException("A curve needs at least two points.", nameof(points));
        this.closed = closed;
        Lengths = [.. Enumerable.Range(0, closed ? points.Count : points.Count - 1)
            .Select(i => Vector3.Distance(points[i], points[(i + 1) % points.Count]))];
        durations = [.. Lengths.Select(length => MathF.Sqrt(length) + 1e-3f)];
    }

    public float[] Lengths { get; }

    /// <summary>Places no more than a step apart, which include every given value.</summary>
    public IEnumerable<float> Places(float step, int leastPerSpan = 1)
    {
        for (var span = 0; span < Lengths.Length; span++)
        {
            var count = Math.Max(leastPerSpan, (int)MathF.Ceiling(Lengths[span] / step));
            for (var i = 0; i < count; i++)
                yield return span + (float)i / count;
        }
        if (!closed)
            yield return Lengths.Length;
    }

    public Vector3 At(IReadOnlyList<Vector3> values, float place) => At(values, place, overshoot: true);

    /// <summary>A size never overshoots, so it stays between its neighbours and cannot go negative.</summary>
    public float SizeAt(IReadOnlyList<float> sizes, float place) =>
        At([.. sizes.Select(size => new Vector3(size))], place, overshoot: false).X;

    public static Knot[] Sample(IReadOnlyList<Knot> knots, float step, bool closed = false)
    {
        Vector3[] points = [.. knots.Select(knot => knot.At.Vector)];
        float[] sizes = [.. knots.Select(knot => knot.Size)];
        var spline = new Spline(points, closed);
        return [.. spline.Places(step).Select(place => new Knot(spline.At(points, place), spline.SizeAt(sizes, place)))];
    }

    private Vector3 At(IReadOnlyList<Vector3> values, float place, bool overshoot)
    {
        var span = Math.Min((int)place, durations.Length - 1);
        var t = place - span;
        var (from, to) = (values[span], values[(span + 1) % values.Count]);
        var (start, end) = (Velocity(span) * durations[span], Velocity(span + 1) * durations[span]);
        return from + t * (start + t * (3 * (to - from) - 2 * start - end + t * (2 * (from - to) + start + end)));

        Vector3 Slope(int i) => (values[(i + 1) % values.Count] - values[i]) / durations[i];

        Vector3 Velocity(int i)
        {
            var last = durations.Length - 1;
            if (!closed && (i == 0 || i > last))
                return last == 0 ? Slope(0) : 1.5f * Slope(Math.Min(i, last)) - 0.5f * Velocity(i == 0 ? 1 : last);
            var (before, after) = ((i + last) % durations.Length, i % durations.Length);
            var (a, b) = (Slope(before), Slope(after));
            if (overshoot)
                return (a * durations[after] + b * durations[before]) / (durations[before] + durations[after]);
            return a.X * b.X > 0 ? 2 * a * b / (a + b) : Vector3.Zero;
        }
    }
}
