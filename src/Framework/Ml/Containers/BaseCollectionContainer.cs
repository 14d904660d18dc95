namespace Mivo.Ml;

/// <summary>Owns a collection, and knows its storage key and the details of its entries.</summary>
public interface ICollectionContainer
{
    MLDataCollection Collection { get; set; }

    string ContainerKey { get; }

    CollectionEntry CreateEntry();

    /// <summary>Gives the number of characters read.</summary>
    int Load();

    void Save();
}

/// <summary>Loads and saves a collection, whose last entry is the one under way or a blank one for what comes next.</summary>
public class BaseCollectionContainer : ICollectionContainer
{
    /// <summary>
    /// In entries. The models read counts and rates over the history, and the first two days after the installation, when
    /// the first entry starts; no player makes so many level attempts in those two days. So many entries of each of the
    /// five kinds keep the preferences well within what the store will read back.
    /// </summary>
    public const int MostEntries = 5_000;

    /// <summary>Dropped at once, as dropping rewrites the whole collection.</summary>
    public const int DroppedAtOnce = 500;

    public MLDataCollection Collection { get; set; } = new();

    public virtual string ContainerKey => "base-container";

    protected CollectionEntry Current => Collection.LastEntry() ?? OpenEntry();

    public virtual CollectionEntry CreateEntry() => new();

    public int Load()
    {
        var stored = RecordStore.Load<MLDataCollection>(ContainerKey);
        var size = stored is null
            ? 0
            : stored.LoadEntries() + App.Preferences.GetString(ContainerKey).Length + ContainerKey.Length;
        Collection = stored ?? new();
        if (Collection.Entries is [])
            OpenEntry();

        var pattern = CreateEntry();
        foreach (var damaged in Collection.Entries.Where(entry => !entry.HasKindsOf(pattern)))
            damaged.CompleteFrom(CreateEntry());
        KeepBounded(MostEntries);
        Save();
        return size;
    }

    public void Save() => App.Preferences.Set(ContainerKey, Collection.ToJson());

    protected static CollectionEntry EntryOf(params ReadOnlySpan<MLDataDetail> details)
    {
        var entry = new CollectionEntry();
        foreach (var detail in details)
            entry.AddDetail(detail);
        return entry;
    }

    /// <summary>Logs a call that came out of order. Such calls are recorded all the same, as well as can be.</summary>
    protected static bool ComplainIf(bool isWrong, string complaint)
    {
        if (isWrong)
            Log.Error($"[ML] {complaint}");
        return isWrong;
    }

    protected CollectionEntry OpenEntry()
    {
        var entry = CreateEntry();
        Collection.AddEntry(entry);
        KeepBounded(MostEntries + DroppedAtOnce);
        return entry;
    }

    /// <summary>Past the limit, drops the oldest entries and their details, down to <see cref="MostEntries"/>.</summary>
    void KeepBounded(int limit)
    {
        if (Collection.Entries.Count <= limit)
            return;

        var dropped = Collection.DropOldest(MostEntries);
        dropped.ForEach(entry => entry.DeleteDetails());
        var kind = ContainerKey;
        Log.Info($"[ML] The {dropped.Count} oldest entries of \"{kind}\" after the first are dropped, leaving {MostEntries}.");
    }

    protected void Write(CollectionEntry entry)
    {
        entry.SaveDetails();
        Save();
    }
}

/// <summary>A container of long activities, which looks now and then whether the device is online.</summary>
public abstract class PlayTimeContainer : BaseCollectionContainer
{
    public const float ONLINE_STATUS_UPDATE_TIME = 5;

    float _elapsedTime;

    public void UpdateOnlineStatus(float deltaTime)
    {
        if ((_elapsedTime += deltaTime) <= ONLINE_STATUS_UPDATE_TIME)
            return;

        _elapsedTime = 0;
        if (Current.Timer.IsRunning() && Current.Timer.UpdateOnlineStatus())
            Write(Current);
    }
}
