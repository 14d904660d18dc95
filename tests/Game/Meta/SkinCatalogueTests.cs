/*
 * Checks which character, cart and brick skins a random draw may return, and when a saved choice
 * counts. AddCatalogue puts a GameSkinManager into the scene of the open MetaGame, GameDataManager
 * marks skins as owned, and Drawn repeats a draw often enough to show its whole pool.
 */
using Barrow.Game.Content;

namespace Barrow.Game.Tests;

public sealed class SkinCatalogueTests
{
    [Fact]
    public void DrawsLeaveOutDefaultsOwnedAndExcludedSkins()
    {
        using var game = new MetaGame();
        var skins = AddCatalogue();
        GameDataManager.SetSkinUnlocked(1, true);
        GameDataManager.SetCartSkinUnlocked(2, true);
        GameDataManager.SetBrickSkinUnlocked(8, true);

        Assert.Equal([2, 3, 4], Drawn(skins.GetRandomLockedSkin));
        Assert.Equal([3], Drawn(() => skins.GetRandomLockedSkin(GameSkinType.RARE, [2])));
        // Unlike the locked draw, this one returns the owned skin 1, but still not the default 0.
        Assert.Equal([1, 3], Drawn(() => skins.GetRandomSkin(GameSkinType.RARE, [2])));
        Assert.Equal([3, 4, 6], Drawn(() => skins.GetRandomLockedCartSkin([5])));
        Assert.Equal([2, 3, 4, 5, 6], Drawn(() => skins.GetRandomLockedBrickSkin("rare", null)));
        Assert.Equal([7, 9], Drawn(() => skins.GetRandomLockedBrickSkin("epic", null)));
        // Skin 4 is the sole epic character, so excluding it leaves nothing to draw.
        Assert.Null(skins.GetRandomLockedSkin(GameSkinType.EPIC, [4]));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(42, 0)]
    public void ASavedSkinCountsOnlyIfTheCatalogueHasIt(int saved, int current)
    {
        using var game = new MetaGame();
        // The characters have ids 0 to 4, so 42 falls back to 0.
        AddCatalogue();
        GameDataManager.SetCurrentSkin(saved);

        Assert.Equal(current, GameDataManager.GetCurrentSkin());
    }

    [Fact]
    public void AReviewerOwnsEverything()
    {
        using var game = new MetaGame("\"review\": true");
        var skins = AddCatalogue();

        Assert.Empty(skins.GetLockedSkin());
        Assert.Null(skins.GetRandomLockedCartSkin(null));
        Assert.Null(skins.GetRandomLockedBrickSkin("epic", null));
    }

    /// <summary>
    /// With five candidates drawn evenly, 100 draws miss a given one with a chance of 0.8^100,
    /// about 2 in ten billion. A null draw throws here, so an empty pool cannot pass unnoticed.
    /// </summary>
    static int[] Drawn(Func<SkinRecord?> draw) => [.. Enumerable.Range(0, 100).Select(_ => draw()!.skinID).Distinct().Order()];

    static GameSkinManager AddCatalogue()
    {
        var characters = Enumerable.Range(0, 5).Select(id => new GameSkin
        {
            skinID = id,
            skinType = id < 4 ? GameSkinType.RARE : GameSkinType.EPIC,
            guyMaterial = Materials.Brick,
        });
        var manager = new GameSkinManager { skins = [.. characters], cartSkins = Skins.Carts, brickSkins = Skins.Bricks };
        return Scene.Add(new SceneObject("Skins")).Attach(manager);
    }
}
