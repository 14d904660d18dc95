using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>The entries of one kind, oldest first.</summary>
public sealed class MLDataCollection
{
    const string JsonEnding = "]}";

    [JsonInclude] List<CollectionEntry> _entries = [];

    string json = "";
    int entriesInJson;

    public IReadOnlyList<CollectionEntry> Entries
    {
        get => _entries;
        set => (_entries, entriesInJson) = ([.. value], 0);
    }

    public CollectionEntry? LastEntry() => _entries is [.., var last] ? last : null;

    /// <summary>Stores the entry's details, but not the collection.</summary>
    public void AddEntry(CollectionEntry entry)
    {
        _entries.Add(entry);
        entry.SaveDetails();
    }

    public void SaveEntries() => _entries.ForEach(entry => entry.SaveDetails());

    /// <summary>Drops the oldest entries after the first, until only so many are left, and gives those dropped.</summary>
    internal List<CollectionEntry> DropOldest(int left)
    {
        var count = Math.Max(0, _entries.Count - Math.Max(left, 2));
        var dropped = _entries.GetRange(1, count);
        _entries.RemoveRange(1, count);
        entriesInJson = 0;
        return dropped;
    }

    /// <summary>Gives the number of characters read.</summary>
    public int LoadEntries() => _entries.Sum(entry => entry.LoadDetails());

    // Writing thousands of rows afresh would stall a frame, so only the new ones are, and joined to the last text.
    internal string ToJson()
    {
        if (entriesInJson == 0)
            json = Json.Write(this);
        else if (entriesInJson < _entries.Count)
            json = string.Concat(json.AsSpan(..^JsonEnding.Length), NewRows(), JsonEnding);

        entriesInJson = _entries.Count;
        return json;

        string NewRows() => string.Concat(_entries.Skip(entriesInJson).Select(entry => "," + Json.Write(entry)));
    }
}
