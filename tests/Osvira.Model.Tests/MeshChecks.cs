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

    /// <summary>How far across each connected piece of the mesh is, largest first. Corners at one place are one corner.</summary>
    public static double[] PieceSizes(this Mesh mesh)
    {
        var places = new Dictionary<Vector3, int>();
        int[] corner = [.. mesh.Positions.Select(p => places.TryAdd(p, places.Count) ? places[p] : places[p])];
        int[] parents = [.. Enumerable.Range(0, places.Count)];
        foreach (var t in mesh.Triangles)
        {
            parents[Root(corner[t.B])] = Root(corner[t.A]);
            parents[Root(corner[t.C])] = Root(corner[t.A]);
        }
        return [.. mesh.Triangles.SelectMany(t => new[] { t.A, t.B, t.C }).Distinct().GroupBy(vertex => Root(corner[vertex]))
            .Select(piece => Bounds.Around(piece.Select(vertex => mesh.Positions[vertex])).Size)
            .Select(size => (double)Math.Max(size.X, Math.Max(size.Y, size.Z))).OrderDescending()];

        int Root(int place)
        {
            while (parents[place] != place)
                place = parents[place] = parents[parents[place]];
            return place;
        }
    }

    /// <summary>
    /// How many holes or handles a closed mesh has in all, from its Euler characteristic: each closed piece without one
    /// counts two. Corners at one place are one corner.
    /// </summary>
    public static int Genus(this Mesh mesh)
    {
        var places = new Dictionary<Vector3, int>();
        int[] corner = [.. mesh.Positions.Select(p => places.TryAdd(p, places.Count) ? places[p] : places[p])];
        var faces = mesh.Triangles.Select(t => (A: corner[t.A], B: corner[t.B], C: corner[t.C]))
            .Where(t => t.A != t.B && t.B != t.C && t.C != t.A).ToArray();
        var edges = faces.SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .Select(edge => edge.Item1 < edge.Item2 ? edge : (edge.Item2, edge.Item1)).ToHashSet();
        var used = faces.SelectMany(t => new[] { t.A, t.B, t.C }).ToHashSet();
        var characteristic = used.Count - edges.Count + faces.Length;
        return (2 * mesh.PieceSizes().Length - characteristic) / 2;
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
