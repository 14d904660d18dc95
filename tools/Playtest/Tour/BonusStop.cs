/*
 * Takes one game through three bonus levels. In the first a RollPilot drives the roller between
 * pictures, up to the gift and the win panel. The second, level 5, gets no steering after its
 * start and is watched until the roller is no longer under way. The third is a track built here,
 * on which the roller must die.
 */
namespace Barrow.Playtest;

/// <summary>A new player's first level up to its gift, and later bonus levels that are rolled carelessly.</summary>
sealed class BonusStop() : TourStop(order: 50)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.LevelBonus);
        tour.Snap(game, "bonus-menu", after: 1);
        game.TapButton("HelpButton");
        tour.Snap(game, "bonus-help", after: 0.5f);
        game.Tap("OK");
        game.TapToStart();
        var (pilot, roller) = (new RollPilot(game), game.Roller);
        // Each Drive goes on from where the last one ended, so the ratios have to rise: 0.2, 0.92,
        // then 1.2, as progress runs on past 1.
        pilot.Drive(until: () => roller.GetProgressRatio() > 0.2f);
        tour.Snap(game, "bonus-rolling");
        pilot.Drive(until: () => roller.GetProgressRatio() > 0.92f);
        tour.Snap(game, "bonus-grown");
        pilot.Drive(until: () => roller.GetProgressRatio() > 1.2f);
        tour.Snap(game, "bonus-tiles");
        pilot.Drive();
        tour.Snap(game, "bonus-arrival", after: 0.25f);
        game.WaitFor("GiftPanel");
        tour.Snap(game, "gift", after: 0.8f);
        game.TapButton("ClaimButton");
        tour.Snap(game, "gift-claimed", after: 0.7f);
        game.WaitFor("WinPanel");
        tour.Snap(game, "bonus-win", after: 0.8f);

        game.OpenBonus(5);
        game.TapToStart();
        tour.Snap(game, "bonus-saws", after: 1.4f);
        game.RunUntil(() => !game.Roller.IsUnderWay, limit: 60);
        tour.Snap(game, "bonus-stopped", after: 1.4f);

        var deadEnd = Track.ForRoller(30).Paper(8).Walls(0).Road(60).ToBonusLevel();
        // Set in the prepare step, which Open runs after start-up and before it loads the scene.
        game.Open(SceneNames.LevelBonus, () => GameUtils.debugLevelBonusJson = deadEnd);
        game.TapToStart();
        game.RunUntil(() => game.Roller.IsDead);
        tour.Snap(game, "bonus-crash", after: 0.25f);
        tour.Snap(game, "bonus-lost", after: 1.4f);
    }
}
