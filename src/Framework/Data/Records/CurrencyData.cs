namespace Mivo;

/// <summary>How much the player holds of one currency of the catalogue.</summary>
public sealed class CurrencyEntry()
{
    public int currencyID;
    public int amount;

    public CurrencyEntry(int currencyID, int amount) : this() => (this.currencyID, this.amount) = (currencyID, amount);
}

/// <summary>The player's purse. It checks nothing: whoever spends asks first.</summary>
public sealed class CurrencyData() : IPlayerRecord
{
    public const string storageKey = "currency_data";

    public List<CurrencyEntry> currencies = [];

    public CurrencyData(List<CurrencyEntry> currencies) : this() => this.currencies = currencies;

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new CurrencyData([new(1, 0)]));

    /// <summary>A currency that the player has never had gets an empty entry.</summary>
    public CurrencyEntry GetCurrencyByID(int currencyID) =>
        currencies.Find(entry => entry.currencyID == currencyID) ?? currencies.Appended(new(currencyID, 0));

    public void AddCurrency(int currencyID, int amount) => GetCurrencyByID(currencyID).amount += amount;
}
