namespace Mivo;

public delegate void OnPurchaseCompletedCallback(MivoContentItem offer, bool success);

/// <summary>The shop's offers, the player's rewards, and payout draws.</summary>
public interface IGameEconomicsManager : IModule, IConfigurable<IGameEconomicsSettings>
{
    List<MivoContentItem> GetAllShopOffers();

    List<MivoContentItem> GetUnlockedShopOffers();

    List<MivoContentItem> GetLockedShopOffers();

    List<MivoContentItem> GetAvailableShopOffers();

    List<MivoContentItem> GetUnavailableShopOffers();

    MivoContentItem? GetOfferByName(string name);

    MivoContentItem? GetOfferByID(int id);

    IReadOnlyList<ShopOfferTransaction> GetAllTransactions();

    List<ShopOfferTransaction> GetAllTransactionsOfOffer(MivoContentItem offer);

    void CompleteTransaction(MivoContentItem offer);

    /// <summary>Whether the player can pay for it; not whether it is unlocked or available.</summary>
    bool CanPurchaseOffer(MivoContentItem offer);

    /// <summary>-1 while it is locked. The first time that its rules are found to hold, it unlocks for good.</summary>
    long GetOfferUnlockDate(MivoContentItem offer);

    int GetAmountInPlayer(int itemId);

    bool IsOfferAvailable(MivoContentItem offer);

    /// <summary>Calls back before it returns, unless the player cannot pay: then nothing happens at all.</summary>
    void PurchaseOffer(MivoContentItem offer, bool isGifted, OnPurchaseCompletedCallback? OnPurchaseCompleted = null);

    void Collect(RewardContentItem rewardContentItem, int amount);

    PayoutContentItem? GetPayoutContentItemByID(int id);

    PayoutContentItem? GetPayoutContentItemByName(string name);

    PayoutSpecification? GetPayoutSpecification(string context);

    /// <summary>Decides and records a payout, but grants nothing.</summary>
    List<PayoutResult> DrawPayout(string payoutContext);

    void PrintResults(List<PayoutResult> result, string specContext);

    void PrintDrawEntries(string specContext);

    /// <summary>Makes the offer's first item the only active one of its shop category.</summary>
    void ActivateOfferItem(MivoContentItem offer);
}
