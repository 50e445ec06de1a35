namespace Osvira.Journey.Tests;

public class CameraJourney : RealBodyTest
{
    private const float AllTheWay = 100;

    /// <summary>In pixels.</summary>
    private const float Near = 5;

    /// <summary>Enough for a pan at any speed to bring a part to the middle.</summary>
    private const int MostPans = 30;

    /// <summary>Fingers a little apart, so that two of them pan.</summary>
    private static readonly Vector2 FingerSpread = new(40, 0);

    private Vector2 Middle => Host.Screen.Area.Center;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_pan_to_the_feet_the_camera_turns_about_them_stops_in_front_and_finds_the_body_again(bool mouse)
    {
        Press("Skeleton");
        var foot = Part("2nd Metatarsal L");
        for (int pan = 0; pan < MostPans && Vector2.Distance(PointOf(foot), Middle) > Near; pan++)
            Pan(PointOf(foot), Middle, mouse);
        Assert.InRange(Vector2.Distance(PointOf(foot), Middle), 0, Near);

        User.Drag(Middle, new(0, 150));
        Assert.InRange(Vector2.Distance(PointOf(foot), Middle), 0, Near);
        Press("option", "empty2", "Save");
        Restart();
        Press("Skeleton", "option", "slot2", "Load");
        Back();
        foot = Part("2nd Metatarsal L");
        User.Drag(Middle, new(150, 0));
        Assert.InRange(Vector2.Distance(PointOf(foot), Middle), 0, Near);

        var faced = Ahead();
        Zoom(AllTheWay, mouse);
        Assert.Equal(faced.Part, Ahead().Part);
        Assert.InRange(Ahead().Distance, 0.4f, 1);

        Zoom(-AllTheWay, mouse);
        for (int pan = 0; pan < MostPans; pan++)
            Pan(Middle, Middle + new Vector2(Host.Screen.Width, Host.Screen.Height) / 2, mouse);
        Zoom(-AllTheWay, mouse);
        var box = BodyBox();
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z))];
        Assert.All(corners, corner => Assert.True(Host.Screen.Area.Contains(Camera.WorldToScreenPoint(corner)),
            $"{corner} is drawn at {Camera.WorldToScreenPoint(corner)}, from {Camera.Position}."));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(AllTheWay, false)]
    [InlineData(AllTheWay, true)]
    [InlineData(-AllTheWay, false)]
    [InlineData(-AllTheWay, true)]
    public void What_is_under_the_pointer_stays_under_it_at_any_distance(float notches, bool mouse)
    {
        Press("Skeleton");
        User.Wheel(Middle, notches);
        var grip = Middle + new Vector2(30, 40);
        var ray = Camera.ScreenPointToRay(grip);
        var held = ray.Origin + ray.Direction * User.Stage.DistanceAlong(ray);
        Assert.True(float.IsFinite(held.X), "Nothing is under the pointer.");

        var to = grip + new Vector2(40, 100);
        Pan(grip, to, mouse);
        Assert.InRange(Vector2.Distance(Camera.WorldToScreenPoint(held), to), 0, 2);
    }

    [Fact]
    public void After_an_answer_is_judged_only_a_tap_on_the_model_asks_for_the_next_question()
    {
        string instruction = new LangData().quizinstrnames[0];
        Press("Skeleton", "quiz", "Skeletal", "skull", "START");
        TapOn("Frontal");
        Press("Done");

        Press("transhalf");
        var angles = Camera.Angles;
        User.Drag(Middle, new(80, 0));
        Assert.NotEqual(angles, Camera.Angles);
        Assert.DoesNotContain(instruction, User.Texts);

        TapOn("Mandible");
        Assert.Contains(instruction, User.Texts);
    }

    /// <summary>Drags a point of the screen to another with two fingers, or with the right mouse button.</summary>
    private void Pan(Vector2 from, Vector2 to, bool mouse)
    {
        if (mouse)
            User.Pan(to - from, to);
        else
            User.Swipe(frames: 10, (from - FingerSpread, to - from), (from + FingerSpread, to - from));
    }

    /// <summary>With the wheel, or by pinching out (in) or closing the fingers (out).</summary>
    private void Zoom(float notches, bool mouse)
    {
        if (mouse)
            User.Wheel(Middle, notches);
        else
            User.Swipe(frames: 400, (Middle - FingerSpread, -Math.Sign(notches) * FingerSpread), (Middle + FingerSpread, Math.Sign(notches) * FingerSpread));
    }

    /// <summary>What is in the middle of the screen, and how far.</summary>
    private (SceneObject? Part, float Distance) Ahead()
    {
        float distance = float.PositiveInfinity;
        return (User.Stage.Raycast(new(Camera.Position, Camera.Forward), ref distance), distance);
    }

    private Bounds BodyBox() =>
        Viewer.mGORoot.VisibleParts().Select(part => part.Renderer!.Bounds).Aggregate((box, bounds) => box.Union(bounds));
}
