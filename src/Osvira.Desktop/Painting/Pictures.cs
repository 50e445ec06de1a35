using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>A picture at the size that it is shown at, in pixels.</summary>
public sealed record SizedPicture(string Name, SKSizeI Room);

/// <summary>Pictures by resource name, each scaled once to every size that it is shown at.</summary>
public sealed class Pictures(string assetFolder)
{
    private readonly Dictionary<string, SKImage?> originals = [];
    private readonly Dictionary<SizedPicture, SKImage> fitted = [];

    /// <returns>Null if the picture is missing or damaged.</returns>
    public SKImage? Original(string name) => originals.TryGetValue(name, out var image) ? image : originals[name] = Decode(name);

    /// <summary>As large as fits, in its own proportions.</summary>
    public SKImage? Fitted(SizedPicture wanted)
    {
        if (fitted.TryGetValue(wanted, out var image))
            return image;
        return Original(wanted.Name) is { } original ? fitted[wanted] = Scale(original, wanted.Room) : null;
    }

    /// <summary>Decodes and scales side by side the pictures that are about to be shown.</summary>
    public void Prepare(IEnumerable<SizedPicture> shown)
    {
        var missing = shown.Distinct().Where(wanted => !fitted.ContainsKey(wanted)).ToArray();
        if (missing.Length < 2)
            return;
        var known = missing.Select(wanted => originals.GetValueOrDefault(wanted.Name)).ToArray();
        var ready = new (SKImage? Original, SKImage? Fitted)[missing.Length];
        Parallel.For(0, missing.Length, i =>
        {
            var original = known[i] ?? Decode(missing[i].Name);
            ready[i] = (original, original is null ? null : Scale(original, missing[i].Room));
        });
        for (int i = 0; i < missing.Length; i++)
        {
            // A picture shown at two sizes at once is decoded twice, and one of them kept.
            if (!originals.TryAdd(missing[i].Name, ready[i].Original) && ready[i].Original != originals[missing[i].Name])
                ready[i].Original?.Dispose();
            if (ready[i].Fitted is { } image)
                fitted[missing[i]] = image;
        }
    }

    private static SKImage Scale(SKImage original, SKSizeI room)
    {
        float scale = Math.Min((float)room.Width / original.Width, (float)room.Height / original.Height);
        using var bitmap = new SKBitmap(Scaled(original.Width), Scaled(original.Height));
        using var pixels = bitmap.PeekPixels();
        original.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return SKImage.FromBitmap(bitmap);

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    private SKImage? Decode(string name) =>
        SKImage.FromEncodedData(Path.Combine(assetFolder, name + ".png"))?.ToRasterImage(ensurePixelData: true);

    public void ForgetSizes()
    {
        foreach (var image in fitted.Values)
            image.Dispose();
        fitted.Clear();
    }
}
