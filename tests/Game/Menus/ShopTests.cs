/*
 * Plays the shop scene, its older variant and the shop panel within a level. A purchase takes the
 * coins and unlocks a random skin at once, then a roulette runs over the buttons while the shop
 * ignores taps, so tests that go on tapping first let RouletteSeconds pass. Some tests also call
 * the shop's methods directly, to get past a button that is hidden, blocked or disabled. Outfit
 * reads what is worn from the saved data, and Visit opens the scene with coins, skins and ad
 * behaviour prepared.
 */
using Barrow.Game.Content;
using Mivo;

namespace Barrow.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Longer than the 2.5 to 2.9 seconds that the roulette test measures, so the shop takes taps
    /// again after this wait.
    /// </summary>
    const float RouletteSeconds = 3;

    static ShopManager Shop => Scene.Get<ShopManager>();

    [Fact]
    public void WhatIsBoughtIsWornInTheNextRunAndAfterARestart()
    {
        // The three unlocks cost 10,000 together, which leaves the 100 coins checked below.
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetCoins(10_100));
        var reports = Reports.Of(GameEventType.OnCustomTrackingEvent);
        game.Leave(() => game.TapButton("ShopButton"));
        foreach (var tab in (string[])["Skins", "Carts", "Bricks"])
        {
            game.Run(1);
            game.TapButton("ShopTab" + tab);
            game.TapButton("UnlockButton");
            game.Run(RouletteSeconds);
        }

        var bought = Outfit();
        Assert.Equal("100", Shop.coinsText.Text);
        game.Leave(() => game.TapButton("BackButton"));

        // The first word of a report line is cut off before comparing. The counter line comes last
        // and sums up the visit: one skin, one cart and one brick.
        Assert.Equal(
            [
                "ClickShop", "UnlockSkin SkinType Skins", "UnlockCart", "UnlockBrick",
                "UnlockedSkinCounter SkinCounter 1 CartCounter 1 BrickCounter 1 LevelCounter 1",
            ],
            reports.Select(line => line.Split(' ', 2)[1]));
        // The draw is random, so only its range can be checked: skins 1 to 8, carts from 2 and
        // bricks 2 to 6.
        Assert.True(bought is ( >= 1 and <= 8, >= 2, >= 2 and <= 6), $"{bought}");
        AssertWorn();
        game.Restart();
        game.Open(SceneNames.Level);
        AssertWorn();

        // Starts a run and looks for the bought materials among the meshes in the scene, so it
        // tests what is drawn and not just what is saved. The cart is found by the name of its
        // object instead.
        void AssertWorn()
        {
            game.TapToStart();
            var catalogue = GameSkinManager.Instance;
            var shown = Scene.FindAll<MeshRenderer>().Select(mesh => mesh.Material).ToHashSet();
            Assert.Contains(catalogue.GetSkin(bought.Skin)!.guyMaterial, shown);
            Assert.Contains(catalogue.GetBrickSkin(bought.Brick)!.brickMaterial, shown);
            Assert.True(game.Shows(catalogue.GetCartSkin(bought.Cart)!.cartName));
            Assert.Equal(100, GameDataManager.GetCoins());
        }
    }

    [Fact]
    public void EverySkinHasAPicturedButtonOnThePageThatOpensForIt()
    {
        using var game = Visit();
        // All skins have to be owned first, so that any of them can be worn in turn.
        GameSkinManager.Instance.UnlockAllSkin();
        Check(Skins.Characters, "Skins", GameDataManager.SetCurrentSkin);
        Check(Skins.Carts, "Carts", GameDataManager.SetCurrentCartSkin);
        Check(Skins.Bricks, "Bricks", GameDataManager.SetCurrentBrickSkin);

        void Check(SkinRecord[] skins, string tab, Action<int> wear)
        {
            foreach (var skin in skins)
            {
                // The skin is put on as the scene is opened, so the shop itself has to find the
                // page on which that skin's button lies.
                game.Open(SceneNames.Shop, () => wear(skin.skinID));
                game.Run(0.3f);
                game.TapButton("ShopTab" + tab);
                game.Run(0.6f);

                // The lookup spans the buttons of the whole scene, so a second selected button on
                // another page would fail here too.
                var button = Assert.Single(Scene.FindAll<ShopButton>(), button => button.IsSelected);
                Assert.Equal(skin.skinID, button.SkinID);
                Assert.True(TestGame.CanTap(button.Object), $"{button.Object} is out of view.");
                Assert.Contains(button.Object.Child("thumbImage").FindAllInChildren<Image>(),
                    image => image.Sprite is not null && image.Sprite == skin.shopSprite);
            }
        }
    }

    [Fact]
    public void TheRouletteHopsOverThePagesLockedSkinsWhileTheShopTakesNoTaps()
    {
        using var game = Visit(() => GameDataManager.SetCoins(4000));
        var lit = new List<int>();
        game.Stepped += () =>
        {
            // Notes a locked button when the selection moves to it, so a button lit for many steps
            // counts once. On an empty list LastOrDefault gives 0, which hides no hop because the
            // roulette's skins start at 1.
            if (Shop.buttons.SingleOrDefault(button => button is { IsSelected: true, IsUnlocked: false }) is { } button
                && lit.LastOrDefault() != button.SkinID)
                lit.Add(button.SkinID);
        };

        game.TapButton("UnlockButton");
        // The prize is already unlocked here, before the roulette has run; the hops only lead up
        // to a settled result.
        var prize = Assert.Single(Skins.Characters, skin => GameDataManager.GetSkinUnlocked(skin.skinID));
        // A second purchase called during the roulette has to be ignored: 4000 coins less one
        // price of 2000 leaves the 2000 checked at the end.
        Shop.UnlockRandomSkinClick();
        var seconds = game.RunUntil(() => TestGame.CanTap(Scene.FindNamed("BackButton")!));

        Assert.InRange(seconds, 2.5f, 2.9f);
        Assert.Equal(13, lit.Count);
        Assert.All(lit, skinID => Assert.InRange(skinID, 1, 8));
        Assert.Equal((prize.skinID, 2000), (Outfit().Skin, GameDataManager.GetCoins()));
    }

    [Fact]
    public void TheLootSkinIsNeverSold()
    {
        using var game = Visit(() =>
        {
            GameDataManager.SetCoins(9000);
            GameDataManager.SetLootSkin(8);
            // With 1 to 6 owned and 8 set aside as loot, skin 7 is the only one left to sell on
            // this page.
            for (var skinID = 1; skinID <= 6; skinID++)
                GameDataManager.SetSkinUnlocked(skinID, true);
        });

        game.TapButton("UnlockButton");
        Assert.False(game.Shows("UnlockButton"));
        game.Run(RouletteSeconds);
        // The 7000 coins left would pay for another skin at 2000, so an unchanged balance means
        // that skin 8 is withheld, not that it is too dear.
        Shop.UnlockRandomSkinClick();
        Assert.Equal((7, 7000), (Outfit().Skin, GameDataManager.GetCoins()));
    }

    [Fact]
    public void TheLastSkinOfAPageComesWithoutARoulette()
    {
        using var game = Visit(() =>
        {
            GameDataManager.SetCoins(3000);
            // Owning bricks 7 and 8 leaves 9 as the last one on the second page.
            GameDataManager.SetBrickSkinUnlocked(7, true);
            GameDataManager.SetBrickSkinUnlocked(8, true);
        });

        game.TapButton("ShopTabBricks");
        game.Run(0.5f);
        game.TapButton("Page1");
        game.Run(1);
        game.TapButton("UnlockButton");

        // Nothing runs between the tap and this check, so the brick must be worn immediately. Its
        // price of 3000 uses up all the coins.
        Assert.Equal((9, 0), (Outfit().Brick, GameDataManager.GetCoins()));
    }

    [Fact]
    public void ASwipeSnapsToTheEpicPageAndItsPrice()
    {
        using var game = Visit(() => GameDataManager.SetCoins(4800));
        var start = Scene.FindNamed("SKIN_5")!.Rect.ScreenBounds.Centre;

        // A slow drag of 200 is too short to turn the page, so it springs back to offset 0 and the
        // price of 2000. The drag of 400 below carries over to the next page, one screen width
        // along.
        game.Drag(start, start - new Vector2(200, 0), seconds: 1);
        game.Run(1);
        Assert.Equal((0, "2000"), (Shop.snapRect.Offset, Shop.unlockRandomCoinsText.Text));

        game.Drag(start, start - new Vector2(400, 0));
        game.Run(1);
        Assert.Equal((Screen.Width, "5000"), (Shop.snapRect.Offset, Shop.unlockRandomCoinsText.Text));

        game.TapButton("UnlockButton");
        game.Run(0.3f);
        // 4800 coins fall short of the epic price of 5000, so a message appears and the balance
        // stays whole.
        Assert.Contains("金币不足!", TestGame.ShownTexts());
        Assert.Equal(4800, GameDataManager.GetCoins());
    }

    [Fact]
    public void TheTurningPreviewFollowsTapsOnOwnedSkinsWhichIncludeTheDefault()
    {
        using var game = Visit(() =>
        {
            GameDataManager.SetSkinUnlocked(3, true);
            GameDataManager.SetCurrentSkin(3);
        });
        var preview = Shop.shopPreview;

        // Starting from skin 3, a tap on the locked 4 changes nothing, a tap on the default 0 puts
        // it on without any unlocking, and a tap on 3 changes back.
        foreach (var (tapped, worn) in ((int, int)[])[(4, 3), (0, 0), (3, 3)])
        {
            game.TapButton($"SKIN_{tapped}");
            Assert.Equal(worn, Outfit().Skin);
            Assert.Equal(Skins.Characters[worn].guyMaterial, preview.guy.FindInChildren<MeshRenderer>()!.Material);
            Assert.Equal(worn, Assert.Single(Shop.buttons, button => button.IsSelected).SkinID);
        }

        var facing = preview.guy.Forward;
        game.Run(2);
        // A dot product below 0.5 means that the figure has turned by more than 60 degrees in the
        // two seconds.
        Assert.True(Vector3.Dot(facing, preview.guy.Forward) < 0.5f);

        // Setting a cart while the skins tab is open must not bring it on stage; only the change
        // of tab swaps the figure for the cart.
        preview.SetCartSkin(Skins.Carts[2]);
        Assert.Equal(["Guy"], OnStage());
        game.TapButton("ShopTabCarts");
        Assert.Equal(["iceCart"], OnStage());

        IEnumerable<string> OnStage() => preview.Object.Children.Where(model => model.Active).Select(model => model.Name);
    }

    /// <summary>
    /// Level 10 still earns 500 and level 11 already 1000, so the reward rises after the tenth
    /// level, not on reaching it. A failed video earns nothing at any such level.
    /// </summary>
    [Theory]
    [InlineData(0, "complete", 500)]
    [InlineData(10, "complete", 500)]
    [InlineData(11, "complete", 1000)]
    [InlineData(25, "complete", 1500)]
    [InlineData(25, "fail", 0)]
    public void TwoQuickTapsPlayOneVideoWhoseRewardGrowsWithTheLevel(int level, string ads, int earned)
    {
        using var game = Visit(() => GameDataManager.SetLevelCounter(level), ads);

        game.TapButton("VideoButton");
        // Calls the method directly as a second tap while the first video is under way; a second
        // reward would double the sum.
        Shop.GetMoreCoins();
        game.Run(10);

        Assert.Equal((earned, $"{earned}"), (GameDataManager.GetCoins(), Shop.coinsText.Text));
    }

    [Fact]
    public void AVisitWithNoVideoAndNoPurchaseOffersNoneAndReportsNone()
    {
        using var game = Visit(ads: "none");
        var reports = Reports.Of(GameEventType.OnCustomTrackingEvent);

        Assert.False(game.Shows("VideoButton") || game.Shows("MoreGamesButton"));
        // Leaving sends the counter report only after a purchase, so this visit must end without a
        // line.
        game.Leave(() => game.TapButton("BackButton"));

        Assert.Equal(SceneNames.Level, Scene.Name);
        Assert.Empty(reports);
    }

    [Fact]
    public void TheOldShopSellsByRarityToThoseWhoCanPay()
    {
        using var game = TestGame.In(SceneNames.ShopOld, () => GameDataManager.SetCoins(1500));
        var reports = Reports.Of(GameEventType.OnCustomTrackingEvent);
        var shop = Scene.Get<ShopManagerOld>();
        game.Run(1);

        game.Press(Key.R);
        // At 1500 coins the rarity chosen with R is out of reach, and a direct call must not get
        // round the disabled button.
        shop.UnlockRandomSkin();
        Assert.Equal((false, 1500), (shop.unlockRandomBtn.Interactable, GameDataManager.GetCoins()));

        game.TapButton("VideoButton");
        // The video's callbacks arrive repeatedly and out of order, yet the reward of 500 is paid
        // once: 1500 becomes 2000, which is enough to enable the button.
        shop.OnFinishRewarded("", "");
        shop.OnCollectRewarded("", "");
        shop.OnFinishRewarded("", "");
        shop.OnFinishRewarded("", "");
        Assert.Equal((true, 2000), (shop.unlockRandomBtn.Interactable, GameDataManager.GetCoins()));

        game.Press(Key.C);
        game.TapButton("UnlockButton");
        game.Run(RouletteSeconds);
        var prize = GameSkinManager.Instance.GetCurrentSkin()!;
        Assert.Equal((GameSkinType.COMMON, prize.guyMaterial), (prize.skinType, shop.guyMesh.Material));

        game.TapButton("ShopTabEpic");
        game.TapButton("SKIN_0");
        // The common skin cost 1000 of the 2000 coins, while changing to the default skin 0 is
        // free.
        Assert.Equal((0, 1000), (Outfit().Skin, GameDataManager.GetCoins()));
        game.Leave(() => game.TapButton("BackButton"));
        Assert.Equal(["UnlockSkin SkinType Common", "UnlockedSkinCounter SkinCounter 1 LevelCounter 0"],
            reports.Select(line => line.Split(' ', 2)[1]));
    }

    [Fact]
    public void AShopPanelWithinALevelHandsItsCoinsToTheLevel()
    {
        using var game = TestGame.In(SceneNames.Level);
        Scene.Add(new SceneObject("Panel").SpringingIn().With(new ShopController(), out var panel));
        game.Step();
        // Hidden by hand, so that the button seen at the end must have been brought back by the
        // panel.
        game.Master.btnSettings.Object.Active = false;

        panel.OpenShop(100);
        panel.UpdateCoins(40);
        panel.CloseShop();

        Assert.Equal((40, "40"), (GameDataManager.GetCoins(), game.Master.menuCoinsText.Text));
        Assert.True(game.Shows("SettingsButton"));
    }

    static (int Skin, int Cart, int Brick) Outfit() =>
        (GameDataManager.GetCurrentSkin(), GameDataManager.GetCurrentCartSkin(), GameDataManager.GetCurrentBrickSkin());

    /// <summary>
    /// By default a video plays to its end; tests pass "fail" or "none" for the other cases.
    /// </summary>
    static TestGame Visit(Action? prepare = null, string ads = "complete")
    {
        var game = TestGame.In(SceneNames.Shop, prepare, ads);
        game.Run(1);
        return game;
    }
}
