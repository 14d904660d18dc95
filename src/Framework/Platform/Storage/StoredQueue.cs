using Mivo.Wire;

namespace Mivo;

/// <summary>The analytics queue as text: a JSON array of strings, each of them one batch as a JSON object.</summary>
public static class StoredQueue
{
    public static string SerializeQueue(Queue<RequestHandler> queue)
    {
        lock (queue)
            return Json.Write(queue.OfType<TrackAnalyticsEventsRequestHandler>().Select(Write).ToArray());
    }

    /// <summary>Reads every batch that can be read, and logs those that cannot.</summary>
    public static Queue<RequestHandler> DeserializeQueue(string? text)
    {
        if (!Json.TryRead<string?[]>(text ?? "", out var requests))
            Log.Error("[MIVO PLATFORM] The stored request buffer cannot be read, and is skipped.");
        return new((requests ?? []).Select(Read).OfType<RequestHandler>());
    }

    static string Write(TrackAnalyticsEventsRequestHandler batch) => Json.Write(new StoredBatch
    {
        RequestType = batch.RequestType,
        RequestId = batch.RequestId,
        Status = batch.Status,
        AnalyticsEvents = batch.AnalyticsEvents.ConvertAll<StoredEvent?>(StoredEvent.From),
    });

    static RequestHandler? Read(string? text)
    {
        if (!Json.TryRead<StoredBatch>(text ?? "", out var stored)
            || stored is not { RequestId: { } id, AnalyticsEvents: { } events }
            || RequestTypeResolver.ResolveRequestFromType(stored.RequestType) != typeof(TrackAnalyticsEventsRequestHandler))
        {
            Log.Error("[MIVO PLATFORM] A stored request cannot be read, and is skipped.");
            return null;
        }

        var restored = events.OfType<StoredEvent>().Select(tracked => tracked.ToEvent());
        var batch = new TrackAnalyticsEventsRequestHandler(restored) { RequestId = id };
        batch.SetRequestStatus(stored.Status);

        // No answer will come for a call that an earlier run made.
        if (!batch.IsFinished)
            batch.SetRequestStatus(RequestStatus.ReadyToSend);
        return batch;
    }

    /// <summary>The parameters as the wire can carry them: it has no null.</summary>
    internal static Dictionary<string, string>? WithoutNulls(IReadOnlyDictionary<string, string?>? parameters) =>
        parameters?.ToDictionary(pair => pair.Key, pair => pair.Value ?? "");

    sealed class StoredBatch
    {
        public string? RequestType;
        public string? RequestId;
        public RequestStatus Status;
        public List<StoredEvent?>? AnalyticsEvents;
    }

    sealed class StoredEvent
    {
        public string? name;
        public long timestamp;
        public Dictionary<string, string?>? data;
        public string? replay_id;
        public long? gameSessionID;
        public bool? isOffline;

        public static StoredEvent From(AnalyticsEvent tracked) => new()
        {
            name = tracked.Name,
            timestamp = tracked.Timestamp,
            data = tracked.Data,
            replay_id = tracked.Replay_id,
            gameSessionID = tracked.__isset.gameSessionID ? tracked.GameSessionID : null,
            isOffline = tracked.__isset.isOffline ? tracked.IsOffline : null,
        };

        public AnalyticsEvent ToEvent()
        {
            var tracked = new AnalyticsEvent
            {
                Name = name,
                Timestamp = timestamp,
                Data = WithoutNulls(data),
                Replay_id = replay_id,
            };
            if (gameSessionID is { } session)
                tracked.GameSessionID = session;
            if (isOffline is { } offline)
                tracked.IsOffline = offline;
            return tracked;
        }
    }
}
