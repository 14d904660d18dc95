using System.Collections.Immutable;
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
    readonly HashSet<string> changedKeys = [];
    readonly Lock valuesGate = new();
    readonly Lock fileGate = new();
    readonly ITimer writer;
    ImmutableSortedDictionary<string, string> values;

    // The values as they were last handed to the writer, from which the next changes are made.
    ImmutableSortedDictionary<string, string> handed;
    bool hasChanges;
    bool isCleared;
    bool isDisposed;

    /// <summary>Reads the store of the running app's folder; its writes go to the app's <see cref="DiskWriter"/>.</summary>
    /// <param name="clock">Times the writes that follow changes.</param>
    public PreferenceStore(string path, TimeProvider? clock = null)
    {
        key = $"{path}#{Interlocked.Increment(ref stores)}";
        fileNames = [Path.GetFileName(path), Path.GetFileName(Path.ChangeExtension(path, PreferenceJournal.Extension))];
        files = new PreferenceFiles(path);
        values = handed = files.Values;
        writer = (clock ?? TimeProvider.System).CreateTimer(
            _ => Hand(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        // What a journal cut short or damaged held is written into the copy at once.
        if (files.IsJournalToFold)
            Hand(evenUnchanged: true);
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

            values = values.SetItem(key, value);
            NoteChange(key);
        }
    }

    public void Delete(string key)
    {
        lock (valuesGate)
        {
            if (!values.ContainsKey(key))
                return;

            values = values.Remove(key);
            NoteChange(key);
        }
    }

    public void Clear()
    {
        lock (valuesGate)
        {
            values = values.Clear();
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
    /// Hands the writer the changes since the last, as they are now; a failure leaves them with the writer, which tries
    /// them again, or folds them into the next changes handed in.
    /// </summary>
    void Hand(bool evenUnchanged = false)
    {
        lock (valuesGate)
        {
            if (!hasChanges && !evenUnchanged)
                return;

            var changes = new PreferenceChanges(handed, values, [.. changedKeys], isCleared);
            (handed, hasChanges, isCleared) = (values, false, false);
            changedKeys.Clear();

            // Inside the gate, so that the writer is given the changes in the order that they were made.
            diskWriter.Write(key, fileNames, () =>
            {
                lock (fileGate)
                    files.Write(changes);
            });
        }
    }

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
        if (!hasChanges && !isDisposed)
            writer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
        hasChanges = true;
    }
}
