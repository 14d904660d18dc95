using Barrow.TestBackend;

namespace Mivo.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_whose_root_is_not_trusted_is_told_nothing(bool trustsAnotherRoot)
    {
        using var rig = new PlatformRig(trustsServer: false);
        if (trustsAnotherRoot)
            rig.Game.App.Provide(new BackendTrustRoot(Certificates.NewRoot()));
        PlatformRig.Consent();
        rig.Game.RunUntil(() => rig.Game.HasLogged("Login attempt #2 failed."));

        Assert.Empty(rig.Backend.Calls);
        Assert.True(rig.Game.HasLogged("The remote certificate is invalid"));
    }

    [Fact]
    public void A_reply_that_declares_more_than_it_may_hold_is_refused_before_it_is_read()
    {
        using var rig = new PlatformRig();
        rig.Backend.Fail("login", Fault.HugeMap);
        rig.LogIn();

        Assert.True(rig.Game.HasLogged("MaxMessageSize reached"));
    }

    [Theory]
    [InlineData("example.org:8443", "Live", "https://example.org:8443/rpc")]
    [InlineData("example.org", "Sandbox", "https://sandbox-example.org/rpc")]
    [InlineData("http://example.org", "Live", null)]
    [InlineData("example.org/other?", "Live", null)]
    [InlineData("two words", "Live", null)]
    [InlineData("example.org", "Staging", null)]
    public void The_settings_name_the_endpoint_or_are_refused(string host, string environment, string? endpoint)
    {
        using var game = new AppDriver();
        var file = SettingsFile.Parse($$$"""{"backend": {"host": "{{{host}}}", "environment": "{{{environment}}}"}}""");
        if (endpoint is null)
        {
            Assert.Throws<SettingsException>(() => MivoPlatformSettings.From(file));
            return;
        }

        var settings = MivoPlatformSettings.From(file);
        MivoPlatform.Initialize(new(), () => default, settings);
        Assert.Equal(endpoint, MivoPlatformConfig.Endpoint(settings.environment).ToString());
        Assert.True(game.HasLogged("Api key for this platform is missing!"));
    }
}
