namespace Osvira.Sculpt;

/// <summary>
/// An oval cut through a loft, by its full width and depth. Written (x, y, z, width, depth), with a turn if it has one.
/// </summary>
/// <param name="Turn">Degrees by which the width leans from its usual direction toward that of the depth.</param>
public readonly record struct Section(Point Centre, float Width, float Depth, float Turn = 0)
{
    public static implicit operator Section((double X, double Y, double Z, double Width, double Depth) s) =>
        new((s.X, s.Y, s.Z), (float)s.Width, (float)s.Depth);

    public static implicit operator Section((double X, double Y, double Z, double Width, double Depth, double Turn) s) =>
        new((s.X, s.Y, s.Z), (float)s.Width, (float)s.Depth, (float)s.Turn);

    public static implicit operator Section((Point Centre, double Width, double Depth) s) =>
        new(s.Centre, (float)s.Width, (float)s.Depth);

    public static implicit operator Section((Point Centre, double Width, double Depth, double Turn) s) =>
        new(s.Centre, (float)s.Width, (float)s.Depth, (float)s.Turn);
}

/// <summary>A solid skinned over a row of rings, with domed ends. The skin must not cross itself.</summary>
internal sealed class Loft : Tessellated
{
    private const float Step = 4;

    private Loft(Mesh net, Grain[] grains) : base(net, grains, margin: 0) { }

    /// <summary>
    /// Through ovals, each laid in the directions of width and depth that the frame gives for the course's heading.
    /// </summary>
    public static Loft Through(Section[] sections, Func<Vector3, (Vector3 Width, Vector3 Depth)> frame)
    {
        Vector3[] centres = [.. sections.Select(s => s.Centre.Vector)];
        var (widths, depths, turns) = (Each(s => s.Width), Each(s => s.Depth), Each(s => s.Turn));
        var spline = new Spline(centres);
        var sides = Math.Clamp((int)(sections.Max(s => s.Width + s.Depth) / 8) * 4, 16, 40);
        return Over([.. spline.Places(Step, leastPerSpan: 3).Select(place =>
        {
            var heading = spline.At(centres, Math.Min(place + 0.01f, centres.Length - 1))
                - spline.At(centres, Math.Max(place - 0.01f, 0));
            var (u, v) = frame(Vector3.Normalize(heading));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spline.SizeAt(turns, place)));
            var width = (u * cos + v * sin) * spline.SizeAt(widths, place) / 2;
            var depth = (v * cos - u * sin) * spline.SizeAt(depths, place) / 2;
            var centre = spline.At(centres, place);
            return Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
                .Select(angle => centre + width * angle.Cos + depth * angle.Sin).ToArray();
        })]);

        float[] Each(Func<Section, float> figure) => [.. sections.Select(figure)];
    }

    /// <summary>Through free outlines, which start at matching places and run the same way round.</summary>
    public static Loft Through(Vector3[][] outlines)
    {
        var sides = 5 * outlines.Max(outline => outline.Length);
        Vector3[][] rings = [.. outlines.Select(outline =>
        {
            var around = new Spline(outline, closed: true);
            return Enumerable.Range(0, sides).Select(i => around.At(outline, (float)i * outline.Length / sides)).ToArray();
        })];
        Vector3[][] seams = [.. Enumerable.Range(0, sides).Select(i => rings.Select(ring => ring[i]).ToArray())];
        var along = new Spline([.. rings.Select(Centre)]);
        return Over([.. along.Places(Step, leastPerSpan: 3)
            .Select(place => seams.Select(seam => along.At(seam, place)).ToArray())]);
    }

    private protected override float Distance(Vector3 offset, Vector3 normal, float bow, Triangle triangle, Vector3 weights) =>
        MathF.CopySign(offset.Length(), Vector3.Dot(offset, normal)) - bow;

    private static Loft Over(Vector3[][] body)
    {
        var sides = body[0].Length;
        var (start, end) = (Dome(body[0], body[1]), Dome(body[^1], body[^2]));
        Vector3[][] rings = [.. start.Rings.Reverse(), .. body, .. end.Rings];
        Vector3[] positions = [.. rings.SelectMany(ring => ring), start.Tip, end.Tip];
        var lastRing = (rings.Length - 1) * sides;
        var net = new Mesh(positions,
        [
            .. Mesh.Grid(rings.Length, sides, wrapped: true),
            .. Enumerable.Range(0, sides).Select(i => new Triangle(positions.Length - 2, (i + 1) % sides, i)),
            .. Enumerable.Range(0, sides).Select(i => new Triangle(positions.Length - 1, lastRing + i, lastRing + (i + 1) % sides)),
        ]);
        if (net.Volume() < 0)
            net = net with { Triangles = [.. net.Triangles.Select(t => t.Flipped)] };
        return new(net, [.. Grains(rings), new(default, 0), new(default, 1)]);
    }

    /// <summary>Fibres keep the places that they have in the widest ring, so they crowd together where the loft narrows.</summary>
    private static IEnumerable<Grain> Grains(Vector3[][] rings)
    {
        var widest = rings.MaxBy(ring => Area(ring).Length())!;
        // Measured along the body's own axes, the grains of two lofts that lie side by side agree where they meet.
        var facing = Vector3.Abs(Area(widest));
        var axis = Enum.GetValues<Axis>().MaxBy(axis => facing[(int)axis]);
        var travelled = new float[rings.Length];
        for (var i = 1; i < rings.Length; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(Centre(rings[i]), Centre(rings[i - 1]));
        return travelled.SelectMany(length => widest.Select(p => new Grain(axis.Flatten(p), length / travelled[^1])));
    }

    private static (Vector3[][] Rings, Vector3 Tip) Dome(Vector3[] last, Vector3[] before)
    {
        var centre = Centre(last);
        var rise = Vector3.Normalize(centre - Centre(before)) * 0.5f * last.Min(p => Vector3.Distance(p, centre));
        Vector3[] Ring(float angle) => [.. last.Select(p => centre + (p - centre) * MathF.Cos(angle) + rise * MathF.Sin(angle))];
        return ([Ring(0.45f), Ring(0.85f), Ring(1.2f)], centre + rise);
    }

    private static Vector3 Centre(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 Area(Vector3[] ring) =>
        ring.Select((p, i) => Vector3.Cross(p - ring[0], ring[(i + 1) % ring.Length] - ring[0])).Aggregate(Vector3.Add);
}
