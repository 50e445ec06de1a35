namespace Osvira.HomePictures;

/// <summary>What a home button shows, and how it is framed.</summary>
/// <param name="Turn">Of the camera about the body's axis, in degrees.</param>
/// <param name="TopShare">How much of its height is in the picture.</param>
internal sealed record Subject(string Name, float Turn = 0, float TopShare = 1)
{
    private const float FilledShare = 0.92f;

    public bool IsBust => TopShare < 1;

    /// <summary>From clip space to that of a square round the solid parts on the screen; null if there are none.</summary>
    public Matrix4x4? Framing(SceneView scene, Screen screen)
    {
        var evenUnits = new Vector3(screen.Width, screen.Height, 1);
        Vector3[] points =
        [
            .. scene.Draws.Where(draw => !draw.Material.IsTranslucent)
                .SelectMany(draw => draw.Mesh.Positions.Select(point => Vector4.Transform(point, draw.World * scene.ViewProjection)))
                .Where(clip => Math.Abs(clip.X) < clip.W && Math.Abs(clip.Y) < clip.W)
                .Select(clip => new Vector3(clip.X, clip.Y, 0) / clip.W * evenUnits),
        ];
        if (points.Length == 0)
            return null;

        var whole = Bounds.Around(points);
        float bottom = float.Lerp(whole.Max.Y, whole.Min.Y, TopShare);
        var box = Bounds.Around(Array.FindAll(points, point => point.Y >= bottom));
        float zoom = FilledShare / Math.Max(box.Extents.X, box.Extents.Y);
        return Matrix4x4.CreateScale(evenUnits) * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(zoom, zoom, 1);
    }
}
