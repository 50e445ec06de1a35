/*
 * Box arithmetic behind the tree searches and shape limits, where each operation returns a new
 * box. Around folds points into Empty through Join, and Transformed does so with the eight moved
 * corners.
 */
namespace Osvira.Sculpt;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Stands in for infinity, which would not survive a transformation.</summary>
    internal const float Far = 5000;

    public static readonly Bounds Everywhere = new(new(-Far), new(Far));
    /// <summary>
    /// Inside out, so that joining it to any box gives that box.
    /// </summary>
    internal static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Around(IEnumerable<Vector3> points) => points.Aggregate(Empty, (box, p) => box.Join(new(p, p)));

    public Bounds Join(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give a negative size: 0 to 1 with 2 to 3 gives Min 2, Max 1.
    /// </summary>
    public Bounds Overlap(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Bounds Transformed(Matrix4x4 matrix)
    {
        // Copied to locals because a lambda in a struct cannot capture this.
        var (min, size) = (Min, Size);
        return Around(Enumerable.Range(0, 8).Select(i =>
            Vector3.Transform(min + size * new Vector3(i & 1, i >> 1 & 1, i >> 2), matrix)));
    }

    /// <summary>Zero inside the box.</summary>
    public float DistanceSquared(Vector3 p) => (p - Vector3.MinNative(Vector3.MaxNative(p, Min), Max)).LengthSquared();
}
