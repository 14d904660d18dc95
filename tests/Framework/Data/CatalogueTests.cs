using static Mivo.ContentItemUtility;
using static Mivo.DetailErrorCode;
using static Mivo.Tests.TestCatalogue;

namespace Mivo.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void DetailsReportWhatIsWrongWithThem()
    {
        using var game = Started();
        (ContentItemDetail Detail, DetailErrorCode Code)[] cases =
        [
            (new AmountDetail(), None),
            (new AmountDetail { MinAmount = 10, MaxAmount = 5 }, MinBiggerThanMax),
            (new AmountDetail { MaxAmount = 5, DefaultAmount = 9 }, DefaultBiggerThanMax),
            (new AmountDetail { MinAmount = 3 }, MinBiggerThanDefault),
            (new IconDetail(), MissingIcon),
            (new PriceDetail { Amount = -1 }, InvalidAmount),
            (new RewardDetail { RewardedItemName = "Cap" }, None),
            (new RewardDetail { RewardedItemName = "Hats" }, InvalidRewardId),
            (Panel(0, 1), None),
            (Panel(0.5f, 0.5f), StartBiggerThanEnd),
            (Panel(1.2f, 0.4f), StartOverflows),
            (Panel(-0.1f, 1.1f), EndOverflows),
            (new UIPanelDetail { EndPercentage = 2 }, NoVisibleStates),
        ];

        Assert.All(cases, each => Assert.Equal((each.Code == None, each.Code), (each.Detail.IsValid(out var code), code)));

        static UIPanelDetail Panel(float start, float end) =>
            new() { StartPercentage = start, EndPercentage = end, VisibleStates = [GameState.CoreGame] };
    }

    [Fact]
    public void DetailsAreFoundByExactClassAndTag()
    {
        var item = CreateContentItem(3, "Cap").With("Cap", new SalePrice());
        var (small, large) = (AddDetail<IconDetail>(item), AddDetail<IconDetail>(item));
        large.ItemDetailTag = "large";

        Assert.Equal([small, large, null], new[] { "", "large", "huge" }.Select(item.GetDetail<IconDetail>));
        Assert.Equal("3-Cap_notag-IconDetail", small.Name);
        Assert.True(item.HasDetail<PriceDetail>());
        Assert.Null(item.GetDetail<PriceDetail>());
        Assert.False(item.HasTags());
    }

    [Fact]
    public void EditingACopyLeavesTheOriginalsDetailsAlone()
    {
        var original = Offer(1, price: 5, new PackageDetail { Items = [new(Cap, 1)] });
        var copy = new MivoContentItem(original);

        copy.GetDetail<PackageDetail>()!.Items.Clear();
        copy.GetDetail<PriceDetail>()!.Amount = 9;

        Assert.Single(original.GetDetail<PackageDetail>()!.Items);
        Assert.Equal(5, original.GetDetail<PriceDetail>()!.Amount);
    }

    [Fact]
    public void AReplacementTakesThePlaceOfTheLastEntryWithThatId()
    {
        var catalogue =
            new GameModSettings { ContentItems = [.. new[] { 5, 0, 5, 7 }.Select(id => CreateContentItem(id, "Old"))] };

        catalogue.AddContentItem(catalogue.CreateCurrencyItem(), catalogue.ContentItems[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => catalogue.AddContentItem(new(), CreateContentItem(99, "Stranger")));

        Assert.Equal([0, 8, 7], catalogue.ContentItems.Select(item => item.ItemID));
    }

    [Fact]
    public void LookupsFollowEditsAndARepeatedNameStaysWithTheFirst()
    {
        using var game = Started();
        var catalogue = game.Manager.GameModManager;

        catalogue.GetSettings().AddContentItem(CreateContentItem(9, "Gold"));
        Assert.True(game.HasLogged("(9) Gold has a duplicate name with (1) Gold"));
        Assert.Equal(Gold, catalogue.GetContentItemByName("Gold")!.ItemID);

        catalogue.GetSettings().DeleteContentItem(catalogue.GetContentItemById(Gold)!);
        Assert.Equal([9, 9], catalogue.GetContentItemsById([9, Gold, 9]).Select(item => item.ItemID));
    }

    sealed class SalePrice : PriceDetail;
}
