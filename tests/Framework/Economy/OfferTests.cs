using static Mivo.OfferUnlockRuleType;
using static Mivo.Tests.TestCatalogue;

namespace Mivo.Tests;

public sealed class OfferTests
{
    const int NewOffer = 20;
    const int Unknown = 99;

    [Theory]
    [InlineData(RequireInventoryItem, Cap, 1, true)]
    [InlineData(RequireInventoryItem, Crown, 1, false)]
    [InlineData(RequireCurrencyItem, Gold, 100, true)]
    [InlineData(RequireCurrencyItem, Gold, 101, false)]
    [InlineData(RequirePlayerLevel, 0, 1, true)]
    [InlineData(RequireGameLevel, 0, 2, false)]
    [InlineData(RequireShopOffer, CapOffer, 1, true)]
    [InlineData(RequireShopOffer, CrownOffer, 1, false)]
    [InlineData(RequireShopOffer, Unknown, 0, true)]
    [InlineData(RequireCertainDate, 0, 1_600_000_000, true)]
    [InlineData(RequireCertainDate, 0, 2_000_000_000, false)]
    [InlineData(RequireSecondsAfterInstallation, 0, 1000, true)]
    [InlineData(ComingSoon, 0, 0, false)]
    public void AnOfferUnlocksWhenAllItsRulesHold(OfferUnlockRuleType rule, int itemId, int amount, bool unlocks)
    {
        using var game = Started();
        var offer = Offer(NewOffer, 0, new UnlockDetail { Rules = [new(rule, itemId, amount), new(RequireGameLevel, 0, 1)] });

        Assert.Equal(unlocks ? Timestamp.Now : -1, game.Economy.GetOfferUnlockDate(offer));
    }

    [Fact]
    public void AnUnlockIsForGoodAndATimedOfferOpensAfterItsTime()
    {
        using var game = Started();
        var offer = Offer(NewOffer, 0,
            new UnlockDetail { Rules = [new(RequireCurrencyItem, Gold, 100)] },
            new AvailabilityDetail { Rules = [new(OfferAvailabilityRuleType.TimeLimited, 60_000)] });
        var unlockedAt = Timestamp.Now;
        Assert.False(game.Economy.IsOfferAvailable(offer));

        game.Economy.PurchaseOffer(game.Economy.GetOfferByID(CrownOffer)!, isGifted: false);
        game.Relaunch();
        Assert.Equal(unlockedAt, game.Economy.GetOfferUnlockDate(offer));

        game.Clock.Advance(TimeSpan.FromMilliseconds(unlockedAt + 60_000 - Timestamp.Now));
        Assert.False(game.Economy.IsOfferAvailable(offer));
        game.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(game.Economy.IsOfferAvailable(offer));
    }

    [Fact]
    public void AnOfferIsBoughtWhileTheGoldLastsAndEquippedInPlaceOfItsRival()
    {
        using var game = Started();
        var offer = game.Economy.GetOfferByID(CrownOffer)!;
        offer.GetDetail<AvailabilityDetail>()!.Rules = [new(OfferAvailabilityRuleType.AmountLimited, 1)];
        var answers = new List<bool>();
        Assert.Empty(game.Economy.GetUnavailableShopOffers());

        game.Economy.PurchaseOffer(offer, isGifted: false, (_, success) => answers.Add(success));
        game.Economy.PurchaseOffer(offer, isGifted: false, (_, success) => answers.Add(success));
        game.Economy.ActivateOfferItem(offer);
        Assert.Equal([true], answers);
        Assert.Equal([offer], game.Economy.GetUnavailableShopOffers());

        game.Relaunch();
        Assert.Equal([0, 7, 1], new[] { Gold, Gems, Crown }.Select(game.Economy.GetAmountInPlayer));
        Assert.Equal([Crown], game.Data.GetInventory().Data.inventory.Where(entry => entry.active).Select(entry => entry.itemID));
        Assert.Single(game.Economy.GetAllTransactionsOfOffer(offer));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APackageWithAnUnknownItemTakesNoGold(bool isGifted, int crowns)
    {
        using var game = Started();
        bool? answer = null;

        var offer = Offer(NewOffer, price: 50, new PackageDetail { Items = [new(Unknown, 1), new(Crown, 1)] });
        game.Economy.PurchaseOffer(offer, isGifted, (_, success) => answer = success);

        Assert.Equal(isGifted, answer);
        Assert.Equal([100, crowns], new[] { Gold, Crown }.Select(game.Economy.GetAmountInPlayer));
        Assert.True(game.HasLogged("The catalogue has no entry 99."));
    }

    [Fact]
    public void CollectedRewardsAreKept()
    {
        using var game = Started();

        game.Economy.Collect(new() { RewardItemID = Gold }, 50);
        game.Economy.Collect(new() { RewardItemID = Crown, RewardType = RewardContentItem.RewardTypeEnum.InventoryItem }, 2);

        game.Relaunch();
        Assert.Equal([150, 2], new[] { Gold, Crown }.Select(game.Economy.GetAmountInPlayer));
    }
}
