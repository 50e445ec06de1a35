/*
 * Builds a program from two embedded resources, and throws a PlatformException with the driver's
 * log if compiling or linking fails. Callers then call Use before Set, since a uniform goes to
 * whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Osvira.Desktop;

/// <summary>A pair of shaders from the Shaders folder. Uniforms are set on the program that is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="macro">What follows a #define ahead of both shaders, to choose a variant.</param>
    public ShaderProgram(GL gl, string name, string? macro = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of everything else, so it is put here and the macro follows.
        // "PATTERNED" gives a second line "#define PATTERNED".
        string preamble = "#version 330 core\n" + (macro is null ? "" : $"#define {macro}\n");
        Attach(ShaderType.VertexShader, $"{name}.vert", preamble);
        Attach(ShaderType.FragmentShader, $"{name}.frag", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Not transposed: the row-vector matrix is read by OpenGL as columns, so the shader multiplies
    /// it by a column vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    private static PlatformException Refusal(string shader, string reason) =>
        new($"The graphics driver refuses the shader {shader}: {reason.ReplaceLineEndings(" ")}");

    /// <summary>
    /// Looked up once per name. A uniform that is not active yields -1, which is cached too and
    /// which OpenGL ignores when set.
    /// </summary>
    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType type, string file, string preamble)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
