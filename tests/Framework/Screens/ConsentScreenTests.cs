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

        game.TapNamed("SettingsButton", "PrivacyButton", "DetailsButton", "AnalyticsSwitch", "AdvertisingSwitch");
        Assert.Equal([["UserInitiated"]], opened);
        Assert.Contains("Start Playing", AppDriver.ShownTexts());

        game.TapNamed("CloseButton", "PrivacyButton", "DetailsButton", "AnalyticsSwitch");
        game.Tap("Continue");
        Assert.Empty(decisions);
        game.TapNamed("SureButton");
        Assert.Equal([(ConsentChangeReason.UserInitiated, true, false)], decisions);
        Assert.True(game.Shows("ConsentNotSharedPopup"));

        game.TapNamed("DoneButton", "PrivacyButton", "MyDataButton");
        Assert.Equal([true, false], Scene.FindNamed("SettingsPage")!.FindAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Theory]
    [InlineData("RequestData", "ConsentDataRequestedPopup")]
    [InlineData("DeleteData", "ConsentDeleteRequestedPopup")]
    public void ADataRequestIsConfirmedOnlyOnceThereIsALoginToSendItWith(string request, string confirmation)
    {
        using var backend = new LoopbackBackend();
        using var game = new ScreensRig(backend.Settings);
        backend.Attach(game);
        game.TapNamed("SettingsButton", "PrivacyButton", "MyDataButton", $"{request}Button");
        game.Type(Scene.Get<InputField>(), "ada@example.org");
        game.TapNamed("SendButton");
        Assert.Equal((true, true, false), (game.Shows($"{request}Page"), game.Shows("NotSent"), game.Shows(confirmation)));

        game.TapNamed("BackButton", "AnalyticsSwitch", "AdvertisingSwitch", "SaveButton");
        game.RunUntil(() => MivoPlatformClient.LoginResponse is not null);
        game.TapNamed("PrivacyButton", $"{request}Button", "SendButton");
        Assert.True(game.Shows(confirmation));
        var received = request == "DeleteData" ? backend.Service.Removals : backend.Service.Downloads;
        game.RunUntil(() => !received.IsEmpty);
        Assert.Equal("ada@example.org", Assert.Single(received).Email);

        game.TapNamed("DoneButton", "PrivacyButton");
        Assert.Equal((true, false), (game.Shows($"{request}Page"), game.Shows("NotSent")));
    }
}
