/*
 * Opens the chest room with a full set of keys, photographs it at each stage, and goes on through
 * the key offers until no chest is closed.
 */
namespace Barrow.Playtest;

/// <summary>The chest room, from its first key to its last prize.</summary>
sealed class ChestStop() : TourStop(order: 55)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.ChestRoom, () => GameDataManager.SetKeys(GameMaster.MaxKeys));
        tour.Snap(game, "chests", after: 1);
        game.TapChest(ChestPilot.ClosedChests[4]);
        game.Run(0.9f);
        // ClosedChests is read anew for each tap, so index 0 is the first chest still closed after
        // the earlier tap.
        game.TapChest(ChestPilot.ClosedChests[0]);
        tour.Snap(game, "chests-opening", after: 0.5f);
        game.SpendKeys();
        game.WaitFor("KeyOfferCard");
        tour.Snap(game, "chests-offer", after: 0.6f);
        // The number of rounds is left open, as it depends on how many chests each offer's keys
        // open.
        while (ChestPilot.ClosedChests.Count > 0)
        {
            game.TryOffer("MoreKeysButton", otherwise: "NoThanksButton");
            game.SpendKeys();
            game.Run(2.6f);
        }
        tour.Snap(game, "chests-emptied");
    }
}
