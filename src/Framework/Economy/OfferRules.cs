namespace Mivo;

/// <summary>What an offer can ask for before it unlocks.</summary>
public enum OfferUnlockRuleType
{
    RequireInventoryItem = 0,
    RequireCurrencyItem = 1,
    RequirePlayerLevel = 2,
    RequireGameLevel = 3,
    RequireShopOffer = 4,
    RequireCertainDate = 5,
    RequireSecondsAfterInstallation = 6,
    ComingSoon = 7,
}

/// <summary>What can limit an offer's availability.</summary>
public enum OfferAvailabilityRuleType { TimeLimited = 0, AmountLimited = 1, Instant = 2 }

public enum ItemType { Currency = 0, Inventory = 1 }

public enum CostType { Currency = 0, Inventory = 1, AdWatch = 2 }

/// <summary>A cost, for tools that describe offers. The economy itself reads <see cref="PriceDetail"/>.</summary>
public sealed record OfferCostEntry(CostType CostType, int CostItemID, int CostAmount);

/// <summary>An unlock rule, for tools that describe offers. The economy itself reads <see cref="UnlockDetail"/>.</summary>
public sealed record OfferUnlockRule(OfferUnlockRuleType OfferUnlockRuleType, int RuleItemID, int RuleItemAmount);

/// <summary>An availability rule, for such tools. The economy itself reads <see cref="AvailabilityDetail"/>.</summary>
public sealed record OfferAvailabilityRule(OfferAvailabilityRuleType OfferAvailabilityRuleType, int AvailabilityValue);
