/*
 * Opens and closes the shop, animates its entrance and pays for watched videos.
 * InitializeShopPanel registers the listener for the shop button, so it has to be called before
 * that event can open anything. OpenShop then fills the selected tab, starts the animation and
 * activates the panel. A video runs from OnRewardedAdButtonClicked to OnAdClosed, and the reward
 * is collected only there.
 */
namespace Mivo;

/// <summary>The framework's shop: a tab for each category, its offers a page at a time, and a video for a reward.</summary>
public sealed partial class UIShopPanel : RewardedAdHost
{
    const float OpeningSeconds = 0.35f;
    const int DebugCurrencyID = 1;
    const int DebugGift = 1000;

    static readonly Vector2 BackButtonPlace = new(30, -30);
    static readonly Vector2 PodiumPlace = new(0, 295);

    public required SceneObject shopContentPanel;
    public required SceneObject backButtonTransform;
    public required SceneObject itemPodium;
    public required Button rewardedAdButton;
    public required Image rewardItemIcon;
    public required Label rewardItemAmount;
    public int adRewardID;
    public int rewardAmount;

    bool initialized;

    static IGameEconomicsManager Economy => Framework.GameEconomicsManager;

    public void InitializeShopPanel()
    {
        // A second pass would add another listener and append every category again.
        if (initialized)
            return;

        Listen(UIEventType.OnShopButtonClicked, OpenShop);
        var reward = Framework.GameModManager.GetRewardItem(adRewardID);
        // An adRewardID without a reward hides the video button.
        rewardedAdButton.Object.Active = reward is not null;
        rewardItemIcon.Sprite = reward is null ? null : Framework.GameModManager.GetContentItemById(reward.RewardItemID).Icon();
        rewardItemAmount.Text = $"{rewardAmount}";
        BuildTabs();
        initialized = true;
    }

    public void OpenShop(string[] eventData)
    {
        InitializeShopPanel();
        OpenSelectedTab(animateOfferEntries: true);
        StartAnimations();
        // Activated last, once the tiles exist and Pose(0) has set the starting positions.
        Object.Active = true;
    }

    public void CloseShop() => Object.Active = false;

    public void StartAnimations()
    {
        // Sets the start at once instead of waiting for the tween's first step.
        Pose(0);
        Tween.Run(Object, OpeningSeconds, Pose).Eased(Ease.OutCubic).InRealTime();

        void Pose(float share)
        {
            var (back, content) = (backButtonTransform.Rect, shopContentPanel.Rect);
            // Slides in from its own width left of the edge: a button 100 wide is at x = -100,
            // then -35 halfway, then 30.
            back.Position = BackButtonPlace with { X = float.Lerp(-back.Size.X, BackButtonPlace.X, share) };
            // Rises by its own height: a panel 800 high goes from y = -800 through -400 to 0.
            content.Position = new(0, content.Size.Y * (share - 1));
            itemPodium.Rect.Position = PodiumPlace * share;
            itemPodium.Get<CanvasGroup>().Alpha = share;
            selectedItemImage.Object.Scaled(share);
        }
    }

    public void OnRewardedAdButtonClicked() => ShowRewardedAd(AdContexts.ShopReward);

    public override void HandleOnRewardedAdRewarded(string context, string adUnitID)
    {
        Log.Info("Shop Panel: reward acquired");
        base.HandleOnRewardedAdRewarded(context, adUnitID);
    }

    public override void HandleOnRewardedAdFinished(string context, string adUnitID)
    {
        base.HandleOnRewardedAdFinished(context, adUnitID);
        Log.Info("Shop Panel: reward dismissed.");
    }

    public void OnRewardedAdDismissed()
    {
        StopListeningToAd();
        // Pays after the ad has closed, and only if the reward was gained and adRewardID still
        // leads to one.
        if (RewardGained && Framework.GameModManager.RequireReward(adRewardID) is { } reward)
            Economy.Collect(reward, rewardAmount);
        // Reset so that a later video closed early does not pay on the strength of this one.
        RewardGained = false;
    }

    // The offer on the podium can become affordable while the player looks at it.
    protected override void OnReady() => Watch(Framework.DataManager.GetCurrency(), _ => RefreshPodium());

    protected override void OnAdClosed()
    {
        Log.Info("Shop Panel: Ad Dismissed");
        OnRewardedAdDismissed();
    }

    protected override void OnFrame()
    {
        // Called first, so the early return below cannot skip the base class's work for the frame.
        base.OnFrame();
        if (!Input.WentDown(Key.B))
            return;

        var purse = Framework.DataManager.GetCurrency();
        purse.Data.AddCurrency(DebugCurrencyID, DebugGift);
        purse.Commit();
    }
}
