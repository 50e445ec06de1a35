using System.Globalization;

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
        Assert.InRange(Ahead().Distance, TransformObject.NearestSurface - 0.1f, 1);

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

    /// <summary>The point held, how far off it may be drawn, in pixels, and how much nearer the camera must have come.</summary>
    [Theory]
    [InlineData(1280, 720, "Frontal", false, false)]
    [InlineData(1280, 720, "Frontal", false, true)]
    [InlineData(800, 1280, "Patella R", false, false)]
    [InlineData(800, 1280, "Patella R", false, true)]
    [InlineData(1280, 720, "3rd Proximal phalanx L", true, false)]
    [InlineData(1121, 950, "3rd Proximal phalanx L", true, true)]
    public void Zooming_in_and_out_keeps_what_is_under_the_pointer_or_the_fingers_there(
        int width, int height, string name, bool picked, bool pinch)
    {
        Restart(new Screen(width, height, Screen.BaseDpi));
        Press("Skeleton");
        if (picked)
            TapOn(name);
        var part = Part(name);
        var at = PointsOn(part).First(point => PartUnder(point) == part);
        var ray = Camera.ScreenPointToRay(at);
        var held = ray.Origin + ray.Direction * User.Stage.DistanceAlong(ray);
        float far = Vector3.Distance(held, Camera.Position);

        ZoomAt(at, 40, pinch);
        Assert.InRange(Vector2.Distance(Camera.WorldToScreenPoint(held), at), 0, 2);
        Assert.Equal(part, PartUnder(at));
        Assert.InRange(Vector3.Distance(held, Camera.Position), 0, far / 3);

        ZoomAt(at, -20, pinch);
        Assert.InRange(Vector2.Distance(Camera.WorldToScreenPoint(held), at), 0, 2);
    }

    /// <summary>
    /// A part picked off the middle of the screen and zoomed into all the way keeps its place through a turn of the view
    /// round it; the camera does not swing off through the body to face empty space.
    /// </summary>
    [Theory]
    [InlineData("Muscles", "Deltoid L", false)]
    [InlineData("Muscles", "Deltoid L", true)]
    [InlineData("Skeleton", "Patella R", false)]
    public void After_a_zoom_into_a_picked_part_the_view_turns_about_it(string tile, string name, bool pinch)
    {
        Restart(new Screen(1280, 720, Screen.BaseDpi));
        Press(tile);
        Press([.. User.Images.Intersect(["no", "closewide"]).Reverse()]);
        TapOn(name);
        var part = Part(name);
        ZoomAt(PointOf(part), AllTheWay, pinch);
        var at = PointOf(part);
        Assert.True(IsInTheOpen(at), $"{name} is out of sight at {at}.");

        for (int turn = 0; turn < 8; turn++)
        {
            User.Drag(Middle, new(turn < 4 ? 30 : 0, turn < 4 ? 0 : 30));
            Assert.InRange(Vector2.Distance(PointOf(part), at), 0, Near);
        }
    }

    /// <summary>
    /// Turned about a part zoomed into, the camera comes so near to other parts that they are cut away from the picture:
    /// a tap there picks what shows through, not what was cut away.
    /// </summary>
    [Fact]
    public void A_tap_picks_what_shows_and_not_a_part_too_near_to_be_drawn()
    {
        Restart(new Screen(1280, 720, Screen.BaseDpi));
        Press("Muscles");
        Press([.. User.Images.Intersect(["no", "closewide"]).Reverse()]);
        TapOn("Body of sternum");
        ZoomAt(PointOf(Part("Body of sternum")), AllTheWay, pinch: false);
        int cut = 0;
        for (int turn = 0; turn < 30; turn++)
        {
            User.Drag(Middle, new(30, 0));
            float nearest = float.PositiveInfinity;
            var ray = Camera.ScreenPointToRay(Middle);
            if (User.Stage.Raycast(ray, ref nearest) is not { } tooNear
                || nearest * Vector3.Dot(ray.Direction, Camera.Forward) >= Camera.NearPlane || tooNear == Viewer.SelectedObject)
                continue;
            cut++;
            var shown = User.Stage.Raycast(Camera.ScreenPointToDrawnRay(Middle), float.MaxValue);
            User.Tap(Middle);
            Assert.NotEqual(tooNear, Viewer.SelectedObject);
            Assert.Equal(shown, Viewer.SelectedObject ?? shown);
        }
        Assert.True(cut > 0, "The camera came near to no part.");
    }

    /// <summary>
    /// The wheel comes as near to a small part as a "go to" brings the camera, and back there after zooming out; a wrist
    /// bone, zoomed into all the way, is large enough to pick.
    /// </summary>
    [Theory]
    [InlineData(1121, 950, 0, "basilar artery L", true)]
    [InlineData(851, 360, 160, "basilar artery R", true)]
    [InlineData(851, 360, 160, "Scaphoid L", false)]
    [InlineData(1280, 720, 0, "Scaphoid R", false)]
    public void The_wheel_comes_as_near_to_a_small_part_as_a_look_at_it_needs(
        int width, int height, float dpi, string name, bool found)
    {
        const float LeastAcross = 40, NotchOver = 1.2f;
        Restart(new Screen(width, height, dpi == 0 ? Screen.BaseDpi : dpi));
        Press("Skeleton");
        if (found)
        {
            Search(name);
            Press("go to");
            User.Wait();
        }
        var part = Part(name);
        var at = Camera.WorldToScreenPoint(part.Renderer!.Bounds.Center);
        Assert.True(IsInTheOpen(at), $"{name} is drawn at {at}, under a control or off the screen.");
        float Away() => Vector3.Distance(part.Renderer!.Bounds.Center, Camera.Position);
        float lookedFrom = Away();

        User.Wheel(at, -10);
        User.Wheel(at, AllTheWay);
        // Give or take a notch: the wheel stops a quarter of a metre short of what is under the pointer, faded bones too.
        Assert.True(Away() <= NotchOver * lookedFrom, $"Zooming in again stops {Away():F3} m away, where the look was from {lookedFrom:F3} m.");
        var across = PointsOn(part).Aggregate((low: new Vector2(float.MaxValue), high: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.low, point), Vector2.Max(box.high, point)));
        Assert.True(Vector2.Distance(across.low, across.high) >= LeastAcross, $"{name} is {across} on the screen.");
    }

    /// <summary>The body panned to the lower left, and the pointer over nothing in the middle.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 1280)]
    public void Zooming_where_nothing_is_under_the_pointer_keeps_the_body_in_sight(int width, int height)
    {
        Restart(new Screen(width, height, Screen.BaseDpi));
        Press("Skeleton");
        for (int drag = 0; drag < 2; drag++)
        {
            Pan(Middle, Middle - new Vector2(width / 3f, 0), mouse: true);
            Pan(Middle, Middle - new Vector2(0, height / 3f), mouse: true);
        }
        Assert.Null(User.Stage.Raycast(Camera.ScreenPointToRay(Middle), float.MaxValue));

        // Coming nearer, the body fills more of the screen, and some of it stays there at the limit.
        var (start, seen) = (Camera.Position, BodyInSight());
        User.Wheel(Middle, 10);
        Assert.True(BodyInSight() > 2 * seen, $"{BodyInSight():P1} is in sight from {Camera.Position}, {seen:P1} before.");
        foreach (int notches in (int[])[10, 60])
        {
            User.Wheel(Middle, notches);
            Assert.True(BodyInSight() > 0, $"Nothing is in sight from {Camera.Position}.");
        }
        Assert.InRange(Vector3.Distance(start, Camera.Position), 3, 7);
        Zoom(-AllTheWay, mouse: true);
        Assert.True(BodyInSight() > 0, $"Nothing is in sight from {Camera.Position}.");
    }

    /// <summary>For a longer or another run: OSVIRA_ZOOM_WALK=5000 OSVIRA_RANDOM_SEED=7 ./test.sh --filter After_any_gestures</summary>
    [Fact]
    public void After_any_gestures_the_wheel_moves_the_camera_one_way_or_the_other()
    {
        int steps = Setting("OSVIRA_ZOOM_WALK", 300), seed = Setting("OSVIRA_RANDOM_SEED", 1);
        var random = new Random(seed);
        Press("Skeleton");
        for (int step = 0; step < steps; step++)
        {
            var at = OpenPoint(random);
            var by = new Vector2(random.Next(-400, 400), random.Next(-400, 400));
            float notches = random.Next(-40, 41);
            string gesture = random.Next(7) switch
            {
                0 => Do("turn", () => User.Drag(at, by)),
                1 => Do("pan", () => Pan(at, at + by, mouse: true)),
                2 => Do("two-finger pan", () => Pan(at, at + by, mouse: false)),
                3 => Do("pinch", () => ZoomAt(at, notches, pinch: true)),
                4 => Do("tap", () => User.Tap(at)),
                _ => Do("wheel", () => User.Wheel(at, notches)),
            };

            var probe = OpenPoint(random);
            var before = Camera.Position;
            User.Wheel(probe, 1);
            if (Camera.Position == before)
                User.Wheel(probe, -1);
            Assert.True(Camera.Position != before,
                $"Seed {seed}, step {step}, after a {gesture} at {at} by {by} or {notches} notches: the wheel at {probe} is stuck at {Camera.Position}.");
        }

        string Do(string name, Action gesture)
        {
            gesture();
            return name;
        }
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

    /// <summary>With the wheel at a point, or by pinching out (in) or closing the fingers (out) about it.</summary>
    private void ZoomAt(Vector2 at, float notches, bool pinch)
    {
        if (!pinch)
            User.Wheel(at, notches);
        else
            User.Swipe(frames: 4 + 3 * (int)Math.Abs(notches), (at - FingerSpread, -Math.Sign(notches) * FingerSpread), (at + FingerSpread, Math.Sign(notches) * FingerSpread));
    }

    /// <summary>A point of the screen where the model, not a control, takes the pointer.</summary>
    private Vector2 OpenPoint(Random random)
    {
        while (true)
        {
            var point = new Vector2(random.Next(Host.Screen.Width), random.Next(Host.Screen.Height));
            if (User.Stage.TargetAt(point) == PointerTarget.Model)
                return point;
        }
    }

    /// <summary>The share of an even grid over the screen under which some part shows.</summary>
    private float BodyInSight()
    {
        const int Across = 40;
        var hits = from i in Enumerable.Range(0, Across)
                   from j in Enumerable.Range(0, Across)
                   let point = new Vector2((i + 0.5f) * Host.Screen.Width / Across, (j + 0.5f) * Host.Screen.Height / Across)
                   where IsInTheOpen(point) && User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue) is not null
                   select point;
        return hits.Count() / (float)(Across * Across);
    }

    private static int Setting(string variable, int fallback) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>What is in the middle of the screen, and how far.</summary>
    private (SceneObject? Part, float Distance) Ahead()
    {
        float distance = float.PositiveInfinity;
        return (User.Stage.Raycast(new(Camera.Position, Camera.Forward), ref distance), distance);
    }

    private Bounds BodyBox() =>
        Viewer.mGORoot.VisibleParts().Select(part => part.Renderer!.Bounds).Aggregate((box, bounds) => box.Union(bounds));
}
