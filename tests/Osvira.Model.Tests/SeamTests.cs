namespace Osvira.Model.Tests;

public sealed class SeamTests
{
    /// <summary>Deeper than the rounding of a cut edge, and than the stray of the simplified surfaces.</summary>
    private const float Depth = 1;

    /// <summary>
    /// Where a vessel carries on under another name, the two stretches meet face to face: neither's round end lies
    /// inside the other, where the two surfaces would cross in a ragged ring.
    /// </summary>
    [Theory]
    [InlineData("descending aorta", "abdominal aorta")]
    [InlineData("femoral artery L", "popliteal artery L")]
    [InlineData("femoral vein L", "popliteal vein L")]
    [InlineData("subclavian vein L", "axillary vein L")]
    public void AVesselMeetsTheStretchThatCarriesItOnInASeam(string before, string after)
    {
        var parts = BakedBody.ByName("Circulation/heart");
        var (upstream, downstream) = (parts[before].Mesh, parts[after].Mesh);

        Assert.True(Burial.Meeting(upstream, downstream, reach: 0.5f) > 0, $"the {before} does not reach the {after}");
        Assert.InRange(Burial.Share(upstream, downstream, Depth), 0, 0.002);
        Assert.InRange(Burial.Share(downstream, upstream, Depth), 0, 0.002);
    }

    /// <summary>
    /// Where a trunk carries on under another name, the edge of each stretch's cut shades as the trunk's side does: its
    /// normals lie across the trunk, not tipped toward the hidden cut face, which would draw a dark line round the seam
    /// and crease the long faces beside it.
    /// </summary>
    [Theory]
    [InlineData("descending aorta", "abdominal aorta")]
    [InlineData("femoral artery L", "popliteal artery L")]
    [InlineData("femoral vein L", "popliteal vein L")]
    public void ATrunkShadesAsOneAcrossItsSeam(string before, string after)
    {
        var parts = BakedBody.ByName("Circulation/heart");
        var (upstream, downstream) = (parts[before], parts[after]);
        var rim = Near(upstream, downstream).Concat(Near(downstream, upstream)).ToArray();
        var seam = rim.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / rim.Length;
        var axis = Vector3.Normalize(Band(downstream, seam) - Band(upstream, seam));

        var tipped = rim.Select(vertex => Math.Abs(Vector3.Dot(vertex.Normal, axis))).Order().ToArray();
        Assert.True(tipped.Length > 20, $"the {before} does not meet the {after}: {tipped.Length} vertices");
        Assert.InRange(tipped[tipped.Length * 9 / 10], 0, 0.25f);
    }

    /// <summary>A part's vertices within a cell of another part's surface, with their normals.</summary>
    private static IEnumerable<(Vector3 Position, Vector3 Normal)> Near(ModelPart part, ModelPart other) =>
        part.Mesh.Positions.Index()
            .Where(vertex => other.Bounds.Grown(1).DistanceSquared(vertex.Item) == 0 && Burial.Depth(vertex.Item, other.Mesh) < 0.6f)
            .Select(vertex => (vertex.Item, Vector3.Normalize(part.Normals[vertex.Index])));

    /// <summary>The middle of a part's surface in a band some way from a point: a point on its axis there.</summary>
    private static Vector3 Band(ModelPart part, Vector3 from)
    {
        var band = part.Mesh.Positions.Where(p => Vector3.Distance(p, from) is > 6 and < 24).ToArray();
        return band.Aggregate(Vector3.Zero, (sum, p) => sum + p) / band.Length;
    }
}
