using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mivo.Wire;

namespace Mivo;

/// <summary>
/// The analytics queue as text: a JSON array with one object for each batch. An earlier version stored the array as the
/// text of a <see cref="RequestBufferData"/>, with each batch as a text in turn, and that is read still.
/// </summary>
public static class StoredQueue
{
    const string OldFormKey = "_requestBuffer";

    /// <summary>
    /// Each batch as written, kept until the batch changes. The queue is stored after every change, and a long backlog would
    /// otherwise be written out afresh for each new event.
    /// </summary>
    static ConditionalWeakTable<TrackAnalyticsEventsRequestHandler, Written> Batches => App.State<WrittenBatches>().Table;

    public static string SerializeQueue(Queue<RequestHandler> queue)
    {
        lock (queue)
            return $"[{string.Join(',', queue.OfType<TrackAnalyticsEventsRequestHandler>().Select(WrittenBatch))}]";
    }

    /// <summary>Reads every batch that can be read, and logs those that cannot.</summary>
    public static Queue<RequestHandler> DeserializeQueue(string? text)
    {
        var requests = ReadArray(text ?? "");
        if (requests is null)
            Log.Error("[MIVO PLATFORM] The stored request buffer cannot be read, and is skipped.");
        return new((requests ?? []).Select(Read).OfType<RequestHandler>());
    }

    /// <summary>The stored array, or the one inside a record of the earlier form; null when the text is neither.</summary>
    static JsonArray? ReadArray(string text)
    {
        try
        {
            return JsonNode.Parse(text) switch
            {
                JsonArray requests => requests,
                JsonObject record when record[OldFormKey] is JsonValue inner && inner.TryGetValue<string>(out var old) =>
                    JsonNode.Parse(old) as JsonArray,
                _ => null,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Only the size and the status of a batch can change.</summary>
    static string WrittenBatch(TrackAnalyticsEventsRequestHandler batch)
    {
        var (count, status) = (batch.Count, batch.Status);
        if (Batches.TryGetValue(batch, out var written) && (written.Count, written.Status) == (count, status))
            return written.Text;

        // What is counted is written, and anything added meanwhile makes the count differ next time.
        written = new(count, status, Write(batch, count, status));
        Batches.AddOrUpdate(batch, written);
        return written.Text;
    }

    static string Write(TrackAnalyticsEventsRequestHandler batch, int count, RequestStatus status) => Json.Write(new StoredBatch
    {
        RequestType = batch.RequestType,
        RequestId = batch.RequestId,
        Status = status,
        AnalyticsEvents = [.. batch.AnalyticsEvents.Take(count).Select(StoredEvent.From)],
    });

    /// <summary>A batch as an object, or in the earlier form as the text of one.</summary>
    static RequestHandler? Read(JsonNode? stored) => Read(stored switch
    {
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        JsonObject batch => batch.ToJsonString(),
        _ => null,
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

    /// <summary>A batch's JSON as it was when it had so many events.</summary>
    sealed record Written(int Count, RequestStatus Status, string Text);

    sealed class WrittenBatches
    {
        public readonly ConditionalWeakTable<TrackAnalyticsEventsRequestHandler, Written> Table = [];
    }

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
