namespace Osvira.Sculpt.Meshing;

internal static class Crumbs
{
    /// <summary>A piece with less than this share of the largest piece's area is a leftover of carving.</summary>
    private const float LeastShare = 0.015f;

    /// <summary>Drops loose crumbs, and sealed cavities, which nobody could see.</summary>
    public static Mesh WithoutCrumbs(this Mesh mesh)
    {
        int[] parents = [.. Enumerable.Range(0, mesh.Positions.Length)];
        foreach (var t in mesh.Triangles)
        {
            parents[Root(t.B)] = Root(t.A);
            parents[Root(t.C)] = Root(t.A);
        }

        var (areas, volumes) = (new double[parents.Length], new double[parents.Length]);
        foreach (var t in mesh.Triangles)
        {
            areas[Root(t.A)] += mesh.AreaNormal(t).Length();
            volumes[Root(t.A)] += mesh.Volume(t);
        }
        var least = areas.DefaultIfEmpty().Max() * LeastShare;
        return (mesh with { Triangles = [.. mesh.Triangles.Where(t => areas[Root(t.A)] > least && volumes[Root(t.A)] > 0)] })
            .Compacted();

        int Root(int vertex)
        {
            while (parents[vertex] != vertex)
                vertex = parents[vertex] = parents[parents[vertex]];
            return vertex;
        }
    }
}
