/*
 * Checks the names and parameters under which events arrive at both ends, the loopback backend and
 * a service that writes to the log. The constructor gives consent and waits for the login that
 * follows. Most checks go through Expect, which settles earlier traffic, triggers one report, and
 * compares what is new at each end.
 */
using System.Reflection;
using Barrow.Desktop;
using Barrow.TestBackend;
using static Mivo.GameEventType;

namespace Mivo.Tests;

/// <summary>From the buses, through both adaptors, to the backend and the outside service.</summary>
public sealed class AnalyticsTests : IDisposable
{
    readonly LoopbackBackend backend = new();
    readonly TestFramework game;

    /// <summary>
    /// Service, backend and consent reason are set before the step that uses them: Start for the
    /// first two, Announce for the last. Drain then waits for the login, so tests begin with
    /// nothing outstanding.
    /// </summary>
    public AnalyticsTests()
    {
        game = new(settings: backend.Settings);
        game.App.Provide<IAnalyticsService>(new LoggedAnalytics());
        backend.Attach(game);
        game.Start();
        ConsentManagementUI.PopupOpenReason = ConsentChangeReason.UserInitiated;
        ConsentManagementUI.Announce(analyticsConsent: true, adConsent: true);
        Drain();
    }

    public void Dispose()
    {
        // Disposes the game first, and the backend even if that throws.
        using (backend)
            game.Dispose();
    }

    [Fact]
    public void ConsentLeadsToALoginAndTheSessionsStoryFollowsFromItsStart()
    {
        // Read before the minute away, so the check shows that a pause keeps the session. The
        // session began before the consent, and its start must still arrive, first and not marked
        // offline.
        var session = game.Data.GetTracking().Data.SessionID;
        game.StayAway(TimeSpan.FromMinutes(1));
        Drain();

        var events = backend.Service.Events;
        Assert.Equal(
            ["SDKSession_Start", "Sign_Up", "Consent_Status_Change", "SDKSession_Pause", "SDKSession_Continue"],
            events.Select(tracked => tracked.Name).Where(name => !name.Contains("Card") && !name.Contains("Churn")));
        Assert.All(events, tracked => Assert.Equal((session, false), (tracked.GameSessionID, tracked.IsOffline)));
        Assert.Contains(
            "Consent_Status_Change reason=UserInitiated applicability=Unknown analytics_consent=True ad_consent=True",
            events.Select(Describe));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(BackendService.SecretMark));
    }

    [Fact]
    public void WhatAGameReportsReachesEachDestinationInItsOwnWords()
    {
        var report = game.Report;
        var ui = game.Manager.UIManager;
        var direct = (AnalyticsManager)game.Manager.AnalyticsManager;

        // The service gets level and score but not the added mode.
        Expect(() => report.StartLevel(3, 120, [new("mode", "hard")]),
            "Level_Start level=3 score=120 mode=hard", "progression Start Level_3 120");
        Expect(() => report.ResumeLevel(3, 0.25f, IntegrationEvents.ResumeLevelSource.Free),
            "Level_Resumed level_id=3 progression=0.25 resume_source=Free", "design Level_Resumed:Level_3:Free 0.25");
        Expect(() => report.FinishLevel(false, 3, 120, 0.5f), "Level_Failed level=3 progression=0.5", "progression Fail Level_3");
        Expect(() => report.FinishLevel(true, 3, 150, 1),
            "Level_Completed level=3 score=150", "progression Complete Level_3 150");
        Expect(() => report.NewTrackingEvent("Bare"), "Bare (no map)");
        // The backend gets the amount as written; the service gets cents, where 498.999977 must
        // round to 499 and not be cut to 498.
        Expect(() => Dispatch(OnIAPResponse, "No_Receipt", "EUR", "4.98999977", "coins", "pack", "shop", "5", "False"),
            "IAP_Response receipt=No_Receipt currency=EUR amount=4.98999977 product_type=coins product_id=pack cart_type=shop "
            + "amount_usd=5 status=False",
            "business EUR 499 StatusFalse_Product_Typecoins pack shop");
        Expect(() => Dispatch(OnSubscriptionRequest, "EUR", "free", "club", "month", "0"),
            "Subscription_Requested currency=EUR amount=free product_type=club product_id=month amount_usd=0");
        // The first value is the probability and the rest are pairs: the later a wins, and the
        // last value, without a partner, is dropped.
        Expect(() => Dispatch(OnHardcoreUserModelRan, "0.5", "a", "1", "b", "2", "a", "3", "dangling"),
            "Hardcore_User_Model_Result probability=0.5 a=3 b=2");
        Expect(() => Dispatch(IDFAResponse, "id", "True", null!),
            "IDFA_Response advertising_id=id tracking_enabled=True error=", "design IDFAResponse:True:False");
        Expect(() => Dispatch(OnAdRequestTimeout, "Banner"),
            "Ad_Banner_Request_Timeout (no map)", "design Ad:Banner:RequestTimeout");
        // The kind of advertisement must come as a name; this number reaches neither end.
        Expect(() => Dispatch(OnAdRequestTimeout, "1"), null);
        Expect(() => ui.DispatchUIEvent(UIEventType.OnVibrationButtonClicked, "False"),
            "Settings_Vibration_Off_Click (no map)", "design Settings:Vibration:Click:Off");
        Expect(() => direct.TrackRewardedAdImpression("ExtraLife", "net", "place", 2, "unit", priority: 1),
            "Ad_Rewarded_Impression reward_type=ExtraLife ad_network=net placement_id=place revenue=2 ad_unit_id=unit",
            "design Ad:Rewarded:Impression:ExtraLife:net?place 2", "design Ad:Rewarded:AdUnit:unit");
        Expect(() => direct.TrackInsterstitialAdRejected("unit", "early"),
            "Ad_Interstitial_Reject ad_unit_id=unit reason=early", "design Ad:Rewarded:Reject:unit:early");
    }

    [Fact]
    public void NoTwoAdvertisementReportsArriveAsTheSameEvent()
    {
        // Finds the public reports by their adUnitID parameter, so a new one is covered as soon as
        // it has a parameter of that name.
        var reports = typeof(AnalyticsManager).GetMethods()
            .Where(method => method.GetParameters().Any(parameter => parameter.Name == "adUnitID")).ToList();

        foreach (var report in reports)
            report.Invoke(game.Manager.AnalyticsManager, [.. report.GetParameters().Select(Sample)]);
        Drain();

        var arrived = backend.Service.Events.Where(tracked => tracked.Data?.ContainsKey("ad_unit_id") == true).ToList();
        // Each string argument is its own parameter's name, so swapped arguments show as a wrong
        // ad_unit_id, and two reports sharing an event name make the distinct count too small.
        Assert.Equal(reports.Count, arrived.DistinctBy(tracked => tracked.Name).Count());
        Assert.All(arrived, tracked => Assert.Equal("adUnitID", tracked.Data["ad_unit_id"]));

        // Reflection turns a null for a value type into that type's default, so numbers arrive as
        // zero.
        static object? Sample(ParameterInfo parameter) => parameter.ParameterType == typeof(string) ? parameter.Name : null;
    }

    [Fact]
    public void TheBackendGetsNoEventWhoseParametersDoNotPairUp()
    {
        var adaptor = new MivoPlatformAnalyticsAdaptor();
        // In turn: no score, a name without a value, the key level given twice, and a null key.
        // With the empty custom event that makes five refusals, each logged once.
        string[][] payloads = [["3"], ["3", "120", "name"], ["3", "120", "level", "4"], ["3", "120", null!, "4"]];
        foreach (var payload in payloads)
            Expect(() => adaptor.TrackLevelStart(payload), null);
        Expect(() => adaptor.TrackCustomEvent([]), null);

        Assert.Equal(5, game.Log.Count(entry => entry.Message.EndsWith("Received eventData is not constructed properly.")));
    }

    /// <summary>
    /// Marks a missing map as (no map), which sets it apart from an empty one, where the name would
    /// stand alone.
    /// </summary>
    static string Describe(Wire.AnalyticsEvent tracked) =>
        string.Join(' ', [tracked.Name, .. tracked.Data?.Select(pair => $"{pair.Key}={pair.Value}") ?? ["(no map)"]]);

    void Drain() => game.RunUntil(() => MivoPlatformClient.AllEventsTaken && !MivoPlatform.PendingLogin);

    void Dispatch(GameEventType type, params string[] payload) => game.Manager.GameEventManager.DispatchGameEvent(type, payload);

    void Expect(Action report, string? atBackend, params string[] atService)
    {
        // Clears earlier traffic before counting, so what lies beyond the two counts comes from
        // this report. A null atBackend means that no event may arrive, an empty atService that
        // the service may hear nothing; events with Card in their name are left out.
        game.Run(1);
        Drain();
        var (events, lines) = (backend.Service.Events.Count, game.Log.Count);
        report();
        Drain();

        Assert.Equal(atBackend is null ? [] : [atBackend],
            backend.Service.Events.Skip(events).Where(tracked => !tracked.Name.Contains("Card")).Select(Describe));
        Assert.Equal(atService.Select(line => LoggedAnalytics.Tag + line),
            game.Log.Skip(lines).Select(entry => entry.Message).Where(line => line.StartsWith(LoggedAnalytics.Tag)));
    }
}
