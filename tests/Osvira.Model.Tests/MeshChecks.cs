namespace Osvira.Model.Tests;

internal static class MeshChecks
{
    /// <summary>Closed and consistently wound: every edge is walked exactly once in each direction.</summary>
    public static bool IsWatertight(this Mesh mesh)
    {
        var edges = new HashSet<(int From, int To)>();
        return mesh.Triangles.All(t => edges.Add((t.A, t.B)) && edges.Add((t.B, t.C)) && edges.Add((t.C, t.A)))
            && edges.All(edge => edge.From != edge.To && edges.Contains((edge.To, edge.From)));
    }

    /// <summary>How far across each connected piece of the mesh is, largest first.</summary>
    public static double[] PieceSizes(this Mesh mesh)
    {
        int[] parents = [.. Enumerable.Range(0, mesh.Positions.Length)];
        foreach (var t in mesh.Triangles)
        {
            parents[Root(t.B)] = Root(t.A);
            parents[Root(t.C)] = Root(t.A);
        }
        return [.. mesh.Triangles.SelectMany(t => new[] { t.A, t.B, t.C }).Distinct().GroupBy(Root)
            .Select(piece => Bounds.Around(piece.Select(vertex => mesh.Positions[vertex])).Size)
            .Select(size => (double)Math.Max(size.X, Math.Max(size.Y, size.Z))).OrderDescending()];

        int Root(int vertex)
        {
            while (parents[vertex] != vertex)
                vertex = parents[vertex] = parents[parents[vertex]];
            return vertex;
        }
    }
}
