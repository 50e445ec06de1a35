using System.Runtime.CompilerServices;

namespace Osvira.Sculpt;

/// <summary>
/// A solid, given by its signed distance in millimetres: negative inside. Shapes never change, so they can be shared.
/// </summary>
public abstract partial class Shape(Bounds bounds)
{
    public Bounds Bounds { get; } = bounds;

    /// <summary>
    /// The distance, if it is below the limit; otherwise any value from the limit up.
    /// Saying how far it cares to see is what lets a query skip nearly all of a large sculpture.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector3 p, float limit = Bounds.Far)
    {
        var squared = Bounds.DistanceSquared(p);
        if (squared == 0)
            return Measure(p, limit);
        var toBounds = MathF.Sqrt(squared);
        return toBounds >= limit ? toBounds : float.MaxNative(toBounds, Measure(p, limit));
    }

    /// <summary>The surface near a point; where nothing is painted it has the ground colour.</summary>
    public virtual Coat CoatAt(Vector3 p, Colour ground) => new(ground);

    /// <summary>The outward direction at a point, from samples a step around it.</summary>
    public Vector3 NormalAt(Vector3 p, float step = 0.3f, float limit = Bounds.Far)
    {
        Vector3 Rise(Vector3 direction) =>
            direction * (Distance(p + direction * step, limit) - Distance(p - direction * step, limit));
        return (Rise(Vector3.UnitX) + Rise(Vector3.UnitY) + Rise(Vector3.UnitZ)).UnitOrZero();
    }

    /// <summary>
    /// The point on the surface nearest to a given one, raised by a lift: the way to attach one thing to another.
    /// </summary>
    public Point On(Point near, double lift = 0)
    {
        var p = near.Vector;
        for (var i = 0; i < 8 && Distance(p) - (float)lift is var excess && Math.Abs(excess) > 0.02f; i++)
            p -= NormalAt(p) * excess;
        return p;
    }

    /// <inheritdoc cref="Distance"/>
    protected abstract float Measure(Vector3 p, float limit);
}
