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

    private Vector2 ScreenMiddle => new Vector2(stage.Host.Screen.Width, stage.Host.Screen.Height) / 2;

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
    /// The mouse's pinch and pan. The wheel zooms about the pointer in the pinch's steps, so it meets the same limits.
    /// The pan holds on to what was under the pointer, or to the rotation centre's depth where no pointer is known.
    /// </summary>
    public void HandleMouse(float notches, Vector2 drag, Vector2? pointer = null)
    {
        // Each notch covers its share of the way as it then is, so that many notches in one frame go as far as one by one.
        for (float left = Math.Abs(notches); left > 0; left--)
            Zoom(pointer ?? ScreenMiddle, inward: notches > 0, Math.Min(left, 1) * ZoomPerNotch);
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
            Zoom((first + second) / 2, inward: Vector2.Distance(first, second) > twofingerDist);
    }

    /// <summary>
    /// Moves toward what shows at a point of the screen, or away from it, so that it stays at that point. The rotation
    /// centre keeps its place on the screen. One call covers a share of the way there, in steps that each go only if the
    /// limits allow, as a pinch does frame by frame; the least is one step.
    /// </summary>
    private void Zoom(Vector2 about, bool inward, float share = 0)
    {
        if (ZoomTarget(about) is not var (target, way))
            return;
        // The camera moves along this very ray, so the way left to the target shrinks by each step.
        float reach = Vector3.Distance(target, camera.Position);
        float ahead = Vector3.Dot(way, camera.Forward);
        for (float left = Math.Clamp(share * reach, ZoomStep, dMax); left > 0; left -= ZoomStep)
        {
            // Out goes as far as the limit, and always where in cannot go, so that one of the two always moves.
            float depth = Depth;
            bool canGoIn = depth > NearestSurface && reach > NearestSurface;
            if (inward ? !canGoIn : canGoIn && depth >= dMax)
                return;
            float step = Math.Min(left, ZoomStep) * (inward ? 1 : -1);
            // The centre stays on its line of sight, nearer by as much as the camera came: a picked part off the middle
            // of the screen, which the camera heads for, stays where it is, and the camera still turns about it.
            // A centre level with the camera or behind it, which has no line of sight, goes along across the view.
            var fromCamera = RotCenter - camera.Position;
            camera.Position += way * step;
            RotCenter = depth > 0
                ? camera.Position + fromCamera * ((depth - ahead * step) / depth)
                : RotCenter + (way - camera.Forward * ahead) * step;
            reach -= step;
        }
    }

    /// <summary>
    /// What a zoom at a point of the screen heads for, and the way there: the surface at that point, else the one in the
    /// middle of the screen, else the shown part nearest to the middle's direction. Never empty space.
    /// </summary>
    private (Vector3 Target, Vector3 Way)? ZoomTarget(Vector2 about)
    {
        var middle = new Ray(camera.Position, camera.Forward);
        foreach (var ray in (ReadOnlySpan<Ray>)[camera.ScreenPointToRay(about), middle])
        {
            if (stage.DistanceAlong(ray) is var distance && float.IsFinite(distance))
                return (ray.Origin + ray.Direction * distance, ray.Direction);
        }
        Vector3[] toParts = [.. (mMoveObject?.VisibleParts() ?? []).Select(part => part.Renderer!.Bounds.Center - camera.Position)
            .Where(offset => offset.Length() > NearestSurface)];
        if (toParts.Length == 0)
            return null;
        var toPart = toParts.MaxBy(offset => Vector3.Dot(Vector3.Normalize(offset), camera.Forward));
        var way = new Ray(camera.Position, Vector3.Normalize(toPart));
        float surface = stage.DistanceAlong(way);
        return (camera.Position + way.Direction * (float.IsFinite(surface) ? surface : toPart.Length()), way.Direction);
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
