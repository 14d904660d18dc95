/*
 * Sends advertisement events as a fixed name with named fields, one call of Send for each event.
 * The identifiers stay out of the name, so an event keeps one name whatever the unit, network or
 * reward. Field values are passed as text, which is why revenue and flags are converted first. The
 * same keys, such as ad_unit_id, recur across the events and must stay spelled alike for these to
 * be compared.
 */
using Mivo.Ml;

namespace Mivo;

// Rewarded videos, interstitials and banners.
public sealed partial class MivoPlatformAnalyticsAdaptor
{
    public override void TrackRewardedAdTrigger(string rewardType, string adUnitID) =>
        Send("Ad_Rewarded_Trigger", ("reward_type", rewardType), ("ad_unit_id", adUnitID));

    /// <summary>
    /// The revenue is formatted independently of the device's culture, so that a decimal comma
    /// never gets into the field. The two other impressions send the same fields except for
    /// reward_type, which only rewarded videos have.
    /// </summary>
    public override void TrackRewardedAdImpression(
        string rewardType, string adNetwork, string placementId, double revenue, string adUnitID) =>
        Send("Ad_Rewarded_Impression", ("reward_type", rewardType), ("ad_network", adNetwork), ("placement_id", placementId),
            ("revenue", revenue.ToInvariantFixedPointString()), ("ad_unit_id", adUnitID));

    public override void TrackRewardedAdClick(string rewardType, string adUnitID) =>
        Send("Ad_Rewarded_Click", ("reward_type", rewardType), ("ad_unit_id", adUnitID));

    public override void TrackRewardedAdDismiss(string rewardType, string adUnitID) =>
        Send("Ad_Rewarded_Dismiss", ("reward_type", rewardType), ("ad_unit_id", adUnitID));

    /// <summary>
    /// Sent apart from the dismissal: closing the video and earning the reward are two events with
    /// the same fields, told apart by name alone.
    /// </summary>
    public override void TrackRewardedAdReward(string rewardType, string adUnitID) =>
        Send("Ad_Rewarded_Reward", ("reward_type", rewardType), ("ad_unit_id", adUnitID));

    public override void TrackRewardedAdRequested(string adUnitID) => Send("Ad_Rewarded_Requested", ("ad_unit_id", adUnitID));

    public override void TrackRewardedAdLoaded(string adUnitID) => Send("Ad_Rewarded_Loaded", ("ad_unit_id", adUnitID));

    /// <summary>
    /// The reason has a field of its own, so free text in it can't alter the event's name.
    /// </summary>
    public override void TrackRewardedAdFailed(string adUnitID, string reason) =>
        Send("Ad_Rewarded_Failed", ("ad_unit_id", adUnitID), ("reason", reason));

    public override void TrackInterstitialAdTrigger(string adUnitID) => Send("Ad_Interstitial_Trigger", ("ad_unit_id", adUnitID));

    /// <summary>
    /// The name ends in Reject, not in Rejected like the method, and stands under the interstitial
    /// prefix.
    /// </summary>
    public override void TrackInterstitialAdRejected(string adUnitID, string reason) =>
        Send("Ad_Interstitial_Reject", ("ad_unit_id", adUnitID), ("reason", reason));

    public override void TrackInterstitialAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) =>
        Send("Ad_Interstitial_Impression", ("ad_network", adNetwork), ("placement_id", placementId),
            ("revenue", revenue.ToInvariantFixedPointString()), ("ad_unit_id", adUnitID));

    public override void TrackInterstitialAdClick(string adUnitID) => Send("Ad_Interstitial_Click", ("ad_unit_id", adUnitID));

    public override void TrackInterstitialAdDismiss(string adUnitID) => Send("Ad_Interstitial_Dismiss", ("ad_unit_id", adUnitID));

    public override void TrackInterstitialAdRequested(string adUnitID) =>
        Send("Ad_Interstitial_Requested", ("ad_unit_id", adUnitID));

    public override void TrackInterstitialAdLoaded(string adUnitID) => Send("Ad_Interstitial_Loaded", ("ad_unit_id", adUnitID));

    public override void TrackInterstitialAdFailed(string adUnitID, string reason) =>
        Send("Ad_Interstitial_Failed", ("ad_unit_id", adUnitID), ("reason", reason));

    /// <summary>
    /// A banner's impression names its network, placement and revenue but, unlike the banner's
    /// other load events, has no auto_refresh field, because the caller is not asked for it.
    /// </summary>
    public override void TrackBannerAdImpression(string adNetwork, string placementId, double revenue, string adUnitID) =>
        Send("Ad_Banner_Impression", ("ad_network", adNetwork), ("placement_id", placementId),
            ("revenue", revenue.ToInvariantFixedPointString()), ("ad_unit_id", adUnitID));

    /// <summary>
    /// The flag's text is True or False with a capital, which is how .NET writes a bool; whatever
    /// compares this field must expect that spelling.
    /// </summary>
    public override void TrackBannerRequested(string adUnitID, bool autoRefresh) =>
        Send("Ad_Banner_Requested", ("ad_unit_id", adUnitID), ("auto_refresh", autoRefresh.ToString()));

    public override void TrackBannerLoaded(string adUnitID, bool autoRefresh) =>
        Send("Ad_Banner_Loaded", ("ad_unit_id", adUnitID), ("auto_refresh", autoRefresh.ToString()));

    /// <summary>
    /// Carries both the reason and the refresh flag, so failures of automatic reloads can be told
    /// from those of single requests.
    /// </summary>
    public override void TrackBannerFailed(string adUnitID, string reason, bool autoRefresh) =>
        Send("Ad_Banner_Failed", ("ad_unit_id", adUnitID), ("reason", reason), ("auto_refresh", autoRefresh.ToString()));

    public override void TrackBannerClick(string adUnitID) => Send("Ad_Banner_Click", ("ad_unit_id", adUnitID));

    public override void TrackAdRequestTimeout(AdType adType)
    {
        // The enum's name becomes part of the event's name: AdType.Banner gives
        // Ad_Banner_Request_Timeout, with no fields. A value that the enum doesn't define would
        // put bare digits there, so it is dropped without a log line. Renaming a member of AdType
        // would rename its event.
        if (Enum.IsDefined(adType))
            Send($"Ad_{adType}_Request_Timeout");
    }
}
