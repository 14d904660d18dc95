/*
 * Turns analytics hooks into named events with a map of string values and hands them to
 * MivoPlatform. Hooks with a fixed set of values go through Send or SendFields, while those to
 * which a game may add its own names and values go through SendWithExtras, which checks the
 * payload's shape first. All of these routes end in Send, the one place that calls the backend.
 * The only state is the inherited ready flag, which Initialize sets; the send methods do not
 * consult it.
 */
using System.Globalization;

namespace Mivo;

/// <summary>Feeds the publisher's backend. The names and keys here are the backend's vocabulary.</summary>
public sealed partial class MivoPlatformAnalyticsAdaptor : AnalyticsAdaptor
{
    const string Tag = "[Mivo Platform Analytics Adaptor] ";

    public override string GetInitializationAdapterKey() => MivoPlatformInitializationAdaptor.Key;

    /// <summary>
    /// Ready as soon as this returns, since nothing is awaited here. AnalyticsManager polls the
    /// flag through IsAdaptorReady before it reports its own set-up as complete.
    /// </summary>
    public override void Initialize()
    {
        isAdaptorReady = true;
        Log.Info("[TRACK] Mivo Platform Analytics Adaptor Initialized");
    }

    /// <summary>
    /// The first two elements are the level and the score; anything after them must come as name
    /// and value pairs.
    /// </summary>
    public override void TrackLevelStart(string[] e) => SendWithExtras("Level_Start", e, "level", "score");

    public override void TrackLevelComplete(string[] e) => SendWithExtras("Level_Completed", e, "level", "score");

    public override void TrackLevelFail(string[] e) => SendWithExtras("Level_Failed", e, "level", "progression");

    public override void TrackLevelProgress(string[] e) => SendWithExtras("Level_Progression", e, "level_id", "progression");

    public override void TrackLevelResumed(string[] e) =>
        SendWithExtras("Level_Resumed", e, "level_id", "progression", "resume_source");

    /// <summary>
    /// The payload brings its own event name as the first element, followed by name and value
    /// pairs.
    /// </summary>
    public override void TrackCustomEvent(string[] e) => SendNamed(e);

    public override void TrackExternalEvent(string[] e) => SendNamed(e);

    public override void TrackIAPRequested(string[] e) =>
        SendFields("IAP_Requested", e, "currencyCode", "amount", "product_type", "product_id", "cart_type", "amount_usd");

    /// <summary>
    /// Follows the order of the payload, where amount_usd comes before status. A subscription's
    /// payload has no cart_type, so its later elements sit one place earlier.
    /// </summary>
    public override void TrackIAPResponse(string[] e) =>
        SendFields("IAP_Response", e,
            "receipt", "currency", "amount", "product_type", "product_id", "cart_type", "amount_usd", "status");

    public override void TrackSubscriptionRequested(string[] e) =>
        SendFields("Subscription_Requested", e, "currency", "amount", "product_type", "product_id", "amount_usd");

    public override void TrackSubscriptionResponse(string[] e) =>
        SendFields("Subscription_Response", e,
            "receipt", "currency", "amount", "product_type", "product_id", "amount_usd", "status");

    /// <summary>
    /// The invariant culture keeps the text of a number, such as a minus sign, independent of the
    /// device's language.
    /// </summary>
    public override void TrackResourceProgression(int amount) =>
        Send("Resource_Progression", ("Cash", amount.ToString(CultureInfo.InvariantCulture)));

    public override void TrackResourceAd(int amount) =>
        Send("Resource_Ad", ("Cash", amount.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The new state is part of the event's name, so no map is sent. bool.Parse accepts "true" and
    /// "false" in any casing and throws on other text.
    /// </summary>
    public override void TrackSettingsVibrationClick(string[] e) =>
        Send(bool.Parse(e[0]) ? "Settings_Vibration_On_Click" : "Settings_Vibration_Off_Click");

    public override void TrackSettingsSoundClick(string[] e)
    {
        Log.Info(Tag + "sound event sent");
        Send(bool.Parse(e[0]) ? "Settings_Sound_On_Click" : "Settings_Sound_Off_Click");
    }

    public override void TrackSettingsGDPRClick(string[] e) => Send("Settings_GDPR_View_Click");

    public override void TrackConsentStatusChange(
        ConsentChangeReason reason, ConsentApplicability applicability, bool analyticsConsent, bool adConsent) =>
        Send("Consent_Status_Change", ("reason", reason.ToString()), ("applicability", applicability.ToString()),
            ("analytics_consent", analyticsConsent.ToString()), ("ad_consent", adConsent.ToString()));

    public override void TrackConsentPopupOpen(string reason) => Send("Consent_Popup_Open", ("reason", reason));

    /// <summary>
    /// A null identifier or error still takes its place in the map, as a key with a null value.
    /// </summary>
    public override void TrackIDFAResponse(string? advertisingId, string trackingEnabled, string? errorMsg) =>
        Send("IDFA_Response", ("advertising_id", advertisingId), ("tracking_enabled", trackingEnabled), ("error", errorMsg));

    /// <summary>A repeated key replaces the earlier value. Without parameters the event has no map at all.</summary>
    static void Send(string name, params (string Key, string? Value)[] parameters)
    {
        var map = new Dictionary<string, string?>();
        foreach (var (key, value) in parameters)
            map[key] = value;
        MivoPlatform.TrackAnalyticsEvent(name, map.Count > 0 ? map : null);
    }

    /// <summary>Sends the payload's elements under the given keys.</summary>
    static void SendFields(string name, string?[] payload, params string[] keys) => Send(name, [.. keys.Zip(payload)]);

    /// <summary>
    /// An empty payload gives a null name, which SendWithExtras logs and drops instead of throwing.
    /// </summary>
    static void SendNamed(string?[] payload) => SendWithExtras(payload.FirstOrDefault(), [.. payload.Skip(1)]);

    /// <summary>As <see cref="SendFields"/>, with the rest of the payload as the game's own names and values.</summary>
    static void SendWithExtras(string? name, string?[] payload, params string[] keys)
    {
        // With keys level and score, the payload "5", "120", "mode", "hard" leaves one extra pair.
        // The keys become level, score, mode and the values "5", "120", "hard".
        var extras = payload.Skip(keys.Length).Chunk(2).ToList();
        string[] allKeys = [.. keys, .. extras.Select(pair => pair[0]).OfType<string>()];
        // Fails for a payload shorter than its fixed keys and for a last name without a value:
        // five elements with two keys make two chunks, and 2 + 2 * 2 is 6. This check must pass
        // before pair[1] is read below, as the last chunk may hold a single element.
        var isWhole = payload.Length == keys.Length + 2 * extras.Count;
        // OfType has already left out null names, so a null name makes the count fall short just
        // as a repeated one does. Without this check, an extra called "level" would overwrite the
        // fixed value in Send.
        var keysAreUnique = allKeys.Distinct().Count() == keys.Length + extras.Count;
        if (name == null || !isWhole || !keysAreUnique)
            Log.Error(Tag + "Received eventData is not constructed properly.");
        else
            SendFields(name, [.. payload.Take(keys.Length), .. extras.Select(pair => pair[1])], allKeys);
    }
}
