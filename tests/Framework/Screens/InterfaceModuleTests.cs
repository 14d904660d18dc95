/*
 * Checks the interface module as a whole: panels following the game state, popups replacing one
 * another, calls made after the main canvas has gone, and edits to the settings lists. The first
 * three tests act on a running ScreensRig, while the last works on plain settings objects and
 * needs no game.
 */
namespace Mivo.Tests;

public sealed class InterfaceModuleTests
{
    [Fact]
    public void TheGameStateDecidesWhichPanelsAreOnTheScreen()
    {
        using var game = new ScreensRig();
        var purse = Scene.FindNamed("PursePanel")!.Rect;
        // These anchors give the purse the right half of the width and the top fifth of the
        // height.
        Assert.Equal((new(0.5f, 0.8f), Vector2.One), (purse.AnchorMin, purse.AnchorMax));
        Assert.Contains("TAP TO PLAY", AppDriver.ShownTexts());
        Assert.Equal([true, true, false], OnScreen("MenuPanel", "SettingsPanel", "ProgressPanel"));

        game.State = GameState.CoreGame;
        Assert.DoesNotContain("TAP TO PLAY", AppDriver.ShownTexts());
        Assert.Equal([false, false, true], OnScreen("MenuPanel", "SettingsPanel", "ProgressPanel"));

        // Hidden panels still exist in the scene, so visibility is judged by whether a panel's
        // centre lies within the screen.
        static IEnumerable<bool> OnScreen(params string[] panels) =>
            panels.Select(name => Area.WholeScreen.Contains(Scene.FindNamed(name)!.Rect.ScreenBounds.Centre));
    }

    [Fact]
    public void OnePopupIsOpenAtATimeAndRatingLeadsToTheStore()
    {
        using var game = new ScreensRig();
        game.Screens.OpenPopupPageByName("DefaultPopup");
        // An unknown name neither opens a popup nor closes the one that is open.
        game.Screens.OpenPopupPageByName("No such popup");
        Assert.Equal("Hello!", Assert.Single(Scene.FindAll<UIPopup>()).titleText!.Text);

        game.Screens.OpenPopupPageByName(StandardInterface.RateUsPopup);
        game.Run(0.5f);
        game.Tap("Not now");
        Assert.Equal("Thank you", Assert.Single(Scene.FindAll<UIPopup>()).titleText!.Text);
        Assert.Empty(game.OpenedLinks);

        // The first tap closes the thanks, the second asks for the rating again and the third
        // accepts it, which opens the store link.
        game.TapNamed("ConfirmButton", "RateUsButton", "ConfirmButton");
        Assert.Equal([$"market://details?id={App.Product.Identifier}"], game.OpenedLinks);
        Assert.Empty(Scene.FindAll<UIPopup>());
    }

    [Fact]
    public void WhenTheMainCanvasHasGoneItsScreensDoNothingAndTheBannerIsMadeAgain()
    {
        using var game = new ScreensRig();
        var module = (UIManager)game.Screens;
        // Fetched while the canvas still exists. Its text stays at "100" although the purse goes
        // from 100 to 105, which shows that the lost screen is no longer updated.
        var counter = Scene.Get<UICurrencyEntry>().currencyAmount;
        module.ShowBannerCanvas();
        Scene.Load("Empty");
        game.Step();

        module.ShowRetryScreen(1);
        module.ShowResultScreen(1, 50, ScreensRig.GoldReward, true, false, skip: true, -1);
        module.DispatchUIEvent(UIEventType.OnShopButtonClicked);
        game.State = GameState.CoreGame;
        game.Manager.GameEconomicsManager.Collect(game.Manager.GameModManager.GetRewardItem(ScreensRig.GoldReward)!, 5);
        Assert.Equal((105, "100"), (game.Coins, counter.Text));

        foreach (var isShown in new[] { true, false })
        {
            module.ToggleBannerCanvas(isShown);
            Assert.Equal(isShown, game.Shows("BannerCanvas"));
        }
    }

    [Fact]
    public void EditingTheSettingsKeepsTheOrderOfIdsAndItems()
    {
        var settings = new UISettings { uiPanelItemsIds = [1, 2, 3] };
        // Adding an id that is already listed moves it to the end, so 1, 2, 3 becomes 2, 3, 1.
        // Clearing the returned list must not touch the settings.
        settings.AddUIPanelItem(1);
        settings.GetUIPanelItemIds().Clear();
        Assert.Equal([2, 3, 1], settings.GetUIPanelItemIds());

        var config = new GlobalUIConfigurations { contentItems = [Popup(1), Popup(2), Popup(3)] };
        // The new item takes the place of the one given second: 1, 2, 3 becomes 1, 9, 3. The next
        // call finds no 2 to replace and throws.
        config.AddContentItem(Popup(9), Popup(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => config.AddContentItem(Popup(8), Popup(2)));
        Assert.Equal([1, 9, 3], config.UIContentItems.Select(item => item.ItemID));
        // Items come in the order asked for, not in stored order, and the missing 2 is passed
        // over.
        Assert.Equal([3, 9], config.GetContentItemsById([3, 2, 9]).Select(item => item.ItemID));

        static MivoContentItem Popup(int id) => ContentItemUtility.CreateUIPopupItem(id);
    }
}
