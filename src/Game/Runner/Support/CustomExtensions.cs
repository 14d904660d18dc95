/*
 * Builds changed vectors from copies, so the caller's own stays as it was and a result that is not
 * assigned is lost.
 */
namespace Barrow.Game;

/// <summary>Changed copies of vectors.</summary>
public static class CustomExtensions
{
    public static Vector2 ToVector2(this Vector3 vec) => new(vec.X, vec.Y);
    public static Vector3 ToVector3(this Vector2 vec, float z) => new(vec, z);
    public static Vector3 ChangeX(this Vector3 vec, float x) => vec with { X = x };
    public static Vector3 ChangeY(this Vector3 vec, float y) => vec with { Y = y };
    public static Vector3 ChangeZ(this Vector3 vec, float z) => vec with { Z = z };
    public static Vector3 AddX(this Vector3 vec, float x) => vec.ChangeX(vec.X + x);
    public static Vector3 AddY(this Vector3 vec, float y) => vec.ChangeY(vec.Y + y);
    public static Vector3 AddZ(this Vector3 vec, float z) => vec.ChangeZ(vec.Z + z);
    /// <summary>
    /// In degrees counterclockwise from the x axis, between -180 and 180: (0, 1) gives 90.
    /// </summary>
    public static float ToAngle(this Vector2 vec) => GameUtils.Vector2ToAngleEuler(vec);
    /// <summary>
    /// The receiver's values are ignored; all three components become val.
    /// </summary>
    public static Vector3 Fill(this Vector3 _, float val) => new(val);
}
