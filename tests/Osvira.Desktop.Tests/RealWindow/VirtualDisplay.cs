using System.Diagnostics;
using System.Globalization;

namespace Osvira.Desktop.Tests;

/// <summary>An X server of its own, with a mouse and a keyboard to work and a screen to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly PixelSize size;
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay(PixelSize size)
    {
        this.size = size;
        string[] options =
            ["-displayfd", "1", "-noreset", "-nocursor", "-fbdir", folder.FullName, "-screen", "0", $"{size.Width}x{size.Height}x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    /// <summary>The file that the server draws into. It ends with the screen, as <see cref="Screenshot"/> gives it.</summary>
    public string ScreenFile => Path.Combine(folder.FullName, "Xvfb_screen0");

    public Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = name }, RedirectStandardError = true })!;

    /// <summary>Runs xdotool commands.</summary>
    public void Do(params object[] commands)
    {
        using var tool = Start("xdotool", Array.ConvertAll(commands, word => Convert.ToString(word, CultureInfo.InvariantCulture)!));
        string errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException(errors);
    }

    /// <summary>Four bytes a pixel, blue first, from the top row down.</summary>
    public byte[] Screenshot() => File.ReadAllBytes(ScreenFile)[^(size.Width * size.Height * 4)..];

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket with it.
        using (var ask = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
