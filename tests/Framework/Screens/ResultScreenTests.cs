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
    public void A_passed_level_pays_its_reward_and_leads_to_the_next(string button, bool watched, int coins)
    {
        var passed = game.Record(GameEventType.OnLevelPassed);
        Show(success: true);
        Assert.False(game.Shows("ContinueButton"));

        game.TapNamed(button);
        if (game.Ads.Videos is ["ExtraCoin"])
            game.Ads.CloseVideo(watched);

        Assert.Equal((coins, 2, GameState.MainMenu), (game.Coins, game.Player.currentLevel, game.State));
        Assert.Equal([["1", $"{coins}"]], passed);
        Assert.False(game.Shows("ResultScreen") || game.Ads.HasListeners);
    }

    [Fact]
    public void A_failed_level_only_continues_and_a_result_without_a_reward_pays_nothing()
    {
        Show(success: false);
        Assert.False(game.Shows("AdWatchButton") || game.Shows("RejectButton"));
        game.TapNamed("ContinueButton");
        Assert.Equal((150, 1), (game.Coins, game.Player.currentLevel));

        Show(success: false, reward: -1);
        Assert.False(game.Shows("RewardEntry"));
        game.TapNamed("ContinueButton");
        Assert.Equal((150, GameState.MainMenu), (game.Coins, game.State));
    }

    [Fact]
    public void The_timer_does_not_close_a_level_again_while_an_interstitial_is_up()
    {
        var collected = game.Record(GameEventType.OnRewardCollected);
        game.Ads.HasInterstitial = true;
        Show(success: true, autoClose: 3);
        game.TapNamed("RejectButton");
        game.Run(5);
        Assert.Equal(GameState.GameOverVictory, game.State);

        game.Ads.CloseInterstitial();
        game.Run(1);
        Assert.Equal((150, 1, 2, GameState.MainMenu), (game.Coins, collected.Count, game.Player.currentLevel, game.State));
    }

    [Fact]
    public void A_skipped_result_does_everything_unseen()
    {
        game.Ads.HasInterstitial = true;
        Show(success: true, skip: true);
        game.Step();
        Assert.False(game.Shows("ResultScreen"));

        game.Ads.CloseInterstitial();
        game.Step();
        Assert.Equal((150, 2, GameState.MainMenu), (game.Coins, game.Player.currentLevel, game.State));
    }

    void Show(bool success, int reward = ScreensRig.GoldReward, bool skip = false, float autoClose = -1) =>
        game.Screens.ShowResultScreen(80, 50, reward, success, false, skip, autoClose);
}
