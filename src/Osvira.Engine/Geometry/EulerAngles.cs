namespace Osvira.Engine;

/// <summary>Rotations as degrees about z, then x, then y.</summary>
public static class EulerAngles
{
    private const float FullTurn = 360;
    private const float GimbalLock = 1e-4f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies between 0 and 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        var (yaw, roll) = level > GimbalLock
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
    }

    // Rounding drops the noise of the conversion, so that angles read back as they were set.
    private static float Degrees(float radians) =>
        (float)Math.Round((double.RadiansToDegrees(radians) + FullTurn) % FullTurn, 3) % FullTurn;
}
