/*
 * Checks what the audio managers play, and for how long, in simulated time. xUnit makes a new
 * instance of the class for each test, so each begins with its own AppDriver and an empty list,
 * which the Audio.Played handler fills with clip names. Add puts the manager under test on an
 * object that already has an AudioSource.
 */
namespace Barrow.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly AppDriver game = new();
    readonly List<string> played = [];

    public SoundManagerTests() => Audio.Played += clip => played.Add(clip.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUnknownEffectOrOneWithoutAClipIsSilent()
    {
        // Names are matched by case, so of the three only "coin" sounds, once through each method.
        var effects = Add(new AudioFXManager { sounds = [Sound("coin"), new() { name = "empty" }] });

        foreach (var name in (string[])["Coin", "empty", "coin"])
        {
            effects.PlaySound(name);
            effects.PlaySoundWithVolume(name);
        }

        Assert.Equal(["coin", "coin"], played);
    }

    [Fact]
    public void SongsGoRoundUntilStopped()
    {
        var songs = Add(new SongManager { songs = [Sound("a"), Sound("b"), Sound("c")] });

        songs.StartPlaySongSequence();
        songs.StartPlaySongSequence();
        game.Run(3.5f);
        songs.Stop();
        game.Run(2);

        // Clips last 1 s, so songs start at 0, 1, 2 and 3 s. The second start call adds no second
        // sequence.
        Assert.Equal(["a", "b", "c", "a"], played);
    }

    [Fact]
    public void CloseTriggersMakeOneBrickSound()
    {
        var bricks = Add(new BrickSoundController());
        var source = bricks.Object.Get<AudioSource>();
        source.Clip = Clip("rattle");

        bricks.PlaySound();
        game.Run(0.05f);
        bricks.PlaySound();

        // The clip lasts 1 s, so it is the controller that stops it, about 0.1 s after the last
        // trigger rather than the first.
        Assert.InRange(game.RunUntil(() => !source.IsPlaying), 0.09f, 0.12f);
        Assert.Single(played);
    }

    [Fact]
    public void MusicStartsOnceUntilEverythingIsStopped()
    {
        Resources.Add("Audio/bgm", Clip("bgm"));
        var audio = Add(new VumoAudioManager());
        Assert.Null(audio.PlayMusic("missing"));

        var music = audio.PlayMusic("bgm", isLoop: true)!;
        // Sound is already on, so this must not start the song again.
        audio.SetSound(true);
        Assert.Single(played);

        audio.SetSound(false);
        Assert.False(music.IsPlaying);
        audio.SetSound(true);
        Assert.Equal(["bgm", "bgm"], played);
    }

    [Fact]
    public void ASourceGoesBackToThePoolAfterItsClipButNotWhilePaused()
    {
        // With an empty pool the source is made on demand; getting the same one later shows that
        // it was returned.
        var audio = Add(new VumoAudioManager { InitialPoolSize = 0 });
        var source = audio.PlayAudioClip(Clip("pop"))!;

        audio.PauseAllAudio();
        game.Run(3);
        Assert.NotNull(source.Clip);

        audio.ResumeAllAudio();
        game.Run(2);
        Assert.Same(source, audio.GetSource(SourceType.SFX, isLoop: false));
    }

    static AudioClip Clip(string name) => new(name, seconds: 1, () => []);

    static Sound Sound(string name) => new() { name = name, clip = Clip(name) };

    static T Add<T>(T manager) where T : Component => Scene.Add(new SceneObject("Audio").With(new AudioSource())).Attach(manager);
}
