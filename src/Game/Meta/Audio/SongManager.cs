/*
 * Runs a playlist of songs that each own an audio source, built in OnCreated. Play starts a song
 * and records it as CurrentSong. Once StartPlaySongSequence has set the sequence going, OnFrame
 * polls for the end of that song and plays the next. Stop clears both the song and the sequence,
 * so OnFrame then does nothing.
 */
namespace Barrow.Game;

/// <summary>Plays the background songs, one after another and round again.</summary>
public sealed class SongManager : Component
{
    public Sound[] songs = [];

    bool isSequencePlaying;

    public static SongManager? instance => Sole<SongManager>.Instance;

    public Sound? CurrentSong { get; private set; }

    /// <summary>Starts a song from its beginning, without stopping the one before.</summary>
    public void Play(int index)
    {
        // An index out of range, such as the -1 that FindIndex gives for an unknown name, matches
        // nothing here, nor does a song without a source. The call then changes no state.
        if (songs.ElementAtOrDefault(index) is not { source: { } source } song)
            return;

        source.Play();
        CurrentSong = song;
    }

    public void Play(string name) => Play(Array.FindIndex(songs, song => song.name == name));

    public bool IsPlaying() => CurrentSong is { source.IsPlaying: true };

    public void Stop()
    {
        CurrentSong?.source?.Stop();
        (CurrentSong, isSequencePlaying) = (null, false);
    }

    public void StartPlaySongSequence()
    {
        if (songs.Length == 0 || CurrentSong == songs[0])
            return;

        Play(0);
        isSequencePlaying = true;
    }

    protected override void OnCreated()
    {
        if (!Sole<SongManager>.ClaimOrDestroy(this, persist: true))
            return;

        Log.Info("Init MusicManager");
        foreach (var song in songs)
        {
            song.source = new() { Clip = song.clip, Mixer = Mixers.Music, Pitch = song.pitch, Volume = song.volume };
            Object.Attach(song.source);
        }
    }

    protected override void OnFrame()
    {
        // The remainder closes the circle: after the last of three songs, (2 + 1) % 3 gives 0.
        if (isSequencePlaying && CurrentSong is not null && !IsPlaying())
            Play((Array.IndexOf(songs, CurrentSong) + 1) % songs.Length);
    }
}
