using Mivo;

namespace Barrow.Playtest;

/// <summary>Stages the record of a player who has been at the game for years.</summary>
static class LongHistory
{
    public const int Attempts = 5000;

    static readonly TimeSpan AttemptLength = TimeSpan.FromSeconds(40);

    /// <summary>Records so many level attempts, as the player-modelling module would, and restarts on them.</summary>
    public static void Stage(Playthrough game)
    {
        game.RunUntil(BarrowGame.Definition.HasStarted);
        var history = MivoGameManager.Instance.MLManager.LevelCollectionContainer;
        for (var level = 1; level <= Attempts; level++)
        {
            history.StartLevel(level);
            game.Clock.Advance(AttemptLength);
            history.FinishLevel(level, success: true);
        }

        // A player's new process would not have to clear up after the staging.
        game.Restart(whileClosed: GC.Collect);
    }
}
