/*
 * Plays clips by name, each on a source borrowed from the pool while it sounds. PlayMusic and
 * PlayAudioClip fetch the clip through a cache, set up a source and run PlayAndReturn, which plays
 * it and later gives it back. Stopping, pausing and resuming work on the sources handed out at
 * that moment.
 */
namespace Barrow.Game;

/// <summary>What a pooled source is wanted for.</summary>
public enum SourceType { Music = 0, SFX = 1 }

/// <summary>Plays clips by name on pooled sources, and can stop, pause and resume all that it plays.</summary>
public sealed partial class VumoAudioManager : Component
{
    public const string audioPath = "Audio/";

    const string BackgroundMusic = "bgm";
    const float BackgroundVolume = 0.75f;

    public bool openSound = true;

    readonly Dictionary<string, AudioClip?> soundCache = [];
    readonly List<AudioSource> pausedStateList = [];
    bool isBusyStoppingAudioSources;
    bool isPlayingMusic;

    public static VumoAudioManager? instance => Sole<VumoAudioManager>.Instance;

    /// <summary>
    /// Adds InitialPoolSize new sources on each call, so with the default of 4 a second call would
    /// leave 8.
    /// </summary>
    public void Init()
    {
        LoadAudioSourcePool();
        openSound = !PlayerPreferences.GetMute();
    }

    /// <summary>
    /// Switching off goes through StopAllAudio, which clears isPlayingMusic; without that,
    /// PlayMusic would refuse to start the background music at the next switching on.
    /// </summary>
    public void SetSound(bool open)
    {
        openSound = open;
        if (open)
            PlayBackgroundMusic();
        else
            StopAllAudio(null);
    }

    public void PlayBackgroundMusic() => PlayMusic(BackgroundMusic, BackgroundVolume, isLoop: true);

    /// <summary>Does nothing from the first music that it starts until <see cref="StopAllAudio"/>.</summary>
    public AudioSource? PlayMusic(
        string clipName, float volume = 1, float pitch = 1, bool isLoop = false, bool isFadeIn = false, float delay = 0)
    {
        // A clip that is not found leaves isPlayingMusic false, so other music can still start.
        if (isPlayingMusic || LoadClip(clipName) is not { } clip)
            return null;

        isPlayingMusic = true;
        return PlayAudioClip(clip, volume, pitch, isLoop, isFadeIn, delay);
    }

    public AudioSource? PlayAudioClip(
        string clipName, float volume = 1, float pitch = 1, bool isLoop = false, bool isFadeIn = false, float delay = 0) =>
        PlayAudioClip(LoadClip(clipName), volume, pitch, isLoop, isFadeIn, delay);

    public AudioSource? PlayAudioClip(
        AudioClip? clip, float volume = 1, float pitch = 1, bool isLoop = false, bool isFadeIn = false, float delay = 0)
    {
        if (clip is null)
            return null;

        // Music is borrowed as SFX too, because that type alone is listed in HandedOut, where stop
        // and pause look.
        var source = GetSource(SourceType.SFX, isLoop);
        (source.Loops, source.Clip, source.Pitch, source.Volume) = (isLoop, clip, pitch, isFadeIn ? 1 : volume);
        Run(PlayAndReturn(source, delay));
        return source;
    }

    /// <summary>
    /// The source goes to the pool when it ends and loses its clip there, so playing it again does
    /// nothing until it has a new one.
    /// </summary>
    public void PlayAudioSource(AudioSource? s)
    {
        if (s.IfAlive() is { Clip: not null } source)
            Run(PlayAndReturn(source, delay: 0));
    }

    /// <summary>
    /// Nothing plays or returns this source until the caller passes it to PlayAudioSource or
    /// ReturnSourceToPool.
    /// </summary>
    public AudioSource GetNewAudioSourceWithClip(string clipName, bool isLoop)
    {
        var source = GetSource(SourceType.SFX, isLoop);
        (source.Loops, source.Clip, source.Volume) = (isLoop, LoadClip(clipName), 1);
        return source;
    }

    /// <summary>Stops at once, whatever the duration.</summary>
    public void StopAudioSource(AudioSource s, float fadeDuration = 0)
    {
        if (HandedOut.Contains(s))
            Silence(s);
    }

    public void StopAllAudio(Action? callback)
    {
        if (!isBusyStoppingAudioSources)
        {
            (isBusyStoppingAudioSources, isPlayingMusic) = (true, false);
            // Silence leaves the lists alone, as this loop over them requires. Each source's own
            // PlayAndReturn finds it stopped at the next check and returns it, unless it is listed
            // as paused.
            foreach (var source in HandedOut)
                Silence(source);
            isBusyStoppingAudioSources = false;
        }

        callback?.Invoke();
    }

    public void PauseAllAudio()
    {
        foreach (var source in HandedOut)
        {
            source.IsPaused = true;
            pausedStateList.Add(source);
        }
    }

    public void ResumeAllAudio()
    {
        foreach (var source in HandedOut)
        {
            source.IsPaused = false;
            pausedStateList.Remove(source);
        }
    }

    public bool GetPauseStateOf(AudioSource s) => pausedStateList.Contains(s);

    protected override void OnCreated()
    {
        Sole<VumoAudioManager>.Claim(this);
        Init();
    }

    static void Silence(AudioSource source)
    {
        source.Volume = 0;
        source.Stop();
    }

    /// <summary>
    /// A failed search is cached as null, so a missing name is looked up once and not at each play.
    /// </summary>
    AudioClip? LoadClip(string name) =>
        soundCache.TryGetValue(name, out var clip) ? clip : soundCache[name] = Resources.Find<AudioClip>(audioPath + name);
}
