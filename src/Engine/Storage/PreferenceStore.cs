using System.Globalization;
using System.Text.Json;

namespace Barrow.Engine;

/// <summary>
/// Small values under string keys, in one file. Setting one never waits for the disk, and any thread may do it.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    readonly string path;
    readonly Dictionary<string, string> values;
    readonly Lock valuesGate = new();
    readonly Lock fileGate = new();
    readonly Timer writer;
    bool hasChanges;
    bool isWriteDue;

    public PreferenceStore(string path)
    {
        this.path = path;
        values = SafeFile.Read(path, bytes => JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)) ?? [];
        writer = new Timer(_ => Flush());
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
            NoteChange();
        }
    }

    public void Delete(string key)
    {
        lock (valuesGate)
        {
            if (values.Remove(key))
                NoteChange();
        }
    }

    public void Clear()
    {
        lock (valuesGate)
        {
            values.Clear();
            NoteChange();
        }
    }

    /// <summary>Writes the changes now, and waits for the disk. Left alone, they are written within a second.</summary>
    public void Flush()
    {
        lock (fileGate)
        {
            if (TakeChanges() is not { } snapshot || SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(snapshot)))
                return;

            lock (valuesGate)
                hasChanges = true;
        }
    }

    public void Dispose()
    {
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

    void NoteChange()
    {
        if (!isWriteDue)
            writer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
        hasChanges = isWriteDue = true;
    }

    Dictionary<string, string>? TakeChanges()
    {
        lock (valuesGate)
        {
            var snapshot = hasChanges ? new Dictionary<string, string>(values) : null;
            hasChanges = isWriteDue = false;
            return snapshot;
        }
    }
}
