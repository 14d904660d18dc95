using Mivo.Wire;

namespace Mivo;

// Stamping events, and keeping the unsent ones from one run to the next.
public static partial class MivoPlatform
{
    /// <summary>A player who never consents never logs in, and their unsent events would pile up for good.</summary>
    public const int MaxRestoredEvents = 5000;

    /// <summary>
    /// The most that the stored queue lags behind the live one. The preferences then reach the disk on their own.
    /// </summary>
    const float StoreSeconds = 0.5f;

    /// <summary>Queues the event. It waits there until a login has succeeded.</summary>
    public static void TrackAnalyticsEvent(string eventName, IReadOnlyDictionary<string, string?>? parameters = null)
    {
        var tracked = new AnalyticsEvent
        {
            Name = eventName,
            Data = StoredQueue.WithoutNulls(parameters),
            Timestamp = Timestamp.Now,
            Replay_id = Guid.NewGuid().ToString(),
        };
        if (State.sessionPropertyFetcher?.Invoke() is { } session)
            (tracked.GameSessionID, tracked.IsOffline) = session;

        MivoPlatformClient.TrackAnalyticsEvent([tracked]);
        Log.Info($"Tracking \"{MivoPlatformUtils.ToPrettyString(tracked)}\"");

        // The modules hear of a pause after the dispatcher has, and what they report then must be kept too.
        if (State is { dispatcher.IsPaused: true, settings.HasBackend: true })
            StoreRequestBuffer();
    }

    static void OnPauseStatusChanged(bool isPaused)
    {
        Log.Info($"Application Paused: {isPaused}.");
        if (!isPaused)
            return;

        StoreRequestBuffer();

        // A count, not the events: a long backlog written out at every pause would fill the log.
        var queue = MivoPlatformClient.GetRequestBuffer();
        int[] events;
        lock (queue)
            events = [.. queue.OfType<TrackAnalyticsEventsRequestHandler>().Select(batch => batch.Count)];
        Log.Info($"Saved request buffer: {events.Sum()} events in {events.Length} batches.");
    }

    static void OnAppQuitting()
    {
        MivoPlatformClient.Close();
        StoreRequestBuffer(); // Batches may have been sent since the pause.
        Log.Info("Disposed MivoPlatformClient");
    }

    /// <summary>Done before any new event is queued, so the old ones go out first and no pause can overwrite them.</summary>
    static void RestoreRequestBuffer()
    {
        var stored = App.Preferences.GetString(State.requestBuffer.StorageKey);
        if (stored == "")
            return;

        State.requestBuffer.Data = new(stored);
        var batches = StoredQueue.DeserializeQueue(stored);
        DropOldestBeyond(MaxRestoredEvents, batches);
        MivoPlatformClient.SetRequestBuffer(batches);
    }

    static void DropOldestBeyond(int limit, Queue<RequestHandler> batches)
    {
        var count = batches.Sum(EventsIn);
        if (count > limit)
            Log.Warning($"[MIVO PLATFORM] {count} events are unsent. The oldest are dropped, to keep at most {limit}.");
        while (count > limit)
            count -= EventsIn(batches.Dequeue());

        static int EventsIn(RequestHandler batch) => ((TrackAnalyticsEventsRequestHandler)batch).Count;
    }

    /// <summary>Stores the queue soon after each change, so that a kill or a crash loses at most its last second.</summary>
    static IEnumerable<Wait> KeepRequestBufferStored()
    {
        while (true)
        {
            yield return Wait.Until(static () => State.storedChanges != MivoPlatformClient.RequestBufferChanges);
            StoreRequestBuffer();
            yield return Wait.RealSeconds(StoreSeconds);
        }
    }

    /// <summary>Leaves <see cref="RequestBufferData"/> as it was loaded, which spares the queue being written twice.</summary>
    static void StoreRequestBuffer()
    {
        var queue = MivoPlatformClient.GetRequestBuffer();
        lock (queue) // So that the count is that of what is written.
        {
            State.storedChanges = MivoPlatformClient.RequestBufferChanges;
            App.Preferences.Set(State.requestBuffer.StorageKey, StoredQueue.SerializeQueue(queue));
        }
    }
}
