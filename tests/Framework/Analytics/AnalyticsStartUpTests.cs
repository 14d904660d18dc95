/*
 * Checks what analytics does at start-up with no backend, when switched off, and across
 * relaunches. Each test builds its own framework, as settings and services differ before the
 * start, and then reads preferences, log and sent events.
 */
using Barrow.Desktop;

namespace Mivo.Tests;

public sealed class AnalyticsStartUpTests
{
    const string InstallTime = MivoPlatformInitializationAdaptor.InstallTimeKey;

    [Fact]
    public void WithoutABackendConsentLeadsToNoLoginAndNothingPilesUp()
    {
        using var game = TestFramework.Started();
        ConsentManagementUI.Announce(analyticsConsent: true, adConsent: true);
        game.Report.StartLevel(1, 0);
        // Two seconds of running and a minute away give a login or a saved request buffer the
        // chance to appear; neither may.
        game.Run(2);
        game.StayAway(TimeSpan.FromMinutes(1));

        Assert.True(MivoPlatform.UserConsentData.AnalyticsConsent);
        Assert.True(MivoPlatformClient.AllEventsTaken);
        Assert.False(game.HasLogged("[LOGIN]"));
        Assert.False(App.Preferences.Has("mivo_platform_RequestBufferData"));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void SwitchedOffItTellsNoAdaptorButStillFollowsTheSession()
    {
        using var game = new TestFramework(() => new() { GlobalConfig = new() { analyticsEnabled = false } });
        // Provided before Start, so the missing tag in the log comes from the setting and not from
        // a missing service.
        game.App.Provide<IAnalyticsService>(new LoggedAnalytics());
        game.Start().Report.StartLevel(1, 0);
        game.StayAway(TimeSpan.FromMinutes(1));

        Assert.False(game.Manager.AnalyticsManager.IsReadyToTrack());
        Assert.False(game.HasLogged(LoggedAnalytics.Tag));
        Assert.Single(game.Sent(GameEventType.OnSessionPause));
    }

    [Fact]
    public void TheInstallTimeIsSetOnceAndAnUnreadableOneIsLeftAlone()
    {
        using var game = TestFramework.Started();
        var installed = MivoPlatform.AppInstallationTime;
        Assert.InRange(Timestamp.Now - installed, 0, 1000);
        // The clock moves on a day between the two runs, so a time written anew would differ.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(installed, MivoPlatform.AppInstallationTime);

        App.Preferences.Set(InstallTime, "abc");
        game.Relaunch();
        // An unreadable value counts as -1 and stays stored as it was.
        Assert.Equal((-1, "abc"), (MivoPlatform.AppInstallationTime, App.Preferences.GetString(InstallTime)));
    }
}
