using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>Pictures by resource name, each scaled once to every size that it is shown at.</summary>
public sealed class Pictures(string assetFolder)
{
    private readonly Dictionary<string, SKImage?> originals = [];
    private readonly Dictionary<(string Name, SKSizeI Room), SKImage> fitted = [];

    /// <returns>Null if the picture is missing or damaged.</returns>
    public SKImage? Original(string name) => originals.TryGetValue(name, out var image)
        ? image
        : originals[name] = SKImage.FromEncodedData(Path.Combine(assetFolder, name + ".png"))?.ToRasterImage(ensurePixelData: true);

    /// <summary>As large as fits, in its own proportions.</summary>
    public SKImage? Fitted(string name, SKSizeI room)
    {
        if (fitted.TryGetValue((name, room), out var image))
            return image;
        if (Original(name) is not { } original)
            return null;

        float scale = Math.Min((float)room.Width / original.Width, (float)room.Height / original.Height);
        using var bitmap = new SKBitmap(Scaled(original.Width), Scaled(original.Height));
        using var pixels = bitmap.PeekPixels();
        original.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return fitted[(name, room)] = SKImage.FromBitmap(bitmap);

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    public void ForgetSizes()
    {
        foreach (var image in fitted.Values)
            image.Dispose();
        fitted.Clear();
    }
}
