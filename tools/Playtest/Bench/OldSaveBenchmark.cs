using Mivo;

namespace Barrow.Playtest;

/// <summary>A level from the tap that starts it to its reward, for a player with a very long history.</summary>
sealed class OldSaveBenchmark() : Benchmark("old-save", order: 60)
{
    const int Attempts = 5000;
    const float MenuSeconds = 1;

    static readonly TimeSpan AttemptLength = TimeSpan.FromSeconds(40);

    public override Figure[] Measure(PlayOptions options)
    {
        using var game = new Playthrough(options);
        game.RunUntil(BarrowGame.Definition.HasStarted);
        RecordAttempts(game);

        // A player's new process would not have to clear up after the staging.
        game.Restart(whileClosed: GC.Collect);
        game.Open(SceneNames.Level);
        game.Run(MenuSeconds);
        var times = new FrameMeter(game).Record(() => new LevelPlayer().Play(game)).Times();
        return [new("oldSaveWorstMs", times.Max(), 16, $"{times.Length} frames, median {times.Median():F2}")];
    }

    static void RecordAttempts(Playthrough game)
    {
        var history = MivoGameManager.Instance.MLManager.LevelCollectionContainer;
        for (var level = 1; level <= Attempts; level++)
        {
            history.StartLevel(level);
            game.Clock.Advance(AttemptLength);
            history.FinishLevel(level, success: true);
        }
    }
}
