/*
 * Reads and writes the player's progress as named values: score, coins, lives, levels, skins,
 * flags and dates. A getter and its setter share a key, and the getter supplies the value that
 * holds while nothing is saved. GetCount limits counts when they are read, whereas setters pass on
 * what they are given. Changing a key would cut players off from what they have saved under it.
 */
using Vumo;

namespace Barrow.Game;

public static partial class GameDataManager
{
    const int TesterCoins = 50000;

    /// <summary>
    /// Counts only until coins are first saved: a review or test build then begins with 50000, any
    /// other with 0.
    /// </summary>
    static int StartingCoins => VumoChannel.IsReviewBuild || VumoChannel.IsTestBuild ? TesterCoins : 0;

    /// <summary>True until a main level has been entered or a bonus level won.</summary>
    public static bool IsNewPlayer => GetLevelCounter() == 0 && GetLevelBonusReached() == 0;

    public static int GetBestScore() => GetCount("bestScore", 0);
    public static void SetBestScore(int score) => SetInt("bestScore", score);

    public static int GetCoins() => GetCount("coins", StartingCoins);
    public static void SetCoins(int coins) => SetInt("coins", coins);

    /// <summary>
    /// Limited at both ends, so a caller never sees more than GameMaster.MaxKeys, whatever the save
    /// holds.
    /// </summary>
    public static int GetKeys() => GetCount("keys", 0, GameMaster.MaxKeys);
    public static void SetKeys(int keys) => SetInt("keys", keys);

    public static int GetExtraLives() => GetCount("extraLives", 0);
    public static void SetExtraLives(int lives) => SetInt("extraLives", lives);

    public static int GetLevelCounter() => GetCount("levelCounter", 0);
    public static void SetLevelCounter(int level) => SetInt("levelCounter", level);

    /// <summary>
    /// Starts at 1 where the other counts start at 0: nothing saved, a saved 0 and a saved -5 all
    /// read as 1.
    /// </summary>
    public static int GetLevelReached() => GetCount("levelReached", 1, least: 1);
    public static void SetLevelReached(int level) => SetInt("levelReached", level);

    /// <summary>
    /// Not limited like the counts around it, so a caller gets the saved number as it is, even a
    /// negative one.
    /// </summary>
    public static int GetNextLevel() => GetInt("nextLevel", 0);
    public static void SetNextLevel(int level) => SetInt("nextLevel", level);

    public static int GetLevelBonusReached() => GetCount("levelBonusReached", 0);
    public static void SetLevelBonusReached(int level) => SetInt("levelBonusReached", level);

    /// <summary>A bonus level that a bombed building won, and that the player has not yet begun.</summary>
    public static bool GetBonusDue() => GetBool("bonusDue", false);
    public static void SetBonusDue(bool due) => SetBool("bonusDue", due);

    public static int GetLootProgress() => GetInt("lootProgress", 0);
    public static void SetLootProgress(int progress) => SetInt("lootProgress", progress);

    public static int GetLootSkin() => GetInt("lootSkin", 0);
    public static void SetLootSkin(int skinID) => SetInt("lootSkin", skinID);

    /// <summary>The chosen character skin, or the default one when the scene's catalogue does not know it.</summary>
    public static int GetCurrentSkin() =>
        Sole<GameSkinManager>.Instance?.GetSkin(GetInt("currentSkin", GameSkin.DefaultID))?.skinID ?? GameSkin.DefaultID;

    /// <summary>
    /// The number is not checked here. GetCurrentSkin answers with the default for one that the
    /// catalogue lacks, and also while there is no GameSkinManager.
    /// </summary>
    public static void SetCurrentSkin(int skinID) => SetInt("currentSkin", skinID);

    public static bool GetSkinUnlocked(int skinID) => IsUnlocked("Skin", skinID);
    public static void SetSkinUnlocked(int skinID, bool unlocked) => SetBool(UnlockKey("Skin", skinID), unlocked);

    /// <summary>
    /// Returned as saved, without the look into a catalogue that GetCurrentSkin makes, so a caller
    /// has to cope with an unknown number.
    /// </summary>
    public static int GetCurrentCartSkin() => GetInt("currentCartSkin", CartSkin.DefaultID);
    public static void SetCurrentCartSkin(int skinID) => SetInt("currentCartSkin", skinID);

    /// <summary>
    /// The default cart needs no saved flag, so a new player has one to use, and saving false for
    /// it does not lock it.
    /// </summary>
    public static bool GetCartSkinUnlocked(int skinID) => skinID == CartSkin.DefaultID || IsUnlocked("CartSkin", skinID);
    public static void SetCartSkinUnlocked(int skinID, bool unlocked) => SetBool(UnlockKey("CartSkin", skinID), unlocked);

    public static int GetCurrentBrickSkin() => GetInt("currentBrickSkin", BrickSkin.DefaultID);
    public static void SetCurrentBrickSkin(int skinID) => SetInt("currentBrickSkin", skinID);

    /// <summary>
    /// The default is tested first, as for carts, so its flag is not even read.
    /// </summary>
    public static bool GetBrickSkinUnlocked(int skinID) => skinID == BrickSkin.DefaultID || IsUnlocked("BrickSkin", skinID);
    public static void SetBrickSkinUnlocked(int skinID, bool unlocked) => SetBool(UnlockKey("BrickSkin", skinID), unlocked);

    /// <summary>
    /// True by default, because a missing value is itself the sign of a first play.
    /// </summary>
    public static bool GetFirstTimePlay() => GetBool("playForFirstTime", true);
    public static void SetFirstTimePlay(bool firstTime) => SetBool("playForFirstTime", firstTime);

    public static bool GetPrivacyPolicyShown() => GetBool("privacyPolicyShown", false);
    public static void SetPrivacyPolicyShown(bool shown) => SetBool("privacyPolicyShown", shown);

    public static bool GetRatePopupShown() => GetBool("ratePopupShown", false);
    public static void SetRatePopupShown(bool shown) => SetBool("ratePopupShown", shown);

    public static bool GetUserHasRated() => GetBool("userHasRated", false);
    public static void SetUserHasRated(bool rated) => SetBool("userHasRated", rated);

    public static bool GetAdsRemoved() => GetBool("adsRemoved", false);
    public static void SetAdsRemoved(bool removed) => SetBool("adsRemoved", removed);

    /// <summary>
    /// Null means that no wait for a free life is running; MarketMaster saves null again once a
    /// wait is over.
    /// </summary>
    public static DateTime? GetFreeLifeGetDate() => GetDate("freeLifeGetDate", null);
    public static void SetFreeLifeGetDate(DateTime? date) => SetDate("freeLifeGetDate", date);

    /// <summary>
    /// Null tells the main menu that no period between rating requests has begun.
    /// </summary>
    public static DateTime? GetLastRateCheckDate() => GetDate("lastRateCheckDate", null);
    public static void SetLastRateCheckDate(DateTime? date) => SetDate("lastRateCheckDate", date);

    /// <summary>
    /// A count as it can be: a save that no checksum vouches for may hold any number, and one out of range would break the
    /// arithmetic that follows (a key added to the largest number gives the smallest).
    /// </summary>
    static int GetCount(string name, int defaultValue, int most = int.MaxValue, int least = 0) =>
        Math.Clamp(GetInt(name, defaultValue), least, most);

    /// <summary>
    /// An unlock that was never saved reads as locked.
    /// </summary>
    static bool IsUnlocked(string kind, int skinID) => GetBool(UnlockKey(kind, skinID), false);

    /// <summary>
    /// Character skin 3 gives "unlockedSkin3" and brick skin 3 "unlockedBrickSkin3", so equal
    /// numbers of different kinds do not clash. Invariant formatting keeps the key the same under
    /// each system language, where a negative number's sign could otherwise vary and the unlock
    /// would not be found.
    /// </summary>
    static string UnlockKey(string kind, int skinID) => FormattableString.Invariant($"unlocked{kind}{skinID}");
}
