namespace Mivo;

/// <summary>The interface's settings, with the operations that edit them. Its lists of ids are copies.</summary>
public interface IUISettings
{
    Template PopupPrefab { get; set; }

    Template RetryScreenPrefab { get; set; }

    Template ResultScreenPrefab { get; set; }

    Template ShopPanelPrefab { get; set; }

    Template RewardEntryPrefab { get; set; }

    /// <summary>For authoring only: the running module loads the consent pages by their resource names.</summary>
    Template? ConsentPopupPrefab { get; set; }

    GlobalUIConfigurations GetGlobalConfig();

    string GetSettingsName();

    MobileDeviceSpecs? GetMobileDevice();

    MobileDeviceType GetMobileDeviceType();

    List<int> GetUIPanelItemIds();

    /// <summary>An id that is already there moves to the end.</summary>
    void AddUIPanelItem(int newItemId);

    void DeleteUIPanelItem(int itemId);

    void SetUIPanelItems(List<MivoContentItem> panelItems);

    void SetUIPanelItemIds(List<int> panelIds);

    List<int> GetUIPopupItemIds();

    /// <inheritdoc cref="AddUIPanelItem"/>
    void AddUIPopupItem(int newItemId);

    void DeleteUIPopupItem(int itemId);

    void SetUIPopupItems(List<MivoContentItem> popupItems);

    void SetUIPopupItemIds(List<int> popupIds);
}

public sealed class UISettingsInstaller(UISettings uiSettings)
    : SettingsInstaller(UIManager.ModuleKey, uiSettings, nameof(UIManager.SupportedContextKeys.AndroidDefault));
