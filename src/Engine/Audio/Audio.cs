namespace Barrow.Engine;

/// <summary>The running app's sound as a whole.</summary>
public static class Audio
{
    const float SoftLimit = 0.8f;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public static event Action<AudioClip> Played
    {
        add => App.State<Desk>().Played += value;
        remove => App.State<Desk>().Played -= value;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => App.State<Desk>().IsPaused;
        set => App.State<Desk>().IsPaused = value;
    }

    /// <summary>Fills the buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>. Main thread only.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused)
            return;

        foreach (var source in Scene.Running<AudioSource>())
            source.MixInto(buffer);
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal static void NotePlayed(AudioClip clip) => App.State<Desk>().Played?.Invoke(clip);

    /// <summary>Bends a pile-up of sounds under full scale, where cutting it off would crackle.</summary>
    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - SoftLimit;
        return excess <= 0 ? sample : MathF.CopySign(SoftLimit + (1 - SoftLimit) * MathF.Tanh(excess / (1 - SoftLimit)), sample);
    }

    sealed class Desk
    {
        public Action<AudioClip>? Played;
        public bool IsPaused;
    }
}
