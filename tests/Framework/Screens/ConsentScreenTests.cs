/*
 * Taps through the consent and data request screens and checks both what the interface announces
 * and what a loopback backend receives. The first test needs no backend; the others build the game
 * from the backend's settings and only then attach the backend to it. Their using declarations
 * dispose in reverse order, so the game ends before the backend it talks to.
 */
using Barrow.TestBackend;

namespace Mivo.Tests;

public sealed class ConsentScreenTests
{
    [Fact]
    public void WithholdingAConsentIsConfirmedAndStoredWhileUnsavedChoicesAreForgotten()
    {
        using var game = new ScreensRig();
        var opened = game.Record(UIEventType.OnConsentPopupOpened);
        List<(ConsentChangeReason, bool, bool)> decisions = [];
        ConsentManagementUI.ConsentApplied += (reason, analytics, ads) => decisions.Add((reason, analytics, ads));

        // With both switches on the button reads "Start Playing"; with one off it reads
        // "Continue", which is the text tapped further down.
        game.TapNamed("SettingsButton", "PrivacyButton", "DetailsButton", "AnalyticsSwitch", "AdvertisingSwitch");
        Assert.Equal([["UserInitiated"]], opened);
        Assert.Contains("Start Playing", AppDriver.ShownTexts());

        // Closing drops both choices. Had they been kept, this single tap would turn analytics off
        // and leave advertising on, the reverse of the decision expected below.
        game.TapNamed("CloseButton", "PrivacyButton", "DetailsButton", "AnalyticsSwitch");
        game.Tap("Continue");
        // Continue only raises the question; the decision is announced once SureButton confirms
        // it.
        Assert.Empty(decisions);
        game.TapNamed("SureButton");
        Assert.Equal([(ConsentChangeReason.UserInitiated, true, false)], decisions);
        Assert.True(game.Shows("ConsentNotSharedPopup"));

        game.TapNamed("DoneButton", "PrivacyButton", "MyDataButton");
        Assert.Equal([true, false], Scene.FindNamed("SettingsPage")!.FindAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AReturningPlayerLogsInWithTheConsentGivenBeforeAndWhatWasKeptArrives()
    {
        using var backend = new LoopbackBackend();
        using var game = new ScreensRig(backend.Settings);
        backend.Attach(game);
        // The queued failure spoils the first login call, so the consent and the level start have
        // to outlive the restart in order to arrive.
        backend.Fail("login", Fault.HttpError);
        game.TapNamed("SettingsButton", "PrivacyButton", "DetailsButton", "AnalyticsSwitch");
        game.Tap("Continue");
        game.TapNamed("SureButton", "DoneButton");
        game.Manager.GameEventManager.IntegrationEvents.StartLevel(1, 0);
        Assert.Empty(backend.Service.Logins);

        game.Restart();
        game.RunUntil(() => MivoPlatformClient.LoginResponse is not null && MivoPlatformClient.AllEventsTaken, limit: 10);
        Assert.Contains(backend.Service.Events, tracked => tracked.Name == "Level_Start");
        // The restored consent is used without being reported as a second change, hence one status
        // event over both runs.
        var told = Assert.Single(backend.Service.Logins).Properties;
        Assert.Equal((true, false), (told.AnalyticsConsent, told.AdConsent));
        Assert.Single(backend.Service.Events, tracked => tracked.Name == "Consent_Status_Change");
        Assert.False(game.Shows("ConsentNotSharedPopup"));
    }

    [Theory]
    [InlineData("RequestData", "ConsentDataRequestedPopup")]
    [InlineData("DeleteData", "ConsentDeleteRequestedPopup")]
    public void ADataRequestIsConfirmedOnlyOnceThereIsALoginToSendItWith(string request, string confirmation)
    {
        // The request name is also the prefix of the button and the page, as in "DeleteDataButton"
        // and "DeleteDataPage".
        using var backend = new LoopbackBackend();
        using var game = new ScreensRig(backend.Settings);
        backend.Attach(game);
        game.TapNamed("SettingsButton", "PrivacyButton", "MyDataButton", $"{request}Button");
        game.Type(Scene.Get<InputField>(), "ada@example.org");
        game.TapNamed("SendButton");
        Assert.Equal((true, true, false), (game.Shows($"{request}Page"), game.Shows("NotSent"), game.Shows(confirmation)));

        game.TapNamed("BackButton", "AnalyticsSwitch", "AdvertisingSwitch", "SaveButton");
        game.RunUntil(() => MivoPlatformClient.LoginResponse is not null);
        // The address is not typed again: the page must have kept it from the attempt that was not
        // sent.
        game.TapNamed("PrivacyButton", $"{request}Button", "SendButton");
        Assert.True(game.Shows(confirmation));
        var received = request == "DeleteData" ? backend.Service.Removals : backend.Service.Downloads;
        game.RunUntil(() => !received.IsEmpty);
        Assert.Equal("ada@example.org", Assert.Single(received).Email);

        game.TapNamed("DoneButton", "PrivacyButton");
        Assert.Equal((true, false), (game.Shows($"{request}Page"), game.Shows("NotSent")));
    }
}
