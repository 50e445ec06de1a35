namespace Osvira.Model.Tests;

public sealed class HeartTests
{
    /// <summary>The band beside a seam where a blurred change of colour would show, outside the spacing of the vertices.</summary>
    private const float BandFrom = 1.5f, BandTo = 6;

    /// <summary>
    /// Where a great vessel leaves a chamber, the change of colour is the one line where their walls meet: outside the
    /// vessel, the chamber's wall keeps its own colour right up to the seam, with no band fading into the vessel's blue.
    /// </summary>
    [Theory]
    [InlineData("right atrium", "superior vena cava")]
    [InlineData("right atrium", "inferior vena cava vein")]
    [InlineData("right ventricle", "pulmonary trunk")]
    public void AChamberMeetsTheVesselThatLeavesItInOneLine(string chamber, string vessel)
    {
        var parts = BakedBody.File("Circulation/heart");
        var (wall, tube) = (parts.Single(part => part.Name == chamber), parts.Single(part => part.Name == vessel));

        var near = tube.Bounds.Grown(BandTo);
        var band = wall.Mesh.Positions.Index()
            .Where(vertex => near.DistanceSquared(vertex.Item) == 0)
            .Where(vertex => Burial.Depth(vertex.Item, tube.Mesh) is >= BandFrom and <= BandTo)
            .Where(vertex => !Burial.Inside(vertex.Item, tube.Mesh))
            .Select(vertex => BlueShare(wall.Colours[vertex.Index])).ToArray();

        Assert.True(band.Length > 20, $"the {vessel} does not meet the {chamber}: {band.Length} vertices");
        var (own, blue) = (Median(wall.Colours.Select(BlueShare)), tube.Colours.Average(BlueShare));
        Assert.InRange(band.Average(), 0, own + 0.2 * (blue - own));
    }

    /// <summary>
    /// A part of the heart is open only where blood passes: an atrioventricular valve through its ring, each chord running
    /// on its own from a cusp's edge to its spot on a papillary muscle, where chords that met would close loops; the left
    /// atrium through the mitral ring alone, the pulmonary veins standing on it and the trunk beside its ear cutting
    /// nothing through; the right ventricle's free wall through the pulmonary valve and, as one opening, the tricuspid ring
    /// and the septum it lies against.
    /// </summary>
    [Theory]
    [InlineData("tricuspid valve", 1)]
    [InlineData("mitral valve", 1)]
    [InlineData("left atrium", 0)]
    [InlineData("right ventricle", 1)]
    public void APartOfTheHeartIsOpenOnlyWhereBloodPasses(string part, int openings) =>
        Assert.Equal(openings, BakedBody.File("Circulation/heart").Single(candidate => candidate.Name == part).Mesh.Genus());

    /// <summary>
    /// Down the right atrium's side runs a shallow groove between the smooth sinus behind and the auricular part in front:
    /// across that side, the wall sinks a millimetre or more below the line from a point 8 mm behind to one 8 mm in front,
    /// where a plain swelling stands above it.
    /// </summary>
    [Theory]
    [InlineData(1364)]
    [InlineData(1376)]
    [InlineData(1388)]
    public void TheRightAtriumIsGroovedDownItsSide(float height)
    {
        const int Span = 4;
        var atrium = BakedBody.File("Circulation/heart").Single(part => part.Name == "right atrium").Mesh;

        // How far out to the body's right the wall stands, every 2 mm from back to front, where a plane at this height cuts it.
        var outermost = Sections.Cut(atrium, p => p.Y, height).Where(p => p.Z is > 36 and < 80)
            .GroupBy(p => (int)MathF.Round(p.Z / 2)).ToDictionary(bin => bin.Key, bin => -bin.Min(p => p.X));

        var deepest = outermost.Keys.Where(bin => bin * 2 is > 46 and < 70
                && outermost.ContainsKey(bin - Span) && outermost.ContainsKey(bin + Span))
            .Max(bin => (outermost[bin - Span] + outermost[bin + Span]) / 2 - outermost[bin]);
        Assert.True(deepest >= 1, $"at a height of {height} mm the side sinks {deepest:0.0} mm at most");
    }

    private static float Median(IEnumerable<float> values) => values.Order().ElementAt(values.Count() / 2);

    private static float BlueShare(Vector4 colour) => colour.Z / Math.Max(colour.X + colour.Y + colour.Z, 1e-6f);
}
