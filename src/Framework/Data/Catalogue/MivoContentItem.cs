namespace Mivo;

/// <summary>An entry of the catalogue. Its tags say what kind of thing it is, and its details carry its data.</summary>
public sealed class MivoContentItem()
{
    /// <summary>A copy for editing: the details are its own, but the tag list stays shared.</summary>
    public MivoContentItem(MivoContentItem other) : this()
    {
        (ItemName, ItemID, ItemTags) = (other.ItemName, other.ItemID, other.ItemTags);
        ItemDetails = other.ItemDetails.ConvertAll(ContentItemUtility.Clone);
    }

    public string ItemName { get; set; } = "Test";

    public int ItemID { get; set; } = -1;

    public List<string> ItemTags { get; set; } = [];

    public List<ContentItemDetail> ItemDetails { get; set; } = [];

    /// <summary>True when it has all of them; false when none is given.</summary>
    public bool HasTags(params string[] tags) => tags.Length > 0 && tags.All(ItemTags.Contains);

    /// <summary>True when it has a detail of exactly each class.</summary>
    public bool HasDetails(params Type[] types) => types.All(type => ItemDetails.Exists(detail => detail.GetType() == type));

    /// <summary>Unlike the other lookups, this one accepts derived classes.</summary>
    public bool HasDetail<T>() where T : ContentItemDetail => ItemDetails.Exists(detail => detail is T);

    /// <summary>The first detail of exactly that class; the empty tag matches any.</summary>
    public T? GetDetail<T>(string itemDetailTag = "") where T : ContentItemDetail => Matching<T>(itemDetailTag).FirstOrDefault();

    public List<T> GetDetails<T>(string itemDetailTag = "") where T : ContentItemDetail => [.. Matching<T>(itemDetailTag)];

    public override string ToString() => $"({ItemID}) {ItemName}";

    IEnumerable<T> Matching<T>(string tag) => ItemDetails
        .Where(detail => detail.GetType() == typeof(T) && (string.IsNullOrEmpty(tag) || detail.ItemDetailTag == tag))
        .Cast<T>();
}
