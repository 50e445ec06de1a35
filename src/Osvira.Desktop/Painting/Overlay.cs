using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>The 2D layer as a bitmap the size of the window. Only where the commands change is it painted again.</summary>
public sealed class Overlay(Typeface typeface, Pictures pictures)
{
    private IReadOnlyList<DrawCommand> painted = [];
    private Viewport paintedViewport;
    private SKRectI unshown;

    /// <summary>Premultiplied BGRA.</summary>
    public SKBitmap Bitmap { get; private set; } = new();

    /// <returns>The pixels that were painted; empty if none.</returns>
    public SKRectI Update(IReadOnlyList<DrawCommand> commands, Viewport viewport)
    {
        var whole = new SKRectI(0, 0, viewport.Pixels.Width, viewport.Pixels.Height);
        var changed = whole;
        if (viewport == paintedViewport)
        {
            changed = SKRectI.Intersect(whole, Difference(commands, viewport));
        }
        else
        {
            Bitmap.Dispose();
            Bitmap = new(whole.Width, whole.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            pictures.ForgetSizes();
            unshown = SKRectI.Empty;
        }
        (painted, paintedViewport) = (commands, viewport);
        if (changed.Width == 0 || changed.Height == 0)
            return SKRectI.Empty;
        unshown = unshown.IsEmpty ? changed : SKRectI.Union(unshown, changed);

        // Pictures are decoded and scaled when first shown at a size, which on all cores at once is soon done.
        pictures.Prepare(commands.OfType<ImageCommand>()
            .Where(image => Painter.Reach(image, viewport).IntersectsWith(changed))
            .Select(image => Painter.Sized(image, viewport)));

        using var canvas = new SKCanvas(Bitmap);
        using var painter = new Painter(canvas, viewport, typeface, pictures);
        canvas.ClipRect(changed);
        canvas.Clear();
        foreach (var command in commands.Where(command => Painter.Reach(command, viewport).IntersectsWith(changed)))
            painter.Paint(command);
        return changed;
    }

    /// <summary>The pixels painted since this was last asked, which whoever shows the bitmap has yet to take over.</summary>
    public SKRectI TakeUnshown()
    {
        var taken = unshown;
        unshown = SKRectI.Empty;
        return taken;
    }

    private SKRectI Difference(IReadOnlyList<DrawCommand> commands, Viewport viewport) => Enumerable
        .Range(0, Math.Max(commands.Count, painted.Count))
        .Select(i => (Old: painted.ElementAtOrDefault(i), New: commands.ElementAtOrDefault(i)))
        .Where(pair => pair.Old != pair.New)
        .SelectMany(pair => new[] { pair.Old, pair.New }.OfType<DrawCommand>())
        .Select(command => Painter.Reach(command, viewport))
        .DefaultIfEmpty()
        .Aggregate(SKRectI.Union);
}
