namespace Barrow.Engine;

/// <summary>Shakes its object, a camera under a rig, about the local pose that it was created in.</summary>
public sealed class CameraShake : Component
{
    const float UnitsPerMagnitude = 0.07f;
    const float DegreesPerMagnitude = 0.25f;

    readonly List<Tremor> tremors = [];
    Vector3 restPosition;
    Quaternion restRotation;

    public bool IsShaking => tremors.Count > 0;

    /// <summary>Shakes the scene's camera, if it can be shaken. Roughness is the number of swings in a second.</summary>
    public static void Shake(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Sole<CameraShake>.Instance?.tremors.Add(new(Time.Now, magnitude, roughness, fadeIn, fadeOut));

    protected override void OnCreated()
    {
        Sole<CameraShake>.Claim(this);
        (restPosition, restRotation) = (Object.LocalPosition, Object.LocalRotation);
    }

    protected override void OnAfterFrame()
    {
        if (!IsShaking)
            return;

        tremors.RemoveAll(static tremor => tremor.IsOver);
        var offset = Vector3.Zero;
        foreach (var tremor in tremors)
            offset += tremor.Offset;
        Object.LocalPosition = restPosition + offset * UnitsPerMagnitude;
        Object.LocalRotation = restRotation * Rotations.Euler(offset * DegreesPerMagnitude);
    }

    readonly record struct Tremor(double Start, float Magnitude, float Roughness, float FadeIn, float FadeOut)
    {
        // Rates that share no beat, so that the motion does not visibly repeat.
        static readonly Vector3 Slow = new(1, 1.31f, 0.83f);
        static readonly Vector3 Fast = new(2.17f, 1.93f, 2.41f);

        public bool IsOver => Age >= FadeIn + FadeOut;

        public Vector3 Offset
        {
            get
            {
                var strength = Age < FadeIn ? Ease.OutCubic(Age / FadeIn) : Ease.InQuad(1 - (Age - FadeIn) / FadeOut);
                var phase = Age * Roughness * MathF.Tau;
                return (Vector3.Sin(Slow * phase) * 0.7f + Vector3.Sin(Fast * phase) * 0.3f) * Magnitude * strength;
            }
        }

        float Age => (float)(Time.Now - Start);
    }
}
