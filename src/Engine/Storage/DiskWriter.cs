namespace Barrow.Engine;

/// <summary>
/// The one owner of what has not reached the disk. Callers hand it a finished write and go on; its thread does the write,
/// and a newer write of the same files replaces one not yet done. A write that fails stays, is told in the app's
/// <see cref="StorageTrouble"/>, and is tried again on a timer and whenever another write is handed in, until the newest
/// state of its files is on disk. Disposing it makes a last attempt and waits for it.
/// </summary>
public sealed class DiskWriter : IDisposable
{
    /// <summary>A disk that is full, or a file that is held, may be given back at any time.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly object gate = new();
    readonly Dictionary<string, Pending> pending = [];
    readonly ITimer retry;
    readonly Thread thread;
    StorageTrouble? trouble;
    bool isRetryDue;
    bool isStopping;
    bool isWriting;

    internal DiskWriter(TimeProvider clock)
    {
        retry = clock.CreateTimer(_ => Retry(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        // The thread takes the app with it, so that its writes are heard and may be refused as the app's.
        thread = new Thread(Run) { IsBackground = true, Name = "Disk writer" };
        thread.Start();
    }

    /// <summary>The files whose newest state is not on disk, with why; empty once everything handed in is written.</summary>
    public IReadOnlyDictionary<string, string> Unwritten
    {
        get
        {
            lock (gate)
            {
                return pending.Values.Where(write => write.Failure is not null)
                    .SelectMany(write => write.Files.Select(file => KeyValuePair.Create(file, write.Failure!)))
                    .ToDictionary();
            }
        }
    }

    /// <summary>True when nothing handed in waits or has failed.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
                return pending.Count == 0 && !isWriting;
        }
    }

    /// <summary>
    /// Hands in a write of the named files, which replaces any of the same <paramref name="key"/> not yet done.
    /// <paramref name="write"/> runs on the writer's thread and throws an <see cref="IOException"/> when it fails; it may
    /// run again until it succeeds, so it writes a state that it was given, never one that it finds.
    /// </summary>
    public void Write(string key, IReadOnlyList<string> files, Action write)
    {
        lock (gate)
        {
            if (isStopping)
            {
                // Once the writer has stopped, as for a store opened on the folder of an app that quit, it is written here.
                if (Attempt(new(files, write)) is { } failed)
                    Log.Error($"Could not write {string.Join(", ", files)}: {failed}");
                return;
            }

            var failure = pending.GetValueOrDefault(key)?.Failure;
            pending[key] = new(files, write) { Failure = failure };

            // A write that fails is tried again at the next one.
            isRetryDue = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every write handed in so far has been tried since, and every retry that fell due.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (!isStopping && (isWriting || isRetryDue || pending.Values.Any(write => !write.IsTried)))
                Monitor.Wait(gate);
        }
    }

    /// <summary>
    /// Tries once more what has not reached the disk, waits for it, and stops. What is still unwritten is logged, and stays
    /// in <see cref="Unwritten"/>.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (isStopping)
                return;

            isRetryDue = true;
            Monitor.PulseAll(gate);
        }

        Flush();
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
        retry.Dispose();
        if (Unwritten is { Count: > 0 } unwritten)
            Log.Error($"Quit with progress that is not on disk: {string.Join(", ", unwritten.Keys.Order())}.");
    }

    void Retry()
    {
        lock (gate)
        {
            isRetryDue = pending.Count > 0;
            Monitor.PulseAll(gate);
        }
    }

    void Run()
    {
        trouble = StorageTrouble.OfApp;
        while (Next() is { } writes)
        {
            foreach (var (key, write) in writes)
                Finish(key, write, Attempt(write));
        }
    }

    /// <summary>The writes to do now, waiting for one; null once the writer stops.</summary>
    List<(string Key, Pending Write)>? Next()
    {
        lock (gate)
        {
            isWriting = false;
            Monitor.PulseAll(gate);
            while (!isStopping && !isRetryDue && pending.Values.All(write => write.IsTried))
                Monitor.Wait(gate);
            if (isStopping)
                return null;

            var writes = pending.Where(entry => isRetryDue || !entry.Value.IsTried)
                .Select(entry => (entry.Key, entry.Value)).ToList();
            isRetryDue = false;
            isWriting = true;
            return writes;
        }
    }

    static string? Attempt(Pending write)
    {
        try
        {
            write.Action();
            return null;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return failure.Message;
        }
        catch (Exception fault)
        {
            // A fault of the code and not of the disk; the writer's thread goes on with the other files.
            Log.Exception(fault);
            return fault.Message;
        }
    }

    void Finish(string key, Pending write, string? failure)
    {
        bool isCleared;
        lock (gate)
        {
            write.IsTried = true;
            var newest = pending.GetValueOrDefault(key);
            isCleared = failure is null && newest == write;
            if (isCleared)
                pending.Remove(key);
            else if (failure is not null && newest is not null)
                newest.Failure = failure;

            if (failure is not null)
                retry.Change(RetryDelay, Timeout.InfiniteTimeSpan);
        }

        // Outside the gate: the log and the notice take their own locks. A file stays told while a newer write of it waits.
        foreach (var file in write.Files)
        {
            if (isCleared)
                WriteOutcome.Succeeded(trouble, file);
            else if (failure is not null)
                WriteOutcome.Failed(trouble, file, failure);
        }
    }

    /// <summary>A write handed in, and how its last attempt went.</summary>
    sealed class Pending(IReadOnlyList<string> files, Action action)
    {
        public IReadOnlyList<string> Files => files;

        public Action Action => action;

        public bool IsTried;

        /// <summary>Why the last attempt at these files failed; null while none has.</summary>
        public string? Failure;
    }
}
