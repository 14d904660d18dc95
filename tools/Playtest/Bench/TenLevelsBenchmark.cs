/*
 * Plays a campaign of ten won levels in a window while a frame meter records the frames, then
 * boils the record down to the slowest change between level scenes and the process's peak memory.
 */
using System.Diagnostics;

namespace Barrow.Playtest;

/// <summary>A new player's first ten levels in the window, with all that comes between them.</summary>
sealed class TenLevelsBenchmark() : Benchmark("ten-levels", order: 30)
{
    public override Figure[] Measure(PlayOptions options)
    {
        using var window = OpenWindow();
        using var game = new Playthrough(options) { FrameRate = 30 };
        var frames = new FrameMeter(game, window).Record(() => new Campaign(game).Win(10));
        // Both ends of the change must be levels, which leaves out changes from the splash screen
        // or a chest room.
        var loads = frames.Where(frame => IsLevel(frame.LeftScene) && IsLevel(frame.Scene)).Times();
        using var process = Process.GetCurrentProcess();
        return
        [
            new("levelLoadMs", loads.Max(), 100, $"the slowest of {loads.Length}, median {loads.Median():F0}"),
            new("peakRssMb", process.PeakWorkingSet64 / Megabyte, 320, $"{frames.Count} frames drawn"),
        ];
    }

    static bool IsLevel(string? scene) => scene is SceneNames.Level or SceneNames.LevelBonus;
}
