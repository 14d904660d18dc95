using Mivo;

namespace Barrow.Game;

/// <summary>Takes purchase requests. No store is connected, so it knows no price and completes no purchase.</summary>
public sealed class MivoIAPManager : Component
{
    public const string PRODUCT_1000_COINS = "buy1000coins";
    public const string PRODUCT_4500_COINS = "buy4500coins";
    public const string PRODUCT_10000_COINS = "buy10000coins";
    public const string PRODUCT_NO_ADS = "noads";

    readonly Dictionary<string, (Action<string> Success, Action<string> Failure)> callbacks = [];

    public static MivoIAPManager Instance => Sole<MivoIAPManager>.Required;

    /// <summary>The latest request for each product, for a store connection to answer.</summary>
    public IReadOnlyDictionary<string, (Action<string> Success, Action<string> Failure)> Callbacks => callbacks;

    public void InitializePurchasing() { }

    public bool IsInitialized() => false;

    public string GetProductPrice(string productID) => "";

    public void RestorePurchases() => Log.Info("RestorePurchases FAIL. Not initialized.");

    public void BuyNoAds() { }

    public void BuyProductID(string productId) { }

    public void BuyProduct(string productID, Action<string> successCallback, Action<string> failureCallback) =>
        callbacks[productID] = (successCallback, failureCallback);

    public void BuyNoAdsNew()
    {
        MivoGameManager.Instance.GameEventManager.IntegrationEvents
            .IAPRequest("TRY", 0.59f, "NonConsumable", PRODUCT_NO_ADS, "Menu", 0.087f);
        BuyProduct(PRODUCT_NO_ADS, OnNoAdsBought, _ => { });
    }

    protected override void OnCreated() => Sole<MivoIAPManager>.ClaimOrDestroy(this, persist: true);

    static void OnNoAdsBought(string receipt)
    {
        Scene.Find<GameMaster>()?.OnAdsRemoved();
        MivoAdsManager.Instance?.OnRemoveAds();
    }
}
