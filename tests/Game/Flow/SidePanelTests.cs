/*
 * Covers what lies beside the run itself: notifications, the rate panel, the button that removes
 * ads, and interstitials. The tests open a scene, use the panel or manager directly or by a tap,
 * and then look at the shown texts, the recorded links or the reports. Nothing leaves the test,
 * since links go into a list and the store's answer is given by calling its callback.
 */
using Mivo;

namespace Barrow.Game.Tests;

public sealed class SidePanelTests
{
    [Fact]
    public void ANotificationIsDroppedUntilTheLastOneHasGone()
    {
        using var game = TestGame.In(SceneNames.Level);
        var panel = Scene.Get<NotificationPanel>();
        panel.ShowNotification("first", 1);
        // After 1.1 seconds the first text has had its second but is still on screen, so the next
        // call is dropped. At 1.6 seconds it has gone and a third is accepted.
        game.Run(1.1f);
        panel.ShowNotification("second", 1);
        Assert.Contains("first", AppDriver.ShownTexts());

        game.Run(0.5f);
        Assert.DoesNotContain("first", AppDriver.ShownTexts());
        panel.ShowNotification("third", 1);
        game.Step();
        Assert.Contains("third", AppDriver.ShownTexts());
    }

    [Theory]
    [InlineData("RateButton", 1)]
    [InlineData("CloseButton", 0)]
    public void TheRatePanelRemembersThatItWasShownAndLeadsOn(string button, int links)
    {
        var opened = new List<string>();
        using var game = new AppDriver(given => BarrowGame.CreateApp(given with { Device = new() { OpenLink = opened.Add } }));
        GameDataManager.SetLevelCounter(1);
        game.RunUntil(() => Scene.Name == SceneNames.Level);
        Scene.FindNamed("LevelCanvas")!.FindInChildren<RatePanel>()!.OpenPanel();
        game.Run(0.5f);
        var visit = Scene.Loads;

        game.Tap(Scene.FindNamed(button)!);
        // A second tap while the panel is already leaving must not open the link again: one link
        // is expected for RateButton and none for CloseButton.
        game.Tap(Scene.FindNamed(button)!);
        game.RunUntil(() => Scene.Loads > visit);

        Assert.True(GameDataManager.GetRatePopupShown());
        Assert.Equal(Enumerable.Repeat("market://details?id=com.mivo.barrow", links), opened);
    }

    [Fact]
    public void TheNoAdsButtonReportsARequestAndGoesOnlyWhenAStoreSaysYes()
    {
        using var game = TestGame.In(SceneNames.Level);
        var reports = Reports.Of(GameEventType.OnIAPRequest);
        game.TapButton("NoAdsButton");
        Assert.Equal("OnIAPRequest TRY 0.59 NonConsumable noads Menu 0.087", Assert.Single(reports));
        Assert.True(game.Shows("NoAdsButton"));

        // Plays the store's part. The request alone must leave the button in place, since the
        // purchase may still fail.
        MivoIAPManager.Instance.callbacks[MivoIAPManager.PRODUCT_NO_ADS].Success("receipt");
        Assert.False(game.Shows("NoAdsButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialCountsAsShownOnceTheFrameworkHasStartedButNeverInTheEditor(bool isEditor)
    {
        using var game = new TestGame(isEditor: isEditor);
        game.Open(SceneNames.Level);

        Assert.Equal(!isEditor, MivoAdsManager.Instance!.ShowInterstitial(null));
    }
}
