using Osvira.Sculpt.Meshing;

namespace Osvira.Sculpt.Baking;

/// <summary>A part as triangles, with a normal, a coat and an openness to light at each vertex.</summary>
public sealed record BakedPart(string Name, Material Material, Mesh Mesh, Vector3[] Normals, Coat[] Coats)
{
    /// <summary>1 in the open, less in a hollow.</summary>
    public float[] Light { get; } = new float[Normals.Length];

    public static BakedPart From(Part part)
    {
        var (shape, material, cell) = (part.Shape, part.Material, (float)part.Material.Cell);
        var fine = SurfaceTracer.Trace(shape, cell).WithoutCrumbs();
        if (fine.Triangles.Length == 0)
            throw new InvalidOperationException("Nothing is left of its shape.");

        // The root of a linear colour is near enough to how the eye judges it.
        Vector3[] colours = [.. fine.Positions
            .Select(p => material.Crispness * Vector3.SquareRoot(shape.CoatAt(p, material.Colour).Colour.Linear))];
        var mesh = Simplifier.Simplify(fine, colours, material.Tolerance, material.MostFold);
        var (shading, blended) = part.Shading is { } smooth ? (smooth, (Func<Vector3, Vector3, Vector3>)Smooth) : (shape, Refined);
        Vector3[] normals = [.. mesh.VertexNormals()
            .Select((normal, i) => blended(normal, shading.NormalAt(mesh.Positions[i], 0.7f * cell, 4 * cell)))];
        return new(part.Name, material, mesh, normals, [.. mesh.Positions.Select(p => shape.CoatAt(p, material.Colour))]);
    }

    /// <summary>An unshaded copy for one file, followed by its mirror image if that has a name.</summary>
    public BakedPart[] Instances(string? mirrorName)
    {
        var copy = new BakedPart(Name, Material, Mesh, Normals, Coats);
        if (mirrorName is null)
            return [copy];
        var mirrored = new Mesh([.. Mesh.Positions.Select(Mirror)], [.. Mesh.Triangles.Select(t => t.Flipped)]);
        return [copy, new(mirrorName, Material, mirrored, [.. Normals.Select(Mirror)], Coats)];
    }

    private static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>A smooth form's normal, but for a point so far within it that it has none.</summary>
    private static Vector3 Smooth(Vector3 ofMesh, Vector3 ofForm) => ofForm == Vector3.Zero ? ofMesh : ofForm;

    /// <summary>The shape's own normal is the smoother one, except at details too small for the mesh to show.</summary>
    private static Vector3 Refined(Vector3 ofMesh, Vector3 ofShape) =>
        Vector3.Lerp(ofMesh, ofShape, 0.7f * Noise.Ramp(0.75, 0.95, Vector3.Dot(ofMesh, ofShape))).UnitOrZero() is var normal
        && normal == Vector3.Zero ? Vector3.UnitY : normal;
}
