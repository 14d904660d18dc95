/*
 * Builds the shop panel: a podium with the selected item and its price, above a drawer with tabs,
 * one page of offers, page dots and a video button. Panel creates only the fixed parts and hands
 * them to UIShopPanel. Tab, Offer and a small dot go along as templates, each with the container
 * that its copies belong in, so these containers start empty. Clicks on the fixed buttons call
 * UIShopPanel directly, while tabs and offers report to the UIShopTab or UIShopOfferItem on
 * themselves.
 */
namespace Mivo;

/// <summary>The framework's own shop: a podium above a drawer of offers.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Columns sets the grid's column count and, with Rows, both the size of the visible page and
    /// the number of items on it: 3 * 2 = 6. Changing these constants keeps all three in step, but
    /// the drawer's height of 910 is a number of its own.
    /// </summary>
    const int Columns = 3;
    const int Rows = 2;
    /// <summary>
    /// Used through Span to size the page; the offer template itself sets no size.
    /// </summary>
    const float TileSide = 236;
    const float TileGap = 20;
    /// <summary>
    /// Shared by the tile's background, its tint and its locked cover, so their corners coincide.
    /// </summary>
    const float TileRadius = 40;

    /// <param name="adRewardID">The reward for a video. Without one, no video is offered.</param>
    public static SceneObject Panel(int currencyID = 1, int adRewardID = -1, int rewardAmount = 0) =>
        Ui.Page("ShopPanel",
            Ui.Group("Podium",
                Ui.Rays(900).Pinned(Anchor.Centre, 0, 190),
                Ui.Box(Look.Special.Raised(Shape.Round, 40)).Sized(560, 130).At(0, -40),
                Ui.Icon(null, 380).At(0, 170).As(out Image shown),
                PriceButton(null, Look.Primary, out var costIcon, out var cost).Named("PurchaseButton").Sized(460, 150)
                    .Pinned(Anchor.Bottom, 0, 50).As(out Button purchase)
                    .Calls<UIShopPanel>(shop => shop.OnPurchaseButtonClicked()),
                Ui.Row(16, Ui.Icon(Icons.Check, 80), Ui.Text("OWNED", TypeScale.Large)).Named("Purchased").Padded(new(48, 20))
                    .On(Look.Well).Pinned(Anchor.Bottom, 0, 66).As(out Image purchased))
                .Sized(Screen.Width, 680).With(new CanvasGroup()).As(out SceneObject podium),
            Ui.Column(18,
                Ui.Box(Look.Paper.Raised(72, 0) with { Gloss = 0 }).Filling(new(-6, -6, 0, -80)),
                Ui.Row(16).Named("Tabs").Tall(136).With(new ToggleGroup()).As(out SceneObject tabs),
                Ui.Row(16,
                    Arrow("PreviousPage", Icons.Back).Calls<UIShopPanel>(shop => shop.OnPreviousPageClicked()),
                    Ui.Group("Page", Offers().As(out SceneObject offers)).Sized(Span(Columns), Span(Rows)),
                    Arrow("NextPage", Icons.Next).Calls<UIShopPanel>(shop => shop.OnNextPageClicked())),
                Ui.Row(16).Named("PageDots").Tall(24).As(out SceneObject dots),
                PriceButton(Icons.Video, Look.Special, out var rewardIcon, out var reward).Named("RewardedAdButton")
                    .Sized(520, 136).As(out Button video).Calls<UIShopPanel>(shop => shop.OnRewardedAdButtonClicked()))
                .Named("Drawer").Padded(new(Ui.Margin, 32)).Aligned(Anchor.Top).Pinned(Anchor.Bottom).Sized(Screen.Width, 910)
                .As(out SceneObject drawer),
            Ui.Text("SHOP", TypeScale.Title).Pinned(Anchor.Top, 0, -52),
            WidgetTemplates.Currency(currencyID).Pinned(Anchor.TopRight, -30, -58),
            Ui.IconButton(Icons.Back, null).Named("BackButton").Pinned(Anchor.TopLeft).As(out SceneObject back)
                .Calls<UIShopPanel>(shop => shop.CloseShop()))
        .With(new UIShopPanel
        {
            itemPerPage = Columns * Rows,
            tabEntryPrefab = new(Tab),
            tabHeaderContainer = tabs,
            offerItemPrefab = new(Offer),
            offerContainer = offers,
            pageIndicatorPrefab = new(() => Ui.Box(new(Color.White, Shape.Round)).Sized(24)),
            pageIndicatorContainer = dots,
            selectedItemImage = shown,
            selectedItemCostIcon = costIcon,
            selectedItemCostText = cost,
            purchaseButton = purchase,
            purchasedImage = purchased,
            shopContentPanel = drawer,
            backButtonTransform = back,
            itemPodium = podium,
            rewardedAdButton = video,
            adRewardID = adRewardID,
            rewardAmount = rewardAmount,
            rewardItemIcon = rewardIcon,
            rewardItemAmount = reward,
        });

    /// <summary>
    /// A row of n tiles has n - 1 gaps, so one gap is taken off again: three tiles need 3 * 256 -
    /// 20 = 748, and two need 492. It expects at least one tile, as zero would give -20.
    /// </summary>
    static float Span(int tiles) => tiles * (TileSide + TileGap) - TileGap;

    /// <summary>
    /// The height starts at 0 and is left to the grid, which grows downwards because the group is
    /// pinned to the top. The ToggleGroup sits on the very object that UIShopPanel gets as its
    /// offer container, beside the offers' own toggles below it.
    /// </summary>
    static SceneObject Offers() =>
        Ui.Group("Offers").Pinned(Anchor.Top).Sized(Span(Columns), 0).With(
            new VerticalGrowingGrid { tabColumnCount = Columns, Spacing = new(TileGap), Alignment = Anchor.Top },
            new ToggleGroup());

    /// <summary>
    /// The sign is the button's fixed icon, and null leaves it out. The second icon, for the
    /// currency or the reward, starts empty and is handed out with the label, so that the shop can
    /// fill in both.
    /// </summary>
    static SceneObject PriceButton(Sprite? sign, Look look, out Image icon, out Label amount) =>
        Ui.Button("", sign, null, look).As(out amount).Add(Ui.Icon(null, 80).As(out icon));

    /// <summary>
    /// The button sits on the group, not on the icon, so the touch area stays 110 by 240 while a
    /// press moves the picture 10 units down.
    /// </summary>
    static SceneObject Arrow(string name, Sprite sprite) =>
        Ui.Group(name, Ui.Icon(sprite, 96).As(out Image icon)).Sized(110, 240)
            .With(new Button(), new UIButtonIconPosition { iconImage = icon, anchoredPositionPressed = new(0, -10) }).Blocking();

    /// <summary>
    /// Made in two steps, because UIShopTab needs the icon and the label that Ui.Tab has created
    /// inside the tab.
    /// </summary>
    static SceneObject Tab()
    {
        // Inside the lambda, tab is the UIShopTab that receives the change and hides the outer
        // variable, which is the scene object.
        var tab = Ui.Tab(out _, null, Icons.Shop, "Tab").Tells<UIShopTab>((tab, isOn) => tab.OnShopTabSelectionChanged(isOn));
        // The children are found by name, so "Icon" and "Text" must stay the names that Ui.Tab
        // gives them.
        return tab.With(new UIShopTab { tabIcon = tab.Child("Icon").Get<Image>(), tabTitle = tab.Child("Text").Get<Label>() });
    }

    /// <summary>
    /// The order of children is the order of drawing. The tint darkens the item but leaves price
    /// and small lock readable above it, whereas the cover hides everything before it behind a
    /// large lock; UIShopOfferItem gets both forms. The ring is the toggle's mark, so it shows the
    /// selection. It reaches 8 units beyond the tile, and its radius is 8 larger to stay parallel
    /// to the corners. The background image is created empty, and gets its look from the locked or
    /// unlocked sprite.
    /// </summary>
    static SceneObject Offer() =>
        Ui.Group("Offer",
            Ui.Icon(null, 140).At(0, 24).As(out Image icon),
            Ui.Box(new(Palette.Ink.WithAlpha(0.45f), TileRadius)).As(out Image tint),
            Ui.Row(6, Ui.Icon(null, 46).As(out Image costIcon), Ui.Text(out var cost, size: 42)).Pinned(Anchor.Bottom, 0, 20),
            Ui.Icon(Icons.Lock, 84).Pinned(Anchor.TopRight, -10, -10).As(out Image smallLock),
            Ui.Box(Look.Disabled.Raised(TileRadius, 12), Ui.Icon(Icons.Lock, 130)).As(out Image cover),
            Ui.Box(new(Color.Clear, TileRadius + 8) { Outline = 14, OutlineColor = Palette.Orange }).Filling(-8)
                .As(out SceneObject ring),
            Ui.Box(Look.Primary.Raised(Shape.Round, 6), Ui.Icon(Icons.Check, 56)).Sized(80).Pinned(Anchor.BottomRight, 8, -8)
                .As(out Image inUse))
        .With(new Image(), out var background)
        .With(new Toggle { Mark = ring }, new UIShopOfferItem
        {
            itemIcon = icon,
            costItemIcon = costIcon,
            costItemAmount = cost,
            itemInUseImage = inUse,
            background = background,
            lockedSprite = Look.Disabled.Raised(TileRadius, 12) with { Gloss = 0 },
            unlockedSprite = Look.Card.Raised(TileRadius, 12) with { Gloss = 0 },
            lockTint = tint,
            lockIconPreview = smallLock,
            lockIconNoPreview = cover,
        })
        .Tells<UIShopOfferItem>((entry, isOn) => entry.OnToggleChanged(isOn));
}
