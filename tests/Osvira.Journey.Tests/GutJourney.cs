namespace Osvira.Journey.Tests;

public class GutJourney : RealBodyTest
{
    /// <summary>In metres. An adult's are about 1.6 and 1.8 m, the ileum the longer.</summary>
    private const float LeastJejunum = 1.4f, LeastIleum = 1.5f;

    /// <summary>Of the screen across the coils, seen from the front, the share that must be coils and not what is behind.</summary>
    private const double LeastCover = 0.92;

    /// <summary>Of each side of the box round the coils on the screen, the share left out, where the coils thin out.</summary>
    private const float Inset = 0.15f;

    private const int GridSteps = 30;

    [Fact]
    public void The_small_intestine_is_full_length_and_its_loops_hide_what_lies_behind_them()
    {
        Press("Skeleton", "layer");
        Tick(BodySystem.Digestive.Label(new())[0]);
        Back();

        SceneObject[] coils = [Part("jejunum"), Part("ileum")];
        var (jejunum, ileum) = (LengthOf(coils[0]), LengthOf(coils[1]));
        Assert.True(jejunum >= LeastJejunum && ileum >= LeastIleum && ileum > jejunum,
            $"The jejunum is {jejunum:F2} m long and the ileum {ileum:F2} m.");

        Vector2[] outline = [.. coils.SelectMany(ScreenPoints)];
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        (low, high) = (Vector2.Lerp(low, high, Inset), Vector2.Lerp(high, low, Inset));
        Vector2[] grid = [.. Enumerable.Range(0, GridSteps * GridSteps)
            .Select(i => Vector2.Lerp(low, high, new Vector2(i % GridSteps, i / GridSteps) / (GridSteps - 1)))
            .Where(IsInTheOpen)];
        double cover = grid.Average(point =>
            coils.Contains(User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue)) ? 1 : 0);
        Assert.True(cover >= LeastCover, $"From the front, {cover:P0} of {grid.Length} points across the coils fall on them.");
    }

    /// <summary>What a tube's surface and volume tell of its length: its area squared over 4π times its volume.</summary>
    private float LengthOf(SceneObject part)
    {
        var (area, volume) = (0f, 0f);
        foreach (var (a, b, c) in Triangles(part))
        {
            area += Vector3.Cross(b - a, c - a).Length() / 2;
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        return area * area / (4 * MathF.PI * Math.Abs(volume));
    }

    private IEnumerable<Vector2> ScreenPoints(SceneObject part) =>
        Triangles(part).Select(corners => Camera.WorldToScreenPoint(corners.A));

    /// <summary>The corners of each of the part's triangles, where they are drawn.</summary>
    private IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(SceneObject part) =>
        User.Stage.Frame.Scene!.Draws.Where(draw => part.Renderer!.Meshes.Contains(draw.Mesh)).SelectMany(draw =>
        {
            var (mesh, _, world) = draw;
            Vector3 Corner(int i) => Vector3.Transform(mesh.Positions[mesh.Indices[i]], world);
            return Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => (Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)));
        });
}
