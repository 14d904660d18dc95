namespace Mivo;

/// <summary>Interface that offers a rewarded video, and acts on the outcome in its first frame after that has closed.</summary>
public abstract class RewardedAdHost : UIWidget
{
    IAdManager? subscribedTo;

    protected bool RewardGained { get; set; }

    protected bool WaitingForAdDismissal { get; private set; }

    protected bool AdFinished { get; private set; }

    public virtual void HandleOnRewardedAdRewarded(string context, string adUnitID) => RewardGained = true;

    public virtual void HandleOnRewardedAdFinished(string context, string adUnitID) => AdFinished = true;

    /// <summary>In a game with no advertisements the video ends at once, unwatched.</summary>
    protected void ShowRewardedAd(string context)
    {
        if (WaitingForAdDismissal)
            return;

        (RewardGained, WaitingForAdDismissal, AdFinished) = (false, true, Framework.AdManager is null);
        subscribedTo = Framework.AdManager;
        subscribedTo?.SubscribeRewardedAdRewarded(HandleOnRewardedAdRewarded);
        subscribedTo?.SubscribeRewardedAdFinished(HandleOnRewardedAdFinished);
        subscribedTo?.ShowRewardedAd(context);
    }

    protected void StopListeningToAd()
    {
        subscribedTo?.UnsubscribeRewardedAdRewarded(HandleOnRewardedAdRewarded);
        subscribedTo?.UnsubscribeRewardedAdFinished(HandleOnRewardedAdFinished);
        (subscribedTo, WaitingForAdDismissal, AdFinished) = (null, false, false);
    }

    /// <summary>The video has closed. This must end the wait, with <see cref="StopListeningToAd"/>.</summary>
    protected abstract void OnAdClosed();

    protected override void OnFrame()
    {
        if (WaitingForAdDismissal && AdFinished)
            OnAdClosed();
    }

    protected override void OnDestroyed()
    {
        StopListeningToAd();
        base.OnDestroyed();
    }
}
