// Turns every SVG below one folder into a PNG below another, so the application needs no SVG reader and starts sooner.
using SkiaSharp;
using Svg.Skia;

// Enough for the largest place an icon is shown in, on a high-density display.
const float PixelsPerUnit = 3;

if (args is not [var sourceFolder, var targetFolder])
{
    Console.Error.WriteLine("Usage: Osvira.Icons SVG_FOLDER PNG_FOLDER");
    return 2;
}

foreach (var source in Directory.EnumerateFiles(sourceFolder, "*.svg", SearchOption.AllDirectories))
{
    using var svg = new SKSvg();
    var picture = svg.Load(source) ?? throw new InvalidDataException($"{source} holds no picture.");
    var size = picture.CullRect.Size;
    using var bitmap = new SKBitmap((int)(size.Width * PixelsPerUnit), (int)(size.Height * PixelsPerUnit));
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear();
    canvas.Scale(PixelsPerUnit);
    canvas.DrawPicture(picture);

    var target = Path.Combine(targetFolder, Path.ChangeExtension(Path.GetRelativePath(sourceFolder, source), ".png"));
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    using var file = File.Create(target);
    bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
}

return 0;
