/*
 * Reports sessions, sign-ups, state cards and model results to the publisher's backend as named
 * events. The overrides run when AnalyticsManager tells its adaptors of something it heard on the
 * game's bus. They put a backend key beside each value and pass the pairs on to Send, which builds
 * the event's map. Values arrive as strings and go out unparsed, and nothing is kept from one call
 * to the next.
 */
namespace Mivo;

// Sessions, state cards and what the player models make of them.
public sealed partial class MivoPlatformAnalyticsAdaptor
{
    public override void TrackSessionStart(
        string sdkVersion, string sessionID, string startTime, string freshMemory, string sessionNo) =>
        Send("SDKSession_Start", ("sdk_version", sdkVersion), ("session_id", sessionID), ("session_no", sessionNo),
            ("start_time", startTime), ("fresh_memory", freshMemory));

    public override void TrackSessionEnd(
        string sdkVersion, string sessionID, string endTime, string duration, string sessionNo) =>
        Send("SDKSession_End", ("sdk_version", sdkVersion), ("session_id", sessionID), ("session_no", sessionNo),
            ("end_time", endTime), ("duration", duration));

    public override void TrackSessionPause(
        string sdkVersion, string sessionID, string pauseTime, string duration, string sessionNo) =>
        Send("SDKSession_Pause", ("sdk_version", sdkVersion), ("session_id", sessionID), ("session_no", sessionNo),
            ("pause_time", pauseTime), ("duration", duration));

    /// <summary>
    /// Carries both the duration and the fresh memory figure, whereas a start has only the latter,
    /// and an end or a pause only the former.
    /// </summary>
    public override void TrackSessionContinue(
        string sdkVersion, string sessionID, string continueTime, string duration, string freshMemory, string sessionNo) =>
        Send("SDKSession_Continue", ("sdk_version", sdkVersion), ("session_id", sessionID), ("session_no", sessionNo),
            ("continue_time", continueTime), ("duration", duration), ("fresh_memory", freshMemory));

    public override void TrackSignUp(string appVersion, string deviceModel) =>
        Send("Sign_Up", ("app_version", appVersion), ("device_model", deviceModel));

    /// <summary>
    /// Reads by index because the payload keeps the session number last: e[7] goes out second, as
    /// session_no, and e[1] to e[6] follow it. Eight elements are needed, and a shorter array
    /// throws before anything is sent.
    /// </summary>
    public override void TrackSessionStateUpdate(string[] e) =>
        Send("Session_State_Card_Update", ("session_id", e[0]), ("session_no", e[7]), ("start_time", e[1]), ("end_time", e[2]),
            ("online_duration", e[3]), ("offline_duration", e[4]), ("inactive_duration", e[5]), ("total_duration", e[6]));

    /// <summary>
    /// Keys and elements meet by position, so the keys must stay in the payload's order: a payload
    /// that begins "12", "3" gives level_id "12" and attemp_no "3".
    /// </summary>
    public override void TrackLevelStateUpdate(string[] e) =>
        SendFields("Level_State_Card_Update", e, "level_id", "attemp_no", "start_time", "end_time", "status",
            "online_duration", "offline_duration", "inactive_duration", "total_duration");

    public override void TrackHardcoreUserModel(string probability, IReadOnlyDictionary<string, string> featureValues) =>
        SendModel("Hardcore_User_Model_Result", probability, featureValues);

    public override void TrackHighValueUserModel(string probability, IReadOnlyDictionary<string, string> featureValues) =>
        SendModel("High_Value_User_Model_Result", probability, featureValues);

    public override void TrackAdChurnModel(
        string pAdChurn, string pIntAdChurn, string pRewAdChurn,
        string pAdChurnNoReturn, string pIntAdChurnNoReturn, string pRewAdChurnNoReturn) =>
        Send("Ad_Churn_Probabilities", ("p_ad_churn", pAdChurn), ("p_int_ad_churn", pIntAdChurn),
            ("p_rew_ad_churn", pRewAdChurn), ("p_ad_churn_no_return", pAdChurnNoReturn),
            ("p_int_ad_churn_no_return", pIntAdChurnNoReturn), ("p_rew_ad_churn_no_return", pRewAdChurnNoReturn));

    public override void TrackAdChurnSegments(
        string pSerialChurner, string pAdTolerator, string pIntAdChurn, string pIntAdChurnNoReturn) =>
        Send("Ad_Churner_Segment_Assignment", ("p_serial_churner", pSerialChurner), ("p_ad_tolerator", pAdTolerator),
            ("p_int_ad_churn", pIntAdChurn), ("p_int_ad_churn_no_return", pIntAdChurnNoReturn));

    /// <summary>
    /// The features follow the probability and Send lets a later key win, so a feature called
    /// "probability" would replace the model's own figure. Otherwise two features make a map of
    /// three entries, under the features' own names.
    /// </summary>
    static void SendModel(string name, string probability, IReadOnlyDictionary<string, string> features) =>
        Send(name, [("probability", probability), .. features.Select(feature => (feature.Key, feature.Value))]);
}
