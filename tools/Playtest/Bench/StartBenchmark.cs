/*
 * Launches the game as a child process several times, each with a new data folder, and reports the
 * median time until its output announces the first frame.
 */
using System.Diagnostics;

namespace Barrow.Playtest;

/// <summary>The game's own program, started afresh until it says that its first frame is on the screen.</summary>
sealed class StartBenchmark() : Benchmark("start", order: 40)
{
    const int Starts = 5;

    public override Figure[] Measure(PlayOptions options)
    {
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart())];
        // With five starts the median is the third fastest, so two slow ones cannot move it.
        return [new("firstFrameMs", times.Median(), 1000, $"the median of {Starts} starts, slowest {times.Max():F0}")];
    }

    static double TimeOneStart()
    {
        using var data = new TempFolder();
        var started = Stopwatch.GetTimestamp();
        using var game = new ChildProgram(typeof(BarrowGame).Assembly, "--data", data.Path, "--verbose");
        // Any stops reading at the first match, and the clock is read at once.
        return game.Lines().Any(line => line.Contains("shows its first frame", StringComparison.Ordinal))
            ? Stopwatch.GetElapsedTime(started).TotalMilliseconds
            : throw new PlayFailure("The game ended before its first frame.");
    }
}
