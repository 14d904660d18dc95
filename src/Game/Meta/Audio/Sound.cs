namespace Barrow.Game;

/// <summary>A named effect or song, and how to play it.</summary>
public sealed class Sound
{
    public required string name;
    public AudioClip? clip;
    public float pitch = 1;
    public float volume = 1;

    /// <summary>A song's own source; effects share one.</summary>
    public AudioSource? source;
}
