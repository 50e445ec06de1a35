using System.Collections.Concurrent;
using System.Reflection;
using Osvira.App.Viewer;
using SharpGLTF.Schema2;
using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <param name="Groups">The groups around it, from the root of its file inward.</param>
/// <param name="Mesh">In millimetres.</param>
/// <param name="Colours">Linear, with the baked shade, one for each vertex.</param>
internal sealed record ModelPart(string Name, string[] Groups, Mesh Mesh, Vector4[] Colours)
{
    public Bounds Bounds { get; } = Bounds.Around(Mesh.Positions);

    /// <summary>The shading normal at each vertex.</summary>
    public Vector3[] Normals { get; init; } = [];

    public override string ToString() => Name;
}

/// <summary>The model files that the build baked, read as any glTF reader would.</summary>
internal static class BakedBody
{
    private static readonly string Folder =
        typeof(BakedBody).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "ModelFolder").Value!;

    private static readonly ConcurrentDictionary<string, ModelPart[]> Files = [];

    public static ModelPart[] File(string path) => Files.GetOrAdd(path, _ =>
        [.. Parts(ModelRoot.Load(Path.Combine(Folder, path + ".glb")).DefaultScene.VisualChildren.Single(), [])]);

    /// <summary>The parts of some files by name; where a name stands twice, the first file's part.</summary>
    public static Dictionary<string, ModelPart> ByName(params string[] paths) =>
        paths.SelectMany(File).GroupBy(part => part.Name).ToDictionary(group => group.Key, group => group.First());

    /// <summary>The parts that a system has in the scene once it is loaded.</summary>
    public static ModelPart[] Of(BodySystem system, bool male = true) =>
    [
        .. system == BodySystem.Skeletal ? File("Skeletal") : system == BodySystem.Nervous ? File("Eyes") : [],
        .. system.Models(male).SelectMany(model => File(model.File)),
    ];

    private static IEnumerable<ModelPart> Parts(Node node, string[] groups)
    {
        if (node.Mesh is null)
            return node.VisualChildren.SelectMany(child => Parts(child, [.. groups, node.Name]));
        var primitive = node.Mesh.Primitives.Single();
        return [new(node.Name, groups, new(
            [.. primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(p => p * 1000)],
            [.. primitive.GetTriangleIndices().Select(t => new Triangle(t.A, t.B, t.C))]),
            [.. primitive.GetVertexAccessor("COLOR_0").AsColorArray()])
        {
            Normals = [.. primitive.GetVertexAccessor("NORMAL").AsVector3Array()],
        }];
    }
}
