using System.Numerics;
using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>How much of one part lies buried in another, where it could neither be seen nor picked.</summary>
internal static class Burial
{
    /// <summary>
    /// The share of the first mesh's surface that lies inside the second one, further than <paramref name="depth"/> from its
    /// surface.
    /// </summary>
    public static double Share(Mesh part, Mesh host, float depth)
    {
        var box = Bounds.Around(host.Positions);
        return ShareWhere(part, p => Vector3.Clamp(p, box.Min, box.Max) == p && Inside(p, host) && Depth(p, host) > depth);
    }

    /// <summary>The share of the first mesh's surface that lies within <paramref name="reach"/> of the second one's.</summary>
    public static double Meeting(Mesh part, Mesh other, float reach) => ShareWhere(part, p => Depth(p, other) <= reach);

    /// <summary>Each corner stands for a third of the triangles round it.</summary>
    private static double ShareWhere(Mesh part, Func<Vector3, bool> chosen)
    {
        var areas = new double[part.Positions.Length];
        foreach (var t in part.Triangles)
        {
            var (a, b, c) = (part.Positions[t.A], part.Positions[t.B], part.Positions[t.C]);
            var third = Vector3.Cross(b - a, c - a).Length() / 6;
            (areas[t.A], areas[t.B], areas[t.C]) = (areas[t.A] + third, areas[t.B] + third, areas[t.C] + third);
        }
        return part.Positions.Index().Where(corner => chosen(corner.Item)).Sum(corner => areas[corner.Index]) / areas.Sum();
    }

    /// <summary>Whether a ray along +x from the point crosses the closed mesh an odd number of times.</summary>
    public static bool Inside(Vector3 p, Mesh mesh) => CrossingsAlongX(p.Y, p.Z, mesh).Count(x => x > p.X) % 2 == 1;

    /// <summary>Where the line along x at the given height and depth crosses the mesh.</summary>
    public static IEnumerable<float> CrossingsAlongX(float y, float z, Mesh mesh)
    {
        foreach (var t in mesh.Triangles)
        {
            var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
            var (ab, ac, ap) = (new Vector2(b.Y - a.Y, b.Z - a.Z), new Vector2(c.Y - a.Y, c.Z - a.Z), new Vector2(y - a.Y, z - a.Z));
            var det = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var u = (ap.X * ac.Y - ap.Y * ac.X) / det;
            var v = (ab.X * ap.Y - ab.Y * ap.X) / det;
            if (u >= 0 && v >= 0 && u + v <= 1)
                yield return a.X + u * (b.X - a.X) + v * (c.X - a.X);
        }
    }

    /// <summary>How far the point is from the mesh's surface, on either side of it.</summary>
    public static float Depth(Vector3 p, Mesh mesh) => mesh.Triangles.Min(t =>
        DistanceToTriangle(p, mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]));

    private static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            var n = Vector3.Normalize(normal);
            var onPlane = p - Vector3.Dot(p - a, n) * n;
            bool Left(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), n) >= 0;
            if (Left(a, b) && Left(b, c) && Left(c, a))
                return MathF.Abs(Vector3.Dot(p - a, n));
        }
        return MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));
    }

    private static float ToSegment(Vector3 p, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = along.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector3.Dot(p - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(p, from + t * along);
    }
}
