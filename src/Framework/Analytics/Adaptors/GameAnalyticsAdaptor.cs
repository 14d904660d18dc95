/*
 * Translates the framework's events into the service's four kinds of call: progression for levels,
 * business for purchases, resource for cash gained, and design for the rest. Many events arrive as
 * string arrays whose meaning lies in the position, so each method relies on the order and length
 * that its sender uses. Initialize starts the service and then marks the adaptor ready. The
 * private helpers at the end build names and parse text, and Design also serves the advertisement
 * events.
 */
using System.Globalization;

namespace Mivo;

/// <summary>Feeds the outside analytics service, whose event names are paths with colons between their steps.</summary>
public sealed partial class GameAnalyticsAdaptor : AnalyticsAdaptor
{
    static IAnalyticsService Service => App.Service<IAnalyticsService>();

    public override string GetInitializationAdapterKey() => "game-analytics";

    public override void Initialize()
    {
        // The service is started before the flag is set, so the adaptor does not count as ready if
        // the start throws.
        Service.Start(build: App.Product.Version);
        isAdaptorReady = true;
        Log.Info("[TRACK] Game Analytics Adaptor Initialized");
    }

    public override void TrackLevelStart(string[] e) => Service.Progression(ProgressionStatus.Start, Level(e), Payload.Int(e[1]));

    public override void TrackLevelComplete(string[] e) =>
        Service.Progression(ProgressionStatus.Complete, Level(e), Payload.Int(e[1]));

    /// <summary>
    /// Sends no score and reads only e[0], unlike the start and the completion, which also need
    /// e[1].
    /// </summary>
    public override void TrackLevelFail(string[] e) => Service.Progression(ProgressionStatus.Fail, Level(e), null);

    public override void TrackLevelProgress(string[] e) => Design($"Level_Progression:{Level(e)}", Real(e[1]));

    /// <summary>
    /// The number in e[1] becomes the event's value, while e[2] is a step of its path: level 7 with
    /// "30" and "menu" gives Level_Resumed:Level_7:menu with the value 30.
    /// </summary>
    public override void TrackLevelResumed(string[] e) => Design($"Level_Resumed:{Level(e)}:{e[2]}", Real(e[1]));

    public override void TrackIAPRequested(string[] e) => Business(e[0], e[1], e[2], e[3], e[4]);

    /// <summary>
    /// The fields stand one place later than in the request, and e[0] is not used. The status in
    /// e[7] is joined to the product type, so the array needs at least eight entries.
    /// </summary>
    public override void TrackIAPResponse(string[] e) => Business(e[1], e[2], $"Status{e[7]}_Product_Type{e[3]}", e[4], e[5]);

    public override void TrackSubscriptionRequested(string[] e) => Business(e[0], e[1], e[2], $"Product_Id{e[3]}", "Cart_Type");

    /// <summary>
    /// Here the status is in e[6], one place earlier than for a purchase. Subscriptions have no
    /// cart type of their own, so a fixed text fills that argument.
    /// </summary>
    public override void TrackSubscriptionResponse(string[] e) =>
        Business(e[1], e[2], $"Status{e[6]}_Product_Type{e[3]}", $"Product_Id{e[4]}", "Cart_Type");

    public override void TrackResourceProgression(int amount) =>
        Service.ResourceGained("Cash", amount, "GamePlay", "Progression");

    public override void TrackResourceAd(int amount) => Service.ResourceGained("Cash", amount, "Advertising", "RewardedAd");

    /// <summary>
    /// The session's identifier travels as the event's value and not in its path, so it is parsed
    /// as a number, and text that is not one arrives as 0. The start time and session number are
    /// not sent.
    /// </summary>
    public override void TrackSessionStart(
        string sdkVersion, string sessionID, string startTime, string freshMemory, string sessionNo) =>
        Design($"SDKSession:Start:{sdkVersion}:{freshMemory}", Real(sessionID));

    public override void TrackSessionEnd(
        string sdkVersion, string sessionID, string endTime, string duration, string sessionNo) =>
        Design($"SDKSession:End:{sdkVersion}", Real(sessionID));

    public override void TrackSessionContinue(
        string sdkVersion, string sessionID, string continueTime, string duration, string freshMemory, string sessionNo) =>
        Design($"SDKSession:Continue:{sdkVersion}:{freshMemory}", Real(sessionID));

    public override void TrackSessionPause(
        string sdkVersion, string sessionID, string pauseTime, string duration, string sessionNo) =>
        Design($"SDKSession:Pause:{sdkVersion}", Real(sessionID));

    public override void TrackSignUp(string appVersion, string deviceModel) => Design($"SignUp:{appVersion}:{deviceModel}");

    public override void TrackSettingsVibrationClick(string[] e) => Design($"Settings:Vibration:Click:{OnOrOff(e[0])}");

    public override void TrackSettingsSoundClick(string[] e) => Design($"Settings:Sound:Click:{OnOrOff(e[0])}");

    public override void TrackSettingsGDPRClick(string[] e) => Design("Settings:GDPR:View:Click");

    /// <summary>
    /// The four values are joined by question marks into a single step, so each combination is a
    /// name of its own.
    /// </summary>
    public override void TrackConsentStatusChange(
        ConsentChangeReason reason, ConsentApplicability applicability, bool analyticsConsent, bool adConsent) =>
        Design($"Consent:StatusChange:{reason}?{applicability}?{analyticsConsent}?{adConsent}");

    public override void TrackConsentPopupOpen(string reason) => Design($"Consent:PopupOpen:{reason}");

    /// <summary>
    /// Sends only whether there was an error, as True or False; neither its text nor the
    /// advertising identifier leaves through this event.
    /// </summary>
    public override void TrackIDFAResponse(string? advertisingId, string trackingEnabled, string? errorMsg) =>
        Design($"IDFAResponse:{trackingEnabled}:{!string.IsNullOrEmpty(errorMsg)}");

    static void Design(string name, float? value = null) => Service.Design(name, value);

    /// <summary>
    /// Converts a price in whole units to hundredths, since the service is given an integer: "4.99"
    /// becomes 499. The invariant culture makes the point the decimal sign on every device. An
    /// amount that can't be parsed is logged and no event is sent.
    /// </summary>
    static void Business(string currency, string amount, string itemType, string itemId, string cartType)
    {
        // Rounded, not cut: 4.99 arrives as 4.98999977.
        if (double.TryParse(amount, CultureInfo.InvariantCulture, out var units))
            Service.Business(currency, (int)Math.Round(units * 100), itemType, itemId, cartType);
        else
            Log.Info($"[TRACK][FAIL] amount FORMAT FAIL:{amount}");
    }

    static string Level(string[] e) => $"Level_{e[0]}";

    /// <summary>
    /// Accepts only "true" or "false", in any case; other text makes bool.Parse throw, and the
    /// event is not sent.
    /// </summary>
    static string OnOrOff(string flag) => bool.Parse(flag) ? "On" : "Off";

    /// <summary>
    /// Null, empty or malformed text gives 0, so a 0 at the service can mean either a real zero or
    /// an unreadable value.
    /// </summary>
    static float Real(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
