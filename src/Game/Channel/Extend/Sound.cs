namespace Vumo.Extend;

/// <summary>Silences the game while an advertisement plays.</summary>
public static class Sound
{
    static List<AudioSource> audioSources => App.State<Muted>();

    /// <summary>Adds to what is already muted, so that one <see cref="SoundOpen"/> undoes any number of calls.</summary>
    public static void SoundMute()
    {
        foreach (var source in Scene.FindAll<AudioSource>().Where(source => !source.IsMuted))
        {
            source.IsMuted = true;
            audioSources.Add(source);
        }
    }

    public static void SoundOpen()
    {
        foreach (var source in audioSources)
            source.IsMuted = false;
        audioSources.Clear();
    }

    sealed class Muted : List<AudioSource>;
}
