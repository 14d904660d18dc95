/*
 * Builds a shop with one tab for each value of GameSkinType, on the same stage and screen builders
 * as the newer shop. The shop object comes first, since both builders fill it in.
 */
namespace Barrow.Game.Content;

/// <summary>The scene of the earlier shop, which no screen leads to.</summary>
public static class ShopOldScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var guy = ShopStage.Guy().As(out MeshRenderer guyMesh);
        var shop = new ShopManagerOld { guyMesh = guyMesh };
        var stage = ShopStage.Build(shop, guy, out var picture);
        var screen = ShopScreen.Build(shop, shop.UnlockRandomSkin, picture, [.. Enum.GetValues<GameSkinType>().Select(Tab)]);
        // Gathered from the finished screen, which holds the shelves of all tabs, so this must
        // follow ShopScreen.Build.
        shop.buttons = [.. screen.FindAllInChildren<ShopButton>()];
        return [MetaObjects.SkinCatalogue(), new SceneObject("ShopManagerOld").With(shop), stage, screen, Widgets.Fader(out _)];
    }

    static ShopTab Tab(GameSkinType type)
    {
        var name = ShopBase.GetTabNameBySkinType(type);
        // Commons are sold here, so their badge is a lock instead of a chest.
        var tiles = Skins.Characters.Where(skin => skin.skinType == type)
            .Select(skin => ShopShelves.Tile(skin, commonsAreSold: true));
        return new(name, null, ShopShelves.Of(type).Caption, ShopShelves.Grid(ShopScreen.ShelfSize.Y, tiles))
        {
            ToggleName = ShopManagerOld.ToggleName(name),
        };
    }
}
