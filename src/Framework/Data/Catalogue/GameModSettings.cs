/*
 * Keeps the catalogue's entries in one ordered list, next to the rewards and a few tuning numbers.
 * The item getters pick from that list through ContentItemUtility. The create methods build an
 * entry with a fresh id, which joins the catalogue only once it is passed to AddContentItem.
 * Adding, replacing and deleting change the list before they raise their event, so a listener that
 * reads the catalogue sees the new state. A change made straight to ContentItems raises no event.
 */
namespace Mivo;

/// <summary>A game's catalogue and rewards, with the operations that edit them.</summary>
public sealed class GameModSettings : ModuleSettings, IGameModSettings
{
    public List<RewardContentItem> rewards = [];
    public int retryScreenWaitingSeconds = 5;
    public int rewardMultiplierAfterAdWatch = 2;
    public int askAppReviewInHours = 72;

    /// <summary>
    /// The last id handed out; below zero it means that the catalogue has not been scanned yet.
    /// </summary>
    int lastItemId = -1;

    public event ContentItemAddition? ContentItemAdded;

    public event ContentItemReplacement? ContentItemReplaced;

    public event ContentItemDeletion? ContentItemsDeleted;

    public List<MivoContentItem> ContentItems { get; set; } = [];

    public List<MivoContentItem> GetCurrencyItems() => ContentItemUtility.GetCurrencyItems(ContentItems);

    public List<MivoContentItem> GetInventoryItems() => ContentItemUtility.GetInventoryItems(ContentItems);

    public List<MivoContentItem> GetShopCategoryItems() => ContentItemUtility.GetShopCategoryItems(ContentItems);

    public List<MivoContentItem> GetUIPanelItems() => ContentItemUtility.GetUIPanelItems(ContentItems);

    public List<MivoContentItem> GetUIPopupItems() => ContentItemUtility.GetUIPopupItems(ContentItems);

    public List<MivoContentItem> GetUIPrefabItems() => ContentItemUtility.GetUIPrefabItems(ContentItems);

    public List<MivoContentItem> GetShopOfferItems() => ContentItemUtility.GetShopOfferItems(ContentItems);

    /// <summary>
    /// Hands out the stored list itself, so a caller's changes to it land in these settings.
    /// </summary>
    public List<RewardContentItem> GetRewards() => rewards;

    public void SetRewards(List<RewardContentItem> value) => rewards = value;

    public int GetRetryScreenWaitingSeconds() => retryScreenWaitingSeconds;

    public void SetRetryScreenWaitingSeconds(int value) => retryScreenWaitingSeconds = value;

    public int GetRewardMultiplierAfterAdWatch() => rewardMultiplierAfterAdWatch;

    public void SetRewardMultiplierAfterAdWatch(int value) => rewardMultiplierAfterAdWatch = value;

    public int GetAskAppReviewInHours() => askAppReviewInHours;

    public void SetAskAppReviewInHours(int value) => askAppReviewInHours = value;

    /// <summary>An id that no entry has had: those of deleted entries are not used again.</summary>
    public int GetNextItemID()
    {
        // Scans once, on the first call. The appended -1 keeps Max from throwing on an empty
        // catalogue, whose first id is then 0.
        if (lastItemId < 0)
            lastItemId = ContentItems.Select(item => item.ItemID).Append(-1).Max();
        // With ids 3 and 7 this gives 8. If entry 8 is then deleted, the next is still 9, because
        // the counter does not look at the list again.
        return ++lastItemId;
    }

    public MivoContentItem CreateShopCategoryItem() => ContentItemUtility.CreateShopCategoryItem(GetNextItemID(), "");

    public MivoContentItem CreateShopOfferItem() => ContentItemUtility.CreateShopOfferItem(GetNextItemID());

    public MivoContentItem CreateInventoryItem() => ContentItemUtility.CreateInventoryItem(GetNextItemID());

    public MivoContentItem CreateCurrencyItem() => ContentItemUtility.CreateCurrencyItem(GetNextItemID());

    public MivoContentItem CreateUIPanelItem() => ContentItemUtility.CreateUIPanelItem(GetNextItemID());

    public MivoContentItem CreateUIPrefabItem() => ContentItemUtility.CreateUIPrefabItem(GetNextItemID());

    public MivoContentItem CreateUIPopupItem() => ContentItemUtility.CreateUIPopupItem(GetNextItemID());

    public void AddContentItem(MivoContentItem newItem, MivoContentItem? originalItem = null)
    {
        if (originalItem is null)
        {
            ContentItems.Add(newItem);
            ContentItemAdded?.Invoke(newItem);
            return;
        }

        // The original must leave the list before the insertion, which uses the place it had. The
        // returned list is ignored, so a replacement raises ContentItemReplaced and not
        // ContentItemsDeleted.
        ContentItemUtility.ContentDeletionHelper(ContentItems, originalItem, out var place);
        ContentItems.Insert(place, newItem);
        ContentItemReplaced?.Invoke(newItem, originalItem);
    }

    public void DeleteContentItem(MivoContentItem item)
    {
        // One event carries the whole list of removed entries; when nothing was removed, listeners
        // hear nothing.
        if (ContentItemUtility.ContentDeletionHelper(ContentItems, item, out _) is { Count: > 0 } removed)
            ContentItemsDeleted?.Invoke(removed);
    }
}
