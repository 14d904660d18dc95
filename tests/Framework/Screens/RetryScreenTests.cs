/*
 * Follows the retry offer from its countdown to the state the game ends up in, by way of a video,
 * a refusal or no video at all. Each test opens the screen through the interface module or with a
 * string payload, acts on it and reads the game state. Videos stay open until CloseVideo is
 * called, so a test can let time pass while one is showing.
 */
namespace Mivo.Tests;

public sealed class RetryScreenTests : IDisposable
{
    readonly ScreensRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountdownShowsEachSecondAndThenEndsTheGame()
    {
        game.Screens.ShowRetryScreen(120);
        var screen = Scene.Get<UIRetryScreen>();
        game.Run(0.5f);
        Assert.Superset(new HashSet<string> { "Score 120", "CONTINUE", "No, thanks" }, AppDriver.ShownTexts().ToHashSet());

        // The half second already run puts each check in the middle of a second, where the time
        // left is shown rounded up: 4 and a fill of 0.8 after 1.5 seconds. The last run ends at
        // 5.5, past the countdown of 5.
        foreach (var left in new[] { 5, 4, 3, 2, 1 })
        {
            Assert.Equal(($"{left}", left / 5f), (screen.durationText.Text, screen.durationFGImage.FillAmount));
            game.Run(1);
        }

        Assert.Equal((GameState.GameOverDefeat, false), (game.State, game.Shows("RetryScreen")));
    }

    [Theory]
    [InlineData(UIRetryScreen.RetryScreenActionType.ContinuePlaying, true, "ExtraLife", GameState.CoreGame)]
    [InlineData(UIRetryScreen.RetryScreenActionType.ContinuePlaying, false, "ExtraLife", GameState.GameOverDefeat)]
    [InlineData(UIRetryScreen.RetryScreenActionType.SkipLevel, true, "SkipLevel", GameState.GameOverVictory)]
    public void AVideoOfAnyLengthDecidesHowTheGameGoesOn(
        UIRetryScreen.RetryScreenActionType action, bool watched, string context, GameState outcome)
    {
        var (resumed, skipped) = (game.Record(GameEventType.OnLevelResumed), game.Record(GameEventType.OnSkipLevelRewardApplied));
        game.Manager.GameEventManager.IntegrationEvents.StartLevel(1, 0);
        // This progress has to come back as "0.75" in the resume event.
        game.Manager.GameEventManager.IntegrationEvents.SetLevelProgress(1, 0.75f);
        game.Screens.ShowRetryScreen(75);
        Scene.Get<UIRetryScreen>().actionType = action;

        // Once the video is asked for, the second retry and the refusal must do nothing, hence the
        // single video. The ten seconds outlast the countdown, so it must not end the game
        // meanwhile either.
        game.TapNamed("RetryButton", "RetryButton", "RejectButton");
        game.Run(10);
        Assert.Equal((GameState.AdBreak, context), (game.State, Assert.Single(game.Ads.Videos)));
        game.Ads.CloseVideo(watched);
        game.Step();

        Assert.Equal((outcome, false, false), (game.State, game.Shows("RetryScreen"), game.Ads.HasListeners));
        Assert.Equal(outcome == GameState.CoreGame ? [["1", "0.75", "RewardedVideo"]] : [], resumed);
        Assert.Equal(outcome == GameState.GameOverVictory ? 1 : 0, skipped.Count);
    }

    [Fact]
    public void InDevelopmentModeTheGameGoesOnWithoutWaitingForTheVideo()
    {
        game.Screens.ShowRetryScreen(75);
        // No video is closed in this test, so the game can only go on because of this flag.
        Scene.Get<UIRetryScreen>().developmentMode = true;

        game.TapNamed("RetryButton");
        game.Step();

        Assert.Equal((GameState.CoreGame, false), (game.State, game.Shows("RetryScreen")));
    }

    [Fact]
    public void WithoutAVideoOnlyTheFormWithNoScoreOpens()
    {
        var rejected = game.Record(GameEventType.OnRetryRejected);
        game.Ads.HasVideo = false;
        game.Screens.ShowRetryScreen(10);
        Assert.Equal((GameState.GameOverDefeat, false), (game.State, game.Shows("RetryScreen")));

        // Put back into play so that the defeat checked below can only come from the tap. The
        // single rejection shows that the missing video was not counted as one.
        game.State = GameState.CoreGame;
        game.Screens.ShowNoScoreRetryScreen("Again", "Give up");
        game.TapNamed("RejectButton");
        Assert.Equal((GameState.GameOverDefeat, 1), (game.State, rejected.Count));
    }

    [Fact]
    public void APayloadOpensTheScreenThatItWasWrittenForAndADamagedOneOpensNothing()
    {
        var canvas = Scene.FindNamed("MainCanvas")!;
        var (retry, result) = (canvas.FindInChildren<UIRetryScreen>()!, canvas.FindInChildren<UIResultScreen>()!);
        var request = new GameOverUIEventData(GameOverType.Retry, 7, 9, 0, -1, 3, false, false, 2.5f, "Yes", "No", "A", "B", "C");

        // The first list breaks off after "Yes" and the second has "Perhaps" among its true and
        // false values. Each logs the message once and leaves its screen closed.
        retry.Show(["7", "9", "3", "Yes"]);
        result.Show(["7", "9", "A", "B", "C", "Perhaps", "False", "False", "1"]);
        Assert.Equal(2, game.Log.Count(entry => entry.Message == "Sent event data has invalid items."));
        Assert.False(retry.Object.Active || result.Object.Active);

        retry.Show(UIEventUtility.ToStringArray(request));
        Assert.Equal(("Score 7", "Best 9", "3"), (retry.scoreText!.Text, retry.bestScoreText!.Text, retry.durationText.Text));
        // A score of -1 is shown as nothing after the label, and a duration of 0 ends the game
        // straight away.
        retry.Show(UIEventUtility.ToStringArray(request with { score = -1, duration = 0 }));
        Assert.Equal(("Score ", GameState.GameOverDefeat), (retry.scoreText.Text, game.State));

        // The same record written for a passed level suits the result screen, which closes by
        // itself after 2.5 seconds and leads on to level 2.
        result.Show(UIEventUtility.ToStringArray(request with { gameOverType = GameOverType.Passed }));
        Assert.Equal(2.5f, game.RunUntil(() => game.Player.currentLevel == 2), 0.05f);
    }

    [Fact]
    public void TheButtonWithinPlaySkipsTheLevelForAWatchedVideo()
    {
        Scene.FindNamed("MainCanvas")!.Add(WidgetTemplates.SkipLevelButton());
        // The unwatched video comes first because it leaves the state at MainMenu and the button
        // usable for the second round.
        foreach (var (watched, outcome) in new[] { (false, GameState.MainMenu), (true, GameState.GameOverVictory) })
        {
            game.TapNamed("SkipLevelButton");
            game.Ads.CloseVideo(watched);
            game.Step();
            Assert.Equal(outcome, game.State);
        }
    }
}
