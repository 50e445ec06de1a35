namespace Osvira.Engine;

/// <summary>
/// What to show after a step: the 3D picture, and the 2D commands over it from back to front. Both are immutable,
/// and each stays the same instance for as long as it looks the same, so a host redraws only when a reference changes.
/// </summary>
/// <param name="Scene">Null while no camera is active: the background alone shows.</param>
/// <param name="NeedsAnotherStep">
/// Something is still going on, so step again without waiting for input. Steps are the application's clock:
/// take about sixty a second while this is set, whether or not they are drawn.
/// </param>
/// <param name="WantsText">A text field has the focus.</param>
public sealed record Frame(SceneView? Scene, IReadOnlyList<DrawCommand> Overlay, bool NeedsAnotherStep, bool WantsText);

/// <summary>The 3D picture, which fills the screen.</summary>
/// <param name="ViewProjection">World to OpenGL clip space, for row vectors. Outward faces come out counter-clockwise.</param>
/// <param name="Draws">In hierarchy order; sorting and blending the translucent ones is left to the host.</param>
public sealed record SceneView(CameraPose Camera, Matrix4x4 ViewProjection, IReadOnlyList<MeshDraw> Draws);

/// <summary>Where the camera stands in the left-handed world. Unturned, it looks along +z.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation);

/// <summary>One mesh in one material. <paramref name="World"/> is orthonormal, so it serves for normals too.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World)
{
    /// <summary>Of the mesh's bounds, in the world.</summary>
    public Vector3 Center => Vector3.Transform(Mesh.Bounds.Center, World);
}
