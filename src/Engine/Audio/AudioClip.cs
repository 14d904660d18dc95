namespace Barrow.Engine;

/// <summary>A mono sound. Its samples are only made, off the main thread, once there is a speaker to hear them on.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>From -1 to 1. Asking starts their making.</summary>
    public Task<float[]> Samples => samples.Value;
}
