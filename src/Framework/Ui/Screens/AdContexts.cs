namespace Mivo;

/// <summary>What the framework's screens tell the mediator that a rewarded video is for.</summary>
public static class AdContexts
{
    public const string ExtraCoin = "ExtraCoin";
    public const string ExtraLife = "ExtraLife";
    public const string SkipLevel = "SkipLevel";
    public const string ShopReward = "ShopReward";
}
