namespace Osvira.Engine;

/// <summary>
/// A bounding-volume hierarchy over a mesh. The triangles are sorted along a Morton curve and every node halves
/// its run of them, so building costs one sort and the tree needs no links: node n has the children 2n and 2n + 1.
/// </summary>
internal sealed class TriangleTree
{
    private const int Root = 1;
    private const int LeafSize = 8;
    private const int CellsPerAxis = 1023;

    private readonly Mesh mesh;
    private readonly int[] triangles;
    private readonly Bounds[] nodes;

    public TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        triangles = [.. Enumerable.Range(0, mesh.Indices.Length / 3)];
        Array.Sort(Array.ConvertAll(triangles, MortonCode), triangles);
        nodes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(triangles.Length / LeafSize + 1))];
        Build(Root, triangles);
    }

    /// <summary>The distance to the nearest triangle, or <paramref name="limit"/> if none is nearer.</summary>
    public float Cast(Ray ray, float limit) => Cast(ray, limit, Root, triangles);

    private float Cast(in Ray ray, float limit, int node, ReadOnlySpan<int> run)
    {
        if (!ray.Reaches(nodes[node], limit))
            return limit;
        if (run.Length > LeafSize)
        {
            limit = Cast(ray, limit, 2 * node, run[..(run.Length / 2)]);
            return Cast(ray, limit, 2 * node + 1, run[(run.Length / 2)..]);
        }
        foreach (int triangle in run)
            limit = Math.Min(limit, ray.DistanceTo(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)));
        return limit;
    }

    private Bounds Build(int node, ReadOnlySpan<int> run)
    {
        if (run.Length > LeafSize)
            return nodes[node] = Build(2 * node, run[..(run.Length / 2)]).Union(Build(2 * node + 1, run[(run.Length / 2)..]));
        var box = Bounds.Empty;
        foreach (int triangle in run)
            box = box.Union(Bounds.Around(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)));
        return nodes[node] = box;
    }

    private Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Indices[3 * triangle + corner]];

    private uint MortonCode(int triangle)
    {
        var size = mesh.Bounds.Max - mesh.Bounds.Min;
        var cell = (Corner(triangle, 0) - mesh.Bounds.Min) / Math.Max(size.X, Math.Max(size.Y, size.Z)) * CellsPerAxis;
        return Spread((uint)cell.X) << 2 | Spread((uint)cell.Y) << 1 | Spread((uint)cell.Z);
    }

    /// <summary>Puts two zero bits between each of ten bits.</summary>
    private static uint Spread(uint bits)
    {
        bits = (bits | bits << 16) & 0x030000FF;
        bits = (bits | bits << 8) & 0x0300F00F;
        bits = (bits | bits << 4) & 0x030C30C3;
        return (bits | bits << 2) & 0x09249249;
    }
}
