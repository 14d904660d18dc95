/*
 * Defines the two account records, each stored under its own key, so that one can fall back to its
 * defaults without touching the other. DataManager loads them and has the defaults stored when a
 * load fails.
 */
namespace Mivo;

/// <summary>What only the player may see of their account.</summary>
public sealed class PrivateAccountData() : IPlayerRecord
{
    public const string storageKey = "private_account_data";

    public string email = "";

    public PrivateAccountData(string email) : this() => this.email = email;

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new PrivateAccountData());
}

/// <summary>What others may see of the player's account.</summary>
public sealed class PublicAccountData() : IPlayerRecord
{
    public const string storageKey = "public_account_data";

    public string playerName = "";
    public string countryCode = "";
    public bool collectData;

    public PublicAccountData(string playerName, string countryCode, bool collectData) : this() =>
        (this.playerName, this.countryCode, this.collectData) = (playerName, countryCode, collectData);

    /// <summary>
    /// A new player starts with data collection on, although the bare field starts as false.
    /// </summary>
    public static void StoreDefaultData() => RecordStore.Save(storageKey, new PublicAccountData("default player", "UK", true));
}
