using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Circulatory;

/// <summary>Lays the vessels that run just under the skin of the head and arm on whatever lies beneath them.</summary>
internal static class Surfacing
{
    private const float Step = 5, MostRise = 14, MostFall = 9;

    private static readonly Shape Head = Union(Skull.Outside, Skull.Jaw, MusclesIn("Muscle/head"));
    private static readonly Shape Arm = Union(Skeleton.Bones, MusclesIn("Muscle/upperlimb"));

    /// <summary>Lowered onto the face or scalp from outside, so that it is never caught under a thin muscle.</summary>
    public static Tube OverHead(this Tube vessel)
    {
        var steps = (int)Math.Ceiling(vessel.Length / Step);
        var knots = Enumerable.Range(0, steps + 1).Select(i => vessel.At((double)i / steps)).ToArray();
        var rises = knots.Select(Rise).ToArray();
        float Bridged(int i) => Math.Max(rises[i], (rises[i - 1] + rises[Math.Min(i + 1, steps)]) / 2);
        return Tube([.. knots.Select((knot, i) => i == 0 ? knot : knot with { At = knot.At + Outward(knot.At) * Bridged(i) })]);
    }

    public static Tube OverArm(this Tube vessel) => vessel.Avoiding(Arm, gap: -0.5).Eased(step: 18);

    private static Shape MusclesIn(string path) => Muscles.Files.Single(file => file.Path == path).Sculpt().Solid();

    /// <summary>Away from the middle of the head.</summary>
    private static Point Outward(Point p) => (p - (0, Math.Min(p.Y, 1705), Math.Clamp(p.Z, 0, 75))).Unit;

    /// <summary>How far out a knot must move to rest on the head.</summary>
    private static float Rise(Knot knot)
    {
        const float Touching = 0.05f;
        float Gap(float height) => Head.Distance((knot.At + Outward(knot.At) * height).Vector, MostRise) - knot.Size;
        var rise = MostRise;
        while (rise > -MostFall && Gap(rise) is > Touching and var gap)
            rise -= gap;
        return Math.Max(rise, -MostFall);
    }
}
