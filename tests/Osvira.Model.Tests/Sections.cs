using System.Numerics;
using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>Where a plane cuts a mesh.</summary>
internal static class Sections
{
    /// <summary>
    /// Points along the lines where a mesh's faces cross the plane on which <paramref name="axis"/> reads
    /// <paramref name="level"/>.
    /// </summary>
    public static IEnumerable<Vector3> Cut(Mesh mesh, Func<Vector3, float> axis, float level) => mesh.Triangles.SelectMany(t =>
    {
        Vector3[] corners = [mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]];
        Vector3[] crossings = [.. Enumerable.Range(0, 3).Select(i => (From: corners[i], To: corners[(i + 1) % 3]))
            .Where(edge => axis(edge.From) < level != axis(edge.To) < level)
            .Select(edge => Vector3.Lerp(edge.From, edge.To, (level - axis(edge.From)) / (axis(edge.To) - axis(edge.From))))];
        return crossings.Length == 2 ? Enumerable.Range(0, 6).Select(i => Vector3.Lerp(crossings[0], crossings[1], i / 5f)) : [];
    });
}
