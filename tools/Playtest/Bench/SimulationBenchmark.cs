/*
 * Plays the heavy scenes without a window, so the times leave out drawing, and also reports the
 * bytes allocated per frame of the run.
 */
namespace Barrow.Playtest;

/// <summary>The heavy scenes with no drawing.</summary>
sealed class SimulationBenchmark() : Benchmark("simulation", order: 10)
{
    public override Figure[] Measure(PlayOptions options)
    {
        var (level, run, crash, bombing) = HeavyScenes.Play(options);
        // The median ignores a few frames that allocate a lot; the mean in the remark shows them.
        var bytes = run.ConvertAll(frame => (double)frame.Bytes);
        return
        [
            new("simMedianMs", run.Times().Median(), 0.5, $"{run.Count} frames of level {level}, worst {run.Times().Max():F1}"),
            new("simP99Ms", crash.Concat(bombing).Times().Percentile(99), 8,
                $"worst of the crash {crash.Times().Max():F1}, of the bombing {bombing.Times().Max():F1}"),
            new("bytesPerFrame", bytes.Median(), 256, $"mean {bytes.Average():F0}"),
        ];
    }
}
