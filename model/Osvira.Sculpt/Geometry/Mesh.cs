namespace Osvira.Sculpt;

/// <summary>Indices of a triangle's corners, counter-clockwise seen from outside.</summary>
public readonly record struct Triangle(int A, int B, int C)
{
    public Triangle Flipped => new(A, C, B);

    public bool Has(int vertex) => A == vertex || B == vertex || C == vertex;
}

public sealed record Mesh(Vector3[] Positions, Triangle[] Triangles)
{
    /// <summary>Points out of the triangle and is as long as its area.</summary>
    public Vector3 AreaNormal(Triangle t) => Vector3.Cross(Positions[t.B] - Positions[t.A], Positions[t.C] - Positions[t.A]) / 2;

    /// <summary>The triangle's share of the enclosed volume, measured from an apex near the mesh.</summary>
    public float Volume(Triangle t) => Vector3.Dot(Positions[t.A] - Positions[0], AreaNormal(t)) / 3;

    /// <summary>Negative when the faces point inward.</summary>
    public double Volume() => Triangles.Sum(t => (double)Volume(t));

    /// <summary>Each face counts by its angle at the vertex, so the result does not depend on how a surface is cut up.</summary>
    public Vector3[] VertexNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (var t in Triangles)
        {
            var normal = AreaNormal(t).UnitOrZero();
            normals[t.A] += normal * Angle(t.A, t.B, t.C);
            normals[t.B] += normal * Angle(t.B, t.C, t.A);
            normals[t.C] += normal * Angle(t.C, t.A, t.B);
        }
        return [.. normals.Select(normal => normal.UnitOrZero())];

        float Angle(int at, int b, int c) => MathF.Acos(Math.Clamp(
            Vector3.Dot((Positions[b] - Positions[at]).UnitOrZero(), (Positions[c] - Positions[at]).UnitOrZero()), -1, 1));
    }

    internal BoxTree BuildTree() => new([.. Triangles.Select(t => new Bounds(
        Vector3.Min(Positions[t.A], Vector3.Min(Positions[t.B], Positions[t.C])),
        Vector3.Max(Positions[t.A], Vector3.Max(Positions[t.B], Positions[t.C]))))]);

    /// <summary>Drops the vertices that no triangle uses and numbers the rest in order of use.</summary>
    internal Mesh Compacted()
    {
        var numbers = new int[Positions.Length];
        var kept = new List<Vector3>();
        Triangle[] triangles = [.. Triangles.Select(t => new Triangle(Number(t.A), Number(t.B), Number(t.C)))];
        return new([.. kept], triangles);

        int Number(int vertex)
        {
            if (numbers[vertex] == 0)
            {
                kept.Add(Positions[vertex]);
                numbers[vertex] = kept.Count;
            }
            return numbers[vertex] - 1;
        }
    }

    /// <summary>Triangles over rows of equal length; a wrapped row joins its end to its start.</summary>
    internal static IEnumerable<Triangle> Grid(int rows, int columns, bool wrapped)
    {
        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column < (wrapped ? columns : columns - 1); column++)
            {
                var (a, b) = (row * columns + column, row * columns + (column + 1) % columns);
                yield return new(a, b, b + columns);
                yield return new(a, b + columns, a + columns);
            }
        }
    }
}
