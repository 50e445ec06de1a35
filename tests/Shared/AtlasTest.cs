/*
 * Runs the application headlessly over a temporary folder and lets derived tests drive and inspect
 * it. The constructor launches a host and a player; the helpers act through the player and read
 * the scene that results. A restart replaces both with a new pair over the same data folder, so
 * what the earlier run stored there is still present. Disposal removes the folder, then checks the
 * host's log for faults.
 */
using Osvira.App;
using Osvira.App.Viewer;
using Osvira.Engine;
using Osvira.Headless;

namespace Osvira.Testing;

/// <summary>Runs the application on a body, with a data folder of its own. A fault in any step fails the test.</summary>
public abstract class AtlasTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("osvira-");
    private readonly string[] assetFolders;

    protected AtlasTest(params string[] assetFolders)
    {
        // The test's own assets folder comes first, ahead of the ones that the derived class
        // names, and must be set before Launch, which hands the list to the host.
        this.assetFolders = [Path.Combine(folder.FullName, "assets"), .. assetFolders];
        (Host, User) = Launch(null, null);
    }

    protected HeadlessHost Host { get; private set; }

    protected Player User { get; private set; }

    protected AppRoot Viewer => User.Stage.Get<AppRoot>();

    protected Camera Camera => User.Stage.Camera;

    protected string[] VisibleParts => [.. Viewer.mGORoot.VisibleParts().Select(part => part.Name)];

    /// <summary>The parts that do not show their own material, as "name: material".</summary>
    protected string[] Marked =>
    [
        .. Viewer.mGORoot.Hierarchy()
            .Where(part => part.Renderer is { Material.UsesVertexColor: false })
            .Select(part => $"{part.Name}: {part.Renderer!.Material.Name}"),
    ];

    protected bool AtHome => User.Images.Contains("Home/skeleton");

    public void Dispose()
    {
        // The folder goes before the assertion, which throws on a fault and would otherwise leave
        // it on the disk.
        folder.Delete(recursive: true);
        Assert.DoesNotContain(Host.Lines, line => line.StartsWith("Fault", StringComparison.Ordinal));
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// A null argument means the new host's own screen or default settings, not those of the run
    /// before.
    /// </summary>
    protected void Restart(Screen? screen = null, AppSettings? settings = null) => (Host, User) = Launch(screen, settings);

    protected string DataPath(string file) => Path.Combine(Host.DataFolder, file);

    /// <summary>Puts a file in front of the body's own.</summary>
    protected void ReplaceAsset(string file, string text) => DataFile.Replace((Path.Combine(Host.AssetFolders[0], file), text));

    /// <summary>
    /// Takes the first match in the hierarchy's order, and throws if no part has the name.
    /// </summary>
    protected SceneObject Part(string name) => Viewer.mGORoot.Hierarchy().First(item => item.Name == name);

    protected Vector2 PointOf(SceneObject part) => Camera.WorldToScreenPoint(part.Renderer!.Bounds.Center);

    protected void Pick(string name) => User.Tap(PointOf(Part(name)));

    protected void Press(params string[] controls) => User.Press(controls);

    protected void Tick(params string[] labels) => User.Tick(labels);

    protected void Back()
    {
        User.Hold(Keys.Back);
        User.Wait();
    }

    protected void Search(string text)
    {
        Press("search");
        // Selecting everything first makes the insertion replace whatever text the field already
        // held.
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert(text));
    }

    protected void AssertLoadsAtRest()
    {
        Assert.Equal((-1, false, 0), (Viewer.mLoadIndex, Viewer.Loading, Viewer.LoadSystemIDs.Count));
        foreach (var system in BodySystem.Loadable)
        {
            var groups = Viewer.GroupOf(system).Children.Where(group => group.Name != "eye");
            // A ticked system must hold exactly its models for the current gender, in the same
            // order. An unticked one must hold no groups, except the muscular system, whose groups
            // may stay if they are inactive.
            if (Viewer.IsTicked(system))
                Assert.Equal(system.Models(Viewer.mGender).Select(model => model.Name), groups.Select(group => group.Name));
            else
                Assert.DoesNotContain(groups, group => group.Active || system != BodySystem.Muscular);
        }
    }

    private (HeadlessHost, Player) Launch(Screen? screen, AppSettings? settings)
    {
        var host = new HeadlessHost(Path.Combine(folder.FullName, "data"), assetFolders);
        host.Screen = screen ?? host.Screen;
        return (host, new Player(AtlasScene.Create(host, settings ?? new())));
    }
}
