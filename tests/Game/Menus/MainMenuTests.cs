/*
 * Drives the main menu through its buttons and its request for a rating. The rating test moves the
 * game's clock, reopens the menu and looks for the "No thanks" text, so its steps depend on their
 * order: the days add up from one to the next.
 */
namespace Barrow.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("StartButton", SceneNames.Level)]
    [InlineData("SettingsButton", SceneNames.Settings)]
    [InlineData("MarketButton", SceneNames.Market)]
    [InlineData("CreditsButton", SceneNames.Credits)]
    public void EachButtonLeadsToItsSceneOnceThePrivacyNoticeIsClosed(string button, string scene)
    {
        using var game = TestGame.In(SceneNames.MainMenu);
        game.Run(0.5f);

        game.Tap("OK");
        game.Leave(() => game.TapButton(button));

        Assert.Equal(scene, Scene.Name);
    }

    [Fact]
    public void ARatingIsAskedForAfterTwoDaysThenMonthlyAndRewardedOnce()
    {
        using var game = TestGame.In(SceneNames.MainMenu);
        game.Run(0.5f);
        Assert.False(IsAsked());
        Assert.False(IsAskedAfter(days: 1));
        Assert.False(game.Shows(DialogPanel.ResourceName));
        // Two days have now passed, but without a restart nothing is asked. The next line restarts
        // the game at the same time of day, and the request appears.
        Assert.False(IsAskedAfter(days: 1, restarts: false));
        Assert.True(IsAskedAfter(days: 0));
        game.Tap("No thanks");
        Assert.False(IsAskedAfter(days: 29));
        // This makes 30 days since the refusal; 29 were too few.
        Assert.True(IsAskedAfter(days: 1));
        game.Tap("Rate");
        Assert.False(IsAskedAfter(days: 100));
        Assert.Equal(1, GameDataManager.GetExtraLives());

        static bool IsAsked() => TestGame.ShownTexts().Contains("No thanks");

        bool IsAskedAfter(int days, bool restarts = true)
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            if (restarts)
                game.Restart();
            game.Open(SceneNames.MainMenu);
            game.Run(0.5f);
            return IsAsked();
        }
    }
}
