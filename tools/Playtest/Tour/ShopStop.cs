/*
 * Shows the shop first with 2600 coins, for one unlock and a second try, then reopened with the
 * skins unlocked, and last the old shop's scene. Show does the repeated part: page, a second's
 * run, tile, picture.
 */
namespace Barrow.Playtest;

/// <summary>The shop as a new player finds it, a purchase, and every page with all its skins owned.</summary>
sealed class ShopStop() : TourStop(order: 70)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.Shop, () => GameDataManager.SetCoins(2600));
        tour.Snap(game, "shop", after: 1);
        game.TapButton("UnlockButton");
        tour.Snap(game, "shop-roulette", after: 1);
        // Taken 3.1 seconds after the tap, as the delay of the picture before counts too.
        tour.Snap(game, "shop-prize", after: 2.1f);
        game.TapButton("Page1");
        game.Run(0.5f);
        game.TapButton("UnlockButton");
        tour.Snap(game, "shop-too-dear", after: 0.5f);

        game.Open(SceneNames.Shop, () => GameSkinManager.Instance.UnlockAllSkin());
        game.Run(2);
        Show("skins-rare", "Page0", "SKIN_4");
        Show("skins-epic", "Page1", "SKIN_11");
        Show("carts", "ShopTabCarts", "CART_6");
        Show("bricks-rare", "ShopTabBricks", "BRICK_6");
        // Page1 is tapped on whichever tab is open, so this has to follow the call that opens the
        // bricks tab.
        Show("bricks-epic", "Page1", "BRICK_8");

        game.Open(SceneNames.ShopOld);
        tour.Snap(game, "old-shop", after: 1);

        void Show(string name, string page, string tile)
        {
            game.TapButton(page);
            game.Run(1);
            game.TapButton(tile);
            tour.Snap(game, $"shop-{name}", after: 0.6f);
        }
    }
}
