/*
 * Moves currency and items between offers, rewards and the player. PurchaseOffer checks the price
 * and the package, charges, delivers, records the transaction and only then calls back. Collect
 * grants a reward, and ActivateOfferItem switches which item of a category is in use. Changes of
 * balance and stock go through AddCurrency and AddItem, which commit each change at once.
 */
using System.Globalization;

namespace Mivo;

// Buying, gifting and equipping offers, and collecting rewards.
public sealed partial class GameEconomicsManager
{
    /// <summary>
    /// This is the live list behind a read-only interface, so later purchases show up in it; the
    /// method below returns a new list instead.
    /// </summary>
    public IReadOnlyList<ShopOfferTransaction> GetAllTransactions() => transactionsRecord.completedTransactions;

    public List<ShopOfferTransaction> GetAllTransactionsOfOffer(MivoContentItem offer) =>
        transactionsRecord.completedTransactions.FindAll(transaction => transaction.offerID == offer.ItemID);

    /// <summary>
    /// Only records: nothing is charged or delivered here. The entry counts towards amount limits
    /// and towards unlock rules that ask for another offer.
    /// </summary>
    public void CompleteTransaction(MivoContentItem offer)
    {
        transactionsRecord.completedTransactions.Add(new() { offerID = offer.ItemID, executionDate = Timestamp.Now });
        RecordStore.Save(TransactionsRecord.StorageKey, transactionsRecord);
    }

    /// <summary>
    /// Zero is free. A positive price needs a known currency and a balance at least as large, and a
    /// missing or negative price cannot be paid.
    /// </summary>
    public bool CanPurchaseOffer(MivoContentItem offer) => offer.RequireDetail<PriceDetail>() switch
    {
        { Amount: 0 } => true,
        { Amount: > 0 } price => Catalogue.RequireItem(price.PriceTypeId) is not null
            && Currency.Data.GetCurrencyByID(price.PriceTypeId).amount >= price.Amount,
        _ => false,
    };

    /// <summary>
    /// An unknown item, or one that is neither currency nor inventory, counts as 0.
    /// </summary>
    public int GetAmountInPlayer(int itemId) => Catalogue.RequireItem(itemId) switch
    {
        { } item when item.Is(ContentItemType.Currency) => Currency.Data.GetCurrencyByID(itemId).amount,
        { } item when item.Is(ContentItemType.Inventory) => Inventory.Data.GetItemByID(itemId).amount,
        _ => 0,
    };

    public void PurchaseOffer(MivoContentItem offer, bool isGifted, OnPurchaseCompletedCallback? OnPurchaseCompleted = null)
    {
        if (!isGifted && !CanPurchaseOffer(offer))
            return;

        // Nobody pays for a package that cannot be delivered whole; a gift gives what it can.
        if (offer.RequireDetail<PackageDetail>() is not { } package
            || !isGifted && !package.Items.TrueForAll(content => Catalogue.RequireItem(content.itemId) is not null))
        {
            // A missing package fails a gift as well; only the check of its contents is waived for
            // gifts. Nothing has been charged at this point.
            OnPurchaseCompleted?.Invoke(offer, false);
            return;
        }

        if (!isGifted)
            DeduceCostFromPlayer(offer);
        AddItemsToPlayer(package);
        CompleteTransaction(offer);
        // Last, so that the callback already finds the new balance, items and transaction.
        OnPurchaseCompleted?.Invoke(offer, true);
    }

    public void Collect(RewardContentItem rewardContentItem, int amount)
    {
        if (Catalogue.RequireItem(rewardContentItem.RewardItemID) is not { } item)
            return;

        // The reward's own type picks the store here, whereas AddItemsToPlayer goes by the type of
        // the catalogue item. Other reward types grant nothing.
        if (rewardContentItem.RewardType == RewardContentItem.RewardTypeEnum.Currency)
            AddCurrency(item.ItemID, amount);
        else if (rewardContentItem.RewardType == RewardContentItem.RewardTypeEnum.InventoryItem)
            AddItem(item.ItemID, amount);
    }

    public void ActivateOfferItem(MivoContentItem offer)
    {
        // All conditions are checked before anything is switched off, so an offer without a
        // category, with an empty package or with an unknown first item leaves the active item as
        // it was.
        if (offer.RequireDetail<ShopCategoryDetail>() is not { } category
            || offer.RequireDetail<PackageDetail>() is not { Items: [var first, ..] }
            || Catalogue.RequireItem(first.itemId) is null)
            return;

        // Everything in the category is switched off first and the one item on afterwards, because
        // that item may be among them. A single commit covers both.
        foreach (var entry in Inventory.Data.GetCategoryItems(category.CategoryId.ToString(CultureInfo.InvariantCulture)))
            entry.active = false;
        Inventory.Data.SetItemActive(first.itemId, true);
        Inventory.Commit();
    }

    static void DeduceCostFromPlayer(MivoContentItem offer)
    {
        // A cost is a negative addition: a price of 250 adds -250. Free offers skip the commit
        // too.
        if (offer.GetDetail<PriceDetail>() is { Amount: > 0 } price)
            AddCurrency(price.PriceTypeId, -price.Amount);
    }

    static void AddItemsToPlayer(PackageDetail package)
    {
        foreach (var (itemId, amount) in package.Items)
        {
            // Only a gift can skip an item here, since a purchase has had its whole package
            // checked beforehand.
            if (Catalogue.RequireItem(itemId) is not { } item)
                continue;

            if (item.Is(ContentItemType.Currency))
                AddCurrency(itemId, amount);
            else if (item.Is(ContentItemType.Inventory))
                AddItem(itemId, amount);
        }
    }

    static void AddCurrency(int currencyID, int amount)
    {
        Currency.Data.AddCurrency(currencyID, amount);
        Currency.Commit();
    }

    static void AddItem(int itemID, int amount)
    {
        Inventory.Data.AddItem(itemID, amount);
        Inventory.Commit();
    }
}
