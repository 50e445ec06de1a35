using Osvira.App;
using Osvira.App.Viewer;

namespace Osvira.Bench;

/// <summary>The application in this process, freshly started, with a data folder of its own.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The window that a display of 1920 by 1080 gets.</summary>
    public static readonly Viewport Viewport = Viewport.Fitting(new(1121, 950));

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public Atlas()
    {
        Host = new(data.FullName, Product.AssetFolder) { Screen = Viewport.Screen };
        User = new(AtlasScene.Create(Host, new()));
    }

    public static string[] SystemLabels => [.. BodySystem.Loadable.Select(system => system.Label(new())[0])];

    public HeadlessHost Host { get; }

    public Player User { get; }

    public Stage Stage => User.Stage;

    public AppRoot Viewer => Stage.Get<AppRoot>();

    public void ShowAllSystems()
    {
        User.Press("Skeleton", "layer");
        User.Tick(SystemLabels);
        User.Press("closewide");
    }

    /// <exception cref="InvalidOperationException">Something went wrong, which makes the figures worthless.</exception>
    public void Dispose()
    {
        data.Delete(recursive: true);
        if (Host.Lines.Count > 0)
            throw new InvalidOperationException(string.Join('\n', Host.Lines));
    }
}
