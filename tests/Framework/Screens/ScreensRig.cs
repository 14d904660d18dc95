/*
 * Starts the whole game with its standard interface, ready at the main menu, and gives screen
 * tests short ways to tap, record events and read the player. The constructor passes Launch to the
 * driver, which builds the app from the catalogue and wheel below, and then waits for the manager
 * before it sets the state. Advertisements and opened links go to HandAds and a list, so tests can
 * steer the first and inspect the second.
 */
using static Mivo.ContentItemUtility;

namespace Mivo.Tests;

/// <summary>The standard interface at its main menu, over a shop of seven hats and a pet, and a wheel of four prizes.</summary>
sealed class ScreensRig : AppDriver
{
    public const int Gold = 1, GoldReward = 1;
    public const int Cap = 10, Crown = 11, Halo = 12;

    const int Hats = 2, Pets = 3;

    public ScreensRig(SettingsFile? settings = null) : this(new(), [], settings) { }

    /// <summary>
    /// Both objects come in as parameters because the launch callback needs them while the base
    /// constructor is called, before the properties can be set. The callback holds on to them, so
    /// each launch it makes uses the same two.
    /// </summary>
    ScreensRig(HandAds ads, List<string> links, SettingsFile? settings)
        : base(options => Launch(options with { Device = new() { OpenLink = links.Add } }, ads), settings)
    {
        (Ads, OpenedLinks) = (ads, links);
        // The state can only be set through a manager, and the pattern also fails while there is
        // none yet.
        RunUntil(() => Sole<MivoGameManager>.Instance is { Started: true });
        State = GameState.MainMenu;
        Step();
    }

    public HandAds Ads { get; }

    public List<string> OpenedLinks { get; }

    /// <summary>
    /// Looked up on each use and not stored, so the members built on it do not hold on to the
    /// manager of an earlier run.
    /// </summary>
    public MivoGameManager Manager => MivoGameManager.Instance;

    public IUIManager Screens => Manager.UIManager;

    public PlayerData Player => Manager.DataManager.GetPlayerData().Data;

    public int Coins => Manager.GameEconomicsManager.GetAmountInPlayer(Gold);

    public GameState State
    {
        get => Manager.GameStateManager.GetCurrentState();
        set => Manager.GameStateManager.SetCurrentState(value);
    }

    /// <summary>Taps each in turn, once whatever is springing in has come to rest.</summary>
    public void TapNamed(params string[] names)
    {
        foreach (var name in names)
        {
            // Each name costs 0.4 seconds of game time, so three taps move a running countdown on
            // by about 1.2 seconds.
            Run(0.4f);
            Tap(Scene.FindNamed(name) ?? throw new PlayFailure($"Nothing is named {name}."));
        }
    }

    public List<string[]> Record(GameEventType type)
    {
        // The list is returned at once and fills as events arrive, so call this before the action
        // that raises them.
        List<string[]> heard = [];
        Manager.GameEventManager.SubscribeGameEvent(type, heard.Add);
        return heard;
    }

    public List<string[]> Record(UIEventType type)
    {
        List<string[]> heard = [];
        Screens.SubscribeUIEvent(type, heard.Add);
        return heard;
    }

    static App Launch(AppOptions options, HandAds ads)
    {
        var app = new App(options);
        var ui = new StandardInterface();
        var setup = new MivoSetup { Catalogue = Catalogue(ui), Economy = Wheel(), Ui = ui.Settings(), AdManager = ads };
        // Both scenes are defined before the first load; "Empty" is there for tests that need the
        // main canvas to go.
        Scene.Define("Menu", () => [MivoFramework.Create(setup), StandardInterface.MainCanvas()]);
        Scene.Define("Empty", () => []);
        Scene.Load("Menu");
        return app;
    }

    /// <summary>
    /// A new player has 100 coins: enough for the Halo at 10, which needs level 5, but not for the
    /// Crown at 120. The range adds hats 14 to 17 at prices of 400 to 700.
    /// </summary>
    static GameModSettings Catalogue(StandardInterface ui) => new()
    {
        rewards = [new() { ItemID = GoldReward, RewardItemID = Gold, RewardItemSprite = Icons.Coin }],
        ContentItems =
        [
            CreateCurrencyItem(Gold)
                .With("Gold", new AmountDetail { DefaultAmount = 100 }, new IconDetail { ItemIcon = Icons.Coin }),
            CreateShopCategoryItem(Hats, "Hats"),
            CreateShopCategoryItem(Pets, "Pets"),
            .. Ware(Cap, "Cap", Hats, price: 0),
            .. Ware(Crown, "Crown", Hats, price: 120),
            .. Ware(Halo, "Halo", Hats, price: 10, level: 5),
            .. Enumerable.Range(4, 4).SelectMany(n => Ware(10 + n, $"Hat {n}", Hats, price: 100 * n)),
            .. Ware(20, "Cat", Pets, price: 30),
            .. ui.ContentItems(),
        ],
    };

    /// <summary>
    /// Makes a pair: the item owned and the offer that sells it, whose id is 100 higher, such as 10
    /// and 110. Ids must therefore stay clear of each other's offers. A price of 0 marks a default
    /// item, and each offer is limited to one.
    /// </summary>
    static MivoContentItem[] Ware(int id, string name, int category, int price, int level = 1) =>
    [
        CreateInventoryItem(id).With($"{name} item",
            new ShopCategoryDetail { CategoryId = category }, new DefaultItemDetail { IsDefaultItem = price == 0 }),
        CreateShopOfferItem(100 + id).With(name,
            new ShopCategoryDetail { CategoryId = category },
            new IconDetail { ItemIcon = Icons.Trophy },
            new PriceDetail { Amount = price, PriceTypeId = Gold },
            new PackageDetail { Items = [new(id, 1)] },
            new UnlockDetail { Rules = [new(OfferUnlockRuleType.RequirePlayerLevel, 0, level)] },
            new AvailabilityDetail { Rules = [new(OfferAvailabilityRuleType.AmountLimited, 1)] }),
    ];

    static GameEconomicsSettings Wheel()
    {
        // Each amount serves as id, name and both limits of a prize, so a payout cannot vary. Four
        // prizes give the wheel its quarter slices.
        int[] prizes = [5, 20, 75, 250];
        return new()
        {
            PayoutContentItems =
            [
                .. prizes.Select(amount => new PayoutContentItem
                {
                    ItemID = amount, ItemName = $"{amount} gold", RewardID = GoldReward, MinAmount = amount, MaxAmount = amount,
                }),
            ],
            AllPayoutSpecs =
            [
                new("Daily Spin")
                {
                    // These names must match the ItemName values above. The scripted payouts go by
                    // their number and not their place in the list: the first spin draws 20 and
                    // the second 250.
                    IncludedPayoutItems = [.. prizes.Select(amount => $"{amount} gold")],
                    ScriptedPayouts = [new(2, "250 gold"), new(1, "20 gold")],
                },
            ],
        };
    }
}
