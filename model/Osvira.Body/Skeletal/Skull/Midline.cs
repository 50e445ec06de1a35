namespace Osvira.Body.Skeletal;

/// <summary>Forms that straddle the median plane, written as their left half.</summary>
internal static class Midline
{
    /// <summary>A whole outline from its left half, which starts and ends on the midline.</summary>
    public static Point[] Outline(Axis axis, double level, params (double, double)[] leftHalf)
    {
        var left = Contour(axis, level, leftHalf);
        return [.. left, .. left[1..^1].Reverse().Select(p => p.Mirrored)];
    }

    /// <summary>The convex block around some corners and their mirror images.</summary>
    public static Shape Wedge(double rounding, params Point[] left) => Hull(rounding, [.. left, .. left.Select(p => p.Mirrored)]);
}
