/*
 * Sells a random locked skin from the open page. The tab, with its inner page for characters and
 * bricks, decides the price, the draw and which buttons the roulette may light. All three must
 * describe the same page, so a new tab needs a case in each switch here.
 */
using Vumo;

namespace Barrow.Game;

public sealed partial class ShopManager
{
    const int CartPrice = 5000, BrickPrice = 3000;

    public override int GetCurrentPrice() =>
        currentTab switch { SkinsTab => SkinPrice(currentSkinTab), CartsTab => CartPrice, _ => BrickPrice };

    public void UnlockRandomSkinClick()
    {
        if (unlockBtnLocked)
            return;

        // The price is read at the click, so it matches the page that is open now.
        if (coins < GetCurrentPrice())
        {
            VumoManager.Instance.ShowFloatText("金币不足!");
            return;
        }

        switch (currentTab)
        {
            case SkinsTab:
                Sell(Characters, Draw(), HasRarity(currentSkinTab), "UnlockSkin", SkinTypeParameter(currentTab));
                Report("role");
                break;
            case CartsTab:
                Sell(Carts, Draw(), _ => true, "UnlockCart");
                Report("cart");
                break;
            case BricksTab:
                // The filter uses the same id range as the draw, so the highlight stays among
                // bricks that could have won.
                var (first, last) = BrickSkin.IdsOnPage(currentBrickTab);
                Sell(Bricks, Draw(), skinID => skinID >= first && skinID <= last, "UnlockBrick");
                Report("brick");
                break;
        }

        static void Report(string kind) => TjManager.Instance.TJCustomEvent("Unlock", kind);
    }

    /// <summary>The roulette from when the tabs were the rarities.</summary>
    public IEnumerable<Wait> UnlockSkinAnimationOld(int skinID) => UnlockSkinAnimation(Characters, skinID, HasRarity(currentTab));

    /// <summary>
    /// The skin drawn here only shows that something is left to sell. The click draws again, so
    /// this is not the prize.
    /// </summary>
    protected override void CheckVisibilityUnlockRandomBtn() => unlockRandomBtn.Object.Active = Draw() is not null;

    /// <summary>One of the locked skins that the open page sells.</summary>
    SkinRecord? Draw() => currentTab switch
    {
        SkinsTab => DrawSkin(currentSkinTab),
        CartsTab => Catalogue.GetRandomLockedCartSkin(null),
        BricksTab => Catalogue.GetRandomLockedBrickSkin(currentBrickTab, null),
        _ => null,
    };
}
