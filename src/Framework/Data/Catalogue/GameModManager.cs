/*
 * Answers catalogue lookups from three dictionaries built out of the settings: entries by id,
 * entries by name and rewards by id. OnInitialize builds them and subscribes to the settings'
 * events, so that an addition or deletion rebuilds them, and Dispose unsubscribes. OnModulesLoaded
 * then uses the data and economy modules to hand out starting currency and default items, each
 * guarded by a flag that the data module holds.
 */
namespace Mivo;

/// <summary>Looks up the catalogue's entries and rewards. What is not there is null, or left out of a list.</summary>
public interface IGameModManager : IModule, IConfigurable<IGameModSettings>
{
    MivoContentItem? GetContentItemById(int itemId);

    List<MivoContentItem> GetContentItemsById(IEnumerable<int> itemIds);

    MivoContentItem? GetContentItemByName(string itemName);

    RewardContentItem? GetRewardItem(int rewardContentItemID);

    List<int> GetExcludedLevels();
}

/// <summary>The catalogue module. It also gives a new player the starting currency and the default items.</summary>
public sealed class GameModManager : Module<IGameModSettings, GameModSettings>, IGameModManager
{
    public const string ModuleKey = "game-mod-module";

    Dictionary<int, MivoContentItem> contentItemCacheById = [];
    Dictionary<string, MivoContentItem> contentItemCacheByName = [];
    Dictionary<int, RewardContentItem> rewardsIDCache = [];

    static IDataManager Data => MivoGameManager.Instance.DataManager;

    static IGameEconomicsManager Economy => MivoGameManager.Instance.GameEconomicsManager;

    public MivoContentItem? GetContentItemById(int itemId) => contentItemCacheById.GetValueOrDefault(itemId);

    /// <summary>
    /// Keeps the order and repeats of the ids: 3, 99, 3 with no entry 99 gives entry 3 twice.
    /// </summary>
    public List<MivoContentItem> GetContentItemsById(IEnumerable<int> itemIds) =>
        [.. itemIds.Select(GetContentItemById).OfType<MivoContentItem>()];

    public MivoContentItem? GetContentItemByName(string itemName) => contentItemCacheByName.GetValueOrDefault(itemName);

    public RewardContentItem? GetRewardItem(int rewardContentItemID) => rewardsIDCache.GetValueOrDefault(rewardContentItemID);

    public List<int> GetExcludedLevels() => [];

    public override void OnModulesLoaded()
    {
        if (Data.IsCurrencyNeedsInitialization())
            GrantStartingCurrency();
        if (Data.IsInventoryNeedsInitialization())
            GrantDefaultItems();
    }

    /// <summary>
    /// Needs Initialize to have run. Without the unsubscribing, the settings' events would keep
    /// hold of this module and go on rebuilding its caches.
    /// </summary>
    public override void Dispose()
    {
        Settings.ContentItemAdded -= OnContentItemAdded;
        Settings.ContentItemsDeleted -= OnContentItemsDeleted;
    }

    protected override void OnInitialize()
    {
        RebuildCaches();
        Settings.ContentItemAdded += OnContentItemAdded;
        Settings.ContentItemsDeleted += OnContentItemsDeleted;
    }

    /// <summary>
    /// Activation waits for this callback, because the purchase reports its success here.
    /// </summary>
    static void OnDefaultItemsGifted(MivoContentItem offer, bool success)
    {
        if (success)
            Economy.ActivateOfferItem(offer);
    }

    void OnContentItemAdded(MivoContentItem newItem) => RebuildCaches();

    void OnContentItemsDeleted(List<MivoContentItem> deletedItem) => RebuildCaches();

    /// <summary>
    /// Builds whole new dictionaries, so when the first of two duplicates is deleted, the second
    /// takes over its key.
    /// </summary>
    void RebuildCaches()
    {
        contentItemCacheById = Settings.ContentItems.IndexBy(item => item.ItemID, "id");
        contentItemCacheByName = Settings.ContentItems.IndexBy(item => item.ItemName, "name");
        rewardsIDCache = Settings.rewards.IndexBy(reward => reward.ItemID, "id");
    }

    void GrantStartingCurrency()
    {
        foreach (var currency in Settings.GetCurrencyItems())
        {
            // A currency without an amount is logged and skipped, and the others are still
            // granted.
            if (currency.RequireDetail<AmountDetail>() is not { } amount)
                continue;

            Data.GetCurrency().Data.AddCurrency(currency.ItemID, amount.DefaultAmount);
            Data.GetCurrency().Commit();
        }

        // The amounts are added, not set, so this flag is what keeps the next start from granting
        // them again.
        Data.SetCurrencyNeedsInitialization(false);
    }

    void GrantDefaultItems()
    {
        // Pairs each default item with the offers whose first content is that item. A package of
        // items 12 and 3 matches default item 12 but not 3, and an empty package matches nothing,
        // since null equals no id.
        var offers =
            from item in Settings.GetInventoryItems()
            where item.GetDetail<DefaultItemDetail>() is { IsDefaultItem: true }
            from offer in Settings.GetShopOfferItems()
            where offer.GetDetail<PackageDetail>()?.Items.FirstOrDefault()?.itemId == item.ItemID
            select offer;
        foreach (var offer in offers)
            Economy.PurchaseOffer(offer, isGifted: true, OnDefaultItemsGifted);
        Data.SetInventoryNeedsInitialization(false);
    }
}
