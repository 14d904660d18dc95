namespace Mivo;

/// <summary>Keeps one record in the preferences. Only its key is logged, since a record may hold tokens.</summary>
public sealed class StorableData<T> where T : class
{
    public string StorageKey { get; } = "mivo_platform_" + typeof(T).Name;

    public T? Data { get; set; }

    public void Save()
    {
        App.Preferences.Set(StorageKey, Data is { } record ? Json.Write(record) : "");
        Log.Info($"Saved json: {StorageKey}");
    }

    public void Load()
    {
        var text = App.Preferences.GetString(StorageKey);
        Data = text != "" && Json.TryRead<T>(text, out var record) ? record : null;
        if (text != "" && Data is null)
            Log.Error("Json Data is corrupted or invalid");
    }
}
