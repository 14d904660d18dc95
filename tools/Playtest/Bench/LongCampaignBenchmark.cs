namespace Barrow.Playtest;

/// <summary>What two hundred levels in one sitting leave behind in memory.</summary>
sealed class LongCampaignBenchmark() : Benchmark("long-campaign", order: 50)
{
    const int EarlyLevel = 20, LateLevel = 200;

    public override Figure[] Measure(PlayOptions options)
    {
        using var game = new Playthrough(options) { FrameRate = 30 };
        var early = HeapAfterWinning(EarlyLevel - 1);
        var late = HeapAfterWinning(LateLevel - EarlyLevel);
        return [new("heapGrowthMb", late - early, 10, $"{early:F1} at level {EarlyLevel}, {late:F1} at level {LateLevel}")];

        double HeapAfterWinning(int levels)
        {
            new Campaign(game).Win(levels);

            // The game's log goes to a file; only the driver keeps it in memory.
            game.ClearLog();
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }
}
