namespace Mivo;

/// <summary>What can be wrong with a detail.</summary>
public enum DetailErrorCode
{
    None = 0,
    Unknown = 1,
    MissingIcon = 2,
    InvalidShopCategoryId = 3,
    MissingPrefab = 4,
    InvalidAmount = 5,
    InvalidPriceType = 6,
    MinBiggerThanMax = 7,
    DefaultBiggerThanMax = 8,
    MinBiggerThanDefault = 9,
    StartBiggerThanEnd = 10,
    StartOverflows = 11,
    StartUnderflows = 12,
    EndOverflows = 13,
    EndUnderflows = 14,
    NoVisibleStates = 15,
    InvalidRewardId = 16,
}

/// <summary>One aspect of a catalogue entry, such as its price or its icon.</summary>
public class ContentItemDetail
{
    public string Name { get; set; } = "";

    /// <summary>Tells apart several details of one class on the same entry.</summary>
    public string ItemDetailTag { get; set; } = "";

    protected virtual DetailErrorCode Error => DetailErrorCode.None;

    public bool IsValid(out DetailErrorCode errorCode) => (errorCode = Error) == DetailErrorCode.None;

    public bool IsValid() => IsValid(out _);

    public void Rename(MivoContentItem owner)
    {
        var tag = string.IsNullOrEmpty(ItemDetailTag) ? "notag" : ItemDetailTag;
        Name = $"{owner.ItemID}-{owner.ItemName}_{tag}-{GetType().Name}";
    }

    internal ContentItemDetail Copy()
    {
        var copy = (ContentItemDetail)MemberwiseClone();
        copy.CopyLists();
        return copy;
    }

    /// <summary>Called on a new copy, which would otherwise share its lists with the original.</summary>
    protected virtual void CopyLists() { }
}
