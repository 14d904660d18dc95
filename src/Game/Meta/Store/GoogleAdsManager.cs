namespace Barrow.Game;

/// <summary>How a rewarded video of the advertisement network has ended.</summary>
public enum RewardedCallbackState { NONE = 0, EARNED = 1, FAILED = 2, WAITING = 3 }

/// <summary>The place for an advertisement network. None is connected: it keeps callbacks and shows nothing.</summary>
public sealed class GoogleAdsManager : Component
{
    const float ReloadDelay = 5;

    public bool testMode = true;
    public bool adsRemoved;
    public int levelTryCounter = 1;
    public int showAdsEvery = 3;

    // A network's handlers would set these from their own thread, for the next frame to act on.
    public RewardedCallbackState rewardedCallbackState;
    public bool invokeRewarded, invokeBanner, invokeInterstitial;

    Action<RewardedCallbackState>? rewardedVideoEarnedCallback;

    public static GoogleAdsManager Instance => Sole<GoogleAdsManager>.Required;

    public void ShowRewardedVideo(Action<RewardedCallbackState> callback) => rewardedVideoEarnedCallback = callback;

    public void RemoveAds() => adsRemoved = true;

    public void OnFinishLevel() => levelTryCounter = (levelTryCounter + 1) % showAdsEvery;

    public void Init() { }
    public void LoadRewardedVideo() { }
    public void LoadInterstitial() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void ShowInterstitial() { }
    public void HandleOnAdLoaded() { }
    public void HandleOnAdOpened() { }
    public void HandleOnAdClosed() { }
    public void HandleRewardedAdClosed() { }

    protected override void OnCreated() => Sole<GoogleAdsManager>.ClaimOrDestroy(this, persist: true);

    protected override void OnFrame()
    {
        if (invokeRewarded)
            After(ReloadDelay, LoadRewardedVideo);
        if (invokeBanner)
            After(ReloadDelay, ShowBanner);
        if (invokeInterstitial)
            After(ReloadDelay, LoadInterstitial);
        invokeRewarded = invokeBanner = invokeInterstitial = false;

        if (rewardedCallbackState == RewardedCallbackState.NONE)
            return;

        (var state, rewardedCallbackState) = (rewardedCallbackState, RewardedCallbackState.NONE);
        (var waiting, rewardedVideoEarnedCallback) = (rewardedVideoEarnedCallback, null);
        waiting?.Invoke(state);
    }
}
