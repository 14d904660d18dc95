using Mivo.Wire;
using static Mivo.MivoPlatformClient;

namespace Mivo;

/// <summary>Where a request stands.</summary>
public enum RequestStatus
{
    ReadyToSend = 0,
    WaitingForAnswer = 1,
    SuccessCompleted = 2,
    FailedTimeOut = 3,
    FailedInvalidData = 4,
    FailedUnknown = 5,
    FailedSessionExpired = 6,
}

/// <summary>A queued request: makes one call to the backend and turns whatever comes of it into a status.</summary>
public abstract class RequestHandler
{
    const int TimeOutMilliseconds = 30_000;

    volatile RequestStatus status;

    public RequestStatus Status => status;

    public string RequestId { get; init; } = Guid.NewGuid().ToString();

    /// <summary>The kind's tag in a stored queue; null for the kinds that are never stored.</summary>
    public virtual string? RequestType => null;

    public bool Succeeded => Status == RequestStatus.SuccessCompleted;

    /// <summary>Taken or rejected: there is no point in sending it again.</summary>
    public bool IsFinished => Status is RequestStatus.SuccessCompleted or RequestStatus.FailedInvalidData;

    public static int GetTimeOutDuration() => TimeOutMilliseconds;

    /// <summary>Throws only when <paramref name="stop"/> ends the call, which leaves the request ready to be sent again.</summary>
    public async Task SendRequest(CancellationToken stop)
    {
        using var timeOut = new CancellationTokenSource(TimeSpan.FromMilliseconds(GetTimeOutDuration()), App.Clock);
        using var cancellation = CancellationTokenSource.CreateLinkedTokenSource(stop, timeOut.Token);
        SetRequestStatus(RequestStatus.WaitingForAnswer);
        try
        {
            using var service = Connection.NewClient();
            SetRequestStatus(await Call(service, cancellation.Token) ? RequestStatus.SuccessCompleted : RequestStatus.FailedUnknown);
        }
        catch (ZeltoError error)
        {
            Trace(Describe(error));
            SetRequestStatus(error.Code switch
            {
                ErrorCode.InvalidSession => RequestStatus.FailedSessionExpired,
                ErrorCode.InvalidCredentials or ErrorCode.InvalidSDKAPIKey => RequestStatus.FailedInvalidData,
                _ => RequestStatus.FailedUnknown,
            });
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            SetRequestStatus(RequestStatus.ReadyToSend);
            throw new OperationCanceledException(stop);
        }
        catch (Exception failure)
        {
            if (timeOut.IsCancellationRequested)
            {
                SetRequestStatus(RequestStatus.FailedTimeOut);
                Trace("Request Cancelled");
            }
            Trace(DescribeUnknown(failure));
            SetRequestStatus(RequestStatus.FailedUnknown);
        }
    }

    public void SetRequestStatus(RequestStatus next)
    {
        var news = next switch
        {
            RequestStatus.ReadyToSend => "is ready to be sent at",
            RequestStatus.WaitingForAnswer => "is waiting for answer at",
            RequestStatus.SuccessCompleted => "is completed successfully at",
            RequestStatus.FailedTimeOut => "is timed out at",
            RequestStatus.FailedInvalidData => "is failed with invalid data at",
            RequestStatus.FailedSessionExpired => "is failed because session was expired",
            _ => "is failed for unknown reason at",
        };
        Trace($"{GetType().Name} {news}: {ServerTime.ToUnixTimeMilliseconds()}");
        status = next;
    }

    public abstract void OnRequestCompletedCallback(RequestStatus status);

    /// <summary>Makes the call, and tells whether the backend agreed.</summary>
    protected abstract Task<bool> Call(Zelto.Client service, CancellationToken cancellation);

    protected abstract string Describe(ZeltoError error);

    protected abstract string DescribeUnknown(Exception failure);
}
