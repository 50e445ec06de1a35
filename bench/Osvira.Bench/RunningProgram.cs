/*
 * Runs a program through dotnet on a virtual display, clicks in it, and judges it by its pixels
 * and processor time. The constructor returns only once the middle of the screen has changed, so
 * callers get a program that has shown a picture. Pixels are read straight from the display's
 * screen file, without involving the program. The waiting methods poll through Await, which gives
 * up if the process exits or patience runs out.
 */
using Microsoft.Win32.SafeHandles;
using Osvira.Desktop.Tests;

namespace Osvira.Bench;

/// <summary>A process of its own on a display of its own, seen from outside as a user would see it.</summary>
internal sealed class RunningProgram : IDisposable
{
    public const string EmptyWindowOption = "--empty-window";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Lull = TimeSpan.FromSeconds(0.3);
    private static readonly PixelSize Size = Atlas.Viewport.Pixels;

    private readonly VirtualDisplay display = new(Size);
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly SafeFileHandle screen;
    private readonly Process process;

    private RunningProgram(Func<string, string[]> argumentsForDataFolder)
    {
        // Opened for writing too, because Watch paints its mark into the file; sharing lets the
        // display go on using it.
        screen = File.OpenHandle(display.ScreenFile, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        long start = Stopwatch.GetTimestamp();
        process = display.Start("dotnet", argumentsForDataFolder(data.FullName));
        // The untouched screen counts as 0, black, so the first picture must have another colour
        // in the middle.
        AwaitChange(Middle, from: 0);
        TimeToFirstPicture = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public double TimeToFirstPicture { get; }

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / Report.Megabyte;

    private static Vector2 Middle => Atlas.Viewport.Screen.Area.Center;

    /// <summary>
    /// Process caches its figures, so they are refreshed before a reading.
    /// </summary>
    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public static RunningProgram Application() =>
        new(folder => [typeof(Product).Assembly.Location, "--size", $"{Size.Width}x{Size.Height}", "--data", folder]);

    public static RunningProgram EmptyWindow() => new(_ => [typeof(RunningProgram).Assembly.Location, EmptyWindowOption]);

    /// <summary>Points are in drawing coordinates, here and below.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = Pixel(point);
        display.Do("mousemove", x, y, "mousedown", 1, "mouseup", 1);
    }

    public double TimeFromClickToChange(Vector2 click, Vector2 watched)
    {
        // Read before the click, or a quick response could be mistaken for the old colour.
        int before = ColorAt(watched);
        return Report.Time(() =>
        {
            Click(click);
            AwaitChange(watched, before);
        });
    }

    /// <summary>
    /// Rest means under 30 ms of processor time within 0.3 s, so this takes at least one such lull.
    /// </summary>
    public void AwaitRest() => Await(() => ShareOfACore(Lull) < 0.1);

    /// <summary>Leaves a mark on the screen, which any new picture would wipe out.</summary>
    public (double ShareOfACore, bool Redrawn) Watch(TimeSpan span)
    {
        const int Magenta = 0xFF00FF;
        RandomAccess.Write(screen, BitConverter.GetBytes(Magenta), OffsetOf(Middle));
        // The tuple is evaluated in order: the share sleeps through the span first, and only then
        // is the mark checked.
        return (ShareOfACore(span), ColorAt(Middle) != Magenta);
    }

    public void Dispose()
    {
        // The process must have ended before its display and data folder are taken away.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
    }

    private static (int X, int Y) Pixel(Vector2 point)
    {
        var pixel = Atlas.Viewport.Origin + point * Atlas.Viewport.Scale;
        return ((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Counts all threads, so two busy cores give 2.
    /// </summary>
    private double ShareOfACore(TimeSpan span)
    {
        var before = Refreshed.TotalProcessorTime;
        Thread.Sleep(span);
        return (Refreshed.TotalProcessorTime - before) / span;
    }

    private void AwaitChange(Vector2 point, int from) => Await(() => ColorAt(point) != from);

    private void Await(Func<bool> condition)
    {
        // The condition is tested before the exit, so a result already on the screen counts even
        // if the process has ended since.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (process.HasExited)
                throw new InvalidOperationException(process.StandardError.ReadToEnd());
            if (waited.Elapsed > Patience)
                throw new TimeoutException();
        }
    }

    private int ColorAt(Vector2 point)
    {
        Span<byte> blueGreenRed = stackalloc byte[sizeof(int)];
        // Only three bytes are read; the fourth stays zero, so colours compare as plain 0xRRGGBB
        // whatever the screen keeps there.
        RandomAccess.Read(screen, blueGreenRed[..3], OffsetOf(point));
        return BitConverter.ToInt32(blueGreenRed);
    }

    private long OffsetOf(Vector2 point)
    {
        var (x, y) = Pixel(point);
        // Counts back from the end, so the length of any header does not matter. On a screen of
        // 100 by 50, the last pixel (99, 49) starts 4 × (1 × 100 − 99) = 4 bytes before the end.
        // This needs four bytes a pixel and rows without padding.
        return RandomAccess.GetLength(screen) - sizeof(int) * ((Size.Height - y) * Size.Width - x);
    }
}
