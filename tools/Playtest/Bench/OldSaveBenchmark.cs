namespace Barrow.Playtest;

/// <summary>
/// A level from the tap that starts it to its reward, for a player with a very long history. The saving is off the frame,
/// so that a level's end costs no more than any other frame: within 12 ms.
/// </summary>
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
        var worst = Array.IndexOf(times, times.Max());
        var spread = $"{times.Length} frames, median {times.Median():F2}, 99th percentile {times.Percentile(99):F2}";
        return [new("oldSaveWorstMs", times[worst], 12, $"{spread}; the worst is frame {worst + 1}")];
    }
}
