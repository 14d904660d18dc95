/*
 * Checks loudness and playing time by mixing buffers by hand while a driver runs the clock.
 */
namespace Barrow.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public async Task SourcesMixThroughTheirFadersAndEndByTheClock()
    {
        using var game = new AppDriver();
        var clip = new AudioClip("hum", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
        await clip.Samples;
        var mixer = new AudioMixer { Decibels = -20 };
        var source = Probe.InScene().Object.Attach(new AudioSource { Clip = clip, Mixer = mixer, PlaysWhenEnabled = true });
        source.PlayOneShot(clip, 0.5f);
        // The source gives 0.5 and the one-shot 0.5 × 0.5; -20 decibels is a tenth, so 0.75
        // becomes 0.075.
        Assert.Equal(0.075, Listen(), 0.001);

        Audio.IsPaused = true;
        game.Run(2);
        Assert.Equal(0, Listen());

        Audio.IsPaused = false;
        mixer.Decibels = AudioMixer.Silent;
        Assert.Equal(0, Listen());
        // The two paused seconds did not count, and silence does not stop the clock.
        Assert.Equal(1, game.RunUntil(() => !source.IsPlaying), 0.05);

        static float Listen()
        {
            var buffer = new float[64];
            Audio.Mix(buffer);
            return buffer.Average();
        }
    }
}
