/*
 * Sells coins and the removal of advertisements through IAPManager. The buy buttons reach Offer,
 * directly or through OfferCoins, and it starts the purchase only when the player accepts its
 * question. Success runs the product's own delivery and then OnBought; failure shows the error and
 * delivers nothing.
 */
using static Barrow.Game.LocManager;

namespace Barrow.Game;

public sealed partial class MarketMaster
{
    const float CoinsAlertSeconds = 2, AdsAlertSeconds = 3;

    public void OnBuy1000Coins() => OfferCoins(IAPManager.PRODUCT_1000_COINS, 1000);

    public void OnBuy4500Coins() => OfferCoins(IAPManager.PRODUCT_4500_COINS, 4500);

    public void OnBuyRemoveAds() => Offer(IAPManager.PRODUCT_NO_ADS, Text(LocStrings.msg_remove_ads, "Remove ads?"), "OK", () =>
    {
        Log.Info("Purchase Done: " + IAPManager.PRODUCT_NO_ADS);
        GameDataManager.SetAdsRemoved(true);
        GoogleAdsManager.Instance.RemoveAds();
        DialogPanel.Create().OpenAlert(Text(LocStrings.msg_ads_removed, "Ads removed!"), AdsAlertSeconds);
    });

    /// <summary>Waits for a store to ask prices of, which none has answered yet.</summary>
    static IEnumerable<Wait> InitPrices()
    {
        while (!IAPManager.Instance.IsInitialized())
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// The amount is credited as passed in and not taken from the store, so it must match what the
    /// product promises.
    /// </summary>
    void OfferCoins(string product, int amount)
    {
        var question = Text(LocStrings.msg_confirm_purchase_coins, "Confirm to purchase ")
            + $" {amount} {Text(LocStrings.text_coins, "monete")}";
        Offer(product, question, Text(LocStrings.msg_confirm_get_now, "Get now!"), () =>
        {
            // The balance is read on success, not when the offer opens, so coins gained or spent
            // in between are kept.
            GameDataManager.SetCoins(Maths.AddCapped(GameDataManager.GetCoins(), amount));
            DialogPanel.Create().OpenAlert($"{amount} {Text(LocStrings.msg_coins_added, "coins added!")}", CoinsAlertSeconds);
        });
    }

    void Offer(string product, string question, string okText, Action deliver)
    {
        DialogPanel.Create().OpenDialog(question, okText, Text(LocStrings.text_cancel, "Cancel"), Buy);

        void Buy() => IAPManager.Instance.BuyProduct(product, Succeed, Fail);

        void Succeed(string _)
        {
            // Delivery comes first because OnBought redraws the market from the saved data and
            // would otherwise show the old state.
            deliver();
            OnBought();
        }

        static void Fail(string error) => Alert($"{Text(LocStrings.msg_purchase_error)} {error}");
    }
}
