/*
 * Renders a scene off the screen and returns it as a small bitmap with faded edges. Photograph has
 * Draw render at double size and copy the result into the framebuffer made by the constructor,
 * from which the pixels are read. It then shrinks and flips them and fades the ends of both axes.
 * The OpenGL objects belong to the window's context, so the window must outlive every call.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Osvira.HomePictures;

/// <summary>Draws scenes through the application's renderer into square pictures with a clear background.</summary>
internal sealed class Studio : IDisposable
{
    private const int PictureSide = 400;
    /// <summary>
    /// Each pixel of the picture covers two by two drawn ones, which linear sampling averages into
    /// a smoother edge.
    /// </summary>
    private const int DrawnSide = 2 * PictureSide;

    // What runs out of the picture fades away over these shares of its side.
    private const float EdgeFade = 0.04f;
    private const float BustFade = 0.22f;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the context exists when the
    /// renderer is made.
    /// </summary>
    private readonly Window window = new(size: null, flags: 0);
    private readonly SceneRenderer renderer;
    private readonly uint resolved;

    public Studio()
    {
        renderer = new(Gl);
        Gl.BindFramebuffer(GLEnum.Framebuffer, resolved = Gl.GenFramebuffer());
        uint color = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, color);
        Gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgba8, DrawnSide, DrawnSide);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, color);
    }

    private GL Gl => window.Gl;

    public SKBitmap Photograph(SceneView scene, bool isBust)
    {
        using var drawn = Draw(scene);
        var picture = new SKBitmap(PictureSide, PictureSide);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // OpenGL's rows run upward.
        canvas.Translate(0, PictureSide);
        // Makes the canvas a unit square with y running upward: 0 lands on the bottom row and 1 on
        // the top. The fades below rely on these units too.
        canvas.Scale(PictureSide, -PictureSide);
        canvas.DrawBitmap(drawn, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear));
        FadeEnds(canvas, new(1, 0), EdgeFade);
        // The axis starts at the bottom, so a bust's longer fade, 0.22 of 400 or 88 pixels, falls
        // where the body is cut off.
        FadeEnds(canvas, new(0, 1), isBust ? BustFade : EdgeFade);
        return picture;
    }

    public void Dispose() => window.Dispose();

    private static void FadeEnds(SKCanvas canvas, SKPoint axis, float firstFade)
    {
        SKColor[] opacity = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        float[] stops = [0, firstFade, 1 - EdgeFade, 1];
        using var mask = SKShader.CreateLinearGradient(default, axis, opacity, stops, SKShaderTileMode.Clamp);
        // DstIn multiplies what is already drawn by the mask's alpha, so the white never shows and
        // the corners take both fades.
        using var paint = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(paint);
    }

    private SKBitmap Draw(SceneView scene)
    {
        renderer.Draw(scene, new(DrawnSide, DrawnSide));
        // Only the drawing target changes here, so the copy reads from the framebuffer that the
        // renderer left bound for reading.
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
        Gl.BlitFramebuffer(0, 0, DrawnSide, DrawnSide, 0, 0, DrawnSide, DrawnSide, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
        // The colour type must match the format read below, four bytes to a pixel. The caller
        // disposes of the bitmap.
        var bitmap = new SKBitmap(DrawnSide, DrawnSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        Gl.ReadPixels(0, 0, DrawnSide, DrawnSide, GLEnum.Rgba, GLEnum.UnsignedByte, bitmap.GetPixelSpan());
        return bitmap;
    }
}
