using static Mivo.Tests.TestCatalogue;

namespace Mivo.Tests;

public sealed class StoredRecordTests
{
    static readonly Dictionary<string, string> Defaults = new()
    {
        ["player_data"] = """{"bestScore":0,"currentLevel":1,"mmr":5,"isSoundOn":true,"isVibrationOn":true}""",
        ["currency_data"] = """{"currencies":[{"currencyID":1,"amount":0}]}""",
        ["inventory_data"] = """{"inventory":[]}""",
        ["private_account_data"] = """{"email":""}""",
        ["public_account_data"] = """{"playerName":"default player","countryCode":"UK","collectData":true}""",
        ["shop_offer_transactions"] = """{"completedTransactions":[]}""",
        ["shop_offer_unlocks"] = """{"allRecords":[]}""",
        ["payout_draw_records"] = """
            {"allDrawEnteries":[{"payoutContext":"Spin","deck":[],"totalDrawCount":0,"totalDrawValue":0,"nthDraw":1}]}
            """,
        ["tracking_data"] = """
            {"_sessionCountAllTime":0,"_interstitialCountForCurrentDay":0,"_interstitialCountForCurrentSession":0,
            "_sessionStartTime":-1,"_sessionEndTime":-1,"_lastFocusGainedTime":-1,"_lastFocusLostTime":-1,"_sessionLength":0,
            "_sessionID":0,"_lastActiveDay":0,"_lastInterstitialImpressionTime":0,"_visible":false}
            """,
        ["advertisement_data"] = """
            {"rewardedPriority":-1,"interstitialPriority":-1,"bannerPriority":-1,
            "lastRewardedNetwork":"","lastInterstitialNetwork":"","lastBannerNetwork":"",
            "lastRewardedPrice":-1,"lastInterstitialPrice":-1,"lastBannerPrice":-1,
            "rewardedImpressionCount":0,"interstitialImpressionCount":0,"bannerImpressionCount":0,
            "lastRewardedRequestStatus":true,"lastInterstitialRequestStatus":true,"lastBannerRequestStatus":true}
            """,
    };

    [Fact]
    public void AFirstRunStoresEveryDefaultRecordInItsFixedForm()
    {
        using var game =
            TestFramework.Started(() => new() { GlobalConfig = new(), Economy = new() { AllPayoutSpecs = [new("Spin")] } });

        Assert.All(Defaults, record => Assert.Equal(record.Value.ReplaceLineEndings(""), App.Preferences.GetString(record.Key)));
    }

    [Fact]
    public void TheStartingCurrencyAndDefaultItemsAreGrantedOnce()
    {
        using var game = Started();
        for (var run = 0; run < 2; run++)
        {
            Assert.Equal([100, 5, 1], new[] { Gold, Gems, Cap }.Select(game.Economy.GetAmountInPlayer));
            Assert.Equal(
                """{"inventory":[{"itemID":4,"amount":1,"category":"","active":true}]}""",
                App.Preferences.GetString("inventory_data"));
            Assert.Single(game.Economy.GetAllTransactions());
            game.Relaunch();
        }
    }

    [Theory]
    [InlineData("{\"currencies\":[{\"curr")]
    [InlineData("{\"currencies\":7}")]
    [InlineData("null")]
    [InlineData("")]
    public void ADamagedRecordIsSetAsideAndTheOthersAreUntouched(string text)
    {
        using var game = Started();
        game.Economy.PurchaseOffer(game.Economy.GetOfferByID(CrownOffer)!, isGifted: false);
        App.Preferences.Set("currency_data", text);

        game.Relaunch();

        Assert.Equal(text, App.Preferences.GetString("currency_data.damaged", "missing"));
        Assert.Equal([100, 1, 1], new[] { Gold, Cap, Crown }.Select(game.Economy.GetAmountInPlayer));
    }

    [Fact]
    public void AFieldThatIsMissingOrNullKeepsItsBlankValue()
    {
        using var game = Started();
        App.Preferences.Set("player_data", """{"currentLevel":9,"retired":true}""");
        App.Preferences.Set("inventory_data", """{"inventory":[null,{"itemID":5,"amount":2,"category":null}]}""");

        game.Relaunch();

        Assert.True(game.Data.GetPlayerData().Data is { currentLevel: 9, mmr: 0 });
        Assert.True(game.Data.GetInventory().Data.inventory is [{ itemID: Crown, amount: 2, category: "" }]);
    }

    [Fact]
    public void AContainerReportsALoadBeforeTheRecordAndARepeatAfterIt()
    {
        using var game = new AppDriver();
        var container = new GameData<PlayerData>(PlayerData.storageKey);
        var heard = new List<string>();
        container.SubscribeDataLoadedListener(player => heard.Add($"level {player.currentLevel}"));
        container.SubscribeResultCallbackListener((_, _, message) => heard.Add(message));

        container.RequestData();
        PlayerData.StoreDefaultData();
        container.ResetData();
        container.RequestData();
        container.Data.currentLevel++;
        container.Commit();

        Assert.Equal(
            ["ERROR: Data does not exist", "INFO: Data Loaded Succesfully", "level 1", "level 2", "data is already up to date"],
            heard);
    }

    [Theory]
    [InlineData(AdvertisementData.AdType.RewardedAd, 0.0125, 10)]
    [InlineData(AdvertisementData.AdType.InterstitialAd, 0.0225, 20)]
    [InlineData(AdvertisementData.AdType.InterstitialAd, -0.01, 0)]
    [InlineData(AdvertisementData.AdType.BannerAd, 0.000625, 50)]
    [InlineData(AdvertisementData.AdType.BannerAd, 0, -1)]
    public void APriceIsKeptAsABucketUntilTheNextSession(AdvertisementData.AdType kind, double price, int bucket)
    {
        using var game = TestFramework.Started();
        game.Data.GetAdData().Data.SetLastApproxPrice(kind, price);

        game.Relaunch();
        var ads = game.Data.GetAdData().Data;
        Assert.All(
            Enum.GetValues<AdvertisementData.AdType>(),
            each => Assert.Equal(each == kind ? bucket : -1, ads.GetLastApproxPrice(each)));

        game.StayAway(TimeSpan.FromHours(1));
        Assert.False(ads.HasLastApproxPrice(kind));
    }
}
