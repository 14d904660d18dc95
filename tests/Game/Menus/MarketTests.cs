/*
 * Plays the market scene, where lives, coins and the removal of ads are to be had for coins, a
 * watched video or a store order. The tests tap the scene's buttons, supply the answer of the ad
 * service or the store by hand, and then compare the saved data with what the screen shows. Visit
 * opens the scene and lets it run for half a second first.
 */
namespace Barrow.Game.Tests;

public sealed class MarketTests
{
    static MarketMaster Market => Scene.Get<MarketMaster>();

    [Theory]
    [InlineData(299, 299, 0)]
    [InlineData(300, 0, 1)]
    public void ALifeIsSoldOnlyForItsFullPrice(int coins, int left, int lives)
    {
        using var game = Visit(() => GameDataManager.SetCoins(coins));

        game.TapButton("BuyLifeButton");

        Assert.Equal((left, lives), (GameDataManager.GetCoins(), GameDataManager.GetExtraLives()));
        Assert.Equal(($"{left}", $"{lives}"), (Market.coinsText.Text, Market.numLivesText.Text));
        Assert.Equal(lives == 0, game.Shows(DialogPanel.ResourceName));
    }

    [Fact]
    public void AFreeLifeNeedsAWatchedVideoAndStartsAWaitOfFiveDays()
    {
        using var game = Visit();
        // The failed video comes first, so the single life counted after the loop can only come
        // from the earned one.
        foreach (var outcome in (RewardedCallbackState[])[RewardedCallbackState.FAILED, RewardedCallbackState.EARNED])
        {
            game.TapButton("FreeLifeButton");
            // The outcome is set directly on the ads manager, and the step after it gives the game
            // a frame in which to act on it.
            GoogleAdsManager.Instance.rewardedCallbackState = outcome;
            game.Step();
        }

        Assert.Equal(1, GameDataManager.GetExtraLives());
        // Half an hour into the wait of 120 hours leaves 119.5, shown as 4 days and 23 hours with
        // the rest cut off.
        ComeBackAfter(hours: 0.5);
        Assert.Contains("New life available in\n4 Days, 23 Hours", TestGame.ShownTexts());
        Assert.False(game.Shows("VideoIcon"));

        // The clock now stands 120.5 hours after the reward, past the five days, so the video is
        // offered again and the stored date is gone.
        ComeBackAfter(hours: 120);
        Assert.True(game.Shows("VideoIcon"));
        Assert.Null(GameDataManager.GetFreeLifeGetDate());
        game.Leave(() => game.TapButton("BackButton"));
        Assert.Equal(SceneNames.Level, Scene.Name);

        void ComeBackAfter(double hours)
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Open(SceneNames.Market);
            game.Run(0.5f);
        }
    }

    [Theory]
    [InlineData("Buy1000Button", "buy1000coins", 1000, false)]
    [InlineData("Buy4500Button", "buy4500coins", 4500, false)]
    [InlineData("RemoveAdsButton", "noads", 0, true)]
    public void AnOrderDeliversNothingUntilAStoreConfirmsIt(string button, string product, int coins, bool removesAds)
    {
        using var game = Visit();
        game.TapButton(button);
        game.Run(0.5f);
        game.TapButton("OkButton");
        game.Run(2);
        // Both callbacks are taken from the same order, so that the test can decline it first and
        // confirm it afterwards.
        var (succeed, fail) = IAPManager.Instance.callbacks[product];

        fail("declined");
        game.Run(0.5f);
        Assert.EndsWith(" declined", Scene.Get<DialogPanel>().msgText.Text);
        game.Tap("Close");
        Assert.Equal((0, false), (GameDataManager.GetCoins(), GameDataManager.GetAdsRemoved()));

        succeed(product);
        game.Run(3.5f);
        Assert.Equal((coins, removesAds), (GameDataManager.GetCoins(), GameDataManager.GetAdsRemoved()));
        Assert.Equal((removesAds, !removesAds), (GoogleAdsManager.Instance.adsRemoved, Market.removeAdsBtn.Interactable));
        Assert.False(game.Shows(DialogPanel.ResourceName));
    }

    static TestGame Visit(Action? prepare = null)
    {
        var game = TestGame.In(SceneNames.Market, prepare);
        game.Run(0.5f);
        return game;
    }
}
