namespace Mivo;

/// <summary>What an entry costs.</summary>
public class PriceDetail : ContentItemDetail
{
    public int Amount { get; set; }

    /// <summary>The id of the currency that pays.</summary>
    public int PriceTypeId { get; set; }

    protected override DetailErrorCode Error => Amount < 0 ? DetailErrorCode.InvalidAmount : DetailErrorCode.None;
}

/// <summary>The shop tab that an entry belongs to. One item of each category is active at a time.</summary>
public sealed class ShopCategoryDetail : ContentItemDetail
{
    public int CategoryId { get; set; }

    protected override DetailErrorCode Error => CategoryId < 0 ? DetailErrorCode.InvalidShopCategoryId : DetailErrorCode.None;
}

/// <summary>What an offer gives. Its first content is the item that equipping the offer activates.</summary>
public sealed class PackageDetail : ContentItemDetail
{
    public sealed record PackageContent(int itemId, int amount);

    public List<PackageContent> Items { get; set; } = [];

    protected override void CopyLists() => Items = [.. Items];
}

/// <summary>The rules that must all hold, once, for an offer to unlock for good.</summary>
public sealed class UnlockDetail : ContentItemDetail
{
    /// <summary>The amount is a quantity, a level, a number of purchases or a date in Unix seconds, as the type says.</summary>
    public sealed record UnlockRule(OfferUnlockRuleType unlockRuleType, int ruleItemId, int ruleItemAmount);

    public List<UnlockRule> Rules { get; set; } = [];

    protected override void CopyLists() => Rules = [.. Rules];
}

/// <summary>The rules that must all hold, each time, for an offer to be available.</summary>
public sealed class AvailabilityDetail : ContentItemDetail
{
    /// <summary>The value is milliseconds after the unlock or a number of purchases, as the type says.</summary>
    public sealed record AvailabilityRule(OfferAvailabilityRuleType ruleType, int ruleValue);

    public List<AvailabilityRule> Rules { get; set; } = [];

    protected override void CopyLists() => Rules = [.. Rules];
}

/// <summary>The ribbon across an offer.</summary>
public sealed class RibbonDetail : ContentItemDetail
{
    public Sprite? Icon { get; set; }

    public string Text { get; set; } = "";
}

/// <summary>An offer's texts.</summary>
public sealed class UIInfoDetail : ContentItemDetail
{
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string Tooltip { get; set; } = "";
}
