/*
 * Checks that two files written as a set are read back as one version, whatever interrupts or
 * damages them. The tests hook into the file layer through a static delegate that is asked before
 * a step and makes it fail by returning true, so it must be set back to null before the next
 * ordinary read or write. Contents carry their version's name, which makes a mix of two versions
 * visible in the compared text. The helper at the end compares the checksum list with the files
 * themselves.
 */
using System.Text;

namespace Barrow.Engine.Tests;

/// <summary>Two files written as one version: refused at any step, damaged or linked elsewhere, they read as one.</summary>
public sealed class FileSetTests : IDisposable
{
    readonly AppDriver game = new();

    /// <summary>
    /// A new set at each use, so what a test reads comes from the disk and not from an earlier
    /// object's memory.
    /// </summary>
    FileSet Set => new(game.DataFolder, "save", "building");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRefusedStepLeavesAListOfWhatIsOnDiskAndTheVersionBeforeOrAfter()
    {
        Set.Write(Version("v1"));
        Set.Write(Version("v2"));
        var steps = 0;
        // Never true, so this counts the steps of a write without refusing any. Two writes came
        // before, so that backups exist as they do in the loop.
        FileLayer.Refuse = (_, _) => ++steps < 0;
        Set.Write(Version("v3"));
        FileLayer.Refuse = null;
        Assert.InRange(steps, 15, 20);

        for (var refused = 0; refused < steps; refused++)
        {
            // Read before the hook is set, so that steps taken by reading are not counted.
            var before = Read();
            var step = 0;
            FileLayer.Refuse = (_, _) => step++ == refused;
            // A refusal is reported even when it comes so late that the new version is already in
            // place, which is why either version is accepted below.
            Assert.Throws<IOException>(() => Set.Write(Version($"refused {refused}")));
            FileLayer.Refuse = null;

            Assert.Contains(Read(), (string[])[before, Shown(Version($"refused {refused}"))]);
            ListNamesWhatIsOnDisk();
            Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp"));

            // An undisturbed write must succeed over whatever the refusal left, and it gives the
            // next round a complete version to start from.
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
        // Each point is a folder as a cut could leave it, labelled with a running number that the
        // failure message shows.
        var points = PowerCuts.During(game.DataFolder, cuts, _ => true, () => step++, () => Set.Write(Version("v3")));

        string[] versions = [Shown(Version("v2")), Shown(Version("v3"))];
        // The list is built here, so the reads are done before the search for files set aside.
        var found = points.Select(point => (Step: point.State, Read: Shown(new FileSet(point.Folder, "save", "building")
            .Read((_, _) => true).Contents))).ToList();
        Assert.All(found, cut => Assert.True(versions.Contains(cut.Read), $"Cut before step {cut.Step}: {cut.Read}"));
        // Both versions must turn up, or the cuts would not have covered the write from start to
        // end.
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

        // The undamaged file goes back to v1 as well, since its v2 has no partner left.
        Assert.Equal(Shown(Version("v1")), Read());
        Assert.Equal("v2 flipped", File.ReadAllText(PathOf(damaged) + ".damaged"));

        // What was read is in place again, for whoever copies the folder before the next write.
        Assert.Equal($"v1 {damaged}", File.ReadAllText(PathOf(damaged)));
        Assert.Equal(Shown(Version("v1")), Read());
        Set.Write(Version("v3"));
        Assert.Equal(Shown(Version("v3")), Read());
    }

    [Fact]
    public void TwoFailedWritesInARowSetNothingGenuineAside()
    {
        Set.Write(Version("v1"));
        Set.Write(Version("v2"));

        // The first is refused once the save is replaced, at the building's backup; the second at the save's rename.
        FileLayer.Refuse = (step, path) => step == FileStep.Link && Path.GetFileName(path) == "building.bak.tmp";
        // Leaves the save at v3 beside a building at v2, a mix that must be neither read as a
        // version nor taken for damage by the next write.
        Assert.Throws<IOException>(() => Set.Write(Version("v3")));
        FileLayer.Refuse = (step, path) => step == FileStep.Rename && Path.GetFileName(path) == "save";
        Assert.Throws<IOException>(() => Set.Write(Version("v4")));
        FileLayer.Refuse = null;

        ListNamesWhatIsOnDisk();
        Assert.Equal(Shown(Version("v2")), Read());
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void NothingLargerThanItsReadersTakeIsWritten()
    {
        var set = new FileSet(game.DataFolder, "save", "building") { MaxBytes = 16 };
        set.Write(Version("v1"));

        // One file too large refuses the whole set, though the other would fit. "v1 building"
        // above is 11 bytes, within the limit of 16.
        var failure = Assert.Throws<IOException>(() => set.Write([new byte[17], [1]]));
        Assert.Contains("17 bytes, more than the 16 that may be read back", failure.Message);
        Assert.Equal(Shown(Version("v1")), Shown(set.Read((_, _) => true).Contents));
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp"));
    }

    [Fact]
    public void TheFilesAreInPlaceAtEveryStepOfAWrite()
    {
        Set.Write(Version("v1"));
        SafeFile.Write(PathOf("single"), "v1"u8);
        List<string> missing = [];
        // Used here to look and not to refuse: it notes any file absent at a step and lets the
        // step go on.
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
        // Also goes through the link, so the linked folder gets v3 and keeps the set's v2 as its
        // backup. Renaming a draft over the link itself would have replaced it with a plain file.
        SafeFile.Write(PathOf("save"), "v3"u8);

        Assert.NotNull(new FileInfo(PathOf("save")).LinkTarget);
        Assert.Equal(("v3", "v2 save"), (File.ReadAllText(synced.File("save")), File.ReadAllText(synced.File("save.bak"))));
        Assert.True(File.Exists(synced.File("save.sum")));
        Assert.Equal("v3", SafeFile.Read(PathOf("save"), Encoding.UTF8.GetString));
    }

    /// <summary>
    /// In the order of the names given to the set: save, then building.
    /// </summary>
    static byte[][] Version(string name) => [Encoding.UTF8.GetBytes($"{name} save"), Encoding.UTF8.GetBytes($"{name} building")];

    /// <summary>
    /// A missing file shows as "-", so it differs from an empty one.
    /// </summary>
    static string Shown(IEnumerable<byte[]?> contents) =>
        string.Join(" | ", contents.Select(content => content is null ? "-" : Encoding.UTF8.GetString(content)));

    /// <summary>
    /// The callback accepts any content, so a version is rejected by the set's own checks alone.
    /// </summary>
    string Read() => Shown(Set.Read((_, _) => true).Contents);

    string PathOf(string name) => Path.Combine(game.DataFolder, name);

    /// <summary>
    /// The list names the version being written, one that is wholly on disk, and every file on disk, backups too, so that
    /// nothing genuine is ever taken for damage, however many writes in a row fail.
    /// </summary>
    void ListNamesWhatIsOnDisk()
    {
        var list = ChecksumList.Read(PathOf("save"))!;
        string[] names = ["save", "building"];
        // For each name the checksums of the file and its backup, or null where there is none.
        string?[][] onDisk = [.. names.Select(name => new[] { name, name + ".bak" }
            .Select(file => File.Exists(PathOf(file)) ? Sha256.Of(File.ReadAllBytes(PathOf(file))) : null).ToArray())];

        // The upper bound shows that failed writes do not make the list grow without end.
        Assert.InRange(list.Versions.Count, 1, 5);
        Assert.All(names.Index(), file =>
            Assert.All(onDisk[file.Index].OfType<string>(), sum => Assert.True(list.Names(file.Index, sum))));
        // A version may be spread over files and backups: with the save at v3, its backup at v2
        // and the building at v2, v2 is wholly on disk.
        Assert.Contains(list.Versions, version => version.Index().All(sum => onDisk[sum.Index].Contains(sum.Item)));
    }
}
