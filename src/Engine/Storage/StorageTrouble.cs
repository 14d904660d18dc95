using System.Collections.Concurrent;

namespace Barrow.Engine;

/// <summary>
/// What the player must be told of the files: the writes that failed and have not succeeded since, and the files that
/// were there but could not be read at all, so that the game began them afresh. Any thread may note them.
/// </summary>
public sealed class StorageTrouble
{
    readonly ConcurrentDictionary<string, string> failedWrites = new();
    readonly ConcurrentDictionary<string, bool> lost = new();
    readonly ConcurrentDictionary<string, string> setAside = new();

    /// <summary>The app's own, or null outside an app.</summary>
    public static StorageTrouble? OfApp => App.CurrentOrNone is null ? null : App.State<StorageTrouble>();

    /// <summary>Whether anything is to be told; it costs nothing to ask in every frame.</summary>
    public bool IsEmpty => failedWrites.IsEmpty && lost.IsEmpty && setAside.IsEmpty;

    /// <summary>The names of the files whose last write failed, with why.</summary>
    public IReadOnlyDictionary<string, string> FailedWrites => failedWrites;

    /// <summary>The names of the files that were begun afresh because nothing of them could be read.</summary>
    public IReadOnlyCollection<string> Lost => (IReadOnlyCollection<string>)lost.Keys;

    /// <summary>
    /// The names of the files that were set aside as damage, with the names that they are kept under. A file that parses
    /// but that no list names may be a genuine newer version, as an older build or a copy by hand leaves it.
    /// </summary>
    public IReadOnlyDictionary<string, string> SetAside => setAside;

    internal void SetAsideAs(string path, string aside) => setAside.TryAdd(Path.GetFileName(path), Path.GetFileName(aside));

    internal void Failed(string path, string reason) => failedWrites[Path.GetFileName(path)] = reason;

    internal void Written(string path) => failedWrites.TryRemove(Path.GetFileName(path), out _);

    internal void Unreadable(string path) => lost[Path.GetFileName(path)] = true;
}
