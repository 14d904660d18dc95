using System.Collections.Immutable;
using Mivo.Wire;

namespace Mivo;

/// <summary>The client of the publisher's backend: two request queues, each worked off by a background loop.</summary>
public static partial class MivoPlatformClient
{
    sealed class ClientState : IDisposable
    {
        // Each queue is its own lock.
        public readonly Queue<RequestHandler> mainRequestQueue = [], requestQueue = [];

        public volatile Workers? workers;
        public volatile bool debugMode, loggedIn;
        public volatile LoginResponse? loginResponse;
        public Lazy<BackendConnection>? connection;
        public Workers? executorOwner;
        public long ticksAheadOfServer;

        /// <summary>Counts the changes to the analytics queue, under its lock.</summary>
        public int requestQueueChanges;
        public ImmutableHashSet<string> secrets = [];

        public Action<RequestHandler>? requestFailed, requestSucceeded;
        public Action? loginSuccessful;
        public Action<RequestStatus>? loginFailed;
        public Action<bool>? openTransportCompleted, dataDownloadCompleted, dataRemovalCompleted;

        public void Dispose()
        {
            workers?.Stop();
            workers = null;
            loggedIn = false;
            if (connection is { IsValueCreated: true })
                connection.Value.Dispose();
        }
    }

    static ClientState State => App.State<ClientState>();

    // Listeners are added and removed on the main thread, and called on the workers.
    public static event Action<RequestHandler> RequestFailedEvent
    {
        add => State.requestFailed += value;
        remove => State.requestFailed -= value;
    }

    public static event Action<RequestHandler> RequestSucceededEvent
    {
        add => State.requestSucceeded += value;
        remove => State.requestSucceeded -= value;
    }

    public static event Action LoginSuccessfulEvent
    {
        add => State.loginSuccessful += value;
        remove => State.loginSuccessful -= value;
    }

    public static event Action<RequestStatus> LoginFailedEvent
    {
        add => State.loginFailed += value;
        remove => State.loginFailed -= value;
    }

    public static event Action<bool> OpenTransportCompletedEvent
    {
        add => State.openTransportCompleted += value;
        remove => State.openTransportCompleted -= value;
    }

    public static event Action<bool> DataDownloadRequestCompleted
    {
        add => State.dataDownloadCompleted += value;
        remove => State.dataDownloadCompleted -= value;
    }

    public static event Action<bool> DataRemovalRequestCompleted
    {
        add => State.dataRemovalCompleted += value;
        remove => State.dataRemovalCompleted -= value;
    }

    /// <summary>The reply to the last successful login.</summary>
    public static LoginResponse? LoginResponse
    {
        get => State.loginResponse;
        internal set => State.loginResponse = value;
    }

    /// <summary>Now on the server's clock; on the device's until the first login.</summary>
    public static DateTimeOffset ServerTime => App.Clock.GetUtcNow().AddTicks(-Volatile.Read(ref State.ticksAheadOfServer));

    /// <summary>How many loops are at work. A hand-moved clock must wait for them, or calls time out unanswered.</summary>
    public static int BusyLoops => State.workers?.Awake ?? 0;

    internal static BackendConnection Connection => State.connection!.Value;

    public static void Initialize(EnvironmentMode environment, bool debugMode)
    {
        if (State.workers != null)
            return;

        var endpoint = MivoPlatformConfig.Endpoint(environment);
        State.debugMode = debugMode;

        // The first call pays for setting it up, on its worker.
        State.connection = new(() => new(endpoint, App.FindService<BackendTrustRoot>()));
        State.workers = new(App.Clock);
        State.workers.Start(RunMainLoop);
    }

    public static void Close()
    {
        State.Dispose();
        Trace("Client is disconnected");
    }

    public static void OpenTransport()
    {
        if (EnqueueOnce(new OpenTransportRequestHandler()) && State.workers == null)
            Trace("[MAIN LOOP] Main Loop is not processing. Open Transport");
    }

    public static void Login(LoginRequest request) => EnqueueOnce(new LoginRequestHandler(request));

    public static void RequestDataDownload(string email, string phone) =>
        EnqueueDataRequest(new DataDownloadRequestHandler(new() { Email = email, Phone = phone }));

    public static void RequestDataRemoval(string email, string phone) =>
        EnqueueDataRequest(new DataRemovalRequestHandler(new() { Email = email, Phone = phone }));

    /// <summary>Logs in debug mode only. Secrets are blanked, since a server's error text may quote them.</summary>
    internal static void Trace(string line)
    {
        if (State.debugMode)
            Log.Info(State.secrets.Aggregate(line, (text, secret) => text.Replace(secret, "***")));
    }

    internal static void KeepOutOfLog(params string?[] secrets) => ImmutableInterlocked.Update(
        ref State.secrets, known => known.Union(secrets.Select(MivoPlatformUtils.NullifyIfEmpty).OfType<string>()));

    static bool EnqueueOnce(RequestHandler request)
    {
        var queue = State.mainRequestQueue;
        lock (queue)
        {
            if (MivoPlatformUtils.HasElementOfType(queue, request.GetType()))
                return false;
            queue.Enqueue(request);
            return true;
        }
    }

    static void EnqueueDataRequest(DataRequestHandler request)
    {
        if (LoginResponse == null)
        {
            Log.Warning("[MIVO PLATFORM] A data request needs a login, and there has been none. It was not sent.");
            request.OnRequestCompletedCallback(RequestStatus.FailedSessionExpired);
            return;
        }

        lock (State.mainRequestQueue)
            State.mainRequestQueue.Enqueue(request);
    }
}
