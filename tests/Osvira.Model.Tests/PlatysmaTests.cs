namespace Osvira.Model.Tests;

/// <summary>
/// The platysma runs from the chest over the lower border of the jaw into the lower face, and its two halves meet only
/// under the chin.
/// </summary>
public sealed class PlatysmaTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName("Muscle/head", "Skeletal", "Respiratory/laryngeal"));

    private static Vector3[] Points(string part) => Parts.Value[part].Mesh.Positions;

    /// <summary>
    /// At a distance from the midline, its highest point lies at least so far above the lowest point of the mandible: it
    /// does not stop at the jaw's border.
    /// </summary>
    [Theory]
    // Beside the chin, where its middle fibres reach the lower lip.
    [InlineData(18, 15)]
    // Below the corner of the mouth.
    [InlineData(30, 20)]
    // Over the lower masseter, where its hindmost fibres curve forward.
    [InlineData(42, 8)]
    public void It_crosses_the_jaw_into_the_lower_face(float x, float leastRise)
    {
        bool Near(Vector3 p) => MathF.Abs(p.X - x) < 1.5f;
        var rise = Points("Platysma").Where(Near).Max(p => p.Y) - Points("Mandible").Where(Near).Min(p => p.Y);
        Assert.True(rise >= leastRise, $"At x {x} it reaches {rise:F1} mm above the mandible's lower border.");
    }

    /// <summary>
    /// Below the chin its halves part, above the notch of the thyroid cartilage, and leave the front of the larynx and of the
    /// trachea bare.
    /// </summary>
    [Fact]
    public void Its_halves_part_above_the_larynx()
    {
        var lowest = Points("Platysma").Where(p => MathF.Abs(p.X) < 1).Min(p => p.Y);
        var notch = Points("thyroid cartilage").Where(p => MathF.Abs(p.X) < 3).Max(p => p.Y);
        Assert.True(lowest > notch, $"Its halves meet down to {lowest:F1} mm, below the thyroid notch at {notch:F1}.");
    }
}
