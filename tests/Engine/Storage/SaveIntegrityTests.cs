/*
 * Exercises SafeFile against real files in the data folder of a fresh AppDriver, so that what is
 * checked is what a later read of the disk would find. A typical test writes a few versions
 * through SafeFile.Write, then harms the save, its backup or its checksum list behind SafeFile's
 * back, and reads the result through Text. Writing with File directly is what makes damage here,
 * since the list keeps the checksums of the versions before it. Other tests interrupt the write
 * itself, by copying the folder at each kill or power cut, or by refusing single steps through
 * FileLayer.Refuse.
 */
using System.Diagnostics;
using System.Text;

namespace Barrow.Engine.Tests;

/// <summary>Saves that tell their genuine versions from damage, kills and files that are not what they seem.</summary>
public sealed class SaveIntegrityTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so one test's app and files do not
    /// reach the next.
    /// </summary>
    readonly AppDriver game = new();

    string Save => Path.Combine(game.DataFolder, "save");

    public void Dispose() => game.Dispose();

    static string? Text(string path, int maxBytes = SafeFile.MaxBytes) => SafeFile.Read(path, Encoding.UTF8.GetString, maxBytes);

    [Fact]
    public void EveryStateThatAKillCanLeaveReadsAsTheVersionBeforeOrAfter()
    {
        // As a version without checksums left them.
        File.WriteAllText(SafeFile.BackupOf(Save), "v0");
        // With no list beside it, this file has to be accepted unchecked, and it is the version
        // before the first write.
        File.WriteAllText(Save, "v1");
        using var kills = new TempFolder();
        // Both are captured by the state callback, so each kill point carries the pair as it stood
        // at that moment.
        var (before, after) = ("v1", "");
        var points = KillPoints.During(game.DataFolder, kills, name => name.StartsWith("save"), () => (before, after), () =>
        {
            foreach (var version in (string[])["v2", "v3", "v4", "v5"])
            {
                // Set ahead of the write, while before follows it: a kill during the write of v3
                // carries (v2, v3), and either may be read.
                after = version;
                Assert.True(SafeFile.Write(Save, Encoding.UTF8.GetBytes(version)));
                before = version;
            }
        });

        // Four writes with at least four points each on average; without a minimum, the check
        // below would pass on an empty list.
        Assert.True(points.Count >= 16);
        Assert.All(points, point =>
            Assert.Contains(Text(Path.Combine(point.Folder, "save")), (string[])[point.State.before, point.State.after]));
        // Checked after the reads, since reading is what sets files aside: a half-finished write
        // must not be taken for damage.
        Assert.Empty(Directory.EnumerateFiles(kills.Path, "*.damaged", SearchOption.AllDirectories));
    }

    [Fact]
    public void EveryStateThatAPowerCutCanLeaveReadsAsTheVersionBeforeOrAfter()
    {
        SafeFile.Write(Save, "v1"u8);
        SafeFile.Write(Save, "v2"u8);
        using var cuts = new TempFolder();
        // There is only one write, so the state tells nothing and is a constant; the versions on
        // either side of it are known.
        var points = PowerCuts.During(
            game.DataFolder, cuts, name => name.StartsWith("save"), () => 0, () => SafeFile.Write(Save, "v3"u8));

        var found = points.Select(point => Text(Path.Combine(point.Folder, "save"))).ToList();
        // Both versions must turn up, so cuts that all fell on one side of the write would fail,
        // as would one null.
        Assert.Equal(["v2", "v3"], found.Distinct().Order());
        Assert.Empty(Directory.EnumerateFiles(cuts.Path, "*.damaged", SearchOption.AllDirectories));
    }

    [Fact]
    public void DamageThatStillParsesIsSetAsideAndNeverBecomesTheBackup()
    {
        SafeFile.Write(Save, "v1"u8);
        SafeFile.Write(Save, "v2"u8);

        File.WriteAllText(Save, "v9");
        // The list still holds the checksum of v2, so v9 is refused and the backup, v1, is read.
        Assert.Equal("v1", Text(Save));
        Assert.True(game.HasLogged("save is damaged and is set aside: Its checksum does not match."));
        // The read has also put the backup's content back in the save's place, so the next write
        // starts from a whole file.
        Assert.Equal("v1", File.ReadAllText(Save));

        // Damaged again, and written over before anything read it.
        File.WriteAllText(Save, "v8");
        // This write finds v8 where the list names another content, so it sets v8 aside instead of
        // making it the backup.
        SafeFile.Write(Save, "v3"u8);
        // With v3 gone only the backup can answer, which shows that it is still v1 and not v8.
        File.Delete(Save);
        Assert.Equal("v1", Text(Save));
        // Both damaged files are kept under names of their own; the second has not replaced the
        // first.
        Assert.Equal(["v8", "v9"], Directory.EnumerateFiles(game.DataFolder, "save.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void WithoutChecksumsAFileIsReadAsItIsAndDamagedChecksumsAreSetAside()
    {
        File.WriteAllText(Save, "theirs");
        Assert.Equal("theirs", Text(Save));

        SafeFile.Write(Save, "ours"u8);
        // A list that cannot be understood says nothing against the save, so the save is still
        // read and only the list is moved away.
        File.WriteAllText(ChecksumList.PathOf(Save), "0000\n");
        Assert.Equal("ours", Text(Save));
        Assert.True(File.Exists(ChecksumList.PathOf(Save) + ".damaged"));
    }

    /// <summary>
    /// Ways in which a whole list comes to describe neither the save nor its backup.
    /// </summary>
    public enum StaleList { EarlierVersionWroteTheFiles, OldListPutBack, AnotherFilesListCopiedOver }

    [Theory]
    [InlineData(StaleList.EarlierVersionWroteTheFiles)]
    [InlineData(StaleList.OldListPutBack)]
    [InlineData(StaleList.AnotherFilesListCopiedOver)]
    public void AListThatNamesNeitherFileIsOutOfDateAndTheNewestFileIsRead(StaleList stale)
    {
        var other = Path.Combine(game.DataFolder, "other");
        SafeFile.Write(other, "elsewhere"u8);
        SafeFile.Write(Save, "v1"u8);
        // Taken while v1 is the only version written, so it names nothing later.
        var oldList = File.ReadAllBytes(ChecksumList.PathOf(Save));
        // One write would leave v1 as the backup, which the old list names. After three, the disk
        // holds v4 and v3.
        foreach (var version in (string[])["v2", "v3", "v4"])
            SafeFile.Write(Save, Encoding.UTF8.GetBytes(version));

        if (stale == StaleList.EarlierVersionWroteTheFiles)
        {
            // A version without checksums keeps a backup too, and leaves the list as it was.
            File.WriteAllText(SafeFile.BackupOf(Save), "theirs 1");
            File.WriteAllText(Save, "theirs 2");
        }
        else
        {
            var list = stale == StaleList.OldListPutBack ? oldList : File.ReadAllBytes(ChecksumList.PathOf(other));
            File.WriteAllBytes(ChecksumList.PathOf(Save), list);
        }

        var newest = stale == StaleList.EarlierVersionWroteTheFiles ? "theirs 2" : "v4";
        Assert.Equal(newest, Text(Save));
        Assert.True(game.HasLogged("save.sum names no version on disk of save; it is out of date"));

        // The list names the files again: damage is told from them once more, and the next write keeps them.
        File.Delete(Save);
        Assert.Equal(stale == StaleList.EarlierVersionWroteTheFiles ? "theirs 1" : "v3", Text(Save));
        SafeFile.Write(Save, "v5"u8);
        Assert.Equal("v5", Text(Save));
        // Being out of date is not damage: the pattern covers the save, its backup and the list,
        // and none was set aside.
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "save*.damaged*"));
    }

    [Fact]
    public void WhenNothingThatIsNamedParsesTheNewestFileThatParsesIsReadAndWhenNoneDoesTheTroubleIsTold()
    {
        // The backup is named, and no longer parses, as after a change of its format.
        SafeFile.Write(Save, "old v1"u8);
        SafeFile.Write(Save, "v2"u8);
        File.WriteAllText(Save, "v2 flipped");
        // The save parses but fails its checksum, and the backup passes its checksum but does not
        // parse. What parses wins over what is named.
        Assert.Equal("v2 flipped", SafeFile.Read(Save, Genuine));
        Assert.True(game.HasLogged("No version of save that was written is whole; what parses is read."));
        Assert.True(File.Exists(SafeFile.BackupOf(Save) + ".damaged"));

        // This does not start with a v either, and the backup was set aside above, so nothing is
        // left to read.
        File.WriteAllText(Save, "neither");
        Assert.Null(SafeFile.Read(Save, Genuine));
        Assert.Contains("save", App.State<StorageTrouble>().Lost);
        Assert.True(File.Exists(Save + ".damaged"));
    }

    /// <summary>Each step that a write takes, refused in turn before it happens, as a scanner or a full disk may.</summary>
    [Fact]
    public void AStepRefusedInThreeWritesInARowLeavesTheLastVersionOnDiskAndNoDraft()
    {
        SafeFile.Write(Save, "v1"u8);
        SafeFile.Write(Save, "v2"u8);
        var steps = 0;
        // A dry run: the count is above zero once raised, so nothing is refused and steps ends as
        // the number of steps on the save in one write.
        FileLayer.Refuse = (_, path) => IsOfSave(path) && ++steps < 0;
        SafeFile.Write(Save, "v3"u8);
        var renames = 0;
        // Counts in the same way, for renames on whatever path.
        FileLayer.Refuse = (step, _) => step == FileStep.Rename && ++renames < 0;
        SafeFile.Write(Save, "v4"u8);
        FileLayer.Refuse = null;
        Assert.Equal(3, renames);

        for (var refused = 0; refused < steps; refused++)
        {
            var onDisk = Text(Save)!;
            var step = 0;
            // Counts from zero and refuses just the step whose number is refused; the steps after
            // it go through.
            FileLayer.Refuse = (_, path) => IsOfSave(path) && step++ == refused;
            // The step count is reset after the body, so steps taken by the checks do not shift
            // the next write's numbering.
            for (var write = 0; write < 3; write++, step = 0)
            {
                // Taken before the write, because a refused write may still have replaced the list
                // or moved a file.
                var (filesBefore, listBefore) = (SumsOnDisk(), File.ReadAllBytes(ChecksumList.PathOf(Save)));
                var version = Encoding.UTF8.GetBytes($"refused {refused}.{write}");
                Assert.False(SafeFile.Write(Save, version));

                // A list that took its place names the version refused and the files as they were, and nothing else.
                var named = ChecksumList.Read(Save)!.Versions.Select(sums => Assert.Single(sums)).ToArray();
                // An unchanged list means that the refusal came before the new one took its place,
                // so there is no new order to check.
                if (!File.ReadAllBytes(ChecksumList.PathOf(Save)).SequenceEqual(listBefore))
                    Assert.Equal((string[])[Sha256.Of(version), .. filesBefore.Distinct()], named);
                // A file on disk that the list did not name would be taken for damage by the next
                // read.
                Assert.All(SumsOnDisk(), sum => Assert.Contains(sum, named));
                // The read must return the save itself, not fall back on the backup.
                Assert.Equal(File.ReadAllText(Save), Text(Save));
            }

            FileLayer.Refuse = null;

            // A step may have been taken before one was refused: one of the versions refused, or the one before them.
            var attempted = Enumerable.Range(0, 3).Select(write => $"refused {refused}.{write}");
            Assert.Contains(Text(Save), (string[])[onDisk, .. attempted]);
            Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp"));
            Assert.StartsWith("No space left on device", App.State<StorageTrouble>().FailedWrites["save"]);
            // One write without refusals has to succeed from whatever state the three left, and
            // clear the trouble told.
            Assert.True(SafeFile.Write(Save, Encoding.UTF8.GetBytes($"after {refused}")));
            Assert.Equal($"after {refused}", Text(Save));
            Assert.Empty(App.State<StorageTrouble>().FailedWrites);
        }

        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.damaged*"));
    }

    /// <summary>The checksums of the save and its backup, as they are on disk.</summary>
    string[] SumsOnDisk() =>
        [.. new[] { Save, SafeFile.BackupOf(Save) }.Where(File.Exists).Select(file => Sha256.Of(File.ReadAllBytes(file)))];

    /// <summary>A step on the save, its drafts, backup and list, or its folder.</summary>
    bool IsOfSave(string path) =>
        Path.GetFileName(path).StartsWith("save", StringComparison.Ordinal) || path == Path.GetFullPath(game.DataFolder);

    [Fact]
    public void TheChangesOfOneAppAreNotHeardByAnother()
    {
        List<string> heard = [];
        // Subscribed while this test's app is the current one, whose changes alone should arrive.
        SafeFile.Changed += heard.Add;
        using (var other = new AppDriver())
            SafeFile.Write(Path.Combine(other.DataFolder, "save"), "theirs"u8);
        // The second driver became current when it was made, so this app has to be chosen again
        // before its write and the unsubscribing.
        game.App.MakeCurrent();
        SafeFile.Write(Save, "ours"u8);
        // This makes a new delegate, but delegates with the same target and method are equal, so
        // the one added is removed.
        SafeFile.Changed -= heard.Add;

        // Without this, the check below would pass on an empty list.
        Assert.NotEmpty(heard);
        Assert.All(heard, path => Assert.Equal(game.DataFolder, Path.GetDirectoryName(path)));
    }

    /// <summary>
    /// Stands for a format's parser, where null means refused: "v2 flipped" is taken and "old v1"
    /// is not.
    /// </summary>
    static string? Genuine(byte[] content) => Encoding.UTF8.GetString(content) is var text && text.StartsWith('v') ? text : null;

    [Fact]
    public void AFailedWriteLeavesNoDraftAndIsToldUntilAWriteSucceeds()
    {
        // Whatever stands in the way of the list, as a folder of its name does, and as a full disk would.
        Directory.CreateDirectory(ChecksumList.PathOf(Save));
        Assert.False(SafeFile.Write(Save, "v1"u8));
        // Only the folder in the way is left. The save is missing too, so a write without its list
        // does not go on to the file.
        Assert.Equal(["save.sum"], Directory.EnumerateFileSystemEntries(game.DataFolder, "save*").Select(Path.GetFileName));
        Assert.True(game.HasLogged("Could not write save:"));
        Assert.Contains("save", App.State<StorageTrouble>().FailedWrites.Keys);

        Directory.Delete(ChecksumList.PathOf(Save));
        Assert.True(SafeFile.Write(Save, "v2"u8));
        Assert.True(App.State<StorageTrouble>().IsEmpty);
    }

    /// <summary>
    /// Things that can stand at the save's path and must not be read to their end.
    /// </summary>
    public enum Impostor { Pipe, Device, Oversized }

    [Theory]
    [InlineData(Impostor.Pipe, "is not a regular file")]
    [InlineData(Impostor.Device, "is not a regular file")]
    [InlineData(Impostor.Oversized, "is larger than 16 bytes")]
    public void OnlyARegularFileWithinItsSizeIsRead(Impostor impostor, string logged)
    {
        // Written twice so that the backup holds the same text, which is what the read should fall
        // back on.
        SafeFile.Write(Save, "genuine"u8);
        SafeFile.Write(Save, "genuine"u8);
        // Without a list no checksum can refuse the impostor, so it has to be refused for what it
        // is.
        File.Delete(ChecksumList.PathOf(Save));
        File.Delete(Save);
        // 17 bytes is one more than the limit of 16 passed below, while "genuine" takes 7. The
        // other two cases need a Unix system.
        if (impostor == Impostor.Oversized)
            File.WriteAllText(Save, new string('x', 17));
        else if (impostor == Impostor.Device)
            File.CreateSymbolicLink(Save, "/dev/zero");
        else
            Process.Start("mkfifo", [Save]).WaitForExit();

        // A plain read of /dev/zero would not end, and opening a pipe that has no writer would
        // wait, so a missing check may hang here.
        Assert.Equal("genuine", Text(Save, maxBytes: 16));
        Assert.True(game.HasLogged($"save is damaged and is set aside: save {logged}"));
        Assert.Contains("not a regular file", Assert.Throws<SettingsException>(() => SettingsFile.Load("/dev/zero")).Message);
    }
}
