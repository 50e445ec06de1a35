namespace Osvira.Journey.Tests;

public class VesselShapeJourney : RealBodyTest
{
    /// <summary>Past this, neighbouring faces of a tube show as flat sides instead of one round wall.</summary>
    private const double MostFold = 50;

    /// <summary>Thin vessels of the head and neck, which a student looks at from close by.</summary>
    [Theory]
    [InlineData("external carotid artery L")]
    [InlineData("internal carotid artery R")]
    [InlineData("maxillary artery L")]
    [InlineData("facial artery R")]
    [InlineData("angular artery L")]
    [InlineData("dorsal nasal artery R")]
    public void A_thin_vessel_of_the_head_is_round_in_cross_section(string vessel)
    {
        Press("Skeleton", "layer");
        TickEverySystem();

        var usual = UsualFold(Part(vessel));

        Assert.True(usual < MostFold, $"{vessel}: one edge in ten folds by more than {usual:F0} degrees");
    }

    /// <summary>Thin vessels and nerves of the limbs and trunk, which a student looks at from close by as well.</summary>
    [Fact]
    public void The_thin_vessels_and_nerves_of_the_limbs_and_trunk_are_round_in_cross_section()
    {
        string[] thin =
        [
            "dorsal digital artery L", "proper palmar digital artery R", "palmar digital vein L", "palmar arch artery R",
            "rete articulare genus artery L", "deep plantar artery R", "proper plantar digital artery L",
            "ulnar collateral artery R", "intercostal artery L", "intercostals vein R",
            "Dorsal digital nerves R", "Median nerve L", "Saphenous nerve R", "Thoracic nerve T10 L", "Iliohypogastric nerve R",
        ];
        Press("Skeleton", "layer");
        TickEverySystem();

        var faceted = thin.Select(name => (name, fold: UsualFold(Part(name)))).Where(part => part.fold >= MostFold)
            .Select(part => $"{part.name} {part.fold:F0}");

        Assert.Empty(faceted);
    }

    /// <summary>The fold that one edge in ten of a part's surface exceeds.</summary>
    private double UsualFold(SceneObject part)
    {
        var folds = Folds(part).Order().ToArray();
        Assert.NotEmpty(folds);
        return folds[folds.Length * 9 / 10];
    }

    /// <summary>The angle, in degrees, between the two faces at each edge of a part's surface.</summary>
    private IEnumerable<double> Folds(SceneObject part)
    {
        var mesh = User.Stage.Frame.Scene!.Draws.First(draw => draw.Mesh == part.Renderer!.Meshes[0]).Mesh;
        // Corners at one place are one corner, even where the mesh splits them for its colours.
        var places = new Dictionary<Vector3, int>();
        var corner = mesh.Positions.Select(p => places.TryAdd(p, places.Count) ? places[p] : places[p]).ToArray();
        var faces = new Dictionary<(int, int), List<Vector3>>();
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
            var normal = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]));
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var edge = (Math.Min(corner[from], corner[to]), Math.Max(corner[from], corner[to]));
                if (!faces.TryGetValue(edge, out var normals))
                    faces[edge] = normals = [];
                normals.Add(normal);
            }
        }
        return faces.Values.Where(normals => normals.Count == 2)
            .Select(normals => Math.Acos(Math.Clamp(Vector3.Dot(normals[0], normals[1]), -1, 1)) * 180 / Math.PI)
            .Where(fold => !double.IsNaN(fold));
    }
}
