/*
 * Finds a sound by name and plays its clip as a one-shot through the AudioSource on its own
 * object, either at the source's volume or scaled by the volume stored with the sound.
 */
namespace Barrow.Game;

/// <summary>Plays the game's sound effects by name. A name without a clip is silent.</summary>
public sealed class AudioFXManager : Component
{
    public IReadOnlyList<Sound> sounds = [];

    AudioSource audioSource = null!;

    public static AudioFXManager Instance => Sole<AudioFXManager>.Required;

    /// <summary>
    /// Searches from the front, so the first of two sounds with the same name wins.
    /// </summary>
    public Sound? GetSound(string name)
    {
        for (var i = 0; i < sounds.Count; i++)
        {
            if (sounds[i].name == name)
                return sounds[i];
        }

        return null;
    }

    public AudioClip? GetAudioClip(string name) => GetSound(name)?.clip;

    public void PlaySound(string name)
    {
        if (GetAudioClip(name) is { } clip)
            audioSource.PlayOneShot(clip);
    }

    public void PlaySoundWithVolume(string name)
    {
        if (GetSound(name) is { clip: { } clip } sound)
            audioSource.PlayOneShot(clip, sound.volume);
    }

    protected override void OnCreated()
    {
        // Only the instance that wins the claim fetches its source.
        if (Sole<AudioFXManager>.ClaimOrDestroy(this, persist: true))
            audioSource = Object.Get<AudioSource>();
    }
}
