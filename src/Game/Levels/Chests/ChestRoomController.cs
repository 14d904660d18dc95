/*
 * Deals one skin and the coin prizes at random to the room's chests when the room starts, then
 * lets the player spend keys on them. A tap goes from ChestController to OnChestClick, which takes
 * the key and runs GivePrize; that opens the chest, saves, waits, shows the prize and decides
 * whether the room goes on, offers a video for more keys or closes. Keys holds the count in
 * memory, and the save of each prize stores it too.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The room where keys open chests. Each prize is saved as its chest opens, so leaving early loses nothing.</summary>
public sealed class ChestRoomController : Component
{
    public const float WideOrthographicSize = 12.9f;

    const float NarrowOrthographicSize = 14.5f;
    const float OpeningSeconds = 1;
    const float LeavingSeconds = 3;

    public required IReadOnlyList<SceneObject> chests;
    /// <summary>
    /// With the skin these make nine prizes. The chests must be as many, because a chest that is
    /// dealt nothing has neither a prize nor a camera.
    /// </summary>
    public int[] coinPrizes = [100, 100, 100, 250, 250, 250, 500, 500];

    // The screen needs the room for its buttons, so it fills these in after the room has been made.
    public SceneObject keysCnt = null!;
    public SceneObject prizesImgCnt = null!;
    public SceneObject getMoreKeysBtn = null!;
    public Image bestRewardSkin = null!;
    public Label noThankTxt = null!;
    public Label coinsText = null!;
    public Animator anim = null!;

    readonly VideoOffer video = new(VumoVideoStr.box_mfzs);
    /// <summary>
    /// Chests still closed; one leaves the list as soon as it is tapped.
    /// </summary>
    readonly List<ChestController> chestsList = [];
    /// <summary>
    /// Chests tapped whose prize is not yet on show.
    /// </summary>
    int chestsOpening;

    public int Keys { get; private set; }

    /// <summary>
    /// The caller has checked that a key is left. The key goes first, because Save stores Keys
    /// along with the prize, and the result becomes the chest's IsDead, which stops a second tap.
    /// </summary>
    public bool OnChestClick(ChestController chest)
    {
        SetKeys(Keys - 1);
        chestsList.Remove(chest);
        Run(GivePrize(chest));
        return true;
    }

    public void CheckVideo()
    {
        getMoreKeysBtn.Active = video.IsReady;
        noThankTxt.Text = getMoreKeysBtn.Active ? "不了,谢谢" : "继续";
    }

    public void OnGetMoreKeys()
    {
        if (App.IsEditor)
            RefillKeys();
        else
            video.Click(this, RefillKeys);
    }

    public void GoToGame()
    {
        Scene.Load(PlayScene.Next);
        VumoManager.Instance.ShowAD(VumoVideoStr.game_out);
    }

    protected override void OnStarted()
    {
        Camera.Main.OrthographicSize = GameUtils.IsScreenNarrow ? NarrowOrthographicSize : WideOrthographicSize;
        var skin = DrawSkin();
        bestRewardSkin.Sprite = skin.shopSprite;
        chestsList.AddRange(chests.Select(chest => chest.Get<ChestController>()));
        Hide([.. coinPrizes.Select(coins => new ChestPrize(ChestPrizeType.Coins, coins)), new(ChestPrizeType.Skin, skin.skinID)]);
        SetKeys(GameDataManager.GetKeys());
        ShowCoins();
    }

    static GameSkin DrawSkin()
    {
        // A roll up to 6 is common, 7 to 9 rare, and anything above that epic.
        var rarity = Rng.Range(1, 11) switch
        {
            <= 6 => GameSkinType.COMMON,
            <= 9 => GameSkinType.RARE,
            _ => GameSkinType.EPIC,
        };
        int[] excluded = [GameDataManager.GetLootSkin()];
        // The rolled rarity is tried first, then the others in the order of the enum, until one
        // yields a skin. First throws if none does.
        return Enum.GetValues<GameSkinType>().Prepend(rarity)
            .Select(type => GameSkinManager.Instance.GetRandomSkin(type, excluded)).OfType<GameSkin>().First();
    }

    void Hide(ChestPrize[] prizes)
    {
        // A copy, since dealing empties it while chestsList must still hold the closed chests.
        var empty = chestsList.ToList();
        foreach (var prize in prizes)
        {
            var chest = Rng.Pick(empty);
            chest.Init(prize, this);
            empty.Remove(chest);
        }
    }

    IEnumerable<Wait> GivePrize(ChestController chest)
    {
        chest.OpenChest();
        Save(chest.Prize);
        chestsOpening++;
        yield return Wait.Seconds(OpeningSeconds);

        // The prize pictures must stand in the same order as the chests, as the sibling index
        // pairs them.
        Show(chest.Prize, prizesImgCnt.Children[chest.Object.SiblingIndex]);
        // Chests can overlap, so only the last to finish decides. With two opening, the first
        // lowers the count to 1 and stops here, and the second reaches 0 and goes on.
        if (--chestsOpening > 0 || (Keys > 0 && chestsList.Count > 0))
            yield break;
        if (chestsList.Count > 0 && video.IsReady)
            anim.Fire("Show");
        else
            After(LeavingSeconds, GoToGame);
    }

    /// <summary>The prize and the key that it cost reach the disk together.</summary>
    void Save(ChestPrize prize) => GameDataManager.SaveTogether(() =>
    {
        if (prize.type == ChestPrizeType.Coins)
            GameDataManager.SetCoins(Maths.AddCapped(GameDataManager.GetCoins(), prize.value));
        else
            GameDataManager.SetSkinUnlocked(prize.value, true);
        GameDataManager.SetKeys(Keys);
    });

    void Show(ChestPrize prize, SceneObject display)
    {
        var isCoins = prize.type == ChestPrizeType.Coins;
        var shown = display.Children[isCoins ? 0 : 1];
        shown.Active = true;
        if (isCoins)
            shown.Child("Text").Get<Label>().Text = $"+{prize.value}";
        else
            shown.Children[0].Get<Image>().Sprite = GameSkinManager.Instance.GetSkin(prize.value)?.shopSprite;
        AudioFXManager.Instance.PlaySound(isCoins ? "coin" : "win");
        // This reads the saved total, which may already include a chest that is still opening.
        ShowCoins();
    }

    void ShowCoins() => coinsText.Text = CoinText.Of(GameDataManager.GetCoins());

    void RefillKeys()
    {
        // Fills up to the maximum rather than adding, and is stored at once because no prize is
        // being saved with it.
        SetKeys(GameMaster.MaxKeys);
        GameDataManager.SetKeys(Keys);
        anim.Fire("Hide");
    }

    void SetKeys(int number)
    {
        Keys = number;
        // The first child marks a missing key: with 1 key it is hidden on icon 0 and shown on the
        // later ones.
        foreach (var icon in keysCnt.Children)
            icon.Children[0].Active = icon.SiblingIndex >= number;
    }
}
