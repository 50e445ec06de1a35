namespace Osvira.Engine;

/// <summary>Models, texts and materials by resource path.</summary>
public sealed class Resources(IHost host)
{
    private readonly Dictionary<string, Material> materials = [];
    private readonly Dictionary<string, Task<SceneObject>> prefetched = [];
    private readonly List<SceneObject> instances = [];

    public void Add(Material material) => materials.Add(material.Name, material);

    public Material LoadMaterial(string name) => materials[name];

    /// <exception cref="IOException">It is missing or cannot be read.</exception>
    public string LoadText(string path) => File.ReadAllText(Locate(path + ".txt"));

    /// <summary>Starts reading a model in the background, for the next <see cref="Instantiate"/> of it.</summary>
    public void Prefetch(string path) => prefetched[path] = Task.Run(() => Read(path));

    /// <summary>A new copy of a model, without a parent. A missing or damaged file is logged by name and gives null.</summary>
    public SceneObject? Instantiate(string path)
    {
        try
        {
            var model = prefetched.Remove(path, out var reading) ? reading.GetAwaiter().GetResult() : Read(path);
            instances.Add(model);
            return model;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            host.Log($"Cannot load the model {path}.glb: {fault.Message}");
            return null;
        }
    }

    /// <summary>Lets go of the meshes of destroyed models.</summary>
    public void ReleaseUnused()
    {
        foreach (var mesh in instances.Where(model => model.IsDestroyed).SelectMany(MeshesOf))
            host.Release(mesh);
        instances.RemoveAll(model => model.IsDestroyed);
    }

    private static IEnumerable<Mesh> MeshesOf(SceneObject model) =>
        model.Hierarchy().SelectMany(item => item.Renderer?.Meshes ?? []);

    private SceneObject Read(string path)
    {
        var model = ModelReader.Read(Locate(path + ".glb"));
        // Built in the background, the ray-cast trees cost neither the load nor the first tap anything. The builder holds
        // the meshes weakly: a system unloaded before its turn comes is neither kept alive by it nor built for nothing.
        WeakReference<Mesh>[] meshes = [.. MeshesOf(model).Select(mesh => new WeakReference<Mesh>(mesh))];
        Task.Run(() => BuildTrees(meshes));
        return model;
    }

    private static void BuildTrees(WeakReference<Mesh>[] meshes)
    {
        foreach (var mesh in meshes)
        {
            if (mesh.TryGetTarget(out var live))
                _ = live.Tree;
        }
    }

    private string Locate(string file) =>
        host.AssetFolders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"There is no {file} in {string.Join(" or ", host.AssetFolders)}.");
}
