/*
 * Times drawing, group loading and the stage's own work in this process, and follows memory over
 * many load and unload rounds. The public methods each start a fresh Atlas, drive it by simulated
 * touches, and print rows through Report; Orbit also returns its median frame time. One
 * FrameRenderer and one GL context serve them all and outlive the atlases. Orbit and
 * LoadEveryGroup therefore hand their meshes back through ReleaseAll, while LoadingRounds lets the
 * host's Released event do so.
 */
using Osvira.App.Viewer;
using Silk.NET.OpenGL;
using static Osvira.Bench.Report;

namespace Osvira.Bench;

/// <summary>What is measured inside one process, with the application's renderer in a real window.</summary>
internal sealed class DrawingBench(Window window)
{
    private const int OrbitFrames = 40;
    private const int LoadRepeats = 5;
    private const int QuickSamples = 2000;
    private const int Rounds = 200;
    /// <summary>
    /// Rounds run before the first memory reading, so that what is allocated once and then kept
    /// does not count as growth.
    /// </summary>
    private const int SettlingRounds = 10;

    private readonly FrameRenderer renderer = new(window.Gl, new(new(Product.AssetFolder), new(Product.AssetFolder)));

    /// <summary>One lap of the body, each frame followed by the floor's from the same place.</summary>
    /// <returns>The time of a frame.</returns>
    public double Orbit(bool allSystems)
    {
        using var atlas = new Atlas();
        if (allSystems)
            atlas.ShowAllSystems();
        else
            atlas.User.Press("Skeleton");
        // The floor copies the scene's triangles here, so the systems must already be on; later
        // frames give it only their camera.
        using var floor = new Floor(window.Gl, atlas.Stage.Frame.Scene!);

        Vector2 finger = new(300, 600), stride = new(19, 0);
        atlas.Stage.Step(new() { Touches = [new(TouchPhase.Began, finger)] });
        List<double> frames = [], floors = [];
        for (int frame = 0; frame < OrbitFrames; frame++)
        {
            // The finger moves before the touch is built, so position and stride agree. It goes
            // from x = 300 to 300 + 40 × 19 = 1060.
            FrameInput drag = new() { Touches = [new(TouchPhase.Moved, finger += stride, stride)] };
            // The stage's step is inside the timed action, so a frame's figure covers the
            // application's own work as well as the drawing.
            frames.Add(TimeToShow(() => renderer.Draw(atlas.Stage.Step(drag), Atlas.Viewport, exposed: false)));
            floors.Add(TimeToShow(() => floor.Draw(atlas.Stage.Frame.Scene!, Atlas.Viewport)));
        }
        Row($"a frame while orbiting: {(allSystems ? "all systems" : "skeleton")}", frames.Median() / floors.Median(), 1.5, "x",
            $"{frames.Median():0} ms, floor {floors.Median():0} ms, {floor.Triangles:N0} triangles");
        ReleaseAll(atlas);
        return frames.Median();
    }

    /// <summary>The frame in which a group arrives, less the same frame drawn again.</summary>
    public void GroupLoads()
    {
        // Repeats are grouped by name and reduced to a median before the slowest is chosen, so one
        // stray hiccup cannot pick the winner. With five times, the median is the third smallest.
        var groups = Enumerable.Range(0, LoadRepeats).SelectMany(_ => LoadEveryGroup())
            .GroupBy(load => load.Group, load => load.Time, (group, times) => (Name: group, Time: times.Median()))
            .ToArray();
        var slowest = groups.MaxBy(group => group.Time);
        Row("a model group's load, beyond the frame", slowest.Time, 100, "ms",
            $"the slowest of {groups.Length} ({slowest.Name}); median {groups.Select(group => group.Time).Median():0} ms");
    }

    public void OwnWork()
    {
        using var atlas = new Atlas();
        atlas.ShowAllSystems();
        // The fixed seed repeats the same sequence of picks from run to run.
        var random = new Random(1);
        var parts = atlas.Stage.Frame.Scene!.Draws;
        // Nothing is sent to the renderer here, so the figure is the stage's work alone.
        Measure("a pick with all systems on", "with the two frames of its tap", () =>
            atlas.User.Tap(atlas.Stage.Camera.WorldToScreenPoint(parts[random.Next(parts.Count)].Center)));

        atlas.User.Press("search");
        atlas.User.Type("ter");
        Measure("own work in a frame, search page open", "all systems on, hundreds of hits", () => atlas.User.Wait(frames: 1));

        static void Measure(string what, string detail, Action action)
        {
            double[] times = [.. Enumerable.Range(0, QuickSamples).Select(_ => Time(action))];
            Row(what, times.Median(), 1, "ms", $"{detail}; 95th percentile {times.Percentile(95):0.00} ms");
        }
    }

    /// <summary>Loads, draws and unloads every system again and again.</summary>
    public void LoadingRounds()
    {
        // Small, because only the uploads matter here.
        var viewport = Atlas.Viewport with { Pixels = new(118, 100) };
        using var atlas = new Atlas();
        // Meshes that the application drops must reach the renderer, or their GL buffers would
        // stay and show up as growth.
        atlas.Host.Released += renderer.Release;
        atlas.User.Press("Skeleton", "layer");

        // The second call carries on from the first in the same atlas, so the difference between
        // the two spans exactly the 200 later rounds.
        var (managed, gl, process) = MemoryAfter(SettlingRounds);
        var end = MemoryAfter(Rounds);
        Growth("managed memory", managed, end.Managed, allowed: 1);
        Growth("GL buffers", gl, end.Gl, allowed: 0);
        Console.WriteLine($"  (the whole process went from {process:0} to {end.Process:0} MB)");

        void Growth(string what, double before, double after, double allowed) =>
            Row($"growth in {Rounds} rounds: {what}", after - before, allowed, "MB", $"from {before:0.0} to {after:0.0} MB");

        (double Managed, double Gl, double Process) MemoryAfter(int rounds)
        {
            // Two halves make a round: the even one ticks the systems on and draws them, which
            // forces the uploads, and the odd one ticks them off. A reading is thus taken with the
            // systems off.
            for (int half = 0; half < 2 * rounds; half++)
            {
                atlas.User.Tick(Atlas.SystemLabels);
                if (half % 2 == 0)
                    TimeToShow(() => renderer.Draw(atlas.Stage.Frame, viewport, exposed: false));
            }
            // The last ray-cast trees are still being built.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            long managedBytes = GC.GetTotalMemory(forceFullCollection: true);
            return (managedBytes / Megabyte, BufferBytes() / Megabyte, Environment.WorkingSet / Megabyte);
        }
    }

    private List<(string Group, double Time)> LoadEveryGroup()
    {
        using var atlas = new Atlas();
        atlas.User.Press("Skeleton", "layer");
        // Drawn once untimed, so that the skeleton's uploads are not charged to the first group.
        TimeToShow(() => renderer.Draw(atlas.Stage.Frame, Atlas.Viewport, exposed: false));
        List<(string, double)> loads = [];
        foreach (var (system, label) in BodySystem.Loadable.Zip(Atlas.SystemLabels))
        {
            // The list is fetched before the tap and its count read around each step, which is how
            // Note recognises an arrival.
            var groups = atlas.Viewer.GroupOf(system).Children;
            Note(() => atlas.User.TapBeside(label));
            // Loading goes on over several frames; a non-negative index means that it has not
            // finished.
            while (atlas.Viewer.mLoadIndex >= 0)
                Note(() => atlas.User.Wait(frames: 1));

            void Note(Action step)
            {
                int before = groups.Count;
                double stepping = Time(step);
                // Operands run from left to right: the first drawing includes the new group's
                // upload, the second repeats the picture without it. A step of 30 ms and drawings
                // of 25 and 10 ms give 45 ms. If one step adds several groups, the last is named
                // for the whole time.
                if (groups.Count > before)
                    loads.Add(($"{system}/{groups[^1]}", stepping + TimeToDrawAfresh(atlas) - TimeToDrawAfresh(atlas)));
            }
        }
        ReleaseAll(atlas);
        return loads;
    }

    /// <summary>
    /// The copied scene is a new object with the same contents, so the renderer cannot take it for
    /// the one it has just drawn.
    /// </summary>
    private double TimeToDrawAfresh(Atlas atlas) => TimeToShow(() =>
        renderer.Draw(atlas.Stage.Frame with { Scene = atlas.Stage.Frame.Scene! with { } }, Atlas.Viewport, exposed: false));

    /// <summary>
    /// Finish blocks until GL has carried out its commands; without it, only the time to queue them
    /// would be taken.
    /// </summary>
    private double TimeToShow(Action draw) => Time(() =>
    {
        draw();
        window.Present();
        window.Gl.Finish();
    });

    /// <summary>
    /// Must run while the atlas still has its hierarchy. Parts without a renderer contribute
    /// nothing.
    /// </summary>
    private void ReleaseAll(Atlas atlas)
    {
        foreach (var mesh in atlas.Stage.Root.Hierarchy().SelectMany(part => part.Renderer?.Meshes ?? []))
            renderer.Release(mesh);
    }

    /// <summary>Asks the driver, by every name that it could have given out if none had ever been deleted.</summary>
    private long BufferBytes()
    {
        const uint MostNames = 2_000_000;
        long bytes = 0;
        for (uint name = 1; name < MostNames; name++)
        {
            if (!window.Gl.IsBuffer(name))
                continue;
            // The copy target is used because binding to it leaves the vertex and index bindings
            // undisturbed.
            window.Gl.BindBuffer(GLEnum.CopyReadBuffer, name);
            bytes += window.Gl.GetBufferParameter(GLEnum.CopyReadBuffer, GLEnum.BufferSize);
        }
        return bytes;
    }
}
