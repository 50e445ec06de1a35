using System.Reflection;

namespace Osvira.Journey.Tests;

/// <summary>Runs the application on the baked body and the shipped presets.</summary>
public abstract class RealBodyTest() : AtlasTest(ModelFolder, Folder("AssetFolder"))
{
    protected static string ModelFolder => Folder("ModelFolder");

    /// <summary>What a user sees, in a form that can be compared. The camera is rounded to what a saved view keeps.</summary>
    protected string[] View =>
    [
        .. VisibleParts,
        .. Marked,
        $"from {Vector3.Round(Camera.Position * 1000) + Vector3.Zero} mm at {Vector3.Round(Camera.Angles)}",
    ];

    /// <summary>The Skeleton tile, then the language chosen from the flag's list.</summary>
    protected void SkeletonIn(string language)
    {
        Press("Skeleton", "english");
        Tick(language);
    }

    /// <summary>On the systems page.</summary>
    protected void TickEverySystem() => Tick([.. BodySystem.Loadable.Select(system => system.Label(new())[0])]);

    /// <summary>Where on the screen the middles of a part's triangles are, for an even sample of them.</summary>
    protected Vector2[] PointsOn(SceneObject part)
    {
        const int Samples = 100;
        var (mesh, _, world) = User.Stage.Frame.Scene!.Draws.First(draw => draw.Mesh == part.Renderer!.Meshes[0]);
        int triangles = mesh.Indices.Length / 3;
        return [.. Enumerable.Range(0, Samples).Select(i => 3 * (i * triangles / Samples)).Select(first =>
            Camera.WorldToScreenPoint(Vector3.Transform((Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3, world)))];

        Vector3 Corner(int index) => mesh.Positions[mesh.Indices[index]];
    }

    /// <summary>On the screen, and under no button, bar or window.</summary>
    protected bool IsInTheOpen(Vector2 point) =>
        Host.Screen.Area.Contains(point) && User.Stage.TargetAt(point) == PointerTarget.Model;

    /// <summary>The part that a tap would pick even if it slipped by a pixel.</summary>
    protected SceneObject? PartUnder(Vector2 point)
    {
        var part = IsInTheOpen(point) ? Hit(default) : null;
        Vector2[] slips = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        return slips.All(slip => Hit(slip) == part) ? part : null;

        SceneObject? Hit(Vector2 slip) => User.Stage.Raycast(Camera.ScreenPointToRay(point + slip), float.MaxValue);
    }

    protected void TapOn(string name)
    {
        var part = Part(name);
        User.Tap(PointsOn(part).First(point => PartUnder(point) == part));
    }

    private static string Folder(string key) =>
        typeof(RealBodyTest).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value!;
}
