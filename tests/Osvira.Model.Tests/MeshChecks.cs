using System.Numerics;
using Mesh = Osvira.Sculpt.Mesh;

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

    /// <summary>The fold between the faces at an edge that one edge in ten exceeds, in degrees.</summary>
    public static double UsualFold(this Mesh mesh)
    {
        var faces = new Dictionary<(int, int), Vector3>();
        var folds = new List<double>();
        foreach (var t in mesh.Triangles)
        {
            var normal = Vector3.Normalize(mesh.AreaNormal(t));
            foreach (var (a, b) in new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            {
                if (faces.Remove((b, a), out var other))
                    folds.Add(Math.Acos(Math.Clamp(Vector3.Dot(normal, other), -1, 1)) * 180 / Math.PI);
                else
                    faces[(a, b)] = normal;
            }
        }
        folds.Sort();
        return folds[folds.Count * 9 / 10];
    }
}
