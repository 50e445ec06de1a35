using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App;

/// <summary>
/// The model root, its groups, and the three models that belong to the scene. Those are read in the background while
/// the home screen shows, and attached before the viewer first does.
/// </summary>
internal sealed class BodyScene
{
    private readonly Resources resources;
    private readonly List<(string Path, SceneObject Group)> pending;

    public BodyScene(Stage stage)
    {
        resources = stage.Resources;
        var root = new SceneObject(AppRoot.cGONameRoot, stage.Root);
        foreach (var system in BodySystem.All)
            _ = new SceneObject(system.Group, root);
        var ear = new SceneObject(ViewGroup.Ear, root) { Active = false };
        _ = new SceneObject(ViewGroup.Eye, root) { Active = false };
        var eyes = new SceneObject(ViewGroup.Eye, root.Child(BodySystem.Nervous.Group));

        pending = [("Skeletal", root.Child(BodySystem.Skeletal.Group)), ("Eyes", eyes), ("Ear", ear)];
        pending.ForEach(model => resources.Prefetch(model.Path));
    }

    public void AttachModels()
    {
        foreach (var (path, group) in pending)
        {
            // The file's root stands for the group, which the scene has whether or not the file can be read.
            foreach (var child in resources.Instantiate(path)?.Children.ToArray() ?? [])
            {
                child.SetParent(group);
                child.Rotation = group.Rotation;
            }
        }
        pending.Clear();
    }
}
