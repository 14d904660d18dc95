using Mivo.Wire;

namespace Mivo;

// Stamping events, and keeping the unsent ones from one run to the next.
public static partial class MivoPlatform
{
    /// <summary>Queues the event. It waits there until a login has succeeded.</summary>
    public static void TrackAnalyticsEvent(string eventName, IReadOnlyDictionary<string, string?>? parameters = null)
    {
        var tracked = new AnalyticsEvent
        {
            Name = eventName,
            Data = StoredQueue.WithoutNulls(parameters),
            Timestamp = MivoPlatformClient.ServerTime.ToUnixTimeMilliseconds(),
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
        if (isPaused)
            StoreRequestBuffer();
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
        State.requestBuffer.Load();
        if (State.requestBuffer.Data is { } stored)
            MivoPlatformClient.SetRequestBuffer(StoredQueue.DeserializeQueue(stored.RequestBuffer));
    }

    static void StoreRequestBuffer()
    {
        RequestBufferData.RequestBuffer = StoredQueue.SerializeQueue(MivoPlatformClient.GetRequestBuffer());
        State.requestBuffer.Save();
        Log.Info($"Saved request buffer: {RequestBufferData.RequestBuffer}");
    }

    static void ClearStoredRequestBuffer()
    {
        if (State.requestBuffer.Data is null)
            return;

        State.requestBuffer.Data = null;
        State.requestBuffer.Save();
        Log.Info("Request buffer data cleared.");
    }
}
