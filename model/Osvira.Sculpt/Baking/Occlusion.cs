/*
 * Darkens vertices by casting rays against all parts of a file at once. The constructor merges the
 * meshes into one and builds a tree over it; Shade then casts rays from each vertex through Light
 * and smooths the results into the part's Light array. Bakery shades parts in parallel, which
 * works because the merged data is only read after construction and each call writes to its own
 * part alone.
 */
namespace Osvira.Sculpt.Baking;

/// <summary>Measures how much of the sky each vertex sees, among the parts of one file.</summary>
internal sealed class Occlusion
{
    private const int RayCount = 28;
    private const float OwnShade = 0.75f;

    /// <summary>A spiral over the hemisphere about z, denser toward the pole as the light that falls on a surface is.</summary>
    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(i =>
    {
        // The root spreads the rays evenly over the disc below the hemisphere, which gives the
        // cosine weighting. The factor 0.92 keeps the last ray about 18 degrees above the surface.
        var spread = MathF.Sqrt(0.92f * (i + 0.5f) / RayCount);
        var (sin, cos) = MathF.SinCos(i * 2.39996f);
        return new Vector3(spread * cos, spread * sin, MathF.Sqrt(1 - spread * spread));
    })];

    private readonly Mesh all;
    private readonly BakedPart[] owners;
    private readonly BoxTree tree;

    public Occlusion(IEnumerable<BakedPart> parts)
    {
        var (positions, triangles) = (new List<Vector3>(), new List<Triangle>());
        foreach (var part in parts)
        {
            var first = positions.Count;
            positions.AddRange(part.Mesh.Positions);
            // Corners are renumbered for the merged list: after a part of 100 vertices, corner 0
            // of the next becomes 100.
            triangles.AddRange(part.Mesh.Triangles.Select(t => new Triangle(first + t.A, first + t.B, first + t.C)));
        }
        all = new([.. positions], [.. triangles]);
        // Runs parallel to the merged triangles, so the index of a hit also finds its owner. Shade
        // must get the same instances, as owners are compared by reference.
        owners = [.. parts.SelectMany(part => Enumerable.Repeat(part, part.Mesh.Triangles.Length))];
        tree = all.BuildTree();
    }

    public void Shade(BakedPart part)
    {
        float[] raw = [.. part.Normals.Select((normal, i) => Light(part, part.Mesh.Positions[i], normal))];
        // Averaging with the neighbours hides the grain of so few rays.
        var counts = new int[raw.Length];
        foreach (var t in part.Mesh.Triangles)
        {
            var mean = (raw[t.A] + raw[t.B] + raw[t.C]) / 3;
            // A running mean over the triangles at the vertex: 0.6, 0.8 and 1 give 0.6, then 0.7,
            // then 0.8.
            foreach (var vertex in (ReadOnlySpan<int>)[t.A, t.B, t.C])
                part.Light[vertex] += (mean - part.Light[vertex]) / ++counts[vertex];
        }
    }

    private float Light(BakedPart part, Vector3 p, Vector3 normal)
    {
        var right = Vector3.UnitY.SquareTo(normal);
        var up = Vector3.Cross(normal, right);
        var (shade, reach) = (0f, part.Material.ShadeReach);
        foreach (var ray in Rays)
        {
            // The start is lifted off the surface so that the faces around the vertex do not block
            // it. Starting Best at the reach ignores anything farther.
            var search = new RaySearch(all, p + normal * 0.15f, right * ray.X + up * ray.Y + normal * ray.Z) { Best = reach };
            tree.Search(ref search);
            if (search.Hit is { } hit)
            {
                var weight = ReferenceEquals(owners[hit], part) ? OwnShade : (float)part.Material.NeighbourShade;
                // Shade fades with the square of the distance: the part's own surface at half the
                // reach adds 0.75 * (1 - 0.25), about 0.56.
                shade += weight * (1 - search.Best * search.Best / (reach * reach));
            }
        }
        return 1 - shade / RayCount;
    }

    private struct RaySearch(Mesh mesh, Vector3 origin, Vector3 direction) : ISearch
    {
        /// <summary>
        /// The nudge keeps a zero component from dividing to infinity, which could turn into NaN in
        /// AtLeast.
        /// </summary>
        private readonly Vector3 inverse = Vector3.One / (direction + new Vector3(1e-9f));

        public float Best { get; set; }
        public int? Hit { get; private set; }

        /// <summary>
        /// Gives the distance at which the ray enters the box, 0 if it starts inside. A miss gives
        /// the largest float, so the tree skips the box.
        /// </summary>
        public readonly float AtLeast(in Bounds box)
        {
            var (a, b) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            return enter <= float.MinNative(float.MinNative(far.X, far.Y), far.Z) ? enter : float.MaxValue;
        }

        public void Visit(int item)
        {
            var t = mesh.Triangles[item];
            var a = mesh.Positions[t.A];
            var (ab, ac, offset) = (mesh.Positions[t.B] - a, mesh.Positions[t.C] - a, origin - a);
            var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
            // For a ray parallel to the triangle this is infinite, and the tests below then fail.
            var scale = 1 / Vector3.Dot(ab, p);
            var (u, v, distance) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale, Vector3.Dot(ac, q) * scale);
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < Best)
                (Best, Hit) = (distance, item);
        }
    }
}
