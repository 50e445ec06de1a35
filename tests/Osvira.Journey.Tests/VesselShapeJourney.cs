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

        var folds = Folds(Part(vessel)).Order().ToArray();

        Assert.NotEmpty(folds);
        var usual = folds[folds.Length * 9 / 10];
        Assert.True(usual < MostFold, $"{vessel}: one edge in ten folds by more than {usual:F0} degrees");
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
