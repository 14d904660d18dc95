/*
 * Checks that a rewarded video's outcome goes to the callback given last, and that a second
 * outcome finds none left.
 */
namespace Barrow.Game.Tests;

public sealed class StoreManagerTests
{
    [Fact]
    public void AVideosOutcomeReachesTheLatestCallerOnce()
    {
        using var game = new MetaGame();
        var ads = GoogleAdsManager.Instance;
        var outcomes = new List<RewardedCallbackState>();
        ads.ShowRewardedVideo(_ => Assert.Fail("A replaced callback ran."));
        ads.ShowRewardedVideo(outcomes.Add);
        game.Step();

        // FAILED must not reach the list, because EARNED has used the callback up.
        foreach (var outcome in (RewardedCallbackState[])[RewardedCallbackState.EARNED, RewardedCallbackState.FAILED])
        {
            ads.rewardedCallbackState = outcome;
            game.Step();
        }

        Assert.Equal([RewardedCallbackState.EARNED], outcomes);
    }
}
