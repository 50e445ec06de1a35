namespace Osvira.Model.Tests;

public sealed class HeartTests
{
    /// <summary>About the spacing of a vessel's vertices, so only the band where the two surfaces cross counts.</summary>
    private const float SeamReach = 2.5f;

    /// <summary>
    /// Where a great vessel leaves a chamber, the chamber's wall has already turned to the vessel's blue, so the eye
    /// finds no hard line where the two parts meet.
    /// </summary>
    [Theory]
    [InlineData("right atrium", "superior vena cava")]
    [InlineData("right atrium", "inferior vena cava vein")]
    [InlineData("right ventricle", "pulmonary trunk")]
    public void AChamberTakesOnTheColourOfTheVesselThatLeavesIt(string chamber, string vessel)
    {
        var parts = BakedBody.File("Circulation/heart");
        var (wall, tube) = (parts.Single(part => part.Name == chamber), parts.Single(part => part.Name == vessel));

        var near = tube.Bounds.Grown(SeamReach);
        var seam = wall.Mesh.Positions.Index()
            .Where(vertex => near.DistanceSquared(vertex.Item) == 0 && tube.Mesh.Positions.Any(p => Vector3.Distance(p, vertex.Item) < SeamReach))
            .Select(vertex => BlueShare(wall.Colours[vertex.Index])).ToArray();

        Assert.True(seam.Length > 20, $"the {vessel} does not meet the {chamber}: {seam.Length} vertices");
        Assert.InRange(seam.Average(), 0.8 * tube.Colours.Average(BlueShare), 1);
    }

    private static float BlueShare(Vector4 colour) => colour.Z / Math.Max(colour.X + colour.Y + colour.Z, 1e-6f);
}
