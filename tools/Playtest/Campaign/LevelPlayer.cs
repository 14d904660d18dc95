/*
 * Repeats runs and revives until a pilot gets the cart through or no revive is had, then lays the
 * bricks, collects the reward and returns the outcome for the campaign's report.
 */
namespace Barrow.Playtest;

/// <summary>Plays a main level from its menu to its reward, taking every video that is offered.</summary>
sealed class LevelPlayer() : ScenePlayer(SceneNames.Level)
{
    public override string Play(Playthrough game)
    {
        var title = $"{GameDataManager.GetLevelCounter()} (file level {game.Master.LevelID})";
        game.TapToStart();
        while (!new RunPilot(game).Drive())
        {
            if (!Revive(game))
                return $"{title} lost";
        }

        // Read before the bricks are laid, so that the report tells what the cart brought to the
        // building.
        var bricks = game.Cart.BricksInCart;
        game.LayBricks();
        game.PlayUntilWinPanel();
        var building = game.Building.BuildingDestroyed
            ? $"building bombed to {game.Bombing.BricksLeft} bricks"
            : $"building lacks {game.Building.BricksLeft}";
        game.TakeReward();
        return $"{title} won with {bricks} bricks, {building}";
    }

    static bool Revive(Playthrough game)
    {
        game.RunUntil(game.Master.IsGameFinished);
        if (!game.TryOffer("ReviveButton", otherwise: game.Shows("RetryButton") ? "RetryButton" : "GiveUpButton"))
            return false;

        // Waits for the runner to live again, since a new pilot takes over as soon as this
        // returns.
        game.RunUntil(() => !game.Runner.IsDead);
        return true;
    }
}
