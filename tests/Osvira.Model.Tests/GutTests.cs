namespace Osvira.Model.Tests;

public sealed class GutTests
{
    /// <summary>
    /// Each was once holed: loops of the small intestine fused where they touched, and the colon's pouches and the
    /// pancreas's lobules bridged the grooves cut for the nerves, vessels and ducts behind them.
    /// </summary>
    [Theory]
    [InlineData("Digestive/canal", "jejunum")]
    [InlineData("Digestive/canal", "ileum")]
    [InlineData("Digestive/canal", "descending colon")]
    [InlineData("Digestive/canal", "sigmoid colon")]
    [InlineData("Digestive/organ", "pancreas")]
    public void AnOrganOfTheGutHasNoHoleOrHandle(string file, string part)
    {
        var genus = BakedBody.ByName(file)[part].Mesh.Genus();
        Assert.True(genus == 0, $"the {part} has {genus} holes or handles");
    }

    /// <summary>The rectum runs on into the anal canal: the two meet in one ring, with no step or gap between them.</summary>
    [Fact]
    public void TheRectumRunsOnIntoTheAnalCanal()
    {
        var parts = BakedBody.ByName("Digestive/canal");
        var (rectum, canal) = (parts["rectum"].Mesh.Positions, parts["anus"].Mesh.Positions);
        var seam = rectum.Min(p => p.Y);
        var above = Bounds.Around(rectum.Where(p => p.Y < seam + 1.5f)).Size;
        var below = Bounds.Around(canal.Where(p => p.Y > seam - 1.5f)).Size;

        Assert.InRange(canal.Max(p => p.Y) - seam, -0.5, 0.5);
        Assert.InRange(above.X - below.X, -1.5, 1.5);
        Assert.InRange(above.Z - below.Z, -1.5, 1.5);
    }
}
