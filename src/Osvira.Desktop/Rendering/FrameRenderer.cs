using Silk.NET.OpenGL;

namespace Osvira.Desktop;

/// <summary>Draws frames into the window, redoing only the layers that changed.</summary>
public sealed class FrameRenderer(GL gl, Overlay overlay)
{
    private readonly Compositor compositor = new(gl);
    private readonly Lazy<SceneRenderer> sceneRenderer = new(() => new(gl));
    private SceneView? drawnScene;
    private Viewport drawnViewport;

    /// <param name="exposed">The window has lost its contents.</param>
    /// <returns>Whether there is a new picture to present.</returns>
    public bool Draw(Frame frame, Viewport viewport, bool exposed)
    {
        bool sceneChanged = !ReferenceEquals(frame.Scene, drawnScene) || viewport != drawnViewport;
        (drawnScene, drawnViewport) = (frame.Scene, viewport);
        if (sceneChanged && frame.Scene is { } scene)
            sceneRenderer.Value.Draw(scene with { ViewProjection = scene.ViewProjection * viewport.ScreenToWindow }, viewport.Pixels);

        overlay.Update(frame.Overlay, viewport);
        var repainted = overlay.TakeUnshown();
        if (!repainted.IsEmpty)
            compositor.UpdateOverlay(overlay.Bitmap, repainted);
        else if (!sceneChanged && !exposed)
            return false;
        compositor.Draw(frame.Scene is null ? null : sceneRenderer.Value.Target);
        return true;
    }

    /// <summary>
    /// Drivers finish compiling a shader only when it first draws, which in software takes some tenths of a second.
    /// This spends them ahead of the first 3D picture, on a triangle that is never presented.
    /// </summary>
    public void WarmUp()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var triangle = new Mesh(corners, corners, new VertexColor[corners.Length], [0, 1, 2]);
        var scene = new SceneView(default, Matrix4x4.Identity, [new(triangle, new("", Color.White, 1), Matrix4x4.Identity)]);
        Draw(new(scene, Overlay: [], NeedsAnotherStep: false, WantsText: false), drawnViewport, exposed: false);
        Release(triangle);
    }

    public void Release(Mesh mesh) => sceneRenderer.Value.Release(mesh);
}
