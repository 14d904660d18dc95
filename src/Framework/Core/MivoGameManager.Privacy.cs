/*
 * Carries a consent decision to the stored consent, the analytics module and the ConsentApplied
 * event. Decisions come from the consent interface through OnConsentApplied, from callers of the
 * public ApplyConsent, or from an earlier run through ApplyCollectedConsent, and meet in the
 * private ApplyConsent. That one updates the stored consent at once, but waits for the modules
 * before it tells analytics, and for analytics to be ready before it raises the event. The
 * advertising identifier's response waits for the same readiness. A login that allows the debug
 * panel has it spawned on the main thread.
 */
namespace Mivo;

// Consent, the advertising identifier, the player's data requests, and the debug panel that a login can unlock.
public sealed partial class MivoGameManager
{
    public const string AdminPanelResource = "AdminPanelCanvas";

    /// <summary>
    /// Stays non-null after its wait has ended, which is how ApplyCollectedConsent knows that a
    /// decision was already made in this run.
    /// </summary>
    Routine? _consentEventWaiter;
    (ConsentChangeReason Reason, bool Analytics, bool Ads) latestConsent;

    public delegate void OnMivoConsentAppliedDelegate(
        ConsentChangeReason reason, ConsentApplicability applicability, bool analyticsConsent, bool adConsent);

    /// <summary>Raised once analytics can take it, with the latest decision if there were several meanwhile.</summary>
    public event OnMivoConsentAppliedDelegate? ConsentApplied;

    public void ApplyConsent(ConsentChangeReason reason, bool isAnalyticsConsentOn, bool isAdvertisementConsentOn) =>
        ApplyConsent(reason, isAnalyticsConsentOn, isAdvertisementConsentOn, noticeIfWithheld: true);

    public void RequestData(string email, string phoneNumber, string identifier) =>
        MivoPlatformClient.RequestDataDownload(email, phoneNumber);

    public void DeleteData(string email, string identifier) => MivoPlatformClient.RequestDataRemoval(email, "");

    /// <summary>
    /// A returning player answered in an earlier run. Their answer is applied again, for the first login follows it, but
    /// quietly: it shows no notice and is not tracked as a change.
    /// </summary>
    void ApplyCollectedConsent()
    {
        // Loaded first because the test below reads the stored answer. A decision made during
        // start-up takes precedence over it.
        MivoPlatform.LoadConsent();
        var answeredInThisRun = _consentEventWaiter is not null;
        if (answeredInThisRun || MivoPlatform.UserConsentData is not { ConsentApplicabilityCollected: true } stored)
            return;

        ApplyConsent(ConsentChangeReason.Skip, stored.AnalyticsConsent, stored.AdConsent, noticeIfWithheld: false);
    }

    void ApplyConsent(
        ConsentChangeReason reason, bool isAnalyticsConsentOn, bool isAdvertisementConsentOn, bool noticeIfWithheld)
    {
        MivoPlatform.LoadConsent();
        var stored = MivoPlatform.UserConsentData;
        // Without a login response the update is made even if nothing changed; after a login, only
        // when either answer differs from the stored one.
        if (MivoPlatformClient.LoginResponse is null
            || stored.AnalyticsConsent != isAnalyticsConsentOn
            || stored.AdConsent != isAdvertisementConsentOn)
            MivoPlatform.UpdateUserConsent(isAdvertisementConsentOn, isAnalyticsConsentOn);

        DoAfter(() => isModulesInitialized, () =>
        {
            AnalyticsManager.SetConsent(isAnalyticsConsentOn);
            if (noticeIfWithheld && (!isAnalyticsConsentOn || !isAdvertisementConsentOn))
                UIManager.OpenConsentPopupPageByName(ConsentPages.NotShared);
        });

        // Set before the wait begins, because DoAfter asks its condition at once and
        // AnnounceConsent reads this field.
        latestConsent = (reason, isAnalyticsConsentOn, isAdvertisementConsentOn);
        // A wait still in progress will announce the values just stored. Two decisions before
        // analytics is ready thus raise one event with the second's values, and a third after that
        // raises another.
        if (_consentEventWaiter is { IsRunning: true })
            return;

        Log.Info("[CONSENT EVENT] Waiting Analytics Module init to dispatch Consent Status Changed event.");
        _consentEventWaiter = DoAfter(AnalyticsManager.IsReadyToTrack, AnnounceConsent);
    }

    /// <summary>
    /// The collected flag is saved before ApplyConsent loads the consent again. It is what lets
    /// ApplyCollectedConsent reuse this answer in the next run.
    /// </summary>
    void OnConsentApplied(ConsentChangeReason reason, bool analyticsConsent, bool adConsent)
    {
        MivoPlatform.UserConsentData.ConsentApplicabilityCollected = true;
        MivoPlatform.SaveUserConsentData();
        ApplyConsent(reason, analyticsConsent, adConsent);
    }

    void AnnounceConsent()
    {
        ConsentApplied?.Invoke(latestConsent.Reason, ConsentApplicability.Unknown, latestConsent.Analytics, latestConsent.Ads);
        Log.Info("[CONSENT EVENT] Consent Status Changed event dispatched.");
    }

    /// <summary>
    /// The payload holds the identifier, the tracking flag and the error in that order, and a null
    /// identifier or error keeps its position.
    /// </summary>
    void OnIDFAResponseReceived(string? advertisementId, bool trackingEnabled, string? errorMsg) =>
        DoAfter(AnalyticsManager.IsReadyToTrack, () =>
        {
            Log.Info("[IDFA] Dispatching IDFA response event");
            GameEventManager.DispatchGameEvent(
                GameEventType.IDFAResponse, Payload.Of(advertisementId, trackingEnabled, errorMsg));
        });

    // Called on the backend client's thread.
    static void OnLoginSuccessfulEvent()
    {
        Log.Info($"[[AdminPanel]]{IsDebugPanelAllowed}");
        CreateDebugPanel();
    }

    /// <summary>
    /// Also false before any login response has arrived.
    /// </summary>
    static bool IsDebugPanelAllowed => MivoPlatformClient.LoginResponse is { DebugPanel: true };

    static void CreateDebugPanel()
    {
        // The login event arrives on the backend client's thread, so spawning is handed over to
        // the main thread.
        if (IsDebugPanelAllowed)
            MivoPlatform.RunFromMainThread(InstantiateDebugPanel);
        else
            Log.Info("[AdminPanel] Debug Mode false");
    }

    static void InstantiateDebugPanel()
    {
        Resources.Get<Template>(AdminPanelResource).Spawn();
        Log.Info("[AdminPanel] Initialized");
    }
}
