namespace Mivo;

public delegate void OnRewardedAdRewarded(string context, string adUnitID);

public delegate void OnRewardedAdFinished(string context, string adUnitID);

public delegate void OnInterstitialAdFinished(string adUnitID);

/// <summary>Advertisement mediation, which a game brings along. A reward is reported before its video is finished.</summary>
public interface IAdManager
{
    bool RewardedAdReadyToShow();

    void ShowRewardedAd(string context);

    void SubscribeRewardedAdRewarded(OnRewardedAdRewarded callback);

    void UnsubscribeRewardedAdRewarded(OnRewardedAdRewarded callback);

    void SubscribeRewardedAdFinished(OnRewardedAdFinished callback);

    void UnsubscribeRewardedAdFinished(OnRewardedAdFinished callback);

    /// <summary>True if one is shown; its end is then reported.</summary>
    bool ShowInterstitialAd();

    void SubscribeInterstitialAdFinished(OnInterstitialAdFinished callback);

    void UnsubscribeInterstitialAdFinished(OnInterstitialAdFinished callback);
}

/// <summary>Hooks for advertisement networks that need the host's help; none does on this platform.</summary>
public static class FrameworkBridge
{
    public static void ToggleChartboostMute(bool toggle) { }

    public static void SetPangleAppId(string appId) { }
}
