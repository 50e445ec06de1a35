/*
 * Writes a small set of model and preset files that the application can load in place of a full
 * body. The first read of Folder runs the Lazy, which gives each file named in Parts its cubes,
 * adds one cube for each other loadable model, and saves the two presets. Later reads return the
 * same folder, so tests share the files and must not change them. WriteModel turns the rows of one
 * file into a GLB with a node tree, a material and one mesh for each part.
 */
using System.Runtime.InteropServices;
using Osvira.App.Viewer;
using Osvira.Engine;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Osvira.App.Tests.Support;

/// <summary>A body of a few cubes, with the real one's files and group names, and two presets.</summary>
internal static class BoxBody
{
    /// <summary>
    /// Cubes are 0.06 wide. The filler cubes stand 0.08 apart, which leaves a gap of 0.02 between
    /// neighbours.
    /// </summary>
    private const float HalfSide = 0.03f;
    private const string Camera = "SCENE_SETTING\n0\n20\n0\n-0.5\n1.25\n-3\nEND\n";

    private static readonly AttributeFormat Float3 = AttributeFormat.Float3;
    /// <summary>
    /// The last argument marks the values as normalized, which glTF requires of colours stored as
    /// unsigned shorts.
    /// </summary>
    private static readonly AttributeFormat UShort4 = new(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, true);

    /// <summary>
    /// Two triangles for each face, over corners numbered by bits: 1 for +X, 2 for +Y, 4 for +Z.
    /// The order runs counter-clockwise seen from outside, so 0, 2, 1 faces -Z; swapping two
    /// indices would turn a triangle inward.
    /// </summary>
    private static readonly uint[] CubeIndices =
        [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5];

    /// <summary>File, path below its root, and centre. A model group that has no row gets one cube, far from the others.</summary>
    private static readonly (string File, string Path, Vector3 Center)[] Parts =
    [
        ("Skeletal", "Axial/skull/Frontal", new(0, 1.75f, 0.05f)),
        ("Skeletal", "Axial/skull/Occipital", new(0, 1.75f, -0.08f)),
        ("Skeletal", "Axial/skull/Mandible", new(0, 1.55f, 0.05f)),
        ("Skeletal", "Axial/skull/Maxilla L", new(0.07f, 1.63f, 0.05f)),
        ("Skeletal", "Axial/skull/Maxilla R", new(-0.07f, 1.63f, 0.05f)),
        ("Skeletal", "Axial/thoracic cage/Manubrium", new(0, 1.42f, 0.05f)),
        ("Skeletal", "Appendicular/lower limb/Femur L", new(0.1f, 0.7f, 0)),
        ("Skeletal", "Appendicular/lower limb/Femur R", new(-0.1f, 0.7f, 0)),
        ("Skeletal", "Appendicular/lower limb/1st Metatarsal L", new(0.1f, 0.3f, 0)),
        ("Skeletal", "Appendicular/lower limb/2nd Middle phalanx L", new(0.2f, 0.3f, 0)),
        ("Skeletal", "Appendicular/upper limb/2nd Middle phalanx L", new(0.3f, 0.8f, 0)),
        ("Skeletal", "Appendicular/upper limb/1st Distal phalanx R", new(-0.3f, 0.8f, 0)),
        ("Eyes", "eye L", new(0.15f, 1.7f, 0.05f)),
        ("Eyes", "eye R", new(-0.15f, 1.7f, 0.05f)),
        ("Ear", "inner ear/vestibule", new(0, 1.3f, 0)),
        ("Muscle/leg", "Psoas major L", new(0.1f, 1.0f, 0.02f)),
        ("Muscle/head", "mastication/medial pterigoid L", new(0.25f, 1.6f, 0)),
        ("Muscle/neck", "Digastric L", new(0.15f, 1.5f, 0)),
        ("Circulation/heart", "arteries/anterior tibial artery L", new(0.2f, 1.3f, 0)),
        ("Nervous/eye", "Spinal nerves C4-C8 R", new(-0.2f, 1.4f, 0)),
        ("Urogenital/f_vulva", "vestibule L", new(0.1f, 0.9f, 0)),
    ];

    /// <summary>
    /// Lazy runs this once even when several threads ask at the same time, so test classes running
    /// side by side do not write the same files twice.
    /// </summary>
    private static readonly Lazy<string> Written = new(() =>
    {
        string folder = Path.Combine(AppContext.BaseDirectory, nameof(BoxBody));
        // Union drops models that both lists hold, and the filter drops files that Parts already
        // fills. The rest stand in a column at x = 0.6, the third (i = 2) at y = 0.2 + 0.16 =
        // 0.36.
        var others = BodySystem.Loadable.SelectMany(system => system.Models(true).Union(system.Models(false)))
            .Where(model => !Parts.Any(part => part.File == model.File))
            .Select((model, i) => (model.File, Path: $"{model.Name} part", Center: new Vector3(0.6f, 0.2f + 0.08f * i, 0)));
        // Rows of one file must be written together, because each WriteModel call saves a whole
        // file.
        foreach (var file in Parts.Concat(others).GroupBy(part => part.File))
            WriteModel(Path.Combine(folder, file.Key + ".glb"), file.Select(part => (part.Path, part.Center)));

        // The part names in these texts must match the last path steps in Parts, such as "Femur
        // L", so rename them together.
        DataFile.Replace(
            (Path.Combine(folder, "Files/Hand.txt"), Camera + "SystemLoaded\nEND\nSkeletal\n1st Distal phalanx R\nEND\n"),
            (Path.Combine(folder, "Files/Female.txt"), Camera + "SystemLoaded\nMuscular\nUrogenital\nFemale\nEND\n"
                + "Skeletal\nFemur L\nEND\nMuscular\nEND\nUrogenital\nvestibule L\nEND\nTRANS\nFemur L\nEND\n"));
        return folder;
    });

    public static string Folder => Written.Value;

    private static void WriteModel(string path, IEnumerable<(string Path, Vector3 Center)> parts)
    {
        var model = ModelRoot.CreateModel();
        var material = model.CreateMaterial("own");
        material.InitializePBRMetallicRoughness();
        var root = (model.DefaultScene = model.UseScene(0)).CreateNode("root");
        foreach (var (partPath, center) in parts)
        {
            // Walks down the path and reuses a child that already has the name, so
            // "Axial/skull/Frontal" and "Axial/skull/Occipital" hang under one "skull" node. A
            // path must not end in a node that already carries a mesh, since its mesh would be
            // replaced.
            var node = partPath.Split('/').Aggregate(root, (parent, name) =>
                parent.VisualChildren.FirstOrDefault(child => child.Name == name) ?? parent.CreateNode(name));
            // Spreads the bits of i over the axes as CubeIndices expects: 5 is binary 101, which
            // gives (1, 0, 1) and then (1, -1, 1).
            Vector3[] outward = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One)];
            var primitive = (node.Mesh = model.CreateMesh()).CreatePrimitive();
            primitive.Material = material;
            // The centre goes into the vertices themselves, and the nodes keep their identity
            // transforms.
            primitive.SetVertexAccessor("POSITION", Vertices([.. outward.Select(v => center + v * HalfSide)], Float3));
            primitive.SetVertexAccessor("NORMAL", Vertices(Array.ConvertAll(outward, Vector3.Normalize), Float3));
            primitive.SetVertexAccessor("COLOR_0", Vertices(new VertexColor[8], UShort4));
            primitive.IndexAccessor = model.CreateAccessor();
            primitive.IndexAccessor.SetIndexData(View(CubeIndices), 0, CubeIndices.Length, IndexEncodingType.UNSIGNED_INT);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        model.SaveGLB(path);

        // Copies the items' raw memory, so T must be laid out exactly as the accessor's format
        // says.
        BufferView View<T>(T[] items) where T : struct => model.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray());

        Accessor Vertices<T>(T[] items, AttributeFormat format) where T : struct
        {
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(View(items), 0, items.Length, format);
            return accessor;
        }
    }
}
