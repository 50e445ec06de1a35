using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>Paints draw commands in the <see cref="Theme"/>, at the window's own resolution.</summary>
internal sealed class Painter(SKCanvas canvas, Viewport viewport, Typeface typeface, Pictures pictures) : IDisposable
{
    /// <summary>How far accents and tails may stick out of a command's bounds, in logical pixels.</summary>
    private const float Overhang = 8;

    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>The pixels that a command may touch.</summary>
    public static SKRectI Reach(DrawCommand command, Viewport viewport) => CoversScreen(command, viewport)
        ? new(0, 0, viewport.Pixels.Width, viewport.Pixels.Height)
        : SKRectI.Round(ToSkia(viewport.ToPixels(command.Bounds.Inset(-Overhang, -Overhang).Intersect(command.Clip))));

    /// <summary>The size that a picture is scaled to. Sized apart from its place, it keeps one size as it scrolls.</summary>
    public static SizedPicture Sized(ImageCommand image, Viewport viewport)
    {
        var room = Vector2.Round(new Vector2(image.Bounds.Width, image.Bounds.Height) * viewport.Scale);
        return new(image.Name, new((int)room.X, (int)room.Y));
    }

    public void Paint(DrawCommand command)
    {
        canvas.Save();
        canvas.ClipRect(Reach(command, viewport));
        switch (command)
        {
            case PanelCommand panel:
                PaintPanel(panel);
                break;
            case ImageCommand image:
                PaintImage(image);
                break;
            case TextCommand text:
                PaintText(text);
                break;
        }
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>A panel over the whole logical screen covers the window's margins too.</summary>
    private static bool CoversScreen(DrawCommand command, Viewport viewport) =>
        command is PanelCommand && command.Bounds == viewport.Screen.Area;

    private void PaintPanel(PanelCommand panel)
    {
        var look = Theme.LookOf(panel.Role, panel.State, panel.Tint);
        if (CoversScreen(panel, viewport))
        {
            canvas.DrawColor(look.Fill, SKBlendMode.SrcOver);
            return;
        }

        var rect = ToSkia(viewport.ToPixels(panel.Bounds.Inset(look.Margin, look.Margin)));
        float radius = Math.Min(look.Radius * viewport.Scale, Math.Min(rect.Width, rect.Height) / 2);
        // A window rises from the bottom edge, so its lower corners lie beyond it.
        if (panel.Role == SkinRole.Window)
            rect.Bottom += radius;
        using var shape = new SKRoundRect(rect, radius);
        paint.Color = look.Fill;
        canvas.DrawRoundRect(shape, paint);

        float line = Math.Max(1, MathF.Round(viewport.Scale));
        using var inside = new SKRoundRect(shape);
        inside.Deflate(line, line);
        paint.Color = look.Border;
        canvas.DrawRoundRectDifference(shape, inside, paint);
    }

    private void PaintImage(ImageCommand image)
    {
        if (pictures.Fitted(Sized(image, viewport)) is not { } picture)
            return;
        var corner = Vector2.Round(viewport.ToPixels(image.Bounds).Center - new Vector2(picture.Width, picture.Height) / 2);
        canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default);
    }

    private void PaintText(TextCommand text)
    {
        foreach (var run in text.Layout.Runs)
        {
            paint.Color = Theme.InkOf(text.Role, text.Tint, run.Color);
            var origin = viewport.Origin + (text.Bounds.Corner + run.Origin) * viewport.Scale;
            typeface.Draw(canvas, run.Text, origin, text.Layout.FontSize * viewport.Scale, paint);
        }
    }
}
