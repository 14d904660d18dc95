/*
 * Drives a running game through the model code in Mivo.Ml and checks the features of the hardcore
 * user model, the ad churner segment and the moment at which model events go out. The tests play
 * levels or show ads through the helpers at the end, move the clock with StayAway, PassTime and
 * Run, and then read the events that the game recorded. Model settings reach the game in the login
 * reply of a loopback backend, so that backend is created and attached before the game starts and
 * logs in.
 */
using Barrow.TestBackend;
using Mivo.Ml;
using Mivo.Wire;
using static Mivo.GameEventType;

namespace Mivo.Tests;

public sealed class ModelTests
{
    [Fact]
    public void FeaturesSortTheAttemptsByOutcomeAndByTheTimeSinceInstallation()
    {
        using var game = TestFramework.Started();
        Play(game, level: 1, seconds: 10, isWon: true);
        Play(game, level: 2, seconds: 20, isWon: false);
        // The first two attempts took 30 seconds, so the third begins exactly one hour after the
        // first, where it counts for H1_24 and no longer for H1. The 40 hours below push the
        // fourth into D1.
        game.StayAway(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(30));
        Play(game, level: 2, seconds: 30, isWon: true);
        game.StayAway(TimeSpan.FromHours(40));
        Play(game, level: 3, seconds: 40, isWon: true);

        var sent = game.Manager.MLManager.HardcoreUserModel.EventParameters;

        // One result and 27 pairs of name and value make 55 entries. Pairs worth 0 are filtered
        // out below, so a feature that wrongly becomes nonzero fails the test as well.
        Assert.Equal((55, "0.5"), (sent.Length, sent[0]));
        Assert.Equal(
            [
                "LevelsAttemptedUpto=4", "LevelsFailedUpto=1", "LevelsCompletedUpto=3", "LevelsReachedUpto=4",
                "LevelTimeDifferenceUpto=100000", "LevelDurationUpto=100000",
                "AvgLevelDurationUpto=25000", "AvgDailyLevelsUpto=2",
                "H1_Playtime=30000", "H1_24_Playtime=30000", "D1_Playtime=40000",
                "H1_GamePlays=2", "H1_24_GamePlays=1", "D1_GamePlays=1",
                "H1_CompletedLevels=1", "H1_24_CompletedLevels=1", "D1_CompletedLevels=1",
            ],
            sent[1..].Chunk(2).Where(pair => pair[1] != "0").Select(pair => string.Join('=', pair)));
    }

    [Theory]
    [InlineData(5, "True False 0.5 0")]
    [InlineData(20, "False True 0.5 1")]
    public void LeavingOnAnInterstitialDecidesTheNextSessionsSegment(int minutesAway, string segments)
    {
        // One of the two interstitials is still open when the player leaves, a churn of 0.5 that
        // lies between the 0.4 and 0.6 given here. So the last value decides: 0 after 5 minutes
        // keeps within the maximum of SerialChurner, 1 after 20 minutes meets the minimum of
        // AdTolerator.
        using var backend = Serving(new()
        {
            SerialChurner = new() { InterstitialCountUpto = 1, PadChurnMin = 0.4, PadChurnNoReturnMax = 0.5 },
            AdTolerator = new() { InterstitialCountUpto = 1, PadChurnMax = 0.6, PadChurnNoReturnMin = 0.5 },
        });
        using var game = LoggedIn(backend);
        var ads = game.Manager.MLManager.InterstitialAdCollectionContainer;
        ShowInterstitial(ads);
        ads.AdDismissed();
        ShowInterstitial(ads);

        game.StayAway(TimeSpan.FromMinutes(minutesAway));
        game.Run(1);
        game.StayAway(TimeSpan.FromHours(1));

        var sent = game.Sent(OnAdChurnerSegmentAssignmentReady).ConvertAll(payload => string.Join(' ', payload));
        Assert.Equal(("False False 0 0", segments), (sent[0], sent[^1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void After48HoursTheModelEventsReachTheBackendOnce(int earlierAttempts)
    {
        using var backend = Serving(new() { Hardcore = new() { Intercept = 0.5, LevelsReachedUpto = 0.25 } });
        using var game = LoggedIn(backend);
        var installed = Payload.Long(App.Preferences.GetString("mivo_ml_module_installation_tstamp"));
        for (var i = 0; i < earlierAttempts; i++)
            game.Manager.MLManager.LevelCollectionContainer.StartLevel(1);
        Play(game, level: 1, seconds: 10, isWon: true);

        // Lands exactly 48 hours (172,800,000 ms) after the stored installation time, where the
        // models must still be silent. They run once time moves on.
        game.StayAway(TimeSpan.FromMilliseconds(installed + 172_800_000 - Timestamp.DeviceNow));
        game.Events.Clear();
        game.Step(0);
        Assert.Empty(game.Events);

        game.Run(1);
        Assert.Equal(
            [OnHardcoreUserModelRan, OnAdChurnFeaturesReadyToSend, OnHighValueUserModelRan],
            game.Events.Select(sent => sent.Type));
        // The logistic function gives 0.7310586 at 1, which is 0.5 + 0.25 * 2: winning level 1
        // makes 2 the level reached, however often level 1 was started before. The high value
        // model has no settings here and gives 0.5, the function at 0.
        Assert.Equal(["0.7310586", "0", "0.5"], game.Events.Select(sent => sent.Payload[0]));

        game.RunUntil(() => MivoPlatformClient.AllEventsTaken);
        game.Relaunch();
        LogIn(game);
        game.Run(1);
        game.RunUntil(() => MivoPlatformClient.AllEventsTaken);
        Assert.Empty(game.Sent(OnHardcoreUserModelRan).Concat(game.Sent(OnHighValueUserModelRan)));
        Assert.Single(backend.Service.Events, tracked => tracked.Data.ContainsValue("0.7310586"));
    }

    [Fact]
    public void WithoutALoginTheModelsWait()
    {
        using var game = TestFramework.Started();

        game.StayAway(TimeSpan.FromDays(3));
        game.Run(1);

        // The range relies on the order of the members of GameEventType, so a model event declared
        // outside it would escape this check.
        Assert.DoesNotContain(
            game.Events, sent => sent.Type is >= OnHardcoreUserModelRan and <= OnAdChurnerSegmentAssignmentReady);
    }

    static LoopbackBackend Serving(MLConfig config) =>
        new() { Service = { AmendLogin = reply => reply.Config = new() { MlConfig = new() { ["any"] = config } } } };

    static TestFramework LoggedIn(LoopbackBackend backend)
    {
        var game = new TestFramework(settings: backend.Settings);
        backend.Attach(game);
        LogIn(game.Start());
        // The first assignment has to be in before a test goes on, because the segment test
        // compares it with the last one.
        game.RunUntil(() => game.Sent(OnAdChurnerSegmentAssignmentReady) is not []);
        return game;
    }

    static void LogIn(TestFramework game)
    {
        ConsentManagementUI.Announce(analyticsConsent: true, adConsent: true);
        game.RunUntil(() => MivoPlatformClient.LoginResponse is not null);
    }

    static void Play(TestFramework game, int level, int seconds, bool isWon)
    {
        game.Report.StartLevel(level, 0);
        game.PassTime(TimeSpan.FromSeconds(seconds));
        game.Report.FinishLevel(isWon, level, 0, 1);
    }

    static void ShowInterstitial(InterstitialAdContainer ads)
    {
        ads.AdRequested("unit");
        ads.AdLoaded();
        ads.AdTriggered("");
        ads.AdImpression("network", "placement", 0.01, 1);
    }
}
