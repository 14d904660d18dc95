/*
 * Remembers a priority, network, price, impression count and request status for each of three
 * kinds of advertisement. The public methods name a field through Pick, which returns a reference
 * to the one for the given kind, and pass it to Get or Set. Those two check the kind and write the
 * log, and Set also commits the record through the data manager. For an undefined kind, getters
 * return a fallback and setters change nothing.
 */
namespace Mivo;

/// <summary>What the framework last learned about each kind of advertisement. Every setter stores the record.</summary>
public sealed partial class AdvertisementData() : IPlayerRecord
{
    public enum AdType { RewardedAd = 0, InterstitialAd = 1, BannerAd = 2 }

    public const string storageKey = "advertisement_data";

    /// <summary>No priority, or no price.</summary>
    public const int None = -1;

    /// <summary>
    /// Without the constructor that takes priorities, the numbers here start at 0 and not at None.
    /// </summary>
    public int rewardedPriority, interstitialPriority, bannerPriority;
    public string lastRewardedNetwork = "", lastInterstitialNetwork = "", lastBannerNetwork = "";
    public int lastRewardedPrice, lastInterstitialPrice, lastBannerPrice;
    public int rewardedImpressionCount, interstitialImpressionCount, bannerImpressionCount;
    public bool lastRewardedRequestStatus, lastInterstitialRequestStatus, lastBannerRequestStatus;

    /// <summary>
    /// Assigns the fields directly, because the setters would commit the data manager's container
    /// and not this new record.
    /// </summary>
    public AdvertisementData(int rewardedPriority, int interstitialPriority, int bannerPriority) : this()
    {
        this.rewardedPriority = rewardedPriority;
        this.interstitialPriority = interstitialPriority;
        this.bannerPriority = bannerPriority;
        lastRewardedPrice = lastInterstitialPrice = lastBannerPrice = None;
        lastRewardedRequestStatus = lastInterstitialRequestStatus = lastBannerRequestStatus = true;
    }

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new AdvertisementData(None, None, None));

    public void SetPriority(AdType adType, int? priority)
    {
        // A null priority keeps the old value and is only logged; nothing is stored.
        if (priority is { } value)
            Set("Start Prio", adType, ref Priority(adType), value);
        else if (Enum.IsDefined(adType))
            Log.Info($"[MOPUB_AD_DATA] Start Prio SET:{adType}: has no value");
    }

    public int GetPriorty(AdType adType) => Get("Start Prio", adType, Priority(adType), None);

    /// <summary>
    /// Both None and 0 count as having no priority.
    /// </summary>
    public bool HasPriority(AdType adType) => GetPriorty(adType) > 0;

    public void SetLastNetwork(AdType adType, string networkName) =>
        Set("Network name", adType, ref Network(adType), networkName);

    public string GetLastNetwork(AdType adType) => Get("Network Name", adType, Network(adType), "");

    public bool HasLastNetwork(AdType adType) => !string.IsNullOrEmpty(GetLastNetwork(adType));

    /// <summary>
    /// Stores the bucket and not the price, so GetLastApproxPrice returns a whole number in the
    /// units of PriceBucket.
    /// </summary>
    public void SetLastApproxPrice(AdType adType, double price) =>
        Set("Approx Price", adType, ref Price(adType), PriceBucket(adType, price));

    public int GetLastApproxPrice(AdType adType) => Get("Approx Price", adType, Price(adType), 0);

    public bool HasLastApproxPrice(AdType adType) => GetLastApproxPrice(adType) != None;

    public void SetAdImpressionCount(AdType adType, int count) => Set("Impression Count", adType, ref Impressions(adType), count);

    public int GetAdImpressionCount(AdType adType) => Get("Impression Count", adType, Impressions(adType), 0);

    /// <summary>
    /// An undefined kind reads as 0, and the setter then ignores the 1.
    /// </summary>
    public void IncrementAdImpressionCount(AdType adType) => SetAdImpressionCount(adType, GetAdImpressionCount(adType) + 1);

    public void SetLastAdRequestStatus(AdType adType, bool status) =>
        Set("Last Request Status", adType, ref Status(adType), status);

    public bool GetLastAdRequestStatus(AdType adType) => Get("Last Request Status", adType, Status(adType), true);

    // Videos are kept in thousandths to the nearest 0.005, banners in hundred-thousandths to the nearest 0.00025.
    static int PriceBucket(AdType adType, double price)
    {
        // A banner price of 0.0013 gives 5.2 steps, rounded to 5 and stored as 125. A video price
        // of 0.0123 gives 2.46 steps, rounded to 2 and stored as 10.
        var (stepsPerUnit, step) = adType == AdType.BannerAd ? (4000, 25) : (200, 5);
        // Only a price of exactly 0 becomes None. A tiny price such as 0.001 for a video rounds to
        // 0 steps and is stored as 0, as is a negative one.
        return price == 0 ? None : Math.Max(0, (int)Math.Round(price * stepsPerUnit)) * step;
    }

    static T Get<T>(string label, AdType adType, T value, T ofUnknownKind)
    {
        if (!Enum.IsDefined(adType))
            return ofUnknownKind;

        Log.Info($"[MOPUB_AD_DATA] {label} GET:{adType}:{value}");
        return value;
    }

    /// <summary>
    /// The field comes by reference, so the assignment changes the record itself.
    /// </summary>
    static void Set<T>(string label, AdType adType, ref T field, T value)
    {
        if (!Enum.IsDefined(adType))
            return;

        field = value;
        Log.Info($"[MOPUB_AD_DATA] {label} SET:{adType}:{value}");
        // Comes after the assignment because it saves the record as it stands. It saves the one
        // held by the data manager, so the change is stored only if this object is that record.
        MivoGameManager.Instance.DataManager.GetAdData().Commit();
    }

    /// <summary>
    /// An undefined kind ends up at the banner field. That has no effect, because Get and Set test
    /// the kind before they use the field.
    /// </summary>
    static ref T Pick<T>(AdType adType, ref T rewarded, ref T interstitial, ref T banner) =>
        ref adType == AdType.RewardedAd ? ref rewarded : ref adType == AdType.InterstitialAd ? ref interstitial : ref banner;

    ref int Priority(AdType kind) => ref Pick(kind, ref rewardedPriority, ref interstitialPriority, ref bannerPriority);

    ref string Network(AdType kind) =>
        ref Pick(kind, ref lastRewardedNetwork, ref lastInterstitialNetwork, ref lastBannerNetwork);

    ref int Price(AdType kind) => ref Pick(kind, ref lastRewardedPrice, ref lastInterstitialPrice, ref lastBannerPrice);

    ref int Impressions(AdType kind) =>
        ref Pick(kind, ref rewardedImpressionCount, ref interstitialImpressionCount, ref bannerImpressionCount);

    ref bool Status(AdType kind) =>
        ref Pick(kind, ref lastRewardedRequestStatus, ref lastInterstitialRequestStatus, ref lastBannerRequestStatus);
}
