using Osvira.App;
using SDL;
using static SDL.SDL3;

namespace Osvira.Desktop;

/// <summary>Runs the application in a window: events in, steps, and a new picture whenever something changed.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private static readonly PixelSize RehearsalSize = new(400, 400);

    private readonly Options options;
    private readonly Stage stage;
    private readonly Window window;
    private readonly Typeface typeface = new(Product.AssetFolder);
    private readonly Pictures pictures = new(Product.AssetFolder);
    private readonly InputQueue input = new();
    private readonly EventReader events;
    private readonly Overlay overlay;
    private readonly FrameRenderer renderer;
    private readonly Speaker speaker;
    private Viewport viewport;
    private bool exposed;
    private bool quitting;

    public DesktopHost(Options options)
    {
        this.options = options;
        speaker = new(Log);
        overlay = new(typeface, pictures);

        // Loading the graphics driver takes about as long as starting the application, so the two go side by side.
        Fit(RehearsalSize);
        var sized = new TaskCompletionSource();
        var starting = Task.Run(() => Rehearse(sized.Task));
        try
        {
            window = options is { Size: null, Screen: { } exact }
                ? new(new(exact.Width, exact.Height), flags: 0, Expect)
                : new(options.Size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, Expect);
        }
        finally
        {
            sized.TrySetResult();
        }
        renderer = new(window.Gl, overlay);
        stage = starting.GetAwaiter().GetResult();

        Fit(window.Pixels);
        events = new(input, stage.TargetAt);

        // Until the window is open, its size in pixels is a guess: right unless the display is dense.
        void Expect(PixelSize size)
        {
            Fit(size);
            sized.SetResult();
        }
    }

    public Screen Screen => viewport.Screen;

    public string DataFolder => options.DataFolder;

    public IReadOnlyList<string> AssetFolders { get; } = [Product.AssetFolder];

    /// <summary>Returns when the user quits.</summary>
    public void Run()
    {
        Show(stage.Step(FrameInput.None));
        if (pictures.Original(Product.Emblem) is { } icon)
            window.SetIcon(icon);
        renderer.WarmUp();
        var clock = new StepClock();
        while (!quitting)
        {
            int due = clock.Tick();
            ReadEvents();
            do
                stage.Step(input.Take());
            while (!input.IsEmpty || (--due > 0 && stage.Frame.NeedsAnotherStep));
            Show(stage.Frame);
            if (!stage.Frame.NeedsAnotherStep && !quitting)
            {
                SDL_WaitEvent(null);
                clock.Resume();
            }
        }
    }

    public float MeasureText(string text, float fontSize) => typeface.Measure(text, fontSize);

    public bool CanDraw(string text) => typeface.CanDraw(text);

    public void PlaySound(string resourcePath) => speaker.Play(Path.Combine(Product.AssetFolder, resourcePath + ".wav"));

    public bool OpenLink(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log($"Cannot open {address}: {SDL_GetError()}");
        return false;
    }

    public void Release(Mesh mesh) => renderer.Release(mesh);

    public void Log(string line) => Console.Error.WriteLine(line);

    public void Quit() => quitting = true;

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }

    private void Fit(PixelSize pixels) =>
        viewport = options.Screen is { } screen ? new(pixels, screen) : Viewport.Fitting(pixels);

    /// <summary>
    /// Starts the application and paints its first frame unseen, at the window's size once that is known, which loads
    /// the code, glyphs and pictures for it: the first picture then only has to be shown.
    /// </summary>
    private Stage Rehearse(Task sized)
    {
        var started = AtlasScene.Create(this, EnvironmentSettings.Read(Environment.GetEnvironmentVariable, Log));
        sized.GetAwaiter().GetResult();
        overlay.Update(started.Step(FrameInput.None).Overlay, viewport);
        return started;
    }

    private void Resize()
    {
        window.Resized();
        Fit(window.Pixels);
        // A still mouse now points at another place of the logical screen, which hovering must follow.
        if (window.Mouse is { } mouse)
            input.Point(viewport.ToInput(mouse * window.PixelDensity));
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                Resize();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                exposed = true;
            else
                events.Read(e, viewport, window.PixelDensity);
        }
    }

    private void Show(Frame frame)
    {
        window.AcceptText(frame.WantsText);
        window.ShowCursorFor(stage.Input.Pointer is { } pointer ? stage.TargetAt(pointer) : PointerTarget.Model);
        if (renderer.Draw(frame, viewport, exposed))
            window.Present();
        exposed = false;
    }
}
