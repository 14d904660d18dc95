/*
 * Checks the smaller interface parts: the level bar, the shop badge, the settings fold-out, the
 * segmented bar, the growing grid and the authoring aids. Each test gets its own rig, and either
 * taps the game's own screens or adds a canvas of its own to the scene and reads the widget's
 * state back. Recorders are set up before the action, since they have to be listening when the
 * event is sent.
 */
namespace Mivo.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly ScreensRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLevelBarAndTheShopBadgeFollowTheGame()
    {
        game.Player.currentLevel = 7;
        game.Manager.DataManager.GetPlayerData().Commit();
        game.Manager.GameEventManager.IntegrationEvents.SetLevelProgress(7, 0.4f);
        var bar = Scene.Get<UILevelProgress>();
        Assert.Equal(("7", "8", 0.4f), (bar.currentLevelText.Text, bar.nextLevelText.Text, bar.levelProgressFG.FillAmount));

        // The event alone brings up the badge, and opening the shop takes it away again.
        game.Manager.GameEventManager.DispatchGameEvent(GameEventType.OnShopUpdated);
        Assert.True(game.Shows("Badge"));
        game.TapNamed("ShopButton");
        Assert.False(game.Shows("Badge"));
    }

    [Fact]
    public void TheSettingsFoldOutAndTheirSwitchesAreStoredAndReported()
    {
        var reports = game.Record(UIEventType.OnSoundButtonClicked);
        var sound = Scene.FindNamed("SoundButton")!;
        Assert.False(AppDriver.CanTap(sound));

        // The first tap unfolds the settings and the last folds them, which is why the sound
        // button can be tapped only in between. The sound switch is reported once, with its new
        // state as text.
        game.TapNamed("SettingsButton", "SoundButton", "DataButton", "Switch", "ConfirmButton", "SettingsButton");
        Assert.Equal([["False"]], reports);
        Assert.Equal((false, Icons.SoundOff), (game.Player.isSoundOn, sound.Get<UIToggleButton>().icon.Sprite));
        Assert.False(game.Manager.DataManager.GetPublicAccount().Data.collectData);
        Assert.False(AppDriver.CanTap(sound));
    }

    [Fact]
    public void ASegmentedBarFillsUpToEachOfItsSeparators()
    {
        var bar = WidgetTemplates.SegmentedProgress().Get<UILevelProgressSegmented>();
        Scene.Add(Ui.Canvas("Bar", bar.Object));
        bar.Setup(3);
        var whole = bar.Object.Rect.ScreenBounds;
        // Each separator's place is taken as a share of the bar's width, measured from its left
        // edge. The appended 1 stands for the last segment, which ends at the bar's edge and has
        // no separator, so n separators need n + 1 steps.
        var separators =
            bar.seperatorContainer.Children.Select(line => (line.Rect.ScreenBounds.Min.X - whole.Min.X) / whole.Width);

        foreach (var fill in separators.Append(1))
        {
            bar.IncrementSegmentFG();
            Assert.Equal(fill, bar.progressImage.FillAmount, 0.001f);
        }
    }

    [Fact]
    public void AGrowingGridMakesRoomForItsHiddenChildrenToo()
    {
        // Cells of 100 fit three to a row of 300. The three visible children would need one row,
        // and the hidden fourth makes it two, hence the height of 200.
        var grid = Ui.Group("Grid", Ui.Space(), Ui.Space(), Ui.Space(), Ui.Space().Hidden()).Sized(300, 0)
            .With(new VerticalGrowingGrid());
        Scene.Add(Ui.Canvas("Grid", grid));
        Assert.Equal((new(300, 200), new Vector2(100)), (grid.Rect.Bounds.Size, grid.Children[0].Rect.Bounds.Size));
    }

    [Fact]
    public void TheAuthoringAidsPreviewAPhoneAndBindButtonsToLinksAndEvents()
    {
        var phone = new GlobalUIConfigurations().GetSpecForDevice(MobileDeviceType.iPhone_XR)!;
        var frame = Ui.Group("Frame").Attach(new Image());
        // The frame canvas must be in the scene before the device changes: the change is made on
        // the other canvas, yet it must reach this image.
        Scene.Add(Ui.Canvas("Phone", frame.Object).With(new UIMobileDeviceFrameCanvas { frameImage = frame }));
        var draft = Scene.Add(Ui.Canvas("Draft"));
        var heard = game.Record(GameEventType.OnShopUpdated);

        draft.Attach(new UIMivoEditableCanvas()).ChangeDeviceType(phone);
        draft.Attach(new URLOpener()).OpenURL("https://example.org");
        draft.Attach(new GameEventDispatcher { eventType = GameEventType.OnShopUpdated, eventData = ["7"] }).DispatchGameEvent();

        Assert.Equal(phone.resolution.Width, draft.Get<Canvas>().ReferenceWidth);
        Assert.Same(phone.deviceFrame, frame.Texture);
        Assert.Equal(["https://example.org"], game.OpenedLinks);
        Assert.Equal([["7"]], heard);
    }
}
