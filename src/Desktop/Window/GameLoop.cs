namespace Barrow.Desktop;

/// <summary>Plays an app in a window in real time: events, a step, sound and a picture, in step with the display.</summary>
public sealed class GameLoop(App app, GameWindow window) : IDisposable
{
    const float UsualFrameRate = 60;

    /// <summary>Some drivers agree to wait for the display and then do not, so the rate is capped just above it too.</summary>
    const float Headroom = 1.05f;

    static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(100);

    readonly bool waitsForDisplay = window.Native.WaitForDisplay(true);
    readonly FramePacer pacer = new();
    readonly Speaker speaker = new();

    float FrameRate => window.Native.RefreshRate is > 0 and var rate
        ? rate * (waitsForDisplay ? Headroom : 1)
        : App.TargetFrameRate > 0 ? App.TargetFrameRate : UsualFrameRate;

    public void RunFrame()
    {
        var hasNews = !app.IsPaused || WindowEvents.Await(IdleWait);
        if (app.IsPaused)
            pacer.BeginFrame();

        var seconds = pacer.BeginFrame();
        window.DeliverEvents(app);
        app.Step(seconds);
        if (!app.IsPaused)
            speaker.Feed(seconds);

        // Even a paused window must be drawn again when it is uncovered or resized.
        if (hasNews && !window.Native.IsMinimised)
            window.Draw(app);
        pacer.HoldTo(FrameRate);
    }

    public void Dispose() => speaker.Dispose();
}
