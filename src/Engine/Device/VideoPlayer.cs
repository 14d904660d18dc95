namespace Barrow.Engine;

/// <summary>What a <see cref="VideoPlayer"/> reports.</summary>
public enum VideoEvent { Started = 3, FinishedPlaying = 4 }

/// <summary>Plays a local video file once, without sound and in real time, into a texture.</summary>
public sealed class VideoPlayer(int width, int height) : Component
{
    const int FrameRate = 25;

    IVideoFrames? frames;
    bool hasStarted;
    float framesDue;

    public event Action<VideoEvent>? Reported;

    public Texture Texture { get; } = new(width, height) { Repeats = false };

    public void Play(string path)
    {
        Stop();
        frames = App.FindService<IMediaDecoder>()?.OpenVideo(path, width, height, FrameRate);
        (hasStarted, framesDue) = (false, 1);
    }

    public void Stop()
    {
        frames?.Dispose();
        frames = null;
    }

    protected override void OnFrame()
    {
        if (frames is null)
            return;

        // A slow decoder slows the video down; it never rushes to catch up.
        framesDue = MathF.Min(framesDue + Time.RealDelta * FrameRate, 2);
        var pixels = Texture.Pixels;
        if (framesDue >= 1 && frames.TryRead(pixels))
        {
            framesDue--;
            Show(pixels);
        }
        else if (frames.HasEnded)
        {
            Stop();
            Reported?.Invoke(VideoEvent.FinishedPlaying);
        }
    }

    protected override void OnDisabled() => Stop();

    void Show(byte[] pixels)
    {
        Texture.Pixels = pixels;
        if (hasStarted)
            return;

        hasStarted = true;
        Reported?.Invoke(VideoEvent.Started);
    }
}
