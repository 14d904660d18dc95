namespace Mivo;

/// <summary>Background loops that sleep on the app's clock and end together.</summary>
sealed class Workers(TimeProvider clock)
{
    readonly CancellationTokenSource stop = new();
    int awake;

    public CancellationToken Stopping => stop.Token;

    /// <summary>A loop counts from the instant the clock wakes it until it sleeps again.</summary>
    public int Awake => Volatile.Read(ref awake);

    public void Start(Func<Workers, Task> loop)
    {
        Interlocked.Increment(ref awake);
        Task.Run(async () =>
        {
            try
            {
                await loop(this);
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
            finally
            {
                Interlocked.Decrement(ref awake);
            }
        });
    }

    public async Task Sleep(TimeSpan duration)
    {
        // Whoever moves the clock must not be made to run the loop.
        var alarm = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var timer = clock.CreateTimer(_ => Wake(alarm), null, duration, Timeout.InfiniteTimeSpan);
        using var stopped = Stopping.Register(() => Wake(alarm));
        Interlocked.Decrement(ref awake);
        await alarm.Task;
        Stopping.ThrowIfCancellationRequested();
    }

    /// <summary>Returns at once: the loops wind down on their own threads.</summary>
    public void Stop() => _ = stop.CancelAsync();

    void Wake(TaskCompletionSource alarm)
    {
        Interlocked.Increment(ref awake);
        if (!alarm.TrySetResult())
            Interlocked.Decrement(ref awake);
    }
}
