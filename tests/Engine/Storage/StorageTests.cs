/*
 * Tests the layers above single files: the preferences with their backup and journal, the writer
 * that saves in the background, and the reading of JSON records and settings. The preference tests
 * set values, flush or restart the app through AppDriver, and compare what the next app loads. The
 * writer tests hand in actions that throw or write real files, then stop the writer and compare
 * the disk with Unwritten. What ties these together is that a failure must be told and must not
 * cost what was already saved.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Serialization;

namespace Barrow.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly AppDriver game = new();

    string PreferencesPath => Path.Combine(game.DataFolder, PreferenceStore.FileName);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text "null" is valid JSON but holds no object, so it has to count as damage like the
    /// rest.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"coins\":\"")]
    [InlineData("\0ÿ garbage")]
    public void ADamagedFileIsSetAsideAndItsBackupUsed(string damage)
    {
        App.Preferences.Set("coins", 1);
        App.Preferences.Flush();
        // Not flushed here but left to the quit. The 1 expected below shows that the backup was
        // read, and not this later value.
        App.Preferences.Set("coins", 2);

        // The damage is done between the quit and the next start; any earlier, the quit's own
        // write could replace it.
        game.Restart(() => File.WriteAllText(PreferencesPath, damage));
        // A change made after the fallback must survive a restart too, which shows that the
        // recovered preferences can be written again.
        App.Preferences.Set("volume", 0.5f);
        game.Restart();

        Assert.Equal((1, 0.5f), (App.Preferences.GetInt("coins"), App.Preferences.GetFloat("volume")));
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".damaged"));
        Assert.True(game.HasLogged("is damaged"));
        // GetUnixFileMode is not supported on Windows. Elsewhere the rewritten file must be open
        // to its owner alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesPath));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var path = Path.Combine(game.DataFolder, "save");
        SafeFile.Write(path, "old"u8);
        // A folder under the draft's name keeps the draft from being created, so the write fails
        // before it touches the old file.
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(SafeFile.Write(path, "new"u8));
        Assert.Equal("old", SafeFile.Read(path, Encoding.UTF8.GetString));
        Assert.True(game.HasLogged("Could not write save"));
    }

    [Fact]
    public void ACopyWhoseLastFolderFlushFailsIsStillFollowedByItsJournal()
    {
        App.Preferences.Set("coins", 1);
        App.Preferences.Flush();

        // Each new copy takes its place, and the folder's flush after it fails, up to and through the quit: each change
        // is too long for the journal, so the copy is written twice, and the copy that the journal began with is pushed out.
        FileLayer.Refuse = (step, _) => step == FileStep.FlushFolder && !File.Exists(PreferencesPath + ".tmp");
        foreach (var note in (string[])["a", "b"])
        {
            App.Preferences.Set("note", new string(note[0], 4000));
            App.Preferences.Flush();
        }

        // The failure is told even though the new copy already stands in its place, since the
        // flush did not confirm it.
        Assert.Contains(PreferenceStore.FileName, App.State<StorageTrouble>().FailedWrites.Keys);
        game.Restart();

        Assert.Equal((1, new string('b', 4000)), (App.Preferences.GetInt("coins"), App.Preferences.GetString("note")));
        // The journal must be accepted as belonging to the copy on disk; a mismatch would have set
        // a file aside.
        Assert.Empty(App.State<StorageTrouble>().SetAside);
    }

    [Fact]
    public void TheWriterTriesWhatFailedOnceMoreAsItStopsAndLogsWhatStillFails()
    {
        // Captured by the first action, so the test can free the disk between the flush and the
        // stop.
        var (isFull, written) = (true, 0);
        App.Writer.Write("save", ["player.sav"], () =>
        {
            if (isFull)
                throw new IOException("No space left on device");
            written++;
        });
        App.Writer.Write("building", ["building.sav"], () => throw new IOException("Read-only file system"));
        App.Writer.Flush();
        // Keyed by the file names handed in, not by the names of the writes, "save" and
        // "building".
        Assert.Equal(["building.sav", "player.sav"], App.Writer.Unwritten.Keys.Order());

        // The disk has room again before the retry's timer comes round, and nothing else is handed in before the stop.
        isFull = false;
        // Stopping makes one more attempt at each failed write: the first now succeeds, the second
        // throws again.
        App.Writer.Dispose();
        Assert.Equal(1, written);
        // What still fails can be read after the stop, and what has succeeded is gone from it.
        Assert.Equal(["building.sav"], App.Writer.Unwritten.Keys);
        Assert.True(game.HasLogged("Quit with progress that is not on disk: building.sav."));
    }

    [Fact]
    public void TwoWritesThatNameOneFileAreToldOnceAndTheStopGoesOn()
    {
        App.Writer.Write("save", ["player.sav", "building.sav"], () => throw new IOException("No space left on device"));
        // Shares building.sav with the write above, so that file has two failures. It must be
        // listed once, and the duplicate must not make the stop throw.
        App.Writer.Write("building", ["building.sav"], () => throw new IOException("Read-only file system"));
        App.Writer.Flush();
        Assert.Equal(["building.sav", "player.sav"], App.Writer.Unwritten.Keys.Order());

        App.Writer.Dispose();
        Assert.True(game.HasLogged("Quit with progress that is not on disk: building.sav, player.sav."));
    }

    [Fact]
    public void TheWritersLastAttemptIsMadeWhenSomethingThrowsAsTheAppQuits()
    {
        // Refuses each step on each path, so the flush leaves the preferences unwritten.
        FileLayer.Refuse = (_, _) => true;
        App.Preferences.Set("coins", 2);
        App.Preferences.Flush();
        // Kept because the app is disposed by hand below and its Unwritten is read afterwards.
        var quitting = game.App;
        Assert.Contains(PreferenceStore.FileName, quitting.Unwritten.Keys);

        // The disk takes writes again by the quit, at which a service fails to let go.
        FileLayer.Refuse = null;
        quitting.Provide(new FailsToStop());
        // The service's exception still reaches the caller, yet the writer must have had its last
        // attempt by then.
        Assert.Equal("It would not stop.", Assert.Throws<InvalidOperationException>(quitting.Dispose).Message);
        Assert.Empty(quitting.Unwritten);

        game.Restart();
        // Read by a new app, so the value can only have come from disk.
        Assert.Equal(2, App.Preferences.GetInt("coins"));
    }

    /// <summary>
    /// Another thread hands in writes of real files while the game thread stops the writer, whose own thread is still
    /// writing: each is on disk, or told as unwritten, and none falls between the last attempt and the stop.
    /// </summary>
    [Fact]
    public void AWriteHandedInFromAnotherThreadAsTheWriterStopsIsWrittenOrTold()
    {
        // At most 400 files a round. The race is narrow, so it is run 40 times.
        const int Handers = 4, Writes = 100;
        for (var round = 0; round < 40; round++)
        {
            // Restart puts another app in its place, and the unwritten files asked for below are
            // those of the app that stopped.
            var app = game.App;
            var handed = new ConcurrentQueue<string>();
            // The countdown holds the restart back until each thread has handed in a write.
            // hasQuit is an int that the threads read with Volatile, so that they see it change.
            var (isStarted, hasQuit) = (new CountdownEvent(Handers), 0);
            var others = Enumerable.Range(0, Handers).Select(hander => new Thread(() =>
            {
                // Each write as soon as the one before is on disk, so that the next comes as the writer finds itself done.
                for (var write = 0; write < Writes; write++)
                {
                    var path = Path.Combine(game.DataFolder, $"{round}-{hander}-{write}");
                    App.Writer.Write(path, [path], () => File.WriteAllText(path, "written"));
                    handed.Enqueue(path);
                    // Signalled once per thread, as the count is the number of threads and a
                    // signal past zero would throw.
                    if (write == 0)
                        isStarted.Signal();
                    // The second condition lets the thread go on when its file was refused by the
                    // stop and will not appear.
                    while (!File.Exists(path) && Volatile.Read(ref hasQuit) == 0)
                        Thread.Yield();
                }
            })).ToList();
            others.ForEach(other => other.Start());
            isStarted.Wait();
            game.Restart();
            Volatile.Write(ref hasQuit, 1);
            // Joined before the check, so that the queue is complete and no file is still being
            // handed in.
            others.ForEach(other => other.Join());

            var unwritten = app.Unwritten;
            // Fails for a path that is neither on disk nor told, which is a write lost without a
            // word.
            Assert.DoesNotContain(handed, path => !File.Exists(path) && !unwritten.ContainsKey(path));
        }
    }

    sealed class FailsToStop : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("It would not stop.");
    }

    [Fact]
    public void RecordsKeepTheirFieldOrderBaseFirstAndDefaultWhatIsMissing()
    {
        // The base's id comes ahead of the derived fields, the enum is written as a number, the
        // name is left unescaped, and the computed Twice is left out.
        Assert.Equal("""{"id":7,"name":"砖","_secret":0.5,"level":2}""", Json.Write(new Derived()));
        // The missing id keeps its initial 7 and the unknown field is ignored. A null result would
        // give (0, null) and fail.
        Assert.Equal((7, "x"), Json.Read<Derived>("""{"name":"x","unknown":1}""") is { } read ? (read.id, read.name) : default);
        // A value of the wrong type is answered with false, not with an exception.
        Assert.False(Json.TryRead<Derived>("""{"id":"seven"}""", out _));
    }

    /// <summary>
    /// The message names the section and the property as the JSON spells them, so a user can find
    /// the mistake. "[1]" is valid JSON, but not an object.
    /// </summary>
    [Theory]
    [InlineData("[1]", "not a valid JSON object")]
    [InlineData("""{"shop": {"level": "Loud"}}""", "\"shop.level\"")]
    [InlineData("""{"shop": {"name": null}}""", "\"shop.name\"")]
    public void AMistakeInTheSettingsIsNamed(string json, string expected) =>
        Assert.Contains(
            expected, Assert.Throws<SettingsException>(() => SettingsFile.Parse(json).Section<ShopSettings>("shop")).Message);

    class Base
    {
        public int id = 7;
    }

    sealed class Derived : Base
    {
        public string name = "砖";
        /// <summary>
        /// Neither public nor a property, so the attribute is what brings it into the JSON.
        /// </summary>
        [JsonInclude] internal float _secret = 0.5f;
        public LogLevel level = LogLevel.Error;

        public int Twice => 2 * id;
    }

    sealed record ShopSettings
    {
        /// <summary>
        /// Not nullable, which is why an explicit null in the settings is a mistake and does not
        /// turn into this default.
        /// </summary>
        public string Name { get; init; } = "normal";

        public LogLevel Level { get; init; }
    }
}
