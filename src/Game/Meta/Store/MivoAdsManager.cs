/*
 * Gives the game fixed answers about advertisements, except that ShowInterstitial depends on the
 * framework having started and on adsRemoved. The instance that claims the Sole slot persists, and
 * outside the editor it waits for the framework's start event.
 */
using Mivo;

namespace Barrow.Game;

/// <summary>The game's side of the framework's advertisements. With no network, it shows nothing and never calls back.</summary>
public sealed class MivoAdsManager : Component
{
    public bool adsRemoved;

    public static MivoAdsManager? Instance => Sole<MivoAdsManager>.Instance;

    public bool MivoStarted { get; private set; }

    public void OnMivoSDKStarted() => MivoStarted = true;

    public bool IsRewardedReady() => true;

    public bool WatchRewardedVideo(string description, OnRewardedAdRewarded? onSuccess, OnRewardedAdFinished? onFinish) => true;

    public void OnFinishRewarded(OnRewardedAdRewarded? onSuccess, OnRewardedAdFinished? onFinish) { }

    public bool IsInterstitialReady() => false;

    public bool ShowInterstitial(OnInterstitialAdFinished? onFinish) => MivoStarted && !adsRemoved;

    public void OnFinishInterstitial(OnInterstitialAdFinished? onFinish) { }

    public void OnRemoveAds() { }

    protected override void OnStarted()
    {
        // The claim comes first, so it also happens in the editor, and a duplicate that loses it
        // does not subscribe.
        if (Sole<MivoAdsManager>.ClaimOrDestroy(this, persist: true) && !App.IsEditor)
            MivoGameManager.Instance.SubscribeToMivoSDKStartedEvent(OnMivoSDKStarted);
    }

    /// <summary>
    /// The framework's manager may already be gone at this point, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => Sole<MivoGameManager>.Instance?.UnSubscribeToMivoSDKStartedEvent(OnMivoSDKStarted);
}
