/*
 * Builds a growing list of network names out of advertisement impressions. Three entry points, one
 * for each kind of advertisement, drop the other details and pass the network to List, which adds
 * a line for a name that it has not met before.
 */
namespace Mivo;

/// <summary>Lists, once each, the networks whose advertisements a game's mediation has reported to it.</summary>
public sealed class AdNetworksPageElement : TabPage
{
    public required Template _adNetworkEntryElement;
    public required SceneObject _contentParent;

    readonly HashSet<string> _uniqueNetworks = [];

    public void TrackRewardedAdImpression(
        string rewardType, string adNetwork, string placementId, double revenue, string adUnitId, int priority) =>
        List(adNetwork);

    public void TrackInterstitialAdImpression(
        string adNetwork, string placementId, double revenue, string adUnitId, int priority) => List(adNetwork);

    public void TrackBannerImpression(string adNetwork, string placementId, double revenue, string adUnitId, int priority) =>
        List(adNetwork);

    void List(string adNetwork)
    {
        // Add returns false for a name already in the set, so "A", "B", "A" makes two lines. Case
        // counts: "Net" and "net" are two networks.
        if (_uniqueNetworks.Add(adNetwork))
            _adNetworkEntryElement.Spawn(_contentParent).Get<AdNetworkEntryElement>().SetAdNetworkName($"    {adNetwork}");
    }
}

/// <summary>One line of the list of networks.</summary>
public sealed class AdNetworkEntryElement : Component
{
    public required Label _text;

    public void SetAdNetworkName(string adNetworkName) => _text.Text = adNetworkName;
}
