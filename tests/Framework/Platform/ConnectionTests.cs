/*
 * Checks how the client reaches its backend: which server it trusts, how large a reply it takes
 * and which endpoint the settings give. The first two tests log in through a PlatformRig and find
 * the reason for a refusal in the game's log. The last needs no server, only parsed settings.
 */
using Barrow.TestBackend;

namespace Mivo.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerWhoseRootIsNotTrustedIsToldNothing(bool trustsAnotherRoot)
    {
        using var rig = new PlatformRig(trustsServer: false);
        if (trustsAnotherRoot)
            rig.Game.App.Provide(new BackendTrustRoot(Certificates.NewRoot()));
        PlatformRig.Consent();
        // Waiting for the second failure shows that a retry gets no further than the first attempt
        // did.
        rig.Game.RunUntil(() => rig.Game.HasLogged("Login attempt #2 failed."));

        Assert.Empty(rig.Backend.Calls);
        Assert.True(rig.Game.HasLogged("The remote certificate is invalid"));
    }

    [Fact]
    public void AReplyThatDeclaresMoreThanItMayHoldIsRefusedBeforeItIsRead()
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
    public void TheSettingsNameTheEndpointOrAreRefused(string host, string environment, string? endpoint)
    {
        using var game = new AppDriver();
        // With three dollar signs only triple braces are placeholders, so the JSON can end in two
        // plain ones.
        var file = SettingsFile.Parse($$$"""{"backend": {"host": "{{{host}}}", "environment": "{{{environment}}}"}}""");
        if (endpoint is null)
        {
            Assert.Throws<SettingsException>(() => MivoPlatformSettings.From(file));
            return;
        }

        // Sandbox puts "sandbox-" before the host and Live leaves it as it is; both add /rpc, and
        // a port is kept.
        var settings = MivoPlatformSettings.From(file);
        MivoPlatform.Initialize(new(), () => default, settings);
        Assert.Equal(endpoint, MivoPlatformConfig.Endpoint(settings.environment).ToString());
        Assert.True(game.HasLogged("Api key for this platform is missing!"));
    }
}
