namespace Mivo.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly ScreensRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_level_bar_and_the_shop_badge_follow_the_game()
    {
        game.Player.currentLevel = 7;
        game.Manager.DataManager.GetPlayerData().Commit();
        game.Manager.GameEventManager.IntegrationEvents.SetLevelProgress(7, 0.4f);
        var bar = Scene.Get<UILevelProgress>();
        Assert.Equal(("7", "8", 0.4f), (bar.currentLevelText.Text, bar.nextLevelText.Text, bar.levelProgressFG.FillAmount));

        game.Manager.GameEventManager.DispatchGameEvent(GameEventType.OnShopUpdated);
        Assert.True(game.Shows("Badge"));
        game.TapNamed("ShopButton");
        Assert.False(game.Shows("Badge"));
    }

    [Fact]
    public void The_settings_fold_out_and_their_switches_are_stored_and_reported()
    {
        var reports = game.Record(UIEventType.OnSoundButtonClicked);
        var sound = Scene.FindNamed("SoundButton")!;
        Assert.False(AppDriver.CanTap(sound));

        game.TapNamed("SettingsButton", "SoundButton", "DataButton", "Switch", "ConfirmButton", "SettingsButton");
        Assert.Equal([["False"]], reports);
        Assert.Equal((false, Icons.SoundOff), (game.Player.isSoundOn, sound.Get<UIToggleButton>().icon.Sprite));
        Assert.False(game.Manager.DataManager.GetPublicAccount().Data.collectData);
        Assert.False(AppDriver.CanTap(sound));
    }

    [Fact]
    public void A_segmented_bar_fills_up_to_each_of_its_separators()
    {
        var bar = WidgetTemplates.SegmentedProgress().Get<UILevelProgressSegmented>();
        Scene.Add(Ui.Canvas("Bar", bar.Object));
        bar.Setup(3);
        var whole = bar.Object.Rect.ScreenBounds;
        var separators =
            bar.seperatorContainer.Children.Select(line => (line.Rect.ScreenBounds.Min.X - whole.Min.X) / whole.Width);

        foreach (var fill in separators.Append(1))
        {
            bar.IncrementSegmentFG();
            Assert.Equal(fill, bar.progressImage.FillAmount, 0.001f);
        }
    }

    [Fact]
    public void A_growing_grid_makes_room_for_its_hidden_children_too()
    {
        var grid = Ui.Group("Grid", Ui.Space(), Ui.Space(), Ui.Space(), Ui.Space().Hidden()).Sized(300, 0)
            .With(new VerticalGrowingGrid());
        Scene.Add(Ui.Canvas("Grid", grid));
        Assert.Equal((new(300, 200), new Vector2(100)), (grid.Rect.Bounds.Size, grid.Children[0].Rect.Bounds.Size));
    }
}
