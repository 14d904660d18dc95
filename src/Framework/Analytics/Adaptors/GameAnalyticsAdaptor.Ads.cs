/*
 * Turns advertisement events into design events, whose names are paths such as
 * Ad:Banner:Click:unit1. The plain events go straight to Design, while the impressions of the
 * three kinds meet in Impression, which also passes on the revenue. Identifiers become steps of
 * the path as they are, so a colon inside one would add a step. Changing a prefix or the order of
 * steps changes the name under which the service receives the event.
 */
using Mivo.Ml;

namespace Mivo;

// Rewarded videos, interstitials and banners.
public sealed partial class GameAnalyticsAdaptor
{
    public override void TrackRewardedAdTrigger(string rewardType, string adUnitID) =>
        Design($"Ad:Rewarded:Trigger:{adUnitID}:{rewardType}");

    /// <summary>
    /// The network and the placement share one step, joined by a question mark: reward "coins",
    /// network "netA" and placement "p1" give Ad:Rewarded:Impression:coins:netA?p1.
    /// </summary>
    public override void TrackRewardedAdImpression(
        string rewardType, string adNetwork, string placementId, double revenue, string adUnitID) =>
        Impression(AdType.Rewarded, $"{rewardType}:{adNetwork}?{placementId}", revenue, adUnitID);

    public override void TrackRewardedAdClick(string rewardType, string adUnitID) =>
        Design($"Ad:Rewarded:Click:{adUnitID}:{rewardType}");

    public override void TrackRewardedAdDismiss(string rewardType, string adUnitID) =>
        Design($"Ad:Rewarded:Dismiss:{adUnitID}:{rewardType}");

    public override void TrackRewardedAdReward(string rewardType, string adUnitID) =>
        Design($"Ad:Rewarded:Reward:{adUnitID}:{rewardType}");

    public override void TrackRewardedAdRequested(string adUnitID) => Design($"Ad:Rewarded:Requested:{adUnitID}");

    public override void TrackRewardedAdLoaded(string adUnitID) => Design($"Ad:Rewarded:Loaded:{adUnitID}");

    /// <summary>
    /// The reason is left out of the path, as it is for failed interstitials and banners; only a
    /// rejected interstitial carries one.
    /// </summary>
    public override void TrackRewardedAdFailed(string adUnitID, string reason) => Design($"Ad:Rewarded:Failed:{adUnitID}");

    public override void TrackInterstitialAdTrigger(string adUnitID) => Design($"Ad:Interstitial:Trigger:{adUnitID}");

    // Filed under the rewarded prefix, where existing reports look for it.
    public override void TrackInterstitialAdRejected(string adUnitID, string reason) =>
        Design($"Ad:Rewarded:Reject:{adUnitID}:{reason}");

    public override void TrackInterstitialAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) =>
        Impression(AdType.Interstitial, $"{adNetwork}?{placementId}", revenue, adUnitID);

    public override void TrackInterstitialAdClick(string adUnitID) => Design($"Ad:Interstitial:Click:{adUnitID}");

    public override void TrackInterstitialAdDismiss(string adUnitID) => Design($"Ad:Interstitial:Dismiss:{adUnitID}");

    public override void TrackInterstitialAdRequested(string adUnitID) => Design($"Ad:Interstitial:Requested:{adUnitID}");

    public override void TrackInterstitialAdLoaded(string adUnitID) => Design($"Ad:Interstitial:Loaded:{adUnitID}");

    public override void TrackInterstitialAdFailed(string adUnitID, string reason) =>
        Design($"Ad:Interstitial:Failed:{adUnitID}");

    public override void TrackBannerAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) =>
        Impression(AdType.Banner, $"{adNetwork}?{placementId}", revenue, adUnitID);

    /// <summary>
    /// The flag is written as True or False, so each banner unit can have two paths for the same
    /// event.
    /// </summary>
    public override void TrackBannerRequested(string adUnitID, bool autoRefresh) =>
        Design($"Ad:Banner:Requested:{adUnitID}:{autoRefresh}");

    public override void TrackBannerLoaded(string adUnitID, bool autoRefresh) =>
        Design($"Ad:Banner:Loaded:{adUnitID}:{autoRefresh}");

    public override void TrackBannerFailed(string adUnitID, string reason, bool autoRefresh) =>
        Design($"Ad:Banner:Failed:{adUnitID}:{autoRefresh}");

    public override void TrackBannerClick(string adUnitID) => Design($"Ad:Banner:Click:{adUnitID}");

    public override void TrackAdRequestTimeout(AdType adType)
    {
        // A number outside the enum would be printed as digits and make a path such as
        // Ad:99:RequestTimeout, so such a value sends nothing.
        if (Enum.IsDefined(adType))
            Design($"Ad:{adType}:RequestTimeout");
    }

    /// <summary>
    /// Sends two events for one impression: the first has the source and the revenue, the second
    /// counts the ad unit and has no value. Adding both up would count an impression twice. The
    /// kind's enum name is a step of both paths, so renaming a member renames the events.
    /// </summary>
    static void Impression(AdType kind, string source, double revenue, string adUnitID)
    {
        Design($"Ad:{kind}:Impression:{source}", (float)revenue);
        Design($"Ad:{kind}:AdUnit:{adUnitID}");
    }
}
