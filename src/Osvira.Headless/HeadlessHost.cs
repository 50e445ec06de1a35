namespace Osvira.Headless;

/// <summary>A host without a display, for tests and measurements. It records what the application asks of the world.</summary>
public sealed class HeadlessHost(string dataFolder, params string[] assetFolders) : IHost
{
    private const string FontFile = "OpenSans-Regular.ttf";

    /// <summary>The window's typeface, shaped the same way, so that text is laid out here as it is there.</summary>
    private readonly Lazy<TextShaper> shaper = new(() => new(Path.Combine(AppContext.BaseDirectory, FontFile)));

    public event Action<Mesh>? Released;

    public Screen Screen { get; set; } = new(1000, 1100, Screen.BaseDpi);

    public string DataFolder => dataFolder;

    public IReadOnlyList<string> AssetFolders { get; set; } = assetFolders;

    public List<string> Lines { get; } = [];

    public List<string> Sounds { get; } = [];

    public List<Uri> Links { get; } = [];

    public bool HasQuit { get; private set; }

    public float MeasureText(string text, float fontSize) => shaper.Value.Measure(text, fontSize);

    /// <summary>What the window's typeface can draw, unless a test puts another rule in its place.</summary>
    public Func<string, bool>? Drawable { get; init; }

    public bool CanDraw(string text) => Drawable?.Invoke(text) ?? shaper.Value.CanDraw(text);

    public void PlaySound(string resourcePath) => Sounds.Add(resourcePath);

    /// <summary>Set false to play a system that opens no pages.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenLink(Uri address)
    {
        Links.Add(address);
        return OpensLinks;
    }

    public void Release(Mesh mesh) => Released?.Invoke(mesh);

    public void Log(string line) => Lines.Add(line);

    public void Quit() => HasQuit = true;
}
