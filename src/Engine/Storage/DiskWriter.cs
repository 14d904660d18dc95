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

    const string NeverTried = "It was handed in as the writer stopped, and never tried.";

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

    /// <summary>
    /// The files whose newest state is not on disk, with why; empty once everything handed in is written. A file that two
    /// writes name is told once, with the reason of the last write to fail.
    /// </summary>
    public IReadOnlyDictionary<string, string> Unwritten
    {
        get
        {
            lock (gate)
            {
                var unwritten = new Dictionary<string, string>();
                foreach (var write in pending.Values)
                {
                    if ((write.Failure ?? (isStopping && !write.IsTried ? NeverTried : null)) is { } failure)
                    {
                        foreach (var file in write.Files)
                            unwritten[file] = failure;
                    }
                }

                return unwritten;
            }
        }
    }

    /// <summary>
    /// Hands in a write of the named files, which replaces any of the same <paramref name="key"/> not yet done.
    /// <paramref name="write"/> runs on the writer's thread and throws an <see cref="IOException"/> when it fails; it may
    /// run again until it succeeds, so it writes a state that it was given, never one that it finds.
    /// </summary>
    public void Write(string key, IReadOnlyList<string> files, Action write)
    {
        Pending stopped;
        lock (gate)
        {
            if (isStopping)
            {
                // Once the writer has stopped, as for a store opened on the folder of an app that quit, it is written here;
                // what fails stays unwritten, as it would have in the writer.
                stopped = new Pending(files, write) { IsTried = true, Failure = Attempt(new(files, write)) };
                if (stopped.Failure is null)
                    pending.Remove(key);
                else
                    pending[key] = stopped;
            }
            else
            {
                var failure = pending.GetValueOrDefault(key)?.Failure;
                pending[key] = new(files, write) { Failure = failure };

                // A write that fails is tried again at the next one.
                isRetryDue = true;
                Monitor.PulseAll(gate);
                return;
            }
        }

        if (stopped.Failure is not null)
            Log.Error($"Could not write {string.Join(", ", files)}: {stopped.Failure}");
    }

    /// <summary>Hands in a write of one file with the content given, which replaces it whole as every save does.</summary>
    public void WriteFile(string path, byte[] content, bool keepBackup = true) =>
        Write(path, [Path.GetFileName(path)], () => SafeFile.Replace(path, content, keepBackup));

    /// <summary>Hands in the deletion of a file, with its backup and its checksums.</summary>
    public void DeleteFile(string path) => Write(path, [Path.GetFileName(path)], () =>
    {
        FileLayer.Delete(SafeFile.BackupOf(path));
        FileLayer.Delete(path);
        FileLayer.Delete(ChecksumList.PathOf(path));
    });

    /// <summary>Waits until every write handed in so far has been tried since, and every retry that fell due.</summary>
    public void Flush()
    {
        lock (gate)
            WaitUntilTried();
    }

    void WaitUntilTried()
    {
        while (!isStopping && (isWriting || isRetryDue || pending.Values.Any(write => !write.IsTried)))
            Monitor.Wait(gate);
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

            // The last attempt and the stop are one hold of the gate, which a wait lets go of only until the writer has
            // tried everything: a write handed in meanwhile is tried too, and one handed in after is written by its caller.
            isRetryDue = true;
            Monitor.PulseAll(gate);
            WaitUntilTried();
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
