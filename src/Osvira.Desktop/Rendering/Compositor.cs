using Silk.NET.OpenGL;
using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>Lays the backdrop, the 3D picture and the 2D overlay into the window.</summary>
internal sealed unsafe class Compositor(GL gl)
{
    private const int SceneUnit = 1;

    private readonly ShaderProgram withoutScene = new(gl, "composite");
    // The first picture, the home screen's, has no model: this one is built when the renderer warms up, after it.
    private readonly Lazy<ShaderProgram> withScene = new(() => new(gl, "composite", $"SAMPLES {SceneTarget.Samples}"));
    private readonly uint overlay = gl.GenTexture();
    private readonly uint noVertices = gl.GenVertexArray();
    private PixelSize size;

    /// <summary>Takes over the part of the overlay that changed. After a change of size that must be all of it.</summary>
    public void UpdateOverlay(SKBitmap bitmap, SKRectI changed)
    {
        gl.BindTexture(TextureTarget.Texture2D, overlay);
        if (size != new PixelSize(bitmap.Width, bitmap.Height))
        {
            size = new(bitmap.Width, bitmap.Height);
            gl.TexImage2D(
                GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                GLEnum.Bgra, GLEnum.UnsignedByte, null);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        }
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.Width);
        gl.TexSubImage2D(
            GLEnum.Texture2D, 0, changed.Left, changed.Top, (uint)changed.Width, (uint)changed.Height,
            GLEnum.Bgra, GLEnum.UnsignedByte, (void*)bitmap.GetAddress(changed.Left, changed.Top));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public void Draw(SceneTarget? scene)
    {
        var shader = scene is null ? withoutScene : withScene.Value;
        shader.Use();
        shader.Set("glow", ToVector(Theme.BackdropGlow));
        shader.Set("shade", ToVector(Theme.BackdropShade));
        if (scene is not null)
        {
            shader.Set("scene", SceneUnit);
            gl.ActiveTexture(TextureUnit.Texture0 + SceneUnit);
            gl.BindTexture(TextureTarget.Texture2DMultisample, scene.ColorTexture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        gl.BindTexture(TextureTarget.Texture2D, overlay);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static Vector4 ToVector(SKColorF color) => new(color.Red, color.Green, color.Blue, color.Alpha);
}
