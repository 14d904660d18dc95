/*
 * Defines what a destination for analytics can be told, and gives each hook an empty default so
 * that a subclass overrides only what it uses. AnalyticsManager drives the life cycle: it calls
 * Initialize, polls IsAdaptorReady, and then passes on events, consent, pauses and the user's ID.
 * Hooks that take a string array get the payload as it came from the bus, with meaning fixed by
 * position; the others get separate arguments. The base class holds just the ready flag and the
 * consent, and its hooks do not check either of them.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>Something that may need an outside SDK to be started first.</summary>
public interface IThirdPartyAdapter
{
    /// <summary>The key of the start-up adaptor that it needs; empty for none.</summary>
    string GetInitializationAdapterKey();
}

/// <summary>A destination for analytics. It overrides the hooks of the events that it wants; the rest do nothing.</summary>
public abstract class AnalyticsAdaptor : IThirdPartyAdapter
{
    /// <summary>
    /// Stays false until a subclass sets it. While one adaptor answers false, the manager's set-up
    /// does not count as completed.
    /// </summary>
    protected bool isAdaptorReady;

    /// <summary>
    /// Starts as true, so consent counts as given until SetConsent says otherwise. Subclasses can
    /// read it but not write it.
    /// </summary>
    public bool IsConsentGranted { get; private set; } = true;

    /// <summary>
    /// An empty key tells the caller that no start-up adaptor is needed; a subclass that depends on
    /// an SDK returns that adaptor's key.
    /// </summary>
    public virtual string GetInitializationAdapterKey() => "";
    /// <summary>
    /// Can be overridden where readiness depends on more than the flag, for example on an SDK's own
    /// state.
    /// </summary>
    public virtual bool IsAdaptorReady() => isAdaptorReady;
    /// <summary>
    /// The default does not set the ready flag, so a subclass has to do so here or later, or
    /// override IsAdaptorReady.
    /// </summary>
    public virtual void Initialize() { }
    /// <summary>
    /// Runs after the manager has updated the session data for the same pause or return.
    /// </summary>
    public virtual void OnApplicationPause(bool pauseStatus) { }
    /// <summary>
    /// An override should call the base method, because nothing else updates IsConsentGranted.
    /// </summary>
    public virtual void SetConsent(bool isConsentGranted) => IsConsentGranted = isConsentGranted;

    /// <summary>May be called on a worker thread.</summary>
    public virtual void SetUserId(string userId) { }

    // Levels and named events
    public virtual void TrackLevelStart(string[] eventData) { }
    /// <summary>
    /// The manager hands the same array to its adaptors in turn. An override must not change the
    /// elements, or the adaptors after it would see the changed values.
    /// </summary>
    public virtual void TrackLevelComplete(string[] eventData) { }
    public virtual void TrackLevelFail(string[] eventData) { }
    public virtual void TrackLevelProgress(string[] eventData) { }
    public virtual void TrackLevelResumed(string[] eventData) { }
    /// <summary>
    /// Nine elements: level, attempt, start, end and status, then the online, offline, inactive and
    /// total durations.
    /// </summary>
    public virtual void TrackLevelStateUpdate(string[] eventData) { }
    public virtual void TrackCustomEvent(string[] eventData) { }
    public virtual void TrackExternalEvent(string[] eventData) { }

    // Purchases and earnings
    public virtual void TrackIAPRequested(string[] eventData) { }
    /// <summary>
    /// Eight elements, with the amount in US dollars at index 6 and the status at index 7. The
    /// subscription response has no cart type, so there they are at 5 and 6.
    /// </summary>
    public virtual void TrackIAPResponse(string[] eventData) { }
    public virtual void TrackSubscriptionRequested(string[] eventData) { }
    public virtual void TrackSubscriptionResponse(string[] eventData) { }
    public virtual void TrackResourceProgression(int amount) { }
    public virtual void TrackResourceAd(int amount) { }

    // Rewarded videos
    public virtual void TrackRewardedAdTrigger(string rewardType, string adUnitID) { }
    public virtual void TrackRewardedAdImpression(
        string rewardType, string adNetwork, string placementId, double revenue, string adUnitID)
    { }
    public virtual void TrackRewardedAdClick(string rewardType, string adUnitID) { }
    public virtual void TrackRewardedAdDismiss(string rewardType, string adUnitID) { }
    public virtual void TrackRewardedAdReward(string rewardType, string adUnitID) { }
    public virtual void TrackRewardedAdRequested(string adUnitID) { }
    public virtual void TrackRewardedAdLoaded(string adUnitID) { }
    public virtual void TrackRewardedAdFailed(string adUnitID, string reason) { }

    // Interstitials
    public virtual void TrackInterstitialAdTrigger(string adUnitID) { }
    public virtual void TrackInterstitialAdRejected(string adUnitID, string reason) { }
    public virtual void TrackInterstitialAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) { }
    public virtual void TrackInterstitialAdClick(string adUnitID) { }
    public virtual void TrackInterstitialAdDismiss(string adUnitID) { }
    public virtual void TrackInterstitialAdRequested(string adUnitID) { }
    public virtual void TrackInterstitialAdLoaded(string adUnitID) { }
    public virtual void TrackInterstitialAdFailed(string adUnitID, string reason) { }

    // Banners, and advertisements of any kind
    public virtual void TrackBannerAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) { }
    public virtual void TrackBannerRequested(string adUnitID, bool autoRefresh) { }
    public virtual void TrackBannerLoaded(string adUnitID, bool autoRefresh) { }
    public virtual void TrackBannerFailed(string adUnitID, string reason, bool autoRefresh) { }
    public virtual void TrackBannerClick(string adUnitID) { }
    /// <summary>
    /// Gets only names that AdType declares, since the manager drops other text before it parses.
    /// </summary>
    public virtual void TrackAdRequestTimeout(AdType adType) { }

    // Settings and consent
    public virtual void TrackSettingsVibrationClick(string[] eventData) { }
    public virtual void TrackSettingsSoundClick(string[] eventData) { }
    public virtual void TrackSettingsGDPRClick(string[] eventData) { }
    /// <summary>
    /// Not called for ConsentChangeReason.Skip, which the manager filters out because that consent
    /// was collected earlier.
    /// </summary>
    public virtual void TrackConsentStatusChange(
        ConsentChangeReason reason, ConsentApplicability applicability, bool analyticsConsent, bool adConsent)
    { }
    public virtual void TrackConsentPopupOpen(string reason) { }
    /// <summary>
    /// The identifier and the error may be null, so an override has to handle both.
    /// </summary>
    public virtual void TrackIDFAResponse(string? advertisingId, string trackingEnabled, string? errorMsg) { }

    // Sessions
    public virtual void TrackSessionStart(
        string sdkVersion, string sessionID, string startTime, string freshMemory, string sessionNo)
    { }
    public virtual void TrackSessionEnd(
        string sdkVersion, string sessionID, string endTime, string duration, string sessionNo)
    { }
    /// <summary>
    /// Takes the fresh memory figure between the duration and the session number. All six are
    /// strings, so swapped arguments would still compile.
    /// </summary>
    public virtual void TrackSessionContinue(
        string sdkVersion, string sessionID, string continueTime, string duration, string freshMemory, string sessionNo)
    { }
    public virtual void TrackSessionPause(
        string sdkVersion, string sessionID, string pauseTime, string duration, string sessionNo)
    { }
    /// <summary>
    /// Eight elements: the session's ID, start and end, its online, offline, inactive and total
    /// durations, and the session number last.
    /// </summary>
    public virtual void TrackSessionStateUpdate(string[] eventData) { }
    public virtual void TrackSignUp(string appVersion, string deviceModel) { }

    // Player models
    public virtual void TrackHardcoreUserModel(string probability, IReadOnlyDictionary<string, string> featureValues) { }
    /// <summary>
    /// The dictionary is built anew for each adaptor, unlike the shared arrays of the other hooks.
    /// </summary>
    public virtual void TrackHighValueUserModel(string probability, IReadOnlyDictionary<string, string> featureValues) { }
    /// <summary>
    /// The probabilities come as text in two groups of three, where the second group repeats the
    /// first for the no-return case.
    /// </summary>
    public virtual void TrackAdChurnModel(
        string pAdChurn, string pIntAdChurn, string pRewAdChurn,
        string pAdChurnNoReturn, string pIntAdChurnNoReturn, string pRewAdChurnNoReturn)
    { }
    public virtual void TrackAdChurnSegments(
        string pSerialChurner, string pAdTolerator, string pIntAdChurn, string pIntAdChurnNoReturn)
    { }
}
