using System.Runtime.CompilerServices;
using Mivo.Wire;

namespace Mivo;

/// <summary>The analytics queue as text: a JSON array of strings, each of them one batch as a JSON object.</summary>
public static class StoredQueue
{
    /// <summary>
    /// Each batch as written, kept until the batch changes. The queue is stored after every change, and a long backlog would
    /// otherwise be written out afresh for each new event.
    /// </summary>
    static readonly ConditionalWeakTable<TrackAnalyticsEventsRequestHandler, Written> Batches = [];

    /// <summary>
    /// The record of an empty queue, cut where the batches go. JSON escapes a text one character at a time, and none of
    /// "[,]", so the record of a queue is this around the batches' own escaped texts.
    /// </summary>
    static readonly string EmptyRecord = Json.Write(new RequestBufferData("[]"));

    static readonly int BatchesStart = EmptyRecord.IndexOf("[]", StringComparison.Ordinal) + 1;

    public static string SerializeQueue(Queue<RequestHandler> queue)
    {
        lock (queue)
            return $"[{string.Join(',', WrittenBatches(queue).Select(batch => batch.Element))}]";
    }

    /// <summary>The <see cref="RequestBufferData"/> that holds <see cref="SerializeQueue"/>'s text, as JSON.</summary>
    public static string SerializeRecord(Queue<RequestHandler> queue)
    {
        string[] batches;
        lock (queue)
            batches = [.. WrittenBatches(queue).Select(batch => batch.InRecord)];

        // Made in one piece: the record of a long backlog is a large object.
        var length = EmptyRecord.Length + batches.Sum(batch => batch.Length) + Math.Max(0, batches.Length - 1);
        return string.Create(length, batches, static (record, batches) =>
        {
            EmptyRecord.AsSpan(0, BatchesStart).CopyTo(record);
            var at = BatchesStart;
            foreach (var (index, batch) in batches.Index())
            {
                if (index > 0)
                    record[at++] = ',';
                batch.CopyTo(record[at..]);
                at += batch.Length;
            }

            EmptyRecord.AsSpan(BatchesStart).CopyTo(record[at..]);
        });
    }

    /// <summary>Reads every batch that can be read, and logs those that cannot.</summary>
    public static Queue<RequestHandler> DeserializeQueue(string? text)
    {
        if (!Json.TryRead<string?[]>(text ?? "", out var requests))
            Log.Error("[MIVO PLATFORM] The stored request buffer cannot be read, and is skipped.");
        return new((requests ?? []).Select(Read).OfType<RequestHandler>());
    }

    static IEnumerable<Written> WrittenBatches(Queue<RequestHandler> queue) =>
        queue.OfType<TrackAnalyticsEventsRequestHandler>().Select(WrittenBatch);

    /// <summary>Only the size and the status of a batch can change.</summary>
    static Written WrittenBatch(TrackAnalyticsEventsRequestHandler batch)
    {
        var (count, status) = (batch.Count, batch.Status);
        if (Batches.TryGetValue(batch, out var written) && (written.Count, written.Status) == (count, status))
            return written;

        // What is counted is written, and anything added meanwhile makes the count differ next time.
        var element = Json.Write(Write(batch, count, status));
        written = new(count, status, element, Json.Write(element)[1..^1]);
        Batches.AddOrUpdate(batch, written);
        return written;
    }

    static string Write(TrackAnalyticsEventsRequestHandler batch, int count, RequestStatus status) => Json.Write(new StoredBatch
    {
        RequestType = batch.RequestType,
        RequestId = batch.RequestId,
        Status = status,
        AnalyticsEvents = [.. batch.AnalyticsEvents.Take(count).Select(StoredEvent.From)],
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

    /// <summary>A batch's JSON as an element of the array, and that again as it is escaped inside the record.</summary>
    sealed record Written(int Count, RequestStatus Status, string Element, string InRecord);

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
