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

    /// <summary>
    /// The ear canal, laid open by the cut, is an S: its cartilaginous part climbs from the concha to the narrowest place,
    /// where the bone begins, and the bony part falls again to the eardrum. The climb must be plain at a glance, so it is
    /// held to the canal's own width at its narrowest.
    /// </summary>
    [Fact]
    public void The_ear_canal_climbs_to_its_narrowest_place_and_falls_to_the_eardrum()
    {
        var lining = BakedBody.File("Ear").Single(part => part.Name == "acoustic meatus").Mesh.Positions;
        var (outer, inner) = (lining.Min(p => p.X), lining.Max(p => p.X));
        // The lining runs on a little past the eardrum's lower edge, which leans outward; the canal proper is the outer
        // four fifths.
        var slices = Enumerable.Range(1, 32).Select(i => outer + (inner - outer) * i / 40).Select(x =>
        {
            var cut = lining.Where(p => MathF.Abs(p.X - x) < (inner - outer) / 80).ToArray();
            var (floor, roof) = (cut.Min(p => p.Y), cut.Max(p => p.Y));
            return (X: x, Centre: (floor + roof) / 2, Width: roof - floor);
        }).ToArray();
        var top = slices.MaxBy(slice => slice.Centre);
        var (mouth, deepest, narrowest) = (slices[0], slices[^1], slices.Min(slice => slice.Width));

        Assert.True(top.Centre - mouth.Centre >= 0.75f * narrowest,
            $"It climbs {top.Centre - mouth.Centre:F0} mm, against a width of {narrowest:F0} mm.");
        Assert.True(top.Centre - deepest.Centre >= 0.5f * narrowest,
            $"It falls {top.Centre - deepest.Centre:F0} mm, against a width of {narrowest:F0} mm.");
        Assert.InRange(top.X, outer, (outer + inner) / 2);
    }
}
