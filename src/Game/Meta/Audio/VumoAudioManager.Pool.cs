/*
 * Lends out audio sources and takes them back. GetSource moves an idle source to the playing or
 * the looping list, and PlayAndReturn waits for its clip to end before ReturnSourceToPool resets
 * it. A request that finds the pool empty creates a source, so the pool grows instead of refusing.
 */
namespace Barrow.Game;

public sealed partial class VumoAudioManager
{
    const float EndCheckSeconds = 0.5f;

    public int InitialPoolSize = 4;
    public AudioMixer? musicMixer;

    readonly List<AudioSource> audioSourcePool = [];
    readonly List<AudioSource> playingSources = [];
    readonly List<AudioSource> loopingSources = [];

    IEnumerable<AudioSource> HandedOut => playingSources.Concat(loopingSources);

    public void LoadAudioSourcePool()
    {
        for (var i = 0; i < InitialPoolSize; i++)
            audioSourcePool.Add(NewSource());
    }

    /// <summary>An idle source or, when none is left, a new one that joins the pool after its clip.</summary>
    public AudioSource GetSource(SourceType type, bool isLoop)
    {
        var source = audioSourcePool.LastOrDefault() ?? NewSource();
        audioSourcePool.Remove(source);
        // A source wanted as Music enters neither list, so operations that walk HandedOut do not
        // reach it.
        if (type == SourceType.SFX)
            (isLoop ? loopingSources : playingSources).Add(source);
        return source;
    }

    /// <summary>
    /// The volume keeps its last value, possibly the 0 that Silence sets, so the next borrower must
    /// set it.
    /// </summary>
    public void ReturnSourceToPool(AudioSource? s)
    {
        // A second return is ignored; a source listed twice could be lent to two borrowers.
        if (s.IfAlive() is not { } source || audioSourcePool.Contains(source))
            return;

        (source.Clip, source.Pitch, source.Loops) = (null, 1, false);
        source.Stop();
        audioSourcePool.Add(source);
        playingSources.Remove(source);
        loopingSources.Remove(source);
    }

    AudioSource NewSource() => Object.Attach(new AudioSource { Mixer = musicMixer });

    IEnumerable<Wait> PlayAndReturn(AudioSource source, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        source.Play();
        // A paused source may not count as playing, yet it must keep its clip for the resume, so
        // its place in the pause list also holds the routine here.
        while (source.IsPlaying || GetPauseStateOf(source))
            yield return Wait.Seconds(EndCheckSeconds);
        ReturnSourceToPool(source);
    }
}
