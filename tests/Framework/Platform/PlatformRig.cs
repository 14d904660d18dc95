using Barrow.Desktop;
using Barrow.TestBackend;

namespace Mivo.Tests;

/// <summary>The backend facade alone, without the modules, talking to a loopback backend.</summary>
sealed class PlatformRig : IDisposable
{
    public const long SessionId = 77;

    public PlatformRig(bool trustsServer = true)
    {
        Game = new(Launch, Backend.Settings) { FrameRate = 20 };
        if (trustsServer)
            Backend.Attach(Game);
        else
            Backend.Pace(Game);
    }

    public LoopbackBackend Backend { get; } = new();

    public AppDriver Game { get; }

    public BackendService Service => Backend.Service;

    public IEnumerable<string> EventNames => Service.Events.Select(tracked => tracked.Name);

    public static string[] Names(int from, int count) => [.. Enumerable.Range(from, count).Select(number => $"event{number}")];

    public static void Track(int from, int count) =>
        Array.ForEach(Names(from, count), name => MivoPlatform.TrackAnalyticsEvent(name));

    public static void Consent() => MivoPlatform.UpdateUserConsent(adConsent: true, analyticsConsent: true);

    public void LogIn()
    {
        var isLoggedIn = false;
        MivoPlatform.MivoPlatformInitialized += () => isLoggedIn = true;
        Consent();
        Game.RunUntil(() => isLoggedIn, limit: 300);
    }

    /// <summary>
    /// Ends the run as a kill would: the next one finds the files as they were, and nothing of a pause or a quit.
    /// </summary>
    public void Kill() => Kill(Game);

    /// <inheritdoc cref="Kill()"/>
    public static void Kill(AppDriver game)
    {
        var files = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        game.Restart(whileClosed: () =>
        {
            Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        });
    }

    public void Drain() => Game.RunUntil(() => MivoPlatformClient.AllEventsTaken, limit: 300);

    /// <summary>Whole seconds between the calls of a method; the polling adds less than one.</summary>
    public int[] WaitsBetween(string method)
    {
        var times = Backend.Calls.Where(call => call.Method == method).Select(call => call.Time).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)(later - earlier).TotalSeconds)];
    }

    public void Dispose()
    {
        using (Backend)
            Game.Dispose();

        Assert.DoesNotContain(Game.Log, entry => entry.Message.Contains(BackendService.SecretMark));
    }

    static App Launch(AppOptions options)
    {
        var app = new App(options).Provide<IDeviceIdentity>(new DesktopIdentity(options.DataFolder));
        var settings = MivoPlatformSettings.From(App.Settings);
        MivoPlatform.Initialize(new("1.8.0", 12, 3456), () => new(SessionId, IsOffline: false), settings);
        return app;
    }
}
