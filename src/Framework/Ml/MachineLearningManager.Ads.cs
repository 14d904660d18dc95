/*
 * Passes the mediator's callbacks to the container of their ad kind, and watches for requests that
 * get no answer. A request goes through Request, which records it and starts a timeout; a load or
 * failure goes through Answer, which records it and stops that timeout. If 30 seconds pass first,
 * an event with the kind's name is dispatched, and nothing is recorded. The other callbacks go
 * straight to their container.
 */
namespace Mivo.Ml;

// The entry points for an advertisement mediator's callbacks.
public sealed partial class MachineLearningManager
{
    const float RequestTimeoutSeconds = 30;

    /// <summary>
    /// Holds one timeout at most for each kind. A stopped or finished routine stays here until the
    /// next request of its kind replaces it.
    /// </summary>
    readonly Dictionary<AdType, Routine> requestTimeouts = [];

    /// <summary>
    /// Read anew at each use, so a container put into the public property takes effect at once. The
    /// same goes for the two below.
    /// </summary>
    RewardedAdContainer Rewarded => RewardedAdCollectionContainer;

    InterstitialAdContainer Interstitials => InterstitialAdCollectionContainer;

    BannerAdContainer Banners => BannerAdCollectionContainer;

    public void CallbackRewardedAdRequested(string adUnitID) => Request(AdType.Rewarded, () => Rewarded.AdRequested(adUnitID));

    public void CallbackRewardedAdLoaded(string adUnitID) => Answer(AdType.Rewarded, Rewarded.AdLoaded);

    /// <summary>
    /// The reason is not passed on, nor is the unit ID, which the containers get only with a
    /// request.
    /// </summary>
    public void CallbackRewardedAdFailed(string adUnitID, string reason) => Answer(AdType.Rewarded, Rewarded.AdFailed);

    /// <summary>
    /// Needs at least one element: the container gets the first, and an empty array throws.
    /// </summary>
    public void CallbackRewardedAdTrigger(string[] eventData) => Rewarded.AdTriggered(eventData[0]);

    public void CallbackRewardedAdImpression(
        string context, string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Rewarded.AdImpression(adNetwork, placementId, revenue, priority);

    public void CallbackRewardedAdClick(string context, string adUnitID) => Rewarded.AdClicked();

    public void CallbackRewardedAdReward(string context, string adUnitID) => Rewarded.AdRewarded();

    public void CallbackRewardedAdDismiss(string context, string adUnitID) => Rewarded.AdDismissed();

    public void CallbackRewardedAdExpired(string adUnitID) => Rewarded.AdExpired();

    public void CallbackInterstitialAdRequested(string adUnitID) =>
        Request(AdType.Interstitial, () => Interstitials.AdRequested(adUnitID));

    public void CallbackInterstitialAdLoaded(string adUnitID) => Answer(AdType.Interstitial, Interstitials.AdLoaded);

    public void CallbackInterstitialAdFailed(string adUnitID, string reason) =>
        Answer(AdType.Interstitial, Interstitials.AdFailed);

    public void CallbackInterstitialAdTrigger(string adUnitID) => Interstitials.AdTriggered("");

    public void CallbackInterstitialAdImpression(
        string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Interstitials.AdImpression(adNetwork, placementId, revenue, priority);

    public void CallbackInterstitialAdClick(string adUnitID) => Interstitials.AdClicked();

    public void CallbackInterstitialAdDismiss(string adUnitID) => Interstitials.AdDismissed();

    public void CallbackInterstitialAdExpired(string adUnitID) => Interstitials.AdExpired();

    public void CallbackBannerAdRequested(string adUnitID, bool useAutoRefresh) =>
        Request(AdType.Banner, () => Banners.AdRequested(adUnitID, useAutoRefresh));

    public void CallbackBannerAdLoaded(string adUnitID, bool useAutoRefresh) => Answer(AdType.Banner, Banners.AdLoaded);

    public void CallbackBannerAdFailed(string adUnitID, string reason, bool useAutoRefresh) =>
        Answer(AdType.Banner, Banners.AdFailed);

    public void CallbackBannerImpression(string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Banners.AdImpression(adNetwork, placementId, revenue, priority);

    public void CallbackBannerClick(bool success, string adUnitID) => Banners.AdClicked();

    static IEnumerable<Wait> TimeOut(AdType kind)
    {
        yield return Wait.Seconds(RequestTimeoutSeconds);
        Events.DispatchGameEvent(GameEventType.OnAdRequestTimeout, kind.ToString());
    }

    void Request(AdType kind, Action record)
    {
        record();
        // The earlier timeout is stopped before it is replaced, or it would still fire: with
        // requests at 0 and 20 seconds and no answer, the event comes at 50 seconds, not at 30.
        StopTimeout(kind);
        requestTimeouts[kind] = MivoGameManager.Instance.Run(TimeOut(kind));
    }

    void Answer(AdType kind, Action record)
    {
        record();
        StopTimeout(kind);
    }

    /// <summary>
    /// Does nothing for a kind not requested yet, as the lookup then gives null.
    /// </summary>
    void StopTimeout(AdType kind) => requestTimeouts.GetValueOrDefault(kind)?.Stop();
}
