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
    volatile CancellationTokenSource cancellation = new();

    public RequestStatus Status => status;

    public string RequestId { get; init; } = Guid.NewGuid().ToString();

    /// <summary>The kind's tag in a stored queue; null for the kinds that are never stored.</summary>
    public virtual string? RequestType => null;

    public bool Succeeded => Status == RequestStatus.SuccessCompleted;

    /// <summary>Taken or rejected: there is no point in sending it again.</summary>
    public bool IsFinished => Status is RequestStatus.SuccessCompleted or RequestStatus.FailedInvalidData;

    public static int GetTimeOutDuration() => TimeOutMilliseconds;

    /// <summary>Throws only when <paramref name="stop"/> ends the call, and is then ready to be sent again.</summary>
    public async Task SendRequest(CancellationToken stop)
    {
        using var timeOut = StartTimeout();
        using var stopping = stop.Register(cancellation.Cancel);
        try
        {
            using var service = Connection.NewClient();
            var agreed = await Call(service, cancellation.Token);
            SetRequestStatus(agreed ? RequestStatus.SuccessCompleted : RequestStatus.FailedUnknown);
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
            Trace(DescribeUnknown(failure));
            SetRequestStatus(RequestStatus.FailedUnknown);
        }
    }

    public void SetRequestStatus(RequestStatus next)
    {
        Announce(next);
        status = next;
    }

    /// <summary>Abandons the call in flight, which then ends as <see cref="RequestStatus.FailedUnknown"/>.</summary>
    public void CancelRequest()
    {
        Trace("Request Cancelled");
        _ = cancellation.CancelAsync();
    }

    public abstract void OnRequestCompletedCallback(RequestStatus status);

    /// <summary>Makes the call, and tells whether the backend agreed.</summary>
    protected abstract Task<bool> Call(Zelto.Client service, CancellationToken cancellation);

    protected abstract string Describe(ZeltoError error);

    protected abstract string DescribeUnknown(Exception failure);

    ITimer StartTimeout()
    {
        cancellation = new();
        SetRequestStatus(RequestStatus.WaitingForAnswer);
        var duration = TimeSpan.FromMilliseconds(GetTimeOutDuration());
        return App.Clock.CreateTimer(_ => TimeOut(), null, duration, Timeout.InfiniteTimeSpan);
    }

    void TimeOut()
    {
        // An answer that comes in the same instant wins.
        const RequestStatus waiting = RequestStatus.WaitingForAnswer;
        if (Interlocked.CompareExchange(ref status, RequestStatus.FailedTimeOut, waiting) != waiting)
            return;

        Announce(RequestStatus.FailedTimeOut);
        CancelRequest();
    }

    void Announce(RequestStatus next)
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
        Trace($"{GetType().Name} {news}: {Timestamp.Now}");
    }
}
