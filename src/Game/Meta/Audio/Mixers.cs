namespace Barrow.Game;

/// <summary>The two faders that the player controls.</summary>
public static class Mixers
{
    public static AudioMixer Music => App.State<Pair>().Music;

    public static AudioMixer Effects => App.State<Pair>().Effects;

    sealed class Pair
    {
        public readonly AudioMixer Music = new(), Effects = new();
    }
}
