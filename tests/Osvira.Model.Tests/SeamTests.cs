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
}
