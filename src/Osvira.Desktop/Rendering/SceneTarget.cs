using Silk.NET.OpenGL;

namespace Osvira.Desktop;

/// <summary>The multisampled picture that the model is drawn into: sRGB, premultiplied, clear where nothing is.</summary>
public sealed class SceneTarget(GL gl)
{
    /// <summary>The number that every OpenGL 3.3 driver offers.</summary>
    public const int Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private PixelSize size;

    public uint ColorTexture { get; } = gl.GenTexture();

    /// <summary>Makes it the empty destination of what is drawn next.</summary>
    public void Begin(PixelSize pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != pixels)
            Allocate((uint)pixels.Width, (uint)pixels.Height);
        size = pixels;
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Allocate(uint width, uint height)
    {
        gl.BindTexture(GLEnum.Texture2DMultisample, ColorTexture);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, Samples, GLEnum.Rgba8, width, height, fixedsamplelocations: true);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2DMultisample, ColorTexture, 0);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, GLEnum.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
