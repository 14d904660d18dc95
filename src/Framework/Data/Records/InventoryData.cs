using System.Globalization;

namespace Mivo;

/// <summary>How many the player owns of one item of the catalogue, and whether it is in use.</summary>
public sealed class InventoryEntry()
{
    public int itemID;
    public int amount;
    public string category = "";
    public bool active;

    public InventoryEntry(int itemID, int amount, bool active) : this() =>
        (this.itemID, this.amount, this.active) = (itemID, amount, active);
}

/// <summary>The items that the player owns.</summary>
public sealed class InventoryData() : IPlayerRecord
{
    public const string storageKey = "inventory_data";

    public List<InventoryEntry> inventory = [];

    public InventoryData(List<InventoryEntry> inventory) : this() => this.inventory = inventory;

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new InventoryData());

    /// <summary>An item that the player has never had gets an empty entry.</summary>
    public InventoryEntry GetItemByID(int itemID) =>
        inventory.Find(entry => entry.itemID == itemID) ?? inventory.Appended(new(itemID, 0, false));

    public void AddItem(int itemID, int amount) => GetItemByID(itemID).amount += amount;

    public void SetItemActive(int itemID, bool isActive) => GetItemByID(itemID).active = isActive;

    /// <summary>The entries whose catalogue item lies in a shop category, which is named by its id in decimal digits.</summary>
    public List<InventoryEntry> GetCategoryItems(string category)
    {
        var catalogue = MivoGameManager.Instance.GameModManager;
        return inventory.FindAll(entry =>
            catalogue.GetContentItemById(entry.itemID)?.GetDetail<ShopCategoryDetail>() is { } detail
            && detail.CategoryId.ToString(CultureInfo.InvariantCulture) == category);
    }
}
