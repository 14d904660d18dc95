/*
 * Holds the purse, the offer and the sale, while subclasses supply the price, the tabs, the video
 * and the guy's material. OnStarted loads the coins from the save, works out the reward and, after
 * a short delay, calls InitShop. A sale goes through Sell, which charges, grants and then runs the
 * roulette only as a show of what is already settled. The coins field, the save and the label are
 * kept equal by SetCoins, so change the purse through it or through the methods that call it.
 */
using Mivo;
using static Mivo.IntegrationEvents;

namespace Barrow.Game;

/// <summary>What both shops do: keep the purse, list the character skins and sell a random locked one.</summary>
public abstract class ShopBase : Component
{
    public const string CanvasName = "UICanvas", TabPrefix = "ShopTab";
    public const string Common = "common", Rare = "rare", Epic = "epic";

    const float InitDelay = 0.2f;
    const float UnlockPause = 2;
    const int RewardStep = 500, LevelsPerRewardStep = 10;

    // The screen needs the shop for its buttons, so it fills these in after the shop has been made.
    public Animator anim = null!;
    public Label coinsText = null!, unlockRandomCoinsText = null!, getMoreCoinsText = null!;
    public Button unlockRandomBtn = null!, getMoreCoinsBtn = null!;
    public SceneObject tabsCnt = null!;
    public ShopButton[] buttons = [];
    public int rewardCoins = RewardStep;

    protected int coins;
    /// <summary>
    /// Sell sets this and clears it after UnlockPause seconds, however long the roulette takes.
    /// </summary>
    protected bool unlockBtnLocked;

    /// <summary>
    /// Read once in OnStarted and passed to each draw as the skin to leave out.
    /// </summary>
    int currentLootSkin;

    /// <summary>Raised when the roulette has stopped on its prize.</summary>
    public event Action? PrizeRevealed;

    protected static GameSkinManager Catalogue => GameSkinManager.Instance;

    /// <summary>
    /// Made on first use, because the shelf is given the buttons array as it is at that moment.
    /// Used before the screen has filled in the buttons, it would keep the empty array.
    /// </summary>
    protected SkinShelf Characters => field ??= new(buttons,
        // The default skin is everyone's, though no save says so.
        skinID => skinID == GameSkin.DefaultID || GameDataManager.GetSkinUnlocked(skinID),
        GameDataManager.SetSkinUnlocked,
        SelectSkin);

    /// <summary>The shelves, each with the name that its count of unlocks is reported by.</summary>
    protected virtual (string Name, SkinShelf Shelf)[] Counters => [("SkinCounter", Characters)];

    /// <summary>
    /// Any name other than common or rare counts as epic, and a misspelt one raises no error.
    /// </summary>
    public static GameSkinType GetSkinTypeByTabName(string tabName) =>
        tabName switch { Common => GameSkinType.COMMON, Rare => GameSkinType.RARE, _ => GameSkinType.EPIC };

    public static string GetTabNameBySkinType(GameSkinType type) =>
        type switch { GameSkinType.COMMON => Common, GameSkinType.RARE => Rare, _ => Epic };

    public abstract int GetCurrentPrice();

    public abstract void OnChangeTab(string tabName);

    public abstract void OnSelectSkin(int skinID, GameSkinCategory category);

    public void GetMoreCoins()
    {
        if (App.IsEditor)
            AddReward();
        else
            WatchVideo();
    }

    public void ExitShop()
    {
        // A visit without unlocks is not reported, but the next scene loads either way.
        if (Counters.Any(counter => counter.Shelf.UnlockCounter > 0))
        {
            Track("UnlockedSkinCounter",
            [
                .. Counters.Select(counter => new CustomEventParameter(counter.Name, $"{counter.Shelf.UnlockCounter}")),
                new("LevelCounter", $"{GameDataManager.GetLevelCounter()}"),
            ]);
        }

        Scene.Load(PlayScene.Next);
    }

    protected abstract void InitShop();

    protected abstract void UpdateGuyMaterial(GameSkin skin);

    protected abstract void CheckVisibilityUnlockRandomBtn();

    protected abstract void WatchVideo();

    protected override void OnStarted()
    {
        anim.Fire(UiMotion.Show);
        (currentLootSkin, coins) = (GameDataManager.GetLootSkin(), GameDataManager.GetCoins());
        UpdateCoinsText();
        // The reward grows by one step every ten levels, by integer division: levels 1 to 10 give
        // 500, level 11 gives 1000 and level 25 gives 500 + 500 * 2 = 1500. At level 0 the field
        // keeps its value.
        if (GameDataManager.GetLevelCounter() is > 0 and var level)
            rewardCoins = RewardStep + RewardStep * ((level - 1) / LevelsPerRewardStep);
        getMoreCoinsText.Text = $"+{rewardCoins}";
        After(InitDelay, InitShop);
    }

    protected static int SkinPrice(string rarityTab) => rarityTab switch { Common => 1000, Rare => 2000, _ => 5000 };

    /// <summary>
    /// Turns "rare" into "Rare" for the report. The name must not be empty, as its first letter is
    /// taken by index.
    /// </summary>
    protected static CustomEventParameter SkinTypeParameter(string tabName) =>
        new("SkinType", char.ToUpperInvariant(tabName[0]) + tabName[1..]);

    /// <summary>
    /// An id that the catalogue does not know gives null, which equals no rarity, so it is left
    /// out.
    /// </summary>
    protected static Func<int, bool> HasRarity(string rarityTab) =>
        skinID => Catalogue.GetSkin(skinID)?.skinType == GetSkinTypeByTabName(rarityTab);

    /// <summary>Sets the buttons from the save, and gives the rarity of the skin in use unless it is the default.</summary>
    protected string? InitSkinButtons()
    {
        // The default skin returns before the catalogue is asked. Any other current skin must be
        // in the catalogue.
        var currentSkin = GameDataManager.GetCurrentSkin();
        Characters.Init(currentSkin);
        return currentSkin == GameSkin.DefaultID ? null : GetTabNameBySkinType(Catalogue.GetSkin(currentSkin)!.skinType);
    }

    protected void SwitchOnTab(string name) => tabsCnt.Child(TabPrefix + name).Get<Toggle>().IsOn = true;

    protected void ShowOffer()
    {
        unlockRandomCoinsText.Text = $"{GetCurrentPrice()}";
        CheckVisibilityUnlockRandomBtn();
    }

    protected GameSkin? DrawSkin(string rarityTab) =>
        Catalogue.GetRandomLockedSkin(GetSkinTypeByTabName(rarityTab), [currentLootSkin]);

    /// <summary>Takes the price and grants the prize at once, so that quitting during the roulette loses nothing.</summary>
    protected void Sell(SkinShelf shelf, SkinRecord? prize, Func<int, bool> isCandidate,
        string eventName, params List<CustomEventParameter> parameters)
    {
        // Without a prize nothing is charged, locked or reported.
        if (prize is null)
            return;

        unlockBtnLocked = true;
        After(UnlockPause, () => unlockBtnLocked = false);
        Track(eventName, parameters);
        // The price is read before the grant, so the player pays what was offered even where a
        // subclass's price depends on the unlocks. The purse must already cover it, as the
        // subtraction is made unchecked.
        SetCoins(coins - GetCurrentPrice());
        shelf.Grant(prize.skinID);
        // Comes after both the charge and the grant, so that the price and the button reflect the
        // new purse and shelf.
        ShowOffer();
        Run(UnlockSkinAnimation(shelf, prize.skinID, isCandidate));
    }

    protected IEnumerable<Wait> UnlockSkinAnimation(SkinShelf shelf, int skinID, Func<int, bool> isCandidate)
    {
        var canvas = Scene.FindNamed(CanvasName)!.Get<Canvas>();
        // The canvas ignores the pointer while the roulette runs. It accepts it again only when
        // this sequence is run to its end, and before PrizeRevealed, so handlers find it usable.
        canvas.AcceptsPointer = false;
        foreach (var wait in shelf.Roulette(skinID, isCandidate))
            yield return wait;
        canvas.AcceptsPointer = true;
        PrizeRevealed?.Invoke();
    }

    protected void AddReward()
    {
        SetCoins(Maths.AddCapped(coins, rewardCoins));
        // Only the purse has changed, so the button is checked again but the price text is left
        // alone.
        CheckVisibilityUnlockRandomBtn();
    }

    static void Track(string eventName, List<CustomEventParameter> parameters)
    {
        if (!App.IsEditor)
            MivoGameManager.Instance.GameEventManager.IntegrationEvents.NewTrackingEvent(eventName, parameters);
    }

    void SelectSkin(int skinID)
    {
        // The catalogue must change first, because the material below is taken from its current
        // skin.
        Catalogue.SetCurrentSkin(skinID);
        GameDataManager.SetCurrentSkin(skinID);
        UpdateGuyMaterial(Catalogue.GetCurrentSkin()!);
    }

    void SetCoins(int count)
    {
        GameDataManager.SetCoins(coins = count);
        UpdateCoinsText();
    }

    void UpdateCoinsText() => coinsText.Text = CoinText.Of(coins);
}
