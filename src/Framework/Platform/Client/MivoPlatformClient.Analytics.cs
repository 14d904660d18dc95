using Mivo.Wire;

namespace Mivo;

// The analytics queue: events are batched, and the oldest batch is sent until the backend takes or rejects it.
public static partial class MivoPlatformClient
{
    const int MaxBackOffSeconds = 16;

    /// <summary>True when no analytics event is waiting for the backend.</summary>
    public static bool AllEventsTaken => Head(State.requestQueue) == null;

    /// <summary>Moves the events out of the list and into batches.</summary>
    public static void TrackAnalyticsEvent(List<AnalyticsEvent> events)
    {
        var queue = State.requestQueue;
        lock (queue)
        {
            // Only the newest batch is topped up: an older one, waiting to be sent again, would let events overtake.
            var batch = queue.LastOrDefault() as TrackAnalyticsEventsRequestHandler;
            foreach (var tracked in events)
            {
                while (batch?.TryAdd(tracked, MivoPlatformConfig.MaxAnalyticsEventBatchCount) != true)
                    queue.Enqueue(batch = new());
            }

            if (events.Count > 0)
                State.requestQueueChanges++;
        }
        events.Clear();
    }

    /// <summary>The live queue. Lock it to read it.</summary>
    public static Queue<RequestHandler> GetRequestBuffer() => State.requestQueue;

    /// <summary>Grows with every event or batch that the queue gains or loses.</summary>
    public static int RequestBufferChanges
    {
        get
        {
            lock (State.requestQueue)
                return State.requestQueueChanges;
        }
    }

    /// <summary>Appends the requests that are not queued yet.</summary>
    public static void SetRequestBuffer(Queue<RequestHandler> buffer)
    {
        var queue = State.requestQueue;
        lock (queue)
        {
            if (queue.Count > 0)
                Trace($"[TEST-CONNECTION] Externally setting request buffer. {buffer.Count}");

            var queued = queue.Select(request => request.RequestId).ToHashSet();
            foreach (var request in buffer)
            {
                if (queued.Add(request.RequestId))
                {
                    queue.Enqueue(request);
                    State.requestQueueChanges++;
                }
                else
                    Trace("[TEST-CONNECTION] Found duplicate request. Skipping.");
            }
        }
    }

    static void StartQueueExecutor()
    {
        if (State.workers is not { } workers || workers == State.executorOwner)
            return;

        State.executorOwner = workers;
        workers.Start(RunQueueExecutor);
        Trace("Queue Execution Started.");
    }

    static async Task RunQueueExecutor(Workers workers)
    {
        var failuresInARow = 0;
        var backOff = false;
        while (true)
        {
            await workers.Sleep(TimeSpan.FromMilliseconds(PollMilliseconds));
            if (!State.loggedIn || Head(State.requestQueue) is not { } batch)
                continue;

            if (backOff)
                await workers.Sleep(TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failuresInARow - 1), MaxBackOffSeconds)));
            backOff = batch.Status is RequestStatus.FailedUnknown or RequestStatus.FailedSessionExpired;
            if (backOff)
                failuresInARow++;
            else if (batch.Succeeded)
                failuresInARow = 0;

            if (batch.Status == RequestStatus.ReadyToSend)
            {
                await batch.SendRequest(workers.Stopping);
                batch.OnRequestCompletedCallback(batch.Status);
            }
            else if (batch.Status != RequestStatus.WaitingForAnswer)
                Settle(batch);
        }
    }

    /// <summary>Drops a batch that the backend took or rejected, and readies any other to be sent again.</summary>
    static void Settle(RequestHandler batch)
    {
        Trace(batch.Status switch
        {
            RequestStatus.SuccessCompleted => "Request Completed Successfully",
            RequestStatus.FailedTimeOut => "Request Time out",
            RequestStatus.FailedInvalidData => "Request Failed Due To Invalid Data",
            RequestStatus.FailedSessionExpired => "Request Failed Due To Expired Session",
            _ => "Request Failed Due To Unknown Error",
        });
        if (batch.Status == RequestStatus.FailedSessionExpired)
            State.loggedIn = false;

        if (batch.IsFinished)
            DropHead();
        Report(batch);
        if (!batch.IsFinished)
            batch.SetRequestStatus(RequestStatus.ReadyToSend);
    }

    /// <summary>The backend has answered, so the batch may leave the queue, and with the next store the preferences.</summary>
    static void DropHead()
    {
        var queue = State.requestQueue;
        lock (queue)
        {
            queue.Dequeue();
            State.requestQueueChanges++;
        }
    }
}
