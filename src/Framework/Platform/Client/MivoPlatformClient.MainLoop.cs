/*
 * Works off the main queue on a background worker, sending its head and then passing the result to
 * the completion callback and the request listeners. A successful login links this queue to the
 * analytics one: it sets the flag the queue executor waits for, starts that executor and measures
 * the offset that ServerTime subtracts. Each access to a queue locks the queue itself, since other
 * threads may be adding to it.
 */
namespace Mivo;

// Transport openings, logins and data requests: one after another, and never retried here.
public static partial class MivoPlatformClient
{
    const int PollMilliseconds = 100;

    /// <summary>1 January 3000. A later server time is nonsense, and would overflow the dates made from it.</summary>
    const long LatestServerTime = 32_503_680_000_000;

    /// <summary>
    /// Ends only by an exception. Stopping the workers makes Sleep throw, which Workers.Start
    /// swallows; anything else is logged there and the loop is not restarted.
    /// </summary>
    static async Task RunMainLoop(Workers workers)
    {
        try
        {
            while (true)
            {
                if (Head(State.mainRequestQueue) is { Status: RequestStatus.ReadyToSend } request)
                    await RunMainRequest(request, workers);
                await workers.Sleep(TimeSpan.FromMilliseconds(PollMilliseconds));
            }
        }
        finally
        {
            Trace("Main Loop Canceled!");
            Trace("Main Loop Halted!");
        }
    }

    static async Task RunMainRequest(RequestHandler request, Workers workers)
    {
        // The request stays at the head while it is sent, so EnqueueOnce refuses a second one of
        // its type until the answer is in.
        await request.SendRequest(workers.Stopping);

        // It leaves the queue before anyone hears of it, so that a follow-up is not taken for a duplicate.
        RemoveHead(State.mainRequestQueue);
        Log.Guard(() => request.OnRequestCompletedCallback(request.Status));
        Report(request);
    }

    internal static void OnOpenTransportCompleted(bool success)
    {
        Trace(success ? "Platform Core Initialized" : "Platform Core Initialization failed.");
        Trace($"OnRequestCompletedCallback is called with {success}");
        State.openTransportCompleted?.Invoke(success);
    }

    internal static void OnDataDownloadCompleted(bool ok) => State.dataDownloadCompleted?.Invoke(ok);

    internal static void OnDataRemovalCompleted(bool ok) => State.dataRemovalCompleted?.Invoke(ok);

    /// <summary>
    /// LoginResponse must be set before a success is reported here, as the server time is read from
    /// it.
    /// </summary>
    internal static void OnLoginRequestCompleted(RequestStatus status)
    {
        if (status != RequestStatus.SuccessCompleted)
        {
            Trace("Logged In Failed");
            State.loginFailed?.Invoke(status);
            return;
        }

        State.loggedIn = true;
        Trace("Logged In Completed");
        Log.Guard(State.loginSuccessful);
        StartQueueExecutor();
        LearnServerClock(LoginResponse!.ServerTime);
    }

    /// <summary>
    /// With the device at 12:00:05 and the server at 12:00:00, five seconds are stored and
    /// ServerTime takes them off again. A time out of range keeps the previous offset.
    /// </summary>
    static void LearnServerClock(long milliseconds)
    {
        if (milliseconds is <= 0 or > LatestServerTime)
            return;

        var serverTime = MivoPlatformUtils.FromMilliseconds(milliseconds);
        var ahead = App.Clock.GetUtcNow() - serverTime;
        Volatile.Write(ref State.ticksAheadOfServer, ahead.Ticks);
        Trace($"Server Time: {serverTime:u}");
        Trace($"Delta Time: {ahead}");
    }

    static void Report(RequestHandler request) =>
        Log.Guard(() => (request.Succeeded ? State.requestSucceeded : State.requestFailed)?.Invoke(request));

    static RequestHandler? Head(Queue<RequestHandler> queue)
    {
        lock (queue)
            return queue.TryPeek(out var head) ? head : null;
    }

    /// <summary>
    /// Dequeue throws on an empty queue, but additions go to the tail and only this loop removes,
    /// so the head is still the request just sent.
    /// </summary>
    static void RemoveHead(Queue<RequestHandler> queue)
    {
        lock (queue)
            queue.Dequeue();
    }
}
