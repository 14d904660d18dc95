using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>One session, level attempt or advertisement request, with at most one detail of each kind.</summary>
public sealed class CollectionEntry
{
    [JsonInclude] string _entryGUID = Guid.NewGuid().ToString();
    [JsonInclude] List<string> _detailTags = [];

    readonly List<MLDataDetail> _details = [];

    // The details that its container gives every entry; asking for another kind is a mistake.
    public IdentifierDetail Identifier { get => field ??= GetDetail<IdentifierDetail>()!; private set; }

    public TimeDetail Timer { get => field ??= GetDetail<TimeDetail>()!; private set; }

    public LevelDetail Level { get => field ??= GetDetail<LevelDetail>()!; private set; }

    public AdvertisementDetail Advertisement { get => field ??= GetDetail<AdvertisementDetail>()!; private set; }

    /// <summary>Null if the entry has a detail of that kind already.</summary>
    public T? AddDetail<T>(T detail) where T : MLDataDetail
    {
        if (Find(detail.GetType()) is not null)
        {
            Log.Error("[ML] Detail type already exists for this data entry.");
            return null;
        }

        detail.EntryGUID = _entryGUID;
        if (!_detailTags.Contains(detail.DetailTag))
            _detailTags.Add(detail.DetailTag);
        _details.Add(detail);
        return detail;
    }

    public T? GetDetail<T>() where T : MLDataDetail => (T?)Find(typeof(T));

    public void SaveDetails() => _details.ForEach(detail => detail.Save());

    /// <summary>Gives the number of characters read. A detail that is missing or damaged is left out.</summary>
    public int LoadDetails()
    {
        _details.Clear();
        (Identifier, Timer, Level, Advertisement) = (null!, null!, null!, null!);
        var size = 0;
        foreach (var tag in _detailTags)
        {
            var key = MLDataDetail.KeyOf(_entryGUID, tag);
            var text = App.Preferences.GetString(key);
            size += key.Length + text.Length;
            if (MLDataDetail.Resolve(tag, text) is { } detail)
                _details.Add(detail);
            else
                Log.Error($"[ML] The stored detail \"{key}\" cannot be read.");
        }

        return size;
    }

    /// <summary>Removes the stored details, as the entry is no longer kept.</summary>
    internal void DeleteDetails() => _detailTags.ForEach(tag => App.Preferences.Delete(MLDataDetail.KeyOf(_entryGUID, tag)));

    internal bool HasKindsOf(CollectionEntry other) => other._details.TrueForAll(detail => Find(detail.GetType()) is not null);

    /// <summary>Takes over those of a blank entry's details that it lacks.</summary>
    internal void CompleteFrom(CollectionEntry blank)
    {
        foreach (var detail in blank._details.Where(detail => Find(detail.GetType()) is null))
            AddDetail(detail)!.Save();
    }

    MLDataDetail? Find(Type kind)
    {
        foreach (var detail in _details)
            if (detail.GetType() == kind)
                return detail;
        return null;
    }
}
