/*
 * Stores the interface's templates, the chosen phone model and two ordered lists of item ids. The
 * templates start with defaults that a game can replace, apart from the consent popup, which
 * starts as null. Only ids are kept for panels and popups, so whoever reads them has to look the
 * items up.
 */
namespace Mivo;

/// <summary>Which panels, popups and screens the interface module builds. By default the screens are our own.</summary>
public sealed class UISettings : ModuleSettings, IUISettings
{
    public MobileDeviceType mobileDeviceType;
    public GlobalUIConfigurations globalConfig = new();
    public string settingsName = "";

    /// <summary>Items of <see cref="globalConfig"/>.</summary>
    public List<int> uiPopupItemIds = [];

    /// <summary>Items of the game's catalogue, from back to front.</summary>
    public List<int> uiPanelItemsIds = [];

    public Template PopupPrefab { get; set; } = new(PopupTemplates.Message);

    public Template RetryScreenPrefab { get; set; } = new(GameOverTemplates.RetryScreen);

    public Template ResultScreenPrefab { get; set; } = new(GameOverTemplates.ResultScreen);

    public Template ShopPanelPrefab { get; set; } = new(() => ShopTemplates.Panel());

    public Template RewardEntryPrefab { get; set; } = new(GameOverTemplates.RewardEntry);

    public Template? ConsentPopupPrefab { get; set; }

    public GlobalUIConfigurations GetGlobalConfig() => globalConfig;

    public string GetSettingsName() => settingsName;

    /// <summary>
    /// Null when globalConfig has no specs for the chosen model.
    /// </summary>
    public MobileDeviceSpecs? GetMobileDevice() => globalConfig.GetSpecForDevice(mobileDeviceType);

    public MobileDeviceType GetMobileDeviceType() => mobileDeviceType;

    /// <summary>
    /// A copy, so a caller can loop over it while adding or deleting ids.
    /// </summary>
    public List<int> GetUIPanelItemIds() => [.. uiPanelItemsIds];

    public void AddUIPanelItem(int newItemId) => PutLast(uiPanelItemsIds, newItemId);

    /// <summary>
    /// An id that is not in the list is ignored, as Remove then changes nothing.
    /// </summary>
    public void DeleteUIPanelItem(int itemId) => uiPanelItemsIds.Remove(itemId);

    public void SetUIPanelItems(List<MivoContentItem> panelItems) => uiPanelItemsIds = panelItems.ConvertAll(item => item.ItemID);

    /// <summary>
    /// Keeps the given list itself, so later edits by either side are seen by both; SetUIPanelItems
    /// builds a new list instead.
    /// </summary>
    public void SetUIPanelItemIds(List<int> panelIds) => uiPanelItemsIds = panelIds;

    public List<int> GetUIPopupItemIds() => [.. uiPopupItemIds];

    public void AddUIPopupItem(int newItemId) => PutLast(uiPopupItemIds, newItemId);

    public void DeleteUIPopupItem(int itemId) => uiPopupItemIds.Remove(itemId);

    public void SetUIPopupItems(List<MivoContentItem> popupItems) => uiPopupItemIds = popupItems.ConvertAll(item => item.ItemID);

    public void SetUIPopupItemIds(List<int> popupIds) => uiPopupItemIds = popupIds;

    /// <summary>
    /// Removing first keeps an id from being added twice: 4, 7, 9 with 7 put last becomes 4, 9, 7.
    /// For panels, which run from back to front, this brings the panel to the front.
    /// </summary>
    static void PutLast(List<int> ids, int id)
    {
        ids.Remove(id);
        ids.Add(id);
    }
}
