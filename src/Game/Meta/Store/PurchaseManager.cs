namespace Barrow.Game;

/// <summary>The place for a store connection. None is connected: it knows no price and completes no purchase.</summary>
public abstract class PurchaseManager<T> : Component where T : PurchaseManager<T>
{
    public const string PRODUCT_1000_COINS = "buy1000coins";
    public const string PRODUCT_4500_COINS = "buy4500coins";
    public const string PRODUCT_10000_COINS = "buy10000coins";
    public const string PRODUCT_NO_ADS = "noads";

    /// <summary>The latest order of each product, for a store connection to answer.</summary>
    public readonly Dictionary<string, (Action<string> Success, Action<string> Failure)> callbacks = [];

    public static T Instance => Sole<T>.Required;

    public void BuyProduct(string productID, Action<string> successCallback, Action<string> failureCallback) =>
        callbacks[productID] = (successCallback, failureCallback);

    public bool IsInitialized() => false;

    public string GetProductPrice(string productID) => "";

    public void RestorePurchases() => Log.Info("RestorePurchases FAIL. Not initialized.");

    public void InitializePurchasing() { }
    public void BuyNoAds() { }
    public void BuyProductID(string productId) { }

    protected override void OnCreated() => Sole<T>.ClaimOrDestroy((T)this, persist: true);
}

/// <summary>Takes the market's orders.</summary>
public sealed class IAPManager : PurchaseManager<IAPManager>;
