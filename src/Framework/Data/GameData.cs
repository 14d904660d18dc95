namespace Mivo;

/// <summary>Holds one stored record and tells listeners about it. Change <see cref="Data"/> in place, then commit.</summary>
public sealed class GameData<T>(string storageKey) where T : class
{
    OnDataLoadedCallback? dataListeners;
    ResultCallback? resultListeners;

    public delegate void OnDataLoadedCallback(T data);

    public delegate void ResultCallback(Type type, bool result, string message);

    /// <summary>Null until the first successful load; the data module hands out only containers that have had one.</summary>
    public T Data { get; set; } = null!;

    /// <summary>True when the next request reads the store.</summary>
    public bool Dirty { get; set; } = true;

    public bool WaitingForResponse { get; set; }

    /// <summary>When the store was last read.</summary>
    public long LastUpdate { get; private set; }

    public void ResetData() => (Dirty, WaitingForResponse) = (true, false);

    public void SubscribeDataLoadedListener(OnDataLoadedCallback callback) => dataListeners += callback;

    public void UnsubscribeDataLoadedListener(OnDataLoadedCallback callback) => dataListeners -= callback;

    public void SubscribeResultCallbackListener(ResultCallback callback) => resultListeners += callback;

    public void UnsubscribeResultCallbackListener(ResultCallback callback) => resultListeners -= callback;

    public void RequestData()
    {
        if (!Dirty)
        {
            PublishData();
            PublishResult(true, "data is already up to date");
        }
        else if (!WaitingForResponse)
        {
            LoadData();
        }
    }

    public void SaveData() => RecordStore.Save(storageKey, Data);

    /// <summary>Stores the changed record and shows it to the listeners.</summary>
    public void Commit()
    {
        SaveData();
        RequestData();
    }

    void LoadData()
    {
        Dirty = false;
        LastUpdate = Timestamp.Now;
        if (RecordStore.Load<T>(storageKey) is not { } record)
        {
            PublishResult(false, "ERROR: Data does not exist");
            return;
        }

        Data = record;
        PublishResult(true, "INFO: Data Loaded Succesfully");
        PublishData();
    }

    void PublishData() => dataListeners?.Invoke(Data);

    void PublishResult(bool result, string message) => resultListeners?.Invoke(typeof(T), result, message);
}

/// <summary>A kind of record that every player has, and that knows what a new player starts with.</summary>
public interface IPlayerRecord
{
    static abstract void StoreDefaultData();
}
