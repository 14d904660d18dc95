/*
 * Connects the game's and the interface's buses to the analytics adaptors. Subscribe ties each
 * event type to a listener, which takes the payload apart by position, usually logs it, and calls
 * one hook on the adaptors through Track, TrackWithWarning or Tell. Log lines are built before the
 * adaptors are reached, so a payload too short for its line throws and no adaptor hears of the
 * event. Consent changes take the same route but come from an event on the framework, with typed
 * arguments in place of an array.
 */
using Mivo.Ml;

namespace Mivo;

// What the module hears on the game's and the interface's buses, and passes on.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// OnModulesLoaded calls this once, before it opens the session. To pass on another event, add
    /// a row here, a listener below and a hook on AnalyticsAdaptor. The two tables are separate
    /// because the buses have their own event and delegate types.
    /// </summary>
    void Subscribe(IGameEventManager gameEvents, IUIManager ui)
    {
        (GameEventType, OnGameEventSent)[] gameListeners =
        [
            (GameEventType.OnHardcoreUserModelRan, TrackHardcoreUserModel),
            (GameEventType.OnHighValueUserModelRan, TrackHighValueUserModel),
            (GameEventType.OnAdChurnFeaturesReadyToSend, TrackAdChurnModel),
            (GameEventType.OnAdChurnerSegmentAssignmentReady, TrackAdChurnSegments),
            (GameEventType.OnLevelStarted, TrackLevelStart),
            (GameEventType.OnLevelPassed, TrackLevelComplete),
            (GameEventType.OnLevelFailed, TrackLevelFail),
            (GameEventType.OnCustomTrackingEvent, TrackCustomEvent),
            (GameEventType.OnTriggerTrackLevelProgress, TrackLevelProgress),
            (GameEventType.OnLevelResumed, TrackLevelResumed),
            (GameEventType.OnSessionStateUpdate, TrackSessionStateUpdate),
            (GameEventType.OnLevelStateUpdate, TrackLevelStateUpdate),
            (GameEventType.OnIAPRequest, TrackIAPRequested),
            (GameEventType.OnIAPResponse, TrackIAPResponse),
            (GameEventType.OnSubscriptionRequest, TrackSubscriptionRequested),
            (GameEventType.OnSubscriptionResponse, TrackSubscriptionResponse),
            (GameEventType.IDFAResponse, TrackIDFAResponse),
            (GameEventType.OnTriggerRewardedAd, TrackRewardedAdTrigger),
            (GameEventType.OnAdRequestTimeout, TrackAdRequestTimeout),
            (GameEventType.OnSessionStart, TrackSessionStart),
            (GameEventType.OnSessionEnd, TrackSessionEnd),
            (GameEventType.OnSessionPause, TrackSessionPause),
            (GameEventType.OnSessionContinue, TrackSessionContinue),
            (GameEventType.SignUp, TrackSignUp),
            (GameEventType.OnExternalEventCallback, TrackExternalEvent),
        ];
        (UIEventType, OnEventSent)[] uiListeners =
        [
            (UIEventType.OnSoundButtonClicked, TrackSettingsSoundClick),
            (UIEventType.OnVibrationButtonClicked, TrackSettingsVibrationClick),
            (UIEventType.OnGDPRButtonClicked, TrackSettingsGDPRClick),
            (UIEventType.OnConsentPopupOpened, TrackConsentPopupOpened),
        ];

        foreach (var (type, listener) in gameListeners)
            gameEvents.SubscribeGameEvent(type, listener);
        foreach (var (type, listener) in uiListeners)
            ui.SubscribeUIEvent(type, listener);
    }

    /// <summary>
    /// The payload is the probability followed by feature names and values. It goes out through
    /// Tell, so no log line is written.
    /// </summary>
    void TrackHardcoreUserModel(string[] e) => Tell(a => a.TrackHardcoreUserModel(e[0], Features(e)));

    void TrackHighValueUserModel(string[] e) => Tell(a => a.TrackHighValueUserModel(e[0], Features(e)));

    /// <summary>
    /// Needs six elements, in the order of the hook's parameters: the three churn probabilities,
    /// then the three for no return.
    /// </summary>
    void TrackAdChurnModel(string[] e) => Tell(a => a.TrackAdChurnModel(e[0], e[1], e[2], e[3], e[4], e[5]));

    void TrackAdChurnSegments(string[] e) => Tell(a => a.TrackAdChurnSegments(e[0], e[1], e[2], e[3]));

    /// <summary>
    /// Needs two elements for the log line alone. The adaptors get the whole array, including any
    /// names and values the game added after them.
    /// </summary>
    void TrackLevelStart(string[] e) => Track($"TrackLevelStart: level={e[0]} segment={e[1]}", a => a.TrackLevelStart(e));

    void TrackLevelComplete(string[] e) =>
        Track($"TrackLevelComplete: level={e[0]} total coins={e[1]}", a => a.TrackLevelComplete(e));

    void TrackLevelFail(string[] e) => Track($"TrackLevelFail: level={e[0]} segment={e[1]}", a => a.TrackLevelFail(e));

    /// <summary>
    /// Logged as a warning, as are level progress and resumption, so these lines still show where
    /// plain information is filtered out.
    /// </summary>
    void TrackCustomEvent(string[] e) => TrackWithWarning($"TrackCustomEvent: eventID={e[0]}", a => a.TrackCustomEvent(e));

    void TrackLevelProgress(string[] e) => TrackWithWarning($"TrackLevelProgress: eventID={e[0]}", a => a.TrackLevelProgress(e));

    void TrackLevelResumed(string[] e) => TrackWithWarning($"TrackLevelResumed: eventID={e[0]}", a => a.TrackLevelResumed(e));

    /// <summary>
    /// The line shows e[0] to e[6]. The session number in e[7] is not logged, but adaptors may read
    /// it, so the payload needs all eight elements.
    /// </summary>
    void TrackSessionStateUpdate(string[] e) => Track(
        $"TrackSessionStateUpdate:sessionId={e[0]}:sessionStartTime={e[1]}:sessionEndTime={e[2]}:sessionOnlineDuration={e[3]}"
        + $":sessionOfflineDuration={e[4]}:sessionInactiveDuration={e[5]}:sessionTotalDuration={e[6]}",
        a => a.TrackSessionStateUpdate(e));

    void TrackLevelStateUpdate(string[] e) => Track(
        $"TrackLevelStateUpdate:levelId={e[0]}:attempNo={e[1]}:levelStartTime={e[2]}:levelEndTime={e[3]}:levelStatus={e[4]}"
        + $":levelOnlineDuration={e[5]}:levelOfflineDuration={e[6]}:levelInactiveDuration={e[7]}:levelTotalDuration={e[8]}",
        a => a.TrackLevelStateUpdate(e));

    void TrackIAPRequested(string[] e) => Track(
        $"IAP_Request: currencyCode={e[0]} amount={e[1]} item_type={e[2]} item_id={e[3]} cart_type={e[4]} amount_USD{e[5]}",
        a => a.TrackIAPRequested(e));

    /// <summary>
    /// The line prints the status, e[7], before the US dollar amount, e[6]. The payload has them
    /// the other way round, so do not take its order from the text.
    /// </summary>
    void TrackIAPResponse(string[] e) => Track(
        $"IAP_Response: receipt={e[0]} currencyCode={e[1]} amount={e[2]} product_type={e[3]} product_id={e[4]}"
        + $" cart_type={e[5]} status{e[7]} amount_usd{e[6]}",
        a => a.TrackIAPResponse(e));

    void TrackSubscriptionRequested(string[] e) => Track(
        $"Subscription_Request: currencyCode={e[0]} amount={e[1]} product_type={e[2]} product_id{e[3]} amount_USD{e[4]}",
        a => a.TrackSubscriptionRequested(e));

    /// <summary>
    /// One element shorter than a purchase's response, as there is no cart type: the amount in US
    /// dollars is e[5] and the status e[6].
    /// </summary>
    void TrackSubscriptionResponse(string[] e) => Track(
        $"Subscription_Response: receipt={e[0]} currencyCode={e[1]} amount={e[2]} product_type={e[3]} product_id={e[4]}"
        + $" status{e[6]} amount_usd{e[5]}",
        a => a.TrackSubscriptionResponse(e));

    void TrackIDFAResponse(string[] e) => Track(
        $"IDFA_Response: advertisingId={e[0]} trackingEnabled={e[1]} error:{e[2]}", a => a.TrackIDFAResponse(e[0], e[1], e[2]));

    /// <summary>
    /// Parsing for the log line also validates the payload: text that is not a boolean throws here,
    /// before any adaptor is told.
    /// </summary>
    void TrackSettingsSoundClick(string[] e) =>
        Track($"TrackSettingsSoundClick: status={bool.Parse(e[0])}", a => a.TrackSettingsSoundClick(e));

    void TrackSettingsVibrationClick(string[] e) =>
        Track($"TrackSettingsVibrationClick: status={bool.Parse(e[0])}", a => a.TrackSettingsVibrationClick(e));

    void TrackSettingsGDPRClick(string[] e) => Track("TrackSettingsGDPRClick", a => a.TrackSettingsGDPRClick(e));

    void TrackConsentPopupOpened(string[] e) =>
        Track($"TrackConsentPopupOpened | Open Reason: {e[0]}", a => a.TrackConsentPopupOpen(e[0]));

    /// <summary>
    /// Element 0 is the reward type and element 1 the ad unit, neither of which is logged.
    /// </summary>
    void TrackRewardedAdTrigger(string[] e) => Track("TrackRewardedAdTrigger", a => a.TrackRewardedAdTrigger(e[0], e[1]));

    void TrackAdRequestTimeout(string[] e)
    {
        // Comparing with the declared names is stricter than Enum.Parse, which also accepts
        // numbers such as "0". Unknown text, a number or different casing is dropped silently, and
        // the parse below cannot fail.
        if (Enum.GetNames<AdType>().Contains(e[0]))
            Tell(a => a.TrackAdRequestTimeout(Enum.Parse<AdType>(e[0])));
    }

    /// <summary>
    /// Five elements, with the fresh memory figure at e[3], where the other session events have the
    /// duration. That is why this line is written out and does not use SessionLine.
    /// </summary>
    void TrackSessionStart(string[] e) => Track(
        $"TrackSessionStart | SDK Version:{e[0]} | Session ID:{e[1]} | Session Start Time: {e[2]}",
        a => a.TrackSessionStart(e[0], e[1], e[2], e[3], e[4]));

    void TrackSessionEnd(string[] e) => Track(SessionLine("End", e), a => a.TrackSessionEnd(e[0], e[1], e[2], e[3], e[4]));

    void TrackSessionPause(string[] e) => Track(SessionLine("Pause", e), a => a.TrackSessionPause(e[0], e[1], e[2], e[3], e[4]));

    /// <summary>
    /// Six elements: the fresh memory figure is e[4], which moves the session number to e[5]. For
    /// an end or a pause the number is e[4].
    /// </summary>
    void TrackSessionContinue(string[] e) =>
        Track(SessionLine("Continue", e), a => a.TrackSessionContinue(e[0], e[1], e[2], e[3], e[4], e[5]));

    void TrackSignUp(string[] e) =>
        Track($"TrackSignUp | App Version:{e[0]} | Device Model:{e[1]}", a => a.TrackSignUp(e[0], e[1]));

    /// <summary>
    /// The payload "win", "coins", "5" logs eventId:win | coins:5. A last name without a value is
    /// missing from the line, but the adaptors still get it in the array and judge the payload
    /// themselves.
    /// </summary>
    void TrackExternalEvent(string[] e) => Track(
        $"Track External Event | eventId:{e[0]}{string.Concat(Pairs(e).Select(pair => $" | {pair[0]}:{pair[1]}"))}",
        a => a.TrackExternalEvent(e));

    /// <summary>
    /// Handles the framework's ConsentApplied event, to which OnModulesLoaded subscribes it.
    /// </summary>
    void TrackConsentStatusChange(
        ConsentChangeReason reason, ConsentApplicability applicability, bool analyticsConsent, bool adConsent)
    {
        // Stored consent that is applied again is not a change by the player, so reporting it
        // would add a false entry to the statistics.
        if (reason == ConsentChangeReason.Skip)
        {
            Log.Info(Tag + "Applying already collected consent, skipping analytics event.");
            return;
        }

        Track($"TrackConsentStatusChange | Reason: {reason} | Applicability: {applicability}"
            + $" | Analytics Consent: {analyticsConsent} | Ad Consent: {adConsent}",
            a => a.TrackConsentStatusChange(reason, applicability, analyticsConsent, adConsent));
    }

    /// <summary>
    /// Shared by end, pause and continue, whose first four elements agree: SDK version, session ID,
    /// time and duration. The step fills both the line's name and the label of the time.
    /// </summary>
    static string SessionLine(string step, string[] e) =>
        $"TrackSession{step} | SDK Version:{e[0]} | Session ID:{e[1]} | Session {step} Time: {e[2]} | Session Duration: {e[3]}";

    /// <summary>The names and values after a payload's first element. A last name without a value is left out.</summary>
    static IEnumerable<string[]> Pairs(string[] e) => e.Skip(1).Chunk(2).Where(pair => pair.Length == 2);

    /// <summary>
    /// Skips the probability in element 0. The payload "0.7", "x", "1", "y", "2", "z" gives x = 1
    /// and y = 2, and z is left out for want of a value.
    /// </summary>
    static Dictionary<string, string> Features(string[] e)
    {
        var features = new Dictionary<string, string>();
        // Assigning through the indexer lets the last of two equal names win, where Add would
        // throw.
        foreach (var pair in Pairs(e))
            features[pair[0]] = pair[1];
        return features;
    }
}
