/*
 * Keeps two separate counts: MixInto moves the cursor through the samples, while Outlasts runs
 * down the clip's seconds even if nothing is mixed.
 */
namespace Barrow.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioClip clip, float volume)
{
    double cursor;
    float secondsLeft = clip.Seconds;

    /// <summary>Lets time pass, and says whether there is more to hear.</summary>
    public bool Outlasts(float seconds) => (secondsLeft -= seconds) > 0;

    public void MixInto(Span<float> buffer, float gain, float pitch, bool repeats)
    {
        // Reading Samples starts their making; until they are ready the voice adds nothing and its
        // cursor stays put.
        if (clip.Samples is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples })
            return;

        foreach (ref var output in buffer)
        {
            if (cursor >= samples.Length && !repeats)
                return;

            cursor %= samples.Length;
            var index = (int)cursor;
            // The last sample blends into the first when repeating, otherwise into silence.
            var next = index + 1 < samples.Length ? samples[index + 1] : repeats ? samples[0] : 0;
            output += float.Lerp(samples[index], next, (float)(cursor - index)) * gain * volume;
            cursor += MathF.Max(pitch, 0);
        }
    }
}
