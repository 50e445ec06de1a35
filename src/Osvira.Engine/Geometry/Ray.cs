namespace Osvira.Engine;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Whether the ray meets a box within a distance.</summary>
    internal bool Reaches(Bounds box, float distance)
    {
        // Along an axis that the ray does not move in, the quotients are infinite, or not a number on the box's very
        // face; the number forms of min and max pass over the latter.
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 near = Vector3.Min(toMin, toMax), far = Vector3.Max(toMin, toMax);
        float entry = float.MaxNumber(float.MaxNumber(near.X, near.Y), float.MaxNumber(near.Z, 0));
        float exit = float.MinNumber(float.MinNumber(far.X, far.Y), float.MinNumber(far.Z, distance));
        return entry <= exit;
    }

    /// <summary>The distance to a triangle's front (Möller and Trumbore), or infinity. Backs are not drawn, so not hit.</summary>
    internal float DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, fromA = Origin - a;
        Vector3 p = Vector3.Cross(Direction, ac), q = Vector3.Cross(fromA, ab);
        float determinant = Vector3.Dot(ab, p), u = Vector3.Dot(fromA, p), v = Vector3.Dot(Direction, q), t = Vector3.Dot(ac, q);
        bool hit = determinant > 0 && u >= 0 && v >= 0 && u + v <= determinant && t >= 0;
        return hit ? t / determinant : float.PositiveInfinity;
    }
}
