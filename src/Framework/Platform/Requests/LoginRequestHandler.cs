using Mivo.Wire;
using static Mivo.MivoPlatformClient;

namespace Mivo;

/// <summary>Logs the device in and keeps the reply.</summary>
public sealed class LoginRequestHandler(LoginRequest request) : RequestHandler
{
    public override void OnRequestCompletedCallback(RequestStatus status) => OnLoginRequestCompleted(status);

    protected override async Task<bool> Call(Zelto.Client service, CancellationToken cancellation)
    {
        KeepOutOfLog(request.ApiKey, request.AuthToken, request.DeviceToken);
        Trace("[LOGIN] Attempting Login.");
        var reply = await service.login(request, cancellation);
        KeepOutOfLog(reply.SessionID, reply.AuthToken, reply.DeviceToken);
        MivoPlatformClient.LoginResponse = reply;
        Trace($"[LOGIN] Logged in as user {reply.MivoUserID}, new user: {reply.NewUser}.");
        return true;
    }

    protected override string Describe(ZeltoError error) => $"[LOGIN] Login Failed with ZeltoError: {error}";

    protected override string DescribeUnknown(Exception failure) =>
        $"[LOGIN] Login Failed with unknown error. Exception: {failure}";
}
