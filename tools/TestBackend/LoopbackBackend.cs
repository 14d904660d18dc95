using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Barrow.Driver;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Mivo;

namespace Barrow.TestBackend;

/// <summary>A backend on the loopback address. Start a game with its settings, then <see cref="Attach"/> it.</summary>
public sealed partial class LoopbackBackend : IDisposable
{
    /// <summary>In real time. Only a defect keeps the client busy for this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly ConcurrentDictionary<string, ConcurrentQueue<Fault>> faults = [];
    readonly ConcurrentQueue<DateTimeOffset> endsOfSilence = [];
    readonly WebApplication server;

    // Parallel tests hold the pool's threads while they wait for calls that need some.
    static LoopbackBackend() => ThreadPool.SetMinThreads(8 * Environment.ProcessorCount, 1);

    public LoopbackBackend()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Listen);
        server = builder.Build();
        server.Run(Answer);
        Task.Run(() => server.StartAsync()).Wait();
        Host = new Uri(server.Urls.Single()).Authority;
    }

    public string Host { get; }

    /// <summary>The root that the server's certificate hangs from.</summary>
    public X509Certificate2 Root { get; } = Certificates.NewRoot();

    public BackendService Service { get; } = new();

    /// <summary>Every call that arrived, whatever came of it.</summary>
    public ConcurrentQueue<Call> Calls { get; } = [];

    /// <summary>The "backend" member of a settings file that names this server.</summary>
    public string SettingsSection => $$"""
        "backend": {"host": "{{Host}}", "apiKey": "{{BackendService.ApiKey}}", "environment": "Live", "debug": true}
        """;

    public SettingsFile Settings => SettingsFile.Parse($"{{{SettingsSection}}}");

    /// <summary>Makes the game trust this server, across restarts, and holds its clock still while a call is under way.</summary>
    public void Attach(AppDriver game)
    {
        var trust = new BackendTrustRoot(Root);
        game.App.Provide(trust);
        game.Restarted += () => game.App.Provide(trust);
        Pace(game);
    }

    /// <summary>As <see cref="Attach"/>, but the game goes on trusting only the system's roots.</summary>
    public void Pace(AppDriver game)
    {
        Service.Clock = game.Clock;

        // The client never works during a frame or between a test's steps, so every run takes the same course.
        game.TimePassed += WaitForClient;
        game.Stepped += WaitForClient;
        game.Restarted += WaitForClient;
        WaitForClient();
    }

    /// <summary>The next calls of that method meet these faults, one each.</summary>
    public void Fail(string method, params Fault[] next) => Array.ForEach(next, FaultsOf(method).Enqueue);

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();

    /// <summary>Waits until each of the client's loops is asleep, or in a call that only the clock can end.</summary>
    void WaitForClient()
    {
        var now = Service.Clock.GetUtcNow();
        if (!SpinWait.SpinUntil(() => MivoPlatformClient.BusyLoops <= endsOfSilence.Count(end => now < end), Patience))
            throw new PlayFailure("The backend client does not come to rest.");
    }

    // The server's own deadlines run in real time, and on a busy machine would add faults that nobody asked for.
    void Listen(KestrelServerOptions kestrel)
    {
        (kestrel.Limits.MinRequestBodyDataRate, kestrel.Limits.MinResponseDataRate) = (null, null);
        kestrel.Limits.RequestHeadersTimeout = Patience;
        kestrel.Listen(IPAddress.Loopback, 0, port =>
            port.UseHttps(Certificates.ForLoopback(Root), tls => tls.HandshakeTimeout = Patience));
    }

    ConcurrentQueue<Fault> FaultsOf(string method) => faults.GetOrAdd(method, _ => []);
}
