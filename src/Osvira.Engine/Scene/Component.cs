namespace Osvira.Engine;

/// <summary>Behaviour on a scene object. Its steps run only while that object is active in the hierarchy.</summary>
public abstract class Component(Stage stage, SceneObject owner)
{
    public SceneObject Owner => owner;

    protected Stage Stage => stage;

    protected Screen Screen => stage.Host.Screen;

    protected Gui Gui => stage.Gui;

    /// <summary>Once, in the first frame, whether the object is active or not.</summary>
    protected internal virtual void Start() { }

    /// <summary>Once a frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Once for each pass of the GUI, so several times a frame.</summary>
    protected internal virtual void OnGui() { }
}
