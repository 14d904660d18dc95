/*
 * Builds notes and hits as new arrays of mono samples. The named instruments give Struck a set of
 * overtones or Glide a frequency curve, while Noise filters random numbers. All of them end in
 * Shape, which calls their wave function once per sample, in rising order of time, and fades both
 * ends. Glide and Noise carry state from one sample to the next, so they rely on that order.
 */
namespace Barrow.Engine;

/// <summary>Single notes and hits. A pitch counts semitones from middle C. Each starts and ends in silence.</summary>
public static class Instruments
{
    const float Rate = AudioClip.SampleRate;
    const float MiddleC = 261.626f;
    const float ReleaseSeconds = 0.015f;

    /// <summary>
    /// Twelve semitones double the frequency: pitch 12 gives about 523.25 Hz and -12 about 130.81
    /// Hz.
    /// </summary>
    public static float Hertz(float pitch) => MiddleC * MathF.Pow(2, pitch / 12);

    public static float[] Marimba(float pitch) =>
        Struck(pitch, 0.7f, 0.002f, new(1, 1, 7), new(4, 0.22f, 28), new(9.2f, 0.03f, 70));

    public static float[] Chime(float pitch) =>
        Struck(pitch, 0.9f, 0.002f, new(1, 1, 7), new(2, 0.25f, 11), new(3.01f, 0.07f, 20));

    public static float[] Pluck(float pitch) =>
        Struck(pitch, 0.3f, 0.004f, new(1, 1, 13), new(2, 0.5f, 18), new(3, 0.22f, 26), new(4, 0.1f, 36));

    public static float[] Bass(float pitch) => Struck(pitch, 0.45f, 0.008f, new(1, 1, 6), new(2, 0.55f, 9), new(3, 0.22f, 14));

    /// <summary>
    /// The second overtone is slightly sharp, so it beats against the first: at middle C they
    /// differ by about 1 Hz.
    /// </summary>
    public static float[] Pad(float pitch) =>
        Struck(pitch, 2.2f, 0.3f, new(1, 1, 1.5f), new(1.004f, 0.6f, 1.5f), new(2, 0.2f, 2));

    /// <summary>
    /// The frequency drops from 140 Hz towards 50 Hz and is about 52.7 Hz after 0.1 seconds.
    /// </summary>
    public static float[] Kick() => Glide(0.16f, t => 50 + 90 * MathF.Exp(-35 * t), decay: 20);

    /// <summary>A tone whose frequency follows a function of its age.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertzAt, float decay, float overtones = 0)
    {
        var phase = 0f;
        return Shape(seconds, 0.003f, t =>
        {
            // Adding up the phase keeps the wave continuous while the frequency changes. Wrapping
            // it at a full turn is inaudible because the overtones are whole multiples, 2 and 3.
            phase = (phase + MathF.Tau * hertzAt(t) / Rate) % MathF.Tau;
            return (MathF.Sin(phase) + overtones * (MathF.Sin(2 * phase) + MathF.Sin(3 * phase) / 2)) * MathF.Exp(-decay * t);
        });
    }

    /// <summary>Noise between two frequencies, the same every time for one seed.</summary>
    public static float[] Noise(float seconds, float low, float high, float decay, float attack = 0.002f, int seed = 1)
    {
        var random = new Random(seed);
        var (smooth, smoother, drift) = (0f, 0f, 0f);
        // Each share is how far a one-pole filter moves towards its input per sample; 1000 Hz
        // gives about 0.133.
        var (fast, slow) = (1 - MathF.Exp(-MathF.Tau * high / Rate), 1 - MathF.Exp(-MathF.Tau * low / Rate));
        return Shape(seconds, attack, t =>
        {
            smooth += (random.NextSingle() * 2 - 1 - smooth) * fast;
            smoother += (smooth - smoother) * fast;
            // Drift follows what lies below the low frequency, so subtracting it leaves the band
            // between the two.
            drift += (smoother - drift) * slow;
            return (smoother - drift) / MathF.Sqrt(fast) * MathF.Exp(-decay * t);
        });
    }

    static float[] Struck(float pitch, float seconds, float attack, params Overtone[] overtones)
    {
        var speed = MathF.Tau * Hertz(pitch);
        return Shape(seconds, attack, t =>
        {
            var sum = 0f;
            foreach (var (ratio, gain, decay) in overtones)
                sum += gain * MathF.Sin(speed * ratio * t) * MathF.Exp(-decay * t);
            return sum;
        });
    }

    static float[] Shape(float seconds, float attack, Func<float, float> wave)
    {
        var samples = new float[Tape.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            // The attack must be above zero, as the first sample divides by it. The release covers
            // the last 0.015 seconds, so a 0.16 second kick starts fading at 0.145.
            samples[i] = wave(t) * Maths.Clamp01(t / attack) * Maths.Clamp01((seconds - t) / ReleaseSeconds);
        }

        return samples;
    }

    /// <summary>A multiple of the note's frequency, which dies away at its own rate a second.</summary>
    readonly record struct Overtone(float Ratio, float Gain, float Decay);
}
