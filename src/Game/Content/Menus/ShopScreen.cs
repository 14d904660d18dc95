/*
 * Assembles the screen that both shop scenes use, from a shop, a stage picture and a list of tabs.
 * Build fills the shop's fields for its texts, buttons, tab row and preview as it goes, so the
 * shop is complete only once Build has returned. Toggle ties each tab to its shelf and to
 * OnChangeTab, and Offers makes the two buttons at the foot.
 */
namespace Barrow.Game.Content;

/// <summary>The screen of both shops: a stage above, tabs and shelves below, and the two offers at the foot.</summary>
static class ShopScreen
{
    /// <summary>
    /// ShopStage makes its render texture of this size and the preview is drawn at it, so the
    /// picture is not stretched.
    /// </summary>
    public const int StageWidth = 900, StageHeight = 760;

    /// <summary>
    /// Paged shelves take their pager's 76 out of this height, which leaves 684 for the tiles.
    /// </summary>
    public static readonly Vector2 ShelfSize = new(Screen.Width, 760);

    /// <summary>
    /// The shelves reach from 96 to 856 below the top, and the offers, 196 tall and 40 above the
    /// bottom, begin at 874. That leaves 18 between them, so a taller shelf needs a taller counter.
    /// </summary>
    const float CounterHeight = 1110;

    /// <summary>Builds the screen and hands its parts to the shop. Each tab brings its shelf, shown while it is on.</summary>
    public static SceneObject Build(ShopBase shop, Action unlockRandom, Texture stage, params ShopTab[] tabs)
    {
        // One group for all the tabs, so that turning one on turns the last one off.
        var group = new ToggleGroup();
        var toggles = Ui.Row(16, [.. tabs.Select(tab => Toggle(shop, tab, group))]).With(group).Wide(1000);
        shop.tabsCnt = toggles.Pinned(Anchor.Top, 0, 60);
        var shelves = Ui.Group("Shelves", [.. tabs.Select(tab => tab.Shelf.SpringingIn())]).Sized(ShelfSize.X, ShelfSize.Y);
        var counter = Ui.Box(new(Look.Card.Bottom, Look.Card.Lip),
            Ui.Box(new(Palette.Ink)).Sized(Screen.Width, 8).Pinned(Anchor.Top));

        return Ui.Canvas(ShopBase.CanvasName,
            Ui.Page("Shop",
                MenuWidgets.Glow(1400).At(0, 540),
                Ui.Picture(stage, StageWidth, StageHeight).Named("Preview").Pinned(Anchor.Top, 0, -20).SpringingIn(delay: 0.2f)
                    .As(out shop.anim),
                Ui.Group("Counter", counter, toggles, shelves.Pinned(Anchor.Top, 0, -96), Offers(shop, unlockRandom))
                    .Sized(Screen.Width, CounterHeight).Pinned(Anchor.Bottom),
                MenuWidgets.BackButton(shop.ExitShop),
                Widgets.Coins(out shop.coinsText)));
    }

    static SceneObject Toggle(ShopBase shop, ShopTab tab, ToggleGroup group)
    {
        var item = Ui.Tab(out var toggle, group, tab.Icon, tab.Caption, isOn =>
        {
            // The callback also runs for the tab that goes off. Without this test the shop would
            // be told of the old tab as well as the new.
            if (isOn)
                shop.OnChangeTab(tab.Name);
        });
        // The shelf is the toggle's mark, which is how it shows only while its tab is on.
        toggle.Mark = tab.Shelf;
        // The object is named by ToggleName, but OnChangeTab gets Name. The two may differ, as
        // they can in the older shop.
        return item.Named(ShopBase.TabPrefix + tab.ToggleName);
    }

    static SceneObject Offers(ShopBase shop, Action unlockRandom) =>
        Ui.Row(24,
            Offer("UnlockButton", unlockRandom, Look.Primary, Icons.Dice, "随机解锁", out shop.unlockRandomCoinsText).Wide(540)
                .As(out shop.unlockRandomBtn),
            Offer("VideoButton", shop.GetMoreCoins, Look.Reward, Icons.Video, "免费金币", out shop.getMoreCoinsText).Wide(436)
                .As(out shop.getMoreCoinsBtn))
        .Pinned(Anchor.Bottom, 0, 40);

    static SceneObject Offer(string name, Action clicked, Look look, Sprite icon, string caption, out Label amount) =>
        Ui.Tile(clicked, look,
            Ui.Row(20,
                Ui.Icon(icon, 112),
                Ui.Column(0, Ui.Text(caption, 42), Ui.Row(8, Ui.Icon(Icons.Coin, 64), Ui.Text(out amount, size: 56))).Wide(250)))
        .Named(name).Tall(196);
}

/// <summary>A tab of a shop, by the name that the shop knows it by.</summary>
sealed record ShopTab(string Name, Sprite? Icon, string Caption, SceneObject Shelf)
{
    /// <summary>
    /// Equals Name unless an initializer sets it.
    /// </summary>
    public string ToggleName { get; init; } = Name;
}
