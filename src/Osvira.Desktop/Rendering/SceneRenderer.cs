using Silk.NET.OpenGL;
using SkiaSharp;

namespace Osvira.Desktop;

/// <summary>Draws the model into a <see cref="SceneTarget"/>. Meshes are uploaded when first seen and kept until released.</summary>
public sealed class SceneRenderer(GL gl)
{
    // A translucent material's alpha is shared out: less of it face on, more of it edge on.
    private const float FaceOnOpacity = 0.7f;
    private const float EdgeOnOpacity = 3.6f;
    private const float StrongestGloss = 0.55f;
    private const float GlossTightness = 5;
    private const float LeastRoughness = 0.1f;

    /// <summary>
    /// A software rasteriser keeps all that it is given until it is flushed. In batches it needs less memory, and fills
    /// one batch's pixels while it sets up the next.
    /// </summary>
    private const int IndicesPerBatch = 150_000;

    private readonly ShaderProgram plain = new(gl, "surface");
    private readonly ShaderProgram patterned = new(gl, "surface", "PATTERNED");
    private readonly Dictionary<Mesh, MeshBuffers> meshes = [];
    private readonly Dictionary<SurfacePattern, uint> patterns = [];

    public SceneTarget Target { get; } = new(gl);

    public void Draw(SceneView scene, PixelSize size)
    {
        var (solid, translucent) = DrawOrder.Of(scene);
        var middle = MiddleOf(scene);
        Target.Begin(size);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        // A change of shader or texture is dear on a software rasteriser, so meshes that share them go together.
        foreach (var alike in solid.GroupBy(draw => draw.Mesh.Pattern))
            DrawAll(alike, scene, middle);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawAll(translucent, scene, middle);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Release(Mesh mesh)
    {
        if (meshes.Remove(mesh, out var buffers))
            buffers.Dispose();
    }

    /// <summary>The plane that depth is shaded from. It stays upright, or the feet would be dark when seen from above.</summary>
    private static Vector4 MiddleOf(SceneView scene)
    {
        var toViewer = Vector3.Transform(-Vector3.UnitZ, scene.Camera.Rotation) with { Y = 0 };
        return new(toViewer, -scene.Draws.Select(draw => Vector3.Dot(toViewer, draw.Center)).DefaultIfEmpty().Average());
    }

    private static Vector4 FinishOf(Material material)
    {
        float roughness = Math.Max(material.Roughness, LeastRoughness), smoothness = 1 - roughness, alpha = material.Color.A;
        var opacity = material.IsTranslucent ? new(alpha * FaceOnOpacity, Math.Min(1, alpha * EdgeOnOpacity)) : Vector2.One;
        return new(StrongestGloss * smoothness * smoothness, GlossTightness / (roughness * roughness), opacity.X, opacity.Y);
    }

    private void DrawAll(IEnumerable<MeshDraw> draws, SceneView scene, Vector4 middle)
    {
        // The camera looks along its +z; the shader has the viewer there.
        var worldToEye =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(scene.Camera.Rotation)) * Matrix4x4.CreateScale(1, 1, -1);
        (SurfacePattern?, Material, Matrix4x4)? state = null;
        int batched = 0;
        foreach (var (mesh, material, world) in draws)
        {
            if (state != (mesh.Pattern, material, world))
            {
                state = (mesh.Pattern, material, world);
                var shader = UseShaderFor(mesh.Pattern);
                shader.Set("toClip", world * scene.ViewProjection);
                shader.Set("toEye", world * worldToEye);
                shader.Set("middle", Vector4.Transform(middle, Matrix4x4.Transpose(world)));
                var (red, green, blue, _) = material.Color;
                shader.Set("tint", new Vector4(red, green, blue, material.UsesVertexColor ? 1 : 0));
                shader.Set("finish", FinishOf(material));
            }
            if (!meshes.TryGetValue(mesh, out var buffers))
                meshes[mesh] = buffers = new(gl, mesh);
            buffers.Draw();
            batched += mesh.Indices.Length;
            if (batched < IndicesPerBatch)
                continue;
            gl.Flush();
            batched = 0;
        }
    }

    private ShaderProgram UseShaderFor(SurfacePattern? pattern)
    {
        if (pattern is not null)
            gl.BindTexture(TextureTarget.Texture2D, patterns.TryGetValue(pattern, out uint texture) ? texture : Upload(pattern));
        var shader = pattern is null ? plain : patterned;
        shader.Use();
        return shader;
    }

    /// <summary>Patterns are few and small, so they stay for good. One that cannot be decoded is white.</summary>
    private uint Upload(SurfacePattern pattern)
    {
        using var image = SKImage.FromEncodedData(pattern.Png);
        using var bitmap = new SKBitmap(image?.Width ?? 1, image?.Height ?? 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        image?.ReadPixels(bitmap.Info, bitmap.GetPixels());

        gl.BindTexture(TextureTarget.Texture2D, patterns[pattern] = gl.GenTexture());
        gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        return patterns[pattern];
    }
}
