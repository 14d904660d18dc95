/*
 * Builds menu and level-bar objects out of Ui primitives and attaches the component that will
 * drive them. The public factories pass parts they have just made into a widget's fields, then
 * bind clicks through the Wiring extensions. The private helpers build on one another: Switch uses
 * SubButton, which uses MenuButton. Nothing is placed in a scene here; the caller gets the object
 * back and parents it. Player is read while SettingsMenu builds its switches, so the framework's
 * data manager must exist by then.
 */
namespace Mivo;

/// <summary>Ready-made pieces for a game's panels.</summary>
public static class WidgetTemplates
{
    /// <summary>
    /// Shared by the settings button and the buttons folded under it. UISubSettingsButton hides
    /// them by setting the column's spacing to minus the settings button's height, so -124 lays
    /// equally tall buttons on one spot.
    /// </summary>
    const float MenuButtonSize = 124;

    static GameData<PlayerData> Player => MivoGameManager.Instance.DataManager.GetPlayerData();

    public static SceneObject Currency(int currencyID)
    {
        var counter = Ui.Counter(null, out var amount).Named("Currency");
        // Found by child name, so this depends on Ui.Counter naming its image "Icon". The counter
        // is made without a sprite; UICurrencyEntry sets it once the framework is ready.
        var icon = counter.Child("Icon").Get<Image>();
        return counter.With(new UICurrencyEntry { currencyID = currencyID, currencyAmount = amount, currencyIcon = icon });
    }

    public static SceneObject LevelProgress()
    {
        var bar = Ui.ProgressBar(out var fill).Sized(480, 56);
        // UILevelProgress writes the fill only when a level progress event arrives, so this is
        // what shows until the first one.
        fill.FillAmount = 0;
        return Ui.Group("LevelProgress", bar,
                LevelBadge(out var current, Look.Primary).Pinned(Anchor.Left),
                LevelBadge(out var next, Look.Quiet).Pinned(Anchor.Right))
            .Sized(620, 100)
            .With(new UILevelProgress { levelProgressFG = fill, currentLevelText = current, nextLevelText = next });
    }

    /// <summary>For the game to set up and advance, through its <see cref="UILevelProgressSegmented"/>.</summary>
    public static SceneObject SegmentedProgress()
    {
        const float width = 660;
        // The bar's own fill serves as the stage being played, and the box for finished stages is
        // added over it. The separators are added last.
        var bar = Ui.ProgressBar(out var next, Look.Reward).Named("SegmentedProgress").Wide(width).Add(
            Ui.Box(Look.Primary.Flat()).Filling(Look.OutlineWidth).As(out Image done),
            Ui.Group("Separators").As(out SceneObject separators));
        var progress = bar.Attach(new UILevelProgressSegmented
        {
            seperatorPrefab = new(() => Ui.Box(new(Palette.Ink)).Sized(6, 52).Pinned(Anchor.Left)),
            seperatorContainer = separators,
            nextProgressImage = next,
            progressImage = done,
        });
        // Done after the attach because the inset comes from the component's padding: 660 * 0.166
        // is about 110 at either end, leaving about 441 for the segments. With three segments
        // Setup puts the first separator 147 into that, at about 257 of 660, which matches the
        // 0.389 that FillFor(1) gives.
        separators.Filling(new(width * progress.padding, 0));
        next.FillAmount = done.FillAmount = 0;
        return bar;
    }

    public static SceneObject TapToPlay() =>
        Ui.Column(0, Ui.Hint(Gesture.Tap), Ui.Text("TAP TO PLAY", TypeScale.Title).Pulsing())
            .Named("TapToPlay").With(new UITapToPlayAnimation());

    /// <summary>
    /// The click raises the same event that the badge hides on, so opening the shop clears the mark
    /// until the next shop update.
    /// </summary>
    public static SceneObject ShopButton() =>
        MenuTile("ShopButton", Icons.Shop, "Shop", Look.Reward).Raises(UIEventType.OnShopButtonClicked)
            .Add(Ui.Box(Look.Danger.Raised(Shape.Round, 6), Ui.Text("!")).Named("Badge").Sized(72).Pinned(Anchor.TopRight, 16, 16)
                .Hidden().As(out SceneObject badge))
            .With(new UIButtonNotification
            {
                notificationIconContainer = badge,
                showOnGameEvent = GameEventType.OnShopUpdated,
                hideOnUIEvent = UIEventType.OnShopButtonClicked,
            });

    public static SceneObject SpinButton(string popupName) =>
        MenuTile("SpinButton", Icons.Wheel, "Spin", Look.Special).Opens(popupName);

    /// <summary>
    /// Raises is bound before Opens, so listeners hear of the click before the popup is spawned.
    /// </summary>
    public static SceneObject RateUsButton(string popupName) =>
        MenuTile("RateUsButton", Icons.Star, "Rate us", Look.Quiet).With(new UIRateUsButton())
            .Raises(UIEventType.OnRateUsButtonClicked).Opens(popupName);

    public static SceneObject SkipLevelButton() =>
        MenuTile("SkipLevelButton", Icons.Video, "Skip", Look.Special).With(new UIIngameRewardedAdButton())
            .Calls<UIIngameRewardedAdButton>(button => button.OnRewardedAdButtonClicked());

    /// <summary>A settings button that folds out the player's two switches, the consent screen and the data popup.</summary>
    public static SceneObject SettingsMenu(string dataPopupName) =>
        Ui.Column(
            MenuButton("SettingsButton", Icons.Settings, Look.Quiet).With(new UISettingsButton())
                .Raises(UIEventType.OnSettingsButtonClicked),
            Switch("SoundButton", Icons.SoundOn, Icons.SoundOff, UIEventType.OnSoundButtonClicked,
                Player.Data.isSoundOn, isOn => Player.Data.isSoundOn = isOn),
            Switch("VibrationButton", Icons.Vibration, Icons.VibrationOff, UIEventType.OnVibrationButtonClicked,
                Player.Data.isVibrationOn, isOn => Player.Data.isVibrationOn = isOn),
            SubButton("PrivacyButton", Icons.Privacy).Raises(UIEventType.OnGDPRButtonClicked).OpensConsent(),
            SubButton("DataButton", Icons.Save).Opens(dataPopupName))
        .Named("SettingsMenu").Fitted();

    static SceneObject LevelBadge(out Label number, Look look) =>
        Ui.Box(look.Raised(Shape.Round, 10), Ui.Text(out number, size: 52).At(0, 5)).Sized(112);

    static SceneObject MenuTile(string name, Sprite icon, string caption, Look look) =>
        Ui.Tile(null, look, Ui.Icon(icon, 120), Ui.Text(caption, 40)).Named(name).Sized(220);

    static SceneObject MenuButton(string name, Sprite icon, Look look) =>
        Ui.IconButton(icon, null, look, MenuButtonSize).Named(name);

    /// <summary>
    /// Alpha starts at 0 so that the button is unseen even before UISubSettingsButton is ready to
    /// hide it. That component reuses this CanvasGroup and takes a StackLayout from the parent, so
    /// the result must be placed in a stack.
    /// </summary>
    static SceneObject SubButton(string name, Sprite icon) =>
        MenuButton(name, icon, Look.Card).With(new CanvasGroup { Alpha = 0 }, new UISubSettingsButton());

    /// <summary>
    /// Takes the starting state by value and a setter for later changes, so the stored flag is read
    /// only when the switch is built.
    /// </summary>
    static SceneObject Switch(string name, Sprite on, Sprite off, UIEventType report, bool isOn, Action<bool> store)
    {
        var button = SubButton(name, on);
        var icon = button.Child("Icon").Get<Image>();
        return button.With(new UIToggleButton { IsOn = isOn, onSprite = on, offSprite = off, icon = icon })
            .Calls<UIToggleButton>(toggle =>
            {
                // The order matters: the toggle flips first, the new value is then stored and
                // committed, and only then reported, so a listener that reads the player's data
                // finds it updated. From on, a click shows the off sprite, stores false and sends
                // false.
                toggle.OnToggle();
                store(toggle.IsOn);
                Player.Commit();
                MivoGameManager.Instance.UIManager.DispatchUIEvent(report, Payload.Of(toggle.IsOn));
            });
    }
}
