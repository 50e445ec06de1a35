using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>
/// The parts of the male urethra are told apart by their calibre and the shape of their section. It was once a round tube
/// of nearly even width from the bladder's neck to the tip of the glans.
/// </summary>
public sealed class UrethraTests
{
    private static readonly Lazy<Mesh> Urethra = new(() => BakedBody.ByName("Urogenital/urinary")["urethra"].Mesh);

    /// <summary>Places on its course in the midline, by (y, z), with the course's heading there in (y, z).</summary>
    private static readonly Dictionary<string, (Vector2 At, Vector2 Heading)> Places = new()
    {
        ["prostatic part"] = (new(901, 15.2f), new(-1, 0)),
        ["membranous part"] = (new(887.9f, 21.5f), new(-2.9f, 6.8f)),
        ["intrabulbar fossa"] = (new(884.5f, 31), new(0.2f, 1)),
        ["spongy part in the shaft"] = (new(892, 81), new(0, 1)),
        ["navicular fossa"] = (new(837, 116.6f), new(-1, 0.22f)),
        ["external orifice"] = (new(828.6f, 118.5f), new(-1, 0.15f)),
    };

    public enum Extent { Across, Deep }

    /// <summary>
    /// The section square to the course is, across the body or in the midline, at least so many times the other's: the
    /// prostatic part is the widest and the membranous the narrowest; the bulb's fossa is dilated; along the shaft the
    /// section is a transverse slit, and in the glans a sagittal one, dilated in the navicular fossa and narrow at the orifice.
    /// </summary>
    [Theory]
    [InlineData("prostatic part", Extent.Across, "membranous part", Extent.Across, 2.5)]
    [InlineData("intrabulbar fossa", Extent.Deep, "membranous part", Extent.Deep, 1.8)]
    [InlineData("spongy part in the shaft", Extent.Across, "spongy part in the shaft", Extent.Deep, 2)]
    [InlineData("navicular fossa", Extent.Deep, "spongy part in the shaft", Extent.Deep, 2)]
    [InlineData("navicular fossa", Extent.Deep, "navicular fossa", Extent.Across, 1.35)]
    [InlineData("external orifice", Extent.Deep, "external orifice", Extent.Across, 1.6)]
    public void APartOfTheUrethraHasItsOwnCalibre(string place, Extent extent, string other, Extent otherExtent, float least)
    {
        var (one, two) = (Section(place, extent), Section(other, otherExtent));
        Assert.True(one >= least * two, $"The {place} is {one:F1} mm {Named(extent)}, the {other} {two:F1} mm {Named(otherExtent)}.");
    }

    private static string Named(Extent extent) => extent == Extent.Across ? "across" : "deep";

    /// <summary>How far the section square to the course at a place reaches across the body, or in the midline.</summary>
    private static float Section(string place, Extent extent)
    {
        var (at, heading) = Places[place];
        var centre = new Vector3(0, at.X, at.Y);
        var along = Vector3.Normalize(new(0, heading.X, heading.Y));
        var direction = extent == Extent.Across ? Vector3.UnitX : Vector3.Cross(along, Vector3.UnitX);
        float[] reach = [.. Sections.Cut(Urethra.Value, p => Vector3.Dot(p - centre, along), 0)
            .Where(p => Vector3.Distance(p, centre) < 6).Select(p => Vector3.Dot(p, direction))];
        return reach.Max() - reach.Min();
    }
}
