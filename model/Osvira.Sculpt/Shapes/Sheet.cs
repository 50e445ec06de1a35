namespace Osvira.Sculpt;

/// <summary>A curved sheet spanned by a few of its fibres, with a thickness that varies and a rounded rim.</summary>
public sealed class Sheet : Tessellated
{
    private const float Step = 4;

    /// <summary>Fibre after fibre, each of the same number of knots.</summary>
    private readonly Knot[] knots;
    private readonly Grain[] grains;
    private readonly int columns;

    private Sheet(Knot[] knots, Grain[] grains, int columns) : base(
        new([.. knots.Select(knot => knot.At.Vector)], [.. Mesh.Grid(knots.Length / columns, columns, wrapped: false)]),
        grains, knots.Max(knot => knot.Size) / 2) => (this.knots, this.grains, this.columns) = (knots, grains, columns);

    /// <summary>
    /// The same sheet, lifted wherever the support would push into it. It rises on the side that faces away from a point
    /// beneath.
    /// </summary>
    public Sheet DrapedOver(Shape support, Point beneath, double gap = 0.4)
    {
        var facing = knots.Select((knot, i) => Vector3.Dot((knot.At - beneath).Unit.Vector, Normals[i])).Sum();
        return Settled(support, gap, cling: false, [.. Normals.Select(normal => normal * Math.Sign(facing))]);
    }

    /// <summary>The same sheet, drawn onto a surface everywhere.</summary>
    public Sheet LyingOn(Shape surface, double gap = 0.2) => Settled(surface, gap, cling: true, null);

    internal static Sheet Spanning(Knot[][] fibres)
    {
        Tube[] courses = [.. fibres.Select(fibre => Tube.Through(fibre, closed: false))];
        var columns = Math.Max(8, (int)(courses.Max(course => course.Length) / Step));
        Knot[][] crossings = [.. Enumerable.Range(0, columns)
            .Select(i => courses.Select(course => course.At(i / (columns - 1.0))).ToArray())];

        // The fibres' mean spacing times the curves across them, so that neighbouring curves keep in step.
        var spacing = new Vector3[fibres.Length];
        for (var i = 1; i < fibres.Length; i++)
            spacing[i] = spacing[i - 1] + Vector3.UnitX * crossings.Average(crossing => crossing[i].At.DistanceTo(crossing[i - 1].At));
        var across = new Spline(spacing);

        var (knots, grains) = (new List<Knot>(), new List<Grain>());
        foreach (var place in across.Places(Step, leastPerSpan: 2))
        {
            var offset = across.At(spacing, place).X;
            for (var i = 0; i < columns; i++)
            {
                knots.Add(new(across.At([.. crossings[i].Select(knot => knot.At.Vector)], place),
                    across.SizeAt([.. crossings[i].Select(knot => knot.Size)], place)));
                grains.Add(new(new(offset, offset * 0.3f), i / (columns - 1f)));
            }
        }
        return new([.. knots], [.. grains], columns);
    }

    private protected override float Distance(Vector3 offset, Vector3 normal, float bow, Triangle t, Vector3 weights) =>
        (offset - normal * bow).Length() - Vector3.Dot(weights, new(knots[t.A].Size, knots[t.B].Size, knots[t.C].Size)) / 2;

    private Sheet Settled(Shape support, double gap, bool cling, Vector3[]? outward)
    {
        var shifts = Draping.Shifts([.. knots.Select(knot => knot with { Size = knot.Size / 2 + (float)gap })], support, cling,
            Neighbours, outward);
        return new([.. knots.Select((knot, i) => knot with { At = knot.At + shifts[i] })], grains, columns);
    }

    private int[] Neighbours(int i) =>
    [
        i % columns > 0 ? i - 1 : i,
        i % columns < columns - 1 ? i + 1 : i,
        i >= columns ? i - columns : i,
        i + columns < knots.Length ? i + columns : i,
    ];
}
