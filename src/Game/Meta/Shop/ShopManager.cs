/*
 * Runs the shop's three tabs, each with a SkinShelf of buttons and a preview. Changing a tab or
 * inner page records its name and refreshes the offer; the price and the draw then read those
 * names. Selecting a cart or brick goes through its shelf, which calls back to SelectCart or
 * SelectBrick to update the catalogue, the save and the preview. Inner pages arrive as events,
 * heard only while the component is enabled.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The shop, with a tab each for characters, carts and bricks.</summary>
public sealed partial class ShopManager : ShopBase
{
    public const string SkinsTab = "Skins", CartsTab = "Carts", BricksTab = "Bricks";

    public ShopPreviewController shopPreview = null!;
    public ScrollView snapRect = null!, snapRect2 = null!;
    public ShopButton[] cartButtons = [], brickButtons = [];
    public Button moreGameBtn = null!;

    readonly VideoOffer video = new(VumoVideoStr.shop_mfzs);
    string currentTab = SkinsTab, currentSkinTab = Rare, currentBrickTab = Rare;

    protected override (string Name, SkinShelf Shelf)[] Counters =>
        [.. base.Counters, ("CartCounter", Carts), ("BrickCounter", Bricks)];

    /// <summary>
    /// Built on first use and then kept, because the shelf holds its selected button and its count
    /// of purchases. The button array must be assigned before that, since the shelf keeps the array
    /// it was given.
    /// </summary>
    SkinShelf Carts =>
        field ??= new(cartButtons, GameDataManager.GetCartSkinUnlocked, GameDataManager.SetCartSkinUnlocked, SelectCart);

    SkinShelf Bricks =>
        field ??= new(brickButtons, GameDataManager.GetBrickSkinUnlocked, GameDataManager.SetBrickSkinUnlocked, SelectBrick);

    /// <summary>
    /// A name that is neither the skins nor the carts tab counts as bricks.
    /// </summary>
    public static GameSkinCategory GetSkinCategoryByTabName(string tabName) =>
        tabName switch { SkinsTab => GameSkinCategory.SKIN, CartsTab => GameSkinCategory.CART, _ => GameSkinCategory.BRICK };

    public override void OnChangeTab(string tabName)
    {
        currentTab = tabName;
        shopPreview.OnChangeTab(GetSkinCategoryByTabName(tabName));
        ShowOffer();
    }

    public void OnChangeSkinTab(string tabName)
    {
        currentSkinTab = tabName;
        ShowOffer();
    }

    public void OnChangeBrickTab(string tabName)
    {
        currentBrickTab = tabName;
        ShowOffer();
    }

    public override void OnSelectSkin(int skinID, GameSkinCategory category) =>
        (category switch { GameSkinCategory.SKIN => Characters, GameSkinCategory.CART => Carts, _ => Bricks }).Select(skinID);

    public void MoreGameClick() => PayManager.Instance.OpenMoreGame();

    protected override void OnEnabled() => Subscribe(EventManager.StartListeningWithParams);

    protected override void OnDisabled()
    {
        video.ForgetClicks();
        Subscribe(EventManager.StopListeningWithParams);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        shopPreview.Init();
        CheckVideo();
        moreGameBtn.Object.Active = VumoChannel.Instance.channel == Channel.oppo;
    }

    protected override void InitShop()
    {
        var skinTab = InitSkinButtons() ?? currentSkinTab;
        SwitchOnTab(SkinsTab);
        snapRect.GlideToPage(skinTab == Rare ? 0 : 1);

        Carts.Init(GameDataManager.GetCurrentCartSkin());

        // The brick's id picks the page. The rare page ends at id 6, so brick 7 opens page 1,
        // while brick 1, the default that is outside both prize ranges, opens page 0.
        var currentBrick = GameDataManager.GetCurrentBrickSkin();
        Bricks.Init(currentBrick);
        snapRect2.GlideToPage(currentBrick > BrickSkin.IdsOnPage(Rare).Last ? 1 : 0);
    }

    protected override void UpdateGuyMaterial(GameSkin skin) => shopPreview.SetGuySkin(skin);

    /// <summary>
    /// Readiness is checked again after the reward, so the button shows whether another video can
    /// be watched.
    /// </summary>
    protected override void WatchVideo() => video.Click(this, () =>
    {
        AddReward();
        CheckVideo();
    });

    /// <summary>
    /// Only a boxed integer 0 gives Rare; 1, null or a value of another type gives Epic.
    /// </summary>
    static string PageName(object? page) => page is 0 ? Rare : Epic;

    /// <summary>
    /// Takes the start or stop method as its argument, so both work on one list of events and a new
    /// event cannot be added to only one of them.
    /// </summary>
    void Subscribe(Action<string, Action<object?>> change)
    {
        change(EventNames.CHANGE_SKIN_PAGE, OnChangeSkinPage);
        change(EventNames.CHANGE_BRICK_PAGE, OnChangeBrickPage);
    }

    void OnChangeSkinPage(object? page) => OnChangeSkinTab(PageName(page));

    void OnChangeBrickPage(object? page) => OnChangeBrickTab(PageName(page));

    void CheckVideo() => getMoreCoinsBtn.Object.Active = video.IsReady;

    /// <summary>
    /// The catalogue is set before the preview, which reads the chosen skin back from it. The id
    /// must be in the catalogue, or there is no skin to show.
    /// </summary>
    void SelectCart(int skinID)
    {
        Catalogue.SetCurrentCartSkin(skinID);
        GameDataManager.SetCurrentCartSkin(skinID);
        shopPreview.SetCartSkin(Catalogue.GetCurrentCartSkin()!);
    }

    void SelectBrick(int skinID)
    {
        Catalogue.SetCurrentBrickSkin(skinID);
        GameDataManager.SetCurrentBrickSkin(skinID);
        shopPreview.SetBrickSkin(Catalogue.GetCurrentBrickSkin()!);
    }
}
