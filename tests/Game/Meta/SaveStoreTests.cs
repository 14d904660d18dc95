/*
 * Exercises the player's saved progress from the setters and getters down to the bytes on disk.
 * Each test opens its own MetaGame; those that look at the disk change values through the
 * statically imported GameDataManager, then flush the writer with Written or reopen the game with
 * Restart. Where a test needs a backup it must flush between changes, since only the newest
 * waiting save is written and the older ones would never become a file.
 */
using static Barrow.Game.GameDataManager;

namespace Barrow.Game.Tests;

public sealed class SaveStoreTests
{
    static string SavePath => Path.Combine(App.DataFolder, "player.sav");

    /// <summary>Waits for the writer, which writes only the newest of the saves handed to it meanwhile.</summary>
    static void Written() => App.Writer.Flush();

    [Theory]
    [InlineData("", 0)]
    [InlineData("\"test\": true", 50000)]
    [InlineData("\"review\": true", 50000)]
    public void AFreshInstallationHasTheDefaultsAndNoFile(string channel, int coins)
    {
        using var game = new MetaGame(channel);

        Assert.Equal((coins, 1, 1, 1), (GetCoins(), GetLevelReached(), GetCurrentCartSkin(), GetCurrentBrickSkin()));
        Assert.True(GetFirstTimePlay() && GetCartSkinUnlocked(1) && GetBrickSkinUnlocked(1));
        Assert.Null(GetFreeLifeGetDate());
        // Reading defaults must not create a save.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ProgressSurvivesARestartAndUnknownKeysKeepTheirPlace()
    {
        using var game = new MetaGame();
        // Written after the game has started but before the first getter, so this relies on the
        // save being read only when a value is first asked for.
        File.WriteAllBytes(SavePath, StringMapFormat.Write([new("zebra", "kept"), new("coins", "5"), new("empty", null)]));

        SetCoins(GetCoins() + 12_345_678);
        SetCartSkinUnlocked(3, true);
        SetFreeLifeGetDate(new DateTime(2026, 3, 4, 17, 6, 7));
        SetLastRateCheckDate(null);
        game.Restart();

        // Keys from the file stay where they were, coins with its new value of 5 + 12345678, and
        // new keys follow in the order they were set. A null shows as nothing after the equals
        // sign.
        Assert.Equal(
            [
                "zebra=kept", "coins=12345683", "empty=", "unlockedCartSkin3=True",
                "freeLifeGetDate=20260304170607", "lastRateCheckDate=",
            ],
            LoadData().Select(pair => $"{pair.Key}={pair.Value}"));
        Assert.Equal((12_345_683, true), (GetCoins(), GetCartSkinUnlocked(3)));
        Assert.Equal(new DateTime(2026, 3, 4, 17, 6, 7), GetFreeLifeGetDate());
    }

    /// <summary>
    /// The last case is too large for an int and has month 13 and day 99, so it fails as a number
    /// and as a date.
    /// </summary>
    [Theory]
    [InlineData(" +42 ", 42, false)]
    [InlineData(" tRUE ", -1, true)]
    [InlineData("", -1, false)]
    [InlineData("20261399000000", -1, false)]
    public void TextOfTheWrongKindReadsAsTheDefault(string text, int number, bool flag)
    {
        using var game = new MetaGame();
        SetString("key", text);

        Assert.Equal((number, flag, (DateTime?)null), (GetInt("key", -1), GetBool("key", false), GetDate("key", null)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void ATruncatedSaveIsSetAsideAndItsBackupUsed(int length)
    {
        using var game = new MetaGame();
        SetCoins(100);
        // Without this flush 100 might never reach the disk, and there would be no backup holding
        // it.
        Written();
        SetCoins(200);

        // Cuts the file that holds 200 between the two runs. The slice throws if the save is
        // shorter than the length, so the case of 300 also needs a save of at least 300 bytes.
        game.Restart(() => File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..length]));

        Assert.Equal(100, GetCoins());
        Assert.Equal(length, new FileInfo(SavePath + ".damaged").Length);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheNextOneCatchesUp()
    {
        using var game = new MetaGame();
        SetCoins(100);
        Written();
        var before = File.ReadAllBytes(SavePath);
        // A directory in the place of the temporary file makes the write fail before the real save
        // is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        SetCoins(200);
        Written();

        Assert.True(game.HasLogged("Could not write player.sav"));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        obstacle.Delete();
        // This save carries the whole state, so the 200 coins that could not be written go with
        // it.
        SetKeys(1);
        game.Restart();
        Assert.Equal((200, 1), (GetCoins(), GetKeys()));
    }

    [Fact]
    public void NoSingleFlippedBitIsTakenForProgress()
    {
        using var game = new MetaGame();
        SetCoins(100);
        Written();
        SetCoins(4999);
        Written();
        SetLevelCounter(12);
        Written();
        // The file has the level counter and its backup does not, so a damaged file that is
        // accepted cannot pass for the backup.
        var (good, backup) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(SavePath + ".bak"));
        var expected = StringMapFormat.Read(backup)!.ToArray();

        for (var flip = 0; flip < 200; flip++)
        {
            var damaged = good.ToArray();
            // Spreads the flips evenly from the first bit to the last: flip 0 gives bit 0, and
            // flip 199 gives 8 * Length - 1.
            var bit = flip * (8 * good.Length - 1) / 199;
            damaged[bit / 8] ^= (byte)(1 << (bit % 8));
            File.WriteAllBytes(SavePath, damaged);

            Assert.Equal(expected, SafeFile.Read(SavePath, StringMapFormat.Read)!.ToArray());
            // Reading a damaged file must not copy it over the backup, or the next flip would have
            // nothing to fall back on.
            Assert.Equal(backup, File.ReadAllBytes(SavePath + ".bak"));
        }
    }

    [Fact]
    public void OnlyAStored1IsAPreferenceThatIsOn()
    {
        using var game = new MetaGame();
        Assert.True(PlayerPreferences.GetVibration());

        App.Preferences.Set("vibration", 2);
        PlayerPreferences.SetMute(true);

        Assert.False(PlayerPreferences.GetVibration());
        Assert.Equal(1, App.Preferences.GetInt("mute"));
    }

    [Fact]
    public void ChangesMadeTogetherThatThrowLeaveTheSaveAsItWasOnDiskAndInMemory()
    {
        using var game = new MetaGame();
        SetCoins(10);
        Written();
        var before = File.ReadAllBytes(SavePath);
        var isRun = false;

        Assert.Throws<InvalidOperationException>(() => SaveTogether(() =>
        {
            SetCoins(20);
            // The inner call ends normally, yet its keys must go too when the outer one throws.
            SaveTogether(() => SetKeys(2));
            AfterSaving(() => isRun = true);
            throw new InvalidOperationException("A change went wrong.");
        }));

        Written();
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal((10, 0, false), (GetCoins(), GetKeys(), isRun));

        // What is caught inside leaves only its own changes undone.
        SaveTogether(() =>
        {
            SetCoins(30);
            try
            {
                SaveTogether(() =>
                {
                    SetKeys(3);
                    throw new InvalidOperationException("An inner change went wrong.");
                });
            }
            catch (InvalidOperationException)
            {
            }
        });
        game.Restart();
        Assert.Equal((30, 0), (GetCoins(), GetKeys()));
    }
}
