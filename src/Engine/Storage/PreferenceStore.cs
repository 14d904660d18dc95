using System.Globalization;

namespace Barrow.Engine;

/// <summary>
/// Small values under string keys. Setting one never waits for the disk, and any thread may do it. A write costs what
/// changed since the last one, however much is stored.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>The journal of the changes since the last whole copy, beside it.</summary>
    public const string JournalFileName = "preferences" + PreferenceJournal.Extension;

    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    // A disk that is full, or a file that is held, may be given back at any time.
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly PreferenceFiles files;
    readonly Dictionary<string, string> values;
    readonly HashSet<string> changedKeys = [];
    readonly Lock valuesGate = new();
    readonly Lock fileGate = new();
    readonly ITimer writer;
    bool hasChanges;
    bool isCleared;
    bool isWriteDue;
    bool isDisposed;

    /// <param name="clock">Times the writes that follow changes.</param>
    public PreferenceStore(string path, TimeProvider? clock = null)
    {
        files = new PreferenceFiles(path);
        values = new(files.Values);
        writer = (clock ?? TimeProvider.System).CreateTimer(
            _ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool Has(string key) => Find(key) is not null;

    public string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        lock (valuesGate)
        {
            if (values.GetValueOrDefault(key) == value)
                return;

            values[key] = value;
            NoteChange(key);
        }
    }

    public void Delete(string key)
    {
        lock (valuesGate)
        {
            if (values.Remove(key))
                NoteChange(key);
        }
    }

    public void Clear()
    {
        lock (valuesGate)
        {
            values.Clear();
            changedKeys.Clear();
            isCleared = true;
            NoteChange(key: null);
        }
    }

    /// <summary>Writes the changes now, and waits for the disk. Left alone, they are written within a second.</summary>
    public void Flush()
    {
        lock (fileGate)
        {
            if (TakeChanges() is not { } changes || files.Write(changes.Cleared, changes.Values))
                return;

            // The files now want rewriting whole, which the next write does, at the latest when the timer tries again.
            lock (valuesGate)
            {
                if (!isWriteDue && !isDisposed)
                    writer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
                hasChanges = isWriteDue = true;
            }
        }
    }

    public void Dispose()
    {
        lock (valuesGate)
            isDisposed = true;
        writer.Dispose();
        Flush();
    }

    string? Find(string key)
    {
        lock (valuesGate)
            return values.GetValueOrDefault(key);
    }

    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void NoteChange(string? key)
    {
        if (key is not null)
            changedKeys.Add(key);
        if (!isWriteDue && !isDisposed)
            writer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
        hasChanges = isWriteDue = true;
    }

    (bool Cleared, KeyValuePair<string, string?>[] Values)? TakeChanges()
    {
        lock (valuesGate)
        {
            (bool, KeyValuePair<string, string?>[])? changes = hasChanges
                ? (isCleared, [.. changedKeys.Select(key => KeyValuePair.Create(key, values.GetValueOrDefault(key)))])
                : null;
            changedKeys.Clear();
            hasChanges = isWriteDue = isCleared = false;
            return changes;
        }
    }
}
