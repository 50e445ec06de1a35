using Silk.NET.OpenGL;

namespace Osvira.Desktop;

/// <summary>Draws frames into the window, redoing only the layers that changed.</summary>
public sealed class FrameRenderer(GL gl, Overlay overlay)
{
    private readonly Compositor compositor = new(gl);
    private SceneRenderer? sceneRenderer;
    private SceneView? drawnScene;
    private Viewport drawnViewport;

    /// <param name="exposed">The window has lost its contents.</param>
    /// <returns>Whether there is a new picture to present.</returns>
    public bool Draw(Frame frame, Viewport viewport, bool exposed)
    {
        bool sceneChanged = !ReferenceEquals(frame.Scene, drawnScene) || viewport != drawnViewport;
        (drawnScene, drawnViewport) = (frame.Scene, viewport);
        if (sceneChanged && frame.Scene is { } scene)
        {
            sceneRenderer ??= new(gl);
            sceneRenderer.Draw(scene with { ViewProjection = scene.ViewProjection * viewport.ScreenToWindow }, viewport.Pixels);
        }

        var repainted = overlay.Update(frame.Overlay, viewport);
        if (!repainted.IsEmpty)
            compositor.UpdateOverlay(overlay.Bitmap, repainted);
        else if (!sceneChanged && !exposed)
            return false;
        compositor.Draw(frame.Scene is null ? null : sceneRenderer?.Target);
        return true;
    }

    public void Release(Mesh mesh) => sceneRenderer?.Release(mesh);
}
