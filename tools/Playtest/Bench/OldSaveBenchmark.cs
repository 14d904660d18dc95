namespace Barrow.Playtest;

/// <summary>A level from the tap that starts it to its reward, for a player with a very long history.</summary>
sealed class OldSaveBenchmark() : Benchmark("old-save", order: 60)
{
    const float MenuSeconds = 1;

    public override Figure[] Measure(PlayOptions options)
    {
        using var game = new Playthrough(options);
        LongHistory.Stage(game);
        game.Open(SceneNames.Level);
        game.Run(MenuSeconds);
        var times = new FrameMeter(game).Record(() => new LevelPlayer().Play(game)).Times();
        return [new("oldSaveWorstMs", times.Max(), 16, $"{times.Length} frames, median {times.Median():F2}")];
    }
}
