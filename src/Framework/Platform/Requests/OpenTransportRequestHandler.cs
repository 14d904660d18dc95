using Mivo.Wire;
using static Mivo.MivoPlatformClient;

namespace Mivo;

/// <summary>Readies the transport, which makes no connection yet.</summary>
public sealed class OpenTransportRequestHandler : RequestHandler
{
    public override void OnRequestCompletedCallback(RequestStatus status) =>
        OnOpenTransportCompleted(status == RequestStatus.SuccessCompleted);

    protected override async Task<bool> Call(Zelto.Client service, CancellationToken cancellation)
    {
        await service.OpenTransportAsync(cancellation);
        Trace("Open Transport Request Success");
        return true;
    }

    protected override string Describe(ZeltoError error) => $"Open Transport Request Failed with {error}.";

    protected override string DescribeUnknown(Exception failure) => $"Open Transport Request Failed. Exception:{failure}";
}
