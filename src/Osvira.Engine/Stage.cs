namespace Osvira.Engine;

/// <summary>A running scene: its objects, its components and the services they share. A host steps it.</summary>
public sealed class Stage
{
    private readonly List<Component> components = [];
    private readonly List<MeshDraw> draws = [];
    private readonly HashSet<string> reportedFaults = [];
    private bool started;
    private bool stepRequested;

    public Stage(IHost host)
    {
        Host = host;
        Camera = new(host);
        Gui = new(host);
        Resources = new(host);
        foreach (string line in DataFile.Recover(host.DataFolder))
            host.Log(line);
        Preferences = new(host);
    }

    public IHost Host { get; }

    public SceneObject Root { get; } = new("Scene");

    public Camera Camera { get; }

    public Gui Gui { get; }

    public Resources Resources { get; }

    public Preferences Preferences { get; }

    public FrameInput Input { get; private set; } = FrameInput.None;

    /// <summary>This frame's wheel notches, if the pointer is over the model.</summary>
    public float WheelOverModel => Input.Pointer is { } pointer && TargetAt(pointer) == PointerTarget.Model ? Input.Wheel : 0;

    /// <summary>The result of the last step.</summary>
    public Frame Frame { get; private set; } = new(null, [], NeedsAnotherStep: true, WantsText: false);

    /// <summary>Components take their steps in the order they were added, so later ones draw over earlier ones.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        return component;
    }

    public T Get<T>() where T : Component => components.OfType<T>().First();

    /// <summary>What the last frame showed at a point (y upward).</summary>
    public PointerTarget TargetAt(Vector2 point) => Gui.TargetAt(point);

    /// <summary>The nearest visible part that a ray hits.</summary>
    public SceneObject? Raycast(Ray ray, float maxDistance) => SceneWalk.Raycast(Root, ray, maxDistance);

    /// <summary>The nearest visible part that a ray hits within <paramref name="distance"/>, which becomes the hit's.</summary>
    public SceneObject? Raycast(Ray ray, ref float distance) => SceneWalk.Raycast(Root, ray, ref distance);

    /// <summary>How far along a ray the nearest visible part is, or infinity if it meets none.</summary>
    public float DistanceAlong(Ray ray)
    {
        float distance = float.PositiveInfinity;
        Raycast(ray, ref distance);
        return distance;
    }

    /// <summary>Keeps frames coming for work that counts them but shows no change.</summary>
    public void RequestStep() => stepRequested = true;

    /// <summary>Runs one frame. It never throws on a component's behalf.</summary>
    public Frame Step(FrameInput input)
    {
        Input = input;
        stepRequested = false;
        if (!started)
            components.ForEach(component => Run(component, static c => c.Start()));
        started = true;

        Gui.BeginFrame(input);
        RunActive(static c => c.Update());
        foreach (var pass in (ReadOnlySpan<GuiPass>)[GuiPass.Input, GuiPass.Settle, GuiPass.Paint])
        {
            Gui.BeginPass(pass);
            RunActive(static c => c.OnGui());
        }

        var scene = ViewScene();
        var overlay = Gui.Commands.SequenceEqual(Frame.Overlay) ? Frame.Overlay : [.. Gui.Commands];
        bool changed = !ReferenceEquals(scene, Frame.Scene) || overlay != Frame.Overlay;
        return Frame = new(scene, overlay, changed || stepRequested || !input.IsQuiet, Gui.HasFocus);
    }

    private void RunActive(Action<Component> step)
    {
        foreach (var component in components)
            if (component.Owner.ActiveInHierarchy)
                Run(component, step);
    }

    /// <summary>A fault ends the step that it happens in. One that comes back every frame is logged only once.</summary>
    private void Run(Component component, Action<Component> step)
    {
        try
        {
            Gui.ResetState();
            step(component);
        }
        catch (Exception fault)
        {
            string report = $"Fault in {component.GetType().Name}: {fault}";
            if (reportedFaults.Add(report))
                Host.Log(report);
        }
    }

    private SceneView? ViewScene()
    {
        if (Camera.Owner?.ActiveInHierarchy != true)
            return null;
        draws.Clear();
        SceneWalk.CollectDraws(Root, draws);
        var last = Frame.Scene;
        var view = new SceneView(
            new(Camera.Position, Camera.Rotation),
            Camera.ViewProjection,
            last is not null && draws.SequenceEqual(last.Draws) ? last.Draws : [.. draws]);
        return view == last ? last : view;
    }
}
