using Mivo;

namespace Barrow.Game;

/// <summary>Takes the level menu's order to remove the advertisements, and reports it to the framework.</summary>
public sealed class MivoIAPManager : PurchaseManager<MivoIAPManager>
{
    public void BuyNoAdsNew()
    {
        MivoGameManager.Instance.GameEventManager.IntegrationEvents
            .IAPRequest("TRY", 0.59f, "NonConsumable", PRODUCT_NO_ADS, "Menu", 0.087f);
        BuyProduct(PRODUCT_NO_ADS, OnNoAdsBought, _ => { });
    }

    static void OnNoAdsBought(string receipt)
    {
        Scene.Find<GameMaster>()?.OnAdsRemoved();
        MivoAdsManager.Instance?.OnRemoveAds();
    }
}
