namespace Osvira.Journey.Tests;

public class LayerJourney : RealBodyTest
{
    /// <summary>Less than a hair: a ray starting this far off a surface misses the surface itself.</summary>
    private const float Lift = 1e-5f;

    /// <summary>A part, what lies against it in a real body, and the way out from it through which the student sees it.</summary>
    public static TheoryData<string, string, float, float, float> Layers => new()
    {
        // On the vertebral bodies, medial to the lung, which is grooved for them.
        { "azygos vein", "inferior lobe R", 1, 0, 0 },
        { "hemiazygos vein", "inferior lobe L", -1, 0, 0 },
        // Behind the costal cartilages beside the sternum: the lung's anterior border lies behind them and lateral to them.
        { "internal thoracic artery L", "superior lobe L", 0, 0, 1 },
        { "internal thoracic vein L", "superior lobe L", -1, 0, 0 },
        { "internal thoracic artery R", "superior lobe R", 1, 0, 0 },
        { "internal thoracic vein R", "superior lobe R", 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_part_that_lies_against_another_is_seen_on_its_surface_and_not_through_it(
        string part, string neighbour, float x, float y, float z)
    {
        Press("Skeleton", "layer");
        TickEverySystem();
        var way = Vector3.Normalize(new(x, y, z));

        string[] firstHits = [.. FacingWay(Part(part), way)
            .Select(ray => User.Stage.Raycast(ray, float.MaxValue)?.Name ?? "")];

        Assert.NotEmpty(firstHits);
        Assert.DoesNotContain(neighbour, firstHits);
    }

    /// <summary>
    /// With everything else hidden, each part of the body shows somewhere after a zoom toward it and a look round, a tap
    /// there picks it, and the bar names it. The female body differs only in its urogenital parts.
    /// </summary>
    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    public void Every_part_left_alone_can_be_picked_and_the_bar_names_it(string gender)
    {
        const int Turns = 12, ZoomSteps = 20;
        Press("Skeleton", "option");
        Tick(gender);
        Press("closewide", "layer");
        TickEverySystem();
        Press("closewide");
        var body = Viewer.mGORoot.VisibleParts();
        var middle = Host.Screen.Area.Center;
        List<string> problems = [];
        foreach (var part in gender == "Male" ? body : Array.FindAll(body, part => part.IsUnder("Urogenital")))
        {
            Press("back");
            foreach (var other in body)
                other.Active = other == part;
            User.Wait(frames: 1);
            for (int step = 0; step < ZoomSteps; step++)
            {
                User.Pan(middle - PointOf(part), middle);
                User.Wheel(middle, notches: 1);
            }
            string? named = null;
            for (int turn = 0; turn < Turns && named is null; turn++)
            {
                User.Pan(middle - PointOf(part), middle);
                if (PointsOn(part).Where(IsInTheOpen).FirstOrDefault(point =>
                        User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue) == part) is { } point && point != default)
                {
                    User.Tap(point);
                    named = Viewer.SelectedObject == part ? User.Texts[2] : $"no part, as the tap picks {Viewer.SelectedObject?.Name ?? "nothing"}";
                }
                else
                    User.Swipe(frames: 1, (middle, 128 * (turn % 4 == 3 ? Vector2.UnitY : Vector2.UnitX)));
            }
            if (named != part.Name)
                problems.Add($"{part.Name}: {(named is null ? "no tap picks it" : $"the bar names {named}")}.");
        }
        foreach (var part in body)
            part.Active = true;

        Assert.True(problems is [], string.Join('\n', problems));
    }

    /// <summary>Rays out of the triangles of a part that face the given way of the body, in the world.</summary>
    private IEnumerable<Ray> FacingWay(SceneObject part, Vector3 bodyWay)
    {
        var (mesh, _, world) = User.Stage.Frame.Scene!.Draws.First(draw => draw.Mesh == part.Renderer!.Meshes[0]);
        var way = Vector3.TransformNormal(bodyWay, world);
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (Vector3.Dot(normal, way) > 0.5f)
                yield return new((a + b + c) / 3 + Lift * way, way);
        }

        Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], world);
    }
}
