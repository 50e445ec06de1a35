/*
 * Draws a scene's triangles as cheaply as GL allows, as a yardstick for the application's
 * renderer. The constructor bakes the meshes into one pair of buffers in world space; Draw then
 * needs a single matrix and a single call, and copies the result to the window. The geometry is
 * fixed from then on, so a scene passed to Draw supplies only the camera. KeepFreedMemory acts on
 * the whole process and belongs before the first timing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Osvira.Bench;

/// <summary>The least a scene can cost: its triangles in one call and one colour, at the same size and sampling.</summary>
internal sealed unsafe partial class Floor : IDisposable
{
    private const string VertexShader =
        "layout(location = 0) in vec3 position; uniform mat4 toClip; void main() { gl_Position = toClip * vec4(position, 1.0); }";

    private const string FragmentShader = "out vec4 pixel; void main() { pixel = vec4(1.0); }";

    private readonly GL gl;
    private readonly SceneTarget target;
    private readonly uint program;
    private readonly uint vertexArray;
    private readonly uint[] buffers;

    public Floor(GL gl, SceneView scene)
    {
        (this.gl, target, program) = (gl, new(gl), gl.CreateProgram());
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);

        List<Vector3> positions = [];
        List<uint> indices = [];
        foreach (var (mesh, _, world) in scene.Draws)
        {
            // Indices go first, while the position count is still that of the earlier meshes.
            // After a mesh of 100 vertices, the next one's index 5 becomes 105.
            indices.AddRange(mesh.Indices.Select(index => index + (uint)positions.Count));
            // Applying the world matrix here spares the floor a matrix and a call per mesh.
            positions.AddRange(mesh.Positions.Select(position => Vector3.Transform(position, world)));
        }
        Triangles = indices.Count / 3;
        // The vertex array must be bound before the uploads, because it records the index buffer
        // bound while it is current.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        buffers = [Upload<uint>(GLEnum.ElementArrayBuffer, [.. indices]), Upload<Vector3>(GLEnum.ArrayBuffer, [.. positions])];
        gl.EnableVertexAttribArray(0);
        // Reads from the position buffer, which Upload left bound. A stride of zero means tightly
        // packed: three floats, 12 bytes a vertex.
        gl.VertexAttribPointer(0, 3, GLEnum.Float, normalized: false, stride: 0, null);
    }

    public int Triangles { get; }

    /// <summary>
    /// The rasteriser frees the memory of the floor's one large batch all at once. Handed back to the system and asked
    /// for again every frame, it would double the floor's time and flatter the application.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        // Zero is this call's sign of failure. The setting holds for the application's renderer
        // too, so both sides of the comparison run under it.
        if (SetAllocatorOption(TrimThreshold, int.MaxValue) == 0)
            throw new InvalidOperationException("The allocator cannot be told to keep freed memory.");
    }

    public void Draw(SceneView scene, Viewport viewport)
    {
        // Vectors are rows in System.Numerics, so the left matrix applies first: world to screen,
        // then screen to window.
        var toClip = scene.ViewProjection * viewport.ScreenToWindow;
        var (width, height) = viewport.Pixels;
        target.Begin(viewport.Pixels);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.UseProgram(program);
        // No transposing is needed: row-vector matrices stored by rows look to GLSL like
        // column-vector matrices stored by columns.
        gl.UniformMatrix4(gl.GetUniformLocation(program, "toClip"), 1, false, (float*)&toClip);
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, 3 * (uint)Triangles, DrawElementsType.UnsignedInt, null);
        // The context is shared with the application's renderer, so the depth test is not left on
        // for it.
        gl.Disable(EnableCap.DepthTest);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        // Source and destination are the same size, as GL requires when it resolves a multisampled
        // picture.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        // GL keeps errors until asked, so one left by an earlier call in this context also
        // surfaces here.
        if (gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"The floor was not drawn: {error}");
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    /// <summary>
    /// The version line is put in front here because GLSL wants it before any other statement.
    /// </summary>
    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }

    /// <summary>
    /// Leaves the buffer bound to its target, which the constructor relies on.
    /// </summary>
    private uint Upload<T>(GLEnum kind, ReadOnlySpan<T> values) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, values, GLEnum.StaticDraw);
        return buffer;
    }
}
