/*
 * Lets the player win the level at once for a rewarded video. A click starts the video through the
 * base class, whose frame check calls OnAdClosed after it has finished; GiveReward then runs only
 * if the reward was gained. Development mode gives the reward without a video.
 */
namespace Mivo;

/// <summary>Skips the level in the middle of play, for a rewarded video.</summary>
public sealed class UIIngameRewardedAdButton : RewardedAdHost
{
    public string rewardedAdContext = AdContexts.SkipLevel;
    public bool developmentMode;

    public void OnRewardedAdButtonClicked()
    {
        if (developmentMode)
            GiveReward();
        else
            ShowRewardedAd(rewardedAdContext);
    }

    public void GiveReward()
    {
        // Only the context for skipping a level has a reward here; another context ends without
        // effect.
        if (rewardedAdContext != AdContexts.SkipLevel)
            return;

        Framework.GameStateManager.SetCurrentState(GameState.GameOverVictory);
        Framework.GameEventManager.IntegrationEvents.SkipLevelRewardApplied();
    }

    public override void HandleOnRewardedAdRewarded(string context, string adUnitID)
    {
        // Callbacks for another context are dropped, so a video shown elsewhere cannot count for
        // this button.
        if (context == rewardedAdContext)
            base.HandleOnRewardedAdRewarded(context, adUnitID);
    }

    public override void HandleOnRewardedAdFinished(string context, string adUnitID)
    {
        if (context == rewardedAdContext)
            base.HandleOnRewardedAdFinished(context, adUnitID);
    }

    protected override void OnAdClosed()
    {
        // This ends the wait, so the frame check does not fire again, but it leaves RewardGained
        // as it was for the test below.
        StopListeningToAd();
        if (RewardGained)
            GiveReward();
    }
}
