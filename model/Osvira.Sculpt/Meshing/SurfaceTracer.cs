namespace Osvira.Sculpt.Meshing;

/// <summary>
/// Marching cubes that visits only the cells the surface passes through: it finds a cell on each piece
/// of the surface and spreads from there. The mesh is closed and every edge has two faces.
/// </summary>
public sealed class SurfaceTracer
{
    private const int BrickSide = 8, CoarsestProbe = 32, FinestProbe = 4;

    /// <summary>Blended and bent shapes overstate their distance a little.</summary>
    private const float Caution = 1.5f;

    private struct Node
    {
        public float Distance;
        public bool Measured, Visited;

        /// <summary>One more than the vertex on the edge that runs from this node along each axis.</summary>
        public int X, Y, Z;
    }

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) cells, brickCounts;
    private readonly Node[]?[] bricks;
    private readonly List<Vector3> positions = [];
    private readonly List<Triangle> triangles = [];
    private readonly Stack<(int X, int Y, int Z)> pending = [];

    private SurfaceTracer(Shape shape, float cell)
    {
        (this.shape, this.cell) = (shape, cell);
        // The odd margin keeps the grid off the round figures that flat faces lie on.
        var box = shape.Bounds.Grown(2.37f * cell);
        var size = Vector3.Max(box.Size, Vector3.Zero) / cell;
        if (box.Size.Length() > Bounds.Far)
            throw new ArgumentException("The shape has no end.", nameof(shape));
        (origin, cells) = (box.Min, ((int)size.X, (int)size.Y, (int)size.Z));
        brickCounts = (cells.X / BrickSide + 1, cells.Y / BrickSide + 1, cells.Z / BrickSide + 1);
        bricks = new Node[brickCounts.X * brickCounts.Y * brickCounts.Z][];
    }

    public static Mesh Trace(Shape shape, float cell)
    {
        var tracer = new SurfaceTracer(shape, cell);
        for (var z = 0; z < tracer.cells.Z; z += CoarsestProbe)
            for (var y = 0; y < tracer.cells.Y; y += CoarsestProbe)
                for (var x = 0; x < tracer.cells.X; x += CoarsestProbe)
                    tracer.Probe(new(x, y, z), CoarsestProbe);
        return new([.. tracer.positions], [.. tracer.triangles]);
    }

    /// <summary>Looks for surface in a cube of cells.</summary>
    private void Probe(Vector3 corner, int side)
    {
        var centre = origin + (corner + new Vector3(side / 2f)) * cell;
        var reach = side * cell * 0.87f * Caution;
        var distance = shape.Distance(centre, reach);
        if (Math.Abs(distance) >= reach)
            return;
        if (side > FinestProbe)
        {
            for (var i = 0; i < 8; i++)
                Probe(corner + new Vector3(i & 1, i >> 1 & 1, i >> 2) * (side / 2), side / 2);
        }
        else if (Math.Abs(distance) < side * cell / 2)
        {
            var seed = (centre - shape.NormalAt(centre, cell / 2, reach) * distance - origin) / cell;
            Enqueue((int)seed.X, (int)seed.Y, (int)seed.Z);
            while (pending.TryPop(out var next))
                March(next.X, next.Y, next.Z);
        }
    }

    private void Enqueue(int x, int y, int z)
    {
        if ((uint)x >= cells.X || (uint)y >= cells.Y || (uint)z >= cells.Z)
            return;
        ref var node = ref At(x, y, z);
        if (!node.Visited)
            pending.Push((x, y, z));
        node.Visited = true;
    }

    private void March(int x, int y, int z)
    {
        var inside = 0;
        for (var i = 0; i < 8; i++)
            inside |= (At(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2)).Distance < 0 ? 1 : 0) << i;

        Span<int> corners = stackalloc int[12];
        foreach (var loop in CubeCases.Loops[inside])
        {
            for (var i = 0; i < loop.Length; i++)
                corners[i] = Crossing(x + (loop[i] >> 2 & 1), y + (loop[i] >> 3 & 1), z + (loop[i] >> 4), loop[i] & 3);
            Fill(corners[..loop.Length]);
        }

        for (var face = 0; face < 6; face++)
        {
            var (mask, step) = (CubeCases.FaceMasks[face], face % 2 * 2 - 1);
            if ((inside & mask) != 0 && (inside & mask) != mask)
                Enqueue(x + (face / 2 == 0 ? step : 0), y + (face / 2 == 1 ? step : 0), z + (face / 2 == 2 ? step : 0));
        }
    }

    private void Fill(Span<int> loop)
    {
        if (loop.Length < 6)
        {
            for (var i = 2; i < loop.Length; i++)
                triangles.Add(new(loop[0], loop[i - 1], loop[i]));
            return;
        }
        // A diagonal of so long a loop could lie in the cube's face, where the neighbour might draw it too.
        var sum = Vector3.Zero;
        for (var i = 0; i < loop.Length; i++)
        {
            sum += positions[loop[i]];
            triangles.Add(new(positions.Count, loop[i], loop[(i + 1) % loop.Length]));
        }
        positions.Add(sum / loop.Length);
    }

    private int Crossing(int x, int y, int z, int axis)
    {
        ref var node = ref At(x, y, z);
        ref var vertex = ref axis == 0 ? ref node.X : ref axis == 1 ? ref node.Y : ref node.Z;
        if (vertex == 0)
        {
            var (start, edge) = (origin + new Vector3(x, y, z) * cell, ((Axis)axis).Unit() * cell);
            var from = node.Distance;
            var to = At(x + (axis == 0 ? 1 : 0), y + (axis == 1 ? 1 : 0), z + (axis == 2 ? 1 : 0)).Distance;
            var t = from / (from - to);
            // One more sample finds the wall of a thin sheet, whose distance is far from linear along the edge.
            var there = Measure(start + edge * t);
            t = there < 0 == from < 0 ? t + (1 - t) * there / (there - to) : t * from / (from - there);
            positions.Add(start + edge * Math.Clamp(t, 0.02f, 0.98f));
            vertex = positions.Count;
        }
        return vertex - 1;
    }

    private ref Node At(int x, int y, int z)
    {
        var brick = bricks[(z / BrickSide * brickCounts.Y + y / BrickSide) * brickCounts.X + x / BrickSide]
            ??= new Node[BrickSide * BrickSide * BrickSide];
        ref var node = ref brick[(z % BrickSide * BrickSide + y % BrickSide) * BrickSide + x % BrickSide];
        if (!node.Measured)
            (node.Distance, node.Measured) = (Measure(origin + new Vector3(x, y, z) * cell), true);
        return ref node;
    }

    private float Measure(Vector3 p) => shape.Distance(p, Caution * cell) is var distance && float.IsNaN(distance)
        ? throw new ArithmeticException($"The shape has no distance at {p}.")
        : Math.Min(distance, Caution * cell);
}
