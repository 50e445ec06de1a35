using System.Diagnostics;
using Osvira.App;
using Osvira.Headless;
using SkiaSharp;

namespace Osvira.Desktop.Tests;

/// <summary>
/// The real executable in a real window, and a headless twin that is given the same input. The twin says where things
/// are; after each action the window must come to show what the twin does.
/// </summary>
internal sealed class MirroredWindow : IDisposable
{
    /// <summary>Wider than the logical screen and half its scale, so that margins and scaling are in play.</summary>
    private static readonly PixelSize DefaultSize = new(800, 550);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly PixelSize displaySize;
    private readonly VirtualDisplay display;
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly Typeface typeface = new(Product.AssetFolder);
    private readonly Pictures pictures = new(Product.AssetFolder);
    private readonly HeadlessHost host;
    private readonly Process application;
    private readonly Task<string> log;
    private Viewport viewport;
    private SKPointI pointer;
    private byte[] screenshot = [];

    /// <param name="size">The window's.</param>
    /// <param name="displaySize">Room for the window to grow into; by default, just the window.</param>
    public MirroredWindow(PixelSize? size = null, PixelSize? displaySize = null)
    {
        viewport = Viewport.Fitting(size ?? DefaultSize);
        this.displaySize = displaySize ?? viewport.Pixels;
        display = new(this.displaySize);
        string sides = $"{viewport.Pixels.Width}x{viewport.Pixels.Height}";
        MoveTo(Vector2.Zero);
        application = display.Start("dotnet", typeof(Product).Assembly.Location, "--size", sides, "--data", DataFolder);
        log = application.StandardError.ReadToEndAsync();
        host = new HeadlessHost(Path.Combine(data.FullName, "twin"), Product.AssetFolder) { Screen = viewport.Screen };
        Twin = new(AtlasScene.Create(host, new()));
        // The window comes up in the middle of the display; the screenshots are read from its top left corner.
        if (this.displaySize != viewport.Pixels)
            display.Do("search", "--sync", "--onlyvisible", "--name", Product.Name, "windowmove", "%@", 0, 0);
    }

    public Player Twin { get; }

    public string DataFolder => Path.Combine(data.FullName, "window");

    public void Click(DrawCommand command) => Click(Twin.PointOn(command));

    /// <summary>Puts the mouse there and leaves it.</summary>
    public void PointAt(DrawCommand command) => PointAt(Twin.PointOn(command));

    public void PointAt(Vector2 point)
    {
        MoveTo(point);
        AwaitTwinsPicture();
    }

    /// <summary>Resizes the window from outside, as a window manager would, keeping its top left corner.</summary>
    public void Resize(PixelSize size)
    {
        display.Do("search", "--name", Product.Name, "windowsize", "%@", size.Width, size.Height);
        viewport = Viewport.Fitting(size);
        host.Screen = viewport.Screen;
        AwaitTwinsPicture();
    }

    public void Click(Vector2 point)
    {
        Twin.Tap(MoveTo(point));
        display.Do("click", 1);
        AwaitTwinsPicture();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        from = MoveTo(from);
        display.Do("mousedown", 1);
        Twin.Swipe(frames: 1, (from, MoveTo(to) - from));
        display.Do("mouseup", 1);
        AwaitTwinsPicture();
    }

    public void Pan(Vector2 from, Vector2 to)
    {
        from = MoveTo(from);
        display.Do("mousedown", 3);
        to = MoveTo(to);
        Twin.Pan(to - from, to);
        display.Do("mouseup", 3);
        AwaitTwinsPicture();
    }

    /// <summary>One notch away from the user.</summary>
    public void TurnWheel(Vector2 point)
    {
        Twin.Wheel(MoveTo(point), 1);
        display.Do("click", 4);
        AwaitTwinsPicture();
    }

    public void Type(string text)
    {
        Twin.Type(text);
        display.Do("type", text);
        AwaitTwinsPicture();
    }

    public void PressEscape()
    {
        Twin.Hold(Keys.Back);
        display.Do("key", "--delay", 0, "Escape");
        AwaitTwinsPicture();
    }

    /// <summary>Clicks something that must end the process cleanly.</summary>
    /// <returns>Everything that it logged.</returns>
    public string QuitBy(DrawCommand command)
    {
        MoveTo(Twin.PointOn(command));
        display.Do("click", 1);
        Assert.True(application.WaitForExit(Patience));
        Assert.Equal(0, application.ExitCode);
        return log.Result;
    }

    public SceneObject? PartAt(Vector2 point) => Twin.Stage.Raycast(Twin.Stage.Camera.ScreenPointToRay(point), float.MaxValue);

    public SKColor ColorAt(Vector2 point) => ColorAt(Pixel(point));

    public void AwaitTwinsPicture()
    {
        Twin.Wait();
        var overlay = new Overlay(typeface, pictures);
        overlay.Update(Twin.Stage.Step(new() { Pointer = Pointer }).Overlay, viewport);
        using var expected = overlay.Bitmap;
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var before = screenshot;
            screenshot = WindowOf(display.Screenshot());
            string? fault = screenshot.SequenceEqual(before) ? OverlayFault(expected) ?? ModelFault(expected) : "It keeps changing.";
            if (fault is null)
                return;
            if (application.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"{fault} Expected: {string.Join(" | ", Twin.Texts)}\n{(application.HasExited ? log.Result : "")}");
        }
    }

    public void Dispose()
    {
        application.Kill();
        application.WaitForExit();
        application.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>Where the mouse is on the logical screen, which a resize moves under it.</summary>
    private Vector2 Pointer => viewport.ToInput(new(pointer.X, pointer.Y));

    private SKPointI Pixel(Vector2 point)
    {
        var pixel = viewport.Origin + viewport.Screen.Flip(point) * viewport.Scale;
        return new((int)pixel.X, (int)pixel.Y);
    }

    /// <returns>Where the pointer is, having gone to a whole pixel.</returns>
    private Vector2 MoveTo(Vector2 point)
    {
        pointer = Pixel(point);
        display.Do("mousemove", pointer.X, pointer.Y);
        return Pointer;
    }

    /// <summary>The rows of the window, which lies at the display's top left corner.</summary>
    private byte[] WindowOf(byte[] screen)
    {
        var (width, height) = viewport.Pixels;
        if (width == displaySize.Width)
            return screen[..(4 * width * height)];
        var rows = new byte[4 * width * height];
        for (int y = 0; y < height; y++)
            Array.Copy(screen, 4 * y * displaySize.Width, rows, 4 * y * width, 4 * width);
        return rows;
    }

    private SKColor ColorAt(SKPointI pixel) => BitConverter.ToUInt32(screenshot, 4 * (pixel.Y * viewport.Pixels.Width + pixel.X));

    /// <summary>Each channel must be the overlay's, plus at most what its transparency lets through.</summary>
    private string? OverlayFault(SKBitmap overlay)
    {
        // A curve's edge comes out a little differently when only a part of the overlay is painted.
        const int Tolerance = 8;
        const int MostStrays = 20;
        var expected = overlay.GetPixelSpan();
        for (int i = 0, strays = 0; i < expected.Length; i++)
        {
            int excess = screenshot[i] - expected[i], alpha = expected[i | 3];
            if (i % 4 != 3 && (excess < -Tolerance || excess > byte.MaxValue - alpha + Tolerance) && ++strays > MostStrays)
                return $"The overlay is off by {excess} at {i / 4 % overlay.Width}, {i / 4 / overlay.Width}.";
        }
        return null;
    }

    /// <summary>Where the overlay is clear, the model must show just where rays hit it, and the backdrop elsewhere.</summary>
    private string? ModelFault(SKBitmap overlay)
    {
        const int Stride = 5;
        const float EdgeShare = 0.15f;
        int hits = 0, wrong = 0;
        for (int y = 0; y < overlay.Height; y += Stride)
        {
            for (int x = 0; x < overlay.Width; x += Stride)
            {
                if (overlay.GetPixel(x, y).Alpha > 0)
                    continue;
                bool hit = Twin.Stage.Frame.Scene is not null && PartAt(viewport.ToInput(new(x + 0.5f, y + 0.5f))) is not null;
                var color = ColorAt(new SKPointI(x, y));
                bool isBackdrop = color is { Red: > 0, Green: < 0x60 } && color.Blue > color.Green && color.Green > color.Red;
                hits += hit ? 1 : 0;
                wrong += hit == isBackdrop ? 1 : 0;
            }
        }
        return wrong > hits * EdgeShare ? $"{wrong} points are wrong in a model of {hits}." : null;
    }
}
