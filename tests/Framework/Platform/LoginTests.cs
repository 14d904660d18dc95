/*
 * Takes the platform client through whole logins against a loopback backend, then compares what
 * the backend received with what the client kept. xUnit builds a new instance of the class for
 * each test, so no test sees the rig or the login of another. Most tests steer the server first,
 * with a queued fault, an amended reply or revoked tokens, then call LogIn and read the recorded
 * logins, the call times or the stored preferences. Nothing is sent before consent, so tests that
 * need the moment before or during a login give consent themselves and run the game by hand.
 */
using Barrow.TestBackend;
using Mivo.Wire;
using Thrift.Protocol;
using Thrift.Protocol.Entities;
using Thrift.Protocol.Utilities;

namespace Mivo.Tests;

public sealed class LoginTests : IDisposable
{
    readonly PlatformRig rig = new();

    /// <summary>
    /// The rig's Dispose also asserts that no log entry contains the backend's secret mark, so a
    /// test can still fail here after its body has passed.
    /// </summary>
    public void Dispose() => rig.Dispose();

    [Fact]
    public async Task NothingIsSentBeforeConsentAndTheFirstLoginDescribesTheDevice()
    {
        // The event is tracked before consent, so the empty call list shows that it is held back;
        // Drain below then waits until it has been taken as well.
        PlatformRig.Track(0, 1);
        rig.Game.Run(10);
        Assert.Empty(rig.Backend.Calls);

        MivoPlatform.UpdateUserConsent(adConsent: false, analyticsConsent: true);
        rig.Drain();

        var device = Assert.Single(rig.Service.Logins).Properties;
        Assert.Equal((OS.Android, "1.8.0", 12, 3456), (device.Os, device.SdkVersion, device.Build, device.InstallTime));
        // The two consents differ so that a mix-up between them would show.
        Assert.Equal((false, true), (device.AdConsent, device.AnalyticsConsent));

        var call = rig.Backend.Calls.First();
        Assert.Equal(
            ["Accept", "Accept-Encoding", "Content-Length", "Content-Type", "Host", "User-Agent"], call.Headers.Keys.Order());
        Assert.All(["Accept", "Content-Type"], header => Assert.Equal("application/x-thrift", call.Headers[header]));
        // The message header has to be read first, because FieldIds starts at a field. In the
        // expected text the outer 1 is a structure holding field 1 and the structure 5; ids that
        // are absent, such as 2 to 4, were not written.
        var wire = LoopbackBackend.Protocol(call.Body);
        await wire.ReadMessageBeginAsync(default);
        Assert.Equal("1(1 5(1 3 4 5 6 7 8 9 10 11 12))", await FieldIds(wire));
    }

    [Fact]
    public void TheNextRunLogsInAsTheSameUserAndAReplyWithoutATokenKeepsTheOldOne()
    {
        rig.LogIn();
        var first = MivoPlatformClient.LoginResponse!;
        rig.Game.Restart();
        // An empty token in the second reply must not overwrite the first one, yet the device
        // token of that same reply is stored.
        rig.Service.AmendLogin = reply => reply.AuthToken = "";
        rig.LogIn();

        var second = rig.Service.Logins.Last();
        Assert.Equal(("user-1", first.AuthToken, first.DeviceToken), (second.MivoUserID, second.AuthToken, second.DeviceToken));
        var renewed = MivoPlatformClient.LoginResponse!.DeviceToken;
        Assert.Equal(rig.Service.Logins.First().Properties.Idfv, second.Properties.Idfv);
        // The stored text is compared literally, so the names and the order of its JSON keys count
        // too.
        Assert.Equal(
            $$"""{"_authToken":"{{first.AuthToken}}","_mivoUserId":"user-1","_deviceToken":"{{renewed}}"}""",
            App.Preferences.GetString("mivo_platform_UserLoginData"));
    }

    [Fact]
    public void FailedLoginsWaitEverLongerAndASuccessStartsTheSeriesAfresh()
    {
        // Seven failures and a success, then one unreadable reply and a success, make ten calls
        // and nine gaps. The wait doubles from 2 and stops growing at 64; the 0 is the second
        // LogIn following the first success at once, and the last 2 shows the series restarted.
        rig.Backend.Fail("login", [.. Enumerable.Repeat(Fault.HttpError, 7)]);
        rig.LogIn();
        rig.Backend.Fail("login", Fault.Garbage);
        rig.LogIn();

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 0, 2], rig.WaitsBetween("login"));
    }

    [Fact]
    public void RejectedTokensAreForgottenAndTheDeviceStartsAgainAsANewUser()
    {
        rig.LogIn();
        rig.Service.RevokeTokens();
        // One LogIn covers two attempts here: the one as user-1 is recorded but refused, and the
        // next goes out without a user id.
        rig.LogIn();

        Assert.Equal([null, "user-1", null], rig.Service.Logins.Select(login => login.MivoUserID));
        Assert.Equal("user-2", MivoPlatform.UserLoginData.MivoUserID);
    }

    [Fact]
    public void SeveralChangesOfConsentDuringALoginLeadToOneMoreByTheSameUser()
    {
        PlatformRig.Consent();
        // Stops while the first login is still pending, so both changes below fall within it. They
        // merge into one further login that carries only the last values, true and false.
        rig.Game.RunUntil(() => MivoPlatform.PendingLogin);
        MivoPlatform.UpdateUserConsent(adConsent: false, analyticsConsent: false);
        MivoPlatform.UpdateUserConsent(adConsent: true, analyticsConsent: false);
        rig.Game.Run(10);

        Assert.Equal([null, "user-1"], rig.Service.Logins.Select(login => login.MivoUserID));
        var told = rig.Service.Logins.Last().Properties;
        Assert.Equal((true, false), (told.AdConsent, told.AnalyticsConsent));
    }

    [Fact]
    public void TheLoginWaitsForTheAdvertisingIdentifierAndCarriesIt()
    {
        var phone = new PhoneIdentity();
        // Has to replace the rig's desktop identity before consent is given, since consent sets
        // the login going.
        rig.Game.App.Provide<IDeviceIdentity>(phone);
        string? announced = null;
        MivoPlatform.IDFAResponseReceived += (id, _, _) => announced = id;
        PlatformRig.Consent();
        rig.Game.Run(2);
        Assert.Empty(rig.Backend.Calls);

        phone.Answer!("ad-id", trackingEnabled: true, error: null);
        rig.Game.Run(2);
        Assert.Equal(("ad-id", "ad-id"), (announced, Assert.Single(rig.Service.Logins).Properties.Idfa));
    }

    [Fact]
    public void TheServersClockIsAdoptedUnlessItIsNonsense()
    {
        Assert.Equal(rig.Game.Clock.GetUtcNow(), MivoPlatformClient.ServerTime);
        // The order matters: 3,600,000 ms puts the server 3600 seconds behind, and the two
        // unusable replies after it must leave that difference as it was.
        Action<LoginResponse>[] replies =
        [
            reply => reply.ServerTime -= 3_600_000,
            reply => reply.ServerTime = long.MaxValue,
            reply => reply.__isset.serverTime = false,
        ];

        Assert.All(replies, amend =>
        {
            rig.Service.AmendLogin = amend;
            rig.LogIn();
            Assert.Equal(3600, (rig.Game.Clock.GetUtcNow() - MivoPlatformClient.ServerTime).TotalSeconds, precision: 2);
        });
    }

    [Fact]
    public void DataRequestsNeedALoginAndReportHowTheyEnded()
    {
        List<string> results = [];
        MivoPlatformClient.DataDownloadRequestCompleted += ok => results.Add($"download {ok}");
        MivoPlatformClient.DataRemovalRequestCompleted += ok => results.Add($"removal {ok}");
        // Without a login this request fails at once and never reaches the service, which is why
        // only one removal is found below.
        MivoPlatformClient.RequestDataRemoval("early@example.org", "");
        rig.LogIn();
        // The fault is used up by the first download request, so the second one succeeds.
        rig.Backend.Fail("dataDownloadRequest", Fault.EmptyResult);
        MivoPlatformClient.RequestDataDownload("lost@example.org", "");
        MivoPlatformClient.RequestDataDownload("me@example.org", "123");
        MivoPlatformClient.RequestDataRemoval("me@example.org", "");
        rig.Game.Run(5);

        Assert.Equal(["removal False", "download False", "download True", "removal True"], results);
        Assert.Equal("123", Assert.Single(rig.Service.Downloads).Phone);
        Assert.Equal("me@example.org", Assert.Single(rig.Service.Removals).Email);
        Assert.True(rig.Game.HasLogged("dataDownloadRequest failed: unknown result"));
    }

    /// <summary>The ids of a structure's fields, read without the generated code.</summary>
    static async Task<string> FieldIds(TProtocol wire)
    {
        List<string> ids = [];
        // A nested call reads up to and including the stop mark of its own structure, which leaves
        // the outer loop at its next field. Other values must be skipped for the same reason; a
        // structure 5 with fields 1 and 3 gives "5(1 3)".
        while (await wire.ReadFieldBeginAsync() is { Type: not TType.Stop } field)
        {
            ids.Add(field.Type == TType.Struct ? $"{field.ID}({await FieldIds(wire)})" : $"{field.ID}");
            if (field.Type != TType.Struct)
                await TProtocolUtil.SkipAsync(wire, field.Type, default);
        }

        return string.Join(' ', ids);
    }

    sealed class PhoneIdentity : IDeviceIdentity
    {
        public AdvertisingIdAnswer? Answer { get; private set; }

        public string DeviceId => "phone";

        /// <summary>
        /// Keeps the callback instead of calling it, so the login stays waiting until the test
        /// invokes Answer.
        /// </summary>
        public bool RequestAdvertisingId(AdvertisingIdAnswer answer) => (Answer = answer) is not null;
    }
}
