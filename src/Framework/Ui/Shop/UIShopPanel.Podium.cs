/*
 * Holds the selected offer and draws it with its price and purchase button. ShowOffer changes the
 * selection, and RefreshPodium asks the economy afresh what the button may do. A successful
 * purchase returns through OnPurchaseCompleted, which equips the offer and reopens the tab, and
 * that selects an offer anew.
 */
namespace Mivo;

// The selected offer, and buying it.
public sealed partial class UIShopPanel
{
    public required Image selectedItemImage;
    public required Image selectedItemCostIcon;
    public required Label selectedItemCostText;
    public required Button purchaseButton;
    public required Image purchasedImage;

    MivoContentItem? selectedOffer;

    /// <summary>Null leaves the podium empty.</summary>
    public void ShowOffer(MivoContentItem? offer)
    {
        selectedOffer = offer;
        selectedItemImage.Sprite = offer.Icon();
        ShowPrice(offer, selectedItemCostIcon, selectedItemCostText);
        RefreshPodium();
    }

    public void OnPurchaseButtonClicked()
    {
        if (selectedOffer is not null)
            Economy.PurchaseOffer(selectedOffer, isGifted: false, OnPurchaseCompleted);
    }

    public void OnPurchaseCompleted(MivoContentItem offer, bool success)
    {
        if (!success)
            return;

        // Comes before the tab is reopened, because OpenSelectedTab looks for the active item when
        // it chooses a tile.
        Economy.ActivateOfferItem(offer);
        OpenSelectedTab(animateOfferEntries: false);
    }

    internal static void ShowPrice(MivoContentItem? offer, Image icon, Label amount)
    {
        if (offer?.GetDetail<PriceDetail>() is { } price)
            (icon.Sprite, amount.Text) =
                (Framework.GameModManager.GetContentItemById(price.PriceTypeId).Icon(), $"{price.Amount}");
    }

    /// <summary>
    /// An unlock date of zero or less counts as locked.
    /// </summary>
    static bool IsUnlocked(MivoContentItem offer) => Economy.GetOfferUnlockDate(offer) > 0;

    void RefreshPodium()
    {
        // Without a selection all three are false, which hides both the button and the purchased
        // mark.
        var (isAvailable, isUnlocked, isAffordable) = selectedOffer is { } offer
            ? (Economy.IsOfferAvailable(offer), IsUnlocked(offer), Economy.CanPurchaseOffer(offer))
            : default;
        purchaseButton.Object.Active = isAvailable;
        // An available offer that is locked or too expensive keeps its button in view but
        // disabled.
        purchaseButton.Interactable = isAvailable && isUnlocked && isAffordable;
        purchasedImage.Object.Active = isUnlocked && !isAvailable;
    }
}
