/*
 * Each test makes writes fail or spoils files on disk, lets the game go on, and then compares what
 * the player is shown with what a restart reads back. Failures are made in three ways: a folder
 * standing where a file belongs, a handler on SafeFile.Changed that throws, and FileLayer.Refuse.
 * Progress in memory runs ahead of the disk while writes fail, so Restart is the step that shows
 * what was really stored. Code passed to Restart runs after the old game has quit and before the
 * new one reads its files.
 */
using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>Level ends whose writes fail: the player is told, plays on, and what was won reaches the disk once it can.</summary>
public sealed class SaveFailureTests
{
    [Fact]
    public void ALevelEndThatCannotBeWrittenIsToldAndWrittenOnceTheFolderTakesWritesAgain()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        var list = ChecksumList.PathOf(Path.Combine(game.DataFolder, GameDataManager.FileName));
        File.Delete(list);
        // A directory under the list's own name makes the list impossible to write, and the save
        // cannot be completed without it.
        Directory.CreateDirectory(list);

        new Campaign(game).Win(1);
        game.Run(1);
        Assert.Contains("Your progress could not be saved.", Notice());
        Assert.True(game.HasLogged("Could not write player.sav"));
        // A failed attempt must clear away its temporary file, or each retry could leave another
        // behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        Directory.Delete(list);
        // No further level is won here: waiting past the retry interval is enough for the pending
        // files to be written and the notice to go.
        game.Run(SaveNotice.RetrySeconds + 1);
        Assert.Empty(game.App.Unwritten);
        Assert.False(game.Shows("SaveNotice"));
        game.Restart();
        // The counter began at 2 and one level was won. Reading 3 after a restart shows that the
        // win came from the disk.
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
        var list = ChecksumList.PathOf(Path.Combine(game.DataFolder, GameDataManager.FileName));
        // The handler throws just after the list has changed, which leaves a list that already
        // describes a save whose rename never happened.
        SafeFile.Changed += changed =>
        {
            if (changed == list)
                throw new IOException("Input/output error");
        };
        new Campaign(game).Win(3);
        // In memory the three wins count, 5 + 3 = 8, although none of them reached the disk.
        Assert.Equal(8, Campaign.Level);
        Assert.True(game.Shows("SaveNotice"));

        game.Restart();
        Assert.Equal((5, 5714), (Campaign.Level, GameDataManager.GetCoins()));
        // The old save must still be accepted beside the newer list; taking it for damaged would
        // set it aside and lose the progress.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void AQuitMakesALastAttemptAndAQuitThatCannotWriteSaysSo()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        // The prefix covers the save and also the files named after it, so no part of a save gets
        // through.
        FileLayer.Refuse = (_, path) => Path.GetFileName(path).StartsWith(GameDataManager.FileName, StringComparison.Ordinal);
        new Campaign(game).Win(1);
        game.Run(1);
        Assert.Contains("Your progress could not be saved.", Notice());

        // The disk takes writes again, and the player quits before the writer's timer comes round. What the quit left is
        // looked at before anything starts again.
        FileLayer.Refuse = null;
        // Kept in a variable because Restart puts another app in its place, and Unwritten has to
        // be read from the one that quit.
        var quitting = game.App;
        game.Restart(() =>
        {
            var save = File.ReadAllBytes(Path.Combine(game.DataFolder, GameDataManager.FileName));
            Assert.Equal("3", StringMapFormat.Read(save)!["levelCounter"]);
            Assert.Empty(quitting.Unwritten);
            Assert.False(game.HasLogged("Quit with progress that is not on disk"));
        });
        Assert.Equal(3, Campaign.Level);

        game.Open(SceneNames.Level);
        // This time the refusal lasts through the quit, so the last attempt fails too.
        FileLayer.Refuse = (_, path) => Path.GetFileName(path).StartsWith(GameDataManager.FileName, StringComparison.Ordinal);
        new Campaign(game).Win(1);
        quitting = game.App;
        game.Restart();
        Assert.Contains(GameDataManager.FileName, quitting.Unwritten.Keys);
        // Both files are named although only names beginning with player.sav are refused: the
        // building's file is held back together with the save.
        Assert.True(game.HasLogged("Quit with progress that is not on disk: finishObjectData.sav, player.sav."));
        // The second win made it 4 in memory only, so the restart goes back to the 3 written by
        // the first quit.
        Assert.Equal(3, Campaign.Level);
    }

    [Fact]
    public void ASaveLargerThanItsReaderTakesIsNeverWrittenAndIsTold()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        // 4 << 20 is 4,194,304. A note of that many one-byte characters fills the limit by itself,
        // and the rest of the save takes it over.
        const int ReaderTakes = 4 << 20;

        // Written twice, so that a save too large to read would be both the file and its backup.
        GameDataManager.SetString("note", new string('x', ReaderTakes));
        GameDataManager.SetString("note", new string('y', ReaderTakes));
        game.Run(1);
        Assert.Contains("Your progress could not be saved.", Notice());
        Assert.True(game.HasLogged($"more than the {ReaderTakes} that may be read back"));

        game.Restart();
        // The small save from before the notes is still there and readable, because the oversized
        // ones were turned down before they replaced it.
        Assert.Equal(2, Campaign.Level);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void AQuitWhoseLastAttemptWritesEverythingSaysSo()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        FileLayer.Refuse = (_, path) => Path.GetFileName(path).StartsWith(GameDataManager.FileName, StringComparison.Ordinal);
        // Kept for its Quit, which sums up in a sentence what the player was told and how the last
        // attempt went.
        var campaign = new Campaign(game);
        campaign.Win(1);
        game.Run(1);
        Assert.Contains("Your progress could not be saved.", Notice());

        FileLayer.Refuse = null;
        Assert.Equal("The game told the player that its progress could not be saved; its last attempt, as it quit, wrote "
            + "everything.", campaign.Quit());
        var save = File.ReadAllBytes(Path.Combine(game.DataFolder, GameDataManager.FileName));
        Assert.Equal("3", StringMapFormat.Read(save)!["levelCounter"]);
    }

    [Fact]
    public void BothFilesSetAsideAreNamedToThePlayer()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        new Campaign(game).Win(1);
        // Only the two main files are spoiled. Their backups stay whole, so the game can go on
        // from an earlier state.
        game.Restart(() =>
        {
            File.WriteAllText(Path.Combine(game.DataFolder, GameDataManager.FileName), "garbled");
            File.WriteAllText(Path.Combine(game.DataFolder, FinishObjectHelper.FileName), "rubble");
        });
        game.Open(SceneNames.Level);
        game.Step();

        // The win had raised the counter to 3, but the backup is one write behind and still says
        // 2.
        Assert.Equal(2, Campaign.Level);
        Assert.Contains("The others are kept as player.sav.damaged, finishObjectData.sav.damaged.", Notice());
    }

    [Fact]
    public void ASaveThatNothingOfCanBeReadBeginsAfreshKeepsTheFilesAndTellsThePlayer()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(5));
        var save = Path.Combine(game.DataFolder, GameDataManager.FileName);
        // With the save and its backup both unreadable there is nothing to fall back on, so the
        // counter starts again at 1 instead of 5.
        game.Restart(() =>
        {
            File.WriteAllText(save, "garbled");
            File.WriteAllText(SafeFile.BackupOf(save), "garbled too");
        });
        game.Open(SceneNames.Level);
        game.Step();

        Assert.Equal(1, Campaign.Level);
        Assert.Contains("Your saved progress could not be read", Notice());
        // The pattern matches the save and its backup, so both must have been kept for the player.
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "player.sav*.damaged").Length);
    }

    [Fact]
    public void ANewerSaveThatTheListDoesNotNameIsKeptAsideAndThePlayerToldWhatWasRead()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelCounter(2));
        // The second write moves the 2 into the backup and leaves 3 in the save, which is then
        // overwritten with 7.
        GameDataManager.SetLevelCounter(3);
        var save = Path.Combine(game.DataFolder, GameDataManager.FileName);

        // As a purchase made by an older build, which knows nothing of the list, leaves it.
        game.Restart(() => File.WriteAllBytes(save, StringMapFormat.Write([new("levelCounter", "7")])));
        game.Open(SceneNames.Level);
        game.Step();

        Assert.Equal(2, Campaign.Level);
        Assert.Contains("so your progress up to level 2 was read. The other file is kept as player.sav.damaged.", Notice());
        // The file set aside must be the unlisted one with its content intact, so that level 7 is
        // not lost for good.
        Assert.Equal("7", StringMapFormat.Read(File.ReadAllBytes(save + ".damaged"))!["levelCounter"]);
    }

    // What the player sees, not what the notice holds.
    static string Notice() => string.Join("\n", AppDriver.ShownTexts());
}
