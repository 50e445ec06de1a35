namespace Osvira.Engine;

/// <summary>The two questions asked of everything visible, each frame or each tap: what to draw, and what a ray hits.</summary>
internal static class SceneWalk
{
    private delegate void Visitor(SceneObject part, in MeshDraw draw);

    public static void CollectDraws(SceneObject root, List<MeshDraw> draws) => Visit(root, (_, in draw) => draws.Add(draw));

    public static SceneObject? Raycast(SceneObject root, Ray ray, float maxDistance) => Raycast(root, ray, ref maxDistance);

    /// <summary>Shortens <paramref name="distance"/> to that of the nearest hit, if there is one.</summary>
    public static SceneObject? Raycast(SceneObject root, Ray ray, ref float distance)
    {
        SceneObject? nearest = null;
        float limit = distance;
        Visit(root, (part, in draw) =>
        {
            // The world matrices only turn and mirror, so distances are the same in the mesh's own coordinates.
            var toMesh = Matrix4x4.Transpose(draw.World);
            var local = new Ray(Vector3.Transform(ray.Origin, toMesh), Vector3.Transform(ray.Direction, toMesh));
            if (local.Reaches(draw.Mesh.Bounds, limit) && draw.Mesh.Tree.Cast(local, limit) is var hit && hit < limit)
                (nearest, limit) = (part, hit);
        });
        distance = limit;
        return nearest;
    }

    private static void Visit(SceneObject root, Visitor visitor) =>
        Visit(root, Quaternion.Identity, Renderer.ToWorld(Quaternion.Identity), visitor);

    private static void Visit(SceneObject item, Quaternion rotation, Matrix4x4 world, Visitor visitor)
    {
        if (!item.Active)
            return;
        if (!item.LocalRotation.IsIdentity)
        {
            rotation *= item.LocalRotation;
            world = Renderer.ToWorld(rotation);
        }
        for (int slot = 0; slot < item.Renderer?.Meshes.Count; slot++)
            visitor(item, item.Renderer.Draw(slot, world));
        for (int child = 0; child < item.Children.Count; child++)
            Visit(item.Children[child], rotation, world, visitor);
    }
}
