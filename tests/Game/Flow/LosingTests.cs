/*
 * Plays short tracks whose walls end the run, and checks what the losing player is offered, what
 * is reported and what is kept; the last test covers pausing. Each test builds its level through
 * TestGame, starts the run with a tap, and then moves on by waiting for named buttons or tapping
 * them. The outcome is read from the run's master, the saved values and the list that Reports
 * fills.
 */
using static Mivo.GameEventType;

namespace Barrow.Game.Tests;

public sealed class LosingTests
{
    /// <summary>
    /// Two coins and a key come before the first wall, so a run that dies there has something to
    /// lose. The second wall is for the run that was revived.
    /// </summary>
    static Track TwoWalls => Track.Straight().Coins(2).Key().Walls(0).Road(40).Walls(0).Road(20);

    [Fact]
    public void TheFirstDeathOffersARevivePastItsCountdownAndTheSecondDoesNot()
    {
        using var game = TestGame.OnLevel(TwoWalls, () => GameDataManager.SetLevelCounter(7));
        // Subscribed before the tap, because the list holds only what is reported after this call.
        var reports = Reports.Of(OnLevelStarted, OnLevelFailed, OnLevelResumed);
        game.TapToStart();
        game.WaitFor("ReviveButton");
        var timer = Scene.Get<LosePanel>().timerImg;
        game.Run(2.5f);
        // Half the ring after 2.5 seconds means a countdown of about 5. The 4 seconds that follow
        // run past its end, and the tap on the button must still revive.
        Assert.Equal(0.5, timer.FillAmount, 0.02);
        game.Run(4);
        Assert.Equal(0, timer.FillAmount);

        game.TapButton("ReviveButton");
        game.RunUntil(() => !game.Runner.IsDead);
        Assert.True(game.Shows("PauseButton"));
        game.WaitFor("RetryButton");

        Assert.Equal(
            ["OnLevelStarted 7", "OnLevelFailed 7", "OnLevelResumed 1", "OnLevelFailed 7"],
            reports.Select(line => string.Join(' ', line.Split(' ')[..2])));
    }

    [Theory]
    [InlineData("fail", "GiveUpButton")]
    [InlineData("none", "RetryButton")]
    public void WithoutAWatchedVideoTheLevelStartsAgainAndKeepsNothing(string ads, string exit)
    {
        using var game = TestGame.OnLevel(TwoWalls, ads: ads);
        game.TapToStart();
        game.WaitFor(exit);
        // Two coins at 10 each, still held while the panel is open; only leaving drops them.
        Assert.Equal(20, game.Master.GetCoins());
        if (ads == "fail")
        {
            game.TapButton("ReviveButton");
            game.RunUntil(() => AppDriver.ShownTexts().Contains("视频播放失败!"));
        }

        game.Leave(() => game.TapButton(exit));

        Assert.True(game.Shows("MenuCanvas"));
        Assert.Equal((0, 0), (game.Master.GetCoins(), GameDataManager.GetKeys()));
    }

    [Fact]
    public void PausingStopsTheRunAndRestartingLetsTimeAndSoundGoOn()
    {
        using var game = TestGame.OnLevel(Track.Straight(200));
        // Before the first tap there is no run to stop, so this call must change nothing.
        game.Master.Pause();
        Assert.False(game.Master.IsPaused());

        game.TapToStart();
        game.TapButton("PauseButton");
        var place = game.Runner.Object.Position;
        game.Run(1);
        Assert.Equal(place, game.Runner.Object.Position);

        game.TapButton("ResumeButton");
        game.Run(1);
        Assert.True(game.Runner.Object.Position.Z > place.Z + 20);

        game.TapButton("PauseButton");
        // Restarted while paused, so the next scene would stand still and silent if the pause were
        // carried over.
        game.Leave(() => game.TapButton("RestartButton"));
        Assert.Equal((1, false), (Time.Scale, Audio.IsPaused));
    }
}
