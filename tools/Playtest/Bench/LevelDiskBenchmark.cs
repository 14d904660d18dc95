using System.Globalization;

namespace Barrow.Playtest;

/// <summary>
/// What one level writes to the disk, from its menu to its saved reward, for a player with a very long history.
/// </summary>
sealed class LevelDiskBenchmark() : Benchmark("level-disk", order: 70)
{
    const double Kilobyte = 1 << 10;

    public override Figure[] Measure(PlayOptions options)
    {
        using var game = new Playthrough(options);
        LongHistory.Stage(game);
        game.Open(SceneNames.Level);
        App.Preferences.Flush();
        var before = BytesWritten();
        game.Leave(() => new LevelPlayer().Play(game));
        App.Preferences.Flush();
        var written = BytesWritten() - before;
        var stored = Directory.GetFiles(game.DataFolder).Sum(file => new FileInfo(file).Length);
        return
        [
            new("levelDiskKb", written / Kilobyte, 256,
                $"{LongHistory.Attempts} attempts on record, {stored / Megabyte:F1} MB in the data folder"),
        ];
    }

    // Everything that the process has handed to files and pipes, which is the same as the files while it prints nothing.
    static long BytesWritten() =>
        File.ReadLines("/proc/self/io").Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Where(pair => pair[0] == "wchar").Select(pair => long.Parse(pair[1], CultureInfo.InvariantCulture)).Single();
}
