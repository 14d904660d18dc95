/*
 * Draws payouts for a context and remembers each draw. DrawPayout rolls a number of slots, and
 * FillSlot fills each one with the scripted results that are due or, failing those, with an item
 * picked by Choose. Draw then updates the context's history, whose draw number, deck and average
 * steer the draws that follow. LoadPayouts must run first, because it fills the lookups by name,
 * ID and context and loads the histories.
 */
namespace Mivo;

// Payout draws: the scripted ones first, the others by the context's draw mode.
public sealed partial class GameEconomicsManager
{
    DrawRecords payoutDrawRecords = new();
    Dictionary<string, PayoutSpecification> payoutSpecContextCache = [];
    Dictionary<string, PayoutContentItem> payoutContentItemNameCache = [];
    Dictionary<int, PayoutContentItem> payoutContentItemIDCache = [];

    public PayoutContentItem? GetPayoutContentItemByID(int id) => payoutContentItemIDCache.GetValueOrDefault(id);

    public PayoutContentItem? GetPayoutContentItemByName(string name) => payoutContentItemNameCache.GetValueOrDefault(name);

    public PayoutSpecification? GetPayoutSpecification(string context) => payoutSpecContextCache.GetValueOrDefault(context);

    public List<PayoutResult> DrawPayout(string payoutContext)
    {
        List<PayoutResult> results = [];
        if (GetPayoutSpecification(payoutContext) is { } rules)
        {
            // LoadPayouts creates entries only when nothing is stored yet, so a context added to
            // the settings later can arrive here without one.
            var history = payoutDrawRecords.GetDrawEntryByContext(payoutContext)
                ?? payoutDrawRecords.allDrawEnteries.Appended(new() { payoutContext = payoutContext });
            // The upper bound is exclusive, hence the + 1: a minimum of 1 and a maximum of 3 give
            // 1, 2 or 3 slots. A slot is not always one result, as it can hold several scripted
            // ones or stay empty.
            for (var slots = Rng.Range(rules.MinItemsPerDraw, rules.MaxItemsPerDraw + 1); slots > 0; slots--)
                results.AddRange(FillSlot(rules, history));
        }

        // One save after all slots keeps the counters and the deck in step with the results handed
        // out.
        RecordStore.Save(DrawRecords.StorageKey, payoutDrawRecords);
        return results;
    }

    public void PrintDrawEntries(string specContext) => Print(specContext, []);

    public void PrintResults(List<PayoutResult> result, string specContext) => Print(specContext,
    [
        "============= DRAWS ============",
        .. result.Select((draw, i) =>
            $"{i + 1}. Draw: {draw.PayoutName}{draw.Amount}{Catalogue.GetRewardItem(draw.RewardID)?.ItemName}"),
    ]);

    /// <summary>
    /// The counters move only here, for scripted and chosen items alike, so scripted results also
    /// weigh on the average that ChooseByValue steers by. An amount of 5 with a unit value of 20
    /// adds 100 to the total.
    /// </summary>
    static PayoutResult Draw(PayoutContentItem item, DrawEntry history)
    {
        var amount = Rng.Range(item.MinAmount, item.MaxAmount + 1);
        history.totalDrawCount++;
        history.totalDrawValue += amount * item.UnitValue;
        history.nthDraw++;
        return new(item.RewardID, amount, item.ItemName);
    }

    /// <summary>Favours, steeply, the items whose value would bring the average of all draws to the target.</summary>
    static PayoutContentItem ChooseByValue(List<PayoutContentItem> items, int target, DrawEntry history)
    {
        // The value this draw needs to bring the average to the target. With a target of 100 and 4
        // draws worth 360, the average is 90 and the result is 4 * 10 + 100 = 140, which makes 500
        // over 5 draws. The first draw simply aims at the target.
        var desired = history.totalDrawCount * (target - history.GetAverageValue()) + target;
        var ranked = items.ConvertAll(item =>
            new PayoutValueDistanceEntry(Math.Abs((long)item.GetExpectedValue() - desired), item));
        ranked.Sort(DistanceComparer);

        var closest = ranked[^1];
        // The weight is the rank to the fourth power, divided by how much farther the item is than
        // the closest one. Distances 12, 11 and 10 have ranks 0, 1 and 2 and weights 0, 1 and 16.
        // Integer division can bring a middle item down to 0 too.
        var weights = ranked
            .Select((entry, rank) => (int)((long)MathF.Pow(rank, 4) / Math.Max(1, entry.Distance - closest.Distance)))
            .ToList();
        // The ticket falls into the weights one after another: with 0, 1 and 16, ticket 0 takes
        // the second item and 1 to 16 the closest.
        var ticket = Rng.Range(0, weights.Sum());
        for (var rank = 0; rank < ranked.Count; rank++)
            if ((ticket -= weights[rank]) < 0)
                return ranked[rank].Item;
        // Needed when all weights are 0, as with a single item, whose only rank is 0.
        return closest.Item;
    }

    /// <summary>Sorts the farthest first.</summary>
    static int DistanceComparer(PayoutValueDistanceEntry x, PayoutValueDistanceEntry y) => y.Distance.CompareTo(x.Distance);

    void LoadPayouts()
    {
        payoutContentItemNameCache = Settings.PayoutContentItems.IndexBy(item => item.ItemName, "name");
        payoutContentItemIDCache = Settings.PayoutContentItems.IndexBy(item => item.ItemID, "id");
        payoutSpecContextCache = Settings.AllPayoutSpecs.IndexBy(rules => rules.PayoutContext, "context");
        // The contexts must be indexed by now, because a fresh record gets one entry for each.
        // That record is used only if none is stored.
        payoutDrawRecords = LoadOrStore(DrawRecords.StorageKey, new DrawRecords
        {
            allDrawEnteries = [.. payoutSpecContextCache.Keys.Select(context => new DrawEntry { payoutContext = context })],
        });
    }

    // Each draw moves the draw number on, so scripted results that follow one another share a slot.
    List<PayoutResult> FillSlot(PayoutSpecification rules, DrawEntry history)
    {
        List<PayoutResult> results = [];
        // The draw number rises inside this loop, so the order of the list matters. At draw 3,
        // results listed for 3 and then 4 are both given now; listed as 4 and then 3, only the one
        // for 3 is, and 4 waits for the next slot.
        foreach (var scripted in rules.ScriptedPayouts)
            if (scripted.NthDraw == history.nthDraw && RequirePayout(scripted.PayoutName) is { } item)
                results.Add(Draw(item, history));

        // Also reached when a scripted result is due but its name is unknown, so the slot is then
        // filled by choice.
        if (results is [] && Choose(rules, history) is { } chosen)
            results.Add(Draw(chosen, history));
        return results;
    }

    PayoutContentItem? Choose(PayoutSpecification rules, DrawEntry history)
    {
        // Unknown names are logged and dropped, while a name listed twice stays twice and is twice
        // as likely in a full random draw. With nothing left, the slot stays empty.
        var items = rules.IncludedPayoutItems.Select(RequirePayout).OfType<PayoutContentItem>().ToList();
        return items is [] ? null : rules.DrawMode switch
        {
            PayoutDrawMode.FullRandom => items.GetRandom(),
            PayoutDrawMode.FixedOdds => TakeFromDeck(items, rules.DrawModeValue, history.deck),
            PayoutDrawMode.TargetedValue => ChooseByValue(items, rules.DrawModeValue, history),
            _ => null,
        };
    }

    PayoutContentItem? TakeFromDeck(List<PayoutContentItem> items, int passes, List<string> deck)
    {
        // A stored deck can be older than the list of payouts.
        deck.RemoveAll(name => RequirePayout(name) is null);
        // Refilled only once it is used up: 2 passes over weights 3 and 1 make 8 cards, 6 and 2,
        // so each item comes up exactly that often in 8 draws. New weights therefore take effect
        // with the next deck.
        if (deck is [])
            for (var pass = 0; pass < passes; pass++)
                deck.AddRange(items.SelectMany(item => Enumerable.Repeat(item.ItemName, Math.Max(0, item.Weight))));
        // Still empty when there are no passes or no item has a positive weight.
        if (deck is [])
            return null;

        var index = Rng.Range(0, deck.Count);
        var taken = GetPayoutContentItemByName(deck[index]);
        deck.RemoveAt(index);
        return taken;
    }

    PayoutContentItem? RequirePayout(string name)
    {
        var item = GetPayoutContentItemByName(name);
        if (item is null)
            Log.Error($"There is no payout item \"{name}\".");
        return item;
    }

    void Print(string context, IEnumerable<string> draws)
    {
        if (payoutDrawRecords.GetDrawEntryByContext(context) is not { } history)
            return;

        // The stored number is that of the next draw, so one less is printed to show the last draw
        // made.
        List<string> lines =
        [
            "============= ENTRY ============",
            $"Name = {context}",
            $"DeckCount = {history.deck.Count}",
            $"Nth Draw = {history.nthDraw - 1}",
            $"Count = {history.totalDrawCount}",
            $"Value = {history.totalDrawValue}",
            $"Avrg = {history.GetAverageValue()}",
            .. draws,
            "==============  END  ===========",
        ];
        lines.ForEach(Log.Info);
    }

    sealed record PayoutValueDistanceEntry(long Distance, PayoutContentItem Item);
}
