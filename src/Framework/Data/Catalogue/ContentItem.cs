namespace Mivo;

/// <summary>The base of the economy's own small catalogues, of payouts and of rewards.</summary>
public class ContentItem
{
    public string ItemName { get; set; } = "";

    public int ItemID { get; set; }

    public string Group { get; set; } = "";

    public override string ToString() => $"({ItemID}) {ItemName}";
}

/// <summary>One possible outcome of a payout draw.</summary>
public sealed class PayoutContentItem : ContentItem
{
    public int RewardID { get; set; }

    /// <summary>Its copies in each pass of a deck.</summary>
    public int Weight { get; set; }

    public int MinAmount { get; set; }

    public int MaxAmount { get; set; }

    public int UnitValue { get; set; }

    public int GetExpectedValue() => (MinAmount + MaxAmount) * UnitValue / 2;
}

/// <summary>A reward, which adds to a currency or to an inventory item when it is collected.</summary>
public sealed class RewardContentItem : ContentItem
{
    public enum RewardTypeEnum { Currency = 0, InventoryItem = 1 }

    public Sprite? RewardItemSprite { get; set; }

    public RewardTypeEnum RewardType { get; set; }

    /// <summary>The catalogue entry that it adds to.</summary>
    public int RewardItemID { get; set; }
}
