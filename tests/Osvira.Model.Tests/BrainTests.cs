namespace Osvira.Model.Tests;

/// <summary>The brain's surfaces have no hole or handle where the brain has no canal or bridge.</summary>
public sealed class BrainTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Nervous/central"));

    [Theory]
    [InlineData("frontal lobe L", 0)]
    [InlineData("temporal lobe L", 0)]
    [InlineData("parietal lobe L", 0)]
    [InlineData("occipital lobe L", 0)]
    [InlineData("primary somatosensory cortex L", 0)]
    [InlineData("fornix", 0)]
    // The cerebral aqueduct runs through the midbrain from end to end.
    [InlineData("midbrain", 1)]
    // The internal capsule passes between the caudate and the putamen, crossed by four bridges of grey.
    [InlineData("basal ganglia L", 4)]
    public void A_part_of_the_brain_has_only_its_true_openings(string part, int openings) =>
        Assert.Equal(openings, Parts.Value[part].Mesh.Genus());
}
