namespace Barrow.Engine;

/// <summary>
/// What a power cut would leave of one folder, at any moment of the steps that the file layer takes there. The disk keeps
/// a file's content as of its last flush (a file never flushed is empty), and an unflushed write may or may not have
/// reached it. Of the names made, renamed, linked and deleted since the folder's last flush, any subset may have reached
/// it, each change that did taking effect as it was made, in the order made: one entry's changes are never reordered.
/// Files that are there when the watch begins count as flushed, each as a file of its own.
/// </summary>
public sealed class PowerCut : IDisposable
{
    /// <summary>Beyond this many states, all prefixes of the changes and a seeded sample of the rest are given.</summary>
    public const int MostStates = 4096;

    readonly Lock gate = new();
    readonly string folder;
    readonly Action stop;

    // Each file's names as the system has them, and as the disk has them since the folder's last flush.
    readonly Dictionary<string, Node> names = [];
    Dictionary<string, Node> durable;
    readonly List<Change> changes = [];

    internal PowerCut(string folder, Action stop)
    {
        this.folder = Path.GetFullPath(folder);
        this.stop = stop;
        foreach (var file in Directory.EnumerateFiles(this.folder))
        {
            // Only what a save could be: a pipe, a device or a file that may not be read is left out.
            try
            {
                var content = RegularFile.Read(file, SafeFile.MaxBytes);
                names[Path.GetFileName(file)] = new() { Content = content, Flushed = content };
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
            }
        }

        durable = new(names);
    }

    /// <summary>How many changes of names the folder has had since its last flush.</summary>
    public int Unflushed
    {
        get
        {
            lock (gate)
                return changes.Count;
        }
    }

    /// <summary>
    /// Every distinct folder that a cut now could leave, as names and contents, the same in the same order each time. When
    /// there would be more than <paramref name="most"/>, every prefix of the changes is given with both fates of the
    /// unflushed writes, and then subsets drawn at random from this <paramref name="seed"/>, up to that many states.
    /// </summary>
    public IReadOnlyList<IReadOnlyDictionary<string, byte[]>> States(int most = MostStates, int seed = 0)
    {
        lock (gate)
        {
            var unflushed = names.Values.Concat(durable.Values).Concat(changes.Select(change => change.Node)).OfType<Node>()
                .Distinct().Where(node => node.Flushed != node.Content).ToArray();
            var count = changes.Count + unflushed.Length;
            var choices = count < 20 && 1 << count <= most
                ? Enumerable.Range(0, 1 << count).Select(all => Enumerable.Range(0, count).Select(bit => (all >> bit & 1) == 1))
                : Sampled(unflushed.Length, most, seed);

            List<IReadOnlyDictionary<string, byte[]>> states = [];
            HashSet<string> seen = [];
            foreach (var choice in choices.Select(Enumerable.ToArray))
            {
                // The first choices keep each change, the rest each unflushed write.
                var kept = unflushed.Where((_, index) => choice[changes.Count + index]).ToHashSet();
                byte[] ContentOf(Node node) => kept.Contains(node) ? node.Content : node.Flushed ?? [];

                var entries = new Dictionary<string, Node>(durable);
                foreach (var (index, change) in changes.Index())
                {
                    if (choice[index])
                        change.Apply(entries);
                }

                var files = entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)
                    .ToDictionary(entry => entry.Key, entry => ContentOf(entry.Value));
                var key = string.Join("\n", files.Select(file => $"{file.Key} {Sha256.Of(file.Value)}"));
                if (seen.Add(key))
                    states.Add(files);
                if (states.Count >= most)
                    break;
            }

            return states;
        }
    }

    public void Dispose() => stop();

    /// <summary>Every prefix of the changes, with the unflushed writes lost and then kept, and then a seeded sample.</summary>
    IEnumerable<IEnumerable<bool>> Sampled(int unflushed, int most, int seed)
    {
        var count = changes.Count;
        for (var prefix = 0; prefix <= count; prefix++)
        {
            foreach (var isWritten in (bool[])[false, true])
                yield return Enumerable.Range(0, count).Select(index => index < prefix)
                    .Concat(Enumerable.Repeat(isWritten, unflushed));
        }

        var random = new Random(seed);
        for (var drawn = 0; drawn < most; drawn++)
            yield return Enumerable.Range(0, count + unflushed).Select(_ => random.Next(2) == 1).ToArray();
    }

    internal void Wrote(string path, ReadOnlySpan<byte> content, FileMode mode)
    {
        if (NameIn(path) is not { } name)
            return;

        lock (gate)
        {
            if (names.TryGetValue(name, out var node) && mode != FileMode.CreateNew)
            {
                node.Content = mode == FileMode.Append ? [.. node.Content, .. content] : content.ToArray();
                return;
            }

            node = new() { Content = content.ToArray() };
            names[name] = node;
            changes.Add(new(null, name, node));
        }
    }

    internal void Flushed(string path)
    {
        if (NameIn(path) is not { } name)
            return;

        lock (gate)
        {
            if (names.TryGetValue(name, out var node))
                node.Flushed = node.Content;
        }
    }

    internal void Renamed(string from, string to)
    {
        var (gone, named) = (NameIn(from), NameIn(to));
        lock (gate)
        {
            var node = (gone is null ? null : names.GetValueOrDefault(gone)) ?? Outside(to);
            if (gone is not null)
                names.Remove(gone);
            if (named is not null)
                names[named] = node;
            if (gone is not null || named is not null)
                changes.Add(new(gone, named, node));
        }
    }

    /// <summary>A second name for a file, or where <paramref name="isCopy"/>, a flushed copy of it.</summary>
    internal void Linked(string from, string to, bool isCopy)
    {
        if (NameIn(to) is not { } name)
            return;

        lock (gate)
        {
            var node = NameIn(from) is { } source && names.TryGetValue(source, out var found) ? found : Outside(from);
            if (isCopy)
                node = new() { Content = node.Content, Flushed = node.Content };
            names[name] = node;
            changes.Add(new(null, name, node));
        }
    }

    internal void Deleted(string path)
    {
        if (NameIn(path) is not { } name)
            return;

        lock (gate)
        {
            names.Remove(name);
            changes.Add(new(name, null, null));
        }
    }

    internal void FolderFlushed(string flushed)
    {
        if (Path.GetFullPath(flushed) != folder)
            return;

        lock (gate)
        {
            foreach (var change in changes)
                change.Apply(durable);
            changes.Clear();
        }
    }

    /// <summary>The file's name when it lies in the watched folder.</summary>
    string? NameIn(string path)
    {
        var full = Path.GetFullPath(path);
        return Path.GetDirectoryName(full) == folder ? Path.GetFileName(full) : null;
    }

    /// <summary>A file that came from elsewhere, or was made without this layer, taken as it is on disk now.</summary>
    static Node Outside(string path)
    {
        try
        {
            var content = RegularFile.Read(path, SafeFile.MaxBytes);
            return new() { Content = content, Flushed = content };
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return new() { Flushed = [] };
        }
    }

    /// <summary>A file, whatever its names.</summary>
    sealed class Node
    {
        public byte[] Content = [];

        /// <summary>The content that the disk holds; null when it was never flushed.</summary>
        public byte[]? Flushed;
    }

    /// <summary>One change of names: <see cref="Gone"/> no longer names a file, <see cref="Named"/> names this one.</summary>
    sealed record Change(string? Gone, string? Named, Node? Node)
    {
        public void Apply(Dictionary<string, Node> entries)
        {
            if (Gone is not null)
                entries.Remove(Gone);
            if (Named is not null)
                entries[Named] = Node!;
        }
    }
}
