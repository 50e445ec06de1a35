namespace Osvira.Engine;

/// <summary>How a surface is shaded. Its colour is then multiplied by the mesh's <see cref="Mesh.Pattern"/>, if any.</summary>
/// <param name="Color">Linear. An alpha below 1 makes the surface translucent.</param>
/// <param name="UsesVertexColor">
/// True for a model's own materials: <paramref name="Color"/> is multiplied by the vertex colour. Otherwise, as for
/// a highlight, it is multiplied by the vertex's occlusion alone.
/// </param>
public sealed record Material(string Name, Color Color, float Roughness, bool UsesVertexColor = false)
{
    public bool IsTranslucent => Color.A < 1;
}
