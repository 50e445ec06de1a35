namespace Osvira.Model.Tests;

public sealed class AdrenalTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Urogenital/urinary"));

    /// <summary>
    /// The right gland is a pyramid whose apex points up: its top millimetre is a point, not a flat face cut square across
    /// the gland.
    /// </summary>
    [Fact]
    public void TheRightGlandRisesToAnApex()
    {
        var points = Parts.Value["adrenal gland R"].Mesh.Positions;
        var top = points.Max(p => p.Y);
        var apex = points.Where(p => p.Y > top - 1).ToArray();
        var (across, deep) = (apex.Max(p => p.X) - apex.Min(p => p.X), apex.Max(p => p.Z) - apex.Min(p => p.Z));
        Assert.True(across <= 3 && deep <= 3, $"Its top millimetre is {across:F1} mm across and {deep:F1} mm deep.");
    }

    /// <summary>
    /// The right gland sits on the kidney as a cap: the top of the upper pole lies against it, and its base follows the
    /// pole over a good part of its surface, rather than the gland standing clear above the kidney with a gap beneath.
    /// </summary>
    [Fact]
    public void TheRightGlandCapsTheUpperPole()
    {
        var gland = Parts.Value["adrenal gland R"].Mesh;
        var (back, front) = (Parts.Value["Kidney R"].Mesh, Parts.Value["Kidney front R"].Mesh);
        var top = back.Positions.Concat(front.Positions).MaxBy(p => p.Y);

        var gap = Burial.Depth(top, gland);
        Assert.True(gap <= 1.5, $"The top of the upper pole lies {gap:F1} mm from the gland.");
        var resting = Burial.Meeting(gland, back, reach: 1) + Burial.Meeting(gland, front, reach: 1);
        Assert.True(resting >= 0.06, $"Only {resting:P1} of the gland lies on the kidney.");
    }

    /// <summary>
    /// The left gland lies against the medial border of the upper pole and reaches down it toward the hilum, rather than
    /// standing clear above the pole.
    /// </summary>
    [Fact]
    public void TheLeftGlandLiesDownTheMedialBorderOfThePole()
    {
        var gland = Parts.Value["adrenal gland L"].Mesh;
        var (back, front) = (Parts.Value["Kidney L"].Mesh, Parts.Value["Kidney front L"].Mesh);
        var top = back.Positions.Concat(front.Positions).Max(p => p.Y);

        var below = top - gland.Positions.Min(p => p.Y);
        Assert.True(below >= 30, $"The gland reaches only {below:F1} mm below the top of the upper pole.");
        var resting = Burial.Meeting(gland, back, reach: 1.5f) + Burial.Meeting(gland, front, reach: 1.5f);
        Assert.True(resting >= 0.03, $"Only {resting:P1} of the gland lies on the kidney.");
    }
}
