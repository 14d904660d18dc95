using Mivo.Wire;
using static Mivo.MivoPlatformClient;

namespace Mivo;

/// <summary>A player's request about their personal data.</summary>
public abstract class DataRequestHandler(string kind) : RequestHandler
{
    protected abstract Task<DataAccessResponse> Ask(Zelto.Client service, string sessionId, CancellationToken cancellation);

    protected override async Task<bool> Call(Zelto.Client service, CancellationToken cancellation)
    {
        Trace($"Sending data {kind} request.");
        return (await Ask(service, MivoPlatformClient.LoginResponse!.SessionID, cancellation)).Ok;
    }

    protected override string Describe(ZeltoError error) => $"Data {kind} request failed with {error.Code} - {error.Msg}.";

    protected override string DescribeUnknown(Exception failure) => $"Data {kind} request failed. Exception: {failure}";
}

/// <summary>Asks for a copy of the player's data.</summary>
public sealed class DataDownloadRequestHandler(DataAccessInput input) : DataRequestHandler("download")
{
    public override void OnRequestCompletedCallback(RequestStatus status) =>
        OnDataDownloadCompleted(status == RequestStatus.SuccessCompleted);

    protected override Task<DataAccessResponse> Ask(Zelto.Client service, string sessionId, CancellationToken cancellation) =>
        service.dataDownloadRequest(sessionId, input, cancellation);
}

/// <summary>Asks for the player's data to be erased.</summary>
public sealed class DataRemovalRequestHandler(DataAccessInput input) : DataRequestHandler("removal")
{
    public override void OnRequestCompletedCallback(RequestStatus status) =>
        OnDataRemovalCompleted(status == RequestStatus.SuccessCompleted);

    protected override Task<DataAccessResponse> Ask(Zelto.Client service, string sessionId, CancellationToken cancellation) =>
        service.dataRemovalRequest(sessionId, input, cancellation);
}
