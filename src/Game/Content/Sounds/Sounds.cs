using static Barrow.Game.Content.Clips;

namespace Barrow.Game.Content;

/// <summary>The tables that the sound managers play from. A name that is missing here is silent.</summary>
public static class Sounds
{
    /// <summary>For <see cref="AudioFXManager"/>, by name.</summary>
    public static Sound[] Effects() =>
        [.. new[] { BrickPop, Coin, Ring, FloorButton, Scream, Win }.Select(clip => new Sound { name = clip.Name, clip = clip })];

    /// <summary>
    /// For <see cref="SongManager"/>. The menu starts these as well as "bgm", so a song here would play over that.
    /// </summary>
    public static Sound[] Songs() => [];

    /// <summary>For <see cref="VumoAudioManager"/>, which finds each as the resource "Audio/" followed by its name.</summary>
    public static AudioClip[] Clips() => [Tune];
}
