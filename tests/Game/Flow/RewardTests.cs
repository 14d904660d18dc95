/*
 * Checks what a won level pays and which scene follows it. AtWinPanel plays a small level up to
 * the win panel with a chosen answer from the ads; the tests then take the reward and read the
 * saved counts after the scene has changed. The tests of limits put extreme values into the save
 * first, and the last test opens the panel directly so that keys and bombing can be set freely.
 */
using Barrow.Playtest;
using Mivo;

namespace Barrow.Game.Tests;

public sealed class RewardTests
{
    const int Bricks = 17;

    static TestGame AtWinPanel(string ads, Action? prepare = null)
    {
        var game = TestGame.OnLevel(Track.Straight().Bricks(Bricks).Coins(1).Key(), prepare, ads);
        game.TapToStart();
        game.WaitFor("HoldHint");
        game.LayBricks();
        game.WaitFor("WinPanel");
        return game;
    }

    [Theory]
    [InlineData("complete", "不了,谢谢", 3 * Bricks)]
    [InlineData("fail", "不了,谢谢", Bricks)]
    [InlineData("none", "点击继续", Bricks)]
    public void TheRewardIsTripledOnlyForAWatchedVideo(string ads, string caption, int reward)
    {
        List<string> reports = [];
        using var game = AtWinPanel(ads, () => reports = Reports.Of(GameEventType.OnLevelPassed));
        // With a video on offer the button that declines it is held back for 2.5 seconds; with no
        // ads it is there at once.
        Assert.Equal(ads == "none" ? 0 : 2.5, game.WaitFor("ContinueButton"), 0.05);
        Assert.Contains(caption, AppDriver.ShownTexts());

        game.Leave(game.TakeReward);

        // The single coin on the track is worth 10 and is not tripled: a watched video gives 10 +
        // 3 * 17 = 61, the other cases 10 + 17 = 27.
        Assert.Equal((10 + reward, 1), (GameDataManager.GetCoins(), GameDataManager.GetKeys()));
        Assert.Equal(1, GameDataManager.GetLevelCounter());
        // The report carries the sum before tripling, 27, even where the player is paid 61.
        Assert.Equal($"OnLevelPassed 1 {10 + Bricks} BricksInCart {Bricks} LevelID 1", Assert.Single(reports));
    }

    [Fact]
    public void CoinsAndTheLevelCounterStayAtTheirLimit()
    {
        using var game = TestGame.In(SceneNames.Level, () =>
        {
            // Five below the limit, so a reward of more than 5 would wrap to a negative number if
            // it were simply added. The search for a minus sign at the end looks for that on the
            // screen.
            GameDataManager.SetCoins(int.MaxValue - 5);
            GameDataManager.SetLevelCounter(int.MaxValue);
        });
        game.TapToStart();
        Assert.True(new RunPilot(game).Drive());
        game.LayBricks();
        game.PlayUntilWinPanel();

        game.Leave(game.TakeReward);

        Assert.Equal((int.MaxValue, int.MaxValue), (GameDataManager.GetCoins(), GameDataManager.GetLevelCounter()));
        Assert.DoesNotContain(AppDriver.ShownTexts(), text => text.StartsWith('-'));
    }

    [Fact]
    public void CountsOutOfRangeInTheSaveAreTakenAtTheirLimitsAndAFullPurseOfKeysStillOpensTheChestRoom()
    {
        using var game = AtWinPanel("complete", () =>
        {
            // As a save that no checksum vouches for may hold them.
            (string Key, int Value)[] stored =
                [("keys", int.MaxValue), ("coins", int.MinValue), ("levelReached", -3), ("levelCounter", -7), ("extraLives", -1)];
            foreach (var (key, value) in stored)
                GameDataManager.SetInt(key, value);
        });
        Assert.Contains("第 1 关", AppDriver.ShownTexts());

        game.Leave(game.TakeReward);

        // The stored int.MinValue counts as 0 coins, so the purse ends at 0 + 10 + 51 = 61. The
        // keys are cut to MaxKeys, which is enough for the chest room.
        Assert.Equal((SceneNames.ChestRoom, 10 + 3 * Bricks), (Scene.Name, GameDataManager.GetCoins()));
        int[] counts = [GameDataManager.GetKeys(), GameDataManager.GetLevelReached(), GameDataManager.GetExtraLives()];
        Assert.Equal([GameMaster.MaxKeys, 1, 0], counts);
    }

    [Fact]
    public void ContinuingWhileTheVideosAnswerIsPendingPaysOnce()
    {
        using var game = AtWinPanel("complete");
        var panel = Scene.Get<WinPanel>();

        // The video is asked for and then declined twice before its answer comes. One plain
        // payment of 10 + 17 must result, not two and not the tripled one.
        game.Leave(() =>
        {
            panel.GetBonus();
            panel.RejectBonus();
            panel.RejectBonus();
        });

        Assert.Equal(10 + Bricks, GameDataManager.GetCoins());
    }

    /// <summary>
    /// Three keys lead to the chest room even when a bonus level is due. With fewer, the bonus
    /// level needs both the bombing and permission; either one alone leads to the next level.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, SceneNames.Level)]
    [InlineData(2, false, true, SceneNames.Level)]
    [InlineData(2, true, true, SceneNames.LevelBonus)]
    [InlineData(3, true, true, SceneNames.ChestRoom)]
    public void KeysAndTheBombingDecideWhereTheWinPanelLeads(int keys, bool wasBombed, bool allowsBonus, string next)
    {
        using var game = TestGame.In(SceneNames.Level, () => GameUtils.excludeBonusLevels = !allowsBonus);
        // The target is replaced by an empty scene, so the test depends on which name is loaded
        // and not on what that scene builds.
        Scene.Define(next, () => []);
        game.Master.winPanel.Active = true;
        Scene.Get<WinPanel>().OpenPanel(1, 0, keys, wasBombed);

        game.Leave(() => game.TapButton("ContinueButton"));

        // goToBonus follows the bombing alone: it stays true where bonus levels are excluded and
        // where the chest room comes first.
        Assert.Equal((next, wasBombed), (Scene.Name, GameUtils.goToBonus));
    }
}
