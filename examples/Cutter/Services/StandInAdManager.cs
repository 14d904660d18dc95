/*
 * Plays out advertisements without a network, with the outcome fixed when the manager is made.
 * Both kinds go through Play, which shows a placard with a filling bar and then runs a closing
 * action, and that action calls the subscribers. A rewarded advertisement can complete, break off
 * or not appear, while an interstitial needs the complete outcome.
 */
using Barrow.Desktop;

namespace Mivo.Examples.Games.Cutter;

/// <summary>Where a shipped game would put its advertisement mediation. This one shows a placard for a moment.</summary>
sealed class StandInAdManager(AdOutcome outcome) : IAdManager
{
    const string AdUnit = "stand-in";
    const float AdSeconds = 1.5f;
    const int SortingOrder = 20_000;
    const int ResultsPerInterstitial = 4;

    OnRewardedAdRewarded? rewarded;
    OnRewardedAdFinished? rewardedFinished;
    OnInterstitialAdFinished? interstitialFinished;
    int results;

    /// <summary>
    /// A failed advertisement stops at 0.4 of its length, which is 0.6 of the 1.5 seconds.
    /// </summary>
    float ShareShown => outcome switch { AdOutcome.Complete => 1, AdOutcome.Fail => 0.4f, _ => 0 };

    public bool RewardedAdReadyToShow() => outcome != AdOutcome.None;

    /// <summary>
    /// The finished callback comes with every outcome, and after the reward when there is one, so a
    /// subscriber to it can rely on the reward having been given.
    /// </summary>
    public void ShowRewardedAd(string context) => Play(ShareShown, () =>
    {
        if (outcome == AdOutcome.Complete)
            rewarded?.Invoke(context, AdUnit);
        else
            Ui.Toast("No video, no reward. Sorry!");
        rewardedFinished?.Invoke(context, AdUnit);
    });

    public bool ShowInterstitialAd()
    {
        // Calls count only under the complete outcome, because the test stops before the increment
        // otherwise. The fourth, eighth and twelfth show something; the rest return false and call
        // nobody back.
        if (outcome != AdOutcome.Complete || ++results % ResultsPerInterstitial != 0)
            return false;

        Play(share: 1, () => interstitialFinished?.Invoke(AdUnit));
        return true;
    }

    public void SubscribeRewardedAdRewarded(OnRewardedAdRewarded callback) => rewarded += callback;

    public void UnsubscribeRewardedAdRewarded(OnRewardedAdRewarded callback) => rewarded -= callback;

    public void SubscribeRewardedAdFinished(OnRewardedAdFinished callback) => rewardedFinished += callback;

    public void UnsubscribeRewardedAdFinished(OnRewardedAdFinished callback) => rewardedFinished -= callback;

    public void SubscribeInterstitialAdFinished(OnInterstitialAdFinished callback) => interstitialFinished += callback;

    public void UnsubscribeInterstitialAdFinished(OnInterstitialAdFinished callback) => interstitialFinished -= callback;

    /// <param name="share">How much of the advertisement plays before it closes.</param>
    static void Play(float share, Action closed)
    {
        var placard = Scene.Add(Ui.Canvas("Advertisement", SortingOrder, Ui.Page("Placard",
            Ui.Rays(1400),
            Ui.Column(60,
                Ui.Icon(Icons.Video, 320),
                Ui.Text("Your advert here", TypeScale.Title),
                Ui.ProgressBar(out var bar, Look.Reward)))));
        bar.FillAmount = 0;
        // With a share of zero the placard stays hidden and the tween has no length, but the
        // closing action still hangs on it.
        placard.Active = share > 0;
        Tween.Run(placard, AdSeconds * share, played => bar.FillAmount = played * share)
            .Eased(Ease.Linear).InRealTime().Then(placard.Destroy).Then(closed);
    }
}
