using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>Level ends whose writes fail: the player is told, plays on, and what was won reaches the disk once it can.</summary>
public sealed class SaveFailureTests
{
    [Fact]
    public void ALevelEndThatCannotBeWrittenIsToldAndWrittenOnceTheFolderTakesWritesAgain()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        var list = SafeFile.ChecksumsOf(Path.Combine(game.DataFolder, GameDataManager.FileName));
        File.Delete(list);
        Directory.CreateDirectory(list);

        new Campaign(game).Win(1);
        game.Run(1);
        Assert.Contains("Your progress could not be saved.", Notice());
        Assert.True(game.HasLogged("Could not write player.sav"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        Directory.Delete(list);
        game.Run(SaveNotice.RetrySeconds + 1);
        Assert.False(game.Shows("SaveNotice"));
        game.Restart();
        Assert.Equal(3, Campaign.Level);
    }

    [Fact]
    public void ThreeLevelEndsWhoseRenamesAreRefusedLeaveTheProgressBeforeThem()
    {
        using var game = TestGame.In(SceneNames.Level, () =>
        {
            GameDataManager.SetLevelCounter(5);
            GameDataManager.SetCoins(5714);
        });

        // The list takes its place, and the renames of the save that follow it are refused, as a scanner may refuse them.
        var list = SafeFile.ChecksumsOf(Path.Combine(game.DataFolder, GameDataManager.FileName));
        SafeFile.Changed += changed =>
        {
            if (changed == list)
                throw new IOException("Input/output error");
        };
        new Campaign(game).Win(3);
        Assert.Equal(8, Campaign.Level);
        Assert.True(game.Shows("SaveNotice"));

        game.Restart();
        Assert.Equal((5, 5714), (Campaign.Level, GameDataManager.GetCoins()));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void ASaveThatNothingOfCanBeReadBeginsAfreshKeepsTheFilesAndTellsThePlayer()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(5));
        var save = Path.Combine(game.DataFolder, GameDataManager.FileName);
        game.Restart(() =>
        {
            File.WriteAllText(save, "garbled");
            File.WriteAllText(SafeFile.BackupOf(save), "garbled too");
        });
        game.Open(SceneNames.Level);
        game.Step();

        Assert.Equal(1, Campaign.Level);
        Assert.Contains("Your saved progress could not be read", Notice());
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "player.sav*.damaged").Length);
    }

    // What the player sees, not what the notice holds.
    static string Notice() => string.Join("\n", AppDriver.ShownTexts());
}
