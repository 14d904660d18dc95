namespace Mivo;

public delegate void ContentItemAddition(MivoContentItem newItem);

public delegate void ContentItemDeletion(List<MivoContentItem> deletedItem);

public delegate void ContentItemReplacement(MivoContentItem newItem, MivoContentItem oldItem);

/// <summary>The catalogue as other modules see it. Its lists of entries are new ones, in catalogue order.</summary>
public interface IGameModSettings
{
    event ContentItemAddition? ContentItemAdded;

    event ContentItemReplacement? ContentItemReplaced;

    event ContentItemDeletion? ContentItemsDeleted;

    List<MivoContentItem> GetCurrencyItems();

    List<MivoContentItem> GetInventoryItems();

    List<MivoContentItem> GetShopCategoryItems();

    List<MivoContentItem> GetUIPanelItems();

    List<MivoContentItem> GetUIPopupItems();

    List<MivoContentItem> GetUIPrefabItems();

    List<MivoContentItem> GetShopOfferItems();

    List<RewardContentItem> GetRewards();

    /// <summary>Appends the entry, or puts it in the place of an original, which must be in the catalogue.</summary>
    void AddContentItem(MivoContentItem newItem, MivoContentItem? originalItem = null);

    void DeleteContentItem(MivoContentItem item);

    int GetRetryScreenWaitingSeconds();

    int GetRewardMultiplierAfterAdWatch();
}

public sealed class GameModSettingsInstaller(GameModSettings gameModSettings)
    : SettingsInstaller(GameModManager.ModuleKey, gameModSettings);
