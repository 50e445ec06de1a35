namespace Osvira.Sculpt;

/// <summary>A round tube along a smooth course, with round ends.</summary>
public sealed class Tube : Shape
{
    private const float Step = 2;

    private readonly Knot[] course;
    private readonly float[] travelled;
    private readonly Vector3[] sides;
    private readonly float meanRadius;
    private readonly BoxTree tree;

    internal Tube(Knot[] course) : base(course.Select(Around).Aggregate((a, b) => a.Join(b)))
    {
        this.course = course;
        meanRadius = course.Average(knot => knot.Size);
        travelled = new float[course.Length];
        sides = new Vector3[course.Length];
        for (var i = 0; i < course.Length; i++)
        {
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + course[i].At.DistanceTo(course[i - 1].At);
            sides[i] = (i == 0 ? Vector3.UnitX : sides[i - 1]).SquareTo(Heading(i));
        }
        tree = new([.. course.Zip(course.Skip(1), (a, b) => Around(a).Join(Around(b)))]);
    }

    public Point Start => course[0].At;
    public Point End => course[^1].At;
    public float Length => travelled[^1];

    /// <summary>The centre line and radius at a fraction of the length.</summary>
    public Knot At(double fraction)
    {
        var wanted = (float)Math.Clamp(fraction, 0, 1) * Length;
        var i = Math.Max(1, Array.FindIndex(travelled, length => length >= wanted));
        var t = (wanted - travelled[i - 1]) / Math.Max(travelled[i] - travelled[i - 1], 1e-6f);
        return (course[i - 1].At.Toward(course[i].At, t), float.Lerp(course[i - 1].Size, course[i].Size, t));
    }

    /// <summary>The point of the centre line nearest to a given one: where a branch starts.</summary>
    public Point Nearest(Point near) => course.MinBy(knot => knot.At.DistanceTo(near)).At;

    /// <summary>The stretch between two fractions of the length.</summary>
    public Tube Stretch(double from, double to) =>
        new([At(from), .. course.Where((_, i) => travelled[i] > from * Length + 0.1 && travelled[i] < to * Length - 0.1), At(to)]);

    /// <summary>The same course, nudged out of an obstacle wherever it would cut in. Its ends stay where they are.</summary>
    public Tube Avoiding(Shape obstacle, double gap = 0.3) => Settled(obstacle, gap, cling: false);

    /// <summary>The same course, laid on a surface; a negative gap sinks it in. Its ends stay where they are.</summary>
    public Tube LyingOn(Shape surface, double gap = 0) => Settled(surface, gap, cling: true);

    /// <summary>Where a point lies on the wall: how far along the course, and at what angle round it, in radians.</summary>
    public (float Along, float Angle) Locate(Vector3 p)
    {
        var (along, around) = Bearing(p);
        return (along, MathF.Atan2(around.Y, around.X));
    }

    public override Coat CoatAt(Vector3 p, Colour ground)
    {
        var (along, around) = Bearing(p);
        return new(ground, new(around * meanRadius, along / Length));
    }

    internal static Tube Through(IReadOnlyList<Knot> knots, bool closed)
    {
        var course = Spline.Sample(knots, Step, closed);
        return new(closed ? [.. course, course[0]] : course);
    }

    protected override float Measure(Vector3 p, float limit) => Find(p, limit).Best;

    private static Bounds Around(Knot knot) => new Bounds(knot.At.Vector, knot.At.Vector).Grown(knot.Size);

    private Vector3 Heading(int i) =>
        (course[Math.Min(i + 1, course.Length - 1)].At - course[Math.Max(i - 1, 0)].At).Vector.UnitOrZero();

    private (float Along, Vector2 Around) Bearing(Vector3 p)
    {
        var (i, t) = Find(p, Bounds.Far).Place;
        var outward = (p - Vector3.Lerp(course[i].At.Vector, course[i + 1].At.Vector, t)).UnitOrZero();
        var around = new Vector2(Vector3.Dot(outward, sides[i]), Vector3.Dot(outward, Vector3.Cross(Heading(i), sides[i])));
        return (float.Lerp(travelled[i], travelled[i + 1], t), around);
    }

    private Tube Settled(Shape support, double gap, bool cling)
    {
        var last = course.Length - 1;
        // The hold of each end fades over a few steps, so that the course leaves it without a kink.
        var shifts = Draping.Shifts([.. course.Select(knot => knot with { Size = knot.Size + (float)gap })], support, cling,
            i => [Math.Max(i - 1, 0), Math.Min(i + 1, last)]);
        return new([.. course.Select((knot, i) =>
            knot with { At = knot.At + shifts[i] * Noise.Ramp(0, 4, Math.Min(i, last - i)) })]);
    }

    private SegmentSearch Find(Vector3 p, float limit)
    {
        var search = new SegmentSearch(course, p) { Best = limit };
        tree.Search(ref search);
        return search;
    }

    private struct SegmentSearch(Knot[] course, Vector3 p) : ISearch
    {
        public float Best { get; set; }
        public (int Segment, float Fraction) Place { get; private set; }

        public readonly float AtLeast(in Bounds box) =>
            box.DistanceSquared(p) is > 0 and var squared ? MathF.Sqrt(squared) : float.MinValue;

        public void Visit(int item)
        {
            var (a, b) = (course[item], course[item + 1]);
            var (axis, offset) = (b.At.Vector - a.At.Vector, p - a.At.Vector);
            var inverse = 1 / (axis.LengthSquared() + 1e-9f);
            var t = Vector3.Dot(offset, axis) * inverse;
            // A tapering wall is nearest a little toward the thick end.
            t = float.ClampNative(t + (b.Size - a.Size) * (offset - axis * t).Length() * inverse, 0, 1);
            var distance = (offset - axis * t).Length() - float.Lerp(a.Size, b.Size, t);
            if (distance < Best)
                (Best, Place) = (distance, (item, t));
        }
    }
}
