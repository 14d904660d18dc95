namespace Barrow.Game;

/// <summary>The two faders that the player controls.</summary>
public static class Mixers
{
    public static AudioMixer Music => App.State<Pair>().Music;

    public static AudioMixer Effects => App.State<Pair>().Effects;

    /// <summary>Sets both to what the player has saved.</summary>
    public static void ApplyPreferences()
    {
        Music.Decibels = PlayerPreferences.GetMusicVolume();
        ApplyEffectsPreferences();
    }

    public static void ApplyEffectsPreferences() =>
        Effects.Decibels = PlayerPreferences.GetMute() ? AudioMixer.Silent : PlayerPreferences.GetFxVolume();

    sealed class Pair
    {
        public readonly AudioMixer Music = new(), Effects = new();
    }
}
