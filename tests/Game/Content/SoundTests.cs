/*
 * Measures the samples of the game's clips to catch faults that would otherwise need a listener.
 * One test checks each clip's length, peak, ends and average pitch, and the other compares the
 * effects with the music. Both rest on the same root mean square level.
 */
using Barrow.Game.Content;

namespace Barrow.Game.Tests;

public sealed class SoundTests
{
    static readonly AudioClip[] Effects =
        [Clips.BrickPop, Clips.Coin, Clips.Ring, Clips.FloorButton, Clips.Scream, Clips.Win, Clips.CoinCount];
    static readonly AudioClip[] Loops = [Clips.Roll, Clips.Bigger, Clips.Tune];

    [Fact]
    public async Task NoClipClipsClicksOrHisses()
    {
        foreach (var clip in Effects.Concat(Loops))
        {
            var samples = await clip.Samples;
            var slopes = samples.Zip(samples.Skip(1), (a, b) => b - a).ToArray();
            // A loop runs from its last sample into its first, so only the jump between them
            // matters; an effect starts from and ends in silence, so both its ends must be near
            // zero.
            var seam = Loops.Contains(clip)
                ? MathF.Abs(samples[0] - samples[^1])
                : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);

            // A tone's slope is its level times its angular frequency.
            var meanHertz = Level(slopes) / Level(samples) * AudioClip.SampleRate / MathF.Tau;

            Assert.Equal(clip.Seconds, (double)samples.Length / AudioClip.SampleRate, 0.001);
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.6f, $"{clip.Name} is too soft or too loud");
            // The limit scales with the clip's own typical step between samples, so a bright sound
            // may have a larger jump than a dull one.
            Assert.True(seam <= 3 * Level(slopes), $"{clip.Name} clicks at its ends");
            Assert.True(meanHertz is > 100 and < 2000, $"{clip.Name} centres on {meanHertz} Hz");
        }
    }

    [Fact]
    public async Task TheMusicStaysUnderEveryEffect()
    {
        var music = Level(await Clips.Tune.Samples);
        foreach (var clip in Effects)
        {
            // Effects are judged by their loudest tenth of a second, as a mean over the whole clip
            // would let a long fade hide a clear start.
            var loudestTenthOfASecond = (await clip.Samples).Chunk(AudioClip.SampleRate / 10).Max(Level);
            Assert.True(loudestTenthOfASecond > 1.4f * music, $"{clip.Name} is lost in the music");
        }
    }

    static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
