/*
 * Supplies the payout lists from its own properties and the shop lists from a catalogue.
 * GameEconomicsManager indexes the payout lists when it initializes, so lists replaced afterwards
 * do not reach its lookups.
 */
namespace Mivo;

/// <summary>The payouts of a game, and its shop's view of the catalogue: by default the running framework's.</summary>
public interface IGameEconomicsSettings
{
    List<PayoutSpecification> GetAllPayoutSpecs();

    List<PayoutContentItem> GetPayoutContentItems();

    List<MivoContentItem> GetShopCategoryItems(IGameModManager? gameModManager = null);

    List<MivoContentItem> GetCurrencyItems(IGameModManager? gameModManager = null);
}

public sealed class GameEconomicsSettings : ModuleSettings, IGameEconomicsSettings
{
    /// <summary>
    /// The manager finds these by ItemName and by ItemID, so both have to identify a single item.
    /// </summary>
    public List<PayoutContentItem> PayoutContentItems { get; set; } = [];

    /// <summary>
    /// Looked up by PayoutContext, which also ties a specification to its stored draw history.
    /// </summary>
    public List<PayoutSpecification> AllPayoutSpecs { get; set; } = [];

    public List<PayoutSpecification> GetAllPayoutSpecs() => AllPayoutSpecs;

    public List<PayoutContentItem> GetPayoutContentItems() => PayoutContentItems;

    public List<MivoContentItem> GetShopCategoryItems(IGameModManager? gameModManager = null) =>
        Catalogue(gameModManager).GetShopCategoryItems();

    public List<MivoContentItem> GetCurrencyItems(IGameModManager? gameModManager = null) =>
        Catalogue(gameModManager).GetCurrencyItems();

    /// <summary>
    /// The running instance is touched only when no manager is given.
    /// </summary>
    static IGameModSettings Catalogue(IGameModManager? given) => (given ?? MivoGameManager.Instance.GameModManager).GetSettings();
}

public sealed class GameEconomicsSettingsInstaller(GameEconomicsSettings gameEconomicsSettings)
    : SettingsInstaller(GameEconomicsManager.ModuleKey, gameEconomicsSettings);
