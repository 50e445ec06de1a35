namespace Osvira.Model.Tests;

/// <summary>
/// A plexus is a tree of strands but for the few places where roots join and part again; strands that touch by accident,
/// as the roots of the cauda equina once did all the way down the canal, add handles that no dissection shows.
/// </summary>
public sealed class PlexusTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Nervous/eye"));

    [Theory]
    // The posterior division of the upper trunk and the anterior division of the middle one cross to each other's cords.
    [InlineData("Spinal nerves C4-C8 L", 1)]
    [InlineData("Spinal nerves C4-C8 R", 1)]
    // The branch from L1 to L2, and the branch of L4 that joins L5 in the lumbosacral trunk.
    [InlineData("Spinal nerve L1-L5 L", 2)]
    [InlineData("Spinal nerve L1-L5 R", 2)]
    // S3 and S4 both send their fibres into the pudendal nerve.
    [InlineData("Spinal nerve S1-S4 L", 1)]
    [InlineData("Spinal nerve S1-S4 R", 1)]
    public void A_plexus_has_only_the_loops_where_its_roots_join_and_part(string plexus, int loops) =>
        Assert.Equal(loops, Parts.Value[plexus].Mesh.Genus());
}
