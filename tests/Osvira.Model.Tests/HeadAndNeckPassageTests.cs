namespace Osvira.Model.Tests;

/// <summary>
/// The nerves and vessels of the head and neck run through their canals and in the planes between its muscles, and its
/// muscles lie side by side: none of them runs buried in another, where it could neither be seen nor picked.
/// </summary>
public sealed class HeadAndNeckPassageTests
{
    /// <summary>Deeper than this, a part is buried and no longer merely pressed into its neighbour's groove.</summary>
    private const float Buried = 2;

    /// <summary>The share of a part's surface that may lie buried.</summary>
    private const double MostBuried = 0.05;

    private static readonly string[] Files =
        ["Muscle/neck", "Muscle/head", "Circulation/heart", "Nervous/eye", "Nervous/central", "Skeletal", "Respiratory/glands",
            "Respiratory/laryngeal", "Digestive/mouth"];

    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName(Files));

    [Theory]
    [InlineData("Facial nerve L", "Temporal L")]
    [InlineData("Facial nerve L", "Masseter L")]
    [InlineData("facial vein L", "Sternocleidomastoid L")]
    [InlineData("superior petrosal sinus L", "temporal lobe L")]
    // The right strap is not the left one's mirror image where the two brachiocephalic veins differ.
    [InlineData("Sternothyroid R", "brachiocephalic vein R")]
    [InlineData("inferior thyroid vein", "thyroid gland")]
    public void A_part_of_the_head_or_neck_is_not_buried_in_its_neighbour(string part, string neighbour)
    {
        double share = Burial.Share(Parts.Value[part].Mesh, Parts.Value[neighbour].Mesh, Buried);
        Assert.True(share <= MostBuried, $"{share:P0} of its surface lies more than {Buried} mm deep in {neighbour}.");
    }

    /// <summary>How far the muscle's face may sink under a vein that crosses it, in millimetres: a shallow bed, not a slit.</summary>
    private const float DeepestBed = 1;

    /// <summary>How far to either side of the vein the muscle's face is read, in millimetres.</summary>
    private const float Beside = 5;

    /// <summary>
    /// A superficial vein of the left side crosses its muscle's outer face. Under each of its corners, the face is measured
    /// along x against the face 5 mm in front of and behind it; where it lies deeper than both by more than the bed allows,
    /// the vein has cut a slit into the muscle.
    /// </summary>
    [Theory]
    [InlineData("posterior auricular vein L", "Sternocleidomastoid L")]
    public void A_vein_on_a_muscle_lies_on_its_face_and_not_in_a_slit(string vein, string muscle)
    {
        var face = Parts.Value[muscle].Mesh;
        float? Outside(float y, float z) =>
            Burial.CrossingsAlongX(y, z, face).DefaultIfEmpty(float.NaN).Max() is var x && float.IsNaN(x) ? null : x;
        var deepest = Parts.Value[vein].Mesh.Positions
            .Select(p => (p, under: Outside(p.Y, p.Z), front: Outside(p.Y, p.Z + Beside), back: Outside(p.Y, p.Z - Beside)))
            .Where(s => s is { under: { } under, front: not null, back: not null } && s.p.X > under - 1)
            .Select(s => (s.p, sink: (s.front!.Value + s.back!.Value) / 2 - s.under!.Value))
            .DefaultIfEmpty().MaxBy(s => s.sink);
        Assert.True(deepest.sink <= DeepestBed, $"under {deepest.p} the face of {muscle} sinks {deepest.sink:F1} mm.");
    }

    /// <summary>How near the two parts' faces lie along their seam, in millimetres.</summary>
    private const float Seam = 0.5f;

    /// <summary>The least share of either part's surface that lies along the seam: a strip's side, not a few corners.</summary>
    private const double LeastSeam = 0.04;

    [Theory]
    [InlineData("thyrohyoid L", "Thyrohyoid L")]
    [InlineData("Thyrohyoid L", "thyrohyoid L")]
    public void The_left_thyrohyoid_is_one_sheet_whose_two_parts_meet_along_a_fibre(string part, string other)
    {
        double share = Burial.Meeting(Parts.Value[part].Mesh, Parts.Value[other].Mesh, Seam);
        Assert.True(share >= LeastSeam, $"only {share:P1} of its surface lies within {Seam} mm of {other}.");
    }

    /// <summary>
    /// Handles through a part's surface, counted from its corners, edges and faces. A groove cut through a thin muscle, or
    /// a vessel's bed that tunnels through an organ, leaves one.
    /// </summary>
    [Theory]
    [InlineData("Sternothyroid R")]
    [InlineData("tongue")]
    public void A_muscle_or_organ_of_the_head_or_neck_has_no_hole_through_it(string part)
    {
        var mesh = Parts.Value[part].Mesh;
        var places = new Dictionary<Vector3, int>();
        int[] corner = [.. mesh.Positions.Select(p => places.TryAdd(p, places.Count) ? places[p] : places[p])];
        int edges = mesh.Triangles.SelectMany(t => new[] { (corner[t.A], corner[t.B]), (corner[t.B], corner[t.C]),
            (corner[t.C], corner[t.A]) }).Select(e => (Math.Min(e.Item1, e.Item2), Math.Max(e.Item1, e.Item2))).Distinct().Count();
        int genus = (2 - (places.Count - edges + mesh.Triangles.Length)) / 2;
        Assert.Equal(0, genus);
    }

    /// <summary>The isthmus crosses the second to fourth rings of the trachea, below the arch of the cricoid.</summary>
    [Fact]
    public void The_thyroid_isthmus_lies_below_the_cricoid()
    {
        float isthmusTop = Parts.Value["thyroid gland"].Mesh.Positions.Where(p => Math.Abs(p.X) < 3 && p.Z > 44).Max(p => p.Y);
        float archBottom = Parts.Value["cricoid cartilage"].Mesh.Positions.Where(p => Math.Abs(p.X) < 3 && p.Z > 44).Min(p => p.Y);
        Assert.True(isthmusTop < archBottom, $"the isthmus reaches {isthmusTop:F1} mm, the cricoid's arch {archBottom:F1} mm.");
    }
}
