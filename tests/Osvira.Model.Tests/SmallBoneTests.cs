namespace Osvira.Model.Tests;

/// <summary>The forms by which the wrist's and the midfoot's small bones are told apart.</summary>
public sealed class SmallBoneTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Skeletal"));

    /// <summary>
    /// The cuneiforms make the transverse arch as wedges: the medial with its broad base in the sole and its edge on the
    /// dorsum, the other two the other way round. Across the body, the upper quarter of the bone is this much broader
    /// than its lower quarter, or the lower than the upper where the factor is below 1.
    /// </summary>
    [Theory]
    [InlineData("Medial cuneiform L", 1 / 1.4f)]
    [InlineData("Intermediate cuneiform L", 1.4f)]
    [InlineData("Lateral cuneiform L", 1.15f)]
    public void ACuneiformIsAWedgeThatTheArchNeeds(string bone, float upperOverLower)
    {
        var points = Parts.Value[bone].Mesh.Positions;
        var (low, high) = (points.Min(p => p.Y), points.Max(p => p.Y));
        var quarter = (high - low) / 4;
        var upper = Breadth(points.Where(p => p.Y > high - quarter));
        var lower = Breadth(points.Where(p => p.Y < low + quarter));

        var ratio = upper / lower;
        Assert.True(upperOverLower > 1 ? ratio >= upperOverLower : ratio <= upperOverLower,
            $"{bone} is {upper:F1} mm broad in its upper quarter and {lower:F1} mm in its lower.");
    }

    /// <summary>
    /// The intermediate cuneiform is the shortest, so that the second metatarsal's base is keyed in between the medial's
    /// and the lateral's fronts.
    /// </summary>
    [Fact]
    public void TheSecondMetatarsalIsKeyedBetweenTheCuneiforms()
    {
        float Front(string name) => Parts.Value[$"{name} cuneiform L"].Mesh.Positions.Max(p => p.Z);

        var intermediate = Front("Intermediate");
        Assert.True(intermediate <= Front("Medial") - 6, $"The intermediate's front is at {intermediate:F1}, the medial's at {Front("Medial"):F1}.");
        Assert.True(intermediate <= Front("Lateral") - 2, $"The intermediate's front is at {intermediate:F1}, the lateral's at {Front("Lateral"):F1}.");
    }

    /// <summary>The scaphoid's tubercle juts into the palm well in front of the bone's waist.</summary>
    [Fact]
    public void TheScaphoidsTubercleJutsInFrontOfItsWaist()
    {
        var points = Parts.Value["Scaphoid L"].Mesh.Positions;
        var waist = points.Where(p => p.X is > 268.5f and < 271.5f).Max(p => p.Z);
        var tubercle = points.Max(p => p.Z);
        Assert.True(tubercle - waist >= 5, $"The tubercle juts {tubercle - waist:F1} mm in front of the waist.");
    }

    /// <summary>
    /// The fifth metatarsal's tuberosity juts back and out from its base, well beyond the cuboid's lateral side, where
    /// fibularis brevis takes hold of it.
    /// </summary>
    [Fact]
    public void TheFifthMetatarsalsTuberosityJutsBeyondTheCuboid()
    {
        var points = Parts.Value["5th Metatarsal L"].Mesh.Positions;
        var back = points.Min(p => p.Z);
        var tuberosity = points.Where(p => p.Z < back + 5).Max(p => p.X);
        var cuboid = Parts.Value["Cuboid L"].Mesh.Positions.Max(p => p.X);
        Assert.True(tuberosity - cuboid >= 9.5, $"The tuberosity juts {tuberosity - cuboid:F1} mm beyond the cuboid's side.");
    }

    private static float Breadth(IEnumerable<Vector3> points) => points.Max(p => p.X) - points.Min(p => p.X);
}
