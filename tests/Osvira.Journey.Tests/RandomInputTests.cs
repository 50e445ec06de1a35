using System.Globalization;
using System.Runtime.CompilerServices;

namespace Osvira.Journey.Tests;

/// <summary>For a longer or another run: OSVIRA_RANDOM_EVENTS=1000000 OSVIRA_RANDOM_SEED=7 ./test.sh --filter RandomInput</summary>
public class RandomInputTests : RealBodyTest
{
    private const int EventsBetweenRests = 200;

    [Fact]
    public void Whatever_the_input_nothing_faults_and_loads_selection_and_materials_stay_sound()
    {
        int events = Setting("OSVIRA_RANDOM_EVENTS", 5000), seed = Setting("OSVIRA_RANDOM_SEED", 1);
        var user = new RandomUser(User, Host, seed);
        ConditionalWeakTable<Mesh, object?> released = [];
        Host.Released += mesh => released.Add(mesh, null);

        for (int count = 1; count <= events; count++)
        {
            user.DoSomething();
            string? problem = Host.Lines.Find(line => line.Contains("Fault in") || IsFileFault(line)) ?? Unsoundness();
            Assert.True(problem is null, $"After event {count} of seed {seed}: {problem}");
            Host.Lines.Clear();
            if (count % EventsBetweenRests != 0)
                continue;
            User.Wait();
            AssertLoadsAtRest();
            Assert.DoesNotContain(User.Stage.Frame.Scene?.Draws ?? [], draw => released.TryGetValue(draw.Mesh, out _));
        }
    }

    /// <summary>
    /// A line that names a data file tells of a fault in reading or writing it, but for a save that waited for a load
    /// that the user then called off, which the settings page reports as not made.
    /// </summary>
    private bool IsFileFault(string line) =>
        line.Contains(Host.DataFolder) && !line.EndsWith("since the load that it waited for was called off.", StringComparison.Ordinal);

    private static int Setting(string variable, int fallback) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    private string? Unsoundness()
    {
        var selected = Viewer.SelectedObject;
        if (selected is { IsDestroyed: true })
            return $"{selected} is selected but destroyed.";
        if (!float.IsFinite(Camera.Position.Length() + Camera.Rotation.Length()))
            return "The camera is nowhere.";
        // A quiz marks the wrong pick and the right answers at once.
        if (Viewer.QuizMode)
            return null;

        foreach (var (mesh, material, _) in User.Stage.Frame.Scene?.Draws ?? [])
        {
            bool highlighted = material.Name is "HighlightedMat" or "TransSelectMat";
            if (material.Name == "RedMat" || (highlighted && selected?.Renderer!.Meshes.Contains(mesh) == false))
                return $"While \"{selected}\" is selected, these are marked: {string.Join(", ", Marked)}";
        }
        return null;
    }
}
