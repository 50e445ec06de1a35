/*
 * Finds the planes of the block once, at construction, and then measures a point by its heights
 * above them, blended so that edges and corners wear inward while the middles of faces stay put.
 */
namespace Osvira.Sculpt;

/// <summary>The convex block around some corners, worn like a pebble.</summary>
internal sealed class Hull(Vector3[] corners, float rounding) : Shape(Bounds.Around(corners))
{
    private readonly Plane[] faces = Faces(corners);

    protected override float Measure(Vector3 p, float limit)
    {
        var (deepest, cubes) = (float.MinValue, 0f);
        foreach (var face in faces)
        {
            var above = Plane.DotCoordinate(face, p) + rounding;
            deepest = float.MaxNative(deepest, above);
            if (above > 0)
                cubes += above * above * above;
        }
        // One positive height gives back the plain distance to that face. On an edge with rounding
        // 2, two heights of 2 give 2.52 - 2, so the sharp edge lies 0.52 outside.
        return (cubes > 0 ? MathF.Cbrt(cubes) : deepest) - rounding;
    }

    private static Plane[] Faces(Vector3[] corners)
    {
        var faces = new List<Plane>();
        var candidates = from a in corners
                         from b in corners
                         from c in corners
                         let normal = Vector3.Cross(b - a, c - a)
                         where normal.LengthSquared() > 1e-3f
                         select new Plane(Vector3.Normalize(normal), -Vector3.Dot(Vector3.Normalize(normal), a));
        foreach (var plane in candidates)
        {
            // Keeps a plane only if no corner stands in front of it, and once per direction, as a
            // repeated face would count twice in the cubes.
            if (corners.All(corner => Plane.DotCoordinate(plane, corner) < 0.01f)
                && faces.All(face => Vector3.Dot(face.Normal, plane.Normal) < 0.999f))
                faces.Add(plane);
        }
        return [.. faces];
    }
}
