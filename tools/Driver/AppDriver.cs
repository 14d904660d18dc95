using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Barrow.Driver;

/// <summary>A component threw, or the game did not get where it should.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>
/// Runs an <see cref="Engine.App"/> frame by frame on a hand-moved clock, and fails on any exception that it logs.
/// </summary>
public partial class AppDriver : IDisposable
{
    const float Patience = 60;

    readonly Func<AppOptions, App> launch;
    readonly AppOptions options;
    readonly TempFolder? scratch;
    readonly ConcurrentQueue<LogEntry> log = new();
    readonly ConcurrentQueue<LogEntry> exceptions = new();

    /// <param name="launch">Makes the app from the options, which it may amend; by default an empty one.</param>
    /// <param name="dataFolder">By default a scratch folder that is deleted with the driver.</param>
    public AppDriver(Func<AppOptions, App>? launch = null, SettingsFile? settings = null, string? dataFolder = null, int seed = 1)
    {
        this.launch = launch ?? (given => new App(given));
        options = new(dataFolder ?? (scratch = new TempFolder()).Path)
        {
            Clock = Clock,
            Seed = seed,
            Settings = settings ?? SettingsFile.Empty,
            LogSink = Record,
        };
        App = this.launch(options);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised when the clock has moved on and its timers have fired, before the frame that follows.</summary>
    public event Action? TimePassed;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised when a restart has made the new app, before its first frame.</summary>
    public event Action? Restarted;

    /// <summary>Raised when the driver's last app has quit, before its scratch folder is deleted.</summary>
    public event Action? Closed;

    public App App { get; private set; }

    /// <summary>The wall clock, which moves on with every frame.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder => options.DataFolder;

    public float FrameRate { get; set; } = 60;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    public bool HasLogged(string text) => log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void ClearLog() => log.Clear();

    /// <summary>Moves the clock on without a frame.</summary>
    public void PassTime(TimeSpan time)
    {
        Clock.Advance(time);
        TimePassed?.Invoke();
    }

    public void Step() => Step(1 / FrameRate);

    public void Step(float seconds)
    {
        PassTime(TimeSpan.FromSeconds(seconds));
        Stepping?.Invoke();
        App.Step(seconds);
        FailOnException();
        Stepped?.Invoke();

        // The writer's thread does what the frame handed it before the next, so that every run writes in the same order.
        // It runs after the frame, as in the game, where the frames that follow do not wait for it.
        App.MakeCurrent();
        Engine.App.Writer.Flush();
        FailOnException();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds * FrameRate - 0.001f); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs until the condition holds and gives the seconds that this took.</summary>
    public float RunUntil(
        Func<bool> condition, float limit = Patience, [CallerArgumentExpression(nameof(condition))] string goal = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames / FrameRate > limit)
                throw new PlayFailure($"Still waiting after {limit} s in scene \"{Scene.Name}\" for: {goal}");
            Step();
        }

        return frames / FrameRate;
    }

    /// <summary>Quits cleanly and starts a new app on the same folder and clock.</summary>
    public void Restart(Action? whileClosed = null)
    {
        App.Dispose();
        FailOnException();
        whileClosed?.Invoke();
        App = launch(options);
        Restarted?.Invoke();
    }

    public void Dispose()
    {
        App.Dispose();
        Closed?.Invoke();
        scratch?.Dispose();
        GC.SuppressFinalize(this);
        FailOnException();
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
            exceptions.Enqueue(entry);
    }

    void FailOnException()
    {
        if (!exceptions.TryDequeue(out var first))
            return;

        exceptions.Clear();
        throw new PlayFailure($"Exception in scene \"{Scene.Name}\": {first.StackTrace}");
    }
}
