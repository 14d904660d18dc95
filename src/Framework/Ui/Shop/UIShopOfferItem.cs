/*
 * Draws one offer's tile and reacts to its toggle. The shop panel passes in whether the offer is
 * available and unlocked; Setup derives the background, lock signs and price from that and keeps
 * both flags for later. Selecting the tile sends a priced offer to the panel's podium and equips
 * an owned one.
 */
namespace Mivo;

/// <summary>An offer's tile in the shop. One that is unlocked and no longer available is owned; selecting it equips it.</summary>
public sealed class UIShopOfferItem : Component
{
    public required Image itemIcon;
    public required Image costItemIcon;
    public required Label costItemAmount;
    public required Image itemInUseImage;
    public required Shape lockedSprite, unlockedSprite;
    public required Image background;
    public required Image lockTint, lockIconPreview, lockIconNoPreview;

    bool isAvailable;
    bool isUnlocked;

    public MivoContentItem Offer { get; private set; } = null!;

    public bool CanBeSelected() => isUnlocked;

    public void Setup(MivoContentItem offer, bool isAvailable, bool isUnlocked, bool showPreview)
    {
        (Offer, this.isAvailable, this.isUnlocked) = (offer, isAvailable, isUnlocked);
        itemInUseImage.Object.Active = false;
        itemIcon.Sprite = offer.Icon();
        UIShopPanel.ShowPrice(offer, costItemIcon, costItemAmount);
        // ShowPrice writes nothing for an offer without a price, so both are hidden here in that
        // case.
        costItemIcon.Object.Active = costItemAmount.Object.Active =
            offer.HasDetail<PriceDetail>() && isAvailable && (showPreview || isUnlocked);
        background.Shape = isUnlocked ? unlockedSprite : lockedSprite;
        // A locked tile gets either the tint with its lock or the no-preview lock, and an unlocked
        // tile gets neither.
        lockIconPreview.Object.Active = lockTint.Object.Active = showPreview && !isUnlocked;
        lockIconNoPreview.Object.Active = !showPreview && !isUnlocked;
    }

    public void OnToggleChanged(bool isOn)
    {
        if (!isOn)
            return;

        if (Offer.HasDetail<PriceDetail>())
            Object.FindInParents<UIShopPanel>()?.ShowOffer(Offer);
        if (isUnlocked && !isAvailable)
            Equip();
    }

    void Equip()
    {
        MivoGameManager.Instance.GameEconomicsManager.ActivateOfferItem(Offer);
        // Goes through all sibling tiles, so the mark leaves the previous one as it appears here.
        foreach (var entry in Object.Parent!.GetAllChildren<UIShopOfferItem>())
            entry.itemInUseImage.Object.Active = entry == this;
    }
}
