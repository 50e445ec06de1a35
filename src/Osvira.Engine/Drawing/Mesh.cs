namespace Osvira.Engine;

/// <summary>Triangles as their model file gives them. A mesh never changes, so a host may keep buffers by its identity.</summary>
public sealed class Mesh
{
    private readonly Lazy<TriangleTree> tree;

    public Mesh(Vector3[] positions, Vector3[] normals, VertexColor[] colors, uint[] indices)
    {
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);
        Bounds = Bounds.Around(positions);
        tree = new(() => new TriangleTree(this));
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public VertexColor[] Colors { get; }

    /// <summary>Three to a triangle.</summary>
    public uint[] Indices { get; }

    /// <summary>Present together with <see cref="Pattern"/>.</summary>
    public Vector2[]? TexCoords { get; init; }

    public SurfacePattern? Pattern { get; init; }

    /// <summary>In the mesh's own coordinates.</summary>
    public Bounds Bounds { get; }

    internal TriangleTree Tree => tree.Value;
}

/// <summary>Linear albedo times baked occlusion, and the occlusion alone, each scaled to 65535.</summary>
public readonly record struct VertexColor(ushort R, ushort G, ushort B, ushort Occlusion);

/// <summary>A small repeating image. Patterns with the same bytes are equal, so a host needs only one texture for them.</summary>
public sealed record SurfacePattern(byte[] Png)
{
    public bool Equals(SurfacePattern? other) => other is not null && (Png == other.Png || Png.AsSpan().SequenceEqual(other.Png));

    public override int GetHashCode() => Png.Length;
}
