namespace Osvira.Journey.Tests;

public class PalmJourney : RealBodyTest
{
    /// <summary>How far to either side of an artery to look for what it lies on: a millimetre or two in the hand view.</summary>
    private const float Beside = 4;

    private static readonly string[] Thenar = ["Abductor pollicis brevis R", "Flexor pollicis brevis R", "Opponens pollicis R"];

    [Fact]
    public void In_the_hand_view_the_superficial_arch_can_be_picked_where_it_crosses_the_thenar_eminence()
    {
        Press("Hand");
        Press([.. User.Images.Intersect(["no", "closewide"]).Reverse()]);

        var arch = Part("palmar arch artery R");
        HashSet<SceneObject?> thenar = [.. Thenar.Select(Part)];
        Vector2[] onTheEminence = [.. PointsOn(arch).Where(point => PartUnder(point) == arch
            && thenar.Contains(Hit(point - Beside * Vector2.UnitX)) && thenar.Contains(Hit(point + Beside * Vector2.UnitX)))];

        Assert.True(onTheEminence.Length > 0, "Nowhere on the thenar eminence can the palmar arch be seen and picked.");
    }

    private SceneObject? Hit(Vector2 point) => User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue);
}
