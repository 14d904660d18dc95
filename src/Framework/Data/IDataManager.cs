namespace Mivo;

/// <summary>Hands out the player's records. A reset replaces the containers, so ask again instead of keeping one.</summary>
public interface IDataManager : IModule, IConfigurable<IDataSettings>
{
    GameData<PublicAccountData> GetPublicAccount();

    GameData<PrivateAccountData> GetPrivateAccount();

    GameData<CurrencyData> GetCurrency();

    GameData<InventoryData> GetInventory();

    GameData<TrackingData> GetTracking();

    GameData<PlayerData> GetPlayerData();

    GameData<AdvertisementData> GetAdData();

    /// <summary>True when the currency record is new in this run, and the starting amounts are still owed.</summary>
    bool IsCurrencyNeedsInitialization();

    void SetCurrencyNeedsInitialization(bool value);

    /// <summary>True when the inventory is new in this run, and the default items are still owed.</summary>
    bool IsInventoryNeedsInitialization();

    void SetInventoryNeedsInitialization(bool value);
}

public interface IDataSettings;

public sealed class DataSettings : ModuleSettings, IDataSettings;

public sealed class DataSettingsInstaller(DataSettings dataSettings) : SettingsInstaller(DataManager.ModuleKey, dataSettings);
