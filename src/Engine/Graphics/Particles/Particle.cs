namespace Barrow.Engine;

/// <summary>One speck of an effect, in its emitter's space or the world's.</summary>
public struct Particle
{
    public Vector3 Position, Velocity, SpinAxis;
    public Color Color;
    public float Age, Lifetime, Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>0 at birth, 1 at the end.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>The limits between which each particle draws a value. A plain number converts to one, as does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
