namespace Osvira.Engine;

/// <summary>The one perspective camera. Screen points are in logical pixels with y upward, like touches.</summary>
public sealed class Camera(IHost host)
{
    /// <summary>How far ahead of the camera the picture begins.</summary>
    public const float NearPlane = 0.1f;
    private const float FarPlane = 100;

    /// <summary>The scene is drawn only while this object is active.</summary>
    public SceneObject? Owner { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>How far, in pixels, the point straight ahead is drawn from the middle of the screen, as a lens shifted sideways would.</summary>
    public Vector2 Shift { get; set; }

    public Vector3 Angles
    {
        get => EulerAngles.FromRotation(Rotation);
        set => Rotation = EulerAngles.ToRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    internal Matrix4x4 ViewProjection
    {
        get
        {
            var scale = new Vector2(FocalLength) / ScreenCenter;
            var shift = Shift / ScreenCenter;
            const float Depth = FarPlane - NearPlane;
            return View * new Matrix4x4(
                scale.X, 0, 0, 0,
                0, scale.Y, 0, 0,
                shift.X, shift.Y, (FarPlane + NearPlane) / Depth, 1,
                0, 0, -2 * FarPlane * NearPlane / Depth, 0);
        }
    }

    private Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    private Vector2 ScreenCenter => new Vector2(host.Screen.Width, host.Screen.Height) / 2;

    /// <summary>Where the point straight ahead is drawn.</summary>
    public Vector2 ViewCenter => ScreenCenter + Shift;

    /// <summary>In pixels: a length l across the view at a depth d in front of the camera looks l × this / d long.</summary>
    public float FocalLength => ScreenCenter.Y / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Turns position and orientation together. A positive angle is clockwise, seen from the axis's tip.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public Ray ScreenPointToRay(Vector2 point) =>
        new(Position, Vector3.Transform(Vector3.Normalize(new(point - ViewCenter, FocalLength)), Rotation));

    /// <summary>The same ray, from where the drawing begins: what lies nearer than that is cut away from the picture.</summary>
    public Ray ScreenPointToDrawnRay(Vector2 point)
    {
        var ray = ScreenPointToRay(point);
        return new(ray.Origin + ray.Direction * (NearPlane / Vector3.Dot(ray.Direction, Forward)), ray.Direction);
    }

    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return ViewCenter + new Vector2(seen.X, seen.Y) * FocalLength / seen.Z;
    }
}
