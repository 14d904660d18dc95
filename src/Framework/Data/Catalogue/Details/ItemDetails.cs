using static Mivo.DetailErrorCode;

namespace Mivo;

/// <summary>How much of a currency a new player gets, and the range that it should stay in.</summary>
public sealed class AmountDetail : ContentItemDetail
{
    public int DefaultAmount { get; set; }

    public int MinAmount { get; set; } = int.MinValue;

    public int MaxAmount { get; set; } = int.MaxValue;

    protected override DetailErrorCode Error =>
        MaxAmount < MinAmount ? MinBiggerThanMax
        : DefaultAmount > MaxAmount ? DefaultBiggerThanMax
        : DefaultAmount < MinAmount ? MinBiggerThanDefault
        : None;
}

/// <summary>Marks an item that a new player is given, through the offers whose package starts with it.</summary>
public sealed class DefaultItemDetail : ContentItemDetail
{
    public bool IsDefaultItem { get; set; }
}

/// <summary>The picture that the interface shows for an entry.</summary>
public sealed class IconDetail : ContentItemDetail
{
    public Sprite? ItemIcon { get; set; }

    protected override DetailErrorCode Error => ItemIcon is null ? MissingIcon : None;
}

/// <summary>The object that the interface makes for an entry.</summary>
public sealed class PrefabDetail : ContentItemDetail
{
    public Template? Prefab { get; set; }

    protected override DetailErrorCode Error => Prefab is null ? MissingPrefab : None;
}

/// <summary>Names the currency or item that a reward grants. It can be valid only while the framework runs.</summary>
public sealed class RewardDetail : ContentItemDetail
{
    public string RewardedItemName { get; set; } = "";

    protected override DetailErrorCode Error =>
        Sole<MivoGameManager>.Instance?.GameModManager.GetContentItemByName(RewardedItemName) is { } item
        && (item.Is(ContentItemType.Currency) || item.Is(ContentItemType.Inventory))
            ? None
            : InvalidRewardId;
}
