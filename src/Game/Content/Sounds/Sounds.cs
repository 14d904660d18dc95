namespace Barrow.Game.Content;

/// <summary>The tables that the sound managers play from. A name that is missing here is silent.</summary>
public static class Sounds
{
    /// <summary>For <see cref="AudioFXManager"/>, by name.</summary>
    public static Sound[] Effects() => [];

    /// <summary>For <see cref="SongManager"/>, in playing order.</summary>
    public static Sound[] Songs() => [];

    /// <summary>For <see cref="VumoAudioManager"/>, which finds each as the resource "Audio/" followed by its name.</summary>
    public static AudioClip[] Clips() => [];
}
