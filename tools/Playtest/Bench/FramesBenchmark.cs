/*
 * Plays the heavy scenes once in a real window and reports the median and 99th percentile of the
 * frame times.
 */
namespace Barrow.Playtest;

/// <summary>The heavy scenes in the window, as fast as they can be drawn.</summary>
sealed class FramesBenchmark() : Benchmark("frames", order: 20)
{
    public override Figure[] Measure(PlayOptions options)
    {
        using var window = OpenWindow();
        var (_, run, crash, bombing) = HeavyScenes.Play(options, window);
        // Pooling weights each scene by its number of frames, so a long run can hide a slow crash;
        // ByScene therefore ranks each separately.
        double[] all = [.. run.Times(), .. crash.Times(), .. bombing.Times()];
        return
        [
            new("frameMedianMs", all.Median(), 14, $"{ByScene(50)}; {window.GraphicsDriver}"),
            new("frameP99Ms", all.Percentile(99), 25, $"{ByScene(99)}; worst {all.Max():F1}"),
        ];

        string ByScene(int percent) =>
            $"run {run.Times().Percentile(percent):F1}, crash {crash.Times().Percentile(percent):F1}, "
            + $"bombing {bombing.Times().Percentile(percent):F1}";
    }
}
