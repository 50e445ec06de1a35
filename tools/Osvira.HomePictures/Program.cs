// Presses each home button in the real application and photographs the view that it opens.
using Osvira.App;
using Osvira.Headless;
using Osvira.HomePictures;
using SkiaSharp;

if (args is not [var targetFolder])
{
    Console.Error.WriteLine("Usage: Osvira.HomePictures PNG_FOLDER");
    return 2;
}

// A TopShare below 1 frames only that top part of the body and makes the subject a bust, which
// fades out over a longer stretch at the bottom.
Subject[] subjects =
[
    new("skeleton", Turn: -20, TopShare: 0.32f),
    new("muscles", Turn: 20, TopShare: 0.32f),
    new("brain"), new("heart"), new("organs"), new("female"), new("male"), new("hand"), new("ear"), new("foot"),
];

Directory.CreateDirectory(targetFolder);
using var studio = new Studio();
int failures = 0;
foreach (var subject in subjects)
{
    // Each subject starts on an empty data folder, so nothing stored for one carries over to the
    // next.
    var data = Directory.CreateTempSubdirectory();
    var host = new HeadlessHost(data.FullName, Product.AssetFolder);
    var player = new Player(AtlasScene.Create(host, new()));
    player.TapImage($"Home/{subject.Name}");
    player.Wait();
    player.Stage.Camera.RotateAround(Vector3.Zero, Vector3.UnitY, subject.Turn);
    // The scene is taken from the stage's frame below, so the turned camera needs another wait to
    // show in it.
    player.Wait();
    data.Delete(recursive: true);

    // A view that opens well logs nothing but the path of its preset.
    bool faulted = host.Lines.Exists(line => !line.StartsWith("Files/", StringComparison.Ordinal));
    // Framing gives null when no solid point is on the screen. A failed subject is counted and
    // skipped, so one run reports them all.
    if (faulted || player.Stage.Frame.Scene is not { } scene || subject.Framing(scene, host.Screen) is not { } framing)
    {
        Console.Error.WriteLine($"The {subject.Name} button does not open its whole view.\n{string.Join('\n', host.Lines)}");
        failures++;
        continue;
    }
    // The framing works on clip space, so it is multiplied on the right, after the view and
    // projection.
    using var picture = studio.Photograph(scene with { ViewProjection = scene.ViewProjection * framing }, subject.IsBust);
    using var file = File.Create(Path.Combine(targetFolder, $"{subject.Name}.png"));
    picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    Console.WriteLine(file.Name);
}
return failures;
