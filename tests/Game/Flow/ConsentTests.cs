/*
 * Checks what the player's consent choice sends to the loopback backend: nothing before it is
 * given, then a single login that carries both flags. The first test grants everything and wins a
 * level, so that events follow the login; the second goes through the details and changes one
 * switch. Each attaches the backend before opening the level, so that no early call is missed.
 */
using Barrow.Playtest;
using Barrow.TestBackend;
using Mivo;

namespace Barrow.Game.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConsentStartsALoginWithBothFlagsAndAPlayedLevelReachesTheBackend(bool hasDebugPanel)
    {
        using var backend = new LoopbackBackend();
        using var game = new Playthrough(new(Settings: backend.Settings));
        backend.Attach(game);
        backend.Service.AmendLogin = reply => reply.DebugPanel = hasDebugPanel;
        game.Open(SceneNames.Level);
        game.Run(5);
        Assert.Empty(backend.Calls);

        var reporting = Reporting.Begin(game);
        new Campaign(game).Win(1);
        reporting.Finish();

        var login = Assert.Single(backend.Service.Logins).Properties;
        Assert.Equal((true, true), (login.AnalyticsConsent, login.AdConsent));
        Assert.True(MivoPlatformClient.AllEventsTaken);
        // The first set is the required subset, so other events may arrive as well without failing
        // the test.
        Assert.Superset(
            new HashSet<string> { "Consent_Popup_Open", "Consent_Status_Change", "Level_Start", "Level_Completed" },
            backend.Service.Events.Select(tracked => tracked.Name).ToHashSet());
    }

    [Fact]
    public void AConsentThatIsWithheldReachesTheBackendAsWithheldAndNoTapStartsTheLevel()
    {
        using var backend = new LoopbackBackend();
        using var game = new Playthrough(new(Settings: backend.Settings));
        backend.Attach(game);
        game.Open(SceneNames.Level);

        game.OpenConsent();
        // The order follows the panels as they open. The single switch tapped leaves AdConsent
        // true and AnalyticsConsent false in the login.
        game.TapThrough("DetailsButton", "AdvertisingSwitch", "AcceptButton", "SureButton", "DoneButton", "CloseButton");
        game.RunUntil(() => !backend.Service.Logins.IsEmpty);

        var login = Assert.Single(backend.Service.Logins).Properties;
        Assert.Equal((false, true), (login.AnalyticsConsent, login.AdConsent));
        // The settings button still showing means that the level's menu is up, so none of these
        // taps began a run.
        Assert.True(game.Shows("SettingsButton"));
    }
}
