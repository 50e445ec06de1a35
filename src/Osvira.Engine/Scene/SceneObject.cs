namespace Osvira.Engine;

/// <summary>A named node of the scene. One with a <see cref="Renderer"/> is drawn and can be hit by a ray.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public Renderer? Renderer { get; private set; }

    /// <summary>The object's own flag. It shows only if its ancestors are active too.</summary>
    public bool Active { get; set; } = true;

    public bool ActiveInHierarchy => Active && Parent?.ActiveInHierarchy != false;

    public bool IsDestroyed { get; private set; }

    /// <summary>The rotation in the world. Every object stands at the origin: its meshes carry the positions.</summary>
    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    internal Quaternion LocalRotation { get; private set; } = Quaternion.Identity;

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    /// <summary>The first direct child with exactly this name.</summary>
    public SceneObject? Find(string name) => children.Find(child => child.Name == name);

    /// <summary>Like <see cref="Find"/>, for a child that has to be there.</summary>
    public SceneObject Child(string name) => Find(name) ?? throw new KeyNotFoundException($"\"{Name}\" has no child \"{name}\".");

    /// <summary>The parent first, then upward.</summary>
    public IEnumerable<SceneObject> Ancestors()
    {
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor;
    }

    public bool IsUnder(string name) => Ancestors().Any(ancestor => ancestor.Name == name);

    /// <summary>This object and all below it, depth first, each before its children.</summary>
    public IEnumerable<SceneObject> Hierarchy() => children.SelectMany(child => child.Hierarchy()).Prepend(this);

    /// <summary>Those of <see cref="Hierarchy"/> that are active in it now; changing them does not change the list.</summary>
    public SceneObject[] ActiveObjects() => [.. Hierarchy().Where(item => item.ActiveInHierarchy)];

    /// <summary>Those of <see cref="ActiveObjects"/> that have a renderer.</summary>
    public SceneObject[] VisibleParts() => Array.FindAll(ActiveObjects(), item => item.Renderer is not null);

    /// <summary>Moves the object to the end of another parent's children, keeping its rotation in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var rotation = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Rotation = rotation;
    }

    public void AddRenderer(Mesh[] meshes, Material[] materials) => Renderer = new Renderer(this, meshes, materials);

    /// <summary>Takes the object, and everything below it, out of the scene for good.</summary>
    public void Destroy()
    {
        SetParent(null);
        foreach (var item in Hierarchy())
            item.IsDestroyed = true;
    }

    public override string ToString() => Name;
}
