/*
 * Drives the viewer with simulated drags, pinches, wheel turns and key presses, then checks the
 * camera, the open window and the toolbar. The constructor opens the skeleton view, and several
 * tests then press back to start from the home camera. Gestures go in through User, and results
 * are read from Camera, Viewer or the drawn frame. Two directions of y meet here: pointer
 * positions count up from the bottom of the screen, while the bounds of panels and texts count
 * down from the top.
 */
using Osvira.App.Tests.Support;
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class CameraTests : BoxBodyTest
{
    /// <summary>
    /// With y counting up, 800 lies in the upper half of the screen and 300 in the lower half,
    /// which an open window takes over.
    /// </summary>
    private static readonly Vector2 Above = new(300, 800), Below = new(700, 300);

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case inherits a camera that another
    /// one moved.
    /// </summary>
    public CameraTests() => Press("Skeleton");

    [Fact]
    public void The_body_faces_the_camera_and_is_drawn_where_it_is_picked()
    {
        var femur = Part("Femur L");
        var scene = User.Stage.Frame.Scene!;
        var draw = scene.Draws.Single(draw => draw.Mesh == femur.Renderer!.Meshes[0]);
        // After the division by W, clip coordinates run from -1 to 1; adding one and multiplying
        // by the screen's centre turns them into 0 to the full size in pixels. A positive X puts
        // the left femur on the right, as on a body that faces the viewer.
        var clip = Vector4.Transform(draw.Mesh.Bounds.Center, draw.World * scene.ViewProjection);

        Assert.True(clip.X > 0);
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) * Host.Screen.Area.Center;
        Assert.InRange(Vector2.Distance(PointOf(femur), drawnAt), 0, 0.1f);
        // The frontal bone lies in front of the occipital on the same line of sight, so the tap
        // must select the nearer one.
        User.Tap(PointOf(Part("Occipital")));
        Assert.Equal("Frontal", Viewer.SelectedObject?.Name);
    }

    /// <summary>
    /// A sideways drag of 120 pixels gives 56.25 degrees of yaw and a downward one the same pitch,
    /// while 10 pixels turn nothing. The drag ends on the mandible, so a release mistaken for a tap
    /// would select it.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 0, 56.25f)]
    [InlineData(0, -120, 56.25f, 0)]
    [InlineData(10, 0, 0, 0)]
    public void A_drag_turns_the_body_with_the_hand_and_selects_nothing(float dx, float dy, float pitch, float yaw)
    {
        User.Drag(PointOf(Part("Mandible")) - new Vector2(dx, dy), new(dx, dy));
        AssertNear(new(pitch, yaw, 0), Camera.Angles);
        Assert.Null(Viewer.SelectedObject);
    }

    /// <summary>
    /// Fingers moving apart (-50, 50) bring the camera 0.15 nearer and fingers closing take it 0.15
    /// away, but three frames are too few to have an effect. Equal movements pan: the point held
    /// under the fingers' middle must follow them. In the last row, 20 against 100, the camera's
    /// whole distance from home is the 0.15 of the zoom.
    /// </summary>
    [Theory]
    [InlineData(3, -50, 50, 0)]
    [InlineData(5, -50, 50, 0.15f)]
    [InlineData(5, 50, -50, -0.15f)]
    [InlineData(5, 100, 100, 0)]
    [InlineData(5, 20, 100, 0.15f)]
    public void Two_fingers_pan_or_zoom_from_their_fourth_frame(int frames, float left, float right, float z)
    {
        Press("back");
        Vector2 first = new(400, 700), second = new(600, 700), middle = (first + second) / 2;
        var ray = Camera.ScreenPointToRay(middle);
        var held = ray.Origin + ray.Direction * User.Stage.DistanceAlong(ray);
        float away = Vector3.Distance(held, Camera.Position);

        User.Swipe(frames, (first, new(left, 0)), (second, new(right, 0)));
        if (left == right)
            Assert.InRange(Vector2.Distance(middle + new Vector2(left, 0), Camera.WorldToScreenPoint(held)), 0, 0.5f);
        else if (left == -right)
        {
            // A pinch zooms about the fingers' middle.
            Assert.InRange(Vector2.Distance(middle, Camera.WorldToScreenPoint(held)), 0, 0.5f);
            Assert.Equal(away - z, Vector3.Distance(held, Camera.Position), 0.001f);
        }
        else
            Assert.Equal(Math.Abs(z), Vector3.Distance(TransformObject.HomePosition, Camera.Position), 0.001f);
    }

    /// <summary>In, within a step of a quarter of a metre short of what is under the pointer; out, at 12 m.</summary>
    [Fact]
    public void The_wheel_stops_at_the_limits()
    {
        // A step that begins inside a limit may end past it, so both ranges are one step wide;
        // outwards that is 12 to 12.075.
        const float Step = 0.075f;
        Press("back");
        User.Wheel(Above, 100);
        var ray = Camera.ScreenPointToRay(Above);
        Assert.InRange(User.Stage.DistanceAlong(ray), TransformObject.NearestSurface - Step, TransformObject.NearestSurface);

        Press("back");
        User.Wheel(Above, -100);
        Assert.InRange(-Camera.Position.Z, 12, 12 + Step);
    }

    [Fact]
    public void With_the_window_open_the_lower_half_scrolls_and_the_upper_half_moves_the_camera()
    {
        Press("back", "help");
        float top = User.Text("Side buttons").Bounds.Y;
        User.Drag(Below, new(0, 40));
        User.Wheel(Below, -1);
        // The drag of 40 scrolls the text by 80 and the wheel by another 70, so it ends 150
        // higher.
        Assert.Equal(top - 2 * 40 - 70, User.Text("Side buttons").Bounds.Y);
        Assert.Equal(TransformObject.HomePosition, Camera.Position);

        User.Wheel(Above, 1);
        Assert.NotEqual(TransformObject.HomePosition, Camera.Position);
        // With no pointer to say what is held, the pan holds the depth of the rotation centre.
        var zoomed = Camera.Position;
        // Projecting onto the forward axis gives the depth along the view, not the straight
        // distance. At that depth 100 pixels span 100 * depth / FocalLength, and the camera moves
        // left by this much so that the picture moves right.
        float depth = Vector3.Dot(Viewer.mTransform.RotCenter - zoomed, Camera.Forward);
        User.Stage.Step(new() { Pan = new(100, 0) });
        AssertNear(zoomed - Camera.Right * 100 * depth / Camera.FocalLength, Camera.Position);
        User.Drag(Above, new(0, -400));
        Assert.NotEqual(Vector3.Zero, Camera.Angles);
        Assert.Equal(top - 2 * 40 - 70, User.Text("Side buttons").Bounds.Y);
    }

    /// <summary>
    /// One press held for 11 frames may only close the window; going home takes a second press.
    /// </summary>
    [Fact]
    public void A_held_back_key_closes_the_window_and_leaves_only_after_a_pause()
    {
        Press("help");
        User.Hold(Keys.Back, frames: 11);
        Assert.Equal((false, false), (Viewer.mShowBox, AtHome));
        User.Hold(Keys.Back);
        Assert.True(AtHome);
    }

    [Fact]
    public void Nothing_is_redrawn_until_it_changes()
    {
        var before = User.Stage.Frame;
        Assert.Equal(before, User.Stage.Step(FrameInput.None));

        // Hovering over a button changes the overlay alone, so the scene must remain the same
        // object.
        var hovering = User.Stage.Step(new() { Pointer = User.PointOn(User.Image("help")) });
        Assert.Same(before.Scene, hovering.Scene);
        Assert.NotSame(before.Overlay, hovering.Overlay);
    }

    [Theory]
    [InlineData(1080, 2340, 420, 259, 120)]
    [InlineData(480, 800, 240, 90, 52)]
    [InlineData(2000, 1000, 160, 95, 90)]
    [InlineData(851, 600, 0, 0, 75)]
    public void The_toolbar_fits_the_screen_above_the_banner(int width, int height, float dpi, int gap, int side)
    {
        // The restart leaves the view that the constructor opened, so the tile has to be pressed
        // again.
        Restart(new Screen(width, height, dpi));
        Press("Skeleton");
        Assert.Equal(gap, Viewer.SafeBottomGap);
        var room = new Rect(0, 0, width, height - gap);
        // A rectangle equals its intersection with the room only if it lies wholly inside, so this
        // one comparison checks both the square size and the fit above the gap.
        Assert.All(User.Shown<PanelCommand>().Where(panel => panel.Role == SkinRole.ToolButton), button =>
            Assert.Equal(button.Bounds with { Width = side, Height = side }, button.Bounds.Intersect(room)));
    }
}
