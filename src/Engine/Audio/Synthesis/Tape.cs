namespace Barrow.Engine;

/// <summary>
/// A mono recording that sounds are laid over. On a looping tape, what runs off the end comes back in at the start.
/// </summary>
public sealed class Tape(float seconds, bool loops = false)
{
    const int Rate = AudioClip.SampleRate;
    const float FadeSeconds = 0.02f;

    readonly float[] samples = new float[SamplesIn(seconds)];

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A clip of what is played onto a new tape, with its loudest at <paramref name="peak"/> decibels.</summary>
    public static AudioClip Record(string name, float seconds, float peak, Action<Tape> play, bool loops = false) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            play(tape);
            return tape.Master(peak);
        });

    public Tape Add(float at, float[] sound, float gain = 1)
    {
        var start = SamplesIn(at);
        var length = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < length; i++)
            samples[(start + i) % samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>Plays the pitches one after another.</summary>
    public Tape Run(float at, float interval, Func<float, float[]> instrument, float gain, params ReadOnlySpan<float> pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            Add(at + i * interval, instrument(pitches[i]), gain);
        return this;
    }

    /// <summary>Adds a few fading repeats of everything so far, which is what a small room does.</summary>
    public Tape Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        return Add(delay, dry, gain).Add(delay * 1.63f, dry, gain / 2).Add(delay * 2.71f, dry, gain / 4);
    }

    /// <summary>The finished samples, with their loudest at the given level.</summary>
    public float[] Master(float peakDecibels)
    {
        var gain = MathF.Pow(10, peakDecibels / 20) / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Maths.Clamp01((samples.Length - 1 - i) / (FadeSeconds * Rate));
        return samples;
    }
}
