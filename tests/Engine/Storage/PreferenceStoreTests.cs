using System.Text;
using System.Text.Json;

namespace Barrow.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    const string Journal = "preferences.journal";

    static readonly string LongHistory = History(rows: 20_000), ShortHistory = History(rows: 1000);

    readonly AppDriver game = new();

    static PreferenceStore Store => App.Preferences;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Func<string, string>> Edits => new()
    {
        { "a row added", text => text[..^2] + "," + Row(-1) + "]}" },
        { "the oldest row dropped", text => "{\"_entries\":[" + text[(text.IndexOf("},{", StringComparison.Ordinal) + 2)..] },
        { "a row changed", text => text.Replace(Row(10_000), Row(-2), StringComparison.Ordinal) },
        { "a character outside the basic plane added", text => text[..^2] + ",\"🧱\"]}" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void AChangeWritesAboutWhatChangedHoweverLongTheValue(string edit, Func<string, string> change)
    {
        Store.Set("history", LongHistory);
        Store.Set("name", "砖块");
        Store.Flush();
        var before = Taken();

        var changed = change(LongHistory);
        Store.Set("history", changed);
        Store.Set("coins", 5);
        Store.Flush();

        Assert.True(BytesWritten(before, Taken()) < 300, edit);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf(Journal)));

        // Read back, the journal applies both changes, one after the other.
        var again = change(changed);
        Store.Set("history", again);
        Store.Flush();
        game.Restart();
        Assert.Equal((again, "砖块", 5), (Store.GetString("history"), Store.GetString("name"), Store.GetInt("coins")));
    }

    [Fact]
    public void AKillWhileAChangeIsWrittenLeavesTheValuesFromBeforeOrAfterIt()
    {
        Store.Set("history", ShortHistory);
        Store.Set("coins", 1);
        Store.Set("name", "砖块");
        Store.Flush();
        var before = Values();
        Store.Set("history", ShortHistory[..^2] + "," + Row(-1) + "]}");
        Store.Set("coins", 2);
        Store.Delete("name");
        Store.Flush();
        var after = Values();
        var written = Taken();
        var journal = written[Journal];
        for (var cut = LineBefore(journal, journal.Length); cut <= journal.Length; cut++)
        {
            game.Restart(() => Put(written.With(Journal, journal[..cut])));
            Assert.Equal(Show(cut == journal.Length ? after : before), Show(Values()));
            TheStoreGoesOn();
        }
    }

    [Fact]
    public void AKillWhileTheWholeCopyIsRewrittenLeavesTheValuesFromBeforeOrAfterIt()
    {
        WriteOneByOne(coins: [1, 2]);
        var before = Values();
        var old = Taken();

        // Larger than the copy, so that the copy is written again with it.
        Store.Set("picture", new string('#', 2 * ShortHistory.Length));
        Store.Set("coins", 3);
        Store.Flush();
        var after = Values();
        var written = Taken();
        Assert.NotEqual(old[PreferenceStore.FileName], written[PreferenceStore.FileName]);
        var header = written[Journal];

        (string Point, Files Files, Dictionary<string, string> Values)[] kills =
        [
            ("while the new copy is drafted",
                old.With("preferences.json.tmp", written[PreferenceStore.FileName][..1000]), before),
            ("once the new copy is in place", written.With(Journal, old[Journal]), after),
            ("as the new journal is begun", written.With(Journal, []), after),
            ("halfway through its first line", written.With(Journal, header[..(header.Length / 2)]), after),
            ("once it is begun", written, after),
        ];
        foreach (var (point, files, values) in kills)
        {
            game.Restart(() => Put(files));
            Assert.Equal((point, Show(values)), (point, Show(Values())));
            TheStoreGoesOn();
        }
    }

    [Fact]
    public void PreferencesThatAnEarlierVersionKeptInOneFileAreReadAndKept()
    {
        var earlier = new Dictionary<string, string> { ["mute"] = "1", ["language"] = "zh-CN", ["record"] = "{\"a\":\"<砖>\"}" };
        game.Restart(() => File.WriteAllBytes(PathOf(PreferenceStore.FileName), JsonSerializer.SerializeToUtf8Bytes(earlier)));
        Assert.Equal(earlier, Values());

        Store.Set("mute", 0);
        game.Restart();

        earlier["mute"] = "0";
        Assert.Equal(earlier, Values());
    }

    [Fact]
    public void ADamagedJournalIsSetAsideAndWhatCameBeforeTheDamageKept()
    {
        WriteOneByOne(coins: [1, 2, 3]);
        var journal = File.ReadAllBytes(PathOf(Journal));
        journal[LineBefore(journal, LineBefore(journal, journal.Length)) + 3] ^= 1;

        game.Restart(() => File.WriteAllBytes(PathOf(Journal), journal));
        Assert.Equal(1, Store.GetInt("coins"));
        Store.Set("coins", 4);
        game.Restart();

        Assert.Equal((4, ShortHistory), (Store.GetInt("coins"), Store.GetString("history")));
        Assert.Equal(journal, File.ReadAllBytes(PathOf(Journal + ".damaged")));
        Assert.True(game.HasLogged($"{Journal} is damaged"));
        Assert.False(game.HasLogged("begun afresh"));
    }

    /// <summary>
    /// A start that reads a damaged journal writes its good lines into the copy. Killed at any change of that, or refused
    /// it and quit, it leaves the journal where the next start reads the same lines again.
    /// </summary>
    [Fact]
    public void ADamagedJournalStaysWhereTheNextStartFindsItUntilTheCopyHoldsWhatItHeld()
    {
        WriteOneByOne(coins: [1, 2, 3]);
        var journal = File.ReadAllBytes(PathOf(Journal));
        journal[LineBefore(journal, LineBefore(journal, journal.Length)) + 3] ^= 1;
        var damaged = Taken().With(Journal, journal);

        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        void PutIn(Dictionary<string, byte[]> files)
        {
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            foreach (var (name, content) in files)
                File.WriteAllBytes(folder.File(name), content);
        }

        PutIn(damaged);
        List<Dictionary<string, byte[]>> kills = [];
        void Kill(string changed)
        {
            if (changed.StartsWith(folder.Path, StringComparison.Ordinal))
                kills.Add(Directory.GetFiles(folder.Path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
        }

        SafeFile.Changed += Kill;
        var read = Show(Contents(new PreferenceStore(path)));
        SafeFile.Changed -= Kill;
        Assert.Contains("coins: 1", read);
        Assert.True(File.Exists(folder.File(Journal + ".damaged")));
        Assert.True(kills.Count >= 4);
        foreach (var (kill, files) in kills.Index())
        {
            PutIn(files);
            Assert.Equal((kill, read), (kill, Show(Contents(new PreferenceStore(path)))));
        }

        // Every write of the copy refused, and then a clean quit: the progress is told as not on disk, and kept.
        var draft = PathOf(PreferenceStore.FileName + ".tmp");
        game.Restart(() =>
        {
            Put(damaged);
            Directory.CreateDirectory(draft);
        });
        var quitting = game.App;
        game.Restart(() => Directory.Delete(draft));
        Assert.Contains(PreferenceStore.FileName, quitting.Unwritten.Keys);
        Assert.Equal(read, Show(Contents(Store, isDone: false)));
    }

    /// <summary>
    /// Every byte of a journal flipped, and every length of it: what it held up to the damage is read, and written back at
    /// once; a journal that can no longer be followed is set aside and logged, never dropped.
    /// </summary>
    [Fact]
    public void AJournalDamagedAnywhereOrCutAnywhereGivesWhatCameBeforeAndWritesItBack()
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        List<Dictionary<string, string>> states = [];
        using (var store = new PreferenceStore(path))
        {
            store.Set("history", ShortHistory);
            store.Flush();
            states.Add(Contents(store, isDone: false));
            (string, string)[] changes =
                [("coins", "1"), ("name", "砖块"), ("history", ShortHistory[..^2] + "," + Row(-1) + "]}"), ("coins", "3")];
            foreach (var (key, value) in changes)
            {
                store.Set(key, value);
                store.Flush();
                states.Add(Contents(store, isDone: false));
            }
        }

        var files = Directory.GetFiles(folder.Path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        var journal = files[Journal];
        var ends = Enumerable.Range(0, journal.Length).Where(at => journal[at] == '\n').Select(at => at + 1).ToArray();
        Assert.Equal(states.Count, ends.Length);

        // The lines that end at or before a length.
        int Whole(int length) => ends.Count(end => end <= length);

        for (var length = 0; length < journal.Length; length++)
            Assert.Equal(Show(states[Math.Max(Whole(length) - 1, 0)]), Show(ReadTwice(journal[..length], isDamage: false)));
        for (var at = 0; at < journal.Length; at++)
        {
            var flipped = journal.ToArray();
            flipped[at] ^= 1;
            var line = Whole(at);
            var read = ReadTwice(flipped, isDamage: at < ends[^1] - 1, at);
            Assert.Equal((at, Show(states[Math.Max(line - 1, 0)])), (at, Show(read)));
        }

        // Reads the files with the journal given, and again after an end without a write, as a kill would leave them.
        Dictionary<string, string> ReadTwice(byte[] given, bool isDamage, int at = -1)
        {
            foreach (var file in Directory.GetFiles(folder.Path))
                File.Delete(file);
            foreach (var (name, content) in files)
                File.WriteAllBytes(folder.File(name), name == Journal ? given : content);

            var first = Contents(new PreferenceStore(path));
            Assert.Equal(Show(first), Show(Contents(new PreferenceStore(path))));
            Assert.Equal((at, isDamage), (at, File.Exists(folder.File(Journal + ".damaged"))));
            return first;
        }
    }

    public enum Stop { Kill, PowerCut }

    /// <summary>
    /// A kill keeps all that the system was given; a power cut only what was flushed, and of the names changed since the
    /// folder's last flush any subset.
    /// </summary>
    [Theory]
    [InlineData(Stop.Kill)]
    [InlineData(Stop.PowerCut)]
    public void AKillAtAnyChangeOnDiskLeavesTheValuesFromBeforeOrAfterTheWrite(Stop stop)
    {
        using var kills = new TempFolder();
        WriteOneByOne(coins: [1]);
        var (before, after) = ("", "");
        var isPreference = (string name) => name.StartsWith("preferences");
        Func<string, TempFolder, Func<string, bool>, Func<(string, string)>, Action, List<(string, (string, string))>> during =
            stop == Stop.Kill ? KillPoints.During : PowerCuts.During;
        var points = during(game.DataFolder, kills, isPreference, () => (before, after), () =>
        {
            // Appends, and then one so large that the whole copy is written again.
            var picture = new string('#', 3 * ShortHistory.Length);
            (string, string)[] changes = [("coins", "2"), ("name", "砖块"), ("picture", picture)];
            foreach (var (key, value) in changes)
            {
                before = Show(Values());
                Store.Set(key, value);
                after = Show(Values());
                Store.Flush();
            }
        });

        Assert.True(points.Count >= 8);
        foreach (var (folder, (earlier, later)) in points)
        {
            var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            game.Restart(() => Put(new(files)));
            Assert.Contains(Show(Values()), (string[])[earlier, later]);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        }
    }

    static Dictionary<string, string> Contents(PreferenceStore store, bool isDone = true)
    {
        using (isDone ? store : null)
            return new[] { "history", "coins", "name" }.Where(store.Has).ToDictionary(key => key, key => store.GetString(key));
    }

    /// <summary>
    /// The writer is held at the first step of a write while the game changes the value twice more, handing in the first
    /// of them: each write leaves on disk the values that it was handed, and the change made after waits for the next.
    /// </summary>
    [Fact]
    public void EachWriteLeavesOnDiskTheValuesThatItWasHandedAndNotThoseMadeSince()
    {
        WriteOneByOne(coins: [1]);
        using var isHeld = new ManualResetEventSlim();
        using var isLetGo = new ManualResetEventSlim();
        var isPreference = (string path) => Path.GetFileName(path).StartsWith("preferences", StringComparison.Ordinal);
        var toHold = 1;
        FileLayer.Refuse = (_, path) =>
        {
            if (isPreference(path) && Interlocked.Exchange(ref toHold, 0) == 1)
            {
                isHeld.Set();
                isLetGo.Wait();
            }

            return false;
        };

        // Each change is small enough to be a line of the journal, so that each write is one change on disk.
        List<Files> written = [];
        void Copy(string changed)
        {
            if (isPreference(changed))
                written.Add(Taken());
        }

        SafeFile.Changed += Copy;
        try
        {
            Store.Set("coins", 2);
            game.PassTime(TimeSpan.FromSeconds(1));
            Assert.True(isHeld.Wait(TimeSpan.FromMinutes(1)));
            Store.Set("coins", 3);
            game.PassTime(TimeSpan.FromSeconds(1));
            Store.Set("coins", 4);
        }
        finally
        {
            isLetGo.Set();
        }

        App.Writer.Flush();
        Store.Flush();
        SafeFile.Changed -= Copy;
        var onDisk = written.ConvertAll(files =>
        {
            game.Restart(() => Put(files));
            return Store.GetInt("coins");
        });
        Assert.Equal([2, 3, 4], onDisk);
    }

    [Fact]
    public void AWriteThatFailsIsToldAndTriedAgainOnATimerUntilItSucceeds()
    {
        WriteOneByOne(coins: [1]);

        // Neither the journal nor a new copy can be written.
        File.Delete(PathOf(Journal));
        string[] blocked = [PathOf(Journal), PathOf(PreferenceStore.FileName + ".tmp")];
        Array.ForEach(blocked, folder => Directory.CreateDirectory(folder));
        Store.Set("coins", 2);
        game.Run(1);
        Assert.Contains(PreferenceStore.FileName, App.State<StorageTrouble>().FailedWrites.Keys);

        // A later change is handed in over the failed one, which it must not lose.
        Store.Set("name", "砖块");
        game.Run(1);
        Array.ForEach(blocked, folder => Directory.Delete(folder));
        game.Run(5);
        Assert.True(App.State<StorageTrouble>().IsEmpty);

        // Restarted as a kill leaves the files, with nothing written at the end.
        var written = Taken();
        game.Restart(() => Put(written));
        Assert.Equal((2, "砖块"), (Store.GetInt("coins"), Store.GetString("name")));
    }

    [Fact]
    public void AWriteBackThatFailsIsTriedAgainAndAJournalThatCannotBeBegunLosesNothing()
    {
        WriteOneByOne(coins: [1, 2]);
        var journal = File.ReadAllBytes(PathOf(Journal));
        var draft = PathOf(PreferenceStore.FileName + ".tmp");
        game.Restart(() =>
        {
            File.WriteAllBytes(PathOf(Journal), [.. journal, .. "00000000 {}\n"u8]);
            Directory.CreateDirectory(draft);
        });
        game.Step();
        Assert.Equal(2, Store.GetInt("coins"));
        Assert.Contains(PreferenceStore.FileName, App.State<StorageTrouble>().FailedWrites.Keys);

        Directory.Delete(draft);
        game.PassTime(DiskWriter.RetryDelay);
        game.Step();
        Assert.Empty(App.State<StorageTrouble>().FailedWrites);
        var written = Taken();
        game.Restart(() => Put(written));
        Assert.Equal(2, Store.GetInt("coins"));

        // The copy is written whole and holds every value, so a journal that cannot follow it is no failure.
        File.Delete(PathOf(Journal));
        Directory.CreateDirectory(PathOf(Journal));
        Store.Set("coins", 3);
        game.Run(1);
        Assert.Empty(App.State<StorageTrouble>().FailedWrites);
        Assert.True(game.HasLogged($"Could not begin {Journal}"));
        Directory.Delete(PathOf(Journal));
        written = Taken();
        game.Restart(() => Put(written));
        Assert.Equal(3, Store.GetInt("coins"));
    }

    [Fact]
    public void ALineCutShortIsLoggedAndAStoreTooLargeToReadBackIsNotWrittenButTold()
    {
        WriteOneByOne(coins: [1, 2]);
        game.Restart(() => File.WriteAllBytes(PathOf(Journal), File.ReadAllBytes(PathOf(Journal))[..^1]));
        Assert.Equal(1, Store.GetInt("coins"));
        Assert.True(game.HasLogged("The last line of the preferences' journal was never finished"));

        Store.Set("picture", new string('#', SafeFile.MaxBytes));
        game.Run(1);
        Assert.Contains(PreferenceStore.FileName, App.State<StorageTrouble>().FailedWrites.Keys);
        Assert.True(game.HasLogged($"more than the {SafeFile.MaxBytes} that may be read back"));
        Assert.Equal(SafeFile.MaxBytes, Store.GetString("picture").Length);

        Store.Delete("picture");
        game.Run(1);
        Assert.Empty(App.State<StorageTrouble>().FailedWrites);
        game.Restart();
        Assert.Equal((1, false), (Store.GetInt("coins"), Store.Has("picture")));
    }

    static string History(int rows) => "{\"_entries\":[" + string.Join(",", Enumerable.Range(0, rows).Select(Row)) + "]}";

    static string Row(int number) =>
        $$"""{"_entryGUID":"{{new Guid(number, 0, 0, new byte[8])}}",""" + Tags;

    const string Tags = "\"_detailTags\":[\"mivo-identifier-detail\",\"mivo-time-detail\"]}";

    /// <summary>
    /// How much was written to the files: what was added to the end of one, or the whole of one that is new or changed.
    /// </summary>
    static long BytesWritten(Files before, Files after) => after.Sum(file =>
        before.GetValueOrDefault(file.Key) is not { } old ? file.Value.Length
        : file.Value.AsSpan().StartsWith(old) ? file.Value.Length - old.Length
        : file.Value.Length);

    static Dictionary<string, string> Values()
    {
        string[] keys = ["history", "picture", "coins", "name", "mute", "language", "record", "later"];
        return keys.Where(Store.Has).ToDictionary(key => key, key => Store.GetString(key));
    }

    /// <summary>Where the line that ends at <paramref name="end"/> begins.</summary>
    static int LineBefore(byte[] journal, int end) => Array.LastIndexOf(journal, (byte)'\n', end - 2) + 1;

    static string Show(Dictionary<string, string> values) =>
        string.Join(", ", values.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}: {Short(pair.Value)}"));

    static string Short(string value) => value.Length < 100 ? value : $"{value.Length} characters ending {value[^50..]}";

    // Each in a write of its own.
    static void WriteOneByOne(int[] coins)
    {
        Store.Set("history", ShortHistory);
        Store.Flush();
        foreach (var number in coins)
        {
            Store.Set("coins", number);
            Store.Flush();
        }
    }

    // Nothing that a kill left may spoil what is written next.
    void TheStoreGoesOn()
    {
        var values = Values();
        Store.Set("later", "written after the kill");
        game.Restart();
        values["later"] = "written after the kill";
        Assert.Equal(Show(values), Show(Values()));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    Files Taken() => new(Directory.GetFiles(game.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));

    void Put(Files files)
    {
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        foreach (var (name, content) in files)
            File.WriteAllBytes(PathOf(name), content);
    }

    string PathOf(string name) => Path.Combine(game.DataFolder, name);

    /// <summary>The files of the data folder by name.</summary>
    sealed class Files(Dictionary<string, byte[]> contents) : Dictionary<string, byte[]>(contents)
    {
        public Files With(string name, byte[] content) => new(this) { [name] = content };
    }
}
