/*
 * Gives games and advertisement modules public methods for reporting earnings and the steps of an
 * advertisement's life. Each method logs one line and calls the matching hook on the adaptors in
 * turn through Track, on the caller's thread. Nothing is queued: a call made before the module has
 * its settings finds no adaptors, so it leaves the log line and no event.
 */
namespace Mivo;

// What a game or an advertisement module reports directly, without a bus.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The lambda captures the amount, so every adaptor gets the same number and formats it for its
    /// own backend.
    /// </summary>
    public void TrackResourceProgression(int amount) =>
        Track($"TrackResourceProgression: amount={amount}", a => a.TrackResourceProgression(amount));

    public void TrackResourceAd(int amount) => Track($"TracResourceAd: amount={amount}", a => a.TrackResourceAd(amount));

    /// <summary>
    /// The context arrives at the adaptors as the reward type. Revenue stays a double, so rounding
    /// and formatting are left to the adaptor.
    /// </summary>
    public void TrackRewardedAdImpression(
        string context, string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Track("TrackRewardedAdImpression", a => a.TrackRewardedAdImpression(context, adNetwork, placementId, revenue, adUnitID));

    public void TrackRewardedAdClick(string context, string adUnitID) =>
        Track("TrackRewardedAdClick", a => a.TrackRewardedAdClick(context, adUnitID));

    public void TrackRewardedAdDismiss(string context, string adUnitID) =>
        Track("TrackRewardedAdDismiss", a => a.TrackRewardedAdDismiss(context, adUnitID));

    public void TrackRewardedAdReward(string context, string adUnitID) =>
        Track("TrackRewardedAdReward", a => a.TrackRewardedAdReward(context, adUnitID));

    /// <summary>
    /// Reports a failure with its reason as free text, which is passed on unread and does not
    /// appear in the log line.
    /// </summary>
    public void TrackRewardedAdFailed(string adUnitID, string reason) =>
        Track("TrackRewardedAdFailed", a => a.TrackRewardedAdFailed(adUnitID, reason));

    public void TrackRewardedAdLoaded(string adUnitID) => Track("TrackRewardedAdLoaded", a => a.TrackRewardedAdLoaded(adUnitID));

    public void TrackRewardedAdRequested(string adUnitID) =>
        Track("TrackRewardedAdRequested", a => a.TrackRewardedAdRequested(adUnitID));

    /// <summary>
    /// An interstitial's trigger is reported here by a direct call, whereas a rewarded video's
    /// trigger comes in over the game's bus.
    /// </summary>
    public void TrackInterstitialAdTrigger(string adUnitID) =>
        Track("TrackInterstitialAdTriggered", a => a.TrackInterstitialAdTrigger(adUnitID));

    public void TrackInsterstitialAdRejected(string adUnitID, string reason) =>
        Track("TrackInterstitialAdRejected", a => a.TrackInterstitialAdRejected(adUnitID, reason));

    /// <summary>
    /// Unlike a rewarded impression this has no context, so the network comes first in the hook's
    /// arguments.
    /// </summary>
    public void TrackInterstitialAdImpression(
        string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Track("TrackInterstitialAdImpression", a => a.TrackInterstitialAdImpression(adNetwork, placementId, revenue, adUnitID));

    public void TrackInterstitialAdClick(string adUnitID) =>
        Track("TrackInterstitialAdClick", a => a.TrackInterstitialAdClick(adUnitID));

    public void TrackInterstitialAdDismiss(string adUnitID) =>
        Track("TrackInterstitialAdDismiss", a => a.TrackInterstitialAdDismiss(adUnitID));

    public void TrackInterstitialAdFailed(string adUnitID, string reason) =>
        Track("TrackInterstitialAdFailed", a => a.TrackInterstitialAdFailed(adUnitID, reason));

    public void TrackInterstitialAdLoaded(string adUnitID) =>
        Track("TrackInterstitialAdLoaded", a => a.TrackInterstitialAdLoaded(adUnitID));

    public void TrackInterstitialAdRequested(string adUnitID) =>
        Track("TrackInterstitialAdRequested", a => a.TrackInterstitialAdRequested(adUnitID));

    public void TrackBannerClick(bool success, string adUnitID) => Track("TrackBannerClick", a => a.TrackBannerClick(adUnitID));

    /// <summary>
    /// Ends in TrackBannerAdImpression, the one banner hook with "Ad" in its name; the log line
    /// keeps this method's name.
    /// </summary>
    public void TrackBannerImpression(string adNetwork, string placementId, double revenue, string adUnitID, int priority) =>
        Track("TrackBannerImpression", a => a.TrackBannerAdImpression(adNetwork, placementId, revenue, adUnitID));

    /// <summary>
    /// The log line uses the hook's name, TrackBannerFailed, so search the log for that and not for
    /// this method's name. The loaded and requested reports below do the same.
    /// </summary>
    public void TrackBannerAdFailed(string adUnitID, string reason, bool autoRefresh) =>
        Track("TrackBannerFailed", a => a.TrackBannerFailed(adUnitID, reason, autoRefresh));

    public void TrackBannerAdLoaded(string adUnitID, bool autoRefresh) =>
        Track("TrackBannerLoaded", a => a.TrackBannerLoaded(adUnitID, autoRefresh));

    /// <summary>
    /// The autoRefresh flag goes along with the request, the load and the failure, so an adaptor
    /// can tell automatic refreshes from other requests at each step.
    /// </summary>
    public void TrackBannerAdRequested(string adUnitID, bool autoRefresh) =>
        Track("TrackBannerRequested", a => a.TrackBannerRequested(adUnitID, autoRefresh));
}
