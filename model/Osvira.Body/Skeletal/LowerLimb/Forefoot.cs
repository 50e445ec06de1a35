namespace Osvira.Body.Skeletal;

/// <summary>The five rays of the foot, each a metatarsal and the phalanges of its toe.</summary>
internal static class Forefoot
{
    private static readonly Point Across = (1, 0, 0);

    public static readonly Point FifthMetatarsalTuberosity = (113, 107.5, 20);

    /// <summary>From the great toe outward.</summary>
    public static readonly Ray[] Rays =
    [
        new("1st", Base: ((72, 128, 57), 20, 26, 15), Shaft: ((70.5, 117, 84), 14, 14), Head: ((70.5, 103.5, 104), 21, 18),
            ToeWidth: 20, [(78, 96, 141.5), (84.5, 93.5, 165)]),
        new("2nd", Base: ((88, 134, 51), 14, 19, -20), Shaft: ((90, 123, 80), 7.2, 7.6), Head: ((92, 102.5, 107), 11, 15),
            ToeWidth: 12, [(99.5, 98, 141), (103, 94.5, 155), (105, 92, 167.5)]),
        new("3rd", Base: ((98.5, 129, 47), 13, 21, -30), Shaft: ((102, 118, 77), 7, 8.5), Head: ((106, 101, 103.5), 10.5, 15),
            ToeWidth: 11, [(114, 96, 135), (117.5, 93.5, 149.5), (120, 92, 160.5)]),
        new("4th", Base: ((103.5, 121, 39), 14, 19, -20), Shaft: ((112, 113, 68), 7.2, 9, 15), Head: ((118, 100, 94), 11.5, 14),
            ToeWidth: 10.5, [(128, 95, 123.5), (131, 93.5, 135), (133, 91.5, 146)]),
        new("5th", Base: ((110.5, 111, 30), 15, 19, 40), Shaft: ((120, 105, 58), 8.5, 11.5, 35), Head: ((130, 97.5, 82), 14, 13),
            ToeWidth: 10.5, [(140, 93.5, 110), (141.5, 92.5, 117), (144, 91, 126.5)]),
    ];

    public static readonly Shape[] Metatarsals = SculptMetatarsals();

    /// <summary>The medial and the lateral one, under the head of the first metatarsal.</summary>
    public static readonly Shape[] Sesamoids = [Sesamoid((66.5, 94, 101)), Sesamoid((76, 94.5, 100))];

    /// <summary>The bones of a toe, from its root to its tip.</summary>
    public static IEnumerable<Shape> Phalanges(Ray ray)
    {
        const double Taper = 0.86;
        var (behind, width) = (Head(ray), ray.ToeWidth);
        var start = behind.On(ray.Head.Centre.Toward(ray.Joints[0], 0.3));
        foreach (var joint in ray.Joints[..^1])
        {
            var bone = Phalanx(start, joint, width);
            yield return bone.Meeting(behind);
            (behind, start, width) = (bone, joint, width * Taper);
        }
        yield return DistalPhalanx(start, ray.Joints[^1], width).Meeting(behind);
    }

    private static Shape[] SculptMetatarsals()
    {
        Shape[] plain = [.. Rays.Select(Metatarsal)];
        // The tuberosity flares back and out beyond the cuboid, where fibularis brevis inserts.
        var tuberosity = Tube((FifthMetatarsalTuberosity + (2.5, -0.5, -1.5), 4), (115.5, 107, 23.5, 5.8), (112, 109, 33, 6.8));
        plain[^1] = Blend(2.5, plain[^1], tuberosity);
        return [.. plain.Select((bone, i) => bone.Meeting([Midfoot.DistalRow, .. plain[Math.Max(i - 1, 0)..i]]))];
    }

    private static Shape Metatarsal(Ray ray)
    {
        var (foot, middle, head) = (ray.Base, ray.Shaft, ray.Head);
        var shaft = Loft(Across,
            foot,
            (foot.Centre.Toward(middle.Centre, 0.2), foot.Width * 0.95, foot.Depth * 0.92, foot.Turn),
            (foot.Centre.Toward(middle.Centre, 0.55), middle.Width * 1.2, middle.Depth * 1.25, middle.Turn),
            middle,
            (middle.Centre.Toward(head.Centre, 0.6) + (0, 1, 0), middle.Width, middle.Depth, middle.Turn),
            (head.Centre + (0, 1, -2), head.Width * 0.85, head.Depth * 0.7));
        var tubercles = Ellipsoid(head.Centre + (0, head.Depth * 0.2, -3), (head.Width * 1.05, 6, 7));
        return Blend(2, shaft, tubercles, Head(ray)).Articular(Sphere(head.Centre + (0, -4, 6), head.Depth * 0.62));
    }

    private static Shape Sesamoid(Point centre) => Ellipsoid(centre, (8, 7.5, 12)).Meeting(Metatarsals[0]);

    private static Shape Head(Ray ray) => Ellipsoid(ray.Head.Centre, (ray.Head.Width, ray.Head.Depth, ray.Head.Depth * 1.05));

    /// <summary>A broad base, a waist, and a pulley of two small condyles.</summary>
    private static Shape Phalanx(Point start, Point end, double width)
    {
        var (along, length) = ((end - start).Unit, start.DistanceTo(end));
        var condyle = Math.Min(width * 0.27, length * 0.4);
        var head = end - along * condyle;
        var shaft = Loft(Across,
            (start - along * 1.5, width * 0.96, width * 0.8), (start.Toward(head, 0.16), width * 0.93, width * 0.78),
            (start.Toward(head, 0.6), width * 0.6, width * 0.5), (head, width * 0.66, condyle * 1.7));
        var pulley = InPlace(Digits.Pulley(length - condyle, 0.34 * width + 2 * condyle, condyle), start, end);
        return Blend(1.2, shaft, pulley).Articular(Sphere(end + along, width * 0.4));
    }

    /// <summary>It ends in the flat tuft that carries the pulp of the toe.</summary>
    private static Shape DistalPhalanx(Point start, Point tip, double width)
    {
        var shaft = Loft(Across,
            (start, width, width * 0.64), (start.Toward(tip, 0.2), width, width * 0.62),
            (start.Toward(tip, 0.5), width * 0.52, width * 0.42), (start.Toward(tip, 0.7), width * 0.5, width * 0.36));
        var length = start.DistanceTo(tip);
        var tuft = Digits.BroadUngualTuberosity(length, -0.18 * width, width * 0.84, width * 0.26, length * 0.45);
        return Blend(2, shaft, InPlace(tuft, start, tip));
    }

    /// <summary>Puts a shape made in a toe bone's own frame in place, its plantar side down.</summary>
    private static Shape InPlace(Shape shape, Point start, Point end) => shape.Placed(start, y: end - start, z: (0, -1, 0));

    /// <param name="ToeWidth">That of the base of the proximal phalanx.</param>
    /// <param name="Joints">Where each phalanx ends; the last is the tip of the toe.</param>
    public sealed record Ray(string Ordinal, Section Base, Section Shaft, Section Head, double ToeWidth, Point[] Joints);
}
