/*
 * Runs the built executable against an X display of its own, from first click to exit. Two tests
 * go through a MirroredWindow, which gives each action to the window and to a headless twin and
 * then waits until the window shows the twin's picture, so what is asserted of the twin's texts
 * holds for the window too. Targets are looked up in the twin just before each action, since the
 * one before may have moved them. The third test starts the process by itself, with no display to
 * open.
 */
using System.Diagnostics;

namespace Osvira.Desktop.Tests;

public class JourneyTests
{
    [X11Fact]
    public void AStudentWorksThroughTheRealWindow()
    {
        using var window = new MirroredWindow();
        var twin = window.Twin;
        window.AwaitTwinsPicture();

        window.Click(twin.Text("EN"));
        window.Click(twin.Image("german"));
        Assert.Contains("Skelett", twin.Texts);
        // The twin keeps its data in another folder, so these files can only come from the real
        // process.
        Assert.NotEmpty(Directory.GetFiles(window.DataFolder));
        window.Click(twin.Text("DE"));
        window.Click(twin.Image("english"));

        window.Click(twin.Text("Skeleton"));
        Vector2 beside = new(400, 800);
        window.Drag(beside, beside + new Vector2(50, 0));
        window.TurnWheel(beside);
        window.Pan(beside, beside + new Vector2(0, 200));

        var femur = twin.Stage.Root.Hierarchy().First(part => part.Name == "Femur L");
        var middle = twin.Stage.Camera.WorldToScreenPoint(femur.Renderer!.Bounds.Center);
        // The centre of the bounds need not lie on the bone. Of the 81 points from 40 left to 40
        // right of it, those whose ray hits the femur are kept, and the middle one is taken, away
        // from the bone's edges: of 21 hits, the one at index 10.
        Vector2[] across =
            [.. Enumerable.Range(-40, 81).Select(dx => middle + new Vector2(dx, 0)).Where(at => window.PartAt(at) == femur)];
        var shaft = across[across.Length / 2];
        Assert.True(window.ColorAt(shaft) is var ivory && ivory.Red > ivory.Green && ivory.Blue > 0x60, $"The bone is {ivory}.");
        window.Click(shaft);
        Assert.Contains("Femur L", twin.Texts);
        // The same point is read again: the click must have turned it from more red than green to
        // green by over 48 levels.
        Assert.True(window.ColorAt(shaft) is var lit && lit.Green > lit.Red + 0x30, $"The highlight is {lit}.");
        window.Click(twin.Image("sound"));
        window.Click(twin.Image("info"));
        window.PressEscape();
        window.Click(twin.Image("exit"));

        window.Click(twin.Text("Muscles"));
        window.Click(twin.Image("search"));
        window.Type("tibia");
        Assert.Contains("Tibia L", twin.Texts);
        window.Click(twin.Image("quiz"));
        foreach (string button in (string[])["Skeletal", "skull", "START"])
            window.Click(twin.Text(button));
        var forehead = twin.Stage.Root.Hierarchy().First(part => part.Name == "Frontal");
        window.Click(twin.Stage.Camera.WorldToScreenPoint(forehead.Renderer!.Bounds.Center));
        window.Click(twin.Text("Done"));
        Assert.Contains("Correct", twin.Texts);
        window.Click(twin.Text("Leave"));
        window.Click(twin.Image("exit"));

        // QuitBy itself asserts that the process ends with exit code 0; what it returns is the
        // standard error output.
        Assert.DoesNotContain("Fault", window.QuitBy(twin.Text("Exit")));
    }

    [X11Fact]
    public void AfterEachResizeTheFirstPictureIsLaidOutForTheNewSize()
    {
        PixelSize portrait = new(800, 900), landscape = new(1280, 720);
        // The display is 1280 by 900, the least that holds both sizes.
        using var window = new MirroredWindow(portrait, displaySize: new(landscape.Width, portrait.Height));
        window.AwaitTwinsPicture();
        // A still mouse over a tile that the new layout moves away.
        window.PointAt(window.Twin.Text("Female"));

        window.Resize(landscape);
        // Over no control, nothing but the resize itself asks for a new picture.
        window.PointAt(new Vector2(5, window.Twin.Stage.Host.Screen.Height - 5));
        window.Resize(portrait);
        window.Resize(landscape);
        window.Click(window.Twin.Text("Skeleton"));
        window.Resize(portrait);
    }

    [X11Fact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        using var application = Process.Start(new ProcessStartInfo("dotnet", [typeof(Product).Assembly.Location])
        {
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "none" },
            RedirectStandardError = true,
        })!;

        // A dot does not match a line break, so the pattern admits a single line. Reading to the
        // end before waiting keeps a full pipe from blocking the process.
        Assert.Matches(@"\AOsvira: There is no display.*\n\z", application.StandardError.ReadToEnd());
        application.WaitForExit();
        Assert.Equal(1, application.ExitCode);
    }
}
