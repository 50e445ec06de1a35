using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>Moves the camera: by gestures, and to the places that reset, search, quizzes and saved views ask for.</summary>
public sealed class TransformObject(Camera camera)
{
    public static readonly Vector3 StandardCenter = new(0, 1.17f, 0);
    public static readonly Vector3 HomePosition = StandardCenter with { Z = -7 };

    private const float dMax = 12;
    private const float dMin = 1;
    private const float RotationSpeed = 1.5f;
    private const float zStep = 1.5f;
    private const float ZoomStep = zStep * 0.05f;
    private const float DegreesPerPixel = 0.5f;
    private const float MetresPerPixel = 0.001f;
    private const float LargestSearchZoom = 4;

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
    private Gesture mMode;
    private int mStep;

    private enum Gesture { Undecided, Pan, Zoom }

    public Vector3 RotCenter { get; private set; }

    public SceneObject? mMoveObject { get; private set; }

    private float Distance => Vector3.Distance(camera.Position, RotCenter);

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

    /// <summary>Goes to <paramref name="pos"/>'s x and rises by its y.</summary>
    public void SetCamera(Vector3 pos) => SetQuizCamera(pos with { Z = 0 });

    /// <summary>Goes to <paramref name="pos"/>'s x and moves by its y and z.</summary>
    public void SetQuizCamera(Vector3 pos) => camera.Position = camera.Position with { X = 0 } + pos;

    public void SetCameraZoom(float zoomfactor) => camera.Position += Vector3.UnitZ * Math.Min(zoomfactor, LargestSearchZoom);

    internal void SaveTransform(SceneFileWriter wr) => wr.WriteCamera(camera.Angles, camera.Position);

    internal void LoadTransform(SceneFile sr)
    {
        camera.Angles = sr.ReadVector();
        camera.Position = sr.ReadVector();
    }

    public void HandleTouches(IReadOnlyList<Touch> touches, float scrFactor)
    {
        if (touches is [var only])
            HandleOneFinger(only, scrFactor);
        else if (touches is [var first, var second])
            HandleTwoFingers(first, second);
    }

    /// <summary>The mouse's pinch and pan. The wheel takes the pinch's steps, so it meets the same limits.</summary>
    public void HandleMouse(float notches, Vector2 drag)
    {
        for (float left = Math.Min(Math.Abs(notches) * ZoomPerNotch * Distance, dMax); left > 0; left -= ZoomStep)
            Zoom(inward: notches > 0, Math.Min(left, ZoomStep));
        Pan(camera.Position, drag);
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
            Pan(oldcamPos, (travel1 + travel2) / 2);
        else
            Zoom(inward: Vector2.Distance(first, second) > twofingerDist, ZoomStep);
    }

    private void Zoom(bool inward, float step)
    {
        if (inward ? Distance > dMin : Distance < dMax)
            camera.Position += camera.Forward * (inward ? step : -step);
    }

    private void Pan(Vector3 anchor, Vector2 pixels) =>
        camera.Position = anchor - (camera.Right * pixels.X + camera.Up * pixels.Y) * MetresPerPixel;
}
