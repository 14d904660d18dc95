/*
 * Plays one short track to its end and photographs the finish in stages. The pictures drive the
 * clock too: each Snap first runs the game for its delay, so changing one delay shifts the moments
 * after it.
 */
namespace Barrow.Playtest;

/// <summary>A won level, from the finish line through building and bombing to the reward.</summary>
sealed class FinishStop() : TourStop(order: 40)
{
    const int BricksLaidBefore = 90;

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight().Bricks(120).Key(),
            () => GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, BricksLaidBefore));
        game.TapToStart();
        game.WaitFor("HoldHint");
        tour.Snap(game, "finish-line", after: 1.5f);
        game.App.Input.Press(Playthrough.PlayArea);
        tour.Snap(game, "laying-bricks", after: 0.4f);
        game.LayBricks();
        tour.Snap(game, "building-complete", after: 1.1f);
        game.WaitFor("TapHint");
        tour.Snap(game, "aiming", after: 0.5f);
        game.Tap(FinishPilot.BestAim());
        // The delays add up: these three pictures come 0.45, 0.95 and 1.55 seconds after the tap.
        tour.Snap(game, "meteors", after: 0.45f);
        tour.Snap(game, "blast", after: 0.5f);
        tour.Snap(game, "ruin", after: 0.6f);
        // Either outcome ends the wait, since the volley need not destroy the building.
        game.RunUntil(() => game.Shows("NoThanksButton") || game.Building.BuildingDestroyed);
        tour.Snap(game, "after-the-volley", after: 0.5f);
        game.PlayUntilWinPanel();
        tour.Snap(game, "win", after: 3);
        game.TakeReward();
        tour.Snap(game, "reward", after: 0.9f);
    }
}
