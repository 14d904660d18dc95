/*
 * Spawns the retry, result, shop and popup objects hidden under the main canvas, then fills and
 * shows them on request. BuildScreens must have run first; the IfAlive checks turn calls on a
 * missing or destroyed screen into no-ops. A popup is replaced whenever another opens, while the
 * banner is spawned on first show and then switched on and off.
 */
namespace Mivo;

// The screens and popups, which live and die with the main canvas, and the banner.
public sealed partial class UIManager
{
    const int NoReward = -1;

    /// <summary>
    /// Empty until OnInitialize fills it from the settings, so a popup asked for earlier is
    /// ignored, just as an unknown name is.
    /// </summary>
    Dictionary<string, MivoContentItem> popupNameCache = [];
    UIPopup? popup;
    UIRetryScreen? retryScreen;
    UIResultScreen? resultScreen;
    UIShopPanel? shopPanel;
    UIRewardEntry? rewardEntry;
    SceneObject? bannerCanvas;

    static int BestScore => Framework.DataManager.GetPlayerData().Data.bestScore;

    static int RetrySeconds => Framework.GameModManager.GetSettings().GetRetryScreenWaitingSeconds();

    public void OpenPopupPageByName(string popupName, Canvas? parentCanvas = null)
    {
        if (!popupNameCache.TryGetValue(popupName, out var item))
            return;
        // A canvas given by the caller wins, then the tagged main canvas, then one found in the
        // scene.
        if ((parentCanvas ?? MainCanvas ?? Scene.Find<Canvas>()) is not { } canvas)
        {
            Log.Error($"There is no canvas for the popup \"{popupName}\".");
            return;
        }

        // The previous popup goes before the next is spawned, so this field tracks one at a time.
        // The content item's own prefab is preferred over the shared one.
        popup.IfAlive()?.Object.Destroy();
        popup = (item.GetDetail<PrefabDetail>()?.Prefab ?? Settings.PopupPrefab).Spawn(canvas.Object).Get<UIPopup>();
        popup.Show(item);
    }

    public void ShowRetryScreen(int score) => ShowRetryScreen(score, "CONTINUE", "No, thanks");

    public void ShowRetryScreen(int score, string retryButtonText, string rejectButtonText) =>
        retryScreen.IfAlive()?.Show(score, BestScore, RetrySeconds, retryButtonText, rejectButtonText);

    public void ShowNoScoreRetryScreen(string retryButtonText, string rejectButtonText) =>
        retryScreen.IfAlive()?.ShowNoScore(RetrySeconds, retryButtonText, rejectButtonText);

    public void ShowResultScreen(
        int score, int rewardAmount, int rewardContentItemID, bool success, bool rewardedWatched, bool skip,
        float autoCloseSeconds)
    {
        if (resultScreen.IfAlive() is not { } screen)
            return;

        // With -1, or an id that yields no reward, the entry keeps its earlier setup. Otherwise it
        // is filled before the screen is shown.
        if (rewardContentItemID != NoReward && Framework.GameModManager.RequireReward(rewardContentItemID) is { } reward)
            rewardEntry?.Setup(reward, rewardAmount);
        screen.Show(score, BestScore, success, rewardedWatched, skip, autoCloseSeconds);
    }

    public void MultiplyReward(int multiplier) => rewardEntry.IfAlive()?.MultiplyReward(multiplier);

    public void CollectReward() => rewardEntry.IfAlive()?.CollectReward();

    public void ShowBannerCanvas()
    {
        // A request made before initialization is dropped, not remembered, so the caller has to
        // ask again.
        if (!IsInitCompleted())
            return;

        bannerCanvas = bannerCanvas.IfAlive() ?? Settings.globalConfig.BannerCanvasPrefab.Spawn();
        bannerCanvas.Active = true;
    }

    /// <summary>
    /// Hiding does not spawn a banner that was never shown.
    /// </summary>
    public void HideBannerCanvas() => bannerCanvas.IfAlive()?.Active = false;

    public void ToggleBannerCanvas(bool bannerVisibility)
    {
        if (bannerVisibility)
            ShowBannerCanvas();
        else
            HideBannerCanvas();
    }

    void BuildScreens(SceneObject canvas)
    {
        retryScreen = Closed<UIRetryScreen>(Settings.RetryScreenPrefab);
        resultScreen = Closed<UIResultScreen>(Settings.ResultScreenPrefab);
        // Needs the result screen to exist already, because the entry is parented to its reward
        // container.
        rewardEntry = Settings.RewardEntryPrefab.Spawn(resultScreen.RewardContainer).Get<UIRewardEntry>();
        shopPanel = Closed<UIShopPanel>(Settings.ShopPanelPrefab);
        popup = Closed<UIPopup>(Settings.PopupPrefab);

        // Woken before it is hidden, so that it hears of its destruction even if it is never opened.
        T Closed<T>(Template template) where T : Component => template.Spawn(canvas).Hidden().Get<T>();
    }
}
