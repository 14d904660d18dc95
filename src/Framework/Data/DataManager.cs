/*
 * Owns one GameData container per player record and fills them all when the module starts. Setup
 * asks for every record; a failed load makes the record type store its defaults, and a second pass
 * then reads those. Each pass replaces all the containers, so listeners attached to older ones no
 * longer hear of changes. Two flags remember that the inventory or currency record was missing,
 * until a caller clears them through the setters.
 */
namespace Mivo;

/// <summary>The module that loads the player's seven records, and writes the defaults of those that are missing.</summary>
public sealed class DataManager : Module<IDataSettings, DataSettings>, IDataManager
{
    public const string ModuleKey = "data-module";

    /// <summary>
    /// These first containers are empty: their Data is null until Setup has replaced them.
    /// </summary>
    GameData<PublicAccountData> publicAccount = new(PublicAccountData.storageKey);
    GameData<PrivateAccountData> privateAccount = new(PrivateAccountData.storageKey);
    GameData<InventoryData> inventory = new(InventoryData.storageKey);
    GameData<CurrencyData> currency = new(CurrencyData.storageKey);
    GameData<TrackingData> tracking = new(TrackingData.storageKey);
    GameData<PlayerData> playerData = new(PlayerData.storageKey);
    GameData<AdvertisementData> adData = new(AdvertisementData.storageKey);
    bool inventoryNeedsInitialization;
    bool currencyNeedsInitialization;

    public GameData<PublicAccountData> GetPublicAccount() => publicAccount;

    public GameData<PrivateAccountData> GetPrivateAccount() => privateAccount;

    public GameData<CurrencyData> GetCurrency() => currency;

    public GameData<InventoryData> GetInventory() => inventory;

    public GameData<TrackingData> GetTracking() => tracking;

    public GameData<PlayerData> GetPlayerData() => playerData;

    public GameData<AdvertisementData> GetAdData() => adData;

    public bool IsCurrencyNeedsInitialization() => currencyNeedsInitialization;

    public void SetCurrencyNeedsInitialization(bool value) => currencyNeedsInitialization = value;

    public bool IsInventoryNeedsInitialization() => inventoryNeedsInitialization;

    public void SetInventoryNeedsInitialization(bool value) => inventoryNeedsInitialization = value;

    /// <summary>
    /// Data is declared as never null but is null after a failed load, hence the check as nullable
    /// objects.
    /// </summary>
    public bool IsDataReady() => Array.TrueForAll<object?>(
        [publicAccount.Data, privateAccount.Data, inventory.Data, currency.Data, tracking.Data, playerData.Data, adData.Data],
        record => record is not null);

    /// <summary>Erases the whole preference store, not only these records, and starts again as on a first run.</summary>
    public void HardReset()
    {
        // Clearing comes first so that every load in Setup fails, which writes the defaults and
        // raises both flags. The other way round, the old records would be loaded and then lose
        // their stored copies.
        App.Preferences.Clear();
        Setup();
    }

    /// <summary>For an advertisement mediator to call.</summary>
    public void OnInterstitialAdImpression(string adUnitId) => tracking.Data.ProcessInterstitialShow();

    /// <summary>For an advertisement mediator to call.</summary>
    public void OnInterstitialTriggered(string adUnitId) => tracking.Commit();

    protected override void OnInitialize() => Setup();

    // The first pass writes what is missing, and the second reads it back.
    void Setup()
    {
        // The second call runs only if the first found something missing. On a first run all seven
        // loads fail and store defaults, and the second pass succeeds; the message appears only if
        // that pass fails too.
        if (!RequestAllData() && !RequestAllData())
            Log.Info("Data Loading Failed !");
    }

    bool RequestAllData()
    {
        publicAccount = Request<PublicAccountData>(PublicAccountData.storageKey);
        privateAccount = Request<PrivateAccountData>(PrivateAccountData.storageKey);
        inventory = Request<InventoryData>(InventoryData.storageKey);
        currency = Request<CurrencyData>(CurrencyData.storageKey);
        tracking = Request<TrackingData>(TrackingData.storageKey);
        playerData = Request<PlayerData>(PlayerData.storageKey);
        adData = Request<AdvertisementData>(AdvertisementData.storageKey);
        // The flags are combined with "or" because the second pass finds the defaults just stored.
        // A plain assignment would turn the flag back to false before anyone had read it.
        inventoryNeedsInitialization |= inventory.Data is null;
        currencyNeedsInitialization |= currency.Data is null;
        return IsDataReady();
    }

    static GameData<T> Request<T>(string storageKey) where T : class, IPlayerRecord
    {
        // A new container starts out dirty, so its request reads the store. A failed load leaves
        // it not dirty, and asking it again would only publish its null.
        var container = new GameData<T>(storageKey);
        // The result is published during RequestData, so the listener must be attached before it.
        // It is detached afterwards, or every later commit would be logged here as well.
        container.SubscribeResultCallbackListener(OnDataRequestResult);
        container.RequestData();
        container.UnsubscribeResultCallbackListener(OnDataRequestResult);
        return container;

        // Runs on success and failure alike, but stores defaults only on failure. The container's
        // Data stays null until the next pass.
        static void OnDataRequestResult(Type type, bool success, string message)
        {
            Log.Info(message);
            if (!success)
                T.StoreDefaultData();
        }
    }
}
