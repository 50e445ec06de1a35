using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>Moves the camera: by gestures, and to the places that reset, search, quizzes and saved views ask for.</summary>
public sealed class TransformObject(Stage stage)
{
    public static readonly Vector3 StandardCenter = new(0, 1.17f, 0);
    public static readonly Vector3 HomePosition = StandardCenter with { Z = -7 };

    private const float dMax = 12;
    private const float dMin = 1;
    private const float RotationSpeed = 1.5f;
    private const float zStep = 1.5f;
    private const float ZoomStep = zStep * 0.05f;
    private const float DegreesPerPixel = 0.5f;
    private const float LargestSearchZoom = 4;

    /// <summary>Zooming in stops this far in front of what is in the middle of the screen; near enough for a sesamoid.</summary>
    public const float NearestSurface = 0.25f;

    /// <summary>Two fingers must move together for this many frames before it is clear what they are doing.</summary>
    private const int FramesToDecide = 4;

    /// <summary>In a pan, neither finger travels this many times as far as the other.</summary>
    private const float PanTravelRatio = 3;

    /// <summary>The share of the distance to the rotation centre that one notch of the wheel covers.</summary>
    private const float ZoomPerNotch = 0.12f;

    private const int BrainScene = 2;
    private const int HandScene = 7;

    private Vector2 PrevPt1;
    private Vector2 PrevPt2;
    private float twofingerDist;
    private Vector3 oldcamPos;

    /// <summary>The rotation centre and the depth of what the fingers hold, when the second finger went down.</summary>
    private (Vector3 Center, float Depth) panStart;

    /// <summary>The depth of what the mouse holds, since its pan began.</summary>
    private float? mouseHold;

    /// <summary>What showed of the model when the pan began. It takes a few milliseconds to measure.</summary>
    private Bounds? panBody;

    private Gesture mMode;
    private int mStep;

    private enum Gesture { Undecided, Pan, Zoom }

    public Vector3 RotCenter { get; private set; }

    public SceneObject? mMoveObject { get; private set; }

    private Camera camera => stage.Camera;

    private float Distance => Vector3.Distance(camera.Position, RotCenter);

    /// <summary>
    /// How far ahead the rotation centre lies along the line of sight. The zoom limits measure this: the distance to a
    /// centre beside the middle of the screen stays long, however near the camera comes to what it faces.
    /// </summary>
    private float Depth => Vector3.Dot(RotCenter - camera.Position, camera.Forward);

    public void SetTransformRotateAround(SceneObject goMove) => mMoveObject = goMove;

    public void ResetAll() => (RotCenter, camera.Position, camera.Angles) = (StandardCenter, HomePosition, Vector3.Zero);

    public void SetRotationCenter(Vector3 rot_center, bool Default_Center) =>
        RotCenter = Default_Center ? StandardCenter : rot_center;

    public void SetCameraRotation(double rx, double ry, double rz) => camera.Angles = new((float)rx, (float)ry, (float)rz);

    public void SetCameraPosition(double tx, double ty, double tz, int sceneID)
    {
        RotCenter = sceneID switch
        {
            HandScene => new(-0.3f, 0.9f, 0),
            BrainScene => new(0, 1.7f, 0),
            _ => StandardCenter,
        };
        camera.Position = new((float)tx, (float)ty, (float)tz);
    }

    public void SetCameraZoom(float zoomfactor) => camera.Position += Vector3.UnitZ * Math.Min(zoomfactor, LargestSearchZoom);

    internal void SaveTransform(SceneFileWriter wr) => wr.WriteCamera(camera.Angles, camera.Position);

    /// <summary>A saved view may have been panned, so the rotation centre comes to what is in the middle of the screen.</summary>
    internal void LoadTransform(SceneFile sr)
    {
        camera.Angles = sr.ReadVector();
        camera.Position = sr.ReadVector();
        RotCenter = camera.Position + camera.Forward * DepthOfMiddle(otherwise: Depth);
    }

    public void HandleTouches(IReadOnlyList<Touch> touches, float scrFactor)
    {
        if (touches is [var only])
            HandleOneFinger(only, scrFactor);
        else if (touches is [var first, var second])
            HandleTwoFingers(first, second);
    }

    /// <summary>
    /// The mouse's pinch and pan. The wheel takes the pinch's steps, so it meets the same limits. The pan holds on to
    /// what was under the pointer, or to the rotation centre's depth where no pointer is known.
    /// </summary>
    public void HandleMouse(float notches, Vector2 drag, Vector2? pointer = null)
    {
        if (notches != 0)
            Zoom(inward: notches > 0, Math.Min(Math.Abs(notches) * ZoomPerNotch * Distance, dMax));
        if (drag == default)
        {
            mouseHold = null;
            return;
        }
        if (mouseHold is null)
            (mouseHold, panBody) = (pointer is { } at ? DepthUnder(at - drag) : FallbackDepth, null);
        Pan(camera.Position, RotCenter, drag, mouseHold.Value);
    }

    private void HandleOneFinger(Touch touch, float scrFactor)
    {
        if (touch.Phase == TouchPhase.Began)
            PrevPt1 = touch.Position;
        if (touch.Phase != TouchPhase.Moved || touch.TravelFrom(PrevPt1) <= Touch.Slop)
            return;
        var delta = touch.Delta;
        var (axis, pixels) = Math.Abs(delta.X) > Math.Abs(delta.Y) ? (camera.Up, delta.X) : (camera.Right, -delta.Y);
        camera.RotateAround(RotCenter, axis, RotationSpeed / scrFactor * DegreesPerPixel * pixels);
    }

    private void HandleTwoFingers(Touch first, Touch second)
    {
        if (first.Phase == TouchPhase.Began)
            (PrevPt1, mMode) = (first.Position, Gesture.Undecided);
        if (second.Phase == TouchPhase.Began)
        {
            (PrevPt2, mMode) = (second.Position, Gesture.Undecided);
            twofingerDist = Vector2.Distance(PrevPt1, PrevPt2);
            oldcamPos = camera.Position;
            (panStart, panBody) = ((RotCenter, DepthUnder((PrevPt1 + PrevPt2) / 2)), null);
        }
        if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved)
        {
            mStep = Math.Min(mStep + 1, FramesToDecide);
            if (mStep == FramesToDecide)
                PanOrZoom(first.Position, second.Position);
        }
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
            (mMode, mStep) = (Gesture.Undecided, 0);
    }

    private void PanOrZoom(Vector2 first, Vector2 second)
    {
        Vector2 travel1 = first - PrevPt1, travel2 = second - PrevPt2;
        if (mMode == Gesture.Undecided)
        {
            float ratio = Math.Max(travel1.Length(), travel2.Length()) / Math.Min(travel1.Length(), travel2.Length());
            mMode = ratio < PanTravelRatio && Vector2.Dot(travel1, travel2) > 0 ? Gesture.Pan : Gesture.Zoom;
        }
        if (mMode == Gesture.Pan)
            Pan(oldcamPos, panStart.Center, (travel1 + travel2) / 2, panStart.Depth);
        else
            Zoom(inward: Vector2.Distance(first, second) > twofingerDist, ZoomStep);
    }

    /// <summary>
    /// Moves step by step, each step only if the limits allow it, as a pinch does frame by frame. Going in, it stops
    /// before what is in the middle of the screen, however far off the rotation centre lies.
    /// </summary>
    private void Zoom(bool inward, float amount)
    {
        // The camera moves along this very ray, so the way left to the surface shrinks by each step.
        float clearance = inward ? stage.DistanceAlong(new(camera.Position, camera.Forward)) : 0;
        for (float left = amount; left > 0; left -= ZoomStep)
        {
            if (inward ? Depth <= dMin || clearance <= NearestSurface : Depth >= dMax)
                return;
            float step = Math.Min(left, ZoomStep);
            camera.Position += camera.Forward * (inward ? step : -step);
            clearance -= step;
        }
    }

    /// <summary>
    /// Moves the camera across the view so that what lay at <paramref name="depth"/> follows the fingers, and orbits
    /// from then on about what is in the middle of the screen. The middle stays over the body, so that zooming out
    /// finds the body again.
    /// </summary>
    private void Pan(Vector3 fromCamera, Vector3 fromCenter, Vector2 pixels, float depth)
    {
        var body = panBody ??= BodyBounds();
        float metresPerPixel = depth / camera.FocalLength;
        camera.Position = fromCamera + OverBody(camera.Right, -pixels.X) + OverBody(camera.Up, -pixels.Y);
        RotCenter = camera.Position + camera.Forward * DepthOfMiddle(Vector3.Dot(fromCenter - fromCamera, camera.Forward));

        // Clamps the move along one direction across the view; the middle may stay as far off the body as it was.
        Vector3 OverBody(Vector3 direction, float along)
        {
            float move = along * metresPerPixel;
            if (body.Min.X > body.Max.X)
                return direction * move;
            float offset = Vector3.Dot(body.Center - fromCamera, direction);
            float reach = Math.Max(Vector3.Dot(Vector3.Abs(direction), body.Extents), Math.Abs(offset));
            return direction * Math.Clamp(move, offset - reach, offset + reach);
        }
    }

    /// <summary>
    /// How deep in front of the camera the middle of the part in the middle of the screen lies, as a selection would
    /// have it, though never in front of what shows there.
    /// </summary>
    private float DepthOfMiddle(float otherwise)
    {
        var ahead = new Ray(camera.Position, camera.Forward);
        float surface = float.PositiveInfinity;
        return stage.Raycast(ahead, ref surface) is { } part
            ? Math.Max(surface, Vector3.Dot(part.Renderer!.Bounds.Center - camera.Position, camera.Forward))
            : otherwise;
    }

    /// <summary>How far in front of the camera what shows at a point of the screen lies.</summary>
    private float DepthUnder(Vector2 point)
    {
        var ray = camera.ScreenPointToRay(point);
        float distance = stage.DistanceAlong(ray);
        return float.IsFinite(distance) ? distance * Vector3.Dot(ray.Direction, camera.Forward) : FallbackDepth;
    }

    /// <summary>For a pan that holds nothing: the rotation centre's depth, unless it has come too near.</summary>
    private float FallbackDepth => Math.Max(Depth, dMin);

    /// <summary>What shows of the model, or an empty box.</summary>
    private Bounds BodyBounds()
    {
        var box = Bounds.Empty;
        if (mMoveObject is { } root)
            AddVisible(root);
        return box;

        void AddVisible(SceneObject item)
        {
            if (!item.Active)
                return;
            if (item.Renderer is { } renderer)
                box = box.Union(renderer.Bounds);
            foreach (var child in item.Children)
                AddVisible(child);
        }
    }
}
