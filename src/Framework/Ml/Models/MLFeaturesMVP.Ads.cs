/*
 * Derives advertisement features from the stored history: trigger counts, summed prices, exit
 * rates and no-return rates. An exit is an ad with a trigger stamp but no dismissal stamp, found
 * by ExitedOn. ChurnRate divides the exits by the triggered ads, and NoReturnRate then checks the
 * exits against the sessions through TimeDetail.ActiveIn.
 */
namespace Mivo.Ml;

// What advertisements earned, and how often they drove the player away.
public static partial class MLFeaturesMVP
{
    // A player came back if a session was active within ten minutes, counted from two seconds after the trigger.
    const int ReturnDelay = 2000;
    const int ReturnWindow = 600_000;

    public static int InterstitialCountUpto => Interstitials.Count(WasTriggered);

    public static int RewardedCountUpto => RewardedVideos.Count(WasTriggered);

    public static float BannerRevenueUpto => RevenueUpto(History.BannerAdCollectionContainer.Collection.Entries);

    public static float InterstitialRevenueUpto => RevenueUpto(Interstitials);

    public static float RewardedRevenueUpto => RevenueUpto(RewardedVideos);

    /// <summary>The history holds no purchases.</summary>
    public static float IAPRevenueUpto => 0;

    public static float TotalRevenueUpto => BannerRevenueUpto + InterstitialRevenueUpto + RewardedRevenueUpto + IAPRevenueUpto;

    public static List<CollectionEntry> InterstitialAdsUserExittedOn => ExitedOn(Interstitials);

    public static List<CollectionEntry> RewardedAdsUserExittedOn => ExitedOn(RewardedVideos);

    /// <summary>
    /// Pools both kinds before dividing, so the larger group weighs more: 1 exit in 2 and 1 in 8
    /// give 2 / 10 = 0.2, not the mean of the two rates.
    /// </summary>
    public static float ProbabilityOfAdChurn => ChurnRate([.. Interstitials, .. RewardedVideos]);

    public static float ProbabilityOfInterstitialAdChurn => ChurnRate(Interstitials);

    public static float ProbabilityOfRewardedAdChurn => ChurnRate(RewardedVideos);

    public static float ProbabilityOfNotComingBackAfterAdChurn => NoReturnRate([.. Interstitials, .. RewardedVideos]);

    public static float ProbabilityOfNotComingBackAfterInterstitialAdChurn => NoReturnRate(Interstitials);

    public static float ProbabilityOfNotComingBackAfterRewardedAdChurn => NoReturnRate(RewardedVideos);

    static IReadOnlyList<CollectionEntry> Interstitials => History.InterstitialAdCollectionContainer.Collection.Entries;

    static IReadOnlyList<CollectionEntry> RewardedVideos => History.RewardedAdCollectionContainer.Collection.Entries;

    /// <summary>
    /// Takes every entry's price, triggered or not; an empty list gives 0.
    /// </summary>
    public static float RevenueUpto(IEnumerable<CollectionEntry> entries) =>
        entries.Aggregate(0f, (sum, entry) => sum + entry.Advertisement.Price);

    static bool WasTriggered(CollectionEntry ad) => ad.Advertisement.TriggeredAt > 0;

    /// <summary>
    /// An ad triggered at 100,000 needs an unpaused session spell that overlaps 102,000 to 702,000.
    /// </summary>
    static bool CameBackAfter(CollectionEntry ad) =>
        Sessions.Any(session => session.Timer.ActiveIn(ad.Advertisement.TriggeredAt + ReturnDelay, ReturnWindow));

    /// <summary>
    /// Goes by the stamps and not by AdState, so an ad still on screen counts as an exit until its
    /// dismissal is stamped.
    /// </summary>
    static List<CollectionEntry> ExitedOn(IReadOnlyList<CollectionEntry> ads) =>
        [.. ads.Where(ad => WasTriggered(ad) && ad.Advertisement.DismissedAt <= 0)];

    /// <summary>
    /// With 8 triggered and 2 of them undismissed this gives 0.25; with none triggered it gives 0
    /// instead of dividing by zero.
    /// </summary>
    static float ChurnRate(IReadOnlyList<CollectionEntry> ads) =>
        ads.Count(WasTriggered) is > 0 and var shown ? (float)ExitedOn(ads).Count / shown : 0;

    /// <summary>
    /// Of 4 exits with 3 returns, 1 - 3 / 4 leaves 0.25. No exits also gives 0, the same as when
    /// everyone returned.
    /// </summary>
    static float NoReturnRate(IReadOnlyList<CollectionEntry> ads) =>
        ExitedOn(ads) is { Count: > 0 } exits ? 1 - (float)exits.Count(CameBackAfter) / exits.Count : 0;
}
