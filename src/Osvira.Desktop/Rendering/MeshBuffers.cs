/*
 * Copies a mesh's arrays into buffers once, in the constructor, and records their layout in a
 * vertex array, so that Draw only binds that and issues one indexed call. SceneRenderer creates an
 * instance when it first draws a mesh and disposes of it on release.
 */
using Silk.NET.OpenGL;

namespace Osvira.Desktop;

/// <summary>A mesh in the graphics driver's memory.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint indexCount;
    private readonly List<uint> buffers = [];

    public MeshBuffers(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        // Bound before the uploads, because a vertex array records the index buffer and attribute
        // pointers that are set while it is bound.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        AddAttribute(location: 0, mesh.Positions, 3, VertexAttribPointerType.Float);
        AddAttribute(location: 1, mesh.Normals, 3, VertexAttribPointerType.Float);
        AddAttribute(location: 2, mesh.Colors, 4, VertexAttribPointerType.UnsignedShort);
        if (mesh.TexCoords is { } texCoords)
            AddAttribute(location: 3, texCoords, 2, VertexAttribPointerType.Float);
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void AddAttribute<T>(uint location, T[] values, int components, VertexAttribPointerType type) where T : unmanaged
    {
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(location);
        // The pointer refers to the buffer that Upload has just left bound. Colours are
        // normalized, so 65535 reaches the shader as 1.
        gl.VertexAttribPointer(location, components, type, normalized: type != VertexAttribPointerType.Float, stride: 0, null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        fixed (T* first = values)
            gl.BufferData(target, (nuint)(values.Length * sizeof(T)), first, BufferUsageARB.StaticDraw);
    }
}
