/*
 * Sells characters only, one rarity at a time: currentTab sets the price, the draw and the
 * roulette's candidates. ChangeTab works the toggle of a rarity, while OnChangeTab records the
 * rarity and refreshes the offer. Coins can also come from a rewarded video, whose two callbacks
 * share rewardedCollected: one notes that the reward was earned, the other pays it.
 */
namespace Barrow.Game;

/// <summary>The earlier shop, which sells only characters and has a tab for each rarity.</summary>
public sealed class ShopManagerOld : ShopBase
{
    public required MeshRenderer guyMesh;

    string currentTab = Common;
    bool rewardedCollected;

    public bool isWatchingRewarded { get; private set; }

    /// <summary>What follows <see cref="ShopBase.TabPrefix"/> in the name of a rarity's toggle.</summary>
    public static string ToggleName(string tabName) => tabName switch { Common => "Common", Rare => "Epic", _ => "Legendary" };

    public override int GetCurrentPrice() => SkinPrice(currentTab);

    public void ChangeTab(string tabName) => SwitchOnTab(ToggleName(tabName));

    public override void OnChangeTab(string tabName)
    {
        currentTab = tabName;
        ShowOffer();
    }

    public override void OnSelectSkin(int skinID, GameSkinCategory category) => Characters.Select(skinID);

    public void UnlockRandomSkin()
    {
        if (!unlockBtnLocked && coins >= GetCurrentPrice())
            Sell(Characters, DrawSkin(currentTab), HasRarity(currentTab), "UnlockSkin", SkinTypeParameter(currentTab));
    }

    public void OnCollectRewarded(string context, string adUnitID) => rewardedCollected = true;

    public void OnFinishRewarded(string context, string adUnitID)
    {
        if (rewardedCollected)
            AddReward();
        // Both flags are cleared together, so a reward earned in one video is not paid again when
        // the next one finishes.
        rewardedCollected = isWatchingRewarded = false;
        MivoAdsManager.Instance?.OnFinishRewarded(OnCollectRewarded, OnFinishRewarded);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C))
            ChangeTab(Common);
        else if (Input.WentDown(Key.R))
            ChangeTab(Rare);
    }

    protected override void InitShop() => ChangeTab(InitSkinButtons() ?? currentTab);

    protected override void UpdateGuyMaterial(GameSkin skin) => guyMesh.Material = skin.guyMaterial;

    /// <summary>
    /// The button is disabled, not hidden, when the rarity has no locked skin left or the coins
    /// fall short of its price.
    /// </summary>
    protected override void CheckVisibilityUnlockRandomBtn() =>
        unlockRandomBtn.Interactable = DrawSkin(currentTab) is not null && coins >= GetCurrentPrice();

    protected override void WatchVideo()
    {
        // The compound assignment still makes the call when the flag is already true, and a false
        // answer does not clear it. Only OnFinishRewarded does that.
        if (MivoAdsManager.Instance is { } ads && ads.IsRewardedReady())
            isWatchingRewarded |= ads.WatchRewardedVideo($"Get {rewardCoins} coins", OnCollectRewarded, OnFinishRewarded);
    }
}
