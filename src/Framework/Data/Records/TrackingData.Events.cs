/*
 * Reports level, session and sign-up changes as game events. The four session methods each supply
 * their own values, and DispatchSession puts the framework version and session ID before them and
 * the number of recorded sessions after them. It then follows up with a state update built from
 * the last session entry of the ML history. Every event goes out through Dispatch, which packs the
 * values by position, so their order is part of the contract with listeners.
 */
using Mivo.Ml;
using static Mivo.GameEventType;

namespace Mivo;

// What the record reports on the game-event bus.
public sealed partial class TrackingData
{
    static IMachineLearningManager History => MivoGameManager.Instance.MLManager;

    /// <summary>
    /// The flag sits in App.State and not in the saved record. ProcessAppContinue sets it only
    /// after dispatching, so the first start or continue still reports true.
    /// </summary>
    static bool IsFirstEventOfRun => !App.State<ThisRun>().DidSendFirstSessionEvent;

    public void DispatchLevelStateUpdate()
    {
        var levels = History.LevelCollectionContainer.Collection;
        if (levels.LastEntry() is not { } entry)
        {
            Log.Info("[ML] Level Update Last Entry Does Not Exist");
            return;
        }

        var (level, timer) = (entry.Identifier.EntryID, entry.Timer);
        // Counts the entries with the same ID as the last one: for IDs 3, 4, 3 the level is 3 and
        // attempts is 2.
        var attempts = levels.Entries.Count(attempt => attempt.Identifier.EntryID == level);
        Dispatch(OnLevelStateUpdate,
            [level, attempts, timer.StartedAt, timer.FinishedAt, entry.Level.LevelState, .. Durations(timer)]);
    }

    static void DispatchSessionStateUpdate(int sessionNo)
    {
        if (History.SessionCollectionContainer.Collection.LastEntry() is not { Timer: var timer } entry)
            Log.Info("[ML] Session Update Last Entry Does Not Exist");
        else
            Dispatch(OnSessionStateUpdate,
                [entry.Identifier.EntryID, timer.StartedAt, timer.FinishedAt, .. Durations(timer), sessionNo]);
    }

    static object[] Durations(TimeDetail timer) =>
        [timer.GetOnlineDuration(), timer.GetOfflineDuration(), timer.GetInactiveDuration(), timer.GetTotalDuration()];

    static void DispathSignUp() => Dispatch(SignUp, [App.Product.Version, App.Device.Model]);

    static void Dispatch(GameEventType type, ReadOnlySpan<object?> values) =>
        MivoGameManager.Instance.GameEventManager.DispatchGameEvent(type, Payload.Of(values));

    void DispatchSessionStart() => DispatchSession(OnSessionStart, _sessionStartTime, IsFirstEventOfRun);

    void DispatchSessionEnd() => DispatchSession(OnSessionEnd, _sessionEndTime, _sessionLength);

    void DispatchSessionContinue() => DispatchSession(OnSessionContinue, _lastFocusGainedTime, _sessionLength, IsFirstEventOfRun);

    void DispatchSessionPause() => DispatchSession(OnSessionPause, _lastFocusLostTime, _sessionLength);

    void DispatchSession(GameEventType type, params ReadOnlySpan<object> values)
    {
        // Counted once, so that the session event and the state update after it carry the same
        // number.
        var sessionNo = History.SessionCollectionContainer.Collection.Entries.Count;
        Dispatch(type, [MivoFramework.Version, _sessionID, .. values, sessionNo]);
        DispatchSessionStateUpdate(sessionNo);
    }

    sealed class ThisRun
    {
        public bool DidSendFirstSessionEvent;
    }
}
