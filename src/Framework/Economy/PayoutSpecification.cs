namespace Mivo;

/// <summary>How a payout is chosen.</summary>
public enum PayoutDrawMode
{
    /// <summary>Every item is equally likely.</summary>
    FullRandom = 0,

    /// <summary>From a weighted deck, without putting back.</summary>
    FixedOdds = 1,

    /// <summary>So that the average value of all draws nears a target.</summary>
    TargetedValue = 2,
}

/// <summary>What one context, such as the daily spin, can pay out, and how it chooses.</summary>
public sealed record PayoutSpecification(string PayoutContext)
{
    public int MinItemsPerDraw { get; init; } = 1;

    public int MaxItemsPerDraw { get; init; } = 1;

    /// <summary>Names of payout items, in the order in which a wheel shows them.</summary>
    public List<string> IncludedPayoutItems { get; init; } = [];

    public List<ScriptedPayoutResult> ScriptedPayouts { get; init; } = [];

    public PayoutDrawMode DrawMode { get; init; }

    /// <summary>The passes over the items that make a deck, or the value aimed at.</summary>
    public int DrawModeValue { get; init; }
}

/// <summary>A fixed result for one draw of a context's whole history, counted from 1.</summary>
public sealed record ScriptedPayoutResult(int NthDraw, string PayoutName);

/// <summary>What a draw came to. It is not granted until it is collected.</summary>
public sealed record PayoutResult(int RewardID, int Amount, string PayoutName);
