/*
 * Plays the shop panel by taps on a running game and checks what the player sees, owns and pays.
 * xUnit makes a new instance for each test, so the constructor opens the shop on a new rig and
 * Dispose closes that rig. The helpers search the scene at each call, so they follow page turns,
 * purchases and a reopened panel.
 */
namespace Mivo.Tests;

public sealed class ShopPanelTests : IDisposable
{
    readonly ScreensRig game = new();

    public ShopPanelTests() => game.TapNamed("ShopButton");

    static UIShopPanel Shop => Scene.Get<UIShopPanel>();

    static List<string> Listed => Scene.FindAll<UIShopOfferItem>().ConvertAll(entry => entry.Offer.ItemName);

    /// <summary>
    /// Single makes this a check as well: it throws if no listed offer, or more than one, shows the
    /// in-use icon.
    /// </summary>
    static string Marked => Scene.FindAll<UIShopOfferItem>().Single(entry => entry.itemInUseImage.Object.Active).Offer.ItemName;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoEarnsTheCoinsForAnOfferWhichIsThenWornUntilAnotherIsChosen()
    {
        Assert.Equal("Cap", Marked);
        game.TapNamed("Crown", "PurchaseButton");
        Assert.Equal(("120", 100), (Shop.selectedItemCostText.Text, game.Coins));

        // The second tap of each round comes while a video is still open, yet two rounds record
        // just two videos. The watched one pays 50 and the other nothing, so 100 + 50 - 120 leaves
        // 30.
        foreach (var watched in new[] { true, false })
        {
            game.TapNamed("RewardedAdButton", "RewardedAdButton");
            game.Ads.CloseVideo(watched);
        }

        game.TapNamed("PurchaseButton");
        Assert.Equal(["ShopReward", "ShopReward"], game.Ads.Videos);
        Assert.Equal((30, "Crown", true, false), (game.Coins, Marked, game.Shows("Purchased"), game.Shows("PurchaseButton")));

        game.TapNamed("Cap", "BackButton");
        var worn = game.Manager.DataManager.GetInventory().Data.inventory.Where(entry => entry.active);
        Assert.Equal((ScreensRig.Cap, false), (Assert.Single(worn).itemID, game.Shows("ShopPanel")));
    }

    [Fact]
    public void PagesWrapRoundAndAnotherTabStartsOnItsFirst()
    {
        string[] firstPage = ["Cap", "Crown", "Halo", "Hat 4", "Hat 5", "Hat 6"];
        Assert.Equal(firstPage, Listed);
        game.TapNamed("PreviousPage");
        Assert.Equal(["Hat 7"], Listed);
        game.TapNamed("NextPage");
        Assert.Equal(firstPage, Listed);

        // The tab is changed from the second page, so a page number carried over would miss the
        // only pet.
        game.TapNamed("NextPage");
        game.Tap("Pets");
        Assert.Equal(["Cat"], Listed);
        Assert.Equal(("30", true), (Shop.selectedItemCostText.Text, Shop.purchaseButton.Interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockedOfferCannotBeSelectedAndShowsItsPriceOnlyInAPreview(bool preview)
    {
        Shop.showPreviewForLockedItems = preview;
        // The panel is reopened so that its entries are set up under the changed flag. "Purchased"
        // still showing afterwards means the owned cap stayed selected.
        game.TapNamed("BackButton", "ShopButton", "Halo");

        var halo = Scene.FindNamed("Halo")!.Get<UIShopOfferItem>();
        Assert.Equal(
            (preview, preview, !preview),
            (halo.costItemAmount.Object.Active, halo.lockIconPreview.Object.Active, halo.lockIconNoPreview.Object.Active));
        Assert.True(game.Shows("Purchased"));
    }

    [Fact]
    public void TheDebugKeyGivesCoinsOnlyWhileTheShopIsOpen()
    {
        game.Press(Key.B);
        game.TapNamed("BackButton");
        game.Press(Key.B);
        // 100 at the start plus 1000 for the first press; the press after closing adds nothing.
        Assert.Equal(1100, game.Coins);
    }
}
