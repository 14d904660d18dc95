using System.Text;

namespace Barrow.Engine.Tests;

/// <summary>What a power cut keeps: flushed contents, and any subset of the names changed since the last folder flush.</summary>
public sealed class PowerCutTests : IDisposable
{
    readonly AppDriver game = new();

    public void Dispose() => game.Dispose();

    string PathOf(string name) => Path.Combine(game.DataFolder, name);

    [Fact]
    public void ACutKeepsOnlyWhatWasFlushedAndAnySubsetOfTheNamesChangedSince()
    {
        File.WriteAllText(PathOf("save"), "v1");
        File.WriteAllText(PathOf("gone"), "old");
        using var cut = FileLayer.WatchForPowerCuts(game.DataFolder);
        Assert.Equal(["gone=old save=v1"], Shown(cut));

        // Made, linked, renamed and deleted since the folder's last flush: any of them may be lost, each independently.
        FileLayer.Write(PathOf("save.tmp"), "v2"u8, SafeFile.MaxBytes);
        FileLayer.Link(PathOf("save"), PathOf("save.bak"));
        FileLayer.Rename(PathOf("save.tmp"), PathOf("save"));
        FileLayer.Delete(PathOf("gone"));
        Assert.Equal(4, cut.Unflushed);
        var states = Shown(cut);
        Assert.Equal(2 * 2 * 2 * 2 - 4, states.Length);
        Assert.Contains("gone=old save=v1", states);
        Assert.Contains("save=v2", states);
        Assert.Contains("gone=old save=v2 save.bak=v1", states);
        Assert.Contains("gone=old save=v1 save.tmp=v2", states);

        FileLayer.FlushFolder(game.DataFolder);
        Assert.Equal(["save=v2 save.bak=v1"], Shown(cut));

        // A write that was never flushed: a file already there keeps its flushed content, a new one is empty, and either
        // may have reached the disk whole.
        FileLayer.Refuse = (step, _) => step == FileStep.Flush;
        Assert.Throws<IOException>(() => FileLayer.Write(PathOf("save"), "v3"u8, SafeFile.MaxBytes));
        Assert.Throws<IOException>(() => FileLayer.Write(PathOf("draft"), "d"u8, SafeFile.MaxBytes));
        FileLayer.Refuse = null;
        Assert.Equal(
            ["draft= save=v2 save.bak=v1", "draft= save=v3 save.bak=v1", "draft=d save=v2 save.bak=v1",
                "draft=d save=v3 save.bak=v1", "save=v2 save.bak=v1", "save=v3 save.bak=v1"],
            Shown(cut).Order(StringComparer.Ordinal));

        cut.Dispose();
        FileLayer.Write(PathOf("after"), "unwatched"u8, SafeFile.MaxBytes);
        Assert.DoesNotContain(Shown(cut), state => state.Contains("after"));
    }

    [Fact]
    public void BeyondItsLimitACutGivesEveryPrefixAndTheSameSampleEachTime()
    {
        using var cut = FileLayer.WatchForPowerCuts(game.DataFolder);
        foreach (var file in Enumerable.Range(0, 8))
            FileLayer.Write(PathOf($"{file}"), "x"u8, SafeFile.MaxBytes);

        Assert.Equal(256, cut.States().Count);
        var sample = cut.States(most: 20, seed: 7).Select(Show).ToArray();
        Assert.Equal(20, sample.Length);
        Assert.Equal(sample, cut.States(most: 20, seed: 7).Select(Show));
        Assert.Equal(Enumerable.Range(0, 9).Select(made => string.Join(" ", Enumerable.Range(0, made).Select(f => $"{f}=x"))),
            sample.Take(9));
    }

    static string[] Shown(PowerCut cut) => [.. cut.States().Select(Show)];

    static string Show(IReadOnlyDictionary<string, byte[]> state) =>
        string.Join(" ", state.Select(file => $"{file.Key}={Encoding.UTF8.GetString(file.Value)}"));
}
