namespace Barrow.Game;

/// <summary>Keeps its object's looping sound going for as long as it keeps being triggered.</summary>
public sealed class BrickSoundController : Component
{
    /// <summary>Seconds from the last trigger to silence.</summary>
    public float stopAfter = 0.1f;

    AudioSource audioSource = null!;
    float soundCounter;
    bool isPlaying;

    public void PlaySound()
    {
        if (!audioSource.IsPlaying)
            audioSource.Play();
        (isPlaying, soundCounter) = (true, 0);
    }

    protected override void OnCreated() => audioSource = Object.Get<AudioSource>();

    protected override void OnFrame()
    {
        if (!isPlaying || (soundCounter += Time.Delta) <= stopAfter)
            return;

        audioSource.Stop();
        isPlaying = false;
    }
}
