using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The last stretch of the tendons that run along a ray of the foot, over or under its joints.</summary>
internal static class Toes
{
    public static readonly Forefoot.Ray Great = Forefoot.Rays[0];
    public static readonly Forefoot.Ray[] Lesser = Forefoot.Rays[1..];

    /// <summary>Over the knuckle and the joints of the toe, to the base of its last phalanx.</summary>
    public static Knot[] Extensor(Forefoot.Ray ray, double radius) => Along(ray, radius, side: 1);

    /// <summary>Under the ball of the foot and the joints of the toe, to the base of its last phalanx.</summary>
    public static Knot[] Flexor(Forefoot.Ray ray, double radius) => Along(ray, radius, side: -1);

    /// <summary>Beside the head of a metatarsal; the offset is in half widths of that head, toward the little toe.</summary>
    public static Point BesideHead(Forefoot.Ray ray, double offset) => ray.Head.Centre + (offset * ray.Head.Width / 2, -2, 0);

    /// <summary>On the base of the proximal phalanx; the offsets are in half widths of that base, toward the little toe and upward.</summary>
    public static Point OnBase(Forefoot.Ray ray, double outward, double upward) =>
        ray.Head.Centre.Toward(ray.Joints[0], 0.38) + new Point(new((float)outward, 0.8f * (float)upward, 0)) * (ray.ToeWidth / 2);

    private static Knot[] Along(Forefoot.Ray ray, double radius, int side)
    {
        var last = ray.Joints[^2].Toward(ray.Joints[^1], 0.25);
        return
        [
            (ray.Head.Centre + (0, side * (ray.Head.Depth / 2 + radius * 0.7), 1), radius),
            (OnBase(ray, 0, side) + (0, side * radius * 0.6, 0), radius),
            (ray.Joints[0] + (0, side * (ray.ToeWidth * 0.27 + radius * 0.5), -3), radius * 0.9),
            (last + (0, side * ray.ToeWidth * 0.25, 0), radius * 0.8),
        ];
    }
}
