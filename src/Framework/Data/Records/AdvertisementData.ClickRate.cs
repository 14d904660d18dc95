/*
 * Works out how often each kind of advertisement was seen and clicked by walking the machine
 * learning manager's history. Nothing is cached, so each read counts again, and these numbers are
 * separate from the impression counts that the record stores.
 */
using Mivo.Ml;

namespace Mivo;

// How often advertisements were seen and clicked, counted from the player's history.
public sealed partial class AdvertisementData
{
    /// <summary>
    /// Must stay in ascending order and start with 0, because GetCTR takes the last bucket that is
    /// not above the rate.
    /// </summary>
    static readonly float[] ClickRateBuckets = [0, 0.02f, 0.05f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f];

    public int RewardedSeen => Count(History.RewardedAdCollectionContainer, ad => ad.TriggeredAt > 0);

    public int InterstitialSeen => Count(History.InterstitialAdCollectionContainer, ad => ad.TriggeredAt > 0);

    /// <summary>A banner is never triggered: it shows as soon as it has loaded.</summary>
    public int BannerSeen => Count(History.BannerAdCollectionContainer, ad => ad.LoadSuccessAt > 0);

    public int RewardedClicked => Count(History.RewardedAdCollectionContainer, ad => ad.Clicked);

    public int InterstitialClicked => Count(History.InterstitialAdCollectionContainer, ad => ad.Clicked);

    public int BannerClicked => Count(History.BannerAdCollectionContainer, ad => ad.Clicked);

    static IMachineLearningManager History => MivoGameManager.Instance.MLManager;

    /// <summary>
    /// Tells a rate of 0 from no data at all, for which GetCTR also returns 0.
    /// </summary>
    public bool HasCTR(AdType adType) => Counts(adType).Seen > 0;

    /// <summary>The click-through rate, rounded down to its bucket.</summary>
    public float GetCTR(AdType adType)
    {
        var (clicked, seen) = Counts(adType);
        // With 3 clicks in 40 views the rate is 0.075 and the result 0.05; anything above 0.5
        // gives 0.5. The cast prevents integer division, and the test for 0 avoids dividing by it.
        return seen == 0 ? 0 : ClickRateBuckets.Last(bucket => bucket <= (float)clicked / seen);
    }

    static int Count(BaseAdContainer ads, Func<AdvertisementDetail, bool> counts) =>
        ads.Collection.Entries.Count(entry => counts(entry.Advertisement));

    (int Clicked, int Seen) Counts(AdType adType) => adType switch
    {
        AdType.RewardedAd => (RewardedClicked, RewardedSeen),
        AdType.InterstitialAd => (InterstitialClicked, InterstitialSeen),
        AdType.BannerAd => (BannerClicked, BannerSeen),
        _ => (0, 0),
    };
}
