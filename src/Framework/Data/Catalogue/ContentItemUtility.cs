/*
 * Builds catalogue entries of each kind and finds them again by kind. The kind is stored on the
 * entry as a tag from the Tags table: Create writes it, and Is and OfKind look for it. The factory
 * methods pass blank details through Create to With, which authors can call again to put filled
 * details in their place. The rest filters lists by tags or details, copies details and deletes
 * entries by id.
 */
using static Mivo.ContentItemType;

namespace Mivo;

/// <summary>The kinds of catalogue entry.</summary>
public enum ContentItemType
{
    None = 0,
    ShopCategory = 1,
    Inventory = 2,
    Currency = 3,
    UIPrefab = 4,
    UIPanel = 5,
    UIPopup = 6,
    ShopOffer = 7,
}

/// <summary>Knows each kind of entry: its tag and the details that it starts with.</summary>
public static class ContentItemUtility
{
    /// <summary>The errors that do not count against an entry of each kind.</summary>
    public static readonly IReadOnlyDictionary<ContentItemType, IReadOnlySet<DetailErrorCode>> IgnoredErrors =
        Enum.GetValues<ContentItemType>().ToDictionary(kind => kind, IReadOnlySet<DetailErrorCode> (kind) =>
            kind == ShopCategory ? [DetailErrorCode.MissingIcon] : new HashSet<DetailErrorCode>());

    /// <summary>
    /// None has no tag here. Is and OfKind index this table directly, so a new kind needs a row or
    /// they throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<ContentItemType, string> Tags = new()
    {
        [ShopCategory] = "qzt_shopcategory",
        [Inventory] = "qzt_inventory",
        [Currency] = "qzt_currency",
        [UIPrefab] = "qzt_ui_prefab",
        [UIPanel] = "qzt_ui_panel",
        [ContentItemType.UIPopup] = "qzt_ui_popup",
        [ShopOffer] = "qzt_shopoffer",
    };

    /// <summary>
    /// Sets no tag and no details, unlike the methods below, which go through Create.
    /// </summary>
    public static MivoContentItem CreateContentItem(int id, string name) => new() { ItemID = id, ItemName = name };

    /// <summary>
    /// The blank icon reports MissingIcon until it is filled, which IgnoredErrors excuses for this
    /// kind.
    /// </summary>
    public static MivoContentItem CreateShopCategoryItem(int id, string categoryName) =>
        Create(ShopCategory, id, categoryName, new IconDetail());

    public static MivoContentItem CreateInventoryItem(int id) => Create(Inventory, id, "",
        new ShopCategoryDetail(), new DefaultItemDetail(), new IconDetail(),
        new PrefabDetail(), new PriceDetail(), new UnlockDetail());

    public static MivoContentItem CreateCurrencyItem(int id) => Create(Currency, id, "", new AmountDetail(), new IconDetail());

    public static MivoContentItem CreateUIPrefabItem(int id) => Create(UIPrefab, id, "", new PrefabDetail());

    public static MivoContentItem CreateUIPanelItem(int id) => Create(UIPanel, id, "", new UIPanelDetail());

    public static MivoContentItem CreateUIPopupItem(int id) =>
        Create(ContentItemType.UIPopup, id, "", new PrefabDetail(), new IconDetail(), new UIPopupDetail());

    public static MivoContentItem CreateShopOfferItem(int id) => Create(ShopOffer, id, "",
        new UIInfoDetail(), new ShopCategoryDetail(), new IconDetail(), new RibbonDetail(),
        new PriceDetail(), new AvailabilityDetail(), new UnlockDetail(), new PackageDetail());

    /// <summary>Names a new entry and puts the given details in place of its blank ones.</summary>
    public static MivoContentItem With(this MivoContentItem item, string name, params ReadOnlySpan<ContentItemDetail> details)
    {
        item.ItemName = name;
        foreach (var detail in details)
        {
            // Matches the exact class, not a base class. On a new currency entry an AmountDetail
            // replaces the blank one, while a PriceDetail, which has no blank there, is appended.
            var blank = item.ItemDetails.FindIndex(held => held.GetType() == detail.GetType());
            if (blank < 0)
                item.ItemDetails.Add(detail);
            else
                item.ItemDetails[blank] = detail;
        }

        // Runs last and over the old details too, because their names contain the entry's name: id
        // 7 named "Gold" gives "7-Gold_notag-AmountDetail".
        item.ItemDetails.ForEach(detail => detail.Rename(item));
        return item;
    }

    /// <summary>
    /// Does not look for a detail of the same class, so a second call adds a second one.
    /// </summary>
    public static T AddDetail<T>(MivoContentItem item) where T : ContentItemDetail, new()
    {
        var detail = new T();
        detail.Rename(item);
        item.ItemDetails.Add(detail);
        return detail;
    }

    /// <summary>
    /// The copy keeps its runtime class, so the cast holds. It gets its own lists through
    /// CopyLists, but shares the sprites and records they refer to.
    /// </summary>
    public static T Clone<T>(T detail) where T : ContentItemDetail => (T)detail.Copy();

    /// <summary>
    /// None is tested first because looking up its tag would throw.
    /// </summary>
    public static bool Is(this MivoContentItem item, ContentItemType kind) => kind != None && item.ItemTags.Contains(Tags[kind]);

    public static List<MivoContentItem> GetItemsWithTags(List<MivoContentItem> list, params string[] requiredTags) =>
        list.FindAll(item => item.HasTags(requiredTags));

    public static List<MivoContentItem> GetItemsWithDetails(List<MivoContentItem> list, params Type[] requiredTypes) =>
        list.FindAll(item => item.HasDetails(requiredTypes));

    public static List<MivoContentItem> GetInventoryItems(List<MivoContentItem> list) => OfKind(list, Inventory);

    public static List<MivoContentItem> GetShopCategoryItems(List<MivoContentItem> list) => OfKind(list, ShopCategory);

    public static List<MivoContentItem> GetCurrencyItems(List<MivoContentItem> list) => OfKind(list, Currency);

    public static List<MivoContentItem> GetUIPanelItems(List<MivoContentItem> list) => OfKind(list, UIPanel);

    public static List<MivoContentItem> GetUIPopupItems(List<MivoContentItem> list) => OfKind(list, ContentItemType.UIPopup);

    public static List<MivoContentItem> GetUIPrefabItems(List<MivoContentItem> list) => OfKind(list, UIPrefab);

    public static List<MivoContentItem> GetShopOfferItems(List<MivoContentItem> list) => OfKind(list, ShopOffer);

    /// <summary>Removes every entry with the item's id. The index is where the last of them stood by then, or -1.</summary>
    internal static List<MivoContentItem> ContentDeletionHelper(
        List<MivoContentItem> list, MivoContentItem item, out int lastIndex)
    {
        var removed = list.FindAll(HasSameId);
        // Must be worked out before the removal. With ids 3, 7, 4, 7, 5 and 7 deleted, the last
        // match is at 3 and one other goes before it, so the result is 2, where 5 then stands. If
        // the last entry of the list goes, the result equals the new count.
        lastIndex = removed.Count == 0 ? -1 : list.FindLastIndex(HasSameId) - (removed.Count - 1);
        list.RemoveAll(HasSameId);
        return removed;

        // Compares ids, not references, so duplicates of the item go as well.
        bool HasSameId(MivoContentItem entry) => entry.ItemID == item.ItemID;
    }

    static List<MivoContentItem> OfKind(List<MivoContentItem> list, ContentItemType kind) => GetItemsWithTags(list, Tags[kind]);

    /// <summary>
    /// The name is left to With, which sets it before it names the details.
    /// </summary>
    static MivoContentItem Create(ContentItemType kind, int id, string name, params ReadOnlySpan<ContentItemDetail> details) =>
        new MivoContentItem { ItemID = id, ItemTags = [Tags[kind]] }.With(name, details);
}
