using System.Collections.Concurrent;
using Mivo.Wire;

namespace Barrow.TestBackend;

/// <summary>The backend's side of the four calls. It checks keys, tokens and sessions, and remembers what it was sent.</summary>
public sealed class BackendService : Zelto.IAsync
{
    /// <summary>Part of the key and of every token and session id, so that a log can be searched for them all.</summary>
    public const string SecretMark = "secret";

    public const string ApiKey = $"{SecretMark}-key";

    readonly ConcurrentDictionary<string, string> usersByToken = [];
    readonly ConcurrentDictionary<string, bool> sessions = [];
    int users;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Changes each login's reply before it is sent.</summary>
    public Action<LoginResponse>? AmendLogin { get; set; }

    /// <summary>Errors with which the next batches are refused.</summary>
    public ConcurrentQueue<ErrorCode> Refusals { get; } = [];

    public ConcurrentQueue<LoginRequest> Logins { get; } = [];

    public ConcurrentQueue<List<AnalyticsEvent>> Batches { get; } = [];

    public ConcurrentQueue<DataAccessInput> Downloads { get; } = [];

    public ConcurrentQueue<DataAccessInput> Removals { get; } = [];

    /// <summary>Every event that was taken, in order of arrival.</summary>
    public List<AnalyticsEvent> Events => [.. Batches.SelectMany(batch => batch)];

    public void ExpireSessions() => sessions.Clear();

    public void RevokeTokens() => usersByToken.Clear();

    Task<LoginResponse> Zelto.IAsync.login(LoginRequest request, CancellationToken cancellation)
    {
        Logins.Enqueue(request);
        if (request.ApiKey != ApiKey)
            throw Error(ErrorCode.InvalidSDKAPIKey, request.ApiKey);

        var user = request.AuthToken is { } token
            ? usersByToken.GetValueOrDefault(token) ?? throw Error(ErrorCode.InvalidCredentials, token)
            : $"user-{Interlocked.Increment(ref users)}";
        var reply = new LoginResponse
        {
            SessionID = NewSecret(),
            NewUser = request.AuthToken is null,
            MivoUserID = user,
            AuthToken = NewSecret(),
            DeviceToken = NewSecret(),
            ServerTime = Clock.GetUtcNow().ToUnixTimeMilliseconds(),
            BatchSize = 10,
        };
        usersByToken[reply.AuthToken] = user;
        sessions[reply.SessionID] = true;
        AmendLogin?.Invoke(reply);
        return Task.FromResult(reply);
    }

    Task<bool> Zelto.IAsync.trackEvents(string session, List<AnalyticsEvent> events, CancellationToken cancellation) =>
        Refusals.TryDequeue(out var code) ? throw Error(code, session) : Take(session, Batches, events, true);

    Task<DataAccessResponse> Zelto.IAsync.dataDownloadRequest(
        string session, DataAccessInput input, CancellationToken cancellation) =>
        Take(session, Downloads, input, new DataAccessResponse { Ok = true });

    Task<DataAccessResponse> Zelto.IAsync.dataRemovalRequest(
        string session, DataAccessInput input, CancellationToken cancellation) =>
        Take(session, Removals, input, new DataAccessResponse { Ok = true });

    static string NewSecret() => $"{SecretMark}-{Guid.NewGuid():N}";

    /// <summary>It quotes the secret, as a careless server would.</summary>
    static ZeltoError Error(ErrorCode code, string secret) => new() { Code = code, Msg = $"Refused {secret}" };

    Task<TReply> Take<T, TReply>(string session, ConcurrentQueue<T> taken, T item, TReply reply)
    {
        if (!sessions.ContainsKey(session))
            throw Error(ErrorCode.InvalidSession, session);
        taken.Enqueue(item);
        return Task.FromResult(reply);
    }
}
