/*
 * Builds the catalogue in code, with items that refer to each other by id: an offer names its
 * category, its currency and the items in its package, so a changed id has to change in all of
 * them, which the constants ensure.
 */
using static Mivo.ContentItemUtility;

namespace Mivo.Tests;

/// <summary>A small shop: two currencies, and two hats of which a new player is given the cap.</summary>
static class TestCatalogue
{
    public const int Gold = 1, Gems = 2, Hats = 3, Cap = 4, Crown = 5, CapOffer = 6, CrownOffer = 7;

    public static GameModSettings Shop() => new()
    {
        ContentItems =
        [
            CreateCurrencyItem(Gold).With("Gold", new AmountDetail { DefaultAmount = 100 }),
            CreateCurrencyItem(Gems).With("Gems", new AmountDetail { DefaultAmount = 5 }),
            CreateShopCategoryItem(Hats, "Hats"),
            CreateInventoryItem(Cap).With("Cap", InHats(), new DefaultItemDetail { IsDefaultItem = true }),
            CreateInventoryItem(Crown).With("Crown", InHats()),
            Offer(CapOffer, price: 10, new PackageDetail { Items = [new(Cap, 1)] }),
            Offer(CrownOffer, price: 100, new PackageDetail { Items = [new(Crown, 1), new(Gems, 2)] }),
        ],
    };

    /// <summary>
    /// The category and the price in gold come first, then the caller's details, so a test can add
    /// an offer with any package.
    /// </summary>
    public static MivoContentItem Offer(int id, int price, params ContentItemDetail[] details) =>
        CreateShopOfferItem(id)
            .With($"Offer {id}", [InHats(), new PriceDetail { Amount = price, PriceTypeId = Gold }, .. details]);

    /// <summary>
    /// Passes a function rather than a finished catalogue, so the settings are built when the boot
    /// scene is made.
    /// </summary>
    public static TestFramework Started() => TestFramework.Started(() => new() { Catalogue = Shop() });

    static ShopCategoryDetail InHats() => new() { CategoryId = Hats };
}
