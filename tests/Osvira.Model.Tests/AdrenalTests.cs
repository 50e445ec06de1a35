namespace Osvira.Model.Tests;

public sealed class AdrenalTests
{
    /// <summary>
    /// The right gland is a pyramid whose apex points up: its top millimetre is a point, not a flat face cut square across
    /// the gland.
    /// </summary>
    [Fact]
    public void TheRightGlandRisesToAnApex()
    {
        var points = BakedBody.ByName("Urogenital/urinary")["adrenal gland R"].Mesh.Positions;
        var top = points.Max(p => p.Y);
        var apex = points.Where(p => p.Y > top - 1).ToArray();
        var (across, deep) = (apex.Max(p => p.X) - apex.Min(p => p.X), apex.Max(p => p.Z) - apex.Min(p => p.Z));
        Assert.True(across <= 3 && deep <= 3, $"Its top millimetre is {across:F1} mm across and {deep:F1} mm deep.");
    }
}
