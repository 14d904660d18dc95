/*
 * Lets a test decide when an advertisement ends. The Show methods only record the request or
 * answer from a flag, and the callbacks the game has subscribed run later, when the test calls one
 * of the Close methods.
 */
namespace Mivo.Tests;

/// <summary>A mediator whose advertisements stay open until the test closes them.</summary>
sealed class HandAds : IAdManager
{
    OnRewardedAdRewarded? rewarded;
    OnRewardedAdFinished? finished;
    OnInterstitialAdFinished? interstitialFinished;

    public bool HasVideo { get; set; } = true;

    public bool HasInterstitial { get; set; }

    /// <summary>The context of each video that was asked for.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>
    /// Turns false only when all three kinds of callback are unsubscribed, which lets tests detect
    /// one left behind.
    /// </summary>
    public bool HasListeners => rewarded is not null || finished is not null || interstitialFinished is not null;

    public void CloseVideo(bool watched)
    {
        // The reward comes before the finish, and the finish comes either way. A video must have
        // been asked for, since the last context is read from the list.
        if (watched)
            rewarded?.Invoke(Videos[^1], "unit");
        finished?.Invoke(Videos[^1], "unit");
    }

    public void CloseInterstitial() => interstitialFinished?.Invoke("unit");

    public bool RewardedAdReadyToShow() => HasVideo;

    public void ShowRewardedAd(string context) => Videos.Add(context);

    public bool ShowInterstitialAd() => HasInterstitial;

    public void SubscribeRewardedAdRewarded(OnRewardedAdRewarded callback) => rewarded += callback;

    public void UnsubscribeRewardedAdRewarded(OnRewardedAdRewarded callback) => rewarded -= callback;

    public void SubscribeRewardedAdFinished(OnRewardedAdFinished callback) => finished += callback;

    public void UnsubscribeRewardedAdFinished(OnRewardedAdFinished callback) => finished -= callback;

    public void SubscribeInterstitialAdFinished(OnInterstitialAdFinished callback) => interstitialFinished += callback;

    public void UnsubscribeInterstitialAdFinished(OnInterstitialAdFinished callback) => interstitialFinished -= callback;
}
