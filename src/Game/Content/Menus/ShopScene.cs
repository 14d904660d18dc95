/*
 * Builds a shop with three tabs, for characters, carts and bricks, around one ShopManager. The
 * stage films the wares into a texture, which the screen then shows as its preview. The shelves
 * are made before the screen, because the manager's button lists are read from them, and the two
 * paged shelves also hand it their scroll lists.
 */
namespace Barrow.Game.Content;

/// <summary>The scene of the shop for characters, carts and bricks.</summary>
public static class ShopScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var shop = new ShopManager();
        var stage = ShopStage.Build(shop, Wares().As(out shop.shopPreview), out var picture);
        ShopTab[] tabs =
        [
            new(ShopManager.SkinsTab, Icons.Figure, "角色", Characters(shop)),
            new(ShopManager.CartsTab, Icons.Cart, "推车", Carts()),
            new(ShopManager.BricksTab, Icons.Brick, "砖块", Bricks(shop)),
        ];
        // The indices follow the order of the tabs above, so moving a tab means changing them too.
        ShopButton[] ButtonsOn(int tab) => [.. tabs[tab].Shelf.FindAllInChildren<ShopButton>()];
        (shop.buttons, shop.cartButtons, shop.brickButtons) = (ButtonsOn(0), ButtonsOn(1), ButtonsOn(2));

        // The paged shelves report a page change through EventManager.TriggerEvent, and the scene
        // brings an EventManager for it.
        return
        [
            new SceneObject("EventManager").With(new EventManager()),
            MetaObjects.SkinCatalogue(),
            new SceneObject("ShopManager").With(shop),
            stage,
            ShopScreen.Build(shop, shop.UnlockRandomSkinClick, picture, tabs).Add(
                Ui.IconButton(Icons.Gamepad, shop.MoreGameClick, Look.Special).Named("MoreGamesButton")
                    .Pinned(Anchor.TopLeft, Ui.Margin, -220).As(out shop.moreGameBtn)),
            Widgets.Fader(out _),
        ];
    }

    static SceneObject Wares()
    {
        // The figure is the only ware that starts visible. The cart models keep the order of
        // Skins.Carts, so an index means the same cart in both.
        var preview = new ShopPreviewController
        {
            guy = ShopStage.Guy(),
            brick = Skins.BrickPile(Materials.Brick).At(0, 0.85f).Scaled(1.7f).Hidden(),
            cartModels = [.. Skins.Carts.Select(cart => Models.Cart(cart.cartName).Scaled(0.9f).Hidden())],
        };
        return new SceneObject("Wares", [preview.guy, preview.brick, .. preview.cartModels]).With(preview);
    }

    static SceneObject Characters(ShopManager shop)
    {
        // The key only asks whether a skin is rare, so commons share the second page with the
        // epics, told apart by their look and chest badge.
        var tiles = Skins.Characters.ToLookup(
            skin => skin.skinType == GameSkinType.RARE, skin => ShopShelves.Tile(skin, commonsAreSold: false));
        return ShopShelves.Paged(EventNames.CHANGE_SKIN_PAGE, out shop.snapRect, rare: tiles[true], epic: tiles[false]);
    }

    /// <summary>
    /// One unpaged grid, whose tiles shrink as rows are added: two rows keep the full 330, three
    /// get 760 / 3 - 20, about 233.
    /// </summary>
    static SceneObject Carts() =>
        ShopShelves.Grid(ShopScreen.ShelfSize.Y,
            Skins.Carts.Select(cart => ShopShelves.Tile(cart, GameSkinCategory.CART, Look.Reward, Icons.Lock)));

    static SceneObject Bricks(ShopManager shop)
    {
        // A brick's rarity follows from its id: the last id of the rare page still counts as rare,
        // and the next one is epic.
        var lastRare = BrickSkin.IdsOnPage(ShopBase.Rare).Last;
        var pages = Skins.Bricks.ToLookup(brick => brick.skinID <= lastRare ? GameSkinType.RARE : GameSkinType.EPIC);
        return ShopShelves.Paged(EventNames.CHANGE_BRICK_PAGE, out shop.snapRect2,
            Tiles(GameSkinType.RARE), Tiles(GameSkinType.EPIC));

        // A lookup gives an empty sequence for a missing key, so a rarity without bricks does not
        // throw here.
        IEnumerable<SceneObject> Tiles(GameSkinType type) =>
            pages[type].Select(brick => ShopShelves.Tile(brick, GameSkinCategory.BRICK, ShopShelves.Of(type).Look, Icons.Lock));
    }
}
