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
}
