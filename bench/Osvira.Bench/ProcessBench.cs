/*
 * Measures the application from outside, as a separate process, against an empty window that bears
 * the same cost of runtime and display. Start takes launch and first-click times over several
 * runs; RestAndMemory switches all systems on, then watches one long-lived process at rest. An
 * Atlas in this process supplies the click positions, which hold for the other because both are
 * laid out for the same viewport.
 */
using static Osvira.Bench.Report;

namespace Osvira.Bench;

/// <summary>What is measured on the real executable, beside an empty window. A twin in this process says where to click.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;

    private static readonly TimeSpan RestSpan = TimeSpan.FromSeconds(5);

    /// <param name="skeletonFrame">The time of an ordinary frame.</param>
    public static void Start(double skeletonFrame)
    {
        using var twin = new Atlas();
        Vector2 skeletonTile = twin.User.Text("Skeleton").Bounds.Center, otherTile = twin.User.Text("Exit").Bounds.Corner;
        List<double> empties = [], starts = [], clicks = [];
        // Empty window and application take turns, so a slow spell of the machine falls on both.
        // The empty one is gone before the application starts.
        for (int i = 0; i < Starts; i++)
        {
            using (var empty = RunningProgram.EmptyWindow())
                empties.Add(empty.TimeToFirstPicture);
            using var application = RunningProgram.Application();
            starts.Add(application.TimeToFirstPicture);
            // Work left over from the start would otherwise be counted in the click.
            application.AwaitRest();
            // The watched point lies on another tile, so a change in the clicked tile alone does
            // not stop the clock.
            clicks.Add(application.TimeFromClickToChange(skeletonTile, watched: otherTile));
        }
        Row("process start to home screen", starts.Median() / empties.Median(), 2.5, "x",
            $"{starts.Median():0} ms, empty window {empties.Median():0} ms");
        // A click of 250 ms with a frame of 40 ms counts as 210 ms.
        Row("Skeleton click to picture, beyond the frame", clicks.Median() - skeletonFrame, 300, "ms",
            $"{clicks.Median():0} ms in all");
    }

    public static void RestAndMemory()
    {
        using var twin = new Atlas();
        using var empty = RunningProgram.EmptyWindow();
        using var application = RunningProgram.Application();
        Click(twin.User.Control("Skeleton"));
        Click(twin.User.Control("layer"));
        foreach (string label in Atlas.SystemLabels)
            Click(twin.User.ImageBeside(label));
        Click(twin.User.Control("closewide"));

        // Comes after the last click has settled, so only activity without input is seen.
        var (share, redrawn) = application.Watch(RestSpan);
        Row("at rest: redraws", redrawn ? 1 : 0, 0, "", $"all systems on, over {RestSpan.TotalSeconds} s");
        Row("at rest: share of one core", 100 * share, 2, "%", "");
        Row("peak memory above an empty window", application.PeakMegabytes - empty.PeakMegabytes, 300, "MB",
            $"all systems {application.PeakMegabytes:0} MB, empty window {empty.PeakMegabytes:0} MB");

        // The control is looked up before the twin is tapped, so its bounds belong to the page
        // that the application still shows. The twin then moves on in step, ready for the next
        // lookup.
        void Click(DrawCommand control)
        {
            twin.User.Tap(twin.User.PointOn(control));
            twin.User.Wait();
            application.Click(control.Bounds.Center);
            application.AwaitRest();
        }
    }
}
