/*
 * Gathers what screens need from the channel and holds the state that spans calls: whether the
 * banner is up, whether the quit dialog is open, and the time scale to restore. Advertisements go
 * to ADManager by placement name, the toast and the tile to their own components. OnCreated claims
 * the single instance and hides the native room, the dialog and the tile, and OnFrame watches the
 * back key.
 */
namespace Vumo;

/// <summary>The screens' one way to the store channel: advertisements, the toast, the promotion tile and the back key.</summary>
public sealed class VumoManager : Component, IMessageReceiver
{
    const string NoVideo = "暂无视频广告，请稍后重试!";
    const float NativeAdHeightPerWidth = 0.56f;

    public required string crashReporterId;

    /// <summary>The room that is kept for the native advertisement.</summary>
    public required UiRect load_msg;
    public required SceneObject quitObj;
    public required UIFloatText floatText;
    public required PushItem pushItem;

    bool showBanner;
    bool showQuitGame;
    /// <summary>
    /// Starts at 1, so CloseQuit leaves normal speed even if the dialog was never opened.
    /// </summary>
    float scaleBeforeQuit = 1;

    public static VumoManager Instance => Sole<VumoManager>.Required;

    static ADManager Ads => ADManager.Instance;

    public bool IsADReady(string adName) => Ads.IsAdReady(adName);

    public void ShowAD(string adName) => Ads.OpenAd(adName);

    public void ShowBanner()
    {
        // The flag makes repeated calls open the banner once, and HideBanner closes only a banner
        // that was opened here.
        if (!showBanner)
            ShowAD(VumoVideoStr.banner);
        showBanner = true;
    }

    public void HideBanner()
    {
        if (showBanner)
            Ads.CloseAd(VumoVideoStr.banner);
        showBanner = false;
    }

    /// <summary>Tells <paramref name="onComplete"/>, once, whether the video was watched to its end.</summary>
    public void ShowRewardVideo(string adName, Action<bool>? onComplete)
    {
        if (VumoChannel.IsReviewBuild)
        {
            // A review build counts the video as watched without opening any advertisement, so
            // rewards stay reachable.
            onComplete?.Invoke(true);
            HideNativeAd();
            return;
        }

        HideNativeAd();
        if (IsADReady(adName))
        {
            Ads.OpenAd(adName, onComplete);
            return;
        }

        ShowFloatText(NoVideo);
        onComplete?.Invoke(false);
    }

    public void ShowNativeAd()
    {
        HideBanner();
        load_msg.Object.Active = true;
        // The height follows the current width, so a room 1000 wide becomes 560 high before it is
        // handed over.
        FitNativeAd();
        Ads.OpenNativeAd(load_msg, VumoVideoStr.load_msg);
    }

    public void HideNativeAd()
    {
        load_msg.Object.Active = false;
        Ads.CloseAd(VumoVideoStr.load_msg);
    }

    public void ShowFloatText(string txt) => floatText.ShowFloatTxt(txt);

    public void ShowPushItem(bool show) =>
        pushItem.SetVisible(show && XyxManager.Instance.IsHaveHotPushItem() && !VumoChannel.IsReviewBuild);

    /// <summary>Goes back to the game as it was: one that was paused stays paused.</summary>
    public void CloseQuit()
    {
        quitObj.Active = showQuitGame = false;
        Time.Scale = scaleBeforeQuit;
    }

    public void QuitGame()
    {
        Time.Scale = 1;
        App.Quit();
    }

    void IMessageReceiver.OnMessage(string method, string argument)
    {
        // Any other method name is ignored.
        if (method == nameof(ShowFloatText))
            ShowFloatText(argument);
    }

    protected override void OnCreated()
    {
        Sole<VumoManager>.Claim(this);
        Object.IsPersistent = true;
        App.FindService<ICrashReporter>()?.Start(crashReporterId, debugMode: false, reportUncaught: true);
        pushItem.SetVisible(false);
        FitNativeAd();
        load_msg.Object.Active = quitObj.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && Instance == this)
            OfferToQuit();
    }

    void OfferToQuit()
    {
        // The pattern covers both stores, so IsSupportExit must hold for vivo as well as oppo.
        var channelAsks = PayManager.Instance.IsSupportExit() && VumoChannel.Instance.channel is Channel.oppo or Channel.vivo;
        // A second press must stop here: it would save the paused scale of 0 as the one to
        // restore, and CloseQuit would leave the game frozen.
        if (showQuitGame && !channelAsks)
            return;

        Ads.CloseAd(VumoVideoStr.load_msg);
        ShowAD(VumoVideoStr.exit_game);
        if (channelAsks)
        {
            PayManager.Instance.OpenExitGame();
            return;
        }

        (scaleBeforeQuit, Time.Scale) = (Time.Scale, 0);
        quitObj.Active = showQuitGame = true;
    }

    void FitNativeAd() => load_msg.Size = load_msg.Size with { Y = NativeAdHeightPerWidth * load_msg.Bounds.Width };
}
