namespace Barrow.Engine;

/// <summary>Rotations in degrees, in left-handed space: +x right, +y up, +z forward. In <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    /// <summary>A turn about z, then about x, then about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        YawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation whose forward axis points along the direction, kept upright.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return YawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>
    /// What <see cref="Quaternion.CreateFromYawPitchRoll"/> gives, in radians, worked out one angle at a time. The library's
    /// own works out the three at once, through code that no build makes in advance: once the runtime has made its faster
    /// version, the first call of that compiles a dozen methods, which took over 5 ms of a frame in the middle of a level.
    /// </summary>
    static Quaternion YawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sinRoll, cosRoll) = MathF.SinCos(roll / 2);
        var (sinPitch, cosPitch) = MathF.SinCos(pitch / 2);
        var (sinYaw, cosYaw) = MathF.SinCos(yaw / 2);
        return new(
            cosYaw * sinPitch * cosRoll + sinYaw * cosPitch * sinRoll,
            sinYaw * cosPitch * cosRoll - cosYaw * sinPitch * sinRoll,
            cosYaw * cosPitch * sinRoll - sinYaw * sinPitch * cosRoll,
            cosYaw * cosPitch * cosRoll + sinYaw * sinPitch * sinRoll);
    }

    /// <summary>Normalised interpolation that never overshoots.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(share));

    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = DegreesBetween(from, to);
        return degrees <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / degrees);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles, each from 0 up to 360, that <see cref="Euler(Vector3)"/> turns back into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (right, up, forward) =
            (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);

        // Looking straight up or down, yaw and roll are the same turn; it is all given to the yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
            : (MathF.Atan2(-right.Z, right.X), 0);
        return new(Wrap(MathF.Atan2(-forward.Y, level)), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
