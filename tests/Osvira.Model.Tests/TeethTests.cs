namespace Osvira.Model.Tests;

/// <summary>The third molars, which a student tells from the second by their roots.</summary>
public sealed class TeethTests
{
    /// <summary>Where the upper teeth meet the lower ones.</summary>
    private const float Bite = 1617;

    /// <summary>
    /// The roots of a third molar curve back: the tip of the upper one's fused root, and those of the lower one's two roots,
    /// lie at least so far behind the middle of the crown (a tip in front of it gives a negative figure).
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 6)]
    public void AThirdMolarsRootsBendBack(bool upper, float behind)
    {
        var tooth = BakedBody.File("Skeletal").Single(part => part.Name == "Wisdom L").Mesh.Positions
            .Where(p => upper == p.Y > Bite).ToArray();
        var tipHeight = upper ? tooth.Max(p => p.Y) : tooth.Min(p => p.Y);
        var tip = tooth.Where(p => Math.Abs(p.Y - tipHeight) < 1.5f).Average(p => p.Z);
        var crown = tooth.Where(p => Math.Abs(p.Y - Bite) < 4.5f).Average(p => p.Z);

        Assert.True(crown - tip >= behind, $"The tip lies {crown - tip:F1} mm behind the middle of the crown, fewer than {behind}.");
    }
}
