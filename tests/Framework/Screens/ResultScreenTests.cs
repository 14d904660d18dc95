/*
 * Checks what closing the result screen does to the coins, the level and the game state, whether a
 * button, a timer or a skip closes it. The constructor starts each test in GameOverVictory, and
 * Show opens a result worth 50 coins on top of the 100 a new player has. Interstitials and videos
 * stay up until the test closes them through the rig's HandAds.
 */
namespace Mivo.Tests;

public sealed class ResultScreenTests : IDisposable
{
    readonly ScreensRig game = new();

    public ResultScreenTests() => game.State = GameState.GameOverVictory;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("AdWatchButton", true, 200)]
    [InlineData("AdWatchButton", false, 150)]
    [InlineData("RejectButton", false, 150)]
    public void APassedLevelPaysItsRewardAndLeadsToTheNext(string button, bool watched, int coins)
    {
        var passed = game.Record(GameEventType.OnLevelPassed);
        Show(success: true);
        Assert.False(game.Shows("ContinueButton"));

        game.TapNamed(button);
        // Only the AdWatchButton rows ask for a video. Watching it to the end doubles the reward,
        // 100 + 2 × 50 = 200; otherwise 150 is left.
        if (game.Ads.Videos is ["ExtraCoin"])
            game.Ads.CloseVideo(watched);

        Assert.Equal((coins, 2, GameState.MainMenu), (game.Coins, game.Player.currentLevel, game.State));
        Assert.Equal([["1", $"{coins}"]], passed);
        Assert.False(game.Shows("ResultScreen") || game.Ads.HasListeners);
    }

    [Fact]
    public void AFailedLevelOnlyContinuesAndAResultWithoutARewardPaysNothing()
    {
        Show(success: false);
        Assert.False(game.Shows("AdWatchButton") || game.Shows("RejectButton"));
        game.TapNamed("ContinueButton");
        // A failed level still pays its 50 but does not move the player on from level 1.
        Assert.Equal((150, 1), (game.Coins, game.Player.currentLevel));

        // No reward has the id -1, so the coins stay at 150 even though the amount is still 50.
        Show(success: false, reward: -1);
        Assert.False(game.Shows("RewardEntry"));
        game.TapNamed("ContinueButton");
        Assert.Equal((150, GameState.MainMenu), (game.Coins, game.State));
    }

    [Fact]
    public void TheTimerDoesNotCloseALevelAgainWhileAnInterstitialIsUp()
    {
        var collected = game.Record(GameEventType.OnRewardCollected);
        game.Ads.HasInterstitial = true;
        Show(success: true, autoClose: 3);
        game.TapNamed("RejectButton");
        // Runs past the 3 second timer while the interstitial is up. If the timer closed the level
        // as well, the reward would be collected twice and the level would end above 2.
        game.Run(5);
        Assert.Equal(GameState.GameOverVictory, game.State);

        game.Ads.CloseInterstitial();
        game.Run(1);
        Assert.Equal((150, 1, 2, GameState.MainMenu), (game.Coins, collected.Count, game.Player.currentLevel, game.State));
    }

    [Fact]
    public void ASkippedResultDoesEverythingUnseen()
    {
        game.Ads.HasInterstitial = true;
        Show(success: true, skip: true);
        game.Step();
        Assert.False(game.Shows("ResultScreen"));

        // Even a skipped result waits for the interstitial before it pays and moves on.
        game.Ads.CloseInterstitial();
        game.Step();
        Assert.Equal((150, 2, GameState.MainMenu), (game.Coins, game.Player.currentLevel, game.State));
    }

    void Show(bool success, int reward = ScreensRig.GoldReward, bool skip = false, float autoClose = -1) =>
        game.Screens.ShowResultScreen(80, 50, reward, success, false, skip, autoClose);
}
