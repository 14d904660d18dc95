/*
 * Turns gaps and duplicates in authored content into logged errors instead of exceptions. IndexBy
 * builds the lookup tables that GameModManager answers from, and the Require methods query the
 * catalogue or an entry and log a miss. They still return null after logging, so callers must
 * handle it.
 */
namespace Mivo;

/// <summary>Reads authored content forgivingly: a mistake in it is logged and passed over.</summary>
static class CatalogueChecks
{
    /// <summary>Of several items with one key, the first keeps it.</summary>
    public static Dictionary<TKey, T> IndexBy<TKey, T>(this IEnumerable<T> items, Func<T, TKey> keyOf, string keyName)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        // TryAdd leaves the first item in place, so the message can read it back from the index
        // and name both.
        foreach (var item in items)
            if (!index.TryAdd(keyOf(item), item))
                Log.Error($"{item} has a duplicate {keyName} with {index[keyOf(item)]}");
        return index;
    }

    public static T? RequireDetail<T>(this MivoContentItem item) where T : ContentItemDetail
    {
        var detail = item.GetDetail<T>();
        if (detail is null)
            Log.Error($"{item} has no {typeof(T).Name}.");
        return detail;
    }

    public static MivoContentItem? RequireItem(this IGameModManager catalogue, int itemId)
    {
        var item = catalogue.GetContentItemById(itemId);
        if (item is null)
            Log.Error($"The catalogue has no entry {itemId}.");
        return item;
    }

    public static RewardContentItem? RequireReward(this IGameModManager catalogue, int rewardId)
    {
        var reward = catalogue.GetRewardItem(rewardId);
        if (reward is null)
            Log.Error($"The catalogue has no reward {rewardId}.");
        return reward;
    }

    /// <summary>
    /// Unlike the Require methods, this logs nothing: a missing entry, detail or sprite simply
    /// gives null.
    /// </summary>
    public static Sprite? Icon(this MivoContentItem? item) => item?.GetDetail<IconDetail>()?.ItemIcon;
}
