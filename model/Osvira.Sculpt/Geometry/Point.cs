namespace Osvira.Sculpt;

/// <summary>A place, direction or size in millimetres, which can be written as a plain (x, y, z).</summary>
public readonly record struct Point(Vector3 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    /// <summary>The same place on the other side of the plane x = 0.</summary>
    public Point Mirrored => new(Vector with { X = -X });

    public Point Unit => new(Vector3.Normalize(Vector));

    public Point Toward(Point other, double fraction) => new(Vector3.Lerp(Vector, other.Vector, (float)fraction));

    public float DistanceTo(Point other) => Vector3.Distance(Vector, other.Vector);

    public static implicit operator Point((double X, double Y, double Z) p) => new(new((float)p.X, (float)p.Y, (float)p.Z));
    public static implicit operator Point(Vector3 vector) => new(vector);
    public static Point operator +(Point a, Point b) => new(a.Vector + b.Vector);
    public static Point operator -(Point a, Point b) => new(a.Vector - b.Vector);
    public static Point operator *(Point a, double factor) => new(a.Vector * (float)factor);
}

/// <summary>A point with a size: a tube's radius, or the thickness of a sheet or plate. Written (x, y, z, size).</summary>
public readonly record struct Knot(Point At, float Size)
{
    public Knot Mirrored => this with { At = At.Mirrored };

    public static implicit operator Knot((double X, double Y, double Z, double Size) k) => new((k.X, k.Y, k.Z), (float)k.Size);
    public static implicit operator Knot((Point At, double Size) k) => new(k.At, (float)k.Size);
}

public enum Axis { X, Y, Z }

internal static class Axes
{
    public static Vector3 Unit(this Axis axis) => axis.Lift(1, Vector2.Zero);

    /// <summary>The two coordinates seen when looking along the axis: (z, y) for X, (x, z) for Y, (x, y) for Z.</summary>
    public static Vector2 Flatten(this Axis axis, Vector3 p) => axis switch
    {
        Axis.X => new(p.Z, p.Y),
        Axis.Y => new(p.X, p.Z),
        _ => new(p.X, p.Y),
    };

    public static Vector3 Lift(this Axis axis, float level, Vector2 p) => axis switch
    {
        Axis.X => new(level, p.Y, p.X),
        Axis.Y => new(p.X, level, p.Y),
        _ => new(p.X, p.Y, level),
    };

    /// <summary>The unit vector nearest to a wanted direction that is square to a given unit vector.</summary>
    public static Vector3 SquareTo(this Vector3 wanted, Vector3 unit)
    {
        var rest = wanted - unit * Vector3.Dot(wanted, unit);
        return Vector3.Normalize(rest.LengthSquared() > 1e-6f
            ? rest
            : Vector3.Cross(unit, Math.Abs(unit.X) < 0.7f ? Vector3.UnitX : Vector3.UnitY));
    }

    public static Vector3 UnitOrZero(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;
}
