using Osvira.App;
using SDL;
using static SDL.SDL3;

namespace Osvira.Desktop;

/// <summary>Runs the application in a window: events in, steps, and a new picture whenever something changed.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private readonly Options options;
    private readonly Window window;
    private readonly Typeface typeface = new(Product.AssetFolder);
    private readonly InputQueue input = new();
    private readonly EventReader events;
    private readonly FrameRenderer renderer;
    private readonly Speaker speaker;
    private Viewport viewport;
    private bool exposed;
    private bool quitting;

    public DesktopHost(Options options)
    {
        this.options = options;
        window = options is { Size: null, Screen: { } exact }
            ? new(new(exact.Width, exact.Height), flags: 0)
            : new(options.Size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        FitViewport();

        var pictures = new Pictures(Product.AssetFolder);
        if (pictures.Original(Product.Emblem) is { } icon)
            window.SetIcon(icon);
        renderer = new(window.Gl, new(typeface, pictures));
        speaker = new(Log);
        Stage = AtlasScene.Create(this, EnvironmentSettings.Read(Environment.GetEnvironmentVariable, Log));
        events = new(input, Stage.TargetAt);
    }

    public Stage Stage { get; }

    public Screen Screen => viewport.Screen;

    public string DataFolder => options.DataFolder;

    public IReadOnlyList<string> AssetFolders { get; } = [Product.AssetFolder];

    /// <summary>Returns when the user quits.</summary>
    public void Run()
    {
        var clock = new StepClock();
        while (!quitting)
        {
            if (!Stage.Frame.NeedsAnotherStep)
            {
                SDL_WaitEvent(null);
                clock.Resume();
            }
            int due = clock.Tick();
            ReadEvents();
            do
                Stage.Step(input.Take());
            while (!input.IsEmpty || (--due > 0 && Stage.Frame.NeedsAnotherStep));
            Show(Stage.Frame);
        }
    }

    public float MeasureText(string text, float fontSize) => typeface.Measure(text, fontSize);

    public void PlaySound(string resourcePath) => speaker.Play(Path.Combine(Product.AssetFolder, resourcePath + ".wav"));

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Release(Mesh mesh) => renderer.Release(mesh);

    public void Log(string line) => Console.Error.WriteLine(line);

    public void Quit() => quitting = true;

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }

    private void FitViewport() => viewport = options.Screen is { } screen ? new(window.Pixels, screen) : Viewport.Fitting(window.Pixels);

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                FitViewport();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                exposed = true;
            else
                events.Read(e, viewport, window.PixelDensity);
        }
    }

    private void Show(Frame frame)
    {
        window.AcceptText(frame.WantsText);
        window.ShowCursorFor(Stage.Input.Pointer is { } pointer ? Stage.TargetAt(pointer) : PointerTarget.Model);
        if (renderer.Draw(frame, viewport, exposed))
            window.Present();
        exposed = false;
    }
}
