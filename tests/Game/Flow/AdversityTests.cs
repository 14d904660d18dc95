/*
 * Plays the game through damaged, unwritable and unreadable files, a data folder already in use
 * and foreign locales. The tests inside this process let a Campaign win levels, disturb the data
 * folder during a restart and compare progress afterwards. Those about exit codes and error output
 * start the built programs as separate processes on a temporary folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Barrow.Desktop;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>The whole game on a machine that is against it.</summary>
public sealed class AdversityTests
{
    const string PlayerFile = GameDataManager.FileName, BuildingFile = FinishObjectHelper.FileName;
    const string PreferencesFile = PreferenceStore.FileName;

    /// <summary>What the autopilot has earned when it reaches these levels, the same in every run.</summary>
    const int CoinsAtLevel2 = 1713, CoinsAtLevel3 = 2342;

    static readonly string[] DataFiles = [PlayerFile, BuildingFile, PreferencesFile];

    public enum Damage { Emptied, Truncated, Garbled }

    /// <summary>
    /// Three files, three kinds of damage, with and without a backup: 18 cases.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from file in DataFiles
        from damage in Enum.GetValues<Damage>()
        from hasBackup in (bool[])[true, false]
        select new object[] { file, damage, hasBackup };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsReportedAndCostsOnlyWhatItHeld(string file, Damage damage, bool hasBackup)
    {
        using var game = WithABuildingUnderWay();
        // Both are read before the restart, as the game then loads whatever the spoiled files give
        // it.
        var (coins, bricksLeft) = (GameDataManager.GetCoins(), game.Building.BricksLeft);
        var path = Path.Combine(game.DataFolder, file);
        Assert.Equal((3, CoinsAtLevel3), (Campaign.Level, coins));

        // The files are spoiled as part of the restart, so that the new run reads them as they now
        // are.
        game.Restart(() =>
        {
            File.WriteAllBytes(path, Spoil(File.ReadAllBytes(path), damage));
            if (!hasBackup)
                File.Delete(SafeFile.BackupOf(path));
        });
        game.Open(SceneNames.Level);
        game.Step();

        Assert.True(game.HasLogged($"{file} is damaged"));
        // Each level's end is one version of the save and the building, so a damaged one with a backup brings both back
        // as they were before the last level's end; without one, the other file is read as it is.
        if (file == PreferencesFile || (file == BuildingFile && !hasBackup))
            Assert.Equal((3, CoinsAtLevel3), (Campaign.Level, GameDataManager.GetCoins()));
        else if (hasBackup)
            Assert.Equal((2, CoinsAtLevel2), (Campaign.Level, GameDataManager.GetCoins()));
        // With the preferences damaged, the building must be untouched; with either other file
        // damaged, the mute set at the start must have survived. A lost save without a backup has
        // no coins or level to compare, so the checks above pass it over.
        if (file == PreferencesFile)
            Assert.Equal(bricksLeft, game.Building.BricksLeft);
        else
            Assert.True(PlayerPreferences.GetMute());
        // Whatever was lost, the game must still be fit to play: one more level has to be won.
        new Campaign(game).Win(1);
    }

    [Fact]
    public void WhenNothingCanBeWrittenItPlaysOnAndTheOldFilesStayWhole()
    {
        using var game = WithABuildingUnderWay();
        byte[][] before = [];
        // The contents are taken during the restart, and a folder is put at each file's name with
        // .tmp added, so no file can be written under that name.
        game.Restart(() =>
        {
            before = Contents(game, DataFiles);
            Array.ForEach(DataFiles, file => Directory.CreateDirectory(Path.Combine(game.DataFolder, file + ".tmp")));
        });

        new Campaign(game).Win(2);
        game.Restart(() => Assert.Equal(before, Contents(game, DataFiles)));

        // Two wins from level 3 reached level 5 in memory, but the restart reads the old files and
        // is back at 3.
        Assert.Equal(3, Campaign.Level);
    }

    [Theory]
    [InlineData(PlayerFile, "Barrow.dll")]
    [InlineData(PreferencesFile, "Barrow.dll")]
    [InlineData(PlayerFile, "Playtest.dll campaign --levels 1")]
    [SupportedOSPlatform("linux")]
    public void AFileThatThePlayerMayNotReadStopsTheGameAndChangesNothing(string file, string program)
    {
        using var data = new TempFolder();
        // The backup is locked too, so it cannot stand in for the file.
        foreach (var path in (string[])[data.File(file), SafeFile.BackupOf(data.File(file))])
        {
            File.WriteAllText(path, "progress");
            File.SetUnixFileMode(path, UnixFileMode.None);
        }

        var before = Directory.GetFiles(data.Path);

        // Modes do not stop the superuser, so it plays without the powers that let it read any file.
        const string Powers = "dac_override,-dac_read_search";
        // The leading dash is added here, so the first option becomes
        // --inh-caps=-dac_override,-dac_read_search, which drops both powers.
        string[] powerless = ["setpriv", $"--inh-caps=-{Powers}", $"--bounding-set=-{Powers}"];
        var (errors, exitCode) = Start(program, data.Path, Environment.IsPrivilegedProcess ? powerless : []);

        Assert.Equal(1, exitCode);
        // Assert.Single also demands that the notice is the only line of error output.
        Assert.Contains($"Cannot read {data.Path}/{file}", Assert.Single(errors));
        // Compares file names, allowing only for the lock and the log that the run itself makes; a
        // new save or a renamed file would fail.
        Assert.Equal(before.Order(), Directory.GetFiles(data.Path).Except([data.File(".lock"), data.File("barrow.log")]).Order());
    }

    [Fact]
    public void ThePlaytestToolFailsWithTheGamesNoticeWhenNoSaveCouldBeRead()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File(PlayerFile), "garbled");
        // The backup is garbled as well, or the tool could carry on from it.
        File.WriteAllText(SafeFile.BackupOf(data.File(PlayerFile)), "garbled too");

        var (errors, exitCode) = Start("Playtest.dll campaign --levels 1", data.Path);

        Assert.Equal(1, exitCode);
        Assert.Contains("The saved progress could not be read", Assert.Single(errors));
        Assert.Contains("Your saved progress could not be read, so the game has begun afresh.", errors[0]);
    }

    [Fact]
    public void ThePlaytestToolPlaysNoFolderThatTheGameHolds()
    {
        using var data = new TempFolder();
        // This process holds the lock until the block ends, so the tool must run and give up
        // inside it.
        using (new DataFolderLock(data.Path))
        {
            var (errors, exitCode) = Start("Playtest.dll campaign --levels 1", data.Path);
            Assert.Equal(1, exitCode);
            Assert.Contains($"A copy is already running with the data folder {data.Path}", Assert.Single(errors));
        }
    }

    /// <summary>Runs one of the programs beside the tests without a screen, and gives the lines of its error output.</summary>
    static (string[] Errors, int ExitCode) Start(string program, string dataFolder, string[]? wrapper = null)
    {
        var (file, arguments) = (program.Split(' ')[0], program.Split(' ')[1..]);
        // "Playtest.dll campaign --levels 1" becomes dotnet, the full path of Playtest.dll, then
        // campaign --levels 1 and --data with the folder. A wrapper goes in front, so that it is
        // the program started and dotnet is its argument.
        string[] command = [.. wrapper ?? [], "dotnet", Path.Combine(AppContext.BaseDirectory, file), .. arguments];
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data", dataFolder]) { RedirectStandardError = true };
        // Without these two variables the child finds no display to open, even when the tests run
        // on a desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // The output is read to its end before waiting; the other way round, a child that filled
        // the pipe would wait for a reader while this process waited for it to exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), process.ExitCode);
    }

    /// <summary>
    /// Italian writes a decimal comma and Turkish has its own upper and lower case of i, both of
    /// which can upset numbers and names in saved text.
    /// </summary>
    [Theory]
    [InlineData("it-IT")]
    [InlineData("tr-TR")]
    [InlineData("zh-CN")]
    public void ItPlaysAndSavesTheSameInEveryLocale(string locale)
    {
        // The invariant run finishes first and serves as the measure, so a difference in either
        // the texts or the bytes is down to the locale.
        var (expected, actual) = (PlayIn(CultureInfo.InvariantCulture), PlayIn(new(locale)));

        Assert.Equal(expected.Story, actual.Story);
        Assert.Equal(expected.Saves, actual.Saves);
    }

    static (List<string> Story, byte[][] Saves) PlayIn(CultureInfo culture)
    {
        // The culture is set before the game is made, so that its start falls under it too.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        using var game = new TestGame();
        List<string> story = [];
        // After each outcome the story also takes the texts then on show, so a number formatted by
        // locale would show up.
        new Campaign(game, outcome => story.AddRange([outcome, .. Playthrough.ShownTexts()])).Win(2);
        return (story, Contents(game, PlayerFile, BuildingFile));
    }

    /// <summary>A game at level 3, with something in each of its files.</summary>
    static TestGame WithABuildingUnderWay()
    {
        // Muting puts something in the preferences; the two wins then fill the save and the
        // building.
        var game = TestGame.In(SceneNames.Level, () => PlayerPreferences.SetMute(true));
        new Campaign(game).Win(2);
        game.Step();
        return game;
    }

    static byte[][] Contents(TestGame game, params string[] files) =>
        [.. files.Select(file => File.ReadAllBytes(Path.Combine(game.DataFolder, file)))];

    static byte[] Spoil(byte[] content, Damage damage)
    {
        // Garbling overwrites the array in place with seeded bytes, so the length stays and each
        // run gets the same damage.
        if (damage == Damage.Garbled)
            new Random(1).NextBytes(content);
        // Half is rounded down: 101 bytes are cut to the first 50.
        return damage switch { Damage.Emptied => [], Damage.Truncated => content[..(content.Length / 2)], _ => content };
    }
}
