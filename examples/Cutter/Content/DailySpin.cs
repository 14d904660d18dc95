namespace Mivo.Examples.Games.Cutter;

/// <summary>The payout behind the wheel: a slice for each prize, drawn from a deck so that the odds soon hold.</summary>
static class DailySpin
{
    public const string Context = "Daily Spin";

    static readonly (int Coins, int Weight)[] Prizes = [(5, 6), (50, 2), (10, 5), (100, 1), (15, 4), (25, 2)];

    public static GameEconomicsSettings Economy()
    {
        var items = Prizes.Select((prize, i) => new PayoutContentItem
        {
            ItemID = i + 1,
            ItemName = $"{prize.Coins} Coins",
            RewardID = Catalogue.CoinReward,
            Weight = prize.Weight,
            MinAmount = prize.Coins,
            MaxAmount = prize.Coins,
            UnitValue = 1,
        }).ToList();
        var payout = new PayoutSpecification(Context)
        {
            IncludedPayoutItems = items.ConvertAll(item => item.ItemName),
            DrawMode = PayoutDrawMode.FixedOdds,
            DrawModeValue = 1,
        };
        return new() { PayoutContentItems = items, AllPayoutSpecs = [payout] };
    }
}
