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
    private static readonly Viewport Viewport = Viewport.Fitting(new(800, 550));

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display = new(Viewport.Pixels);
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly Typeface typeface = new(Product.AssetFolder);
    private readonly Pictures pictures = new(Product.AssetFolder);
    private readonly Process application;
    private readonly Task<string> log;
    private Vector2? pointer;
    private byte[] screenshot = [];

    public MirroredWindow()
    {
        string size = $"{Viewport.Pixels.Width}x{Viewport.Pixels.Height}";
        MoveTo(Vector2.Zero);
        application = display.Start("dotnet", typeof(Product).Assembly.Location, "--size", size, "--data", DataFolder);
        log = application.StandardError.ReadToEndAsync();
        var host = new HeadlessHost(Path.Combine(data.FullName, "twin"), Product.AssetFolder)
        {
            Screen = Viewport.Screen,
            TextWidth = typeface.Measure,
        };
        Twin = new(AtlasScene.Create(host, new()));
    }

    public Player Twin { get; }

    public string DataFolder => Path.Combine(data.FullName, "window");

    public void Click(DrawCommand command) => Click(Twin.PointOn(command));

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
        overlay.Update(Twin.Stage.Step(new() { Pointer = pointer }).Overlay, Viewport);
        using var expected = overlay.Bitmap;
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var before = screenshot;
            screenshot = display.Screenshot();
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

    private static SKPointI Pixel(Vector2 point)
    {
        var pixel = Viewport.Origin + Viewport.Screen.Flip(point) * Viewport.Scale;
        return new((int)pixel.X, (int)pixel.Y);
    }

    /// <returns>Where the pointer is, having gone to a whole pixel.</returns>
    private Vector2 MoveTo(Vector2 point)
    {
        var pixel = Pixel(point);
        display.Do("mousemove", pixel.X, pixel.Y);
        pointer = Viewport.ToInput(new(pixel.X, pixel.Y));
        return pointer.Value;
    }

    private SKColor ColorAt(SKPointI pixel) => BitConverter.ToUInt32(screenshot, 4 * (pixel.Y * Viewport.Pixels.Width + pixel.X));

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
                bool hit = Twin.Stage.Frame.Scene is not null && PartAt(Viewport.ToInput(new(x + 0.5f, y + 0.5f))) is not null;
                var color = ColorAt(new SKPointI(x, y));
                bool isBackdrop = color is { Red: > 0, Green: < 0x60 } && color.Blue > color.Green && color.Green > color.Red;
                hits += hit ? 1 : 0;
                wrong += hit == isBackdrop ? 1 : 0;
            }
        }
        return wrong > hits * EdgeShare ? $"{wrong} points are wrong in a model of {hits}." : null;
    }
}
