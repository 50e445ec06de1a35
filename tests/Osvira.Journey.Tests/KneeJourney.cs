/*
 * Shows the skeleton with the circulatory system, casts a ray at each point of both kneecaps that
 * lies in the open, and counts the rays that meet a vessel first.
 */
namespace Osvira.Journey.Tests;

public class KneeJourney : RealBodyTest
{
    /// <summary>The most of a kneecap that the arteries round the knee may hide, seen with the whole body in view.</summary>
    private const double MostHidden = 0.05;

    [Fact]
    public void With_the_vessels_shown_the_whole_body_view_shows_each_kneecap_and_no_cage_of_arteries_over_it()
    {
        Press("Skeleton", "layer");
        Tick(BodySystem.Circulatory.Label(new())[0]);
        Press("closewide");

        var vessels = Viewer.GroupOf(BodySystem.Circulatory).VisibleParts().ToHashSet();
        foreach (string side in new[] { "L", "R" })
        {
            SceneObject?[] seen = [.. PointsOn(Part($"Patella {side}")).Where(IsInTheOpen)
                .Select(point => User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue))];
            string[] hiding = [.. seen.OfType<SceneObject>().Where(vessels.Contains).Select(part => part.Name)];

            // No points at all would pass the next check, as 0 <= 0, so enough must be found
            // first. Of 100 points, 5 may be hidden, and 6 fail.
            Assert.True(seen.Length > 50, $"Patella {side} is out of sight.");
            Assert.True(hiding.Length <= MostHidden * seen.Length,
                $"Patella {side} is hidden at {hiding.Length} of {seen.Length} points, by {string.Join(", ", hiding.Distinct())}.");
        }
    }
}
