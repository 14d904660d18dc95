namespace Vumo;

/// <summary>Lends out the indexes of one list of promotions: in order until each has had its turn, then at random.</summary>
sealed class PushDistribute(int count)
{
    readonly List<int> enablePushList = [.. Enumerable.Range(0, count)];
    readonly List<int> unEnablePushList = [];
    int enCount = count;

    /// <summary>The next index, or -1 when all are lent out.</summary>
    public int Take()
    {
        if (enablePushList.Count == 0)
            return -1;
        if (enCount >= 0)
            enCount--;

        // The last position holds the index just given back: leaving it out avoids showing one item twice running.
        var position = enCount >= 0 ? 0 : Rng.Range(0, enablePushList.Count - 1);
        var index = enablePushList[position];
        Log.Info($"GetEnablePushIndex index: {index}");
        enablePushList.RemoveAt(position);
        unEnablePushList.Add(index);
        return index;
    }

    public void GiveBack(int index)
    {
        if (unEnablePushList.Remove(index))
            enablePushList.Add(index);
    }
}
