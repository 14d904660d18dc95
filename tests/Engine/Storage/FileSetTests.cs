using System.Text;

namespace Barrow.Engine.Tests;

/// <summary>Two files written as one version: refused at any step, damaged or linked elsewhere, they read as one.</summary>
public sealed class FileSetTests : IDisposable
{
    readonly AppDriver game = new();

    FileSet Set => new(game.DataFolder, "save", "building");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRefusedStepLeavesAListOfWhatIsOnDiskAndTheVersionBeforeOrAfter()
    {
        Set.Write(Version("v1"));
        Set.Write(Version("v2"));
        var steps = 0;
        FileLayer.Refuse = (_, _) => ++steps < 0;
        Set.Write(Version("v3"));
        FileLayer.Refuse = null;
        Assert.InRange(steps, 15, 20);

        for (var refused = 0; refused < steps; refused++)
        {
            var before = Read();
            var step = 0;
            FileLayer.Refuse = (_, _) => step++ == refused;
            Assert.Throws<IOException>(() => Set.Write(Version($"refused {refused}")));
            FileLayer.Refuse = null;

            Assert.Contains(Read(), (string[])[before, Shown(Version($"refused {refused}"))]);
            ListNamesWhatIsOnDisk();
            Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp"));

            Set.Write(Version($"after {refused}"));
            Assert.Equal(Shown(Version($"after {refused}")), Read());
            ListNamesWhatIsOnDisk();
        }

        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void EveryStateThatAPowerCutCanLeaveReadsAsTheVersionBeforeOrAfter()
    {
        Set.Write(Version("v1"));
        Set.Write(Version("v2"));
        using var cuts = new TempFolder();
        var step = 0;
        var points = PowerCuts.During(game.DataFolder, cuts, _ => true, () => step++, () => Set.Write(Version("v3")));

        string[] versions = [Shown(Version("v2")), Shown(Version("v3"))];
        var found = points.Select(point => (Step: point.State, Read: Shown(new FileSet(point.Folder, "save", "building")
            .Read((_, _) => true).Contents))).ToList();
        Assert.All(found, cut => Assert.True(versions.Contains(cut.Read), $"Cut before step {cut.Step}: {cut.Read}"));
        Assert.Equal(versions, found.Select(cut => cut.Read).Distinct().Order());
        Assert.Empty(Directory.EnumerateFiles(cuts.Path, "*.damaged*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("save")]
    [InlineData("building")]
    public void EitherFileDamagedBringsBackBothAsTheyWereBefore(string damaged)
    {
        Set.Write(Version("v1"));
        Set.Write(Version("v2"));
        File.WriteAllText(PathOf(damaged), "v2 flipped");

        Assert.Equal(Shown(Version("v1")), Read());
        Assert.Equal("v2 flipped", File.ReadAllText(PathOf(damaged) + ".damaged"));
        Set.Write(Version("v3"));
        Assert.Equal(Shown(Version("v3")), Read());
    }

    [Fact]
    public void TheFilesAreInPlaceAtEveryStepOfAWrite()
    {
        Set.Write(Version("v1"));
        SafeFile.Write(PathOf("single"), "v1"u8);
        List<string> missing = [];
        FileLayer.Refuse = (step, _) =>
        {
            var absent = new[] { "save", "building", "single" }.Where(name => !File.Exists(PathOf(name)));
            missing.AddRange(absent.Select(name => $"{name} {step}"));
            return false;
        };
        Set.Write(Version("v2"));

        // Once with no backup yet, once over one.
        SafeFile.Write(PathOf("single"), "v2"u8);
        SafeFile.Write(PathOf("single"), "v3"u8);
        FileLayer.Refuse = null;

        Assert.Empty(missing);
    }

    [Fact]
    public void ASaveLinkedIntoAnotherFolderIsWrittenThereAndStaysALink()
    {
        using var synced = new TempFolder();
        File.WriteAllText(synced.File("save"), "v0");
        File.CreateSymbolicLink(PathOf("save"), synced.File("save"));

        Set.Write(Version("v1"));
        Set.Write(Version("v2"));
        SafeFile.Write(PathOf("save"), "v3"u8);

        Assert.NotNull(new FileInfo(PathOf("save")).LinkTarget);
        Assert.Equal(("v3", "v2 save"), (File.ReadAllText(synced.File("save")), File.ReadAllText(synced.File("save.bak"))));
        Assert.True(File.Exists(synced.File("save.sum")));
        Assert.Equal("v3", SafeFile.Read(PathOf("save"), Encoding.UTF8.GetString));
    }

    static byte[][] Version(string name) => [Encoding.UTF8.GetBytes($"{name} save"), Encoding.UTF8.GetBytes($"{name} building")];

    static string Shown(IEnumerable<byte[]?> contents) =>
        string.Join(" | ", contents.Select(content => content is null ? "-" : Encoding.UTF8.GetString(content)));

    string Read() => Shown(Set.Read((_, _) => true).Contents);

    string PathOf(string name) => Path.Combine(game.DataFolder, name);

    /// <summary>
    /// The list names the version being written and the one kept: that one is wholly on disk, and so is every file in
    /// place, so that nothing genuine is ever taken for damage.
    /// </summary>
    void ListNamesWhatIsOnDisk()
    {
        var list = ChecksumList.Read(PathOf("save"))!;
        string[] names = ["save", "building"];
        string?[][] onDisk = [.. names.Select(name => new[] { name, name + ".bak" }
            .Select(file => File.Exists(PathOf(file)) ? Sha256.Of(File.ReadAllBytes(PathOf(file))) : null).ToArray())];

        Assert.InRange(list.Versions.Count, 1, 2);
        Assert.All(names.Index(), file => Assert.True(list.Names(file.Index, onDisk[file.Index][0])));
        Assert.All(list.Versions[^1].Index(), sum => Assert.Contains(sum.Item, onDisk[sum.Index]));
    }
}
