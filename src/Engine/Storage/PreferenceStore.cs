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

    static int stores;

    readonly DiskWriter diskWriter = App.Writer;
    readonly string key;
    readonly string[] fileNames;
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

    /// <summary>Reads the store of the running app's folder; its writes go to the app's <see cref="DiskWriter"/>.</summary>
    /// <param name="clock">Times the writes that follow changes.</param>
    public PreferenceStore(string path, TimeProvider? clock = null)
    {
        key = $"{path}#{Interlocked.Increment(ref stores)}";
        fileNames = [Path.GetFileName(path), Path.GetFileName(Path.ChangeExtension(path, PreferenceJournal.Extension))];
        files = new PreferenceFiles(path);
        values = new(files.Values);
        writer = (clock ?? TimeProvider.System).CreateTimer(
            _ => Hand(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        // What a damaged journal held before the damage is written back at once.
        if (files.MustRewrite)
            Hand();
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
            NoteChange(changed: null);
        }
    }

    /// <summary>
    /// Writes the changes now, and waits for the disk. Left alone, they are written within a second. When the write fails,
    /// the writer tries again until the files hold every value.
    /// </summary>
    public void Flush()
    {
        Hand();
        diskWriter.Flush();
    }

    public void Dispose()
    {
        lock (valuesGate)
            isDisposed = true;
        writer.Dispose();
        Flush();
    }

    /// <summary>
    /// Hands the writer the changes; it takes them when it writes, and a failure leaves the files to be rewritten.
    /// </summary>
    void Hand() => diskWriter.Write(key, fileNames, () =>
    {
        lock (fileGate)
        {
            var changes = TakeChanges();
            files.Write(changes?.Cleared ?? false, changes?.Values ?? []);
        }
    });

    string? Find(string key)
    {
        lock (valuesGate)
            return values.GetValueOrDefault(key);
    }

    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void NoteChange(string? changed)
    {
        if (changed is not null)
            changedKeys.Add(changed);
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
