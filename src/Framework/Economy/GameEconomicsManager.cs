/*
 * Answers which offers the player can see, unlock and buy, and loads the stored records behind
 * those answers. GetOfferUnlockDate is the centre: it returns a recorded unlock or, when the rules
 * hold for the first time, records one and saves it. The list getters and the timed availability
 * rule go through it, so merely asking can write to the store. Recorded transactions feed back
 * into the rules, through amount limits and offers that require another offer.
 */
using static Mivo.OfferUnlockRuleType;

namespace Mivo;

/// <summary>The economy module: which offers are unlocked and available, their purchase, rewards and payout draws.</summary>
public sealed partial class GameEconomicsManager : Module<IGameEconomicsSettings, GameEconomicsSettings>, IGameEconomicsManager
{
    public const string ModuleKey = "game-economics-module";

    /// <summary>
    /// Below zero, so that the tests against 0 in the two list getters tell it from a real time.
    /// </summary>
    const long Locked = -1;

    TransactionsRecord transactionsRecord = new();
    OfferUnlockRecord offerUnlockRecord = new();

    static IGameModManager Catalogue => MivoGameManager.Instance.GameModManager;

    static GameData<CurrencyData> Currency => MivoGameManager.Instance.DataManager.GetCurrency();

    static GameData<InventoryData> Inventory => MivoGameManager.Instance.DataManager.GetInventory();

    static PlayerData Player => MivoGameManager.Instance.DataManager.GetPlayerData().Data;

    public List<MivoContentItem> GetAllShopOffers() => Catalogue.GetSettings().GetShopOfferItems();

    public List<MivoContentItem> GetUnlockedShopOffers() => GetAllShopOffers().FindAll(offer => GetOfferUnlockDate(offer) > 0);

    public List<MivoContentItem> GetLockedShopOffers() => GetAllShopOffers().FindAll(offer => GetOfferUnlockDate(offer) <= 0);

    public List<MivoContentItem> GetAvailableShopOffers() => GetAllShopOffers().FindAll(IsOfferAvailable);

    public List<MivoContentItem> GetUnavailableShopOffers() => GetAllShopOffers().FindAll(offer => !IsOfferAvailable(offer));

    public MivoContentItem? GetOfferByName(string name) => GetAllShopOffers().Find(offer => offer.ItemName == name);

    public MivoContentItem? GetOfferByID(int id) => GetAllShopOffers().Find(offer => offer.ItemID == id);

    public long GetOfferUnlockDate(MivoContentItem offer)
    {
        // Looked up before the rules, so an offer stays unlocked after the player has spent the
        // currency that unlocked it.
        if (offerUnlockRecord.allRecords.Find(entry => entry.offerID == offer.ItemID) is { } unlock)
            return unlock.unlockedAt;
        // An offer without unlock rules passes, so it unlocks the first time anyone asks, with
        // that moment as its date.
        if (!AllHold(offer.GetDetail<UnlockDetail>()?.Rules, Holds))
            return Locked;

        var now = Timestamp.Now;
        offerUnlockRecord.allRecords.Add(new() { offerID = offer.ItemID, unlockedAt = now });
        RecordStore.Save(OfferUnlockRecord.StorageKey, offerUnlockRecord);
        return now;
    }

    /// <summary>
    /// All rules must hold, and an offer without any is available. With an unlock at 1,000 and a
    /// wait of 500, the offer opens at 1,501, as the comparison is strict. An amount limit of 3
    /// closes it once three transactions are recorded, gifts included.
    /// </summary>
    public bool IsOfferAvailable(MivoContentItem offer) =>
        AllHold(offer.GetDetail<AvailabilityDetail>()?.Rules, rule => rule.ruleType switch
        {
            // Despite its name this is a wait: the offer opens when the time after its unlock has passed.
            OfferAvailabilityRuleType.TimeLimited => GetOfferUnlockDate(offer) + rule.ruleValue < Timestamp.Now,
            OfferAvailabilityRuleType.AmountLimited => GetAllTransactionsOfOffer(offer).Count < rule.ruleValue,
            _ => true,
        });

    /// <summary>
    /// Must run before offers are queried or bought: the fields start as empty records, and saving
    /// one of those would replace what is stored.
    /// </summary>
    protected override void OnInitialize()
    {
        transactionsRecord = LoadOrStore(TransactionsRecord.StorageKey, new TransactionsRecord());
        offerUnlockRecord = LoadOrStore(OfferUnlockRecord.StorageKey, new OfferUnlockRecord());
        LoadPayouts();
    }

    /// <summary>
    /// A fresh record is saved at once. The returned object is the one that the manager goes on
    /// changing and saving under the same key.
    /// </summary>
    static T LoadOrStore<T>(string key, T fresh) where T : class
    {
        if (RecordStore.Load<T>(key) is { } stored)
            return stored;

        RecordStore.Save(key, fresh);
        return fresh;
    }

    // Every rule is asked, even after one has failed, because asking can record an unlock.
    static bool AllHold<TRule>(List<TRule>? rules, Func<TRule, bool> holds) => rules is null || rules.Count(holds) == rules.Count;

    /// <summary>
    /// Amounts are minimums, so an exact match is enough. A required offer that is not in the shop
    /// counts as bought 0 times. Dates are given in seconds, so the millisecond clock is divided by
    /// 1,000: 5,999 ms meets a rule of 5.
    /// </summary>
    bool Holds(UnlockDetail.UnlockRule rule) => rule.unlockRuleType switch
    {
        RequireInventoryItem => Inventory.Data.GetItemByID(rule.ruleItemId).amount >= rule.ruleItemAmount,
        RequireCurrencyItem => Currency.Data.GetCurrencyByID(rule.ruleItemId).amount >= rule.ruleItemAmount,
        RequirePlayerLevel or RequireGameLevel => Player.currentLevel >= rule.ruleItemAmount,
        RequireShopOffer =>
            (GetOfferByID(rule.ruleItemId) is { } other ? GetAllTransactionsOfOffer(other).Count : 0) >= rule.ruleItemAmount,
        RequireCertainDate => Timestamp.Now / 1000 >= rule.ruleItemAmount,
        ComingSoon => false,
        _ => true,
    };
}
