/*
 * Gives application tests a running viewer and short ways to work it. Launch builds a headless
 * host and a Player around the application's scene; the helpers then send input through User and
 * look up results in Viewer, which is fetched on each read and so follows a Restart. The temporary
 * folder lasts as long as the test instance, so files saved before a Restart are still there after
 * it.
 */
using Osvira.App.Viewer;
using Osvira.Engine;
using Osvira.Headless;

namespace Osvira.App.Tests.Support;

/// <summary>Runs the application on the body of cubes, with a data folder of its own. A fault in any step fails the test.</summary>
public abstract class AtlasTest : IDisposable
{
    /// <summary>
    /// Must equal the material name that BoxBody writes into its models, or every part would count
    /// as marked.
    /// </summary>
    private const string Own = "own";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("osvira-");

    protected AtlasTest() => (Host, User) = Launch(null, null);

    protected HeadlessHost Host { get; private set; }

    protected Player User { get; private set; }

    protected AppRoot Viewer => User.Stage.Get<AppRoot>();

    protected Camera Camera => User.Stage.Camera;

    protected string[] VisibleParts => [.. Viewer.mGORoot.VisibleParts().Select(part => part.Name)];

    /// <summary>The parts that do not show their own material, as "name: material".</summary>
    protected string[] Marked =>
    [
        .. Viewer.mGORoot.Hierarchy()
            .Where(part => part.Renderer is { Material.Name: not Own })
            .Select(part => $"{part.Name}: {part.Renderer!.Material.Name}"),
    ];

    protected bool AtHome => User.Images.Contains("Home/skeleton");

    public void Dispose()
    {
        // The folder goes first, so that a failing assertion below does not leave it on the disk.
        folder.Delete(recursive: true);
        Assert.DoesNotContain(Host.Lines, line => line.StartsWith("Fault", StringComparison.Ordinal));
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    protected void Restart(Screen? screen = null, AppSettings? settings = null) => (Host, User) = Launch(screen, settings);

    protected string DataPath(string file) => Path.Combine(Host.DataFolder, file);

    /// <summary>Puts a file in front of the body's own.</summary>
    protected void ReplaceAsset(string file, string text) => DataFile.Replace((Path.Combine(Host.AssetFolders[0], file), text));

    /// <summary>
    /// Takes the first match in hierarchy order and throws if there is none. "2nd Middle phalanx L"
    /// exists in both limbs, so this reaches only one of them.
    /// </summary>
    protected SceneObject Part(string name) => Viewer.mGORoot.Hierarchy().First(item => item.Name == name);

    /// <summary>
    /// Needs a part with a renderer, not a bare group. The point holds only for the camera as it
    /// stands now.
    /// </summary>
    protected Vector2 PointOf(SceneObject part) => Camera.WorldToScreenPoint(part.Renderer!.Bounds.Center);

    protected void Pick(string name) => User.Tap(PointOf(Part(name)));

    /// <summary>Taps home tiles, buttons and toolbar pictures in turn, and waits for what each one starts.</summary>
    protected void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            if (User.Images.Contains(control))
                User.TapImage(control);
            else
                User.Tap(control);
            // The next control may appear only through what this one starts, so the wait belongs
            // inside the loop.
            User.Wait();
        }
    }

    protected void Tick(params string[] labels)
    {
        foreach (string label in labels)
        {
            User.TapBeside(label);
            User.Wait();
        }
    }

    protected void Back()
    {
        User.Hold(Keys.Back);
        User.Wait();
    }

    protected void Search(string text)
    {
        Press("search");
        // Selecting everything first makes the insert replace an earlier search instead of adding
        // to it.
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert(text));
    }

    private (HeadlessHost, Player) Launch(Screen? screen, AppSettings? settings)
    {
        // The test's own assets folder comes before the shared cubes, so ReplaceAsset can cover a
        // file without touching what other tests read.
        var host = new HeadlessHost(Path.Combine(folder.FullName, "data"), Path.Combine(folder.FullName, "assets"), BoxBody.Folder);
        host.Screen = screen ?? host.Screen;
        return (host, new Player(AtlasScene.Create(host, settings ?? new())));
    }
}
