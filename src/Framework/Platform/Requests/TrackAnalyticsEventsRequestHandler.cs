using Mivo.Wire;
using static Mivo.MivoPlatformClient;

namespace Mivo;

/// <summary>One batch of analytics events.</summary>
public sealed class TrackAnalyticsEventsRequestHandler(params IEnumerable<AnalyticsEvent> initial) : RequestHandler
{
    public const string SpecificRequestType = "TrackAnalyticsEvent";

    readonly List<AnalyticsEvent> events = [.. initial];

    public override string RequestType => SpecificRequestType;

    /// <summary>A copy of the batch as it is now.</summary>
    public List<AnalyticsEvent> AnalyticsEvents
    {
        get
        {
            lock (events)
                return [.. events];
        }
    }

    public int Count
    {
        get
        {
            lock (events)
                return events.Count;
        }
    }

    /// <summary>Takes the event unless the batch is full or on its way.</summary>
    public bool TryAdd(AnalyticsEvent tracked, int capacity)
    {
        // A send changes the status first and copies the batch under this lock, so it misses nothing that was taken.
        lock (events)
        {
            if (Status != RequestStatus.ReadyToSend || events.Count >= capacity)
                return false;
            events.Add(tracked);
            return true;
        }
    }

    public override void OnRequestCompletedCallback(RequestStatus status)
    {
        const string tag = "[TrackAnalyticsEvent Result] ";
        Trace($"{tag}[{(status == RequestStatus.SuccessCompleted ? "SUCCESS" : "FAIL")}]");
        foreach (var tracked in AnalyticsEvents)
            Trace(tag + MivoPlatformUtils.ToPrettyString(tracked));
    }

    protected override async Task<bool> Call(Zelto.Client service, CancellationToken cancellation)
    {
        var batch = AnalyticsEvents;
        Trace($"[TRACK ANALYTICS EVENTS] Sending a batch of {batch.Count}.");
        var taken = await service.trackEvents(MivoPlatformClient.LoginResponse!.SessionID, batch, cancellation);
        Trace(taken ? "Track Request Success" : "Track Request Failed");
        return taken;
    }

    protected override string Describe(ZeltoError error) => $"Track Failed with {error}";

    protected override string DescribeUnknown(Exception failure) =>
        $"[TRACK ANALYTICS EVENTS] Failed with unknown reason. Exception: {failure.Message}, ToString: {failure}";
}

/// <summary>Finds the class of a stored request from its tag.</summary>
public static class RequestTypeResolver
{
    public static Type ResolveRequestFromType(string? requestType) =>
        requestType == TrackAnalyticsEventsRequestHandler.SpecificRequestType
            ? typeof(TrackAnalyticsEventsRequestHandler)
            : typeof(RequestHandler);
}
