using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>
/// What lies layered on the chest wall and in the root of the lung touches its neighbours without passing through them:
/// the breast on the pectoral fascia, the lower thoracic nerves between the flat muscles of the belly, the right pulmonary
/// artery against the bronchus, the lung behind the vessels of the chest wall, and the right subcostal artery behind the
/// diaphragm's crus.
/// </summary>
public sealed class ChestWallTests
{
    /// <summary>How deep one part may press into its neighbour, in millimetres.</summary>
    private const float Pressed = 2;

    /// <summary>The share of a part's surface that may lie deeper in its neighbour than that.</summary>
    private const double MostBuried = 0.02;

    /// <summary>The steepest the front of the right upper lobe may fall between two looks 2 mm apart, in millimetres.</summary>
    private const float SteepestFall = 3;

    private static readonly string[] Files =
        ["Muscle/shoulder girdle", "Muscle/abdomen", "Muscle/thorax", "Urogenital/f_breast", "Respiratory/lung", "Respiratory/trachea & bronchi",
            "Circulation/heart", "Nervous/eye"];

    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName(Files));

    public static TheoryData<string, string> Neighbours => new()
    {
        { "breast L", "Pectoralis major L" },
        { "breast R", "Pectoralis major R" },
        { "mammary glands L", "Pectoralis major L" },
        { "Thoracic nerve T11 L", "Transversus abdominis" },
        { "Thoracic nerve T11 R", "Transversus abdominis" },
        { "subcostal artery R", "Diaphragm" },
        { "primary cartilaginous rings R", "pulmonary artery R" },
        { "internal thoracic artery L", "superior lobe L" },
        { "internal thoracic artery R", "superior lobe R" },
        { "internal thoracic vein R", "superior lobe R" },
        { "subclavian artery L", "superior lobe L" },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Neither_part_lies_inside_the_other(string one, string other)
    {
        var (a, b) = (Parts.Value[one].Mesh, Parts.Value[other].Mesh);

        Assert.InRange(Burial.Share(a, b, Pressed), 0, MostBuried);
        Assert.InRange(Burial.Share(b, a, Pressed), 0, MostBuried);
    }

    /// <summary>
    /// Seen from in front, the costal face of the right upper lobe runs on smoothly past the internal thoracic artery, which
    /// lies in a faint impression: it has no step along the vessel that would read as a channel.
    /// </summary>
    /// <summary>
    /// The lobes run out from beneath the areola and the ducts from one core in the nipple, each to its own lobe: neither
    /// bridges a neighbour once they have parted, which would close a loop.
    /// </summary>
    [Theory]
    [InlineData("mammary glands L")]
    [InlineData("lactiferous ducts L")]
    [InlineData("lactiferous ducts R")]
    public void The_lobes_and_ducts_of_the_breast_part_without_a_loop(string part) =>
        Assert.Equal(0, Parts.Value[part].Mesh.Genus());

    [Fact]
    public void The_front_of_the_right_upper_lobe_has_no_step_beside_the_internal_thoracic_artery()
    {
        var (lobe, artery) = (Parts.Value["superior lobe R"].Mesh, Parts.Value["internal thoracic artery R"].Mesh);

        // From the second cartilage to the fourth, on the lateral side of the vessel: higher up the lobe's anterior border
        // comes within reach of it.
        for (var y = 1390f; y <= 1435; y += 5)
        {
            var beside = MiddleAt(artery, y);
            var fronts = Enumerable.Range(0, 8).Select(step => beside - 16 + 2 * step).Select(x => (X: x, Z: FrontAt(lobe, x, y)))
                .ToArray();

            Assert.All(fronts, front => Assert.True(front.Z.HasValue, $"The lobe has a gap at x = {front.X:F0}, y = {y}."));
            var fall = fronts.Zip(fronts.Skip(1), (lateral, medial) => lateral.Z!.Value - medial.Z!.Value).Max();
            Assert.True(fall <= SteepestFall, $"At y = {y} the front falls {fall:F1} mm within 2 mm beside the artery.");
        }
    }

    /// <summary>Where the mesh crosses the level y, side to side: the mean of its edges' crossings, however long they are.</summary>
    private static float MiddleAt(Mesh mesh, float y) => mesh.Triangles
        .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
        .Select(edge => (From: mesh.Positions[edge.Item1], To: mesh.Positions[edge.Item2]))
        .Where(edge => (edge.From.Y - y) * (edge.To.Y - y) < 0)
        .Average(edge => float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)));

    /// <summary>How far forward the mesh reaches along the line through (x, y) from front to back, if it reaches it.</summary>
    private static float? FrontAt(Mesh mesh, float x, float y)
    {
        float? front = null;
        foreach (var t in mesh.Triangles)
        {
            var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
            var (ab, ac, ap) = (new Vector2(b.X - a.X, b.Y - a.Y), new Vector2(c.X - a.X, c.Y - a.Y), new Vector2(x - a.X, y - a.Y));
            var det = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var u = (ap.X * ac.Y - ap.Y * ac.X) / det;
            var v = (ab.X * ap.Y - ab.Y * ap.X) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z) is var z && z > (front ?? float.MinValue))
                front = z;
        }
        return front;
    }
}
