namespace Osvira.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so its union with a box is that box.</summary>
    public static Bounds Empty => new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Around(params ReadOnlySpan<Vector3> points)
    {
        var (min, max) = Empty;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transform(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var extents = Reach(Vector3.UnitX * Extents) + Reach(Vector3.UnitY * Extents) + Reach(Vector3.UnitZ * Extents);
        return new(center - extents, center + extents);

        Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.TransformNormal(axis, matrix));
    }
}
