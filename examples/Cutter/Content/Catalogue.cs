using static Mivo.ContentItemUtility;

namespace Mivo.Examples.Games.Cutter;

/// <summary>Something to wear. It is two entries of the catalogue: an inventory item, and the offer that sells it.</summary>
/// <param name="Price">In coins. What is free is a new player's, and worn from the start.</param>
public sealed record Skin(int ItemID, string Name, int Price, int FromLevel, params int[] Paints)
{
    public Sprite Icon => Sprite.Svg($"Cutter/{Name.ToLowerInvariant().Replace(' ', '-')}");

    public Color[] Colors { get; } = Array.ConvertAll(Paints, rgb => Color.Hex(rgb));
}

/// <summary>What there is to own. From these entries alone the framework stocks its shop, charges, equips and saves.</summary>
public static class Catalogue
{
    public const int Coins = 1;
    public const int CoinReward = 1;
    public const int CoinsForVideo = 25;

    const int StartingCoins = 30;
    const int AxeCategory = 2;
    const int JellyCategory = 3;

    /// <summary>An offer's id is its item's plus this.</summary>
    const int OfferIDs = 1000;

    /// <summary>Painted on the head, the edge and the handle.</summary>
    public static Skin[] Axes { get; } =
    [
        new(100, "Steel Axe", Price: 0, FromLevel: 1, 0x8d9bbd, 0xf2f7ff, 0xc9793a),
        new(101, "Fire Axe", Price: 40, FromLevel: 1, 0xff4450, 0xfff1d6, 0xffc93a),
        new(102, "Frost Axe", Price: 90, FromLevel: 1, 0x56dcff, 0xeaffff, 0x4a55c9),
        new(103, "Mint Axe", Price: 140, FromLevel: 3, 0x3fe0a0, 0xf4fff4, 0x7a4526),
        new(104, "Night Axe", Price: 200, FromLevel: 5, 0x43387a, 0xff7be0, 0xa84df7),
        new(105, "Golden Axe", Price: 300, FromLevel: 10, 0xffc21f, 0xfff7b8, 0xd6304f),
    ];

    /// <summary>Each coloured zone is one of the flavours.</summary>
    public static Skin[] Jellies { get; } =
    [
        new(200, "Fruit Jelly", Price: 0, FromLevel: 1, 0xff3d6e, 0xffa51f, 0x62d92b),
        new(201, "Berry Jelly", Price: 30, FromLevel: 1, 0xf02fa8, 0x9b3df5, 0xe8244f),
        new(202, "Citrus Jelly", Price: 70, FromLevel: 1, 0xffd21a, 0xff7d1a, 0xa4e01b),
        new(203, "Toffee Jelly", Price: 150, FromLevel: 4, 0xd98a2b, 0x6e3a1e, 0xa8552b),
    ];

    public static List<MivoContentItem> Goods() =>
    [
        CreateCurrencyItem(Coins)
            .With("Coins", new AmountDetail { DefaultAmount = StartingCoins }, new IconDetail { ItemIcon = Icons.Coin }),
        .. ShopTab(AxeCategory, "Axes", Axes),
        .. ShopTab(JellyCategory, "Jellies", Jellies),
    ];

    /// <summary>A reward says where a prize goes. The result screen, the shop's video and the wheel all name one.</summary>
    public static List<RewardContentItem> Rewards() =>
        [new() { ItemID = CoinReward, ItemName = "Coins", RewardItemID = Coins, RewardItemSprite = Icons.Coin }];

    /// <summary>The shop keeps one item of each category active in the player's inventory.</summary>
    public static Skin Worn(Skin[] skins)
    {
        var inventory = MivoGameManager.Instance.DataManager.GetInventory().Data;
        return Array.Find(skins, skin => inventory.GetItemByID(skin.ItemID).active) ?? skins[0];
    }

    static IEnumerable<MivoContentItem> ShopTab(int category, string name, Skin[] skins) =>
    [
        CreateShopCategoryItem(category, name),
        .. skins.Select(skin => Item(skin, category)),
        .. skins.Select(skin => Offer(skin, category)),
    ];

    static MivoContentItem Item(Skin skin, int category) => CreateInventoryItem(skin.ItemID).With(skin.Name,
        new ShopCategoryDetail { CategoryId = category },
        new IconDetail { ItemIcon = skin.Icon },
        new DefaultItemDetail { IsDefaultItem = skin.Price == 0 });

    static MivoContentItem Offer(Skin skin, int category) => CreateShopOfferItem(OfferIDs + skin.ItemID).With(
        $"{skin.Name} Offer",
        new ShopCategoryDetail { CategoryId = category },
        new IconDetail { ItemIcon = skin.Icon },
        new UIInfoDetail { Title = skin.Name },
        new PackageDetail { Items = [new(skin.ItemID, 1)] },
        new PriceDetail { PriceTypeId = Coins, Amount = skin.Price },
        new UnlockDetail { Rules = [new(OfferUnlockRuleType.RequireGameLevel, 0, skin.FromLevel)] },
        // Once an offer can be bought no more, the shop shows it as owned.
        new AvailabilityDetail { Rules = [new(OfferAvailabilityRuleType.AmountLimited, 1)] });
}
