namespace Osvira.Desktop;

/// <summary>Which meshes of a scene are worth drawing, and in what order.</summary>
public static class DrawOrder
{
    /// <summary>
    /// The meshes in sight. Solid ones come from front to back, so that hidden pixels are not shaded, and
    /// translucent ones from back to front, so that they blend.
    /// </summary>
    public static (List<MeshDraw> Solid, List<MeshDraw> Translucent) Of(SceneView scene)
    {
        List<MeshDraw> solid = [], translucent = [];
        var inSight = scene.Draws.Where(draw => IsInSight(draw.Mesh.Bounds, draw.World * scene.ViewProjection));
        foreach (var draw in inSight.OrderBy(draw => Vector3.Distance(draw.Center, scene.Camera.Position)))
            (draw.Material.IsTranslucent ? translucent : solid).Add(draw);
        translucent.Reverse();
        return (solid, translucent);
    }

    private static bool IsInSight(Bounds box, Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) =>
            Vector4.Dot(plane, new(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
    }
}
