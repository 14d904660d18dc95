/*
 * Checks the bridge between the game and the channel's advertisements: who is answered, when the
 * sound is muted and which calls go out. MetaGame takes a fragment of channel settings, which
 * decides how videos end, and lists the calls made to the platform in order. Answers come through
 * callbacks, so the tests run the game for a moment before they compare.
 */
using Vumo;
using static Vumo.VumoVideoStr;

namespace Barrow.Game.Tests;

public sealed class AdvertisementTests
{
    const string NoVideo = "暂无视频广告，请稍后重试!";

    static VumoManager Bridge => VumoManager.Instance;

    /// <summary>
    /// Only a video that was really shown and completed is counted in the statistics. A review
    /// build answers true without one, and the toast appears only where there is none to show.
    /// </summary>
    [Theory]
    [InlineData("\"ads\": \"complete\"", true, false, 1)]
    [InlineData("\"ads\": \"fail\"", false, false, 0)]
    [InlineData("\"ads\": \"none\"", false, true, 0)]
    [InlineData("\"ads\": \"none\", \"review\": true", true, false, 0)]
    public void ARewardedVideoAnswersOnce(string channel, bool isWatched, bool isToasted, int statistics)
    {
        using var game = new MetaGame(channel);
        var answers = new List<bool>();

        Bridge.ShowRewardVideo(shop_mfzs, answers.Add);
        game.Run(0.5f);

        Assert.Equal([isWatched], answers);
        Assert.Equal(isToasted, AppDriver.ShownTexts().Contains(NoVideo));
        Assert.Equal(statistics, game.Calls.Count(call => call == "TJCustomEvent(Video, shop_mfzs)"));
    }

    [Fact]
    public void OverlappingVideosEachGetTheirAnswerAndTheSoundComesBack()
    {
        using var game = new MetaGame();
        var effects = AudioFXManager.Instance.Object.Get<AudioSource>();
        var mutedBefore = Scene.Add(new("Quiet")).Attach(new AudioSource { IsMuted = true });
        var answers = new List<string>();

        // The second request starts with the sound already off, so the state found at that moment
        // is not the one to restore. The effects must come back after both answers, while the
        // source that was muted beforehand stays muted.
        Bridge.ShowRewardVideo(box_mfzs, _ => answers.Add("first"));
        Bridge.ShowRewardVideo(box_mfzs, _ => answers.Add("second"));
        Assert.True(effects.IsMuted);
        game.Run(0.1f);

        Assert.Equal(["first", "second"], answers);
        Assert.Equal((false, true), (effects.IsMuted, mutedBefore.IsMuted));
    }

    [Fact]
    public void AnAnswerMayOpenTheSamePlacementAgain()
    {
        using var game = new MetaGame();
        var answers = new List<bool>();

        // The inner request registers its callback while the outer one is being answered. Clearing
        // the placement's callback after calling it would lose the new one.
        Bridge.ShowRewardVideo(dj_mfzs, _ => Bridge.ShowRewardVideo(dj_mfzs, answers.Add));
        game.Run(0.1f);

        Assert.Equal([true], answers);
    }

    [Fact]
    public void TheNativeAdvertisementReplacesTheBannerAndBlocksNothing()
    {
        using var game = new MetaGame();
        Scene.Add(Ui.Canvas("Panel", Ui.Button("Under", null).Pinned(Anchor.Bottom, 0, 200).As(out Button button)));

        Bridge.ShowBanner();
        // Asking again for a banner that is showing makes no call. The native advertisement closes
        // it first, so the later request opens a new one.
        Bridge.ShowBanner();
        Bridge.ShowNativeAd();
        Bridge.ShowBanner();

        Assert.Equal(
            ["openAd(banner)", "closeAd(banner)", "openYsAd(load_msg, 900, 504, 90, 1376)", "openAd(banner)"],
            game.Calls.Where(call => !call.StartsWith("is") && !call.StartsWith("native")));
        Assert.True(AppDriver.CanTap(button.Object));
    }

    [Fact]
    public void AReviewBuildNeverReachesTheAdvertisements()
    {
        using var game = new MetaGame("\"review\": true");
        // Drops the calls made while the game started, so that the list shows only what the
        // requests below cause.
        game.Calls.Clear();

        Bridge.ShowBanner();
        Bridge.ShowAD(level_win);
        Bridge.ShowNativeAd();
        Bridge.HideNativeAd();

        Assert.False(Bridge.IsADReady(shop_mfzs));
        Assert.Empty(game.Calls);
    }
}
