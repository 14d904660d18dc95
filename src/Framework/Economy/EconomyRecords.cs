namespace Mivo;

/// <summary>One purchase or gift of an offer.</summary>
public sealed class ShopOfferTransaction
{
    public int offerID;
    public long executionDate;
}

/// <summary>Every purchase and gift, oldest first.</summary>
public sealed class TransactionsRecord
{
    public const string StorageKey = "shop_offer_transactions";

    public List<ShopOfferTransaction> completedTransactions = [];
}

/// <summary>When an offer was first found unlocked.</summary>
public sealed class OfferUnlockEntry
{
    public int offerID;
    public long unlockedAt;
}

/// <summary>Every unlocked offer, oldest first.</summary>
public sealed class OfferUnlockRecord
{
    public const string StorageKey = "shop_offer_unlocks";

    public List<OfferUnlockEntry> allRecords = [];
}

/// <summary>The history of one payout context, with what is left of its deck.</summary>
public sealed class DrawEntry
{
    public string payoutContext = "";
    public List<string> deck = [];
    public int totalDrawCount;
    public int totalDrawValue;

    /// <summary>The number of the next draw.</summary>
    public int nthDraw = 1;

    public int GetAverageValue() => totalDrawCount == 0 ? 0 : totalDrawValue / totalDrawCount;
}

/// <summary>The histories of all payout contexts.</summary>
public sealed class DrawRecords
{
    public const string StorageKey = "payout_draw_records";

    public List<DrawEntry> allDrawEnteries = [];

    public DrawEntry? GetDrawEntryByContext(string context) => allDrawEnteries.Find(entry => entry.payoutContext == context);
}
