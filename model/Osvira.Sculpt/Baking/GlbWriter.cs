/*
 * Builds one glTF model in memory and saves it. Write walks the tree of pieces through Add, which
 * makes a node for each group and hands the baked copies of each part to CreateMesh. The model,
 * materials and picture gather in the writer's fields, so each file needs a writer of its own: a
 * second Write would add to the same scene. Parts must have been through Occlusion first, as their
 * Light goes into the vertex colours.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Osvira.Sculpt.Baking;

/// <summary>
/// Writes a group as a binary glTF file in metres. A vertex colour is the shaded tint, and its alpha the shade alone.
/// </summary>
internal sealed class GlbWriter(Func<Part, IEnumerable<BakedPart>> baked)
{
    private const float MetresPerMillimetre = 0.001f;

    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<string, SharpGLTF.Schema2.Material> materials = [];
    private Image? fibres;

    public void Write(Group root, string path)
    {
        model.DefaultScene = model.UseScene(0);
        Add(root, model.DefaultScene);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        model.SaveGLB(path);
    }

    private void Add(Piece piece, IVisualNodeContainer parent)
    {
        if (piece is Group group)
        {
            var node = parent.CreateNode(group.Name);
            foreach (var child in group.Pieces)
                Add(child, node);
            return;
        }
        // A mirrored part yields two copies, which become sibling nodes.
        foreach (var part in baked((Part)piece))
            parent.CreateNode(part.Name).Mesh = CreateMesh(part);
    }

    private SharpGLTF.Schema2.Mesh CreateMesh(BakedPart part)
    {
        var mesh = model.CreateMesh(part.Name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = UseMaterial(part.Material);

        Attribute("POSITION", [.. part.Mesh.Positions.Select(p => p * MetresPerMillimetre)], AttributeFormat.Float3);
        Attribute("NORMAL", part.Normals, AttributeFormat.Float3);
        // Light scales all four components: a tint of 0.5 in a light of 0.8 is stored as 0.4, with
        // alpha 0.8.
        Attribute("COLOR_0", [.. part.Coats.Select((coat, i) => Pack(new Vector4(coat.Colour.Linear, 1) * part.Light[i]))],
            new(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, true));
        if (part.Material.Fibrous)
            Attribute("TEXCOORD_0", [.. part.Coats.Select(coat => coat.Grain.Across / FibreTexture.Span)], AttributeFormat.Float2);

        var indices = model.CreateAccessor();
        // The triangles are copied as raw bytes, which works because Triangle is just three ints
        // in corner order. Another field there would garble the indices.
        indices.SetIndexData(View(part.Mesh.Triangles, BufferMode.ELEMENT_ARRAY_BUFFER), 0, 3 * part.Mesh.Triangles.Length,
            IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);
        return mesh;

        void Attribute<T>(string name, T[] values, AttributeFormat format) where T : struct
        {
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(View(values, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
            primitive.SetVertexAccessor(name, accessor);
        }
    }

    private BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    /// <summary>
    /// Red takes the lowest 16 bits, so that in little-endian memory the channels lie in the order
    /// glTF reads them. Clamping keeps a channel from spilling into the next.
    /// </summary>
    private static ulong Pack(Vector4 colour)
    {
        var scaled = Vector4.Round(Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * ushort.MaxValue);
        return (ulong)scaled.X | (ulong)scaled.Y << 16 | (ulong)scaled.Z << 32 | (ulong)scaled.W << 48;
    }

    /// <summary>
    /// Materials are told apart by name alone, so variants made by Part.Meshed share one entry. Of
    /// two that differ in roughness or fibres under one name, the first met decides for both.
    /// </summary>
    private SharpGLTF.Schema2.Material UseMaterial(Material source)
    {
        if (materials.TryGetValue(source.Name, out var material))
            return material;
        material = materials[source.Name] = model.CreateMaterial(source.Name);
        material.InitializePBRMetallicRoughness();
        var finish = material.FindChannel("MetallicRoughness")!.Value;
        finish.SetFactor("MetallicFactor", 0);
        finish.SetFactor("RoughnessFactor", (float)source.Roughness);
        if (source.Fibrous)
            material.FindChannel("BaseColor")!.Value.SetTexture(0, fibres ??= model.UseImage(FibreTexture.Png()));
        return material;
    }
}
