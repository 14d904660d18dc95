/*
 * Holds the lists of character, cart and brick skins, finds skins by id, remembers the current one
 * of each kind and draws random ones. The three kinds share the generic helpers Find, Choose and
 * Draw, so they treat unknown ids and empty draws alike. Ownership is asked of GameDataManager on
 * each draw of a locked skin, so a purchase counts at once. Setting a current skin changes only
 * this component; the caller must save the choice.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The scene's catalogues of skins and the one of each kind in use. Who owns what is in the save.</summary>
public sealed class GameSkinManager : Component
{
    public required IReadOnlyList<GameSkin> skins;
    public required IReadOnlyList<CartSkin> cartSkins;
    public required IReadOnlyList<BrickSkin> brickSkins;

    public GameSkin? currentSkin;
    public CartSkin? currentCartSkin;
    public BrickSkin? currentBrickSkin;

    public static GameSkinManager Instance => Sole<GameSkinManager>.Required;

    public GameSkin? CurrentTheme => currentSkin;

    /// <summary>
    /// Leaves out the default skin, id 0, which every player owns and so cannot win.
    /// </summary>
    IEnumerable<GameSkin> Prizes => skins.Where(skin => skin.skinID > GameSkin.DefaultID);

    protected override void OnCreated()
    {
        Sole<GameSkinManager>.ClaimOrDestroy(this);
        if (VumoChannel.IsReviewBuild)
            UnlockAllSkin();
    }

    /// <summary>
    /// Writes to the save, not just to memory. Afterwards the draws of locked skins find nothing
    /// and return null.
    /// </summary>
    public void UnlockAllSkin()
    {
        foreach (var skin in skins)
            GameDataManager.SetSkinUnlocked(skin.skinID, true);
        foreach (var cart in cartSkins)
            GameDataManager.SetCartSkinUnlocked(cart.skinID, true);
        foreach (var brick in brickSkins)
            GameDataManager.SetBrickSkinUnlocked(brick.skinID, true);
    }

    public GameSkin? GetSkin(int skinID) => Find(skins, skinID);
    public CartSkin? GetCartSkin(int skinID) => Find(cartSkins, skinID);
    public BrickSkin? GetBrickSkin(int skinID) => Find(brickSkins, skinID);

    public void SetCurrentSkin(int skinID) => currentSkin = Choose(skins, skinID);
    public void SetCurrentCartSkin(int skinID) => currentCartSkin = Choose(cartSkins, skinID);
    public void SetCurrentBrickSkin(int skinID) => currentBrickSkin = Choose(brickSkins, skinID);

    public GameSkin? GetCurrentSkin() => currentSkin;
    public CartSkin? GetCurrentCartSkin() => currentCartSkin;
    public BrickSkin? GetCurrentBrickSkin() => currentBrickSkin;

    public List<GameSkin> GetLockedSkin() => [.. Prizes.Where(skin => !GameDataManager.GetSkinUnlocked(skin.skinID))];

    public GameSkin? GetRandomLockedSkin() => Draw(GetLockedSkin());

    public GameSkin? GetRandomLockedSkin(GameSkinType type, IReadOnlyList<int>? excluded) =>
        Draw(GetLockedSkin().Where(skin => skin.skinType == type), excluded);

    /// <summary>
    /// Owned skins can come up here too, unlike in GetRandomLockedSkin.
    /// </summary>
    public GameSkin? GetRandomSkin() => Draw(Prizes);

    public GameSkin? GetRandomSkin(GameSkinType type, IReadOnlyList<int>? excluded) =>
        Draw(Prizes.Where(skin => skin.skinType == type), excluded);

    public CartSkin? GetRandomLockedCartSkin(IReadOnlyList<int>? excluded) =>
        Draw(cartSkins.Where(cart => cart.skinID > CartSkin.DefaultID && !GameDataManager.GetCartSkinUnlocked(cart.skinID)),
            excluded);

    public BrickSkin? GetRandomLockedBrickSkin(string page, IReadOnlyList<int>? excluded)
    {
        var (first, last) = BrickSkin.IdsOnPage(page);
        // Both ranges start above the default brick, id 1. On the page "rare", ids 2 to 6, with 2
        // and 3 owned, the draw is among 4, 5 and 6.
        var onPage = brickSkins.Where(brick => brick.skinID >= first && brick.skinID <= last);
        return Draw(onPage.Where(brick => !GameDataManager.GetBrickSkinUnlocked(brick.skinID)), excluded);
    }

    /// <summary>
    /// Ids are unique only within a kind, so each search stays in one catalogue. An unknown id
    /// gives null.
    /// </summary>
    static T? Find<T>(IReadOnlyList<T> catalogue, int skinID) where T : SkinRecord =>
        catalogue.FirstOrDefault(skin => skin.skinID == skinID);

    /// <summary>
    /// An unknown id replaces the current skin with null instead of keeping the previous one, so
    /// readers of the current skin must handle null.
    /// </summary>
    static T? Choose<T>(IReadOnlyList<T> catalogue, int skinID) where T : SkinRecord
    {
        var skin = Find(catalogue, skinID);
        if (skin is null)
            Log.Warning($"There is no {typeof(T).Name} {skinID}; the default look takes its place.");
        return skin;
    }

    static T? Draw<T>(IEnumerable<T> candidates, IReadOnlyList<int>? excluded = null) where T : SkinRecord
    {
        // With no exclusion list the comparison is null against true, which keeps each candidate.
        // The list is built once, so the count and the pick see the same skins.
        var allowed = candidates.Where(skin => excluded?.Contains(skin.skinID) != true).ToList();
        return allowed.Count == 0 ? null : Rng.Pick(allowed);
    }
}
