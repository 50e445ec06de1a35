/*
 * Turns a .glb file into a tree of SceneObjects. Read parses the file without validation, then
 * ReadNode walks down from the one root, and ReadMesh and ReadMaterial make a mesh and a material
 * from each primitive. Copy moves the vertex and index data out of the file's buffers, and its
 * size check together with the checks in ReadMesh stands in for the skipped validation. A new
 * reader serves each call, so the image cache and the set of visited nodes belong to one file and
 * concurrent reads share neither.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Osvira.Engine;

/// <summary>Reads a binary glTF file with one root node, and no node transforms, into scene objects.</summary>
internal sealed class ModelReader
{
    private const float DefaultRoughness = 0.6f;

    /// <summary>
    /// Keyed by image, so primitives whose materials use the same picture share one SurfacePattern
    /// and its bytes are copied once a file.
    /// </summary>
    private readonly Dictionary<Gltf.Image, SurfacePattern> patterns = [];
    private readonly HashSet<Gltf.Node> nodesRead = [];

    public static SceneObject Read(string path)
    {
        try
        {
            // Full validation takes longer than all the rest; what drawing and picking rely on is checked below.
            using var stream = File.OpenRead(path);
            var file = Gltf.ModelRoot.ReadGLB(stream, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
            // Single throws on no root or on several, and the catch below turns that into the
            // "damaged" error.
            return new ModelReader().ReadNode(file.DefaultScene.VisualChildren.Single(), null);
        }
        catch (Exception fault) when (!fault.IsFileFault())
        {
            // A damaged file can trip the parser in any way at all.
            throw new InvalidDataException($"It is damaged ({fault.Message.ReplaceLineEndings(" ")})", fault);
        }
    }

    private SceneObject ReadNode(Gltf.Node node, SceneObject? parent)
    {
        // A node that is its own descendant would overflow the stack, which nothing can catch.
        if (!nodesRead.Add(node))
            throw new InvalidDataException("Its nodes do not form a tree.");
        var item = new SceneObject(node.Name ?? "", parent);
        // Both lists follow the order of the primitives, so a mesh and its material have the same
        // index. A node without primitives gets no renderer and only groups its children.
        if (node.Mesh?.Primitives is { Count: > 0 } primitives)
            item.AddRenderer([.. primitives.Select(ReadMesh)], [.. primitives.Select(ReadMaterial)]);
        foreach (var child in node.VisualChildren)
            ReadNode(child, item);
        return item;
    }

    private Mesh ReadMesh(Gltf.MeshPrimitive primitive)
    {
        var positions = Copy<Vector3>(primitive.GetVertexAccessor("POSITION"));
        // Texture coordinates are demanded only where there is a pattern; without one, a missing
        // TEXCOORD_0 is no fault.
        var pattern = ReadPattern(primitive.Material);
        var mesh = new Mesh(
            positions,
            Copy<Vector3>(primitive.GetVertexAccessor("NORMAL")),
            Copy<VertexColor>(primitive.GetVertexAccessor("COLOR_0")),
            ReadIndices(primitive.IndexAccessor))
        {
            Pattern = pattern,
            TexCoords = pattern is null ? null : Copy<Vector2>(primitive.GetVertexAccessor("TEXCOORD_0")),
        };
        int count = positions.Length;
        // With 4 vertices, index 3 passes and 4 fails. Absent texture coordinates count as
        // matching. Max throws on an empty index list, which Read also reports as damage.
        bool sound = mesh.Normals.Length == count && mesh.Colors.Length == count && (mesh.TexCoords?.Length ?? count) == count
            && mesh.Indices.Max() < count && float.IsFinite(mesh.Bounds.Extents.Length());
        return sound ? mesh : throw new InvalidDataException("A mesh's vertices are damaged.");
    }

    /// <summary>
    /// Indices of 16 bits are widened. Any other encoding must fill 4 bytes, so 8-bit indices fail
    /// the size check in Copy.
    /// </summary>
    private static uint[] ReadIndices(Gltf.Accessor accessor) => accessor.Encoding == Gltf.EncodingType.UNSIGNED_SHORT
        ? Array.ConvertAll(Copy<ushort>(accessor), index => (uint)index)
        : Copy<uint>(accessor);

    private static Material ReadMaterial(Gltf.MeshPrimitive primitive)
    {
        var material = primitive.Material;
        // Without a material or this channel, the color is opaque white.
        var color = material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        float roughness = material?.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? DefaultRoughness;
        return new(material?.Name ?? "", new(color.X, color.Y, color.Z, color.W), roughness, UsesVertexColor: true);
    }

    private SurfacePattern? ReadPattern(Gltf.Material? material)
    {
        if (material?.FindChannel("BaseColor")?.Texture?.PrimaryImage is not { } image)
            return null;
        return patterns.TryGetValue(image, out var known) ? known : patterns[image] = new(image.Content.Content.ToArray());
    }

    private static T[] Copy<T>(Gltf.Accessor? accessor) where T : struct
    {
        int size = Unsafe.SizeOf<T>();
        // A missing accessor gives a null size, which differs from any number, so it is refused
        // here too. Only the size is compared, not the component type.
        if (accessor?.Format.ByteSize != size)
            throw new InvalidDataException($"A mesh lacks an attribute of {size} bytes a vertex ({typeof(T).Name}).");
        var bytes = accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset);
        // A stride of 0 means tightly packed, so Max gives the item's own size. For 12-byte items
        // at a stride of 24, item 2 is read from byte 48.
        int stride = Math.Max(size, accessor.SourceBufferView.ByteStride);
        if (stride == size)
            return MemoryMarshal.Cast<byte, T>(bytes)[..accessor.Count].ToArray();
        var items = new T[accessor.Count];
        for (int i = 0; i < items.Length; i++)
            items[i] = MemoryMarshal.Read<T>(bytes[(i * stride)..]);
        return items;
    }
}
