/*
 * Makes a value when its key is first asked for, stamps it with the current frame at each lookup,
 * and disposes of it in EndFrame once it has gone unused too long.
 */
using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>What has been made for drawing, kept while it is in use and freed some frames after.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    const int IdleFrames = 300;

    readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);
            // A reference into the dictionary, so that the stamp lands in the stored tuple and not
            // in a copy.
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            // An entry last used in frame 10 goes when the counter reaches 311.
            if (frame - entry.LastUse > IdleFrames && entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
        }
    }
}
