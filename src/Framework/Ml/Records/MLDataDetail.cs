using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>One aspect of an entry in the player's history. Each detail is stored under a key of its own.</summary>
public class MLDataDetail()
{
    [JsonInclude] internal string _detailTag = "";
    [JsonInclude] internal string _entryGUID = "";

    public MLDataDetail(string detailTag) : this() => _detailTag = detailTag;

    public string DetailTag => _detailTag;

    public string EntryGUID { get => _entryGUID; set => _entryGUID = value; }

    /// <summary>Reads a detail of the kind that the tag names, whatever the text says; null if the text is damaged.</summary>
    public static MLDataDetail? Resolve(string tag, string jsonData) => tag switch
    {
        IdentifierDetail.DefaultDetailTag => RecordStore.Read<IdentifierDetail>(jsonData),
        TimeDetail.DefaultDetailTag => RecordStore.Read<TimeDetail>(jsonData),
        LevelDetail.DefaultDetailTag => RecordStore.Read<LevelDetail>(jsonData),
        AdvertisementDetail.DefaultDetailTag => RecordStore.Read<AdvertisementDetail>(jsonData),
        _ => RecordStore.Read<MLDataDetail>(jsonData),
    };

    public void Save() => RecordStore.Save(KeyOf(EntryGUID, DetailTag), this);

    internal static string KeyOf(string entryGUID, string tag) => $"ml-detail-{entryGUID}-{tag}";
}

/// <summary>The number of a level, or the id of a session.</summary>
public sealed class IdentifierDetail() : MLDataDetail(DefaultDetailTag)
{
    public const string DefaultDetailTag = "mivo-identifier-detail";

    [JsonInclude] long _entryID = -1;

    public long EntryID { get => _entryID; set => _entryID = value; }
}
