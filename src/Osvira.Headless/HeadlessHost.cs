namespace Osvira.Headless;

/// <summary>A host without a display, for tests and measurements. It records what the application asks of the world.</summary>
public sealed class HeadlessHost(string dataFolder, params string[] assetFolders) : IHost
{
    /// <summary>Near the average advance of a letter, in ems.</summary>
    private const float LetterWidth = 0.53f;

    public event Action<Mesh>? Released;

    public Screen Screen { get; set; } = new(1000, 1100, Screen.BaseDpi);

    /// <summary>An estimate, unless a real typeface's measure is put in its place.</summary>
    public Func<string, float, float> TextWidth { get; init; } = (text, fontSize) => text.Length * fontSize * LetterWidth;

    /// <summary>Everything, unless a real typeface's test is put in its place.</summary>
    public Func<string, bool> Drawable { get; init; } = _ => true;

    public string DataFolder => dataFolder;

    public IReadOnlyList<string> AssetFolders { get; set; } = assetFolders;

    public List<string> Lines { get; } = [];

    public List<string> Sounds { get; } = [];

    public List<Uri> Links { get; } = [];

    public bool HasQuit { get; private set; }

    public float MeasureText(string text, float fontSize) => TextWidth(text, fontSize);

    public bool CanDraw(string text) => Drawable(text);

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
