/*
 * Adapts the shared advertisement history to banners, which load and show without being triggered.
 * A failure or an impression ends the current entry and, if Ad.AutoRefresh is set, opens and
 * requests the next one with the same ad unit.
 */
namespace Mivo.Ml;

/// <summary>The history of banners. One that refreshes itself forms a chain of entries.</summary>
public sealed class BannerAdContainer() : BaseAdContainer(AdType.Banner)
{
    public override string ContainerKey => "banner-ad-container";

    public void AdRequested(string adUnitID, bool autoRefresh)
    {
        // Comes first because it may open a new entry, and the flag below has to land on that one.
        AdRequested(adUnitID);
        Log.Info($"[ML] AdRequested, autoRefresh: {autoRefresh}");
        Ad.AutoRefresh = autoRefresh;
    }

    public override void AdLoaded()
    {
        Ad.LoadSuccessAt = Timestamp.Now;
        Enter(AdState.LoadingSuccessful);
    }

    public override void AdFailed()
    {
        Ad.LoadFailAt = Timestamp.Now;
        Enter(AdState.LoadingFailed, isFinal: true);
        RefreshAfter(nameof(AdFailed));
    }

    public override void AdImpression(string adNetwork, string placementId, double revenue, int priority)
    {
        // The impression must be written before the refresh, which moves Current to a new entry.
        base.AdImpression(adNetwork, placementId, revenue, priority);
        RefreshAfter(nameof(AdImpression));
    }

    public void AutoStartBannerEntry(CollectionEntry lastEntry)
    {
        OpenEntry();
        AdRequested(lastEntry.Advertisement.AdUnitID);
    }

    void RefreshAfter(string step)
    {
        Log.Info($"[ML] {step}, autoRefresh: {(Ad.AutoRefresh ? "true, Starting new banner entry." : "false")}");
        if (Ad.AutoRefresh)
            AutoStartBannerEntry(Current);
    }
}
