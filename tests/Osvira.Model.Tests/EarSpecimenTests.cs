namespace Osvira.Model.Tests;

/// <summary>The cut-away ear is a specimen taken from a head, whole behind its one cut.</summary>
public sealed class EarSpecimenTests
{
    /// <summary>Within about 10 degrees of facing straight back, away from the cut.</summary>
    private const float FacingBack = -0.985f;

    /// <summary>
    /// The share of a piece's surface that may face straight back. The mastoid and the rounded edges of the soft tissues
    /// touch the back of the specimen here and there; a sawn slab shows a whole face of it.
    /// </summary>
    private const double MostFacingBack = 0.05;

    [Theory]
    [InlineData("temporal bone")]
    [InlineData("muscle")]
    [InlineData("fat tissue")]
    public void A_piece_of_the_ear_specimen_is_rounded_behind_the_cut(string piece)
    {
        var mesh = BakedBody.File("Ear").Single(part => part.Name == piece).Mesh;
        double all = 0, back = 0;
        foreach (var t in mesh.Triangles)
        {
            var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
            var normal = Vector3.Cross(b - a, c - a);
            float area = normal.Length();
            all += area;
            if (area > 0 && normal.Z / area < FacingBack)
                back += area;
        }
        Assert.True(back / all <= MostFacingBack, $"{back / all:P1} of its surface faces straight back.");
    }
}
