using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Barrow.Engine;

/// <summary>One run of a game. It owns all process-wide state, so a new one on the same folder is a true restart.</summary>
public sealed partial class App : IDisposable
{
    static readonly AsyncLocal<App?> Ambient = new();

    readonly ConcurrentDictionary<Type, object> states = new();
    readonly DiskWriter writer;
    readonly PreferenceStore preferences;
    bool isDisposed;

    public App(AppOptions options)
    {
        Options = options;
        Stage = new Stage(Timeline);
        Scheduler = new Scheduler(Timeline);
        Ambient.Value = this;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Directory.CreateDirectory(options.DataFolder);
        writer = new DiskWriter(options.Clock);
        preferences = new PreferenceStore(Path.Combine(options.DataFolder, PreferenceStore.FileName), options.Clock);
    }

    /// <summary>The app of the calling code. It flows into the tasks and threads that this code starts.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No app is running.");

    public static string DataFolder => Current.Options.DataFolder;

    public static TimeProvider Clock => Current.Options.Clock;

    public static Device Device => Current.Options.Device;

    public static Product Product => Current.Options.Product;

    public static SettingsFile Settings => Current.Options.Settings;

    public static PreferenceStore Preferences => Current.preferences;

    /// <summary>The one owner of the app's files that have not reached the disk.</summary>
    public static DiskWriter Writer => Current.writer;

    /// <summary>The files whose newest state did not reach the disk; asked once the app is disposed, what was lost.</summary>
    public IReadOnlyDictionary<string, string> Unwritten => writer.Unwritten;

    /// <summary>True when the developers' keys, buttons and shortcuts are on.</summary>
    public static bool IsEditor => Current.Options.IsEditor;

    /// <summary>The frame rate that the game asks of a host that has no display to keep step with.</summary>
    public static int TargetFrameRate
    {
        get => Current.Timeline.TargetFrameRate;
        set => Current.Timeline.TargetFrameRate = value;
    }

    public AppOptions Options { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>True once the game has asked to end; the host then disposes the app.</summary>
    public bool WantsToQuit { get; private set; }

    internal static App? CurrentOrNone => Ambient.Value;

    internal Random Random { get; }

    internal Timeline Timeline { get; } = new();

    internal Stage Stage { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>
    /// The app's one <typeparamref name="T"/>, made on first use and disposed with the app. Any thread may ask.
    /// </summary>
    public static T State<T>() where T : class, new() => (T)Current.states.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>A platform service that the host has provided.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => Current.states.GetValueOrDefault(typeof(T)) as T;

    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Provides a platform service, in place of any earlier one. It is disposed with the app.</summary>
    public App Provide<T>(T service) where T : class
    {
        states[typeof(T)] = service;
        return this;
    }

    /// <summary>Makes this the <see cref="Current"/> app of the calling code.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>
    /// Quits cleanly: components hear of it, the scene ends, the preferences are handed to the writer, and the writer makes
    /// its last attempt at everything not yet on disk. That attempt is made whatever throws before it; what threw is thrown
    /// after it.
    /// </summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        MakeCurrent();
        List<Exception> faults = [];
        Attempt(() => Stage.Broadcast(Callback.Quit), faults);
        Attempt(Stage.DestroyEverything, faults);
        foreach (var state in states.Values.Distinct().OfType<IDisposable>())
            Attempt(state.Dispose, faults);
        Attempt(preferences.Dispose, faults);
        writer.Dispose();
        if (faults.Count == 1)
            ExceptionDispatchInfo.Throw(faults[0]);
        if (faults.Count > 1)
            throw new AggregateException("Several things failed as the app quit.", faults);
    }

    static void Attempt(Action step, List<Exception> faults)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            faults.Add(fault);
        }
    }
}
