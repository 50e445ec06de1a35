namespace Osvira.Sculpt.Meshing;

/// <summary>
/// How a surface cuts a cube, for each set of corners that lie inside. Corner i is at (bit 0, bit 1, bit 2) of i;
/// an edge is its lower corner times four plus its axis.
/// </summary>
internal static class CubeCases
{
    /// <summary>The corners of the faces -x, +x, -y, +y, -z, +z, counter-clockwise seen from outside.</summary>
    private static readonly int[][] Faces = [[0, 4, 6, 2], [1, 3, 7, 5], [0, 1, 5, 4], [2, 6, 7, 3], [0, 2, 3, 1], [4, 5, 7, 6]];

    /// <summary>For each case, the closed loops of cut edges.</summary>
    public static readonly int[][][] Loops = [.. Enumerable.Range(0, 256).Select(Trace)];

    /// <summary>For each face, the bits of its corners.</summary>
    public static readonly int[] FaceMasks = [.. Faces.Select(face => face.Sum(corner => 1 << corner))];

    private static int[][] Trace(int inside)
    {
        // On each face the surface cuts off the runs of outside corners. Both cubes at a face see the same runs, so no
        // crack opens, and inside corners that face each other stay joined, which keeps thin walls whole.
        var next = new SortedDictionary<int, int>();
        foreach (var face in Faces)
        {
            bool Inside(int i) => (inside >> face[i % 4] & 1) == 1;
            int Edge(int i) => (face[i % 4] & face[(i + 1) % 4]) * 4 + BitOperations.Log2((uint)(face[i % 4] ^ face[(i + 1) % 4]));

            foreach (var leaving in Enumerable.Range(0, 4).Where(i => Inside(i) && !Inside(i + 1)))
                next[Edge(Enumerable.Range(leaving + 1, 3).First(i => Inside(i + 1)))] = Edge(leaving);
        }

        var loops = new List<int[]>();
        while (next.Count > 0)
        {
            var loop = new List<int>();
            for (var edge = next.Keys.First(); next.Remove(edge, out var following); edge = following)
                loop.Add(edge);
            loops.Add([.. loop]);
        }
        return [.. loops];
    }
}
