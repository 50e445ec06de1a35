namespace Osvira.Engine;

/// <summary>The meshes of an object, with a material slot for each.</summary>
public sealed class Renderer(SceneObject owner, Mesh[] meshes, Material[] materials)
{
    private readonly Material[] slots = [.. materials];

    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>The first slot.</summary>
    public Material Material
    {
        get => slots[0];
        set => slots[0] = value;
    }

    /// <summary>Every slot, copied on the way out and on the way in.</summary>
    public Material[] Materials
    {
        get => [.. slots];
        set => value.CopyTo(slots, 0);
    }

    /// <summary>In world coordinates.</summary>
    public Bounds Bounds =>
        meshes.Aggregate(Bounds.Empty, (box, mesh) => box.Union(mesh.Bounds)).Transform(ToWorld(owner.Rotation));

    /// <summary>From the meshes' own coordinates to the world's.</summary>
    public Matrix4x4 World => ToWorld(owner.Rotation);

    public void FillSlots(Material material) => Array.Fill(slots, material);

    /// <summary>Puts back the materials that it was made with.</summary>
    public void RestoreMaterials() => Materials = materials;

    /// <summary>Model files are right-handed and the world is left-handed, so x is mirrored before the object's turn.</summary>
    internal static Matrix4x4 ToWorld(Quaternion rotation) =>
        Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateFromQuaternion(rotation);

    internal MeshDraw Draw(int slot, in Matrix4x4 world) => new(meshes[slot], slots[slot], world);
}
