namespace Barrow.Engine;

/// <summary>Plays its clip, and any number of one-shots beside it. Disabling it silences them all.</summary>
public sealed class AudioSource : ListedComponent<AudioSource>
{
    readonly List<Voice> voices = [];
    Voice? main;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    public AudioMixer? Mixer { get; set; }

    /// <summary>True while its clip or a one-shot sounds, muted or not.</summary>
    public bool IsPlaying => !IsPaused && voices.Count > 0;

    public bool IsPaused { get; set; }

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        if (main is not null)
            voices.Remove(main);
        IsPaused = false;
        main = Start(Clip, 1);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(clip, volume);

    public void Stop() => voices.Clear();

    internal void MixInto(Span<float> buffer)
    {
        if (IsPaused)
            return;

        var gain = IsMuted ? 0 : Volume * (Mixer?.Gain ?? 1);
        foreach (var voice in voices)
            voice.MixInto(buffer, gain, Pitch, Repeats(voice));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    // Sounds end by the clock and not by the speaker, so that the game behaves the same without one.
    protected override void OnAfterFrame()
    {
        if (IsPaused || Audio.IsPaused)
            return;

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Repeats(voices[i]) && !voices[i].Outlasts(Time.RealDelta * Pitch))
                voices.RemoveAt(i);
        }
    }

    bool Repeats(Voice voice) => Loops && voice == main;

    Voice? Start(AudioClip? clip, float volume)
    {
        if (clip is null || !Object.IsActiveInScene || !Enabled)
            return null;

        voices.Add(new(clip, volume));
        Audio.NotePlayed(clip);
        return voices[^1];
    }
}
