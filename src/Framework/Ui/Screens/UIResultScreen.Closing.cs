/*
 * Takes the result screen from the player's choice back to the main menu. Rejecting the offer
 * collects the reward directly; accepting it runs a rewarded video first, which multiplies the
 * reward if it was watched. Both ways meet in CollectAndMoveOn, which tries to show an
 * interstitial and then has ReturnToMainMenu advance a passed level and hide the screen. The
 * callbacks are subscribed for one closing and removed along the way.
 */
namespace Mivo;

// From the player's choice, through the reward and the advertisements, back to the main menu.
public sealed partial class UIResultScreen
{
    const int CoinsID = 1;

    bool interstitialCompleted;

    static IAdManager? Ads => Framework.AdManager;

    public void OnRejectOfferButtonClicked()
    {
        Log.Info("Result Screen: Rewarded Ad offer rejected");
        CloseChoice();
        CollectAndMoveOn();
        Framework.GameEventManager.DispatchGameEvent(GameEventType.OnRewardMultiplyRejected);
    }

    public void OnAdWatchButtonClicked()
    {
        CloseChoice();
        // Both handlers are in place before the video is requested, so a callback raised during
        // that call is not missed.
        Ads?.SubscribeRewardedAdRewarded(OnAdRewarded);
        Ads?.SubscribeRewardedAdFinished(OnAdFinished);
        // Development mode calls both handlers by hand, the reward first. With no ad manager only
        // the second runs, so the reward is collected without being multiplied.
        if (developmentMode)
            OnAdRewarded(AdContexts.ExtraCoin, "");
        if (developmentMode || Ads is null)
            OnAdFinished(AdContexts.ExtraCoin, "");

        Ads?.ShowRewardedAd(AdContexts.ExtraCoin);
        Log.Info("Result Screen: Show Rewarded Ad");
        Framework.GameEventManager.DispatchGameEvent(GameEventType.OnRewardMultiplyAccepted);
    }

    // The screen stays up during an advertisement, and the timer must not close the level a second time.
    void CloseChoice()
    {
        autoClose?.Stop();
        SetInteractable(false);
    }

    void OnAdRewarded(string context, string adUnitID)
    {
        Log.Info("Result Screen: Rewarded Ad watched");
        // Multiplying must happen before OnAdFinished, which collects. Unsubscribing afterwards
        // keeps a repeated callback from multiplying twice.
        Framework.UIManager.MultiplyReward(Framework.GameModManager.GetSettings().GetRewardMultiplierAfterAdWatch());
        Ads?.UnsubscribeRewardedAdRewarded(OnAdRewarded);
    }

    void OnAdFinished(string context, string adUnitID)
    {
        Log.Info("Result Screen: Rewarded Ad dismissed");
        Ads?.UnsubscribeRewardedAdFinished(OnAdFinished);
        // The reward handler is still subscribed if the video was closed without a reward.
        Ads?.UnsubscribeRewardedAdRewarded(OnAdRewarded);
        CollectAndMoveOn();
    }

    void CollectAndMoveOn()
    {
        Log.Info("Result Screen: Reward Collected");
        Framework.UIManager.CollectReward();
        Framework.GameEventManager.DispatchGameEvent(GameEventType.OnRewardCollected);

        // The flag is cleared before showing, because a true left by an earlier level would end
        // the wait at once.
        interstitialCompleted = false;
        Ads?.SubscribeInterstitialAdFinished(OnInterstitialFinished);
        // Comparing with true covers both a missing ad manager, which gives null, and an
        // interstitial that was not shown.
        if (Ads?.ShowInterstitialAd() != true)
        {
            Log.Info("Result Screen: Skip Interstitial ad showing");
            ReturnToMainMenu();
            return;
        }

        // The manager does the waiting, because a skipped screen is not active.
        if (developmentMode)
            ReturnToMainMenu();
        else
            Framework.Run(WaitForInterstitial());
        Log.Info("Result Screen: Show Interstitial ad");
    }

    IEnumerable<Wait> WaitForInterstitial()
    {
        Log.Info("Waiting for interstitial dismiss.");
        yield return Wait.Until(() => interstitialCompleted);
        Log.Info("Interstitial Ad Finished.");
        ReturnToMainMenu();
    }

    void OnInterstitialFinished(string adUnitID)
    {
        interstitialCompleted = true;
        Log.Info("Result Screen: Finished wathcing interstitial ad");
    }

    void ReturnToMainMenu()
    {
        // Every way out of CollectAndMoveOn passes here, including the one where no interstitial
        // was shown, so the handler does not pile up from level to level.
        Ads?.UnsubscribeInterstitialAdFinished(OnInterstitialFinished);
        Log.Info(levelPassed ? "Result Screen: Level Passed" : "Result Screen: Level Failed");
        if (levelPassed)
            AdvanceLevel();

        Log.Info("Result Screen: Going back to main menu");
        Object.Active = false;
        Framework.GameStateManager.SetCurrentState(GameState.MainMenu);
    }

    static void AdvanceLevel()
    {
        var player = Framework.DataManager.GetPlayerData();
        var coins = Framework.DataManager.GetCurrency().Data.GetCurrencyByID(CoinsID).amount;
        // The finished level is reported before the counter moves: level 4 is reported as 4, then
        // 5 is committed.
        Framework.GameEventManager.IntegrationEvents.FinishLevel(true, player.Data.currentLevel, coins, 1);
        player.Data.currentLevel++;
        player.Commit();
    }
}
