namespace Barrow.Engine;

/// <summary>Blending and stepping of numbers and points.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The sum, held at the limits of an int rather than wrapping round.</summary>
    public static int AddCapped(int count, int more) => int.CreateSaturating((long)count + more);

    /// <summary>Linear interpolation that never overshoots.</summary>
    public static float Blend(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    /// <inheritdoc cref="Blend(float, float, float)"/>
    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The vector at unit length, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
