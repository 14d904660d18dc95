/*
 * Sorts the shop's offers into tabs and shows the selected tab a page at a time. BuildTabs fills
 * categorizedOffers in tab order, and selectedTabIndex and currentPageIndex then say what is on
 * view. The tab and page handlers change those indexes and call OpenSelectedTab, which rebuilds
 * dots and tiles and chooses the offer for the podium.
 */
namespace Mivo;

// The tabs, and the pages of offers under them.
public sealed partial class UIShopPanel
{
    static readonly Color CurrentDot = Color.FromBytes(89, 89, 89);
    static readonly Color OtherDot = Color.FromBytes(164, 164, 164);

    public bool showPreviewForLockedItems = true;
    public bool showIconsForTabs;
    /// <summary>
    /// Must be above zero, because the page sums divide by it.
    /// </summary>
    public int itemPerPage = 1;
    public required Template tabEntryPrefab;
    public required SceneObject tabHeaderContainer;
    public required Template offerItemPrefab;
    public required SceneObject offerContainer;
    public required Template pageIndicatorPrefab;
    public required SceneObject pageIndicatorContainer;

    /// <summary>The offers of each category, in the order of the tabs.</summary>
    readonly List<List<MivoContentItem>> categorizedOffers = [];
    int selectedTabIndex;
    int currentPageIndex;

    /// <summary>
    /// An index outside the list gives an empty tab, so a shop without offers has no tiles or dots.
    /// </summary>
    List<MivoContentItem> TabOffers => categorizedOffers.ElementAtOrDefault(selectedTabIndex) ?? [];

    /// <summary>
    /// Rounds up: 7 offers at 3 a page give (7 + 2) / 3 = 3 pages, and no offers give 0.
    /// </summary>
    public int PageCount() => (TabOffers.Count + itemPerPage - 1) / itemPerPage;

    public void ChangeToTab(int tabIndex)
    {
        // Another tab opens at its first page, while choosing the current tab again keeps the
        // page.
        if (tabIndex != selectedTabIndex)
            currentPageIndex = 0;
        selectedTabIndex = tabIndex;
        OpenSelectedTab(animateOfferEntries: true);
    }

    /// <summary>
    /// Wraps round: with 3 pages, index 2 is followed by 0.
    /// </summary>
    public void OnNextPageClicked() => TurnTo(currentPageIndex + 1 < PageCount() ? currentPageIndex + 1 : 0);

    public void OnPreviousPageClicked() => TurnTo(currentPageIndex > 0 ? currentPageIndex - 1 : PageCount() - 1);

    public void OpenSelectedTab(bool animateOfferEntries, float animationDelay = 0)
    {
        UpdatePageIndicators();
        offerContainer.DestroyAllChildren();
        // Offers without exactly one item get no tile, which is why SoleItem can be taken as
        // non-null for the entries below.
        List<UIShopOfferItem> entries = [.. TabOffers.Where(offer => SoleItem(offer) is not null).Select(AddEntry)];
        for (var i = 0; i < entries.Count; i++)
        {
            // Tiles of other pages exist but are inactive: at 3 a page, entries 3 to 5 belong to
            // page index 1. The choice below therefore covers the whole tab.
            entries[i].Object.Active = i / itemPerPage == currentPageIndex;
            if (animateOfferEntries)
                entries[i].Object.SpringingIn(animationDelay);
        }

        var inventory = Framework.DataManager.GetInventory().Data;
        // The last entry whose item is active in the inventory wins, then the first unlocked one.
        // With neither, ShowOffer gets null.
        var chosen = entries.FindLast(entry => inventory.GetItemByID(SoleItem(entry.Offer)!.itemId).active)
            ?? entries.Find(entry => entry.CanBeSelected());
        chosen?.Object.Get<Toggle>().IsOn = true;
        ShowOffer(chosen?.Offer);
    }

    public void UpdatePageIndicators()
    {
        pageIndicatorContainer.DestroyAllChildren();
        for (var page = 0; page < PageCount(); page++)
        {
            Log.Info($"{currentPageIndex}");
            pageIndicatorPrefab.Spawn(pageIndicatorContainer).Tinted(page == currentPageIndex ? CurrentDot : OtherDot);
        }
    }

    /// <summary>
    /// No package, an empty one and one with several items all give null.
    /// </summary>
    static PackageDetail.PackageContent? SoleItem(MivoContentItem offer) =>
        offer.GetDetail<PackageDetail>() is { Items: [var only] } ? only : null;

    void TurnTo(int page)
    {
        currentPageIndex = page;
        OpenSelectedTab(animateOfferEntries: true);
    }

    void BuildTabs()
    {
        tabHeaderContainer.DestroyAllChildren();
        var categories = Economy.GetSettings().GetShopCategoryItems();
        // GroupBy keeps the order in which categories first occur among the offers, and that order
        // sets the tab indexes.
        foreach (var offers in Economy.GetAllShopOffers().GroupBy(offer => offer.RequireDetail<ShopCategoryDetail>()?.CategoryId))
        {
            AddTab(categories.Find(category => category.ItemID == offers.Key), categorizedOffers.Count);
            // Lands at the index just given to the tab, which is how ChangeToTab finds these
            // offers. The list is not cleared here, so BuildTabs must run only once.
            categorizedOffers.Add([.. offers]);
        }
    }

    void AddTab(MivoContentItem? category, int index)
    {
        var tab = tabEntryPrefab.Spawn(tabHeaderContainer).Get<UIShopTab>();
        tab.TabIndex = index;
        if (showIconsForTabs)
            tab.SetIconSprite(category.Icon());
        else
            tab.SetTitle(category?.ItemName ?? "");

        var toggle = tab.Object.Get<Toggle>();
        toggle.Group = tabHeaderContainer.Get<ToggleGroup>();
        toggle.SetQuietly(index == selectedTabIndex);
    }

    UIShopOfferItem AddEntry(MivoContentItem offer)
    {
        var entry = offerItemPrefab.Spawn(offerContainer).Named(offer.ItemName).Get<UIShopOfferItem>();
        entry.Setup(offer, Economy.IsOfferAvailable(offer), IsUnlocked(offer), showPreviewForLockedItems);
        var toggle = entry.Object.Get<Toggle>();
        (toggle.Interactable, toggle.Group) = (entry.CanBeSelected(), offerContainer.Get<ToggleGroup>());
        return entry;
    }
}
