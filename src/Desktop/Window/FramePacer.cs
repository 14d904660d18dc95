using System.Diagnostics;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>Measures frames, and holds them to the display's rate where the driver does not.</summary>
sealed class FramePacer
{
    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame, and returns the seconds since the last one started.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }

    public void HoldTo(float framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(1 / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
